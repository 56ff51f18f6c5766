using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Platform.Animation;

/// <summary>
/// One animator's motion targets and the poses it last gave them. Each frame it writes only the
/// change: offsets and turns sit on top of the game's own moves, scale factors on the scale the game
/// last set, and a target no motion drives any more returns to where it would be without them.
/// </summary>
internal sealed class MotionRig
{
    private readonly Slot[] slots;
    private readonly IReadOnlyList<string?> paths;
    private readonly Vector3 turnAxis;

    /// <summary>A rig over the transforms at <paramref name="paths"/>; motions' angles turn about <paramref name="turnAxis"/>.</summary>
    public MotionRig(IReadOnlyList<string?> paths, Vector3 turnAxis)
    {
        this.paths = paths;
        this.turnAxis = turnAxis;
        slots = new Slot[paths.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Next = MotionPose.Identity;
        }
    }

    private struct Slot
    {
        public bool Resolved;
        public Transform? Target;
        public MotionPose Applied;
        public MotionPose Next;
        public Vector3 BasePosition;
        public Quaternion BaseRotation;
        public Vector3 BaseScale;
        public Vector3 WrittenPosition;
        public Quaternion WrittenRotation;
        public Vector3 WrittenScale;
    }

    /// <summary>Runs the motions (each on its slot) at <paramref name="time"/> and writes the resulting poses.</summary>
    public void Apply(Transform root, ClipMotion[] motions, int[] motionSlots, MotionTime time)
    {
        if (slots.Length == 0)
        {
            return;
        }
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Next = MotionPose.Identity;
        }
        for (var i = 0; i < motions.Length; i++)
        {
            motions[i].Curve(ref slots[motionSlots[i]].Next, time);
        }
        Write(root);
    }

    /// <summary>Takes every motion off its target; targets are looked up again on the next use.</summary>
    public void Release()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Resolved && slot.Target.Exists())
            {
                slot.Next = MotionPose.Identity;
                WriteSlot(ref slot, slot.Target);
            }
            slot = new Slot { Next = MotionPose.Identity };
        }
    }

    /// <summary>Lets go of the targets without writing to them: they have been given their first places again.</summary>
    public void Forget()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = new Slot { Next = MotionPose.Identity };
        }
    }

    private void Write(Transform root)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            if (!slot.Resolved)
            {
                Resolve(ref slot, root, paths[i]);
            }
            if (slot.Target.Exists())
            {
                WriteSlot(ref slot, slot.Target);
            }
        }
    }

    private static void Resolve(ref Slot slot, Transform root, string? path)
    {
        slot.Resolved = true;
        slot.Applied = MotionPose.Identity;
        slot.Target = path is null ? root : root.Find(path);
        if (slot.Target is null)
        {
            Log.Warning($"Animator on '{root.Object.Name}' finds no child '{path}' to move.");
            return;
        }
        slot.BasePosition = slot.WrittenPosition = slot.Target.LocalPosition;
        slot.BaseRotation = slot.WrittenRotation = slot.Target.LocalRotation;
        slot.BaseScale = slot.WrittenScale = slot.Target.LocalScale;
    }

    private void WriteSlot(ref Slot slot, Transform target)
    {
        ref readonly var next = ref slot.Next;
        ref readonly var applied = ref slot.Applied;
        var position = target.LocalPosition;
        if (position != slot.WrittenPosition)
        {
            slot.BasePosition = position - applied.Offset;
        }
        if (position != slot.WrittenPosition || next.Offset != applied.Offset)
        {
            target.LocalPosition = slot.BasePosition + next.Offset;
            slot.WrittenPosition = target.LocalPosition;
        }
        var rotation = target.LocalRotation;
        if (rotation != slot.WrittenRotation)
        {
            slot.BaseRotation = Quaternion.Concatenate(rotation, Quaternion.Inverse(Turn(applied.Angle)));
        }
        if (rotation != slot.WrittenRotation || next.Angle != applied.Angle)
        {
            target.LocalRotation = Quaternion.Concatenate(slot.BaseRotation, Turn(next.Angle));
            slot.WrittenRotation = target.LocalRotation;
        }
        var scale = target.LocalScale;
        if (scale != slot.WrittenScale)
        {
            slot.BaseScale = scale;
        }
        if (scale != slot.WrittenScale || next.Scale != applied.Scale)
        {
            target.LocalScale = slot.BaseScale * next.Scale;
            slot.WrittenScale = target.LocalScale;
        }
        slot.Applied = slot.Next;
    }

    private Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(turnAxis, degrees * (MathF.PI / 180f));
}

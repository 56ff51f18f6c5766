using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.Animation;

/// <summary>
/// Plays one of its named clips at a time on its object: shows the clip's frames in the sprite renderer
/// and moves the clip's motion targets, by game time times <see cref="Speed"/>. A clip made to play
/// once stops at its end and leaves its last frame shown; a looping one plays until stopped or replaced.
/// It steps after the frame's own steps, so a clip started during a frame shows its first frame in it.
/// Copies of a template start fresh.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationClip> clips = [];
    private AnimationClip? defaultClip;
    private float speed = 1f;
    private Vector3 turnAxis = Vector3.UnitZ;

    [NotCopied] private MotionRig? rig;
    [NotCopied] private int[][] motionSlots = [];
    [NotCopied] private SpriteRenderer? ownRenderer;
    [NotCopied] private int current = -1;
    [NotCopied] private double time;
    [NotCopied] private bool startedThisFrame;

    /// <summary>The clip <see cref="Play()"/> plays; setting one adds it to the clips (replacing one of its name).</summary>
    public AnimationClip? DefaultClip
    {
        get => defaultClip;
        set
        {
            defaultClip = value;
            if (value is not null)
            {
                AddClip(value);
            }
        }
    }

    /// <summary>Whether the default clip starts by itself when the object first steps.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Playback multiplier on game time (0 holds the clip where it is).</summary>
    public float Speed
    {
        get => speed;
        set => speed = Animator.CheckSpeed(value, nameof(Speed));
    }

    /// <summary>The renderer that shows the frames; null means the sprite renderer on this object.</summary>
    public SpriteRenderer? TargetRenderer { get; set; }

    /// <summary>The axis the motions' angles turn about, in the targets' own space (z for flat scenes, y looking down).</summary>
    public Vector3 TurnAxis
    {
        get => turnAxis;
        set
        {
            if (!(value.LengthSquared() > 0f) || !float.IsFinite(value.LengthSquared()))
            {
                throw new ArgumentOutOfRangeException(nameof(TurnAxis), value, "The turn axis needs a direction.");
            }
            turnAxis = Vector3.Normalize(value);
            DropRig();
        }
    }

    public bool IsPlaying => current >= 0;

    /// <summary>The clip playing now; null when none is.</summary>
    public string? CurrentClipName => current >= 0 ? clips[current].Name : null;

    /// <summary>Seconds into the clip playing now (0 when none is).</summary>
    public float CurrentTime => current >= 0 ? (float)time : 0f;

    /// <summary>Adds a clip under its name, replacing a clip of the same name (which stops if it was playing).</summary>
    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var index = IndexOf(clip.Name);
        if (index >= 0)
        {
            if (index == current && !ReferenceEquals(clips[index], clip))
            {
                current = -1;
            }
            clips[index] = clip;
        }
        else
        {
            clips.Add(clip);
        }
        DropRig();
    }

    public bool HasClip(string? name) => IndexOf(name) >= 0;

    public AnimationClip? GetClip(string? name) => IndexOf(name) is var index and >= 0 ? clips[index] : null;

    public bool IsPlayingClip(string? name) => current >= 0 && current == IndexOf(name);

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play() => defaultClip is not null && Play(defaultClip.Name);

    /// <summary>
    /// Plays the clip of that name from its start, stopping any other; a clip already playing carries
    /// on where it is. False when there is no such clip.
    /// </summary>
    public bool Play(string? name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            return false;
        }
        if (index != current)
        {
            current = index;
            time = 0d;
            startedThisFrame = true;
            Show();
        }
        return true;
    }

    /// <summary>Stops whatever plays; frames and motions stay as they were last shown.</summary>
    public void Stop() => current = -1;

    public void Stop(string? name)
    {
        if (IsPlayingClip(name))
        {
            current = -1;
        }
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart && current < 0)
        {
            Play();
        }
    }

    protected internal override void OnLateFrame()
    {
        if (current < 0)
        {
            return;
        }
        if (startedThisFrame)
        {
            startedThisFrame = false;
            return;
        }
        var clip = clips[current];
        time += World.Time.DeltaTime * (double)speed;
        if (!clip.Loop && time >= clip.Length)
        {
            time = clip.Length;
            Show();
            current = -1;
            return;
        }
        Show();
    }

    private int IndexOf(string? name)
    {
        if (name is null)
        {
            return -1;
        }
        for (var i = 0; i < clips.Count; i++)
        {
            if (string.Equals(clips[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Writes the current clip's frame and motions at the current time.</summary>
    private void Show()
    {
        if (owner is null)
        {
            return;
        }
        var clip = clips[current];
        var frames = clip.FrameArray;
        if (frames.Length > 0 && FrameRenderer() is { } renderer)
        {
            var sprite = frames[clip.FrameIndexAt(time)];
            if (!ReferenceEquals(renderer.Sprite, sprite))
            {
                renderer.Sprite = sprite;
            }
        }
        // A clip without motions still runs the rig once one exists, to take the last clip's motions off.
        if (clip.MotionArray.Length > 0 || rig is not null)
        {
            BuildRig();
            rig!.Apply(Transform, clip.MotionArray, motionSlots[current], new MotionTime(clip.NormalizedAt(time), (float)time, clip.Length));
        }
    }

    private SpriteRenderer? FrameRenderer() => FrameRenderers.Resolve(this, TargetRenderer, ref ownRenderer);

    /// <summary>One rig over every clip's motion targets, so that changing clips takes the old motions off smoothly.</summary>
    private void BuildRig()
    {
        if (rig is not null)
        {
            return;
        }
        var paths = new List<string?>();
        motionSlots = new int[clips.Count][];
        for (var c = 0; c < clips.Count; c++)
        {
            var motions = clips[c].MotionArray;
            var slots = new int[motions.Length];
            for (var i = 0; i < motions.Length; i++)
            {
                var path = string.IsNullOrEmpty(motions[i].Target) ? null : motions[i].Target;
                var slot = paths.IndexOf(path);
                if (slot < 0)
                {
                    slot = paths.Count;
                    paths.Add(path);
                }
                slots[i] = slot;
            }
            motionSlots[c] = slots;
        }
        rig = new MotionRig(paths, turnAxis);
    }

    /// <summary>Takes the motions off their targets; the rig is laid out again at the next use.</summary>
    private void DropRig()
    {
        rig?.Release();
        rig = null;
    }
}

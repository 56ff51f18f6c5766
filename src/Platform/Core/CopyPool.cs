using System.Numerics;

namespace Keb.Platform.Core;

/// <summary>
/// A world's copies of short-lived templates (shots, splashes, puffs) kept for reuse, so that a busy
/// scene makes no new objects once warm. <see cref="Release"/> takes a copy away as a destroy would, at
/// the end of the frame it is due, but switches it off and keeps it; <see cref="Take"/> hands the next
/// copy of its template back as a new one: the template's place, values and state, no parent, no
/// routines or pending calls, created again and started before its first frame. A scene change ends
/// every kept copy with the scene's other objects.
/// </summary>
public sealed class CopyPool
{
    private readonly World world;
    private readonly Dictionary<SceneObject, Stack<SceneObject>> spare = new(ReferenceEqualityComparer.Instance);

    internal CopyPool(World world)
    {
        this.world = world;
    }

    /// <summary>Copies kept and waiting to be taken again.</summary>
    public int KeptCount
    {
        get
        {
            var count = 0;
            foreach (var kept in spare.Values)
            {
                count += kept.Count;
            }
            return count;
        }
    }

    /// <summary>A copy of <paramref name="template"/> placed and switched on: a kept one when there is one, else a new one.</summary>
    public SceneObject Take(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (spare.TryGetValue(template, out var kept))
        {
            while (kept.Count > 0)
            {
                var copy = kept.Pop();
                if (!copy.IsDestroyed && TemplateCopier.Refill(template, copy))
                {
                    copy.Pooled!.Life++;
                    copy.Pooled.Kept = false;
                    copy.Transform.Position = position;
                    copy.Transform.Rotation = rotation;
                    copy.RestartAsCopy(template.IsTemplate || template.ActiveSelf);
                    return copy;
                }
                // Its make-up changed in its last life (a part added or removed): it cannot pass for a new one.
                copy.Destroy();
            }
        }
        var made = world.Instantiate(template, position, rotation);
        made.Pooled = new PooledCopy(template);
        return made;
    }

    /// <summary>
    /// Takes <paramref name="copy"/> away after <paramref name="delay"/> seconds of game time, at the end of
    /// the frame it is due: kept for its template's next copy when this pool made it, else destroyed.
    /// </summary>
    public void Release(SceneObject? copy, float delay = 0f)
    {
        if (!copy.Exists())
        {
            return;
        }
        if (copy.Pooled is null)
        {
            copy.Destroy(delay);
            return;
        }
        world.ScheduleKeep(copy, delay, copy.Pooled.Life);
    }

    /// <summary>Switches a released copy off and keeps it, unless it has been kept, taken again or destroyed since.</summary>
    internal void Keep(SceneObject copy, int life)
    {
        var pooled = copy.Pooled!;
        if (copy.IsDestroyed || pooled.Kept || pooled.Life != life)
        {
            return;
        }
        if (copy.SurvivesSceneChanges)
        {
            copy.Destroy();
            return;
        }
        if (copy.Transform.Parent is not null)
        {
            copy.Transform.SetParent(null);
        }
        pooled.Kept = true;
        copy.SetActive(false);
        if (!spare.TryGetValue(pooled.Template, out var kept))
        {
            kept = new Stack<SceneObject>();
            spare.Add(pooled.Template, kept);
        }
        kept.Push(copy);
    }

    /// <summary>Forgets every kept copy: a scene change has ended them with the old scene.</summary>
    internal void Clear() => spare.Clear();
}

/// <summary>What a pool knows of a copy it made: its template, which life it is in, and whether it is kept.</summary>
internal sealed class PooledCopy(SceneObject template)
{
    public SceneObject Template { get; } = template;

    public int Life { get; set; }

    public bool Kept { get; set; }
}

/// <summary>
/// A part of a reusable copy with state of its own beyond its template's values (what it made or
/// looked up, what it counts): it forgets its last life before the copy is created again.
/// </summary>
public interface IRearmable
{
    void Rearm(SceneObject template);
}

using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// Copies of the battle's short-lived templates (shots, splashes, puffs) kept for reuse: a copy that is
/// done is switched off and kept, and the next copy of its template takes it back, its state set to the
/// template's again (<see cref="Reusable"/>), so that heavy fighting makes no new objects once warm.
/// One pool lives in a scene, on an object of its own made the first time it is asked for.
/// </summary>
public sealed class CopyPool : Component
{
    public const string HolderName = "Copy Pool";

    [NotCopied] private readonly Dictionary<SceneObject, Stack<Reusable>> spare = new(ReferenceEqualityComparer.Instance);

    /// <summary>The scene's pool (made if it has none yet). Callers keep what it returns.</summary>
    public static CopyPool Of(World world)
    {
        var holder = world.Find(HolderName);
        return holder?.GetComponent<CopyPool>() ?? new SceneObject(HolderName).AddComponent<CopyPool>();
    }

    /// <summary>A copy of <paramref name="template"/> placed and switched on: a kept one when there is one, else a new one.</summary>
    public SceneObject Take(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (spare.TryGetValue(template, out var kept))
        {
            while (kept.Count > 0)
            {
                var copy = kept.Pop();
                if (copy.Object.Exists())
                {
                    copy.Rearm(position, rotation);
                    return copy.Object;
                }
            }
        }
        var made = World.Instantiate(template, position, rotation);
        made.AddComponent<Reusable>(reusable => (reusable.template, reusable.pool) = (template, this));
        return made;
    }

    internal void Keep(Reusable copy)
    {
        if (!spare.TryGetValue(copy.template!, out var kept))
        {
            kept = new Stack<Reusable>();
            spare.Add(copy.template!, kept);
        }
        kept.Push(copy);
    }
}

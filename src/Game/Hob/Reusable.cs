using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// Marks a copy its <see cref="CopyPool"/> made: <see cref="Remove"/> hands it back (now or after a
/// delay in game time) instead of destroying it, and <see cref="Rearm"/> starts its next life with the
/// template's place, size and state: every <see cref="IRearmable"/> part takes its template's values again.
/// </summary>
public sealed class Reusable : Component
{
    [NotCopied] internal SceneObject? template;
    [NotCopied] internal CopyPool? pool;
    [NotCopied] private double due = double.PositiveInfinity;
    [NotCopied] private bool kept;
    [NotCopied] private readonly List<IRearmable> parts = [];

    /// <summary>Hands <paramref name="copy"/> back to its pool after <paramref name="delay"/>, or destroys it when no pool made it.</summary>
    public static void Remove(SceneObject copy, Reusable? reusable, float delay = 0f)
    {
        if (reusable is null || !reusable.pool.Exists())
        {
            copy.Destroy(delay);
            return;
        }
        reusable.due = Math.Min(reusable.due, reusable.World.Time.Time + Math.Max(delay, 0f));
    }

    protected override void OnLateFrame()
    {
        if (!kept && World.Time.Time >= due)
        {
            kept = true;
            Object.SetActive(false);
            pool!.Keep(this);
        }
    }

    internal void Rearm(Vector3 position, Quaternion rotation)
    {
        (kept, due) = (false, double.PositiveInfinity);
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = template!.Transform.LocalScale;
        parts.Clear();
        Object.GetComponents(parts);
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].Rearm(template);
        }
        Object.SetActive(true);
    }
}

/// <summary>A part of a reusable copy that keeps state of its own: it takes its template's values again for the copy's next life.</summary>
public interface IRearmable
{
    void Rearm(SceneObject template);
}

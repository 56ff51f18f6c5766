using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// Finds zombies around its object, over the round's zombie lists: within a radius, or within a stretch
/// of one row measured as dx = zombie x − own x (positive towards where zombies come from).
/// The list forms fill a caller's list and allocate nothing; the array forms return a new array.
/// </summary>
public sealed class SearchZombie : Component
{
    private const float NoneYet = 10000f;

    public GameModel model = null!;

    [NotCopied] private readonly List<SceneObject> scratch = [];

    protected override void OnCreate() => model = GameModel.Instance;

    public SceneObject[] SearchZombiesInRange(float radius)
    {
        scratch.Clear();
        SearchZombiesInRange(radius, scratch);
        return Drain();
    }

    public SceneObject[] SearchZombiesInRange(int row, float min, float max)
    {
        scratch.Clear();
        SearchZombiesInRange(row, min, max, scratch);
        return Drain();
    }

    /// <summary>Adds the zombies at most <paramref name="radius"/> away, row 0 first, each row in list order.</summary>
    public void SearchZombiesInRange(float radius, List<SceneObject> results)
    {
        var here = Transform.Position;
        foreach (var row in model.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                if (zombie.Exists() && Vector3.Distance(zombie.Transform.Position, here) <= radius)
                {
                    results.Add(zombie);
                }
            }
        }
    }

    /// <summary>Adds the zombies of the row with min ≤ dx ≤ max, in list order.</summary>
    public void SearchZombiesInRange(int row, float min, float max, List<SceneObject> results)
    {
        var x = Transform.Position.X;
        foreach (var zombie in model.zombiesByRow[row])
        {
            if (IsWithin(zombie, x, min, max))
            {
                results.Add(zombie);
            }
        }
    }

    /// <summary>The nearest zombie closer than <paramref name="radius"/>; ties go to the one met first.</summary>
    public SceneObject? SearchClosetZombie(float radius)
    {
        var here = Transform.Position;
        var best = NoneYet;
        SceneObject? result = null;
        foreach (var row in model.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                if (!zombie.Exists())
                {
                    continue;
                }
                var distance = Vector3.Distance(zombie.Transform.Position, here);
                if (distance < radius && distance < best)
                {
                    best = distance;
                    result = zombie;
                }
            }
        }
        return result;
    }

    /// <summary>The zombie of the row with min ≤ dx ≤ max nearest in x; ties go to the earlier in the list.</summary>
    public SceneObject? SearchClosetZombie(int row, float min, float max)
    {
        var x = Transform.Position.X;
        var best = NoneYet;
        SceneObject? result = null;
        foreach (var zombie in model.zombiesByRow[row])
        {
            if (!IsWithin(zombie, x, min, max))
            {
                continue;
            }
            var away = MathF.Abs(zombie.Transform.Position.X - x);
            if (away < best)
            {
                best = away;
                result = zombie;
            }
        }
        return result;
    }

    public bool IsZombieInRange(float radius)
    {
        var here = Transform.Position;
        foreach (var row in model.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                if (zombie.Exists() && Vector3.Distance(zombie.Transform.Position, here) <= radius)
                {
                    return true;
                }
            }
        }
        return false;
    }

    public bool IsZombieInRange(int row, float min, float max)
    {
        var x = Transform.Position.X;
        foreach (var zombie in model.zombiesByRow[row])
        {
            if (IsWithin(zombie, x, min, max))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsWithin(SceneObject zombie, float x, float min, float max)
    {
        if (!zombie.Exists())
        {
            return false;
        }
        var dx = zombie.Transform.Position.X - x;
        return dx >= min && dx <= max;
    }

    private SceneObject[] Drain()
    {
        var found = scratch.Count == 0 ? [] : scratch.ToArray();
        scratch.Clear();
        return found;
    }
}

using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Game.Puzzle;

/// <summary>What stands in a cell, by the tags of the colliders found there.</summary>
[Flags]
public enum CellContents
{
    Empty = 0,
    Box = 1,
    Target = 2,
    Wall = 4,
    Other = 8,
}

/// <summary>
/// Looks at the board pieces' colliders along a short segment: a cell's diagonal around its centre, or
/// the stretch beyond the worker where an undone push finds its box. Keeps one list of hits for every query.
/// </summary>
public sealed class CellQuery
{
    /// <summary>Half the diagonal segment that looks into a cell.</summary>
    public const float Reach = 0.1f;

    private readonly List<LineHit> hits = [];

    /// <summary>The tags of everything at the cell whose centre is <paramref name="point"/>.</summary>
    public CellContents At(World world, Vector2 point)
    {
        var contents = CellContents.Empty;
        Cast(world, point - new Vector2(Reach, Reach), point + new Vector2(Reach, Reach));
        foreach (var hit in hits)
        {
            contents |= hit.Collider!.Object.Tag switch
            {
                PuzzleTags.Box => CellContents.Box,
                PuzzleTags.Target => CellContents.Target,
                PuzzleTags.Wall => CellContents.Wall,
                _ => CellContents.Other,
            };
        }
        return contents;
    }

    /// <summary>The first box at the cell whose centre is <paramref name="point"/>, or null.</summary>
    public SceneObject? BoxAt(World world, Vector2 point) =>
        FirstBox(world, point - new Vector2(Reach, Reach), point + new Vector2(Reach, Reach));

    /// <summary>The first box along the segment, whatever else (a target under it) the segment meets first.</summary>
    public SceneObject? FirstBox(World world, Vector2 from, Vector2 to)
    {
        Cast(world, from, to);
        foreach (var hit in hits)
        {
            if (hit.Collider!.Object.CompareTag(PuzzleTags.Box))
            {
                return hit.Collider.Object;
            }
        }
        return null;
    }

    private void Cast(World world, Vector2 from, Vector2 to)
    {
        hits.Clear();
        world.System<Physics2D>().Scene.LinecastAll(from, to, hits);
    }
}

/// <summary>The move rules' reading of a cell.</summary>
public static class CellContentsRules
{
    /// <summary>A cell the worker can walk into: empty, or a target without a box.</summary>
    public static bool IsFree(this CellContents contents) => contents == CellContents.Empty || contents == CellContents.Target;

    public static bool HasBox(this CellContents contents) => (contents & CellContents.Box) != 0;
}

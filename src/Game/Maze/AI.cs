using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Tile = Keb.Game.Maze.TileManager.Tile;

namespace Keb.Game.Maze;

/// <summary>
/// Picks a chasing or frightened ghost's next tile each time it reaches a tile centre: straight on along
/// a corridor, round a corner, and at an intersection towards its target (chasing) or at random
/// (frightened), never back the way it came. Each ghost's name gives it its own target.
/// </summary>
public sealed class AI : Component
{
    public const float Barred = 999999f;
    public const float RoamerShyness = 9f;

    public PlayerController? target;
    public List<Tile> tiles = [];
    public TileManager? tileManager;
    public GhostMove? ghost;
    public Tile? nextTile;
    public Tile? targetTile;
    public Tile? currentTile;

    [NotCopied] private readonly Tile?[] candidates = new Tile?[4];
    [NotCopied] private SceneObject? chaserObject;

    protected override void OnCreate()
    {
        // The live manager's tiles: a second manager that comes with a reloaded maze is on its way out.
        tileManager = GameManager.control?.GetComponent<TileManager>() ?? World.Find(GameManager.ObjectName)?.GetComponent<TileManager>();
        if (tileManager.Exists())
        {
            tiles = tileManager.tiles;
        }
        else
        {
            Log.Info("game object Game Manager not found");
        }
        if (!ghost.Exists())
        {
            Log.Info("game object ghost not found");
        }
    }

    protected override void OnStart() => chaserObject = World.Find(GhostNames.Chaser);

    public void AILogic()
    {
        if (!Follow(out var here, out var d))
        {
            return;
        }
        targetTile = GetTargetTile();
        var costs = (
            Up: Cost(here.up, d.Y < 0f),
            Down: Cost(here.down, d.Y > 0f),
            Left: Cost(here.left, d.X > 0f),
            Right: Cost(here.right, d.X < 0f));
        var least = MathF.Min(MathF.Min(costs.Up, costs.Down), MathF.Min(costs.Left, costs.Right));
        // Ties go to the later way in the order up, down, left, right.
        var chosen = Vector3.Zero;
        if (costs.Up == least)
        {
            chosen = Vector3.UnitY;
        }
        if (costs.Down == least)
        {
            chosen = -Vector3.UnitY;
        }
        if (costs.Left == least)
        {
            chosen = -Vector3.UnitX;
        }
        if (costs.Right == least)
        {
            chosen = Vector3.UnitX;
        }
        ghost!.direction = chosen;
    }

    public void RunLogic()
    {
        if (!Follow(out var here, out var d))
        {
            return;
        }
        var count = 0;
        AddCandidate(ref count, here.up, d.Y < 0f);
        AddCandidate(ref count, here.down, d.Y > 0f);
        AddCandidate(ref count, here.left, d.X > 0f);
        AddCandidate(ref count, here.right, d.X < 0f);
        if (count == 0)
        {
            return;
        }
        var chosen = candidates[World.Random.Next(count)]!;
        ghost!.direction = Vector3.Normalize(new Vector3(chosen.x - here.x, chosen.y - here.y, 0f));
        Array.Clear(candidates);
    }

    /// <summary>
    /// The steps both choices share: straight on in a corridor, round a corner. True, with the tile and
    /// the direction, when the ghost stands on an intersection and must choose.
    /// </summary>
    private bool Follow(out Tile here, out Vector3 d)
    {
        here = null!;
        d = default;
        if (!ghost.Exists() || tiles.Count == 0)
        {
            return false;
        }
        var p = ghost.Transform.Position;
        here = currentTile = tileManager!.At(p.X, p.Y);
        d = ghost.direction;
        if (d.X > 0f)
        {
            nextTile = tileManager.At(here.x + 1, here.y);
        }
        if (d.X < 0f)
        {
            nextTile = tileManager.At(here.x - 1, here.y);
        }
        if (d.Y > 0f)
        {
            nextTile = tileManager.At(here.x, here.y + 1);
        }
        if (d.Y < 0f)
        {
            nextTile = tileManager.At(here.x, here.y - 1);
        }
        if (here.isIntersection)
        {
            return true;
        }
        if (nextTile is { occupied: false })
        {
            ghost.direction = d;
            return false;
        }
        if (d.X != 0f)
        {
            ghost.direction = here.down is not null ? -Vector3.UnitY : Vector3.UnitY;
        }
        else if (d.Y != 0f)
        {
            ghost.direction = here.left is not null ? -Vector3.UnitX : Vector3.UnitX;
        }
        return false;
    }

    private float Cost(Tile? neighbour, bool behind) =>
        neighbour is null || neighbour.occupied || behind ? Barred
        : targetTile is null ? 0f
        : tileManager!.distance(neighbour, targetTile);

    private void AddCandidate(ref int count, Tile? neighbour, bool behind)
    {
        if (neighbour is { occupied: false } && !behind)
        {
            candidates[count++] = neighbour;
        }
    }

    /// <summary>This ghost's target tile, from the runner's tile and facing (see each ghost's rule).</summary>
    public Tile? GetTargetTile()
    {
        if (!target.Exists())
        {
            return null;
        }
        var p = target.Position2D;
        var d = target.getDir();
        var b = p + new Vector2(0.499f);
        switch (Name)
        {
            case GhostNames.Chaser:
                return TileAt(b);
            case GhostNames.Ambusher:
                var ahead = b + (4f * d);
                if (d == Vector2.UnitY)
                {
                    ahead -= new Vector2(4f, 0f);
                }
                return TileAt(ahead);
            case GhostNames.Flanker:
                var chaser = chaserObject.Exists() ? chaserObject.Transform.Position : Vector3.Zero;
                return TileAt(b + (2f * d) + (p + (2f * d) - new Vector2(chaser.X, chaser.Y)));
            case GhostNames.Roamer:
                var player = TileAt(b);
                return currentTile is not null && tileManager!.distance(player, currentTile) < RoamerShyness ? tiles[tileManager.Index(0, 2)] : player;
            default:
                Log.Info("TARGET TILE NOT ASSIGNED");
                return null;
        }
    }

    private Tile TileAt(Vector2 point) => tiles[tileManager!.Index((int)point.X, (int)point.Y)];
}

using System.Numerics;
using Keb.Game.Maze;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Maze;

/// <summary>
/// The maze's floor and walls, the wall colliders that the runner's path test meets, and the seeds:
/// one on every open tile but the runner's start, golden energizers in the four corners.
/// </summary>
internal static class MazeBoard
{
    public const float DotRadius = 0.15f;
    public const float EnergizerRadius = 0.3f;

    /// <summary>The tiles of the energizers: near the four corners of the maze.</summary>
    public static readonly (int X, int Y)[] EnergizerTiles = [(2, 24), (36, 24), (2, 4), (36, 4)];

    /// <summary>The middle of the maze: the camera looks at it and the board picture is centred on it.</summary>
    public static readonly Vector2 Middle = new((MazeMap.Columns + 1) / 2f, (MazeMap.Rows + 1) / 2f);

    public static void Build(MazePictures pictures)
    {
        var board = new SceneObject("Board");
        board.Transform.Position = new Vector3(Middle, 0f);
        board.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Board;
            r.SortingOrder = MazeOrder.Board;
        });
        Walls();
    }

    /// <summary>
    /// Boxes over the wall tiles: a run of wall along a row, carried down while the rows below repeat it
    /// exactly. A path test that starts in a wall tile starts inside a box, so the wall is the first
    /// thing it meets; few boxes keep the physics steps short.
    /// </summary>
    private static void Walls()
    {
        var walls = new SceneObject("Walls");
        var lines = MazeMap.Text.Split('\n');
        // Runs still open, by (first column, length), with the row they started on.
        var open = new Dictionary<(int Start, int Length), int>();
        var seen = new HashSet<(int Start, int Length)>();
        for (var row = 0; row <= lines.Length; row++)
        {
            seen.Clear();
            if (row < lines.Length)
            {
                foreach (var run in RunsOfWall(lines[row]))
                {
                    seen.Add(run);
                    open.TryAdd(run, row);
                }
            }
            foreach (var (run, top) in open.ToArray())
            {
                if (seen.Contains(run))
                {
                    continue;
                }
                open.Remove(run);
                var rows = row - top;
                var centre = new Vector2(run.Start + 1 + ((run.Length - 1) / 2f), MazeMap.Rows - top - ((rows - 1) / 2f));
                walls.AddComponent<BoxCollider2D>(b =>
                {
                    b.Offset = centre;
                    b.Size = new Vector2(run.Length, rows);
                });
            }
        }
    }

    /// <summary>The runs of wall characters of a map line: first column (from 0) and length.</summary>
    private static IEnumerable<(int Start, int Length)> RunsOfWall(string line)
    {
        var start = -1;
        for (var i = 0; i <= line.Length; i++)
        {
            var wall = i < line.Length && line[i] != '1';
            if (wall && start < 0)
            {
                start = i;
            }
            else if (!wall && start >= 0)
            {
                yield return (start, i - start);
                start = -1;
            }
        }
    }

    /// <summary>The seeds under one holder that counts them; the runner's start tile stays bare.</summary>
    public static MazeDotBoard Dots(MazePictures pictures)
    {
        var holder = new SceneObject(MazeDotBoard.ObjectName);
        var count = holder.AddComponent<MazeDotBoard>();
        var lines = MazeMap.Text.Split('\n');
        var number = 0;
        for (var row = 0; row < lines.Length; row++)
        {
            var y = MazeMap.Rows - row;
            for (var i = 0; i < lines[row].Length; i++)
            {
                var x = i + 1;
                if (lines[row][i] != '1' || (x, y) == ((int)PlayerController.StartTile.X, (int)PlayerController.StartTile.Y))
                {
                    continue;
                }
                number++;
                var energizer = Array.IndexOf(EnergizerTiles, (x, y)) >= 0;
                Seed(holder, number, new Vector3(x, y, 0f), energizer ? pictures.Energizer : pictures.Dot, energizer);
            }
        }
        return count;
    }

    private static void Seed(SceneObject holder, int number, Vector3 place, Sprite sprite, bool energizer)
    {
        var seed = new SceneObject($"{MazeDot.Tag} ({number})") { Tag = MazeDot.Tag };
        seed.Transform.SetParent(holder.Transform, keepWorldPlace: false);
        seed.Transform.LocalPosition = place;
        seed.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = MazeOrder.Seeds;
        });
        seed.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = energizer ? EnergizerRadius : DotRadius;
            c.IsTrigger = true;
        });
        if (energizer)
        {
            seed.AddComponent<Energizer>();
        }
        else
        {
            seed.AddComponent<MazeDot>();
        }
    }
}

/// <summary>The maze's drawing order, back to front.</summary>
internal static class MazeOrder
{
    public const int Backdrop = -10;
    public const int Board = 0;
    public const int Seeds = 1;
    public const int Fruit = 2;
    public const int Chasers = 4;
    public const int Runner = 5;
    public const int Labels = 8;
}

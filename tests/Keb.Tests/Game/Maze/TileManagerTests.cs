/*
 * Checks the tile grid the maze is played on and the tool that writes such a map from a layout of
 * dots. TileManager turns lines of 0 and 1 into tiles linked to their open neighbours, with the
 * first line as row 27 and rows counting down. CreateMapData goes the other way: it reads a tree
 * of row and dot objects, frames it with walls and appends the lines to a file. The last test
 * joins the two by rebuilding the built-in map from dots.
 */
using Keb.Game.Maze;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Maze;

public sealed class TileManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TileManager manager;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up when the object is
    /// made. The tiles can be read with no frame stepped.
    /// </summary>
    public TileManagerTests() => manager = new SceneObject("Game Manager").AddComponent<TileManager>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBuiltInMapIsOneClosedGraphOf380OpenTilesWithoutDeadEnds()
    {
        var tiles = manager.tiles;
        // The grid is 37 columns by 27 rows, and walls are tiles too: 37 × 27 = 999.
        Assert.Equal(999, tiles.Count);
        var open = tiles.Where(t => !t.occupied).ToList();
        Assert.Equal(380, open.Count);
        Assert.Equal(44, open.Count(t => t.adjacentCount == 3));
        Assert.Equal(8, open.Count(t => t.adjacentCount == 4));
        // The remaining 380 − 44 − 8 = 328 open tiles must have exactly two neighbours; a single
        // one would be a dead end.
        Assert.All(open.Where(t => t.adjacentCount < 3), t => Assert.Equal(2, t.adjacentCount));
        Assert.All(open, t => Assert.Equal(t.adjacentCount >= 3, t.isIntersection));
        Assert.All(tiles.Where(t => t.occupied), t => Assert.True(t.adjacentCount == 0 && t.left is null && t.right is null && t.up is null && t.down is null));
        foreach (var tile in open)
        {
            // Links must agree in both directions: going left and then right comes back to the
            // same tile, and the neighbour is exactly one column away.
            Assert.True(tile.left is null || (tile.left.right == tile && tile.left.x == tile.x - 1 && tile.left.y == tile.y));
            Assert.True(tile.up is null || (tile.up.down == tile && tile.up.y == tile.y + 1 && tile.up.x == tile.x));
        }
        // Every open tile is reached from the runner's start.
        var reached = new HashSet<TileManager.Tile>();
        // A flood fill along the links. Add returns false for a tile already reached, so the loops
        // in the maze do not keep the queue going for ever.
        var queue = new Queue<TileManager.Tile>([manager.At(19, 5)]);
        while (queue.TryDequeue(out var tile))
        {
            if (reached.Add(tile))
            {
                foreach (var next in new[] { tile.left, tile.right, tile.up, tile.down }.OfType<TileManager.Tile>())
                {
                    queue.Enqueue(next);
                }
            }
        }
        Assert.Equal(380, reached.Count);
    }

    [Fact]
    public void TheNamedPlacesAreWhereThePlayNeedsThem()
    {
        var start = manager.At(19, 5);
        // The runner's start must be open, and it must be a junction, with three ways out.
        Assert.False(start.occupied);
        Assert.True(start.isIntersection);
        Assert.Equal(3, start.adjacentCount);
        Assert.False(manager.At(19, 11).occupied);
        Assert.True(manager.At(17, 14).occupied && manager.At(19, 14).occupied && manager.At(21, 14).occupied);
    }

    [Theory]
    [InlineData(19, 5, 832)]
    [InlineData(0, 2, 925)]
    [InlineData(40, 30, 36)]
    [InlineData(1, 27, 0)]
    [InlineData(37, 1, 998)]
    [InlineData(-5, -9, 962)]
    public void IndexClampsOntoTheGrid(int x, int y, int index)
    {
        // Tiles are stored line by line from the top left, so the index is (27 − y) × 37 + x − 1.
        // For (19, 5) that is 22 × 37 + 18 = 832. Outside values are clamped first: (40, 30)
        // becomes (37, 27) and gives 36.
        Assert.Equal(index, manager.Index(x, y));
        var tile = manager.tiles[index];
        Assert.Equal(index, manager.Index(tile));
        Assert.Equal((Math.Clamp(x, 1, 37), Math.Clamp(y, 1, 27)), (tile.x, tile.y));
    }

    /// <summary>
    /// The tiles are 3 columns and 4 rows apart, so the straight line is 5, where counting steps
    /// would give 7.
    /// </summary>
    [Fact]
    public void DistanceIsStraightLine() => Assert.Equal(5f, manager.distance(manager.At(1, 1), manager.At(4, 5)));

    [Fact]
    public void AMapThatSkipsALineStillUsesUpItsRow()
    {
        // The empty line makes no tiles but still counts as row 26, so the third line lands on row
        // 25. Two lines of four characters give the eight tiles.
        manager.BuildTiles("0110\n\n0110");
        Assert.Equal(8, manager.tiles.Count);
        Assert.Equal(27, manager.tiles[0].y);
        Assert.Equal(25, manager.tiles[4].y);
        // Rows 27 and 25 are not neighbours: the skipped row breaks the column.
        Assert.Null(manager.tiles[1].down);
        Assert.Same(manager.tiles[1], manager.tiles[2].left);
    }
}

public sealed class CreateMapDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the tree CreateMapData reads, with rows and dots named from 1. A dot that is not
    /// present stays in the tree but is inactive, which differs from one that is destroyed.
    /// </summary>
    private SceneObject Layout(Func<int, int, bool> present)
    {
        var root = new SceneObject("Map Layout");
        for (var r = 1; r <= CreateMapData.DotRows; r++)
        {
            var row = new SceneObject($"row ({r})");
            row.Transform.SetParent(root.Transform);
            for (var c = 1; c <= CreateMapData.DotColumns; c++)
            {
                var dot = new SceneObject($"mazedot ({c})");
                dot.Transform.SetParent(row.Transform);
                dot.SetActive(present(r, c));
            }
        }
        return root;
    }

    [Fact]
    public void EveryDotPresentGivesAFramedFullMapAndEachStartAppends()
    {
        var root = Layout((_, _) => true);
        root.AddComponent<CreateMapData>();
        host.Step(2);
        var lines = File.ReadAllLines(CreateMapData.FilePath);
        // 25 dot rows plus a wall line above and below make 27. The exact count also requires that
        // the file held nothing before this start.
        Assert.Equal(27, lines.Length);
        Assert.Equal(new string('0', 37), lines[0]);
        Assert.Equal(new string('0', 37), lines[26]);
        Assert.All(lines[1..26], line => Assert.Equal("0" + new string('1', 35) + "0", line));
        Assert.True(Keb.Platform.Services.Log.Contains("Create Map Done!"));

        // A second component starts anew on the same layout, and its 27 lines are added after the
        // first ones instead of replacing them.
        root.AddComponent<CreateMapData>();
        host.Step(2);
        Assert.Equal(54, File.ReadAllLines(CreateMapData.FilePath).Length);
    }

    [Fact]
    public void TheBuiltInLayoutWritesTheBuiltInMapAndAMissingDotIsWall()
    {
        var map = MazeMap.Text.Split('\n');
        var root = Layout((r, c) => map[27 - (r + 1)][c] == '1');
        Keb.Platform.Core.Existence.Exists(root.Transform.Find("row (3)/mazedot (9)")!.Object);
        root.Transform.Find("row (3)/mazedot (9)")!.Object.Destroy();
        // The destroyed dot gets a frame to leave the tree before the layout is read.
        host.Step();
        root.AddComponent<CreateMapData>();
        host.Step(2);
        var written = File.ReadAllLines(CreateMapData.FilePath);
        var expected = (string[])map.Clone();
        var row = expected[27 - 4].ToCharArray();
        row[9] = '0';
        expected[27 - 4] = new string(row);
        Assert.Equal(expected, written);
        Assert.True(Keb.Platform.Services.Log.Contains("no dot at 'row (3)/mazedot (9)'"));
    }
}

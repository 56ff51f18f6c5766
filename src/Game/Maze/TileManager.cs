using Keb.Platform.Core;

namespace Keb.Game.Maze;

/// <summary>
/// The maze as a graph of unit tiles: tile (x, y) is centred on the world point (x, y), row 27 at the
/// top. Built from the built-in map; every open tile knows its open neighbours.
/// </summary>
public sealed class TileManager : Component
{
    /// <summary>One tile of the grid; links only ever join two open tiles, both ways.</summary>
    [CopiedWithTemplate]
    public sealed class Tile(int x, int y)
    {
        public int x = x;
        public int y = y;
        public bool occupied;
        public int adjacentCount;
        public bool isIntersection;
        public Tile? left;
        public Tile? right;
        public Tile? up;
        public Tile? down;

        public override string ToString() => $"({x}, {y})";
    }

    public List<Tile> tiles = [];

    // The graph is built as soon as the manager exists, so ghosts made in the same scene find it whole.
    protected override void OnCreate() => BuildTiles(MazeMap.Text);

    /// <summary>Makes the tiles of a map text, reading order, and links the open neighbours.</summary>
    public void BuildTiles(string map)
    {
        tiles.Clear();
        var row = MazeMap.Rows;
        foreach (var line in map.Split('\n'))
        {
            for (var i = 0; i < line.Length; i++)
            {
                var tile = new Tile(i + 1, row);
                if (line[i] != '1')
                {
                    tile.occupied = true;
                }
                else if (i > 0 && line[i - 1] == '1')
                {
                    var before = tiles[^1];
                    tile.left = before;
                    before.right = tile;
                    tile.adjacentCount++;
                    before.adjacentCount++;
                }
                if (row <= MazeMap.Rows - 2 && !tile.occupied && tiles.Count >= line.Length)
                {
                    // Only the tile straight above is a neighbour: after a skipped line the same list
                    // position holds a tile two rows up, which must not be linked.
                    var above = tiles[tiles.Count - line.Length];
                    if (!above.occupied && above.x == tile.x && above.y == row + 1)
                    {
                        above.down = tile;
                        tile.up = above;
                        above.adjacentCount++;
                        tile.adjacentCount++;
                    }
                }
                tiles.Add(tile);
            }
            row--;
        }
        foreach (var tile in tiles)
        {
            tile.isIntersection = tile.adjacentCount >= 3;
        }
    }

    /// <summary>The list position of tile (x, y); coordinates outside the grid are clamped onto its edge first.</summary>
    public int Index(int x, int y)
    {
        x = Math.Clamp(x, 1, MazeMap.Columns);
        y = Math.Clamp(y, 1, MazeMap.Rows);
        return ((MazeMap.Rows - y) * MazeMap.Columns) + (x - 1);
    }

    public int Index(Tile tile) => tile.x - (MazeMap.Columns * tile.y) + 998;

    /// <summary>The tile at (x, y), clamped onto the grid.</summary>
    public Tile At(int x, int y) => tiles[Index(x, y)];

    /// <summary>The tile a world point lies on: its coordinates rounded half a tile up, truncated towards zero.</summary>
    public Tile At(float x, float y) => tiles[Index((int)(x + 0.499f), (int)(y + 0.499f))];

    public float distance(Tile a, Tile b)
    {
        var dx = a.x - b.x;
        var dy = a.y - b.y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }
}

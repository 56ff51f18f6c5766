/*
 * Watches the current level each frame and lays floor tiles when its data changes. Lay finds the
 * worker's cell, Reach floods outwards from it into the reached grid, and Place puts one tile on
 * each marked cell, taking pieces from the tiles list before making new ones. Tiles left over are
 * hidden, not destroyed.
 */
using Keb.Game.Puzzle.Levels;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>
/// Lays the floor under the board: a tile on every cell the worker could reach inside the walls, laid
/// again whenever another level has been read. The tiles are kept and reused from board to board.
/// </summary>
public sealed class BoardFloor : Component
{
    public Sprite? tile;
    public int sortingOrder;

    [NotCopied] private readonly List<SpriteRenderer> tiles = [];
    [NotCopied] private readonly Stack<(int Row, int Column)> todo = new();
    [NotCopied] private bool[,] reached = new bool[0, 0];
    [NotCopied] private string laidFor = "";

    protected override void OnFrame()
    {
        var control = LevelControl.control;
        // Compares the string object, not its text, which is cheap enough for every frame; a level
        // read into a new string is laid again even if the text is equal.
        if (!control.Exists() || ReferenceEquals(control.CurrentLevelData, laidFor))
        {
            return;
        }
        laidFor = control.CurrentLevelData;
        Lay(control, LevelMap.Of(laidFor));
    }

    private void Lay(LevelControl control, LevelMap map)
    {
        var used = 0;
        if (FindStart(map) is { } start)
        {
            Reach(map, start);
            for (var row = 0; row < map.Height; row++)
            {
                for (var column = 0; column < map.Width; column++)
                {
                    if (reached[row, column])
                    {
                        Place(used++, BoardGeometry.CellCentre(row, column, control.WidthOffset, BoardGeometry.BaseOffset));
                    }
                }
            }
        }
        // After a board of 40 cells, one of 30 uses tiles 0 to 29 and hides 30 to 39. Without a
        // start cell, used stays 0 and the whole floor is hidden.
        for (var i = used; i < tiles.Count; i++)
        {
            tiles[i].Object.SetActive(false);
        }
    }

    private static (int Row, int Column)? FindStart(LevelMap map)
    {
        for (var row = 0; row < map.Height; row++)
        {
            var column = map.Rows[row].AsSpan().IndexOfAny('@', '+');
            if (column >= 0)
            {
                return (row, column);
            }
        }
        return null;
    }

    /// <summary>Marks the open cells joined to the worker's, without leaving the map.</summary>
    private void Reach(LevelMap map, (int Row, int Column) start)
    {
        reached = new bool[map.Height, map.Width];
        todo.Clear();
        todo.Push(start);
        // Cells are marked when pushed, not when popped, so none goes on the stack twice.
        reached[start.Row, start.Column] = true;
        while (todo.Count > 0)
        {
            var (row, column) = todo.Pop();
            Visit(map, row - 1, column);
            Visit(map, row + 1, column);
            Visit(map, row, column - 1);
            Visit(map, row, column + 1);
        }
    }

    private void Visit(LevelMap map, int row, int column)
    {
        // The bounds come first because the grid lookups after them need a valid index. Only '#'
        // blocks the way, so cells holding boxes or targets get floor too.
        if (row < 0 || column < 0 || row >= map.Height || column >= map.Width || reached[row, column] || map.At(row, column) == '#')
        {
            return;
        }
        reached[row, column] = true;
        todo.Push((row, column));
    }

    private void Place(int index, System.Numerics.Vector3 at)
    {
        // Lay counts up from 0, so the index is at most one past the last tile. A piece takes its
        // sprite and sorting order here only; later changes to those fields do not reach it.
        if (index == tiles.Count)
        {
            var piece = new SceneObject("FloorTile");
            piece.Transform.SetParent(Transform, keepWorldPlace: false);
            tiles.Add(piece.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = tile;
                r.SortingOrder = sortingOrder;
            }));
        }
        var renderer = tiles[index];
        // A smaller board may have hidden this tile.
        renderer.Object.SetActive(true);
        renderer.Transform.Position = at;
    }
}

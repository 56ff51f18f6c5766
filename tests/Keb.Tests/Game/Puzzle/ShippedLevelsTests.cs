/*
 * Checks the packaged level text as data, without building a scene. The text is split once into
 * Lines, Find and LevelMap turn each number into a grid, and the grid is counted and then
 * flood-filled from the worker's cell. A separate check compares the maps with one another and
 * makes sure the numbering ends at LevelCount.
 */
using Keb.Game.Puzzle.Levels;

namespace Keb.Tests.Game.Puzzle;

/// <summary>The eighty levels the game ships: each found, shaped as the board needs it, and playable.</summary>
public sealed class ShippedLevelsTests
{
    public const int LevelCount = 80;

    private static readonly string[] Lines = LevelTextReader.Lines(PuzzleLevelText.PackagedText);

    /// <summary>
    /// One case per level, so a failure names its level and the others still run.
    /// </summary>
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var level = 1; level <= LevelCount; level++)
        {
            data.Add(level);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_a_closed_room_of_seven_rows_with_as_many_boxes_as_targets(int number)
    {
        var level = LevelTextReader.Find(Lines, number);
        Assert.NotNull(level);
        var map = LevelMap.Of(level.MapText);

        Assert.Equal(7, map.Height);
        Assert.InRange(map.Width, 4, 11);
        var boxes = 0;
        var targets = 0;
        var players = new List<(int Row, int Column)>();
        for (var r = 0; r < map.Height; r++)
        {
            for (var c = 0; c < map.Width; c++)
            {
                var cell = map.At(r, c);
                Assert.Contains(cell, "# $.*@+");
                // A '*' is a box on a target and counts on both sides, while '+' is the worker on
                // a target. "@$.*" thus has two boxes and two targets.
                boxes += cell is '$' or '*' ? 1 : 0;
                targets += cell is '.' or '*' or '+' ? 1 : 0;
                if (cell is '@' or '+')
                {
                    players.Add((r, c));
                }
            }
        }
        // Must come before players[0] is read below, as it guarantees that there is exactly one
        // start.
        Assert.Single(players);
        Assert.Equal(boxes, targets);
        Assert.InRange(boxes, 2, 5);
        AssertWalledIn(map, players[0]);
        Assert.Matches("^[lurdLURD]+$", level.Solution);
    }

    [Fact]
    public void The_first_level_is_a_two_box_warm_up_and_no_room_comes_twice()
    {
        var maps = new HashSet<string>(StringComparer.Ordinal);
        for (var number = 1; number <= LevelCount; number++)
        {
            // Add returns false for a map already in the set; the comparison is exact, so a
            // mirrored room would count as new.
            Assert.True(maps.Add(LevelTextReader.Find(Lines, number)!.MapText), $"level {number} repeats an earlier room");
        }
        var first = LevelTextReader.Find(Lines, 1)!.MapText;
        Assert.Equal(2, first.Count(c => c is '$' or '*'));
        Assert.Null(LevelTextReader.Find(Lines, LevelCount + 1));
    }

    /// <summary>Everything the worker can reach lies inside the map and away from its first and last rows.</summary>
    private static void AssertWalledIn(LevelMap map, (int Row, int Column) start)
    {
        // The start is marked at once and other cells when pushed, so no cell is visited twice and
        // the loop ends.
        var seen = new HashSet<(int, int)> { start };
        var todo = new Stack<(int Row, int Column)>();
        todo.Push(start);
        while (todo.Count > 0)
        {
            var (r, c) = todo.Pop();
            // Checked before looking at neighbours: a cell in rows 1 to 5 of 7 has neighbours in
            // rows 0 to 6, still on the map.
            Assert.InRange(r, 1, map.Height - 2);
            Assert.InRange(c, 1, map.Width - 2);
            foreach (var (dr, dc) in new[] { (0, 1), (1, 0), (0, -1), (-1, 0) })
            {
                var next = (r + dr, c + dc);
                // Walls alone stop the fill. Boxes count as floor because they can be pushed away.
                if (map.At(next.Item1, next.Item2) != '#' && seen.Add(next))
                {
                    todo.Push(next);
                }
            }
        }
    }
}

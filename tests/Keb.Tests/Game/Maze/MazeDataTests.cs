/*
 * Checks the maze's fixed data and pure rules without loading the maze scene: chaser routes
 * against the tile map, values per level, score formatting, the stored best score and the score
 * table's text. The route test walks the legs tile by tile through a TileManager made on the spot.
 * The best-score cases write to the headless host's own store, so they start with no stored value
 * unless one is put there.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Maze;

public sealed class MazeDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryRouteLegOutsideTheHouseRunsStraightAlongOpenTiles()
    {
        var tiles = new SceneObject("Game Manager").AddComponent<TileManager>();
        foreach (var name in GhostNames.All)
        {
            var route = GhostRoutes.Of(name);
            Assert.Equal(4, route.Leaving.Length);
            Assert.Equal(GhostNames.StartOf(name), route.Leaving[0]);
            // The scatter part is a loop, so its first point is added again at the end to have the
            // closing leg checked as well.
            var path = route.Leaving.Concat(route.Scatter).Append(route.Scatter[0]).ToArray();
            for (var i = 1; i < path.Length; i++)
            {
                var (from, to) = (path[i - 1], path[i]);
                Assert.True(from.X == to.X || from.Y == to.Y, $"{name}: {from} to {to} is not straight");
                // Coordinates are cut to whole tiles, so 13.5 looks up 13. With four leaving
                // points, just legs 1 to 3 may have an end on an occupied tile.
                if (tiles.At((int)from.X, (int)from.Y).occupied || tiles.At((int)to.X, (int)to.Y).occupied)
                {
                    // Legs into or out of the house cross its walls.
                    Assert.True(i < route.Leaving.Length, $"{name}: {from} to {to} leaves the maze");
                    continue;
                }
                var step = Vector3.Normalize(to - from);
                // The leg is straight, so the step is one tile along one axis. The loop ends when
                // p equals the end point exactly, which requires legs here to be a whole number of
                // tiles long.
                for (var p = from; p != to; p += step)
                {
                    Assert.False(tiles.At((int)p.X, (int)p.Y).occupied, $"{name}: wall at {p} between {from} and {to}");
                }
            }
        }
    }

    [Fact]
    public void RouteTextsSplitAtTheFirstEmptyLineAndSkipWhatIsNotTwoNumbers()
    {
        // "three 4" is dropped and does not end the first part; the empty line after "5.5 6" does.
        // The later empty line is skipped, so both remaining points belong to Scatter.
        var route = GhostRoutes.Parse("1 2\nthree 4\n5.5 6\n\n7 8\n\n9 10");
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(5.5f, 6, 0)], route.Leaving);
        Assert.Equal([new Vector3(7, 8, 0), new Vector3(9, 10, 0)], route.Scatter);
        Assert.Empty(GhostRoutes.Of("stranger").Leaving);
        Assert.Equal(Vector3.Zero, GhostNames.StartOf("stranger"));
    }

    [Theory]
    [InlineData(1, 18f, 20.5f, 2)]
    [InlineData(4, 12f, 16f, 5)]
    [InlineData(5, 10f, 14.5f, 6)]
    [InlineData(8, 10f, 10f, 1)]
    public void LevelValues(int level, float scare, float fruitLife, int next)
    {
        // The frightened period falls from 18 by 2 a level until it rests at 10 from level 5,
        // while the fruit's lifetime loses 1.5 a level down to 10 at level 8. After level 8 the
        // next is 1.
        Assert.Equal(scare, MazeLevels.ScareLength(level));
        Assert.Equal(fruitLife, MazeLevels.FruitLifetime(level));
        Assert.Equal(next, MazeLevels.Next(level));
    }

    [Theory]
    [InlineData(0, "000000")]
    [InlineData(90, "000090")]
    [InlineData(950, "000950")]
    [InlineData(12340, "012340")]
    [InlineData(123456, "123456")]
    [InlineData(-20, "-20")]
    public void ScoresShowInSixDigits(int score, string shown) => Assert.Equal(shown, MazeScores.SixDigits(score));

    [Theory]
    [InlineData(null, 0, false, 0)]
    [InlineData(-500, 0, false, 0)]
    [InlineData(-500, 10, true, 10)]
    [InlineData(300, 200, false, 300)]
    [InlineData(int.MaxValue, 5000, false, int.MaxValue)]
    public void TheBestScoreIsStoredOnlyWhenBeaten(int? stored, int score, bool written, int best)
    {
        var store = host.World.Store;
        if (stored is { } value)
        {
            store.SetInt(MazeScores.HighScoreKey, value);
        }
        MazeScores.Offer(store, score);
        // A negative stored value reads as a best of 0, so offering 0 over -500 writes nothing but
        // offering 10 does. HasKey keeps a missing entry from passing as a stored 0.
        Assert.Equal(written, store.GetInt(MazeScores.HighScoreKey) == score && store.HasKey(MazeScores.HighScoreKey) && (stored is null || stored != score));
        Assert.Equal(best, MazeScores.Best(store));
    }

    [Fact]
    public void TheScoreTableShowsItsEntriesWithTabsByScore()
    {
        // Rows keep the order given, even with 1000 below 950. Scores may be numbers or text, and
        // text that is no number shows as 0; the four-digit score takes one tab fewer.
        var text = Scores.TableText([new ScoreManager.Score("A", 950), new ScoreManager.Score("B", "1000"), new ScoreManager.Score("C", "many")]);
        Assert.Equal("950\t\t\tA\n1000\t\tB\n0\t\t\tC\n", text);
    }
}

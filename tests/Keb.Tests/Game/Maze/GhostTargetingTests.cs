using System.Numerics;
using Keb.Game.Maze;

namespace Keb.Tests.Game.Maze;

public sealed class GhostTargetingTests : IDisposable
{
    private readonly MazeRound round = new();

    public void Dispose() => round.Dispose();

    private (int X, int Y)? Target(string ghost)
    {
        var tile = round.Logic(ghost).GetTargetTile();
        return tile is null ? null : (tile.x, tile.y);
    }

    private void Runner(float x, float y, Vector2 facing)
    {
        round.Place(round.Runner, new Vector2(x, y));
        round.Runner.dir = facing;
    }

    [Theory]
    // The chaser goes for the runner's own tile, however it faces; a point just short of a tile's middle rounds to it.
    [InlineData(GhostNames.Chaser, 10f, 11f, 1f, 0f, 10, 11)]
    [InlineData(GhostNames.Chaser, 9.6f, 11f, 0f, -1f, 10, 11)]
    // The ambusher aims four tiles ahead; looking up also shifts the point four tiles left.
    [InlineData(GhostNames.Ambusher, 10f, 11f, 1f, 0f, 14, 11)]
    [InlineData(GhostNames.Ambusher, 10f, 11f, 0f, 1f, 6, 15)]
    [InlineData(GhostNames.Ambusher, 10f, 11f, 0f, -1f, 10, 7)]
    // Far past the edge the point is pulled onto the grid.
    [InlineData(GhostNames.Ambusher, 36f, 26f, 1f, 0f, 37, 26)]
    public void TheChaserAndTheAmbusherAimAtOrAheadOfTheRunner(string ghost, float x, float y, float dx, float dy, int tx, int ty)
    {
        Runner(x, y, new Vector2(dx, dy));
        Assert.Equal((tx, ty), Target(ghost));
    }

    [Theory]
    // (10.499 − 2 + 8 − 20, 11.499 + 11 − 17) = (−3.501, 5.499): pulled onto column 1.
    [InlineData(10f, 11f, -1f, 0f, 20f, 17f, 1, 5)]
    // Mirrored through the chaser: (10.499 + 2 + 12 − 8, 11.499 + 11 − 5) = (16.499, 17.499).
    [InlineData(10f, 11f, 1f, 0f, 8f, 5f, 16, 17)]
    public void TheFlankerMirrorsThePointAheadThroughTheChaser(float x, float y, float dx, float dy, float cx, float cy, int tx, int ty)
    {
        Runner(x, y, new Vector2(dx, dy));
        round.Ghost(GhostNames.Chaser).Transform.Position = new Vector3(cx, cy, 0f);
        Assert.Equal((tx, ty), Target(GhostNames.Flanker));
    }

    [Theory]
    // 8.49 tiles away the roamer shies off to the corner (1, 2); 10 away it goes for the runner.
    [InlineData(10f, 11f, 1, 2)]
    [InlineData(12f, 11f, 12, 11)]
    public void TheRoamerHeadsForTheCornerOnceItIsCloserThanNineTiles(float x, float y, int tx, int ty)
    {
        Runner(x, y, Vector2.UnitX);
        var roamer = round.Logic(GhostNames.Roamer);
        roamer.currentTile = round.Tiles.At(4, 5);
        Assert.Equal((tx, ty), Target(GhostNames.Roamer));
    }

    [Theory]
    // (7, 26) has ways left, right and down: arriving moving right, down and right are both 1 from (8, 25); right wins the tie.
    [InlineData(7f, 26f, 1f, 0f, 8, 25, 1f, 0f)]
    // (7, 23) has ways left, up and down: arriving moving left, up and down tie at √5 from (9, 23), left is 3: down wins.
    [InlineData(7f, 23f, -1f, 0f, 9, 23, 0f, -1f)]
    // Moving right it never turns back left, even with the target straight behind.
    [InlineData(7f, 26f, 1f, 0f, 1, 26, 0f, -1f)]
    // Along a corridor it keeps going, whatever the target.
    [InlineData(4f, 26f, 1f, 0f, 1, 26, 1f, 0f)]
    // At a corner it follows the corridor: moving left into (2, 26) it turns down.
    [InlineData(2f, 26f, -1f, 0f, 30, 26, 0f, -1f)]
    // Moving up into a corner with only a way to the right, it turns right.
    [InlineData(2f, 20f, 0f, 1f, 1, 26, 1f, 0f)]
    public void AChasingGhostFollowsCorridorsAndChoosesTheWayNearestItsTarget(float x, float y, float dx, float dy, int tx, int ty, float wx, float wy)
    {
        var ghost = round.Place(GhostNames.Chaser, new Vector2(x, y), new Vector2(dx, dy));
        Runner(tx, ty, Vector2.Zero);
        round.Logic(GhostNames.Chaser).AILogic();
        Assert.Equal(new Vector3(wx, wy, 0f), ghost.direction);
        Assert.Equal(new Vector3(x + wx, y + wy, 0f), ghost.waypoint);
    }

    [Fact]
    public void AFrightenedGhostPicksAmongTheWaysAheadWithEqualChance()
    {
        // (7, 23) entered moving up: up and left are open ahead, down is behind.
        var counts = new Dictionary<Vector3, int>();
        for (var i = 0; i < 400; i++)
        {
            var ghost = round.Place(GhostNames.Chaser, new Vector2(7f, 23f), Vector2.UnitY, GhostMove.State.Run);
            round.Logic(GhostNames.Chaser).RunLogic();
            counts[ghost.direction] = counts.GetValueOrDefault(ghost.direction) + 1;
        }
        Assert.Equal([-Vector3.UnitX, Vector3.UnitY], counts.Keys.OrderBy(k => k.Y).ToArray());
        Assert.All(counts.Values, n => Assert.InRange(n, 150, 250));
    }

    [Fact]
    public void AFrightenedGhostTurnsBackFromTheTileItReachesNext()
    {
        var ghost = round.Place(GhostNames.Chaser, new Vector2(4f, 26f), Vector2.UnitX, GhostMove.State.Scatter);
        round.Manager.scareLength = 10f;
        ghost.Frighten();
        // The waypoint ahead stays; the reversed way is taken from there.
        Assert.Equal(new Vector3(5f, 26f, 0f), ghost.waypoint);
        ghost.Transform.Position = ghost.waypoint;
        round.Logic(GhostNames.Chaser).RunLogic();
        Assert.Equal(-Vector3.UnitX, ghost.direction);
        Assert.Equal(new Vector3(4f, 26f, 0f), ghost.waypoint);
    }
}

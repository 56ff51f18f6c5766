/*
 * Checks how the maze runner picks, keeps and refuses a way through the tiles. xUnit builds a new
 * instance of the class for each test case, so a case starts with its own MazeRound and Dispose
 * ends it. Tests that need movement call Play to get past the ready screen, give input through
 * held keys or the press methods, and step the host frame by frame. Results are read from the
 * runner's position, dir, dest and press flags. Positions count in tiles and y grows upwards, so
 * up is +Y.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Game.Shell;
using Keb.Platform.Animation;
using Keb.Platform.Input;

namespace Keb.Tests.Game.Maze;

public sealed class MazeRunnerTests : IDisposable
{
    private readonly MazeRound round = new();

    public void Dispose() => round.Dispose();

    private PlayerController Runner => round.Runner;

    [Fact]
    public void ATurnAskedEarlyIsTakenAtTheFirstTileWhereItIsOpen()
    {
        round.Play();
        round.Untouchable();
        // Along row 5 from (16, 5) the way up is wall until column 19.
        round.Place(Runner, new Vector2(16f, 5f));
        Runner.dir = Vector2.UnitX;
        // The key stays down from column 16 on, so the request is made three tiles before it can
        // be met and has to be remembered or repeated until column 19.
        round.Host.HoldKey(Key.Up);
        var seen = new List<float>();
        Assert.True(round.Host.StepUntil(() =>
        {
            // The condition runs once per check, so it also records the path; the maximum below
            // then shows that the runner did not slide past column 19 before turning.
            seen.Add(Runner.Transform.Position.X);
            return Runner.dir == Vector2.UnitY;
        }, 600));
        Assert.Equal(19f, Runner.Transform.Position.X);
        // dest is already the next tile up, (19, 6), while the position is still exactly the
        // turning tile.
        Assert.Equal(new Vector2(19f, 6f), Runner.dest);
        Assert.True(seen.Max() <= 19f);
        round.Host.ReleaseKey(Key.Up);
    }

    [Fact]
    public void ARunnerFacingAWallStopsOnItsTileAndTurnsWhenAskedAnOpenWay()
    {
        round.Play();
        round.Untouchable();
        round.Place(Runner, new Vector2(2f, 26f));
        Runner.dir = -Vector2.UnitX;
        // Column 1 is the border wall, so a runner on column 2 facing left has nowhere to go, and
        // thirty frames must leave it exactly in place.
        round.Host.Step(30);
        Assert.Equal(new Vector3(2f, 26f, 0f), Runner.Transform.Position);
        round.Host.HoldKey(Key.S);
        // Half a tile below row 26 is far enough to show that the runner has really left its tile.
        Assert.True(round.Host.StepUntil(() => Runner.Transform.Position.Y < 25.5f, 120));
        Assert.Equal(-Vector2.UnitY, Runner.dir);
    }

    [Theory]
    // A seed, a fruit or a chaser in the way never blocks; a wall always does.
    [InlineData("seed", true)]
    [InlineData("chaser", true)]
    [InlineData("fruit", true)]
    [InlineData("bare", true)]
    [InlineData("wall", false)]
    public void OnlyWallsBlockTheWay(string ahead, bool free)
    {
        round.Play();
        var from = new Vector2(4f, 26f);
        round.Place(Runner, from);
        var next = new Vector3(5f, 26f, 0f);
        var seeds = new List<Keb.Platform.Core.SceneObject>();
        round.World.Objects.FindAllWithTag(MazeDot.Tag, seeds);
        // First throws if no seed lies exactly on (5, 26), so a changed map fails here and not in
        // a misleading later check.
        var seed = seeds.First(d => d.Transform.Position == next);
        switch (ahead)
        {
            case "chaser":
                // The seed goes first, so the chaser is the only thing left on the tile ahead.
                seed.Destroy();
                round.Ghost(GhostNames.Chaser).Transform.Position = next;
                break;
            case "fruit":
                seed.Destroy();
                round.Manager.CreateFruit();
                // The new fruit gets a frame before it is looked up by name and moved onto the
                // tile ahead.
                round.Host.Step();
                round.Named(Fruit.ObjectName).Transform.Position = next;
                break;
            case "bare":
                seed.Destroy();
                break;
        }
        round.Host.Step();
        // The wall case leaves the tile to the right alone and asks for up instead: row 27 above
        // the runner is the border.
        var way = ahead == "wall" ? Vector2.UnitY : Vector2.UnitX;
        Assert.Equal(free, Runner.IsValidDirection(way));
    }

    [Theory]
    // The larger reading picks the way; a tie, the released stick included, keeps the last one asked.
    [InlineData(0.5f, 0.5f, "left")]
    [InlineData(0f, 0f, "left")]
    [InlineData(0.6f, -0.5f, "right")]
    [InlineData(-0.2f, -0.9f, "down")]
    [InlineData(-0.1f, 0.3f, "up")]
    [InlineData(-0.8f, 0.3f, "left")]
    public void TheJoystickAsksForTheWayOfItsLargerReading(float x, float y, string asked)
    {
        // Left is asked first so that a tie has an earlier request to keep. The sizes are compared
        // without their signs: (0.6, -0.5) gives right because 0.6 is larger than 0.5, and (-0.2,
        // -0.9) gives down.
        Runner.pressLeft();
        Runner.AskFromStick(x, y);
        var flags = (Runner.isPressUp, Runner.isPressDown, Runner.isPressLeft, Runner.isPressRight);
        var expected = asked switch
        {
            "up" => (true, false, false, false),
            "down" => (false, true, false, false),
            "left" => (false, false, true, false),
            _ => (false, false, false, true),
        };
        // Comparing all four flags together also proves that the earlier left request is cleared
        // when another way wins.
        Assert.Equal(expected, flags);
    }

    [Fact]
    public void KeysPadAndJoystickAtOnceAndAWayChangedEveryFrameStillMoveAlongOpenTiles()
    {
        round.Play();
        round.Untouchable();
        Settings.control!.IsJoystick = true;
        // Arrows and letters alternate through the four ways, so the held key asks for a different
        // way each frame.
        Key[] keys = [Key.Left, Key.Up, Key.Right, Key.Down, Key.A, Key.W, Key.D, Key.S];
        for (var frame = 0; frame < 900; frame++)
        {
            var key = keys[frame % keys.Length];
            round.Host.HoldKey(key);
            if (frame % 3 == 0)
            {
                // On every third frame this request for up competes with the held key, which often
                // asks for another way.
                Runner.pressUp();
            }
            round.Host.Step();
            round.Host.ReleaseKey(key);
            var p = Runner.Transform.Position;
            Assert.False(round.Tiles.At(p.X, p.Y).occupied, $"runner in a wall at {p}");
            // One coordinate must lie within 0.001 of a whole number, since the runner travels on
            // the lines between tile centres: (7.4, 26) passes and (7.4, 25.6) fails.
            Assert.True(MathF.Abs(p.X - MathF.Round(p.X)) < 1e-3f || MathF.Abs(p.Y - MathF.Round(p.Y)) < 1e-3f, $"runner off the grid lines at {p}");
        }
    }

    [Fact]
    public void AfterAResetTheRunnerStandsAtItsStartFacingRight()
    {
        // The runner is moved off its start first, so the reset has something to undo.
        round.Place(Runner, new Vector2(7f, 26f));
        Runner.ResetDestination();
        Assert.Equal(new Vector2(19f, 5f), Runner.dest);
        var animator = Runner.GetComponent<Animator>()!;
        // DirX 1 with DirY 0 is the animator's form of facing right.
        Assert.Equal((1f, 0f), (animator.GetFloat("DirX"), animator.GetFloat("DirY")));
    }

    [Fact]
    public void TheRunnerStandsStillUntilTheReadyScreenEnds()
    {
        round.Host.HoldKey(Key.Left);
        // The key is held throughout and never released, so the same input that does nothing here
        // moves the runner left once Play has run.
        round.Host.StepSeconds(2.5f);
        Assert.Equal(new Vector3(19f, 5f, 0f), Runner.Transform.Position);
        round.Play();
        round.Host.Step(10);
        Assert.True(Runner.Transform.Position.X < 19f);
    }
}

/*
 * Plays the maze's rules in the real scene: levels, lives, frightened chasers, fruit, seeds,
 * winning and game over. Tests usually call round.Play to get past the ready screen, set up a
 * situation by writing states, positions or counters directly, then step the host so that
 * collisions and timers act on it. A step is a sixtieth of a second, so frame limits such as 300
 * mean five seconds. GameManager holds the score, lives and frightened period that the chasers,
 * runner and score bar are checked against.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using State = Keb.Game.Maze.GhostMove.State;

namespace Keb.Tests.Game.Maze;

public sealed class MazeGameTests : IDisposable
{
    private readonly MazeRound round = new();

    public void Dispose() => round.Dispose();

    private GameManager Manager => round.Manager;

    /// <summary>Every chaser out in the maze, chasing from its start point.</summary>
    private void AllOut()
    {
        // Just the state is changed; positions and waypoints stay as they were. Tests need this
        // before ScareGhosts, which passes over chasers in Init or Wait.
        foreach (var name in GhostNames.All)
        {
            round.Ghost(name).state = State.Chase;
        }
    }

    [Theory]
    [InlineData(1, 18f)]
    [InlineData(4, 12f)]
    [InlineData(5, 10f)]
    [InlineData(8, 10f)]
    public void EachLevelSetsItsFrightenedPeriodAndSpeeds(int level, float scare)
    {
        // Level and speed step must be in place before SetUpLevel, which works out the values from
        // them. At level 4 a chaser gets 0.05 + 0.08 = 0.13 and the runner, gaining half as much,
        // 0.1 + 0.04 = 0.14.
        Settings.control!.MazeLevel = level;
        Manager.SpeedPerLevel = 0.02f;
        Manager.SetUpLevel();
        Assert.Equal(scare, Manager.scareLength);
        Assert.All(GhostNames.All, name => Assert.Equal(0.05f + (0.02f * level), round.Ghost(name).speed, 5));
        Assert.Equal(0.1f + (0.02f * level * 0.5f), round.Runner.speed, 5);
        Assert.Equal(GameManager.GameState.Init, Manager.gameState);
    }

    [Theory]
    // A life each time the score passes a multiple of 5000, up to five.
    [InlineData(4990, 3, 10, 5000, 4)]
    [InlineData(5000, 3, 10, 5010, 3)]
    [InlineData(9990, 5, 10, 10000, 5)]
    [InlineData(9990, 4, 10, 10000, 5)]
    [InlineData(3000, 3, 12000, 15000, 4)]
    public void PointsGiveALifeAtEachMultipleOf5000UpToFive(int before, int lives, int points, int after, int livesAfter)
    {
        // What counts is crossing a multiple, not standing on one: 4990 to 5000 gives a life, 5000
        // to 5010 none. A jump from 3000 to 15000 crosses three multiples yet gives a single life,
        // and with five lives nothing is added.
        Manager.score = before;
        Manager.lives = lives;
        Manager.ResetLives();
        Manager.AddPoints(points);
        Assert.Equal((after, livesAfter), (Manager.score, Manager.lives));
        Assert.Equal(Math.Min(livesAfter, 5), round.ScoreBar.lives.Count(icon => icon!.ActiveSelf));
    }

    [Fact]
    public void ASecondEnergizerRestartsThePeriodAndHalvesSpeedOnlyOnce()
    {
        // Level 5 has a period of 10 seconds, the length the checks below count on.
        Settings.control!.MazeLevel = 5;
        Manager.SetUpLevel();
        round.Play();
        AllOut();
        // Read before the first scare, as the speed is halved from then on. A second halving would
        // leave a quarter of this value.
        var levelSpeed = round.Ghost(GhostNames.Chaser).speed;
        Manager.ScareGhosts();
        round.Host.StepSeconds(5f);
        Manager.ScareGhosts();
        var second = round.World.Time.Time;
        Assert.Equal(second + 10.0, Manager.scareEndTime, 3);
        Assert.Equal(levelSpeed * 0.5f, round.Ghost(GhostNames.Chaser).speed, 5);
        // At 9.8 seconds after the second energizer the first period would be long over, so still
        // being scared proves the restart. The next 0.3 seconds pass the new end.
        round.Host.StepSeconds(9.8f);
        Assert.True(Manager.scared);
        round.Host.StepSeconds(0.3f);
        Assert.False(Manager.scared);
        Assert.All(GhostNames.All, name => Assert.Equal(levelSpeed, round.Ghost(name).speed, 5));
        Assert.All(GhostNames.All, name => Assert.Equal(State.Chase, round.Ghost(name).state));
    }

    [Fact]
    public void AFrightenedChaserFlashesFromTwoThirdsOfThePeriodUntilItEnds()
    {
        round.Play();
        round.Untouchable();
        AllOut();
        var chaser = round.Ghost(GhostNames.Chaser);
        var animator = chaser.GetComponent<Keb.Platform.Animation.Animator>()!;
        Manager.ScareGhosts();
        var start = round.World.Time.Time;
        // Level 1: 18 s; flashing from 11.88 s, a change every 1.188 s.
        Assert.Equal(start + 11.88, chaser.flashStartTime, 2);
        var changes = new List<double>();
        var white = false;
        // Stepping frame by frame catches the moment of each colour change. From 11.88 seconds,
        // five further gaps of 1.188 reach 17.82 and a seventh change would fall after 18, hence
        // six changes. An even count also leaves the chaser not white at the end.
        while (Manager.scared)
        {
            round.Host.Step();
            if (animator.GetBool("Run_White") != white)
            {
                white = !white;
                changes.Add(round.World.Time.Time - start);
            }
        }
        Assert.InRange(changes[0], 11.88, 11.95);
        // A change can only be seen on a whole frame, so gaps come out slightly longer than 1.188
        // and the range allows for that.
        Assert.All(changes.Zip(changes.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 1.18, 1.23));
        Assert.Equal(6, changes.Count);
        Assert.False(animator.GetBool("Run_White"));
        Assert.False(animator.GetBool("Run"));
        Assert.Equal(State.Chase, chaser.state);
    }

    [Fact]
    public void OnlyChasersOutInTheMazeAreFrightened()
    {
        // Three chasers get a state by hand; the fourth keeps the Wait it starts with, as the
        // round has not been played. The expected array follows the order of GhostNames.All.
        round.Ghost(GhostNames.Chaser).state = State.Scatter;
        round.Ghost(GhostNames.Ambusher).state = State.Chase;
        round.Ghost(GhostNames.Flanker).state = State.Init;
        Manager.ScareGhosts();
        Assert.Equal(
            [State.Run, State.Run, State.Init, State.Wait],
            GhostNames.All.Select(name => round.Ghost(name).state).ToArray());
        // The log is cleared when a round is built, so this entry comes from the call above.
        Assert.True(Log.Contains("Ghosts Scared"));
    }

    [Fact]
    public void AFrightenedChaserNeverLeavesTheTileGraph()
    {
        round.Play();
        round.Untouchable();
        // Chasers must have left the house on their own routes first. Setting Chase by hand would
        // leave them at their start points, where the tile checks below don't apply.
        Assert.True(round.Host.StepUntil(() => GhostNames.All.All(n => round.Ghost(n).state == State.Chase), 3000));
        var travelled = GhostNames.All.ToDictionary(n => n, _ => 0f);
        for (var period = 0; period < 6; period++)
        {
            // A new scare comes every 600 frames, ten seconds, which is shorter than level 1's 18,
            // so the fright is renewed before it runs out. Six rounds make up one minute.
            Manager.ScareGhosts();
            for (var frame = 0; frame < 600; frame++)
            {
                var before = GhostNames.All.Select(n => round.Ghost(n).Transform.Position).ToArray();
                round.Host.Step();
                for (var i = 0; i < GhostNames.All.Length; i++)
                {
                    // Summed frame by frame, so a chaser going back and forth still adds up its
                    // way; the distance between start and end could be near zero.
                    travelled[GhostNames.All[i]] += Vector3.Distance(before[i], round.Ghost(GhostNames.All[i]).Transform.Position);
                }
                foreach (var name in GhostNames.All)
                {
                    // A chaser that is not frightened at the moment is left out of the tile
                    // checks, though its travel is counted above.
                    if (round.Ghost(name).state != State.Run)
                    {
                        continue;
                    }
                    var p = round.Ghost(name).Transform.Position;
                    var near = round.Tiles.At(p.X, p.Y);
                    Assert.False(near.occupied, $"{name} at {p} off the maze");
                    // Between two tile centres it is on a straight leg of open tiles.
                    Assert.True(MathF.Abs(p.X - MathF.Round(p.X)) < 1e-3f || MathF.Abs(p.Y - MathF.Round(p.Y)) < 1e-3f, $"{name} at {p} off the grid lines");
                }
            }
        }
        // A minute at half of 3 tiles a second: each has wandered far.
        Assert.All(travelled.Values, d => Assert.True(d > 50f, $"travelled only {d}"));
    }

    [Fact]
    public void ChasersComeOutAndCatchARunnerThatStandsStill()
    {
        round.Play();
        // With no speed the runner stays on its start tile, so a lost life must come from a chaser
        // finding it. The limit below is one minute of frames.
        round.Runner.speed = 0f;
        Assert.True(round.Host.StepUntil(() => Manager.lives < 3, 60 * 60));
        // StepUntil stops on the very frame the life is lost, before anyone is put back, so the
        // nearest chaser is the one that made the catch.
        var catcher = GhostNames.All.Select(round.Ghost).OrderBy(g => Vector3.Distance(g.Transform.Position, round.Runner.Transform.Position)).First();
        Assert.Equal(State.Chase, catcher.state);
    }

    [Fact]
    public void TwoChasersTouchingTheRunnerAtOnceTakeOneLife()
    {
        round.Play();
        var at = round.Runner.Transform.Position;
        foreach (var name in (string[])[GhostNames.Chaser, GhostNames.Ambusher])
        {
            var ghost = round.Ghost(name);
            ghost.state = State.Chase;
            ghost.Transform.Position = at;
            // The waypoint is moved together with the position; otherwise the chaser would head
            // for its old target and might leave the runner before the touch is noticed.
            ghost.waypoint = at;
        }
        round.Host.Step(3);
        // Two touches arrive but three lives become two, not one: once the state is Dead, a
        // further catch takes nothing.
        Assert.Equal(2, Manager.lives);
        Assert.Equal(GameManager.GameState.Dead, Manager.gameState);
        Assert.Equal(2, round.ScoreBar.lives.Count(icon => icon!.ActiveSelf));
    }

    [Fact]
    public void ALostLifePutsEveryoneBackAndShowsTheReadyScreenAgain()
    {
        round.Play();
        // Moves the runner off its start tile, so that finding it there again shows it was really
        // put back.
        round.Place(round.Runner, new Vector2(7f, 26f));
        Manager.score = 120;
        Manager.LoseLife();
        Assert.True(round.Host.StepUntil(() => Manager.gameState == GameManager.GameState.Init, 300));
        Assert.Equal(new Vector3(19f, 5f, 0f), round.Runner.Transform.Position);
        // The destination must return along with the position, or the runner would set off towards
        // (7, 26) when play resumes.
        Assert.Equal(new Vector2(19f, 5f), round.Runner.dest);
        Assert.Equal(GhostNames.All.Select(GhostNames.StartOf), GhostNames.All.Select(n => round.Ghost(n).Transform.Position));
        Assert.All(GhostNames.All, n => Assert.Equal(State.Wait, round.Ghost(n).state));
        Assert.True(round.Named("UI Manager").GetComponent<GameGUINavigation>()!.ReadyCanvas!.ActiveSelf);
        // The best score is kept at each death, not only at the end.
        Assert.Equal(120, MazeScores.Best(round.World.Store));
        // Leaving the second ready screen proves the round can go on, and the life stays lost.
        round.Play();
        Assert.Equal(2, Manager.lives);
    }

    [Fact]
    public void TheThirdDeathEndsTheGameAndANewGameStartsWithFullLives()
    {
        round.Play();
        for (var death = 1; death <= 3; death++)
        {
            Manager.LoseLife();
            round.Host.StepSeconds(1.5f);
            // The first two deaths lead back to a ready screen that has to be played through.
            // After the third the state stays Dead, so Play would run into its frame limit and
            // fail.
            if (death < 3)
            {
                round.Play();
            }
        }
        Assert.Equal(0, Manager.lives);
        Assert.Equal(GameManager.GameState.Dead, Manager.gameState);
        var gameOver = round.Named("UI Manager").GetComponent<GameGUINavigation>()!.Msg_GameOver!;
        Assert.True(gameOver.ActiveSelf);
        Assert.Equal(0, round.ScoreBar.lives.Count(icon => icon!.ActiveSelf));
        // Caught again while the message shows: nothing more happens.
        Manager.LoseLife();
        round.Host.StepSeconds(3f);
        Assert.Equal(0, Manager.lives);

        round.Menu.BackToHome();
        round.Host.Step(2);
        // Going home destroys the manager, so the next load builds a fresh one. That is where the
        // full lives and zero score come from; a surviving manager would carry over its 0 lives.
        Assert.False(GameManager.control.Exists());
        round.Load(1);
        Assert.Equal((3, 0), (Manager.lives, Manager.score));
    }

    [Theory]
    [InlineData(1, "Points_100")]
    [InlineData(3, "Points_500")]
    [InlineData(7, "Points_5000")]
    [InlineData(8, "Points_5000")]
    public void TheLevelsFruitComesAtItsPlaceAndShowsItsPointsWhenEaten(int level, string label)
    {
        // The level is chosen before the scene loads, as the scene is set up for the level it
        // finds in the settings.
        round.Load(level);
        round.Play();
        // Called directly, so the test need not eat seeds down to a mark first. The step after it
        // lets the fruit appear before it is looked up.
        Manager.CreateFruit();
        round.Host.Step();
        var fruit = round.Named(Fruit.ObjectName);
        Assert.Equal(new Vector3(19f, 11f, 0f), fruit.Transform.Position);
        round.Place(round.Runner, new Vector2(19f, 11f));
        round.Host.Step(3);
        Assert.False(fruit.Exists());
        // The seed under the fruit is eaten with it.
        Assert.Equal(Fruit.ScoreByLevel[level - 1] + MazeDot.Points, Manager.score);
        Assert.True(Manager.fruitEaten[level - 1]);
        Assert.Equal(new Vector3(19f, 11f, 0f), round.Named(label).Transform.Position, new Vector3Comparer(0.5f));
        Assert.True(round.ScoreBar.fruits[level - 1].ActiveSelf);
    }

    [Fact]
    public void AFruitLeftUneatenGoesWithNoPointsAndNoMark()
    {
        round.Load(8);
        round.Play();
        // With its collider off the runner eats neither fruit nor seeds, which the zero score
        // below depends on.
        round.Untouchable();
        Manager.CreateFruit();
        // Level 8 gives a fruit 10 seconds: it is still there after 9.9 and gone by 10.2.
        round.Host.StepSeconds(9.9f);
        Assert.NotNull(round.World.Find(Fruit.ObjectName));
        round.Host.StepSeconds(0.3f);
        Assert.Null(round.World.Find(Fruit.ObjectName));
        Assert.Equal(0, Manager.score);
        Assert.False(Manager.fruitEaten[7]);
    }

    [Fact]
    public void TheFruitComesWhenTheDotsLeftPassTheirMarks()
    {
        round.Play();
        var board = round.Dots;
        var fruits = 0;
        foreach (var present in (int[])[253, 252, 127, 126, 125])
        {
            // The count is set by hand to values around the two marks, and Eaten is told that a
            // fruit may come. Five calls must bring two fruits in all, so neighbouring counts
            // don't bring a second one for the same mark.
            board.remaining = present;
            board.Eaten(Manager, fruitMayCome: true);
            round.Host.Step();
            if (round.World.Find(Fruit.ObjectName) is { } fruit)
            {
                fruits++;
                // Removed before the next count, or the same fruit would be found and counted
                // again.
                fruit.Destroy();
                round.Host.Step();
            }
        }
        Assert.Equal(2, fruits);
    }

    [Theory]
    // Two seeds in one step, or the last seed and an energizer, still win.
    [InlineData(false)]
    [InlineData(true)]
    public void EatingTheLastTwoSeedsInOneStepWinsTheLevel(bool withEnergizer)
    {
        round.Load(3);
        round.Play();
        var energizer = round.World.Objects.FindComponent<Energizer>()!.Object;
        var last = new List<SceneObject> { round.Named("mazedot (1)"), withEnergizer ? energizer : round.Named("mazedot (2)") };
        foreach (var seed in last)
        {
            // The runner's start tile has no seed of its own.
            seed.Transform.Position = new Vector3(PlayerController.StartTile, 0f);
        }
        // The rest of the maze is still full of seeds; lowering the counter makes these two the
        // last ones as far as the board knows.
        round.Dots.remaining = 2;
        Manager.score = 700;
        round.Host.Step(3);
        Assert.Equal(0, round.Dots.remaining);
        Assert.True(round.Menu.MsgWin!.ActiveSelf);
        // Winning stops game time, while the host can still be stepped. The win is stored under
        // "PM" and the level number.
        Assert.Equal(0f, round.World.Time.TimeScale);
        Assert.Equal(1, round.World.Store.GetInt("PM3"));
        // Two seeds add 20 to the 700, but a seed and an energizer add 10, since an energizer
        // scores nothing.
        Assert.Equal(withEnergizer ? 710 : 720, MazeScores.Best(round.World.Store));
    }

    [Fact]
    public void AnEnergizerScoresNothingAndFrightensTheChasersOutside()
    {
        round.Play();
        AllOut();
        var energizer = round.World.Objects.FindComponent<Energizer>()!;
        // Place also sets the runner's destination, so it stays on the energizer while the steps
        // let the touch register.
        round.Place(round.Runner, new Vector2(energizer.Transform.Position.X, energizer.Transform.Position.Y));
        round.Host.Step(3);
        Assert.False(energizer.Exists());
        Assert.Equal(0, Manager.score);
        Assert.True(Manager.scared);
        Assert.All(GhostNames.All, n => Assert.Equal(State.Run, round.Ghost(n).state));
    }

    [Fact]
    public void EatenChasersScoreDoublingPointsWithinOnePeriodAndStartOverAtHome()
    {
        round.Play();
        AllOut();
        Manager.ScareGhosts();
        var gained = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // The fifth round wraps to the first chaser, which has been sent home by then; that is
            // why its state is set to Run again below.
            var name = GhostNames.All[i % 4];
            var ghost = round.Ghost(name);
            ghost.state = State.Run;
            var before = Manager.score;
            ghost.Transform.Position = round.Runner.Transform.Position;
            // Keeps the chaser on the runner's tile instead of letting it move off to an older
            // waypoint.
            ghost.waypoint = ghost.Transform.Position;
            round.Host.Step(3);
            gained.Add(Manager.score - before);
            Assert.Equal(State.Wait, ghost.state);
            // Back at home, bobbing over its start point.
            Assert.InRange(Vector3.Distance(GhostNames.StartOf(name), ghost.Transform.Position), 0f, 0.5f);
            Assert.Equal(3, Manager.lives);
        }
        // Points double with each catch from 200 and stop at 1600, so the fifth catch pays the
        // same as the fourth.
        Assert.Equal([200, 400, 800, 1600, 1600], gained);
        // Ending the period clears the streak, so doubling does not carry over into the next one.
        Manager.CalmGhosts();
        Assert.Equal(0, round.Runner.killstreak);
    }

    [Fact]
    public void TheWaitingChasersBobAndLeaveInTurnAfterTheReadyScreen()
    {
        var flanker = round.Ghost(GhostNames.Flanker);
        var chaser = round.Ghost(GhostNames.Chaser);
        // Read before play begins: the first waypoint of a waiting chaser is a point of its
        // bobbing, half a tile off a whole coordinate.
        Assert.Equal(new Vector3(19f, 13.5f, 0f), flanker.waypoints.Peek());
        Assert.Equal(new Vector3(21f, 17.5f, 0f), chaser.waypoints.Peek());
        round.Play();
        round.Host.Step(5);
        // Five frames into play one chaser is already on its way out while the other still waits,
        // which shows they don't leave together.
        Assert.Equal(State.Init, chaser.state);
        Assert.Equal(State.Wait, flanker.state);
        Assert.True(round.Host.StepUntil(() => chaser.state == State.Scatter, 1200));
        // Scatter begins when the last leaving point is reached, so the chaser stands exactly
        // there on that frame. Chase must then follow within 400 frames, under seven seconds.
        Assert.Equal(new Vector3(31f, 20f, 0f), chaser.Transform.Position);
        Assert.True(round.Host.StepUntil(() => chaser.state == State.Chase, 400));
    }
}

/// <summary>Vectors equal within a tolerance.</summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// The same for all vectors, since two that are equal within the tolerance must not differ in
    /// hash.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}

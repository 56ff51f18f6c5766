/*
 * Checks the two bowling balls: the turtle, which hurts a zombie and bounces off it, and the
 * sheep, which lights a fuse and blows up. BowlingLawn sets up a lawn, the effect templates and
 * both balls, and passes its constants to them, so the tests can compare against the same numbers.
 * A test bowls a ball into a row, steps until a hit, a lit fuse or the ball's end, and then reads
 * what the zombies recorded. The lawn runs at 0.02 seconds a frame, which the waiting times build
 * on.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Tests.Game.Defenders;

namespace Keb.Tests.Game.Projectiles;

/// <summary>The bowling round's lawn: a turtle that bounces and a sheep that blows up, both readied to roll.</summary>
internal sealed class BowlingLawn : IDisposable
{
    /// <summary>
    /// The damage of one touch; the tests find exactly this number in a zombie's hits.
    /// </summary>
    public const int Hit = 40;
    /// <summary>
    /// The farthest distance that still counts as touching, with the limit itself included.
    /// </summary>
    public const float Touch = 0.3f;
    public const float Radius = 1.3f;
    /// <summary>
    /// In seconds, which makes five frames at the lawn's 0.02 seconds a frame.
    /// </summary>
    public const float Fuse = 0.1f;

    /// <summary>
    /// One clip shared by all lawns; the bomb test counts its name among the sounds played.
    /// </summary>
    public static readonly AudioClipHolder Boom = new();

    /// <summary>
    /// Another scene name gives a lawn where balls must not roll.
    /// </summary>
    public BowlingLawn(string scene = "MiniBowling")
    {
        Lawn = new DefenderLawn(scene, frameSeconds: 0.02f);
        Puff = DefenderLawn.Projectile<SpriteRenderer>("Puff");
        Chinese = DefenderLawn.Projectile<SpriteRenderer>("BoomCN");
        English = DefenderLawn.Projectile<SpriteRenderer>("BoomEN");
        var values = new BowlingValues(Hit, Touch, Radius, Fuse, Puff, Chinese, English, Boom.Clip);
        // Both templates go through the same Equip call with the same values, so what sets them
        // apart here is the name.
        Turtle = DefenderLawn.Defender("Turtle", build: root => BowlingBalls.Equip(root, values));
        Sheep = DefenderLawn.Defender("Sheep", build: root => BowlingBalls.Equip(root, values));
    }

    public DefenderLawn Lawn { get; }

    public SceneObject Puff { get; }

    public SceneObject Chinese { get; }

    public SceneObject English { get; }

    public SceneObject Turtle { get; }

    public SceneObject Sheep { get; }

    public void Dispose() => Lawn.Dispose();

    /// <summary>A ball put on the cell as the placement puts it; it starts rolling in the next frame.</summary>
    public SceneObject Bowl(SceneObject template, int row, int col = 0) => Lawn.Place(template, row, col);

    public sealed class AudioClipHolder
    {
        public Keb.Platform.Audio.AudioClip Clip { get; } = DefenderLawn.Clip("boom");
    }
}

public sealed class BowlingBallTests
{
    [Fact]
    public void APlacedTurtleRollsStraightRightAtItsPaceAndStaysOutOfTheGrid()
    {
        using var bowling = new BowlingLawn();
        var ball = bowling.Bowl(bowling.Turtle, 1);
        // A bowled ball takes no cell, so the place stays free for the next one.
        Assert.Null(bowling.Lawn.Model.cellGrid[1, 0]);
        Assert.True(ball.GetComponent<BulletBowling>()!.Enabled);
        // The turtle carries both ball scripts, and only the bouncing one is switched on.
        Assert.False(ball.GetComponent<BombBowling>()!.Enabled);
        // The ball starts rolling in the frame after it is placed, so the start is measured after
        // one step.
        bowling.Lawn.Step();
        var start = ball.Transform.Position;
        bowling.Lawn.Seconds(1f);
        Assert.Equal(start.X + Bowling.Speed, ball.Transform.Position.X, 2);
        Assert.Equal(start.Y, ball.Transform.Position.Y, 4);
    }

    [Fact]
    public void OutsideTheBowlingRoundNoBallEverRolls()
    {
        // In the ordinary scene the same turtle is a defender like others: it takes its cell,
        // stays there, and its rolling scripts remain off.
        using var bowling = new BowlingLawn("Game");
        var placed = bowling.Bowl(bowling.Turtle, 1);
        bowling.Lawn.Seconds(0.5f);
        Assert.False(placed.GetComponent<BulletBowling>()!.Enabled);
        Assert.False(placed.GetComponent<Bowling>()!.Enabled);
        Assert.Equal(StageMap.CellPosition(1, 0), placed.Transform.Position);
        Assert.Same(placed, bowling.Lawn.Model.cellGrid[1, 0]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void TheBouncingBallHurtsAZombieOnceAndGlancesAwayFromTheLawnsEdge(int row, bool up)
    {
        using var bowling = new BowlingLawn();
        // With 1000 health the zombie outlives a hit of 40, so a second hit would show up in the
        // list.
        var zombie = bowling.Lawn.Zombie(row, 1.5f, hp: 1000);
        var ball = bowling.Bowl(bowling.Turtle, row);
        var y = ball.Transform.Position.Y;
        Assert.True(bowling.Lawn.Host.StepUntil(() => zombie.hits.Count > 0, 300));
        Assert.NotEmpty(bowling.Lawn.Copies("Puff"));
        bowling.Lawn.Seconds(0.5f);
        Assert.Equal([BowlingLawn.Hit], zombie.hits);
        // A ball in the upper rows 0 and 1 turns down and one in the lower rows 3 and 4 turns up,
        // towards the middle of the lawn.
        Assert.Equal(up, ball.Transform.Position.Y > y);
        Assert.NotEqual(y, ball.Transform.Position.Y, 2);
    }

    [Fact]
    public void TouchingAZombieItHurtAlreadyStillMakesTheBallBounce()
    {
        using var bowling = new BowlingLawn();
        var zombie = bowling.Lawn.Zombie(1, 1f, hp: 1000);
        var ball = bowling.Bowl(bowling.Turtle, 1);
        // Marks the zombie as already hurt. The puff then shows that the touch was noticed, while
        // the empty hits show that no damage was done again.
        ball.GetComponent<BulletBowling>()!.atteckTargets.Add(zombie.Object);
        Assert.True(bowling.Lawn.Host.StepUntil(() => bowling.Lawn.Copies("Puff").Count > 0, 300));
        bowling.Lawn.Seconds(0.3f);
        Assert.Empty(zombie.hits);
        Assert.True(ball.Transform.Position.Y < StageMap.CellPosition(1, 0).Y);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(BowlingLawn.Touch)]
    public void AZombieAtTheBallOrJustInReachCountsAsTouched(float ahead)
    {
        using var bowling = new BowlingLawn();
        var ball = bowling.Bowl(bowling.Turtle, 1);
        var zombie = bowling.Lawn.Zombie(1, ball.Transform.Position.X + ahead, hp: 1000);
        // Rolling is switched off so the distance stays exactly as set, and the hit depends on the
        // reach alone.
        ball.GetComponent<Bowling>()!.Enabled = false;
        bowling.Lawn.Step();
        Assert.Equal([BowlingLawn.Hit], zombie.hits);
    }

    [Theory]
    [InlineData(2.7f, -1f)]
    [InlineData(-2.7f, 1f)]
    public void ABallOffTheLawnsTopOrBottomTurnsBackOverIt(float y, float turn)
    {
        using var bowling = new BowlingLawn();
        var ball = bowling.Bowl(bowling.Turtle, 0);
        bowling.Lawn.Step();
        ball.Transform.Position = new Vector3(0f, y, 0f);
        bowling.Lawn.Step();
        var roll = ball.GetComponent<Bowling>()!;
        Assert.Equal(new Vector3(10f, y + (10f * turn), 0f).X, roll.pos.X, 1);
        // The ball's new goal is ten units to the right and ten back over the lawn: from y 2.7 it
        // is −7.3, and from −2.7 it is 7.3.
        Assert.Equal(y + (10f * turn), roll.pos.Y, 1);
        var before = ball.Transform.Position.Y;
        bowling.Lawn.Step(5);
        Assert.Equal(turn > 0, ball.Transform.Position.Y > before);
    }

    [Fact]
    public void TheBallLeavesOnceItIsOffTheScreen()
    {
        using var bowling = new BowlingLawn();
        var ball = bowling.Bowl(bowling.Turtle, 2);
        // Up to 600 frames, which is 12 seconds of game time, are allowed for crossing the lawn.
        Assert.True(bowling.Lawn.Host.StepUntil(() => !ball.Exists(), 60 * 10));
        Assert.True(ball.Transform.Position.X > 6f);
    }

    [Fact]
    public void TheBombBlowsUpOnceEveryZombieAroundItInAnyRowAfterItsFuse()
    {
        using var bowling = new BowlingLawn();
        var near = bowling.Lawn.Zombie(2, 1.5f);
        var above = bowling.Lawn.Zombie(1, 1.2f);
        var behind = bowling.Lawn.Zombie(2, 0.7f);
        // Two rows away from the ball, and so out of the blast, while the zombie one row up is
        // caught.
        var far = bowling.Lawn.Zombie(0, 1.5f);
        // Already at 0 health, so the blast must pass it over.
        var dead = bowling.Lawn.Zombie(3, 1.5f, hp: 0);
        var ball = bowling.Bowl(bowling.Sheep, 2);
        var bomb = ball.GetComponent<BombBowling>()!;
        Assert.True(bowling.Lawn.Host.StepUntil(() => bomb.IsLit, 300));
        var litAt = ball.Transform.Position.X;
        // 0.06 seconds after lighting, the ball must still be there and nobody hurt; the next 0.06
        // bring it to 0.12, past the fuse of 0.1.
        bowling.Lawn.Seconds(BowlingLawn.Fuse - 0.04f);
        Assert.True(ball.Exists());
        Assert.Empty(near.calls);
        bowling.Lawn.Seconds(0.06f);
        Assert.False(ball.Exists());
        // The ball keeps rolling while the fuse burns, so it goes off farther right than where it
        // was lit.
        Assert.True(litAt < ball.Transform.Position.X);
        foreach (var zombie in new[] { near, above, behind })
        {
            Assert.Equal(["BoomDie"], zombie.calls);
        }
        Assert.Empty(far.calls);
        Assert.Empty(dead.calls);
        // One blast makes one sound, however many zombies it catches.
        Assert.Equal(1, bowling.Lawn.World.Audio.RecentlyPlayed.Count(name => name == BowlingLawn.Boom.Clip.Name));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "BoomEN")]
    [InlineData(SystemLanguage.ChineseSimplified, "BoomCN")]
    [InlineData(SystemLanguage.ChineseTraditional, "BoomCN")]
    public void ABombThatMeetsNoZombieStillGoesOffOffTheScreenInTheLanguagesPicture(SystemLanguage language, string picture)
    {
        using var bowling = new BowlingLawn();
        var settings = new SceneObject("Settings").AddComponent<Settings>();
        // Both Chinese settings share one picture; the last check makes sure the other language's
        // picture does not appear as well.
        settings.AssignLanguage = language;
        var ball = bowling.Bowl(bowling.Sheep, 4);
        Assert.True(bowling.Lawn.Host.StepUntil(() => !ball.Exists(), 60 * 10));
        Assert.True(ball.Transform.Position.X > 6f);
        Assert.Single(bowling.Lawn.Copies(picture));
        Assert.Empty(bowling.Lawn.Copies(picture == "BoomEN" ? "BoomCN" : "BoomEN"));
    }
}

/*
 * Places one shooter at a time, or two in one cell, puts zombies at measured distances and counts
 * the projectile copies that appear as frames run. The Shooter helper builds the template with
 * common defaults, which a test overrides through its callback; lawn.Place then sets the copy to
 * work in a cell. The projectiles are fakes that record the row, direction or drift given to them,
 * so aim is checked apart from flight and damage. Times are compared within small windows because
 * a shot can only fall on a frame.
 */
using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>When each shooter fires, what it makes, in which rows and directions, and its timing.</summary>
public sealed class ShooterTests : IDisposable
{
    /// <summary>
    /// Short frames keep the timing error small: the narrowest window checked below is 0.015
    /// seconds wide.
    /// </summary>
    private readonly DefenderLawn lawn = new(frameSeconds: 0.01f);
    private readonly SceneObject pellet = DefenderLawn.Projectile<FakeBullet>("Pellet");

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void AVolleyFiresItsProjectilesIntervalApartAndTheNextComesAfterTheCoolDown()
    {
        // With two pellets 0.15 apart and a cool-down of 1.5, shots are due at about 0, 0.15, 1.5
        // and 1.65. The loop ends at 1.6, so the first three are seen.
        var shooter = lawn.Place(Shooter<AnimalShoot>(s =>
        {
            s.cd = 1.5f;
            s.bullets = [pellet, pellet];
            s.interval = 0.15f;
        }), 2, 0);
        lawn.Zombie(2, 4f);
        var shotAt = new List<double>();
        var seen = 0;

        while (lawn.World.Time.Time < 1.6)
        {
            lawn.Step();
            // Adds the current time once for each copy that is new since the last frame. The count
            // works because copies stay on the lawn for the whole loop.
            for (var now = lawn.Copies("Pellet").Count; seen < now; seen++)
            {
                shotAt.Add(lawn.World.Time.Time);
            }
        }

        Assert.Equal(3, shotAt.Count);
        Assert.InRange(shotAt[0], 0, 0.025);
        Assert.InRange(shotAt[1] - shotAt[0], 0.15, 0.165);
        // The cool-down runs from the start of a volley, not from its last shot; otherwise this
        // gap would be 1.65.
        Assert.InRange(shotAt[2] - shotAt[0], 1.5, 1.52);
        var first = lawn.Copies("Pellet")[0];
        Assert.Equal(2, first.GetComponent<FakeBullet>()!.row);
        // Row 2 gives 1000 * (2 + 1), and the projectile is drawn 1 above that.
        Assert.Equal(3001, first.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(shooter.Transform.Position + new Vector3(0.2f, 0.3f, 0f), first.Transform.Position);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.01f, false)]
    [InlineData(0f, true)]
    [InlineData(-0.01f, false)]
    public void TheShooterSeesFromItsOwnPlaceToExactlyItsRangeAhead(float dx, bool fires)
    {
        var shooter = lawn.Place(Shooter<AnimalShoot>(s => s.range = 3f), 1, 2);
        lawn.Zombie(1, shooter.Transform.Position.X + dx);
        // A zombie well within range but in another row must not set the shooter off, or the cases
        // that expect no shot would fail.
        lawn.Zombie(0, shooter.Transform.Position.X + 1f);

        lawn.Step(2);

        Assert.Equal(fires, lawn.Copies("Pellet").Count > 0);
    }

    [Fact]
    public void AHeldCopyNeverFires()
    {
        // Instantiate without the lawn's Place leaves the copy with a position but not at work in
        // a cell, like one carried by the pointer. Five frames with a zombie in its row must bring
        // no shot.
        lawn.World.Instantiate(Shooter<AnimalShoot>(), StageMap.CellPosition(1, 1), Quaternion.Identity);
        lawn.Zombie(1, 2f);

        lawn.Step(5);

        Assert.Empty(lawn.Copies("Pellet"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTwinGiraffesFireEachWayOnItsOwnTimerAndTheBackShotFliesLeft(bool ahead, bool behind)
    {
        var giraffes = lawn.Place(Shooter<TwinGiraffes>(g =>
        {
            g.bullet = pellet;
            g.rightOffset = new Vector3(0.3f, 0f, 0f);
            g.leftOffset = new Vector3(-0.3f, 0f, 0f);
            g.attackInterval = 0.05f;
        }), 3, 4);
        var x = giraffes.Transform.Position.X;
        if (ahead)
        {
            lawn.Zombie(3, x + 2f);
        }
        if (behind)
        {
            lawn.Zombie(3, x - 2f);
        }

        // A tenth of a second covers the attack interval of 0.05 but is far below the cool-down of
        // 1, so each side with a zombie fires exactly once.
        lawn.Seconds(0.1f);

        var shots = lawn.Copies("Pellet").Select(p => p.GetComponent<FakeBullet>()!).ToList();
        Assert.Equal(ahead, shots.Any(s => s.rightward && s.Transform.Position.X > x));
        Assert.Equal(behind, shots.Any(s => !s.rightward && s.Transform.Position.X < x));
        Assert.Equal((ahead ? 1 : 0) + (behind ? 1 : 0), shots.Count);
    }

    [Fact]
    public void TheThreeHeadedSnakeOnTheTopRowFiresAtTheRowBelowAndItsUpperShotIsInNoRow()
    {
        lawn.Place(Shooter<ThreeHeadsSnake>(s => s.bullet = pellet), 0, 1);
        // The only zombie is in row 1, one below the snake, so a look along the snake's own row
        // would not start the attack.
        lawn.Zombie(1, 3f);

        lawn.Step();

        var shots = lawn.Copies("Pellet");
        // The upper shot gets row -1, above the lawn. It still flies, but only the shots of rows 0
        // and 1 enter a row list, as there is none for -1.
        Assert.Equal([-1, 0, 1], shots.Select(s => s.GetComponent<FakeBullet>()!.row).Order());
        Assert.Single(lawn.Model.bulletsByRow[0]);
        Assert.Single(lawn.Model.bulletsByRow[1]);
        var drift = shots.Select(s => s.GetComponent<FakeBullet>()!.drift.Y).Order();
        Assert.Equal([-1f, 0f, 1f], drift);
        // The order follows 1000 * (row + 1) + 1, which gives 1 for row -1, 1001 for row 0 and
        // 2001 for row 1.
        Assert.Equal([1, 1001, 2001], shots.Select(s => s.GetComponent<SpriteRenderer>()!.SortingOrder).Order());
    }

    /// <summary>
    /// The reach is a straight distance of 2.4 on all sides. (-1.5, 1) is about 1.8 away and (0,
    /// -2) is 2 away, so both are hit; 2.5 is too far even in the same row.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1f, true)]
    [InlineData(0f, -2f, true)]
    [InlineData(2.5f, 0f, false)]
    public void TheOwlAndTheStarfishFireAtAnyZombieWithinTheirReachBehindOrInOtherRows(float dx, float dy, bool fires)
    {
        var star = DefenderLawn.Projectile<FakeStar>("Star");
        var burst = DefenderLawn.Projectile<FakeBurst>("Ring");
        var starfish = lawn.Place(Shooter<StarFish>(s =>
        {
            s.bullet = star;
            s.range = 2.4f;
            // The lengths differ on purpose: each direction must reach its star with length 1, so
            // (0, 2, 0) becomes (0, 1, 0) and (-3, 0, 0) becomes (-1, 0, 0). The zero vector has
            // no direction and must stay zero.
            s.direction = [new(0f, 2f, 0f), new(0f, -1f, 0f), new(-3f, 0f, 0f), new(1f, 0.6f, 0f), Vector3.Zero];
        }), 2, 4);
        lawn.Place(Shooter<KingBat>(s =>
        {
            s.bullet = burst;
            s.range = 2.4f;
        }), 2, 4);
        var at = starfish.Transform.Position;
        var zombie = lawn.Zombie(2, at.X + dx);
        // The zombie is made in row 2 and then moved by hand, as the second number of a case
        // shifts it off that row's line.
        zombie.Transform.Position = at + new Vector3(dx, dy, 0f);

        lawn.Step();

        var stars = lawn.Copies("Star");
        Assert.Equal(fires ? 5 : 0, stars.Count);
        Assert.Equal(fires ? 1 : 0, lawn.Copies("Ring").Count);
        if (fires)
        {
            var directions = stars.Select(s => s.GetComponent<FakeStar>()!.direction).ToList();
            Assert.Contains(new Vector3(0f, 1f, 0f), directions);
            Assert.Contains(new Vector3(-1f, 0f, 0f), directions);
            Assert.Contains(Vector3.Zero, directions);
            Assert.All(directions, d => Assert.True(d == Vector3.Zero || MathF.Abs(d.Length() - 1f) < 1e-5f));
        }
    }

    [Fact]
    public void TheBatsBurstTakesTheRowAndTheWingsFlapForTheAttackTime()
    {
        var sonar = DefenderLawn.Projectile<FakeBurst>("Sonar");
        var bat = lawn.Place(Shooter<BigBat>(b =>
        {
            b.bullet = sonar;
            b.attackTime = 0.5f;
            b.bulletOffset = new Vector3(1.7f, 0.45f, 0f);
        }), 4, 0);
        lawn.Zombie(4, 2f);
        var wings = bat.Transform.Find("animal")!.Object.GetComponent<Animator>()!;

        lawn.Step();
        var wave = Assert.Single(lawn.Copies("Sonar"));
        Assert.Equal(4, wave.GetComponent<FakeBurst>()!.row);
        Assert.Equal(5001, wave.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(wings.GetBool(BatShooter.AttackParameter));
        // The first frame and these 0.52 seconds together pass the attack time of 0.5, so the
        // flapping must be over.
        lawn.Seconds(0.52f);
        Assert.False(wings.GetBool(BatShooter.AttackParameter));
    }

    [Fact]
    public void TheMolePopsUpWindsUpShootsAndDucks()
    {
        var mole = lawn.Place(Shooter<MoleShoot>(m =>
        {
            m.bullets = [pellet];
            m.attackInterval = 0.2f;
            m.interval = 0.1f;
        }), 0, 0);
        var anim = mole.Transform.Find("animal")!.Object.GetComponent<Animator>()!;
        // The Animator is taken from the placed copy, since a reference has to lead to the copy's
        // own child. It must be set before the first frame, in which the attack begins.
        mole.GetComponent<MoleShoot>()!.anim = anim;
        lawn.Zombie(0, 1f);

        lawn.Step();
        Assert.True(anim.GetBool(MoleShoot.AttackParameter));
        Assert.Empty(lawn.Copies("Pellet"));
        // The wind-up of 0.2 ends within this wait, so the pellet appears now. The mole ducks
        // about 0.1 after it, which the next wait covers.
        lawn.Seconds(0.21f);
        Assert.Single(lawn.Copies("Pellet"));
        lawn.Seconds(0.12f);
        Assert.False(anim.GetBool(MoleShoot.AttackParameter));
    }

    [Fact]
    public void AShooterEatenWhileItsVolleyRunsStopsWithoutAnError()
    {
        Keb.Platform.Services.Log.ClearRecent();
        var shooter = lawn.Place(Shooter<AnimalShoot>(s =>
        {
            s.bullets = [pellet, pellet, pellet];
            s.interval = 0.1f;
        }), 2, 2);
        lawn.Zombie(2, 3f);
        lawn.Step();

        // The first of three pellets is out and the others are due 0.1 and 0.2 later. The half
        // second that follows would show them if the volley outlived its shooter.
        shooter.GetComponent<AnimalHealthy>()!.Damage(1000);
        lawn.Seconds(0.5f);

        Assert.Single(lawn.Copies("Pellet"));
        // A failure in a running volley could end up in the log instead of reaching the test, so
        // the log is searched as well.
        Assert.DoesNotContain(Keb.Platform.Services.Log.Recent, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>
    /// Sets defaults first and calls configure last, so a test's own values win. AnimalShoot and
    /// BatShooter types get the pellet here; other types must be given their projectile in
    /// configure. The template is named after the type.
    /// </summary>
    private SceneObject Shooter<T>(Action<T>? configure = null)
        where T : AnimalShooter, new() => DefenderLawn.Defender(typeof(T).Name, build: d => d.AddComponent<T>(s =>
        {
            s.cd = 1f;
            s.range = 8f;
            switch (s)
            {
                case AnimalShoot plain:
                    plain.bullets = [pellet];
                    plain.bulletOffset = new Vector3(0.2f, 0.3f, 0f);
                    break;
                case BatShooter bat:
                    bat.bullet = pellet;
                    break;
            }
            configure?.Invoke(s);
        }));
}

/*
 * Plays defenders on a small test lawn and checks what they do over time. A test places a defender
 * in a row and column, puts zombies or projectiles at distances from it, advances the lawn by
 * single frames or by seconds, then reads components, recorded zombie calls and the lawn model.
 * Zombies note what was done to them in calls and hits, and projectiles are counted by name
 * through Copies. Timed behaviour is checked just before and just after it is due, so the frame
 * length matters to the numbers chosen.
 */
using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>Sleeping and waking, eating, leaping, spiking, the fire bird, the snail's fright and the sun makers.</summary>
public sealed class BehaviourTests : IDisposable
{
    /// <summary>
    /// A frame is 0.05 s, so times are only exact to a frame and the checks keep at least that much
    /// distance from a due moment where they can. xUnit makes a new instance per test, which gives
    /// each its own lawn.
    /// </summary>
    private DefenderLawn lawn = new(frameSeconds: 0.05f);

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void ANightDefenderPlacedByDaySleepsAsSoonAsItIsPlacedAndABeeWakesItForExactlyItsDuration()
    {
        lawn.Model.inDay = true;
        var mole = lawn.Place(GrowthTests.Sleeper(), 1, 1);
        var shooter = mole.GetComponent<AnimalShoot>()!;
        var picture = mole.Transform.Find("animal")!.Object.GetComponent<Animator>()!;
        // Sleep sets in with the first frame, not during placing.
        Assert.True(shooter.Enabled);

        lawn.Step();
        Assert.False(shooter.Enabled);
        Assert.True(picture.GetBool(AnimalSleep.SleepingParameter));

        mole.GetComponent<AnimalSleep>()!.WakeUp(2f);
        // WakeUp acts at once, with no frame in between.
        Assert.True(shooter.Enabled);
        // The checks at 1.95 s and 2.05 s enclose the end of the 2 s wake-up.
        lawn.Seconds(1.95f);
        Assert.True(shooter.Enabled);
        lawn.Seconds(0.1f);
        Assert.False(shooter.Enabled);
    }

    [Fact]
    public void ANightDefenderAtNightOnlySleepsAfterAWakeUpRunsOutAndAnEarlierWakeUpsSleepStillComes()
    {
        var mole = lawn.Place(GrowthTests.Sleeper(), 1, 1);
        var shooter = mole.GetComponent<AnimalShoot>()!;
        var sleep = mole.GetComponent<AnimalSleep>()!;
        // At night nothing puts the mole to sleep by itself; only the end of a wake-up does.
        lawn.Seconds(5f);
        Assert.True(shooter.Enabled);

        sleep.WakeUp(2f);
        lawn.Seconds(1f);
        sleep.WakeUp(2f);
        // The first wake-up ends at 2 s and the second would last until 3 s. At 2.05 s the mole
        // sleeps, so the later call did not put off the earlier one's end.
        lawn.Seconds(1.05f);
        Assert.False(shooter.Enabled);
        // This third wake-up would last past 7 s, but the second one's end at 3 s still sends the
        // mole to sleep, as seen at 3.05 s.
        sleep.WakeUp(5f);
        lawn.Seconds(1f);
        Assert.False(shooter.Enabled);
    }

    [Fact]
    public void ASleepingShooterKeepsItsTimerAndNeverFires()
    {
        lawn.Model.inDay = true;
        var pellet = DefenderLawn.Projectile<FakeBullet>("Pellet");
        var mole = lawn.Place(GrowthTests.Sleeper(), 2, 0);
        mole.GetComponent<AnimalShoot>()!.bullets = [pellet];
        // One frame lets the mole fall asleep before there is a zombie to shoot at.
        lawn.Step();
        lawn.Zombie(2, 3f);

        lawn.Seconds(2f);

        Assert.Empty(lawn.Copies("Pellet"));
    }

    [Fact]
    public void ADinosaurBitesWhenItsEatingPictureEndsSwallowingEveryoneInReachThenDigests()
    {
        var dino = lawn.Place(Dino(), 2, 1);
        var x = dino.Transform.Position.X;
        var first = lawn.Zombie(2, x + 0.5f);
        var second = lawn.Zombie(2, x + 0.9f);
        var away = lawn.Zombie(2, x + 1.2f);

        // The eating state has begun but its 0.5 s are not over, so nobody has been bitten yet.
        lawn.Seconds(0.15f);
        Assert.True(Picture(dino).IsInState("Eat"));
        Assert.Empty(first.calls);
        lawn.Seconds(0.5f);

        // The reach is 1, so the zombies at 0.5 and 0.9 are swallowed in the same bite and the one
        // at 1.2 is spared.
        Assert.Equal([nameof(IZombieHealth.Eat)], first.calls);
        Assert.Equal([nameof(IZombieHealth.Eat)], second.calls);
        Assert.Empty(away.calls);
        var eater = dino.GetComponent<Dinosaur>()!;
        Assert.False(eater.ready);
        // Digesting takes 10 s and counts from the bite, which was a few frames ago.
        Assert.InRange(eater.cdLeft, 9f, 10f);
    }

    [Fact]
    public void ADinosaurWhoseZombieWalkedOffCallsTheBiteOffAndMayTryAgainAtOnce()
    {
        var dino = lawn.Place(Dino(), 2, 1);
        var zombie = lawn.Zombie(2, dino.Transform.Position.X + 0.5f);
        lawn.Step();
        // The zombie leaves after the eating has started, so reach has to be judged again when the
        // picture ends: it is now 2.5 away.
        zombie.Transform.Position += new Vector3(2f, 0f, 0f);

        lawn.Seconds(0.6f);

        var eater = dino.GetComponent<Dinosaur>()!;
        Assert.Empty(zombie.calls);
        // With nobody swallowed there is no digesting time to wait out.
        Assert.Equal(0f, eater.cdLeft);
        Assert.True(eater.ready);
        Assert.True(Picture(dino).IsInState("Idle"));
    }

    /// <summary>
    /// The reach of 1 counts on both sides and includes its edge; 1.1 is just outside.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(1f, true)]
    [InlineData(1.1f, false)]
    public void AMonkeyLeapsOntoTheNearestZombieInReachSwallowsItAndIsGone(float dx, bool leaps)
    {
        var monkey = lawn.Place(DefenderLawn.Defender("Monkey", build: d => d.AddComponent<Monkey>(m =>
        {
            m.range = 1f;
            m.actionTime = 0.5f;
            m.destroyTime = 0.5f;
        })), 3, 4);
        var home = monkey.Transform.Position;
        var zombie = lawn.Zombie(3, home.X + dx);

        lawn.Step();
        // The leap happens within one frame and changes only x, so the monkey stays at its row's
        // height.
        Assert.Equal(leaps ? home.X + dx : home.X, monkey.Transform.Position.X, 4);
        Assert.Equal(home.Y, monkey.Transform.Position.Y);

        // The swallowing follows the leap by actionTime, and the monkey goes another destroyTime
        // later.
        lawn.Seconds(0.55f);
        Assert.Equal(leaps ? [nameof(IZombieHealth.Eat)] : [], zombie.calls);
        lawn.Seconds(0.5f);
        Assert.Equal(!leaps, monkey.Exists());
        // The cell is freed together with the monkey, so something else can be planted there.
        Assert.Equal(!leaps, lawn.Model.cellGrid[3, 4] is not null);
    }

    [Fact]
    public void ASpikeHitsAWholeGroupAndIsGoneOnceItsHitsAreSpent()
    {
        var spike = lawn.Place(DefenderLawn.Defender("Hedgehog", build: d => d.AddComponent<AnimalSpike>(s =>
        {
            s.atk = 20;
            s.attackCount = 3;
            s.cd = 1f;
            s.range = 0.4f;
        })), 1, 3);
        var x = spike.Transform.Position.X;
        // The outer two stand right on the range of 0.4, which counts as inside.
        var group = new[] { -0.4f, -0.1f, 0.2f, 0.4f }.Select(dx => lawn.Zombie(1, x + dx)).ToList();
        var outside = lawn.Zombie(1, x + 0.5f);

        lawn.Step();
        // The first frame hits nobody; the strike comes with the second.
        Assert.All(group, z => Assert.Empty(z.hits));
        lawn.Step();

        // Four zombies are hit although attackCount is 3: running out partway through a strike
        // does not spare the rest of the group.
        Assert.All(group, z => Assert.Equal([20], z.hits));
        Assert.Empty(outside.hits);
        // The cell is empty in the frame of the last hit, while the object itself is only checked
        // as gone one frame later.
        Assert.Null(lawn.Model.cellGrid[1, 3]);
        lawn.Step();
        Assert.False(spike.Exists());
    }

    /// <summary>
    /// The last case flies leftward, which shows that the side the projectile is on decides, not
    /// its direction.
    /// </summary>
    [Theory]
    [InlineData(FireBird.PelletTag, "FirePellet", true)]
    [InlineData(FireBird.GunTag, "FireGunPellet", true)]
    [InlineData(FireBird.SnowTag, "GreenPellet", false)]
    public void AFireBirdTurnsAProjectileComingFromTheLeftIntoItsStrongerKindAtItsOwnPlace(string tag, string becomes, bool rightward)
    {
        var bird = lawn.Place(Rooster(), 2, 4);
        var x = bird.Transform.Position.X;
        // With a range of 0.6, only the projectile 0.3 to the left qualifies; one is already past
        // the bird and one is still 0.7 away.
        var passing = Fly(tag, 2, x - 0.3f, rightward);
        var beyond = Fly(tag, 2, x + 0.1f, true);
        var far = Fly(tag, 2, x - 0.7f, true);
        Renderer(passing).SortingOrder = 3001;

        lawn.Step();

        var made = Assert.Single(lawn.Copies(becomes));
        // The new projectile takes x from the bird and height from the one it replaces; row,
        // direction and sorting order carry over too.
        Assert.Equal(new Vector3(x, passing.Transform.Position.Y, 0f), made.Transform.Position);
        Assert.Equal(2, made.GetComponent<FakeBullet>()!.row);
        Assert.Equal(rightward, made.GetComponent<FakeBullet>()!.rightward);
        Assert.Equal(3001, Renderer(made).SortingOrder);
        // Either outcome is accepted: the old projectile no longer exists, or it is off its row's
        // list.
        Assert.False(passing.Exists() && lawn.Model.bulletsByRow[2].Contains(passing));
        Assert.Contains(beyond, lawn.Model.bulletsByRow[2]);
        Assert.Contains(far, lawn.Model.bulletsByRow[2]);
        Assert.Contains(made, lawn.Model.bulletsByRow[2]);
    }

    [Fact]
    public void ASnailStopsShootingWhileAZombieIsNearAndShootsAgainRecoverTimeAfterItLeft()
    {
        var snail = lawn.Place(DefenderLawn.Defender("Snail", build: d =>
        {
            d.AddComponent<AnimalShoot>();
            d.AddComponent<Snail>(s =>
            {
                s.scaredRange = 1.3f;
                s.recoverTime = 2f;
            });
        }), 2, 2);
        var shooter = snail.GetComponent<AnimalShoot>()!;
        var picture = Picture(snail);
        // The zombie is one row above or below the snail's own, so nearness is not limited to the
        // snail's row.
        var zombie = lawn.Zombie(1, snail.Transform.Position.X + 0.5f);

        lawn.Step();
        Assert.False(shooter.Enabled);
        Assert.True(picture.GetBool(Snail.CryingParameter));

        // At 3.5 away the zombie is well outside the scare range of 1.3; recovery runs from here
        // and the checks fall at 1.9 s and 2.1 s.
        zombie.Transform.Position += new Vector3(3f, 0f, 0f);
        lawn.Seconds(1.9f);
        Assert.False(shooter.Enabled);
        lawn.Seconds(0.2f);
        Assert.True(shooter.Enabled);
        Assert.False(picture.GetBool(Snail.CryingParameter));
    }

    [Fact]
    public void ASunMakerDropsItsFirstSunAQuarterIntervalAfterPlacingThenEveryInterval()
    {
        var sun = DefenderLawn.Projectile<FakeStar>("Sun");
        lawn.Place(DefenderLawn.Defender("Chick", build: d => d.AddComponent<GenerateCoins>(g =>
        {
            g.sun = sun;
            g.sunCount = 2;
            g.produceCd = 24f;
        })), 0, 0);

        // A quarter of 24 s is 6 s, so the checks at 5.9 s and 6.2 s enclose the first drop, which
        // brings sunCount suns at once.
        lawn.Seconds(5.9f);
        Assert.Empty(lawn.Copies("Sun"));
        lawn.Seconds(0.3f);
        var suns = lawn.Copies("Sun");
        Assert.Equal(2, suns.Count);
        Assert.All(suns, s => Assert.Equal(10000, s.GetComponent<SpriteRenderer>()!.SortingOrder));
        Assert.All(suns, s => Assert.NotNull(s.GetComponent<JumpBy>()));
        // This reaches 30.0 s, with the second drop due a full interval after the first; by 30.3 s
        // it has to be there.
        lawn.Seconds(23.8f);
        Assert.Equal(2, lawn.Copies("Sun").Count);
        lawn.Seconds(0.3f);
        Assert.Equal(4, lawn.Copies("Sun").Count);
    }

    [Fact]
    public void ANightPiggyDropsLittleSunUntilItGrowsUpThenNormalSunAndNeverSleepsAgain()
    {
        var little = DefenderLawn.Projectile<FakeStar>("LittleSun");
        var normal = DefenderLawn.Projectile<FakeStar>("NormalSun");
        var piggy = lawn.Place(DefenderLawn.Defender("Piglet", build: d =>
        {
            var grow = d.AddComponent<NightPiggy>(p =>
            {
                p.littleSun = little;
                p.normalSun = normal;
                p.produceCd = 4f;
                p.growTime = 3f;
            });
            d.AddComponent<AnimalSleep>(s => s.stopBehaviour = [grow]);
        }), 0, 0);

        // The first drop comes before growTime is over at 3 s, so it is a little sun.
        lawn.Seconds(2.9f);
        Assert.Single(lawn.Copies("LittleSun"));
        Assert.NotNull(piggy.GetComponent<AnimalSleep>());
        // By 5.5 s the piggy has grown, so the second drop is a normal sun, and the sleep
        // component has been taken off.
        lawn.Seconds(2.6f);
        Assert.Single(lawn.Copies("LittleSun"));
        Assert.Single(lawn.Copies("NormalSun"));
        Assert.Null(piggy.GetComponent<AnimalSleep>());
        Assert.True(piggy.GetComponent<NightPiggy>()!.grownUp);
    }

    /// <summary>
    /// The animator sits on the child named "animal", not on the defender itself.
    /// </summary>
    private static Animator Picture(SceneObject defender) => defender.Transform.Find("animal")!.Object.GetComponent<Animator>()!;

    private static SpriteRenderer Renderer(SceneObject projectile) => projectile.GetComponent<SpriteRenderer>()!;

    private SceneObject Fly(string tag, int row, float x, bool rightward)
    {
        var projectile = lawn.World.Instantiate(DefenderLawn.Projectile<FakeBullet>("Flying", tag), new Vector3(x, StageMap.CellPosition(row, 0).Y + 0.3f, 0f), Quaternion.Identity);
        var bullet = projectile.GetComponent<FakeBullet>()!;
        bullet.row = row;
        // Projectiles start out flying right, so only a leftward one needs turning.
        if (!rightward)
        {
            bullet.Reverse();
        }
        return projectile;
    }

    /// <summary>
    /// Snow becomes a pellet, a pellet becomes fire and a gun pellet becomes gun fire. The names
    /// given here are the ones the test looks for among the copies.
    /// </summary>
    private static SceneObject Rooster() => DefenderLawn.Defender("Rooster", build: d => d.AddComponent<FireBird>(f =>
    {
        f.range = 0.6f;
        f.pelletBullet = DefenderLawn.Projectile<FakeBullet>("GreenPellet", FireBird.PelletTag);
        f.fireBullet = DefenderLawn.Projectile<FakeBullet>("FirePellet", "FireBullet");
        f.fireGunBullet = DefenderLawn.Projectile<FakeBullet>("FireGunPellet", "FireBullet");
    }));

    /// <summary>A dinosaur whose picture bites at the end of a 0.5 s eating state, and digests 10 s.</summary>
    private static SceneObject Dino()
    {
        var picture = DefenderLawn.Picture("dino");
        var controller = new AnimatorController("Dinosaur");
        foreach (var trigger in new[] { Dinosaur.EatTrigger, Dinosaur.CancelEatTrigger, Dinosaur.ReadyTrigger })
        {
            controller.AddTrigger(trigger);
        }
        var idle = controller.AddState("Idle", new AnimationClip("idle", [picture], 10f));
        // Five pictures at 10 a second last 0.5 s; without looping, the state has a clear end for
        // the bite to happen at.
        var eat = controller.AddState("Eat", new AnimationClip("eat", [picture, picture, picture, picture, picture], 10f, loop: false));
        var chew = controller.AddState("Chew", new AnimationClip("chew", [picture], 10f));
        eat.AddBehaviour<EatAction>();
        idle.AddTransition(eat).WhenTriggered(Dinosaur.EatTrigger);
        // An exit time of 1 is the whole clip, so the eating picture is never cut short.
        eat.AddTransition(chew).AfterExitTime(1f);
        // Chew follows even when the bite is called off, so the cancel trigger has to lead out of
        // Chew to get back to Idle.
        chew.AddTransition(idle).WhenTriggered(Dinosaur.CancelEatTrigger);
        chew.AddTransition(idle).WhenTriggered(Dinosaur.ReadyTrigger);
        return DefenderLawn.Defender("Dinosaur", controller: controller, build: d => d.AddComponent<Dinosaur>(e =>
        {
            e.eatRange = 1f;
            e.cd = 10f;
        }));
    }
}

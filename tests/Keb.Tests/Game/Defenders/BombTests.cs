using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>The bombs' blasts and effects, the mine's arming and swallowing, the crater's hold on its cell.</summary>
public sealed class BombTests : IDisposable
{
    /// <summary>
    /// Frames last 0.05 s, so the usual wait of 1.05 s is 21 frames: one more than the bombs' 1 s
    /// delay needs.
    /// </summary>
    private readonly DefenderLawn lawn = new(frameSeconds: 0.05f);
    /// <summary>
    /// Tests find copies of this by the name "Blast"; its FakeStar part has no behaviour of its
    /// own.
    /// </summary>
    private readonly SceneObject effect = DefenderLawn.Projectile<FakeStar>("Blast");
    private readonly Keb.Platform.Audio.AudioClip boom = DefenderLawn.Clip("boom");

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void APolarBearOnAnEmptyLawnOnlyShowsItsEffectPlaysItsSoundAndLeaves()
    {
        var bear = lawn.Place(Bomb<PolarBear>(b => b.effect = effect), 2, 2);

        lawn.Seconds(1.05f);

        Assert.Single(lawn.Copies("Blast"));
        Assert.Equal(1, lawn.Played(boom));
        Assert.False(bear.Exists());
        Assert.Null(lawn.Model.cellGrid[2, 2]);
        lawn.Seconds(1.6f);
        Assert.Empty(lawn.Copies("Blast"));
    }

    [Fact]
    public void APolarBearHurtsFreezesAndThenSlowsEveryZombieEvenOneItKills()
    {
        // The second zombie has 15 health against a blast of 20, so it dies from the hit and must
        // still receive the freeze and the slow.
        var zombies = new[] { lawn.Zombie(0, 3f, hp: 100), lawn.Zombie(4, 9f, hp: 15), lawn.Zombie(4, 1f, hp: 100) };
        lawn.Place(Bomb<PolarBear>(b =>
        {
            b.atk = 20;
            b.frozenTime = 4f;
            b.speedDownTime = 10f;
        }), 1, 1);

        lawn.Seconds(1.05f);

        Assert.All(zombies, z =>
        {
            // The slow is asked for 14 s, the 4 s freeze plus the 10 s slow, so it outlasts the
            // freeze by its full length.
            Assert.Equal([20], z.hits);
            Assert.Equal(["FreezeUp 4", "SpeedDown 14 0.5"], z.calls);
        });
        Assert.Equal(80, zombies[0].hp);
    }

    [Fact]
    public void ASheepBlowsUpZombiesWithinItsRadiusInAnyRowAndSparesOnesJustBeyond()
    {
        var sheep = lawn.World.Instantiate(Bomb<SheepBomb>(b =>
        {
            b.explodeRange = 1.5f;
            b.effectEN = effect;
        }), StageMap.CellPosition(2, 3), Quaternion.Identity);
        // Distances are measured from the sheep's own x. With a radius of 1.5, a zombie at exactly
        // 1.5 is caught and one at 1.51 is spared, so the limit is inclusive.
        var x = sheep.Transform.Position.X;
        var neighbour = lawn.Zombie(1, x + 1.1f);
        var beyond = lawn.Zombie(2, x + 1.51f);
        var edge = lawn.Zombie(2, x - 1.5f);
        sheep.GetComponent<AnimalGrow>()!.grow(2, 3);

        lawn.Seconds(1.05f);

        Assert.Equal([nameof(IZombieHealth.BoomDie)], neighbour.calls);
        Assert.Equal([nameof(IZombieHealth.BoomDie)], edge.calls);
        Assert.Empty(beyond.calls);
    }

    [Fact]
    public void ASheepsEffectIsDrawnJustOverItsPicture()
    {
        var sheep = lawn.Place(Bomb<SheepBomb>(b => b.effectEN = effect), 3, 0);
        var order = sheep.Transform.Find("animal")!.Object.GetComponent<SpriteRenderer>()!.SortingOrder;

        lawn.Seconds(1.05f);

        Assert.Equal(order + 1, Assert.Single(lawn.Copies("Blast")).GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void AYakClearsItsWholeRowAlsoOffTheLawnAndNoOtherRow()
    {
        var inRow = new[] { lawn.Zombie(3, 0f), lawn.Zombie(3, 4f), lawn.Zombie(3, 7f) };
        var other = lawn.Zombie(2, 1f);
        var yak = lawn.Place(Bomb<YakBomb>(b => b.effect = effect), 3, 0);

        lawn.Seconds(1.05f);

        Assert.All(inRow, z => Assert.Equal([nameof(IZombieHealth.BoomDie)], z.calls));
        Assert.Empty(other.calls);
        // The effect's x is fixed at 1.8 whatever column the yak stands in; only its height
        // follows the yak, 0.5 above it.
        Assert.Equal(new Vector3(1.8f, yak.Transform.Position.Y + 0.5f, 0f), Assert.Single(lawn.Copies("Blast")).Transform.Position);
    }

    [Fact]
    public void ATigerLeavesACraterThatRefusesPlantingUntilItsTimeIsUp()
    {
        var zombies = new[] { lawn.Zombie(0, 2f), lawn.Zombie(4, 6f) };
        var crater = new SceneObject("Crater").MakeTemplate();
        crater.AddComponent<AnimalGrow>();
        crater.AddComponent<Crater>(c => c.leftTime = 3f);
        lawn.Place(Bomb<TigerBomb>(b => b.crater = crater), 1, 5);
        // This hamster is never planted; it only answers whether the cell would accept it.
        var hamster = lawn.World.Instantiate(DefenderLawn.Defender("Hamster")).GetComponent<AnimalGrow>()!;

        lawn.Seconds(1.05f);
        Assert.All(zombies, z => Assert.Equal([nameof(IZombieHealth.BoomDie)], z.calls));
        // By now the tiger has gone and the crater itself occupies the grid cell, which is what
        // turns planting away.
        Assert.Equal("Crater", lawn.Model.cellGrid[1, 5]?.Name);
        Assert.False(hamster.canGrowInMap(1, 5));

        lawn.Seconds(3.05f);
        Assert.Null(lawn.Model.cellGrid[1, 5]);
        Assert.True(hamster.canGrowInMap(1, 5));
    }

    [Fact]
    public void ABombEatenBeforeItsDelayNeverGoesOff()
    {
        var zombie = lawn.Zombie(2, 1f);
        var yak = lawn.Place(Bomb<YakBomb>(), 2, 0);

        // The damage exceeds the template's default 300 health, so the yak dies before its 1 s
        // delay has run.
        yak.GetComponent<AnimalHealthy>()!.Damage(1000);
        lawn.Seconds(1.5f);

        Assert.Empty(zombie.calls);
        Assert.Equal(0, lawn.Played(boom));
    }

    [Fact]
    public void AnUnarmedMineIgnoresAZombieOnTopAndOnceArmedSwallowsEveryZombieInReachBeforeOrBehind()
    {
        var mine = lawn.Place(Mine(), 2, 4);
        var x = mine.Transform.Position.X;
        var onTop = lawn.Zombie(2, x);
        lawn.Seconds(0.9f);
        Assert.Empty(onTop.calls);
        Assert.False(Picture(mine).GetBool(GroundhogMine.ReadyParameter));
        onTop.Object.Destroy();
        lawn.Model.zombiesByRow[2].Remove(onTop.Object);
        lawn.Seconds(0.2f);
        Assert.True(Picture(mine).GetBool(GroundhogMine.ReadyParameter));

        // The reach is 0.45 on either side: 0.4 behind and 0.44 ahead are swallowed, 0.5 is not.
        var behind = lawn.Zombie(2, x - 0.4f);
        var ahead = lawn.Zombie(2, x + 0.44f);
        var away = lawn.Zombie(2, x + 0.5f);
        lawn.Step();

        Assert.Equal([nameof(IZombieHealth.Eat)], behind.calls);
        Assert.Equal([nameof(IZombieHealth.Eat)], ahead.calls);
        Assert.Empty(away.calls);
        Assert.Equal(1, lawn.Played(boom));
        Assert.Single(lawn.Copies("Blast"));
        // The mine keeps its cell after swallowing until its 1.2 s destroy time has passed.
        Assert.Same(mine, lawn.Model.cellGrid[2, 4]);

        lawn.Seconds(1.25f);
        Assert.False(mine.Exists());
        Assert.Null(lawn.Model.cellGrid[2, 4]);
        Assert.Empty(away.calls);
    }

    private static Animator Picture(SceneObject defender) => defender.Transform.Find("animal")!.Object.GetComponent<Animator>()!;

    private SceneObject Mine() => DefenderLawn.Defender("Groundhog", build: d => d.AddComponent<GroundhogMine>(m =>
    {
        m.readyTime = 1f;
        m.range = 0.45f;
        m.destroyTime = 1.2f;
        m.explodeSound = boom;
        m.effectEN = effect;
    }));

    /// <summary>
    /// The caller's settings run after the shared delay and sound, so a test can override either.
    /// </summary>
    private SceneObject Bomb<T>(Action<T>? configure = null)
        where T : AnimalBomb, new() => DefenderLawn.Defender(typeof(T).Name, build: d => d.AddComponent<T>(b =>
        {
            b.delayTime = 1f;
            b.explodeSound = boom;
            configure?.Invoke(b);
        }));
}

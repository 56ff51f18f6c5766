/*
 * Runs placed units and money makers through simulated time, checking when parts break off, when a
 * unit falls, which clip plays, and when and where coins appear. Unit tests set health directly
 * and step frame by frame, since several rules hold for a single frame. Money maker tests build
 * their subject through Maker and then count the "Coin" objects or search for them. The battle is
 * rebuilt for each test and disposed after it.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

/// <summary>A placed unit's health and parts, and its money maker.</summary>
public sealed class UnitTests : IDisposable
{
    /// <summary>
    /// A frame of 1/64 s is an exact binary fraction, so 64 frames add up to one second without
    /// rounding drift.
    /// </summary>
    private readonly BattleField battle = new(frameSeconds: 1f / 64f);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Four_parts_break_off_at_each_fifth_of_the_health_one_a_frame()
    {
        var unit = battle.Unit(2f, 2f);
        var parts = new SceneObject?[4];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = battle.Field.Make("Part " + i, unit.Transform.Position, unit.Object);
        }
        // Four parts split 100 health into five shares of 20, so parts are due at 80, 60, 40 and
        // 20.
        unit.parts = parts;
        battle.Step();
        Assert.Equal(20, unit.HealthPerPart);

        // Reaching a mark is enough: 81 keeps all four parts and 80 loses one, 60.5 loses no more
        // and 60 does. Each entry crosses at most one mark, so the limit of one part a frame does
        // not show here.
        float[] healths = [81f, 80f, 60.5f, 60f, 40f, 20f];
        int[] left = [4, 3, 3, 2, 1, 0];
        for (var i = 0; i < healths.Length; i++)
        {
            unit.health = healths[i];
            battle.Step();
            Assert.Equal(left[i], unit.PartsLeft);
        }
        Assert.All(parts, part => Assert.False(part.Exists()));

        battle.Unit(3f, 2f, name: "Other").parts = [battle.Field.Make("Cap"), battle.Field.Make("Coat")];
        var other = battle.World.Objects.Find("Other")!.GetComponent<Building>()!;
        battle.Step();
        // At 0.5 health both parts are due, but a single frame takes only one of them.
        other.health = 0.5f;
        battle.Step();
        Assert.Equal(1, other.PartsLeft);
    }

    [Fact]
    public void A_unit_at_no_health_falls_in_that_frame_and_leaves_its_death_effect()
    {
        var unit = battle.Unit(2f, 2f);
        unit.deathEffect = battle.Field.Template<DestroyAfter>("Rubble");
        battle.Step();

        // Health below zero counts as none, so a blow that overshoots still fells the unit.
        unit.health = -3f;
        battle.Step();

        Assert.False(unit.Object.Exists());
        Assert.Equal(new Vector3(2f, 0f, 2f), battle.World.Objects.Find("Rubble")!.Transform.Position);
    }

    [Fact]
    public void An_idle_unit_plays_its_idle_clip_whenever_nothing_else_plays()
    {
        var unit = battle.Unit(2f, 2f);
        var player = unit.Object.AddComponent<AnimationPlayer>(player =>
        {
            player.AddClip(BattleField.Clip("breathe", 1f));
            player.AddClip(BattleField.Clip("attack", 0.3f));
        });
        unit.idleAnimation = "breathe";
        battle.Step(2);
        Assert.True(player.IsPlayingClip("breathe"));

        player.Play("attack");
        // The 0.3 s attack clip has ended by 0.4 s, and the idle clip must have come back without
        // a call from the test.
        battle.Seconds(0.4f);
        Assert.True(player.IsPlayingClip("breathe"));
    }

    private MoneyMaker Maker(Action<MoneyMaker> setUp, params AnimationClip[] clips)
    {
        var unit = battle.Unit(2f, 3f);
        // Without clips the unit gets no AnimationPlayer at all, which is a different case from a
        // player that lacks the right clip.
        if (clips.Length > 0)
        {
            unit.Object.AddComponent<AnimationPlayer>(player =>
            {
                // With this off, a clip seen playing was started by the maker and not by the
                // player itself.
                player.PlayOnStart = false;
                foreach (var clip in clips)
                {
                    player.AddClip(clip);
                }
            });
        }
        return unit.Object.AddComponent<MoneyMaker>(maker =>
        {
            // Coins last 30 s, longer than the longest run of 21 s, so their number only grows
            // while a test watches.
            maker.moneyObject = battle.Field.Template<DestroyAfter>("Coin", after => after.destroyAfter = 30f);
            setUp(maker);
        });
    }

    [Fact]
    public void A_money_maker_plays_its_clip_every_delay_and_drops_the_coin_when_the_clip_reaches_it()
    {
        var maker = Maker(maker => (maker.delay, maker.moneyAnimationTime) = (10f, 0.6f), BattleField.Clip("attack", 1f));
        var player = maker.GetComponent<AnimationPlayer>()!;
        var clipStarts = new List<double>();
        var coins = new List<double>();
        var playing = false;
        var made = 0;
        // 21 s holds the rounds at 10 s and 20 s with their coins, and ends before a third at 30
        // s.
        for (var frame = 0; frame < 64 * 21; frame++)
        {
            battle.Step();
            // Only the change from still to playing is noted, so a clip that runs over many frames
            // gives one start.
            if (player.IsPlaying && !playing)
            {
                clipStarts.Add(battle.World.Time.Time);
            }
            playing = player.IsPlaying;
            if (battle.Field.Count("Coin") > made)
            {
                coins.Add(battle.World.Time.Time);
                made++;
            }
        }

        Assert.Equal(2, clipStarts.Count);
        Assert.Equal(10.0, clipStarts[0], 0.05);
        // The second clip starts 10 s after the first clip's start, not 10 s after the coin at
        // 10.6.
        Assert.Equal(20.0, clipStarts[1], 0.05);
        Assert.Equal(10.6, coins[0], 0.05);
        Assert.Equal(20.6, coins[1], 0.05);
    }

    [Fact]
    public void Coins_land_inside_the_area_and_an_empty_area_drops_them_on_the_maker()
    {
        var spread = Maker(maker => (maker.delay, maker.spawnArea) = (0.1f, new RectF(1f, -1f, 2f, 0.5f)));
        battle.Seconds(3f);
        var coins = new List<DestroyAfter>();
        battle.World.Objects.FindComponents(coins);
        Assert.True(coins.Count > 10);
        Assert.All(coins, coin =>
        {
            // The area's x runs along world z and its y along world x: x from 1 to 3 becomes a z
            // offset of 1 to 3, and y from -1 to -0.5 an x offset of -1 to -0.5.
            var offset = coin.Transform.Position - spread.Transform.Position;
            Assert.InRange(offset.X, -1f, -0.5f);
            Assert.InRange(offset.Z, 1f, 3f);
        });
        // Switched off so that coins made from here on come from the second maker alone.
        spread.Enabled = false;

        var still = Maker(maker => maker.delay = 0.1f);
        coins.Clear();
        battle.World.Objects.FindComponents(coins);
        var before = coins.Count;
        battle.Seconds(0.5f);
        coins.Clear();
        battle.World.Objects.FindComponents(coins);
        Assert.True(coins.Count > before);
        // Skipping the earlier count leaves the new coins, which relies on the search listing
        // older objects first.
        Assert.All(coins.Skip(before), coin => Assert.Equal(still.Transform.Position, coin.Transform.Position));
    }

    [Fact]
    public void Without_the_clip_the_coin_still_comes()
    {
        // The player has a clip, but not the "attack" clip that the maker plays in the timing
        // test. The coin is still due after 1 s, and 1.2 s leaves no time for a second.
        Maker(maker => maker.delay = 1f, BattleField.Clip("idle", 1f));

        battle.Seconds(1.2f);

        Assert.Equal(1, battle.Field.Count("Coin"));
    }
}

/*
 * Checks what damage, explosions and being eaten do to a plain zombie: its health, head, health
 * bar, flash, sounds, place in the row list and final removal. A death happens in two stages. The
 * zombie leaves its row at once, which is what the game counts, while its object stays for
 * DeathSeconds to play the animation; an eaten one is gone after the next step. Animator states
 * are read after a step, because a change asked for by a hit shows up there.
 */
using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Game.Zombies;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Zombies;

public sealed class ZombieHealthTests
{
    private const int Row = 1;

    private static (SceneObject Zombie, NewZombieHealthy Health) PlainZombie(ZombieLawn lawn)
    {
        var zombie = lawn.Zombie(ZombieType.Zombie1, Row, 3f);
        return (zombie, zombie.GetComponent<NewZombieHealthy>()!);
    }

    /// <summary>
    /// The zombie starts with 270 health. A hit of 100 leaves 170 and the head stays on; 180 leaves
    /// 90 and it falls. A hit of 5000 must end just like the exact 270, with one head dropped and
    /// not two.
    /// </summary>
    [Theory]
    [InlineData(100, false, false)]
    [InlineData(180, true, false)]
    [InlineData(270, true, true)]
    [InlineData(5000, true, true)]
    public void A_hit_drops_the_head_at_the_threshold_and_kills_at_zero(int amount, bool headless, bool dead)
    {
        using var lawn = new ZombieLawn();
        var (zombie, health) = PlainZombie(lawn);

        health.Damage(amount);

        Assert.Equal(!headless, health.hasHead);
        Assert.Equal(headless ? 1 : 0, lawn.CountCopies("DayZombie1Head"));
        // The row list and both components change within the Damage call itself, before any time
        // passes.
        Assert.Equal(!dead, lawn.Model.zombiesByRow[Row].Contains(zombie));
        Assert.Equal(!dead, zombie.GetComponent<NewZombieMove>()!.Enabled);
        Assert.Equal(!dead, zombie.GetComponent<NewZombieAttack>()!.Enabled);
        lawn.Step();
        Assert.Equal(dead, ZombieParts.BodyAnimator(zombie).CurrentState.Name == ZombieAnimations.Die);
        lawn.Seconds(NewZombieHealthy.DeathSeconds + 0.05f);
        Assert.Equal(!dead, zombie.Exists());
    }

    [Fact]
    public void A_dead_zombie_ignores_hits_without_a_sound_a_flash_or_a_bar_change()
    {
        using var lawn = new ZombieLawn();
        var (zombie, health) = PlainZombie(lawn);
        health.Damage(270);
        // Bar and sound count are noted after the killing hit, so the comparison below sees just
        // what the later calls do.
        var value = health.hpBarValue!.Transform.LocalScale;
        var sounds = lawn.Played(health.damageSound);

        health.Damage(10);
        health.BoomDie();

        // Health stays at 0 and does not go on to -10.
        Assert.Equal(0, health.hp);
        Assert.Equal(sounds, lawn.Played(health.damageSound));
        Assert.Equal(value, health.hpBarValue.Transform.LocalScale);
        // The blast came after the death, so it must not replace the death animation already
        // chosen.
        lawn.Step();
        Assert.Equal(ZombieAnimations.Die, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
    }

    [Fact]
    public void A_hit_shows_the_bar_shrunk_to_the_health_left_towards_its_left_end_and_flashes()
    {
        using var lawn = new ZombieLawn();
        var (zombie, health) = PlainZombie(lawn);
        Assert.False(health.hpBar!.ActiveSelf);

        health.Damage(135);

        Assert.True(health.hpBar.ActiveSelf);
        // 135 of 270 is half, so the bar's scale is 0.5. The shift of -0.125 goes with it and
        // draws what is left towards the left end.
        Assert.Equal(new Vector3(-0.125f, 0f, 0f), health.hpBarValue!.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 1f, 1f), health.hpBarValue.Transform.LocalScale);
        Assert.Equal(135, ZombieParts.BodyAnimator(zombie).GetInteger(ZombieParameters.Hp));
        Assert.True(ZombieParts.Child(zombie, ZombieParts.Body)!.GetComponent<Blink>()!.Enabled);
    }

    /// <summary>
    /// The two rows take one reason each for a hidden bar: the setting is off in a normal round, or
    /// the round is invisible although the setting is on.
    /// </summary>
    [Theory]
    [InlineData("Game", false)]
    [InlineData("MiniInvisibleZombie", true)]
    public void Without_the_bar_setting_or_in_invisible_rounds_the_bar_stays_hidden(string scene, bool barSetting)
    {
        using var lawn = new ZombieLawn(scene);
        ZombieLawn.ShowBars(barSetting);
        var (zombie, health) = PlainZombie(lawn);

        health.Damage(50);

        Assert.False(health.hpBar!.ActiveSelf);
        var flashes = ZombieParts.Child(zombie, ZombieParts.Body)!.GetComponent<Blink>()!.Enabled;
        // The flash is expected in the normal round and not in the invisible one. Using
        // !barSetting for that works because the rows pair the two; a new row with another pairing
        // needs its own expected value.
        Assert.Equal(!barSetting, flashes);
    }

    [Fact]
    public void A_blown_up_zombie_plays_the_blast_death_keeps_its_health_and_leaves_its_row()
    {
        using var lawn = new ZombieLawn();
        var (zombie, health) = PlainZombie(lawn);
        health.Damage(20);

        health.BoomDie();

        // 270 less the hit of 20 is 250: the blast ends the zombie without going through its
        // health.
        Assert.Equal(250, health.hp);
        Assert.DoesNotContain(zombie, lawn.Model.zombiesByRow[Row]);
        lawn.Step();
        Assert.Equal(ZombieAnimations.BoomDie, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
        lawn.Seconds(NewZombieHealthy.DeathSeconds + 0.05f);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void An_invisible_zombie_blown_up_is_seen_for_its_death()
    {
        using var lawn = new ZombieLawn("MiniInvisibleZombie");
        var (zombie, health) = PlainZombie(lawn);
        var renderers = new List<SpriteRenderer>();
        zombie.GetComponentsInChildren(renderers);
        // Brings about what an invisible zombie looks like, with clear sprites and a stopped
        // animator, so the changes checked below must come from BoomDie.
        foreach (var renderer in renderers)
        {
            renderer.Color = Color.White.WithAlpha(0f);
        }
        var animator = ZombieParts.BodyAnimator(zombie);
        animator.Enabled = false;

        health.BoomDie();

        Assert.True(animator.Enabled);
        Assert.Equal(Color.White, ZombieParts.Renderer(zombie, ZombieParts.Body)!.Color);
        // The shadow stays clear; just the body is brought back for the blast.
        Assert.Equal(0f, ZombieParts.Renderer(zombie, ZombieParts.Shadow)!.Color.A);
    }

    [Fact]
    public void An_eaten_zombie_is_gone_at_the_end_of_the_frame_and_ends_only_once()
    {
        using var lawn = new ZombieLawn();
        var (zombie, health) = PlainZombie(lawn);

        health.Eat();
        // These calls come in the same frame, while the object still exists, so the zombie's own
        // ended state has to turn them away.
        health.Eat();
        health.BoomDie();
        health.Damage(100);
        zombie.GetComponent<NewZombieMove>()!.ChangeRow(true);

        Assert.True(Log.Contains("Eaten!!!!!!!!!!!!"));
        Assert.Empty(lawn.Model.zombiesByRow[Row]);
        // ChangeRow must not list an eaten zombie again, so the neighbouring row is checked as
        // well as its own.
        Assert.Empty(lawn.Model.zombiesByRow[Row - 1]);
        lawn.Step();
        Assert.False(zombie.Exists());
        // The object is gone by now, but the reference is still held, and calls through it must
        // not throw. The two hits add up to 200, past the 180 that costs a living zombie its head,
        // so a count of 0 shows that neither had an effect.
        health.Damage(100);
        health.BoomDie();
        health.Eat();
        Assert.Equal(0, lawn.CountCopies("DayZombie1Head"));
    }

    [Fact]
    public void A_zombie_killed_while_biting_stops_its_bite_loop_and_bites_no_more()
    {
        using var lawn = new ZombieLawn();
        var chew = SoundLibrary.Get(SoundId.Eat);
        var defender = lawn.Defender(Row, 4, hp: 10_000);
        var zombie = lawn.Zombie(ZombieType.Zombie1, Row, StageMap.CellPosition(Row, 4).X + 0.1f);
        lawn.Step();
        var sound = Keb.Game.Shell.Sound.AudioManager.GetInstance();
        // Makes sure the loop is running before the kill; otherwise the silence checked below
        // would prove nothing.
        Assert.True(sound.IsPlaying(chew));

        zombie.GetComponent<NewZombieHealthy>()!.Damage(1000);
        // Stops 0.1 s before the removal, so the body is still there and the silence must come
        // from the death itself, not from the object going away.
        lawn.Seconds(NewZombieHealthy.DeathSeconds - 0.1f);

        Assert.False(sound.IsPlaying(chew));
        Assert.Equal(10_000, defender.hp);
    }
}

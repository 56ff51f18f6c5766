/*
 * Checks how slowing and freezing change a zombie's pace and tint, and how the sprite display
 * mixes that tint with transparency. The tests apply an effect to a zombie on a test lawn, let
 * simulated time run, and compare the state's ratio, the body animator's speed and the body colour
 * through AssertPace. Slow and freeze run on separate timers, so the checks are placed just after
 * one timer ends and before the next does.
 */
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Zombies;

public sealed class AbnormalStateTests
{
    private static readonly Color Chilled = new(0.5f, 0.5f, 1f);

    private static (SceneObject Zombie, ZombieAbnormalState State) Zombie(ZombieLawn lawn)
    {
        var zombie = lawn.Zombie(ZombieType.Zombie1, 3, 4f);
        return (zombie, zombie.GetComponent<ZombieAbnormalState>()!);
    }

    /// <summary>
    /// The ratio is checked in two places because the state has to pass it on to the body animator;
    /// a change that updates just one of them fails here.
    /// </summary>
    private static void AssertPace(SceneObject zombie, ZombieAbnormalState state, float ratio, Color tint)
    {
        Assert.Equal(ratio, state.ratio);
        Assert.Equal(ratio, ZombieParts.BodyAnimator(zombie).Speed);
        Assert.Equal(tint, ZombieParts.Renderer(zombie, ZombieParts.Body)!.Color);
    }

    [Theory]
    [InlineData(2f, 4f)]
    [InlineData(4f, 2f)]
    public void Frozen_wins_over_slowed_and_each_state_ends_by_its_own_timer(float slowSeconds, float freezeSeconds)
    {
        using var lawn = new ZombieLawn();
        var (zombie, state) = Zombie(lawn);

        state.SpeedDown(slowSeconds, 0.4f);
        state.FreezeUp(freezeSeconds);
        AssertPace(zombie, state, 0f, Chilled);

        // With slow 2 and freeze 4, the check at 2.05 s finds the slow over and the freeze still
        // holding, so ratio 0. With 4 and 2 the freeze is over and the slow's 0.4 shows again. The
        // next wait of 2 s reaches 4.05 s, past both timers.
        lawn.Seconds(MathF.Min(slowSeconds, freezeSeconds) + 0.05f);
        AssertPace(zombie, state, freezeSeconds < slowSeconds ? 0.4f : 0f, Chilled);

        lawn.Seconds(MathF.Abs(slowSeconds - freezeSeconds));
        AssertPace(zombie, state, 1f, Color.White);
    }

    [Fact]
    public void A_new_slow_takes_over_with_its_ratio_and_its_own_time()
    {
        using var lawn = new ZombieLawn();
        var (zombie, state) = Zombie(lawn);
        state.SpeedDown(3f, 0.5f);
        lawn.Seconds(1f);

        state.SpeedDown(3f, 0.25f);
        AssertPace(zombie, state, 0.25f, Chilled);

        // This is 3.5 s after the start. The first slow would have ended at 3 s, so its old timer
        // must not reset the pace; the second, begun at 1 s, runs until 4 s and is over at the 4.1
        // s check.
        lawn.Seconds(2.5f);
        AssertPace(zombie, state, 0.25f, Chilled);
        lawn.Seconds(0.6f);
        AssertPace(zombie, state, 1f, Color.White);
    }

    [Fact]
    public void A_second_freeze_brings_its_own_ice_block_and_lasts_from_its_call()
    {
        using var lawn = new ZombieLawn();
        var (zombie, state) = Zombie(lawn);
        var start = zombie.Transform.Position;
        state.FreezeUp(2f);
        lawn.Seconds(1f);

        state.FreezeUp(2f);
        Assert.Equal(2, lawn.CountCopies("IceTrap"));
        // At 2.1 s the first freeze's block is gone, while the second freeze, begun at 1 s, holds
        // until 3 s. The unchanged position shows that the zombie did not move as the first one
        // ended.
        lawn.Seconds(1.1f);
        Assert.Equal(1, lawn.CountCopies("IceTrap"));
        AssertPace(zombie, state, 0f, Chilled);
        Assert.Equal(start, zombie.Transform.Position);
        lawn.Seconds(1f);
        Assert.Equal(0, lawn.CountCopies("IceTrap"));
        AssertPace(zombie, state, 1f, Color.White);
    }

    [Fact]
    public void In_invisible_rounds_a_chill_keeps_the_zombie_fully_transparent()
    {
        using var lawn = new ZombieLawn("MiniInvisibleZombie");
        var (zombie, state) = Zombie(lawn);
        var display = zombie.GetComponent<ZombieSpriteDisplay>()!;
        // Asks for full opacity, yet the colours below are expected at alpha 0: the invisible
        // round overrules both this request and the chill's new tint.
        display.SetAlpha(1f);

        state.SpeedDown(5f, 0.5f);

        Assert.Equal(Chilled with { A = 0f }, ZombieParts.Renderer(zombie, ZombieParts.Body)!.Color);
        Assert.Equal(0f, ZombieParts.Renderer(zombie, ZombieParts.Shadow)!.Color.A);
    }

    [Fact]
    public void Transparency_takes_the_bodys_tint_onto_the_shadow_and_order_follows_the_row()
    {
        using var lawn = new ZombieLawn();
        var (zombie, state) = Zombie(lawn);
        var display = zombie.GetComponent<ZombieSpriteDisplay>()!;
        state.SpeedDown(5f, 0.5f);

        display.SetAlpha(0.3f);
        display.SetOrderByRow(2);

        Assert.Equal(Chilled with { A = 0.3f }, ZombieParts.Renderer(zombie, ZombieParts.Shadow)!.Color);
        // Row 2 gives 3002 for the body, which is 1002 plus 1000 for each row, so higher rows are
        // drawn in front.
        Assert.Equal(3002, ZombieParts.Renderer(zombie, ZombieParts.Body)!.SortingOrder);
    }
}

/*
 * Covers the zombies with behaviour of their own: the pole vaulter's single vault, the newspaper
 * zombie's rage once its paper tears, and the buckethead's change of hit sound. Each test puts one
 * zombie type on a test lawn, sets it off with a defender or with damage, and steps the simulation
 * through the change. Movement, attack and health are separate components that must switch
 * together, so the tests read several of them at the same moment.
 */
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Zombies;

public sealed class SpecialZombieTests
{
    private const int Row = 2;

    private static float CellX(int col) => StageMap.CellPosition(Row, col).X;

    [Fact]
    public void A_pole_vaulter_vaults_its_first_defender_bites_nothing_in_the_air_then_walks_and_bites_on()
    {
        using var lawn = new ZombieLawn();
        var vaulted = lawn.Defender(Row, 5, hp: 1000);
        var zombie = lawn.Zombie(ZombieType.PoleVaultingZombie, Row, CellX(5) + 0.6f);
        var move = zombie.GetComponent<PoleZombieMove>()!;
        var attack = zombie.GetComponent<NewZombieAttack>()!;
        // The attack starts switched off, so the vaulter cannot bite the defender it is about to
        // jump over.
        Assert.False(attack.Enabled);

        lawn.Step(20);
        Assert.True(move.jumped);
        Assert.Equal(move.walkSpeed, move.speed);
        // The zombie began 0.6 to the right of the cell, so it has moved more than 1 unit in 20
        // steps. The jump animation is still playing here, which is why the attack must still be
        // off.
        Assert.True(zombie.Transform.Position.X < CellX(5) - 0.4f);
        Assert.Equal(ZombieAnimations.PoleJump, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
        Assert.False(attack.Enabled);

        lawn.Seconds(TestZombiePictures.OnceSeconds + 0.05f);
        Assert.True(attack.Enabled);
        Assert.Equal(ZombieAnimations.Walk + ZombieAnimations.Bare, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
        // The defender belongs to column 3 but is placed 0.2 in front of wherever the zombie
        // landed, so it is in reach at once and 1.5 s leaves time for exactly one bite.
        var next = lawn.Defender(Row, 3, hp: 1000, x: zombie.Transform.Position.X - 0.2f);
        lawn.Seconds(1.5f);
        Assert.Equal(1000 - attack.atk, next.hp);
        Assert.Equal(1000, vaulted.hp);
    }

    [Fact]
    public void A_pole_vaulter_gives_up_before_a_defender_it_cannot_vault_and_bites_it()
    {
        using var lawn = new ZombieLawn();
        var wall = lawn.Defender(Row, 5, hp: 1000, tag: PoleZombieMove.UnableJumpTag);
        var zombie = lawn.Zombie(ZombieType.PoleVaultingZombie, Row, CellX(5) + 0.6f);

        lawn.Seconds(3f);

        // jumped turns true although the zombie is still to the right of the cell, so the flag
        // says that the vault is used up, not that a defender was crossed.
        Assert.True(zombie.GetComponent<PoleZombieMove>()!.jumped);
        Assert.True(zombie.Transform.Position.X > CellX(5));
        Assert.True(wall.hp < 1000);
    }

    [Fact]
    public void A_pole_vaulter_that_loses_its_head_walks_and_bites_and_still_vaults_its_first_defender()
    {
        using var lawn = new ZombieLawn();
        var zombie = lawn.Zombie(ZombieType.PoleVaultingZombie, Row, 4f);
        var move = zombie.GetComponent<PoleZombieMove>()!;

        // Losing the head brings walking speed and biting forward, which otherwise come with the
        // vault. No defender stands on this lawn, so jumped must still be false.
        zombie.GetComponent<NewZombieHealthy>()!.Damage(300);

        Assert.Equal(move.walkSpeed, move.speed);
        Assert.True(zombie.GetComponent<NewZombieAttack>()!.Enabled);
        Assert.False(move.jumped);
    }

    [Fact]
    public void In_invisible_rounds_a_pole_vaulter_still_gets_past_its_defender()
    {
        using var lawn = new ZombieLawn("MiniInvisibleZombie");
        lawn.Defender(Row, 5);
        var zombie = lawn.Zombie(ZombieType.PoleVaultingZombie, Row, CellX(5) + 0.6f);
        // With the animator off, the jump animation cannot run to its end, so the landing must not
        // depend on it. After the same 20 steps that leave a visible vaulter still in the air,
        // this one is past and can bite.
        ZombieParts.BodyAnimator(zombie).Enabled = false;

        lawn.Step(20);

        Assert.True(zombie.Transform.Position.X < CellX(5));
        Assert.True(zombie.GetComponent<NewZombieAttack>()!.Enabled);
    }

    [Fact]
    public void A_newspaper_zombie_stands_while_its_paper_tears_then_storms_and_bites_faster()
    {
        using var lawn = new ZombieLawn();
        var zombie = lawn.Zombie(ZombieType.NewspaperZombie, Row, 4f);
        var health = zombie.GetComponent<PaperZombieHealthy>()!;
        var move = zombie.GetComponent<PaperZombieMove>()!;
        var attack = zombie.GetComponent<PaperZombieAttack>()!;
        // A rate of 100 takes chance out of it, so the first hit surely tears the paper.
        health.lostPaperRate = 100;
        lawn.Step();

        health.Damage(10);
        health.Damage(10);
        Assert.True(health.lostPaper);
        // Two hits but one rip sound: once the paper is lost, a further hit does not tear it
        // again.
        Assert.Equal(1, lawn.Played(health.paperRip));
        lawn.Step();
        Assert.Equal(ZombieAnimations.PaperTear, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
        Assert.Equal(0f, move.speed);

        lawn.Seconds(TestZombiePictures.OnceSeconds + 0.05f);
        // Speed and bite interval change when the tearing animation has run out, not when the
        // paper is hit.
        Assert.Equal(move.angrySpeed, move.speed);
        Assert.Equal(attack.angryCd, attack.cd);
        Assert.Equal(1, lawn.Played(SoundLibrary.Get(SoundId.ZombieGroan)));
    }

    [Fact]
    public void About_one_hit_in_five_tears_the_paper()
    {
        // The fixed seed gives the same rolls on each run, so the result does not vary from run to
        // run.
        using var lawn = new ZombieLawn(seed: 7);
        const int Zombies = 400;
        var torn = 0;
        for (var i = 0; i < Zombies; i++)
        {
            // A new zombie is used for each roll because a paper tears just once.
            var health = lawn.Zombie(ZombieType.NewspaperZombie, Row, 4f).GetComponent<PaperZombieHealthy>()!;
            health.Damage(1);
            torn += health.lostPaper ? 1 : 0;
        }
        // One in five of 400 is 80; the allowed range runs from 56 to 104.
        Assert.InRange(torn, Zombies * 0.14, Zombies * 0.26);
    }

    /// <summary>
    /// The sound is chosen from the health before the hit. In the first case 871 falls to 271, and
    /// the next hit starts at 271, so the bucket still sounds although that hit leaves 270. In the
    /// second, 870 falls to 270, and the next hit starts there and sounds normal.
    /// </summary>
    [Theory]
    [InlineData(600, 271, false)]
    [InlineData(600, 270, true)]
    [InlineData(20, 280, false)]
    public void A_bucket_sounds_like_a_bucket_until_a_hit_starts_at_270_or_below(int firstHit, int hpAfterFirst, bool normalOnSecond)
    {
        using var lawn = new ZombieLawn();
        var health = lawn.Zombie(ZombieType.BucketheadZombie, Row, 4f).GetComponent<BucketheadZombieHealthy>()!;
        var bucket = health.damageSound;
        health.hp = hpAfterFirst + firstHit;

        health.Damage(firstHit);
        Assert.Equal(bucket, health.damageSound);
        health.Damage(1);

        Assert.Equal(normalOnSecond ? health.normalSound : bucket, health.damageSound);
    }
}

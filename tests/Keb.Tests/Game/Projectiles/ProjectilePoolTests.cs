/*
 * Runs shots and their splashes through the world's pool of copies and checks that a reused object
 * behaves like a newly made one, that long firing adds no objects, and that a scene change empties
 * the pool. The tests share no state, because xUnit makes a new instance of the class, and so a
 * new lawn, for each. A shot is taken from lawn.World.Copies, flies and lands while the lawn is
 * stepped, and goes back inactive; LiveSplash then finds the splash it left. Reuse is proved by
 * object identity, with Assert.Same or a set of distinct objects.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Shell.Sound;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Defenders;
using Keb.Tests.Game.Lawn;
using Keb.Tests.Game.Zombies;

namespace Keb.Tests.Game.Projectiles;

/// <summary>Shots and their splashes come back from the world's pool for new lives as new ones, and end with the scene.</summary>
public sealed class ProjectilePoolTests : IDisposable
{
    private readonly ZombieLawn lawn = new(frameSeconds: 0.02f);

    public void Dispose() => lawn.Dispose();

    /// <summary>A shot taken from the pool as a shooter takes it: listed in its row and drawn with it.</summary>
    private Bullet Shoot(string kind, int row, float x)
    {
        // The copy comes out placed but without a row, so row and drawing order are set here,
        // before the first step can move it.
        var shot = lawn.World.Copies.Take(lawn.Projectiles.Get(kind)!, ZombieLawn.InRow(row, x), Quaternion.Identity);
        var bullet = shot.GetComponent<Bullet>()!;
        bullet.row = row;
        LawnScene.SetOrder(shot, LawnScene.RowOrder(row, AnimalShooter.ProjectileOrderOffset));
        return bullet;
    }

    /// <summary>
    /// Searches the world's objects in order for the first active splash of the kind, or gives
    /// null. Templates and inactive copies kept by the pool bear the same name, so both have to be
    /// ruled out.
    /// </summary>
    private SceneObject? LiveSplash(string kind)
    {
        var name = IProjectilePictures.Splash(kind);
        for (var i = 0; i < lawn.World.Objects.Count; i++)
        {
            var candidate = lawn.World.Objects[i];
            if (candidate.Name == name && !candidate.IsTemplate && candidate.ActiveInHierarchy)
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>
    /// The first shot is spoiled on purpose (damage 3, speed 12, double scale, red) before it lands
    /// in row 1. Whatever the pool fails to reset would then show on the second shot, which is
    /// compared with the untouched template.
    /// </summary>
    [Theory]
    [InlineData(ProjectileNames.GreenPellet)]
    [InlineData(ProjectileNames.IcePellet)]
    [InlineData(ProjectileNames.Spike)]
    public void A_shot_that_landed_comes_back_in_its_new_row_with_its_kind_s_damage_speed_and_picture_and_hits_again(string kind)
    {
        var template = lawn.Projectiles.Get(kind)!;
        var original = template.GetComponent<Bullet>()!;
        var first = lawn.StillZombie(1, 1.5f).GetComponent<NewZombieHealthy>()!;
        var second = lawn.StillZombie(3, 2.5f).GetComponent<NewZombieHealthy>()!;
        var full = second.hp;

        var used = Shoot(kind, 1, 0f);
        (used.atk, used.speed) = (3, 12f);
        used.Transform.LocalScale = new Vector3(2f);
        used.GetComponent<SpriteRenderer>()!.Color = Color.Red;
        // At speed 12 and 0.02 seconds a frame the shot covers 0.24 a frame, so it reaches the
        // zombie 1.5 away well before the limit of 100.
        Assert.True(lawn.Host.StepUntil(() => !used.Object.ActiveSelf, 100));
        var firstSplash = LiveSplash(kind);
        Assert.NotNull(firstSplash);
        // The extra 0.05 seconds is more than two frames, so the splash has surely ended and can
        // be reused.
        lawn.Seconds(Bullet.EffectSeconds + 0.05f);
        Assert.Null(LiveSplash(kind));

        var again = Shoot(kind, 3, 1f);

        Assert.Same(used, again);
        Assert.Equal((original.atk, original.speed, original.range, true), (again.atk, again.speed, again.range, again.rightward));
        Assert.Equal(3, again.row);
        // A shot still listed under its old row would be found here after moving to row 3.
        Assert.Empty(lawn.Model.bulletsByRow[1]);
        Assert.Equal([again.Object], lawn.Model.bulletsByRow[3]);
        Assert.Equal((ZombieLawn.InRow(3, 1f), Quaternion.Identity, template.Transform.LocalScale), (again.Transform.Position, again.Transform.Rotation, again.Transform.LocalScale));
        Assert.Null(again.Transform.Parent);
        var picture = again.GetComponent<SpriteRenderer>()!;
        var templatePicture = template.GetComponent<SpriteRenderer>()!;
        Assert.Equal((templatePicture.Sprite, templatePicture.Color), (picture.Sprite, picture.Color));
        Assert.Equal(LawnScene.RowOrder(3, AnimalShooter.ProjectileOrderOffset), picture.SortingOrder);

        Assert.True(lawn.Host.StepUntil(() => !again.Object.ActiveSelf, 100));
        // The loss has to be the template's damage; a leftover from the first life would take 3.
        Assert.Equal(full - original.atk, second.hp);
        var secondSplash = LiveSplash(kind);
        Assert.Same(firstSplash, secondSplash);
        // The splash is drawn one step above its shot, and the reused splash has to take that
        // order from row 3 instead of keeping row 1's.
        Assert.Equal(picture.SortingOrder + 1, secondSplash!.GetComponent<SpriteRenderer>()!.SortingOrder);
        if (again is SnowBullet snow)
        {
            Assert.Equal(snow.downRatio, second.GetComponent<ZombieAbnormalState>()!.ratio);
        }
        // The landed shot is back in the pool while its splash is still playing, which leaves one
        // kept copy.
        Assert.Equal(1, lawn.World.Copies.KeptCount);
    }

    /// <summary>Splashes of four frames that play once, at ten a second; everything else one frame.</summary>
    private sealed class PlayingSplashes : IProjectilePictures
    {
        /// <summary>
        /// Splash of an empty kind gives the bare ending of splash names, which is how they are
        /// told from shots here. Each frame's picture has its index in its name, so a test can tell
        /// frames apart by sprite name.
        /// </summary>
        public PictureFrames? Get(string name) => name.EndsWith(IProjectilePictures.Splash(""), StringComparison.Ordinal)
            ? new PictureFrames([.. Enumerable.Range(0, 4).Select(i => TestZombiePictures.Picture($"{name}{i}"))], 10f, Loops: false)
            : new PictureFrames([TestZombiePictures.Picture(name)], 10f, Loops: true);
    }

    [Fact]
    public void A_splash_comes_back_at_its_first_frame_where_its_new_shot_ended_and_plays_as_a_new_one()
    {
        // These templates are built apart from the lawn's own, because the test needs a splash
        // whose picture changes over time.
        var kind = new ProjectileTemplates(new PlayingSplashes()).Build().Get(ProjectileNames.GreenPellet)!;
        var template = kind.GetComponent<Bullet>()!.effect!;
        (SceneObject Splash, Vector3 ShotEnded) Fired(int row, float x)
        {
            // The zombie stands 0.2 ahead, close enough for the shot to land within the single
            // step below.
            lawn.StillZombie(row, x + 0.2f);
            var shot = lawn.World.Copies.Take(kind, ZombieLawn.InRow(row, x), Quaternion.Identity);
            shot.GetComponent<Bullet>()!.row = row;
            lawn.Step();
            return (LiveSplash(ProjectileNames.GreenPellet)!, shot.Transform.Position);
        }
        string? Shown(SceneObject splash) => splash.GetComponent<SpriteRenderer>()!.Sprite?.Name;

        var (splash, _) = Fired(2, 1f);
        // At ten pictures a second, 0.15 seconds falls within the second one, so the splash is
        // past its first frame when it goes back to the pool.
        lawn.Seconds(0.15f);
        Assert.NotEqual(template.GetComponent<SpriteRenderer>()!.Sprite?.Name, Shown(splash));
        lawn.Seconds(Bullet.EffectSeconds);

        var (again, ended) = Fired(4, 3f);
        // Instantiate makes this splash without the pool, as the yardstick. It is created right
        // after the reused one appeared, with no step between, so both start at the same age.
        var fresh = lawn.World.Instantiate(template, ended, Quaternion.Identity);

        Assert.Same(splash, again);
        Assert.Equal(ended, again.Transform.Position);
        // Eight frames of 0.02 seconds make 0.16 seconds, which takes the comparison across the
        // picture change at 0.1.
        for (var frame = 0; frame < 8; frame++)
        {
            Assert.Equal(Shown(fresh), Shown(again));
            lawn.Step();
        }
    }

    [Fact]
    public void A_hamster_s_pellets_and_splashes_are_a_few_objects_used_over_and_over()
    {
        var factory = new DefenderTemplates(new FakePictures(), name => lawn.Projectiles.Get(name), _ => null);
        var hamster = lawn.World.Instantiate(factory.Build(CardRoster.Get("Hamster")), StageMap.CellPosition(2, 0), Quaternion.Identity);
        hamster.GetComponent<AnimalGrow>()!.grow(2, 0);
        var zombie = lawn.StillZombie(2, 3f).GetComponent<NewZombieHealthy>()!;
        // Enough health to outlast the whole run, so the hamster keeps a target and the damage can
        // be counted.
        zombie.hp = 100_000;
        var seen = new HashSet<SceneObject>();

        for (var frame = 0; frame < 1000; frame++)
        {
            lawn.Step();
            // The row list is read after each of the 1000 frames, 20 seconds in all, and the set
            // keeps one entry per distinct object however often it is fired.
            seen.UnionWith(lawn.Model.bulletsByRow[2]);
        }

        // Damage divided by damage per pellet gives the number of hits. At least eight hits from
        // at most two objects can be explained by reuse alone.
        var hits = (100_000 - zombie.hp) / ProjectileRoster.Get(ProjectileNames.GreenPellet).Atk;
        Assert.InRange(hits, 8, int.MaxValue);
        Assert.InRange(seen.Count, 1, 2);
    }

    [Theory]
    [InlineData("Hamster")]
    [InlineData("Parrot")]
    [InlineData("TwinGiraffes")]
    [InlineData("ThreeHeadedSnake")]
    public void A_shooter_keeps_firing_with_the_shots_splashes_and_sound_voices_it_already_has(string name)
    {
        var factory = new DefenderTemplates(new FakePictures(), kind => lawn.Projectiles.Get(kind), _ => null);
        var shooter = lawn.World.Instantiate(factory.Build(CardRoster.Get(name)), StageMap.CellPosition(2, 3), Quaternion.Identity);
        shooter.GetComponent<AnimalGrow>()!.grow(2, 3);
        var ahead = lawn.StillZombie(2, 5f).GetComponent<NewZombieHealthy>()!;
        // One target stands on each side, so shots in either direction have something to hit.
        var behind = lawn.StillZombie(2, -1f).GetComponent<NewZombieHealthy>()!;
        (ahead.hp, behind.hp) = (1_000_000, 1_000_000);
        // Voices for more hit sounds at once than these hits ever overlap.
        for (var i = 0; i < 6; i++)
        {
            AudioManager.GetInstance().PlayOnce(ahead.damageSound);
        }
        // The first ten seconds let the shooter fill the pool; the objects and voices counted
        // after that must last for the next twenty.
        lawn.Seconds(10f);
        var hurt = ahead.hp + behind.hp;
        var objects = Everything();
        var voices = AudioManager.GetInstance().Object.Components.Count;

        lawn.Seconds(20f);

        // Guards against passing because the shooter fell silent: at least ten pellets' worth of
        // damage has to follow the count.
        Assert.True(ahead.hp + behind.hp <= hurt - (10 * ProjectileRoster.Get(ProjectileNames.GreenPellet).Atk));
        // Compares in one direction: objects may have gone since the count, but none may have been
        // added.
        Assert.Empty(Everything().Except(objects));
        Assert.Equal(voices, AudioManager.GetInstance().Object.Components.Count);
    }

    /// <summary>
    /// Takes a new set of the world's objects at this moment, with templates and inactive copies
    /// included, so a pooled object counts as already there.
    /// </summary>
    private HashSet<SceneObject> Everything()
    {
        var all = new HashSet<SceneObject>();
        for (var i = 0; i < lawn.World.Objects.Count; i++)
        {
            all.Add(lawn.World.Objects[i]);
        }
        return all;
    }

    [Fact]
    public void A_scene_change_leaves_no_shot_or_splash_of_the_old_scene_alive()
    {
        lawn.World.Scenes.Register(new TestScene("Elsewhere", _ => { }));
        // Puts a target 0.2 ahead of the green pellet in row 0. Row 2 gets none, so the ice pellet
        // is still in flight when the scene changes.
        lawn.StillZombie(0, 1.2f);
        var landed = Shoot(ProjectileNames.GreenPellet, 0, 1f).Object;
        var flying = Shoot(ProjectileNames.IcePellet, 2, 0f).Object;
        lawn.Step();
        var splash = LiveSplash(ProjectileNames.GreenPellet)!;
        lawn.Seconds(Bullet.EffectSeconds + 0.05f);
        // The two kept copies are the landed pellet and its ended splash; the flying pellet is not
        // in the pool.
        Assert.Equal(2, lawn.World.Copies.KeptCount);

        lawn.World.Scenes.Load("Elsewhere");
        // The checks follow a step, so that the requested scene change has been carried out.
        lawn.Step();

        Assert.All(new[] { landed, flying, splash }, gone => Assert.True(gone.IsDestroyed));
        Assert.Equal(0, lawn.World.Copies.KeptCount);
    }
}

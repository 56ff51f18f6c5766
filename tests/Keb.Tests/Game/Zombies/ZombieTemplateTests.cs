/*
 * Checks the zombie and projectile templates that ZombieTemplates and ProjectileTemplates build
 * from a picture kit. Some tests take the templates from a ZombieLawn, whose scene builds both
 * sets while it loads; others start a bare HeadlessHost and call Build themselves. Kits with names
 * left out drive the fallback paths, and the static log shows which losses are reported. Because
 * that log outlives a single test, it is cleared before the step whose messages are checked.
 */
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Zombies;

public sealed class ZombieTemplateTests
{
    /// <summary>
    /// A row holds the type, the template's name without its look, and the move, attack and health
    /// classes, in the order of the test's parameters. The name can differ from the type:
    /// ConeheadZombie by day is DayMonsterZombie.
    /// </summary>
    public static TheoryData<ZombieType, string, Type, Type, Type> Shapes => new()
    {
        { ZombieType.Zombie1, "Zombie1", typeof(NewZombieMove), typeof(NewZombieAttack), typeof(NewZombieHealthy) },
        { ZombieType.Zombie2, "Zombie2", typeof(NewZombieMove), typeof(NewZombieAttack), typeof(NewZombieHealthy) },
        { ZombieType.FlagZombie, "SciZombie", typeof(NewZombieMove), typeof(NewZombieAttack), typeof(NewZombieHealthy) },
        { ZombieType.ConeheadZombie, "MonsterZombie", typeof(NewZombieMove), typeof(NewZombieAttack), typeof(NewZombieHealthy) },
        { ZombieType.BucketheadZombie, "PanheadZombie", typeof(NewZombieMove), typeof(NewZombieAttack), typeof(BucketheadZombieHealthy) },
        { ZombieType.NewspaperZombie, "MummyZombie", typeof(PaperZombieMove), typeof(PaperZombieAttack), typeof(PaperZombieHealthy) },
        { ZombieType.PoleVaultingZombie, "JumpZombie", typeof(PoleZombieMove), typeof(NewZombieAttack), typeof(PoleZombieHealthy) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_type_has_a_day_and_a_night_template_of_the_zombie_shape_with_its_values(ZombieType type, string name, Type move, Type attack, Type health)
    {
        using var lawn = new ZombieLawn();
        var kind = ZombieRoster.Of(type)!;
        foreach (var look in new[] { ZombieLook.Day, ZombieLook.Night })
        {
            var template = lawn.Zombies.Get(type, look)!;
            Assert.Equal(look + name, template.Name);
            Assert.True(template.IsTemplate);
            Assert.Equal(ZombieParts.Tag, template.Tag);
            // The lists are compared in order, so the same components added in another sequence
            // fail too.
            Assert.Equal(
                [move, attack, health, typeof(ZombieAbnormalState), typeof(ZombieSpriteDisplay), typeof(AudioSource)],
                template.Components.Select(c => c.GetType()));
            Assert.Equal([ZombieParts.Shadow, ZombieParts.Body, ZombieParts.HealthBar], template.Transform.Children.Select(c => c.Object.Name));

            // No frame is stepped after this, so the values below have to be in place as soon as
            // the copy is instantiated and given its row.
            var zombie = lawn.Zombie(type, 0, 4f, look);
            // Asking for the base class has to find the bucket, paper and pole variants as well,
            // since one lookup serves all the rows.
            var healthy = zombie.GetComponent<NewZombieHealthy>()!;
            var bite = zombie.GetComponent<NewZombieAttack>()!;
            Assert.Equal((kind.Hp, kind.Hp, kind.LostHeadHp), (healthy.hp, healthy.maxHp, healthy.lostHeadHp));
            Assert.Equal((kind.Atk, kind.Cd, kind.Range, kind.Speed), (bite.atk, bite.cd, bite.range, zombie.GetComponent<NewZombieMove>()!.speed));
            // The lawn's settings turn health bars on, yet an unhurt zombie's bar starts hidden.
            Assert.False(healthy.hpBar!.ActiveSelf);
            Assert.Equal(kind.Hp, ZombieParts.BodyAnimator(zombie).GetInteger(ZombieParameters.Hp));
            Assert.Equal(look == ZombieLook.Day, ZombieParts.BodyAnimator(zombie).GetBool(ZombieParameters.InDay));
        }
    }

    [Fact]
    public void The_roster_lists_the_types_in_their_stored_order_and_armour_wears_down_from_the_top()
    {
        for (var i = 0; i < ZombieRoster.All.Count; i++)
        {
            var kind = ZombieRoster.All[i];
            // The position in the roster has to equal the enum's number, so reordering either one
            // alone fails here.
            Assert.Equal((ZombieType)i, kind.Type);
            // A threshold separates two neighbouring gear stages, so four stages need three
            // thresholds. Gear that is not lost by health has none.
            Assert.Equal(kind.Gear == GearLoss.ByHealth ? kind.GearStages.Count - 1 : 0, kind.GearHp.Length);
            // Thresholds run from high to low and lie strictly between the health at which the
            // head is lost and full health, so the gear is worn through before the head goes. An
            // empty list passes.
            Assert.True(kind.GearHp.SequenceEqual(kind.GearHp.OrderDescending()) && kind.GearHp.All(hp => hp < kind.Hp && hp > kind.LostHeadHp));
        }
        // The bucket's last threshold is also held as a constant in its health class, and the two
        // have to stay equal.
        Assert.Equal(BucketheadZombieHealthy.BucketGoneHp, ZombieRoster.Of(ZombieType.BucketheadZombie)!.GearHp[^1]);
    }

    /// <summary>
    /// The seven types are numbered 0 to 6, so these are the nearest numbers outside the range on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_number_that_is_no_zombie_type_gives_no_template_and_the_wrong_type_error(int number)
    {
        using var lawn = new ZombieLawn();
        // Cleared after the lawn is built, so that the error found below can only come from this
        // one lookup.
        Log.ClearRecent();
        Assert.Null(lawn.Zombies.Get((ZombieType)number, ZombieLook.Day));
        Assert.True(Log.Contains("Wrong zombie type"));
    }

    /// <summary>
    /// The first two rows are one point apart to pin the exact edge: 640 - 517 = 123 damage leaves
    /// the cone whole, while 124 dents it.
    /// </summary>
    [Theory]
    [InlineData(517, ZombieAnimations.Walk)]
    [InlineData(516, ZombieAnimations.Walk + ZombieAnimations.Dented)]
    [InlineData(393, ZombieAnimations.Walk + ZombieAnimations.Broken)]
    [InlineData(270, ZombieAnimations.Walk + ZombieAnimations.Bare)]
    [InlineData(90, ZombieAnimations.HeadlessWalk)]
    public void A_cones_look_follows_its_health(int hpLeft, string state)
    {
        using var lawn = new ZombieLawn();
        var zombie = lawn.Zombie(ZombieType.ConeheadZombie, 0, 4f);
        zombie.GetComponent<NewZombieHealthy>()!.Damage(640 - hpLeft);
        // The look is an animator state, so a few frames (5 x 0.02 s) are run for the animator to
        // follow the new health.
        lawn.Step(5);
        Assert.Equal(state, ZombieParts.BodyAnimator(zombie).CurrentState.Name);
    }

    [Fact]
    public void A_kit_without_some_animations_shows_the_nearest_it_has_and_says_so()
    {
        // The warnings are written while the lawn builds its templates, so the log has to be
        // cleared before that.
        Log.ClearRecent();
        // Names are left out for all types and both looks, because the test kit matches on the
        // name alone.
        using var lawn = new ZombieLawn(pictures: new TestZombiePictures(ZombieAnimations.Eat + ZombieAnimations.Dented, ZombieAnimations.HeadFall, ZombieAnimations.BoomDie));
        var zombie = lawn.Zombie(ZombieType.ConeheadZombie, 0, 4f);

        var eatDented = ZombieParts.BodyAnimator(zombie).Controller!.FindState(ZombieAnimations.Eat + ZombieAnimations.Dented)!;

        // The state keeps its own name, eat-dented, but plays the plain eat clip.
        Assert.Equal("DayMonsterZombie/" + ZombieAnimations.Eat, eatDented.Clip.Name);
        Assert.True(Log.Contains("no 'eat-dented' animation for ConeheadZombie by Day"));
        Assert.True(Log.Contains("its head does not fall"));
        Assert.False(Log.Contains("'boom-die'"));
        // This leaves 640 - 600 = 40 health, below the 90 at which a cone zombie already walks
        // headless, so a head would have dropped if the kit had one.
        zombie.GetComponent<NewZombieHealthy>()!.Damage(600);
        Assert.Equal(0, lawn.CountCopies("DayMonsterZombieHead"));
    }

    [Fact]
    public void A_kit_without_a_walk_cannot_make_zombies_and_says_which()
    {
        using var host = new Keb.Platform.Hosting.HeadlessHost();
        var templates = new ZombieTemplates(new TestZombiePictures(ZombieAnimations.Walk));
        // Build is called directly inside the assertion, so its exception is caught here. Zombie1
        // by day is the first combination it finds without a walk.
        var failure = Assert.Throws<InvalidOperationException>(() => templates.Build());
        Assert.Contains("no 'walk' animation for Zombie1 by Day", failure.Message);
    }

    [Fact]
    public void The_round_driver_gets_each_template_under_its_own_name()
    {
        using var lawn = new ZombieLawn();
        var driver = new SceneObject(GameController.ObjectName).AddComponent<GameController>();

        lawn.Zombies.AssignTo(driver);

        // Reflection picks the public SceneObject fields with Zombie in their name, so a new field
        // of that kind joins the check by itself and changes the count below.
        var fields = typeof(GameController).GetFields()
            .Where(f => f.FieldType == typeof(SceneObject) && f.Name.Contains("Zombie", StringComparison.Ordinal))
            .ToList();
        // Seven types in two looks make 14. The count also keeps the loop from passing on an empty
        // list.
        Assert.Equal(14, fields.Count);
        foreach (var field in fields)
        {
            Assert.Equal(field.Name, ((SceneObject)field.GetValue(driver)!).Name);
        }
    }

    [Fact]
    public void Preparing_from_several_threads_at_once_makes_each_controller_once_and_the_build_uses_them()
    {
        using var host = new Keb.Platform.Hosting.HeadlessHost();
        var pictures = new CountingZombiePictures(new TestZombiePictures());
        var templates = new ZombieTemplates(pictures);
        var work = ZombieRoster.All.SelectMany(kind => ZombieTemplates.Looks.Select(look => (kind, look))).ToList();

        // Each type and look is queued four times, so that calls for the same pair can overlap on
        // different threads.
        Parallel.ForEach(Enumerable.Repeat(work, 4).SelectMany(all => all), one => templates.Prepare(one.kind, one.look));

        Assert.Equal(work.Count, pictures.Asked.Keys.Select(key => (key.Type, key.Look)).Distinct().Count());
        // A count of 2 would mean that two threads had both made the controller for one pair.
        Assert.All(pictures.Asked, asked => Assert.Equal(1, asked.Value));
        var asked = pictures.Asked.Count;
        var first = templates.Build().Get(ZombieType.Zombie1, ZombieLook.Day)!;
        var second = templates.Build().Get(ZombieType.Zombie1, ZombieLook.Day)!;
        // Two builds later no further animation has been asked for, so both used the prepared
        // controllers. The templates are new objects each time, but share a controller.
        Assert.Equal(asked, pictures.Asked.Count);
        Assert.NotSame(first, second);
        Assert.Same(first.Transform.Find(ZombieParts.Body)!.Object.GetComponent<Keb.Platform.Animation.Animator>()!.Controller,
            second.Transform.Find(ZombieParts.Body)!.Object.GetComponent<Keb.Platform.Animation.Animator>()!.Controller);
    }

    /// <summary>The test kit, counting how often each animation is asked for.</summary>
    private sealed class CountingZombiePictures(IZombiePictures inner) : IZombiePictures
    {
        public System.Collections.Concurrent.ConcurrentDictionary<(ZombieType Type, ZombieLook Look, string Name), int> Asked { get; } = new();

        public Sprite Shadow => inner.Shadow;

        public Sprite IceBlock => inner.IceBlock;

        public Sprite HealthBarFrame => inner.HealthBarFrame;

        public Sprite HealthBarFill => inner.HealthBarFill;

        public PictureFrames? Animation(ZombieType type, ZombieLook look, string name)
        {
            // Calls arrive from several threads. The update function may be run again when two of
            // them collide, but one result is stored for each call, so the count stays exact.
            Asked.AddOrUpdate((type, look, name), 1, (_, count) => count + 1);
            return inner.Animation(type, look, name);
        }
    }

    [Fact]
    public void A_projectile_the_kit_has_no_pictures_for_is_left_out_with_a_warning()
    {
        using var host = new Keb.Platform.Hosting.HeadlessHost();
        Log.ClearRecent();
        var set = new ProjectileTemplates(new TestProjectilePictures(ProjectileNames.HootRing, IProjectilePictures.Splash(ProjectileNames.Spike))).Build();
        Assert.Null(set.Get(ProjectileNames.HootRing));
        // Losing only its splash leaves the Spike usable with a null effect, whereas HootRing,
        // without its own picture, gets no template at all.
        Assert.Null(set.Get(ProjectileNames.Spike)!.GetComponent<Bullet>()!.effect);
        Assert.True(Log.Contains("the lawn has no HootRing template"));
        Assert.True(Log.Contains("Spike ends without a splash"));
    }
}

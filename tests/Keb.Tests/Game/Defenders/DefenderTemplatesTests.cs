/*
 * Checks that the factory turns roster cards into defender templates whose parts, values,
 * references and animator states match the card. FakePictures stands in for the art and the
 * projectiles dictionary for projectile and effect templates, both handed to the factory by
 * Factory. Some tests inspect a built template directly; others plant a copy with PlaceOnto, let
 * time pass on the lawn and read the zombies, the log or the picture's state. Theories over the
 * roster run once per card name, so a new card is covered as soon as it joins the roster.
 */
using System.Numerics;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using AnimalArt = Keb.Game.Content.Art.Animals.AnimalArt;
using AnimalStates = Keb.Game.Content.Art.Animals.AnimalStates;

namespace Keb.Tests.Game.Defenders;

/// <summary>Pictures for every animal and state, or for a chosen few; remembers what was asked.</summary>
internal sealed class FakePictures(Func<string, string, bool>? has = null) : IDefenderPictures
{
    /// <summary>
    /// Without a filter, a picture exists for whatever animal and state is asked.
    /// </summary>
    private readonly Func<string, string, bool> has = has ?? ((_, _) => true);

    public List<(string Animal, string State)> Asked { get; } = [];

    public Sprite? Shadow { get; } = DefenderLawn.Picture("shadow");

    public Sprite? HealthBarFrame { get; } = DefenderLawn.Picture("bar");

    public Sprite? HealthBarFill { get; } = DefenderLawn.Picture("fill");

    /// <summary>
    /// The request is logged before the filter decides, so Asked also holds the refused ones. A
    /// refusal is null. The last value is false for Attack, Eat and Produce and true for other
    /// states.
    /// </summary>
    public DefenderFrames? Frames(string animal, string state)
    {
        Asked.Add((animal, state));
        return has(animal, state) ? new DefenderFrames([DefenderLawn.Picture($"{animal} {state}")], 8f, state is not ("Attack" or "Eat" or "Produce")) : null;
    }

    /// <summary>
    /// Order matters for the giraffes: the first muzzle ends up as their right offset, the second
    /// as their left. Other animals get one muzzle at (0.2, 0.4), which is the hamster's expected
    /// bullet offset.
    /// </summary>
    public IReadOnlyList<Vector2> Muzzles(string animal) => animal == "TwinGiraffes" ? [new(0.3f, 0.6f), new(-0.3f, 0.6f)] : [new(0.2f, 0.4f)];
}

/// <summary>The roster's templates: their make-up, the card's values on their parts, their pictures' machines.</summary>
public sealed class DefenderTemplatesTests : IDisposable
{
    private readonly DefenderLawn lawn = new();
    /// <summary>
    /// Keyed by the name the factory asks for. Find reads it at the time of the request, so a test
    /// can remove an entry before building to imitate a missing template.
    /// </summary>
    private readonly Dictionary<string, SceneObject> projectiles = [];

    public DefenderTemplatesTests()
    {
        foreach (var name in new[] { ProjectileNames.GreenPellet, ProjectileNames.IcePellet, ProjectileNames.FirePellet, ProjectileNames.Spike, ProjectileNames.GunPellet, ProjectileNames.FireGunPellet })
        {
            projectiles[name] = DefenderLawn.Projectile<FakeBullet>(name);
        }
        projectiles[ProjectileNames.Star] = DefenderLawn.Projectile<FakeStar>(ProjectileNames.Star);
        projectiles[ProjectileNames.SonarWave] = DefenderLawn.Projectile<FakeBurst>(ProjectileNames.SonarWave);
        projectiles[ProjectileNames.HootRing] = DefenderLawn.Projectile<FakeBurst>(ProjectileNames.HootRing);
        projectiles[ProjectileNames.Sun] = DefenderLawn.Projectile<FakeStar>(ProjectileNames.Sun);
        projectiles[ProjectileNames.SmallSun] = DefenderLawn.Projectile<FakeStar>(ProjectileNames.SmallSun);
        // Effects live in the same dictionary because the factory looks them up through the same
        // function as projectiles.
        foreach (var effect in new[] { DefenderTemplates.SoilPuff, DefenderTemplates.ExplosionChinese, DefenderTemplates.ExplosionEnglish, DefenderTemplates.Frost, DefenderTemplates.Blast, DefenderTemplates.Stampede })
        {
            projectiles[effect] = DefenderLawn.Projectile<FakeStar>(effect);
        }
    }

    public void Dispose() => lawn.Dispose();

    public static TheoryData<string> Cards => [.. CardRoster.All.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(Cards))]
    public void EachCardsTemplateCarriesItsGrowthHealthBehavioursAndPictures(string name)
    {
        var card = CardRoster.Get(name);

        var template = Factory().Build(card);

        Assert.True(template.IsTemplate);
        Assert.Equal((card.Name, card.Tag, AnimalHandler.DefenderLayer), (template.Name, template.Tag, template.Layer));
        // Component order is part of the check: growth comes first and health second.
        var kinds = template.Components.Select(c => c.GetType().Name).ToList();
        Assert.Equal(card.Growth, kinds[0]);
        Assert.Equal(card.Health, kinds[1]);
        // Both sides are compared in order. EatAction is dropped from the expected list because it
        // is not looked for among the root's parts, and AnimalSleep from the found ones because it
        // follows the card's SleepsByDay, checked below.
        Assert.Equal(card.Behaviours.Where(b => b != DefenderClasses.EatAction), kinds.Where(k => DefenderClasses.Shooting.Concat(DefenderClasses.Exploding).Concat(DefenderClasses.Other).Contains(k) && k != DefenderClasses.AnimalSleep));
        Assert.Equal(card.Hp, template.GetComponent<AnimalHealthy>()!.hp);
        Assert.Equal(card.Price, template.GetComponent<AnimalGrow>()!.price);
        Assert.True(template.GetComponent<BoxCollider2D>()!.IsTrigger);
        var sleep = template.GetComponent<AnimalSleep>();
        Assert.Equal(card.SleepsByDay, sleep is not null);
        if (sleep is not null)
        {
            // A sleeper must hold one entry for each behaviour on its card, or something would go
            // on working while it sleeps.
            Assert.Equal(card.Behaviours.Length, sleep.stopBehaviour.Length);
        }
        // Pictures are found by their animator, not by name, so a defender with several pictures
        // has them all checked.
        var pictures = template.Transform.Children.Where(c => c.Object.GetComponent<Animator>() is not null).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.NotNull(p.Object.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void ADefenderAtWorkSetsOnlyParametersItsPictureHas(string name)
    {
        var card = CardRoster.Get(name);
        var template = Factory().Build(card);
        // Coarser frames keep the long wait cheap: 20 s takes 200 frames.
        lawn.Host.FrameSeconds = 0.1f;
        // Cleared after the card's own build, so the final check sees only messages from placing
        // and working.
        Log.ClearRecent();
        var placed = PlaceOnto(template, 2, 3);
        // One zombie stands close in the same row and one in the row above, so defenders that look
        // along their row or beyond it have something to act on.
        lawn.Zombie(2, placed.Transform.Position.X + 0.3f);
        lawn.Zombie(1, placed.Transform.Position.X + 0.5f);

        // Long enough for every timer of the roster: the first suns, the mine's arming, the piglet growing up.
        lawn.Seconds(card.Values is PiggyValues piggy ? piggy.GrowTime + 1f : 20f);
        placed.GetComponent<AnimalSleep>()?.WakeUp(1f);
        // One-shot defenders have left by now, so only survivors are hurt. Half the card's health,
        // rounded down, lets pictures that follow health change without killing a defender at full
        // health.
        if (placed.Exists())
        {
            placed.GetComponent<AnimalHealthy>()?.Damage(card.Hp / 2);
        }
        lawn.Seconds(2f);

        // The test relies on the log: a parameter the picture lacks is expected to show up as a
        // warning or an error.
        Assert.DoesNotContain(Log.Recent, l => l.StartsWith("warning", StringComparison.Ordinal) || l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void TheCardsValuesReachTheParts()
    {
        var built = Factory().BuildAll(CardRoster.All);

        var hamster = built["Hamster"].GetComponent<AnimalShoot>()!;
        Assert.Equal((1.4f, 8f), (hamster.cd, hamster.range));
        Assert.Equal([projectiles[ProjectileNames.GreenPellet]], hamster.bullets);
        Assert.Equal(new Vector3(0.2f, 0.4f, 0f), hamster.bulletOffset);

        var lion = built["LionSoldier"].GetComponent<AnimalShoot>()!;
        Assert.Equal(4, lion.bullets.Length);
        Assert.Equal(0.12f, lion.interval);

        var snail = built["Snail"];
        Assert.Equal(0.9f, snail.GetComponent<AnimalShoot>()!.cd);
        Assert.Equal((1.3f, 2f), (snail.GetComponent<Snail>()!.scaredRange, snail.GetComponent<Snail>()!.recoverTime));

        var mole = built["Mole"].GetComponent<MoleShoot>()!;
        // The part must point at the animator of its own template's picture.
        Assert.Same(built["Mole"].Transform.Find("animal")!.Object.GetComponent<Animator>(), mole.anim);
        Assert.Equal((0.1f, 0.25f), (mole.interval, mole.attackInterval));

        var giraffes = built["TwinGiraffes"].GetComponent<TwinGiraffes>()!;
        Assert.Equal((new Vector3(0.3f, 0.6f, 0f), new Vector3(-0.3f, 0.6f, 0f)), (giraffes.rightOffset, giraffes.leftOffset));

        var bat = built["Bat"].GetComponent<BigBat>()!;
        // The bat's offset is not the plain (0.2, 0.4) muzzle that the fake pictures supply.
        Assert.Equal((new Vector3(1.7f, 0.45f, 0f), 0.6f), (bat.bulletOffset, bat.attackTime));
        Assert.Same(projectiles[ProjectileNames.SonarWave], bat.bullet);

        Assert.Equal(5, built["Starfish"].GetComponent<StarFish>()!.direction.Length);
        // The parrot's tag is the one PlaceOnto uses to find what a lion soldier may replace, so
        // the two must agree.
        Assert.Equal(LionSoldierGrow.DoubleShooterTag, built["Parrot"].Tag);
        Assert.Equal("SunMaker", built["Peacock"].GetComponent<UpgradeAnimalGrow>()!.targetAnimalTag);
        Assert.Equal(2, built["Peacock"].GetComponent<GenerateCoins>()!.sunCount);

        // The crater is absent from the projectiles dictionary, so the factory has to make this
        // template itself.
        var tiger = built["Tiger"].GetComponent<TigerBomb>()!;
        Assert.Equal("Crater", tiger.crater!.Name);
        Assert.Equal(60f, tiger.crater.GetComponent<Crater>()!.leftTime);

        var piggy = built["Piglet"].GetComponent<NightPiggy>()!;
        Assert.Equal((projectiles[ProjectileNames.SmallSun], projectiles[ProjectileNames.Sun], 100f), (piggy.littleSun, piggy.normalSun, piggy.growTime));

        var bee = built["Bee"].GetComponent<BeeGrow>()!;
        Assert.Equal((1f, 90f, 0.5f), (bee.effectiveTime, bee.duration, bee.animationTime));
        Assert.Equal(1, built["Bee"].GetComponent<AnimalSpriteDisplay>()!.orderOffset);

        var mine = built["Groundhog"].GetComponent<GroundhogMine>()!;
        Assert.Equal((14f, 0.45f, 1.2f), (mine.readyTime, mine.range, mine.destroyTime));
        Assert.Same(projectiles[DefenderTemplates.ExplosionEnglish], mine.effectEN);

        var rooster = built["Rooster"].GetComponent<FireBird>()!;
        Assert.Same(projectiles[ProjectileNames.FirePellet], rooster.fireBullet);
        Assert.Same(projectiles[DefenderTemplates.SoilPuff], built["Rooster"].GetComponent<AnimalGrow>()!.soil);
    }

    /// <summary>
    /// Each case spoils one thing and pairs it with a piece of the expected message: values of the
    /// wrong kind, an unknown behaviour, an upgrade without a target, an unknown health.
    /// </summary>
    public static TheoryData<DefenderCard, string> Misfits => new()
    {
        { Misfit(behaviours: [DefenderClasses.AnimalShoot], values: NoValues.Instance), "needs ShooterValues" },
        { Misfit(behaviours: ["Laser"]), "asks for Laser" },
        { Misfit(growth: DefenderClasses.UpgradeAnimalGrow), "names nothing it replaces" },
        { Misfit(health: "IronHealthy"), "asks for IronHealthy" },
    };

    [Theory]
    [MemberData(nameof(Misfits))]
    public void ACardTheTemplatesCannotBeBuiltFromSaysWhy(DefenderCard misfit, string reason)
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Factory().Build(misfit));

        // The message must name the card as well as the reason, so a bad roster entry can be
        // traced.
        Assert.Contains("Misfit", failure.Message, StringComparison.Ordinal);
        Assert.Contains(reason, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingTemplateIsReportedOnceAndItsSlotStaysEmpty()
    {
        // Must come before the build, since the factory then gets null for this name.
        projectiles.Remove(ProjectileNames.GreenPellet);
        Log.ClearRecent();

        var built = Factory().BuildAll(CardRoster.All);

        // The whole roster is built, yet the missing name may appear in only one log line.
        Assert.Single(Log.Recent, l => l.Contains($"'{ProjectileNames.GreenPellet}'", StringComparison.Ordinal));
        // The slot stays in the array as null instead of being dropped. The zombie at x 3 then
        // gives the hamster a target, and it has to survive three frames with nothing to shoot.
        Assert.Equal([null], built["Hamster"].GetComponent<AnimalShoot>()!.bullets);
        var placed = PlaceOnto(built["Hamster"], 0, 0);
        lawn.Zombie(0, 3f);
        lawn.Step(3);
        Assert.True(placed.Exists());
    }

    [Fact]
    public void APictureMachineHasTheStatesItsPicturesPaintAndNoOthers()
    {
        var pictures = new FakePictures((animal, state) => state is AnimalStates.Idle or AnimalStates.Sleep);

        var mole = new DefenderTemplates(pictures, Find, _ => null).Build(CardRoster.Get("Mole"));

        var controller = mole.Transform.Find("animal")!.Object.GetComponent<Animator>()!.Controller!;
        // Sorted by name before comparing, so the order in which states were added does not
        // matter.
        Assert.Equal([AnimalStates.Idle, AnimalStates.Sleep], controller.States.Select(s => s.Name).Order());
        // Attack was asked for and refused, so it has no state, yet its parameter is still
        // declared. The mole can therefore set the flag even without an attack picture.
        Assert.Contains(("Mole", AnimalStates.Attack), pictures.Asked);
        Assert.Contains(controller.Parameters, p => p.Name == MoleShoot.AttackParameter);
    }

    [Fact]
    public void ABuiltDinosaurBitesWhenItsEatingStateEnds()
    {
        var dino = PlaceOnto(Factory().Build(CardRoster.Get("Dinosaur")), 1, 1);
        var zombie = lawn.Zombie(1, dino.Transform.Position.X + 0.5f);

        // One second must cover noticing the zombie, the whole eating state and the move on to
        // chewing, because the bite lands only when eating ends.
        lawn.Seconds(1f);

        Assert.Equal([nameof(IZombieHealth.Eat)], zombie.calls);
        Assert.True(dino.Transform.Find("animal")!.Object.GetComponent<Animator>()!.IsInState(AnimalStates.Chew));
    }

    /// <summary>
    /// The bites lie on different sides of the stage limits: the first change falls above 1000 and
    /// by 1500, the second above 1500 and by 3000. Even the largest must leave the turtle standing,
    /// since its picture is read afterwards.
    /// </summary>
    [Theory]
    [InlineData(1000, AnimalStates.Idle)]
    [InlineData(1500, AnimalStates.Cracked)]
    [InlineData(3000, AnimalStates.Broken)]
    public void ATurtlesPictureCracksByItsHealthStages(int bite, string look)
    {
        var turtle = PlaceOnto(Factory().Build(CardRoster.Get("Turtle")), 3, 0);

        turtle.GetComponent<AnimalHealthy>()!.Damage(bite);
        // A few frames let the new health reach the animator and the state change follow.
        lawn.Step(3);

        Assert.True(turtle.Transform.Find("animal")!.Object.GetComponent<Animator>()!.IsInState(look));
    }

    [Fact]
    public void ThePaintedArtGivesFramesForItsAnimalsAndNothingForOthers()
    {
        // Uses the real art instead of the fake. A known animal without the asked state and an
        // unknown animal both give null frames, while unknown muzzles give an empty list.
        var art = new AnimalArtPictures();

        var idle = art.Frames("Hamster", AnimalStates.Idle);

        Assert.NotNull(idle);
        Assert.NotEmpty(idle.Sprites);
        Assert.Null(art.Frames("Hamster", AnimalStates.Sleep));
        Assert.Null(art.Frames("Unicorn", AnimalStates.Idle));
        Assert.Empty(art.Muzzles("Unicorn"));
        Assert.Equal(0.5f, art.HealthBarFill!.WorldSize.X, 3);
        Assert.NotNull(art.Shadow);
    }

    /// <summary>
    /// A case overrides only the argument it wants to spoil, so the failure can be put down to that
    /// one.
    /// </summary>
    private static DefenderCard Misfit(string growth = DefenderClasses.AnimalGrow, string health = DefenderClasses.AnimalHealthy, string[]? behaviours = null, BehaviourValues? values = null)
    {
        var words = new CardWords("Misfit", "Misfit", "Misfit");
        return new DefenderCard("Misfit", growth, health, behaviours ?? [], 50, 5f, 300, SceneObject.Untagged, false, 1, values ?? NoValues.Instance, words, words);
    }

    private DefenderTemplates Factory() => new(new FakePictures(), Find, _ => null);

    /// <summary>
    /// An unknown name gives null, which is how the factory learns that a template is missing.
    /// </summary>
    private SceneObject? Find(string name) => projectiles.GetValueOrDefault(name);

    /// <summary>Places the template where it may go: an upgrade on its target, a bee on a sleeper.</summary>
    private SceneObject PlaceOnto(SceneObject template, int row, int col)
    {
        var growth = template.GetComponent<AnimalGrow>()!;
        switch (growth)
        {
            // A bee goes on top of another defender, so a mole is planted on the cell first.
            case BeeGrow:
                lawn.Place(Factory().Build(CardRoster.Get("Mole")), row, col);
                break;
            case ReplacingGrow:
                // An upgrade names its target's tag, as the peacock does with "SunMaker"; another
                // replacing growth takes the double shooter tag, which the parrot carries. The
                // first roster card with that tag is planted directly, so it must be one that can
                // go on an empty cell.
                var target = CardRoster.All.First(c => c.Tag == (growth is UpgradeAnimalGrow u ? u.targetAnimalTag : LionSoldierGrow.DoubleShooterTag));
                lawn.Place(Factory().Build(target), row, col);
                break;
        }
        return lawn.Place(template, row, col);
    }
}

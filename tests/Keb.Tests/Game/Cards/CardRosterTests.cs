/*
 * Checks the card table as plain data: no scene is built, and the tests read CardRoster,
 * ProjectileRoster and the class-name constants directly. Many of them walk the whole roster
 * through Cards and put the card's name in the failure message, so a bad entry can be found at
 * once. Two private helpers hold what several checks rest on: ExpectedValues maps a card to the
 * type its values must have, and ProjectilesOf lists the projectile names inside a values object.
 * A new behaviour must be added to the first or it throws, and a new values type with bullets to
 * the second or its names go unchecked. No test changes shared state, so their order is free.
 */
using Keb.Game.Defenders.Recipes;
using Keb.Game.Cards;
using Keb.Game.Projectiles;
using Keb.Game.Shell;

namespace Keb.Tests.Game.Cards;

public sealed class CardRosterTests
{
    private static IReadOnlyList<DefenderCard> Cards => CardRoster.All;

    /// <summary>
    /// Flattens the five class groups into one row per name, so that each component class becomes a
    /// test case of its own and a failure names the class.
    /// </summary>
    public static TheoryData<string> EveryClass()
    {
        var data = new TheoryData<string>();
        foreach (var group in new[] { DefenderClasses.Growth, DefenderClasses.Health, DefenderClasses.Shooting, DefenderClasses.Exploding, DefenderClasses.Other })
        {
            foreach (var name in group)
            {
                data.Add(name);
            }
        }
        return data;
    }

    [Fact]
    public void At_least_thirty_cards_with_distinct_template_names_and_titles()
    {
        Assert.True(Cards.Count >= 30, $"only {Cards.Count} cards");
        // Distinct drops repeats, so the two counts agree only when no name occurs twice. The
        // comparison is ordinal: names that differ just in case count as different.
        Assert.Equal(Cards.Count, Cards.Select(c => c.Name).Distinct(StringComparer.Ordinal).Count());
        // Titles are compared within one language at a time, because two cards with different
        // English titles could still share a Chinese one.
        foreach (var language in Enum.GetValues<TextLanguage>())
        {
            Assert.Equal(Cards.Count, Cards.Select(c => c.Title.In(language)).Distinct(StringComparer.Ordinal).Count());
        }
        Assert.DoesNotContain(Cards, c => c.Name == LeftoverTemplate.Crater.Name);
    }

    [Theory]
    [MemberData(nameof(EveryClass))]
    public void Every_defender_component_class_is_used_by_some_template(string component)
    {
        // The crater is no card, so its behaviour is appended by hand; a class that only the
        // crater uses would otherwise be reported as unused.
        var used = Cards.SelectMany(c => c.Components).Append(LeftoverTemplate.Crater.Behaviour);

        Assert.Contains(component, used);
    }

    [Fact]
    public void Each_card_unlocks_at_the_level_whose_selection_first_offers_it()
    {
        // The position in the roster decides the level. Cards 0 and 1 both unlock at level 1,
        // since Math.Max(1, 0) is 1, card 2 at level 2 and card 29 at level 29. Inserting or
        // moving a card therefore shifts the level expected of those after it.
        for (var i = 0; i < Cards.Count; i++)
        {
            // Level n offers the first n + 1 cards; 40 lawn levels.
            Assert.Equal(Math.Max(1, i), Cards[i].UnlockLevel);
            // Together with the rule above this caps the roster at 41 cards: index 40 unlocks at
            // level 40, and index 41 would need a level 41.
            Assert.InRange(Cards[i].UnlockLevel, 1, 40);
        }
    }

    [Fact]
    public void Every_card_has_a_title_and_a_line_in_all_three_languages()
    {
        foreach (var card in Cards)
        {
            foreach (var words in new[] { card.Title, card.Blurb })
            {
                Assert.False(string.IsNullOrWhiteSpace(words.English), card.Name);
                Assert.True(words.English.All(ch => ch < 128), $"{card.Name}: English text with non-ASCII characters");
                // One Chinese character is enough to pass, so digits or Latin letters may be mixed
                // into the text.
                Assert.True(HasHan(words.Simplified), $"{card.Name}: Simplified text without Chinese");
                Assert.True(HasHan(words.Traditional), $"{card.Name}: Traditional text without Chinese");
            }
            // Both bounds are exclusive: an English line may have 21 to 139 characters.
            Assert.True(card.Blurb.English.Length is > 20 and < 140, $"{card.Name}: a line of {card.Blurb.English.Length} characters");
        }
    }

    [Fact]
    public void The_traditional_texts_are_not_simplified_copies()
    {
        // Characters whose simplified and traditional forms differ; a copied text would keep the simplified one.
        const string SimplifiedOnly = "僵尸头龟鸡鸟猪虾这里么会发弹吓样龙两吗颗进壳";

        foreach (var card in Cards)
        {
            // Each character of the text is looked up in the list above, and a single hit fails
            // the card. Only the listed characters are caught, so the list may be extended but
            // must hold none that a traditional text can rightly contain.
            Assert.False(card.Blurb.Traditional.Any(SimplifiedOnly.Contains), $"{card.Name}: '{card.Blurb.Traditional}'");
            Assert.False(card.Title.Traditional.Any(SimplifiedOnly.Contains), $"{card.Name}: '{card.Title.Traditional}'");
        }
    }

    [Fact]
    public void Prices_come_in_sun_drops_and_cool_downs_and_health_are_positive()
    {
        foreach (var card in Cards)
        {
            // Zero is a valid price, as are 25 and 150, while 60 fails with a remainder of 10. The
            // lower bound is needed on its own because -25 % 25 is also 0.
            Assert.True(card.Price >= 0 && card.Price % 25 == 0, $"{card.Name}: price {card.Price}");
            Assert.True(card.CoolDown > 0f, card.Name);
            Assert.True(card.Hp > 0, card.Name);
        }
    }

    [Fact]
    public void The_tags_and_names_the_lawn_reads_are_there()
    {
        // Exactly one card may carry this tag, because the lion upgrade below names it as the card
        // it replaces.
        Assert.Single(Cards, c => c.Tag == DefenderTags.DoubleShooter);
        Assert.Contains(Cards, c => c.Tag == DefenderTags.UnableJump);
        var starfish = Assert.Single(Cards, c => c.Tag == DefenderTags.Starfish);
        Assert.Contains("Starfish", starfish.Name, StringComparison.Ordinal);
        Assert.Contains(Cards, c => c.Name.Contains("Turtle", StringComparison.Ordinal));
        Assert.Contains(Cards, c => c.SleepsByDay);
    }

    [Fact]
    public void Each_upgrade_is_planted_on_a_tag_that_a_cheaper_earlier_card_carries()
    {
        // Upgrades are recognised by their growth class and not by Replaces, so that the last
        // assertion can check Replaces independently.
        var upgrades = Cards.Where(c => c.Growth is DefenderClasses.LionSoldierGrow or DefenderClasses.UpgradeAnimalGrow).ToList();

        Assert.Equal(2, upgrades.Count);
        Assert.Equal(DefenderTags.DoubleShooter, Assert.Single(upgrades, c => c.Growth == DefenderClasses.LionSoldierGrow).Replaces);
        foreach (var upgrade in upgrades)
        {
            // Fails when no card carries the tag and also when two do, so every upgrade has one
            // unambiguous target.
            var target = Assert.Single(Cards, c => c.Tag == upgrade.Replaces);
            // The comparison is strict. The first two cards both unlock at level 1, so neither
            // could be the upgrade of the other.
            Assert.True(target.UnlockLevel < upgrade.UnlockLevel, $"{upgrade.Name} comes before {target.Name}");
        }
        // A card that gets a Replaces tag must also use one of the two upgrade growth classes, or
        // it fails here.
        Assert.All(Cards.Except(upgrades), c => Assert.Null(c.Replaces));
    }

    [Fact]
    public void Clam_growth_and_clam_health_go_together()
    {
        // Comparing the two booleans accepts a card with both clam parts or with neither, and
        // rejects one that has just one of them.
        Assert.All(Cards, c => Assert.Equal(c.Growth == DefenderClasses.ClamGrow, c.Health == DefenderClasses.ClamHealthy));
    }

    [Fact]
    public void Every_card_sets_the_values_its_behaviour_reads()
    {
        foreach (var card in Cards)
        {
            var expected = ExpectedValues(card);
            // The runtime type must match exactly; a type derived from the expected one is
            // refused.
            Assert.True(expected == card.Values.GetType(), $"{card.Name}: {card.Values.GetType().Name} instead of {expected.Name}");
        }
    }

    [Fact]
    public void Damage_stages_fall_below_full_health_in_order()
    {
        foreach (var card in Cards)
        {
            if (card.Values is CrackValues crack)
            {
                // Comes first because the checks below index the first and the last stage, which
                // would throw on an empty array.
                Assert.NotEmpty(crack.Stages);
                Assert.True(crack.Stages[0] < card.Hp, card.Name);
                // Sorting must leave the sequence unchanged: 200, 100 passes and 100, 200 fails,
                // while equal neighbours pass. With the first stage below full health and the last
                // above zero, this bounds all the stages in between.
                Assert.Equal(crack.Stages.OrderDescending(), crack.Stages);
                Assert.True(crack.Stages[^1] > 0, card.Name);
            }
        }
    }

    [Fact]
    public void Every_projectile_and_sun_named_by_a_card_exists()
    {
        var suns = new[] { ProjectileNames.Sun, ProjectileNames.SmallSun };
        foreach (var card in Cards)
        {
            foreach (var name in ProjectilesOf(card.Values))
            {
                Assert.Equal(name, ProjectileRoster.Get(name).Name);
            }
            // Values types without a case here name no sun that this test knows of and pass
            // through.
            switch (card.Values)
            {
                case SunValues sun:
                    Assert.Contains(sun.Sun, suns);
                    Assert.True(sun.SunCount > 0, card.Name);
                    break;
                case PiggyValues piggy:
                    Assert.Equal(ProjectileNames.SmallSun, piggy.LittleSun);
                    Assert.Equal(ProjectileNames.Sun, piggy.NormalSun);
                    break;
            }
        }
    }

    [Fact]
    public void The_fire_bird_finds_something_to_light_for_each_tag_it_watches()
    {
        // Exactly one card may have the fire bird behaviour, and the cast throws if its values are
        // of another type.
        var bird = (FireBirdValues)Assert.Single(Cards, c => c.Behaviours.Contains(DefenderClasses.FireBird)).Values;
        var fired = Cards.SelectMany(c => ProjectilesOf(c.Values)).Select(ProjectileRoster.Get).ToList();

        Assert.Contains(fired, p => p.Tag == ProjectileRoster.PelletTag);
        Assert.Contains(fired, p => p.Tag == ProjectileRoster.SnowTag);
        Assert.Contains(fired, p => p.Tag == ProjectileRoster.GunTag);
        Assert.True(ProjectileRoster.Get(bird.FireBullet).Atk > ProjectileRoster.Get(bird.PelletBullet).Atk);
        Assert.Equal(ProjectileRoster.PelletTag, ProjectileRoster.Get(bird.PelletBullet).Tag);
    }

    [Fact]
    public void The_starfish_fires_along_five_real_directions()
    {
        var star = Assert.IsType<StarValues>(CardRoster.Get("Starfish").Values);

        Assert.Equal(5, star.Directions.Length);
        // A zero vector gives no direction to fly in; its squared length is the one that is not
        // above zero.
        Assert.All(star.Directions, d => Assert.True(d.LengthSquared() > 0f));
        Assert.Equal(5, star.Directions.Distinct().Count());
    }

    [Fact]
    public void Asking_for_an_unknown_card_names_it()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => CardRoster.Get("Unicorn"));

        Assert.Contains("Unicorn", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The order of the checks matters: the bee growth wins over health, and the two cracking
    /// health classes win over any behaviour. A card with ClamHealthy is thus expected to have
    /// CrackValues whatever its behaviours are.
    /// </summary>
    private static Type ExpectedValues(DefenderCard card)
    {
        if (card.Growth == DefenderClasses.BeeGrow)
        {
            return typeof(BeeValues);
        }
        if (card.Health is DefenderClasses.CrackAnimalHealthy or DefenderClasses.ClamHealthy)
        {
            return typeof(CrackValues);
        }
        // When a card has several behaviours, the last one in the array decides, so their order is
        // part of the card's data. The empty case is taken first because the index from the end
        // would throw on it. An unlisted behaviour throws with its name instead of passing
        // unnoticed.
        return card.Behaviours.Length == 0 ? typeof(NoValues) : card.Behaviours[^1] switch
        {
            DefenderClasses.AnimalShoot or DefenderClasses.MoleShoot or DefenderClasses.ThreeHeadsSnake or DefenderClasses.TwinGiraffes => typeof(ShooterValues),
            DefenderClasses.BigBat or DefenderClasses.KingBat => typeof(BatValues),
            DefenderClasses.StarFish => typeof(StarValues),
            DefenderClasses.Snail => typeof(SnailValues),
            DefenderClasses.GenerateCoins => typeof(SunValues),
            DefenderClasses.NightPiggy => typeof(PiggyValues),
            DefenderClasses.PolarBear => typeof(FreezeValues),
            DefenderClasses.SheepBomb or DefenderClasses.TigerBomb or DefenderClasses.YakBomb => typeof(BombValues),
            DefenderClasses.GroundhogMine => typeof(MineValues),
            DefenderClasses.EatAction => typeof(EaterValues),
            DefenderClasses.Monkey => typeof(LeapValues),
            DefenderClasses.AnimalSpike => typeof(SpikeValues),
            DefenderClasses.FireBird => typeof(FireBirdValues),
            var other => throw new InvalidOperationException($"{card.Name}: no values known for {other}"),
        };
    }

    /// <summary>
    /// Yields names only, which the callers look up in ProjectileRoster. Values types not listed
    /// give an empty sequence, so loops over them do nothing.
    /// </summary>
    private static IEnumerable<string> ProjectilesOf(BehaviourValues values) => values switch
    {
        ShooterValues shooter => shooter.Bullets,
        SnailValues snail => snail.Shooting.Bullets,
        BatValues bat => [bat.Bullet],
        StarValues star => [star.Bullet],
        FireBirdValues bird => [bird.PelletBullet, bird.FireGunBullet, bird.FireBullet],
        _ => [],
    };

    /// <summary>
    /// Tests for the range U+4E00 to U+9FFF, the basic block of Chinese characters; an empty text
    /// gives false.
    /// </summary>
    private static bool HasHan(string text) => text.Any(ch => ch is >= '\u4E00' and <= '\u9FFF');
}

/*
 * Plays mini-game scenes in a BattleRound and checks what they build and how they play: music,
 * light, zombie templates, cards, conveyor, slot machine, win board and starfish goal. A round
 * opens its scene when constructed; to reach another level, a test either writes it into Settings
 * and loads the scene a second time, or makes the Settings in beforeStart. The game's state is
 * read through static control fields such as Settings.control and AllAnimalCards.control. Where
 * BattleRound.Errors is checked, it comes last, so that it covers the whole run.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

public sealed class MiniGameSceneTests
{
    /// <summary>
    /// Scene and mode names need not match: MiniQuickZombie must set miniGame to ZombieQuick. The
    /// test chooses no mode itself, so opening the scene has to set it.
    /// </summary>
    [Theory]
    [InlineData("MiniQuickZombie", "ZombieQuick", true)]
    [InlineData("MiniLastStand", "LastStand", false)]
    [InlineData("MiniLittleZombie", "LittleZombie", false)]
    [InlineData("MiniInvisible", "InvisibleZombie", false)]
    [InlineData("MiniBowling", "Bowling", false)]
    [InlineData("MiniSeeingStar", "SeeingStar", true)]
    [InlineData("MiniSlotMachine", "SlotMachine", false)]
    public void AMiniGameSceneStartedOnItsOwnPlaysItsFirstLevelToTheMiniGamesMusic(string scene, string mode, bool day)
    {
        using var round = new BattleRound(scene: scene);
        Assert.Equal(scene, round.World.Scenes.ActiveSceneName);
        Assert.Equal(mode, Settings.control!.miniGame);
        Assert.Equal(day, round.Driver.inDay);
        Assert.Equal(day ? "DayBackground0715" : "NightBackground0715", round.Named("Background").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("music/MiniGame", AudioManager.GetInstance().MusicSource!.Clip!.Name);
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>Zombies come from either template at random, so both are made, and only for the kinds of the waves the level plays.</summary>
    [Theory]
    [InlineData("MiniLastStand", "LastStand", 1, new[] { "Stage7", "Stage8", "Stage17" })]
    [InlineData("MiniLastStand", "LastStand", 6, new[] { "Stage20", "Stage25", "Stage26", "Stage27", "Stage28" })]
    [InlineData("MiniQuickZombie", "ZombieQuick", 1, new[] { "Stage8" })]
    [InlineData("MiniSlotMachine", "SlotMachine", 3, new[] { "Stage16" })]
    [InlineData("MiniSeeingStar", "SeeingStar", 9, new[] { "Stage5" })]
    public void AMiniGameHasTemplatesInBothLooksForTheKindsOfTheWavesItPlaysOnly(string scene, string mode, int level, string[] resources)
    {
        using var round = new BattleRound(scene: scene);
        // The round has already built the scene for the level it opened with. The new level goes
        // into Settings and takes effect only as the scene is built again, so ChooseLevel must
        // come before Load.
        MiniGames.Find(mode)!.ChooseLevel(Settings.control!, level);
        round.World.Scenes.Load(scene);
        round.Host.Step(2);
        var coming = BattleRound.Coming(resources);

        // An empty set would expect no templates at all, and the loop would then pass for a scene
        // that made none.
        Assert.NotEmpty(coming);
        foreach (var (type, dayTemplate, nightTemplate) in round.ZombieTemplates())
        {
            // Kinds outside the waves are checked too: each must lack both templates, just as each
            // coming kind must have both.
            Assert.Equal(coming.Contains(type), dayTemplate is not null);
            Assert.Equal(coming.Contains(type), nightTemplate is not null);
        }
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// The round never sets a mini-game zombie's look, so it keeps the one its animator starts with, the
    /// yard's light, whichever of the two templates it was copied from: no zombie is lit unlike the lawn.
    /// </summary>
    [Theory]
    [InlineData("MiniBowling", false)]
    [InlineData("MiniLastStand", false)]
    [InlineData("MiniSlotMachine", false)]
    [InlineData("MiniSeeingStar", true)]
    [InlineData("MiniQuickZombie", true)]
    public void EveryZombieOfAMiniGameIsDrawnInItsYardsLightFromEitherTemplate(string scene, bool day)
    {
        using var round = new BattleRound(scene: scene);
        // Any kind with a day template serves, since both looks are made together. Using one kind
        // for the whole wave leaves the template as the reason for names to differ.
        var type = round.ZombieTemplates().First(t => t.Day is not null).Type;
        // With an even draw, 24 copies from a single template would turn up about once in 8
        // million runs (2 / 2^24).
        round.Driver.SpawnWave(new Wave { zombieData = [new Wave.Data { zombieType = type, count = 24 }] });
        round.Host.Step(2);

        var zombies = round.Model.zombiesByRow.SelectMany(row => row).ToList();
        Assert.Equal(24, zombies.Count);
        // Either template comes up: a run of 24 from one alone would be a broken draw.
        Assert.Equal(2, zombies.Select(z => z.Name).Distinct().Count());
        foreach (var zombie in zombies)
        {
            // The animator's flag and the drawn texture are compared separately, so a right flag
            // with the wrong picture still fails.
            Assert.Equal(day, Keb.Game.Zombies.ZombieParts.BodyAnimator(zombie).GetBool(Keb.Game.Zombies.ZombieParameters.InDay));
            var shown = Keb.Game.Zombies.ZombieParts.Renderer(zombie, Keb.Game.Zombies.ZombieParts.Body)!.Sprite!.Texture.Name;
            Assert.Equal(!day, shown.Contains("-night", StringComparison.Ordinal));
        }
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// A round makes the cards its mode can hand out at its level only: the belt deals its level's deck and
    /// the machine pays its level's set, repeats and order kept; outside levels 1–8 neither has any.
    /// </summary>
    [Theory]
    [InlineData("MiniBowling", "Bowling", 1, new[] { "Turtle", "Turtle", "Turtle", "Turtle", "Sheep" })]
    [InlineData("MiniBowling", "Bowling", 6, new[] { "Turtle", "Turtle", "Turtle", "Sheep", "Elephant" })]
    [InlineData("MiniLittleZombie", "LittleZombie", 8, new[] { "Parrot", "ThreeHeadedSnake", "ThreeHeadedSnake", "Penguin", "Porcupine", "Elephant", "Sheep", "Tiger", "Dinosaur" })]
    [InlineData("MiniInvisible", "InvisibleZombie", 3, new[] { "Hamster", "Hamster", "Parrot", "Turtle", "Groundhog", "Sheep" })]
    [InlineData("MiniInvisible", "InvisibleZombie", 9, new string[0])]
    [InlineData("MiniSlotMachine", "SlotMachine", 4, new[] { "Hamster", "Parrot", "Chick", "Turtle" })]
    [InlineData("MiniSlotMachine", "SlotMachine", 7, new[] { "Parrot", "ThreeHeadedSnake", "Chick", "Elephant", "Sheep" })]
    public void ABeltOrAMachineRoundMakesTheCardsOfItsLevelsDeckOnly(string scene, string mode, int level, string[] dealt)
    {
        using var round = new BattleRound(scene: scene);
        MiniGames.Find(mode)!.ChooseLevel(Settings.control!, level);
        round.World.Scenes.Load(scene);
        round.Host.Step(2);

        var made = AllAnimalCards.control!.allCards.Select(c => c.Name);
        // Each card is made once however often it is dealt: bowling's level 1 deck of four Turtles
        // and a Sheep expects just Sheep and Turtle. Only the expected side is made distinct, so a
        // card made twice fails.
        Assert.Equal(dealt.Distinct().Order(), made.Order());
        var driver = round.Driver;
        // The belt and the machine each keep their prizes in four arrays. All four are joined, so
        // a card in any of them beyond the level's deck shows up as an extra.
        SceneObject[] prizes = driver.GetComponent<RandomSendCards>() is { } belt
            ? [.. belt.cards1, .. belt.cards3, .. belt.cards5, .. belt.cards7]
            : driver.GetComponent<HandleForSlotMachine>() is { } machine
                ? [.. machine.PlantCards1, .. machine.PlantCards3, .. machine.PlantCards5, .. machine.PlantCards7]
                : [];
        // Here order and repeats count. Coins are prizes without a card, so they are dropped
        // first; level 9 expects an empty list on both sides.
        Assert.Equal(dealt, prizes.Select(p => p.Name).Where(name => name != Keb.Game.Scenes.LawnModes.SlotMachineScene.Coin));
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// A belt or machine round keeps none of the cards the work ahead painted for the adventure's level that
    /// it cannot hand out, nor the card selection it does not show; the next level has them all again.
    /// </summary>
    [Theory]
    [InlineData("MiniBowling")]
    [InlineData("MiniSlotMachine")]
    public void ABeltOrMachineRoundLetsGoOfTheCardsAndTheSelectionItDoesNotShow(string scene)
    {
        // The round opens on its default scene first, so that there are cards and a selection for
        // the mini-game to let go of.
        using var round = new BattleRound();
        round.World.Scenes.Load(scene);
        round.Host.Step(2);
        var handedOut = AllAnimalCards.control!.allCards.Select(c => c.Name).ToHashSet();
        Assert.All(CardRoster.All, card => Assert.Equal(handedOut.Contains(card.Name), Keb.Game.Scenes.Battle.BattleArt.HasCardFaces(card.Name)));
        Assert.False(Keb.Game.Scenes.Battle.BattleArt.HasDialog);

        // Going back must bring back what was let go; the dialog and the faces of the cards
        // offered at level 1 are the proof.
        round.World.Scenes.Load(GameController.OrdinarySceneName);
        round.Host.Step(2);
        round.Play(1);
        Assert.NotNull(round.Driver.cardDialog);
        Assert.True(Keb.Game.Scenes.Battle.BattleArt.HasDialog);
        Assert.All(NewCardSelect.LevelOffer(1), card => Assert.True(Keb.Game.Scenes.Battle.BattleArt.HasCardFaces(card.Name)));
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// The offer must be the first 30 or 22 cards of CardRoster.All, in roster order. Inserting a
    /// card among the first 22 therefore pushes another out of MiniLastStand's expected offer.
    /// </summary>
    [Theory]
    [InlineData("MiniQuickZombie", 30)]
    [InlineData("MiniSeeingStar", 30)]
    [InlineData("MiniLastStand", 22)]
    public void ARoundWithTheCardSelectionMakesTheCardsItOffers(string scene, int offered)
    {
        using var round = new BattleRound(scene: scene);
        Assert.Equal(CardRoster.All.Take(offered).Select(c => c.Name), AllAnimalCards.control!.allCards.Select(c => c.Name));
        Assert.Empty(BattleRound.Errors());
    }

    [Theory]
    [InlineData("en", "Zombie Quick 1")]
    [InlineData("zh-CN", "快速作战 1")]
    public void TheTitleNamesTheMiniGameAndItsLevelOnceTheZombiesCome(string language, string title)
    {
        using var round = new BattleRound(scene: "MiniQuickZombie", language: language);
        var label = round.Driver.miniGameLabel!;
        Assert.False(label.ActiveSelf);
        // The label is still hidden during the card choice, so the wait of up to 3000 steps begins
        // only once a card is chosen and the round started.
        round.ChooseAndStart("Hamster");
        Assert.True(round.Host.StepUntil(() => label.ActiveSelf, 3000));
        round.Host.Step();
        Assert.Equal(title, label.GetComponentInChildren<Keb.Platform.UI.UiText>()!.Text);
    }

    [Theory]
    [InlineData("MiniLittleZombie")]
    [InlineData("MiniInvisible")]
    public void AConveyorRoundSkipsTheChoiceAndDealsFreeCardsThatPlantForNothing(string scene)
    {
        using var round = new BattleRound(scene: scene);
        Assert.Null(round.World.Find("NewCardSelectDialog"));
        var conveyor = round.Driver.GetComponent<RandomSendCards>()!;
        Assert.True(round.Host.StepUntil(() => conveyor.randomCards.Count > 0, 30 * 10));
        Assert.False(round.Driver.sunLabel!.ActiveSelf);
        // No sun is held, so a card with a price could not be paid for; the planting below
        // succeeds only if the card is free.
        Assert.Equal(0, round.Model.sun);
        var card = conveyor.randomCards[0];
        // The card rides up the belt and is clicked once it has reached the first place.
        round.Host.StepUntil(() => card.GetComponent<UiRect>()!.AnchoredPosition.Y >= RandomSendCards.PlaceY(0), 30 * 30);
        round.Click(card);
        round.ClickWorld(new Vector2(StageMap.CellPosition(2, 1).X, StageMap.CellPosition(2, 1).Y));
        round.Host.Step(2);
        Assert.NotNull(round.Model.cellGrid[2, 1]);
        Assert.Equal(0, round.Model.sun);
        Assert.DoesNotContain(card, conveyor.randomCards);
        Assert.False(card.Exists());
    }

    [Fact]
    public void InBowlingACardIsBowledFromTheFirstThreeColumnsOnlyAndRollsAwayWithoutAShovel()
    {
        using var round = new BattleRound(scene: "MiniBowling");
        var conveyor = round.Driver.GetComponent<RandomSendCards>()!;
        Assert.True(round.Host.StepUntil(() => conveyor.randomCards.Count > 0, 30 * 10));
        var card = conveyor.randomCards[0];
        round.Host.StepUntil(() => card.GetComponent<UiRect>()!.AnchoredPosition.Y >= RandomSendCards.PlaceY(0), 30 * 30);
        Assert.False(round.Driver.shovelBg!.ActiveSelf);
        round.Click(card);
        // Columns count from 0, so 3 is the fourth column, the nearest one refused, and 2 is the
        // last one allowed.
        round.ClickWorld(Cell(2, 3));
        round.Host.Step(2);
        // The refused card goes back to its place on the belt, to be picked again.
        Assert.Contains(card, conveyor.randomCards);
        round.Click(card);
        round.ClickWorld(Cell(2, 2));
        round.Host.Step(2);
        Assert.DoesNotContain(card, conveyor.randomCards);
        // A bowled animal occupies no cell. It lives on as a Bowling object, which has to cover
        // more than one unit in half a second.
        Assert.Null(round.Model.cellGrid[2, 2]);
        var ball = round.World.Objects.FindComponent<Keb.Game.Projectiles.Bowling>()!;
        var x = ball.Transform.Position.X;
        round.Seconds(0.5f);
        Assert.True(ball.Transform.Position.X > x + 1f);
    }

    [Fact]
    public void TheSlotMachineComesOnAfterTheOpeningAndAPullPaysCardsOrCoins()
    {
        using var round = new BattleRound(scene: "MiniSlotMachine");
        Assert.Null(round.World.Find("NewCardSelectDialog"));
        var machine = round.Driver.GetComponent<HandleForSlotMachine>()!;
        Assert.True(round.Host.StepUntil(() => machine.slotMachine!.ActiveSelf, 30 * 10));
        round.Host.Step();
        Assert.All(machine.slots, reel => Assert.NotNull(reel.Sprite));
        var menu = round.World.Find(HandleForSlotMachine.MenuName)!;
        var sun = round.Model.sun;
        // A pull may pay nothing, so the test pulls again until a card hangs in the menu or a coin
        // lies in the scene. Each turn allows 1.7 seconds for the result; thirty turns without a
        // prize fail the check below.
        for (var pull = 0; pull < 30 && menu.Transform.ChildCount == 0 && round.World.Find(SlotMachineCoin) is null; pull++)
        {
            round.ClickWorld(new Vector2(machine.slotMachine!.Transform.Position.X, machine.slotMachine.Transform.Position.Y));
            round.Seconds(1.7f);
        }
        Assert.True(menu.Transform.ChildCount > 0 || round.World.Find(SlotMachineCoin) is not null);
        // A pull costs no sun, and a coin that has merely appeared adds none.
        Assert.Equal(sun, round.Model.sun);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void FromTheWinBoardHomeLeadsToTheMiniGamesListWhereTheWonLevelIsMarked()
    {
        // Settings made before the scene starts let the round open straight on level 3, with no
        // second load.
        using var round = new BattleRound(scene: "MiniSlotMachine", beforeStart: _ =>
        {
            var settings = new SceneObject("Settings").AddComponent<Settings>();
            settings.miniGame = MiniGames.SlotMachine;
            settings.SlotMachineLevel = 3;
        });
        Assert.True(round.Host.StepUntil(() => round.Driver.GetComponent<HandleForSlotMachine>()!.Enabled, 30 * 30));
        // Reaching the target is what wins: the sun is set to it exactly, so equality must be
        // enough.
        round.Model.sun = round.Driver.SunTarget;
        round.Host.Step(2);
        var board = Keb.Game.Lawn.Menu.control!.MsgWin!;
        Assert.True(board.ActiveSelf);
        // The stored key ends in the level's number, here 3, and the value 1 marks it won.
        Assert.Equal(1, round.World.Store.GetInt("SM3"));

        round.Click(board.Transform.Find("Panel/Home")!.Object);
        Assert.True(round.Host.StepUntil(() => round.World.Scenes.ActiveSceneName == LawnBreaks.MainSceneName, 30 * 30));
        round.Host.Step(3);
        var menu = round.World.Objects.FindComponent<StartControl>()!;
        Assert.True(menu.CanvasMiniGameLevel!.ActiveSelf);
        var tile = menu.CanvasMiniGameLevel.Transform.Find("Panel/Levels/" + LevelButtonName.For(3))!.Object;
        Assert.True(tile.Transform.Find("WinMark")!.Object.ActiveSelf);
        // Level 4 is checked as well, so a menu that marked every tile would fail.
        Assert.False(menu.CanvasMiniGameLevel.Transform.Find("Panel/Levels/" + LevelButtonName.For(4))!.Find("WinMark")!.Object.ActiveSelf);
    }

    [Fact]
    public void TheWinBoardsNextButtonPlaysTheMiniGamesNextLevel()
    {
        using var round = new BattleRound(scene: "MiniSlotMachine", beforeStart: _ =>
        {
            // Level 8 is the last, so Next goes round to level 1, whose target is 1000 sun.
            var settings = new SceneObject("Settings").AddComponent<Settings>();
            settings.miniGame = MiniGames.SlotMachine;
            settings.SlotMachineLevel = 8;
        });
        Assert.True(round.Host.StepUntil(() => round.Driver.GetComponent<HandleForSlotMachine>()!.Enabled, 30 * 30));
        // This must be at least level 8's target, or there is no win board to click.
        round.Model.sun = 4000;
        round.Host.Step(2);
        round.Click(Keb.Game.Lawn.Menu.control!.MsgWin!.Transform.Find("Panel/Next")!.Object);
        round.Host.Step(3);
        Assert.Equal("MiniSlotMachine", round.World.Scenes.ActiveSceneName);
        Assert.Equal(1, Settings.control!.SlotMachineLevel);
        Assert.Equal(1000, round.Driver.SunTarget);
    }

    private const string SlotMachineCoin = Keb.Game.Scenes.LawnModes.SlotMachineScene.Coin;

    /// <summary>
    /// Row and column count from 0. ClickWorld takes a flat point, so only X and Y are kept.
    /// </summary>
    private static Vector2 Cell(int row, int col)
    {
        var at = StageMap.CellPosition(row, col);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>
    /// The order matters: the goal shows from the start and later goes away by itself, so its text
    /// is read before the steps that bring up the card selection.
    /// </summary>
    [Fact]
    public void TheStarsRoundChoosesItsStarfishShowsItsGoalAndLaysTheFirstPicture()
    {
        using var round = new BattleRound(scene: "MiniSeeingStar");
        var box = round.Driver.MessageBox!;
        Assert.True(box.ActiveSelf);
        Assert.Equal("Plant a starfish on every star to light them all up!", box.GetComponentInChildren<UiText>()!.Text);
        Assert.Equal(7, SeeingStarControl.control!.starMarks.Count);
        Assert.True(round.Host.StepUntil(() => round.World.Find("NewCardSelectDialog") is not null, 300));
        round.Host.Step(2);
        // Starfish must be on the bar without the test having picked it.
        Assert.Contains(round.BarCards(), card => card.Name == "Starfish");
        round.Seconds(1f);
        Assert.False(box.ActiveSelf);
    }
}

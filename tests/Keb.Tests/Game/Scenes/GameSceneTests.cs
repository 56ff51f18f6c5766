/*
 * Plays the lawn scene through BattleRound and checks what a level builds, how pausing works, and
 * what clicks and chosen cards do. GameSceneTests makes a round inside each test, because
 * language, scene or wave data can differ; the other test classes keep one in a field, which xUnit
 * renews for every case by constructing the class again and disposing it afterwards. The checks of
 * the error log reach back to the round's construction, which clears the log. BattleHudCamera
 * holds the two camera positions that the pause, click and card tests measure against.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Scenes;

public sealed class GameSceneTests
{
    /// <summary>
    /// One round plays all the levels in turn, so whatever a level leaves behind meets the next
    /// one, and the error check at the end covers them all.
    /// </summary>
    [Fact]
    public void EveryLevelBuildsInItsLightWithItsSunAndMusicAndNoErrors()
    {
        using var round = new BattleRound();
        for (var level = 1; level <= LevelSettings.Count; level++)
        {
            round.Play(level);
            var day = LevelSettings.IsDay(level);
            Assert.Equal(GameController.OrdinarySceneName, round.World.Scenes.ActiveSceneName);
            Assert.Equal(day ? "DayBackground0715" : "NightBackground0715", round.Named("Background").GetComponent<SpriteRenderer>()!.Sprite!.Name);
            // Levels count from one and the table from zero, hence the minus one. The value is
            // read two frames after loading, before any sun could be collected or spent.
            Assert.Equal(LevelSettings.InitSunTable()[level - 1], round.Model.sun);
            Assert.Equal(day ? "music/Day" : "music/Night", AudioManager.GetInstance().MusicSource!.Clip!.Name);
            Assert.Equal(LevelSettings.PlayTimeOf(level), round.Driver.playTime);
        }
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// A template must exist exactly when the level's waves bring its kind and the light matches,
    /// so a kind has a day template, a night template or neither.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(30)]
    public void ALevelsRoundHasTemplatesForTheKindsOfItsWavesInItsLightOnly(int level)
    {
        using var round = new BattleRound();
        round.Play(level);
        // Read from the wave resource itself rather than from the driver, so the expectation does
        // not rest on the templates being tested.
        var coming = BattleRound.Coming(WaveResources.NameOf(level));
        var templates = round.ZombieTemplates();
        var day = LevelSettings.IsDay(level);

        // With no kinds at all, a round without any template would pass the loop below.
        Assert.NotEmpty(coming);
        foreach (var (type, dayTemplate, nightTemplate) in templates)
        {
            Assert.Equal(coming.Contains(type) && day, dayTemplate is not null);
            Assert.Equal(coming.Contains(type) && !day, nightTemplate is not null);
        }
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// The day's work ahead makes the day yard, day zombies and day music in case the player picks a day
    /// level; a night round, a level's or a mini-game's, lets go of the pictures it never showed, any round
    /// but a day level's of the music it never played, and the next day level has them all again.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("MiniBowling", false)]
    [InlineData("MiniLastStand", false)]
    [InlineData("MiniSeeingStar", true)]
    public void ARoundLetsGoOfTheDaysUnusedPicturesAndMusicAndTheNextDayLevelHasThemAgain(string? scene, bool showsDay)
    {
        using var round = new BattleRound();
        // No scene name stands for an ordinary night level, level 9; the other cases load a
        // mini-game by its scene.
        if (scene is null)
        {
            round.Play(9);
        }
        else
        {
            round.World.Scenes.Load(scene);
            round.Host.Step(2);
        }
        var zombies = Keb.Game.Scenes.Battle.BattleKits.Zombies;
        // Asks whether the picture is held instead of reading DayBackground, which would paint it
        // and spoil the answer.
        Assert.Equal(showsDay, Keb.Game.Scenes.Battle.BattleArt.HasDayBackground);
        // The kind's number serves as an index, so ZombieTemplates must list its entries in the
        // order of the ZombieType values. In a night round no kind may keep its day look; in a day
        // round just those with a day template do.
        Assert.All(Keb.Game.Zombies.ZombieRoster.All, kind => Assert.Equal(showsDay && round.ZombieTemplates()[(int)kind.Type].Day is not null, zombies.IsPrepared(kind, Keb.Game.Zombies.ZombieLook.Day)));
        // Expected in all four cases, including the mini-game that shows the day yard: keeping the
        // day's pictures does not keep its music.
        Assert.False(Keb.Game.Content.Sound.SoundLibrary.HasMusic(Keb.Game.Content.Sound.MusicMood.Day));

        round.World.Scenes.Load(GameController.OrdinarySceneName);
        round.Host.Step(2);
        round.Play(1);
        Assert.Equal("DayBackground0715", round.Named("Background").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("music/Day", AudioManager.GetInstance().MusicSource!.Clip!.Name);
        var coming = BattleRound.Coming(WaveResources.NameOf(1));
        // Level 1 is a day level, so its day templates must match the kinds in its waves, whatever
        // the round before let go of.
        Assert.All(round.ZombieTemplates(), t => Assert.Equal(coming.Contains(t.Type), t.Day is not null));
        Assert.All(coming, type => Assert.True(zombies.IsPrepared(Keb.Game.Zombies.ZombieRoster.Of(type)!, Keb.Game.Zombies.ZombieLook.Day)));
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// A level offers the roster's first level + 1 cards: two at level 1, seven at level 6. The
    /// sequences are compared, so the order counts as well as the names.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(28)]
    public void ALevelsRoundMakesTheCardsItOffersOnly(int level)
    {
        using var round = new BattleRound();
        round.Play(level);
        var offered = Keb.Game.Cards.CardRoster.All.Take(level + 1).Select(c => c.Name);
        Assert.Equal(offered, Keb.Game.Cards.AllAnimalCards.control!.allCards.Select(c => c.Name));
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// Japanese has no lettering of its own here and is expected to get the English one.
    /// </summary>
    [Theory]
    [InlineData("en", "-en")]
    [InlineData("zh-CN", "-cn")]
    [InlineData("zh-TW", "-tw")]
    [InlineData("ja", "-en")]
    public void ARoundHoldsTheTipsOfItsLanguageOnly(string language, string suffix)
    {
        using var round = new BattleRound(language: language);
        var tips = round.Named("GameLabel").GetComponent<GameTips>()!;
        // The fields for all three languages are gathered because each of them must hold the
        // round's own language. In a Chinese round even the EN fields carry the Chinese picture,
        // so a field's name does not tell what it holds.
        Sprite?[] held =
        [
            .. tips.startLabels, .. tips.startLabelsTW, .. tips.startLabelsEN,
            tips.approachingLabel, tips.approachingLabelTW, tips.approachingLabelEN,
            tips.finalLabel, tips.finalLabelTW, tips.finalLabelEN,
        ];
        Assert.All(held, sprite => Assert.EndsWith(suffix, sprite!.Name));
    }

    /// <summary>A round keeps its language, and a bomb shows the Chinese or the English lettering by it: every explosion it holds is lettered in it.</summary>
    [Theory]
    [InlineData("en", "-english")]
    [InlineData("zh-CN", "-simplifiedchinese")]
    [InlineData("zh-TW", "-traditionalchinese")]
    [InlineData("ja", "-english")]
    public void ARoundHoldsTheExplosionsOfItsLanguageOnly(string language, string suffix)
    {
        using var round = new BattleRound(language: language);
        // A level offers the first level + 1 cards, so level 4 must bring the sheep among its
        // five; Single throws if it is missing.
        const int sheepLevel = 4;
        round.Play(sheepLevel);
        var sheep = Keb.Game.Cards.AllAnimalCards.control!.allCards.Single(c => c.Name == "Sheep").GetComponent<Keb.Game.Cards.Card>()!.animal!;
        var bomb = sheep.GetComponent<Keb.Game.Defenders.SheepBomb>()!;
        // Both effects must carry the same lettering, whichever one the bomb shows. Inactive
        // children are searched too, so the renderer is found even while the effect is switched
        // off.
        Assert.All([bomb.effectCN!, bomb.effectEN!], effect =>
            Assert.EndsWith(suffix, effect.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Texture.Name));
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void AMissingWaveResourceShowsTheNoticeThenTheStartMenu()
    {
        // The callback runs before the game is configured, so the wave resource is already gone
        // when the scene is built.
        using var round = new BattleRound(beforeStart: world => world.System<WaveResources>().Remove(WaveResources.NameOf(1)));
        var notice = round.Named("LoadFailed");
        Assert.Contains("could not be loaded", notice.GetComponentInChildren<Keb.Platform.UI.UiText>()!.Text);
        // Half a second short of the limit the scene must still stand; the further second then
        // carries the round half a second past it.
        round.Seconds(GameController.LoadFailedSeconds - 0.5f);
        Assert.Equal(GameController.OrdinarySceneName, round.World.Scenes.ActiveSceneName);
        round.Seconds(1f);
        Assert.Equal(LawnBreaks.MainSceneName, round.World.Scenes.ActiveSceneName);
    }
}

/// <summary>
/// Pauses in the middle of the opening camera move, where a clock that kept running would show as a
/// change of position.
/// </summary>
public sealed class GameScenePauseTests : IDisposable
{
    private readonly BattleRound round = new();

    public void Dispose() => round.Dispose();

    [Fact]
    public void ThePauseButtonStopsTheRoundAndResumeGoesOnWhereItStopped()
    {
        // After 0.7 seconds the camera is under way. The range check below, 1.2 to 4.9, makes sure
        // it is neither still at home nor already at the street.
        round.Seconds(0.7f);
        round.Click(round.Named("ButtonPause"));
        var camera = round.Camera.Transform.Position.X;
        Assert.InRange(camera, BattleHudCamera.Home + 0.1f, BattleHudCamera.Slid - 0.1f);
        Assert.Equal(0f, round.World.Time.TimeScale);
        Assert.True(round.Named("PauseMenu").ActiveSelf);
        round.Seconds(3f);
        // Compared without a tolerance: three seconds of frames must not move the camera at all.
        Assert.Equal(camera, round.Camera.Transform.Position.X);
        Assert.False(round.Driver.sunLabel!.ActiveSelf);
        round.Click(round.Named("Resume"));
        Assert.Equal(1f, round.World.Time.TimeScale);
        // Find gives null for an inactive object, so this says the menu is hidden, not that it was
        // destroyed.
        Assert.Null(round.World.Find("PauseMenu"));
        // Two more seconds are enough to finish the slide from where it stopped; the sun counter,
        // hidden during the move, is shown by then.
        round.Seconds(2f);
        Assert.Equal(BattleHudCamera.Slid, round.Camera.Transform.Position.X, 3);
        Assert.True(round.Driver.sunLabel!.ActiveSelf);
    }

    /// <summary>
    /// The pause menu is left with the time scale at zero, so the scene that loads has to find it
    /// back at one.
    /// </summary>
    [Theory]
    [InlineData("Restart", "Game")]
    [InlineData("Home", "MainScene")]
    public void LeavingFromThePauseMenuLoadsUnpaused(string button, string scene)
    {
        round.Click(round.Named("ButtonPause"));
        round.Click(round.Named(button));
        round.Host.Step();
        Assert.Equal(scene, round.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, round.World.Time.TimeScale);
        Assert.Empty(BattleRound.Errors());
    }
}

/// <summary>Where the round's camera stands: at home, and slid over to the street for the card selection.</summary>
internal static class BattleHudCamera
{
    public const float Home = 1.1f;
    /// <summary>
    /// The slide is 3.9 units long and ends at 5.0; comparisons after it allow for float rounding.
    /// </summary>
    public const float Slid = 1.1f + 3.9f;
}

/// <summary>
/// Clicks at moments or places where they must do nothing, and on a falling sun, where they must
/// count.
/// </summary>
public sealed class GameSceneClickTests : IDisposable
{
    private readonly BattleRound round = new();

    public void Dispose() => round.Dispose();

    /// <summary>Points spread over the whole window, corners and middle included.</summary>
    public static TheoryData<float, float> ScreenPoints() => new()
    {
        { 0f, 0f }, { 1919f, 1079f }, { 960f, 540f }, { 200f, 900f }, { 1700f, 150f }, { 1500f, 1060f },
    };

    /// <summary>
    /// The click lands one second in, with the camera still moving. Two seconds later the move must
    /// have ended at its usual place, with the sun unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void AClickDuringTheCameraMoveChangesNothing(float x, float y)
    {
        round.Seconds(1f);
        var sun = round.Model.sun;
        round.Host.Click(new Vector2(x, y));
        round.Seconds(2f);
        Assert.Equal(BattleHudCamera.Slid, round.Camera.Transform.Position.X, 3);
        Assert.Equal(sun, round.Model.sun);
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// Points in world units. The first click takes the shovel up and the second puts it down at
    /// the point given.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 0.5f)]
    [InlineData(5.6f, -1f)]
    [InlineData(-3.4f, 0f)]
    [InlineData(1f, 2.5f)]
    [InlineData(0f, -2.9f)]
    public void TheShovelPutDownOnColumnNineOrOffTheLawnGoesBackToItsBox(float x, float y)
    {
        StartBattle();
        var shovel = round.Named("ShovelBg").GetComponent<Shovel>()!.shovel!;
        var home = shovel.Position;
        round.ClickWorld(new Vector2(home.X, home.Y));
        // The tilt is the sign that the shovel is in hand; lying in its box it has no rotation.
        Assert.NotEqual(System.Numerics.Quaternion.Identity, shovel.Rotation);
        round.ClickWorld(new Vector2(x, y));
        // The box may be scaled to fit its strip, so the way back through it rounds in the last digits.
        Assert.Equal(home.X, shovel.Position.X, 4);
        Assert.Equal(home.Y, shovel.Position.Y, 4);
        Assert.Equal(System.Numerics.Quaternion.Identity, shovel.Rotation);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void ASunFromTheSkyIsWorthTwentyFiveAndFliesToTheCounter()
    {
        StartBattle();
        var sun = round.Model.sun;
        // Waits up to 600 frames, twenty seconds at the round's thirty frames a second.
        Assert.True(round.Host.StepUntil(() => FallingSun() is not null, 20 * 30));
        round.Seconds(0.5f);
        var falling = FallingSun()!;
        // Read after the half second of falling, directly before the click, because the sun moves
        // from frame to frame.
        var at = falling.Transform.Position;
        round.ClickWorld(new Vector2(at.X, at.Y));
        // The sun counts at the click itself. Its flight comes after, and a second later the
        // object is gone and the label shows the new sum.
        Assert.Equal(sun + 25, round.Model.sun);
        round.Seconds(1f);
        Assert.False(falling.Exists());
        Assert.Equal((sun + 25).ToString(System.Globalization.CultureInfo.InvariantCulture), round.Named("SunLabel").GetComponentInChildren<TextMesh>()!.Text);
    }

    /// <summary>
    /// Gives null while the sun it finds is a template, so the wait goes on until a real one is
    /// falling.
    /// </summary>
    private SceneObject? FallingSun() => round.World.Objects.FindComponent<Keb.Game.Lawn.Sun>() is { } sun && !sun.Object.IsTemplate ? sun.Object : null;

    /// <summary>The card selection done with nothing chosen: the battle begins.</summary>
    private void StartBattle()
    {
        // The wait lets the camera reach the street first. The driver is then told directly that
        // the selection is over, without clicking through the dialog, so the bar stays empty.
        round.Seconds(2.1f);
        round.Driver.AfterSelectCard();
        round.Host.Step();
    }
}

/// <summary>
/// Goes through the real selection dialog with clicks, unlike the click tests, which skip it.
/// </summary>
public sealed class GameSceneCardTests : IDisposable
{
    private readonly BattleRound round = new();

    public void Dispose() => round.Dispose();

    [Fact]
    public void TheChosenCardsFillTheBarInTheirOrderAndTheBattleBeginsAtHome()
    {
        round.ChooseAndStart("Chick", "Hamster");
        Assert.Equal(["Chick", "Hamster"], round.BarCards().Select(c => c.Name));
        Assert.Null(round.World.Find("NewCardSelectDialog"));
        // Compared exactly: the camera must be back at home by the time ChooseAndStart returns,
        // not on its way there.
        Assert.Equal(BattleHudCamera.Home, round.Camera.Transform.Position.X);
        Assert.True(round.Named("ShovelBg").ActiveSelf);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void ClicksOnTheDialogAroundItsCardsChooseNothing()
    {
        Assert.True(round.Host.StepUntil(() => round.World.Find("NewCardSelectDialog") is not null, 300));
        round.Host.Step();
        var dialog = round.Named("NewCardSelectDialog").GetComponent<Keb.Platform.UI.UiRect>()!.ScreenRect;
        // Positions are fractions of the dialog's width and height, so they keep their place if
        // the dialog changes size. The dialog must still be open afterwards, which also shows that
        // none of them hit the start button.
        foreach (var (x, y) in new[] { (0.05f, 0.5f), (0.5f, 0.95f), (0.9f, 0.4f), (0.5f, 0.3f), (0.2f, 0.02f) })
        {
            round.Host.Click(new Vector2(dialog.X + (dialog.Width * x), dialog.Y + (dialog.Height * y)));
        }
        Assert.Empty(round.BarCards());
        Assert.NotNull(round.World.Find("NewCardSelectDialog"));
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void APlantedChickTakesItsCellAndItsPrice()
    {
        round.ChooseAndStart("Chick", "Hamster");
        var sun = round.Model.sun;
        // Row 2, column 0, the same pair that indexes cellGrid below. Plant clicks the card and
        // then the cell, and the fifty sun are gone as soon as it returns.
        round.Plant("Chick", 2, 0);
        Assert.Equal("Chick", round.Model.cellGrid[2, 0]!.Name);
        Assert.Equal(sun - 50, round.Model.sun);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void WhilePausedTheShovelStaysInItsBoxUnderTheVeil()
    {
        round.ChooseAndStart("Chick", "Hamster");
        var shovel = round.Named("ShovelBg").GetComponent<Shovel>()!.shovel!;
        var box = shovel.Position;
        round.Click(round.Named("ButtonPause"));
        round.ClickWorld(new Vector2(box.X, box.Y));
        Assert.Equal(System.Numerics.Quaternion.Identity, shovel.Rotation);
        round.Click(round.Named("Resume"));
        // The same click now takes the shovel up. This shows that the point was right and that the
        // pause held the earlier click back.
        round.ClickWorld(new Vector2(box.X, box.Y));
        Assert.NotEqual(System.Numerics.Quaternion.Identity, shovel.Rotation);
    }
}

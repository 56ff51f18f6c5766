/*
 * Exercises what the start menu does: which screen opens, what the buttons, options and sounds
 * change, and how it starts from stored, missing or damaged files. Stored values and broken files
 * are put in place through MenuHost's callbacks, which run before the scene starts; after that a
 * test clicks or calls StartControl and checks the screens, the settings, the store and the
 * recorded adverts and addresses. A return from a game is played by setting flags on the live
 * settings and loading "MainScene" again. The tests then read menu.Control afresh, because it
 * looks up the control in the current world on each use.
 */
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Game.Shell.Storage;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Tests.Game.Shell.Menu;

public sealed class StartMenuTests
{
    /// <summary>
    /// The clip name PlayedCount looks for; it must match the played name exactly.
    /// </summary>
    private const string Click = "sfx/UiClick";

    [Fact]
    public void TheFirstStartOpensTheTitleScreenWithMenuMusicAndBothHealthBarsOn()
    {
        using var menu = new MenuHost();
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
        Assert.False(menu.Control.CanvasOption!.ActiveSelf);
        Assert.False(menu.Control.CanvasRate!.ActiveSelf);
        Assert.True(menu.Control.OptionAnimalHPBar!.IsOn);
        Assert.True(menu.Control.OptionZombieHPBar!.IsOn);
        Assert.True(menu.Settings.ShowAnimalHPBar && menu.Settings.ShowZombieHPBar);
        var music = AudioManager.GetInstance().MusicSource!;
        Assert.True(music.IsPlaying && music.Loop);
        Assert.Equal("music/Menu", music.Clip!.Name);
        // Both counters only ever go up, so a sum of zero proves that neither a banner nor an
        // interstitial was shown.
        Assert.Equal(0, menu.Adverts.BannersShown + menu.Adverts.Interstitials);
    }

    [Fact]
    public void MusicAlreadyPlayingFromTheLoadingSceneRunsOnInsteadOfStartingOver()
    {
        using var menu = new MenuHost();
        // Lets the music get well past its start, so that starting over would show as a smaller
        // time after the two frames of the return.
        menu.Host.StepSeconds(1f);
        var music = AudioManager.GetInstance().MusicSource!;
        var played = music.Time;
        menu.ReturnFrom(_ => { });
        // The source was fetched before the scene was loaded again, so this also relies on the
        // same source living on across the load.
        Assert.True(music.Time >= played);
    }

    /// <summary>
    /// Lawn and mini-game wins count together: the rows with a prompt add up to 21 (21 + 0, 15 + 6,
    /// 13 + 8), while 20 + 0 and 0 + 3 get an advert. The puzzle row has 56 wins and still gets no
    /// prompt, so the way back matters as well as the total.
    /// </summary>
    public static TheoryData<string, int, int, string, bool, int> Returns => new()
    {
        // From, lawn levels won, mini-game levels won, screen shown, rating prompt, interstitials.
        { "Game", 21, 0, "CanvasLevel", true, 0 },
        { "Game", 20, 0, "CanvasLevel", false, 1 },
        { "Game", 15, 6, "CanvasLevel", true, 0 },
        { "MiniGame", 13, 8, "CanvasMiniGameLevel", true, 0 },
        { "MiniGame", 0, 3, "CanvasMiniGameLevel", false, 1 },
        { "Puzzle", 40, 16, "CanvasPuzzleLevel", false, 1 },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void ComingBackOpensTheListTheGameCameFromWithTheBannerAndEitherTheRatingPromptOrAnAdvert(string from, int lawnWon, int miniWon, string screen, bool prompt, int interstitials)
    {
        // Mini-game wins go into the store before the scene starts, while lawn wins are set below
        // on the live settings, which the return keeps.
        using var menu = new MenuHost(store: s => WinMiniGames(s, miniWon));
        for (var i = 0; i < lawnWon; i++)
        {
            menu.Settings.levelCompleted[i] = 1;
        }
        menu.ReturnFrom(s =>
        {
            // Set in every row, though only the return from a mini-game opens the level list of
            // one particular game.
            s.miniGame = MiniGames.Bowling;
            s.IsFromGame = from == "Game";
            s.IsFromMiniGame = from == "MiniGame";
            s.IsFromPuzzle = from == "Puzzle";
        });
        Assert.Equal([screen], menu.ShownScreens());
        Assert.Equal(prompt, menu.Control.CanvasRate!.ActiveSelf);
        Assert.Equal(interstitials, menu.Adverts.Interstitials);
        // The first start shows no banner, so the one counted here comes from the return.
        Assert.Equal(1, menu.Adverts.BannersShown);
        // Showing the prompt is what stores this mark, before any answer is given. The key is
        // spelled as the game stores it, so correcting it here alone would break the check.
        Assert.Equal(prompt ? 1 : 0, menu.World.Store.GetInt("Reted"));
        Assert.False(menu.Settings.IsFromGame || menu.Settings.IsFromMiniGame || menu.Settings.IsFromPuzzle);
    }

    [Fact]
    public void TheRatingPromptComesOnceAndTheNextReturnShowsAnAdvert()
    {
        using var menu = new MenuHost();
        // 21 wins are just enough for the prompt, as in the first row of Returns.
        for (var i = 0; i < 21; i++)
        {
            menu.Settings.levelCompleted[i] = 1;
        }
        menu.ReturnFrom(s => s.IsFromGame = true);
        Assert.True(menu.Control.CanvasRate!.ActiveSelf);
        menu.Click(MenuHost.Child(menu.Control.CanvasRate, "Dialog/Later"));
        Assert.False(menu.Control.CanvasRate.ActiveSelf);
        // "Later" only closes the prompt; the store page must not have been opened.
        Assert.Empty(menu.Opener.Opened);

        // The wins are unchanged, so only the stored mark can make this return end differently
        // from the first.
        menu.ReturnFrom(s => s.IsFromGame = true);
        Assert.False(menu.Control.CanvasRate!.ActiveSelf);
        // The total covers both returns, so a count of one also shows that the prompt took the
        // advert's place the first time.
        Assert.Equal(1, menu.Adverts.Interstitials);
    }

    [Fact]
    public void OnlyTheFlagOfTheBranchTakenIsCleared()
    {
        using var menu = new MenuHost();
        // With two flags set, the mini-game's wins over the lawn's, and the lawn's flag stays set
        // for a later start of the menu to find.
        menu.ReturnFrom(s =>
        {
            s.miniGame = MiniGames.Maze;
            s.IsFromMiniGame = true;
            s.IsFromGame = true;
        });
        Assert.Equal(["CanvasMiniGameLevel"], menu.ShownScreens());
        Assert.False(menu.Settings.IsFromMiniGame);
        Assert.True(menu.Settings.IsFromGame);
    }

    [Fact]
    public void AModeWithItsOwnMenusComesBackToTheListOfGames()
    {
        using var menu = new MenuHost();
        menu.ReturnFrom(s => s.IsFromMode = true);
        Assert.Equal(["CanvasMiniGame"], menu.ShownScreens());
        Assert.False(menu.Settings.IsFromMode);
    }

    [Fact]
    public void WithoutAnAdvertServiceTheMenuStillComesBackToItsList()
    {
        using var menu = new MenuHost(withAdverts: false);
        menu.ReturnFrom(s => s.IsFromPuzzle = true);
        Assert.Equal(["CanvasPuzzleLevel"], menu.ShownScreens());
        // With no banner to make room for, the puzzle panel's lower edge keeps the plain margin.
        Assert.Equal(StartControl.PanelMargin, StartControl.OffsetMin(menu.Control.panelPuzzleLevel!).Y);
    }

    [Theory]
    [InlineData("StartButton", "CanvasLevel")]
    [InlineData("MiniGameButton", "CanvasMiniGame")]
    public void AMainButtonBlinksTwiceThenOpensItsScreenAndIgnoresPressesMeanwhile(string buttonName, string screen)
    {
        using var menu = new MenuHost();
        var control = menu.Control;
        var button = MenuHost.Child(control.CanvasStart!, buttonName);
        var other = MenuHost.Child(control.CanvasStart!, buttonName == "StartButton" ? "MiniGameButton" : "StartButton");
        // Both centres are measured while the buttons are visible and at rest, then reused, so the
        // later clicks land on the same spots whether or not a button is hidden at that moment.
        var point = MenuHost.Centre(button);
        var otherPoint = MenuHost.Centre(other);
        menu.Host.Click(point);
        Assert.True(control.IsBusy);
        Assert.False(button.ActiveSelf);
        // This press lands where the button is hidden in the first half of its blink.
        menu.Host.Click(point);
        menu.Host.StepSeconds(0.25f);
        Assert.True(button.ActiveSelf);
        // Visible again but still blinking: neither main button answers.
        menu.Host.Click(point);
        menu.Host.Click(otherPoint);
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
        // With the quarter second above, this makes at least 0.85 seconds since the first press,
        // by which time the blinking must be over and the screen open.
        menu.Host.StepSeconds(0.6f);
        Assert.Equal([screen], menu.ShownScreens());
        Assert.False(control.IsBusy);
        Assert.True(button.ActiveSelf);
        // Four presses were made but one click sound is expected, so the ignored ones must be
        // silent too.
        Assert.Equal(1, menu.PlayedCount(Click));
    }

    [Fact]
    public void TheBackButtonsLeadUpTheScreens()
    {
        using var menu = new MenuHost();
        var control = menu.Control;
        // The screen is opened by a direct call, which avoids the blinking of the main buttons and
        // leaves only the Back buttons under test.
        control.GoPuzzleLevel();
        menu.Click(MenuHost.Child(control.CanvasPuzzleLevel!, "Back"));
        Assert.Equal(["CanvasMiniGame"], menu.ShownScreens());
        menu.Click(MenuHost.Child(control.CanvasMiniGame!, "Back"));
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
        // Starts from the title screen, yet Back must lead to the list of games: the way up is
        // fixed by the screen and not by where the player came from.
        control.GoMiniGameLevel(MiniGames.LastStand);
        menu.Click(MenuHost.Child(control.CanvasMiniGameLevel!, "Back"));
        Assert.Equal(["CanvasMiniGame"], menu.ShownScreens());
        control.GoSelectLevel();
        menu.Click(MenuHost.Child(control.CanvasLevel!, "Back"));
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
    }

    /// <summary>
    /// Only the stored value 1 opens the old panel; 0 and 2 both open the new one.
    /// </summary>
    [Theory]
    [InlineData(0, "OptionPanelNew")]
    [InlineData(1, "OptionPanelOld")]
    [InlineData(2, "OptionPanelNew")]
    public void TheOptionsButtonOpensThePanelForTheKindOfPlayer(int currentUser, string panel)
    {
        using var menu = new MenuHost(store: s => s.SetInt("IsCurrentUser", currentUser));
        var control = menu.Control;
        menu.Click(MenuHost.Child(control.CanvasStart!, "OptionButton"));
        Assert.True(control.CanvasOption!.ActiveSelf);
        // Comparing both panels with the expected name proves that one is shown and the other
        // hidden, not merely that the right one is there.
        Assert.Equal(panel == "OptionPanelNew", control.OptionPanelNew!.ActiveSelf);
        Assert.Equal(panel == "OptionPanelOld", control.OptionPanelOld!.ActiveSelf);
        menu.Click(MenuHost.Child(control.CanvasOption, "Dialog/Close"));
        Assert.False(control.CanvasOption.ActiveSelf);
    }

    [Fact]
    public void TheHealthBarOptionsAreStoredAtOnceAndReachTheSettings()
    {
        using var menu = new MenuHost();
        var control = menu.Control;
        control.ClickOption();
        control.showOption();
        // A click aims at the middle of a box on screen, so the dialog gets a frame to be laid out
        // before it is clicked.
        menu.Host.Step();
        menu.Click(control.OptionAnimalHPBar!.Object);
        Assert.False(control.OptionAnimalHPBar.IsOn);
        // Checked with the dialog still open: the store and the live settings change with the
        // click, not on closing.
        Assert.Equal(0, menu.World.Store.GetInt("ShowAnimalHPBar"));
        Assert.False(menu.Settings.ShowAnimalHPBar);
        Assert.True(menu.Settings.ShowZombieHPBar);
        // Turns the zombie bars off and the animal bars back on, leaving the two options opposite,
        // so one written under the other's key would show.
        menu.Click(control.OptionZombieHPBar!.Object);
        menu.Click(control.OptionAnimalHPBar.Object);
        Assert.Equal(1, menu.World.Store.GetInt("ShowAnimalHPBar"));
        Assert.Equal(0, menu.World.Store.GetInt("ShowZombieHPBar"));
        Assert.True(menu.Settings.ShowAnimalHPBar);
        Assert.False(menu.Settings.ShowZombieHPBar);
    }

    /// <summary>
    /// The values 2 and -1 do double duty: they must read as on, and they would give away a start
    /// that wrote its own 1 or 0 back.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void StoredHealthBarOptionsAreOnForAnyValueButZero(int stored, bool on)
    {
        // Besides the bars, IsCompletedSetup is set to 1, as in a store that has been through its
        // first start. The other bar is stored as on, so only the zombie value varies between the
        // rows.
        using var menu = new MenuHost(store: s =>
        {
            s.SetInt("IsCompletedSetup", 1);
            s.SetInt("ShowZombieHPBar", stored);
            s.SetInt("ShowAnimalHPBar", 1);
        });
        Assert.Equal(on, menu.Control.OptionZombieHPBar!.IsOn);
        Assert.Equal(on, menu.Settings.ShowZombieHPBar);
        // Reading the options writes nothing back.
        Assert.Equal(stored, menu.World.Store.GetInt("ShowZombieHPBar"));
    }

    [Fact]
    public void TheSoundSwitchesOfTheOptionsReachTheAudioManager()
    {
        using var menu = new MenuHost();
        var control = menu.Control;
        control.ClickOption();
        control.showOption();
        menu.Host.Step();
        var music = MenuHost.Child(control.OptionPanelNew!, "Switch");
        menu.Click(music);
        // Both the flag and the source are checked, since switching off must stop the music
        // already playing and not just keep new music from starting.
        Assert.False(AudioManager.GetInstance().musicOn);
        Assert.False(AudioManager.GetInstance().MusicSource!.IsPlaying);
        menu.Click(music);
        Assert.True(AudioManager.GetInstance().MusicSource!.IsPlaying);
    }

    [Theory]
    [InlineData(null, "market://details?id=com.kebstudio.lawnkeepers")]
    [InlineData("  ", "market://details?id=com.kebstudio.lawnkeepers")]
    [InlineData("org.example.garden", "market://details?id=org.example.garden")]
    public void RatingOpensTheStorePageOfTheApplication(string? appId, string address)
    {
        // Environment variables belong to the whole process, so the old value is kept and put back
        // in the finally block even when a check fails.
        var before = Environment.GetEnvironmentVariable(StoreLink.AppIdVariable);
        // Passing null removes the variable. That and a blank value must both lead to the built-in
        // identifier; any other text replaces it.
        Environment.SetEnvironmentVariable(StoreLink.AppIdVariable, appId);
        try
        {
            using var menu = new MenuHost();
            menu.Click(MenuHost.Child(menu.Control.CanvasStart!, "RateButton"));
            Assert.Equal([address], menu.Opener.Opened);
        }
        finally
        {
            Environment.SetEnvironmentVariable(StoreLink.AppIdVariable, before);
        }
    }

    [Fact]
    public void RateNowOnThePromptOpensTheStoreAndClosesThePrompt()
    {
        using var menu = new MenuHost();
        // The prompt is switched on directly, which spares the test the 21 wins and the return,
        // and a frame is stepped before its button is clicked.
        menu.Control.CanvasRate!.SetActive(true);
        menu.Host.Step();
        menu.Click(MenuHost.Child(menu.Control.CanvasRate, "Dialog/RateNow"));
        Assert.Single(menu.Opener.Opened);
        Assert.False(menu.Control.CanvasRate.ActiveSelf);
    }

    [Fact]
    public void QuitAsksTheProgramToEnd()
    {
        using var menu = new MenuHost();
        menu.Click(MenuHost.Child(menu.Control.CanvasStart!, "QuitButton"));
        // The request is kept in a static, which MenuHost.Dispose resets so that it does not carry
        // over into the next test.
        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// Japanese gets the English texts, plain "zh" the same ones as "zh-CN", and "zh-TW" its own.
    /// </summary>
    [Theory]
    [InlineData("en", "Adventure", "Slot Machine")]
    [InlineData("ja", "Adventure", "Slot Machine")]
    [InlineData("zh-CN", "冒险模式", "老虎机")]
    [InlineData("zh", "冒险模式", "老虎机")]
    [InlineData("zh-TW", "冒險模式", "老虎機")]
    public void TextsFollowTheDeviceLanguage(string language, string start, string slotMachine)
    {
        using var menu = new MenuHost(language);
        var control = menu.Control;
        Assert.Equal(start, Caption(MenuHost.Child(control.CanvasStart!, "StartButton/Caption")));
        control.GoMiniGame();
        menu.Host.Step(2);
        Assert.Equal(slotMachine, Caption(MenuHost.Child(control.CanvasMiniGame!, "Panel/Games/EntrySlotMachine/Name/Caption")));
        control.GoMiniGameLevel(MiniGames.SlotMachine);
        // Read without stepping a frame: the call itself must set the title.
        Assert.Equal(slotMachine, control.MiniGameLevelTitle!.Text);
    }

    /// <summary>
    /// The first value only labels a failure. The copy turns the animal bars off because the
    /// defaults have them on; otherwise a restored copy could not be told from a start with
    /// defaults.
    /// </summary>
    public static TheoryData<string, string?, bool, StorageNoticeKind> DamagedSettingsFiles() => new()
    {
        { "no copy", null, true, StorageNoticeKind.SettingsSetAside },
        { "a copy with the animal bars off", "# keb-store 1\nIsCompletedSetup=1\nShowAnimalHPBar=0\n", false, StorageNoticeKind.SettingsRestored },
    };

    [Theory]
    [MemberData(nameof(DamagedSettingsFiles))]
    public void ADamagedSettingsFileIsToldOnScreenAndItsLastGoodCopyUsed(string what, string? copy, bool animalBars, StorageNoticeKind notice)
    {
        // The callback runs once the data folder exists but before the game is configured, so the
        // damaged file is already there when the settings are first read.
        using var menu = new MenuHost(language: "zh-TW", dataFolder: folder =>
        {
            var store = Path.Combine(folder, DataFolder.StoreFileName);
            File.WriteAllBytes(store, [0x13, 0x37, 0xFF, 0x00, 0x42]);
            if (copy is not null)
            {
                File.WriteAllText(AtomicFile.BackupOf(store), copy);
            }
        });
        menu.Host.Step();

        // Written as a plain condition so that the row's label can serve as the failure message.
        Assert.True(menu.Control.OptionAnimalHPBar!.IsOn == animalBars, what);
        Assert.Equal(StorageNotices.Text(notice, TextLanguage.TraditionalChinese), menu.Settings.GetComponent<StorageNoticeBanner>()!.Shown);
    }

    [Fact]
    public void DamagedSettingsAndProgressFilesAreSetAsideAndTheMenuStartsWithDefaults()
    {
        using var menu = new MenuHost(dataFolder: folder =>
        {
            File.WriteAllBytes(Path.Combine(folder, DataFolder.StoreFileName), [0x13, 0x37, 0xFF, 0x00, 0x42]);
            File.WriteAllText(folder + Settings.SaveFileName, "not a save");
        });
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
        Assert.True(menu.Control.OptionAnimalHPBar!.IsOn);
        // The unreadable file is kept under a new name beside the old one, and exactly one such
        // file may appear.
        Assert.Single(Directory.GetFiles(menu.Host.DataFolder, DataFolder.StoreFileName + ".damaged-*"));
        menu.Control.GoSelectLevel();
        // The unreadable progress counts as no levels won, and the level array below still has its
        // full length, so code that indexes it by level keeps working.
        Assert.Equal("0", menu.Control.CompletedCount!.Text);
        Assert.Equal(Settings.LawnLevelCount, menu.Settings.levelCompleted.Length);
    }

    /// <summary>
    /// Goes through the ITextLabel interface, so it reads a caption whichever component draws it.
    /// </summary>
    private static string Caption(SceneObject label) => label.GetComponent<ITextLabel>()!.Text;

    /// <summary>
    /// Marks wins game by game in the order of MiniGames.All, with levels counted from 1. Were
    /// there five levels to a game, a count of 8 would fill the first game and three levels of the
    /// second. Zero writes nothing, and a count above the total stops when the games run out.
    /// </summary>
    private static void WinMiniGames(KeyValueStore store, int count)
    {
        var won = 0;
        foreach (var game in MiniGames.All)
        {
            for (var level = 1; level <= MiniGame.LevelCount && won < count; level++, won++)
            {
                store.SetInt(game.CompletionKey(level), 1);
            }
        }
    }
}

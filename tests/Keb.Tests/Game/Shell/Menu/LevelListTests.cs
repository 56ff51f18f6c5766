/*
 * Drives the menu's level lists for the lawn, the mini-games and the puzzles from opened screen to
 * loaded scene. A test builds a MenuHost, with saved results and game scenes where it needs them,
 * opens a list through StartControl, steps so that the tiles are painted, and clicks a tile found
 * by its path. The click stores the level in Settings and then either starts a load behind a
 * status bar or, when the scene is missing, shows a notice. Other tests measure how the boards fit
 * between title and advert banner.
 */
using System.Globalization;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Shell.Menu;

public sealed class LevelListTests
{
    /// <summary>
    /// Tiles are found by the object names that LevelButtonName.For makes, such as "Level (7)", so
    /// renaming a canvas child or a tile breaks the lookup here.
    /// </summary>
    private static SceneObject LawnTile(StartControl control, int level) =>
        MenuHost.Child(control.CanvasLevel!, "panelLevel/Levels/" + LevelButtonName.For(level));

    private static SceneObject MiniTile(StartControl control, int level) =>
        MenuHost.Child(control.CanvasMiniGameLevel!, "Panel/Levels/" + LevelButtonName.For(level));

    private static SceneObject PuzzleTile(StartControl control, int level) =>
        MenuHost.Child(control.CanvasPuzzleLevel!, "panelPuzzleLevel/Levels/" + LevelButtonName.For(level));

    private static string Number(SceneObject tile) => tile.GetComponentInChildren<ITextLabel>()!.Text;

    /// <summary>
    /// A mark is a child object switched on or off, so its own active flag is the answer.
    /// </summary>
    private static bool Marked(SceneObject tile, string mark) => MenuHost.Child(tile, mark).ActiveSelf;

    [Fact]
    public void TheLawnListNumbersFortyLevelsAndMarksOnlyTheWonOnes()
    {
        using var menu = new MenuHost();
        var table = menu.Settings.levelCompleted;
        // The table counts from 0 and levels from 1, so places 0, 6 and 39 are levels 1, 7 and 40.
        // Only the value 1 is a win, which keeps the 2 at level 10 out of the count of 3.
        table[0] = 1;
        table[6] = 1;
        table[39] = 1;
        // Not a won level, whatever it is.
        table[9] = 2;
        menu.Control.GoSelectLevel();
        menu.Host.Step(2);
        Assert.Equal("3", menu.Control.CompletedCount!.Text);
        for (var level = 1; level <= Settings.LawnLevelCount; level++)
        {
            var tile = LawnTile(menu.Control, level);
            Assert.Equal(level.ToString(CultureInfo.InvariantCulture), Number(tile));
            Assert.Equal(level is 1 or 7 or 40, Marked(tile, "Check"));
        }
    }

    [Fact]
    public void ALawnLevelThatIsNotInThisVersionBringsTheNoticeAndLeavesTheMenuUsable()
    {
        using var menu = new MenuHost();
        // Taking the scene away before the click brings about the missing case, and the test then
        // follows the refusal through settings, log and notice.
        menu.World.Scenes.Remove("Game");
        var control = menu.Control;
        control.GoSelectLevel();
        menu.Host.Step(2);
        menu.Click(LawnTile(control, 7));
        // The choice is stored even though no load follows.
        Assert.Equal(7, menu.Settings.Level);
        Assert.True(menu.Settings.IsFromGame);
        Assert.Equal(1, menu.Adverts.BannersHidden);
        Assert.Contains("'Game' " + SceneAvailability.MissingLine, Log.Recent);
        Assert.True(control.Notice!.IsShown);
        // A status bar left up would take the presses that follow and lock the player in the menu.
        Assert.False(LawnTile(control, 7).GetComponent<getLevelImage>()!.StatusBar!.ActiveSelf);
        Assert.Equal("MainScene", menu.World.Scenes.ActiveSceneName);

        // The notice goes away in two ways, both tried here: by a press on its panel, and by
        // itself after ShownSeconds.
        menu.Click(control.Notice.panel!);
        Assert.False(control.Notice.IsShown);
        menu.Click(LawnTile(control, 8));
        Assert.True(control.Notice.IsShown);
        menu.Host.StepSeconds(MenuNotice.ShownSeconds);
        Assert.False(control.Notice.IsShown);
        menu.Click(MenuHost.Child(control.CanvasLevel!, "Back"));
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
    }

    [Fact]
    public void ALawnLevelLoadsBehindTheStatusBarWhichTakesEveryOtherPress()
    {
        // Six preparation steps keep the load running long enough for other presses to arrive in
        // the middle of it.
        using var menu = new MenuHost(games: new StepScene("Game", steps: 6));
        var control = menu.Control;
        control.GoSelectLevel();
        menu.Host.Step(2);
        menu.Click(LawnTile(control, 12));
        var button = LawnTile(control, 12).GetComponent<getLevelImage>()!;
        var fill = button.StatusPrecess!.GetComponent<UiRect>()!;
        Assert.True(button.StatusBar!.ActiveSelf);
        Assert.Equal(12, menu.Settings.Level);

        // A press on another level, by pointer or by call, changes nothing while the load runs.
        menu.Click(LawnTile(control, 3));
        // A direct call does not pass through the status bar that covers the tiles, so the button
        // itself has to refuse while a load runs.
        LawnTile(control, 5).GetComponent<getLevelImage>()!.GoToLevel();
        Assert.Equal(12, menu.Settings.Level);
        Assert.NotNull(button.Loading);
        var load = button.Loading!;
        Assert.Equal(load.Progress * LoadingButton.StatusWidth, fill.SizeDelta.X, 3);
        Assert.True(menu.Host.StepUntil(() => menu.World.Scenes.ActiveSceneName == "Game", 20));
        Assert.True(load.IsDone);
        // The main scene has been left by now, so the settings are read through the static
        // Settings.control.
        Assert.True(Settings.control!.IsFromGame);
    }

    [Fact]
    public void TheStatusFillIsTheLoadsShareOf845Units()
    {
        // Ten steps give the fill several widths between empty and full that the loop below can
        // catch.
        using var menu = new MenuHost(games: new StepScene("MiniBowling", steps: 10));
        var control = menu.Control;
        control.GoMiniGameLevel(MiniGames.Bowling);
        menu.Host.Step(2);
        var tile = MiniTile(control, 2);
        menu.Click(tile);
        var button = tile.GetComponent<getMiniGameImage>()!;
        var fill = button.StatusPrecess!.GetComponent<UiRect>()!;
        var seen = new List<float>();
        // Each pass compares width and progress in the same frame, before stepping, and the loop
        // ends once the new scene is active.
        while (menu.World.Scenes.ActiveSceneName == "MainScene")
        {
            seen.Add(fill.SizeDelta.X);
            Assert.Equal(button.Loading!.Progress * 845f, fill.SizeDelta.X, 3);
            menu.Host.Step();
        }
        // At least one width well inside the 845 units shows that the bar grew on the way and did
        // not jump from empty to full.
        Assert.Contains(seen, width => width is > 100f and < 700f);
        Assert.Equal(2, Settings.control!.BowlingLevel);
        Assert.True(Settings.control.IsFromMiniGame);
    }

    /// <summary>
    /// The picture index is a place in MiniGameSprites and does not follow the order of the rows:
    /// the first row uses 1 and Light Up Stars uses 0.
    /// </summary>
    public static TheoryData<string, string, int, string> MiniGameCases => new()
    {
        // Key, title, picture index, scene.
        { MiniGames.SlotMachine, "Slot Machine", 1, "MiniSlotMachine" },
        { MiniGames.LastStand, "Last Stand", 3, "MiniLastStand" },
        { MiniGames.ZombieQuick, "Zombie Quick", 4, "MiniQuickZombie" },
        { MiniGames.LittleZombie, "Little Zombie", 2, "MiniLittleZombie" },
        { MiniGames.InvisibleZombie, "Invisible Zombie", 5, "MiniInvisible" },
        { MiniGames.SeeingStar, "Light Up Stars", 0, "MiniSeeingStar" },
        { MiniGames.Bowling, "Bowling", 6, "MiniBowling" },
        { MiniGames.Maze, "Vozevo", 7, "MiniMaze" },
    };

    [Theory]
    [MemberData(nameof(MiniGameCases))]
    public void EachMiniGameEntryOpensItsEightLevelsAndPlaysTheChosenOne(string key, string title, int picture, string scene)
    {
        var game = MiniGames.Find(key)!;
        using var menu = new MenuHost(store: s =>
        {
            // Levels 2 and 5 are saved as won, while level 8 holds a 2, which does not count.
            // Hence "2/8" and only two marks below.
            s.SetInt(game.CompletionKey(2), 1);
            s.SetInt(game.CompletionKey(5), 1);
            s.SetInt(game.CompletionKey(8), 2);
        });
        var control = menu.Control;
        control.GoMiniGame();
        menu.Host.Step(2);
        menu.Click(MenuHost.Child(control.CanvasMiniGame!, "Panel/Games/Entry" + key + "/Card"));
        menu.Host.Step();
        Assert.Equal(["CanvasMiniGameLevel"], menu.ShownScreens());
        Assert.Equal(title, control.MiniGameLevelTitle!.Text);
        Assert.Equal("2/8", control.MiniGameCompletedCount!.Text);
        // Only the maze shows a best score; the other games must hide it on the shared screen.
        Assert.Equal(key == MiniGames.Maze, control.MiniGameHighScore!.ActiveSelf);
        for (var level = 1; level <= MiniGame.LevelCount; level++)
        {
            var tile = MiniTile(control, level);
            var button = tile.GetComponent<getMiniGameImage>()!;
            Assert.Equal(level.ToString(CultureInfo.InvariantCulture), Number(tile));
            Assert.Same(button.MiniGameSprites[picture], button.miniGameImage!.Sprite);
            Assert.Equal(level is 2 or 5, Marked(tile, "WinMark"));
        }

        menu.Click(MiniTile(control, 4));
        Assert.Equal(4, LevelOf(menu.Settings, key));
        // The three origin flags exclude each other, so choosing a mini-game level has to clear
        // the other two.
        Assert.True(menu.Settings.IsFromMiniGame && !menu.Settings.IsFromGame && !menu.Settings.IsFromPuzzle);
        // The outcome depends on whether the world has the scene, so a row passes either by
        // loading it or by reporting it missing.
        if (menu.World.Scenes.Contains(scene))
        {
            // A mini-game this version has loads behind the status bar and takes over.
            Assert.False(control.Notice!.IsShown);
            Assert.True(menu.Host.StepUntil(() => menu.World.Scenes.ActiveSceneName == scene, 600));
            // The chosen key must still be there in the new scene, read from the settings found
            // after the change.
            Assert.Equal(key, Settings.control!.miniGame);
        }
        else
        {
            Assert.Contains($"'{scene}' " + SceneAvailability.MissingLine, Log.Recent);
            Assert.True(control.Notice!.IsShown);
        }
    }

    [Fact]
    public void TheSharedListRepaintsItselfForTheNextMiniGame()
    {
        using var menu = new MenuHost(store: s =>
        {
            // One win in each game, at different levels, so a mark left over from the first list
            // would show on the second.
            s.SetInt("SM1", 1);
            s.SetInt("BL3", 1);
        });
        var control = menu.Control;
        control.GoMiniGameLevel(MiniGames.SlotMachine);
        menu.Host.Step(2);
        Assert.True(Marked(MiniTile(control, 1), "WinMark"));
        control.GoMiniGameLevel(MiniGames.Bowling);
        menu.Host.Step(2);
        var third = MiniTile(control, 3).GetComponent<getMiniGameImage>()!;
        Assert.Same(third.MiniGameSprites[6], third.miniGameImage!.Sprite);
        // Level 1 was won in the slot machine only, so its mark must be taken off and not merely
        // have new ones added beside it.
        Assert.False(Marked(MiniTile(control, 1), "WinMark"));
        Assert.True(Marked(MiniTile(control, 3), "WinMark"));
        Assert.Equal("Bowling", control.MiniGameLevelTitle!.Text);
    }

    [Fact]
    public void AnUnknownMiniGameKeyChangesNoLabelAndLoadsNothing()
    {
        using var menu = new MenuHost();
        var control = menu.Control;
        // Opening a known game first gives the title a text that the unknown key must leave alone.
        control.GoMiniGameLevel(MiniGames.Bowling);
        control.GoMiniGameLevel("Croquet");
        menu.Host.Step(2);
        Assert.Equal("Bowling", control.MiniGameLevelTitle!.Text);
        // Emptying the log here means the check below sees only what the click wrote.
        Log.ClearRecent();
        menu.Click(MiniTile(control, 1));
        // Neither message may appear: with no game found, the click must stop before it asks for a
        // scene at all.
        Assert.False(Log.Contains(SceneAvailability.MissingLine) || Log.Contains("cannot be loaded"));
        Assert.False(control.Notice!.IsShown);
    }

    /// <summary>
    /// Short scores are filled with zeros at the front, as 42 becomes 000042. A six-digit score
    /// stays as it is, and a negative one shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(7, "00007")]
    [InlineData(42, "000042")]
    [InlineData(420, "000420")]
    [InlineData(4200, "004200")]
    [InlineData(99999, "099999")]
    [InlineData(123456, "123456")]
    [InlineData(-5, "000000")]
    public void TheMazesBestScoreShowsPadded(int stored, string shown)
    {
        // The text is checked twice, straight from HighScoreText and then on the label after the
        // saved score has been read.
        Assert.Equal(shown, StartControl.HighScoreText(stored));
        using var menu = new MenuHost(store: s => s.SetInt("MazeHighScores", stored));
        menu.Control.GoMiniGameLevel(MiniGames.Maze);
        Assert.Equal(shown, menu.Control.MiniGameHighScoreText!.Text);
    }

    /// <summary>
    /// The board's lower edge is 10 units without a banner and 110 with one at 1920 wide. At half
    /// that width the lift doubles from 100 to 200, as the same number of pixels covers twice as
    /// many canvas units.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, 10f)]
    [InlineData(1920, 1080, true, 110f)]
    [InlineData(960, 540, true, 210f)]
    public void ThePuzzleBoardSitsAboveTheBannerInLineWithTheLawnBoard(int width, int height, bool banner, float bottom)
    {
        using var menu = new MenuHost(width: width, height: height);
        menu.Adverts.HasBanner = banner;
        menu.Control.GoPuzzleLevel();
        var offset = StartControl.OffsetMin(menu.Control.panelPuzzleLevel!);
        Assert.Equal(bottom, offset.Y, 3);
        Assert.Equal(StartControl.OffsetMin(menu.Control.panelLevel!).X, offset.X);
        Assert.Equal(MiniGames.Puzzle, menu.Settings.miniGame);
    }

    /// <summary>
    /// The shapes run from 5:4 to wider than 16:9, since a board that fits one may meet the title
    /// or the banner in another. The last two rows use games without a best score, where the board
    /// itself is the lowest piece.
    /// </summary>
    public static TheoryData<int, int, bool, string> BoardShapes() => new()
    {
        { 1920, 1080, true, MiniGames.Maze },
        { 1280, 720, true, MiniGames.Maze },
        { 1024, 768, true, MiniGames.Maze },
        { 2560, 1080, true, MiniGames.Maze },
        { 1280, 1024, true, MiniGames.Maze },
        { 1920, 1080, false, MiniGames.Maze },
        { 1280, 720, true, MiniGames.Bowling },
        { 1024, 768, true, MiniGames.SlotMachine },
    };

    [Theory]
    [MemberData(nameof(BoardShapes))]
    public void TheMiniGameBoardAndTheMazesBestScoreStayClearOfTheBannerAndOfEachOther(int width, int height, bool banner, string key)
    {
        using var menu = new MenuHost(width: width, height: height);
        menu.Adverts.HasBanner = banner;
        // The banner takes 9% of the window height in whole pixels, for example 97 of 1080 or 69
        // of 768.
        menu.Adverts.BannerHeightInPixels = MathF.Round(height * 0.09f);
        var control = menu.Control;
        control.GoMiniGameLevel(key);
        menu.Host.Step();
        // Without a banner the limit is the window's lower edge, at 0.
        var strip = banner ? menu.Adverts.BannerHeightInPixels : 0f;
        var board = control.MiniGameLevelPanel!.ScreenRect;
        var title = MenuHost.Child(control.CanvasMiniGameLevel!, "TitlePlate").GetComponent<UiRect>()!.ScreenRect;

        var lowest = board.Bottom;
        if (key == MiniGames.Maze)
        {
            var score = control.MiniGameHighScore!.GetComponent<UiRect>()!.ScreenRect;
            // Screen heights grow upwards, so a piece lies below another when its top is no higher
            // than the other's bottom. Touching edges are allowed.
            Assert.True(score.Top <= board.Bottom, $"the best score ({score}) reaches into the board ({board})");
            lowest = score.Bottom;
        }
        Assert.True(lowest >= strip, $"the lowest piece starts at {lowest}, inside the banner's {strip} pixels");
        Assert.True(board.Top <= title.Bottom, $"the board ({board}) covers the title ({title})");
        // Moving or shrinking the board must not leave tiles behind, so each one has to stay
        // between its lower and upper edge.
        for (var level = 1; level <= MiniGame.LevelCount; level++)
        {
            var tile = MiniTile(control, level).GetComponent<UiRect>()!.ScreenRect;
            Assert.True(tile.Bottom >= board.Bottom && tile.Top <= board.Top, $"tile {level} ({tile}) is outside the board ({board})");
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    public void ThePuzzleBoardLiftedOverTheBannerStaysUnderTheTitle(int width, int height)
    {
        // Lifting the board clears the banner but pushes it towards the title, so both edges are
        // checked, and the first row of tiles against the board's top.
        using var menu = new MenuHost(width: width, height: height);
        menu.Adverts.BannerHeightInPixels = MathF.Round(height * 0.09f);
        menu.Control.GoPuzzleLevel();
        menu.Host.Step();
        var board = menu.Control.panelPuzzleLevel!.ScreenRect;
        var title = MenuHost.Child(menu.Control.CanvasPuzzleLevel!, "TitlePlate").GetComponent<UiRect>()!.ScreenRect;

        Assert.True(board.Bottom >= menu.Adverts.BannerHeightInPixels, $"the board ({board}) reaches into the banner");
        Assert.True(board.Top <= title.Bottom, $"the board ({board}) covers the title ({title})");
        Assert.True(PuzzleTile(menu.Control, 1).GetComponent<UiRect>()!.ScreenRect.Top <= board.Top, "the first row sticks out of the board");
    }

    [Fact]
    public void ThePuzzleListCountsAndMarksSolvedLevelsAndPlaysTheChosenOne()
    {
        using var menu = new MenuHost(store: s =>
        {
            // Seventeen wins fall on every fourth level from 4 to 68. Level 12 is therefore marked
            // and 70 is not, and level 3, saved as 2, is neither counted nor marked.
            for (var level = 1; level <= 17; level++)
            {
                s.SetInt(goToPuzzleLevel.SolvedKey(level * 4), 1);
            }
            s.SetInt(goToPuzzleLevel.SolvedKey(3), 2);
        }, games: new StepScene("MiniPuzzle"));
        var control = menu.Control;
        control.GoPuzzleLevel();
        menu.Host.Step(2);
        Assert.Equal("17/80", control.PuzzleCompletedCount!.Text);
        Assert.Equal("12", Number(PuzzleTile(control, 12)));
        Assert.True(Marked(PuzzleTile(control, 12), "WinMark"));
        Assert.False(Marked(PuzzleTile(control, 3), "WinMark"));
        Assert.False(Marked(PuzzleTile(control, 70), "WinMark"));

        menu.Click(PuzzleTile(control, 12));
        Assert.Equal(12, menu.Settings.PuzzleLevel);
        Assert.True(menu.Settings.IsFromPuzzle && !menu.Settings.IsFromGame && !menu.Settings.IsFromMiniGame);
        // The menu music stops with the click, before the puzzle scene has taken over.
        Assert.False(AudioManager.GetInstance().MusicSource!.IsPlaying);
        Assert.True(menu.Host.StepUntil(() => menu.World.Scenes.ActiveSceneName == "MiniPuzzle", 20));
    }

    [Fact]
    public void APuzzleThatIsNotInThisVersionKeepsTheMenuMusic()
    {
        using var menu = new MenuHost();
        // With the scene gone the click must find that out before it stops the music, or the
        // player would stay in a silent menu.
        menu.World.Scenes.Remove("MiniPuzzle");
        var control = menu.Control;
        control.GoPuzzleLevel();
        menu.Host.Step(2);
        menu.Click(PuzzleTile(control, 1));
        Assert.True(control.Notice!.IsShown);
        Assert.True(AudioManager.GetInstance().MusicSource!.IsPlaying);
    }

    [Fact]
    public void TheTowerDefenceEntryOpensItsOwnStartScreen()
    {
        using var menu = new MenuHost(games: new StepScene("ZuStartMenu"));
        // Set to true beforehand so that the false expected after the click shows that the entry
        // clears it.
        menu.Settings.IsFromGame = true;
        var control = menu.Control;
        control.GoMiniGame();
        menu.Host.Step(2);
        menu.Click(MenuHost.Child(control.CanvasMiniGame!, "Panel/Games/EntryTowerDefence/Card"));
        Assert.False(Settings.control!.IsFromGame);
        Assert.True(menu.Host.StepUntil(() => menu.World.Scenes.ActiveSceneName == "ZuStartMenu", 20));
    }

    [Fact]
    public void ALoadThatFailsInTheMiddleLiftsTheStatusBarAgain()
    {
        // This scene is present, so the load starts and raises the status bar, and the failure
        // comes only afterwards. That is a different path from a missing scene, which is refused
        // at once.
        using var menu = new MenuHost(games: new BrokenScene("Game"));
        var control = menu.Control;
        control.GoSelectLevel();
        menu.Host.Step(2);
        menu.Click(LawnTile(control, 1));
        // Three frames are enough for the load to reach the exception and for the button to clean
        // up after it.
        menu.Host.Step(3);
        Assert.False(LawnTile(control, 1).GetComponent<getLevelImage>()!.StatusBar!.ActiveSelf);
        Assert.True(control.Notice!.IsShown);
        Assert.Equal("MainScene", menu.World.Scenes.ActiveSceneName);
        // The way back must work again, which it would not with the bar still taking presses.
        menu.Click(MenuHost.Child(control.CanvasLevel!, "Back"));
        Assert.Equal(["CanvasStart"], menu.ShownScreens());
    }

    [Fact]
    public void TheSlotMachineShortcutLoadsItsScene()
    {
        // The first host is disposed at the end of its block, before the second is built, so the
        // two menus do not exist side by side.
        using (var game = new MenuHost())
        {
            game.Control.startMiniSlot();
            Assert.False(game.Control.Notice!.IsShown);
            Assert.True(game.Host.StepUntil(() => game.World.Scenes.ActiveSceneName == StartControl.MiniSlotScene, 600));
        }
        using var present = new MenuHost(games: new StepScene(StartControl.MiniSlotScene));
        present.Control.startMiniSlot();
        // One frame is enough here because the scene registered under this name has no long
        // preparation, whereas the load above may take up to 600.
        present.Host.Step();
        Assert.Equal(StartControl.MiniSlotScene, present.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// A number is read only from a name of the exact form and only from 1 upwards. Empty brackets,
    /// letters, 0 and other wordings give null.
    /// </summary>
    [Theory]
    [InlineData("Level (7)", 7)]
    [InlineData("Level (40)", 40)]
    [InlineData("Stage  (12)", null)]
    [InlineData("Level ()", null)]
    [InlineData("Level (x)", null)]
    [InlineData("Level (0)", null)]
    [InlineData("Lvl", null)]
    public void ALevelButtonReadsItsNumberFromItsName(string name, int? level)
    {
        Assert.Equal(level, LevelButtonName.NumberOf(name));
        // For a name that was accepted, building it again from its number must give the same text,
        // since the tile lookups above rely on For.
        if (level is { } n)
        {
            Assert.Equal(name, LevelButtonName.For(n));
        }
    }

    /// <summary>
    /// Finds the settings field in which a game keeps its chosen level. The maze has no case of its
    /// own and is reached through the default, so a new game without a case would be read as the
    /// maze.
    /// </summary>
    private static int LevelOf(Settings settings, string key) => key switch
    {
        MiniGames.SlotMachine => settings.SlotMachineLevel,
        MiniGames.LastStand => settings.LastStandLevel,
        MiniGames.ZombieQuick => settings.ZombieQuickLevel,
        MiniGames.LittleZombie => settings.LittleZombieLevel,
        MiniGames.InvisibleZombie => settings.InvisibleZombieLevel,
        MiniGames.SeeingStar => settings.LightUpStarLevel,
        MiniGames.Bowling => settings.BowlingLevel,
        _ => settings.MazeLevel,
    };

    /// <summary>
    /// A scene that fails halfway through loading. Prepare is an iterator, so it first reports 0.3
    /// and throws only when the loader asks for the next step, by which time the status bar is up.
    /// </summary>
    private sealed class BrokenScene(string name) : Keb.Platform.Scenes.SceneBuilder
    {
        public override string Name => name;

        public override IEnumerable<float> Prepare()
        {
            yield return 0.3f;
            throw new InvalidDataException("The level data is damaged.");
        }

        public override void Build(World world)
        {
        }
    }
}

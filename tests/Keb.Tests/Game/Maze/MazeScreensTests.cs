/*
 * Checks what the maze shows around the play: life icons, score bar, title, win and game-over
 * boxes, pause menu and score table. A MazeRound loads the maze, and the tests then set the
 * manager's fields directly or click real buttons and step a few frames so that scene changes can
 * go through. Several tests follow the GameManager across a scene load, since some ways out keep
 * the running game and others end it. Settings.control and GameManager.control are static, so a
 * round has to be disposed before the next is built.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Maze;

public sealed class MazeScreensTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace the round to start again with another language or
    /// store.
    /// </summary>
    private MazeRound round = new();

    public void Dispose() => round.Dispose();

    /// <summary>
    /// Read through the round at each use, so it follows a replaced round and does not hold on to
    /// an old manager.
    /// </summary>
    private GameManager Manager => round.Manager;

    /// <summary>
    /// Ends the current round before building the next, so two worlds are never alive together. The
    /// store callback lets a test put in values for the new round to find.
    /// </summary>
    private void Restart(string language = "en", Action<Keb.Platform.Storage.KeyValueStore>? store = null)
    {
        round.Dispose();
        round = new MazeRound(language, store: store);
    }

    [Theory]
    // The first 5 − lives icons are hidden; there are never more than five to show.
    [InlineData(3, new[] { false, false, true, true, true })]
    [InlineData(5, new[] { true, true, true, true, true })]
    [InlineData(7, new[] { true, true, true, true, true })]
    [InlineData(1, new[] { false, false, false, false, true })]
    [InlineData(0, new[] { false, false, false, false, false })]
    [InlineData(-2, new[] { false, false, false, false, false })]
    public void TheLifeIconsShowTheLivesLeft(int lives, bool[] shown)
    {
        Manager.lives = lives;
        // The icons do not follow the field by themselves here; resetLives applies it. With 3
        // lives the first 5 − 3 = 2 are hidden, 7 gives −2 and hides none, and −2 gives 7, which
        // is more than there are and hides all five.
        round.ScoreBar.resetLives();
        Assert.Equal(shown, round.ScoreBar.lives.Select(icon => icon!.ActiveSelf).ToArray());
    }

    [Fact]
    public void TheScoreBarShowsTheScoreTheSeedsLeftAndTheEatenFruit()
    {
        var bar = round.ScoreBar;
        Assert.Equal(379, bar.initialDots);
        Assert.Equal("379/379", bar.CompletedCountText!.Text);
        Manager.score = 12340;
        round.Dots.remaining = 190;
        Manager.fruitEaten[2] = true;
        // The bar picks up the changed fields during a frame, so one step has to pass before the
        // texts are read.
        round.Host.Step();
        Assert.Equal("012340", bar.scoreText!.Text);
        Assert.Equal("190/379", bar.CompletedCountText.Text);
        // The bar's width is the share of seeds left times 592: 190 of 379 gives about 296.78,
        // compared to two decimals.
        Assert.Equal(190f / 379f * 592f, bar.progressBar!.SizeDelta.X, 2);
        Assert.Equal([false, false, true, false, false, false, false, false], bar.fruits.Select(f => f.ActiveSelf).ToArray());
    }

    [Theory]
    // A stored best that is negative reads as none; a huge one shows as it is.
    [InlineData(-50, "000000")]
    [InlineData(12340, "012340")]
    [InlineData(int.MaxValue, "2147483647")]
    public void TheStoredBestScoreShowsOnTheScoreBar(int stored, string shown)
    {
        // Scores are padded to six digits, so 12340 shows as 012340, while int.MaxValue has ten
        // digits and is not cut.
        Restart(store: s => s.SetInt(MazeScores.HighScoreKey, stored));
        Assert.Equal(shown, round.ScoreBar.highText!.Text);
    }

    [Fact]
    public void AStoredBestScoreThatIsNotANumberReadsAsNoneAndABetterScoreReplacesIt()
    {
        // Built by hand because Restart has no parameter for a raw store file, and only raw text
        // can hold a score that is not a number.
        round.Dispose();
        round = new MazeRound(storeFile: "# keb-store 1\nMazeHighScores=lots\nPM2=1\n");
        Assert.Equal("000000", round.ScoreBar.highText!.Text);
        round.Play();
        Manager.score = 50;
        // With one seed left, the single Eaten call below finishes the maze, and that is what
        // saves the score. 50 beats the unreadable best, which counts as 0.
        round.Dots.remaining = 1;
        round.Dots.Eaten(Manager, fruitMayCome: true);
        Assert.Equal(50, MazeScores.Best(round.World.Store));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 8)]
    [InlineData(-3, 1)]
    public void AMazeLevelOutsideOneToEightIsBroughtIntoRange(int stored, int played)
    {
        // Load without an argument uses the level in the settings, so the bad value is met there:
        // 0 and −3 become 1, and 12 becomes 8. The corrected level is written back, and the scare
        // length must belong to it.
        Settings.control!.MazeLevel = stored;
        round.Load();
        Assert.Equal(played, Settings.control.MazeLevel);
        Assert.Equal(MazeLevels.ScareLength(played), Manager.scareLength);
        // The log names the level as it was stored, before the correction.
        Assert.True(Log.Contains($"Maze level {stored} does not exist"));
    }

    [Theory]
    [InlineData("en", "Vozevo", "English")]
    [InlineData("zh-CN", "吃豆子", "ChineseSimplified")]
    [InlineData("zh-TW", "吃豆子", "ChineseTraditional")]
    public void TheTitleUsesTheMazesOwnWording(string language, string title, string picture)
    {
        Restart(language);
        Assert.Equal(title, MazeTitle.Text());
        var shown = round.Named("Title").GetComponent<UiImage>()!.Sprite!;
        // Both Chinese languages share one text, so only the picture's name tells them apart.
        Assert.Equal("maze-title-" + picture, shown.Name);
    }

    [Fact]
    public void NextLevelAfterTheEighthStartsTheFirstWithTheGameSoFar()
    {
        round.Load(8);
        round.Play();
        Manager.score = 4321;
        Manager.lives = 2;
        Manager.fruitEaten[7] = true;
        // The reference is kept to prove that the very same manager object survives the scene
        // load.
        var manager = Manager;
        round.Menu.ShowWin();
        // The clock is stopped by hand, as it stands after a won maze, so the check for 1 below
        // shows that the button starts it again.
        round.World.Time.TimeScale = 0f;
        round.Click(Child(round.Menu.MsgWin!, "Message/Panel/Next level"));
        round.Host.Step(3);
        Assert.Equal(1f, round.World.Time.TimeScale);
        Assert.Equal(1, Settings.control!.MazeLevel);
        Assert.Same(manager, GameManager.control);
        // Score, lives and eaten fruit carry over, while the state returns to Init and the seeds
        // are full again.
        Assert.Equal((4321, 2, true), (Manager.score, Manager.lives, Manager.fruitEaten[7]));
        Assert.Equal(GameManager.GameState.Init, Manager.gameState);
        Assert.Equal(379, round.Dots.remaining);
        Assert.True(round.ScoreBar.fruits[7].ActiveSelf);
    }

    [Fact]
    public void RestartAfterAGameOverStartsANewGame()
    {
        round.Play();
        Manager.score = 900;
        Manager.fruitEaten[0] = true;
        // On the last life, LoseLife leads to the game-over box and not to another try; the 1.5
        // seconds give the box time to appear.
        Manager.lives = 1;
        Manager.LoseLife();
        round.Host.StepSeconds(1.5f);
        var gameOver = round.Named("UI Manager").GetComponent<GameGUINavigation>()!.Msg_GameOver!;
        Assert.True(gameOver.ActiveSelf);
        round.Click(Child(gameOver, "Message/Panel/Restart"));
        round.Host.Step(3);
        Assert.Equal((3, 0), (Manager.lives, Manager.score));
        Assert.DoesNotContain(true, Manager.fruitEaten);
        // The new game starts from 0, but the score of the lost one has been kept as the best.
        Assert.Equal(900, MazeScores.Best(round.World.Store));
    }

    [Fact]
    public void TheLevelListButtonEndsTheGameAndOpensTheMazesLevels()
    {
        round.Play();
        Manager.score = 300;
        // Unlike BackToHome, this way out ends the game: the manager no longer exists once the
        // start menu is open.
        round.Menu.BackToHomeMiniGame();
        round.Host.Step(3);
        Assert.Equal("MainScene", round.World.Scenes.ActiveSceneName);
        Assert.False(GameManager.control.Exists());
        var menu = round.World.Objects.FindComponent<Keb.Game.Shell.Menu.StartControl>()!;
        Assert.True(menu.CanvasMiniGameLevel!.ActiveSelf);
        Assert.Equal("Vozevo", menu.MiniGameLevelTitle!.Text);
    }

    [Fact]
    public void BackToHomeDuringAGameKeepsItForLater()
    {
        round.Play();
        Manager.score = 300;
        var manager = Manager;
        round.Menu.BackToHome();
        round.Host.Step(3);
        Assert.Equal("MainScene", round.World.Scenes.ActiveSceneName);
        Assert.Same(manager, GameManager.control);
        // Loading another level after the visit to the start menu must find the old manager's
        // score of 300, not a fresh game.
        round.Load(2);
        Assert.Equal(300, Manager.score);
    }

    /// <summary>Pause, then each of the menu's buttons, at the moments play is not running.</summary>
    [Theory]
    [InlineData("ready", "Resume")]
    [InlineData("ready", "Restart")]
    [InlineData("dying", "Resume")]
    [InlineData("dying", "LevelList")]
    [InlineData("dying", "Home")]
    [InlineData("playing", "Restart")]
    public void EveryMenuButtonRunsTheClockAgain(string moment, string button)
    {
        // The ready case skips Play, so the pause falls while the ready screen is still up.
        if (moment != "ready")
        {
            round.Play();
        }
        if (moment == "dying")
        {
            Manager.LoseLife();
            // Ten frames after the lost life the round is still between lives, which is the moment
            // the pause has to interrupt.
            round.Host.Step(10);
        }
        var menu = round.Named("Maze Menu");
        round.Click(Child(menu, "PauseButton"));
        round.Host.Step();
        Assert.Equal(0f, round.World.Time.TimeScale);
        var pause = Child(menu, "PauseMenu");
        Assert.True(pause.ActiveSelf);
        // While paused nothing moves on.
        var time = round.World.Time.Time;
        round.Host.Step(30);
        Assert.Equal(time, round.World.Time.Time);
        round.Click(Child(pause, "Panel/" + button));
        round.Host.Step(3);
        Assert.Equal(1f, round.World.Time.TimeScale);
        // Resume alone stays in the same round, so only there must the menu close and the state
        // reach Game, also from the ready screen or after a lost life. The other buttons load a
        // scene.
        if (button == "Resume")
        {
            Assert.False(pause.ActiveSelf);
            Assert.True(round.Host.StepUntil(() => Manager.gameState == GameManager.GameState.Game, 600));
        }
    }

    [Fact]
    public void TheWinFreezesEverythingUntilAButtonAndHidesThePause()
    {
        round.Play();
        round.Dots.remaining = 1;
        round.Dots.Eaten(Manager, fruitMayCome: true);
        // Checked before any frame is stepped, so the clock has to stop within the Eaten call
        // itself.
        Assert.Equal(0f, round.World.Time.TimeScale);
        Assert.False(Child(round.Named("Maze Menu"), "PauseButton").ActiveSelf);
        var chaser = round.Ghost(GhostNames.Chaser).Transform.Position;
        round.Host.Step(60);
        Assert.Equal(chaser, round.Ghost(GhostNames.Chaser).Transform.Position);
        round.Click(Child(round.Menu.MsgWin!, "Message/Panel/Play again"));
        round.Host.Step(3);
        Assert.Equal(1f, round.World.Time.TimeScale);
        Assert.Equal(379, round.Dots.remaining);
    }

    [Fact]
    public void TheTopScoresTableSaysItHasNoSource()
    {
        // The label is built by hand with the tag ScoreManager looks for, so no maze scene is
        // needed for this table.
        var table = new SceneObject("Scores") { Tag = ScoreManager.ScoresTextTag };
        table.AddComponent<UiRect>();
        var label = table.AddComponent<UiText>();
        table.AddComponent<Scores>();
        var manager = new SceneObject("HighScores").AddComponent<ScoreManager>();
        manager.StartRoutine(manager.UpdateGUIText());
        // No frame is stepped after StartRoutine, so the routine has to fill the label in its
        // first run. The list then holds just this one placeholder row, as the logged count of 1
        // confirms.
        Assert.Equal("999999\t\tDATABASE TEMPORARILY UNAVAILABLE\n", label.Text);
        Assert.True(Log.Contains("Updating GUIText: scorelist count=1"));
    }

    /// <summary>
    /// Looks up a child by its path below the root, and throws with both names so that a renamed
    /// object is easy to spot.
    /// </summary>
    private static SceneObject Child(SceneObject root, string path) =>
        root.Transform.Find(path)?.Object ?? throw new InvalidOperationException($"No '{path}' under '{root.Name}'.");
}

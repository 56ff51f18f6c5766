using System.Globalization;
using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// The start menu's hub: switches between its screens, keeps the two health-bar options, counts what the
/// player has won, and on the way back from a game reopens the list the game came from, with the banner,
/// a full-screen advert or, once, the rating prompt.
/// </summary>
public sealed class StartControl : Component
{
    public const string MiniSlotScene = "MiniSlotMachine";
    public const int RatingThreshold = 20;
    public const float PanelMargin = 10f;

    /// <summary>The lowest the mini-game level board sits (canvas units over the bottom edge), whatever the banner.</summary>
    public const float MiniGameLevelPanelBottom = 150f;

    public SceneObject? CanvasStart;
    public SceneObject? CanvasLevel;
    public SceneObject? CanvasOption;
    public SceneObject? CanvasMiniGame;
    public SceneObject? CanvasMiniGameLevel;
    public SceneObject? CanvasRate;
    public SceneObject? OptionPanelOld;
    public SceneObject? OptionPanelNew;
    public UiToggle? OptionAnimalHPBar;
    public UiToggle? OptionZombieHPBar;
    public ITextLabel? CompletedCount;
    public ITextLabel? MiniGameLevelTitle;
    public ITextLabel? MiniGameCompletedCount;
    public SceneObject? MiniGameHighScore;
    public ITextLabel? MiniGameHighScoreText;
    public UiRect? MiniGameLevelPanel;
    public SceneObject? startButton;
    public SceneObject? miniGameButton;
    public UiRect? panelLevel;
    public UiRect? panelPuzzleLevel;
    public ITextLabel? PuzzleCompletedCount;
    public SceneObject? CanvasPuzzleLevel;
    [NotCopied] private bool busy;
    [NotCopied] private float placedScale = -1f;
    [NotCopied] private float placedBanner = -1f;
    public AudioClip? clickStartSound;
    public AudioClip? clickButtonSound;
    public AudioClip? mainSceneMusic;
    public MenuNotice? Notice;

    /// <summary>True while a main button blinks; further presses of either main button are ignored.</summary>
    public bool IsBusy => busy;

    protected override void OnStart()
    {
        var music = AudioManager.GetInstance();
        // The loading scene already plays this loop: let it run on rather than start it over.
        if (music.MusicSource is not { IsPlaying: true } playing || playing.Clip != mainSceneMusic)
        {
            music.PlayMusic(mainSceneMusic, true);
        }
        var settings = Settings.control;
        if (settings.Exists() && settings.IsFromMiniGame)
        {
            Advertising.ShowBanner(World);
            OfferRatingOrAdvert();
            GoMiniGameLevel(settings.miniGame);
            settings.IsFromMiniGame = false;
        }
        else if (settings.Exists() && settings.IsFromPuzzle)
        {
            Advertising.ShowBanner(World);
            Advertising.ShowInterstitialAd(World);
            GoPuzzleLevel();
            settings.IsFromPuzzle = false;
        }
        else if (settings.Exists() && settings.IsFromGame)
        {
            Advertising.ShowBanner(World);
            OfferRatingOrAdvert();
            GoSelectLevel();
            settings.IsFromGame = false;
        }
        else if (settings.Exists() && settings.IsFromMode)
        {
            Advertising.ShowBanner(World);
            GoMiniGame();
            settings.IsFromMode = false;
        }
        else
        {
            GoStart();
        }
        setOptions();
    }

    public void ClickStart()
    {
        if (busy)
        {
            return;
        }
        playClickStartSound();
        busy = true;
        StartRoutine(clickStart());
    }

    public void ClickMiniGame()
    {
        if (busy)
        {
            return;
        }
        playClickStartSound();
        busy = true;
        StartRoutine(clickMiniGame());
    }

    public IEnumerator<Wait> clickStart() => BlinkThen(startButton, GoSelectLevel);

    public IEnumerator<Wait> clickMiniGame() => BlinkThen(miniGameButton, GoMiniGame);

    public void GoStart() => ShowOnly(CanvasStart);

    public void GoSelectLevel()
    {
        var table = Settings.control.Exists() ? Settings.control.levelCompleted : [];
        SetText(CompletedCount, Completion.Count(table).ToString(CultureInfo.InvariantCulture));
        ShowOnly(CanvasLevel);
    }

    public void GoMiniGame() => ShowOnly(CanvasMiniGame);

    public void GoMiniGameLevel(string key)
    {
        playClickStartSound();
        MiniGameHighScore?.SetActive(false);
        if (Settings.control.Exists())
        {
            Settings.control.miniGame = key;
        }
        if (MiniGames.Find(key) is { } game)
        {
            SetText(MiniGameLevelTitle, Settings.control.Exists() ? Settings.control.getWording(game.TitleRow) : "");
            SetText(MiniGameCompletedCount, OutOf(game.CountWon(World.Store), MiniGame.LevelCount));
            if (key == MiniGames.Maze)
            {
                MiniGameHighScore?.SetActive(true);
                SetText(MiniGameHighScoreText, HighScoreText(World.Store.GetInt("MazeHighScores")));
            }
        }
        PlaceMiniGameLevelPanel(key == MiniGames.Maze);
        // Shown afresh even when it was open, so its buttons take the new mini-game's pictures and marks.
        CanvasMiniGameLevel?.SetActive(false);
        ShowOnly(CanvasMiniGameLevel);
    }

    public void GoPuzzleLevel()
    {
        playClickStartSound();
        PlacePuzzlePanel();
        if (Settings.control.Exists())
        {
            Settings.control.miniGame = MiniGames.Puzzle;
        }
        SetText(PuzzleCompletedCount, OutOf(Completion.Count(World.Store, goToPuzzleLevel.SolvedPrefix, goToPuzzleLevel.LevelCount), goToPuzzleLevel.LevelCount));
        ShowOnly(CanvasPuzzleLevel);
    }

    public void ClickOption()
    {
        playClickStartSound();
        var old = World.Store.GetInt("IsCurrentUser") == 1;
        OptionPanelOld?.SetActive(old);
        OptionPanelNew?.SetActive(!old);
    }

    public void showOption() => CanvasOption?.SetActive(true);

    public void hideOption() => CanvasOption?.SetActive(false);

    public void hideRate() => CanvasRate?.SetActive(false);

    public void ClickAnimalHPOption()
    {
        if (OptionAnimalHPBar is null)
        {
            return;
        }
        var on = OptionAnimalHPBar.IsOn;
        World.Store.SetInt("ShowAnimalHPBar", on ? 1 : 0);
        if (Settings.control.Exists())
        {
            Settings.control.ShowAnimalHPBar = on;
        }
    }

    public void ClickZombieHPOption()
    {
        if (OptionZombieHPBar is null)
        {
            return;
        }
        var on = OptionZombieHPBar.IsOn;
        World.Store.SetInt("ShowZombieHPBar", on ? 1 : 0);
        if (Settings.control.Exists())
        {
            Settings.control.ShowZombieHPBar = on;
        }
    }

    /// <summary>Both health-bar options from the store: any stored value but 0 means on.</summary>
    public void setOptions()
    {
        var animal = World.Store.GetInt("ShowAnimalHPBar") != 0;
        var zombie = World.Store.GetInt("ShowZombieHPBar") != 0;
        if (Settings.control.Exists())
        {
            Settings.control.ShowAnimalHPBar = animal;
            Settings.control.ShowZombieHPBar = zombie;
        }
        OptionAnimalHPBar?.SetIsOnWithoutNotify(animal);
        OptionZombieHPBar?.SetIsOnWithoutNotify(zombie);
    }

    public void Rate() => Application.OpenUrl(StoreLink.RateAddress);

    public void Quit() => Application.Quit();

    public void playClickStartSound() => Play(clickStartSound);

    public void playClickSound() => Play(clickButtonSound);

    public void startMiniSlot()
    {
        if (!(SceneAvailability.Has(World, MiniSlotScene) && World.Scenes.Load(MiniSlotScene)) && Notice.Exists())
        {
            Notice.Show();
        }
    }

    /// <summary>
    /// Enough won levels, lawn and mini-games together (puzzles do not count), to ask for a rating.
    /// </summary>
    public bool IsReadyToRate()
    {
        var won = Settings.control.Exists() ? Completion.Count(Settings.control.levelCompleted) : 0;
        foreach (var game in MiniGames.All)
        {
            won += game.CountWon(World.Store);
        }
        return won > RatingThreshold;
    }

    /// <summary>The maze's best score as six digits; a stored score below 0 is not a score and shows as none.</summary>
    public static string HighScoreText(int score)
    {
        var shown = Math.Max(score, 0).ToString(CultureInfo.InvariantCulture);
        return score switch
        {
            <= 0 => "000000",
            < 100 => "0000" + shown,
            < 1000 => "000" + shown,
            < 10000 => "00" + shown,
            < 100000 => "0" + shown,
            _ => shown,
        };
    }

    private void OfferRatingOrAdvert()
    {
        // "Reted" is stored before the player answers, so the prompt comes at most once.
        if (World.Store.GetInt("Reted") != 0 || !IsReadyToRate())
        {
            Advertising.ShowInterstitialAd(World);
            return;
        }
        CanvasRate?.SetActive(true);
        World.Store.SetInt("Reted", 1);
    }

    /// <summary>While a board placed over the banner shows, a change of its canvas's scale (the window's shape) or of the banner places it again.</summary>
    protected override void OnLateFrame()
    {
        var puzzle = CanvasPuzzleLevel.Exists() && CanvasPuzzleLevel.ActiveSelf;
        var board = puzzle ? CanvasPuzzleLevel : CanvasMiniGameLevel.Exists() && CanvasMiniGameLevel.ActiveSelf ? CanvasMiniGameLevel : null;
        var scale = board?.GetComponent<UiCanvas>()?.ScaleFactor ?? -1f;
        var banner = Advertising.BannerHeightInPixels(World);
        if (scale == placedScale && banner == placedBanner)
        {
            return;
        }
        (placedScale, placedBanner) = (scale, banner);
        if (puzzle)
        {
            PlacePuzzlePanel();
        }
        else if (board is not null)
        {
            PlaceMiniGameLevelPanel(MiniGameHighScore.Exists() && MiniGameHighScore.ActiveSelf);
        }
    }

    /// <summary>The puzzle panel sits above the banner (or 10 units above the bottom), centred as the lawn's panel.</summary>
    private void PlacePuzzlePanel()
    {
        if (!panelPuzzleLevel.Exists())
        {
            return;
        }
        var bottom = BottomClearOfBanner(CanvasPuzzleLevel);
        var left = -panelPuzzleLevel.SizeDelta.X / 2f;
        panelPuzzleLevel.AnchoredPosition = new Vector2(left, bottom) + (panelPuzzleLevel.SizeDelta * panelPuzzleLevel.Pivot);
    }

    /// <summary>The maze's best score sits just above the banner and the board above it; other boards keep their place unless the banner reaches them.</summary>
    private void PlaceMiniGameLevelPanel(bool withBestScore)
    {
        var bottom = BottomClearOfBanner(CanvasMiniGameLevel);
        if (withBestScore && MiniGameHighScore?.GetComponent<UiRect>() is { } score)
        {
            SetBottom(score, bottom);
            bottom += score.SizeDelta.Y + PanelMargin;
        }
        if (MiniGameLevelPanel.Exists())
        {
            SetBottom(MiniGameLevelPanel, MathF.Max(bottom, MiniGameLevelPanelBottom));
        }
    }

    /// <summary>The height over the bottom edge, in the canvas's units, that clears the banner by a margin.</summary>
    private float BottomClearOfBanner(SceneObject? canvas)
    {
        var scale = canvas?.GetComponent<UiCanvas>()?.ScaleFactor ?? 1f;
        return (Advertising.BannerHeightInPixels(World) / scale) + PanelMargin;
    }

    private static void SetBottom(UiRect rect, float bottom) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = bottom + (rect.SizeDelta.Y * rect.Pivot.Y) };

    /// <summary>The lower left corner's offset from the lower left anchor, in canvas units.</summary>
    public static Vector2 OffsetMin(UiRect rect) => rect.AnchoredPosition - (rect.SizeDelta * rect.Pivot);

    private IEnumerator<Wait> BlinkThen(SceneObject? button, Action then)
    {
        for (var i = 0; i < 2; i++)
        {
            button?.SetActive(false);
            yield return Wait.ForSeconds(0.2f);
            button?.SetActive(true);
            yield return Wait.ForSeconds(0.2f);
        }
        then();
        busy = false;
    }

    private void ShowOnly(SceneObject? shown)
    {
        ReadOnlySpan<SceneObject?> screens = [CanvasStart, CanvasLevel, CanvasMiniGame, CanvasMiniGameLevel, CanvasPuzzleLevel];
        foreach (var screen in screens)
        {
            if (screen.Exists() && screen != shown)
            {
                screen.SetActive(false);
            }
        }
        shown?.SetActive(true);
    }

    private static string OutOf(int count, int total) =>
        count.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);

    private static void SetText(ITextLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.GetInstance().PlaySound(clip);
        }
    }
}

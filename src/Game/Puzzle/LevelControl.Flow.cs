using System.Globalization;
using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.Storage;
using Keb.Platform.UI;

namespace Keb.Game.Puzzle;

/// <summary>Starting, restarting and advancing levels, the controls' layout, the camera fit and the saved record.</summary>
public sealed partial class LevelControl
{
    public const string MainSceneName = "MainScene";
    public const string CameraObjectName = "Main Camera";
    public const string RecordFileName = "/game.data";
    public const int RecordEntries = 750;
    public const int FirstCoins = 10;

    public static string RecordFilePath => DataFolder.Path + RecordFileName;

    /// <summary>Starts the settings' level on a fresh board; the building routine unlocks the controls.</summary>
    public void StartSelectLevel()
    {
        UI_Level.control?.Reset();
        LevelMove.Instance?.Reset();
        LevelMove.Instance?.StopRoutine(nameof(LevelMove.StartAutoSolving));
        lockControlPad = true;
        IsAutoSolving = false;
        currentLevel = Settings.control.Exists() ? Settings.control.PuzzleLevel : 1;
        CreateLevel();
        setControlSize();
        IsGameMode = true;
    }

    /// <summary>Puts the level back to its start from the rows already read; the controls stay locked until the new board stands.</summary>
    public void RestartLevel()
    {
        DestroyPieces("Level" + currentLevel.ToString(CultureInfo.InvariantCulture) + "_");
        var worker = LevelMove.Instance;
        if (worker.Exists())
        {
            worker.Transform.Position = CurrentLevelPlayerOriginalPosition;
            worker.pos = CurrentLevelPlayerOriginalPosition;
        }
        lockControlPad = true;
        Targets = 0;
        Completed = 0;
        Steps = 0;
        StepsHistory = string.Empty;
        WallCount = 0;
        BoxCount = 0;
        if (worker.Exists())
        {
            worker.boxmove = false;
            worker.RunCompleted = true;
        }
        StopRoutine(nameof(StartCreateLevel));
        StartRoutine(StartCreateLevel(), nameof(StartCreateLevel));
    }

    /// <summary>The restart button: ignored while the controls are locked (building, replaying, won).</summary>
    public void RestartLevelCheck()
    {
        if (!lockControlPad)
        {
            RestartLevel();
        }
    }

    /// <summary>The next level in this scene, after an advert.</summary>
    public void NextLevel()
    {
        Advertising.ShowInterstitialAd(World);
        if (Settings.control.Exists())
        {
            Settings.control.PuzzleLevel = PuzzleProgress.Next(Settings.control.PuzzleLevel);
        }
        IsGameMode = true;
        StartSelectLevel();
    }

    /// <summary>The next level by loading the scene again, after an advert.</summary>
    public void GoToNextStage()
    {
        Advertising.ShowInterstitialAd(World);
        if (Settings.control.Exists())
        {
            Settings.control.PuzzleLevel = PuzzleProgress.Next(Settings.control.PuzzleLevel);
        }
        World.Scenes.Load(World.Scenes.ActiveSceneName);
    }

    /// <summary>Leaves the puzzle for its level list in the start menu, after an advert.</summary>
    public void menu()
    {
        Advertising.ShowInterstitialAd(World);
        LeaveForLevelList();
    }

    public void Rate() => Application.OpenUrl(StoreLink.RateAddress);

    public void CheckRate() => Application.OpenUrl(StoreLink.RateAddress);

    public bool IsTablet() => Settings.IsTablet(World.Screen.Width, World.Screen.Height, World.Screen.Dpi, World.Screen.IsMobile);

    /// <summary>Sizes and places the pad and the solve and undo buttons for <see cref="JoystickSize"/>.</summary>
    public void setControlSize()
    {
        Place(ControlPad, UiAnchors.BottomLeft, ControlLayout.PadPosition);
        Place(ButtonSolve, UiAnchors.BottomRight, ControlLayout.SolvePosition(JoystickSize));
        Place(ButtonUndo, UiAnchors.BottomRight, ControlLayout.UndoPosition(JoystickSize));
    }

    /// <summary>Fits the main camera to the board, leaving room for the banner.</summary>
    public void setupCamera()
    {
        puzzleCamera = World.Find(CameraObjectName)?.GetComponent<Camera>();
        if (!puzzleCamera.Exists())
        {
            return;
        }
        var screen = World.Screen;
        var ratio = screen.Height > 0 ? (float)screen.Width / screen.Height : 1f;
        var allowance = Advertising.Find(World) is null ? 1f : PuzzleCamera.BannerAllowance(Advertising.BannerHeightInPixels(World), screen.Width);
        puzzleCamera.OrthographicSize = PuzzleCamera.OrthographicSize(DimensionX, DimensionZ, allowance, ratio);
        puzzleCamera.Transform.Position = new Vector3(0f, PuzzleCamera.Height(DimensionZ, allowance, ratio), -10f);
        puzzleCamera.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Writes the record to "/game.data"; a failure to write is logged.</summary>
    public void Save()
    {
        try
        {
            RecordFile.Save(PuzzleRecords.Serializer, RecordFilePath, new ChallengeData
            {
                levelBestSteps2 = levelBestSteps2,
                levelStars2 = levelStars2,
                coins = coins,
                israte = israte,
            });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Puzzle record not saved to {RecordFilePath}: {failure.Message}");
        }
    }

    /// <summary>Reads "/game.data"; a missing or damaged file (set aside, one log line) gives a fresh record, written at once.</summary>
    public void Load()
    {
        var result = RecordFile.Load<ChallengeData>(PuzzleRecords.Serializer, RecordFilePath);
        if (result.IsLoaded)
        {
            var record = result.Record!;
            levelBestSteps2 = record.levelBestSteps2;
            levelStars2 = record.levelStars2;
            coins = record.coins;
            israte = record.israte;
            return;
        }
        levelBestSteps2 = new int[RecordEntries];
        levelStars2 = Enumerable.Repeat(-1, RecordEntries).ToArray();
        coins = FirstCoins;
        israte = 0;
        Save();
    }

    /// <summary>To the start menu, which opens the puzzle's level list.</summary>
    private void LeaveForLevelList()
    {
        World.Time.TimeScale = 1f;
        if (Settings.control.Exists())
        {
            Settings.control.IsFromPuzzle = true;
        }
        World.Scenes.Load(MainSceneName);
    }

    private void Place(SceneObject? control, Vector2 anchor, Vector2 position)
    {
        var rect = control?.GetComponent<UiRect>();
        if (!rect.Exists())
        {
            return;
        }
        var pivot = anchor == UiAnchors.BottomLeft ? new Vector2(0f, 0f) : new Vector2(1f, 0f);
        rect.Place(anchor, pivot, position, rect.SizeDelta);
        rect.Transform.LocalScale = ControlLayout.Scale(JoystickSize);
    }
}

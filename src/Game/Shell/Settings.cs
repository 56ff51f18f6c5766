using Keb.Game.Shell.Storage;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game.Shell;

/// <summary>
/// The one object that lives for the whole run: language, options, current levels, where the player
/// came from, and the table of completed lawn levels saved in "/KEB.data".
/// </summary>
public sealed class Settings : Component
{
    public const int LawnLevelCount = 40;
    public const string SaveFileName = "/KEB.data";

    public static Settings? control;

    public bool IsSoundEnable = true;
    public bool IsFromGame;
    public bool IsFromMiniGame;
    public bool IsFromPuzzle;

    /// <summary>Set by a mode with its own menus on its way back: the start menu opens at the list of games.</summary>
    public bool IsFromMode;
    public bool ShowAnimalHPBar = true;
    public bool ShowZombieHPBar = true;
    public int Level = 1;
    public string miniGame = "";
    public bool IsJoystick;
    public int SlotMachineLevel = 1;
    public int LastStandLevel = 1;
    public int ZombieQuickLevel = 1;
    public int LittleZombieLevel = 1;
    public int InvisibleZombieLevel = 1;
    public int LightUpStarLevel = 1;
    public int BowlingLevel = 1;
    public int PuzzleLevel = 1;
    public int MazeLevel = 1;
    public SystemLanguage AssignLanguage;
    public int[] levelCompleted = [];

    public static string SaveFilePath => DataFolder.Path + SaveFileName;

    protected override void OnCreate()
    {
        AssignLanguage = DeviceLanguage.Current;
        World.Time.TargetFrameRate = 60;
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        Object.KeepAcrossScenes();
        control = this;
        // The notices about saved data show over every scene, so they live on this object.
        Object.AddComponent<StorageNoticeBanner>();
        var store = World.Store;
        IsSoundEnable = store.GetInt("IsSoundOn") == 0;
        if (store.GetInt("IsCompletedSetup") == 0)
        {
            store.SetInt("ShowAnimalHPBar", 1);
            store.SetInt("ShowZombieHPBar", 1);
            store.SetInt("IsCompletedSetup", 1);
        }
        Load();
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    /// <summary>Why the table of completed levels is not being saved this session; null while it is.</summary>
    public string? ProgressSavingOff { get; private set; }

    /// <summary>Writes the table of completed levels, whole, to the saved-progress file and its last good copy.</summary>
    public void Save()
    {
        if (ProgressSavingOff is not null)
        {
            return;
        }
        try
        {
            RecordFile.Save(GameRecords.Serializer, SaveFilePath, new SaveData { levelCompleted = levelCompleted });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress not saved to the data folder's {SaveFileName.TrimStart('/')}: {failure.Message}");
            World.System<StorageNotices>().Raise(StorageNoticeKind.NotSaving);
        }
    }

    /// <summary>
    /// Reads the table; a missing file starts 40 zeros and is written at once. A file that is not exactly a
    /// sound table is set aside and its last good copy loaded; with no good copy the table starts afresh. A
    /// file that can be neither read nor set aside is left alone and nothing is saved over it this session.
    /// </summary>
    public void Load()
    {
        var notices = World.System<StorageNotices>();
        if (World.Store.SavingOff is not null)
        {
            ProgressSavingOff = World.Store.SavingOff;
            levelCompleted = new int[LawnLevelCount];
            return;
        }
        string path;
        try
        {
            path = SaveFilePath;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The folder went away, or something took its place, since the game started.
            ProgressSavingOff = failure.Message;
            levelCompleted = new int[LawnLevelCount];
            notices.Raise(StorageNoticeKind.NotSaving);
            return;
        }
        var result = RecordFile.Load<SaveData>(GameRecords.Serializer, path, SaveData.Check);
        levelCompleted = result.Record?.levelCompleted ?? new int[LawnLevelCount];
        switch (result.Status)
        {
            case RecordLoadStatus.Loaded:
                return;
            case RecordLoadStatus.Restored:
                notices.Raise(StorageNoticeKind.ProgressRestored);
                break;
            case RecordLoadStatus.Damaged:
                notices.Raise(StorageNoticeKind.ProgressSetAside);
                break;
            case RecordLoadStatus.Stuck:
                ProgressSavingOff = $"'{path}' can be neither read nor replaced";
                notices.Raise(StorageNoticeKind.NotSaving);
                return;
        }
        Save();
    }

    /// <summary>Text <paramref name="index"/> (0 to 14) of the shell's short texts in the current language.</summary>
    public string getWording(int index) => ShellWording.Get(AssignLanguage, index);

    public bool IsTablet() => IsTablet(World.Screen.Width, World.Screen.Height, World.Screen.Dpi, World.Screen.IsMobile);

    internal static bool IsTablet(int width, int height, float dpi, bool mobilePlatform)
    {
        if (Math.Max(width, height) < 800 || !mobilePlatform || dpi <= 0f)
        {
            return false;
        }
        var inches = Math.Sqrt(Math.Pow(width / dpi, 2) + Math.Pow(height / dpi, 2));
        return inches >= 6.5;
    }

    /// <summary>The screenshot's file: data folder, "/", the name, a device tag by aspect ratio, the language name, ".png".</summary>
    public string CaptureFileName(string fileName) =>
        DataFolder.Path + "/" + fileName + DeviceTag((float)World.Screen.Width / World.Screen.Height) + TextLanguages.NameOf(AssignLanguage) + ".png";

    internal static string DeviceTag(float aspect) => aspect >= 2.0f ? "_PhoneX_" : aspect >= 1.55f ? " _Phone_" : "_Tablet_";

    public void captureScreen(string fileName) => ScreenCapture.Capture(CaptureFileName(fileName));

    /// <summary>Screenshots of the current screen in each of the three text languages; ends in English.</summary>
    public IEnumerator<Wait> captureMultiLanguage(string fileName)
    {
        captureScreen(fileName);
        yield return Wait.ForSeconds(0.1f);
        AssignLanguage = SystemLanguage.ChineseSimplified;
        Relabel();
        yield return Wait.ForSeconds(0.1f);
        captureScreen(fileName);
        yield return Wait.ForSeconds(0.1f);
        AssignLanguage = SystemLanguage.ChineseTraditional;
        Relabel();
        yield return Wait.ForSeconds(0.1f);
        captureScreen(fileName);
        yield return Wait.ForSeconds(0.1f);
        AssignLanguage = SystemLanguage.English;
        Relabel();
    }

    private void Relabel()
    {
        if (!World.Scenes.ActiveSceneName.Contains("Mini", StringComparison.Ordinal))
        {
            return;
        }
        var label = World.Find("MiniGameLabel")?.GetComponent<ITextLabel>();
        if (label is not null)
        {
            label.Text = getWording(0);
        }
    }
}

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

    /// <summary>Writes the table of completed levels, whole, to the saved-progress file.</summary>
    public void Save()
    {
        try
        {
            RecordFile.Save(GameRecords.Serializer, SaveFilePath, new SaveData { levelCompleted = levelCompleted });
        }
        catch (IOException failure)
        {
            Log.Error($"Progress not saved to {SaveFilePath}: {failure.Message}");
        }
        catch (UnauthorizedAccessException failure)
        {
            Log.Error($"Progress not saved to {SaveFilePath}: {failure.Message}");
        }
    }

    /// <summary>
    /// Reads the table; a missing file starts 40 zeros and is written at once. A damaged file is set
    /// aside (one log line) and treated as missing, so the only copy is never overwritten.
    /// </summary>
    public void Load()
    {
        var result = RecordFile.Load<SaveData>(GameRecords.Serializer, SaveFilePath);
        if (result.IsLoaded)
        {
            levelCompleted = WithLawnLevelCount(result.Record!.levelCompleted);
            return;
        }
        levelCompleted = new int[LawnLevelCount];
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

    private static int[] WithLawnLevelCount(int[]? stored)
    {
        // The rest of the game indexes all 40 entries; a short or missing table is padded with zeros.
        if (stored is { Length: LawnLevelCount })
        {
            return stored;
        }
        var table = new int[LawnLevelCount];
        if (stored is not null)
        {
            Array.Copy(stored, table, Math.Min(stored.Length, LawnLevelCount));
            Log.Warning($"Saved progress held {stored.Length} levels instead of {LawnLevelCount}; the table was fitted to {LawnLevelCount}.");
        }
        return table;
    }
}

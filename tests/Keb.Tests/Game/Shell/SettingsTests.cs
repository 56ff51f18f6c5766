/*
 * Checks the Settings component from its first start to its screenshots: default options in the
 * key store, the 40-entry save file, the single live instance, and the rules that classify a
 * device by its screen. Creating the component runs its start-up at once, with no frame stepped,
 * so a test writes stored keys or a save file first and calls MakeSettings afterwards. The host
 * must exist by then, as it holds the store and the data folder.
 */
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Tests.Game.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Settings MakeSettings() => new SceneObject("Settings").AddComponent<Settings>();

    private string SaveFile => Path.Combine(host.DataFolder, "KEB.data");

    [Fact]
    public void FirstStartStoresTheDefaultsAndCreatesTheSaveFileWithFortyZeros()
    {
        var settings = MakeSettings();
        Assert.Same(settings, Settings.control);
        Assert.Equal(1, host.World.Store.GetInt("ShowAnimalHPBar"));
        Assert.Equal(1, host.World.Store.GetInt("ShowZombieHPBar"));
        Assert.Equal(1, host.World.Store.GetInt("IsCompletedSetup"));
        Assert.True(File.Exists(SaveFile));
        var stored = GameRecords.Serializer.Deserialize<SaveData>(File.ReadAllBytes(SaveFile));
        Assert.Equal(new int[40], stored.levelCompleted);
        Assert.True(settings.Object.SurvivesSceneChanges);
        Assert.Equal(60, host.World.Time.TargetFrameRate);
    }

    [Fact]
    public void ALaterStartLeavesTheStoredOptionsAlone()
    {
        // With this key set the start counts as a later one, so the defaults are not written over
        // the 0 stored next. The property still reads true afterwards: a start does not copy the
        // stored 0 into it.
        host.World.Store.SetInt("IsCompletedSetup", 1);
        host.World.Store.SetInt("ShowAnimalHPBar", 0);
        var settings = MakeSettings();
        Assert.Equal(0, host.World.Store.GetInt("ShowAnimalHPBar"));
        Assert.True(settings.ShowAnimalHPBar);
    }

    /// <summary>
    /// Zero means sound on, whatever the key's name suggests; 1 and a negative number both mean
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-3, false)]
    public void StoredSoundKeyDecidesWhetherSoundIsEnabled(int stored, bool enabled)
    {
        host.World.Store.SetInt("IsSoundOn", stored);
        Assert.Equal(enabled, MakeSettings().IsSoundEnable);
    }

    [Fact]
    public void ASecondSettingsDestroysItselfAndLeavesTheLiveOneAlone()
    {
        var live = MakeSettings();
        live.Level = 7;
        live.levelCompleted[3] = 1;
        var newcomer = MakeSettings();
        // The newcomer is gone once a frame has run. Level 7 and the win at index 3 show that its
        // start-up neither replaced the live instance nor reloaded its table.
        host.Step();
        Assert.False(newcomer.Exists());
        Assert.Same(live, Settings.control);
        Assert.Equal(7, live.Level);
        Assert.Equal(1, live.levelCompleted[3]);
    }

    [Fact]
    public void ProgressRoundTripsThroughTheSaveFile()
    {
        var settings = MakeSettings();
        // Index 39 is the last of the 40, so a table stored one entry short would lose it.
        settings.levelCompleted[39] = 1;
        settings.Save();
        // Emptied after the save, so the entries checked below can come only from Load.
        settings.levelCompleted = [];
        settings.Load();
        Assert.Equal(40, settings.levelCompleted.Length);
        Assert.Equal(1, settings.levelCompleted[39]);
    }

    /// <summary>
    /// A file of zero bytes counts as damaged too; it is not taken for a first start, where no file
    /// exists.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData(new byte[] { })]
    public void ADamagedSaveFileIsSetAsideAndTheGameStartsFromZeros(byte[] garbage)
    {
        File.WriteAllBytes(SaveFile, garbage);
        // Drops earlier lines, so the match on the file name below comes from this start.
        Log.ClearRecent();
        var settings = MakeSettings();
        Assert.Equal(new int[40], settings.levelCompleted);
        var aside = Directory.GetFiles(host.DataFolder, "KEB.data.damaged-*");
        Assert.Single(aside);
        Assert.Equal(garbage, File.ReadAllBytes(aside[0]));
        Assert.True(Log.Contains("KEB.data"));
    }

    [Fact]
    public void AForeignRecordIsSetAsideToo()
    {
        // A serializer of its own writes a well-formed record without registering the type in
        // GameRecords.Serializer. The file is thus refused for the type it holds, not for broken
        // bytes.
        var foreign = new RecordSerializer();
        foreign.Register<OtherRecord>("OtherRecord");
        File.WriteAllBytes(SaveFile, foreign.Serialize(new OtherRecord()));
        var settings = MakeSettings();
        Assert.Equal(new int[40], settings.levelCompleted);
        Assert.Single(Directory.GetFiles(host.DataFolder, "KEB.data.damaged-*"));
    }

    public sealed class OtherRecord
    {
        public int value = 3;
    }

    /// <summary>
    /// A screen of 1000 by 600 has a diagonal of about 1166 pixels, which is 6.5 inches at 179.4
    /// dpi but 5.8 at 200, so the last two rows lie on either side of the cut. The first row
    /// measures about 9.3 inches and is still no tablet, so inches alone do not decide.
    /// </summary>
    [Theory]
    [InlineData(799, 400, 96f, true, false)]
    [InlineData(2000, 1000, 96f, false, false)]
    [InlineData(1000, 600, 179.4f, true, true)]
    [InlineData(1000, 600, 200f, true, false)]
    public void TabletsAreLargeMobileScreens(int width, int height, float dpi, bool mobile, bool tablet) =>
        Assert.Equal(tablet, Settings.IsTablet(width, height, dpi, mobile));

    /// <summary>
    /// The cut lies between 1.5, still a tablet, and 1.55. The phone tag starts with a space, which
    /// the comparison includes.
    /// </summary>
    [Theory]
    [InlineData(2.0f, "_PhoneX_")]
    [InlineData(1.55f, " _Phone_")]
    [InlineData(1.5f, "_Tablet_")]
    public void ScreenshotDeviceTagFollowsTheAspectRatio(float aspect, string tag) =>
        Assert.Equal(tag, Settings.DeviceTag(aspect));

    [Fact]
    public void MultiLanguageCaptureTakesThreeShotsAndEndsInEnglish()
    {
        var taken = new List<string>();
        // Paths are collected in the order taken, so the checks by index also fix the order of the
        // languages.
        ScreenCapture.Handler = taken.Add;
        try
        {
            DeviceLanguage.Override = "en";
            var settings = MakeSettings();
            settings.StartRoutine(settings.captureMultiLanguage("menu"));
            host.StepSeconds(1f);
            Assert.Equal(3, taken.Count);
            Assert.EndsWith("_Phone_English.png", taken[0]);
            Assert.EndsWith("_Phone_ChineseSimplified.png", taken[1]);
            Assert.EndsWith("_Phone_ChineseTraditional.png", taken[2]);
            Assert.Equal(SystemLanguage.English, settings.AssignLanguage);
        }
        finally
        {
            // Both are static, so they are cleared even when a check fails, or later tests would
            // inherit them.
            ScreenCapture.Handler = null;
            DeviceLanguage.Override = null;
        }
    }
}

using System.Numerics;
using Keb.Game;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Scenes;
using Keb.Platform.Services;
using Keb.Platform.Storage;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Shell.Menu;

/// <summary>The real start menu in a headless world, with a recording advert service and store opener.</summary>
internal sealed class MenuHost : IDisposable
{
    public MenuHost(string language = "en", Action<KeyValueStore>? store = null, bool withAdverts = true, int width = 1920, int height = 1080, Action<string>? dataFolder = null, params SceneBuilder[] games)
    {
        Host = new HeadlessHost(width: width, height: height);
        dataFolder?.Invoke(Host.DataFolder);
        Assert.Null(GameSetup.Configure(Host.World, new GameOptions { StartScene = "MainScene", Language = language }));
        foreach (var game in games)
        {
            Host.World.Scenes.StandIn(game);
        }
        store?.Invoke(Host.World.Store);
        if (withAdverts)
        {
            var glue = new SceneObject("Adverts");
            glue.KeepAcrossScenes();
            Adverts = glue.AddComponent<RecordingAdverts>();
        }
        Application.UrlOpener = Opener;
        Log.ClearRecent();
        // The scene is built at the end of the first frame and starts in the second.
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    /// <summary>The advertising glue's stand-in; a fresh unused one when the menu runs without.</summary>
    public RecordingAdverts Adverts { get; private set; } = new();

    public RecordingOpener Opener { get; } = new();

    public World World => Host.World;

    public StartControl Control => World.Objects.FindComponent<StartControl>()!;

    public Settings Settings => Settings.control!;

    /// <summary>Comes back to the menu as a game does: flags set on the live settings, then "MainScene" again.</summary>
    public void ReturnFrom(Action<Settings> setFlags)
    {
        setFlags(Settings);
        Assert.True(World.Scenes.Load("MainScene"));
        Host.Step(2);
    }

    public static SceneObject Child(SceneObject root, string path) =>
        root.Transform.Find(path)?.Object ?? throw new InvalidOperationException($"'{root.Name}' has no '{path}'.");

    public void Click(SceneObject target) => Host.Click(Centre(target));

    public static Vector2 Centre(SceneObject target) => target.GetComponent<UiRect>()!.ScreenRect.Center;

    /// <summary>The screens of which exactly one shows at a time, with their names.</summary>
    public IEnumerable<string> ShownScreens()
    {
        var control = Control;
        foreach (var screen in new[] { control.CanvasStart, control.CanvasLevel, control.CanvasMiniGame, control.CanvasMiniGameLevel, control.CanvasPuzzleLevel })
        {
            if (screen!.ActiveSelf)
            {
                yield return screen.Name;
            }
        }
    }

    public int PlayedCount(string clipName)
    {
        var count = 0;
        foreach (var name in World.Audio.RecentlyPlayed)
        {
            if (name == clipName)
            {
                count++;
            }
        }
        return count;
    }

    public void Dispose()
    {
        Application.UrlOpener = new DesktopUrlOpener();
        Application.ResetQuit();
        DeviceLanguage.Override = null;
        Host.Dispose();
    }
}

internal sealed class RecordingAdverts : Component, IAdvertising
{
    public bool HasBanner { get; set; } = true;

    public float BannerHeightInPixels { get; set; } = 100f;

    public int BannersShown { get; private set; }

    public int BannersHidden { get; private set; }

    public int Interstitials { get; private set; }

    public void ShowBanner() => BannersShown++;

    public void HideBanner() => BannersHidden++;

    public void showInterstitialAd() => Interstitials++;
}

internal sealed class RecordingOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}

/// <summary>A game scene made in a few content steps; it only says its name.</summary>
internal sealed class StepScene(string name, int steps = 4) : SceneBuilder
{
    public override string Name => name;

    public override IEnumerable<float> Prepare()
    {
        for (var i = 1; i <= steps; i++)
        {
            yield return i / (float)steps;
        }
    }

    public override void Build(World world) => new SceneObject(name + "Marker");
}

using Keb.Game;
using Keb.Game.Shell.Loading;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Scenes;

/// <summary>A window's start: the first scene loads over the first frames instead of before the first one.</summary>
public sealed class BackgroundStartTests : IDisposable
{
    /// <summary>Far more frames than the loading scene's pictures take to paint side by side.</summary>
    private const int MostFrames = 5000;

    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        Keb.Platform.Services.DeviceLanguage.Override = null;
    }

    [Fact]
    public void NoSceneShowsUntilTheFirstIsMadeAndThenItIsTheWholeLoadingScene()
    {
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { Language = "en", StartsInBackground = true }));
        Assert.True(host.World.Scenes.ActiveSceneIndex < 0);

        var frames = 0;
        while (host.World.Scenes.ActiveSceneIndex < 0 && frames < MostFrames)
        {
            host.Step();
            frames++;
        }

        Assert.Equal("LoadScene", host.World.Scenes.ActiveSceneName);
        var loader = host.World.Objects.FindComponent<LoadScene>()!;
        Assert.NotNull(loader.bgmMusic);
        Assert.NotNull(loader.button);
        Assert.NotNull(host.World.Find("Background"));
    }
}

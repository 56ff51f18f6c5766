using Keb.Game;
using Keb.Game.Scenes;
using Keb.Game.Shell;
using Keb.Game.Shell.Loading;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Scenes;

public sealed class LoadingSceneLayoutTests : IDisposable
{
    public void Dispose() => Keb.Platform.Services.DeviceLanguage.Override = null;

    /// <summary>
    /// Once ready, the start button lies wholly on screen above the advert strip, and the title's lettering
    /// (the middle of its picture) spans no more than the window; windows of 4:3 and wider show the title at its own size;
    /// the garden covers the whole window, though the camera shows more height at 4:3 and narrower.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    [InlineData(600, 1080)]
    public void TheStartButtonClearsTheBannerAndTheTitleFitsAtAnyWindowShape(int width, int height)
    {
        using var shaped = new HeadlessHost(width: width, height: height);
        Assert.Null(GameSetup.Configure(shaped.World, new GameOptions { Language = "en" }));
        shaped.StepSeconds(4.5f);
        Assert.True(shaped.StepUntil(() => shaped.World.Objects.FindComponent<LoadScene>()!.button!.Enabled, 600));
        shaped.Step(2);

        var button = ScreenBox.Of(shaped.World.Find("StartButton")!);
        var strip = ScreenBox.Of(shaped.World.Objects.FindComponent<HouseAdvertDisplay>()!.bannerStrip!.Object);
        var window = new ScreenBox(0f, 0f, width, height);
        Assert.True(window.Contains(button), $"The start button at {button} is off a {width}x{height} window.");
        Assert.True(strip.Top - strip.Bottom > 0f, "No advert strip shows.");
        Assert.False(button.Overlaps(strip), $"The start button at {button} lies under the advert strip at {strip}.");

        var garden = ScreenBox.Sprite(Camera.Main!, shaped.World.Find("Background")!);
        Assert.True(garden.Contains(window), $"The garden at {garden} leaves part of a {width}x{height} window bare.");

        var title = ScreenBox.Sprite(Camera.Main!, shaped.World.Find("Title")!);
        var lettering = (title.Right - title.Left) * LoadSceneBuilder.TitleLetteringShare;
        Assert.True(lettering <= width + ScreenBox.Tolerance, $"The title's lettering is {lettering:0} px across a {width} px window.");
        if ((float)width / height >= 4f / 3f - 0.01f)
        {
            Assert.Equal(1f, shaped.World.Find("Title")!.Transform.LocalScale.X, 3);
        }
    }
}

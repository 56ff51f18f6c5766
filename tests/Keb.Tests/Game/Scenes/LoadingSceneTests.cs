/*
 * Plays the loading scene in a headless host, from the fading logo through the filling bar to the
 * start menu, and checks that its background covers the camera's view at several window shapes.
 * xUnit makes a new LoadingSceneTests for each test, so each has its own host, already configured
 * and stepped one frame, and times count from there. The framing test builds a host per row
 * instead, since the window size varies.
 */
using System.Numerics;
using Keb.Game;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Loading;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

public sealed class LoadingSceneTests : IDisposable
{
    /// <summary>
    /// The point clicked is fixed, not read from the scene, so moving the button there means
    /// changing it here.
    /// </summary>
    private static readonly Vector2 StartButton = new(960f, 230f);
    private readonly HeadlessHost host = new();

    public LoadingSceneTests()
    {
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { Language = "en" }));
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        // The override is static and outlives the host; a language left in it would reach later
        // tests.
        Keb.Platform.Services.DeviceLanguage.Override = null;
    }

    private LoadScene Loader => host.World.Objects.FindComponent<LoadScene>()!;

    private SceneObject Named(string name) => host.World.Find(name)!;

    [Fact]
    public void TheSceneOpensWithAnInvisibleLogoADisabledButtonAndMusic()
    {
        Assert.Equal("LoadScene", host.World.Scenes.ActiveSceneName);
        Assert.True(Settings.control.Exists());
        Assert.Equal(0f, Named("Logo").GetComponent<SpriteRenderer>()!.Color.A);
        Assert.False(Loader.button!.Enabled);
        host.Step();
        var music = AudioManager.GetInstance().MusicSource!;
        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        Assert.Equal("music/Menu", music.Clip!.Name);
    }

    /// <summary>
    /// Counted from the constructor's frame, the checks fall at about 1.05, 2.55, 3.15 and 4.35
    /// seconds. By the last the title has dropped 1.98 to 2.05 units from 3.3, which puts it
    /// between 1.25 and 1.32.
    /// </summary>
    [Fact]
    public void TheLogoFadesInAndOutThenTheTitleSlidesDown()
    {
        host.StepSeconds(1.05f);
        Assert.Equal(1f, Named("Logo").GetComponent<SpriteRenderer>()!.Color.A, 2);
        host.StepSeconds(1.5f);
        Assert.InRange(Named("Logo").GetComponent<SpriteRenderer>()!.Color.A, 0f, 0.6f);
        Assert.Null(host.World.Find("LoadingLayer"));
        host.StepSeconds(0.6f);
        Assert.Null(host.World.Find("Logo"));
        host.StepSeconds(1.2f);
        Assert.InRange(3.3f - Loader.title!.Transform.Position.Y, 1.98f, 2.05f);
    }

    [Fact]
    public void TheBarFillsInHundredthsThenTheButtonLeadsToTheStartMenu()
    {
        // The menu's load waits for its pictures, painted on worker threads at the machine's pace; with
        // them done, the bar's frames count the bar alone.
        Assert.True(MenuPictures.PaintAhead().Wait(TimeSpan.FromMinutes(2)));
        host.StepSeconds(4.2f);
        var grass = Named("Grass").GetComponent<SpriteRenderer>()!;
        Assert.True(host.StepUntil(() => Loader.Load is not null, 120));
        var steps = 0;
        var last = grass.Material.GetFloat(Material.ProgressName);
        // The bar may have moved before the count begins. At a hundredth a frame, first * 100 is
        // the frames already spent: a bar first seen at 0.03 and full 97 steps later counts as
        // 100, within 90 to 130.
        var first = last;
        // The cap ends the loop for a bar that stalls; 400 steps then fail the range below.
        while (!Loader.button!.Enabled && steps < 400)
        {
            host.Step();
            var shown = grass.Material.GetFloat(Material.ProgressName);
            // A hundredth a frame; when the bar has caught up with the load, the next frame's resume and
            // its end-of-frame wait each show one.
            Assert.InRange(shown - last, 0f, 0.0201f);
            last = shown;
            steps++;
        }
        Assert.InRange(steps + (first * 100f), 90, 130);
        Assert.Equal(1f, last);
        Assert.Equal("开始游戏", ((UiText)Loader.text!).Text);
        Assert.Equal(new Vector3(1.4f, 0.3f, 0f), Named("RollCap").Transform.LocalPosition);

        host.Click(StartButton);
        host.Step();
        Assert.Equal("MainScene", host.World.Scenes.ActiveSceneName);
        Assert.True(Settings.control.Exists());
        Assert.True(AudioManager.GetInstance().MusicSource!.IsPlaying);
    }

    [Fact]
    public void PressingTheButtonBeforeTheSceneIsReadyDoesNothing()
    {
        // The opening is over but the bar has not had time to fill, so the button is still
        // disabled. Three frames are more than the one a ready button needs to change the scene.
        host.StepSeconds(4.5f);
        host.Click(StartButton);
        host.Step(3);
        Assert.Equal("LoadScene", host.World.Scenes.ActiveSceneName);
    }
}

public sealed class LoadingSceneFramingTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void TheGardenFillsTheWholeWindowAtEveryShape(int width, int height)
    {
        using var host = new HeadlessHost(width: width, height: height);
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { Language = "en" }));
        host.Step();

        var camera = Camera.Main!;
        // OrthographicSize is half the view's height. The float comes first in the product, so
        // width and height are not divided as integers: 1024x768 gives 1.33 times the size, not 1.
        var halfView = new Vector2(camera.OrthographicSize * width / height, camera.OrthographicSize);
        var garden = host.World.Find("Background")!;
        var halfGarden = garden.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize / 2f;
        var centre = garden.Transform.Position;
        var cameraAt = camera.Transform.Position;

        Assert.True(centre.X - halfGarden.X <= cameraAt.X - halfView.X && centre.X + halfGarden.X >= cameraAt.X + halfView.X, $"the garden is {halfGarden.X * 2f} wide, the view {halfView.X * 2f}");
        Assert.True(centre.Y - halfGarden.Y <= cameraAt.Y - halfView.Y && centre.Y + halfGarden.Y >= cameraAt.Y + halfView.Y, $"the garden is {halfGarden.Y * 2f} high, the view {halfView.Y * 2f}");
    }
}

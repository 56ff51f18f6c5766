using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Scenes;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Shell.Menu;

public sealed class MenuLayoutTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1200)]
    [InlineData(3440, 1440)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    public void EveryButtonOfEveryScreenIsWhollyOnScreenAtAnyWindowShape(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        var buttons = new List<UiSelectable>();
        foreach (var show in Screens(menu.Control))
        {
            show();
            menu.Host.Step(2);
            buttons.Clear();
            menu.World.Objects.FindComponents(buttons);
            Assert.NotEmpty(buttons);
            foreach (var button in buttons)
            {
                var rect = button.Rect.ScreenRect;
                Assert.True(rect.Left >= -0.5f && rect.Bottom >= -0.5f && rect.Right <= width + 0.5f && rect.Top <= height + 0.5f, $"{Path(button.Object)} at {rect} is off a {width}x{height} window.");
            }
        }
    }

    /// <summary>The title screen's and the options' words stay readable: none smaller than a fiftieth of the window's height, tall windows too.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    public void TheTitleScreensAndOptionsCaptionsAreLargeEnoughToReadAtAnyWindowShape(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        var texts = new List<UiText>();
        foreach (var show in (Action[])[menu.Control.GoStart, ShowOptions(menu.Control)])
        {
            show();
            menu.Host.Step(2);
            texts.Clear();
            menu.World.Objects.FindComponents(texts);
            foreach (var text in texts)
            {
                if (!text.IsActiveAndEnabled || string.IsNullOrEmpty(text.Text) || text.Rect.Canvas is not { } canvas)
                {
                    continue;
                }
                var pixels = text.FontSize * canvas.ScaleFactor;
                Assert.True(pixels >= height / 50f, $"{Path(text.Object)} \"{text.Text}\" is {pixels:0.#} px high on a {width}x{height} window.");
            }
        }
    }

    private static Action[] Screens(StartControl control) =>
        [
            control.GoStart,
            control.GoSelectLevel,
            control.GoMiniGame,
            () => control.GoMiniGameLevel(MiniGames.Maze),
            control.GoPuzzleLevel,
            ShowOptions(control),
        ];

    private static Action ShowOptions(StartControl control) => () =>
    {
        control.ClickOption();
        control.showOption();
    };

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    [InlineData(1280, 1024)]
    public void TheGardenFillsTheWindowBehindEveryScreen(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        var camera = Camera.Main!;
        var renderer = menu.World.Find("Background")!.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size;
        var centre = renderer.Transform.Position;
        var halfWidth = camera.VisibleWidth / 2f;
        var at = camera.Transform.Position;
        Assert.True(at.X - halfWidth >= centre.X - (size.X / 2f) - 1e-3f && at.X + halfWidth <= centre.X + (size.X / 2f) + 1e-3f, $"the camera shows {2f * halfWidth} units across, the garden is {size.X} wide");
        Assert.True(at.Y - camera.OrthographicSize >= centre.Y - (size.Y / 2f) - 1e-3f && at.Y + camera.OrthographicSize <= centre.Y + (size.Y / 2f) + 1e-3f, $"the camera shows {2f * camera.OrthographicSize} units high, the garden is {size.Y} high");

        // The design's whole height always shows; across, at least what a 4:3 window shows of it, and on a
        // tall window all of it, from the house to the zombies.
        var design = new Vector2(MenuBackdrop.DesignWidth, MenuBackdrop.DesignHeight) / ScenePictures.LawnCameraPixelsPerUnit;
        var aspect = (float)width / height;
        var widthNeeded = aspect <= TallWindow.FourFifths ? design.X : MathF.Min(design.X, design.Y * TallWindow.FourThree);
        Assert.True(2f * camera.OrthographicSize >= design.Y - 1e-3f, $"the camera shows {2f * camera.OrthographicSize} units of the design's {design.Y} high");
        Assert.True(2f * halfWidth >= widthNeeded - 1e-3f, $"the camera shows {2f * halfWidth} units across, {widthNeeded} of the design must show");
    }

    private static string Path(SceneObject target)
    {
        var path = target.Name;
        for (var node = target.Transform.Parent; node is not null; node = node.Parent)
        {
            path = node.Object.Name + "/" + path;
        }
        return path;
    }
}

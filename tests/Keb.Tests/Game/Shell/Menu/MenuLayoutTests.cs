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
    public void EveryButtonOfEveryScreenIsWhollyOnScreenAtAnyWindowShape(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        var control = menu.Control;
        Action[] screens =
        [
            control.GoStart,
            control.GoSelectLevel,
            control.GoMiniGame,
            () => control.GoMiniGameLevel(MiniGames.Maze),
            control.GoPuzzleLevel,
            () =>
            {
                control.ClickOption();
                control.showOption();
            },
        ];
        var buttons = new List<UiSelectable>();
        foreach (var show in screens)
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

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(864, 1080)]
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

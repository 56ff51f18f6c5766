using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// A scene whose window is resized to another size of the same shape looks as one started at that size:
/// its cameras, its pictures and its canvas pieces, on the loading screen, the tower-defence menu and a
/// tower-defence level.
/// </summary>
public sealed class SameShapeResizeTests : IDisposable
{
    private const int Frames = 40;

    public void Dispose() => Keb.Platform.Services.DeviceLanguage.Override = null;

    public static TheoryData<string, int, int, int, int> Cases()
    {
        var data = new TheoryData<string, int, int, int, int>();
        foreach (var scene in new[] { LoadSceneBuilder.SceneName, HobScenes.StartMenu, HobLevels.All[0].Scene })
        {
            data.Add(scene, 1280, 720, 1920, 1080);
            data.Add(scene, 864, 1080, 1728, 2160);
            data.Add(scene, 2048, 1536, 1024, 768);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_scene_resized_to_the_same_shape_looks_as_one_started_at_that_size(string scene, int width, int height, int newWidth, int newHeight)
    {
        // One host at a time: the game's singletons (the `control` fields) are the process's.
        List<(string What, ScreenBox Box)> expected;
        using (var started = Start(scene, newWidth, newHeight))
        {
            started.Step(Frames + 2);
            expected = Look(started.World);
        }
        List<(string What, ScreenBox Box)> actual;
        using (var resized = Start(scene, width, height))
        {
            resized.Step(Frames);
            resized.World.Screen.Resize(newWidth, newHeight);
            resized.Step(2);
            actual = Look(resized.World);
        }
        Assert.Equal(expected.Count, actual.Count);
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i].What, actual[i].What);
            var (box, other) = (expected[i].Box, actual[i].Box);
            var apart = MathF.Max(MathF.Max(MathF.Abs(box.Left - other.Left), MathF.Abs(box.Right - other.Right)), MathF.Max(MathF.Abs(box.Bottom - other.Bottom), MathF.Abs(box.Top - other.Top)));
            Assert.True(apart < 0.05f, $"{scene}: {expected[i].What} at {other} after the resize from {width}x{height}, at {box} started at {newWidth}x{newHeight}");
        }
    }

    private static HeadlessHost Start(string scene, int width, int height)
    {
        var host = new HeadlessHost(width: width, height: height);
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = scene, Language = "en" }));
        return host;
    }

    /// <summary>The main camera's view, every shown picture through it and every shown canvas piece, as boxes on the screen in the world's order.</summary>
    private static List<(string What, ScreenBox Box)> Look(World world)
    {
        var cameras = new List<Camera>();
        world.Objects.FindComponents(cameras);
        var camera = cameras.Find(c => c.Object.CompareTag(Camera.MainTag))!;
        var at = camera.Transform.Position;
        var look = new List<(string, ScreenBox)> { ("the main camera's view", new ScreenBox(at.X - (camera.VisibleWidth / 2f), at.Y - camera.OrthographicSize, at.X + (camera.VisibleWidth / 2f), at.Y + camera.OrthographicSize)) };
        var sprites = new List<SpriteRenderer>();
        world.Objects.FindComponents(sprites);
        foreach (var sprite in sprites)
        {
            if (sprite.IsActiveAndEnabled && sprite.Sprite is not null)
            {
                look.Add((sprite.Object.Name, ScreenBox.Sprite(camera, sprite.Object)));
            }
        }
        var rects = new List<UiRect>();
        world.Objects.FindComponents(rects);
        foreach (var rect in rects)
        {
            if (rect.Object.ActiveInHierarchy)
            {
                look.Add((rect.Object.Name, ScreenBox.Of(rect.Object)));
            }
        }
        return look;
    }
}

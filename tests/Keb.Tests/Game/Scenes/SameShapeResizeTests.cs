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
/// A scene whose window is resized looks as one started at that size: its cameras, its pictures and its
/// canvas pieces. Resized to the same shape: the loading screen, the tower-defence menu and a
/// tower-defence level; turned to other shapes and back: the loading screen, lawn rounds (with the card
/// bar, the slot machine's won cards, the conveyor), the tower-defence menu and a level, the maze's title
/// and a level, and a box-pushing level.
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
        AssertAlike(expected, actual, $"{scene} resized from {width}x{height} to {newWidth}x{newHeight}");
    }

    /// <summary>A lawn round past its card choice, its battle begun.</summary>
    private const string RoundInPlay = "Game in play";

    public static TheoryData<string> ShapeChangeScenes() => new(
        LoadSceneBuilder.SceneName,
        BattleRound.SceneName,
        RoundInPlay,
        "MiniSlotMachine",
        "MiniLittleZombie",
        HobScenes.StartMenu,
        HobLevels.All[0].Scene,
        "MiniMazeTitle",
        Keb.Game.Maze.MazeLevels.SceneName,
        Keb.Game.Shell.Menu.goToPuzzleLevel.PuzzleScene);

    /// <summary>The window turned 4:3, tall, very wide and back while the scene shows, a few frames at each shape.</summary>
    private static readonly (int Width, int Height)[] Walk = [(1024, 768), (864, 1080), (2560, 1080), (1280, 720)];

    [Theory]
    [MemberData(nameof(ShapeChangeScenes))]
    public void A_scene_turned_to_other_shapes_looks_at_each_as_one_started_at_that_shape(string scene)
    {
        // One host at a time: the resized scene's looks are taken first, then each shape is started afresh.
        var looks = new List<List<(string What, ScreenBox Box)>>();
        using (var resized = Begin(scene, 1280, 720))
        {
            foreach (var (width, height) in Walk)
            {
                resized.World.Screen.Resize(width, height);
                resized.Step(2);
                looks.Add(Look(resized.World));
            }
        }
        for (var i = 0; i < Walk.Length; i++)
        {
            var (width, height) = Walk[i];
            using var started = Begin(scene, width, height);
            started.Step(2 * (i + 1));
            AssertAlike(Look(started.World), looks[i], $"{scene} turned to {width}x{height}");
        }
    }

    /// <summary>The scene started at that size and run to where the window turns.</summary>
    private static HeadlessHost Begin(string scene, int width, int height)
    {
        if (scene != RoundInPlay)
        {
            var host = Start(scene, width, height);
            host.Step(Frames);
            return host;
        }
        var round = new BattleRound(width: width, height: height);
        round.ChooseAndStart("Chick", "Hamster");
        round.Seconds(3f);
        return round.Host;
    }

    private static void AssertAlike(List<(string What, ScreenBox Box)> expected, List<(string What, ScreenBox Box)> actual, string how)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i].What, actual[i].What);
            var (box, other) = (expected[i].Box, actual[i].Box);
            var apart = MathF.Max(MathF.Max(MathF.Abs(box.Left - other.Left), MathF.Abs(box.Right - other.Right)), MathF.Max(MathF.Abs(box.Bottom - other.Bottom), MathF.Abs(box.Top - other.Top)));
            Assert.True(apart < 0.05f, $"{how}: {expected[i].What} at {other}, at {box} started there");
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

/*
 * Plays through the mode's start menu, info page and level grid by clicking points of the design
 * and reading back the scene name and the drawn texts. The constructor swaps the real levels for
 * three empty scenes, so the grid's contents do not depend on how many levels the game has. Click
 * turns design units into window pixels and runs two frames, and ClickEntry builds on it for the
 * menu's entries.
 */
using System.Numerics;
using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Scenes;

/// <summary>The tower-defence mode's real menu scenes, with three stand-in levels.</summary>
public sealed class HobMenuSceneTests : IDisposable
{
    /// <summary>The menus' design, in the GUI's units; the window is 1920 × 1080, the same shape, so the design fills it at 1.5 pixels a unit.</summary>
    private const float Width = 1280f;
    private const float Height = 720f;
    private const float WindowHeight = 1080f;

    private readonly HeadlessHost host = new();

    public HobMenuSceneTests()
    {
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = HobScenes.StartMenu, Language = "en" }));
        // Removes levels from 1 upwards until a number is missing, so that only the three added
        // below remain.
        for (var n = 1; host.World.Scenes.Contains(HobScenes.Level(n)); n++)
        {
            host.World.Scenes.Remove(HobScenes.Level(n));
        }
        for (var n = 1; n <= 3; n++)
        {
            var name = HobScenes.Level(n);
            host.World.Scenes.StandIn(new TestScene(name, _ => new SceneObject(name)));
        }
        host.World.Scenes.Load(HobScenes.StartMenu);
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    private string Scene => host.World.Scenes.ActiveSceneName;

    /// <summary>Clicks a point of the menus' design (GUI units from the top left).</summary>
    private void Click(float x, float y)
    {
        var scale = host.World.System<GuiPass>().Scale;
        Assert.Equal(WindowHeight / Height, scale, 4);
        // Design y runs down from the top but the host's runs up from the bottom, hence the flip:
        // entry 0 at (640, 385) is clicked at (960, 502.5).
        host.Click(new Vector2(x * scale, WindowHeight - (y * scale)));
        host.Step(2);
    }

    /// <summary>
    /// Keeps the order of drawing, which the check of the whole entry list depends on.
    /// </summary>
    private string[] Texts() => host.Render().Commands.ToArray().Where(c => c.Text is not null).Select(c => c.Text!.Plain).ToArray();

    /// <summary>Menu entry <paramref name="index"/>'s middle: entries start at the middle of the screen, 52 pixels apart.</summary>
    private void ClickEntry(int index) => Click(Width * 0.5f, (Height * 0.5f) + (52f * index) + 25f);

    [Fact]
    public void TheMenuLeadsToAGridOfTheLevelsThatExistWithTheFirstOpen()
    {
        Assert.Equal(["Play", "How to play", "All games"], Texts());

        ClickEntry(0);
        var texts = Texts();
        Assert.Equal(["Level1", "Level2", "Level3"], texts.Where(t => t.StartsWith("Level", StringComparison.Ordinal)));
        Assert.Contains("Back To Menu", texts);
        // The default of -1 tells a level stored as locked (0) from one that was never stored.
        Assert.Equal([1, 0, 0], Enumerable.Range(1, 3).Select(n => host.World.Store.GetInt(HobScenes.Level(n), -1)));

        // Level 2 is locked: nothing happens. Level 1 loads.
        var cell = HobStartMenuScene.GridArea;
        // The locked level is tried first, because the click on level 1 leaves the menu. Cell
        // middles are 240 units apart: 120 across is level 1, 360 is level 2.
        Click(cell.X + 360f, cell.Y + 75f);
        Assert.Equal(HobScenes.StartMenu, Scene);
        Click(cell.X + 120f, cell.Y + 75f);
        Assert.Equal(HobScenes.Level(1), Scene);
    }

    [Fact]
    public void TheInfoPageExplainsThePlayAndLeadsBack()
    {
        ClickEntry(1);
        Assert.Equal(HobStartMenuScene.InfoScene, Scene);
        Assert.Contains(Texts(), t => t.StartsWith("Keep the yard!", StringComparison.Ordinal));

        Click(Width * 0.5f, Height - 35f);
        Assert.Equal(HobScenes.StartMenu, Scene);
    }

    /// <summary>
    /// The rules quote the button's label, so changing the label in one language without its rules
    /// fails that language's case.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.English)]
    public void TheInfoPageNamesTheUnitChoicesStartButtonAsItReads(SystemLanguage language) =>
        Assert.Contains(HobMenuWords.Ready.In(language), HobMenuWords.Rules.In(language), StringComparison.Ordinal);

    [Fact]
    public void AllGamesGoesBackToTheGamesListOfTheStartMenu()
    {
        ClickEntry(2);

        Assert.Equal("MainScene", Scene);
        var control = host.World.Objects.FindComponent<StartControl>()!;
        // The scene name alone is not enough: the main scene must show its games list and hide its
        // start page.
        Assert.True(control.CanvasMiniGame!.ActiveSelf);
        Assert.False(control.CanvasStart!.ActiveSelf);
    }
}

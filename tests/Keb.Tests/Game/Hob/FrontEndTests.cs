/*
 * Checks the start menu, the level grid in its two forms, the info page and the web links on a
 * headless host. Most tests build a menu object, step the host so that its components start, click
 * at screen positions, and then read the drawn commands, the store or the list of loaded scenes.
 * The name from HobScenes.Level serves both as scene name and as the store key of that level's
 * status. A status of zero or less means locked, 1 means open without stars, and each star adds
 * one.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;
using Keb.Tests.Game.Shell.Menu;

namespace Keb.Tests.Game.Hob;

public sealed class FrontEndTests : IDisposable
{
    private const float Width = 1280f;
    private const float Height = 720f;
    private static readonly Sprite Star = Picture("star");
    private static readonly Sprite EmptyStar = Picture("empty star");
    private static readonly Sprite Lock = Picture("lock");

    private readonly HeadlessHost host = new(width: (int)Width, height: (int)Height);
    /// <summary>
    /// Each registered scene adds its name here when it loads, so the list shows which scenes were
    /// opened and in what order.
    /// </summary>
    private readonly List<string> loaded = [];

    public FrontEndTests()
    {
        foreach (var name in new[] { HobScenes.StartMenu, HobScenes.Level(1), HobScenes.Level(2), "Info" })
        {
            host.World.Scenes.Register(new TestScene(name, _ => loaded.Add(name)));
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>A picture on a sheet of its own name, so that draw commands tell it apart.</summary>
    private static Sprite Picture(string name) => new(name, new Texture(name, 8, 8, new byte[8 * 8 * 4]), new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>
    /// Callers give y from the top, as the menus are laid out, while the host counts from the
    /// bottom. A click at y = 385 on the 720 high screen is sent as 335.
    /// </summary>
    private void Click(float x, float y) => host.Click(new Vector2(x, Height - y));

    /// <summary>The menu object: a start menu and a 4 × 2 level grid of 200 × 100 cells from (100, 200).</summary>
    private (StartMenu Menu, LevelSelection Levels) MenuObject(int[] status, bool useOldUI = true, params MenuItems[] items)
    {
        var holder = new SceneObject("Menu");
        var levels = holder.AddComponent<LevelSelection>(l =>
        {
            l.useOldUI = useOldUI;
            l.levelStatus = status;
            l.positionAndSize = new RectF(100f, 200f, 800f, 200f);
            l.maxStarRatings = 6f;
            (l.starIcon, l.starEmptyIcon, l.lockIcon) = (Star, EmptyStar, Lock);
        });
        var menu = holder.AddComponent<StartMenu>(m => m.menuItems = items);
        // This step lets both components start, after which the menu shows and the grid waits
        // until StartGame is called.
        host.Step();
        return (menu, levels);
    }

    /// <summary>
    /// A command is named by its text if it has one, otherwise by its texture, which is why each
    /// picture has a sheet of its own name.
    /// </summary>
    private string[] Drawn() => host.Render().Commands.ToArray().Select(c => c.Text?.Plain ?? c.Texture?.Name ?? "?").ToArray();

    [Fact]
    public void TheScenesListSeedsTheStoreOnceAndTheStoreWinsAfterwards()
    {
        // Level 2 already has a value in the store, so the 0 in the scene's list must not replace
        // it.
        host.World.Store.SetInt(HobScenes.Level(2), 5);
        var (_, levels) = MenuObject([1, 0, 0, 0]);

        Assert.Equal([1, 5, 0, 0], levels.levelStatus);
        // The fallback of -1 tells a level that was never written from one stored as 0.
        Assert.Equal([1, 5, 0, 0], Enumerable.Range(1, 4).Select(n => host.World.Store.GetInt(HobScenes.Level(n), -1)));
        // The seeded values must also have been saved, not just set.
        Assert.False(host.World.Store.IsDirty);
    }

    [Fact]
    public void TheMenuShowsFirstAndHandsOverToTheGridAndBack()
    {
        var holder = new SceneObject("Menu");
        var levels = holder.AddComponent<LevelSelection>(l => (l.useOldUI, l.levelStatus) = (true, [1]));
        // The action is a method name, called on the receiver, so the entry works only while
        // StartMenu has a method of that name.
        var menu = holder.AddComponent<StartMenu>(m => m.menuItems = [new MenuItems { caption = "Play", reciever = holder, action = nameof(StartMenu.StartGame) }]);
        host.Step();
        Assert.Equal((true, false), (menu.Enabled, levels.Enabled));

        // "Play": 80 pixels wide, centred, its top at the middle.
        Click(Width * 0.5f, (Height * 0.5f) + 25f);
        // The two components hand over by switching each other: exactly one of them is enabled at
        // a time.
        Assert.Equal((false, true), (menu.Enabled, levels.Enabled));

        // A button takes presses from the frame after it is first drawn.
        host.Step();
        Click(Width * 0.5f, Height - 35f);
        Assert.Equal((true, false), (menu.Enabled, levels.Enabled));
    }

    [Fact]
    public void MenuEntriesRunTheirOperationOnTheirReceiver()
    {
        var target = new SceneObject("Links");
        var link = target.AddComponent<LoadLevel>(l => l.levelName = "Info");
        // The first entry has no receiver. Clicking it must do nothing, and the menu must still
        // take the next click.
        MenuObject([1], items: [new MenuItems { caption = "Bad", reciever = null, action = "Activate" }, new MenuItems { caption = "Help", reciever = target, action = nameof(LoadLevel.Activate) }]);

        Click(Width * 0.5f, (Height * 0.5f) + 25f);
        // Entries lie 52 pixels apart, so the second is hit 52 below the first, each time 25
        // pixels into the button.
        Click(Width * 0.5f, (Height * 0.5f) + 52f + 25f);
        host.Step();

        Assert.Equal(["Info"], loaded);
        // The link's object goes away with the scene change, so the receiver no longer exists.
        Assert.False(link.Exists());
    }

    [Fact]
    public void TheGuiGridShowsLevelsWithTheirStarsThenEmptyBoxes()
    {
        // The stored 4 takes the place of the 1 in the list below, so level 1 has three stars.
        host.World.Store.SetInt(HobScenes.Level(1), 4);
        var (menu, levels) = MenuObject([1, 1, 0, 0, 0, 0]);
        menu.StartGame();
        host.Step();

        var drawn = Drawn();
        Assert.Equal(["Level1", "Level2", "Level3", "Level4", "Level5", "Level6"], drawn.Where(d => d.StartsWith("Level", StringComparison.Ordinal)));
        // Each open level shows six star places. Level 1 fills three and leaves three empty, level
        // 2 leaves all six empty, and the four locked levels show a lock instead.
        Assert.Equal(3, drawn.Count(d => d == "star"));
        Assert.Equal(3 + 6, drawn.Count(d => d == "empty star"));
        Assert.Equal(4, drawn.Count(d => d == "lock"));
        Assert.Contains(LevelSelection.Heading, drawn);
        // Six level buttons, two empty boxes and the way back take the pointer.
        Assert.Equal(2, host.Render().Commands.ToArray().Count(c => c.Kind == DrawKind.Sprite && c.Texture?.Name == "gui-box") / 9);
        Assert.True(levels.Enabled);
    }

    /// <summary>
    /// The status belongs to the third level. The first case clicks level 1, which is open through
    /// the list; the second clicks the third level while it is locked.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, false)]
    public void OnlyAnOpenLevelsButtonLoadsIt(int cell, int status, bool loads)
    {
        var (menu, _) = MenuObject([1, 1, status]);
        menu.StartGame();
        host.Step();

        // Cells are 200 wide and start at x = 100, so this is the middle of the cell: x = 200 for
        // cell 0 and 600 for cell 2.
        Click(200f + (200f * cell), 250f);
        host.Step();

        Assert.Equal(loads ? [HobScenes.Level(cell + 1)] : [], loaded);
    }

    /// <summary>
    /// The share is (status - 1) / 6, kept between 0 and 1: 4 gives 3 / 6 = 0.5, while 7 and 99
    /// both give a full strip.
    /// </summary>
    [Theory]
    [InlineData(4, true, 0.5f)]
    [InlineData(1, true, 0f)]
    [InlineData(7, true, 1f)]
    [InlineData(99, true, 1f)]
    [InlineData(0, false, 0f)]
    [InlineData(-3, false, 0f)]
    public void CanvasButtonsShowTheEarnedShareOfTheStarStripOrTheirLock(int status, bool open, float share)
    {
        var button = new SceneObject("Level button");
        button.AddComponent<UiButton>();
        // The three children carry the names that LevelSelection declares for them, and their
        // widths differ so that the strip's change can be measured.
        var empty = Child(button, LevelSelection.StarsEmptyName, 120f);
        var full = Child(button, LevelSelection.StarsFullName, 120f);
        var locked = Child(button, LevelSelection.LockIconName, 40f);
        // The stored status decides, not the 1 in the scene's list; otherwise the locked cases
        // would show an open level.
        host.World.Store.SetInt(HobScenes.Level(1), status);
        var holder = new SceneObject("Menu");
        holder.AddComponent<LevelSelection>(l => (l.levelStatus, l.levelButtons, l.maxStarRatings) = ([1], [button], 6f));
        host.Step(2);

        Assert.Equal((open, open, !open), (empty.Object.ActiveSelf, full.Object.ActiveSelf, locked.Object.ActiveSelf));
        Assert.Equal(open, button.GetComponent<UiButton>()!.Interactable);
        if (open)
        {
            // Only the width shrinks, from 120 to 60 at half the stars, for example; the height
            // stays 20.
            Assert.Equal(new Vector2(120f * share, 20f), full.SizeDelta);
        }
    }

    private static UiRect Child(SceneObject parent, string name, float width)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(width, 20f));
    }

    /// <summary>
    /// Unlocking stores 1 for each level, so even the 6 of level 1 is lost. Clearing removes the
    /// entries, which shows as the fallback of -1.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelSelection.UnlockLevelStatus), 1)]
    [InlineData(nameof(LevelSelection.ClearLevelStatus), -1)]
    public void UnlockingOpensEveryLevelWithoutStarsAndClearingForgetsThem(string operation, int stored)
    {
        // The start menu is loaded before the menu object is made, because a scene change would
        // remove that object. It is also the scene that must be loaded again afterwards.
        host.World.Scenes.Load(HobScenes.StartMenu);
        host.Step();
        host.World.Store.SetInt(HobScenes.Level(1), 6);
        var (_, levels) = MenuObject([1, 0, 0]);
        // The first load is forgotten here, so the final check sees only the one caused by the
        // operation.
        loaded.Clear();

        levels.Object.SendMessage(operation);
        host.Step();

        Assert.Equal([stored, stored, stored], Enumerable.Range(1, 3).Select(n => host.World.Store.GetInt(HobScenes.Level(n), -1)));
        Assert.False(host.World.Store.IsDirty);
        Assert.Equal([HobScenes.StartMenu], loaded);
    }

    [Fact]
    public void AnInfoPageShowsItsTextAndLeadsBackToTheMenu()
    {
        new SceneObject("Info").AddComponent<Description>(d => d.description = "How to play");
        host.Step();
        Assert.Contains("How to play", Drawn());

        // The way back lies at the bottom centre, in the same place as on the level grid.
        Click(Width * 0.5f, Height - 35f);
        host.Step();
        Assert.Equal([HobScenes.StartMenu], loaded);
    }

    [Fact]
    public void LinksOpenOnlyWebPages()
    {
        var opener = new RecordingOpener();
        // The opener is static and outlives this test, so the finally block puts a desktop one
        // back even when an assertion fails.
        Application.UrlOpener = opener;
        try
        {
            var links = new SceneObject("Links");
            var page = links.AddComponent<LoadURL>();
            // No address has been set yet, so the default page opens. The two addresses that
            // follow are ignored without an error, which leaves two openings in all.
            page.Activate();
            page.URL = "ftp://example.org";
            page.Activate();
            page.URL = "not an address";
            page.Activate();
            links.AddComponent<StartMenu>().LoadURL("http://example.org/a");

            Assert.Equal([WebPages.DefaultPage, "http://example.org/a"], opener.Opened);
        }
        finally
        {
            Application.UrlOpener = new DesktopUrlOpener();
        }
    }
}

/*
 * Measures where the start menu's pieces land on screen over a range of window shapes, from tall
 * 9:16 to wide 43:18. A test builds a MenuHost at a given size, opens screens by calling
 * StartControl's own methods, steps the host so the frames run, and then reads boxes in window
 * pixels, whose y grows upwards from the bottom edge. Some tests hold those boxes against fixed
 * limits such as the window, the banner or the garden picture; others compare a resized menu with
 * one opened at the final size. Screens, Show, CellBoxes, Shown and Path do the opening and
 * measuring for several of the tests.
 */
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
            // One menu is walked through all its screens, so each screen is measured after the
            // ones before it were shown, not from a fresh start.
            show();
            menu.Host.Step(2);
            // The list is reused from screen to screen; emptying it means the check for at least
            // one button speaks of this screen alone.
            buttons.Clear();
            menu.World.Objects.FindComponents(buttons);
            Assert.NotEmpty(buttons);
            // Nothing is filtered out here, unlike the captions below: each selectable the search
            // returns has to lie inside the window.
            foreach (var button in buttons)
            {
                var rect = button.Rect.ScreenRect;
                // Half a pixel of slack on each side absorbs rounding in the layout: on a 1280x720
                // window a right edge at 1280.4 passes and one at 1280.6 fails.
                Assert.True(rect.Left >= -0.5f && rect.Bottom >= -0.5f && rect.Right <= width + 0.5f && rect.Top <= height + 0.5f, $"{Path(button.Object)} at {rect} is off a {width}x{height} window.");
            }
        }
    }

    /// <summary>The words of every screen (title screen, level lists, options) stay readable: none smaller than a fiftieth of the window's height, tall windows too.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    public void EveryScreensCaptionsAreLargeEnoughToReadAtAnyWindowShape(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        // The banner takes 9% of the window's height, so 1000 px gives 90 and 768 gives 69 (69.12
        // rounded). It is set before the screens are opened, so they are laid out with this height
        // and not with the recorder's default of 100.
        menu.Adverts.BannerHeightInPixels = MathF.Round(height * 0.09f);
        var texts = new List<UiText>();
        foreach (var show in Screens(menu.Control))
        {
            show();
            menu.Host.Step(2);
            texts.Clear();
            menu.World.Objects.FindComponents(texts);
            foreach (var text in texts)
            {
                // Hidden and empty texts have nothing to read, and a text without a canvas has no
                // scale to turn its font size into pixels.
                if (!text.IsActiveAndEnabled || string.IsNullOrEmpty(text.Text) || text.Rect.Canvas is not { } canvas)
                {
                    continue;
                }
                // FontSize is in canvas units, so only the product with the canvas's scale can be
                // held against the window. The limit is 14.4 px for a 720 px high window and 20 px
                // for one of 1000.
                var pixels = text.FontSize * canvas.ScaleFactor;
                Assert.True(pixels >= height / 50f, $"{Path(text.Object)} \"{text.Text}\" is {pixels:0.#} px high on a {width}x{height} window.");
            }
        }
    }

    /// <summary>
    /// On every shape, a tall one too, each level list's buttons lie whole above the banner and under the
    /// screen's top row (title and count), none over another, in reading order: along a row, then row under row.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(1080, 1080)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    public void TheLevelListsButtonsStayInOrderBetweenTheTopRowAndTheBanner(int width, int height)
    {
        using var menu = new MenuHost(width: width, height: height);
        menu.Adverts.BannerHeightInPixels = MathF.Round(height * 0.09f);
        var control = menu.Control;
        // Each entry ties the call that opens a list to its canvas and to the object whose direct
        // children are the buttons. Show and CellBoxes repeat the same pairing by path, so a
        // renamed grid has to change in all three and in the inline data.
        var lists = new (Action Show, SceneObject Canvas, string Grid)[]
        {
            (control.GoSelectLevel, control.CanvasLevel!, "panelLevel/Levels"),
            (control.GoMiniGame, control.CanvasMiniGame!, "Panel/Games"),
            (() => control.GoMiniGameLevel(MiniGames.Maze), control.CanvasMiniGameLevel!, "Panel/Levels"),
            (control.GoPuzzleLevel, control.CanvasPuzzleLevel!, "panelPuzzleLevel/Levels"),
        };
        foreach (var (show, canvas, gridPath) in lists)
        {
            show();
            menu.Host.Step(2);
            var roof = MenuHost.Child(canvas, "TitlePlate").GetComponent<UiRect>()!.ScreenRect.Bottom;
            // Not every list needs a CounterPlate; where there is one, the lower of the two
            // plates' bottom edges becomes the limit.
            if (canvas.Transform.Find("CounterPlate") is { } counter)
            {
                roof = MathF.Min(roof, counter.Object.GetComponent<UiRect>()!.ScreenRect.Bottom);
            }
            // The banner lies along the window's bottom edge, where y is 0, so its height is also
            // the y of its upper edge.
            var floor = menu.Adverts.BannerHeightInPixels;
            var grid = MenuHost.Child(canvas, gridPath).Transform;
            // With fewer than two buttons the order check below would never run and the test would
            // pass without proving anything.
            Assert.True(grid.ChildCount > 1, $"{gridPath} holds no buttons");
            UiBounds? before = null;
            foreach (var cell in grid.Children)
            {
                var box = cell.Object.GetComponent<UiRect>()!.ScreenRect;
                var where = $"{canvas.Name}/{cell.Object.Name} at {box} on a {width}x{height} window";
                Assert.True(box.Left >= -0.5f && box.Right <= width + 0.5f, $"{where} is cut at a side");
                Assert.True(box.Bottom >= floor - 0.5f, $"{where} reaches into the banner ({floor} px)");
                Assert.True(box.Top <= roof + 0.5f, $"{where} reaches the top row ({roof} px)");
                if (before is { } last)
                {
                    // Same row: the middles are level within half a pixel and this button starts
                    // at or after the right edge of the last. With the last one spanning x 300 to
                    // 400, a level button from 420 passes, while one from 390 overlaps and fails.
                    var alongTheRow = MathF.Abs(box.Center.Y - last.Center.Y) < 0.5f && box.Left >= last.Right - 0.5f;
                    // Next row: the button lies wholly under the last one and starts strictly
                    // further left. A grid of a single column would therefore fail, since its
                    // buttons share one left edge.
                    var nextRow = box.Top <= last.Bottom + 0.5f && box.Left < last.Left;
                    Assert.True(alongTheRow || nextRow, $"{where} does not follow the one before at {last}");
                }
                before = box;
            }
        }
    }

    /// <summary>A list on screen while the window turns tall, wide, all but closed and back lays its buttons out as one opened at that shape.</summary>
    [Theory]
    [InlineData("panelLevel/Levels")]
    [InlineData("Panel/Games")]
    [InlineData("panelPuzzleLevel/Levels")]
    [InlineData("Panel/Levels")]
    public void AListShownWhileTheWindowChangesShapeLaysOutAsIfOpenedThere(string gridPath)
    {
        using var menu = new MenuHost(width: 1920, height: 1080);
        Show(menu.Control, gridPath);
        menu.Host.Step(2);
        // The shapes are applied one after another to the same menu, so anything left over from
        // one layout would show in the next. The order matters: 1280x720 comes straight after 1x1
        // to prove the list recovers from a window with no room.
        foreach (var (width, height) in new[] { (864, 1080), (2560, 1080), (1, 1), (1280, 720), (800, 1000) })
        {
            menu.World.Screen.Resize(width, height);
            menu.Host.Step(2);
            // The 1x1 window is laid out but not compared; it is there only for what it might
            // leave behind.
            if (width < 100)
            {
                continue;
            }
            using var fresh = new MenuHost(width: width, height: height);
            Show(fresh.Control, gridPath);
            fresh.Host.Step(2);
            // The boxes are compared as text rounded to a tenth of a pixel and in child order, so
            // a missing, extra or swapped button fails too.
            Assert.Equal(CellBoxes(fresh.Control, gridPath), CellBoxes(menu.Control, gridPath));
        }
    }

    /// <summary>
    /// Every screen on a window resized to another size of the same shape lays out as one opened at that size:
    /// what a layout worked out from the old size in pixels (the canvas's scale, the room over a banner of a
    /// fixed pixel height) is worked out again.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 2048, 1536)]
    [InlineData(864, 1080, 1728, 2160)]
    [InlineData(1728, 2160, 864, 1080)]
    public void EveryScreenResizedToTheSameShapeLaysOutAsIfOpenedThere(int width, int height, int newWidth, int newHeight)
    {
        // The loop has no end condition because the number of screens is known only once a menu
        // exists. With six screens it makes seven fresh menus, the last of them only to find that
        // i has reached the length and return.
        for (var i = 0; ; i++)
        {
            // One menu at a time: the game's singletons (the `control` fields) are the process's.
            List<string> cameras;
            // Both results are declared outside the block because they must outlive the fresh
            // menu, which is disposed before the second one is built.
            List<(string Path, ScreenBox Box)> opened;
            using (var fresh = new MenuHost(width: newWidth, height: newHeight))
            {
                var screens = Screens(fresh.Control);
                // This check has to come before the indexing below, which would otherwise run past
                // the end of the array.
                if (i == screens.Length)
                {
                    return;
                }
                screens[i]();
                fresh.Host.Step(2);
                (cameras, opened) = (CameraSizes(fresh.World), Shown(fresh.World));
            }
            using var menu = new MenuHost(width: width, height: height);
            Screens(menu.Control)[i]();
            menu.Host.Step(2);
            menu.World.Screen.Resize(newWidth, newHeight);
            menu.Host.Step(2);

            // Cameras come first: if the camera's size differs, the boxes measured after it would
            // only repeat the same difference.
            Assert.Equal(cameras, CameraSizes(menu.World));
            var laidOut = Shown(menu.World);
            // Equal counts make it valid to index both lists with j; the paths are then compared
            // so that each box is held against its own counterpart.
            Assert.Equal(opened.Count, laidOut.Count);
            for (var j = 0; j < opened.Count; j++)
            {
                var (path, box) = opened[j];
                var (otherPath, other) = laidOut[j];
                Assert.Equal(path, otherPath);
                // The largest shift of the four edges counts, so a piece that keeps its middle but
                // changes its size is caught as well.
                var apart = MathF.Max(MathF.Max(MathF.Abs(box.Left - other.Left), MathF.Abs(box.Right - other.Right)), MathF.Max(MathF.Abs(box.Bottom - other.Bottom), MathF.Abs(box.Top - other.Top)));
                Assert.True(apart < 0.05f, $"screen {i}: {path} at {other} after the resize from {width}x{height}, at {box} opened at {newWidth}x{newHeight}");
            }
        }
    }

    /// <summary>The shown canvas pieces' boxes on screen, by path, in the world's order.</summary>
    private static List<(string Path, ScreenBox Box)> Shown(World world)
    {
        var shown = new List<(string, ScreenBox)>();
        var rects = new List<UiRect>();
        world.Objects.FindComponents(rects);
        foreach (var rect in rects)
        {
            // The whole chain of parents counts: a piece that is itself active under a hidden
            // canvas is left out.
            if (rect.Object.ActiveInHierarchy)
            {
                shown.Add((Path(rect.Object), ScreenBox.Of(rect.Object)));
            }
        }
        return shown;
    }

    /// <summary>
    /// Writes each camera as its path and its orthographic size to four decimals, so that one list
    /// comparison covers number, order and zoom.
    /// </summary>
    private static List<string> CameraSizes(World world)
    {
        var cameras = new List<Camera>();
        world.Objects.FindComponents(cameras);
        return cameras.ConvertAll(camera => $"{Path(camera.Object)} {camera.OrthographicSize:0.0000}");
    }

    /// <summary>
    /// Opens the list that holds the given grid. A path without a case of its own falls through to
    /// the puzzle list here and in CellBoxes, where MenuHost.Child throws if that canvas has no
    /// such child.
    /// </summary>
    private static void Show(StartControl control, string gridPath)
    {
        Action show = gridPath switch
        {
            "panelLevel/Levels" => control.GoSelectLevel,
            "Panel/Games" => control.GoMiniGame,
            "Panel/Levels" => () => control.GoMiniGameLevel(MiniGames.Maze),
            _ => control.GoPuzzleLevel,
        };
        show();
    }

    /// <summary>
    /// Reads the grid from the control passed in, not from a shared field, so two menus alive at
    /// once can be measured side by side.
    /// </summary>
    private static List<string> CellBoxes(StartControl control, string gridPath)
    {
        var canvas = gridPath switch
        {
            "panelLevel/Levels" => control.CanvasLevel!,
            "Panel/Games" => control.CanvasMiniGame!,
            "Panel/Levels" => control.CanvasMiniGameLevel!,
            _ => control.CanvasPuzzleLevel!,
        };
        var boxes = new List<string>();
        foreach (var cell in MenuHost.Child(canvas, gridPath).Transform.Children)
        {
            var box = cell.Object.GetComponent<UiRect>()!.ScreenRect;
            boxes.Add($"{box.Left:0.0} {box.Bottom:0.0} {box.Width:0.0} {box.Height:0.0}");
        }
        return boxes;
    }

    /// <summary>
    /// Returns actions bound to this control; nothing opens until one is invoked. Tests address the
    /// entries by index as well as in order. In a walk through one menu the options open after the
    /// puzzle list, while picked alone they open from the title screen.
    /// </summary>
    private static Action[] Screens(StartControl control) =>
        [
            control.GoStart,
            control.GoSelectLevel,
            control.GoMiniGame,
            () => control.GoMiniGameLevel(MiniGames.Maze),
            control.GoPuzzleLevel,
            ShowOptions(control),
        ];

    /// <summary>
    /// Calls ClickOption and then showOption, the same order the option tests in StartMenuTests
    /// use.
    /// </summary>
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
        // VisibleWidth is the full width and is halved here, whereas OrthographicSize is already
        // half the visible height and is used as it stands.
        var halfWidth = camera.VisibleWidth / 2f;
        var at = camera.Transform.Position;
        // Each edge of the camera's view must lie within the matching edge of the picture, with a
        // thousandth of a world unit for rounding. A view reaching 9 units either side of the
        // middle needs a garden at least 18 wide, more if the camera stands off centre.
        Assert.True(at.X - halfWidth >= centre.X - (size.X / 2f) - 1e-3f && at.X + halfWidth <= centre.X + (size.X / 2f) + 1e-3f, $"the camera shows {2f * halfWidth} units across, the garden is {size.X} wide");
        Assert.True(at.Y - camera.OrthographicSize >= centre.Y - (size.Y / 2f) - 1e-3f && at.Y + camera.OrthographicSize <= centre.Y + (size.Y / 2f) + 1e-3f, $"the camera shows {2f * camera.OrthographicSize} units high, the garden is {size.Y} high");

        // The design's whole height always shows, and from 4:5 to 21:9 its whole width too: the house at the
        // left and the zombies at the right are never cut.
        var design = new Vector2(MenuBackdrop.DesignWidth, MenuBackdrop.DesignHeight) / ScenePictures.LawnCameraPixelsPerUnit;
        Assert.True(2f * camera.OrthographicSize >= design.Y - 1e-3f, $"the camera shows {2f * camera.OrthographicSize} units of the design's {design.Y} high");
        Assert.True(2f * halfWidth >= design.X - 1e-3f, $"the camera shows {2f * halfWidth} units across, {design.X} of the design must show");
    }

    /// <summary>
    /// The options, rating and quit icons stand where they stand on the lawn at 16:9 (clear of the flowers along
    /// the design's front) wherever the canvas and the garden are drawn at one scale (4:3 to 21:9), and on every
    /// shape stay under the main buttons, on screen and off the garden's turtle.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1440, 1080)]
    [InlineData(1440, 900)]
    [InlineData(1920, 1200)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(864, 1080)]
    [InlineData(800, 1000)]
    [InlineData(1080, 1080)]
    [InlineData(720, 1280)]
    public void TheIconsKeepTheirPlaceOnTheLawnUnderTheMainButtons(int width, int height)
    {
        // The 16:9 window sets the reference height. Its menu is disposed before the call returns,
        // so it is gone when the one for the tested shape is built.
        var onLawn = IconsOverDesignFoot(1920, 1080, out _, out _);
        var here = IconsOverDesignFoot(width, height, out var clearOfButtons, out var onTurtle);
        Assert.True(clearOfButtons, $"an icon reaches the main buttons on a {width}x{height} window");
        Assert.True(onTurtle is null, $"{onTurtle} covers the turtle on a {width}x{height} window");
        // The cast comes first because whole-number division would give 1 for 1024x768 and
        // 1280x1024 alike. The slack keeps exact 4:3 windows in despite rounding; narrower ones,
        // such as 1280x1024 at 1.25, are held only to the two checks above.
        if ((float)width / height >= TallWindow.FourThree - 1e-3f)
        {
            // The tolerance is one pixel of the design, not of the window.
            Assert.Equal(onLawn, here, 1f);
        }
    }

    /// <summary>How far the icons' middles lie over the garden design's foot, in the design's pixels; whether they stay whole under the lower main button; which one, if any, covers the turtle.</summary>
    private static float IconsOverDesignFoot(int width, int height, out bool clearOfButtons, out string? onTurtle)
    {
        using var menu = new MenuHost(width: width, height: height);
        menu.Host.Step(2);
        var camera = Camera.Main!;
        // The design is centred on the world's origin, so its foot lies half its height below
        // zero; the camera turns that point into a y in window pixels.
        var foot = camera.WorldToScreenPoint(new Vector3(0f, -MenuBackdrop.DesignHeight / 2f / ScenePictures.LawnCameraPixelsPerUnit, 0f)).Y;
        var button = MenuHost.Child(menu.Control.CanvasStart!, "MiniGameButton").GetComponent<UiRect>()!.ScreenRect;
        var turtle = MenuBackdrop.Turtle;
        var designMiddle = new Vector2(MenuBackdrop.DesignWidth, MenuBackdrop.DesignHeight) / 2f;
        // The turtle's rectangle counts y downwards from the design's top, the world counts it
        // upwards from the middle, hence the subtraction from designMiddle.Y. In a design 1000
        // high, a bottom at 900 becomes 500 - 900 = -400, below the middle.
        var turtleBox = ScreenBox.World(camera,
            new Vector2(turtle.Left - designMiddle.X, designMiddle.Y - turtle.Bottom) / ScenePictures.LawnCameraPixelsPerUnit,
            new Vector2(turtle.Right - designMiddle.X, designMiddle.Y - turtle.Top) / ScenePictures.LawnCameraPixelsPerUnit);
        clearOfButtons = true;
        onTurtle = null;
        var over = float.NaN;
        foreach (var name in (string[])["OptionButton", "RateButton", "QuitButton"])
        {
            var iconObject = MenuHost.Child(menu.Control.CanvasStart!, name);
            var icon = iconObject.GetComponent<UiRect>()!.ScreenRect;
            // Once one icon fails, the flag stays false whatever the later ones do. No slack is
            // given: touching the main button's lower edge already counts as reaching it.
            clearOfButtons &= icon.Top < button.Bottom && icon.Bottom >= 0f;
            if (ScreenBox.Of(iconObject).Overlaps(turtleBox))
            {
                onTurtle = name;
            }
            // Converts window pixels to world units and then to design pixels, which makes heights
            // from different window sizes comparable. Each pass overwrites the value, so the one
            // returned belongs to the last name, QuitButton.
            over = (icon.Center.Y - foot) / camera.PixelsPerUnit * ScenePictures.LawnCameraPixelsPerUnit;
        }
        return over;
    }

    /// <summary>
    /// Climbs from the object to its root, putting each parent's name in front, as in
    /// "CanvasStart/MiniGameButton". Inside this class the name Path means this method and not
    /// System.IO's class.
    /// </summary>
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

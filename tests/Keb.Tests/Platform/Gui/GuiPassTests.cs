/*
 * Drives the immediate-mode GUI through a headless host and checks both what it draws and how it
 * answers the pointer. A test gives a GuiDrawer a delegate, sets the pointer and steps the host,
 * which runs the delegate in OnGui; it then reads click counts, or the draw commands from
 * host.Render. Pointer and button changes are made between steps, and a test steps at least once
 * before reading commands. Coordinates inside delegates start at the top left, while the host's
 * pointer starts at the bottom left.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Platform.Gui;

using Gui = Keb.Platform.Gui.Gui;

/// <summary>Draws whatever its test tells it to in its GUI step.</summary>
public sealed class GuiDrawer : Component
{
    /// <summary>
    /// Invoked on each OnGui call; while it is null the component draws nothing.
    /// </summary>
    public Action? Draw;

    protected internal override void OnGui() => Draw?.Invoke();
}

public sealed class GuiPassTests : IDisposable
{
    /// <summary>
    /// Height of the host's window before any resize. Tests that resize the window flip y with
    /// their own height instead.
    /// </summary>
    private const int Height = 1080;

    private static readonly Texture Square = Plain("square", 6, 6);
    private static readonly Texture Wide = Plain("wide", 40, 10);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Four bytes go to each pixel. Tests identify textures by name and size, so the pixel contents
    /// do not matter.
    /// </summary>
    private static Texture Plain(string name, int width, int height) => new(name, width, height, new byte[width * height * 4]);

    /// <summary>
    /// Each call creates a separate object and component, so two calls in one test give two
    /// independent GUI steps, the later one drawing on top.
    /// </summary>
    private static GuiDrawer Drawer(Action draw) => new SceneObject("gui").AddComponent<GuiDrawer>(d => d.Draw = draw);

    /// <summary>Points at a GUI point (origin top left).</summary>
    private void PointAt(float x, float y) => host.PointAt(new Vector2(x, Height - y));

    /// <summary>
    /// Copies the commands into an array, so a test can index and enumerate them freely. The
    /// allocation test calls host.Render directly, as this array would count against it.
    /// </summary>
    private DrawCommand[] Commands() => host.Render().Commands.ToArray();

    public enum Gesture
    {
        ClickOn,
        PressOnLeaveOff,
        PressOffReleaseOn,
        HoverOnly,
    }

    [Theory]
    [InlineData(Gesture.ClickOn, 1)]
    [InlineData(Gesture.PressOnLeaveOff, 0)]
    [InlineData(Gesture.PressOffReleaseOn, 0)]
    [InlineData(Gesture.HoverOnly, 0)]
    public void AButtonClicksOnceWhenAPressThatBeganOnItIsLetGoOverIt(Gesture gesture, int clicks)
    {
        var count = 0;
        var frames = new List<int>();
        // The button spans x 100 to 300 and y 100 to 150, so x = 150 is on it while 50 and 350 lie
        // to either side.
        Drawer(() =>
        {
            if (Gui.Button(new RectF(100, 100, 200, 50), "Go"))
            {
                count++;
                frames.Add(host.World.Time.FrameCount);
            }
        });
        host.Step();
        PointAt(gesture == Gesture.PressOffReleaseOn ? 50 : 150, 120);
        if (gesture != Gesture.HoverOnly)
        {
            host.Press();
        }
        host.Step(3);
        PointAt(gesture == Gesture.PressOnLeaveOff ? 350 : 150, 120);
        host.Step();
        // Released even when nothing was pressed, so HoverOnly also checks that a release alone
        // makes no click.
        host.Release();
        host.Step(5);

        Assert.Equal(clicks, count);
        // One, three and one steps run before the release, so frame 6 is the first to see it. The
        // four frames after that must not report the click again.
        Assert.Equal(clicks == 1 ? [6] : [], frames);
    }

    [Fact]
    public void AButtonLooksHotUnderThePointerAndPressedWhileHeld()
    {
        var style = new GuiStyle("look") { Normal = { Background = Plain("normal", 2, 2) }, Hover = { Background = Plain("hover", 2, 2) }, Active = { Background = Plain("active", 2, 2) } };
        Drawer(() => Gui.Button(new RectF(0, 0, 100, 100), "", style));
        // Single holds because the button's text is empty, which leaves its background as the only
        // command.
        string? Look() => Commands().Single().Texture?.Name;

        host.Step();
        Assert.Equal("normal", Look());
        PointAt(50, 50);
        host.Step();
        Assert.Equal("hover", Look());
        host.Press();
        host.Step();
        Assert.Equal("active", Look());
        host.Release();
        host.Step();
        Assert.Equal("hover", Look());

        // A state without a background of its own shows the idle one.
        style.Hover.Background = null;
        // Pointer and button are unchanged here, so only the removed background can account for
        // the different look.
        host.Step();
        Assert.Equal("normal", Look());
    }

    [Fact]
    public void OfOverlappingElementsTheOneDrawnLastTakesThePress()
    {
        var clicked = new List<string>();
        Drawer(() =>
        {
            if (Gui.Button(new RectF(0, 0, 300, 300), "under"))
            {
                clicked.Add("under");
            }
            if (Gui.Button(new RectF(100, 100, 100, 100), "over"))
            {
                clicked.Add("over");
            }
        });
        Drawer(() => Gui.Box(new RectF(250, 0, 100, 100)));
        host.Step();

        // The first point lies in both buttons, the second only in the big one, and the third in
        // the big one and in the box, which spans x 250 to 350.
        foreach (var (x, y) in new[] { (150f, 150f), (50f, 50f), (280f, 50f) })
        {
            // Moving, pressing and releasing each get a step of their own, so the GUI sees them as
            // separate frames.
            PointAt(x, y);
            host.Step();
            host.Press();
            host.Step();
            host.Release();
            host.Step();
        }

        // The box drawn over the corner of the big button keeps the press from it.
        Assert.Equal(["over", "under"], clicked);
    }

    /// <summary>Counts 2D presses on its object.</summary>
    private sealed class PressCounter : Component, IPressHandler
    {
        public int Presses;

        public void OnPressed() => Presses++;
    }

    [Theory]
    [InlineData("button", true)]
    [InlineData("box", true)]
    [InlineData("label", false)]
    [InlineData("picture", false)]
    [InlineData("nothing", false)]
    public void ButtonsAndBoxesTakeThePointerFromTheWorld(string drawn, bool taken)
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var target = new SceneObject("coin");
        target.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(4, 4));
        var counter = target.AddComponent<PressCounter>();
        // Spans x 900 to 1020 and y 500 to 580, so it covers the centre of the 1920 × 1080 window,
        // where the click lands. That point is (960, 540) from either origin, so no flip is
        // needed.
        var rect = new RectF(900, 500, 120, 80);
        Drawer(() =>
        {
            switch (drawn)
            {
                case "button":
                    Gui.Button(rect, "x");
                    break;
                case "box":
                    Gui.Box(rect, "x");
                    break;
                case "label":
                    Gui.Label(rect, "x");
                    break;
                case "picture":
                    Gui.DrawTexture(rect, Square);
                    break;
            }
        });
        // The GUI is drawn once before the click, so the element already exists when the pointer
        // arrives.
        host.Step();

        host.Click(new Vector2(960, 540));

        Assert.Equal(taken, host.World.PointerOverUi);
        Assert.Equal(taken, host.World.System<GuiPass>().PointerOverGui);
        // The click reaches either the GUI or the coin: labels and pictures let it through to the
        // collider, buttons and boxes hold it back.
        Assert.Equal(taken ? 0 : 1, counter.Presses);
    }

    [Fact]
    public void EachComponentStartsWithTheDefaultSkinAndAWhiteTint()
    {
        var skin = new GuiSkin("dark");
        skin.Label.Normal.TextColor = new Color(0f, 0f, 1f);
        var seen = new List<(GuiSkin Skin, Color Tint)>();
        Drawer(() =>
        {
            // Recorded before the delegate changes anything, so each entry shows the state the
            // component was handed.
            seen.Add((Gui.Skin, Gui.Color));
            Gui.Skin = skin;
            Gui.Color = new Color(1f, 1f, 1f, 0.5f);
            Gui.Label(new RectF(0, 0, 100, 20), "first");
        });
        Drawer(() =>
        {
            seen.Add((Gui.Skin, Gui.Color));
            Gui.Label(new RectF(0, 20, 100, 20), "second");
        });

        // The second step matters for the first drawer: its own changes from the frame before must
        // be gone as well.
        host.Step(2);

        var plain = host.World.System<GuiPass>().DefaultSkin;
        Assert.All(seen, s => Assert.Same(plain, s.Skin));
        Assert.All(seen, s => Assert.Equal(Color.White, s.Tint));
        var texts = Commands();
        // The skin's blue text is multiplied by the tint, whose alpha of 0.5 carries over. The
        // second label keeps plain white because neither change reached it.
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), texts[0].Color);
        Assert.Equal(Color.White, texts[1].Color);
    }

    [Fact]
    public void TextSitsInsideThePaddingInTheStylesLetters()
    {
        var style = new GuiStyle("title")
        {
            Padding = new GuiEdges(10, 5, 20, 15),
            FontSize = 30,
            Font = FontStyle.Bold,
            Alignment = TextAnchor.MiddleRight,
            WordWrap = true,
            OutlineWidth = 2,
            OutlineColor = Color.Red,
            Normal = { TextColor = Color.Yellow },
        };
        Drawer(() => Gui.Label(new RectF(100, 200, 300, 60), "<color=#00FF00>Ready</color> now", style));
        host.Step();

        var text = Commands().Single();
        Assert.Equal(DrawKind.Text, text.Kind);
        // Edges are given as left, top, right, bottom: x is 100 + 10, y is 200 + 5, width is 300 -
        // 10 - 20 = 270 and height is 60 - 5 - 15 = 40.
        Assert.Equal(new Vector4(110, 205, 270, 40), text.Box);
        Assert.Equal("Ready now", text.Text!.Plain);
        // The markup is taken out of the plain text and kept as a colour for its first letter,
        // apart from the style's yellow in the command's own colour.
        Assert.Equal(new Color(0f, 1f, 0f), text.Text.Colors![0]);
        Assert.Equal((Color.Yellow, 30f, FontStyle.Bold, TextAnchor.MiddleRight, true, 2f, Color.Red),
            (text.Color, text.FontSize, text.Font, text.Anchor, text.Wrap, text.OutlineWidth, text.OutlineColor));
    }

    /// <summary>
    /// Pieces are listed row by row from the top, left to right within a row, in the order they are
    /// drawn. Pieces without area are left out: with no top or bottom border only one row remains.
    /// When two borders of 2 meet a width of 2, each shrinks to 1 and the middle column disappears.
    /// </summary>
    public static TheoryData<string, RectF, GuiEdges, RectF[]> Slices => new()
    {
        {
            "roomy", new RectF(10, 20, 100, 50), GuiEdges.All(2),
            [
                new(10, 20, 2, 2), new(12, 20, 96, 2), new(108, 20, 2, 2),
                new(10, 22, 2, 46), new(12, 22, 96, 46), new(108, 22, 2, 46),
                new(10, 68, 2, 2), new(12, 68, 96, 2), new(108, 68, 2, 2),
            ]
        },
        {
            "uneven", new RectF(0, 0, 30, 30), new GuiEdges(1, 0, 3, 0),
            [new(0, 0, 1, 30), new(1, 0, 26, 30), new(27, 0, 3, 30)]
        },
        {
            "narrower than its borders", new RectF(0, 0, 2, 10), GuiEdges.All(2),
            [
                new(0, 0, 1, 2), new(1, 0, 1, 2),
                new(0, 2, 1, 6), new(1, 2, 1, 6),
                new(0, 8, 1, 2), new(1, 8, 1, 2),
            ]
        },
        { "no borders", new RectF(5, 5, 40, 40), default, [new(5, 5, 40, 40)] },
    };

    [Theory]
    [MemberData(nameof(Slices))]
    public void BackgroundsKeepTheirBorderTexelsAndStretchTheMiddle(string name, RectF rect, GuiEdges border, RectF[] pieces)
    {
        var style = new GuiStyle(name) { Border = border, Normal = { Background = Square } };
        Drawer(() => Gui.Box(rect, "", style));
        host.Step();

        // A command holds a source rectangle and a scale, so the size on screen is their product.
        // Rounding to three places then absorbs the float error of that division and
        // multiplication.
        var placed = Commands().Select(c => new RectF(c.Position.X, c.Position.Y, c.Source.Width * c.Scale.X, c.Source.Height * c.Scale.Y));
        Assert.Equal(pieces, placed.Select(r => new RectF(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3))));
    }

    [Theory]
    [InlineData(100f, 100f, 10f, 41.5f, 84f, 21f)]
    [InlineData(20f, 100f, 10f, 51.5f, 4f, 1f)]
    [InlineData(5f, 5f, 0f, 0f, 0f, 0f)]
    public void APictureFitsInsideThePaddingKeepingItsShapeCentred(float width, float height, float x, float y, float shownWidth, float shownHeight)
    {
        // Padding of 8 turns the 100 × 100 label at (2, 2) into an 84 × 84 area at (10, 10). The
        // 40 × 10 picture fits at scale 2.1 as 84 × 21, and half of the spare 63 puts it at y =
        // 41.5. A 5 × 5 label has no room left after padding, so nothing is drawn.
        var style = new GuiStyle("icon") { Padding = GuiEdges.All(8) };
        Drawer(() => Gui.Label(new RectF(2, 2, width, height), Wide, style));
        host.Step();

        var commands = Commands();
        if (shownWidth == 0f)
        {
            Assert.Empty(commands);
            return;
        }
        var picture = Assert.Single(commands);
        Assert.Equal(new Vector2(x, y), picture.Position);
        Assert.Equal(new Vector2(shownWidth, shownHeight), picture.Scale * new Vector2(40, 10));
    }

    [Fact]
    public void ASpriteShowsOnlyItsPartOfTheSheet()
    {
        var sheet = Plain("sheet", 64, 32);
        var icon = new Sprite("icon", sheet, new PixelRect(32, 8, 16, 8), new Vector2(0.5f, 0.5f), 100f);
        Drawer(() =>
        {
            Gui.Button(new RectF(0, 0, 100, 100), icon, new GuiStyle("bare"));
            Gui.DrawTexture(new RectF(0, 0, 32, 32), icon);
        });
        host.Step();

        var commands = Commands();
        Assert.All(commands, c => Assert.Equal(new PixelRect(32, 8, 16, 8), c.Source));
        Assert.Equal([new Vector2(0, 25), new Vector2(0, 0)], commands.Select(c => c.Position));
        // The button keeps the 16 × 8 part's shape: scale 6.25 gives 100 × 50, centred at y = 25.
        // DrawTexture stretches it over the whole 32 × 32 rectangle, hence 2 across and 4 down.
        Assert.Equal([new Vector2(6.25f, 6.25f), new Vector2(2f, 4f)], commands.Select(c => c.Scale));
    }

    [Fact]
    public void TheGuiDrawsOverTheWorldInCallOrderAndOnlyWhileItsComponentIsOn()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        // The high sorting order shows that no world sprite can rise above the GUI by its order
        // alone.
        new SceneObject("ground").AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (new Sprite(Square, 100f), 1000));
        var drawer = Drawer(() =>
        {
            Gui.DrawTexture(new RectF(0, 0, 10, 10), Wide);
            Gui.DrawTexture(new RectF(0, 0, 10, 10), Square);
        });
        host.Step();

        Assert.Equal(["square", "wide", "square"], Commands().Select(c => c.Texture!.Name));
        // The 40 × 10 texture is squeezed into 10 × 10, so its scale is 0.25 across and 1 down.
        Assert.Equal(new Vector2(0.25f, 1f), Commands()[1].Scale);

        drawer.Enabled = false;
        host.Step();
        Assert.Equal(["square"], Commands().Select(c => c.Texture!.Name));
    }

    [Fact]
    public void TheGuiAnswersWhileTimeStandsStillAndSeesTheWindowAsItIsNow()
    {
        var clicks = 0;
        var sizes = new List<(float, float)>();
        Drawer(() =>
        {
            sizes.Add((Gui.ScreenWidth, Gui.ScreenHeight));
            clicks += Gui.Button(new RectF(0, 0, 100, 100), "Resume") ? 1 : 0;
        });
        host.World.Time.TimeScale = 0f;
        host.Step();
        host.Click(new Vector2(50, Height - 50));
        // Resized after the click, so the last recorded size can only be right if the GUI reads
        // the window afresh in the next step.
        host.World.Screen.Resize(800, 600);
        host.Step();

        Assert.Equal(1, clicks);
        Assert.Equal((1920f, 1080f), sizes[0]);
        Assert.Equal((800f, 600f), sizes[^1]);
    }

    /// <summary>A 1280 × 720 design on windows of other shapes: its scale, and where its top left lands.</summary>
    [Theory]
    [InlineData(2560, 1080, 1.5f, 320f, 0f)]
    [InlineData(1024, 768, 0.8f, 0f, 96f)]
    [InlineData(800, 1000, 0.625f, 0f, 275f)]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    public void ADesignSizeIsFittedWholeAndCentredAndThePointerFollowsIt(int width, int height, float scale, float left, float top)
    {
        // The scale is the smaller of width / 1280 and height / 720, and the space left over is
        // split evenly. For 2560 × 1080 that is min(2, 1.5) = 1.5; the design becomes 1920 wide,
        // leaving 320 on each side.
        var pass = host.World.System<GuiPass>();
        pass.DesignSize = new Vector2(1280f, 720f);
        host.World.Screen.Resize(width, height);
        var clicks = 0;
        var sizes = (0f, 0f);
        var style = new GuiStyle("plain") { FontSize = 20, OutlineWidth = 2 };
        Drawer(() =>
        {
            sizes = (Gui.ScreenWidth, Gui.ScreenHeight);
            clicks += Gui.Button(new RectF(100, 200, 300, 50), "Go", style) ? 1 : 0;
        });
        host.Step();

        var text = Commands().Single(c => c.Kind == DrawKind.Text);
        // Delegates see the design's size whatever the window is, while the commands checked below
        // are in window pixels.
        Assert.Equal((1280f, 720f), sizes);
        Assert.Equal(left + (100 * scale), text.Box.X, 3);
        Assert.Equal(top + (200 * scale), text.Box.Y, 3);
        Assert.Equal(300 * scale, text.Box.Z, 3);
        Assert.Equal((20 * scale, 2 * scale), (text.FontSize, text.OutlineWidth));

        // A click on the button's unscaled place misses where the design is moved or scaled; on its drawn place it lands.
        var drawn = new Vector2(left + (390 * scale), top + (240 * scale));
        // The GUI point (395, 245) is just inside the button's corner in design units. In the
        // three scaled cases the drawn button ends left of it or starts right of it; only at scale
        // 1 does the click land.
        host.Click(new Vector2(395, height - 245));
        host.Step();
        var missed = clicks;
        host.Click(new Vector2(drawn.X, height - drawn.Y));
        host.Step();
        Assert.Equal(scale == 1f ? 1 : 0, missed);
        Assert.Equal(missed + 1, clicks);

        pass.DesignSize = null;
        host.Step();
        // Without a design size the GUI goes back to measuring in window pixels.
        Assert.Equal(((float)width, (float)height), sizes);
    }

    [Fact]
    public void AMissingNamedStyleIsReportedOnceAndTheLabelStyleServes()
    {
        var skin = new GuiSkin("bars");
        var red = new GuiStyle("Healthbar Red");
        skin.AddStyle(red);
        // The log is reached through static members, so earlier entries are dropped before
        // counting.
        Log.ClearRecent();

        Assert.Same(red, skin.GetStyle("Healthbar Red"));
        Assert.Same(skin.Label, skin.GetStyle("Healthbar Blue"));
        Assert.Same(skin.Label, skin.GetStyle("Healthbar Blue"));
        // Names are matched with regard to case, so the lower-case spelling does not find the
        // style added above.
        Assert.False(skin.TryGetStyle("healthbar red", out _));
        Assert.Single(Log.Recent, l => l.Contains("Healthbar Blue", StringComparison.Ordinal));
    }

    [Fact]
    public void ASteadyGuiAllocatesNothingFrameToFrame()
    {
        var gold = 120;
        // Both texts exist beforehand, so the delegate only picks one; building a string in it
        // would itself allocate and spoil the measurement.
        var labels = new[] { "Gold: 100", "Gold: 120" };
        Drawer(() =>
        {
            Gui.Box(new RectF(0, 0, 400, 300), "Menu");
            Gui.Label(new RectF(10, 10, 200, 30), labels[gold == 120 ? 1 : 0]);
            if (Gui.Button(new RectF(10, 50, 200, 40), "Resume"))
            {
                gold++;
            }
            Gui.DrawTexture(new RectF(10, 100, 40, 40), Square);
        });
        // The pointer rests on the button without pressing, so the hover path is measured too and
        // gold stays at 120.
        PointAt(50, 60);
        // These frames and the render let one-time allocations happen before the count starts.
        host.Step(30);
        host.Render();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(10);
        host.Render();
        // The counter covers only the current thread, so allocations made on other threads do not
        // show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The lawn's screen furniture, in pixels of the 1920 × 1080 UI reference (as world sprites they are at 180
/// pixels a unit, the same size on screen). Captions and numbers are written by the UI; the pictures leave
/// room for them and say where. Pivots are at the centre unless a member says otherwise.
/// </summary>
public sealed class HudArt
{
    public const int CardWidth = 180;
    public const int CardHeight = 108;
    public const int CardSlots = 10;

    /// <summary>The distance from one card in the bar to the next, and from one row of the selection list to the next.</summary>
    public const int CardPitch = 108;
    public const int ListRowPitch = 120;

    private const int TrayWidth = 200;
    private const int TrayHeight = CardSlots * CardPitch;
    private const int DialogWidth = 1040;
    private const int DialogHeight = 1000;

    private static readonly SKColor Recess = Palette.Darken(Palette.Wood, 0.38f);
    private static readonly SKColor Plate = SKColor.Parse("#F1DDB0");
    private static readonly SKColor Gold = SKColor.Parse("#F2B632");
    private static readonly SKColor Dusk = SKColor.Parse("#5E5470");
    private static readonly SKColor Metal = SKColor.Parse("#B9C1CA");

    /// <summary>
    /// The card bar: 200 × 1080 pixels, ten 180 × 108 slots one under the other, 108 apart from the top, so the
    /// cards the selection places 108 apart down the bar's centre line sit in them.
    /// </summary>
    public CardBarSprites CardBar()
    {
        var slots = new Vector2[CardSlots];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = new Vector2(TrayWidth / 2f, (CardPitch / 2f) + (i * CardPitch));
        }
        var tray = Ui("card-bar", TrayWidth, TrayHeight, p =>
        {
            var board = new SKRect(2, -30, TrayWidth - 2, TrayHeight + 30);
            p.WoodPanel(board, 22f, 0f);
            foreach (var slot in slots)
            {
                RecessBox(p, SKRect.Create(slot.X - 92, slot.Y - 51, 184, 100), 12f);
            }
        });
        return new CardBarSprites(tray, slots);
    }

    /// <summary>
    /// The sun counter: a 136 × 150 plaque (it fits the strip of screen left of the card bar) with the sun above
    /// a cream well for the amount.
    /// </summary>
    public SunCounterSprites SunCounter()
    {
        var plaque = Ui("sun-counter", 136, 150, p =>
        {
            p.WoodPanel(new SKRect(3, 2, 133, 144), 24f, 3f);
            p.Canvas.Save();
            p.Canvas.Translate(68, 52);
            PickupArt.DrawSun(p, 26f, 0f);
            p.Canvas.Restore();
            using var well = Shapes.RoundRect(new SKRect(14, 96, 122, 134), 12f);
            p.LinearGradient(well, new SKPoint(0, 96), new SKPoint(0, 134), [Palette.Darken(Palette.Cream, 0.12f), Palette.Cream], [0f, 0.35f]);
            p.Stroke(well, Palette.WoodEdge, Painter.EdgeWidth);
        });
        return new SunCounterSprites(plaque, new Vector2(68f, 115f));
    }

    /// <summary>
    /// A card: 180 × 108 pixels, cream, with a portrait window at the left (112 × 96, the 7 : 6 shape of the
    /// animals' portraits; sky over grass shows round the portrait) and at the right a sun above the price plate.
    /// </summary>
    public CardSprites Card()
    {
        var window = new PixelRect(6, 6, 112, 96);
        var frame = Ui("card", CardWidth, CardHeight, p =>
        {
            p.CreamPanel(new SKRect(1, 1, CardWidth - 1, CardHeight - 3), 12f, 2f);
            var w = new SKRect(window.X, window.Y, window.X + window.Width, window.Y + window.Height);
            using (var view = Shapes.RoundRect(w, 8f))
            {
                p.LinearGradient(view, new SKPoint(0, w.Top), new SKPoint(0, w.Bottom),
                    [Palette.Lighten(Palette.SkyDay, 0.3f), Palette.SkyDay, Palette.LawnLight, Palette.LawnDark], [0f, 0.6f, 0.64f, 1f]);
                p.Stroke(view, Palette.Darken(Palette.Wood, 0.2f), Painter.EdgeWidth);
            }
            p.Canvas.Save();
            p.Canvas.Translate(150, 30);
            PickupArt.DrawSun(p, 12f, 0f);
            p.Canvas.Restore();
            using var plate = Shapes.RoundRect(new SKRect(124, 58, 176, 98), 10f);
            p.Fill(plate, Plate);
            p.Stroke(plate, Palette.WoodEdge, Painter.EdgeWidth);
        });
        var shade = Ui("card-shade", CardWidth, CardHeight, p => CardOverlay(p, SKColors.Black.WithAlpha(120)));
        var grey = Ui("card-unaffordable", CardWidth, CardHeight, p => CardOverlay(p, SKColor.Parse("#4A4A4A").WithAlpha(140)));
        return new CardSprites(frame, shade, grey, window, new Vector2(150f, 78f));
    }

    /// <summary>
    /// The card selection dialog: a 1040 × 1000 wooden panel with a cream title plate for the line saying how
    /// many cards may be taken, a 960 × 720 list window (six rows of 120) and room below for the reset and start
    /// buttons (320 × 100 each). Each list entry can sit on a 952 × 116 row with a card slot at its left.
    /// </summary>
    public SelectionDialogSprites SelectionDialog()
    {
        var list = new PixelRect(40, 140, 960, 6 * ListRowPitch);
        var panel = Sliced("card-dialog", DialogWidth, DialogHeight, 48f, p =>
        {
            p.WoodPanel(new SKRect(6, 6, DialogWidth - 6, DialogHeight - 12));
            var window = new SKRect(list.X, list.Y, list.X + list.Width, list.Y + list.Height);
            var frame = window;
            frame.Inflate(8, 8);
            RecessBox(p, frame, 22f, Palette.Darken(Palette.Cream, 0.1f));
            TitlePlate(p, new SKRect(190, 40, DialogWidth - 190, 122));
            Bolt(p, new SKPoint(30, 30));
            Bolt(p, new SKPoint(DialogWidth - 30, 30));
            Bolt(p, new SKPoint(30, DialogHeight - 40));
            Bolt(p, new SKPoint(DialogWidth - 30, DialogHeight - 40));
        });
        var row = Ui("card-dialog-row", 952, 116, p =>
        {
            p.CreamPanel(new SKRect(2, 2, 950, 112), 16f, 2f);
            RecessBox(p, new SKRect(16, 4, 212, 110), 12f, Palette.Darken(Palette.Cream, 0.16f));
            for (var i = 0; i < 3; i++)
            {
                var y = 48 + (i * 26);
                p.Line(new SKPoint(232, y), new SKPoint(924, y), Palette.Darken(Palette.Cream, 0.12f), 2f);
            }
        });
        var start = Button("card-dialog-start", 320, 100, Palette.ButtonGreen);
        var reset = Button("card-dialog-reset", 320, 100, Palette.Wood);
        return new SelectionDialogSprites(panel, new Vector2(DialogWidth / 2f, 81f), list,
            row, new Vector2(114f, 57f), start, new Vector2(720f, 920f), reset, new Vector2(320f, 920f));
    }

    /// <summary>The shovel's box: 132 × 132 pixels, a wooden crate with a dark hollow the shovel lies in.</summary>
    public Sprite ShovelSlot() => Ui("shovel-slot", 132, 132, p =>
    {
        p.WoodPanel(new SKRect(4, 2, 128, 124), 20f);
        RecessBox(p, new SKRect(16, 14, 116, 112), 14f);
    });

    /// <summary>The shovel: 120 × 120 pixels, lying diagonally with the blade at the lower left; the held one is turned 45°.</summary>
    public Sprite Shovel() => Ui("shovel", 120, 120, DrawShovel);

    /// <summary>
    /// The progress bar: a 300 × 60 frame whose groove holds the 248 × 28 fill (1.38 units, the bar's ends at
    /// ±0.69); the head marker is a zombie head 72 pixels across; the flag is 40 × 64 with its pivot at the foot
    /// of its pole.
    /// </summary>
    public ProgressBarSprites ProgressBar()
    {
        var frame = Ui("progress-frame", 300, 60, p =>
        {
            p.WoodPanel(new SKRect(3, 3, 297, 53), 24f, 3f);
            using var groove = Shapes.RoundRect(new SKRect(24, 14, 276, 46), 16f);
            p.LinearGradient(groove, new SKPoint(0, 14), new SKPoint(0, 46), [Palette.Darken(Palette.Soil, 0.45f), Palette.Darken(Palette.Soil, 0.2f)], null);
            p.Stroke(groove, Palette.WoodEdge, Painter.EdgeWidth);
        });
        var fill = Ui("progress-fill", 248, 28, p =>
        {
            using var strip = Shapes.RoundRect(new SKRect(0, 0, 248, 28), 14f);
            p.LinearGradient(strip, new SKPoint(0, 0), new SKPoint(0, 28), [Palette.Lighten(Palette.LawnLight, 0.3f), Palette.LawnLight, Palette.Darken(Palette.LawnDark, 0.1f)], [0f, 0.45f, 1f]);
            p.Canvas.Save();
            p.Canvas.ClipPath(strip, SKClipOperation.Intersect, true);
            for (var x = 4f; x < 248f; x += 9f)
            {
                p.Line(new SKPoint(x, 28), new SKPoint(x - 3, 11 + (x * 7 % 6)), Palette.Darken(Palette.LawnDark, 0.2f).WithAlpha(150), 2f);
            }
            p.Line(new SKPoint(10, 7), new SKPoint(238, 7), SKColors.White.WithAlpha(110), 4f);
            p.Canvas.Restore();
        });
        var head = FrameStrip.Single("progress-head", FrameLayout.Centred(0.4f, 0.4f), p =>
        {
            p.Canvas.Scale(0.85f);
            ZombieHead.Draw(p, new ZombieFigure(ZombieOutfit.Suit, HeadGear.None, HeldItem.None, ZombieGear.None), jaw: 0.6f, eyeOpen: 1f, angry: false);
        });
        var flag = PictureMaker.Sprite("progress-flag", 40, 64, new Vector2(0.2f, 0.05f), DrawFlag, LawnArt.PixelsPerUnit);
        return new ProgressBarSprites(frame, fill, head, flag);
    }

    /// <summary>The round pause button with its two bars: 104 × 104 pixels, normal and pressed.</summary>
    public IconButtonSprites PauseButton()
    {
        Sprite Make(string name, bool pressed) => Ui(name, 104, 104, p =>
        {
            var rect = new SKRect(2, 2, 102, 102);
            p.Button(rect, Palette.Wood, pressed, 50f);
            var face = Painter.ButtonFace(rect, pressed);
            foreach (var x in (ReadOnlySpan<float>)[face.MidX - 13f, face.MidX + 13f])
            {
                using var bar = Shapes.RoundRect(new SKRect(x - 8, face.MidY - 22, x + 8, face.MidY + 22), 5f);
                p.Fill(bar, Palette.Cream);
                p.Stroke(bar, Palette.WoodEdge, Painter.EdgeWidth);
            }
        });
        return new IconButtonSprites(Make("pause-button", false), Make("pause-button-pressed", true));
    }

    /// <summary>
    /// The pause and stage menu: a 760 × 660 wooden board with a cream face and a ribbon for its title; its
    /// title goes at (380, 70) and its buttons (see <see cref="MenuButton"/>) stack on the face below.
    /// </summary>
    public Sprite MenuPanel() => Sliced("menu-panel", 760, 660, 48f, p =>
    {
        p.WoodPanel(new SKRect(6, 30, 754, 648));
        p.CreamPanel(new SKRect(34, 120, 726, 616), 24f, 3f);
        Ribbon(p, new SKRect(160, 28, 600, 110));
        Bolt(p, new SKPoint(30, 56));
        Bolt(p, new SKPoint(730, 56));
    });

    /// <summary>A menu button without caption: 460 × 104 pixels, green, normal and pressed.</summary>
    public ButtonSprites MenuButton() => Button("menu-button", 460, 104, Palette.ButtonGreen);

    /// <summary>
    /// The winning panel: 940 × 800 pixels, a cream board with a golden trophy in a burst of sun rays above it and
    /// confetti about; the title goes at (470, 480), the buttons in a row at (470, 680).
    /// </summary>
    public ResultPanelSprites WinPanel()
    {
        var panel = Ui("result-win", 940, 800, p =>
        {
            p.Panel(new SKRect(20, 160, 920, 786), Palette.Cream, Palette.Darken(Gold, 0.35f));
            using (var band = Shapes.RoundRect(new SKRect(40, 180, 900, 766), 24f))
            {
                p.Stroke(band, Gold.WithAlpha(200), 6f);
            }
            Confetti(p, new SKRect(40, 180, 900, 766));
            SunBurst(p, new SKPoint(470, 200), 250f);
            p.Canvas.Save();
            p.Canvas.Scale(1.35f, 1.35f, 470, 380);
            Trophy(p, new SKPoint(470, 380));
            p.Canvas.Restore();
        });
        return new ResultPanelSprites(panel, new Vector2(470f, 480f), new Vector2(470f, 680f));
    }

    /// <summary>
    /// The losing panel: 940 × 800 pixels, a dusky board with a zombie's hand clawing out of a mound of earth
    /// above it; the title (light on dark) goes at (470, 480), the buttons at (470, 680).
    /// </summary>
    public ResultPanelSprites LossPanel()
    {
        var panel = Ui("result-loss", 940, 800, p =>
        {
            p.Panel(new SKRect(20, 160, 920, 786), Dusk, Palette.Darken(Dusk, 0.5f));
            using (var band = Shapes.RoundRect(new SKRect(40, 180, 900, 766), 24f))
            {
                p.Stroke(band, Palette.Lighten(Dusk, 0.25f).WithAlpha(160), 4f);
            }
            Cobweb(p, new SKPoint(44, 184), 1f);
            Cobweb(p, new SKPoint(896, 184), -1f);
            p.Canvas.Save();
            p.Canvas.Scale(1.25f, 1.25f, 470, 380);
            ZombieHand(p, new SKPoint(470, 380));
            p.Canvas.Restore();
        });
        return new ResultPanelSprites(panel, new Vector2(470f, 480f), new Vector2(470f, 680f));
    }

    /// <summary>A health bar over a defender (green) or a zombie (red): fill 90 × 12 pixels (0.5 units), background 98 × 20.</summary>
    public HealthBarSprites HealthBar(HealthBarOwner owner)
    {
        var colour = owner == HealthBarOwner.Defender ? SKColor.Parse("#5CCB4A") : Palette.Danger;
        var name = owner == HealthBarOwner.Defender ? "hpbar-defender" : "hpbar-zombie";
        var background = Ui(name + "-back", 98, 20, p =>
        {
            using var back = Shapes.RoundRect(new SKRect(1, 1, 97, 19), 8f);
            p.Fill(back, SKColor.Parse("#2A2320").WithAlpha(210));
            p.Stroke(back, SKColors.White.WithAlpha(170), 1.5f);
        });
        var fill = Ui(name + "-fill", 90, 12, p =>
        {
            using var bar = Shapes.Rect(new SKRect(0, 0, 90, 12));
            p.LinearGradient(bar, new SKPoint(0, 0), new SKPoint(0, 12), [Palette.Lighten(colour, 0.35f), colour, Palette.Darken(colour, 0.2f)], [0f, 0.5f, 1f]);
            p.Line(new SKPoint(2, 3.5f), new SKPoint(88, 3.5f), SKColors.White.WithAlpha(120), 2f);
        });
        return new HealthBarSprites(background, fill);
    }

    /// <summary>A greyed copy of any picture (a card with its portrait, say), for a look that is switched off.</summary>
    public static Sprite Greyed(Sprite sprite) => LightGrade.Grey([sprite])[0];

    private static Sprite Ui(string name, int width, int height, Action<Painter> draw) =>
        PictureMaker.Sprite(name, width, height, PictureMaker.Centre, draw, LawnArt.PixelsPerUnit);

    /// <summary>A UI picture that keeps <paramref name="border"/> pixels of each edge whole when it is drawn stretched (nine-sliced).</summary>
    private static Sprite Sliced(string name, int width, int height, float border, Action<Painter> draw)
    {
        var drawn = Ui(name, width, height, draw);
        return new Sprite(name, drawn.Texture, drawn.Rect, drawn.Pivot, drawn.PixelsPerUnit) { Border = new Vector4(border) };
    }

    private static ButtonSprites Button(string name, int width, int height, SKColor colour)
    {
        var whole = new SKRect(0, 0, width, height);
        // The corners stay round when a button is stretched to another size.
        var border = MathF.Min(Painter.PanelCornerRadius + 8f, height / 2f - 1f);
        var normal = Sliced(name, width, height, border, p => p.Button(whole, colour, pressed: false));
        var pressed = Sliced(name + "-pressed", width, height, border, p => p.Button(whole, colour, pressed: true));
        var face = Painter.ButtonFace(whole, pressed: false);
        var pressedFace = Painter.ButtonFace(whole, pressed: true);
        return new ButtonSprites(normal, pressed, new Vector2(face.MidX, face.MidY), new Vector2(pressedFace.MidX, pressedFace.MidY));
    }

    /// <summary>A hollow sunk into the wood: dark, shaded at the top, lit along its lower lip.</summary>
    private static void RecessBox(Painter p, SKRect rect, float radius, SKColor? colour = null)
    {
        var fill = colour ?? Recess;
        using var hollow = Shapes.RoundRect(rect, radius);
        p.LinearGradient(hollow, new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Palette.Darken(fill, 0.25f), fill, Palette.Lighten(fill, 0.06f)], [0f, 0.25f, 1f]);
        p.Stroke(hollow, Palette.Darken(fill, 0.45f), Painter.EdgeWidth);
        p.Line(new SKPoint(rect.Left + radius, rect.Bottom + 1.5f), new SKPoint(rect.Right - radius, rect.Bottom + 1.5f), Palette.Lighten(Palette.Wood, 0.4f).WithAlpha(200), 2f);
    }

    private static void CardOverlay(Painter p, SKColor colour)
    {
        using var shape = Shapes.RoundRect(new SKRect(1, 1, CardWidth - 1, CardHeight - 3), 12f);
        p.Fill(shape, colour);
    }

    /// <summary>A cream plate with red ribbon tails behind it, for a dialog's title in dark lettering.</summary>
    private static void TitlePlate(Painter p, SKRect plate)
    {
        var red = Palette.Danger;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = side < 0 ? plate.Left + 10 : plate.Right - 10;
            ReadOnlySpan<SKPoint> tail =
            [
                new(x, plate.Top + 16),
                new(x + (side * 70), plate.Top + 16),
                new(x + (side * 48), plate.MidY + 8),
                new(x + (side * 70), plate.Bottom + 10),
                new(x, plate.Bottom + 10),
            ];
            using var tailPath = Shapes.Polygon(tail);
            p.OutlinedShape(tailPath, Palette.Darken(red, 0.1f), 3f);
        }
        p.CreamPanel(plate, 20f, 3f);
    }

    /// <summary>A red ribbon banner with folded ends, for a dialog's title.</summary>
    private static void Ribbon(Painter p, SKRect band)
    {
        var red = Palette.Danger;
        var fold = band.Height * 0.3f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var x = side < 0 ? band.Left : band.Right;
            ReadOnlySpan<SKPoint> tail =
            [
                new(x, band.Top + fold),
                new(x + (side * band.Height * 0.9f), band.Top + fold),
                new(x + (side * band.Height * 0.6f), band.MidY + (fold * 0.5f)),
                new(x + (side * band.Height * 0.9f), band.Bottom + fold),
                new(x, band.Bottom + fold),
            ];
            using var tailPath = Shapes.Polygon(tail);
            p.OutlinedShape(tailPath, Palette.Darken(red, 0.2f), 3f);
        }
        using var ribbon = Shapes.RoundRect(band, 10f);
        p.LinearGradient(ribbon, new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), [Palette.Lighten(red, 0.2f), red, Palette.Darken(red, 0.12f)], [0f, 0.5f, 1f]);
        p.Stroke(ribbon, Painter.OutlineOf(red), 3f);
        p.Line(new SKPoint(band.Left + 16, band.Top + 9), new SKPoint(band.Right - 16, band.Top + 9), SKColors.White.WithAlpha(90), 4f);
    }

    private static void Bolt(Painter p, SKPoint centre)
    {
        p.Circle(centre, 9f, Palette.WoodEdge);
        p.Circle(centre, 6.5f, Metal);
        p.Line(new SKPoint(centre.X - 4, centre.Y - 4), new SKPoint(centre.X + 4, centre.Y + 4), Palette.Darken(Metal, 0.4f), 2f);
    }

    private static void DrawShovel(Painter p)
    {
        var c = p.Canvas;
        c.Save();
        c.Translate(60, 60);
        c.RotateDegrees(-45f);
        var wood = SKColor.Parse("#B07A45");
        // Handle with its T-grip up top, blade at the bottom.
        using (var handle = Shapes.RoundRect(new SKRect(-6, -50, 6, 12), 5f))
        {
            p.OutlinedShape(handle, wood, 3f);
        }
        using (var grip = Shapes.RoundRect(new SKRect(-17, -58, 17, -46), 6f))
        {
            p.OutlinedShape(grip, wood, 3f);
        }
        using var blade = new SKPathBuilder();
        blade.MoveTo(-17, 8);
        blade.LineTo(17, 8);
        blade.LineTo(17, 34);
        blade.QuadTo(17, 52, 0, 58);
        blade.QuadTo(-17, 52, -17, 34);
        blade.Close();
        using var bladePath = blade.Detach();
        p.OutlinedShape(bladePath, Metal, 3f);
        p.Line(new SKPoint(-9, 16), new SKPoint(-9, 40), SKColors.White.WithAlpha(180), 3f);
        using var collar = Shapes.RoundRect(new SKRect(-9, 2, 9, 14), 3f);
        p.OutlinedShape(collar, Palette.Darken(Metal, 0.15f), 2.5f);
        c.Restore();
    }

    private static void DrawFlag(Painter p)
    {
        var wood = SKColor.Parse("#8A5A33");
        p.Line(new SKPoint(8, 62), new SKPoint(8, 4), Painter.OutlineOf(wood), 6f);
        p.Line(new SKPoint(8, 62), new SKPoint(8, 4), wood, 3f);
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(10, 6);
        cloth.QuadTo(22, 2, 37, 8);
        cloth.LineTo(31, 17);
        cloth.LineTo(37, 27);
        cloth.QuadTo(22, 22, 10, 28);
        cloth.Close();
        using var clothPath = cloth.Detach();
        p.OutlinedShape(clothPath, SKColor.Parse("#C9473D"), 2.5f);
        p.Circle(new SKPoint(8, 4), 3.5f, Gold);
    }

    private static void SunBurst(Painter p, SKPoint centre, float radius)
    {
        using var glow = Shapes.Circle(centre.X, centre.Y + 60, radius * 1.2f);
        p.RadialGradient(glow, new SKPoint(centre.X, centre.Y + 60), radius * 1.2f, [Palette.SunCore.WithAlpha(230), Palette.Sun.WithAlpha(120), Palette.Sun.WithAlpha(0)], [0f, 0.5f, 1f]);
        using var rays = new SKPathBuilder();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.Tau / 16f;
            var half = MathF.PI / 16f * 0.5f;
            var origin = new SKPoint(centre.X, centre.Y + 60);
            rays.MoveTo(origin);
            rays.LineTo(origin.X + (MathF.Cos(a - half) * radius), origin.Y + (MathF.Sin(a - half) * radius));
            rays.LineTo(origin.X + (MathF.Cos(a + half) * radius), origin.Y + (MathF.Sin(a + half) * radius));
            rays.Close();
        }
        using var rayPath = rays.Detach();
        p.Fill(rayPath, Palette.Sun.WithAlpha(110));
    }

    private static void Trophy(Painter p, SKPoint foot)
    {
        var outline = Painter.OutlineOf(Gold);
        // Handles first, behind the cup.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var handle = new SKPathBuilder();
            handle.MoveTo(foot.X + (side * 50), foot.Y - 180);
            handle.CubicTo(foot.X + (side * 112), foot.Y - 184, foot.X + (side * 104), foot.Y - 110, foot.X + (side * 42), foot.Y - 118);
            using var handlePath = handle.Detach();
            p.Stroke(handlePath, outline, 20f);
            p.Stroke(handlePath, Gold, 11f);
        }
        using (var cup = new SKPathBuilder())
        {
            cup.MoveTo(foot.X - 72, foot.Y - 200);
            cup.LineTo(foot.X + 72, foot.Y - 200);
            cup.CubicTo(foot.X + 72, foot.Y - 120, foot.X + 40, foot.Y - 92, foot.X + 14, foot.Y - 88);
            cup.LineTo(foot.X - 14, foot.Y - 88);
            cup.CubicTo(foot.X - 40, foot.Y - 92, foot.X - 72, foot.Y - 120, foot.X - 72, foot.Y - 200);
            cup.Close();
            using var cupPath = cup.Detach();
            p.OutlinedShape(cupPath, Gold, 6f);
        }
        using (var rim = Shapes.RoundRect(new SKRect(foot.X - 80, foot.Y - 212, foot.X + 80, foot.Y - 194), 8f))
        {
            p.OutlinedShape(rim, Palette.Lighten(Gold, 0.1f), 5f);
        }
        using (var stem = Shapes.Rect(new SKRect(foot.X - 12, foot.Y - 92, foot.X + 12, foot.Y - 46)))
        {
            p.OutlinedShape(stem, Gold, 5f);
        }
        using (var plinth = Shapes.RoundRect(new SKRect(foot.X - 56, foot.Y - 50, foot.X + 56, foot.Y - 4), 8f))
        {
            p.OutlinedShape(plinth, SKColor.Parse("#8A5A33"), 5f);
        }
        using (var plaque = Shapes.RoundRect(new SKRect(foot.X - 34, foot.Y - 38, foot.X + 34, foot.Y - 18), 4f))
        {
            p.OutlinedShape(plaque, Gold, 3f);
        }
        // A sun on the cup, the garden's own medal.
        p.Canvas.Save();
        p.Canvas.Translate(foot.X, foot.Y - 152);
        PickupArt.DrawSun(p, 24f, 0.1f);
        p.Canvas.Restore();
        Twinkle(p, new SKPoint(foot.X - 96, foot.Y - 220), 14f);
        Twinkle(p, new SKPoint(foot.X + 108, foot.Y - 150), 10f);
        Twinkle(p, new SKPoint(foot.X - 40, foot.Y - 176), 8f);
    }

    private static void Twinkle(Painter p, SKPoint c, float size)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(c.X, c.Y - size);
        b.QuadTo(c.X, c.Y, c.X + size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y + size);
        b.QuadTo(c.X, c.Y, c.X - size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y - size);
        b.Close();
        using var twinkle = b.Detach();
        p.Fill(twinkle, SKColors.White);
    }

    private static void Confetti(Painter p, SKRect area)
    {
        var random = new Random(2);
        ReadOnlySpan<SKColor> colours = [Palette.Danger, Palette.ButtonGreen, Gold, SKColor.Parse("#4FA3E0"), SKColor.Parse("#F28BB8")];
        for (var i = 0; i < 40; i++)
        {
            var x = area.Left + 20 + (random.NextSingle() * (area.Width - 40));
            var y = area.Top + 20 + (random.NextSingle() * 150f);
            if (MathF.Abs(x - area.MidX) < 150 && y < area.Top + 140)
            {
                continue;
            }
            var c = p.Canvas;
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(random.NextSingle() * 180f);
            using var bit = Shapes.RoundRect(new SKRect(-7, -3.5f, 7, 3.5f), 2f);
            p.Fill(bit, colours[i % colours.Length]);
            c.Restore();
        }
    }

    private static void Cobweb(Painter p, SKPoint corner, float side)
    {
        var web = SKColors.White.WithAlpha(90);
        for (var i = 0; i <= 4; i++)
        {
            var a = i * MathF.PI / 8f;
            p.Line(corner, new SKPoint(corner.X + (side * MathF.Cos(a) * 110), corner.Y + (MathF.Sin(a) * 110)), web, 2f);
        }
        for (var ring = 1; ring <= 3; ring++)
        {
            using var b = new SKPathBuilder();
            for (var i = 0; i <= 4; i++)
            {
                var a = i * MathF.PI / 8f;
                var pt = new SKPoint(corner.X + (side * MathF.Cos(a) * ring * 34), corner.Y + (MathF.Sin(a) * ring * 34));
                if (i == 0)
                {
                    b.MoveTo(pt);
                }
                else
                {
                    b.QuadTo(new SKPoint(corner.X + (side * MathF.Cos(a - 0.2f) * ring * 28), corner.Y + (MathF.Sin(a - 0.2f) * ring * 28)), pt);
                }
            }
            using var strand = b.Detach();
            p.Stroke(strand, web, 2f);
        }
    }

    /// <summary>A grey-green hand reaching up out of a mound of earth, fingers clawed.</summary>
    private static void ZombieHand(Painter p, SKPoint foot)
    {
        var skin = Palette.ZombieSkin;
        var outline = Painter.OutlineOf(skin);
        using (var glow = Shapes.Circle(foot.X, foot.Y - 90, 200))
        {
            p.RadialGradient(glow, new SKPoint(foot.X, foot.Y - 90), 200, [SKColor.Parse("#9B8CC0").WithAlpha(150), SKColor.Parse("#9B8CC0").WithAlpha(0)], null);
        }
        // Forearm in a torn sleeve.
        using (var arm = ZombieRig.Polyline(new SKPoint(foot.X + 10, foot.Y - 10), new SKPoint(foot.X - 6, foot.Y - 130)))
        {
            p.Stroke(arm, outline, 58f);
            p.Stroke(arm, skin, 46f);
        }
        using (var sleeve = ZombieRig.Polyline(new SKPoint(foot.X + 10, foot.Y - 10), new SKPoint(foot.X + 2, foot.Y - 70)))
        {
            p.Stroke(sleeve, Painter.OutlineOf(ZombieOutfit.Suit.Top), 66f);
            p.Stroke(sleeve, ZombieOutfit.Suit.Top, 54f);
        }
        var palm = new SKPoint(foot.X - 8, foot.Y - 150);
        // Four clawed fingers spread wide and a thumb, each bent at the knuckle.
        ReadOnlySpan<(float Angle, float Length, float Curl)> fingers = [(-160f, 52f, 40f), (-118f, 66f, 30f), (-92f, 72f, 24f), (-66f, 64f, 20f), (-18f, 44f, -30f)];
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            foreach (var (angle, length, curl) in fingers)
            {
                var a = angle * MathF.PI / 180f;
                var bendA = (angle + curl) * MathF.PI / 180f;
                var knuckle = new SKPoint(palm.X + (MathF.Cos(a) * 26), palm.Y + (MathF.Sin(a) * 26));
                var joint = new SKPoint(knuckle.X + (MathF.Cos(a) * length * 0.55f), knuckle.Y + (MathF.Sin(a) * length * 0.55f));
                var tip = new SKPoint(joint.X + (MathF.Cos(bendA) * length * 0.45f), joint.Y + (MathF.Sin(bendA) * length * 0.45f));
                using var finger = ZombieRig.Polyline(knuckle, joint, tip);
                p.Stroke(finger, pass == 0 ? outline : skin, pass == 0 ? 26f : 16f);
                if (pass == 1)
                {
                    p.Circle(tip, 5f, SKColor.Parse("#5C5046"));
                }
            }
            using var palmShape = Shapes.Oval(new SKRect(palm.X - 38, palm.Y - 32, palm.X + 38, palm.Y + 34));
            if (pass == 0)
            {
                p.Stroke(palmShape, outline, 12f);
            }
            else
            {
                p.Fill(palmShape, skin);
                p.Shading(palmShape);
            }
        }
        // The mound it broke out of.
        using var mound = new SKPathBuilder();
        mound.MoveTo(foot.X - 170, foot.Y + 10);
        mound.CubicTo(foot.X - 110, foot.Y - 50, foot.X + 110, foot.Y - 50, foot.X + 170, foot.Y + 10);
        mound.Close();
        using var moundPath = mound.Detach();
        p.OutlinedShape(moundPath, Palette.Soil, 6f);
        for (var i = 0; i < 6; i++)
        {
            p.Circle(new SKPoint(foot.X - 110 + (i * 44), foot.Y - 8 - (i % 2 * 10)), 7f, Palette.Darken(Palette.Soil, 0.3f));
        }
    }
}

using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The pieces the lawn mini-games add to the battle, in pixels of the 1920 × 1080 UI reference (world
/// sprites at the lawn's 180 pixels a unit): the card conveyor, the slot machine, the bowling line and the
/// light-up-stars mark.
/// </summary>
public sealed class MiniGameArt
{
    public const int ConveyorWidth = 210;
    public const int ConveyorHeight = 1080;

    private static readonly SKColor Rubber = SKColor.Parse("#3C3F46");
    private static readonly SKColor Steel = SKColor.Parse("#A9B3BE");
    private static readonly SKColor SteelDark = SKColor.Parse("#6B7580");
    private static readonly SKColor LaneRed = SKColor.Parse("#D8412F");
    private static readonly SKColor MachineRed = SKColor.Parse("#C8323A");

    /// <summary>
    /// The conveyor: a dark rubber belt with ribs across it between two steel rails with rollers, 210 × 1080,
    /// nine-sliced so it can be drawn narrower; its ribs repeat every 54 pixels so the belt looks the same at any height.
    /// </summary>
    public Sprite Conveyor()
    {
        var drawn = Ui("conveyor", ConveyorWidth, ConveyorHeight, p =>
        {
            var belt = new SKRect(18, 0, ConveyorWidth - 18, ConveyorHeight);
            using (var shape = Shapes.Rect(belt))
            {
                p.LinearGradient(shape, new SKPoint(belt.Left, 0), new SKPoint(belt.Right, 0),
                    [Palette.Darken(Rubber, 0.35f), Rubber, Palette.Lighten(Rubber, 0.08f), Rubber, Palette.Darken(Rubber, 0.35f)], [0f, 0.12f, 0.5f, 0.88f, 1f]);
            }
            for (var y = 27f; y < ConveyorHeight; y += 54f)
            {
                p.Line(new SKPoint(belt.Left + 6, y), new SKPoint(belt.Right - 6, y), Palette.Darken(Rubber, 0.45f), 5f);
                p.Line(new SKPoint(belt.Left + 6, y + 4), new SKPoint(belt.Right - 6, y + 4), Palette.Lighten(Rubber, 0.18f), 2f);
            }
            Rail(p, new SKRect(0, 0, 20, ConveyorHeight));
            Rail(p, new SKRect(ConveyorWidth - 20, 0, ConveyorWidth, ConveyorHeight));
        });
        // The rails keep their width when the belt is drawn narrower; the ribs repeat, so any height looks right.
        return new Sprite(drawn.Name, drawn.Texture, drawn.Rect, drawn.Pivot, drawn.PixelsPerUnit) { Border = new Vector4(24f, 0f, 24f, 0f) };
    }

    /// <summary>
    /// The bowling lane's line: a red stripe with white dashes down the whole lawn (882 pixels, 4.9 units at
    /// the lawn's scale), 16 pixels wide; the balls are bowled from the cells left of it.
    /// </summary>
    public Sprite BowlingLine()
    {
        const int Width = 16;
        const int Height = 882;
        return PictureMaker.Sprite("bowling-line", Width, Height, PictureMaker.Centre, p =>
        {
            using (var stripe = Shapes.RoundRect(new SKRect(2, 2, Width - 2, Height - 2), 5f))
            {
                p.Fill(stripe, LaneRed.WithAlpha(220));
                p.Stroke(stripe, Palette.Darken(LaneRed, 0.35f).WithAlpha(200), 1.5f);
            }
            for (var y = 14f; y < Height - 20; y += 42f)
            {
                using var dash = Shapes.RoundRect(new SKRect(5, y, Width - 5, y + 18), 3f);
                p.Fill(dash, SKColors.White.WithAlpha(230));
            }
        }, LawnArt.PixelsPerUnit);
    }

    /// <summary>
    /// The light-up-stars mark: a soft golden star painted on the grass with a dashed outline, 130 pixels
    /// across (0.72 units at the lawn's scale), pivot at its centre, so a starfish planted on it covers it.
    /// </summary>
    public Sprite StarMark()
    {
        const int Size = 130;
        return PictureMaker.Sprite("star-mark", Size, Size, PictureMaker.Centre, p =>
        {
            var centre = new SKPoint(Size / 2f, Size / 2f + 3f);
            using (var glow = Shapes.Circle(centre.X, centre.Y, 54f))
            {
                p.RadialGradient(glow, centre, 56f, [Palette.SunCore.WithAlpha(150), Palette.Sun.WithAlpha(70), Palette.Sun.WithAlpha(0)], [0f, 0.55f, 1f]);
            }
            using var star = Shapes.RoundStar(centre, 50f, 22f, 4f);
            p.Fill(star, Palette.Gold.WithAlpha(120));
            p.DashedStroke(star, Palette.Darken(Palette.Gold, 0.35f), 4f, 9f, 6f);
            p.Circle(new SKPoint(centre.X - 10f, centre.Y - 12f), 4f, SKColors.White.WithAlpha(170));
        }, LawnArt.PixelsPerUnit);
    }

    public const int MachineWidth = 560;
    public const int MachineHeight = 200;

    /// <summary>The middles of the machine's three reel windows, in pixels from its top-left corner.</summary>
    public static readonly Vector2[] ReelCentres = [new(118f, 104f), new(236f, 104f), new(354f, 104f)];

    public const int ReelWidth = 104;
    public const int ReelHeight = 112;

    /// <summary>
    /// The slot machine with its handle at one of four positions (0 up, at rest; 3 pulled down): a red
    /// cabinet with gold trim, 560 × 200, three dark reel windows at <see cref="ReelCentres"/> for the symbols,
    /// a row of bulbs along the top, and the handle on the right.
    /// </summary>
    public Sprite SlotMachine(int handle)
    {
        return Ui("slot-machine-" + handle.ToString(System.Globalization.CultureInfo.InvariantCulture), MachineWidth, MachineHeight, p =>
        {
            var cabinet = new SKRect(12, 14, 448, 194);
            p.Panel(cabinet, MachineRed, Palette.Darken(MachineRed, 0.45f), 26f, 5f);
            using (var trim = Shapes.RoundRect(SKRect.Inflate(cabinet, -7, -7), 20f))
            {
                p.Stroke(trim, Palette.Gold, 4f);
            }
            for (var x = 40f; x < 440f; x += 34f)
            {
                p.Circle(new SKPoint(x, 27f), 5.5f, Palette.Lighten(Palette.Gold, 0.25f));
                p.Circle(new SKPoint(x - 1.5f, 25.5f), 2f, SKColors.White.WithAlpha(220));
            }
            foreach (var centre in ReelCentres)
            {
                var window = SKRect.Create(centre.X - (ReelWidth / 2f), centre.Y - (ReelHeight / 2f) + 8f, ReelWidth, ReelHeight - 16f);
                using var shape = Shapes.RoundRect(window, 12f);
                p.LinearGradient(shape, new SKPoint(0, window.Top), new SKPoint(0, window.Bottom),
                    [SKColor.Parse("#D9D4C7"), SKColors.White, SKColor.Parse("#D9D4C7")], [0f, 0.5f, 1f]);
                p.Stroke(shape, Palette.Darken(Palette.Gold, 0.4f), 4f);
            }
            // The coin slot and the payout tray on the right of the reels.
            using (var tray = Shapes.RoundRect(new SKRect(404, 60, 436, 160), 10f))
            {
                p.Fill(tray, Palette.Darken(MachineRed, 0.35f));
                p.Stroke(tray, Palette.Gold, 3f);
            }
            Handle(p, handle);
        });
    }

    /// <summary>A gold coin with the sun pressed into it, 96 pixels across, for the slot machine's prizes.</summary>
    public Sprite Coin()
    {
        const int Size = 96;
        return PictureMaker.Sprite("sun-coin", Size, Size, PictureMaker.Centre, p =>
        {
            var centre = new SKPoint(Size / 2f, Size / 2f);
            using (var rim = Shapes.Circle(centre.X, centre.Y, 44f))
            {
                p.RadialGradient(rim, new SKPoint(centre.X - 14f, centre.Y - 14f), 60f, [Palette.Lighten(Palette.Gold, 0.5f), Palette.Gold, Palette.Darken(Palette.Gold, 0.3f)], [0f, 0.55f, 1f]);
                p.Stroke(rim, Palette.Darken(Palette.Gold, 0.5f), 3f);
            }
            using (var face = Shapes.Circle(centre.X, centre.Y, 33f))
            {
                p.Stroke(face, Palette.Darken(Palette.Gold, 0.3f), 2.5f);
            }
            p.Canvas.Save();
            p.Canvas.Translate(centre.X, centre.Y);
            PickupArt.DrawSun(p, 20f, 0f);
            p.Canvas.Restore();
            p.Circle(new SKPoint(centre.X - 22f, centre.Y - 24f), 5f, SKColors.White.WithAlpha(200));
        }, LawnArt.PixelsPerUnit);
    }

    /// <summary>The lever: a chrome stick from a hub on the cabinet's side, its red knob swinging down as it is pulled.</summary>
    private static void Handle(Painter p, int position)
    {
        var hub = new SKPoint(478f, 118f);
        var angle = (-70f + (position * 46f)) * MathF.PI / 180f;
        var knob = new SKPoint(hub.X + (MathF.Cos(angle) * 26f), hub.Y + (MathF.Sin(angle) * 84f));
        using (var mount = Shapes.RoundRect(new SKRect(446, 100, 486, 136), 8f))
        {
            p.Fill(mount, SteelDark);
            p.Stroke(mount, Palette.Darken(SteelDark, 0.4f), 2f);
        }
        p.OutlinedLine(hub, knob, Steel, 9f, 2f);
        p.Circle(hub, 10f, Steel);
        using var ball = Shapes.Circle(knob.X, knob.Y, 17f);
        p.RadialGradient(ball, new SKPoint(knob.X - 5f, knob.Y - 6f), 22f, [Palette.Lighten(Palette.Danger, 0.45f), Palette.Danger, Palette.Darken(Palette.Danger, 0.3f)], [0f, 0.6f, 1f]);
        p.Stroke(ball, Palette.Darken(Palette.Danger, 0.5f), 2.5f);
    }

    private static void Rail(Painter p, SKRect rail)
    {
        using (var shape = Shapes.Rect(rail))
        {
            p.LinearGradient(shape, new SKPoint(rail.Left, 0), new SKPoint(rail.Right, 0), [SteelDark, Steel, Palette.Lighten(Steel, 0.3f), SteelDark], [0f, 0.35f, 0.55f, 1f]);
            p.Stroke(shape, Palette.Darken(SteelDark, 0.3f), 1.5f);
        }
        for (var y = 54f; y < rail.Bottom; y += 108f)
        {
            p.Circle(new SKPoint(rail.MidX, y), 5f, Palette.Darken(SteelDark, 0.2f));
            p.Circle(new SKPoint(rail.MidX - 1.5f, y - 1.5f), 2f, Palette.Lighten(Steel, 0.4f));
        }
    }

    private static Sprite Ui(string name, int width, int height, Action<Painter> draw) =>
        PictureMaker.Sprite(name, width, height, PictureMaker.Centre, draw, LawnArt.PixelsPerUnit);
}

using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>
/// The maze's on-screen controls: the direction pad (a plate and its four arrow keys), the joystick
/// (its ring and knob) and the two icons of the button that switches between them.
/// </summary>
internal static class MazeControlArt
{
    private static readonly SKColor Plate = Palette.Lighten(Palette.MazeBackground, 0.12f);
    private static readonly SKColor Key = Palette.ButtonBlue;

    /// <summary>The pad's round plate with a faint cross where the keys sit.</summary>
    public static void PadPlate(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        using (var disc = Shapes.Circle(c.X, c.Y, (p.Width / 2f) - 4f))
        {
            p.Fill(disc, Plate.WithAlpha(170));
            p.Stroke(disc, Palette.MazeWall.WithAlpha(200), 3f);
        }
        var arm = p.Width * 0.17f;
        using var cross = Shapes.RoundRect(new SKRect(c.X - arm, 10f, c.X + arm, p.Height - 10f), arm * 0.6f);
        using var across = Shapes.RoundRect(new SKRect(10f, c.Y - arm, p.Width - 10f, c.Y + arm), arm * 0.6f);
        p.Fill(cross, Palette.Darken(Plate, 0.4f).WithAlpha(160));
        p.Fill(across, Palette.Darken(Plate, 0.4f).WithAlpha(160));
    }

    /// <summary>A raised round key with an arrow pointing <paramref name="degrees"/> (0 right, 90 down), pressed or not.</summary>
    public static void ArrowKey(Painter p, float degrees, bool pressed)
    {
        var rect = new SKRect(4f, 4f, p.Width - 4f, p.Height - 4f);
        p.Button(rect, Key, pressed, rect.Width / 2f);
        var face = Painter.ButtonFace(rect, pressed);
        using var local = new LocalSpace(p.Canvas, new SKPoint(face.MidX, face.MidY), face.Width / 100f, degrees);
        ReadOnlySpan<SKPoint> arrow = [new(26f, 0f), new(-14f, -24f), new(-14f, 24f)];
        using var shape = Shapes.Polygon(arrow);
        using var rounded = Shapes.Rounded(shape, 6f);
        p.Fill(rounded, SKColors.White);
        p.Stroke(rounded, Painter.OutlineOf(Key), 3f);
    }

    /// <summary>The joystick's ring: a dark well with a bright rim and four notches.</summary>
    public static void StickBase(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        var r = (p.Width / 2f) - 6f;
        using (var well = Shapes.Circle(c.X, c.Y, r))
        {
            p.RadialGradient(well, c, r, [Palette.Darken(Plate, 0.3f).WithAlpha(200), Plate.WithAlpha(170)], [0.4f, 1f]);
            p.Stroke(well, Palette.MazeWall, 5f);
            p.Stroke(well, Palette.Lighten(Palette.MazeWall, 0.5f), 1.5f);
        }
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2f;
            using var notch = Shapes.Polygon([Shapes.Polar(c, r * 0.86f, angle), Shapes.Polar(c, r * 0.72f, angle - 0.12f), Shapes.Polar(c, r * 0.72f, angle + 0.12f)]);
            p.Fill(notch, Palette.Lighten(Palette.MazeWall, 0.35f));
        }
    }

    /// <summary>The joystick's knob: a golden ball.</summary>
    public static void StickKnob(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        var r = (p.Width / 2f) - 5f;
        using var knob = Shapes.Circle(c.X, c.Y, r);
        p.RadialGradient(knob, new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.35f)), r * 1.4f, [Palette.SunCore, Palette.Sun, Palette.Gold], [0f, 0.45f, 1f]);
        p.Stroke(knob, Painter.OutlineOf(Palette.Gold), p.Width / 24f);
    }

    /// <summary>The switch button's picture of the pad: a plus of four keys on a round blue button.</summary>
    public static void PadIcon(Painter p)
    {
        var c = IconButton(p);
        var arm = p.Width * 0.09f;
        var reach = p.Width * 0.26f;
        using var cross = Shapes.RoundRect(new SKRect(c.X - arm, c.Y - reach, c.X + arm, c.Y + reach), arm * 0.5f);
        using var across = Shapes.RoundRect(new SKRect(c.X - reach, c.Y - arm, c.X + reach, c.Y + arm), arm * 0.5f);
        p.Fill(cross, SKColors.White);
        p.Fill(across, SKColors.White);
        p.Circle(c, arm * 0.6f, Key);
    }

    /// <summary>The switch button's picture of the joystick: a knob on a stick over its ring.</summary>
    public static void StickIcon(Painter p)
    {
        var c = IconButton(p);
        using (var ring = Shapes.Oval(new SKRect(c.X - (p.Width * 0.26f), c.Y + (p.Height * 0.08f), c.X + (p.Width * 0.26f), c.Y + (p.Height * 0.24f))))
        {
            p.Fill(ring, SKColors.White);
        }
        p.Line(new SKPoint(c.X, c.Y + (p.Height * 0.14f)), new SKPoint(c.X, c.Y - (p.Height * 0.1f)), SKColors.White, p.Width * 0.07f);
        p.Circle(new SKPoint(c.X, c.Y - (p.Height * 0.14f)), p.Width * 0.13f, Palette.Sun);
    }

    private static SKPoint IconButton(Painter p)
    {
        var rect = new SKRect(4f, 4f, p.Width - 4f, p.Height - 4f);
        p.Button(rect, Palette.ButtonBlue, pressed: false, rect.Width / 2f);
        var face = Painter.ButtonFace(rect, pressed: false);
        return new SKPoint(face.MidX, face.MidY);
    }
}

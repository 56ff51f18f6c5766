using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The loading bar: a wooden trough with a soil groove, the strip of grass that grows along the groove,
/// and the rolled-up sod that rides on the grass's front edge.
/// </summary>
internal static class GrassBar
{
    public const int FrameWidth = 346;
    public const int FrameHeight = 66;

    /// <summary>Wood left and right of the groove, and above and below it; the grass strip is the groove's size.</summary>
    public const int SideInset = 14;
    public const int EdgeInset = 11;

    public const int GrooveWidth = FrameWidth - (2 * SideInset);
    public const int GrooveHeight = FrameHeight - (2 * EdgeInset);

    private static readonly SKColor BladeLight = SKColor.Parse("#9BE06A");
    private static readonly SKColor BladeDark = SKColor.Parse("#4E9A3A");

    public static void DrawFrame(Painter p)
    {
        // The wood sits a pixel high so its shadow fits; the groove stays centred in the picture.
        var outer = new SKRect(1f, 2f, p.Width - 1f, p.Height - 3f);
        p.WoodPanel(outer, outer.Height / 2f, 2.5f);
        var groove = GrooveRect(p.Width, p.Height);
        using var shape = Shapes.RoundRect(groove, groove.Height / 2f);
        var soil = Palette.Darken(Palette.Soil, 0.2f);
        p.LinearGradient(shape, new SKPoint(0, groove.Top), new SKPoint(0, groove.Bottom),
            [Palette.Darken(soil, 0.35f), soil, Palette.Lighten(soil, 0.05f)], [0f, 0.35f, 1f]);
        // Pebbles in the soil show before the grass reaches them.
        var random = new Random(3);
        for (var i = 0; i < 22; i++)
        {
            var x = groove.Left + 12f + (random.NextSingle() * (groove.Width - 24f));
            var y = groove.Top + 10f + (random.NextSingle() * (groove.Height - 16f));
            var r = 1.2f + (random.NextSingle() * 1.6f);
            p.Circle(new SKPoint(x, y), r, Palette.Lighten(Palette.Soil, 0.2f).WithAlpha(110));
        }
        p.Stroke(shape, Palette.Darken(Palette.WoodEdge, 0.2f), 2.5f);
    }

    /// <summary>The grass strip, exactly the groove's size: a green sod with blades standing along its top.</summary>
    public static void DrawFill(Painter p)
    {
        float w = p.Width;
        float h = p.Height;
        using var shape = Shapes.RoundRect(new SKRect(0, 0, w, h), h / 2f);
        p.Canvas.Save();
        p.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var sodTop = h * 0.42f;
        using (var sod = Shapes.Rect(new SKRect(0, sodTop, w, h)))
        {
            p.LinearGradient(sod, new SKPoint(0, sodTop), new SKPoint(0, h), [Palette.LawnLight, Palette.LawnDark, Palette.Darken(Palette.LawnDark, 0.2f)], [0f, 0.6f, 1f]);
        }
        Blades(p, w, h, sodTop);
        p.Canvas.Restore();
        using var rim = Shapes.RoundRect(new SKRect(0.75f, 0.75f, w - 0.75f, h - 0.75f), (h / 2f) - 0.75f);
        p.Stroke(rim, Palette.Darken(Palette.LawnDark, 0.3f).WithAlpha(120), 1.5f);
    }

    private static void Blades(Painter p, float w, float h, float sodTop)
    {
        var random = new Random(11);
        // Back row dark, front row light: depth from two passes.
        for (var row = 0; row < 2; row++)
        {
            var colour = row == 0 ? BladeDark : BladeLight;
            var step = row == 0 ? 5f : 6.5f;
            for (var x = -4f; x < w + 4f; x += step)
            {
                var height = (h * (row == 0 ? 0.62f : 0.5f)) + (random.NextSingle() * h * 0.3f);
                var lean = (random.NextSingle() - 0.5f) * h * 0.3f;
                var foot = new SKPoint(x + (random.NextSingle() * 2f), sodTop + (h * 0.25f) + (row * h * 0.1f));
                using var blade = Shapes.Leaf(foot, new SKPoint(foot.X + lean, foot.Y - height), 2.6f + (row * 0.6f));
                p.Fill(blade, colour);
            }
        }
    }

    /// <summary>The rolled-up sod seen from its end: a spiral of soil and grass inside a fuzzy grass rim.</summary>
    public static void DrawRollCap(Painter p)
    {
        float size = p.Width;
        var c = new SKPoint(size / 2f, size / 2f);
        var radius = size * 0.42f;
        var outline = Painter.OutlineFor(size);

        // The grass side faces out all round (the roll turns, so no side is up).
        using (var rim = FuzzyCircle(c, radius * 0.9f, size * 0.07f, 18))
        {
            p.OutlinedShape(rim, Palette.LawnLight, outline);
        }
        var soilRadius = radius * 0.74f;
        using var soil = Shapes.Circle(c.X, c.Y, soilRadius);
        p.RadialGradient(soil, new SKPoint(c.X - (soilRadius * 0.3f), c.Y - (soilRadius * 0.3f)), soilRadius * 1.4f,
            [Palette.Lighten(Palette.Soil, 0.12f), Palette.Soil, Palette.Darken(Palette.Soil, 0.25f)], [0f, 0.5f, 1f]);
        using (var spiral = Spiral(c, soilRadius * 0.06f, soilRadius * 0.98f, 2.25f))
        {
            p.Stroke(spiral, Palette.Darken(Palette.LawnDark, 0.3f), size * 0.075f);
            p.Stroke(spiral, Palette.LawnLight, size * 0.045f);
        }
        p.Stroke(soil, Painter.OutlineOf(Palette.Soil), outline * 0.7f);
        using var whole = Shapes.Circle(c.X, c.Y, radius);
        p.Shading(whole, 1.2f);
        // Tufts along the rim's lit side.
        for (var i = 0; i < 18; i++)
        {
            var angle = i * MathF.Tau / 18f;
            var foot = Shapes.Polar(c, radius * 0.9f, angle);
            p.Line(foot, Shapes.Polar(c, radius * 1.08f, angle - 0.08f), Palette.Lighten(Palette.LawnLight, 0.35f), size * 0.022f);
        }
    }

    /// <summary>A circle with a soft, bumpy edge of <paramref name="bumps"/> little puffs.</summary>
    private static SKPath FuzzyCircle(SKPoint c, float radius, float puff, int bumps)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(c.X, c.Y, radius, SKPathDirection.Clockwise);
        for (var i = 0; i < bumps; i++)
        {
            var at = Shapes.Polar(c, radius, i * MathF.Tau / bumps);
            builder.AddCircle(at.X, at.Y, puff, SKPathDirection.Clockwise);
        }
        using var parts = builder.Detach();
        return Shapes.Union(parts);
    }

    /// <summary>An outward spiral from <paramref name="from"/> to <paramref name="to"/> radius in <paramref name="turns"/> turns.</summary>
    private static SKPath Spiral(SKPoint c, float from, float to, float turns)
    {
        using var builder = new SKPathBuilder();
        var steps = (int)(turns * 48);
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var angle = t * turns * MathF.Tau;
            var point = Shapes.Polar(c, from + ((to - from) * t), angle);
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }
        return builder.Detach();
    }

    private static SKRect GrooveRect(float frameWidth, float frameHeight) =>
        SKRect.Create((frameWidth - GrooveWidth) / 2f, (frameHeight - GrooveHeight) / 2f, GrooveWidth, GrooveHeight);
}

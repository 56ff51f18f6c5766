using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>What sits on a chaser's head: the zombies' own headgear, so each reads at a glance.</summary>
internal enum ChaserHat
{
    Cone,
    Bucket,
    PaperHat,
    Flag,
}

/// <summary>
/// The four chasers: little zombie spooks, a round head on a ragged hem that ripples as they float,
/// each in its own colour under its own headgear, their mismatched eyes looking the way they go.
/// Frightened they turn deep blue (or white while flashing) with a wobbly mouth; eaten, only the
/// eyes are left. Drawn in a 110-unit frame, y down.
/// </summary>
internal static class MazeChaserArt
{
    private const float Outline = 4.2f;

    private static readonly SKColor ConeOrange = SKColor.Parse("#F5822A");
    private static readonly SKColor Metal = SKColor.Parse("#B8C2CC");
    private static readonly SKColor Paper = SKColor.Parse("#F2EBD9");
    private static readonly SKColor FlagRed = SKColor.Parse("#E0533D");
    private static readonly SKColor PoleBrown = SKColor.Parse("#8B5A2B");
    private static readonly SKColor Scared = SKColor.Parse("#2F45C8");
    private static readonly SKColor ScaredFace = SKColor.Parse("#FFE7A8");
    private static readonly SKColor Flash = SKColor.Parse("#F4F6FF");
    private static readonly SKColor FlashFace = SKColor.Parse("#E0533D");

    /// <summary>A chaser looking along (<paramref name="lookX"/>, <paramref name="lookY"/>), its hem at ripple <paramref name="phase"/> (0 or 1).</summary>
    public static void Chaser(Painter p, SKColor body, ChaserHat hat, float lookX, float lookY, int phase)
    {
        using var local = Frame(p);
        using (var shape = Body(phase))
        {
            p.OutlinedShape(shape, body, Outline);
        }
        Stitches(p, body);
        Hat(p, hat, lookX);
        var look = new SKPoint(lookX, lookY);
        var shift = new SKPoint(lookX * 6f, lookY * 5f);
        p.Eye(new SKPoint(-12f + shift.X, -8f + shift.Y), 10.5f, look);
        p.Eye(new SKPoint(12f + shift.X, -7f + shift.Y), 8f, look);
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(-9f + shift.X, 10f + shift.Y);
        mouth.LineTo(9f + shift.X, 9f + shift.Y);
        using var line = mouth.Detach();
        p.Stroke(line, Painter.OutlineOf(body), 3f);
        foreach (var x in (ReadOnlySpan<float>)[-4f, 3f])
        {
            p.Line(new SKPoint(x + shift.X, 8f + shift.Y), new SKPoint(x + shift.X, 12f + shift.Y), SKColors.White, 2.5f);
        }
    }

    /// <summary>A frightened chaser: deep blue, or near white while <paramref name="white"/>.</summary>
    public static void Frightened(Painter p, bool white, int phase)
    {
        var body = white ? Flash : Scared;
        var face = white ? FlashFace : ScaredFace;
        using var local = Frame(p);
        using (var shape = Body(phase))
        {
            p.OutlinedShape(shape, body, Outline);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.Circle(new SKPoint(side * 11f, -8f), 5f, face);
        }
        using var wobble = new SKPathBuilder();
        wobble.MoveTo(-18f, 12f);
        for (var i = 0; i < 6; i++)
        {
            wobble.LineTo(-18f + ((i + 0.5f) * 6f), (i % 2 == 0) ? 7f : 12f);
        }
        wobble.LineTo(18f, 12f);
        using var mouth = wobble.Detach();
        p.Stroke(mouth, face, 3f);
    }

    /// <summary>What is left of an eaten chaser: its two eyes, hurrying home.</summary>
    public static void Eyes(Painter p)
    {
        using var local = Frame(p);
        var look = new SKPoint(0f, -0.8f);
        p.Eye(new SKPoint(-12f, -4f), 10.5f, look);
        p.Eye(new SKPoint(12f, -3f), 8f, look);
    }

    // The head and hem span 78 units and the headgear rises 18 above: the frame is 110 units across, its middle a little low.
    private static LocalSpace Frame(Painter p) => new(p.Canvas, new SKPoint(p.Width / 2f, p.Height * 0.57f), p.Width / 110f);

    /// <summary>A round head on straight sides and a ragged hem of four points that ripple from one phase to the other.</summary>
    private static SKPath Body(int phase)
    {
        const float r = 30f;
        const float top = -14f;
        const float hem = 34f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(-r, hem);
        builder.LineTo(-r, top);
        builder.ArcTo(new SKRect(-r, top - r, r, top + r), 180f, 180f, false);
        builder.LineTo(r, hem);
        var points = 4;
        var step = (2f * r) / points;
        for (var i = 0; i < points; i++)
        {
            var x = r - (step * (i + 1));
            var notch = (i + phase) % 2 == 0 ? 8f : 12f;
            builder.LineTo(x + (step / 2f), hem - notch);
            builder.LineTo(x, hem + (phase == 0 ? 0f : -2f));
        }
        builder.Close();
        return builder.Detach();
    }

    private static void Stitches(Painter p, SKColor body)
    {
        var thread = Painter.OutlineOf(body);
        p.Line(new SKPoint(14f, 18f), new SKPoint(24f, 12f), thread, 2f);
        for (var i = 0; i < 3; i++)
        {
            var x = 16f + (i * 3.5f);
            var y = 17f - (i * 2.2f);
            p.Line(new SKPoint(x - 1.5f, y - 3f), new SKPoint(x + 1.5f, y + 3f), thread, 1.6f);
        }
    }

    private static void Hat(Painter p, ChaserHat hat, float lean)
    {
        var tilt = lean * 6f;
        using var local = new LocalSpace(p.Canvas, new SKPoint(0f, -36f), 1f, tilt);
        switch (hat)
        {
            case ChaserHat.Cone:
                ReadOnlySpan<SKPoint> cone = [new(-15f, 6f), new(-3f, -26f), new(3f, -26f), new(15f, 6f)];
                using (var shape = Shapes.Polygon(cone))
                {
                    using var rounded = Shapes.Rounded(shape, 3f);
                    p.OutlinedShape(rounded, ConeOrange, Outline * 0.8f);
                }
                p.Line(new SKPoint(-9f, -9f), new SKPoint(9f, -9f), SKColors.White, 4f);
                using (var brim = Shapes.RoundRect(new SKRect(-20f, 3f, 20f, 10f), 3f))
                {
                    p.OutlinedShape(brim, ConeOrange, Outline * 0.7f);
                }
                break;
            case ChaserHat.Bucket:
                ReadOnlySpan<SKPoint> bucket = [new(-17f, 8f), new(-13f, -18f), new(13f, -18f), new(17f, 8f)];
                using (var shape = Shapes.Polygon(bucket))
                {
                    using var rounded = Shapes.Rounded(shape, 3f);
                    p.OutlinedShape(rounded, Metal, Outline * 0.8f);
                }
                p.Line(new SKPoint(-14f, -6f), new SKPoint(14f, -6f), Palette.Darken(Metal, 0.3f), 2f);
                p.Circle(new SKPoint(-9f, 0f), 2f, Palette.Darken(Metal, 0.35f));
                break;
            case ChaserHat.PaperHat:
                ReadOnlySpan<SKPoint> paper = [new(-20f, 8f), new(0f, -20f), new(20f, 8f)];
                using (var shape = Shapes.Polygon(paper))
                {
                    using var rounded = Shapes.Rounded(shape, 2f);
                    p.OutlinedShape(rounded, Paper, Outline * 0.7f);
                }
                for (var i = 0; i < 3; i++)
                {
                    var y = -4f + (i * 4f);
                    p.Line(new SKPoint(-6f + (i * 1.5f), y), new SKPoint(7f - (i * 1.5f), y), Palette.Darken(Paper, 0.4f), 1.4f);
                }
                break;
            case ChaserHat.Flag:
                p.OutlinedLine(new SKPoint(10f, 8f), new SKPoint(10f, -30f), PoleBrown, 3f, 1.5f);
                ReadOnlySpan<SKPoint> flag = [new(10f, -30f), new(-12f, -24f), new(10f, -16f)];
                using (var shape = Shapes.Polygon(flag))
                {
                    p.OutlinedShape(shape, FlagRed, Outline * 0.6f);
                }
                break;
        }
    }
}

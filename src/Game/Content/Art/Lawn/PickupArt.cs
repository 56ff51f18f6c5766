using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The metal of a coin pickup.</summary>
public enum CoinMetal
{
    Silver,
    Gold,
}

/// <summary>
/// What the player taps to collect, at 180 pixels a unit, pivot at the centre: the sun (0.9 units across,
/// a smiling disc in a slowly turning ring of rays, and a small one) and the spinning coins (0.5 units across).
/// </summary>
public sealed class PickupArt
{
    private const int SunFrameCount = 4;
    private const int RayCount = 12;

    private static readonly SKColor Ray = SKColor.Parse("#FFBE2E");
    private static readonly SKColor Cheek = SKColor.Parse("#FF9A7A");

    /// <summary>
    /// The sun: 4 frames at 6 a second, looping. Its rays turn a twelfth of a turn per loop and the disc
    /// swells and settles by 3%, so the loop is seamless.
    /// </summary>
    public FrameSet Sun() => SunFrames("sun", 1f);

    /// <summary>The small sun some night defenders make: the same sun at 0.6 of its size (0.54 units across).</summary>
    public FrameSet SmallSun() => SunFrames("sun-small", 0.6f);

    private static FrameSet SunFrames(string name, float scale)
    {
        // Whole cells: a sun's tap circle is sized from its picture.
        var sprites = FrameStrip.PaintCells(name, SunFrameCount, FrameLayout.Centred(0.9f * scale, 0.9f * scale), (p, i) =>
        {
            var phase = i / (float)SunFrameCount;
            var pulse = 1f + (0.03f * MathF.Sin(phase * MathF.Tau));
            DrawSun(p, 0.25f * scale * pulse, phase * MathF.Tau / RayCount);
        });
        return new FrameSet(name, sprites, 6f, Loops: true);
    }

    /// <summary>A coin turning on its edge: 4 frames at 10 a second, looping (face, turning, edge, turning back).</summary>
    public FrameSet Coin(CoinMetal metal)
    {
        var name = metal == CoinMetal.Gold ? "coin-gold" : "coin-silver";
        var colour = metal == CoinMetal.Gold ? SKColor.Parse("#F2B632") : SKColor.Parse("#C7CED6");
        ReadOnlySpan<float> widths = [1f, 0.55f, 0.12f, 0.55f];
        var squash = widths.ToArray();
        var sprites = FrameStrip.Paint(name, squash.Length, FrameLayout.Centred(0.56f, 0.56f), (p, i) => DrawCoin(p, colour, squash[i], i == 3));
        return new FrameSet(name, sprites, 10f, Loops: true);
    }

    internal static void DrawSun(Painter p, float radius, float turn)
    {
        using (var glow = Shapes.Circle(0f, 0f, radius * 1.8f))
        {
            p.RadialGradient(glow, new SKPoint(0f, 0f), radius * 1.8f, [Palette.SunCore.WithAlpha(170), Palette.Sun.WithAlpha(60), Palette.Sun.WithAlpha(0)], [0.3f, 0.6f, 1f]);
        }
        using (var rays = new SKPathBuilder())
        {
            for (var i = 0; i < RayCount; i++)
            {
                var angle = turn + (i * MathF.Tau / RayCount);
                var length = radius * (i % 2 == 0 ? 1.62f : 1.42f);
                var half = MathF.PI / RayCount * 0.55f;
                rays.MoveTo(Polar(radius * 0.9f, angle - half));
                rays.QuadTo(Polar(length * 0.92f, angle - (half * 0.3f)), Polar(length, angle));
                rays.QuadTo(Polar(length * 0.92f, angle + (half * 0.3f)), Polar(radius * 0.9f, angle + half));
                rays.Close();
            }
            using var rayPath = rays.Detach();
            p.Fill(rayPath, Ray);
            p.Stroke(rayPath, Painter.OutlineOf(Ray), radius * 0.07f);
        }
        using var disc = Shapes.Circle(0f, 0f, radius);
        p.RadialGradient(disc, new SKPoint(-radius * 0.3f, -radius * 0.35f), radius * 1.4f, [Palette.SunCore, Palette.Sun, Palette.Darken(Palette.Sun, 0.08f)], [0.05f, 0.6f, 1f]);
        p.Stroke(disc, Palette.Darken(Palette.Sun, 0.35f), radius * 0.08f);
        // A happy face.
        p.Eye(new SKPoint(-radius * 0.33f, -radius * 0.12f), radius * 0.14f, new SKPoint(0f, 0.2f), withWhite: false);
        p.Eye(new SKPoint(radius * 0.33f, -radius * 0.12f), radius * 0.14f, new SKPoint(0f, 0.2f), withWhite: false);
        using (var smile = new SKPathBuilder())
        {
            smile.MoveTo(-radius * 0.3f, radius * 0.22f);
            smile.QuadTo(0f, radius * 0.52f, radius * 0.3f, radius * 0.22f);
            using var smilePath = smile.Detach();
            p.Stroke(smilePath, Palette.TextDark, radius * 0.09f);
        }
        using var leftCheek = Shapes.Oval(new SKRect(-radius * 0.72f, radius * 0.1f, -radius * 0.42f, radius * 0.3f));
        using var rightCheek = Shapes.Oval(new SKRect(radius * 0.42f, radius * 0.1f, radius * 0.72f, radius * 0.3f));
        p.SoftFill(leftCheek, Cheek.WithAlpha(170), radius * 0.04f);
        p.SoftFill(rightCheek, Cheek.WithAlpha(170), radius * 0.04f);
    }

    private static void DrawCoin(Painter p, SKColor metal, float width, bool back)
    {
        const float radius = 0.22f;
        var rim = Palette.Darken(metal, 0.25f);
        var w = radius * width;
        // The coin's thickness shows as a darker band beside the face while it turns.
        var edge = 0.035f * (1f - width);
        using (var side = Shapes.RoundRect(new SKRect(-w - edge, -radius, w + edge, radius), MathF.Max(w, 0.01f)))
        {
            p.Fill(side, rim);
        }
        using var face = Shapes.Oval(new SKRect(-w, -radius, w, radius));
        p.RadialGradient(face, new SKPoint(-w * 0.4f, -radius * 0.4f), radius * 1.5f, [Palette.Lighten(metal, 0.55f), metal, Palette.Darken(metal, 0.12f)], [0f, 0.55f, 1f]);
        p.Stroke(face, Painter.OutlineOf(metal), 0.02f);
        if (width < 0.3f)
        {
            return;
        }
        var c = p.Canvas;
        c.Save();
        c.Scale(back ? -width : width, 1f);
        using var inner = Shapes.Circle(0f, 0f, radius * 0.74f);
        p.Stroke(inner, rim, 0.016f);
        // A stamped sun in the middle.
        using (var mark = new SKPathBuilder())
        {
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.Tau / 8f;
                mark.MoveTo(Polar(radius * 0.28f, a));
                mark.LineTo(Polar(radius * 0.48f, a));
            }
            using var markPath = mark.Detach();
            p.Stroke(markPath, rim, 0.022f);
        }
        p.Circle(new SKPoint(0f, 0f), radius * 0.2f, rim);
        c.Restore();
        p.Line(new SKPoint(-w * 0.55f, -radius * 0.55f), new SKPoint(-w * 0.2f, -radius * 0.75f), SKColors.White.WithAlpha(200), 0.025f);
    }

    private static SKPoint Polar(float radius, float angle) => new(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
}

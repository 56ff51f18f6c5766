/*
 * Paints a garden landscape over the whole of a Painter's picture, from the sky forwards to the
 * flowers. Draw splits the picture into a design part, at most 1920 by 1080, and equal extra
 * margins, then hands either the full width or the design width to the layer methods. It also
 * moves the canvas's origin, so the layers work in coordinates where the design's top is zero. The
 * layers overlap on purpose, and their order hides the lower edge of the one behind. Lawn, Tree,
 * Daisy, Tulip and GrassTuft can also be called on their own.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The sunny garden behind the loading screen: sky, sun, clouds, hills, hedge and a striped lawn. The sun,
/// clouds and flowers keep their places in the 1920-wide design; sky, hills, hedge and lawn go on past it
/// at both sides of a wider picture, for windows wider than 16:9, and the sky above it and the lawn below it
/// in a taller one, as much of each.
/// </summary>
internal static class DayScene
{
    /// <summary>
    /// Upper limits, not a fixed size: a smaller picture is laid out within its own width and
    /// height.
    /// </summary>
    public const int DesignWidth = 1920;
    public const int DesignHeight = 1080;

    /// <summary>
    /// Used only for the extra strip above the design, where the picture is taller than it.
    /// </summary>
    private static readonly SKColor SkyHigh = SKColor.Parse("#43AAE4");
    private static readonly SKColor SkyTop = SKColor.Parse("#4FB0E6");
    private static readonly SKColor SkyHorizon = SKColor.Parse("#DDF4FC");
    private static readonly SKColor FarHill = SKColor.Parse("#A9D9A0");
    private static readonly SKColor NearHill = SKColor.Parse("#8ACB5C");
    private static readonly SKColor Hedge = SKColor.Parse("#4E9A3A");
    private static readonly SKColor TreeLeaves = SKColor.Parse("#5DAE45");
    private static readonly SKColor Trunk = SKColor.Parse("#8B5A2B");

    /// <summary>
    /// For a picture of 2560 by 1200, w and h stay at 1920 and 1080, the side margin is 320 and the
    /// strip above is 60. The horizon then lies at 648 and the lawn starts at 702, both counted
    /// from the design's top.
    /// </summary>
    public static void Draw(Painter p)
    {
        float full = p.Width;
        float w = MathF.Min(full, DesignWidth);
        float h = MathF.Min(p.Height, DesignHeight);
        var margin = (full - w) / 2f;
        var above = (p.Height - h) / 2f;
        var horizon = h * 0.60f;

        // Puts y = 0 at the design's top for all the layers that follow; the strip above it then
        // has negative y.
        p.Canvas.Translate(0f, above);
        Sky(p, full, horizon, above);
        p.Canvas.Save();
        // Sun and clouds are placed by the design's width, so they need the side margin added. It
        // is taken back before the hills, which span the full picture from x = 0.
        p.Canvas.Translate(margin, 0f);
        Sun(p, new SKPoint(w * 0.11f, h * 0.15f), h * 0.085f);
        Clouds(p, w, h);
        p.Canvas.Restore();
        FarHills(p, full, horizon);
        NearHills(p, full, horizon);
        var lawnTop = horizon + (h * 0.05f);
        // In the moved coordinates the picture's bottom edge is h + above: for a height of 1200
        // that is 1140, and the shift of 60 makes up the rest.
        Lawn(p, full, h, lawnTop, h + above);
        // Follows the lawn because its foot, 20 px below lawnTop, has to cover the lawn's curved
        // upper edge, which lies between 2 px above lawnTop and 10 px below it.
        HedgeRow(p, full, lawnTop);
        // This shift and the one by above are still on the canvas when the method returns.
        // Anything drawn on it afterwards starts from the design's corner, unless the caller saves
        // and restores around the call.
        p.Canvas.Translate(margin, 0f);
        Flowers(p, w, h);
    }

    private static void Sky(Painter p, float w, float horizon, float above)
    {
        if (above > 0f)
        {
            // Above the design the sky goes on deepening at about the pace it had.
            using var high = Shapes.Rect(new SKRect(0, -above, w, 0));
            // Ends in the colour the main sky begins with, so no seam shows at y = 0.
            p.LinearGradient(high, new SKPoint(0, -above), new SKPoint(0, 0), [SkyHigh, SkyTop], null);
        }
        // Runs 80 px below the horizon, behind the hills, so that no bare canvas can show between
        // their crests and the sky.
        using var sky = Shapes.Rect(new SKRect(0, 0, w, horizon + 80f));
        p.LinearGradient(sky, new SKPoint(0, 0), new SKPoint(0, horizon),
            [SkyTop, Palette.SkyDay, SkyHorizon], [0f, 0.5f, 1f]);
    }

    private static void Sun(Painter p, SKPoint centre, float radius)
    {
        // The glow fades to zero alpha exactly at its own edge, 3.2 radii out, so the circle
        // leaves no visible rim.
        using (var glow = Shapes.Circle(centre.X, centre.Y, radius * 3.2f))
        {
            p.RadialGradient(glow, centre, radius * 3.2f,
                [Palette.SunCore.WithAlpha(200), Palette.Sun.WithAlpha(70), Palette.Sun.WithAlpha(0)], [0.2f, 0.45f, 1f]);
        }
        // An even count, so that long and short rays still alternate where the circle closes.
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            var angle = (i * MathF.Tau / rays) + 0.13f;
            var inner = radius * 1.18f;
            var outer = radius * (i % 2 == 0 ? 1.75f : 1.52f);
            // Half a ray's width as an angle: 15 degrees * 0.42 = 6.3, so a ray fills 12.6 of its
            // 30 degrees and the rest stays open.
            var half = MathF.PI / rays * 0.42f;
            // The base starts at 1.18 radii, which leaves a ring of glow between the disc and the
            // rays.
            ReadOnlySpan<SKPoint> ray =
            [
                Shapes.Polar(centre, inner, angle - half),
                Shapes.Polar(centre, outer, angle),
                Shapes.Polar(centre, inner, angle + half),
            ];
            using var rayPath = Shapes.Polygon(ray);
            p.Fill(rayPath, Palette.Sun.WithAlpha(210));
        }
        using var disc = Shapes.Circle(centre.X, centre.Y, radius);
        // The bright spot sits up and to the left of the middle, which makes the disc look round.
        p.RadialGradient(disc, new SKPoint(centre.X - (radius * 0.3f), centre.Y - (radius * 0.3f)), radius * 1.3f,
            [Palette.SunCore, Palette.Sun], [0.1f, 1f]);
        p.Stroke(disc, Palette.Darken(Palette.Sun, 0.2f), radius * 0.06f);
    }

    private static void Clouds(Painter p, float w, float h)
    {
        // Kept clear of the middle band where the title sits.
        Cloud(p, new SKRect(w * 0.22f, h * 0.04f, w * 0.37f, h * 0.14f), 1f);
        Cloud(p, new SKRect(w * 0.64f, h * 0.03f, w * 0.84f, h * 0.15f), 1f);
        Cloud(p, new SKRect(w * 0.86f, h * 0.27f, w * 0.98f, h * 0.35f), 0.9f);
        Cloud(p, new SKRect(w * 0.03f, h * 0.38f, w * 0.15f, h * 0.45f), 0.8f);
        Cloud(p, new SKRect(w * 0.56f, h * 0.40f, w * 0.66f, h * 0.46f), 0.75f);
    }

    private static void Cloud(Painter p, SKRect bounds, float opacity)
    {
        // Opacity has to lie between 0 and 1, since the cast does not clamp. It cuts off the
        // fraction: 0.75 gives 191 here and 67 for the shadow.
        var alpha = (byte)(255 * opacity);
        using var cloud = Shapes.Cloud(bounds);
        // A copy, because SKRect is a value type; moving it leaves the cloud's own bounds alone.
        // The shadow is painted first, 8 percent of the height lower, so it shows mainly along the
        // underside.
        var shadow = bounds;
        shadow.Offset(0, bounds.Height * 0.08f);
        using (var under = Shapes.Cloud(shadow))
        {
            p.SoftFill(under, SKColor.Parse("#7FB8D8").WithAlpha((byte)(90 * opacity)), bounds.Height * 0.05f);
        }
        p.LinearGradient(cloud, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(alpha), SKColor.Parse("#E2F1FA").WithAlpha(alpha)], [0f, 0.55f, 1f]);
        p.Stroke(cloud, SKColor.Parse("#B5DDF2").WithAlpha(alpha), MathF.Max(bounds.Height / 40f, 2f));
    }

    /// <summary>
    /// Places x as shares of the width but y as fixed distances from the horizon, so a wider
    /// picture stretches the hills without making them taller. The sides lie 10 px outside the
    /// picture, which keeps the closing strokes out of sight.
    /// </summary>
    private static void FarHills(Painter p, float w, float horizon)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-10f, horizon + 60f);
        builder.LineTo(-10f, horizon - 40f);
        builder.CubicTo(w * 0.10f, horizon - 120f, w * 0.22f, horizon - 110f, w * 0.32f, horizon - 50f);
        builder.CubicTo(w * 0.42f, horizon - 10f, w * 0.50f, horizon - 150f, w * 0.64f, horizon - 130f);
        builder.CubicTo(w * 0.76f, horizon - 115f, w * 0.84f, horizon - 40f, w + 10f, horizon - 90f);
        builder.LineTo(w + 10f, horizon + 60f);
        builder.Close();
        using var hills = builder.Detach();
        p.LinearGradient(hills, new SKPoint(0, horizon - 150f), new SKPoint(0, horizon + 40f),
            [Palette.Lighten(FarHill, 0.15f), FarHill], null);
        p.Stroke(hills, Palette.Darken(FarHill, 0.18f).WithAlpha(150), 3f);
    }

    private static void NearHills(Painter p, float w, float horizon)
    {
        using var builder = new SKPathBuilder();
        // The foot lies 120 px below the horizon, deeper than the lawn's start, and the crest
        // stays above horizon + 50, which covers the far hills' foot at horizon + 60.
        builder.MoveTo(-10f, horizon + 120f);
        builder.LineTo(-10f, horizon + 10f);
        builder.CubicTo(w * 0.12f, horizon - 60f, w * 0.26f, horizon - 40f, w * 0.38f, horizon + 10f);
        builder.CubicTo(w * 0.50f, horizon + 50f, w * 0.60f, horizon - 30f, w * 0.74f, horizon - 50f);
        builder.CubicTo(w * 0.86f, horizon - 65f, w * 0.94f, horizon - 10f, w + 10f, horizon - 20f);
        builder.LineTo(w + 10f, horizon + 120f);
        builder.Close();
        using var hills = builder.Detach();
        p.LinearGradient(hills, new SKPoint(0, horizon - 60f), new SKPoint(0, horizon + 80f),
            [Palette.Lighten(NearHill, 0.12f), NearHill], null);
        p.Stroke(hills, Palette.Darken(NearHill, 0.3f).WithAlpha(170), 3f);

        // Tree feet are fitted by hand to the crest above: at w * 0.70 the curve lies about 42 px
        // over the horizon and the tree's foot at 44. A change to the curve means moving the trees
        // as well.
        Tree(p, new SKPoint(w * 0.16f, horizon - 38f), 34f);
        Tree(p, new SKPoint(w * 0.195f, horizon - 30f), 24f);
        Tree(p, new SKPoint(w * 0.70f, horizon - 44f), 40f);
        Tree(p, new SKPoint(w * 0.745f, horizon - 48f), 28f);
        Tree(p, new SKPoint(w * 0.90f, horizon - 28f), 26f);
    }

    /// <summary>A round tree standing with its trunk foot at <paramref name="foot"/>.</summary>
    public static void Tree(Painter p, SKPoint foot, float size)
    {
        // All measures are multiples of size, and the crown's top is at 1.55 + 0.75 = 2.3 of them,
        // so a size of 34 stands about 78 px high. The trunk goes up to 1.1, inside the crown,
        // which hides its end.
        var trunkRect = new SKRect(foot.X - (size * 0.14f), foot.Y - (size * 1.1f), foot.X + (size * 0.14f), foot.Y);
        using (var trunk = Shapes.RoundRect(trunkRect, size * 0.08f))
        {
            p.OutlinedShape(trunk, Trunk, size * 0.08f);
        }
        using var builder = new SKPathBuilder();
        builder.AddCircle(foot.X, foot.Y - (size * 1.55f), size * 0.75f, SKPathDirection.Clockwise);
        builder.AddCircle(foot.X - (size * 0.55f), foot.Y - (size * 1.2f), size * 0.52f, SKPathDirection.Clockwise);
        builder.AddCircle(foot.X + (size * 0.55f), foot.Y - (size * 1.22f), size * 0.55f, SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        // Merges the three circles into one shape, so the outline follows the outside and does not
        // cut through the leaves.
        using var crown = Shapes.Union(parts);
        p.OutlinedShape(crown, TreeLeaves, size * 0.09f);
    }

    /// <summary>
    /// For a picture that ends at its design's foot: with reach equal to h the stripes get a spread
    /// of exactly 1.
    /// </summary>
    public static void Lawn(Painter p, float w, float h, float top) => Lawn(p, w, h, top, h);

    /// <summary>
    /// The lawn laid out for a picture <paramref name="h"/> high and painted on down to <paramref name="reach"/>,
    /// its stripes running on towards the viewer, for a picture that goes on below its design.
    /// </summary>
    public static void Lawn(Painter p, float w, float h, float top, float reach)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, top + 10f);
        // The upper edge bows up to top - 2 in the middle from top + 10 at the sides. The control
        // point at top - 14 is not itself reached.
        builder.QuadTo(w * 0.5f, top - 14f, w, top + 10f);
        builder.LineTo(w, reach);
        builder.LineTo(0, reach);
        builder.Close();
        using var lawn = builder.Detach();
        p.Fill(lawn, Palette.LawnLight);

        // Mown stripes run towards a point far behind the hills, so the lawn lies flat.
        p.Canvas.Save();
        p.Canvas.ClipPath(lawn, SKClipOperation.Intersect, true);
        // With h = 1080 and top = 702 this point is at y = -1890. Being so far off, it narrows the
        // stripes only to about 87 percent at the lawn's top, where they still cover the full
        // width.
        var vanish = new SKPoint(w * 0.5f, top - (h * 2.4f));
        const int stripes = 13;
        // The fan is 1.3 times the picture's width at the design's foot: for 1920 that is 13
        // stripes of 192 px starting at -288. Painting the even ones gives seven dark stripes,
        // with one in the middle and one at either end.
        var stripeWidth = (w * 1.3f) / stripes;
        var left = (w * 0.5f) - (w * 0.65f);
        // How much wider a stripe is at the reach than at the design's foot.
        var spread = (reach - vanish.Y) / (h - vanish.Y);
        for (var i = 0; i < stripes; i += 2)
        {
            var x0 = left + (i * stripeWidth);
            ReadOnlySpan<SKPoint> band =
            [
                vanish,
                new SKPoint(vanish.X + ((x0 - vanish.X) * spread), reach),
                new SKPoint(vanish.X + ((x0 + stripeWidth - vanish.X) * spread), reach),
            ];
            using var stripe = Shapes.Polygon(band);
            p.Fill(stripe, Palette.LawnDark);
        }
        using (var haze = Shapes.Rect(new SKRect(0, top - 20f, w, reach)))
        {
            // The gradient is measured over the design's height, not the reach, so a taller
            // picture keeps the same shading there. Between 30 and 70 percent both tints have zero
            // alpha and the lawn shows its plain colours.
            p.LinearGradient(haze, new SKPoint(0, top), new SKPoint(0, h),
                [SkyHorizon.WithAlpha(90), SkyHorizon.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(40)],
                [0f, 0.3f, 0.7f, 1f]);
        }
        // The blades start up to 10 px below the design's foot, so the tips of those rooted just
        // outside still show at the edge.
        GrassSpeckles(p, w, top + 20f, h + 10f, 5f, 18f, 200, 7);
        // An extra strip of 10 px or less is already covered by the first call.
        if (reach > h + 10f)
        {
            // Starts at the blade size the first call ended with, and sets the count by height to
            // keep about the same density: 60 extra px below a lawn of 378 give 31 more. This
            // needs top to be above h.
            GrassSpeckles(p, w, h + 10f, reach, 18f, 24f, (int)(200f * (reach - h) / (h - top)), 11);
        }
        p.Canvas.Restore();
    }

    /// <summary>Small pale blade pairs scattered over the lawn, larger towards the front, so it reads as grass.</summary>
    private static void GrassSpeckles(Painter p, float w, float fromY, float toY, float farSize, float nearSize, int count, int seed)
    {
        // The fixed seed makes the grass the same at each drawing. The blades take their numbers
        // in turn, depth and then x, so an added or removed call would scatter them all anew.
        var random = new Random(seed);
        var light = Palette.Lighten(Palette.LawnLight, 0.25f).WithAlpha(150);
        var dark = Palette.Darken(Palette.LawnDark, 0.15f).WithAlpha(120);
        for (var i = 0; i < count; i++)
        {
            // A power below 1 lifts the values, 0.5 to about 0.57, so somewhat more blades fall
            // near the front. The same depth sets place, size and thickness, which keeps large
            // blades low in the picture.
            var depth = MathF.Pow(random.NextSingle(), 0.8f);
            var y = fromY + (depth * (toY - fromY));
            var x = random.NextSingle() * w;
            var size = farSize + (depth * (nearSize - farSize));
            var colour = i % 3 == 0 ? dark : light;
            p.Line(new SKPoint(x, y), new SKPoint(x - (size * 0.35f), y - size), colour, 1.5f + (depth * 1.5f));
            p.Line(new SKPoint(x, y), new SKPoint(x + (size * 0.3f), y - (size * 0.85f)), colour, 1.5f + (depth * 1.5f));
        }
    }

    private static void HedgeRow(Painter p, float w, float lawnTop)
    {
        var baseY = lawnTop + 6f;
        // About 120 pixels a bump, whatever the picture's width.
        var bumps = (int)MathF.Round(w / 120f);
        var step = (w + 40f) / bumps;
        using var top = new SKPathBuilder();
        top.MoveTo(-20f, baseY);
        for (var i = 0; i < bumps; i++)
        {
            var x0 = -20f + (i * step);
            var rise = BumpRise(i);
            // With both control points at the full rise, the curve peaks at three quarters of it.
            // A rise of 35 makes a bump about 26 px high.
            top.CubicTo(x0 + (step * 0.05f), baseY - rise, x0 + (step * 0.95f), baseY - rise, x0 + step, baseY);
        }
        // Taken while the path holds only the bumps and is still open. The builder keeps its
        // contents, so the lines after this turn the same edge into the closed shape for filling.
        using var outline = top.Snapshot();
        top.LineTo(w + 20f, baseY + 14f);
        top.LineTo(-20f, baseY + 14f);
        top.Close();
        using var hedge = top.Detach();
        p.LinearGradient(hedge, new SKPoint(0, baseY - 35f), new SKPoint(0, baseY + 14f),
            [Palette.Lighten(Hedge, 0.2f), Hedge], null);
        // Only the leafy top gets an outline; the foot melts into the lawn.
        p.Stroke(outline, Painter.OutlineOf(Hedge), 3.5f);
        var leafLight = Palette.Lighten(Hedge, 0.35f);
        for (var i = 0; i < bumps; i++)
        {
            var x = -20f + ((i + 0.5f) * step);
            // Asks for the same rise as the outline did, so the light spots stay inside their own
            // bump.
            var rise = BumpRise(i);
            p.Circle(new SKPoint(x - (step * 0.18f), baseY - (rise * 0.62f)), 7f, leafLight.WithAlpha(150));
            p.Circle(new SKPoint(x + (step * 0.12f), baseY - (rise * 0.42f)), 4.5f, leafLight.WithAlpha(120));
        }
    }

    /// <summary>
    /// Varies between 17 and 35 px by index alone: 26 for the first bump and about 35 for the
    /// second. Giving the same answer for the same index is what lets the outline and the leaf
    /// spots agree.
    /// </summary>
    private static float BumpRise(int i) => 26f + (9f * MathF.Sin(i * 1.7f));

    private static void Flowers(Painter p, float w, float h)
    {
        // Placed by hand: a frame of flowers along the sides and the front, the middle left calm for the bar.
        Daisy(p, new SKPoint(w * 0.05f, h * 0.93f), 48f, SKColors.White);
        Daisy(p, new SKPoint(w * 0.12f, h * 0.82f), 35f, SKColor.Parse("#FFB3D1"));
        Tulip(p, new SKPoint(w * 0.085f, h * 0.76f), 32f, Palette.Danger);
        Daisy(p, new SKPoint(w * 0.21f, h * 0.965f), 42f, Palette.Sun);
        Daisy(p, new SKPoint(w * 0.30f, h * 0.73f), 22f, SKColors.White);
        Tulip(p, new SKPoint(w * 0.86f, h * 0.96f), 45f, SKColor.Parse("#F28BB8"));
        Daisy(p, new SKPoint(w * 0.93f, h * 0.87f), 45f, SKColors.White);
        Daisy(p, new SKPoint(w * 0.80f, h * 0.79f), 29f, Palette.Sun);
        Tulip(p, new SKPoint(w * 0.955f, h * 0.75f), 29f, Palette.Danger);
        Daisy(p, new SKPoint(w * 0.69f, h * 0.72f), 21f, SKColor.Parse("#FFB3D1"));
        GrassTuft(p, new SKPoint(w * 0.16f, h * 0.90f), 42f);
        GrassTuft(p, new SKPoint(w * 0.75f, h * 0.93f), 48f);
        GrassTuft(p, new SKPoint(w * 0.40f, h * 0.77f), 29f);
        GrassTuft(p, new SKPoint(w * 0.58f, h * 0.99f), 45f);
    }

    /// <summary>
    /// Stands on foot and reaches 1.6 + 0.8 = 2.4 times size above it, so a size of 48 is about 115
    /// px tall. The stem comes first because the flower has to cover its upper end.
    /// </summary>
    public static void Daisy(Painter p, SKPoint foot, float size, SKColor petals)
    {
        var head = new SKPoint(foot.X, foot.Y - (size * 1.6f));
        p.GroundShadow(new SKPoint(foot.X, foot.Y), size * 1.1f, size * 0.3f);
        Stem(p, foot, head, size);
        const int count = 7;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            // Neighbouring petal centres are about 0.43 of size apart and the petals 0.6 wide, so
            // they overlap and the union below has a single outer edge.
            var c = Shapes.Polar(head, size * 0.5f, angle);
            var petal = SKRect.Create(c.X - (size * 0.3f), c.Y - (size * 0.3f), size * 0.6f, size * 0.6f);
            builder.AddOval(petal, SKPathDirection.Clockwise);
        }
        using var parts = builder.Detach();
        using var flower = Shapes.Union(parts);
        p.OutlinedShape(flower, petals, size * 0.1f);
        // Also closes the gap the petals leave in the middle, which reaches about 0.24 of size
        // from the centre.
        using var centre = Shapes.Circle(head.X, head.Y, size * 0.32f);
        p.OutlinedShape(centre, SKColor.Parse("#FFB627"), size * 0.08f);
    }

    public static void Tulip(Painter p, SKPoint foot, float size, SKColor colour)
    {
        var head = new SKPoint(foot.X, foot.Y - (size * 1.9f));
        p.GroundShadow(new SKPoint(foot.X, foot.Y), size * 0.9f, size * 0.26f);
        Stem(p, foot, head, size);
        using var builder = new SKPathBuilder();
        var r = size * 0.55f;
        // Three points with two notches form the rim, the middle one slightly higher; two mirrored
        // curves then close the cup and end where it began. The cup reaches 0.9 of r below head
        // and so covers the stem's end.
        builder.MoveTo(head.X - r, head.Y - (r * 0.9f));
        builder.LineTo(head.X - (r * 0.45f), head.Y - (r * 0.35f));
        builder.LineTo(head.X, head.Y - (r * 1.05f));
        builder.LineTo(head.X + (r * 0.45f), head.Y - (r * 0.35f));
        builder.LineTo(head.X + r, head.Y - (r * 0.9f));
        builder.CubicTo(head.X + (r * 1.1f), head.Y + (r * 0.4f), head.X + (r * 0.5f), head.Y + (r * 0.9f), head.X, head.Y + (r * 0.9f));
        builder.CubicTo(head.X - (r * 0.5f), head.Y + (r * 0.9f), head.X - (r * 1.1f), head.Y + (r * 0.4f), head.X - r, head.Y - (r * 0.9f));
        builder.Close();
        using var cup = builder.Detach();
        p.OutlinedShape(cup, colour, size * 0.1f);
    }

    private static void Stem(Painter p, SKPoint foot, SKPoint head, float size)
    {
        var stemColour = SKColor.Parse("#3F8F2F");
        // The dark line is wider and goes first; the narrower green one on top leaves an edge of
        // 0.05 of size showing at either side.
        p.Line(foot, head, Painter.OutlineOf(stemColour), size * 0.22f);
        p.Line(foot, head, stemColour, size * 0.12f);
        // Two fifths of the way from the foot up to the head. The leaf grows from here to the
        // right, whichever flower calls.
        var mid = new SKPoint(foot.X, foot.Y - ((foot.Y - head.Y) * 0.4f));
        using var leaf = Shapes.Leaf(mid, new SKPoint(mid.X + (size * 0.75f), mid.Y - (size * 0.45f)), size * 0.22f);
        p.OutlinedShape(leaf, Palette.LawnLight, size * 0.07f);
    }

    public static void GrassTuft(Painter p, SKPoint foot, float size)
    {
        var colour = Palette.Darken(Palette.LawnDark, 0.12f);
        for (var i = -2; i <= 2; i++)
        {
            // The middle blade has the full size, the next ones 0.82 and the outer ones 0.64 of
            // it. Tips spread 0.28 of size per blade but roots only 0.08, so the tuft fans out: at
            // size 42 an outer tip is about 24 px aside and 27 px up.
            var tip = new SKPoint(foot.X + (i * size * 0.28f), foot.Y - (size * (1f - (MathF.Abs(i) * 0.18f))));
            using var blade = Shapes.Leaf(new SKPoint(foot.X + (i * size * 0.08f), foot.Y), tip, size * 0.09f);
            p.Fill(blade, colour);
        }
    }
}

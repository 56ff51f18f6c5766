/*
 * Paints the small pictures for shots, hits, clinging blobs and pickups onto the painter it is
 * handed. Apart from Beam, which fills its whole picture, each method starts from Middle, derives
 * a size from the picture's width and lays its shapes back to front, so later calls cover earlier
 * ones. Sizes are fractions of the picture, so a drawing keeps its proportions at another
 * resolution. Nothing is remembered between calls, and the methods can run in any order.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Hob;

/// <summary>
/// The shots, blobs, bursts and pickups of the top-down mode, each drawn centred in its own square
/// picture of <c>p.Width</c> pixels.
/// </summary>
internal static class HobShotArt
{
    public static readonly SKColor Seed = SKColor.Parse("#9BD24A");
    /// <summary>
    /// Also fills the crust in FrostBlob, so a change here recolours both the snowball and the ice.
    /// </summary>
    public static readonly SKColor Snow = SKColor.Parse("#DDF3FF");
    /// <summary>
    /// Shared by the flying drop and the puddle in SlimeBlob, which keeps the two matching.
    /// </summary>
    public static readonly SKColor Slime = SKColor.Parse("#B46FE0");
    public static readonly SKColor Spit = SKColor.Parse("#8FBF3A");
    public static readonly SKColor Feather = SKColor.Parse("#F2E2B8");
    public static readonly SKColor Gem = SKColor.Parse("#A45BEA");

    private static SKPoint Middle(Painter p) => new(p.Width / 2f, p.Height / 2f);

    /// <summary>A round seed with a sprout nick: the basic shot.</summary>
    public static void SeedShot(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.32f;
        using var seed = Shapes.Oval(new SKRect(c.X - (r * 1.15f), c.Y - r, c.X + (r * 1.15f), c.Y + r));
        p.OutlinedShape(seed, Seed, p.Width / 14f);
        // The glint sits up and to the left, because y grows downwards and both offsets are
        // subtracted.
        p.Circle(new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.35f)), r * 0.25f, Palette.Lighten(Seed, 0.6f));
    }

    public static void SnowShot(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.34f;
        using var ball = Shapes.Scallops(c, r, 9);
        p.OutlinedShape(ball, Snow, p.Width / 16f);
        p.Circle(new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.3f)), r * 0.28f, SKColors.White);
    }

    /// <summary>A wobbly drop of sticky slime.</summary>
    public static void SlimeShot(Painter p) => Drop(p, Slime);

    /// <summary>The spitter's green gob, flying at the units.</summary>
    public static void SpitShot(Painter p) => Drop(p, Spit);

    /// <summary>
    /// Builds a teardrop from two mirrored curves, with its point at the right and its round end at
    /// the left. Only the colour differs between callers.
    /// </summary>
    private static void Drop(Painter p, SKColor colour)
    {
        var c = Middle(p);
        var r = p.Width * 0.3f;
        using var builder = new SKPathBuilder();
        // The point lies 1.5r right of the middle, at 0.5 + 0.45 = 0.95 of the width. A radius
        // factor of 0.34 would already put it at 1.01, outside the picture.
        builder.MoveTo(c.X + (r * 1.5f), c.Y);
        builder.CubicTo(c.X + (r * 0.6f), c.Y - (r * 1.1f), c.X - (r * 1.2f), c.Y - r, c.X - r, c.Y);
        // Mirrors the first curve below the axis and ends on its starting point, so the outline
        // closes without an extra edge.
        builder.CubicTo(c.X - (r * 1.2f), c.Y + r, c.X + (r * 0.6f), c.Y + (r * 1.1f), c.X + (r * 1.5f), c.Y);
        builder.Close();
        using var drop = builder.Detach();
        p.OutlinedShape(drop, colour, p.Width / 14f);
        p.Circle(new SKPoint(c.X - (r * 0.4f), c.Y - (r * 0.35f)), r * 0.25f, Palette.Lighten(colour, 0.6f));
    }

    /// <summary>A feather dart pointing right (its flying direction in its own picture).</summary>
    public static void FeatherShot(Painter p)
    {
        var c = Middle(p);
        // Half the vane's length, not all of it: the feather spans 0.84 of the width.
        var w = p.Width * 0.42f;
        using var vane = Shapes.Leaf(new SKPoint(c.X - w, c.Y), new SKPoint(c.X + w, c.Y), p.Height * 0.36f);
        p.OutlinedShape(vane, Feather, p.Width / 16f);
        p.Line(new SKPoint(c.X - w, c.Y), new SKPoint(c.X + w, c.Y), Palette.Darken(Feather, 0.45f), p.Width / 24f);
        // Painted last to cover the end of the quill line. Its point reaches 0.5 + 0.42 × 1.15 =
        // 0.983 of the width.
        using var tip = Shapes.Polygon([new(c.X + w, c.Y - (p.Height * 0.08f)), new(c.X + (w * 1.15f), c.Y), new(c.X + w, c.Y + (p.Height * 0.08f))]);
        p.Fill(tip, Palette.Danger);
    }

    /// <summary>The zap bat's beam: a bright band, brighter in its middle, stretched along the beam.</summary>
    public static void Beam(Painter p)
    {
        var rect = new SKRect(0f, 0f, p.Width, p.Height);
        using var band = Shapes.Rect(rect);
        // Colour changes only from top to bottom, so stretching the picture sideways does not
        // distort it. The outer stops keep the band's blue at zero alpha, so the edges fade out
        // without shifting in hue.
        p.LinearGradient(band, new SKPoint(0f, 0f), new SKPoint(0f, p.Height),
            [SKColor.Parse("#7FD8FF").WithAlpha(0), SKColor.Parse("#7FD8FF"), SKColors.White, SKColor.Parse("#7FD8FF"), SKColor.Parse("#7FD8FF").WithAlpha(0)],
            [0f, 0.3f, 0.5f, 0.7f, 1f]);
    }

    /// <summary>A ring of force and dust: the sheep's blast and the barrel zombie's bang.</summary>
    public static void Blast(Painter p, SKColor colour)
    {
        var c = Middle(p);
        var r = p.Width * 0.42f;
        using var cloud = Shapes.Scallops(c, r, 11);
        // White at the centre turns into the full colour halfway out, then thins to alpha 150 at
        // radius r.
        p.RadialGradient(cloud, c, r, [SKColors.White, colour, colour.WithAlpha(150)], [0f, 0.5f, 1f]);
        p.Stroke(cloud, Palette.Darken(colour, 0.35f), p.Width / 40f);
        using var star = Shapes.Star(c, r * 0.55f, r * 0.25f, 8);
        p.Fill(star, SKColors.White.WithAlpha(200));
    }

    /// <summary>A splash where a shot lands.</summary>
    public static void Splat(Painter p, SKColor colour)
    {
        var c = Middle(p);
        var r = p.Width * 0.24f;
        using var blob = Shapes.Scallops(c, r, 7);
        p.OutlinedShape(blob, colour, p.Width / 20f);
        for (var i = 0; i < 6; i++)
        {
            // Six drops stand 60 degrees apart; the extra 0.3 radians turns the ring off the
            // picture's axes.
            var angle = i * MathF.PI / 3f + 0.3f;
            var at = Shapes.Polar(c, r * 1.7f, angle);
            // Sizes run 0.22r, 0.28r, 0.34r and repeat. The largest drop ends at 1.7r + 0.34r =
            // 2.04r, about 0.49 of the width, so it just stays inside the picture.
            p.Circle(at, r * (0.22f + (0.06f * (i % 3))), colour);
        }
    }

    /// <summary>A puff of soil and grass where a unit falls or a piece lands.</summary>
    public static void Puff(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.18f;
        // Each entry is an offset and a size in units of r. The cast is needed because foreach
        // cannot infer a type for a bare collection expression. The two low balls come last and so
        // lie in front.
        foreach (var (dx, dy, k) in (ReadOnlySpan<(float, float, float)>)[(-1.1f, 0.4f, 0.9f), (1.1f, 0.3f, 0.85f), (0f, -0.3f, 1.1f), (-0.4f, 0.7f, 0.7f), (0.6f, 0.8f, 0.7f)])
        {
            using var ball = Shapes.Circle(c.X + (dx * r), c.Y + (dy * r), r * k);
            p.OutlinedShape(ball, Palette.Lighten(Palette.Soil, 0.35f), p.Width / 30f);
        }
    }

    /// <summary>An icy crust that holds an enemy fast.</summary>
    public static void FrostBlob(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.4f;
        // Corners run round the outline from the left, over the spikes and back underneath;
        // putting them out of order would make the edges cross.
        using var crust = Shapes.Polygon([
            new(c.X - r, c.Y + (r * 0.3f)), new(c.X - (r * 0.7f), c.Y - (r * 0.6f)), new(c.X - (r * 0.2f), c.Y - (r * 0.2f)),
            new(c.X + (r * 0.1f), c.Y - r), new(c.X + (r * 0.5f), c.Y - (r * 0.3f)), new(c.X + r, c.Y - (r * 0.5f)),
            new(c.X + (r * 0.8f), c.Y + (r * 0.5f)), new(c.X, c.Y + (r * 0.7f))]);
        // Alpha 190 of 255 lets whatever lies beneath the crust show through.
        p.Fill(crust, Snow.WithAlpha(190));
        p.Stroke(crust, SKColor.Parse("#7FB7E0"), p.Width / 30f);
        p.Line(new SKPoint(c.X - (r * 0.4f), c.Y - (r * 0.1f)), new SKPoint(c.X + (r * 0.2f), c.Y + (r * 0.3f)), SKColors.White, p.Width / 30f);
    }

    /// <summary>A slime puddle clinging round an enemy's feet.</summary>
    public static void SlimeBlob(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.42f;
        // The height is 0.4 of the width, which makes the circle look like a puddle lying flat.
        using var puddle = Shapes.Oval(new SKRect(c.X - r, c.Y - (r * 0.4f), c.X + r, c.Y + (r * 0.4f)));
        p.Fill(puddle, Slime.WithAlpha(200));
        p.Stroke(puddle, Palette.Darken(Slime, 0.4f), p.Width / 34f);
        foreach (var dx in (ReadOnlySpan<float>)[-0.5f, 0.1f, 0.55f])
        {
            p.Circle(new SKPoint(c.X + (dx * r), c.Y - (r * 0.05f)), r * 0.1f, Palette.Lighten(Slime, 0.55f));
        }
    }

    /// <summary>A gold coin with a leaf stamped on it: the garden's money.</summary>
    public static void Coin(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.4f;
        using var rim = Shapes.Circle(c.X, c.Y, r);
        // The gradient starts up and to the left, like a highlight. The farthest rim point is
        // about 1.42r from there, so a radius of 1.4r spreads the colours over nearly the whole
        // coin.
        p.RadialGradient(rim, new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.3f)), r * 1.4f, [Palette.SunCore, Palette.Gold, Palette.Darken(Palette.Gold, 0.15f)], [0f, 0.5f, 1f]);
        p.Stroke(rim, Painter.OutlineOf(Palette.Gold), p.Width / 16f);
        using var face = Shapes.Circle(c.X, c.Y, r * 0.7f);
        p.Stroke(face, Palette.Darken(Palette.Gold, 0.25f), p.Width / 36f);
        // The leaf runs from lower left to upper right, each end about 0.49r from the middle,
        // inside the ring at 0.7r.
        using var leaf = Shapes.Leaf(new SKPoint(c.X - (r * 0.35f), c.Y + (r * 0.35f)), new SKPoint(c.X + (r * 0.35f), c.Y - (r * 0.35f)), r * 0.45f);
        p.Fill(leaf, Palette.Darken(Palette.Gold, 0.25f));
    }

    /// <summary>A cut gem: the rare resource of the later levels.</summary>
    public static void GemStone(Painter p)
    {
        var c = Middle(p);
        var r = p.Width * 0.4f;
        using var stone = Shapes.Polygon([new(c.X - r, c.Y - (r * 0.25f)), new(c.X - (r * 0.5f), c.Y - (r * 0.75f)), new(c.X + (r * 0.5f), c.Y - (r * 0.75f)), new(c.X + r, c.Y - (r * 0.25f)), new(c.X, c.Y + r)]);
        p.OutlinedShape(stone, Gem, p.Width / 16f);
        // The facet's upper corner touches the flat top at -0.75r, and its lower one stops at
        // 0.6r, short of the gem's point at r.
        using var facet = Shapes.Polygon([new(c.X - (r * 0.5f), c.Y - (r * 0.25f)), new(c.X, c.Y - (r * 0.75f)), new(c.X + (r * 0.5f), c.Y - (r * 0.25f)), new(c.X, c.Y + (r * 0.6f))]);
        p.Fill(facet, Palette.Lighten(Gem, 0.3f));
        p.Circle(new SKPoint(c.X - (r * 0.45f), c.Y - (r * 0.45f)), r * 0.1f, SKColors.White);
    }
}

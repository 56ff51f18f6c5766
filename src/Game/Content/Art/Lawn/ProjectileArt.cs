/*
 * Paints the pictures of the shots and of the bursts that end them, as vector shapes drawn by
 * code. Each public method hands FrameStrip a name, a frame layout and a painting callback, then
 * returns the single sprite or wraps the frames in a FrameSet with its speed and looping.
 * Callbacks draw in units with the pivot at (0, 0), x growing to the right and y downwards, so a
 * trail lies at negative x. Later strokes cover earlier ones, so the order of calls inside a
 * callback is part of the picture. The only shared state is the fixed colours, and the random
 * details use fixed seeds.
 */
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The kinds of shot the defenders fire; each has its own picture and its own splat.</summary>
public enum PelletKind
{
    /// <summary>
    /// The lower-cased member name becomes part of the splat's name in Splat, so renaming a member
    /// renames its frames too.
    /// </summary>
    Seed,
    Ice,
    Fire,
    Thorn,
    Star,
    Bee,
}

/// <summary>
/// The defenders' shots, at 180 pixels a unit, all flying to the right (a reversed shot is turned by the
/// engine). Pivots sit on the shot's hitting point, so trails hang behind it. Splats are short bursts shown
/// where a shot ends.
/// </summary>
public sealed class ProjectileArt
{
    /// <summary>
    /// The seed, ice, flame, thorn, star and bee yellow colours serve both the shot and its splat,
    /// so changing one recolours both. Outlines and shades are mostly derived from these base
    /// colours.
    /// </summary>
    private static readonly SKColor SeedGreen = SKColor.Parse("#7FD14A");
    private static readonly SKColor Ice = SKColor.Parse("#9FE3FF");
    private static readonly SKColor Flame = SKColor.Parse("#FF8A2A");
    private static readonly SKColor FlameCore = SKColor.Parse("#FFE27A");
    private static readonly SKColor ThornGreen = SKColor.Parse("#8FBF4A");
    private static readonly SKColor Star = SKColor.Parse("#FFD23F");
    private static readonly SKColor BeeYellow = SKColor.Parse("#FFC83A");
    private static readonly SKColor BeeBlack = SKColor.Parse("#3B2A1A");
    private static readonly SKColor Shell = SKColor.Parse("#5FA04A");
    private static readonly SKColor ShellRim = SKColor.Parse("#D9B56A");

    /// <summary>The round green pellet: 0.3 units across, pivot at its centre.</summary>
    public Sprite Seed() => FrameStrip.Single("bullet-seed", FrameLayout.Centred(0.3f, 0.3f), p => Ball(p, 0.12f, SeedGreen));

    /// <summary>The ice pellet with its frosty trail behind it: 0.7 × 0.32 units, pivot on the pellet's centre.</summary>
    public Sprite IcePellet() => FrameStrip.Single("bullet-ice", new FrameLayout(0.7f, 0.32f, 0.53f, 0.16f), p =>
    {
        // The trail goes first so that the ball hides its blunt front edge: that edge is 0.1 high
        // on either side of the centre, the ball's radius is 0.12.
        FrostTrail(p);
        Ball(p, 0.12f, Ice);
        // Two open strokes meeting at (0.02, -0.02) make a forked crack. The ends stay within 0.1
        // of the centre, so the lines don't cross the ball's rim.
        using var facets = new SKPathBuilder();
        facets.MoveTo(-0.05f, -0.07f);
        facets.LineTo(0.02f, -0.02f);
        facets.LineTo(0.07f, -0.06f);
        facets.MoveTo(0.02f, -0.02f);
        facets.LineTo(0.0f, 0.07f);
        using var facetPath = facets.Detach();
        p.Stroke(facetPath, SKColors.White.WithAlpha(180), 0.012f);
    });

    /// <summary>The burning pellet: 3 flickering frames at 15 a second, looping; 0.66 × 0.36 units, pivot on the ball.</summary>
    public FrameSet FirePellet()
    {
        // The frame number is the only thing that differs between the frames; FireBall turns it
        // into a wave phase. Three frames at 15 a second make a loop of 0.2 s.
        var sprites = FrameStrip.Paint("bullet-fire", 3, new FrameLayout(0.66f, 0.36f, 0.5f, 0.18f), (p, i) => FireBall(p, i));
        return new FrameSet("bullet-fire", sprites, 15f, Loops: true);
    }

    /// <summary>A thorn, point first: 0.42 × 0.14 units, pivot at the point.</summary>
    public Sprite Thorn() => FrameStrip.Single("bullet-thorn", new FrameLayout(0.42f, 0.14f, 0.39f, 0.07f), p =>
    {
        using var b = new SKPathBuilder();
        // The tip is at the origin, which is the pivot, and the body runs back to about -0.36. The
        // layout leaves 0.03 in front of the tip for the outline.
        b.MoveTo(0f, 0f);
        b.QuadTo(-0.12f, -0.05f, -0.35f, -0.035f);
        b.QuadTo(-0.37f, 0f, -0.35f, 0.035f);
        b.QuadTo(-0.12f, 0.05f, 0f, 0f);
        b.Close();
        using var thorn = b.Detach();
        p.OutlinedShape(thorn, ThornGreen, 0.016f);
        p.Line(new SKPoint(-0.3f, -0.01f), new SKPoint(-0.08f, -0.01f), Palette.Lighten(ThornGreen, 0.4f).WithAlpha(180), 0.01f);
    });

    /// <summary>A five-pointed star that flies any way (spin it): 0.36 units across, pivot at its centre.</summary>
    public Sprite StarShot() => FrameStrip.Single("bullet-star", FrameLayout.Centred(0.36f, 0.36f), p =>
    {
        using var star = StarShape(0.15f, 0.065f);
        p.OutlinedShape(star, Star, 0.02f);
        p.Eye(new SKPoint(-0.03f, -0.01f), 0.018f, new SKPoint(0.5f, 0f), withWhite: false);
        p.Eye(new SKPoint(0.03f, -0.01f), 0.018f, new SKPoint(0.5f, 0f), withWhite: false);
    });

    /// <summary>The little bee shot of the beehive defender: 2 wing-beat frames at 20 a second, 0.4 × 0.42 units, pivot at its centre.</summary>
    public FrameSet Bee()
    {
        // Frame 0 has the wings up and frame 1 has them down, so one full beat lasts 0.1 s.
        var sprites = FrameStrip.Paint("bullet-bee", 2, FrameLayout.Centred(0.4f, 0.42f), (p, i) => DrawBee(p, i == 0));
        return new FrameSet("bullet-bee", sprites, 20f, Loops: true);
    }

    /// <summary>
    /// The rolling shell of the bowling round: 0.72 units across, pivot at its centre; round, so it can spin
    /// as it rolls.
    /// </summary>
    public Sprite RollingShell() => FrameStrip.Single("bowling-shell", FrameLayout.Centred(0.72f, 0.72f), p =>
    {
        const float r = 0.32f;
        using var rim = Shapes.Circle(0f, 0f, r);
        p.OutlinedShape(rim, ShellRim, 0.026f);
        using var dome = Shapes.Circle(0f, 0f, r * 0.82f);
        p.RadialGradient(dome, new SKPoint(-r * 0.3f, -r * 0.3f), r, [Palette.Lighten(Shell, 0.25f), Shell, Palette.Darken(Shell, 0.15f)], [0f, 0.6f, 1f]);
        p.Stroke(dome, Painter.OutlineOf(Shell), 0.02f);
        // Plates of the shell: a centre hexagon and the seams round it.
        using var hex = new SKPathBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Corners lie 60 degrees apart, starting at 30 degrees, which puts one corner straight
            // down and one straight up.
            var a = (i * MathF.Tau / 6f) + (MathF.PI / 6f);
            var pt = new SKPoint(MathF.Cos(a) * r * 0.36f, MathF.Sin(a) * r * 0.36f);
            if (i == 0)
            {
                hex.MoveTo(pt);
            }
            else
            {
                hex.LineTo(pt);
            }
        }
        hex.Close();
        // Each seam starts at a hexagon corner, so the angle must match the loop above. It ends at
        // 0.8 r, just inside the dome's edge at 0.82 r. The hexagon is closed before this, so each
        // MoveTo begins a separate open line in the same path.
        for (var i = 0; i < 6; i++)
        {
            var a = (i * MathF.Tau / 6f) + (MathF.PI / 6f);
            hex.MoveTo(MathF.Cos(a) * r * 0.36f, MathF.Sin(a) * r * 0.36f);
            hex.LineTo(MathF.Cos(a) * r * 0.8f, MathF.Sin(a) * r * 0.8f);
        }
        using var plates = hex.Detach();
        p.Stroke(plates, Painter.OutlineOf(Shell), 0.018f);
        // Twelve notches, one every 30 degrees, run from 0.84 r to 0.97 r, which keeps them on the
        // rim between the dome and the outer edge.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            p.Line(new SKPoint(MathF.Cos(a) * r * 0.84f, MathF.Sin(a) * r * 0.84f), new SKPoint(MathF.Cos(a) * r * 0.97f, MathF.Sin(a) * r * 0.97f), Painter.OutlineOf(ShellRim), 0.014f);
        }
        p.Line(new SKPoint(-r * 0.45f, -r * 0.35f), new SKPoint(-r * 0.2f, -r * 0.55f), SKColors.White.WithAlpha(170), 0.03f);
    });

    /// <summary>
    /// The burst where a shot of the kind ends: 3 frames at 15 a second, once (the hit effect lives 0.2 s);
    /// 0.6 units across, pivot at its centre.
    /// </summary>
    public FrameSet Splat(PelletKind kind)
    {
        // Gives "splat-seed" for Seed, for example; the invariant lower-casing keeps the name the
        // same under every system language.
        var name = "splat-" + kind.ToString().ToLowerInvariant();
        var sprites = FrameStrip.Paint(name, 3, FrameLayout.Centred(0.6f, 0.6f), (p, i) => DrawSplat(p, kind, i));
        return new FrameSet(name, sprites, 15f, Loops: false);
    }

    /// <summary>
    /// Draws a shaded ball centred on the pivot. Every measure is a fraction of the radius, so
    /// balls of different sizes keep the same look: the outline is 0.0216 wide at radius 0.12 and
    /// 0.018 at 0.1.
    /// </summary>
    private static void Ball(Painter p, float r, SKColor colour)
    {
        using var ball = Shapes.Circle(0f, 0f, r);
        // The gradient starts up and to the left, as if lit from there. The far rim is about 1.53
        // r from that point, so a gradient radius of 1.5 r brings the darkest shade just to the
        // opposite edge.
        p.RadialGradient(ball, new SKPoint(-r * 0.35f, -r * 0.4f), r * 1.5f, [Palette.Lighten(colour, 0.5f), colour, Palette.Darken(colour, 0.15f)], [0f, 0.5f, 1f]);
        p.Stroke(ball, Painter.OutlineOf(colour), r * 0.18f);
        using var glint = Shapes.Oval(new SKRect(-r * 0.6f, -r * 0.65f, -r * 0.1f, -r * 0.3f));
        p.Fill(glint, SKColors.White.WithAlpha(200));
    }

    /// <summary>
    /// Draws a tapering streak that fades out towards its end at x = -0.5, with seven twinkles
    /// scattered over it. The ice pellet's layout reaches only 0.53 to the left of the pivot, so a
    /// longer trail needs a wider layout.
    /// </summary>
    private static void FrostTrail(Painter p)
    {
        using var trail = new SKPathBuilder();
        trail.MoveTo(0f, -0.1f);
        trail.QuadTo(-0.3f, -0.07f, -0.5f, 0f);
        trail.QuadTo(-0.3f, 0.07f, 0f, 0.1f);
        trail.Close();
        using var trailPath = trail.Detach();
        p.LinearGradient(trailPath, new SKPoint(0f, 0f), new SKPoint(-0.5f, 0f), [Ice.WithAlpha(200), Ice.WithAlpha(0)], null);
        // The fixed seed puts the twinkles in the same places on each painting. Each one takes
        // three numbers in the order x, y, size, so adding or moving a draw shifts all that
        // follow.
        var random = new Random(4);
        for (var i = 0; i < 7; i++)
        {
            var x = -0.08f - (random.NextSingle() * 0.4f);
            var y = (random.NextSingle() - 0.5f) * 0.14f;
            // Twinkles fade with distance: x runs from -0.08 to -0.48, so alpha falls from 206 to
            // 86. A trail reaching beyond about -0.76 would make the sum negative before the cast
            // to byte.
            Sparkle(p, new SKPoint(x, y), 0.02f + (random.NextSingle() * 0.015f), SKColors.White.WithAlpha((byte)(230 + (x * 300f))));
        }
    }

    /// <summary>
    /// Draws the tail, then the glow, then the ball, each over the one before. Only the tail
    /// depends on the frame; the ball stays still, so the hitting point doesn't wobble.
    /// </summary>
    private static void FireBall(Painter p, int frame)
    {
        var flicker = frame * 0.9f;
        using var tail = new SKPathBuilder();
        tail.MoveTo(0.02f, -0.13f);
        // The upper edge runs backwards in four curves ending at x = -0.12, -0.21, -0.30 and
        // -0.39, drawing nearer to the middle line as it goes. The sine shifts each curve by at
        // most 0.03, and the frame's phase moves that ripple.
        for (var i = 0; i < 4; i++)
        {
            var x = -0.12f - (i * 0.09f);
            var wave = MathF.Sin(flicker + i) * 0.03f;
            tail.QuadTo(x + 0.05f, -0.12f + (i * 0.025f) + wave, x, -0.07f + (i * 0.02f) + wave);
        }
        tail.LineTo(-0.47f, 0f);
        // The lower edge is traced from the tip back to the front, hence the falling index, so
        // that the outline closes without crossing over itself. Its phase is 1.5 ahead of the
        // upper edge, so the two ripple differently.
        for (var i = 3; i >= 0; i--)
        {
            var x = -0.12f - (i * 0.09f);
            var wave = MathF.Sin(flicker + i + 1.5f) * 0.03f;
            tail.QuadTo(x + 0.05f, 0.12f - (i * 0.025f) + wave, x + 0.04f, 0.07f - (i * 0.02f) + wave);
        }
        tail.LineTo(0.02f, 0.13f);
        tail.Close();
        using var tailPath = tail.Detach();
        p.LinearGradient(tailPath, new SKPoint(0f, 0f), new SKPoint(-0.47f, 0f), [Flame, Palette.Danger, Palette.Danger.WithAlpha(0)], [0f, 0.6f, 1f]);
        using var glow = Shapes.Circle(0f, 0f, 0.17f);
        p.RadialGradient(glow, new SKPoint(0f, 0f), 0.17f, [FlameCore, Flame, Flame.WithAlpha(0)], [0.3f, 0.75f, 1f]);
        Ball(p, 0.1f, FlameCore);
    }

    /// <summary>
    /// Paints from back to front: far wing, body, sting, eye, near wing, feeler. The wings are
    /// partly transparent, so the body shows through the near one.
    /// </summary>
    private static void DrawBee(Painter p, bool wingsUp)
    {
        var wing = SKColors.White.WithAlpha(200);
        using (var back = Shapes.Oval(wingsUp ? new SKRect(-0.02f, -0.16f, 0.1f, -0.04f) : new SKRect(0.0f, -0.1f, 0.14f, -0.02f)))
        {
            p.Fill(back, wing);
            p.Stroke(back, SKColor.Parse("#7FA9C9"), 0.01f);
        }
        using var body = Shapes.Oval(new SKRect(-0.13f, -0.075f, 0.11f, 0.085f));
        p.Fill(body, BeeYellow);
        // The stripes are longer than the body is high and are trimmed by this clip. It must be
        // lifted before the outline, sting, eye and near wing are drawn, since they reach outside
        // the body.
        p.Canvas.Save();
        p.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
        p.Line(new SKPoint(-0.02f, -0.1f), new SKPoint(-0.02f, 0.1f), BeeBlack, 0.035f);
        p.Line(new SKPoint(-0.085f, -0.1f), new SKPoint(-0.085f, 0.1f), BeeBlack, 0.03f);
        p.Shading(body);
        p.Canvas.Restore();
        p.Stroke(body, Painter.OutlineOf(BeeYellow), 0.016f);
        // Sting at the back, face at the front (it flies right).
        using (var sting = Shapes.Polygon([new SKPoint(-0.125f, -0.015f), new SKPoint(-0.18f, 0.005f), new SKPoint(-0.125f, 0.025f)]))
        {
            p.Fill(sting, BeeBlack);
        }
        CartoonEye.Draw(p, new SKPoint(0.065f, -0.01f), 0.03f, new SKPoint(0.6f, 0.1f));
        using (var front = Shapes.Oval(wingsUp ? new SKRect(0.0f, -0.19f, 0.13f, -0.05f) : new SKRect(0.02f, -0.09f, 0.18f, 0.0f)))
        {
            p.Fill(front, wing);
            p.Stroke(front, SKColor.Parse("#7FA9C9"), 0.01f);
        }
        p.Line(new SKPoint(0.08f, -0.07f), new SKPoint(0.11f, -0.12f), BeeBlack, 0.01f);
    }

    /// <summary>
    /// Picks the burst for the kind and gives it the frame's size and opacity. At the last frame's
    /// size the bursts reach up to about 0.27 from the centre, and the layout has 0.3, so more
    /// growth needs a larger layout.
    /// </summary>
    private static void DrawSplat(Painter p, PelletKind kind, int frame)
    {
        // Gives 0.55, 0.85 and 1.15 for frames 0, 1 and 2. The last frame is also partly
        // transparent, so the burst fades as it spreads.
        var grow = 0.55f + (frame * 0.3f);
        var alpha = (byte)(frame == 2 ? 120 : 255);
        switch (kind)
        {
            case PelletKind.Seed:
                Blot(p, SeedGreen.WithAlpha(alpha), grow, 7, 3);
                break;
            case PelletKind.Ice:
                Shards(p, Ice.WithAlpha(alpha), grow);
                break;
            case PelletKind.Fire:
                Embers(p, grow, alpha);
                break;
            case PelletKind.Thorn:
                Spark(p, SKColors.White.WithAlpha(alpha), ThornGreen.WithAlpha(alpha), grow);
                break;
            case PelletKind.Star:
                Spark(p, Palette.SunCore.WithAlpha(alpha), Star.WithAlpha(alpha), grow);
                break;
            // Bee lands here, as would a kind added without a case of its own: a smaller yellow
            // blot with five droplets.
            default:
                Blot(p, BeeYellow.WithAlpha(alpha), grow * 0.8f, 5, 8);
                break;
        }
    }

    /// <summary>A wet splash: a lumpy blot with droplets flying out.</summary>
    private static void Blot(Painter p, SKColor colour, float grow, int drops, int seed)
    {
        // The generator starts afresh from the same seed in each frame, and the numbers drawn
        // don't depend on the size. The same droplets therefore move outwards from frame to frame
        // instead of jumping about.
        var random = new Random(seed);
        using var b = new SKPathBuilder();
        b.AddCircle(0f, 0f, 0.1f * grow, SKPathDirection.Clockwise);
        for (var i = 0; i < drops; i++)
        {
            // Droplets are spread evenly, then turned by up to 0.4 radians. With seven drops the
            // spacing is about 0.9 radians, so they keep their order round the blot.
            var a = (i * MathF.Tau / drops) + (random.NextSingle() * 0.4f);
            var d = (0.1f + (random.NextSingle() * 0.08f)) * grow;
            b.AddCircle(MathF.Cos(a) * d, MathF.Sin(a) * d, (0.03f + (random.NextSingle() * 0.025f)) * grow, SKPathDirection.Clockwise);
        }
        using var parts = b.Detach();
        // Merging the circles first makes the outline follow the joined silhouette; stroking them
        // unmerged would draw arcs across the inside wherever they overlap.
        using var blot = Shapes.Union(parts);
        p.Fill(blot, colour);
        // The outline takes the fill's alpha so that both fade together in the last frame.
        p.Stroke(blot, Painter.OutlineOf(colour).WithAlpha(colour.Alpha), 0.014f);
        p.Circle(new SKPoint(-0.03f * grow, -0.03f * grow), 0.03f * grow, SKColors.White.WithAlpha((byte)(colour.Alpha * 0.7f)));
    }

    /// <summary>
    /// Draws six slivers pointing outwards round a central twinkle. Both ends scale with the growth
    /// while the width argument stays fixed, so the slivers lengthen from about 0.06 to 0.12 and
    /// look thinner as they fly.
    /// </summary>
    private static void Shards(Painter p, SKColor colour, float grow)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6f + 0.3f;
            var d = 0.12f * grow;
            var centre = new SKPoint(MathF.Cos(a) * d, MathF.Sin(a) * d);
            var tip = new SKPoint(MathF.Cos(a) * d * 1.9f, MathF.Sin(a) * d * 1.9f);
            using var shard = Shapes.Leaf(centre, tip, 0.025f);
            p.Fill(shard, colour);
            p.Stroke(shard, Painter.OutlineOf(Ice).WithAlpha(colour.Alpha), 0.01f);
        }
        Sparkle(p, new SKPoint(0f, 0f), 0.08f * grow, SKColors.White.WithAlpha(colour.Alpha));
    }

    /// <summary>
    /// Draws a glow that is clear at its rim, with seven dots set on that rim, where they stand out
    /// against the faded edge. The dots keep their size while the ring widens.
    /// </summary>
    private static void Embers(Painter p, float grow, byte alpha)
    {
        using var burst = Shapes.Circle(0f, 0f, 0.2f * grow);
        p.RadialGradient(burst, new SKPoint(0f, 0f), 0.2f * grow, [FlameCore.WithAlpha(alpha), Flame.WithAlpha((byte)(alpha * 0.8f)), Flame.WithAlpha(0)], [0.2f, 0.6f, 1f]);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7f;
            var d = 0.2f * grow;
            p.Circle(new SKPoint(MathF.Cos(a) * d, MathF.Sin(a) * d), 0.018f, Flame.WithAlpha(alpha));
        }
    }

    /// <summary>
    /// Draws eight rays 45 degrees apart. Even ones are long and lie along the axes, odd ones are
    /// short and lie on the diagonals. The twinkle goes on last, over the middle.
    /// </summary>
    private static void Spark(Painter p, SKColor core, SKColor rays, float grow)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            var inner = 0.05f * grow;
            var outer = (i % 2 == 0 ? 0.22f : 0.15f) * grow;
            p.Line(new SKPoint(MathF.Cos(a) * inner, MathF.Sin(a) * inner), new SKPoint(MathF.Cos(a) * outer, MathF.Sin(a) * outer), rays, 0.022f);
        }
        Sparkle(p, new SKPoint(0f, 0f), 0.07f * grow, core);
    }

    /// <summary>A four-pointed twinkle.</summary>
    private static void Sparkle(Painter p, SKPoint c, float size, SKColor colour)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(c.X, c.Y - size);
        // Each side is a curve whose control point is the centre, which pulls it inwards: its
        // midpoint lies a quarter of the size from the centre on each axis, half as far as on a
        // plain diamond.
        b.QuadTo(c.X, c.Y, c.X + size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y + size);
        b.QuadTo(c.X, c.Y, c.X - size, c.Y);
        b.QuadTo(c.X, c.Y, c.X, c.Y - size);
        b.Close();
        using var twinkle = b.Detach();
        p.Fill(twinkle, colour);
    }

    /// <summary>
    /// Builds a closed five-pointed star round the origin from ten corners, alternating between the
    /// outer and inner radius. The caller owns the returned path and must dispose of it.
    /// </summary>
    internal static SKPath StarShape(float outer, float inner)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Starting at -90 degrees puts the first point straight up, since y grows downwards.
            // Steps are 36 degrees, so corner 1 is an inner one at -54 degrees and corner 2 the
            // next point at -18.
            var a = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r);
            if (i == 0)
            {
                b.MoveTo(pt);
            }
            else
            {
                b.LineTo(pt);
            }
        }
        b.Close();
        // The outline's round joins soften the points.
        return b.Detach();
    }
}

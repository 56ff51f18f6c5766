/*
 * Draws one fruit per call onto the painter's canvas. Draw sets up a centred, scaled frame and
 * picks a routine by level; the routines then work in fixed coordinates and never ask for the
 * picture's size. Each paints back to front, so the order of its calls decides what hides what,
 * such as a fruit's body covering the ends of its stems or leaves. Nothing is kept between calls
 * except constants and colours, and the canvas transform is undone when Draw returns.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>
/// The eight bonus fruits of the maze, one a level, from the garden: strawberry, cherries, orange,
/// apple, watermelon, grapes, pineapple and a golden carrot. Drawn in a 100-unit frame around the
/// picture's centre, y down.
/// </summary>
internal static class MazeFruitArt
{
    /// <summary>
    /// Draw does not read this: its switch holds its own branches, so a change in the number of
    /// fruits has to be made in both places.
    /// </summary>
    public const int Count = 8;

    /// <summary>
    /// In units of the 100-unit frame, not pixels; smaller parts take a fraction of it so that
    /// their edges stay in proportion.
    /// </summary>
    private const float Outline = 4f;

    private static readonly SKColor Leaf = SKColor.Parse("#5DB548");
    private static readonly SKColor Stem = SKColor.Parse("#7A5A2A");
    private static readonly SKColor Red = SKColor.Parse("#E8413A");
    private static readonly SKColor Cherry = SKColor.Parse("#C92A45");
    private static readonly SKColor Orange = SKColor.Parse("#FF9A2E");
    private static readonly SKColor Apple = SKColor.Parse("#8BCB3F");
    private static readonly SKColor Rind = SKColor.Parse("#3E9B45");
    private static readonly SKColor Flesh = SKColor.Parse("#FF5A6A");
    private static readonly SKColor Grape = SKColor.Parse("#8A5AC8");
    private static readonly SKColor Pineapple = SKColor.Parse("#F2C14E");
    private static readonly SKColor Gold = SKColor.Parse("#FFC531");

    /// <summary>The fruit of level <paramref name="level"/> (1 to 8).</summary>
    public static void Draw(Painter p, int level)
    {
        // The scale comes from the width alone: a picture 200 px wide gets a factor of 2, and x
        // from -50 to 50 spans it. The local must live until the drawing is done, as its disposal
        // restores the canvas.
        using var local = new LocalSpace(p.Canvas, new SKPoint(p.Width / 2f, p.Height / 2f), p.Width / 100f);
        switch (level)
        {
            case 1:
                Strawberry(p);
                break;
            case 2:
                Cherries(p);
                break;
            case 3:
                Round(p, Orange, leafy: true);
                break;
            case 4:
                Round(p, Apple, leafy: false);
                break;
            case 5:
                Watermelon(p);
                break;
            case 6:
                Grapes(p);
                break;
            case 7:
                PineappleFruit(p);
                break;
            // Level 8 lands here, and so does any number outside 1 to 7, so an out-of-range level
            // gives a carrot and not an error.
            default:
                Carrot(p);
                break;
        }
    }

    private static void LeafAt(Painter p, SKPoint stem, SKPoint tip, float width)
    {
        using var leaf = Shapes.Leaf(stem, tip, width);
        p.OutlinedShape(leaf, Leaf, Outline * 0.7f);
    }

    private static void Strawberry(Painter p)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0f, 38f);
        builder.CubicTo(-30f, 20f, -36f, -22f, -12f, -24f);
        builder.QuadTo(0f, -26f, 12f, -24f);
        builder.CubicTo(36f, -22f, 30f, 20f, 0f, 38f);
        builder.Close();
        using var berry = builder.Detach();
        p.OutlinedShape(berry, Red, Outline);
        // Odd rows shift by half a gap (4.5) and the allowed half-width shrinks by 4 a row, so the
        // seeds follow the berry's taper: 5, 4, 3 and 2 of them. In row 1, for example, x runs
        // from -15.5 to 20.5 and the limit of 18 drops only the last.
        for (var row = 0; row < 4; row++)
        {
            for (var i = -2; i <= 2; i++)
            {
                var x = (i * 9f) + ((row % 2) * 4.5f) - 2f;
                var y = -12f + (row * 11f);
                if (MathF.Abs(x) < 22f - (row * 4f))
                {
                    using var seed = Shapes.Oval(new SKRect(x - 1.6f, y - 2.5f, x + 1.6f, y + 2.5f));
                    p.Fill(seed, Palette.SunCore);
                }
            }
        }
        // Drawn after the berry so the leaves lie over its top edge; the middle tip reaches y -38,
        // the outer two -30.
        for (var i = -1; i <= 1; i++)
        {
            LeafAt(p, new SKPoint(0f, -24f), new SKPoint(i * 18f, -30f - (MathF.Abs(i) == 0 ? 8f : 0f)), 5f);
        }
    }

    private static void Cherries(Painter p)
    {
        // Both stems meet at (6, -34), where the leaf is attached. Their lower ends lie inside the
        // circles of the cherries, which are painted later and cover them.
        using (var stems = new SKPathBuilder())
        {
            stems.MoveTo(-16f, 14f);
            stems.QuadTo(-8f, -16f, 6f, -34f);
            stems.MoveTo(18f, 18f);
            stems.QuadTo(14f, -12f, 6f, -34f);
            using var lines = stems.Detach();
            p.OutlinedStroke(lines, Stem, 3.5f, 1.5f);
        }
        LeafAt(p, new SKPoint(6f, -34f), new SKPoint(28f, -38f), 7f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-16f, 22f), (18f, 26f)])
        {
            using var ball = Shapes.Circle(x, y, 15f);
            p.OutlinedShape(ball, Cherry, Outline);
        }
    }

    /// <summary>
    /// Shared by the orange and the apple: the flag turns the leaf to the right and adds the peel's
    /// dots, otherwise the leaf points left and the skin stays plain.
    /// </summary>
    private static void Round(Painter p, SKColor colour, bool leafy)
    {
        using (var ball = Shapes.Circle(0f, 4f, 32f))
        {
            p.OutlinedShape(ball, colour, Outline);
        }
        p.OutlinedLine(new SKPoint(0f, -24f), new SKPoint(2f, -36f), Stem, 4f, 1.5f);
        LeafAt(p, new SKPoint(2f, -32f), new SKPoint(leafy ? 22f : -20f, -40f), 7f);
        if (leafy)
        {
            for (var i = 0; i < 6; i++)
            {
                var at = Shapes.Polar(new SKPoint(0f, 4f), 18f, i * 1.1f);
                p.Circle(at, 1.4f, Palette.Darken(colour, 0.18f));
            }
        }
    }

    private static void Watermelon(Painter p)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-38f, -8f);
        builder.LineTo(38f, -8f);
        // This oval is a circle of radius 38 around (0, -8). With y down, sweeping 180 degrees
        // from its right end passes through the bottom, giving a half disc with a flat top.
        builder.ArcTo(new SKRect(-38f, -46f, 38f, 30f), 0f, 180f, false);
        builder.Close();
        using var slice = builder.Detach();
        p.OutlinedShape(slice, Rind, Outline);
        // Same centre but radius 31, which leaves a 7-unit band of rind along the curve while the
        // flat cut stays level with the slice's top.
        using var inner = new SKPathBuilder();
        inner.MoveTo(-31f, -8f);
        inner.LineTo(31f, -8f);
        inner.ArcTo(new SKRect(-31f, -39f, 31f, 23f), 0f, 180f, false);
        inner.Close();
        using var flesh = inner.Detach();
        p.Fill(flesh, Flesh);
        p.Shading(flesh, 0.6f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-14f, 2f), (0f, 10f), (14f, 2f), (-4f, -1f), (8f, 14f)])
        {
            using var seed = Shapes.Oval(new SKRect(x - 2f, y - 3f, x + 2f, y + 3f));
            p.Fill(seed, Palette.TextDark);
        }
    }

    private static void Grapes(Painter p)
    {
        p.OutlinedLine(new SKPoint(0f, -28f), new SKPoint(4f, -40f), Stem, 4f, 1.5f);
        LeafAt(p, new SKPoint(3f, -34f), new SKPoint(26f, -36f), 8f);
        ReadOnlySpan<(float X, float Y)> berries = [(-18f, -18f), (0f, -20f), (18f, -18f), (-10f, -2f), (10f, -2f), (-18f, 12f) , (0f, 14f), (18f, 12f), (-8f, 28f), (8f, 28f)];
        foreach (var (x, y) in berries)
        {
            // Passes over the two outer places at y 12, so eight of the ten berries are drawn, in
            // rows of 3, 2, 1 and 2.
            if (MathF.Abs(x) > 16f && y > 10f)
            {
                continue;
            }
            using var berry = Shapes.Circle(x, y, 11f);
            p.OutlinedShape(berry, Grape, Outline * 0.8f);
        }
    }

    private static void PineappleFruit(Painter p)
    {
        // The crown goes first: its leaves start at y -16, inside the body, whose top is at -20,
        // so the body hides their bases.
        for (var i = -2; i <= 2; i++)
        {
            LeafAt(p, new SKPoint(0f, -16f), new SKPoint(i * 9f, -44f + (MathF.Abs(i) * 5f)), 5f);
        }
        using var body = Shapes.Oval(new SKRect(-24f, -20f, 24f, 42f));
        p.OutlinedShape(body, Pineapple, Outline);
        // The crossing lines run from y -24 to 46, past both ends of the body, and are cut to its
        // shape by the clip. Restore must follow, or the clip would stay on for later drawing
        // within this frame.
        p.Canvas.Save();
        p.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
        var line = Palette.Darken(Pineapple, 0.35f);
        for (var i = -4; i <= 4; i++)
        {
            p.Line(new SKPoint((i * 12f) - 30f, -24f), new SKPoint((i * 12f) + 30f, 46f), line, 2f);
            p.Line(new SKPoint((i * 12f) + 30f, -24f), new SKPoint((i * 12f) - 30f, 46f), line, 2f);
        }
        p.Canvas.Restore();
    }

    private static void Carrot(Painter p)
    {
        for (var i = -1; i <= 1; i++)
        {
            LeafAt(p, new SKPoint(0f, -22f), new SKPoint(i * 14f, -44f + (MathF.Abs(i) * 6f)), 5f);
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(-16f, -24f);
        builder.QuadTo(0f, -30f, 16f, -24f);
        builder.QuadTo(8f, 10f, 1f, 42f);
        builder.QuadTo(-8f, 10f, -16f, -24f);
        builder.Close();
        using var root = builder.Detach();
        p.OutlinedShape(root, Gold, Outline);
        foreach (var y in (ReadOnlySpan<float>)[-10f, 4f, 18f])
        {
            // The left end moves inwards going down, from x -10.5 at y -10 to -6.3 at y 18, so the
            // marks shorten as the root narrows.
            p.Line(new SKPoint(-9f + (y * 0.15f), y), new SKPoint(-2f, y + 2f), Palette.Darken(Gold, 0.35f), 2f);
        }
        var sparkle = new SKPoint(18f, -8f);
        using var star = Shapes.RoundStar(sparkle, 9f, 3.5f, 1f, 4);
        p.Fill(star, SKColors.White);
    }
}

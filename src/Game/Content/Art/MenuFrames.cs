/*
 * Paints the large wooden and cream panels and the title plate, and supplies the recess shadow
 * that MenuControls also uses. The three public drawings build up in layers: base shape first,
 * then surface detail, then outlines, lights and nails on top. The border constants and the
 * drawing coordinates depend on each other, because a detail that must not stretch has to lie
 * within the border distance from its edge. Code that clips the canvas saves it first and restores
 * it afterwards, so later strokes are not cut off.
 */
using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The menu's panels and its title plate, drawn at their base size with stretchable edges.</summary>
internal static class MenuFrames
{
    /// <summary>Panel corners, nails and stitching stay in these edges; the bottom also holds the drop shadow.</summary>
    public static readonly Vector4 PanelBorder = new(64f, 72f, 64f, 64f);

    /// <summary>The plate stretches along its plank only; its folded ends and leaves stay as drawn.</summary>
    public static readonly Vector4 PlateBorder = new(150f, 0f, 150f, 0f);

    private static readonly SKColor Nail = SKColor.Parse("#9AA3AB");
    private static readonly SKColor Leaf = SKColor.Parse("#6CC04A");

    public static void WoodPanel(Painter p)
    {
        var outer = PanelRect(p);
        p.WoodPanel(outer, Painter.PanelCornerRadius, 6f);
        // The board sits a little lower than its frame: darker, with a shadow under the frame's top edge.
        var board = outer;
        // Leaves a 26 px frame showing. At the bottom, the 16 px margin, this inset and the 20 px
        // corner radius add up to 62, just inside the 64 px border, so a larger inset or radius
        // would let the corners stretch.
        board.Inflate(-26f, -26f);
        using var boardShape = Shapes.RoundRect(board, 20f);
        p.LinearGradient(boardShape, new SKPoint(0, board.Top), new SKPoint(0, board.Bottom),
            [Palette.Darken(Palette.Wood, 0.16f), Palette.Darken(Palette.Wood, 0.06f), Palette.Darken(Palette.Wood, 0.1f)], [0f, 0.3f, 1f]);
        // Grain and shadow go on after the fill and before the stroke, so the outline covers the
        // edge where both are clipped.
        Grain(p, boardShape, board);
        InnerShadow(p, boardShape, board, 20f);
        p.Stroke(boardShape, Palette.WoodEdge, 3f);
        var lit = board;
        // Grows outwards, so the light line falls on the frame just outside the board's dark
        // outline.
        lit.Inflate(2.5f, 2.5f);
        using (var highlight = Shapes.RoundRect(lit, 22f))
        {
            p.Stroke(highlight, Palette.Lighten(Palette.Wood, 0.35f).WithAlpha(150), 2f);
        }
        // At 14 px in with a 5.5 px radius, a nail reaches 19.5 px from the panel edge and stays
        // clear of the board, which starts at 26.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(outer.Left + 14f, outer.Top + 14f), (outer.Right - 14f, outer.Top + 14f), (outer.Left + 14f, outer.Bottom - 14f), (outer.Right - 14f, outer.Bottom - 14f)])
        {
            NailHead(p, new SKPoint(x, y), 5.5f);
        }
    }

    public static void CreamPanel(Painter p)
    {
        var outer = PanelRect(p);
        p.CreamPanel(outer, Painter.PanelCornerRadius, 6f);
        var rim = outer;
        // Half the stroke's width: a 6 px line centred here runs from the panel's edge to 6 px
        // inside it.
        rim.Inflate(-3f, -3f);
        using (var rimShape = Shapes.RoundRect(rim, Painter.PanelCornerRadius - 3f))
        {
            p.Stroke(rimShape, Palette.Wood, 6f);
        }
        var stitch = outer;
        stitch.Inflate(-18f, -18f);
        using var stitchShape = Shapes.RoundRect(stitch, 18f);
        p.DashedStroke(stitchShape, Palette.Wood.WithAlpha(170), 3f, 12f, 8f);
    }

    public static void TitlePlate(Painter p)
    {
        float w = p.Width;
        // Everything at the plate's ends must stay within PlateBorder's 150 px. On the left the
        // tail reaches in to 126, the fold to 128 and the furthest leaf tip to 138.
        var plank = new SKRect(86f, 38f, w - 86f, 140f);
        var tailTop = plank.Top + 30f;
        var tailBottom = plank.Bottom + 12f;
        var tailColour = Palette.Darken(Palette.Wood, 0.2f);
        // Both tails and their folds are drawn before the plank, which then hides their inner
        // ends. Side is -1 for left and 1 for right and mirrors the offsets.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var inner = side < 0 ? plank.Left + 40f : plank.Right - 40f;
            var outer = side < 0 ? 14f : w - 14f;
            // Subtracting side times 34 moves the notch towards the middle on either side: 14
            // becomes 48 on the left, and w - 14 becomes w - 48 on the right.
            var notch = outer - (side * 34f);
            using var tail = Shapes.Polygon([new(inner, tailTop), new(outer, tailTop), new(notch, (tailTop + tailBottom) / 2f), new(outer, tailBottom), new(inner, tailBottom)]);
            using var rounded = Shapes.Rounded(tail, 5f);
            p.SoftFill(rounded, SKColors.Black.WithAlpha(60), 3f);
            p.LinearGradient(rounded, new SKPoint(0, tailTop), new SKPoint(0, tailBottom), [Palette.Lighten(tailColour, 0.08f), Palette.Darken(tailColour, 0.1f)], null);
            p.Stroke(rounded, Painter.OutlineOf(tailColour), 4f);
            // The fold where the tail turns under the plank.
            var edge = side < 0 ? plank.Left + 2f : plank.Right - 2f;
            // A triangle running 40 px inwards along the tail's bottom edge. Only the part below
            // the plank's bottom stays visible once the plank is painted.
            using var fold = Shapes.Polygon([new(edge, plank.Bottom - 10f), new(edge + (side * -40f), tailBottom), new(edge, tailBottom)]);
            p.Fill(fold, Palette.Darken(Palette.WoodEdge, 0.3f));
        }
        p.WoodPanel(plank, 30f, 6f);
        var groove = plank;
        groove.Inflate(-12f, -11f);
        using (var grooveShape = Shapes.RoundRect(groove, 20f))
        {
            p.Stroke(grooveShape, Palette.WoodEdge.WithAlpha(150), 3f);
            var lit = groove;
            // The same outline 2.5 px lower in a light colour makes the dark line look carved into
            // the wood.
            lit.Offset(0f, 2.5f);
            using var litShape = Shapes.RoundRect(lit, 20f);
            p.Stroke(litShape, Palette.Lighten(Palette.Wood, 0.3f).WithAlpha(120), 1.5f);
        }
        NailHead(p, new SKPoint(plank.Left + 28f, plank.MidY), 6f);
        NailHead(p, new SKPoint(plank.Right - 28f, plank.MidY), 6f);
        Sprig(p, new SKPoint(plank.Left + 18f, plank.Top + 6f), -1f);
        Sprig(p, new SKPoint(plank.Right - 18f, plank.Top + 6f), 1f);
    }

    /// <summary>Three leaves growing over a corner of the plate, leaning out to <paramref name="side"/>.</summary>
    private static void Sprig(Painter p, SKPoint root, float side)
    {
        ReadOnlySpan<(float Dx, float Dy, float Width)> leaves = [(-40f, -8f, 10f), (-30f, -30f, 11f), (-6f, -40f, 10f), (18f, -26f, 8f), (34f, -6f, 7f)];
        foreach (var (dx, dy, width) in leaves)
        {
            // The offsets are written for the left corner. With side -1 they apply as they stand,
            // so -40 points outwards to the left; with side 1 they are mirrored.
            var tip = new SKPoint(root.X + (dx * -side), root.Y + dy);
            using var leaf = Shapes.Leaf(root, tip, width);
            p.OutlinedShape(leaf, Leaf, 3f);
        }
        // Drawn last to cover the point where the leaves meet.
        p.Circle(root, 4f, Palette.Darken(Leaf, 0.3f));
    }

    /// <summary>The shadow the frame casts into a recessed area, deepest under its top edge.</summary>
    public static void InnerShadow(Painter p, SKPath shape, SKRect rect, float radius)
    {
        // Takes a rectangle 30 px larger than the recess and cuts out the recess's outline lowered
        // by 6 px. Inside the clip this leaves a 6 px band along the top and nothing but blur
        // elsewhere. The 30 px keep the rectangle's own blurred outer edge out of view. The rect
        // and radius must describe the same outline as the shape, or the band will not follow its
        // edge.
        var around = rect;
        around.Inflate(30f, 30f);
        var lowered = rect;
        lowered.Offset(0f, 6f);
        using var outside = Shapes.Rect(around);
        using var hole = Shapes.RoundRect(lowered, radius);
        using var ring = outside.Op(hole, SKPathOp.Difference);
        // Op gives null when the path operation fails; the recess is then simply left without its
        // shadow.
        if (ring is null)
        {
            return;
        }
        p.Canvas.Save();
        p.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        p.SoftFill(ring, SKColors.Black.WithAlpha(80), 4f);
        p.Canvas.Restore();
    }

    /// <summary>
    /// The light's centre is shifted up and left by 0.35 of the radius, and all distances but the
    /// outline width scale with r, so nails of different sizes look alike.
    /// </summary>
    private static void NailHead(Painter p, SKPoint c, float r)
    {
        using var head = Shapes.Circle(c.X, c.Y, r);
        p.RadialGradient(head, new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.35f)), r * 1.4f, [SKColors.White, Nail, Palette.Darken(Nail, 0.35f)], [0f, 0.45f, 1f]);
        p.Stroke(head, Palette.Darken(Nail, 0.55f), 1.5f);
    }

    private static void Grain(Painter p, SKPath shape, SKRect rect)
    {
        p.Canvas.Save();
        p.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        // The fixed seed gives the same grain on every drawing. Each line takes one number for its
        // wave and one for the step to the next, so an extra call would change all the lines after
        // it.
        var random = new Random(5);
        // Lines lie 28 to 44 px apart, beginning 22 px down. A board 200 px high gets five to
        // seven of them, and one under 22 px high gets none.
        for (var y = rect.Top + 22f; y < rect.Bottom; y += 28f + (random.NextSingle() * 16f))
        {
            var wave = 3f + (random.NextSingle() * 4f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.Left, y);
            // The control points pull up and then down by the same amount, making a shallow S that
            // ends level. It spans the full rectangle, and the clip trims it at the round corners.
            builder.CubicTo(rect.Left + (rect.Width * 0.3f), y - wave, rect.Left + (rect.Width * 0.65f), y + wave, rect.Right, y);
            using var line = builder.Detach();
            p.Stroke(line, Palette.WoodEdge.WithAlpha(45), 2f);
        }
        p.Canvas.Restore();
    }

    /// <summary>The panel inside its picture, with room for the shadow below.</summary>
    private static SKRect PanelRect(Painter p) => new(8f, 6f, p.Width - 8f, p.Height - 16f);
}

/*
 * Paints the things zombies wear and carry straight onto the Painter's canvas, in figure units
 * with y growing downwards. Cone and Bucket take their silhouette from ConeShape and BucketShape,
 * then add wear marks through Scuffs, Dent and Hole. Paper places one sheet or two torn halves and
 * leaves the drawing to Sheet, while Pole and LoosePole both end in PoleLine. Solid props are
 * filled first, detailed inside a clip, and outlined after the clip is lifted. Canvas changes are
 * undone before a method returns, so the props don't disturb what is drawn next.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// What zombies wear and carry: the traffic cone and the bucket (drawn on the head, centre at the origin,
/// in three states of wear), the flag, the newspaper and the vaulting pole.
/// </summary>
internal static class ZombieProps
{
    /// <summary>
    /// Line weight shared with the rig. Outlined lines are drawn twice, first in the dark colour at
    /// the width plus 1.6 times this, which leaves 0.8 of it showing on either side.
    /// </summary>
    private const float Outline = ZombieRig.Outline;

    /// <summary>
    /// The colours are parsed once, when the type is first used; a malformed string would throw
    /// there, not in the drawing call that needs the colour.
    /// </summary>
    private static readonly SKColor ConeOrange = SKColor.Parse("#EE8A2B");
    private static readonly SKColor ConeBand = SKColor.Parse("#F6EBD2");
    private static readonly SKColor Metal = SKColor.Parse("#A7AFB8");
    private static readonly SKColor Rust = SKColor.Parse("#8A6246");
    private static readonly SKColor Dark = SKColor.Parse("#2E2A2A");
    private static readonly SKColor FlagCloth = SKColor.Parse("#B5453C");
    private static readonly SKColor Brain = SKColor.Parse("#E7A3A8");
    private static readonly SKColor Wood = SKColor.Parse("#8A5A33");
    private static readonly SKColor Newsprint = SKColor.Parse("#EDE6D2");
    private static readonly SKColor Ink = SKColor.Parse("#6B6459");
    private static readonly SKColor PoleColour = SKColor.Parse("#D9B26A");
    private static readonly SKColor Tape = SKColor.Parse("#3F5C8A");

    /// <summary>
    /// Draws the cone for a head centred at the origin, so the caller has to move the canvas to the
    /// head first. Greater wear swaps the silhouette, and the broken state also tilts the cone
    /// further and darkens it.
    /// </summary>
    public static void Cone(Painter p, ZombieGear wear)
    {
        var c = p.Canvas;
        c.Save();
        c.Translate(0.01f, -0.13f);
        c.RotateDegrees(wear == ZombieGear.Broken ? 14f : 9f);
        var colour = wear == ZombieGear.Broken ? Palette.Darken(ConeOrange, 0.12f) : ConeOrange;
        using var cone = ConeShape(wear);
        p.Fill(cone, colour);
        c.Save();
        // The band, shading and marks are drawn larger or looser than the cone and rely on this
        // clip to end at its edge. The band, for instance, is a plain rectangle 0.6 wide.
        c.ClipPath(cone, SKClipOperation.Intersect, true);
        using (var band = Shapes.Rect(new SKRect(-0.3f, -0.24f, 0.3f, -0.15f)))
        {
            p.Fill(band, wear == ZombieGear.Broken ? Palette.Darken(ConeBand, 0.12f) : ConeBand);
        }
        p.Shading(cone);
        if (wear != ZombieGear.Whole)
        {
            // The marks go on after the shading, so it doesn't lie over them.
            Scuffs(p, colour, wear == ZombieGear.Broken ? 4 : 2, -0.3f);
        }
        if (wear == ZombieGear.Broken)
        {
            Hole(p, new SKPoint(0.07f, -0.07f), 0.035f);
        }
        c.Restore();
        // Stroked only after the clip is gone, because half the line's width falls outside the
        // shape and would be cut off.
        p.Stroke(cone, Painter.OutlineOf(colour), Outline);
        // The wide foot of the cone sits over the skull.
        using var brim = Shapes.RoundRect(new SKRect(-0.22f, -0.035f, 0.22f, 0.03f), 0.03f);
        // Drawn after the cone's outline, so that it hides the line along the base at y = 0.
        p.OutlinedShape(brim, Palette.Darken(colour, 0.06f), Outline * 0.9f);
        if (wear != ZombieGear.Whole)
        {
            p.Line(new SKPoint(-0.15f, -0.01f), new SKPoint(-0.09f, 0.005f), Painter.OutlineOf(colour), 0.01f);
        }
        c.Restore();
    }

    /// <summary>
    /// Builds the cone's silhouette from the left foot, up and over to the right one. The cases
    /// differ only between those two points, so the base stays 0.34 wide and the brim fits each
    /// state. Whole uses the default case and reaches about 0.38 high; broken loses its tip and
    /// ends in jagged points no higher than 0.23. The caller owns the returned path and disposes of
    /// it.
    /// </summary>
    private static SKPath ConeShape(ZombieGear wear)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-0.17f, 0f);
        switch (wear)
        {
            case ZombieGear.Dented:
                b.LineTo(-0.12f, -0.14f);
                b.QuadTo(-0.06f, -0.16f, -0.075f, -0.22f);
                b.LineTo(-0.03f, -0.31f);
                b.LineTo(0.05f, -0.36f);
                b.LineTo(0.045f, -0.31f);
                break;
            case ZombieGear.Broken:
                b.LineTo(-0.1f, -0.19f);
                b.LineTo(-0.06f, -0.15f);
                b.LineTo(-0.04f, -0.23f);
                b.LineTo(0.0f, -0.17f);
                b.LineTo(0.04f, -0.22f);
                b.LineTo(0.08f, -0.16f);
                break;
            default:
                b.LineTo(-0.028f, -0.36f);
                b.QuadTo(0f, -0.395f, 0.028f, -0.36f);
                break;
        }
        b.LineTo(0.17f, 0f);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Draws an upside-down pail, narrow end up, for a head centred at the origin. It takes the
    /// same steps as Cone: transform, fill, clipped details, outline, and a rim over the open edge.
    /// </summary>
    public static void Bucket(Painter p, ZombieGear wear)
    {
        var c = p.Canvas;
        c.Save();
        c.Translate(0f, -0.08f);
        c.RotateDegrees(wear == ZombieGear.Broken ? 10f : 5f);
        var colour = wear == ZombieGear.Broken ? Palette.Darken(Metal, 0.1f) : Metal;

        // The handle hangs down over the ear, behind the pail's side.
        using (var handle = new SKPathBuilder())
        {
            // The curve starts inside the pail's silhouette and sags to about 0.08 below its
            // mouth. Drawing it first lets the pail and the rim cover the upper part.
            handle.MoveTo(0.1f, -0.04f);
            handle.QuadTo(0.2f, 0.2f, 0.25f, -0.05f);
            using var wire = handle.Detach();
            p.Stroke(wire, Painter.OutlineOf(colour), 0.03f);
            p.Stroke(wire, Palette.Lighten(colour, 0.1f), 0.013f);
        }
        using var pail = BucketShape(wear);
        p.Fill(pail, colour);
        c.Save();
        c.ClipPath(pail, SKClipOperation.Intersect, true);
        using (var shine = Shapes.Rect(new SKRect(-0.15f, -0.3f, -0.09f, 0.0f)))
        {
            p.Fill(shine, SKColors.White.WithAlpha(90));
        }
        for (var i = 0; i < 2; i++)
        {
            // Two ribs, at 0.22 and 0.12 above the mouth. Each is a dark line with a light one
            // 0.014 below it, which reads as a pressed groove; both overshoot the pail and are
            // trimmed by the clip.
            var y = -0.22f + (i * 0.1f);
            p.Line(new SKPoint(-0.3f, y), new SKPoint(0.3f, y - 0.01f), Palette.Darken(colour, 0.25f), 0.012f);
            p.Line(new SKPoint(-0.3f, y + 0.014f), new SKPoint(0.3f, y + 0.004f), Palette.Lighten(colour, 0.3f), 0.008f);
        }
        p.Shading(pail);
        // Dents appear in both worn states, while rust and holes are kept for the broken one. The
        // rust goes down before the holes because the first hole lies within the rust patch and
        // must stay dark.
        if (wear != ZombieGear.Whole)
        {
            Dent(p, new SKPoint(-0.08f, -0.19f), 0.05f, colour);
            Dent(p, new SKPoint(0.09f, -0.1f), 0.04f, colour);
        }
        if (wear == ZombieGear.Broken)
        {
            using (var rust = Shapes.Oval(new SKRect(0.0f, -0.3f, 0.18f, -0.18f)))
            {
                p.SoftFill(rust, Rust.WithAlpha(150), 0.02f);
            }
            Hole(p, new SKPoint(0.05f, -0.22f), 0.032f);
            Hole(p, new SKPoint(-0.12f, -0.06f), 0.025f);
        }
        c.Restore();
        p.Stroke(pail, Painter.OutlineOf(colour), Outline);
        // The rolled rim of the pail's mouth, low over the eyes.
        using var rim = Shapes.RoundRect(new SKRect(-0.235f, -0.04f, 0.235f, 0.02f), 0.03f);
        p.OutlinedShape(rim, Palette.Lighten(colour, 0.08f), Outline * 0.9f);
        c.Restore();
    }

    /// <summary>
    /// Builds the pail's silhouette. Only the left side changes with wear; each case has to stop at
    /// the top left corner, from where the shared curve closes the top and runs down the right
    /// side. That corner moves inwards from -0.17 when whole to -0.15 when dented and -0.1 when
    /// broken. The caller disposes of the path.
    /// </summary>
    private static SKPath BucketShape(ZombieGear wear)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-0.22f, 0f);
        switch (wear)
        {
            case ZombieGear.Dented:
                b.LineTo(-0.19f, -0.2f);
                b.QuadTo(-0.12f, -0.22f, -0.15f, -0.33f);
                break;
            case ZombieGear.Broken:
                b.LineTo(-0.2f, -0.14f);
                b.LineTo(-0.13f, -0.17f);
                b.LineTo(-0.15f, -0.24f);
                b.LineTo(-0.08f, -0.26f);
                b.LineTo(-0.1f, -0.32f);
                break;
            default:
                b.LineTo(-0.17f, -0.34f);
                break;
        }
        b.QuadTo(0f, -0.37f, 0.17f, -0.34f);
        b.LineTo(0.22f, 0f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A dent: a dark crescent with a bright lip below it.</summary>
    private static void Dent(Painter p, SKPoint centre, float size, SKColor metal)
    {
        using var hollow = Shapes.Oval(new SKRect(centre.X - size, centre.Y - (size * 0.6f), centre.X + size, centre.Y + (size * 0.6f)));
        p.Fill(hollow, Palette.Darken(metal, 0.22f));
        using var lip = new SKPathBuilder();
        lip.MoveTo(centre.X - size, centre.Y + (size * 0.1f));
        // A quadratic curve gets only halfway to its control point, so the lip bottoms out at half
        // the size below the centre, just inside the hollow's edge at 0.6. For size 0.05 that is
        // 0.025 against 0.03.
        lip.QuadTo(centre.X, centre.Y + (size * 0.9f), centre.X + size, centre.Y + (size * 0.1f));
        using var lipPath = lip.Detach();
        p.Stroke(lipPath, Palette.Lighten(metal, 0.45f), size * 0.25f);
    }

    /// <summary>
    /// Draws pairs of short crossing scratches, stepping 0.055 to the right each time. The top
    /// value is negative because up is negative; with -0.3 the heights alternate between -0.09 and
    /// -0.135. The caller must have its clip set: on a broken cone the fourth scratch runs past the
    /// sloping side.
    /// </summary>
    private static void Scuffs(Painter p, SKColor colour, int count, float top)
    {
        var mark = Palette.Darken(colour, 0.35f).WithAlpha(200);
        for (var i = 0; i < count; i++)
        {
            var x = -0.09f + (i * 0.055f);
            var y = top * (0.3f + (0.15f * (i % 2)));
            p.Line(new SKPoint(x, y), new SKPoint(x + 0.05f, y + 0.02f), mark, 0.008f);
            p.Line(new SKPoint(x + 0.02f, y + 0.02f), new SKPoint(x + 0.04f, y - 0.01f), mark, 0.006f);
        }
    }

    /// <summary>
    /// Fills a ragged six-cornered patch whose corners all scale with size and stay within that
    /// distance of the centre on each axis. The points run in order round the edge, so the outline
    /// doesn't cross itself.
    /// </summary>
    private static void Hole(Painter p, SKPoint centre, float size)
    {
        ReadOnlySpan<SKPoint> points =
        [
            new(centre.X - size, centre.Y),
            new(centre.X - (size * 0.4f), centre.Y - (size * 0.8f)),
            new(centre.X + (size * 0.3f), centre.Y - (size * 0.5f)),
            new(centre.X + size, centre.Y - (size * 0.9f)),
            new(centre.X + (size * 0.7f), centre.Y + (size * 0.5f)),
            new(centre.X, centre.Y + size),
        ];
        using var hole = Shapes.Polygon(points);
        p.Fill(hole, Dark);
    }

    /// <summary>The tattered flag on its pole, held upright in <paramref name="hand"/>; the cloth trails behind.</summary>
    public static void Flag(Painter p, SKPoint hand, float flutter)
    {
        var bottom = new SKPoint(hand.X, hand.Y + 0.2f);
        var top = new SKPoint(hand.X + 0.03f, hand.Y - 1.22f);
        // The pole runs from 0.2 below the hand to 1.22 above it and leans 0.03 towards the cloth.
        // The wide dark line must come first, as the wood is drawn over it.
        p.Line(bottom, top, Painter.OutlineOf(Wood), 0.035f + (Outline * 1.6f));
        p.Line(bottom, top, Wood, 0.035f);
        p.Circle(top, 0.035f, Painter.OutlineOf(Palette.Sun));
        p.Circle(top, 0.022f, Palette.Sun);

        const int steps = 8;
        const float length = 0.56f;
        const float height = 0.36f;
        // A whole turn of the wave for flutter 0 to 1, so both ends of the range look alike and
        // the loop closes. As the value grows, the crests travel from the pole to the free end.
        var phase = flutter * MathF.Tau;
        using var b = new SKPathBuilder();
        var start = new SKPoint(top.X + 0.01f, top.Y + 0.04f);
        b.MoveTo(start);
        for (var i = 1; i <= steps; i++)
        {
            var u = i / (float)steps;
            // The extra factor u makes the ripple grow along the cloth: none at the pole, where it
            // is fastened, and up to 0.035 at the free end.
            b.LineTo(start.X + (u * length), start.Y + (MathF.Sin((u * 5f) - phase) * 0.035f * u));
        }
        // Tattered trailing edge.
        var endX = start.X + length;
        // The top edge's wave at u = 1. Adding it to the tattered points makes the torn edge rise
        // and fall with the corner it hangs from.
        var wave = MathF.Sin(5f - phase) * 0.035f;
        b.LineTo(endX - 0.06f, start.Y + wave + (height * 0.25f));
        b.LineTo(endX - 0.01f, start.Y + wave + (height * 0.45f));
        b.LineTo(endX - 0.08f, start.Y + wave + (height * 0.7f));
        b.LineTo(endX - 0.02f, start.Y + wave + height);
        // Runs back towards the pole so that the outline stays one closed loop. The lower edge is
        // 0.02 shorter and trails the upper one by half a radian, so the two edges don't move as
        // rigid copies.
        for (var i = steps; i >= 0; i--)
        {
            var u = i / (float)steps;
            b.LineTo(start.X + (u * (length - 0.02f)), start.Y + height + (MathF.Sin((u * 5f) - phase - 0.5f) * 0.04f * u));
        }
        b.Close();
        using var cloth = b.Detach();
        p.OutlinedShape(cloth, FlagCloth, Outline * 0.9f);

        // A brain on the cloth, the zombies' own banner.
        var centre = new SKPoint(start.X + (length * 0.45f), start.Y + (height * 0.5f) + (MathF.Sin((0.45f * 5f) - phase) * 0.03f));
        // Three overlapping circles are merged into one shape before drawing. Stroking them
        // separately would leave arcs running through the middle. The centre uses the wave at 0.45
        // of the cloth's length, so the brain bobs with the flag.
        using var brainBuilder = new SKPathBuilder();
        brainBuilder.AddCircle(centre.X - 0.04f, centre.Y, 0.05f, SKPathDirection.Clockwise);
        brainBuilder.AddCircle(centre.X + 0.035f, centre.Y - 0.01f, 0.055f, SKPathDirection.Clockwise);
        brainBuilder.AddCircle(centre.X, centre.Y + 0.03f, 0.045f, SKPathDirection.Clockwise);
        using var parts = brainBuilder.Detach();
        using var brain = Shapes.Union(parts);
        p.Fill(brain, Brain);
        p.Stroke(brain, Painter.OutlineOf(Brain), 0.012f);
        p.Line(new SKPoint(centre.X, centre.Y - 0.05f), new SKPoint(centre.X - 0.005f, centre.Y + 0.04f), Painter.OutlineOf(Brain), 0.01f);
        p.Line(new SKPoint(centre.X - 0.06f, centre.Y - 0.005f), new SKPoint(centre.X - 0.03f, centre.Y + 0.01f), Painter.OutlineOf(Brain), 0.008f);
        p.Line(new SKPoint(centre.X + 0.03f, centre.Y - 0.03f), new SKPoint(centre.X + 0.06f, centre.Y + 0.0f), Painter.OutlineOf(Brain), 0.008f);
    }

    /// <summary>
    /// The newspaper held up by its left edge at <paramref name="hand"/>; torn, its halves are pulled
    /// <paramref name="tear"/> apart and have dropped <paramref name="fall"/>.
    /// </summary>
    public static void Paper(Painter p, SKPoint hand, float tear, float fall)
    {
        var sheet = new SKRect(hand.X - 0.02f, hand.Y - 0.17f, hand.X + 0.42f, hand.Y + 0.27f);
        // An untorn paper is drawn in one piece and ignores fall, so a drop only shows once tear
        // is above 0.
        if (tear <= 0f)
        {
            Sheet(p, sheet, sheet, torn: 0);
            return;
        }
        var mid = sheet.MidX;
        var c = p.Canvas;
        var left = new SKRect(sheet.Left, sheet.Top, mid, sheet.Bottom);
        var right = new SKRect(mid, sheet.Top, sheet.Right, sheet.Bottom);
        c.Save();
        // Each half moves out by half the tear, then turns about the middle of its own bottom
        // edge, with the top leaning outwards. At tear 0.34 and fall 0.42 the left half shifts
        // 0.17 and turns 25 degrees. The right one drops a tenth further and turns 29, which keeps
        // the pair from falling in mirror image.
        c.Translate(-tear * 0.5f, fall);
        c.RotateDegrees(-fall * 60f, left.MidX, left.Bottom);
        Sheet(p, left, sheet, torn: 1);
        c.Restore();
        c.Save();
        c.Translate(tear * 0.5f, fall * 1.1f);
        c.RotateDegrees(fall * 70f, right.MidX, right.Bottom);
        Sheet(p, right, sheet, torn: -1);
        c.Restore();
    }

    /// <summary>
    /// A piece of newsprint: the whole sheet, or its left (<paramref name="torn"/> 1) or right (−1) half with
    /// the ripped edge down the middle. The print is laid out on <paramref name="whole"/> so the halves match.
    /// </summary>
    private static void Sheet(Painter p, SKRect piece, SKRect whole, int torn)
    {
        using var b = new SKPathBuilder();
        const int teeth = 7;
        if (torn == 0)
        {
            b.AddRect(piece, SKPathDirection.Clockwise);
        }
        else
        {
            // The inner side is the rip and the outer side stays straight. The sign of torn picks
            // the sides and also mirrors the teeth.
            var inner = torn > 0 ? piece.Right : piece.Left;
            var outer = torn > 0 ? piece.Left : piece.Right;
            b.MoveTo(outer, piece.Top);
            b.LineTo(inner, piece.Top);
            for (var i = 1; i <= teeth; i++)
            {
                var y = piece.Top + (piece.Height * i / teeth);
                // Odd teeth cut 0.02 into the piece and even ones stick out 0.02 past the middle,
                // on either half. With seven teeth the last one lands on the bottom edge, where
                // the outline turns back to the outer side.
                var jag = (i % 2 == 0 ? 0.02f : -0.02f) * torn;
                b.LineTo(inner + jag, y);
            }
            b.LineTo(outer, piece.Bottom);
            b.Close();
        }
        using var shape = b.Detach();
        p.Fill(shape, Newsprint);
        var c = p.Canvas;
        c.Save();
        // The print below is laid out for the whole sheet, so the clip is what limits each half to
        // its own share of it.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        // Headline, a photo and columns of print.
        using (var headline = Shapes.Rect(new SKRect(whole.Left + 0.03f, whole.Top + 0.03f, whole.Right - 0.03f, whole.Top + 0.075f)))
        {
            p.Fill(headline, Ink);
        }
        using (var photo = Shapes.Rect(new SKRect(whole.Left + 0.03f, whole.Top + 0.1f, whole.Left + 0.16f, whole.Top + 0.2f)))
        {
            p.Fill(photo, Palette.Lighten(Ink, 0.35f));
            p.Circle(new SKPoint(whole.Left + 0.095f, whole.Top + 0.14f), 0.025f, Palette.Lighten(Ink, 0.1f));
        }
        for (var row = 0; row < 7; row++)
        {
            var y = whole.Top + 0.105f + (row * 0.035f);
            // The first three rows begin to the right of the photo, which ends 0.2 below the top.
            // Row 3 lies at 0.21, clear of it, and starts at the left margin. The right ends step
            // in by 0, 0.02 and 0.04 in turn for a ragged margin.
            var from = row < 3 ? whole.Left + 0.19f : whole.Left + 0.03f;
            p.Line(new SKPoint(from, y), new SKPoint(whole.Right - 0.03f - (row % 3 * 0.02f), y), Ink.WithAlpha(150), 0.011f);
        }
        p.Line(new SKPoint(whole.MidX, whole.Top), new SKPoint(whole.MidX, whole.Bottom), Palette.Darken(Newsprint, 0.18f), 0.01f);
        p.Shading(shape, 0.6f);
        c.Restore();
        p.Stroke(shape, Palette.Darken(Newsprint, 0.5f), Outline * 0.7f);
    }

    /// <summary>The pole carried through <paramref name="hand"/>, its front end raised by <paramref name="angle"/> degrees.</summary>
    public static void Pole(Painter p, SKPoint hand, float angle)
    {
        var a = angle * MathF.PI / 180f;
        // Forward is to the left, as the zombie faces, and up is negative y, hence both minus
        // signs. An angle of 0 gives (-1, 0) and 90 gives (0, -1). The pole reaches 1.35 ahead of
        // the hand and 0.5 behind it.
        var forward = new SKPoint(-MathF.Cos(a), -MathF.Sin(a));
        PoleLine(p, hand - ZombieRig.Scale(forward, 0.5f), hand + ZombieRig.Scale(forward, 1.35f), hand);
    }

    /// <summary>The pole planted at <paramref name="tip"/>, bending up to the hand and a little past it.</summary>
    public static void PlantedPole(Painter p, SKPoint tip, SKPoint hand)
    {
        // The direction comes from tip to hand, so the two points must lie apart.
        var along = ZombieRig.Normalise(hand - tip);
        var end = hand + ZombieRig.Scale(along, 0.3f);
        var length = (end - tip).Length;
        // At right angles to the pole and 12 percent of its length; the curve itself bows by half
        // of that. With the hand 1 straight above the tip, the pole is 1.3 long, the control point
        // moves 0.156 to the left and the bow is 0.078.
        var bend = new SKPoint(along.Y * length * 0.12f, -along.X * length * 0.12f);
        var mid = new SKPoint(((tip.X + end.X) / 2f) + bend.X, ((tip.Y + end.Y) / 2f) + bend.Y);
        using var b = new SKPathBuilder();
        b.MoveTo(tip);
        b.QuadTo(mid, end);
        using var pole = b.Detach();
        p.Stroke(pole, Painter.OutlineOf(PoleColour), 0.036f + (Outline * 1.6f));
        p.Stroke(pole, PoleColour, 0.036f);
    }

    /// <summary>A dropped pole, centred on <paramref name="centre"/>.</summary>
    public static void LoosePole(Painter p, SKPoint centre, float angle)
    {
        var a = angle * MathF.PI / 180f;
        // Half the pole, using the same angle convention as Pole. The point is a middle here
        // rather than a grip, so both ends lie 0.85 from it.
        var half = new SKPoint(-MathF.Cos(a) * 0.85f, -MathF.Sin(a) * 0.85f);
        PoleLine(p, centre - half, centre + half, centre);
    }

    /// <summary>
    /// Draws a straight pole in layers, from the dark edge through the body colour to a thin
    /// highlight. The tape comes last, 0.14 long and slightly wider than the pole so that it covers
    /// it, centred on the grip. The ends must differ, since the tape takes its direction from them.
    /// </summary>
    private static void PoleLine(Painter p, SKPoint from, SKPoint to, SKPoint grip)
    {
        p.Line(from, to, Painter.OutlineOf(PoleColour), 0.036f + (Outline * 1.6f));
        p.Line(from, to, PoleColour, 0.036f);
        p.Line(from, to, Palette.Lighten(PoleColour, 0.4f).WithAlpha(160), 0.01f);
        var along = ZombieRig.Normalise(to - from);
        p.Line(grip - ZombieRig.Scale(along, 0.07f), grip + ZombieRig.Scale(along, 0.07f), Tape, 0.04f);
    }
}

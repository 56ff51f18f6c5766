/*
 * Paints a zombie from fixed coordinates in a frame with its origin at the feet and y growing
 * downwards, so body parts have negative y. Draw enters that frame through LocalSpace and paints
 * far limbs, body, near arm, head and hat in that order, because later shapes cover earlier ones.
 * DrawHat calls the same hat routines without setting up a frame. Silhouette reuses the torso and
 * hat outlines but keeps its own numbers for head and limbs, so a change to those in Draw has to
 * be repeated there.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>What a zombie wears on its head: the hat is what tells the tough ones apart.</summary>
internal enum ZombieHat
{
    None,
    Cone,
    Bucket,
}

/// <summary>
/// A goofy shambling zombie for menu pictures, walking left with its arms out: grey-green skin, torn
/// clothes in muted colours, mismatched eyes and a gap-toothed grin. Drawn in a 100-unit frame with
/// the feet on <c>foot</c>; a hat rises above the 100 units.
/// </summary>
internal static class CartoonZombie
{
    /// <summary>
    /// Measured in figure units, so it scales with the zombie: at size 200 a line of 4.2 becomes
    /// 8.4 px.
    /// </summary>
    private const float Outline = 4.2f;

    private static readonly SKColor Trousers = SKColor.Parse("#5E5A72");
    private static readonly SKColor Shoe = SKColor.Parse("#4A3A30");
    private static readonly SKColor ShirtCollar = SKColor.Parse("#E9E4D4");
    private static readonly SKColor Tie = SKColor.Parse("#B8453A");
    private static readonly SKColor Mouth = SKColor.Parse("#4A2B2B");
    private static readonly SKColor Hair = SKColor.Parse("#4C4A3A");
    private static readonly SKColor ConeOrange = SKColor.Parse("#F28C28");
    private static readonly SKColor Steel = SKColor.Parse("#A9B4BE");

    /// <summary>The three jackets zombies are seen in, so a crowd is not all alike.</summary>
    public static readonly SKColor[] Jackets = [SKColor.Parse("#8B6B4E"), SKColor.Parse("#6F86A6"), SKColor.Parse("#8A7F5A")];

    /// <summary>
    /// A zombie <paramref name="size"/> px tall; <paramref name="stride"/> (-1..1) swings the legs and arms,
    /// <paramref name="lean"/> tips it about its feet (negative: forward, to the left).
    /// </summary>
    public static void Draw(Painter p, SKPoint foot, float size, ZombieHat hat, SKColor jacket, float stride = 0.5f, float lean = -4f)
    {
        // The shadow is drawn before the local frame is entered, so it is sized in picture pixels
        // and does not tip with the lean.
        p.GroundShadow(foot, size * 0.62f, size * 0.13f);
        using var local = new LocalSpace(p.Canvas, foot, size / 100f, lean);
        var skinShade = Palette.Darken(Palette.ZombieSkin, 0.12f);

        // Far limbs first, a shade darker.
        Leg(p, new SKPoint(5f, -36f), new SKPoint(10f + (stride * 8f), -3f), Palette.Darken(Trousers, 0.15f));
        // The hands swing in opposite directions: stride 0.5 puts the far one at y -71.5 and the
        // near one at -58.5.
        Arm(p, new SKPoint(8f, -63f), new SKPoint(-30f, -70f - (stride * 3f)), Palette.Darken(jacket, 0.15f), skinShade);
        // The ankles mirror each other: stride 0.5 puts them at x 14 and -14, stride -1 at 2 and
        // -2. Within -1..1 the feet therefore do not cross.
        Leg(p, new SKPoint(-4f, -36f), new SKPoint(-10f - (stride * 8f), -3f), Trousers);

        // The torso follows the legs so that it covers their upper ends.
        using (var body = Torso())
        {
            p.OutlinedShape(body, jacket, Outline);
        }
        using (var collar = Shapes.Polygon([new(-5f, -69f), new(3f, -58f), new(9f, -69f)]))
        {
            p.Fill(collar, ShirtCollar);
        }
        using (var tie = Shapes.Polygon([new(1f, -64f), new(5f, -64f), new(6f, -46f), new(3f, -42f), new(0f, -46f)]))
        {
            p.OutlinedShape(tie, Tie, Outline * 0.5f);
        }
        // A patch and a tear on the jacket.
        using (var patch = Shapes.RoundRect(new SKRect(8f, -50f, 16f, -42f), 1.5f))
        {
            p.Fill(patch, Palette.Lighten(jacket, 0.25f));
            p.Stroke(patch, Palette.Darken(jacket, 0.45f), 1.2f);
        }
        // The near arm comes after the jacket's details, so its sleeve lies over them.
        Arm(p, new SKPoint(-6f, -63f), new SKPoint(-40f, -60f + (stride * 3f)), jacket, Palette.ZombieSkin);

        // The handle hangs behind the head and so must be painted before it, while the bucket
        // itself goes on afterwards.
        if (hat == ZombieHat.Bucket)
        {
            BucketHandle(p);
        }
        Head(p, new SKPoint(-4f, -82f));
        switch (hat)
        {
            case ZombieHat.Cone:
                Cone(p);
                break;
            case ZombieHat.Bucket:
                Bucket(p);
                break;
            case ZombieHat.None:
                HairTufts(p);
                break;
        }
    }

    /// <summary>Just the hat, in the figure's own 100-unit frame (feet at the origin): for pictures that wear it apart from the body.</summary>
    public static void DrawHat(Painter p, ZombieHat hat)
    {
        // The caller sets up position and scale on the canvas. The hat stays at its height on the
        // figure, far above the origin: the cone's brim ends at y -92.
        switch (hat)
        {
            case ZombieHat.Cone:
                Cone(p);
                break;
            case ZombieHat.Bucket:
                BucketHandle(p);
                Bucket(p);
                break;
            case ZombieHat.None:
                break;
        }
    }

    /// <summary>The whole zombie's outline as one path, in picture pixels, for pictures that show only its shape.</summary>
    public static SKPath Silhouette(SKPoint foot, float size, ZombieHat hat)
    {
        using var builder = new SKPathBuilder();
        using (var torso = Torso())
        {
            builder.AddPath(torso);
        }
        // A circle of radius 19 stands in for the rounded head that Draw paints around the same
        // centre.
        builder.AddCircle(-4f, -82f, 19f, SKPathDirection.Clockwise);
        // The pose is fixed and follows Draw's default stride of 0.5: the ankles match at x 14 and
        // -14, and the hands are within half a unit.
        ReadOnlySpan<(SKPoint From, SKPoint To, float Width)> limbs =
        [
            (new(5f, -36f), new(14f, -3f), 15f), (new(-4f, -36f), new(-14f, -3f), 15f),
            (new(-6f, -63f), new(-40f, -58f), 11f), (new(8f, -63f), new(-30f, -72f), 11f),
        ];
        foreach (var (from, to, width) in limbs)
        {
            using var line = Shapes.Polyline([from, to]);
            using var limb = Shapes.Thicken(line, width);
            builder.AddPath(limb);
        }
        if (hat != ZombieHat.None)
        {
            // Only the main hat shape counts here, without brim, rim or handle. Any value other
            // than None and Cone gets the bucket.
            using var hatShape = hat == ZombieHat.Cone ? ConeShape() : BucketShape();
            builder.AddPath(hatShape);
        }
        using var parts = builder.Detach();
        // Merging the overlapping parts removes the edges inside the figure, so a stroke follows
        // only the outer shape.
        using var united = Shapes.Union(parts);
        // The order matters: tilting and scaling happen about the feet at the origin, and only
        // then is the figure moved to foot. At size 200 the point (0, -100) goes to about (-14,
        // -199.5) from the foot, so it leans left by Draw's default angle.
        var placed = SKMatrix.CreateRotationDegrees(-4f).PostConcat(SKMatrix.CreateScale(size / 100f, size / 100f)).PostConcat(SKMatrix.CreateTranslation(foot.X, foot.Y));
        using var result = new SKPathBuilder();
        result.AddPath(united, in placed, SKPathAddMode.Append);
        // The caller owns this path and has to dispose it.
        return result.Detach();
    }

    private static void Leg(Painter p, SKPoint hip, SKPoint ankle, SKColor cloth)
    {
        p.OutlinedLine(hip, ankle, cloth, 12f, Outline * 0.75f);
        // A ragged hem above the shoe.
        var hem = new SKPoint(ankle.X, ankle.Y - 5f);
        // The lower edge zigzags between 1 unit above and 3 below the hem point. It is filled
        // before the shoe, which covers the lowest tips.
        using (var rag = Shapes.Polygon([new(hem.X - 7f, hem.Y - 4f), new(hem.X + 7f, hem.Y - 4f), new(hem.X + 5f, hem.Y + 2f), new(hem.X + 2f, hem.Y - 1f), new(hem.X - 1f, hem.Y + 3f), new(hem.X - 4f, hem.Y - 1f), new(hem.X - 7f, hem.Y + 2f)]))
        {
            p.Fill(rag, Palette.Darken(cloth, 0.1f));
        }
        // The shoe reaches 12 units to the left of the ankle and 5 to the right, so the toe points
        // the way the zombie walks.
        using var shoe = Shapes.Oval(new SKRect(ankle.X - 12f, ankle.Y - 5f, ankle.X + 5f, ankle.Y + 4f));
        p.OutlinedShape(shoe, Shoe, Outline * 0.6f);
    }

    /// <summary>An arm reaching forward: a torn sleeve to the elbow, then bare forearm and a three-fingered hand.</summary>
    private static void Arm(Painter p, SKPoint shoulder, SKPoint hand, SKColor sleeve, SKColor skin)
    {
        // The elbow lies 45 per cent of the way to the hand and 2 units lower, so the arm sags.
        // From (-6, -63) to (-40, -60) it falls at (-21.3, -59.65).
        var elbow = new SKPoint(shoulder.X + ((hand.X - shoulder.X) * 0.45f), shoulder.Y + ((hand.Y - shoulder.Y) * 0.45f) + 2f);
        // Forearm and fingers come before the sleeve, which then covers the bare arm's end at the
        // elbow.
        p.OutlinedLine(elbow, hand, skin, 7.5f, Outline * 0.6f);
        foreach (var spread in (ReadOnlySpan<float>)[-3.5f, 0f, 3.5f])
        {
            // Fingers extend to smaller x, so the hand looks right only on an arm that reaches
            // left.
            p.OutlinedLine(hand, new SKPoint(hand.X - 6f, hand.Y + spread), skin, 3.2f, Outline * 0.4f);
        }
        p.OutlinedLine(shoulder, elbow, sleeve, 12f, Outline * 0.7f);
        using var cuff = Shapes.Polygon([new(elbow.X + 1f, elbow.Y - 6f), new(elbow.X - 3f, elbow.Y - 4f), new(elbow.X - 1f, elbow.Y - 1f), new(elbow.X - 4f, elbow.Y + 2f), new(elbow.X + 1f, elbow.Y + 6f)]);
        // Filled in the sleeve's colour without an outline, the cuff breaks up the sleeve's
        // outlined end into a ragged edge.
        p.Fill(cuff, sleeve);
    }

    /// <summary>
    /// Draw and Silhouette share this outline, so a change shows in both; each call returns a new
    /// path that the caller disposes.
    /// </summary>
    private static SKPath Torso()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-12f, -70f);
        builder.LineTo(14f, -70f);
        builder.QuadTo(19f, -56f, 18f, -36f);
        // The torn hem.
        builder.LineTo(13f, -31f);
        builder.LineTo(9f, -36f);
        builder.LineTo(4f, -29f);
        builder.LineTo(-1f, -35f);
        builder.LineTo(-6f, -30f);
        builder.LineTo(-10f, -35f);
        builder.LineTo(-15f, -31f);
        builder.QuadTo(-17f, -55f, -12f, -70f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Features are placed relative to c, but hair and hats use fixed positions that fit c = (-4,
    /// -82). Moving the head means moving those too.
    /// </summary>
    private static void Head(Painter p, SKPoint c)
    {
        var skin = Palette.ZombieSkin;
        // The ear starts 5 units inside the head's right edge and is painted first, so the head
        // hides where it joins.
        using (var ear = Shapes.Oval(new SKRect(c.X + 13f, c.Y - 6f, c.X + 22f, c.Y + 6f)))
        {
            p.OutlinedShape(ear, Palette.ZombieShadow, Outline * 0.6f);
        }
        using (var head = Shapes.RoundRect(new SKRect(c.X - 20f, c.Y - 19f, c.X + 18f, c.Y + 19f), 17f))
        {
            p.OutlinedShape(head, skin, Outline);
        }
        // Sunken rings round mismatched eyes.
        using (var rings = Shapes.Oval(new SKRect(c.X - 20f, c.Y - 10f, c.X + 7f, c.Y + 3f)))
        {
            p.SoftFill(rings, Palette.ZombieShadow.WithAlpha(170), 1.5f);
        }
        p.Eye(new SKPoint(c.X - 12f, c.Y - 4f), 7f, new SKPoint(-0.5f, 0.2f));
        p.Eye(new SKPoint(c.X + 1f, c.Y - 5f), 5f, new SKPoint(-0.7f, -0.3f));
        using (var brow = new SKPathBuilder())
        {
            brow.MoveTo(c.X - 16f, c.Y - 12f);
            brow.LineTo(c.X - 7f, c.Y - 14f);
            using var browPath = brow.Detach();
            p.Stroke(browPath, Palette.Darken(skin, 0.5f), 2.2f);
        }
        // A lopsided open grin with two teeth.
        using (var mouth = new SKPathBuilder())
        {
            mouth.MoveTo(c.X - 17f, c.Y + 7f);
            mouth.QuadTo(c.X - 8f, c.Y + 9f, c.X + 2f, c.Y + 6f);
            mouth.QuadTo(c.X - 2f, c.Y + 16f, c.X - 11f, c.Y + 14f);
            mouth.QuadTo(c.X - 16f, c.Y + 12f, c.X - 17f, c.Y + 7f);
            mouth.Close();
            using var mouthPath = mouth.Detach();
            p.Fill(mouthPath, Mouth);
            // The teeth start above the lip line, and the clip trims them to the mouth. It is
            // lifted before the lips are stroked, since it would cut away the outer half of that
            // line.
            p.Canvas.Save();
            p.Canvas.ClipPath(mouthPath, SKClipOperation.Intersect, true);
            using (var tooth = Shapes.RoundRect(new SKRect(c.X - 12f, c.Y + 5f, c.X - 8f, c.Y + 10f), 1f))
            {
                p.Fill(tooth, SKColor.Parse("#FFF6D8"));
            }
            using (var other = Shapes.RoundRect(new SKRect(c.X - 5f, c.Y + 5f, c.X - 1.5f, c.Y + 9f), 1f))
            {
                p.Fill(other, SKColor.Parse("#FFF6D8"));
            }
            p.Canvas.Restore();
            p.Stroke(mouthPath, Palette.Darken(skin, 0.55f), 2f);
        }
        // A stitched scratch on the cheek.
        p.Line(new SKPoint(c.X + 6f, c.Y + 4f), new SKPoint(c.X + 13f, c.Y + 9f), Palette.Darken(skin, 0.4f), 1.6f);
        p.Line(new SKPoint(c.X + 8f, c.Y + 8f), new SKPoint(c.X + 10f, c.Y + 3f), Palette.Darken(skin, 0.4f), 1.3f);
        p.Line(new SKPoint(c.X + 11f, c.Y + 10f), new SKPoint(c.X + 13f, c.Y + 5f), Palette.Darken(skin, 0.4f), 1.3f);
    }

    private static void HairTufts(Painter p)
    {
        // This is the top of the skull: the head's centre at y -82 less its half height of 19.
        var top = new SKPoint(-4f, -101f);
        foreach (var (dx, tip) in (ReadOnlySpan<(float, SKPoint)>)[(-6f, new(-14f, -108f)), (0f, new(-2f, -111f)), (5f, new(10f, -107f))])
        {
            // Each strand is rooted 3 units below the skull's top, so no gap shows between hair
            // and head.
            using var strand = Shapes.Leaf(new SKPoint(top.X + dx, top.Y + 3f), tip, 2.6f);
            p.Fill(strand, Hair);
        }
    }

    private static SKPath ConeShape()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-20f, -96f);
        builder.LineTo(-6f, -134f);
        builder.QuadTo(-3f, -137f, 0f, -134f);
        builder.LineTo(12f, -98f);
        builder.Close();
        return builder.Detach();
    }

    private static void Cone(Painter p)
    {
        // The brim is painted first so that the cone's lower edge stands on top of it.
        using (var brim = Shapes.RoundRect(new SKRect(-26f, -100f, 18f, -92f), 3f))
        {
            p.OutlinedShape(brim, Palette.Darken(ConeOrange, 0.12f), Outline * 0.7f);
        }
        using var cone = ConeShape();
        p.Fill(cone, ConeOrange);
        p.Canvas.Save();
        p.Canvas.ClipPath(cone, SKClipOperation.Intersect, true);
        // The band is a plain rectangle wider than the cone, and the clip gives it the slanted
        // ends. About 16 units stay visible at its top and 22 at its bottom.
        using (var band = Shapes.Rect(new SKRect(-30f, -120f, 20f, -111f)))
        {
            p.Fill(band, SKColors.White);
        }
        p.Canvas.Restore();
        // Shading follows the band so that it darkens the white as well, and the outline comes
        // last to cover the edges of both.
        p.Shading(cone, 1.2f);
        p.Stroke(cone, Painter.OutlineOf(ConeOrange), Outline * 0.8f);
    }

    /// <summary>
    /// An upside-down bucket: 30 units wide at its top and 42 at the open end, centred on x -4 like
    /// the head.
    /// </summary>
    private static SKPath BucketShape()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-25f, -96f);
        builder.LineTo(-19f, -127f);
        builder.LineTo(11f, -127f);
        builder.LineTo(17f, -96f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The bucket's handle hangs down behind the head.</summary>
    private static void BucketHandle(Painter p)
    {
        using var handle = new SKPathBuilder();
        handle.MoveTo(-22f, -104f);
        // Both ends lie inside the bucket's outline at y -104 and are hidden once it is painted.
        // The curve gets three quarters of the way to its control points, so it hangs down to
        // about y -78.5.
        handle.CubicTo(-30f, -70f, 26f, -70f, 14f, -104f);
        using var handlePath = handle.Detach();
        p.Stroke(handlePath, Palette.Darken(Steel, 0.5f), 2.6f);
    }

    private static void Bucket(Painter p)
    {
        using (var bucket = BucketShape())
        {
            // Both points share one y, so the shades change only from left to right across the
            // open end's width. The brightest stop, at 0.3, falls near x -12.4 and makes the metal
            // look round.
            p.LinearGradient(bucket, new SKPoint(-25f, 0f), new SKPoint(17f, 0f),
                [Palette.Darken(Steel, 0.1f), Palette.Lighten(Steel, 0.45f), Steel, Palette.Darken(Steel, 0.25f)], [0f, 0.3f, 0.6f, 1f]);
            p.Stroke(bucket, Painter.OutlineOf(Steel), Outline * 0.8f);
        }
        // The rim spans y -100 to -93 and so covers the bucket's lower edge at -96.
        using (var rim = Shapes.RoundRect(new SKRect(-27f, -100f, 19f, -93f), 3f))
        {
            p.OutlinedShape(rim, Palette.Darken(Steel, 0.08f), Outline * 0.6f);
        }
        // A dent and two rivets.
        p.Line(new SKPoint(2f, -119f), new SKPoint(8f, -111f), Palette.Darken(Steel, 0.35f), 1.8f);
        // The rivets sit 15 units either side of the bucket's middle, just above the handle's
        // ends.
        p.Circle(new SKPoint(-19f, -109f), 1.8f, Palette.Darken(Steel, 0.4f));
        p.Circle(new SKPoint(11f, -109f), 1.8f, Palette.Darken(Steel, 0.4f));
    }
}

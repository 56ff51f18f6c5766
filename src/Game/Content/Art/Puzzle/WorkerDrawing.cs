using SkiaSharp;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>Which way the worker is seen: from the front (facing down), from behind (facing up), or from the side (facing right; left is mirrored).</summary>
internal enum WorkerView
{
    Front,
    Back,
    Side,
}

/// <summary>
/// The puzzle's worker: a hedgehog in a green gardener's cap, drawn on one board cell (144 × 180 pixels)
/// with its feet near the cell's lower edge. A walk step lifts one foot and bobs the body; a push leans in
/// with both paws forward.
/// </summary>
internal static class WorkerDrawing
{
    public const int Width = BoardTiles.Width;
    public const int Height = BoardTiles.Height;

    private const float Outline = 4f;

    private static readonly SKColor Spines = SKColor.Parse("#8A5A3C");
    private static readonly SKColor SpineTips = SKColor.Parse("#C99A6E");
    private static readonly SKColor Face = SKColor.Parse("#F2D2A2");
    private static readonly SKColor Feet = SKColor.Parse("#D9A877");
    private static readonly SKColor Cap = SKColor.Parse("#3F9B45");
    private static readonly SKColor Blush = SKColor.Parse("#FF8FA3");
    private static readonly SKColor Nose = SKColor.Parse("#3B2A1A");

    /// <summary>
    /// One frame: <paramref name="step"/> is the walk phase 0 to 3 (0 when standing); a push shows
    /// <paramref name="step"/> 0 or 1 as the two beats of its shove.
    /// </summary>
    public static void Draw(Painter p, WorkerView view, bool pushing, int step)
    {
        var lifted = pushing ? -1 : step switch { 1 => 0, 3 => 1, _ => -1 };
        var bob = pushing ? (step == 1 ? 2f : 0f) : step is 1 or 3 ? -4f : 0f;
        var foot = new SKPoint(Width / 2f, Height - 14f);
        p.GroundShadow(new SKPoint(foot.X, foot.Y - 2f), 96f, 18f);
        using var local = new LocalSpace(p.Canvas, foot, 1.3f);
        switch (view)
        {
            case WorkerView.Front:
                Front(p, pushing, lifted, bob);
                break;
            case WorkerView.Back:
                Back(p, pushing, lifted, bob);
                break;
            default:
                Side(p, pushing, step, lifted, bob);
                break;
        }
    }

    private static void Front(Painter p, bool pushing, int lifted, float bob)
    {
        FeetPair(p, -14f, 14f, lifted);
        var body = new SKPoint(0f, -44f + bob);
        Spiny(p, body, 33f, 45f, 22, 0f, MathF.PI * 2f);
        using (var belly = Shapes.Oval(new SKRect(-25f, body.Y - 28f, 25f, body.Y + 34f)))
        {
            p.OutlinedShape(belly, Face, Outline * 0.8f);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.Eye(new SKPoint(side * 10f, body.Y - 10f), 7f, new SKPoint(0f, 0.3f));
            using var cheek = Shapes.Oval(SKRect.Create((side * 16f) - 5f, body.Y + 1f, 10f, 6f));
            p.SoftFill(cheek, Blush.WithAlpha(170), 1.2f);
        }
        using (var nose = Shapes.Oval(new SKRect(-5f, body.Y - 1f, 5f, body.Y + 6f)))
        {
            p.Fill(nose, Nose);
        }
        using (var smile = Arc(new SKPoint(-6f, body.Y + 11f), new SKPoint(0f, body.Y + 16f), new SKPoint(6f, body.Y + 11f)))
        {
            p.Stroke(smile, Nose, 2f);
        }
        // Paws at the sides, or both raised in front against a crate.
        var pawY = pushing ? body.Y + 14f : body.Y + 18f;
        var pawX = pushing ? 15f : 29f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Paw(p, new SKPoint(side * pawX, pawY), pushing ? 8f : 7f);
        }
        CapOn(p, new SKPoint(0f, body.Y - 38f), front: true);
    }

    private static void Back(Painter p, bool pushing, int lifted, float bob)
    {
        FeetPair(p, -14f, 14f, lifted);
        var body = new SKPoint(0f, -44f + bob);
        if (pushing)
        {
            // Paws reach up past the shoulders towards the crate ahead.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Paw(p, new SKPoint(side * 24f, body.Y - 30f), 8f);
            }
        }
        Spiny(p, body, 34f, 46f, 22, 0f, MathF.PI * 2f);
        Tips(p, body, 24f, 42f, 12, 0f, MathF.PI * 2f);
        if (!pushing)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Paw(p, new SKPoint(side * 33f, body.Y + 16f), 7f);
            }
        }
        CapOn(p, new SKPoint(0f, body.Y - 38f), front: false);
    }

    private static void Side(Painter p, bool pushing, int step, int lifted, float bob)
    {
        // The back foot and the front foot swing past each other in a walk.
        var swing = pushing ? (step == 1 ? 3f : 0f) : step switch { 1 => 6f, 3 => -6f, _ => 0f };
        var tilt = pushing ? 10f : 0f;
        using (var back = Shapes.Oval(new SKRect(-22f - swing, -9f - (lifted == 0 ? 5f : 0f), -4f - swing, 0f - (lifted == 0 ? 5f : 0f))))
        {
            p.OutlinedShape(back, Palette.Darken(Feet, 0.1f), Outline * 0.7f);
        }
        p.Canvas.Save();
        p.Canvas.RotateDegrees(tilt, 0f, -10f);
        var body = new SKPoint(-6f, -38f + bob);
        Spiny(p, body, 34f, 46f, 14, MathF.PI * 0.92f, MathF.PI * 2.02f);
        Tips(p, body, 24f, 42f, 8, MathF.PI * 1.0f, MathF.PI * 1.9f);
        using (var face = Snout(body))
        {
            p.OutlinedShape(face, Face, Outline * 0.8f);
        }
        p.Eye(new SKPoint(body.X + 30f, body.Y - 10f), 6.5f, new SKPoint(0.7f, 0.1f));
        p.Circle(new SKPoint(body.X + 62f, body.Y + 2f), 5.5f, Nose);
        p.Circle(new SKPoint(body.X + 60.5f, body.Y + 0.5f), 1.8f, SKColors.White);
        using (var cheek = Shapes.Oval(SKRect.Create(body.X + 28f, body.Y + 4f, 11f, 6f)))
        {
            p.SoftFill(cheek, Blush.WithAlpha(170), 1.2f);
        }
        CapOn(p, new SKPoint(body.X + 8f, body.Y - 40f), front: false);
        Paw(p, pushing ? new SKPoint(body.X + 58f, body.Y + 14f) : new SKPoint(body.X + 24f, body.Y + 26f), 7.5f);
        p.Canvas.Restore();
        using var front = Shapes.Oval(new SKRect(6f + swing, -9f - (lifted == 1 ? 5f : 0f), 26f + swing, 0f - (lifted == 1 ? 5f : 0f)));
        p.OutlinedShape(front, Feet, Outline * 0.7f);
    }

    private static void FeetPair(Painter p, float left, float right, int lifted)
    {
        var x = (ReadOnlySpan<float>)[left, right];
        for (var i = 0; i < 2; i++)
        {
            var lift = lifted == i ? 6f : 0f;
            using var foot = Shapes.Oval(new SKRect(x[i] - 11f, -10f - lift, x[i] + 11f, 0f - lift));
            p.OutlinedShape(foot, Feet, Outline * 0.7f);
        }
    }

    private static void Paw(Painter p, SKPoint c, float r)
    {
        using var paw = Shapes.Circle(c.X, c.Y, r);
        p.OutlinedShape(paw, Feet, Outline * 0.7f);
    }

    /// <summary>A round cap with a short brim; from the front the brim faces the viewer.</summary>
    private static void CapOn(Painter p, SKPoint top, bool front)
    {
        using (var dome = Shapes.Oval(new SKRect(top.X - 21f, top.Y - 2f, top.X + 21f, top.Y + 26f)))
        {
            p.OutlinedShape(dome, Cap, Outline * 0.8f);
        }
        var brim = front
            ? new SKRect(top.X - 24f, top.Y + 16f, top.X + 24f, top.Y + 26f)
            : new SKRect(top.X + 6f, top.Y + 14f, top.X + 34f, top.Y + 22f);
        using (var peak = Shapes.RoundRect(brim, 5f))
        {
            p.OutlinedShape(peak, Palette.Darken(Cap, 0.15f), Outline * 0.7f);
        }
        p.Circle(new SKPoint(top.X, top.Y + 1f), 3.5f, Palette.Lighten(Cap, 0.35f));
    }

    /// <summary>Spines as a zigzag ring between two radii, over the angles given (0 to the right, growing clockwise on the picture).</summary>
    private static void Spiny(Painter p, SKPoint c, float inner, float outer, int spikes, float from, float to)
    {
        using var builder = new SKPathBuilder();
        var steps = spikes * 2;
        for (var i = 0; i <= steps; i++)
        {
            var angle = from + ((to - from) * i / steps);
            var point = Shapes.Polar(c, i % 2 == 1 ? outer : inner, angle);
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }
        builder.LineTo(c);
        builder.Close();
        using var zigzag = builder.Detach();
        using var disc = Shapes.Circle(c.X, c.Y, inner + 1f);
        using var spines = zigzag.Op(disc, SKPathOp.Union) ?? new SKPath(zigzag);
        p.OutlinedShape(spines, Spines, Outline);
    }

    /// <summary>Pale streaks towards the spines' tips.</summary>
    private static void Tips(Painter p, SKPoint c, float inner, float outer, int count, float from, float to)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = from + ((to - from) * (i + 0.5f) / count);
            p.Line(Shapes.Polar(c, inner, angle), Shapes.Polar(c, outer, angle + 0.04f), SpineTips, 2.5f);
        }
    }

    /// <summary>The pale face seen from the side, tapering to the snout on the right.</summary>
    private static SKPath Snout(SKPoint body)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(body.X + 8f, body.Y + 30f);
        builder.CubicTo(body.X + 4f, body.Y - 4f, body.X + 20f, body.Y - 24f, body.X + 36f, body.Y - 18f);
        builder.CubicTo(body.X + 48f, body.Y - 12f, body.X + 58f, body.Y - 6f, body.X + 64f, body.Y);
        builder.CubicTo(body.X + 68f, body.Y + 8f, body.X + 60f, body.Y + 14f, body.X + 50f, body.Y + 16f);
        builder.CubicTo(body.X + 38f, body.Y + 22f, body.X + 26f, body.Y + 32f, body.X + 8f, body.Y + 30f);
        builder.Close();
        return builder.Detach();
    }

    private static SKPath Arc(SKPoint from, SKPoint control, SKPoint to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from);
        builder.QuadTo(control, to);
        return builder.Detach();
    }
}

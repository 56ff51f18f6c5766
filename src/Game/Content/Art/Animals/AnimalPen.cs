using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// Draws in world units from the animal's feet: x to the right (towards the zombies), h upwards.
/// The canvas below is already scaled to pixels; the pen flips h for it.
/// </summary>
internal sealed class AnimalPen
{
    /// <summary>The house outline: 1/24 of a defender's height of about 0.8 units.</summary>
    public const float Outline = 0.033f;

    public AnimalPen(Painter painter)
    {
        Painter = painter;
    }

    public Painter Painter { get; }

    /// <summary>How the frame being drawn sits on the feet.</summary>
    public Motion Motion { get; set; } = Motion.Still;

    public SKCanvas Canvas => Painter.Canvas;

    public static SKPoint P(float x, float h) => new(x, -h);

    public static SKPath Oval(float x, float h, float rx, float ry) => Shapes.Oval(new SKRect(x - rx, -h - ry, x + rx, -h + ry));

    public static SKPath Circle(float x, float h, float r) => Shapes.Circle(x, -h, r);

    public static SKPath RoundRect(float left, float bottom, float right, float top, float radius) =>
        Shapes.RoundRect(new SKRect(left, -top, right, -bottom), radius);

    /// <summary>A closed polygon through (x, h) pairs.</summary>
    public static SKPath Polygon(ReadOnlySpan<float> xh)
    {
        Span<SKPoint> points = stackalloc SKPoint[xh.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = P(xh[2 * i], xh[(2 * i) + 1]);
        }
        return Shapes.Polygon(points);
    }

    /// <summary>Fill, shading and outline; small parts take a thinner outline (<paramref name="outline"/> of the house one).</summary>
    public void Shape(SKPath path, SKColor fill, float outline = 1f)
    {
        ShadedFill(path, fill);
        Painter.Stroke(path, Painter.OutlineOf(fill), Outline * outline);
    }

    /// <summary>
    /// The fill with the house light in one pass: lighter towards the upper left, darker towards the
    /// lower right (one gradient instead of a clipped highlight and shade, which costs three times as much).
    /// </summary>
    public void ShadedFill(SKPath path, SKColor fill)
    {
        var b = path.Bounds;
        var light = new SKPoint(b.Left + (b.Width * 0.34f), b.Top + (b.Height * 0.26f));
        Painter.RadialGradient(path, light, MathF.Max(b.Width, b.Height) * 0.95f,
            [Palette.Lighten(fill, 0.3f), fill, Palette.Darken(fill, 0.17f)], [0f, 0.42f, 1f]);
    }

    /// <summary>Fill and outline without shading, for small parts.</summary>
    public void Flat(SKPath path, SKColor fill, float outline = 1f)
    {
        Painter.Fill(path, fill);
        Painter.Stroke(path, Painter.OutlineOf(fill), Outline * outline);
    }

    public void Fill(SKPath path, SKColor colour) => Painter.Fill(path, colour);

    public void Stroke(SKPath path, SKColor colour, float width) => Painter.Stroke(path, colour, width);

    /// <summary>A shaded, outlined oval.</summary>
    public void Blob(float x, float h, float rx, float ry, SKColor fill, float outline = 1f)
    {
        using var path = Oval(x, h, rx, ry);
        Shape(path, fill, outline);
    }

    /// <summary>An outlined oval without shading.</summary>
    public void FlatBlob(float x, float h, float rx, float ry, SKColor fill, float outline = 1f)
    {
        using var path = Oval(x, h, rx, ry);
        Flat(path, fill, outline);
    }

    /// <summary>A plain filled oval: markings, bellies, blush.</summary>
    public void Spot(float x, float h, float rx, float ry, SKColor colour)
    {
        using var path = Oval(x, h, rx, ry);
        Painter.Fill(path, colour);
    }

    public void Dot(float x, float h, float r, SKColor colour) => Painter.Circle(P(x, h), r, colour);

    public void Line(float x1, float h1, float x2, float h2, SKColor colour, float width) =>
        Painter.Line(P(x1, h1), P(x2, h2), colour, width);

    /// <summary>A thick limb or neck from one point to another: an outlined line with round ends.</summary>
    public void Limb(float x1, float h1, float x2, float h2, float thickness, SKColor fill)
    {
        Painter.Line(P(x1, h1), P(x2, h2), Painter.OutlineOf(fill), thickness + (2f * Outline));
        Painter.Line(P(x1, h1), P(x2, h2), fill, thickness);
    }

    /// <summary>Everything drawn until the scope ends bobs, leans, lifts and shakes with the frame's motion.</summary>
    public CanvasScope Moving()
    {
        Canvas.Save();
        Canvas.Translate(Motion.Shake, -Motion.Lift);
        Canvas.RotateDegrees(Motion.Lean);
        // Squash keeps the area: taller is thinner.
        Canvas.Scale(1f / MathF.Sqrt(Motion.Stretch), Motion.Stretch);
        return new CanvasScope(Canvas);
    }

    /// <summary>Everything drawn until the scope ends is turned by <paramref name="degrees"/> (anticlockwise) about (x, h).</summary>
    public CanvasScope Turn(float x, float h, float degrees)
    {
        Canvas.Save();
        Canvas.RotateDegrees(-degrees, x, -h);
        return new CanvasScope(Canvas);
    }

    /// <summary>Everything drawn until the scope ends is scaled about (x, h).</summary>
    public CanvasScope Scale(float x, float h, float sx, float sy)
    {
        Canvas.Save();
        Canvas.Scale(sx, sy, x, -h);
        return new CanvasScope(Canvas);
    }

    /// <summary>Everything drawn until the scope ends stays inside the path.</summary>
    public CanvasScope Clip(SKPath path)
    {
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        return new CanvasScope(Canvas);
    }

    /// <summary>Everything drawn until the scope ends is shifted.</summary>
    public CanvasScope Shift(float dx, float dh)
    {
        Canvas.Save();
        Canvas.Translate(dx, -dh);
        return new CanvasScope(Canvas);
    }
}

/// <summary>Restores the canvas when it ends.</summary>
internal readonly ref struct CanvasScope
{
    private readonly SKCanvas _canvas;

    public CanvasScope(SKCanvas canvas)
    {
        _canvas = canvas;
    }

    public void Dispose() => _canvas.Restore();
}

/// <summary>A path built in the pen's units (h upwards).</summary>
internal sealed class Sketch : IDisposable
{
    private readonly SKPathBuilder _builder = new();

    public Sketch MoveTo(float x, float h)
    {
        _builder.MoveTo(x, -h);
        return this;
    }

    public Sketch LineTo(float x, float h)
    {
        _builder.LineTo(x, -h);
        return this;
    }

    public Sketch QuadTo(float cx, float ch, float x, float h)
    {
        _builder.QuadTo(cx, -ch, x, -h);
        return this;
    }

    public Sketch CubicTo(float c1x, float c1h, float c2x, float c2h, float x, float h)
    {
        _builder.CubicTo(c1x, -c1h, c2x, -c2h, x, -h);
        return this;
    }

    public Sketch Close()
    {
        _builder.Close();
        return this;
    }

    public Sketch AddOval(float x, float h, float rx, float ry)
    {
        _builder.AddOval(new SKRect(x - rx, -h - ry, x + rx, -h + ry), SKPathDirection.Clockwise);
        return this;
    }

    public Sketch AddCircle(float x, float h, float r)
    {
        _builder.AddCircle(x, -h, r, SKPathDirection.Clockwise);
        return this;
    }

    /// <summary>The path so far; the sketch starts over empty.</summary>
    public SKPath Done() => _builder.Detach();

    /// <summary>The path so far with overlapping pieces merged into one outline.</summary>
    public SKPath Merged()
    {
        using var overlapping = _builder.Detach();
        return Shapes.Union(overlapping);
    }

    public void Dispose() => _builder.Dispose();
}

using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>Path makers for the shapes the pictures are built from.</summary>
public static class Shapes
{
    public static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Oval(SKRect bounds)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(bounds, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath RoundRect(SKRect bounds, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(bounds, radius, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Rect(SKRect bounds)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(bounds, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(ReadOnlySpan<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, true);
        return builder.Detach();
    }

    /// <summary>A pointed leaf from <paramref name="stem"/> to <paramref name="tip"/>, <paramref name="width"/> across its middle.</summary>
    public static SKPath Leaf(SKPoint stem, SKPoint tip, float width)
    {
        var dx = tip.X - stem.X;
        var dy = tip.Y - stem.Y;
        var length = MathF.Max(MathF.Sqrt((dx * dx) + (dy * dy)), 0.001f);
        var nx = -dy / length * width;
        var ny = dx / length * width;
        var midX = stem.X + (dx * 0.5f);
        var midY = stem.Y + (dy * 0.5f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(stem);
        builder.QuadTo(midX + nx, midY + ny, tip.X, tip.Y);
        builder.QuadTo(midX - nx, midY - ny, stem.X, stem.Y);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A puffy cloud: a flat-bottomed row of overlapping circles, merged into one outline.</summary>
    public static SKPath Cloud(SKRect bounds)
    {
        var w = bounds.Width;
        var h = bounds.Height;
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(bounds.Left, bounds.Top + (h * 0.45f), bounds.Right, bounds.Bottom), h * 0.28f, h * 0.28f, SKPathDirection.Clockwise);
        builder.AddCircle(bounds.Left + (w * 0.25f), bounds.Top + (h * 0.58f), h * 0.34f, SKPathDirection.Clockwise);
        builder.AddCircle(bounds.Left + (w * 0.47f), bounds.Top + (h * 0.42f), h * 0.42f, SKPathDirection.Clockwise);
        builder.AddCircle(bounds.Left + (w * 0.70f), bounds.Top + (h * 0.55f), h * 0.33f, SKPathDirection.Clockwise);
        using var overlapping = builder.Detach();
        return Union(overlapping);
    }

    /// <summary>A circle with a wavy rim of <paramref name="count"/> round bumps (a mane, a badge, a rosette).</summary>
    public static SKPath Scallops(SKPoint centre, float radius, int count)
    {
        using var builder = new SKPathBuilder();
        var bump = radius * MathF.Sin(MathF.PI / count) * 1.08f;
        builder.AddCircle(centre.X, centre.Y, radius - bump, SKPathDirection.Clockwise);
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            builder.AddCircle(centre.X + ((radius - bump) * MathF.Cos(angle)), centre.Y + ((radius - bump) * MathF.Sin(angle)), bump, SKPathDirection.Clockwise);
        }
        using var parts = builder.Detach();
        return Union(parts);
    }

    /// <summary>A star of <paramref name="points"/> points, the first pointing straight up.</summary>
    public static SKPath Star(SKPoint centre, float outer, float inner, int points = 5)
    {
        Span<SKPoint> corners = stackalloc SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = (i * MathF.PI / points) - (MathF.PI / 2f);
            corners[i] = Polar(centre, i % 2 == 0 ? outer : inner, angle);
        }
        return Polygon(corners);
    }

    /// <summary>A star with rounded points, friendlier than the sharp one for badges and icons.</summary>
    public static SKPath RoundStar(SKPoint centre, float outer, float inner, float rounding, int points = 5)
    {
        using var sharp = Star(centre, outer, inner, points);
        return Rounded(sharp, rounding);
    }

    /// <summary>The path with its sharp corners rounded off by <paramref name="radius"/>.</summary>
    public static SKPath Rounded(SKPath sharp, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        return paint.GetFillPath(sharp) ?? new SKPath(sharp);
    }

    /// <summary>The point <paramref name="radius"/> from <paramref name="centre"/> at <paramref name="angle"/> radians (y down).</summary>
    public static SKPoint Polar(SKPoint centre, float radius, float angle) =>
        new(centre.X + (radius * MathF.Cos(angle)), centre.Y + (radius * MathF.Sin(angle)));

    /// <summary>A copy of the path moved by (<paramref name="dx"/>, <paramref name="dy"/>), for drop shadows.</summary>
    public static SKPath Offset(SKPath path, float dx, float dy)
    {
        var move = SKMatrix.CreateTranslation(dx, dy);
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in move, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary>The area a round-capped stroke of <paramref name="width"/> along the path covers, as a path to fill and outline.</summary>
    public static SKPath Thicken(SKPath path, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var stroked = paint.GetFillPath(path) ?? new SKPath(path);
        return Union(stroked);
    }

    /// <summary>An open path through the points, straight from one to the next.</summary>
    public static SKPath Polyline(ReadOnlySpan<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, false);
        return builder.Detach();
    }

    /// <summary>An arc of the circle from <paramref name="startDegrees"/> sweeping <paramref name="sweepDegrees"/> (clockwise, 0 = right).</summary>
    public static SKPath Arc(SKPoint centre, float radius, float startDegrees, float sweepDegrees)
    {
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), startDegrees, sweepDegrees);
        return builder.Detach();
    }

    /// <summary>One outline for a path made of overlapping pieces, so an outline stroke does not cross inside it.</summary>
    public static SKPath Union(SKPath overlapping)
    {
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }
}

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

    /// <summary>One outline for a path made of overlapping pieces, so an outline stroke does not cross inside it.</summary>
    public static SKPath Union(SKPath overlapping)
    {
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }
}

using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// Moves, turns and scales the canvas for one figure, so it can be drawn in its own small frame
/// (the foot at the origin, 100 units tall) whatever its size on the picture; disposing puts the canvas back.
/// </summary>
internal readonly ref struct LocalSpace
{
    private readonly SKCanvas _canvas;

    public LocalSpace(SKCanvas canvas, SKPoint origin, float scale, float degrees = 0f)
    {
        _canvas = canvas;
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        if (degrees != 0f)
        {
            canvas.RotateDegrees(degrees);
        }
        canvas.Scale(scale);
    }

    public void Dispose() => _canvas.Restore();
}

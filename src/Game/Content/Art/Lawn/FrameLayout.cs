using System.Numerics;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The box one picture (or one frame) is drawn in, in world units: its size and where its pivot lies,
/// measured from its left and bottom edges. Pixel sizes and the pivot fraction are rounded together so
/// the pivot falls on a whole pixel.
/// </summary>
internal readonly record struct FrameLayout(float Width, float Height, float PivotX, float PivotY)
{
    public static FrameLayout Centred(float width, float height) => new(width, height, width / 2f, height / 2f);

    public int PixelWidth => (int)MathF.Round(Width * LawnArt.PixelsPerUnit);

    public int PixelHeight => (int)MathF.Round(Height * LawnArt.PixelsPerUnit);

    private float PivotPixelX => MathF.Round(PivotX * LawnArt.PixelsPerUnit);

    private float PivotPixelY => MathF.Round(PivotY * LawnArt.PixelsPerUnit);

    public Vector2 Pivot => new(PivotPixelX / PixelWidth, PivotPixelY / PixelHeight);

    /// <summary>Where the drawing origin lies in the frame's pixels, from its top-left corner (Skia's way round).</summary>
    public Vector2 OriginPixels => new(PivotPixelX, PixelHeight - PivotPixelY);
}

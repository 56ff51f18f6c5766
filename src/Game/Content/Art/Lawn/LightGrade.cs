using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Whole-texture colour grades done by Skia in one pass: the moonlit look of night rounds and the
/// drained grey of switched-off looks. Drawing a picture once and grading it keeps both looks the same in shape.
/// </summary>
internal static class LightGrade
{
    // Darker and cooler: red and green drop more than blue, with a faint blue lift in the shadows.
    private static readonly float[] NightMatrix =
    [
        0.60f, 0.04f, 0.00f, 0f, 0.00f,
        0.02f, 0.68f, 0.04f, 0f, 0.00f,
        0.02f, 0.08f, 0.80f, 0f, 0.04f,
        0f, 0f, 0f, 1f, 0f,
    ];

    // Colour drained to a dimmed grey, for switched-off looks.
    private static readonly float[] GreyMatrix =
    [
        0.16f, 0.54f, 0.05f, 0f, 0.04f,
        0.16f, 0.54f, 0.05f, 0f, 0.04f,
        0.16f, 0.54f, 0.05f, 0f, 0.04f,
        0f, 0f, 0f, 1f, 0f,
    ];

    public static IReadOnlyList<Sprite> Grey(IReadOnlyList<Sprite> frames) => Grade(frames, GreyMatrix, "-grey");

    public static IReadOnlyList<Sprite> Night(IReadOnlyList<Sprite> day) => Grade(day, NightMatrix, "-night");

    public static Sprite Night(Sprite day) => Night([day])[0];

    public static IReadOnlyList<Sprite> For(LawnLight light, IReadOnlyList<Sprite> day) => light == LawnLight.Night ? Night(day) : day;

    private static Sprite[] Grade(IReadOnlyList<Sprite> frames, float[] matrix, string suffix)
    {
        var source = frames[0].Texture;
        using var image = PictureMaker.ToImage(source);
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = filter };
        var graded = PictureMaker.Paint(source.Name + suffix, source.Width, source.Height, p => p.Canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default, paint));
        return FrameStrip.Recut(frames, graded, suffix);
    }
}

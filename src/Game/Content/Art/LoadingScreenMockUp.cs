using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The loading screen put together the way the scene places it (camera 10 units high, 1080 px), for
/// judging the pictures side by side: title in the upper third, bar with the roll at 60% in the lower
/// third, the start button with its caption under it.
/// </summary>
internal static class LoadingScreenMockUp
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private const float ShownProgress = 0.6f;

    public static Texture Compose(Sprite background, Sprite title, LoadBarSprites bar, Sprite cap, ButtonSprites button, SKTypeface captionFace, string caption) =>
        PictureMaker.Paint("mockup-loading", ScreenWidth, ScreenHeight, p =>
        {
            Place(p.Canvas, background, 0f, 0f);
            Place(p.Canvas, title, 0f, 2.6f);
            const float barY = -1.9f;
            Place(p.Canvas, bar.Frame, 0f, barY);
            var fillWidth = bar.Fill.WorldSize.X;
            Place(p.Canvas, bar.Fill, 0f, barY, ShownProgress);
            Place(p.Canvas, cap, (-fillWidth / 2f) + (fillWidth * ShownProgress), barY);

            // The button lives in UI space (1920×1080 reference = screen pixels here).
            var buttonTop = 810f;
            var left = (ScreenWidth - button.Normal.Rect.Width) / 2f;
            using (var image = ArtPreview.ToImage(button.Normal.Texture))
            {
                p.Canvas.DrawImage(image, left, buttonTop, SKSamplingOptions.Default);
            }
            using var font = new SKFont(captionFace, 46f);
            var metrics = font.Metrics;
            var baseline = buttonTop + button.CaptionCentre.Y - ((metrics.Ascent + metrics.Descent) / 2f);
            p.Text(caption, font, new SKPoint(left + button.CaptionCentre.X, baseline), SKTextAlign.Center, Palette.TextLight, Palette.Darken(Palette.ButtonGreen, 0.55f));
        });

    /// <summary>Draws a sprite with its pivot at world (x, y), showing only the left <paramref name="shown"/> part.</summary>
    private static void Place(SKCanvas canvas, Sprite sprite, float x, float y, float shown = 1f)
    {
        var ppu = PictureMaker.PixelsPerUnit;
        var w = sprite.Rect.Width;
        var h = sprite.Rect.Height;
        var left = (ScreenWidth / 2f) + (x * ppu) - (sprite.Pivot.X * w);
        var top = (ScreenHeight / 2f) - (y * ppu) - ((1f - sprite.Pivot.Y) * h);
        using var image = ArtPreview.ToImage(sprite.Texture);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(left, top, w * shown, h));
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        canvas.Restore();
    }
}

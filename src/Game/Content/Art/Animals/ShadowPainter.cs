/*
 * Builds the sprite from a circle with a radial gradient, squashed into an ellipse by the canvas
 * transform.
 */
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>The ground shadow: black at a quarter alpha in the middle, fading out at the rim.</summary>
internal static class ShadowPainter
{
    public static Sprite Paint()
    {
        const int width = 138;
        const int height = 44;
        return PictureMaker.Sprite("animal-shadow", width, height, PictureMaker.Centre, painter =>
        {
            painter.Canvas.Save();
            // The squash pivots on the circle's centre at height 22, so its radius of 69 becomes
            // 69 * 44 / 138 = 22 and the ellipse just fills the sprite.
            painter.Canvas.Scale(1f, height / (float)width, 0f, height / 2f);
            using var round = Shapes.Circle(width / 2f, height / 2f, width / 2f);
            painter.RadialGradient(round, new SKPoint(width / 2f, height / 2f), width / 2f,
                [new SKColor(0, 0, 0, 64), new SKColor(0, 0, 0, 64), new SKColor(0, 0, 0, 0)], [0f, 0.55f, 1f]);
            painter.Canvas.Restore();
        }, AnimalArt.PixelsPerUnit);
    }
}

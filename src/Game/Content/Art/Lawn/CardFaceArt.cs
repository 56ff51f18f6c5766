using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>A card's two faces: ready to be picked, and the same greyed over (picked, cooling down or too dear).</summary>
public sealed record CardFacePictures(Sprite Enabled, Sprite Disabled);

/// <summary>
/// A defender card's face: the card frame with the animal's portrait set in its window. The price and the
/// cool-down are written over it by the screen UI.
/// </summary>
public sealed class CardFaceArt(CardSprites card)
{
    public CardFaceArt()
        : this(new HudArt().Card())
    {
    }

    public CardFacePictures Face(string name, Sprite portrait)
    {
        var frame = card.Frame;
        var window = card.PortraitWindow;
        var texture = PictureMaker.Paint("card-" + name, frame.Rect.Width, frame.Rect.Height, p =>
        {
            var canvas = p.Canvas;
            using (var frameImage = PictureMaker.ToImage(frame.Texture))
            {
                canvas.DrawImage(frameImage, Rect(frame.Rect), SKRect.Create(0, 0, frame.Rect.Width, frame.Rect.Height), SKSamplingOptions.Default);
            }
            // The portrait fills the window at its own shape, cut to the window's rounded corners.
            var target = SKRect.Create(window.X, window.Y, window.Width, window.Height);
            using var clip = Shapes.RoundRect(target, 8f);
            canvas.Save();
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            using (var portraitImage = PictureMaker.ToImage(portrait.Texture))
            {
                canvas.DrawImage(portraitImage, Rect(portrait.Rect), Fitted(portrait.Rect, target), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            }
            canvas.Restore();
            p.Stroke(clip, Palette.Darken(Palette.Wood, 0.2f), Painter.EdgeWidth);
        });
        var enabled = new Sprite(texture, frame.PixelsPerUnit);
        return new CardFacePictures(enabled, HudArt.Greyed(enabled));
    }

    private static SKRect Rect(PixelRect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The source scaled to cover the target, centred: nothing of the window is left empty.</summary>
    private static SKRect Fitted(PixelRect source, SKRect target)
    {
        var scale = MathF.Max(target.Width / source.Width, target.Height / source.Height);
        var width = source.Width * scale;
        var height = source.Height * scale;
        return SKRect.Create(target.MidX - (width / 2f), target.MidY - (height / 2f), width, height);
    }
}

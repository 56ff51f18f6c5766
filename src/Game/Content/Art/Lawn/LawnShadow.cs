using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The soft oval ground shadow (black at a quarter strength) as a sprite of its own, pivot at its centre.</summary>
internal static class LawnShadow
{
    public static Sprite Make(string name, float width, float height)
    {
        var blur = height * 0.18f;
        var layout = FrameLayout.Centred(width + (blur * 4f), height + (blur * 4f));
        return FrameStrip.Single(name, layout, p => Draw(p, new SKPoint(0f, 0f), width, height));
    }

    /// <summary>Draws the shadow in world units round <paramref name="centre"/>.</summary>
    public static void Draw(Painter p, SKPoint centre, float width, float height)
    {
        using var oval = Shapes.Oval(new SKRect(centre.X - (width / 2f), centre.Y - (height / 2f), centre.X + (width / 2f), centre.Y + (height / 2f)));
        p.SoftFill(oval, SKColors.Black.WithAlpha(64), height * 0.18f);
    }
}

using EngineColor = Keb.Platform.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Keb.Desktop;

/// <summary>Engine colours (straight alpha) as the premultiplied colours the sprite batch blends with.</summary>
public static class Colors
{
    public static XnaColor Premultiplied(EngineColor color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new XnaColor(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    /// <summary>The colour with its alpha scaled, then premultiplied.</summary>
    public static XnaColor Premultiplied(EngineColor color, float alphaScale) => Premultiplied(color with { A = color.A * alphaScale });

    public static XnaColor Opaque(EngineColor color) => new(color.R, color.G, color.B, 1f);
}

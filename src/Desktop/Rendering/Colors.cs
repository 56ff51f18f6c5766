using EngineColor = Keb.Platform.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Keb.Desktop;

/// <summary>Engine colours (straight alpha) as the premultiplied colours the sprite batch blends with.</summary>
public static class Colors
{
    public static XnaColor Premultiplied(EngineColor color)
    {
        var alpha = Unit(color.A);
        return new XnaColor(Byte(Unit(color.R) * alpha), Byte(Unit(color.G) * alpha), Byte(Unit(color.B) * alpha), Byte(alpha));
    }

    /// <summary>The colour with its alpha scaled, then premultiplied.</summary>
    public static XnaColor Premultiplied(EngineColor color, float alphaScale) => Premultiplied(color with { A = color.A * alphaScale });

    public static XnaColor Opaque(EngineColor color) => new(Byte(Unit(color.R)), Byte(Unit(color.G)), Byte(Unit(color.B)), (byte)255);

    private static float Unit(float channel) => float.IsNaN(channel) ? 0f : Math.Clamp(channel, 0f, 1f);

    private static byte Byte(float unit) => (byte)MathF.Round(unit * 255f);
}

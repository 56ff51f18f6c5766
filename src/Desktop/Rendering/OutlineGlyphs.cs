using FontStashSharp;

namespace Keb.Desktop;

/// <summary>
/// Renders glyphs for the font atlas. Asked for the stroked effect, it renders the glyph grown by
/// the effect amount as a plain white silhouette, so an outline can be drawn in any colour under
/// the normal glyph with one quad per character.
/// </summary>
public static class OutlineGlyphs
{
    public static readonly GlyphRenderer Renderer = Render;

    private static void Render(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        if (options.Effect != FontSystemEffect.Stroked || options.EffectAmount <= 0)
        {
            GlyphRenderers.Default(input, output, options);
            return;
        }
        var width = options.Size.X;
        var height = options.Size.Y;
        var radius = options.EffectAmount;
        var radiusSquared = (radius * radius) + radius;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var coverage = Dilate(input, width, height, x, y, radius, radiusSquared);
                var at = ((y * width) + x) * 4;
                // Premultiplied white: every channel carries the coverage.
                output[at] = output[at + 1] = output[at + 2] = output[at + 3] = coverage;
            }
        }
    }

    /// <summary>The strongest coverage within the disc of the radius around a pixel.</summary>
    private static byte Dilate(byte[] input, int width, int height, int x, int y, int radius, int radiusSquared)
    {
        byte strongest = 0;
        var top = Math.Max(0, y - radius);
        var bottom = Math.Min(height - 1, y + radius);
        var left = Math.Max(0, x - radius);
        var right = Math.Min(width - 1, x + radius);
        for (var sy = top; sy <= bottom; sy++)
        {
            var dy = sy - y;
            var row = sy * width;
            for (var sx = left; sx <= right; sx++)
            {
                var dx = sx - x;
                if ((dx * dx) + (dy * dy) > radiusSquared)
                {
                    continue;
                }
                var value = input[row + sx];
                if (value > strongest)
                {
                    strongest = value;
                    if (strongest == 255)
                    {
                        return strongest;
                    }
                }
            }
        }
        return strongest;
    }
}

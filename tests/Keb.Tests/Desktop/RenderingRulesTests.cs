/*
 * Checks the arithmetic behind drawing: sprite pivots and corners, tints, the choice of font faces
 * and glyph outlines. The tests call static methods on plain values and arrays, so no window or
 * graphics device is needed. Corner arrays are in the order top left, top right, bottom left,
 * bottom right throughout, and expected values are written out by hand.
 */
using FontStashSharp;
using Keb.Desktop;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Keb.Tests.Desktop;

public sealed class RenderingRulesTests
{
    [Theory]
    [InlineData(false, false, 10f, 60f)]
    [InlineData(true, false, 54f, 60f)]
    [InlineData(false, true, 10f, 20f)]
    [InlineData(true, true, 54f, 20f)]
    public void FlippedSpritesKeepTheirPivot(bool flipX, bool flipY, float originX, float originY)
    {
        // A flip mirrors the pivot within the source rectangle: 64 - 10 = 54 across and 80 - 60 =
        // 20 down. Without that the sprite would jump sideways when it turns round.
        var command = new DrawCommand { Source = new PixelRect(0, 0, 64, 80), Origin = new(10f, 60f), FlipX = flipX, FlipY = flipY };

        var origin = DrawListRenderer.FlippedOrigin(command);

        Assert.Equal(new Microsoft.Xna.Framework.Vector2(originX, originY), origin);
    }

    [Fact]
    public void FreeQuadsSpreadTheWholePictureOverTheirCornersTintedLeftToRight()
    {
        var corners = new QuadCorners { TopLeft = new(10f, 5f), TopRight = new(50f, 0f), BottomLeft = new(12f, 25f), BottomRight = new(48f, 30f) };
        var vertices = new VertexPositionColorTexture[4];

        SpriteQuads.PlaceQuad(corners, XnaColor.Red, XnaColor.Blue, vertices);

        Assert.Equal([new(10f, 5f, 0f), new(50f, 0f, 0f), new(12f, 25f, 0f), new(48f, 30f, 0f)], vertices.Select(v => v.Position));
        Assert.Equal([new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)], vertices.Select(v => v.TextureCoordinate));
        // The first colour belongs to both left corners and the second to both right ones, hence
        // the alternation.
        Assert.Equal([XnaColor.Red, XnaColor.Blue, XnaColor.Red, XnaColor.Blue], vertices.Select(v => v.Color));
    }

    [Theory]
    [InlineData(false, false, 0.0625f, 0.125f, 0.3125f, 0.625f)]
    [InlineData(true, false, 0.3125f, 0.125f, 0.0625f, 0.625f)]
    [InlineData(true, true, 0.3125f, 0.625f, 0.0625f, 0.125f)]
    public void QuadsCoverTheScaledSourceAroundTheOrigin(bool flipX, bool flipY, float left, float top, float right, float bottom)
    {
        // In a 64 × 64 texture the source spans 4/64 = 0.0625 to 20/64 = 0.3125 across and 8/64 =
        // 0.125 to 40/64 = 0.625 down. A flip swaps these coordinates and leaves the positions
        // alone.
        var command = new DrawCommand { Source = new PixelRect(4, 8, 16, 32), Position = new(100f, 50f), Scale = new(2f, 3f), FlipX = flipX, FlipY = flipY };
        var corners = new VertexPositionColorTexture[4];

        SpriteQuads.Place(command, new XnaVector2(8f, 16f), 64, 64, XnaColor.Red, corners);

        // The origin is scaled too: left is 100 - 8 × 2 = 84 and top 50 - 16 × 3 = 2. The size of
        // 16 × 32 becomes 32 × 96, which ends at 116 and 98.
        Assert.Equal([new(84f, 2f, 0f), new(116f, 2f, 0f), new(84f, 98f, 0f), new(116f, 98f, 0f)], corners.Select(c => c.Position));
        Assert.Equal([new(left, top), new(right, top), new(left, bottom), new(right, bottom)], corners.Select(c => c.TextureCoordinate));
        Assert.All(corners, c => Assert.Equal(XnaColor.Red, c.Color));
    }

    [Fact]
    public void AQuarterTurnSwingsTheRightEdgeDown()
    {
        // With y pointing down, a positive quarter turn takes an offset (x, y) to (-y, x). The top
        // right corner (10, 0) becomes (0, 10), so it lands at (50, 60), and the bottom left (0,
        // 20) lands at (30, 50).
        var command = new DrawCommand { Source = new PixelRect(0, 0, 10, 20), Position = new(50f, 50f), Scale = new(1f, 1f), Rotation = MathF.PI / 2f };
        var corners = new VertexPositionColorTexture[4];

        SpriteQuads.Place(command, new XnaVector2(0f, 0f), 10, 20, XnaColor.White, corners);

        (float X, float Y)[] expected = [(50f, 50f), (50f, 60f), (30f, 50f), (30f, 60f)];
        for (var i = 0; i < 4; i++)
        {
            // Compared to three decimals because the cosine of a float π/2 is not exactly zero.
            Assert.Equal(expected[i].X, corners[i].Position.X, 3);
            Assert.Equal(expected[i].Y, corners[i].Position.Y, 3);
        }
    }

    [Fact]
    public void TintsArePremultiplied()
    {
        // Each colour channel is multiplied by alpha before scaling to bytes: green 0.5 × 0.5 =
        // 0.25 gives 64.
        Assert.Equal(new XnaColor(128, 64, 0, 128), Colors.Premultiplied(new Color(1f, 0.5f, 0f, 0.5f)));
        // The extra factor scales alpha first: 0.4 × 0.5 = 0.2, which is 51 of 255.
        Assert.Equal(new XnaColor(51, 0, 0, 51), Colors.Premultiplied(new Color(1f, 0f, 0f, 0.4f), 0.5f));
        // An alpha below zero counts as zero, and the colour goes with it.
        Assert.Equal(XnaColor.Transparent, Colors.Premultiplied(new Color(1f, 1f, 1f, -2f)));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseTraditional")]
    [InlineData(SystemLanguage.ChineseSimplified, "ChineseSimplified")]
    [InlineData(SystemLanguage.Chinese, "ChineseSimplified")]
    [InlineData(SystemLanguage.English, "English")]
    [InlineData(SystemLanguage.Japanese, "English")]
    public void OnlyTraditionalChinesePutsTheTraditionalFacesFirst(SystemLanguage language, string name)
    {
        // Chinese without a script counts as simplified, and a language without a case of its own
        // falls back to English.
        Assert.Equal(name, FontLibrary.LanguageName(language));
    }

    [Fact]
    public void StrokedGlyphsBecomeAWhiteSilhouetteGrownByTheAmount()
    {
        const int size = 11;
        var input = new byte[size * size];
        // Two neighbouring pixels of different strength, at x 5 and 6, show which of them a grown
        // pixel takes its value from.
        input[(5 * size) + 5] = 255;
        input[(5 * size) + 6] = 100;
        var output = new byte[size * size * 4];

        OutlineGlyphs.Renderer(input, output, new GlyphRenderOptions { Effect = FontSystemEffect.Stroked, EffectAmount = 2, Size = new(size, size), PremultiplyAlpha = true });

        // Input has one byte per pixel and output four; the fourth is alpha.
        byte At(int x, int y) => output[(((y * size) + x) * 4) + 3];
        Assert.Equal(255, At(5, 5));
        Assert.Equal(255, At(3, 5));
        Assert.Equal(255, At(5, 7));
        Assert.Equal(255, At(4, 4));
        // (8, 5) is two pixels from the weak one and three from the strong one, so it gets 100.
        Assert.Equal(100, At(8, 5));
        Assert.Equal(0, At(9, 5));
        // Two steps across and two up is about 2.8 away, beyond the amount of 2: the outline grows
        // round, not square.
        Assert.Equal(0, At(3, 3));
        for (var i = 0; i < output.Length; i += 4)
        {
            // White with premultiplied alpha has the same value in all four channels.
            Assert.True(output[i] == output[i + 3] && output[i + 1] == output[i + 3] && output[i + 2] == output[i + 3]);
        }
    }

    [Fact]
    public void PlainGlyphsAreLeftToTheFontsOwnRenderer()
    {
        var input = new byte[] { 0, 128, 255, 7 };
        var ours = new byte[16];
        var theirs = new byte[16];
        var options = new GlyphRenderOptions { Effect = FontSystemEffect.None, Size = new(2, 2), PremultiplyAlpha = true };

        OutlineGlyphs.Renderer(input, ours, options);
        // The library's own renderer gives the expected bytes, so the test holds whatever that
        // renderer does.
        GlyphRenderers.Default(input, theirs, options);

        Assert.Equal(theirs, ours);
    }
}

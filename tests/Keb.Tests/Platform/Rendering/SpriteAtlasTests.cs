/*
 * Checks SpriteAtlas.Pack, which gathers the rectangles of several sprites into one texture with a
 * ring one texel wide around each. The tests compare texels with the source, look for overlapping
 * rings, and check what the returned sprites carry over. Numbered paints a source in which a
 * misplaced texel can be told apart, and Texel reads four bytes back from either texture.
 */
using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class SpriteAtlasTests
{
    private const float Ppu = 10f;

    /// <summary>Every texel of a 16 × 10 texture is different, so a texel copied from the wrong place shows.</summary>
    private static Texture Numbered(string name = "strip", int width = 16, int height = 10)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            // The first two channels together give the index back: 300 is stored as 49 and 1,
            // since 251 + 49 = 300. The default 160 texels already differ in the first channel
            // alone.
            pixels[(i * 4) + 0] = (byte)(i % 251);
            pixels[(i * 4) + 1] = (byte)(i / 251);
            pixels[(i * 4) + 2] = (byte)(i % 7);
            pixels[(i * 4) + 3] = 255;
        }
        return new Texture(name, width, height, pixels);
    }

    /// <summary>
    /// Pixels lie row by row, four bytes each: in a texture 16 wide, texel (1, 2) starts at (2 × 16
    /// + 1) × 4 = 132.
    /// </summary>
    private static byte[] Texel(Texture texture, int x, int y) => texture.Pixels.AsSpan(((y * texture.Width) + x) * 4, 4).ToArray();

    /// <summary>Rectangles in the middle, on each edge and in the corners of the old texture, where the ring must repeat the edge.</summary>
    public static TheoryData<string, PixelRect[]> Layouts => new()
    {
        { "inside", [new PixelRect(2, 2, 3, 4), new PixelRect(8, 3, 5, 2)] },
        { "on the left and top edges", [new PixelRect(0, 0, 4, 3), new PixelRect(0, 5, 2, 2)] },
        { "on the right and bottom edges", [new PixelRect(12, 6, 4, 4), new PixelRect(9, 8, 2, 2)] },
        { "one texel", [new PixelRect(15, 0, 1, 1)] },
        { "a row of equal cells", [new PixelRect(0, 1, 3, 2), new PixelRect(4, 1, 3, 2), new PixelRect(8, 1, 3, 2), new PixelRect(12, 1, 3, 2)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachRectangleAndTheRingAroundItReadAsInTheOldTexture(string name, PixelRect[] rects)
    {
        var source = Numbered();
        // The pivot is off centre and differs in x and y, so one that was reset or swapped would
        // be noticed.
        var sprites = rects.Select((r, i) => new Sprite($"{name}-{i}", source, r, new Vector2(0.25f, 0.75f), Ppu)).ToArray();

        var packed = SpriteAtlas.Pack("packed", sprites);

        Assert.Equal(sprites.Length, packed.Length);
        // The sprites must share a single texture object, not equal copies of it.
        Assert.Single(packed.Select(p => p.Texture).Distinct());
        for (var i = 0; i < sprites.Length; i++)
        {
            var (before, after) = (sprites[i], packed[i]);
            // The rectangle's position is left out on purpose, since packing may move it; its size
            // must stay.
            Assert.Equal((before.Name, before.Pivot, before.PixelsPerUnit, before.Rect.Width, before.Rect.Height), (after.Name, after.Pivot, after.PixelsPerUnit, after.Rect.Width, after.Rect.Height));
            // Running from -1 up to and including the height takes in the ring: a 3 × 4 rectangle
            // is read as 5 × 6 texels.
            for (var dy = -1; dy <= before.Rect.Height; dy++)
            {
                for (var dx = -1; dx <= before.Rect.Width; dx++)
                {
                    // Inside the source the ring holds the real neighbouring texels; past its edge
                    // the nearest edge texel repeats. For the rectangle at x 12 and 4 wide, dx = 4
                    // asks for 16 and gets 15.
                    var sourceX = Math.Clamp(before.Rect.X + dx, 0, source.Width - 1);
                    var sourceY = Math.Clamp(before.Rect.Y + dy, 0, source.Height - 1);
                    Assert.Equal(Texel(source, sourceX, sourceY), Texel(after.Texture, after.Rect.X + dx, after.Rect.Y + dy));
                }
            }
        }
    }

    [Fact]
    public void RectanglesOfSeveralTexturesGoIntoOneAndNoneOverlap()
    {
        var first = Numbered("first");
        var second = Numbered("second", 12, 12);
        Sprite[] sprites =
        [
            new("a", first, new PixelRect(1, 1, 5, 3), Vector2.Zero, Ppu),
            new("b", second, new PixelRect(0, 0, 4, 9), Vector2.Zero, Ppu),
            new("c", second, new PixelRect(6, 6, 6, 6), Vector2.Zero, Ppu),
            new("d", first, new PixelRect(10, 2, 2, 2), Vector2.Zero, Ppu),
        ];

        var packed = SpriteAtlas.Pack("both", sprites);

        var texture = packed[0].Texture;
        Assert.Equal("both", texture.Name);
        // The four rectangles with their rings need 35 + 66 + 64 + 16 = 181 texels, against 304 in
        // the two sources, so the packed texture has to be smaller while some waste is allowed.
        Assert.True((long)texture.Width * texture.Height < (16 * 10) + (12 * 12));
        // Each rectangle with its ring stays inside the texture and clear of every other ring.
        var rings = packed.Select(p => new PixelRect(p.Rect.X - 1, p.Rect.Y - 1, p.Rect.Width + 2, p.Rect.Height + 2)).ToArray();
        foreach (var ring in rings)
        {
            // The upper bound is the last x at which the whole ring still fits.
            Assert.InRange(ring.X, 0, texture.Width - ring.Width);
            Assert.InRange(ring.Y, 0, texture.Height - ring.Height);
        }
        for (var i = 0; i < rings.Length; i++)
        {
            for (var j = i + 1; j < rings.Length; j++)
            {
                var (a, b) = (rings[i], rings[j]);
                // Two rings are apart when one ends at or before the other's start on either axis.
                // Touching is allowed: a ring covering x 0 to 6 ends at 7, where the next may
                // begin.
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{packed[i].Name} and {packed[j].Name} overlap");
            }
        }
    }

    [Fact]
    public void TheSameRectangleIsCopiedOnceAndItsBorderKept()
    {
        var source = Numbered();
        var rect = new PixelRect(3, 3, 4, 4);
        Sprite[] sprites =
        [
            new("frame-0", source, rect, Vector2.Zero, Ppu),
            new("other", source, new PixelRect(9, 1, 2, 2), Vector2.Zero, Ppu),
            new("frame-0-again", source, rect, Vector2.One, Ppu) { Border = new Vector4(1f) },
        ];

        var packed = SpriteAtlas.Pack("repeats", sprites);

        // The first and third sprites name the same source rectangle, so they point at one copy of
        // its texels.
        Assert.Equal(packed[0].Rect, packed[2].Rect);
        Assert.NotEqual(packed[0].Rect, packed[1].Rect);
        // Sharing texels does not merge the sprites: border and pivot still come from each one's
        // own source.
        Assert.Equal(new Vector4(1f), packed[2].Border);
        Assert.Equal(Vector2.One, packed[2].Pivot);
    }

    [Fact]
    public void APictureThatFillsItsTextureStaysWhereItIs()
    {
        var whole = Numbered();
        var sprite = new Sprite(whole, Ppu);

        // There is nothing to gain from copying a whole texture, so the very same sprite object
        // comes back.
        Assert.Same(sprite, Assert.Single(SpriteAtlas.Pack("whole", [sprite])));
    }

    [Fact]
    public void NothingToPackOrARectangleTooWideIsRefused()
    {
        var wide = new Texture("wide", SpriteAtlas.MaxWidth, 1, new byte[SpriteAtlas.MaxWidth * 4]);
        // One texel narrower than its texture, so the case of a sprite filling its texture does
        // not apply. With the ring it needs MaxWidth - 1 + 2, which is one over the limit.
        var tooWide = new Sprite("wide", wide, new PixelRect(0, 0, SpriteAtlas.MaxWidth - 1, 1), Vector2.Zero, Ppu);

        Assert.Throws<ArgumentException>(() => SpriteAtlas.Pack("none", []));
        Assert.Contains("too wide", Assert.Throws<ArgumentException>(() => SpriteAtlas.Pack("wide", [tooWide])).Message);
    }
}

/*
 * Checks that SpriteTrim.Trimmed cuts a sprite's rectangle down to its visible texels and shifts
 * the pivot to match. Strip paints a texture with chosen texels visible, and WorldOffset gives a
 * texel's distance from the pivot, which the theory compares before and after trimming. The
 * remaining tests cover sprites that must come back as the same object.
 */
using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class SpriteTrimTests
{
    private const float Ppu = 10f;

    /// <summary>Strip 12 × 8 texels; the sprite's cell, its pivot, and the visible texels (texture x, y from the top left).</summary>
    public static TheoryData<string, PixelRect, Vector2, (int X, int Y)[]> Cases => new()
    {
        { "pivot at the centre", new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), [(2, 3), (5, 4)] },
        { "pivot at the feet", new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.125f), [(3, 1), (4, 2), (3, 5)] },
        { "pivot at a corner", new PixelRect(0, 0, 8, 8), new Vector2(0f, 1f), [(6, 6), (7, 7)] },
        { "already tight", new PixelRect(0, 0, 4, 4), new Vector2(0.25f, 0.75f), [(0, 0), (3, 3)] },
        { "cell at an offset in the strip", new PixelRect(4, 2, 8, 6), new Vector2(0.5f, 0f), [(5, 3), (9, 6), (4, 2)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryVisibleTexelKeepsItsWorldPlaceInsideATightRectangle(string name, PixelRect cell, Vector2 pivot, (int X, int Y)[] visible)
    {
        var texture = Strip(visible);
        var sprite = new Sprite(name, texture, cell, pivot, Ppu);

        var trimmed = SpriteTrim.Trimmed(sprite);

        var xs = visible.Select(v => v.X).ToArray();
        var ys = visible.Select(v => v.Y).ToArray();
        // Both ends are included, hence the + 1: visible x from 2 to 5 and y from 3 to 4 give a
        // rectangle at (2, 3) of 4 × 2.
        Assert.Equal(new PixelRect(xs.Min(), ys.Min(), xs.Max() - xs.Min() + 1, ys.Max() - ys.Min() + 1), trimmed.Rect);
        Assert.Equal((sprite.Name, sprite.Texture, sprite.PixelsPerUnit), (trimmed.Name, trimmed.Texture, trimmed.PixelsPerUnit));
        foreach (var texel in visible)
        {
            // The pivot may leave the 0 to 1 range. For the corner case, cutting 8 × 8 to the 2 ×
            // 2 at (6, 6) turns pivot (0, 1) into (-3, 4), which is the same world point.
            var before = WorldOffset(sprite, texel);
            var after = WorldOffset(trimmed, texel);
            Assert.Equal(before.X, after.X, 4);
            Assert.Equal(before.Y, after.Y, 4);
        }
    }

    [Fact]
    public void ASpriteWithNothingVisibleStaysAsItIs()
    {
        // The one visible texel, (0, 0), lies outside the cell, so the search must look at the
        // cell and not at the whole texture.
        var sprite = new Sprite("clear", Strip([(0, 0)]), new PixelRect(4, 2, 8, 6), new Vector2(0.5f, 0.5f), Ppu);

        Assert.Same(sprite, SpriteTrim.Trimmed(sprite));
    }

    [Fact]
    public void ANineSliceSpriteKeepsItsRectangleSoItsBorderStillFits()
    {
        // The visible texels alone would allow a cut to 2 × 2, which has no room for a border of 2
        // on each side.
        var sprite = new Sprite("panel", Strip([(3, 3), (4, 4)]), new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), Ppu) { Border = new Vector4(2f) };

        Assert.Same(sprite, SpriteTrim.Trimmed(sprite));
    }

    private static Texture Strip((int X, int Y)[] visible)
    {
        const int width = 12;
        var pixels = new byte[width * 8 * 4];
        foreach (var (x, y) in visible)
        {
            // A faint texel counts: only fully clear ones are cut.
            pixels[(((y * width) + x) * 4) + 3] = 1;
        }
        return new Texture("strip", width, 8, pixels);
    }

    /// <summary>Where a texel's centre lies in the world, from the sprite's pivot (y up).</summary>
    private static Vector2 WorldOffset(Sprite sprite, (int X, int Y) texel)
    {
        var r = sprite.Rect;
        var fromLeft = texel.X + 0.5f - r.X;
        // Texture rows count down while the world counts up, so the height is measured from the
        // rectangle's bottom edge: texel y 3 in a cell of 8 gives 8 - 3.5 = 4.5.
        var fromBottom = r.Y + r.Height - (texel.Y + 0.5f);
        return new Vector2(fromLeft - (sprite.Pivot.X * r.Width), fromBottom - (sprite.Pivot.Y * r.Height)) / sprite.PixelsPerUnit;
    }
}

/*
 * Paints tiny probe pictures with PictureMaker and checks the resulting bytes, pivot and world
 * size against values worked out by hand.
 */
using Keb.Game.Content.Art;
using SkiaSharp;

namespace Keb.Tests.Game.Content.Art;

public sealed class PictureMakerTests
{
    [Fact]
    public void Row_zero_is_the_top_of_the_picture_and_colours_are_premultiplied()
    {
        var texture = PictureMaker.Paint("probe", 4, 6, p =>
        {
            using var top = Shapes.Rect(new SKRect(0, 0, 4, 2));
            p.Fill(top, new SKColor(255, 0, 0, 255));
            using var bottom = Shapes.Rect(new SKRect(0, 4, 4, 6));
            p.Fill(bottom, new SKColor(255, 255, 255, 128));
        });

        Assert.Equal(new byte[] { 255, 0, 0, 255 }, texture.Pixels[..4]);
        // Byte 48 is row 3 × 4 pixels × 4 bytes, the start of a row that neither rectangle covers,
        // so it must stay fully transparent.
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, texture.Pixels[(3 * 4 * 4)..((3 * 4 * 4) + 4)]);
        var last = texture.Pixels[^4..];
        Assert.Equal(128, last[3]);
        // White at alpha 128 premultiplies to 255 × 128 / 255 = 128; one step either way allows
        // for rounding.
        Assert.All(last[..3], channel => Assert.InRange(channel, 127, 129));
    }

    [Fact]
    public void A_sprite_carries_its_pivot_and_scale()
    {
        var sprite = PictureMaker.Sprite("probe", 10, 20, new System.Numerics.Vector2(0.5f, 0f), _ => { }, pixelsPerUnit: 100f);

        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), sprite.Pivot);
        Assert.Equal(new System.Numerics.Vector2(0.1f, 0.2f), sprite.WorldSize);
    }
}

/*
 * Checks the states a texture's pixels pass through: plain, packed, unpacked again by a read,
 * streamed while packed, and released for good. Paint makes the pictures. Where pixels are
 * compared, the texture gets a clone, so the painted array stays an independent record of what is
 * expected.
 */
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class TextureTests
{
    /// <summary>
    /// These names select the cases in Paint.
    /// </summary>
    public static TheoryData<string> Pictures => ["clear", "noise", "clear rows between noise", "one opaque colour"];

    [Fact]
    public void ATexturesPixelsAreGoneOnceReleasedAndTheMessageNamesIt()
    {
        var texture = new Texture("lawn", 16, 10, new byte[16 * 10 * 4]);

        texture.ReleasePixels();

        Assert.False(texture.HasPixels);
        Assert.Contains("'lawn'", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
        // The byte count still answers after the release: 16 × 10 × 4 = 640.
        Assert.Equal(16 * 10 * 4, texture.ByteCount);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void PackedPixelsReadBackAsPaintedAndAReadKeepsThemUnpackedUntilPackedAgain(string picture)
    {
        var painted = Paint(picture, 37, 23);
        var texture = new Texture(picture, 37, 23, (byte[])painted.Clone());

        texture.Pack();

        Assert.True(texture.IsPacked);
        Assert.True(texture.HasPixels);
        var read = texture.Pixels;
        Assert.Equal(painted, read);
        // Readers go pixel by pixel: the first read unpacks, the next ones read the same array.
        Assert.False(texture.IsPacked);
        Assert.Same(read, texture.Pixels);
        texture.Pack();
        Assert.True(texture.IsPacked);
        Assert.Equal(painted, texture.Pixels);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void PackedPixelsStreamAsTheirRowsTopFirstAndOnlyWhilePacked(string picture)
    {
        var painted = Paint(picture, 19, 11);
        var texture = new Texture(picture, 19, 11, (byte[])painted.Clone());
        // Pixels that were never packed have no stream, so the caller gets null and not an
        // exception.
        Assert.Null(texture.OpenPackedPixels());
        texture.Pack();

        using (var rows = texture.OpenPackedPixels() ?? throw new Xunit.Sdk.XunitException("no packed rows"))
        {
            var streamed = new byte[painted.Length];
            // In bands of a few rows, as the host uploads them; nothing is left after the last row.
            for (var row = 0; row < 11; row += 4)
            {
                // The last band is cut short: 11 rows are read as 4, 4 and 3.
                rows.ReadExactly(streamed, row * 19 * 4, Math.Min(4, 11 - row) * 19 * 4);
            }
            Assert.Equal(painted, streamed);
            // A read of 0 bytes marks the end of the stream, so no data trails the last row.
            Assert.Equal(0, rows.Read(new byte[1]));
        }
        // Unlike reading Pixels, streaming leaves the texture packed.
        Assert.True(texture.IsPacked);
        texture.ReleasePixels();
        Assert.Null(texture.OpenPackedPixels());
    }

    [Fact]
    public void ReleasingEndsPackedPixelsTooAndPackingNeverBringsReleasedOnesBack()
    {
        var packedThenReleased = new Texture("packed", 8, 8, Paint("noise", 8, 8));
        packedThenReleased.Pack();
        var releasedThenPacked = new Texture("released", 8, 8, Paint("noise", 8, 8));
        releasedThenPacked.ReleasePixels();

        packedThenReleased.ReleasePixels();
        // Packing a released texture must do nothing, without throwing; the checks below hold for
        // both orders of the two calls.
        releasedThenPacked.Pack();

        Assert.All([packedThenReleased, releasedThenPacked], texture =>
        {
            Assert.False(texture.HasPixels);
            Assert.False(texture.IsPacked);
            Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        });
    }

    [Fact]
    public void PackingTwiceKeepsThePixels()
    {
        var painted = Paint("clear rows between noise", 20, 12);
        var texture = new Texture("twice", 20, 12, (byte[])painted.Clone());

        texture.Pack();
        // The second call finds the pixels already packed and must not pack the result again.
        texture.Pack();

        Assert.Equal(painted, texture.Pixels);
    }

    internal static byte[] Paint(string picture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // Seeded from the size, so the same picture and size give the same bytes on each call and
        // a failure can be repeated.
        var random = new Random(width * height);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width * 4, width * 4);
            // There is no case for "clear", and none for the rows that "clear rows between noise"
            // skips: they keep the zeros of the new array. Rows 1, 4, 7 and so on get the noise.
            switch (picture)
            {
                case "noise":
                    random.NextBytes(row);
                    break;
                case "clear rows between noise" when y % 3 == 1:
                    random.NextBytes(row);
                    break;
                case "one opaque colour":
                    for (var x = 0; x < row.Length; x += 4)
                    {
                        row[x] = 200;
                        row[x + 1] = 120;
                        row[x + 2] = 40;
                        row[x + 3] = 255;
                    }
                    break;
            }
        }
        return pixels;
    }
}

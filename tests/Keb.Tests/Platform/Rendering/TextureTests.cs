using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void ATexturesPixelsAreGoneOnceReleasedAndTheMessageNamesIt()
    {
        var texture = new Texture("lawn", 16, 10, new byte[16 * 10 * 4]);

        texture.ReleasePixels();

        Assert.False(texture.HasPixels);
        Assert.Contains("'lawn'", Assert.Throws<InvalidOperationException>(() => texture.Pixels).Message);
        Assert.Equal(16 * 10 * 4, texture.ByteCount);
    }
}

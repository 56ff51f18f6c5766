using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art;

/// <summary>Plain readings of a texture's premultiplied RGBA bytes.</summary>
internal static class PixelStats
{
    public static int Alpha(Texture texture, int x, int y) => texture.Pixels[(((y * texture.Width) + x) * 4) + 3];

    /// <summary>Sum of the three colour channels (premultiplied), 0..765.</summary>
    public static int Brightness(Texture texture, int x, int y)
    {
        var i = ((y * texture.Width) + x) * 4;
        return texture.Pixels[i] + texture.Pixels[i + 1] + texture.Pixels[i + 2];
    }

    public static int OpaqueCount(Texture texture)
    {
        var count = 0;
        for (var i = 3; i < texture.Pixels.Length; i += 4)
        {
            if (texture.Pixels[i] == 255)
            {
                count++;
            }
        }
        return count;
    }

    public static int DistinctColours(Texture texture)
    {
        var colours = new HashSet<int>();
        for (var i = 0; i < texture.Pixels.Length; i += 4)
        {
            colours.Add(BitConverter.ToInt32(texture.Pixels, i));
        }
        return colours.Count;
    }

    /// <summary>Index of the first pixel with a colour channel above its alpha, or -1.</summary>
    public static int FirstNotPremultiplied(Texture texture)
    {
        var p = texture.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            var a = p[i + 3];
            if (p[i] > a || p[i + 1] > a || p[i + 2] > a)
            {
                return i / 4;
            }
        }
        return -1;
    }
}

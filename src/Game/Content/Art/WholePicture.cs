using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art;

/// <summary>
/// Copies a sprite's rectangle out of its sheet into a texture of its own, for screens that draw whole
/// textures (the GUI pass) as well as sprites.
/// </summary>
public static class WholePicture
{
    public static Sprite Of(Sprite sprite, string name)
    {
        var rect = sprite.Rect;
        var source = sprite.Texture;
        var pixels = new byte[rect.Width * rect.Height * 4];
        for (var row = 0; row < rect.Height; row++)
        {
            Buffer.BlockCopy(source.Pixels, (((rect.Y + row) * source.Width) + rect.X) * 4, pixels, row * rect.Width * 4, rect.Width * 4);
        }
        var texture = new Texture(name, rect.Width, rect.Height, pixels);
        return new Sprite(name, texture, new PixelRect(0, 0, rect.Width, rect.Height), PictureMaker.Centre, sprite.PixelsPerUnit);
    }
}

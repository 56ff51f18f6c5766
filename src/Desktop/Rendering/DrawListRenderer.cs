using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Keb.Platform.Rendering.Color;
using EngineTexture = Keb.Platform.Rendering.Texture;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Keb.Desktop;

/// <summary>
/// Carries out a frame's draw list in order, sprites, quads and texts interleaved as the engine sorted
/// them: sprites and quads go straight into the vertex array, texts through a sprite batch opened for
/// each run of them.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly SpriteBatch batch;
    private readonly SpriteQuads quads;
    private readonly TextureUploader textures;
    private readonly TextRenderer text;
    private readonly Texture2D plain;

    // Runs of sprites mostly share a texture and a tint: the last lookup and conversion are kept.
    private EngineTexture? lastTexture;
    private Texture2D? lastUploaded;
    private EngineColor lastColor;
    private XnaColor lastPremultiplied;

    public DrawListRenderer(GraphicsDevice device, FontLibrary fonts, Func<SystemLanguage> textLanguage)
    {
        batch = new SpriteBatch(device);
        quads = new SpriteQuads(device);
        textures = new TextureUploader(device);
        text = new TextRenderer(fonts, textLanguage);
        plain = new Texture2D(device, 1, 1, mipmap: false, SurfaceFormat.Color) { Name = "plain colour" };
        plain.SetData([XnaColor.White]);
    }

    public TextRenderer Text => text;

    /// <summary>What has been uploaded to the graphics card so far.</summary>
    public TextureUploader Textures => textures;

    public void Draw(DrawList list)
    {
        var commands = list.Commands;
        lastTexture = null;
        lastUploaded = null;
        lastColor = EngineColor.White;
        lastPremultiplied = XnaColor.White;
        var inText = false;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind != DrawKind.Text)
            {
                if (inText)
                {
                    batch.End();
                    inText = false;
                }
                if (command.Kind == DrawKind.Sprite)
                {
                    DrawSprite(command);
                }
                else
                {
                    DrawQuad(command);
                }
            }
            else
            {
                if (!inText)
                {
                    quads.Flush();
                    batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
                    inText = true;
                }
                text.Draw(batch, command);
            }
        }
        if (inText)
        {
            batch.End();
        }
        quads.Flush();
        text.EndFrame();
    }

    public void Dispose()
    {
        quads.Dispose();
        batch.Dispose();
        plain.Dispose();
    }

    /// <summary>
    /// Quads, like the sprite batch, mirror the picture inside its rectangle but keep the origin where
    /// it is on the rectangle, so a flipped sprite's origin is mirrored too: it turns about its pivot.
    /// </summary>
    public static XnaVector2 FlippedOrigin(in DrawCommand command)
    {
        var origin = new XnaVector2(command.Origin.X, command.Origin.Y);
        if (command.FlipX)
        {
            origin.X = command.Source.Width - origin.X;
        }
        if (command.FlipY)
        {
            origin.Y = command.Source.Height - origin.Y;
        }
        return origin;
    }

    private void DrawQuad(in DrawCommand command)
    {
        var picture = command.Texture is null ? plain : Uploaded(command.Texture);
        quads.AddQuad(picture, command.Corners, Colors.Premultiplied(command.Color), Colors.Premultiplied(command.Corners.EndColor));
    }

    private Texture2D Uploaded(EngineTexture texture)
    {
        if (texture != lastTexture)
        {
            lastTexture = texture;
            lastUploaded = textures.Get(texture);
        }
        return lastUploaded!;
    }

    private void DrawSprite(in DrawCommand command)
    {
        if (command.Texture is null || command.Source.Width <= 0 || command.Source.Height <= 0)
        {
            return;
        }
        var picture = Uploaded(command.Texture);
        if (command.Color != lastColor)
        {
            lastColor = command.Color;
            lastPremultiplied = Colors.Premultiplied(command.Color);
        }
        quads.Add(picture, command, lastPremultiplied, FlippedOrigin(command));
    }
}

using Keb.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Keb.Desktop;

/// <summary>
/// Draws sprite commands straight into one vertex array, the way the sprite batch places them (same
/// corners, texel coordinates, states and shader) but without its item per sprite and second copy.
/// A run of quads goes to the card when the texture changes, when the array is full, and on Flush.
/// </summary>
public sealed class SpriteQuads : IDisposable
{
    // The most quads that 16-bit indices can reach, as in the sprite batch.
    private const int MaxQuads = short.MaxValue / 6;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] indices = new short[MaxQuads * 6];
    private Texture2D? texture;
    private int quads;

    public SpriteQuads(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        for (var quad = 0; quad < MaxQuads; quad++)
        {
            var corner = (short)(quad * 4);
            var index = quad * 6;
            indices[index] = corner;
            indices[index + 1] = (short)(corner + 1);
            indices[index + 2] = (short)(corner + 2);
            indices[index + 3] = (short)(corner + 1);
            indices[index + 4] = (short)(corner + 3);
            indices[index + 5] = (short)(corner + 2);
        }
    }

    /// <param name="origin">The command's origin as the sprite batch takes it, flips already applied.</param>
    public void Add(Texture2D picture, in DrawCommand command, XnaColor color, XnaVector2 origin)
    {
        if (picture != texture || quads == MaxQuads)
        {
            Flush();
            texture = picture;
        }
        Place(command, origin, picture.Width, picture.Height, color, vertices.AsSpan(quads * 4, 4));
        quads++;
    }

    /// <summary>A whole picture over free corners, tinted <paramref name="start"/> at its left edge and <paramref name="end"/> at its right.</summary>
    public void AddQuad(Texture2D picture, in QuadCorners corners, XnaColor start, XnaColor end)
    {
        if (picture != texture || quads == MaxQuads)
        {
            Flush();
            texture = picture;
        }
        PlaceQuad(corners, start, end, vertices.AsSpan(quads * 4, 4));
        quads++;
    }

    /// <summary>The vertices of a whole picture over free corners (top left, top right, bottom left, bottom right).</summary>
    public static void PlaceQuad(in QuadCorners corners, XnaColor start, XnaColor end, Span<VertexPositionColorTexture> vertices)
    {
        vertices[0] = new VertexPositionColorTexture(new(corners.TopLeft.X, corners.TopLeft.Y, 0f), start, new(0f, 0f));
        vertices[1] = new VertexPositionColorTexture(new(corners.TopRight.X, corners.TopRight.Y, 0f), end, new(1f, 0f));
        vertices[2] = new VertexPositionColorTexture(new(corners.BottomLeft.X, corners.BottomLeft.Y, 0f), start, new(0f, 1f));
        vertices[3] = new VertexPositionColorTexture(new(corners.BottomRight.X, corners.BottomRight.Y, 0f), end, new(1f, 1f));
    }

    /// <summary>
    /// The four corners of a sprite (top left, top right, bottom left, bottom right), with the sprite
    /// batch's arithmetic so that the pixels come out the same.
    /// </summary>
    /// <param name="origin">The command's origin as the sprite batch takes it, flips already applied.</param>
    public static void Place(in DrawCommand command, XnaVector2 origin, int textureWidth, int textureHeight, XnaColor color, Span<VertexPositionColorTexture> corners)
    {
        var source = command.Source;
        var texelWidth = 1f / textureWidth;
        var texelHeight = 1f / textureHeight;
        var left = source.X * texelWidth;
        var top = source.Y * texelHeight;
        var right = (source.X + source.Width) * texelWidth;
        var bottom = (source.Y + source.Height) * texelHeight;
        if (command.FlipY)
        {
            (top, bottom) = (bottom, top);
        }
        if (command.FlipX)
        {
            (left, right) = (right, left);
        }
        var originX = origin.X * command.Scale.X;
        var originY = origin.Y * command.Scale.Y;
        var width = source.Width * command.Scale.X;
        var height = source.Height * command.Scale.Y;
        var x = command.Position.X;
        var y = command.Position.Y;
        ref var topLeft = ref corners[0];
        ref var topRight = ref corners[1];
        ref var bottomLeft = ref corners[2];
        ref var bottomRight = ref corners[3];
        if (command.Rotation == 0f)
        {
            x -= originX;
            y -= originY;
            topLeft.Position = new(x, y, 0f);
            topRight.Position = new(x + width, y, 0f);
            bottomLeft.Position = new(x, y + height, 0f);
            bottomRight.Position = new(x + width, y + height, 0f);
        }
        else
        {
            var sin = (float)Math.Sin(command.Rotation);
            var cos = (float)Math.Cos(command.Rotation);
            var dx = -originX;
            var dy = -originY;
            topLeft.Position = new(x + (dx * cos) - (dy * sin), y + (dx * sin) + (dy * cos), 0f);
            topRight.Position = new(x + ((dx + width) * cos) - (dy * sin), y + ((dx + width) * sin) + (dy * cos), 0f);
            bottomLeft.Position = new(x + (dx * cos) - ((dy + height) * sin), y + (dx * sin) + ((dy + height) * cos), 0f);
            bottomRight.Position = new(x + ((dx + width) * cos) - ((dy + height) * sin), y + ((dx + width) * sin) + ((dy + height) * cos), 0f);
        }
        topLeft.Color = color;
        topRight.Color = color;
        bottomLeft.Color = color;
        bottomRight.Color = color;
        topLeft.TextureCoordinate = new(left, top);
        topRight.TextureCoordinate = new(right, top);
        bottomLeft.TextureCoordinate = new(left, bottom);
        bottomRight.TextureCoordinate = new(right, bottom);
    }

    /// <summary>Sends the quads so far to the card, in the sprite batch's states.</summary>
    public void Flush()
    {
        if (quads == 0)
        {
            return;
        }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2, VertexPositionColorTexture.VertexDeclaration);
        quads = 0;
    }

    public void Dispose() => effect.Dispose();
}

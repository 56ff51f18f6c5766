using Keb.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Keb.Desktop;

/// <summary>
/// Draws sprite commands straight into one vertex array, the way the sprite batch places them (same
/// corners, texel coordinates, states and shader) but without its item per sprite and second copy.
/// Quads are grouped by texture where that keeps the picture (<see cref="QuadBatches"/>), one draw call
/// a group; a group goes to the card once no later quad can join it, the rest on Flush.
/// </summary>
public sealed class SpriteQuads : IDisposable
{
    // The most quads that 16-bit indices can reach in one draw call, as in the sprite batch.
    private const int MaxQuads = short.MaxValue / 6;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly short[] indices = new short[MaxQuads * 6];
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly VertexBatches batches;

    // The quads in their groups' order, when grouping moved some.
    private VertexPositionColorTexture[] grouped = [];
    private int drawn;
    private bool statesSet;

    public SpriteQuads(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        batches = new VertexBatches(vertices);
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
        var corners = NextCorners();
        Place(command, origin, picture.Width, picture.Height, color, corners);
        if (batches.Add(picture))
        {
            DrawSettled();
        }
    }

    /// <summary>A whole picture over free corners, tinted <paramref name="start"/> at its left edge and <paramref name="end"/> at its right.</summary>
    public void AddQuad(Texture2D picture, in QuadCorners corners, XnaColor start, XnaColor end)
    {
        var placed = NextCorners();
        PlaceQuad(corners, start, end, placed);
        if (batches.Add(picture))
        {
            DrawSettled();
        }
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

    /// <summary>Sends the quads still held to the card, in the sprite batch's states, one draw call per group.</summary>
    public void Flush()
    {
        while (drawn < batches.BatchCount)
        {
            DrawBatch(drawn++);
        }
        batches.Clear();
        drawn = 0;
        statesSet = false;
    }

    /// <summary>
    /// Draws the groups that no later quad can join any more, as soon as they are settled: the driver
    /// works best on draw calls spread over the frame rather than heaped at its end.
    /// </summary>
    private void DrawSettled()
    {
        while (batches.BatchCount - drawn > QuadBatches.Lookback)
        {
            DrawBatch(drawn++);
        }
    }

    public void Dispose() => effect.Dispose();

    /// <summary>Room for the next quad's corners; a full array is drawn first.</summary>
    private Span<VertexPositionColorTexture> NextCorners()
    {
        if (batches.QuadCount == MaxQuads)
        {
            Flush();
        }
        return vertices.AsSpan(batches.QuadCount * 4, 4);
    }

    /// <summary>
    /// Draws a group: one span of consecutive quads straight from the vertex array, several spans
    /// copied side by side first.
    /// </summary>
    private void DrawBatch(int batch)
    {
        if (!statesSet)
        {
            device.BlendState = BlendState.AlphaBlend;
            device.DepthStencilState = DepthStencilState.None;
            device.RasterizerState = RasterizerState.CullNone;
            device.SamplerStates[0] = SamplerState.LinearClamp;
            effect.CurrentTechnique.Passes[0].Apply();
            statesSet = true;
        }
        device.Textures[0] = (Texture2D)batches.Key(batch)!;
        var span = batches.FirstSpan(batch);
        if (batches.NextSpan(span) < 0)
        {
            DrawRange(vertices, batches.SpanStart(span), batches.SpanCount(span));
            return;
        }
        if (grouped.Length == 0)
        {
            grouped = new VertexPositionColorTexture[vertices.Length];
        }
        var at = 0;
        for (; span >= 0; span = batches.NextSpan(span))
        {
            var count = batches.SpanCount(span) * 4;
            vertices.AsSpan(batches.SpanStart(span) * 4, count).CopyTo(grouped.AsSpan(at, count));
            at += count;
        }
        DrawRange(grouped, 0, batches.Size(batch));
    }

    private void DrawRange(VertexPositionColorTexture[] source, int first, int count) =>
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, source, first * 4, count * 4, indices, 0, count * 2, VertexPositionColorTexture.VertexDeclaration);

    /// <summary>The groups of the quads in the vertex array, boxed by their corners.</summary>
    private sealed class VertexBatches(VertexPositionColorTexture[] vertices) : QuadBatches
    {
        protected override QuadBox BoxOf(int quad)
        {
            var at = quad * 4;
            return QuadBox.Around(
                vertices[at].Position.X, vertices[at].Position.Y, vertices[at + 1].Position.X, vertices[at + 1].Position.Y,
                vertices[at + 2].Position.X, vertices[at + 2].Position.Y, vertices[at + 3].Position.X, vertices[at + 3].Position.Y);
        }
    }
}

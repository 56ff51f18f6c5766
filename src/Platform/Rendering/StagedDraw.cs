using System.Numerics;

namespace Keb.Platform.Rendering;

/// <summary>
/// What one renderer draws this frame, kept small while the frame's drawing order is worked out:
/// at most one sprite, held in brief, plus a range of full commands staged elsewhere (texts).
/// </summary>
internal struct StagedDraw
{
    /// <summary>The sprite to draw; null when the renderer draws no sprite this frame.</summary>
    public Sprite? Sprite;

    public Vector2 Position;

    /// <summary>Screen pixels per texel, positive.</summary>
    public Vector2 Scale;

    public float Rotation;

    /// <summary>Texels of the sprite shown from its left edge.</summary>
    public int ShownWidth;

    public Color Color;

    public bool FlipX;

    public bool FlipY;

    /// <summary>The renderer's other commands in the staging list.</summary>
    public int First;

    public int Count;

    /// <summary>Fills a fresh command with the sprite.</summary>
    public readonly void WriteTo(ref DrawCommand command)
    {
        var sprite = Sprite!;
        var rect = sprite.Rect;
        command.Kind = DrawKind.Sprite;
        command.Texture = sprite.Texture;
        command.Source = rect with { Width = ShownWidth };
        command.Color = Color;
        command.Position = Position;
        command.Origin = new Vector2(sprite.Pivot.X * rect.Width, (1f - sprite.Pivot.Y) * rect.Height);
        command.Scale = Scale;
        command.FlipX = FlipX;
        command.FlipY = FlipY;
        command.Rotation = Rotation;
    }
}

using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game;

/// <summary>Where a piece is drawn on the screen, in window pixels from the bottom left, for the layout tests.</summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    /// <summary>Screen pixels two pieces may share at their edges through rounding.</summary>
    public const float Tolerance = 0.5f;

    public bool Overlaps(ScreenBox other) =>
        Left < other.Right - Tolerance && other.Left < Right - Tolerance && Bottom < other.Top - Tolerance && other.Bottom < Top - Tolerance;

    public bool Contains(ScreenBox other) =>
        other.Left >= Left - Tolerance && other.Right <= Right + Tolerance && other.Bottom >= Bottom - Tolerance && other.Top <= Top + Tolerance;

    public override string ToString() => $"({Left:0}, {Bottom:0})–({Right:0}, {Top:0})";

    /// <summary>A canvas piece's rectangle.</summary>
    public static ScreenBox Of(SceneObject piece)
    {
        var box = piece.GetComponent<UiRect>()!.ScreenRect;
        return new ScreenBox(box.Left, box.Bottom, box.Right, box.Top);
    }

    /// <summary>A world sprite's whole picture.</summary>
    public static ScreenBox Sprite(Camera camera, SceneObject piece)
    {
        var renderer = piece.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size;
        var pivot = renderer.Sprite!.Pivot;
        var at = piece.Transform.Position;
        var min = new Vector2(at.X - (pivot.X * size.X), at.Y - (pivot.Y * size.Y));
        return World(camera, min, min + size);
    }

    /// <summary>A world rectangle.</summary>
    public static ScreenBox World(Camera camera, Vector2 min, Vector2 max)
    {
        var low = camera.WorldToScreenPoint(new Vector3(min, 0f));
        var high = camera.WorldToScreenPoint(new Vector3(max, 0f));
        return new ScreenBox(low.X, low.Y, high.X, high.Y);
    }
}

using Keb.Platform.Rendering;

namespace Keb.Game.Scenes;

/// <summary>Conversions of the picture kit's sprites to the scale a scene's camera shows them at.</summary>
internal static class ScenePictures
{
    /// <summary>Screen pixels per world unit at 1080 lines for a camera of orthographic size 3.</summary>
    public const float LawnCameraPixelsPerUnit = 180f;

    /// <summary>The same pixels drawn at another world size.</summary>
    public static Sprite AtPixelsPerUnit(Sprite sprite, float pixelsPerUnit) =>
        new(sprite.Name, sprite.Texture, sprite.Rect, sprite.Pivot, pixelsPerUnit) { Border = sprite.Border };
}

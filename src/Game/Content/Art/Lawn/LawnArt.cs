using System.Numerics;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Scale and pivots shared by the lawn's pictures. The lawn camera shows 6 world units of height, so at
/// 180 pixels a unit a picture is drawn at the size a 1080-pixel-high screen shows it; the screen UI's
/// 1920×1080 reference units are then the same as the pictures' pixels.
/// </summary>
public static class LawnArt
{
    public const float PixelsPerUnit = 180f;

    /// <summary>Height of a zombie's or a standing object's feet above the bottom of its picture, in units.</summary>
    public const float FootRoom = 0.1f;
}

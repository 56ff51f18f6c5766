using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The backdrop of the lawn rounds: the house and its porch on the left, the 5 × 9 lawn, the fence and
/// hedge behind it and the street on the right where the zombies gather. 15.6 × 6.8 units at 180 pixels a
/// unit (2808 × 1224), pivot at its centre: placed at <see cref="WorldPosition"/>, it covers world x
/// −4.8 … 10.8 and y −3.4 … 3.4, and its lawn cells lie exactly on the lawn grid (x −2.0 … 5.2,
/// y −2.6 … 2.3, cells 0.8 × 1.0, rows from the top). Both camera stops of a round (x 1.1 and 5.0, 6 to
/// 6.7 units high) fall inside it.
/// </summary>
public sealed class LawnBackgroundArt
{
    public const string DayName = "DayBackground0715";
    public const string NightName = "NightBackground0715";

    /// <summary>Where the background's pivot (its centre) goes in the world.</summary>
    public static readonly Vector2 WorldPosition = new(LawnScene.CentreX, LawnScene.CentreY);

    /// <summary>The day backdrop, named "DayBackground0715".</summary>
    public Sprite Day() => FrameStrip.Single(DayName, LawnScene.Layout, p => LawnScene.Draw(p, LawnSceneColours.Day));

    /// <summary>The moonlit backdrop, named "NightBackground0715": the same yard under a night sky, a few graves and mushrooms by the street.</summary>
    public Sprite Night() => FrameStrip.Single(NightName, LawnScene.Layout, p => LawnScene.Draw(p, LawnSceneColours.Night));

    public Sprite For(LawnLight light) => light == LawnLight.Night ? Night() : Day();
}

using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The backdrop of the lawn rounds: the house and its porch on the left, the 5 × 9 lawn, the fence and
/// hedge behind it and the street on the right where the zombies gather. 18.6 × 6.8 units at 180 pixels a
/// unit (3348 × 1224), pivot at its centre: placed at <see cref="WorldPosition"/>, it covers world x
/// −6.3 … 12.3 and y −3.4 … 3.4, and its lawn cells lie exactly on the lawn grid (x −2.0 … 5.2,
/// y −2.6 … 2.3, cells 0.8 × 1.0, rows from the top). Both camera stops of a round (x 1.1 and 5.0, 6 to
/// 6.7 units high) fall inside it on every window from 4:3 to 21:9; taller windows also see the surround.
/// </summary>
public sealed class LawnBackgroundArt
{
    public const string DayName = "DayBackground0715";
    public const string NightName = "NightBackground0715";

    /// <summary>Where the background's pivot (its centre) goes in the world.</summary>
    public static readonly Vector2 WorldPosition = new(LawnScene.CentreX, LawnScene.CentreY);

    /// <summary>Pixels a unit of the surround: it lies only where a tall window looks past the backdrop's own edges.</summary>
    public const float SurroundPixelsPerUnit = 45f;

    /// <summary>The day backdrop, named "DayBackground0715".</summary>
    public Sprite Day() => FrameStrip.Single(DayName, Layout, p => LawnScene.Draw(p, LawnSceneColours.Day, LawnScene.Picture));

    /// <summary>The moonlit backdrop, named "NightBackground0715": the same yard under a night sky, a few graves and mushrooms by the street.</summary>
    public Sprite Night() => FrameStrip.Single(NightName, Layout, p => LawnScene.Draw(p, LawnSceneColours.Night, LawnScene.Picture));

    /// <summary>
    /// The same yard drawn taller and coarser, to lie behind the backdrop: more sky above and more soil,
    /// porch and street below, for windows taller than the backdrop (the camera grows there). Same centre.
    /// </summary>
    public Sprite Surround(LawnLight light)
    {
        var e = LawnScene.Surround;
        var width = (int)MathF.Ceiling(e.Width * SurroundPixelsPerUnit);
        var height = (int)MathF.Ceiling(e.Height * SurroundPixelsPerUnit);
        var colours = light == LawnLight.Night ? LawnSceneColours.Night : LawnSceneColours.Day;
        return PictureMaker.Sprite((light == LawnLight.Night ? NightName : DayName) + "-surround", width, height, PictureMaker.Centre, p =>
        {
            p.Canvas.Translate(width / 2f, height / 2f);
            p.Canvas.Scale(SurroundPixelsPerUnit);
            LawnScene.Draw(p, colours, e);
        }, SurroundPixelsPerUnit);
    }

    private static FrameLayout Layout => FrameLayout.Centred(LawnScene.Picture.Width, LawnScene.Picture.Height);

    public Sprite For(LawnLight light) => light == LawnLight.Night ? Night() : Day();
}

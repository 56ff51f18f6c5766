using Keb.Game.Content.Art.Lawn;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>The mini-games' own pictures, painted once a run, when a mini-game first needs them, as the battle's are.</summary>
internal static class MiniGamePictures
{
    private static readonly MiniGameArt Art = new();

    private static readonly Lazy<Sprite> ConveyorPicture = new(Art.Conveyor);
    private static readonly Lazy<Sprite> BowlingLinePicture = new(Art.BowlingLine);
    private static readonly Lazy<Sprite> StarMarkPicture = new(Art.StarMark);

    public static Sprite Conveyor => ConveyorPicture.Value;

    public static Sprite BowlingLine => BowlingLinePicture.Value;

    public static Sprite StarMark => StarMarkPicture.Value;
}

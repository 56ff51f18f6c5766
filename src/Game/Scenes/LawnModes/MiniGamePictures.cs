using Keb.Game.Content.Art.Animals;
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
    private static readonly Lazy<Sprite> CoinPicture = new(Art.Coin);
    private static readonly Lazy<Sprite[]> MachinePictures = new(() => [Art.SlotMachine(0), Art.SlotMachine(1), Art.SlotMachine(2), Art.SlotMachine(3)]);

    public static Sprite Conveyor => ConveyorPicture.Value;

    public static Sprite BowlingLine => BowlingLinePicture.Value;

    public static Sprite StarMark => StarMarkPicture.Value;

    public static Sprite Coin => CoinPicture.Value;

    /// <summary>The machine with its handle at rest, on its way down, and pulled down (entries 0 to 3).</summary>
    public static Sprite[] SlotMachine => MachinePictures.Value;

    /// <summary>The coin as a reel shows it.</summary>
    public static Sprite CoinSymbol() => ScenePictures.AtPixelsPerUnit(Coin, Coin.Rect.Width / ReelSymbolWidth);

    /// <summary>An animal's portrait as a reel shows it.</summary>
    public static Sprite Symbol(string animal)
    {
        var portrait = AnimalArt.Portrait(animal);
        return ScenePictures.AtPixelsPerUnit(portrait, portrait.Rect.Width / ReelSymbolWidth);
    }

    /// <summary>How wide a symbol is drawn in its reel window, in world units.</summary>
    private const float ReelSymbolWidth = 0.52f;
}

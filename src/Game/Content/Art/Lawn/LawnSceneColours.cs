/*
 * Holds two ready-made colour sets for the yard, one for day and one for night, with a flag
 * telling which is which. Every property is required and init-only, so a colour added here stops
 * both initialisers compiling until each gives it a value, and a finished set can't be altered.
 * Both sets are built together when the type is initialised, so a malformed colour string in
 * either one makes the type unusable.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The colours of the yard by day and by night; the shapes are the same, only the light changes.</summary>
internal sealed record LawnSceneColours
{
    public required bool IsNight { get; init; }

    public required SKColor SkyTop { get; init; }

    public required SKColor SkyHorizon { get; init; }

    /// <summary>
    /// Both sets take the two lawn colours from Palette, so a change there recolours the yard too.
    /// </summary>
    public required SKColor LawnLight { get; init; }

    public required SKColor LawnDark { get; init; }

    public required SKColor FarTrees { get; init; }

    public required SKColor Hedge { get; init; }

    public required SKColor Fence { get; init; }

    public required SKColor Wall { get; init; }

    public required SKColor Trim { get; init; }

    public required SKColor Roof { get; init; }

    /// <summary>
    /// Not a dimmed day colour: red rises from 158 to 255 at night while blue falls from 240 to
    /// 138, turning pale blue to warm yellow.
    /// </summary>
    public required SKColor Window { get; init; }

    public required SKColor Door { get; init; }

    /// <summary>
    /// Day uses Palette.Wood but night has its own literal, so changing the palette's wood moves
    /// only the day deck.
    /// </summary>
    public required SKColor Deck { get; init; }

    public required SKColor Stone { get; init; }

    public required SKColor Gravel { get; init; }

    public required SKColor Soil { get; init; }

    public required SKColor Kerb { get; init; }

    public required SKColor Pavement { get; init; }

    public required SKColor Road { get; init; }

    public required SKColor RoadMark { get; init; }

    public required SKColor Flower { get; init; }

    public required SKColor LampLight { get; init; }

    /// <summary>
    /// Six-digit strings parse as opaque red, green, blue: "#5FB8EA" gives 95, 184, 234 with alpha
    /// 255.
    /// </summary>
    public static readonly LawnSceneColours Day = new()
    {
        IsNight = false,
        SkyTop = SKColor.Parse("#5FB8EA"),
        SkyHorizon = SKColor.Parse("#CDEEFA"),
        LawnLight = Palette.LawnLight,
        LawnDark = Palette.LawnDark,
        FarTrees = SKColor.Parse("#78B95E"),
        Hedge = SKColor.Parse("#4E9A3A"),
        Fence = SKColor.Parse("#F7F3E8"),
        Wall = SKColor.Parse("#F1DDB0"),
        Trim = SKColor.Parse("#FFFDF6"),
        Roof = SKColor.Parse("#B5523B"),
        Window = SKColor.Parse("#9ED7F0"),
        Door = SKColor.Parse("#9A6235"),
        Deck = Palette.Wood,
        Stone = SKColor.Parse("#D6CFBE"),
        Gravel = SKColor.Parse("#B3A68C"),
        Soil = Palette.Soil,
        Kerb = SKColor.Parse("#C2BDB2"),
        Pavement = SKColor.Parse("#D9D5CC"),
        Road = SKColor.Parse("#6E7279"),
        RoadMark = SKColor.Parse("#F2EBD0"),
        Flower = SKColor.Parse("#F28BB8"),
        LampLight = SKColor.Parse("#FFF3B0"),
    };

    /// <summary>
    /// Set by hand, not computed from Day, so a changed day colour needs its night partner checked.
    /// Road goes from 110, 114, 121 to 62, 67, 82, keeping more blue than red.
    /// </summary>
    public static readonly LawnSceneColours Night = new()
    {
        IsNight = true,
        SkyTop = Palette.SkyNight,
        SkyHorizon = SKColor.Parse("#3B4F78"),
        LawnLight = Palette.NightLawnLight,
        LawnDark = Palette.NightLawnDark,
        FarTrees = SKColor.Parse("#2C4A45"),
        Hedge = SKColor.Parse("#27503A"),
        Fence = SKColor.Parse("#A9B3C4"),
        Wall = SKColor.Parse("#8D8BA0"),
        Trim = SKColor.Parse("#B9BDCC"),
        Roof = SKColor.Parse("#6A3F4A"),
        Window = SKColor.Parse("#FFD98A"),
        Door = SKColor.Parse("#5A4048"),
        Deck = SKColor.Parse("#7D6458"),
        Stone = SKColor.Parse("#8C90A0"),
        Gravel = SKColor.Parse("#6D6C7A"),
        Soil = SKColor.Parse("#5A4236"),
        Kerb = SKColor.Parse("#7D8294"),
        Pavement = SKColor.Parse("#8A8FA0"),
        Road = SKColor.Parse("#3E4352"),
        RoadMark = SKColor.Parse("#B7B6AA"),
        Flower = SKColor.Parse("#B58AC8"),
        LampLight = SKColor.Parse("#FFE59A"),
    };
}

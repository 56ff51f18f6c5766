/*
 * Holds fixed colours, parsed once when the class is initialised, and pure functions that derive
 * further shades from them. Painter and BoardTiles draw with the SKColor values directly and take
 * outlines, gradient ends and grooves from Darken and Lighten, so changing a base colour also
 * shifts the shades made from it. No field changes after initialisation, so paint jobs on several
 * worker threads read the same values.
 */
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The collection's shared colours. Every picture draws from these so that art made in
/// different places still belongs together; <see cref="ToColor"/> hands one to the engine (tints, text).
/// </summary>
public static class Palette
{
    /// <summary>
    /// A string that Parse rejects throws during class initialisation, which makes every use of the
    /// palette fail, not just that colour.
    /// </summary>
    public static readonly SKColor LawnLight = SKColor.Parse("#7CC551");
    public static readonly SKColor LawnDark = SKColor.Parse("#6AB443");
    public static readonly SKColor NightLawnLight = SKColor.Parse("#3E6B4A");
    public static readonly SKColor NightLawnDark = SKColor.Parse("#355E41");

    public static readonly SKColor SkyDay = SKColor.Parse("#8ED1F2");
    public static readonly SKColor SkyNight = SKColor.Parse("#1E2A4A");

    public static readonly SKColor Soil = SKColor.Parse("#8B5A2B");

    public static readonly SKColor Sun = SKColor.Parse("#FFD23F");
    public static readonly SKColor SunCore = SKColor.Parse("#FFF3B0");

    public static readonly SKColor Wood = SKColor.Parse("#C98A4B");
    /// <summary>
    /// Edges both wood and cream panels and, at alpha 60, draws the wood grain.
    /// </summary>
    public static readonly SKColor WoodEdge = SKColor.Parse("#7A4A22");
    public static readonly SKColor Cream = SKColor.Parse("#FFF4D6");

    public static readonly SKColor ButtonGreen = SKColor.Parse("#4CAF50");
    public static readonly SKColor ButtonHover = SKColor.Parse("#66C76A");
    public static readonly SKColor Danger = SKColor.Parse("#E0533D");
    public static readonly SKColor ButtonOrange = SKColor.Parse("#F39C2B");
    public static readonly SKColor ButtonBlue = SKColor.Parse("#3D8FE0");
    public static readonly SKColor Gold = SKColor.Parse("#FFC531");

    /// <summary>
    /// Painter.Eye also uses this for pupils and the rim of the white.
    /// </summary>
    public static readonly SKColor TextDark = SKColor.Parse("#3B2A1A");
    public static readonly SKColor TextLight = SKColor.Parse("#FFFFFF");

    public static readonly SKColor ZombieSkin = SKColor.Parse("#9DB38A");
    public static readonly SKColor ZombieShadow = SKColor.Parse("#6E8460");

    public static readonly SKColor MazeWall = SKColor.Parse("#2D6CDF");
    public static readonly SKColor MazeBackground = SKColor.Parse("#0A0F24");
    public static readonly SKColor MazeDot = SKColor.Parse("#FFE7A8");

    public static readonly SKColor PuzzleFloor = SKColor.Parse("#E8D9B5");
    public static readonly SKColor PuzzleWall = SKColor.Parse("#6B4E3D");
    public static readonly SKColor PuzzleBox = SKColor.Parse("#C8873F");
    /// <summary>
    /// Equal to Danger but a separate entry, so changing one leaves the other as it was.
    /// </summary>
    public static readonly SKColor PuzzleTarget = SKColor.Parse("#E0533D");

    /// <summary>The same colour as the engine's straight-alpha <see cref="Color"/>.</summary>
    public static Color ToColor(SKColor colour) =>
        new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);

    /// <summary>The colour with its red, green and blue scaled towards black; 0.55 gives the outline colour.</summary>
    public static SKColor Darken(SKColor colour, float amount)
    {
        // Clamping keeps the factor within 0..1, so the byte casts below cannot overflow.
        // ButtonGreen (76, 175, 80) at 0.55 keeps 0.45 and gives (34, 79, 36).
        var keep = 1f - Math.Clamp(amount, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(colour.Red * keep),
            (byte)MathF.Round(colour.Green * keep),
            (byte)MathF.Round(colour.Blue * keep),
            colour.Alpha);
    }

    /// <summary>The colour moved towards white by <paramref name="amount"/> (0..1).</summary>
    public static SKColor Lighten(SKColor colour, float amount)
    {
        // Each channel covers this share of its distance to 255: PuzzleWall (107, 78, 61) at 0.28
        // becomes (148, 128, 115). At 0 the colour is unchanged, at 1 it is white with the same
        // alpha.
        var t = Math.Clamp(amount, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(colour.Red + ((255 - colour.Red) * t)),
            (byte)MathF.Round(colour.Green + ((255 - colour.Green) * t)),
            (byte)MathF.Round(colour.Blue + ((255 - colour.Blue) * t)),
            colour.Alpha);
    }
}

using System.Collections.Concurrent;
using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The pictures of the animal defenders, at 180 pixels a world unit (the lawn camera shows 6 units of
/// height; a cell is 0.8 wide and 1 high). Animals face right, towards the zombies, and stand about
/// 0.8–0.9 units tall in frames 1 unit wide and 1.1 high (180 × 198 px); the sheep, piglet, monkey,
/// bee, giraffes and elephant have taller frames for what rises above them, up to 1.4 units.
/// Every frame's pivot is the point on the ground between the feet, <see cref="GroundPixels"/> above
/// the frame's bottom edge so the outline of the feet stays inside; the turtle's rolling shell pivots
/// at its middle, and the bee hovers <c>0.76</c> units above its pivot, over the sleeper it wakes.
/// Each animal is painted once, on first use, into one texture holding all its frames and its
/// portrait. Animals may be asked for from several threads at once (to paint them side by side ahead of
/// a scene); each is painted once.
/// </summary>
public static class AnimalArt
{
    public const float PixelsPerUnit = 180f;

    /// <summary>Room under the feet for their outline.</summary>
    public const int GroundPixels = 6;

    /// <summary>The card portrait: head and shoulders, 0.7 × 0.6 units, pivot at its centre.</summary>
    public const int PortraitWidth = 126;

    public const int PortraitHeight = 108;

    private static readonly ConcurrentDictionary<string, Lazy<AnimalSheet>> Sheets = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<AnimalFrames>> Projectiles = new(StringComparer.Ordinal);
    private static readonly Lazy<Sprite> ShadowSprite = new(ShadowPainter.Paint);

    /// <summary>Every animal that has pictures, in the catalogue's order.</summary>
    public static IReadOnlyList<string> Names => AnimalCatalog.Names;

    /// <summary>The animator states the animal's pictures come in.</summary>
    public static IReadOnlyList<string> States(string name) => AnimalCatalog.Get(name).StateNames;

    /// <summary>The frames of one state; the animal is painted on the first call for it.</summary>
    public static AnimalFrames Frames(string name, string state)
    {
        var sheet = Sheet(name);
        if (sheet.States.TryGetValue(state, out var frames))
        {
            return frames;
        }
        throw new KeyNotFoundException($"The {name} has no pictures for the state '{state}'; it has {string.Join(", ", sheet.States.Keys)}.");
    }

    /// <summary>The head-and-shoulders picture for the card's window.</summary>
    public static Sprite Portrait(string name) => Sheet(name).Portrait;

    /// <summary>The texture all of the animal's frames and its portrait live in.</summary>
    public static Texture Texture(string name) => Sheet(name).Texture;

    /// <summary>
    /// Forgets the animal's pictures if they were painted and never shown (the texture still holds its
    /// pixels), so that a scene that cannot show the animal keeps none of them; asked for again, it is painted
    /// again. Called while a scene builds, when nothing is painting the animal.
    /// </summary>
    public static void LetGoOfUnshown(string name)
    {
        if (Sheets.TryGetValue(name, out var sheet) && sheet.IsValueCreated && sheet.Value.Texture.HasPixels)
        {
            Sheets.TryRemove(name, out _);
        }
    }

    /// <summary>The animal's own colour, the one the card bar tells it by.</summary>
    public static Color Signature(string name) => Palette.ToColor(AnimalCatalog.Get(name).Entry.Signature);

    /// <summary>
    /// Where its projectiles leave from, in world units from the feet (y up): a template's bullet
    /// offset. The twin giraffes have two, right then left; animals that fire nothing have none.
    /// </summary>
    public static IReadOnlyList<Vector2> Muzzles(string name) => AnimalCatalog.Get(name).Entry.Muzzles;

    /// <summary>The soft oval every animal stands on (the "shadow" child), 0.76 × 0.24 units, pivot at its centre.</summary>
    public static Sprite Shadow() => ShadowSprite.Value;

    /// <summary>The projectiles drawn here (the others belong to the lawn's pictures).</summary>
    public static IReadOnlyList<string> ProjectileNames => ProjectileArt.Names;

    /// <summary>
    /// A projectile's frames, pivot at its middle (the fire pellet's at its burning head): "GunPellet"
    /// and "FireGunPellet" fly ("Fly", looping); "SonarWave" (3.2 × 0.7 units, the bat's row burst) and
    /// "HootRing" (3.8 units across, the owl's ring burst) spread once ("Burst"), at 90 pixels a unit.
    /// </summary>
    public static AnimalFrames Projectile(string name)
    {
        if (!ProjectileArt.Names.Contains(name))
        {
            throw new KeyNotFoundException($"No projectile pictures named '{name}'; there are {string.Join(", ", ProjectileArt.Names)}.");
        }
        return Projectiles.GetOrAdd(name, n => new Lazy<AnimalFrames>(() => ProjectileArt.Paint(n))).Value;
    }

    private static AnimalSheet Sheet(string name)
    {
        var entry = AnimalCatalog.Get(name).Entry;
        return Sheets.GetOrAdd(name, _ => new Lazy<AnimalSheet>(() => SheetPainter.Paint(entry))).Value;
    }
}

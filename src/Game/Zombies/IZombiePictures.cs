using Keb.Game.Lawn;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>
/// The pictures the zombie templates are made from. Animations are asked for by the names in
/// <see cref="ZombieAnimations"/>; a picture kit answers null for one it does not draw, and the
/// templates then show the nearest one they have.
/// </summary>
public interface IZombiePictures
{
    PictureFrames? Animation(ZombieType type, ZombieLook look, string name);

    /// <summary>The soft oval under a zombie.</summary>
    Sprite Shadow { get; }

    /// <summary>The block of ice over a frozen zombie, its pivot under the zombie's feet.</summary>
    Sprite IceBlock { get; }

    /// <summary>The health bar's frame, drawn behind the value.</summary>
    Sprite HealthBarFrame { get; }

    /// <summary>The health bar's value: 0.5 units wide and centred on its pivot, so it can shrink towards its left end.</summary>
    Sprite HealthBarFill { get; }

    /// <summary>
    /// Forgets the pictures of <paramref name="look"/> made for types other than <paramref name="kept"/> and
    /// never shown, so that a scene keeps none it does not bring; a kit that keeps nothing does nothing.
    /// </summary>
    void LetGoOfUnshown(ZombieLook look, IReadOnlyCollection<ZombieType> kept)
    {
    }
}

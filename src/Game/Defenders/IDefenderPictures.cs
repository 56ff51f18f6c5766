using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>The frames of one animator state of a defender's picture, played at <see cref="FrameRate"/>.</summary>
public sealed record DefenderFrames(IReadOnlyList<Sprite> Sprites, float FrameRate, bool Loop);

/// <summary>Where the defender templates take their pictures from, by the animal's name and the state's name.</summary>
public interface IDefenderPictures
{
    /// <summary>The frames of the animal's state, or null when its pictures have none for it.</summary>
    DefenderFrames? Frames(string animal, string state);

    /// <summary>Where the animal's projectiles leave from, in world units from its feet (y up); empty when it fires nothing.</summary>
    IReadOnlyList<Vector2> Muzzles(string animal);

    /// <summary>The oval every defender stands on.</summary>
    Sprite? Shadow { get; }

    /// <summary>The health bar's frame, 0.5 units wide, pivot at its centre.</summary>
    Sprite? HealthBarFrame { get; }

    /// <summary>The health bar's fill, 0.5 units wide, pivot at its centre.</summary>
    Sprite? HealthBarFill { get; }
}

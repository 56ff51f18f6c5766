using Keb.Game.Content.Art.Lawn;
using Keb.Game.Shell;

namespace Keb.Game.Defenders;

/// <summary>Where the defenders' effect templates take their frames from.</summary>
public interface IEffectPictures
{
    /// <summary>Soil thrown up where a defender is planted, played once, pivot on the ground.</summary>
    FrameSet SoilPuff { get; }

    /// <summary>Snow drifting over a frozen spot, looping, pivot at its centre.</summary>
    FrameSet SnowFlakes { get; }

    /// <summary>A puff of smoke swelling and thinning, played once, pivot at its centre.</summary>
    FrameSet SmokePuff { get; }

    /// <summary>The big explosion lettered in <paramref name="language"/>, played once, pivot at its centre.</summary>
    FrameSet Explosion(TextLanguage language);
}

namespace Keb.Game.Shell;

/// <summary>The advertising glue's rewarded video: watched to the end, it unlocks a puzzle level's solution.</summary>
public interface IRewardedVideo
{
    /// <summary>A video has finished loading and can be shown.</summary>
    bool IsRewardedVideoLoaded { get; }

    /// <summary>Starts loading a video.</summary>
    void RequestRewardBasedVideo();

    /// <summary>Shows the loaded video; does nothing when none is loaded.</summary>
    void showRewardedAd();
}

using Keb.Game.Shell;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Puzzle;

/// <summary>An advert service stand-in for the rewarded video: it says whether a video is loaded and counts the requests and shows.</summary>
internal sealed class StandInVideo : Component, IRewardedVideo
{
    public bool Loaded { get; set; }

    public int Requests { get; private set; }

    public int Shows { get; private set; }

    public bool IsRewardedVideoLoaded => Loaded;

    public void RequestRewardBasedVideo() => Requests++;

    public void showRewardedAd() => Shows += Loaded ? 1 : 0;

    /// <summary>A stand-in on an object that lives across scene loads.</summary>
    public static StandInVideo Make(World world, bool loaded)
    {
        var holder = new SceneObject("Adverts");
        holder.KeepAcrossScenes();
        return holder.AddComponent<StandInVideo>(v => v.Loaded = loaded);
    }
}

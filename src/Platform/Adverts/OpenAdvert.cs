namespace Keb.Platform.Adverts;

public enum OpenAdvertKind
{
    Interstitial,
    RewardedVideo,
}

/// <summary>
/// The full-screen advert on show: how long it has been open, when it may be closed, and, for a rewarded
/// video, the seconds still to watch. The game draws it and passes the viewer's close and click on.
/// </summary>
public sealed class OpenAdvert
{
    private readonly LocalAdvert advert;

    internal OpenAdvert(OpenAdvertKind kind, float closeAfter, float videoSeconds, LocalAdvert advert)
    {
        Kind = kind;
        CloseAfter = closeAfter;
        VideoSeconds = videoSeconds;
        this.advert = advert;
    }

    public OpenAdvertKind Kind { get; }

    /// <summary>Real seconds since it opened.</summary>
    public float SecondsOpen { get; private set; }

    public float CloseAfter { get; }

    public float VideoSeconds { get; }

    /// <summary>The video's seconds still to watch; 0 for an interstitial and once the reward is granted.</summary>
    public float SecondsLeft => MathF.Max(VideoSeconds - SecondsOpen, 0f);

    /// <summary>A video's reward has been granted.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>The close button shows: an interstitial after its delay, a video from the start (closing early forfeits the reward).</summary>
    public bool CanClose => Kind == OpenAdvertKind.RewardedVideo || SecondsOpen >= CloseAfter;

    public bool IsClosed { get; private set; }

    public void Close()
    {
        if (IsClosed || !CanClose)
        {
            return;
        }
        IsClosed = true;
        advert.Owner.Closed(this);
        switch (advert)
        {
            case LocalInterstitial interstitial:
                interstitial.OnClosed();
                break;
            case LocalRewardedVideo video:
                video.OnClosed();
                break;
        }
    }

    /// <summary>The viewer followed the advert to its page: the game leaves for it.</summary>
    public void ClickThrough()
    {
        if (IsClosed)
        {
            return;
        }
        switch (advert)
        {
            case LocalInterstitial interstitial:
                interstitial.RaiseLeaving();
                break;
            case LocalRewardedVideo video:
                video.OnLeft();
                break;
        }
    }

    internal void Advance(float seconds)
    {
        SecondsOpen += seconds;
        if (Kind == OpenAdvertKind.RewardedVideo && !IsRewarded && SecondsOpen >= VideoSeconds)
        {
            IsRewarded = true;
            ((LocalRewardedVideo)advert).OnRewarded();
        }
    }
}

namespace Keb.Platform.Adverts;

/// <summary>A house advert that loads: the seconds its load still takes, and what happens when it finishes.</summary>
internal abstract class LocalAdvert(LocalAdvertService service)
{
    protected LocalAdvertService Service { get; } = service;

    internal LocalAdvertService Owner => Service;

    public float LoadLeft { get; set; }

    /// <summary>The load is over: loaded when <paramref name="failure"/> is null, else failed with that message.</summary>
    public abstract void FinishLoad(string? failure);
}

/// <summary>The five events of a banner or an interstitial.</summary>
internal abstract class LocalEventAdvert(LocalAdvertService service) : LocalAdvert(service), IAdvertEvents
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? LeavingApplication;

    protected void RaiseLoaded() => Loaded?.Invoke();

    protected void RaiseFailed(string message) => FailedToLoad?.Invoke(message);

    protected void RaiseOpening() => Opening?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    /// <summary>The viewer followed the advert out of the game.</summary>
    public void RaiseLeaving() => LeavingApplication?.Invoke();
}

/// <summary>The banner strip: shown once loaded, until hidden or destroyed.</summary>
internal sealed class LocalBanner(LocalAdvertService service) : LocalEventAdvert(service), IBannerView
{
    private bool loaded;
    private bool hidden;

    public bool IsShown => loaded && !hidden && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    public float HeightInPixels => IsDestroyed ? 0f : Service.BannerHeightInPixels;

    public void Load()
    {
        if (!IsDestroyed)
        {
            Service.StartLoad(this);
        }
    }

    public void Show() => hidden = false;

    public void Hide() => hidden = true;

    public void Destroy()
    {
        IsDestroyed = true;
        Service.StopLoad(this);
    }

    public override void FinishLoad(string? failure)
    {
        if (failure is not null)
        {
            RaiseFailed(failure);
            return;
        }
        loaded = true;
        RaiseLoaded();
    }
}

/// <summary>A full-screen house advert, shown once: it can be closed a moment after it opens.</summary>
internal sealed class LocalInterstitial(LocalAdvertService service) : LocalEventAdvert(service), IInterstitialAd
{
    private bool destroyed;
    private bool shown;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (!destroyed && !shown)
        {
            Service.StartLoad(this);
        }
    }

    public void Show()
    {
        if (!IsLoaded || shown || destroyed)
        {
            return;
        }
        var open = new OpenAdvert(OpenAdvertKind.Interstitial, Service.CloseDelay, 0f, this);
        if (!Service.TryOpen(open))
        {
            return;
        }
        shown = true;
        IsLoaded = false;
        RaiseOpening();
    }

    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
        Service.StopLoad(this);
    }

    public override void FinishLoad(string? failure)
    {
        if (failure is not null)
        {
            RaiseFailed(failure);
            return;
        }
        IsLoaded = true;
        RaiseLoaded();
    }

    internal void OnClosed() => RaiseClosed();
}

/// <summary>The rewarded video: it plays its seconds, grants the reward, and can then be closed; closed early it grants nothing.</summary>
internal sealed class LocalRewardedVideo(LocalAdvertService service) : LocalAdvert(service), IRewardedVideoAd
{
    public const string RewardType = "solution";

    public bool IsLoaded { get; private set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Started;

    public event Action<double, string>? Rewarded;

    public event Action? Closed;

    public event Action? LeftApplication;

    public void Load(string adUnitId)
    {
        if (!IsLoaded)
        {
            Service.StartLoad(this);
        }
    }

    public void Show()
    {
        if (!IsLoaded || !Service.TryOpen(new OpenAdvert(OpenAdvertKind.RewardedVideo, Service.VideoSeconds, Service.VideoSeconds, this)))
        {
            return;
        }
        IsLoaded = false;
        Opened?.Invoke();
        Started?.Invoke();
    }

    public override void FinishLoad(string? failure)
    {
        if (failure is not null)
        {
            FailedToLoad?.Invoke(failure);
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    }

    internal void OnRewarded() => Rewarded?.Invoke(1d, RewardType);

    internal void OnClosed() => Closed?.Invoke();

    internal void OnLeft() => LeftApplication?.Invoke();
}

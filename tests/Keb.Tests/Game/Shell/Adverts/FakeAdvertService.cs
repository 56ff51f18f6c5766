/*
 * Stands in for the advert service by counting calls and keeping every banner and interstitial it
 * hands out, in order of creation. Nothing happens by itself: Load and Show only change counters
 * and flags, and events fire when a test calls a Raise method. Tests therefore set IsLoaded and
 * raise closings themselves.
 */
using Keb.Platform.Adverts;

namespace Keb.Tests.Game.Shell.Adverts;

/// <summary>An advert service whose every event the test raises by hand; it counts what the glue asked of it.</summary>
internal sealed class FakeAdvertService : IAdvertService
{
    public List<FakeAdvert> Banners { get; } = [];

    public List<FakeAdvert> Interstitials { get; } = [];

    public FakeVideo Video { get; } = new();

    public IRewardedVideoAd RewardedVideo => Video;

    public int Initialised { get; private set; }

    public void Initialize(Action done)
    {
        // The callback runs before Initialize returns, so whatever the caller does on completion
        // happens at once, without waiting for a frame.
        Initialised++;
        done();
    }

    public IBannerView CreateBanner(string adUnitId)
    {
        var banner = new FakeAdvert(adUnitId);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var advert = new FakeAdvert(adUnitId);
        Interstitials.Add(advert);
        return advert;
    }
}

/// <summary>
/// One class serves as banner and interstitial alike. Destroy only sets a flag: the object stays in
/// the service's list, IsShown keeps its value and events can still be raised.
/// </summary>
internal sealed class FakeAdvert(string unit) : IBannerView, IInterstitialAd
{
    public string Unit { get; } = unit;

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Independent of Load and RaiseLoaded; it stays false until a test sets it.
    /// </summary>
    public bool IsLoaded { get; set; }

    public float HeightInPixels => 80f;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? LeavingApplication;

    public void Load() => Loads++;

    public void Show()
    {
        Shows++;
        IsShown = true;
    }

    public void Hide() => IsShown = false;

    public void Destroy() => IsDestroyed = true;

    public void RaiseLoaded() => Loaded?.Invoke();

    public void RaiseFailed(string message) => FailedToLoad?.Invoke(message);

    public void RaiseOpening() => Opening?.Invoke();

    public void RaiseClosed() => Closed?.Invoke();

    public void RaiseLeaving() => LeavingApplication?.Invoke();
}

internal sealed class FakeVideo : IRewardedVideoAd
{
    public bool IsLoaded { get; set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Started;

    public event Action<double, string>? Rewarded;

    public event Action? Closed;

    public event Action? LeftApplication;

    /// <summary>
    /// The unit id is ignored and only the call is counted.
    /// </summary>
    public void Load(string adUnitId) => Loads++;

    public void Show() => Shows++;

    /// <summary>
    /// Fires each event once in a fixed order, whatever the state, so loading and failing both
    /// happen in the same run.
    /// </summary>
    public void RaiseAll(double amount, string type, string failure)
    {
        Loaded?.Invoke();
        FailedToLoad?.Invoke(failure);
        Opened?.Invoke();
        Started?.Invoke();
        Rewarded?.Invoke(amount, type);
        Closed?.Invoke();
        LeftApplication?.Invoke();
    }

    public void RaiseRewarded() => Rewarded?.Invoke(1d, "solution");

    public void RaiseClosed() => Closed?.Invoke();
}

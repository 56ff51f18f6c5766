namespace Keb.Platform.Adverts;

/// <summary>
/// An advertising service as the game's advertising glue uses it: initialise, one banner, interstitials
/// made one at a time, and the single rewarded-video object. Loads finish later and raise events.
/// </summary>
public interface IAdvertService
{
    /// <summary>Starts the service; <paramref name="done"/> runs once it is ready.</summary>
    void Initialize(Action done);

    /// <summary>A full-width banner at the bottom of the screen for the ad unit; it shows once it has loaded.</summary>
    IBannerView CreateBanner(string adUnitId);

    /// <summary>A new full-screen advert for the ad unit, not loaded yet.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The service's one rewarded-video object.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}

/// <summary>The events a banner or an interstitial raises.</summary>
public interface IAdvertEvents
{
    event Action? Loaded;

    /// <summary>The load failed; the argument is the service's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    event Action? LeavingApplication;
}

public interface IBannerView : IAdvertEvents
{
    /// <summary>Shown on the screen now.</summary>
    bool IsShown { get; }

    bool IsDestroyed { get; }

    /// <summary>The banner's height in window pixels.</summary>
    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

public interface IInterstitialAd : IAdvertEvents
{
    bool IsLoaded { get; }

    void Load();

    /// <summary>Shows the advert when it is loaded; otherwise nothing happens.</summary>
    void Show();

    void Destroy();
}

public interface IRewardedVideoAd
{
    bool IsLoaded { get; }

    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opened;

    event Action? Started;

    /// <summary>The viewer earned the reward: its amount and type.</summary>
    event Action<double, string>? Rewarded;

    event Action? Closed;

    event Action? LeftApplication;

    void Load(string adUnitId);

    /// <summary>Shows the loaded video; otherwise nothing happens.</summary>
    void Show();
}

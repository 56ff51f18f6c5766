using Keb.Platform.Core;

namespace Keb.Platform.Adverts;

/// <summary>
/// An advertising service of the game's own, for a desk without an advertising network: it serves house
/// adverts. Loads finish after <see cref="LoadSeconds"/> of real time, or fail when <see cref="FailLoads"/>
/// is set. A shown interstitial or video is the <see cref="Open"/> advert until the viewer closes it; while
/// one is open the game reads no keys. The pictures are the game's to draw (it reads the state each frame).
/// </summary>
public sealed class LocalAdvertService : WorldSystem, IAdvertService
{
    public const string NoFillMessage = "No fill: the house has no advert to give right now.";

    /// <summary>The banner's height as a share of the window's height.</summary>
    public const float BannerShare = 0.09f;

    private readonly List<LocalAdvert> loading = [];
    private LocalBanner? banner;
    private LocalRewardedVideo? video;

    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds { get; set; } = 0.8f;

    /// <summary>Every load fails (to see and test the failure paths).</summary>
    public bool FailLoads { get; set; }

    /// <summary>Real seconds before an interstitial can be closed.</summary>
    public float CloseDelay { get; set; } = 1f;

    /// <summary>Real seconds a rewarded video plays before it grants its reward.</summary>
    public float VideoSeconds { get; set; } = 5f;

    /// <summary>The interstitial or video on the screen, or null.</summary>
    public OpenAdvert? Open { get; private set; }

    /// <summary>The banner, once made (it may be hidden or destroyed).</summary>
    public IBannerView? Banner => banner;

    public bool IsInitialized { get; private set; }

    public IRewardedVideoAd RewardedVideo => video ??= new LocalRewardedVideo(this);

    public float BannerHeightInPixels => MathF.Round(World.Screen.Height * BannerShare);

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public IBannerView CreateBanner(string adUnitId)
    {
        banner?.Destroy();
        banner = new LocalBanner(this);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalInterstitial(this);

    /// <summary>The viewer followed the banner to its page: the game leaves for it.</summary>
    public void ClickBanner()
    {
        if (banner is { IsShown: true })
        {
            banner.RaiseLeaving();
        }
    }

    internal void StartLoad(LocalAdvert advert)
    {
        advert.LoadLeft = LoadSeconds;
        if (!loading.Contains(advert))
        {
            loading.Add(advert);
        }
    }

    internal void StopLoad(LocalAdvert advert) => loading.Remove(advert);

    /// <summary>Opens a full-screen advert unless one is open already (a second show in the same frame comes to nothing).</summary>
    internal bool TryOpen(OpenAdvert advert)
    {
        if (Open is not null)
        {
            return false;
        }
        Open = advert;
        World.Input.KeysBlocked = true;
        return true;
    }

    internal void Closed(OpenAdvert advert)
    {
        if (Open == advert)
        {
            Open = null;
            World.Input.KeysBlocked = false;
        }
    }

    protected internal override void BeforeFrame()
    {
        var seconds = World.Time.UnscaledDeltaTime;
        // By index, from the end: a finished load leaves the list, and its handlers may start another.
        for (var i = loading.Count - 1; i >= 0; i--)
        {
            if (i >= loading.Count)
            {
                continue;
            }
            var advert = loading[i];
            advert.LoadLeft -= seconds;
            if (advert.LoadLeft <= 0f)
            {
                loading.RemoveAt(i);
                advert.FinishLoad(FailLoads ? NoFillMessage : null);
            }
        }
        Open?.Advance(seconds);
    }
}

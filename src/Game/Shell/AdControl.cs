using System.Globalization;
using Keb.Platform.Adverts;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Shell;

/// <summary>
/// The advertising glue, one for the whole run: a banner at the bottom of the screen, one full-screen
/// advert kept loaded for the game's breaks, and the rewarded video that unlocks a puzzle solution.
/// Every event of the service is written to the log. The service is the house's own unless one is given.
/// </summary>
public sealed class AdControl : Component, IAdvertising, IRewardedVideo
{
    public const string InitialisedLine = "Advert service initialised.";

    public static AdControl? control;

    // The service's objects belong to this one glue: a copy of the glue would share them, so none is copied.
    [NotCopied] public IBannerView? bannerView;
    [NotCopied] public IInterstitialAd? interstitial;
    [NotCopied] public IRewardedVideoAd? rewardBasedVideo;

    /// <summary>The advertising service; the world's house service when none is set before creation.</summary>
    [NotCopied] public IAdvertService? Service;

    public bool HasBanner => bannerView is { IsDestroyed: false };

    public float BannerHeightInPixels => HasBanner ? bannerView!.HeightInPixels : 0f;

    public bool IsRewardedVideoLoaded => rewardBasedVideo is { IsLoaded: true };

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        Object.KeepAcrossScenes();
        if (Service is null)
        {
            var house = World.System<LocalAdvertService>();
            house.FailLoads |= AdUnits.LoadsFail;
            Service = house;
        }
        Service.Initialize(() => { });
        rewardBasedVideo = Service.RewardedVideo;
        RewardAdEvent();
        RequestRewardBasedVideo();
        Log.Info(InitialisedLine);
        ShowBannerAD();
    }

    protected override void OnStart()
    {
        if (control == this)
        {
            loadInterstitialAd();
        }
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    public void showInterstitialAd()
    {
        if (interstitial is { IsLoaded: true })
        {
            interstitial.Show();
            return;
        }
        loadInterstitialAd();
    }

    public void loadInterstitialAd()
    {
        if (Service is null)
        {
            return;
        }
        interstitial?.Destroy();
        interstitial = Service.CreateInterstitial(AdUnits.Interstitial);
        interstitial.Loaded += HandleAdLoaded;
        interstitial.FailedToLoad += HandleFailedToReceiveAd;
        interstitial.Opening += HandleAdOpened;
        interstitial.Closed += HandleAdClosed;
        interstitial.LeavingApplication += HandleAdLeavingApplication;
        interstitial.Load();
    }

    /// <summary>Makes the banner (once; a second call replaces a destroyed one only). It shows when it has loaded.</summary>
    public void ShowBannerAD()
    {
        if (Service is null || HasBanner)
        {
            return;
        }
        bannerView = Service.CreateBanner(AdUnits.Banner);
        // The banner has its own handlers: its closing requests no full-screen advert.
        bannerView.Loaded += HandleAdLoaded;
        bannerView.FailedToLoad += HandleFailedToReceiveAd;
        bannerView.Opening += HandleAdOpened;
        bannerView.Closed += HandleBannerClosed;
        bannerView.LeavingApplication += HandleAdLeavingApplication;
        bannerView.Load();
    }

    public void RemoveBannerAD()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    public void ShowBanner()
    {
        if (HasBanner)
        {
            bannerView!.Show();
            return;
        }
        ShowBannerAD();
    }

    public void HideBanner() => bannerView?.Hide();

    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(AdUnits.Rewarded);

    public void showRewardedAd()
    {
        if (IsRewardedVideoLoaded)
        {
            rewardBasedVideo!.Show();
        }
    }

    public void RewardAdEvent()
    {
        if (rewardBasedVideo is not { } video)
        {
            return;
        }
        video.Loaded += () => Log.Info("HandleRewardBasedVideoLoaded event received");
        video.FailedToLoad += message => Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
        video.Opened += () => Log.Info("HandleRewardBasedVideoOpened event received");
        video.Started += () => Log.Info("HandleRewardBasedVideoStarted event received");
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.Closed += () =>
        {
            Log.Info("HandleRewardBasedVideoClosed event received");
            RequestRewardBasedVideo();
        };
        video.LeftApplication += () => Log.Info("HandleRewardBasedVideoLeftApplication event received");
    }

    private static void HandleAdLoaded() => Log.Info("HandleAdLoaded event received");

    private static void HandleFailedToReceiveAd(string message) => Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    private static void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    private void HandleAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        loadInterstitialAd();
    }

    private static void HandleBannerClosed() => Log.Info("HandleAdClosed event received");

    private static void HandleAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");

    /// <summary>Unlocks the solution of the settings' puzzle level; the puzzle's controller, when one is open, shows it.</summary>
    private void HandleRewardBasedVideoRewarded(double amount, string type)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for " + amount.ToString(CultureInfo.InvariantCulture) + " " + type);
        if (!this.Exists())
        {
            return;
        }
        var level = Settings.control.Exists() ? Settings.control.PuzzleLevel : 1;
        World.Store.SetInt(PuzzleAnswers.Key(level), 1);
        if (World.Objects.FindComponent<IRewardReceiver>() is { } puzzle)
        {
            puzzle.checkRewardAD();
            puzzle.ShowRewardMessage();
        }
    }
}

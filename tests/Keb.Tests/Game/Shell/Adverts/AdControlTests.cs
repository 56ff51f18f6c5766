/*
 * Drives the advertising glue against a fake service, so no advert ever loads or plays by itself.
 * Each test builds a host with settings and a glue, raises events or calls the glue, then reads
 * the fake's counters, the log or the world's store. Creating the glue already causes one video
 * load, one banner and one interstitial, and the counts in the later tests start from there.
 */
using Keb.Game.Puzzle;
using Keb.Game.Shell;
using Keb.Platform.Adverts;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Tests.Game.Puzzle;

namespace Keb.Tests.Game.Shell.Adverts;

/// <summary>The advertising glue on a service whose events the test raises: what it logs, loads and unlocks.</summary>
public sealed class AdControlTests
{
    /// <summary>
    /// The service is handed over in the AddComponent callback, and two frames then run so that the
    /// start-up work is over before a test looks. The caller owns the returned host and must
    /// dispose of it.
    /// </summary>
    private static (HeadlessHost Host, AdControl Glue) Glue(FakeAdvertService service, int puzzleLevel = 1)
    {
        var host = new HeadlessHost();
        new SceneObject("Settings").AddComponent<Settings>(s => s.PuzzleLevel = puzzleLevel);
        var glue = new SceneObject("AdControl").AddComponent<AdControl>(a => a.Service = service);
        host.Step(2);
        return (host, glue);
    }

    [Fact]
    public void On_creation_the_glue_initialises_requests_a_video_makes_the_banner_and_then_loads_an_interstitial()
    {
        // The log is cleared before the glue exists, so the initialised line found below can only
        // come from this creation.
        var service = new FakeAdvertService();
        Log.ClearRecent();
        var (host, _) = Glue(service);
        using var _host = host;

        Assert.Equal(1, service.Initialised);
        Assert.Equal(1, service.Video.Loads);
        Assert.Single(service.Banners);
        Assert.Equal(1, service.Banners[0].Loads);
        Assert.Equal(AdUnits.DefaultBanner, service.Banners[0].Unit);
        Assert.Single(service.Interstitials);
        Assert.Equal(AdUnits.DefaultInterstitial, service.Interstitials[0].Unit);
        Assert.True(Log.Contains(AdControl.InitialisedLine));
    }

    [Fact]
    public void Every_event_is_logged_with_its_text_and_the_services_message()
    {
        var service = new FakeAdvertService();
        var (host, _) = Glue(service);
        using var _host = host;
        // Clearing comes after creation here, so only the events raised below can put these lines
        // in the log.
        Log.ClearRecent();

        // The newest interstitial is the one the glue listens to. Its closing is raised last
        // because that makes the glue destroy it and create another.
        var interstitial = service.Interstitials[^1];
        interstitial.RaiseLoaded();
        interstitial.RaiseFailed("no fill");
        interstitial.RaiseOpening();
        interstitial.RaiseLeaving();
        interstitial.RaiseClosed();
        service.Video.RaiseAll(1d, "solution", "offline");

        string[] lines =
        [
            "HandleAdLoaded event received",
            "HandleFailedToReceiveAd event received with message: no fill",
            "HandleAdOpened event received",
            "HandleAdClosed event received",
            "HandleAdLeavingApplication event received",
            "HandleRewardBasedVideoLoaded event received",
            "HandleRewardBasedVideoFailedToLoad event received with message: offline",
            "HandleRewardBasedVideoOpened event received",
            "HandleRewardBasedVideoStarted event received",
            "HandleRewardBasedVideoRewarded event received for 1 solution",
            "HandleRewardBasedVideoClosed event received",
            "HandleRewardBasedVideoLeftApplication event received",
        ];
        // Only the presence of each line is checked, not the order: leaving is raised before
        // closing above, yet listed after it.
        Assert.All(lines, line => Assert.True(Log.Contains(line), line));
    }

    [Fact]
    public void A_closed_interstitial_brings_a_new_one_and_a_closed_banner_does_not()
    {
        var service = new FakeAdvertService();
        var (host, _) = Glue(service);
        using var _host = host;

        // The banner's closing must leave the single interstitial from creation alone; the
        // interstitial's own closing then takes the count from 1 to 2 and loads the new one.
        service.Banners[0].RaiseClosed();
        Assert.Single(service.Interstitials);

        service.Interstitials[0].RaiseClosed();
        Assert.Equal(2, service.Interstitials.Count);
        Assert.True(service.Interstitials[0].IsDestroyed);
        Assert.Equal(1, service.Interstitials[1].Loads);
    }

    [Fact]
    public void Show_plays_a_loaded_interstitial_and_otherwise_only_starts_a_load()
    {
        var service = new FakeAdvertService();
        var (host, glue) = Glue(service);
        using var _host = host;

        // The fake's IsLoaded starts false, so this call cannot show the first interstitial. It
        // creates a second and shows nothing.
        glue.showInterstitialAd();
        Assert.Equal(2, service.Interstitials.Count);
        Assert.Equal(0, service.Interstitials[1].Shows);

        // Set by hand, since the fake's Load only counts. The second call shows this advert, and
        // the count stays at 2 because no closing has been raised.
        service.Interstitials[1].IsLoaded = true;
        glue.showInterstitialAd();
        Assert.Equal(1, service.Interstitials[1].Shows);
        Assert.Equal(2, service.Interstitials.Count);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(80)]
    public void A_reward_with_no_puzzle_open_stores_the_unlock_of_the_settings_level_and_touches_nothing_else(int level)
    {
        var service = new FakeAdvertService();
        var (host, _) = Glue(service, level);
        using var _host = host;

        // The level comes from Settings, as no puzzle is open. For level 12 the reward writes 1
        // under PuzzleAnswer12, while PuzzleAnswer11 still reads 0.
        service.Video.RaiseRewarded();

        Assert.Equal(1, host.World.Store.GetInt("PuzzleAnswer" + level));
        Assert.Equal(0, host.World.Store.GetInt("PuzzleAnswer" + (level - 1)));
        Assert.False(LevelControl.control.Exists());
    }

    [Fact]
    public void Closing_a_video_without_the_reward_grants_nothing_and_asks_for_the_next()
    {
        var service = new FakeAdvertService();
        var (host, glue) = Glue(service, 5);
        using var _host = host;
        service.Video.IsLoaded = true;
        glue.showRewardedAd();

        // No reward is raised before the closing. The load count goes from 1 at creation to 2, and
        // the answer for level 5 stays at 0.
        service.Video.RaiseClosed();

        Assert.Equal(1, service.Video.Shows);
        Assert.Equal(2, service.Video.Loads);
        Assert.Equal(0, host.World.Store.GetInt(PuzzleAnswers.Key(5)));
    }

    [Fact]
    public void A_second_glue_destroys_itself_and_makes_no_second_banner()
    {
        var service = new FakeAdvertService();
        var (host, first) = Glue(service);
        using var _host = host;

        // Both glues share one fake service, so a banner or interstitial made by the second would
        // show up in the same lists.
        var second = new SceneObject("AdControl").AddComponent<AdControl>(a => a.Service = service);
        host.Step(2);

        Assert.Single(service.Banners);
        Assert.Single(service.Interstitials);
        Assert.False(second.Exists());
        Assert.Same(first, AdControl.control);
    }

    [Fact]
    public void The_banner_is_shown_hidden_and_measured_through_the_glue()
    {
        var service = new FakeAdvertService();
        var (host, glue) = Glue(service);
        using var _host = host;

        Advertising.ShowBanner(host.World);
        Assert.True(service.Banners[0].IsShown);
        // 80 is the fixed height that FakeAdvert reports, so the value must have come through the
        // glue from the banner.
        Assert.Equal(80f, Advertising.BannerHeightInPixels(host.World));
        Advertising.HideBanner(host.World);
        Assert.False(service.Banners[0].IsShown);

        glue.RemoveBannerAD();
        Assert.Equal(0f, Advertising.BannerHeightInPixels(host.World));
        // After removal there is no banner to show again, so asking for one creates a second, and
        // the fake's list keeps both.
        Advertising.ShowBanner(host.World);
        Assert.Equal(2, service.Banners.Count);
    }
}

/*
 * Runs the local advert service and its screens inside a real puzzle stage, stepping simulated
 * time. Puzzle builds the stage with short load times and the glue, and waits until it can be
 * played. The tests then open adverts through the glue or the puzzle's solve button and check
 * closing, rewards, reloading and key input. Waits of half a second are there to outlast the 0.2
 * second load.
 */
using Keb.Game.Puzzle;
using Keb.Game.Scenes.Adverts;
using Keb.Game.Shell;
using Keb.Platform.Adverts;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Puzzle;

namespace Keb.Tests.Game.Shell.Adverts;

/// <summary>The house advert service with its screens, in the puzzle: loads, shows, closes, the video's reward and what the game gets meanwhile.</summary>
public sealed class HouseAdvertTests
{
    /// <summary>
    /// The player @ steps right onto the empty cell, then pushes the box $ from the fourth column
    /// onto the goal in the fifth. That is the solution "rR": one walk and one push.
    /// </summary>
    private static readonly string[] OneBox = ["######", "#    #", "#    #", "#@ $.#", "#    #", "#    #", "######"];

    private static PuzzleStage Puzzle(bool failLoads = false, int level = 1)
    {
        // The load time and failure switch are set before the glue is built, so that its first
        // loads already obey them.
        var stage = new PuzzleStage(level, PuzzleStage.OneLevel(level, "rR", OneBox), beforeLoad: world =>
        {
            var house = world.System<LocalAdvertService>();
            house.LoadSeconds = 0.2f;
            house.FailLoads = failLoads;
            AdvertGlue.Build(SystemLanguage.English);
        });
        stage.WaitUntilReady();
        return stage;
    }

    private static LocalAdvertService House(PuzzleStage stage) => stage.World.System<LocalAdvertService>();

    [Fact]
    public void The_solve_offer_plays_the_video_counts_down_grants_the_reward_and_the_solution_replays()
    {
        using var stage = Puzzle(level: 1);
        var house = House(stage);
        stage.Host.StepSeconds(0.5f);
        stage.Control.checkRewardAD();
        Assert.True(stage.Control.SolveIcon!.ActiveSelf);

        stage.Control.AutoSolving();
        var offer = stage.Control.MsgVideoConfirm!;
        Assert.True(offer.ActiveSelf);
        stage.Host.Click(offer.Transform.Find("Panel/Yes")!.Object.GetComponent<UiRect>()!.ScreenRect.Center);
        Assert.False(offer.ActiveSelf);
        Assert.Equal(OpenAdvertKind.RewardedVideo, house.Open!.Kind);
        // Two seconds in, about three must remain, with half a second of slack either way. The
        // further 3.2 seconds below carry the total to 5.2, past the end of the countdown.
        stage.Host.StepSeconds(2f);
        Assert.False(house.Open.IsRewarded);
        Assert.InRange(house.Open.SecondsLeft, 2.5f, 3.5f);

        stage.Host.StepSeconds(3.2f);
        Assert.True(house.Open.IsRewarded);
        // The unlock is checked while the advert is still open: the reward comes from the
        // countdown ending, not from the closing.
        Assert.True(PuzzleProgress.IsUnlocked(stage.World.Store, 1));
        Assert.False(stage.Control.LockIcon!.ActiveSelf);
        Assert.True(stage.Control.MsgRewardMessage!.ActiveSelf);

        house.Open.Close();
        Assert.Null(house.Open);
        // The same call that opened the offer earlier now replays the stored solution, because the
        // level is unlocked.
        stage.Control.AutoSolving();
        Assert.True(stage.Host.StepUntil(() => stage.WinShown, 600));
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_next_one_loads()
    {
        using var stage = Puzzle();
        var house = House(stage);
        stage.Host.StepSeconds(0.5f);
        var glue = AdControl.control!;
        glue.showRewardedAd();
        stage.Host.StepSeconds(2f);

        house.Open!.Close();
        // Closing leaves no video ready at first; the next one needs its load time, which the half
        // second below covers.
        Assert.False(glue.IsRewardedVideoLoaded);
        stage.Host.StepSeconds(0.5f);

        Assert.False(PuzzleProgress.IsUnlocked(stage.World.Store, 1));
        Assert.True(glue.IsRewardedVideoLoaded);
    }

    [Fact]
    public void An_interstitial_shows_only_once_loaded_closes_after_a_second_and_the_next_one_loads()
    {
        using var stage = Puzzle();
        var house = House(stage);
        var glue = AdControl.control!;
        Assert.Null(house.Open);

        stage.Host.StepSeconds(0.5f);
        // Three requests in a row: the first opens the interstitial, and the other two must
        // neither replace it nor queue behind it.
        glue.showInterstitialAd();
        glue.showInterstitialAd();
        glue.showRewardedAd();
        var open = house.Open!;
        Assert.Equal(OpenAdvertKind.Interstitial, open.Kind);
        Assert.False(open.CanClose);
        // Too early to close, so the call is ignored and the same advert stays open.
        open.Close();
        Assert.Same(open, house.Open);

        stage.Host.StepSeconds(1.1f);
        Assert.True(open.CanClose);
        open.Close();
        // A repeated close on an advert that is already gone must do no harm.
        open.Close();
        Assert.Null(house.Open);
        Assert.False(glue.interstitial!.IsLoaded);
        stage.Host.StepSeconds(0.5f);
        Assert.True(glue.interstitial.IsLoaded);
    }

    [Fact]
    public void The_game_reads_no_keys_under_an_open_advert_and_the_advert_outlives_a_scene_change()
    {
        using var stage = Puzzle();
        var house = House(stage);
        stage.Host.StepSeconds(0.5f);
        AdControl.control!.showInterstitialAd();

        // The same key moves the player one step at the end of the test, so zero steps here is the
        // open advert's doing and not a wall's.
        stage.Host.HoldKey(Key.Right);
        stage.Host.Step(3);
        stage.Host.ReleaseKey(Key.Right);
        stage.Host.Step();
        Assert.Equal(0, stage.Control.Steps);

        // Restarting loads the scene again. The glue, the open advert and its screen must all
        // survive that.
        PuzzleMenu.control!.RestartStage();
        stage.Host.Step(3);
        Assert.Equal(PuzzleStage.SceneName, stage.World.Scenes.ActiveSceneName);
        Assert.NotNull(house.Open);
        Assert.True(AdControl.control.Exists());
        var screen = AdControl.control!.GetComponent<HouseAdvertDisplay>()!.fullRoot!;
        Assert.True(screen.ActiveSelf);

        stage.Host.StepSeconds(1.1f);
        house.Open!.Close();
        stage.Host.Step(2);
        Assert.False(screen.ActiveSelf);
        stage.WaitUntilReady();
        stage.Host.TapKey(Key.Right);
        stage.Settle();
        Assert.Equal(1, stage.Control.Steps);
    }

    [Fact]
    public void With_failing_loads_nothing_shows_the_failures_are_logged_and_the_solve_button_says_no_video()
    {
        // Cleared before the stage is built, because the failing loads begin during its set-up.
        Log.ClearRecent();
        using var stage = Puzzle(failLoads: true);
        var house = House(stage);
        stage.Host.StepSeconds(0.5f);

        AdControl.control!.showInterstitialAd();
        AdControl.control.showRewardedAd();
        stage.Control.AutoSolving();

        Assert.Null(house.Open);
        Assert.True(stage.Control.MsgNoVideo!.ActiveSelf);
        Assert.True(Log.Contains("HandleFailedToReceiveAd event received with message: " + LocalAdvertService.NoFillMessage));
        Assert.True(Log.Contains("HandleRewardBasedVideoFailedToLoad event received with message: " + LocalAdvertService.NoFillMessage));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(800, 1000)]
    public void The_banner_is_as_tall_as_a_share_of_the_window_and_follows_a_resize(int width, int height)
    {
        using var stage = Puzzle();
        stage.Host.StepSeconds(0.5f);
        Advertising.ShowBanner(stage.World);

        // The banner is already showing when the size changes, so its height has to be worked out
        // again. Only the window's height counts, rounded to a whole pixel.
        stage.World.Screen.Resize(width, height);
        stage.Host.Step(2);

        Assert.Equal(MathF.Round(height * LocalAdvertService.BannerShare), Advertising.BannerHeightInPixels(stage.World));
        Assert.True(stage.World.Find("AdvertBanner")!.ActiveSelf);
    }
}

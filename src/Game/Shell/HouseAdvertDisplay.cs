using System.Numerics;
using Keb.Platform.Adverts;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Shell;

/// <summary>One mode of the collection as the house adverts show it.</summary>
public sealed record HouseAdvertMode(Sprite Card, string Name, string Line);

/// <summary>
/// Draws the house advert service: the banner strip while the banner shows (as tall as the service says),
/// and the full-screen advert while one is open, with its countdown, reward line and close button. Each
/// advert shows the next mode of the collection. Its pictures and texts are set by the scene that makes it.
/// </summary>
public sealed class HouseAdvertDisplay : Component
{
    /// <summary>Seconds a banner shows one mode before the next.</summary>
    public const float BannerTurn = 8f;

    public HouseAdvertMode[] modes = [];
    public SceneObject? bannerRoot;
    public UiCanvas? bannerCanvas;
    public UiRect? bannerStrip;
    public UiImage? bannerCard;
    public UiText? bannerName;
    public UiText? bannerLine;
    public SceneObject? fullRoot;
    public UiImage? poster;
    public UiText? posterName;
    public UiText? posterLine;
    public UiText? countdown;
    public UiRect? progressFill;
    public float progressWidth;
    public SceneObject? closeButton;
    public UiText? closeCaption;
    public string closeText = "";
    public string skipText = "";
    public string rewardedText = "";

    /// <summary>"Reward in {0} s" already written for 0 to 9 seconds, so that a frame makes no string.</summary>
    public string[] countdownTexts = [];

    [NotCopied] private LocalAdvertService? service;
    [NotCopied] private OpenAdvert? shown;
    [NotCopied] private int mode;
    [NotCopied] private int bannerMode = -1;
    [NotCopied] private float bannerClock;
    [NotCopied] private int shownSeconds = -1;
    [NotCopied] private float shownHeight = -1f;

    protected override void OnCreate() => service = World.System<LocalAdvertService>();

    protected override void OnFrame()
    {
        if (service is null || modes.Length == 0)
        {
            return;
        }
        Banner(service);
        FullScreen(service.Open);
    }

    /// <summary>The banner's picture or button: the viewer follows it to the game's page.</summary>
    public void ClickBanner()
    {
        service?.ClickBanner();
        Application.OpenUrl(StoreLink.RateAddress);
    }

    /// <summary>The full-screen advert's play button.</summary>
    public void ClickAdvert()
    {
        if (shown is { IsClosed: false } open)
        {
            open.ClickThrough();
            Application.OpenUrl(StoreLink.RateAddress);
        }
    }

    public void CloseAdvert() => shown?.Close();

    private void Banner(LocalAdvertService house)
    {
        var show = house.Banner is { IsShown: true };
        if (bannerRoot.Exists() && bannerRoot.ActiveSelf != show)
        {
            bannerRoot.SetActive(show);
        }
        if (!show)
        {
            return;
        }
        bannerClock += World.Time.UnscaledDeltaTime;
        if (bannerMode < 0 || bannerClock >= BannerTurn)
        {
            bannerClock = 0f;
            bannerMode = (bannerMode + 1) % modes.Length;
            var shownMode = modes[bannerMode];
            SetSprite(bannerCard, shownMode.Card);
            SetText(bannerName, shownMode.Name);
            SetText(bannerLine, shownMode.Line);
        }
        // The strip is measured in its own canvas's units, which need not scale as the full-screen advert's.
        var height = house.BannerHeightInPixels / ScaleOf(bannerCanvas);
        if (bannerStrip.Exists() && MathF.Abs(height - shownHeight) > 0.01f)
        {
            shownHeight = height;
            bannerStrip.SizeDelta = new Vector2(bannerStrip.SizeDelta.X, height);
        }
    }

    private void FullScreen(OpenAdvert? open)
    {
        if (open != shown)
        {
            shown = open;
            fullRoot?.SetActive(open is not null);
            if (open is null)
            {
                return;
            }
            var shownMode = modes[mode];
            mode = (mode + 1) % modes.Length;
            SetSprite(poster, shownMode.Card);
            SetText(posterName, shownMode.Name);
            SetText(posterLine, shownMode.Line);
            var video = open.Kind == OpenAdvertKind.RewardedVideo;
            countdown?.Object.SetActive(video);
            SetText(closeCaption, video ? skipText : closeText);
            progressFill?.Transform.Parent?.Object.SetActive(video);
            shownSeconds = -1;
        }
        if (open is null)
        {
            return;
        }
        closeButton?.SetActive(open.CanClose);
        // The poster breathes while the advert plays.
        if (poster.Exists())
        {
            var pulse = 1f + (0.03f * MathF.Sin(open.SecondsOpen * 3f));
            poster.Transform.LocalScale = new Vector3(pulse, pulse, 1f);
        }
        if (open.Kind != OpenAdvertKind.RewardedVideo)
        {
            return;
        }
        var seconds = (int)MathF.Ceiling(open.SecondsLeft);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            SetText(countdown, open.IsRewarded ? rewardedText : countdownTexts[Math.Clamp(seconds, 0, countdownTexts.Length - 1)]);
            SetText(closeCaption, open.IsRewarded ? closeText : skipText);
        }
        if (progressFill.Exists() && open.VideoSeconds > 0f)
        {
            var done = Math.Clamp(open.SecondsOpen / open.VideoSeconds, 0f, 1f);
            progressFill.SizeDelta = new Vector2(progressWidth * done, progressFill.SizeDelta.Y);
        }
    }

    private static float ScaleOf(UiCanvas? canvas) => canvas.Exists() && canvas.ScaleFactor > 0f ? canvas.ScaleFactor : 1f;

    private static void SetText(UiText? label, string text)
    {
        if (label.Exists() && label.Text != text)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UiImage? image, Sprite sprite)
    {
        if (image.Exists())
        {
            image.Sprite = sprite;
        }
    }
}

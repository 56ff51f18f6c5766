using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Loading;

/// <summary>
/// Keeps a bottom-anchored piece of a canvas at <see cref="Bottom"/> over the window's lower edge, or higher
/// where the advert banner reaches that far, so the banner never covers it.
/// </summary>
public sealed class KeepAboveBanner : Component
{
    /// <summary>The piece's lower edge over the window's, in canvas units, where the banner leaves room.</summary>
    public float Bottom;

    /// <summary>Room left between the banner and the piece, in canvas units.</summary>
    public float Margin = 20f;

    public UiCanvas? Canvas;

    [NotCopied] private UiRect? rect;
    [NotCopied] private IAdvertising? adverts;

    protected override void OnStart()
    {
        rect = GetComponent<UiRect>();
        adverts = Advertising.Find(World);
        Place();
    }

    protected override void OnLateFrame() => Place();

    /// <summary>The piece's lower edge, in canvas units, over a banner this many window pixels high.</summary>
    public float BottomOver(float bannerPixels, float scaleFactor) =>
        bannerPixels > 0f && scaleFactor > 0f ? MathF.Max(Bottom, (bannerPixels / scaleFactor) + Margin) : Bottom;

    private void Place()
    {
        if (!rect.Exists() || !Canvas.Exists())
        {
            return;
        }
        var banner = adverts is { HasBanner: true } shown ? shown.BannerHeightInPixels : 0f;
        var y = BottomOver(banner, Canvas.ScaleFactor) + (rect.SizeDelta.Y * rect.Pivot.Y);
        if (rect.AnchoredPosition.Y != y)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        }
    }
}

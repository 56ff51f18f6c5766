namespace Keb.Game.Shell;

/// <summary>The advertising glue as the menus use it: a banner at the bottom of the screen and a full-screen advert at breaks.</summary>
public interface IAdvertising
{
    /// <summary>Whether a banner has been made; it may be hidden.</summary>
    bool HasBanner { get; }

    /// <summary>The banner's height in window pixels.</summary>
    float BannerHeightInPixels { get; }

    void ShowBanner();

    void HideBanner();

    /// <summary>Shows the full-screen advert when one has loaded; otherwise starts loading one and shows nothing.</summary>
    void ShowInterstitialAd();
}

/// <summary>The live advertising glue, if the game has one; without it every advert call is skipped.</summary>
public static class Advertising
{
    public static IAdvertising? Current { get; set; }

    public static void ShowBanner() => Current?.ShowBanner();

    public static void HideBanner()
    {
        if (Current is { HasBanner: true } adverts)
        {
            adverts.HideBanner();
        }
    }

    public static void ShowInterstitialAd() => Current?.ShowInterstitialAd();

    /// <summary>The banner's height in pixels, 0 when there is no banner.</summary>
    public static float BannerHeightInPixels => Current is { HasBanner: true } adverts ? adverts.BannerHeightInPixels : 0f;
}

using Keb.Platform.Core;

namespace Keb.Game.Shell;

/// <summary>
/// The advertising glue as the menus use it: a banner at the bottom of the screen besides the full-screen
/// advert. The glue is a component on an object that lives across scenes.
/// </summary>
public interface IAdvertising : IInterstitialAdvert
{
    /// <summary>Whether a banner has been made; it may be hidden.</summary>
    bool HasBanner { get; }

    /// <summary>The banner's height in window pixels.</summary>
    float BannerHeightInPixels { get; }

    void ShowBanner();

    void HideBanner();
}

/// <summary>Reaches the advertising glue when the game has one; without it every advert call is skipped.</summary>
public static class Advertising
{
    public static IAdvertising? Find(World world) => world.Objects.FindComponent<IAdvertising>();

    public static void ShowBanner(World world) => Find(world)?.ShowBanner();

    public static void HideBanner(World world)
    {
        if (Find(world) is { HasBanner: true } adverts)
        {
            adverts.HideBanner();
        }
    }

    public static void ShowInterstitialAd(World world) => Find(world)?.showInterstitialAd();

    /// <summary>The banner's height in pixels, 0 when there is no banner.</summary>
    public static float BannerHeightInPixels(World world) => Find(world) is { HasBanner: true } adverts ? adverts.BannerHeightInPixels : 0f;
}

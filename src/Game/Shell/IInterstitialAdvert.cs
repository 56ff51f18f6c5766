namespace Keb.Game.Shell;

/// <summary>The advertising glue's full-screen advert, shown at the game's natural breaks (restart, next level).</summary>
public interface IInterstitialAdvert
{
    void showInterstitialAd();
}

using Keb.Game.Shell;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>What the lawn does at a break between rounds: an advert when the advertising glue is there, and loading scenes unpaused.</summary>
internal static class LawnBreaks
{
    public const string MainSceneName = "MainScene";

    public static void ShowInterstitialAd(World world) => world.Objects.FindComponent<IInterstitialAdvert>()?.showInterstitialAd();

    /// <summary>Back to the start menu, which then opens the level list the player came from.</summary>
    public static void BackToHome(World world, bool fromMiniGame)
    {
        world.Time.TimeScale = 1f;
        if (Settings.control.Exists())
        {
            if (fromMiniGame)
            {
                Settings.control.IsFromMiniGame = true;
            }
            else
            {
                Settings.control.IsFromGame = true;
            }
        }
        world.Scenes.Load(MainSceneName);
    }

    /// <summary>The same scene again, after an advert when there is one.</summary>
    public static void RestartStage(World world)
    {
        world.Time.TimeScale = 1f;
        ShowInterstitialAd(world);
        world.Scenes.Load(world.Scenes.ActiveSceneName);
    }
}

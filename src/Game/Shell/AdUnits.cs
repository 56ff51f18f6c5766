namespace Keb.Game.Shell;

/// <summary>
/// The three ad unit identifiers and the failing-loads switch, settings a build or a player can change
/// through environment variables; the defaults name the house adverts.
/// </summary>
public static class AdUnits
{
    public const string BannerVariable = "KEB_AD_BANNER_ID";
    public const string InterstitialVariable = "KEB_AD_INTERSTITIAL_ID";
    public const string RewardedVariable = "KEB_AD_REWARDED_ID";

    /// <summary>Set to 1, every advert load fails (to see the game without adverts).</summary>
    public const string FailVariable = "KEB_ADS_FAIL";

    public const string DefaultBanner = "house-banner";
    public const string DefaultInterstitial = "house-interstitial";
    public const string DefaultRewarded = "house-rewarded";

    public static string Banner => Setting(BannerVariable, DefaultBanner);

    public static string Interstitial => Setting(InterstitialVariable, DefaultInterstitial);

    public static string Rewarded => Setting(RewardedVariable, DefaultRewarded);

    public static bool LoadsFail => Environment.GetEnvironmentVariable(FailVariable)?.Trim() == "1";

    private static string Setting(string variable, string fallback)
    {
        var set = Environment.GetEnvironmentVariable(variable);
        return string.IsNullOrWhiteSpace(set) ? fallback : set.Trim();
    }
}

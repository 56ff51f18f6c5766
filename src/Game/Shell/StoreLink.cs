namespace Keb.Game.Shell;

/// <summary>Where the game's page in the store is: the application identifier, which a build can override.</summary>
public static class StoreLink
{
    public const string DefaultAppId = "com.kebstudio.lawnkeepers";

    /// <summary>The environment variable that names another application identifier.</summary>
    public const string AppIdVariable = "KEB_APP_ID";

    public const string RatePrefix = "market://details?id=";

    public static string AppId
    {
        get
        {
            var set = Environment.GetEnvironmentVariable(AppIdVariable);
            return string.IsNullOrWhiteSpace(set) ? DefaultAppId : set.Trim();
        }
    }

    /// <summary>The store page the rating button opens.</summary>
    public static string RateAddress => RatePrefix + AppId;
}

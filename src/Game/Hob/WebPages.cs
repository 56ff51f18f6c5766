using Keb.Platform.Hosting;
using Keb.Platform.Services;

namespace Keb.Game.Hob;

/// <summary>The mode's web links: only http and https pages are handed to the desktop's opener.</summary>
public static class WebPages
{
    /// <summary>The page a link shows when its scene gives none: the studio's page about the game.</summary>
    public const string DefaultPage = "https://www.kebstudio.com/lawnkeepers";

    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened: '{address}' is not an http or https page.");
            return false;
        }
        return Application.OpenUrl(page.AbsoluteUri);
    }
}

using Keb.Platform.Services;

namespace Keb.Platform.Hosting;

/// <summary>The running program as the game sees it: quitting, and handing web addresses to the desktop.</summary>
public static class Application
{
    /// <summary>Set when the game asked to quit; the host closes its window at the end of the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>How web addresses are opened; the desktop opener unless a test swaps it.</summary>
    public static IUrlOpener UrlOpener { get; set; } = new DesktopUrlOpener();

    public static void Quit()
    {
        Log.Info("Quit requested.");
        QuitRequested = true;
    }

    /// <summary>Forgets a quit request (a new run in the same process, as in tests).</summary>
    public static void ResetQuit() => QuitRequested = false;

    public static bool OpenUrl(string address) => UrlOpener.Open(address);
}

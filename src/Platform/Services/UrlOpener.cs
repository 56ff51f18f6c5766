using System.Diagnostics;

namespace Keb.Platform.Services;

public interface IUrlOpener
{
    /// <summary>Opens a web address; false (and a log line) when it is not one or cannot be opened.</summary>
    bool Open(string address);
}

/// <summary>
/// Hands web and app-store addresses to the desktop's opener as one argument, never through a shell,
/// so nothing in an address can run as a command.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public bool Open(string address)
    {
        if (!IsWebAddress(address, out var uri))
        {
            Log.Warning($"Not opened: '{address}' is not an http, https or market address.");
            return false;
        }
        var start = new ProcessStartInfo { FileName = OpenerProgram(), UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {failure.Message}");
            return false;
        }
    }

    public static bool IsWebAddress(string address, out Uri uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && parsed.Scheme is "https" or "http" or "market")
        {
            uri = parsed;
            return true;
        }
        uri = null!;
        return false;
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "rundll32" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}

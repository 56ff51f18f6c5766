using Keb.Platform.Services;

namespace Keb.Platform.Hosting;

/// <summary>Saves what the window shows; the host that draws provides the way to do it.</summary>
public static class ScreenCapture
{
    /// <summary>Set by the drawing host: writes the next finished frame to the PNG file at the path.</summary>
    public static Action<string>? Handler { get; set; }

    public static void Capture(string path)
    {
        if (Handler is null)
        {
            Log.Warning($"Screenshot '{path}' not taken: this host does not draw.");
            return;
        }
        Handler(path);
    }
}

namespace Keb.Platform.Hosting;

/// <summary>The window as the game sees it: its size in pixels (never below 1 × 1) and full-screen state.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public float Aspect => (float)Width / Height;

    /// <summary>Counts the changes of size, from 1, so a layout can tell it is stale by one number (<see cref="WindowWatch"/>).</summary>
    public int Version { get; private set; } = 1;

    public bool FullScreen { get; set; }

    /// <summary>Dots per inch of the display.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Desktop windows are not phones or tablets.</summary>
    public bool IsMobile => false;

    /// <summary>Set by the host each frame; a minimised or zero-sized window keeps the last usable size.</summary>
    public void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width == Width && height == Height))
        {
            return;
        }
        Width = width;
        Height = height;
        Version++;
    }
}

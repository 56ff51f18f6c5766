namespace Keb.Platform.Hosting;

/// <summary>
/// What a layout remembers of the window it last laid out for: whether the window's size has changed since
/// it last looked. A fresh watch has seen nothing, so its first look reports a change. Held as a field, not
/// a copy, so the look it takes is remembered.
/// </summary>
public struct WindowWatch
{
    // 0 is never a screen's version, so a fresh or forgotten watch is always stale.
    private int seen;

    /// <summary>Whether the window is the size last taken.</summary>
    public readonly bool IsCurrent(ScreenInfo screen) => seen == screen.Version;

    /// <summary>True on the first look and on each look after the window changed size; the size is then taken as seen.</summary>
    public bool Changed(ScreenInfo screen)
    {
        if (IsCurrent(screen))
        {
            return false;
        }
        seen = screen.Version;
        return true;
    }

    /// <summary>Makes the next look report a change, for when something else the layout follows has changed.</summary>
    public void Forget() => seen = 0;
}

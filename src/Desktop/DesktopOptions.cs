using Keb.Game;

namespace Keb.Desktop;

/// <summary>What the command line asked the desktop program for.</summary>
public sealed record DesktopOptions
{
    public GameOptions Game { get; init; } = new();

    /// <summary>Frames to run before quitting on its own; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>A PNG file to save the last of <see cref="Frames"/> into.</summary>
    public string? ScreenshotPath { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>What the window shows until the first scene is there (its pictures take a while to paint); black when null.</summary>
    public Keb.Platform.Rendering.Color? StartColour { get; init; }

    /// <summary>The size of the window's drawing area when it opens.</summary>
    public WindowSize WindowSize { get; init; } = WindowSize.Default;

    /// <summary>Frames as fast as they come, without the fixed step or the wait for the display: for measuring.</summary>
    internal bool Unpaced { get; init; }
}

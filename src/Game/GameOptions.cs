namespace Keb.Game;

/// <summary>How a host asks the game to start.</summary>
public sealed record GameOptions
{
    /// <summary>The first scene; the loading scene when not given.</summary>
    public string? StartScene { get; init; }

    /// <summary>A language code that overrides the device language (en, zh-CN, zh-TW, ja …).</summary>
    public string? Language { get; init; }

    /// <summary>The persistent data folder; the desktop's usual place when not given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// The first scene loads over the first frames, which are drawn meanwhile, instead of all before the
    /// first frame: a window shows at once. Tests leave it off and have the scene after one step.
    /// </summary>
    public bool StartsInBackground { get; init; }
}

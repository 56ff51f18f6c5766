using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Shell.Menu;

/// <summary>Whether this version has a game the menu offers; one it lacks is news for the log, not an error.</summary>
internal static class SceneAvailability
{
    public const string MissingLine = "is not in this version; the menu says it is coming soon.";

    /// <summary>True when the scene is built into the game; otherwise writes an information line.</summary>
    public static bool Has(World world, string scene)
    {
        if (world.Scenes.Contains(scene))
        {
            return true;
        }
        Log.Info($"'{scene}' {MissingLine}");
        return false;
    }
}

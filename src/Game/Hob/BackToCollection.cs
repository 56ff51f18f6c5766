using Keb.Game.Shell;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>A menu entry's target that leaves the mode for the game's start menu, opened at its list of games.</summary>
public sealed class BackToCollection : Component
{
    public const string MainScene = "MainScene";

    public void Activate()
    {
        if (Settings.control.Exists())
        {
            Settings.control.IsFromMode = true;
        }
        World.Scenes.Load(MainScene);
    }
}

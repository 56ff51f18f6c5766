using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>A button's target that loads a scene.</summary>
public sealed class LoadLevel : Component
{
    public string levelName = HobScenes.StressTest;

    public void Activate() => World.Scenes.Load(levelName);
}

using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// Two button operations of the lawn: back to the start menu (its lawn level list) and restart. No scene builds
/// this menu yet (the battle's panels go through <see cref="Menu"/>); a lawn scene's stage menu binds them.
/// </summary>
public sealed class StageMenu : Component
{
    public void BackToHome() => LawnBreaks.BackToHome(World, fromMiniGame: false);

    public void RestartStage() => LawnBreaks.RestartStage(World);
}

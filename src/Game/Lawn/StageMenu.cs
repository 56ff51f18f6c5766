using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>Two button operations of the lawn: back to the start menu (its lawn level list) and restart.</summary>
public sealed class StageMenu : Component
{
    public void BackToHome() => LawnBreaks.BackToHome(World, fromMiniGame: false);

    public void RestartStage() => LawnBreaks.RestartStage(World);
}

using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>Runs one lawn round from the ready screen to the win or loss message.</summary>
public sealed partial class GameController : Component
{
}

using Keb.Platform.Core;

namespace Keb.Game.Puzzle;

/// <summary>Marks the solve button among the puzzle's controls.</summary>
public sealed class SolveButton : Component
{
}

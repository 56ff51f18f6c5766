using Keb.Platform.Core;

namespace Keb.Game.Shell.Actions;

/// <summary>
/// Marks a camera whose scene sets its size and position itself (the start menu, the maze, the
/// top-down mode), so that <see cref="FollowWithCamera"/> leaves it and the lawn's bars alone.
/// </summary>
public sealed class OwnFraming : Component
{
}

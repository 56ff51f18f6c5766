using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Zombies;

/// <summary>The lawn round's mode, read from the name of the active scene.</summary>
internal static class LawnMode
{
    public static bool NameHas(World world, string part) => world.Scenes.ActiveSceneName.Contains(part, StringComparison.Ordinal);

    /// <summary>Invisible-zombie rounds: no flashes, no bars, no colours shown.</summary>
    public static bool IsInvisible(World world) => NameHas(world, "Invisible");

    public static bool IsLawnRow(int row) => row is >= 0 and < StageMap.RowCount;
}

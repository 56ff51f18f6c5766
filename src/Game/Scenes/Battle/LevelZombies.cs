using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The zombie kinds a lawn level brings: those of its waves, so that a round paints and keeps the
/// pictures of no other. Every kind when the waves cannot be read (the round then shows its notice) or
/// no world is running to read them from.
/// </summary>
internal static class LevelZombies
{
    public static IReadOnlyList<ZombieKind> Of(int level)
    {
        if (!World.HasCurrent)
        {
            return ZombieRoster.All;
        }
        var load = GameController.ReadWaves(WaveResources.NameOf(Math.Clamp(level, 1, LevelSettings.Count)));
        if (!load.IsLoaded)
        {
            return ZombieRoster.All;
        }
        var kinds = new List<ZombieKind>();
        foreach (var wave in load.Waves)
        {
            foreach (var entry in wave.zombieData)
            {
                if (ZombieRoster.Of(entry.zombieType) is { } kind && !kinds.Contains(kind))
                {
                    kinds.Add(kind);
                }
            }
        }
        return kinds;
    }
}

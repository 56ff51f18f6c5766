using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The zombie kinds a lawn round brings: those of the waves it plays, so that a round paints and keeps
/// the pictures of no other. Every kind when some waves cannot be read (the round then shows its notice)
/// or no world is running to read them from.
/// </summary>
internal static class LevelZombies
{
    /// <summary>The kinds of an ordinary level's waves.</summary>
    public static IReadOnlyList<ZombieKind> Of(int level) => OfWaves([WaveResources.NameOf(Math.Clamp(level, 1, LevelSettings.Count))]);

    /// <summary>The kinds of the waves of every one of <paramref name="resources"/>, each kind once.</summary>
    public static IReadOnlyList<ZombieKind> OfWaves(IReadOnlyList<string> resources)
    {
        if (!World.HasCurrent)
        {
            return ZombieRoster.All;
        }
        var kinds = new List<ZombieKind>();
        foreach (var resource in resources)
        {
            var load = GameController.ReadWaves(resource);
            if (!load.IsLoaded)
            {
                return ZombieRoster.All;
            }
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
        }
        return kinds;
    }
}

using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>One wave of a lawn level: when it comes, whether it is a huge wave, and what it brings in.</summary>
[CopiedWithTemplate]
public sealed class Wave
{
    /// <summary>A huge wave: a flag on the progress bar, a cleared lawn and a warning before it.</summary>
    public bool isLargeWave;

    /// <summary>The share of the level's play time (0 to 1) at which the wave comes.</summary>
    public float percentage;

    public Data[] zombieData = [];

    /// <summary>So many zombies of one kind.</summary>
    [CopiedWithTemplate]
    public sealed class Data
    {
        public ZombieType zombieType;
        public int count;
    }
}

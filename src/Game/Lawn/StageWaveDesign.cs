namespace Keb.Game.Lawn;

/// <summary>
/// The waves of the 40 ordinary levels. Each level brings in more and harder zombies per wave than the
/// one before; the zombie kinds join one by one, and from level 2 on the closing wave (and, later, one
/// or two in the middle) is a huge wave, led by a flag zombie from level 4 on. The lawn is cleared before
/// a huge wave, so even the short second level ends with zombies in rows whose chargers are spent.
/// </summary>
internal static class StageWaveDesign
{
    private const int NewKindEvery = 3;

    private static readonly ZombieType[] Specials =
        [ZombieType.ConeheadZombie, ZombieType.PoleVaultingZombie, ZombieType.BucketheadZombie, ZombieType.NewspaperZombie];

    private static readonly ZombieType[] ListingOrder =
    [
        ZombieType.FlagZombie, ZombieType.Zombie1, ZombieType.Zombie2, ZombieType.ConeheadZombie,
        ZombieType.PoleVaultingZombie, ZombieType.NewspaperZombie, ZombieType.BucketheadZombie,
    ];

    /// <summary>
    /// The waves of the first levels, which teach the game, as (point of the progress, weight): single
    /// zombies, the first alone for a while, so that a newcomer who is slow to collect sun still gets a
    /// shooter into each row they take; only the closing huge waves of levels 2 and 3 bring a few at once.
    /// </summary>
    private static readonly (float Percentage, int Weight)[][] TeachingWaves =
    [
        [(0f, 1), (0.5f, 1), (0.75f, 1), (1f, 1)],
        [(0f, 1), (1f / 3f, 1), (2f / 3f, 1), (1f, 3)],
        [(0f, 1), (0.2f, 1), (0.4f, 1), (0.6f, 2), (0.8f, 2), (1f, 3)],
    ];

    /// <summary>The first level each kind walks in.</summary>
    public static int FirstLevelOf(ZombieType type) => type switch
    {
        ZombieType.Zombie1 => 1,
        ZombieType.Zombie2 => 2,
        ZombieType.ConeheadZombie => 3,
        ZombieType.FlagZombie => 4,
        ZombieType.PoleVaultingZombie => 6,
        ZombieType.BucketheadZombie => 8,
        ZombieType.NewspaperZombie => 10,
        _ => int.MaxValue,
    };

    /// <summary>How much a kind weighs in a wave's budget: about how long it holds out.</summary>
    public static int CostOf(ZombieType type) => type switch
    {
        ZombieType.BucketheadZombie => 4,
        ZombieType.ConeheadZombie or ZombieType.PoleVaultingZombie or ZombieType.NewspaperZombie => 2,
        _ => 1,
    };

    public static int HugeWaveCount(int level) => level switch
    {
        1 => 0,
        < 10 => 1,
        < 25 => 2,
        _ => 3,
    };

    public static SaveWave Build(int level)
    {
        var teaching = level <= TeachingWaves.Length ? TeachingWaves[level - 1] : null;
        var count = teaching?.Length ?? Math.Clamp((int)MathF.Round(LevelSettings.PlayTimeOf(level) / 20f) + 2, 4, 28);
        var huge = HugeWaveCount(level);
        var waves = new Wave[count];
        for (var i = 0; i < count; i++)
        {
            var progress = teaching?[i].Percentage ?? (float)i / (count - 1);
            var isLarge = IsHugeWaveIndex(i, count, huge);
            waves[i] = new Wave
            {
                isLargeWave = isLarge,
                percentage = progress,
                zombieData = Compose(level, i, teaching?[i].Weight ?? Budget(level, progress, isLarge), isLarge),
            };
        }
        return new SaveWave { waves = waves };
    }

    /// <summary>The closing wave and evenly spaced ones before it.</summary>
    private static bool IsHugeWaveIndex(int index, int count, int huge)
    {
        for (var k = 1; k <= huge; k++)
        {
            if (index == (int)MathF.Round((float)count * k / huge) - 1)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A wave's weight. The first waves are light, for they meet a lawn that has only just begun to make
    /// sun; the weight grows with the level and towards the level's end, and a huge wave weighs about two.
    /// </summary>
    private static int Budget(int level, float progress, bool isLarge)
    {
        var budget = 0.3f + (0.1f * level) + (progress * (1f + (0.2f * level)));
        if (isLarge)
        {
            budget = (budget * 2f) + 1f;
        }
        return Math.Max(1, (int)MathF.Round(budget));
    }

    private static Wave.Data[] Compose(int level, int index, int budget, bool isLarge)
    {
        var counts = new int[ListingOrder.Length];
        if (isLarge && IsAvailable(ZombieType.FlagZombie, level))
        {
            Add(counts, ZombieType.FlagZombie, ref budget);
        }
        // A kind that is new in this level shows itself in every third wave: the player meets it a few at a time.
        foreach (var special in Specials)
        {
            if (FirstLevelOf(special) == level && index > 0 && index % NewKindEvery == 0 && CostOf(special) <= budget)
            {
                Add(counts, special, ref budget);
            }
        }
        var available = new List<ZombieType>(Specials.Length);
        foreach (var special in Specials)
        {
            if (IsAvailable(special, level))
            {
                available.Add(special);
            }
        }
        var specialShare = MathF.Min(0.75f, 0.1f + (0.02f * level));
        var share = 0f;
        for (var pick = 0; budget >= 1; pick++)
        {
            share += specialShare;
            var type = (pick % 2 == 0 || !IsAvailable(ZombieType.Zombie2, level)) ? ZombieType.Zombie1 : ZombieType.Zombie2;
            if (share >= 1f && available.Count > 0)
            {
                share -= 1f;
                var special = available[(pick + index) % available.Count];
                if (CostOf(special) <= budget)
                {
                    type = special;
                }
            }
            Add(counts, type, ref budget);
        }
        var data = new List<Wave.Data>(counts.Length);
        for (var i = 0; i < counts.Length; i++)
        {
            if (counts[i] > 0)
            {
                data.Add(new Wave.Data { zombieType = ListingOrder[i], count = counts[i] });
            }
        }
        return [.. data];
    }

    private static bool IsAvailable(ZombieType type, int level) => FirstLevelOf(type) <= level;

    private static void Add(int[] counts, ZombieType type, ref int budget)
    {
        counts[Array.IndexOf(ListingOrder, type)]++;
        budget -= CostOf(type);
    }
}

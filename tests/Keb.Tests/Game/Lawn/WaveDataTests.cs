/*
 * Checks the wave data of the forty levels and how the loader reports resources it cannot use.
 * Tests go through GameController.LoadWaves, which takes a name and reads from the current world's
 * WaveResources, so a test can replace or remove an entry there and then load it. A load gives
 * either waves or a problem text. The level tests compare the data with the design's costs and
 * first levels, so a change to either side shows up here.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Hosting;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Lawn;

public sealed class WaveDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        for (var level = 1; level <= 40; level++)
        {
            levels.Add(level);
        }
        return levels;
    }

    private static Wave[] Load(int level)
    {
        var load = GameController.LoadWaves(WaveResources.NameOf(level));
        // Passes the loader's own problem text on, so a failing level tells why it failed.
        Assert.True(load.IsLoaded, load.Problem);
        return load.Waves;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelReadsBackWithWavesInOrderAndHugeWavesFromTheSecondLevel(int level)
    {
        var waves = Load(level);
        Assert.InRange(waves.Length, 4, 28);
        Assert.Equal(0f, waves[0].percentage);
        // Compared exactly: the last wave must sit at 1 itself, not merely close to it.
        Assert.Equal(1f, waves[^1].percentage);
        for (var i = 1; i < waves.Length; i++)
        {
            Assert.True(waves[i].percentage > waves[i - 1].percentage);
        }
        foreach (var wave in waves)
        {
            Assert.NotEmpty(wave.zombieData);
            Assert.All(wave.zombieData, entry => Assert.True(entry.count > 0 && Enum.IsDefined(entry.zombieType)));
        }
        var huge = waves.Where(w => w.isLargeWave).ToArray();
        // Level 1 has no huge wave, levels 2 to 9 have one, 10 to 24 have two, and 25 onwards have
        // three.
        Assert.Equal(level < 2 ? 0 : level < 10 ? 1 : level < 25 ? 2 : 3, huge.Length);
        Assert.Equal(level >= 2, waves[^1].isLargeWave);
        // The flag zombie walks from level 4 on; from then on it leads every huge wave.
        Assert.All(huge, wave => Assert.Equal(level >= 4, wave.zombieData[0].zombieType == ZombieType.FlagZombie));
    }

    /// <summary>
    /// A wave weighs the sum of count times cost over its entries, which makes waves of different
    /// kinds comparable.
    /// </summary>
    private static int Weight(Wave wave) => wave.zombieData.Sum(d => d.count * StageWaveDesign.CostOf(d.zombieType));

    [Fact]
    public void EveryKindJoinsInItsOwnLevelAndDifficultyRises()
    {
        var firstSeen = new Dictionary<ZombieType, int>();
        var previousFinal = 0;
        var firstFinal = Weight(Load(1)[^1]);
        for (var level = 1; level <= 40; level++)
        {
            var waves = Load(level);
            foreach (var entry in waves.SelectMany(w => w.zombieData))
            {
                // Levels run upwards and TryAdd keeps the first entry, so what remains is the
                // earliest level of each kind.
                firstSeen.TryAdd(entry.zombieType, level);
            }
            var final = Weight(waves[^1]);
            // Equal weights are allowed from one level to the next; only a drop fails.
            Assert.True(final >= previousFinal, $"the final wave of level {level} weighs {final}, less than {previousFinal}");
            previousFinal = final;
            var ordinary = waves.Where(w => !w.isLargeWave).Select(Weight).ToArray();
            // Ordinary waves must already stand in rising order of weight, ties allowed, while
            // each huge wave must outweigh the heaviest ordinary one of its level.
            Assert.Equal(ordinary.Order(), ordinary);
            Assert.All(waves.Where(w => w.isLargeWave), huge => Assert.True(Weight(huge) > ordinary.Max()));
        }
        Assert.True(previousFinal >= 10 * firstFinal, $"the last level closes with {previousFinal}, the first with {firstFinal}");
        // Without this count, a kind that appears in no level would slip past the loop below.
        Assert.Equal(Enum.GetValues<ZombieType>().Length, firstSeen.Count);
        foreach (var (type, level) in firstSeen)
        {
            Assert.Equal(StageWaveDesign.FirstLevelOf(type), level);
        }
    }

    /// <summary>
    /// Covers the numbers on both sides of 1 to 40, a leading zero, a lower-case name and an empty
    /// one: names must match exactly.
    /// </summary>
    [Theory]
    [InlineData("Stage0")]
    [InlineData("Stage41")]
    [InlineData("Stage07")]
    [InlineData("stage7")]
    [InlineData("")]
    public void AnUnknownResourceIsReportedAsMissing(string name)
    {
        Log.ClearRecent();
        var load = GameController.LoadWaves(name);
        Assert.False(load.IsLoaded);
        // A failed load still gives an empty array and not null.
        Assert.Empty(load.Waves);
        Assert.Contains("missing", load.Problem);
        Assert.True(Log.Contains($"'{name}'"));
    }

    /// <summary>
    /// Three kinds of damage: bytes that are no record, a well-formed record of another type, and a
    /// proper record cut short by its last three bytes.
    /// </summary>
    [Fact]
    public void DamagedOrForeignBytesAreReportedWithTheReason()
    {
        var resources = host.World.System<WaveResources>();
        resources.Replace("Stage3", [1, 2, 3]);
        resources.Replace("Stage4", GameRecords.Serializer.Serialize(new SaveData()));
        var bytes = WaveRecords.Serializer.Serialize(new SaveWave());
        resources.Replace("Stage5", bytes[..^3]);
        foreach (var name in new[] { "Stage3", "Stage4", "Stage5" })
        {
            var load = GameController.LoadWaves(name);
            Assert.False(load.IsLoaded);
            Assert.Contains(name, load.Problem);
        }
        // For a foreign record the problem names the type that was found, not only the resource.
        Assert.Contains("SaveData", GameController.LoadWaves("Stage4").Problem);
    }

    [Fact]
    public void AWorldCanRemoveOrReplaceAResourceWithoutTouchingOthers()
    {
        var resources = host.World.System<WaveResources>();
        resources.Remove("Stage2");
        Assert.False(GameController.LoadWaves("Stage2").IsLoaded);
        // A lone wave at 0.5 loads, so the rule that waves run from 0 to 1 is kept by the level
        // data and not enforced by the loader.
        var single = new SaveWave { waves = [new Wave { percentage = 0.5f }] };
        resources.Replace("Stage9", WaveRecords.Serializer.Serialize(single));
        Assert.Equal(0.5f, Assert.Single(GameController.LoadWaves("Stage9").Waves).percentage);
        Assert.True(GameController.LoadWaves("Stage1").IsLoaded);
    }
}

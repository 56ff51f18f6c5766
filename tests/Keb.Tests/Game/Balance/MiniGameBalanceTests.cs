using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace Keb.Tests.Game.Balance;

/// <summary>
/// The lawn mini-games played to their end in their real scenes: a sensible player wins the first level
/// of each, and most of the eight, on two seeds (each level's result is written to the test output); a
/// player who does nothing loses each of them.
/// </summary>
public sealed class MiniGameBalanceTests(ITestOutputHelper output)
{
    private const float FrameSeconds = 0.02f;

    /// <summary>Game seconds a round may take: the longest wave lists and the last stand's five rounds fit in it.</summary>
    private const float Limit = 3600f;

    /// <summary>Of the eight levels, at least so many are won.</summary>
    private const int MostLevels = 5;

    private static readonly int[] Seeds = [1, 2];

    private static readonly string[] Modes =
    [
        MiniGames.ZombieQuick, MiniGames.LittleZombie, MiniGames.InvisibleZombie, MiniGames.Bowling,
        MiniGames.SlotMachine, MiniGames.SeeingStar, MiniGames.LastStand,
    ];

    public static TheoryData<string, int> ModesAndSeeds()
    {
        var data = new TheoryData<string, int>();
        foreach (var mode in Modes)
        {
            foreach (var seed in Seeds)
            {
                data.Add(mode, seed);
            }
        }
        return data;
    }

    public static TheoryData<string> AllModes() => new(Modes);

    [Theory]
    [MemberData(nameof(ModesAndSeeds))]
    public void ASensiblePlayerWinsTheFirstLevelAndMostOfTheEight(string mode, int seed)
    {
        var won = new List<int>();
        for (var level = 1; level <= MiniGame.LevelCount; level++)
        {
            using var round = Start(mode, level, seed);
            var player = new MiniGamePlayer(round);
            var outcome = player.Play(Limit);
            output.WriteLine($"{mode} {level} (seed {seed}): {outcome} after {round.World.Time.Time:0} s, {player.Planted} used; {player.Describe()}");
            Assert.Empty(BattleRound.Errors());
            if (outcome == RoundOutcome.Won)
            {
                won.Add(level);
            }
            else
            {
                Assert.True(level > 1, $"{mode} level 1 with seed {seed}: {outcome}; {player.Describe()}");
            }
        }
        Assert.True(won.Count >= MostLevels, $"{mode} with seed {seed} won only levels {string.Join(", ", won)}.");
    }

    [Theory]
    [MemberData(nameof(AllModes))]
    public void APlayerWhoDoesNothingLoses(string mode)
    {
        using var round = Start(mode, level: 1, seed: 1);
        Assert.Equal(RoundOutcome.Lost, new MiniGamePlayer(round).Idle(Limit));
        Assert.Empty(BattleRound.Errors());
    }

    private static BattleRound Start(string mode, int level, int seed)
    {
        var game = MiniGames.Find(mode)!;
        return new BattleRound(FrameSeconds, beforeStart: world =>
        {
            var settings = new Keb.Platform.Core.SceneObject("Settings").AddComponent<Settings>();
            settings.miniGame = mode;
            game.ChooseLevel(settings, level);
        }, seed: seed, scene: game.Scene);
    }
}

using Keb.Game.Lawn;
using Keb.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace Keb.Tests.Game.Balance;

/// <summary>
/// The levels played to their end in the real lawn scene: a sensible player wins the first ten whatever
/// rows the zombies happen to take, and every later level with the first seed's rows (what it planted is
/// written to the test output); a clumsy newcomer wins each of the first levels on most seeds; a player
/// who does nothing loses every level.
/// </summary>
public sealed class LevelBalanceTests(ITestOutputHelper output)
{
    /// <summary>The physics step: the fastest projectile moves less than its hit stretch in one frame.</summary>
    private const float FrameSeconds = 0.02f;

    /// <summary>Game seconds past the ready and play time that the last zombies and the result may take.</summary>
    private const float AfterPlayTime = 300f;

    private const int FirstLevels = 10;

    /// <summary>The clumsy player tries each teaching level with this many seeds, and must win most of them.</summary>
    private const int ClumsySeeds = 10;

    private const int ClumsyWinsNeeded = 7;

    /// <summary>Each seed sends the zombies down other rows.</summary>
    private static readonly int[] Seeds = [1, 2, 3];

    public static TheoryData<int, int> FirstLevelsAndSeeds()
    {
        var data = new TheoryData<int, int>();
        for (var level = 1; level <= FirstLevels; level++)
        {
            foreach (var seed in Seeds)
            {
                data.Add(level, seed);
            }
        }
        return data;
    }

    public static TheoryData<int> AllLevels() => new(Enumerable.Range(1, LevelSettings.Count));

    public static TheoryData<int> LaterLevels() => new(Enumerable.Range(FirstLevels + 1, LevelSettings.Count - FirstLevels));

    [Theory]
    [MemberData(nameof(FirstLevelsAndSeeds))]
    public void ASensiblePlayerWinsTheFirstLevels(int level, int seed)
    {
        using var round = Start(level, seed);
        var player = new ScriptedPlayer(round);
        var outcome = player.Play(Limit(level));
        Assert.True(outcome == RoundOutcome.Won, $"Level {level} with seed {seed}: {outcome} after {round.World.Time.Time:0} s; {player.Describe()}");
        Assert.Empty(BattleRound.Errors());
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void APlayerWhoDoesNothingLoses(int level)
    {
        using var round = Start(level, seed: 1);
        Assert.Equal(RoundOutcome.Lost, new ScriptedPlayer(round).Idle(Limit(level)));
        Assert.Empty(BattleRound.Errors());
    }

    [Theory]
    [MemberData(nameof(LaterLevels))]
    public void ASensiblePlayerWinsTheLaterLevels(int level)
    {
        using var round = Start(level, seed: 1);
        var player = new ScriptedPlayer(round);
        var outcome = player.Play(Limit(level));
        output.WriteLine($"Level {level}: {outcome} after {round.World.Time.Time:0} s with {string.Join(", ", player.Chosen)}; {player.Planted} planted, {player.SunsTapped} suns tapped; {player.Describe()}");
        Assert.True(outcome == RoundOutcome.Won, $"Level {level}: {outcome} after {round.World.Time.Time:0} s; {player.Describe()}");
        Assert.Empty(BattleRound.Errors());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AClumsyNewcomerWinsTheTeachingLevelsOnMostSeeds(int level)
    {
        var results = new List<string>();
        var wins = 0;
        for (var seed = 1; seed <= ClumsySeeds; seed++)
        {
            using var round = Start(level, seed);
            var player = new ClumsyPlayer(round, seed);
            var outcome = player.Play(Limit(level));
            wins += outcome == RoundOutcome.Won ? 1 : 0;
            results.Add($"seed {seed}: {outcome} after {round.World.Time.Time:0} s, {player.Planted} planted, {player.SunsTapped} suns tapped; {new LawnSurvey().Describe()}");
            Assert.Empty(BattleRound.Errors());
        }
        output.WriteLine(string.Join("\n", results));
        Assert.True(wins >= ClumsyWinsNeeded, $"Level {level}: the clumsy player won {wins} of {ClumsySeeds}:\n{string.Join("\n", results)}");
    }

    private static BattleRound Start(int level, int seed)
    {
        var round = new BattleRound(FrameSeconds, seed: seed);
        round.Play(level);
        return round;
    }

    private static float Limit(int level) => LevelSettings.ReadyTimeTable()[level - 1] + LevelSettings.PlayTimeOf(level) + AfterPlayTime;
}

using Keb.Game.Lawn;

namespace Keb.Tests.Game.Scenes;

public sealed class BattleOutcomeTests
{
    /// <summary>
    /// From level 4 on the waves grow faster than the sun a careful beginner makes, and the rounds are won
    /// or lost by where the zombies happen to walk.
    /// </summary>
    private const int LevelsWon = 3;

    [Fact]
    public void APlayerWhoDoesNothingLosesTheFirstLevel()
    {
        using var round = new BattleRound();
        round.ChooseAndStart();
        var menu = Menu.control!;
        Assert.True(round.Host.StepUntil(() => menu.MsgLoss!.ActiveSelf || menu.MsgWinWithCard!.ActiveSelf, 30 * 400));
        Assert.True(menu.MsgLoss!.ActiveSelf);
        Assert.True(round.Driver.isGameOver);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void AScriptedPlayerWinsTheFirstLevels()
    {
        // Small frames keep the fastest shots from passing through a zombie between two frames.
        using var round = new BattleRound(frameSeconds: 0.02f);
        for (var level = 1; level <= LevelsWon; level++)
        {
            if (level > 1)
            {
                round.Play(level);
            }
            round.ChooseAndStart(ScriptedPlayer.Choice(level));
            var player = new ScriptedPlayer(round);
            Assert.True(player.Play(600f), $"Level {level} was lost.");
            Assert.Equal(1, Keb.Game.Shell.Settings.control!.levelCompleted[level - 1]);
        }
        Assert.Empty(BattleRound.Errors());
    }
}

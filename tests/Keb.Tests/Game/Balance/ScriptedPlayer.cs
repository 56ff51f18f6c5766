using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Tests.Game.Scenes;

namespace Keb.Tests.Game.Balance;

internal enum RoundOutcome
{
    Won,
    Lost,
    Undecided,
}

/// <summary>
/// A sensible casual player of the real lawn scene, acting only with the pointer as a person would: it
/// chooses its cards in the selection dialog, taps every sun, and plants what <see cref="PlantingPlan"/>
/// finds most pressing by picking the card in the bar and clicking the cell.
/// </summary>
internal sealed class ScriptedPlayer(BattleRound round)
{
    /// <summary>Frames between two looks at the lawn when there is nothing to do.</summary>
    private const int ThinkFrames = 5;

    private readonly List<BarCard> bar = [];
    private readonly LawnSurvey lawn = new();
    private readonly PlayerHands hands = new(round);
    private int level;

    public IReadOnlyList<string> Chosen => [.. bar.Select(entry => entry.Known.Name)];

    public int SunsTapped => hands.SunsTapped;

    public int Planted => hands.Planted;

    /// <summary>Plays the settings' level from the card selection to the result, for at most so many seconds of game time.</summary>
    public RoundOutcome Play(float gameSeconds)
    {
        level = Settings.control!.Level;
        ChooseCards();
        var plan = new PlantingPlan(lawn, bar, LevelSettings.IsDay(level));
        return hands.Run(gameSeconds, () =>
        {
            hands.TapSuns();
            // A tap takes frames, in which the round may end.
            if (!hands.IsOver && plan.Next(round.Model.sun) is { } planting && hands.Plant(planting))
            {
                return;
            }
            round.Host.Step(ThinkFrames);
        });
    }

    /// <summary>A player who starts the battle with no cards and touches nothing more.</summary>
    public RoundOutcome Idle(float gameSeconds)
    {
        level = Settings.control!.Level;
        hands.OpenDialog();
        round.Click(round.Named("Submit"));
        return hands.Run(gameSeconds, () => round.Host.Step(ThinkFrames));
    }

    /// <summary>The lawn now, for a message about the round.</summary>
    public string Describe() => lawn.Describe();

    private void ChooseCards()
    {
        hands.OpenDialog();
        var dialog = round.Named(NewCardSelect.DialogName).GetComponent<NewCardSelect>()!;
        var offered = hands.Children(NewCardSelect.ContainerName);
        var choice = PlayerCards.Choose([.. offered.Select(card => card.Name)], dialog.maxCardNumber, LevelSettings.IsDay(level));
        bar.AddRange(hands.Choose(choice));
        Assert.Equal(choice, Chosen);
    }
}

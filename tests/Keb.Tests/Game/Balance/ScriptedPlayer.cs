using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.UI;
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
    private readonly List<Keb.Game.Lawn.Sun> suns = [];
    private readonly HashSet<Keb.Game.Lawn.Sun> tapped = [];
    private readonly LawnSurvey lawn = new();
    private int level;

    public IReadOnlyList<string> Chosen => [.. bar.Select(entry => entry.Known.Name)];

    public int SunsTapped { get; private set; }

    public int Planted { get; private set; }

    /// <summary>Plays the settings' level from the card selection to the result, for at most so many seconds of game time.</summary>
    public RoundOutcome Play(float gameSeconds)
    {
        level = Settings.control!.Level;
        ChooseCards();
        var plan = new PlantingPlan(lawn, bar, LevelSettings.IsDay(level));
        return Run(gameSeconds, () =>
        {
            TapSuns();
            // A tap takes frames, in which the round may end.
            if (Outcome() is null && plan.Next(round.Model.sun) is { } planting && Plant(planting))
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
        OpenDialog();
        round.Click(round.Named("Submit"));
        return Run(gameSeconds, () => round.Host.Step(ThinkFrames));
    }

    /// <summary>The lawn now, for a message about the round.</summary>
    public string Describe() => lawn.Describe();

    private RoundOutcome Run(float gameSeconds, Action act)
    {
        var end = round.World.Time.Time + gameSeconds;
        // Game time stands still while the round is paused: a pause nobody lifts ends the run too.
        var lastFrame = round.World.Time.FrameCount + (int)(2f * gameSeconds / round.Host.FrameSeconds);
        while (Outcome() is null && round.World.Time.Time < end && round.World.Time.FrameCount < lastFrame)
        {
            act();
        }
        return Outcome() ?? RoundOutcome.Undecided;
    }

    private RoundOutcome? Outcome() =>
        round.Driver.isGameOver ? RoundOutcome.Lost
        : Settings.control!.levelCompleted[level - 1] == 1 ? RoundOutcome.Won
        : null;

    private void OpenDialog()
    {
        Assert.True(round.Host.StepUntil(() => round.World.Find(NewCardSelect.DialogName) is not null, 600), "The card selection never opened.");
        round.Host.Step();
    }

    private void ChooseCards()
    {
        OpenDialog();
        var dialog = round.Named(NewCardSelect.DialogName).GetComponent<NewCardSelect>()!;
        var offered = Children(NewCardSelect.ContainerName);
        var choice = PlayerCards.Choose([.. offered.Select(card => card.Name)], dialog.maxCardNumber, LevelSettings.IsDay(level));
        foreach (var name in choice)
        {
            var card = offered.First(c => c.Name == name);
            ScrollIntoView(card);
            round.Click(card);
        }
        round.Click(round.Named("Submit"));
        round.Host.Step();
        foreach (var copy in Children(NewCardSelect.CardBarName))
        {
            if (copy.GetComponent<Card>() is { } card && PlayerCards.Find(copy.Name) is { } known)
            {
                bar.Add(new BarCard(card, known));
            }
        }
        Assert.Equal(choice, Chosen);
    }

    /// <summary>Turns the wheel over the list, up or down, until the card's row is in its window.</summary>
    private void ScrollIntoView(SceneObject card)
    {
        var list = round.Named("CardList");
        var scroll = list.GetComponent<CardListScroll>()!;
        var centre = list.GetComponent<UiRect>()!.ScreenRect.Center;
        var row = card.Transform.SiblingIndex;
        for (var turns = 0; card.GetComponent<UiCanvasGroup>() is { BlocksPointer: false } && turns < 40; turns++)
        {
            round.Host.PointAt(centre);
            round.World.Input.AddScroll(row < scroll.FirstRow ? 1f : -1f);
            round.Host.Step();
        }
    }

    private List<SceneObject> Children(string parent) =>
        [.. round.Named(parent).Transform.Children.Select(child => child.Object).Where(child => child.Exists())];

    /// <summary>Taps each sun once it has come down onto the screen.</summary>
    private void TapSuns()
    {
        suns.Clear();
        round.World.Objects.FindComponents(suns);
        foreach (var sun in suns)
        {
            if (sun.Object.IsTemplate || tapped.Contains(sun) || sun.Transform.Position.Y > StageMap.Top + 0.4f)
            {
                continue;
            }
            var before = round.Model.sun;
            var at = sun.Transform.Position;
            round.ClickWorld(new Vector2(at.X, at.Y));
            PutTheShovelBack();
            if (round.Model.sun > before)
            {
                tapped.Add(sun);
                SunsTapped++;
            }
        }
        tapped.RemoveWhere(sun => !sun.Object.Exists());
    }

    /// <summary>Picks the card in the bar and clicks the cell; true when the card's defender stands there.</summary>
    private bool Plant(Planting planting)
    {
        round.Click(planting.Card.Object);
        var cell = StageMap.CellPosition(planting.Row, planting.Column);
        round.ClickWorld(new Vector2(cell.X, cell.Y));
        var planted = round.Model.cellGrid[planting.Row, planting.Column];
        if (!planted.Exists() || planted.Name != planting.Card.Name)
        {
            return false;
        }
        Planted++;
        return true;
    }

    /// <summary>A sun over the shovel's box lifts the shovel instead; the secondary button puts it back.</summary>
    private void PutTheShovelBack()
    {
        if (round.Driver.GetComponent<HandlerForShovel>()!.heldShovel.Exists())
        {
            round.Host.Click(round.World.Input.MousePosition, PointerButton.Right);
        }
    }
}

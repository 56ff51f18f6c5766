using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.UI;
using Keb.Tests.Game.Scenes;

namespace Keb.Tests.Game.Balance;

/// <summary>What the scripted players do with the pointer: choose cards in the dialog, tap suns and coins, plant.</summary>
internal sealed class PlayerHands(BattleRound round)
{
    private readonly List<Keb.Game.Lawn.Sun> suns = [];
    private readonly HashSet<Keb.Game.Lawn.Sun> tapped = [];

    private int level;

    public int SunsTapped { get; private set; }

    public int Planted { get; private set; }

    /// <summary>Acts until the settings' level is won or lost, for at most so many seconds of game time.</summary>
    public RoundOutcome Run(float gameSeconds, Action act)
    {
        level = Settings.control!.Level;
        var end = round.World.Time.Time + gameSeconds;
        // Game time stands still while the round is paused: a pause nobody lifts ends the run too.
        var lastFrame = round.World.Time.FrameCount + (int)(2f * gameSeconds / round.Host.FrameSeconds);
        while (Outcome() is null && round.World.Time.Time < end && round.World.Time.FrameCount < lastFrame)
        {
            act();
        }
        return Outcome() ?? RoundOutcome.Undecided;
    }

    /// <summary>The round has been won or lost.</summary>
    public bool IsOver => Outcome() is not null;

    private RoundOutcome? Outcome() =>
        round.Driver.isGameOver ? RoundOutcome.Lost
        : Settings.control!.levelCompleted[level - 1] == 1 ? RoundOutcome.Won
        : null;

    /// <summary>Waits for the card selection and lets its cards come in.</summary>
    public void OpenDialog()
    {
        Assert.True(round.Host.StepUntil(() => round.World.Find(NewCardSelect.DialogName) is not null, 600), "The card selection never opened.");
        round.Host.Step();
    }

    /// <summary>Clicks the named offered cards, then the start button; returns the bar's cards the player knows.</summary>
    public List<BarCard> Choose(IReadOnlyList<string> names)
    {
        var offered = Children(NewCardSelect.ContainerName);
        foreach (var name in names)
        {
            var card = offered.First(c => c.Name == name);
            ScrollIntoView(card);
            round.Click(card);
        }
        round.Click(round.Named("Submit"));
        round.Host.Step();
        var bar = new List<BarCard>();
        foreach (var copy in Children(NewCardSelect.CardBarName))
        {
            if (copy.GetComponent<Card>() is { } card && PlayerCards.Find(copy.Name) is { } known)
            {
                bar.Add(new BarCard(card, known));
            }
        }
        return bar;
    }

    public List<SceneObject> Children(string parent) =>
        [.. round.Named(parent).Transform.Children.Select(child => child.Object).Where(child => child.Exists())];

    /// <summary>Turns the wheel over the list, up or down, until the card's row is in its window.</summary>
    public void ScrollIntoView(SceneObject card)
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

    /// <summary>Taps each sun (and each coin) once it has come down onto the screen.</summary>
    public void TapSuns()
    {
        suns.Clear();
        round.World.Objects.FindComponents(suns);
        foreach (var sun in suns)
        {
            // A sun may end the round; the next tap would land on the result board.
            if (round.Driver.IsDecided)
            {
                break;
            }
            if (!tapped.Contains(sun) && IsInView(sun) && Tap(sun))
            {
                tapped.Add(sun);
            }
        }
        tapped.RemoveWhere(sun => !sun.Object.Exists());
    }

    /// <summary>The suns (and coins) that have come down onto the screen, templates left out; the list is reused.</summary>
    public List<Keb.Game.Lawn.Sun> SunsInView()
    {
        suns.Clear();
        round.World.Objects.FindComponents(suns);
        suns.RemoveAll(sun => !IsInView(sun));
        return suns;
    }

    private static bool IsInView(Keb.Game.Lawn.Sun sun) => !sun.Object.IsTemplate && sun.Transform.Position.Y <= StageMap.Top + 0.4f;

    /// <summary>Clicks the sun; true when it was collected.</summary>
    public bool Tap(Keb.Game.Lawn.Sun sun)
    {
        var before = round.Model.sun;
        var at = sun.Transform.Position;
        round.ClickWorld(new Vector2(at.X, at.Y));
        PutTheShovelBack();
        if (round.Model.sun <= before)
        {
            return false;
        }
        SunsTapped++;
        return true;
    }

    /// <summary>Picks the card and clicks the cell; true when the card's defender stands there.</summary>
    public bool Plant(Planting planting)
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

    /// <summary>Picks the card and clicks the cell; true when the card was used (a bowled ball stands on no cell).</summary>
    public bool Use(Card card, int row, int column)
    {
        round.Click(card.Object);
        var cell = StageMap.CellPosition(row, column);
        round.ClickWorld(new Vector2(cell.X, cell.Y));
        round.Host.Step();
        if (card.Object.Exists())
        {
            // A refused card goes back: the secondary button lets go of it.
            round.Host.Click(round.World.Input.MousePosition, PointerButton.Right);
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

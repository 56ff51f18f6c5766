using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;
using Keb.Tests.Game.Scenes;

namespace Keb.Tests.Game.Balance;

/// <summary>
/// A sensible casual player of a lawn mini-game, with the pointer only. Where the round offers a card
/// selection it chooses as in the adventure; it plants what <see cref="PlantingPlan"/> finds most pressing
/// from the bar, the conveyor or the slot machine's winnings, taps suns and coins, and besides: lights the
/// stars with starfish, presses the last stand's button once its lawn is ready, pulls the slot machine
/// whenever it stands still, and bowls its balls down the rows the zombies walk.
/// </summary>
internal sealed class MiniGamePlayer(BattleRound round)
{
    private const int ThinkFrames = 5;

    /// <summary>Free cards cost nothing: the plan is told the player is rich.</summary>
    private const int FreeSun = 1_000_000;

    private readonly List<BarCard> bar = [];
    private readonly LawnSurvey lawn = new();
    private readonly PlayerHands hands = new(round);

    public int Planted => hands.Planted;

    public string Describe() => lawn.Describe();

    public RoundOutcome Play(float gameSeconds)
    {
        var driver = round.Driver;
        var scene = round.World.Scenes.ActiveSceneName;
        var stars = scene.Contains("SeeingStar", StringComparison.Ordinal);
        if (!driver.isSkipSelectCard)
        {
            hands.OpenDialog();
            var dialog = round.Named(NewCardSelect.DialogName).GetComponent<NewCardSelect>()!;
            var offered = hands.Children(NewCardSelect.ContainerName).Select(card => card.Name).ToList();
            // The starfish has chosen itself and takes a slot.
            var choice = PlayerCards.Choose(offered, dialog.maxCardNumber - (stars ? 1 : 0), driver.inDay);
            bar.AddRange(hands.Choose(choice));
        }
        var plan = new PlantingPlan(lawn, bar, driver.inDay);
        var conveyor = driver.GetComponent<RandomSendCards>();
        var machine = driver.GetComponent<HandleForSlotMachine>();
        var bowling = scene.Contains("Bowling", StringComparison.Ordinal);
        return Run(gameSeconds, () =>
        {
            hands.TapSuns();
            if (Outcome() is not null)
            {
                return;
            }
            if (machine is { Enabled: true, isSpinning: false })
            {
                Pull(machine);
            }
            if (bowling)
            {
                if (conveyor is not null && Bowl(conveyor))
                {
                    return;
                }
            }
            else
            {
                if (conveyor is not null || machine is not null)
                {
                    TakeFreeCards(conveyor);
                }
                var sun = conveyor is not null || machine is not null ? FreeSun : round.Model.sun;
                if (plan.Next(sun) is { } planting && Plant(planting))
                {
                    return;
                }
                if (stars && LightAStar())
                {
                    return;
                }
                if (driver.ButtonStartLastStand is { ActiveSelf: true } button && !driver.isStartClicked)
                {
                    round.Click(button);
                }
            }
            round.Host.Step(ThinkFrames);
        });
    }

    /// <summary>Starts the battle with no cards and touches nothing more.</summary>
    public RoundOutcome Idle(float gameSeconds)
    {
        if (!round.Driver.isSkipSelectCard)
        {
            hands.OpenDialog();
            round.Click(round.Named("Submit"));
        }
        return Run(gameSeconds, () =>
        {
            if (round.Driver.ButtonStartLastStand is { ActiveSelf: true } button && !round.Driver.isStartClicked)
            {
                round.Click(button);
            }
            round.Host.Step(ThinkFrames);
        });
    }

    private RoundOutcome Run(float gameSeconds, Action act)
    {
        var end = round.World.Time.Time + gameSeconds;
        var lastFrame = round.World.Time.FrameCount + (int)(2f * gameSeconds / round.Host.FrameSeconds);
        while (Outcome() is null && round.World.Time.Time < end && round.World.Time.FrameCount < lastFrame)
        {
            act();
        }
        return Outcome() ?? RoundOutcome.Undecided;
    }

    private RoundOutcome? Outcome() =>
        round.Driver.isGameOver ? RoundOutcome.Lost
        : round.Driver.IsDecided ? RoundOutcome.Won
        : null;

    private bool Plant(Planting planting)
    {
        var free = planting.Card.Object.CompareTag(Card.MiniGameTag);
        if (!hands.Plant(planting))
        {
            return false;
        }
        if (free)
        {
            bar.RemoveAll(entry => entry.Card == planting.Card);
        }
        return true;
    }

    /// <summary>The bar becomes the free cards on the belt (those that have come up) or in the slot machine's tray.</summary>
    private void TakeFreeCards(RandomSendCards? conveyor)
    {
        bar.Clear();
        IEnumerable<SceneObject> cards = conveyor is not null
            ? conveyor.randomCards.Where(card => card.Exists() && card.GetComponent<UiRect>()!.AnchoredPosition.Y > RandomSendCards.NewCardY + 100f)
            : hands.Children(HandleForSlotMachine.MenuName);
        foreach (var copy in cards)
        {
            if (copy.GetComponent<Card>() is { } card && PlayerCards.Find(copy.Name) is { } known)
            {
                bar.Add(new BarCard(card, known));
            }
        }
    }

    private void Pull(HandleForSlotMachine machine)
    {
        var at = machine.slotMachine!.Transform.Position;
        round.ClickWorld(new Vector2(at.X, at.Y));
    }

    /// <summary>
    /// A starfish on an unlit star, when its card is ready: first on a star in the row whose zombies come
    /// nearest (a starfish shoots too), else, with some sun to spare for the defence, on the first unlit star.
    /// </summary>
    private bool LightAStar()
    {
        var starfish = round.World.Find(NewCardSelect.CardBarName)?.Transform.Children
            .Select(child => child.Object.GetComponent<Card>())
            .FirstOrDefault(card => card is not null && card.Name == "Starfish");
        if (starfish is null || starfish.state != Card.State.NORMAL || SeeingStarControl.control is not { } stars)
        {
            return false;
        }
        lawn.Look();
        var spare = !lawn.ZombiesWalk || round.Model.sun >= starfish.price + StarReserve;
        (int Row, int Column)? chosen = null;
        var nearest = float.MaxValue;
        foreach (var mark in stars.starMarks)
        {
            StageMap.PositionToCell(mark.Transform.Position, out var row, out var column);
            if (round.Model.cellGrid[row, column] != mark || !lawn.IsFree(row, column) && lawn[row].Hp > 0 && lawn[row].NearestX < mark.Transform.Position.X + StageMap.CellWidth)
            {
                continue;
            }
            var danger = lawn[row].Hp > 0 ? lawn[row].NearestX : float.MaxValue;
            if (chosen is null || danger < nearest)
            {
                chosen = (row, column);
                nearest = danger;
            }
        }
        if (chosen is not { } cell || (nearest == float.MaxValue && !spare))
        {
            return false;
        }
        return hands.Plant(new Planting(starfish, cell.Row, cell.Column));
    }

    /// <summary>
    /// A card of the belt bowled from the third column down the row whose zombies come nearest: a turtle
    /// at any zombie on the lawn, a bomb at a crowd or at a zombie halfway to the house.
    /// </summary>
    private bool Bowl(RandomSendCards conveyor)
    {
        lawn.Look();
        foreach (var card in conveyor.randomCards)
        {
            if (!card.Exists() || card.GetComponent<UiRect>()!.AnchoredPosition.Y <= RandomSendCards.NewCardY + 100f)
            {
                continue;
            }
            var row = Target(bomb: card.Name != "Turtle");
            if (row >= 0)
            {
                return hands.Use(card.GetComponent<Card>()!, row, 2);
            }
        }
        return false;
    }

    private int Target(bool bomb)
    {
        var row = -1;
        var best = float.MaxValue;
        for (var r = 0; r < StageMap.RowCount; r++)
        {
            var look = lawn[r];
            var worth = look.Hp > 0 && look.NearestX < StageMap.Right && (!bomb || look.Hp >= CrowdHp || look.NearestX < HalfwayX);
            if (worth && look.NearestX < best)
            {
                best = look.NearestX;
                row = r;
            }
        }
        return row;
    }

    /// <summary>Sun kept back for the defence while zombies walk, when a star is lit.</summary>
    private const int StarReserve = 100;

    /// <summary>Zombie health in a row worth a bomb: more than one ordinary zombie.</summary>
    private const int CrowdHp = 500;

    private const float HalfwayX = 1.5f;
}

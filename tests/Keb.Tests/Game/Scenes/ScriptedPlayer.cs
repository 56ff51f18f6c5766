using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// Plays a round with clicks only, as a careful beginner would: takes every sun it sees, puts a shooter
/// into each row a zombie comes down and a wall in front of it, more shooters where more zombies come,
/// sun makers down the first column, and, with nothing coming, a shooter or two in every row.
/// </summary>
internal sealed class ScriptedPlayer(BattleRound round)
{
    private static readonly string[] SunMakers = ["Chick", "Piglet"];

    /// <summary>The best shooter the sun pays for: the free night mole first, then two pellets a shot, then one.</summary>
    private static readonly string[] Shooters = ["Mole", "Bat", "Parrot", "Hamster", "Penguin"];
    private const string Wall = "Turtle";

    /// <summary>Sun makers fill the column by the house; shooters stand right of them.</summary>
    private const int SunColumns = 1;

    private const int WallColumn = 6;

    private const int MostShooters = 4;
    private const string Mole = "Mole";

    /// <summary>The mole reaches 2.6 ahead: from here it covers the lawn's middle.</summary>
    private const int MoleColumn = 3;

    private readonly List<Sun> suns = [];

    /// <summary>The cards a level offers that this player uses, in the order it wants them, cut to the level's slots.</summary>
    public static string[] Choice(int level)
    {
        var offered = CardRoster.All.Take(level + 1).Select(c => c.Name).ToHashSet();
        var night = !LevelSettings.IsDay(level);
        var wanted = new List<string>();
        foreach (var name in SunMakers.Concat(Shooters.Take(4)).Concat([Wall]).Concat(Shooters.Skip(4)))
        {
            var card = CardRoster.All.First(c => c.Name == name);
            // A sleeper does nothing by day.
            if (offered.Contains(name) && (night || !card.SleepsByDay))
            {
                wanted.Add(name);
            }
        }
        var slots = new NewCardSelect().cardSlotsByLevel[level - 1];
        return [.. wanted.Take(slots)];
    }

    /// <summary>Plays until the round is won or lost; true for a win.</summary>
    public bool Play(float maxSeconds)
    {
        var menu = Keb.Game.Lawn.Menu.control!;
        var end = round.World.Time.Time + maxSeconds;
        while (round.World.Time.Time < end)
        {
            if (menu.MsgWinWithCard!.ActiveSelf || menu.MsgWin!.ActiveSelf)
            {
                return true;
            }
            if (menu.MsgLoss!.ActiveSelf)
            {
                return false;
            }
            CollectSun();
            Build();
            round.Host.Step(5);
        }
        return false;
    }

    private void CollectSun()
    {
        suns.Clear();
        round.World.Objects.FindComponents(suns);
        foreach (var sun in suns)
        {
            if (!sun.Exists() || sun.Object.IsTemplate || sun.velocity != Vector3.Zero)
            {
                continue;
            }
            var at = sun.Transform.Position;
            // Under the card bar it cannot be reached.
            if (at.X > -2.3f)
            {
                round.ClickWorld(new Vector2(at.X, at.Y));
                PutTheShovelBack();
            }
        }
    }

    private void Build()
    {
        var threatened = new List<(int Row, float X)>();
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            if (Nearest(row) is { } x)
            {
                threatened.Add((row, x));
            }
        }
        threatened.Sort((a, b) => a.X.CompareTo(b.X));
        foreach (var (row, _) in threatened)
        {
            if (ShootersIn(row) == 0 && TryShooter(row))
            {
                return;
            }
        }
        var wallX = StageMap.CellPosition(0, WallColumn).X;
        foreach (var (row, x) in threatened)
        {
            if (x > wallX + 0.4f && round.Model.cellGrid[row, WallColumn] is null && TryPlant(Wall, row, WallColumn))
            {
                return;
            }
        }
        foreach (var (row, _) in threatened)
        {
            if (ShootersIn(row) < ShootersNeeded(row) && TryShooter(row))
            {
                return;
            }
        }
        if (TrySunMaker(0))
        {
            return;
        }
        // Nothing urgent: a shooter in every row, then a second.
        if (!TryShooterEverywhere(1))
        {
            TryShooterEverywhere(2);
        }
    }

    /// <summary>A shooter for about every plain zombie's worth of health coming down the row.</summary>
    private int ShootersNeeded(int row)
    {
        var health = 0;
        foreach (var zombie in round.Model.zombiesByRow[row])
        {
            if (zombie.Exists() && zombie.GetComponent<Keb.Game.Zombies.NewZombieHealthy>() is { } body)
            {
                health += body.hp;
            }
        }
        return Math.Clamp((health + 299) / 300, 1, MostShooters);
    }

    private bool TrySunMaker(int column)
    {
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            if (round.Model.cellGrid[row, column] is null && SunMakers.Any(name => TryPlant(name, row, column)))
            {
                return true;
            }
        }
        return false;
    }

    private bool TryShooterEverywhere(int wanted)
    {
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            if (ShootersIn(row) < wanted && TryShooter(row))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The best shooter the sun pays for in the row's first free shooting place; the short-sighted mole stands further forward.</summary>
    private bool TryShooter(int row)
    {
        foreach (var name in Shooters)
        {
            var first = name == Mole ? MoleColumn : SunColumns;
            for (var column = first; column < WallColumn; column++)
            {
                if (round.Model.cellGrid[row, column] is null)
                {
                    if (TryPlant(name, row, column))
                    {
                        return true;
                    }
                    break;
                }
            }
        }
        return false;
    }

    private int ShootersIn(int row)
    {
        var count = 0;
        for (var column = SunColumns; column < WallColumn; column++)
        {
            if (round.Model.cellGrid[row, column] is { } occupant && occupant.Exists() && Shooters.Contains(occupant.Name))
            {
                count++;
            }
        }
        return count;
    }

    private bool TryPlant(string name, int row, int column)
    {
        var card = round.BarCards().FirstOrDefault(c => c.Name == name)?.GetComponent<Card>();
        if (card is null || card.state != Card.State.NORMAL)
        {
            return false;
        }
        round.Plant(name, row, column);
        PutTheShovelBack();
        return round.Model.cellGrid[row, column].Exists();
    }

    /// <summary>The x of the row's nearest zombie, from the moment it appears beyond the lawn; none when the row is free.</summary>
    private float? Nearest(int row)
    {
        float? nearest = null;
        foreach (var zombie in round.Model.zombiesByRow[row])
        {
            if (zombie.Exists() && (nearest is null || zombie.Transform.Position.X < nearest))
            {
                nearest = zombie.Transform.Position.X;
            }
        }
        return nearest;
    }

    /// <summary>A click that landed on the shovel's box lifts it; the secondary button puts it back.</summary>
    private void PutTheShovelBack()
    {
        if (round.Driver.GetComponent<HandlerForShovel>()!.heldShovel.Exists())
        {
            round.Host.Click(round.World.Input.MousePosition, PointerButton.Right);
        }
    }
}

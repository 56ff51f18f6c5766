using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Tests.Game.Scenes;

namespace Keb.Tests.Game.Balance;

/// <summary>
/// A clumsy newcomer without a plan: it takes the first cards offered, notices about half the suns and
/// taps those a little late, picks its next card at random and plants it once it can afford it (a sun
/// maker at the back, a shooter or a wall in a row a zombie walks, at a random cell there), and only a
/// few seconds after a zombie has come into a row where nothing shoots does it save up for a shooter
/// there.
/// </summary>
internal sealed class ClumsyPlayer(BattleRound round, int seed)
{
    /// <summary>How often it looks at the game.</summary>
    private const float LookSeconds = 1.5f;

    /// <summary>The chance that it notices a sun at all.</summary>
    private const double SunChance = 0.5;

    /// <summary>It misses a sun now and then, but never more than so many in a row: about half, not none for a minute.</summary>
    private const int LongestMissRun = 2;

    /// <summary>How late it taps a sun it has noticed: a random wait up to this long.</summary>
    private const float LongestSunDelay = 3f;

    /// <summary>How long a zombie walks a row without a shooter before the player sees it.</summary>
    private const float NoticeSeconds = 4f;

    /// <summary>The least time between two plantings that nothing forces.</summary>
    private const float Hesitation = 6f;

    private readonly PlayerHands hands = new(round);
    private readonly Random random = new(seed);
    private readonly Dictionary<Keb.Game.Lawn.Sun, float> sunPlans = [];
    private readonly float[] zombieSince = new float[StageMap.RowCount];
    private List<Card> bar = [];
    private float nextFreePlanting;
    private Card? wish;
    private int missedInARow;

    public int SunsTapped => hands.SunsTapped;

    public int Planted => hands.Planted;

    public RoundOutcome Play(float gameSeconds)
    {
        hands.OpenDialog();
        var dialog = round.Named(NewCardSelect.DialogName).GetComponent<NewCardSelect>()!;
        var offered = hands.Children(NewCardSelect.ContainerName).Select(card => card.Name).Take(dialog.maxCardNumber).ToList();
        hands.Choose(offered);
        bar = [.. hands.Children(NewCardSelect.CardBarName).Select(copy => copy.GetComponent<Card>()).OfType<Card>()];
        Array.Fill(zombieSince, float.NaN);
        return hands.Run(gameSeconds, () =>
        {
            TapSuns();
            if (!hands.IsOver)
            {
                Plant();
            }
            round.Seconds(LookSeconds);
        });
    }

    private float Now => (float)round.World.Time.Time;

    /// <summary>Each sun is judged once: noticed or not, and if noticed, when it will be tapped.</summary>
    private void TapSuns()
    {
        foreach (var sun in hands.SunsInView().ToArray())
        {
            if (!sunPlans.TryGetValue(sun, out var when))
            {
                var noticed = missedInARow >= LongestMissRun || random.NextDouble() < SunChance;
                missedInARow = noticed ? 0 : missedInARow + 1;
                when = noticed ? Now + (random.NextSingle() * LongestSunDelay) : float.PositiveInfinity;
                sunPlans[sun] = when;
            }
            if (when <= Now && !round.Driver.IsDecided && hands.Tap(sun))
            {
                sunPlans[sun] = float.PositiveInfinity;
            }
        }
        foreach (var gone in sunPlans.Keys.Where(sun => !sun.Object.Exists()).ToArray())
        {
            sunPlans.Remove(gone);
        }
    }

    /// <summary>
    /// A zombie it has noticed in a row where nothing shoots comes first: it saves for a shooter there.
    /// Otherwise it makes up its mind about the next card at random and plants it once it can afford it.
    /// </summary>
    private void Plant()
    {
        if (UnguardedRow() is int late && bar.FirstOrDefault(card => RoleOf(card) == CardRole.Shooter) is { } shooter)
        {
            if (IsReady(shooter))
            {
                PlantShooter(shooter, late);
            }
            return;
        }
        wish ??= bar[random.Next(bar.Count)];
        if (Now < nextFreePlanting || !IsReady(wish))
        {
            return;
        }
        var role = RoleOf(wish);
        var threatened = ThreatenedRow();
        if (role != CardRole.SunMaker && threatened is null)
        {
            // A shooter, a wall or a bomb belongs in front of a zombie: it waits for one to come.
            return;
        }
        var planted = role switch
        {
            CardRole.SunMaker => TryPlant(wish, random.Next(StageMap.RowCount), 0, 2),
            CardRole.Shooter => PlantShooter(wish, threatened!.Value),
            CardRole.Wall => TryPlant(wish, threatened!.Value, 4, Math.Min(7, NearestZombieColumn(threatened.Value) - 1)),
            _ => PlantInFrontOfAZombie(wish),
        };
        // A card that found no cell is given up for another.
        wish = null;
        if (planted)
        {
            nextFreePlanting = Now + Hesitation;
        }
    }

    /// <summary>A shooter goes towards the back of its row, well in front of the row's nearest zombie.</summary>
    private bool PlantShooter(Card shooter, int row)
    {
        var nearest = NearestZombieColumn(row);
        return TryPlant(shooter, row, 0, nearest < 0 ? 2 : Math.Min(2, nearest - 3));
    }

    /// <summary>A random row a zombie walks, one where nothing shoots yet if there is such a row; null while no zombie walks.</summary>
    private int? ThreatenedRow()
    {
        var threatened = Enumerable.Range(0, StageMap.RowCount).Where(row => NearestZombieColumn(row) >= 0).ToList();
        if (threatened.Count == 0)
        {
            return null;
        }
        var unguarded = threatened.Where(row => !HasShooter(row)).ToList();
        var choice = unguarded.Count > 0 ? unguarded : threatened;
        return choice[random.Next(choice.Count)];
    }

    /// <summary>A mine or a bomb goes where a zombie walks, somewhere in front of it.</summary>
    private bool PlantInFrontOfAZombie(Card card)
    {
        var rows = Enumerable.Range(0, StageMap.RowCount).Where(row => NearestZombieColumn(row) >= 4).ToList();
        if (rows.Count == 0)
        {
            return false;
        }
        var row = rows[random.Next(rows.Count)];
        return TryPlant(card, row, 3, Math.Min(NearestZombieColumn(row) - 1, StageMap.ColumnCount - 1));
    }

    private bool IsReady(Card card) => card.Exists() && (card.state & Card.State.CD) == 0 && card.price <= round.Model.sun;

    /// <summary>Plants on a random free cell of the row between the two columns.</summary>
    private bool TryPlant(Card card, int row, int firstColumn, int lastColumn)
    {
        var free = Enumerable.Range(firstColumn, Math.Max(0, lastColumn - firstColumn + 1)).Where(column => !round.Model.cellGrid[row, column].Exists()).ToList();
        if (free.Count == 0)
        {
            return false;
        }
        var column = free[random.Next(free.Count)];
        return hands.Plant(new Planting(card, row, column));
    }

    /// <summary>A row where a zombie has walked for a while with no shooter, and a shooter could still stand in front of it; the one seen longest.</summary>
    private int? UnguardedRow()
    {
        int? longest = null;
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            if (!round.Model.zombiesByRow[row].Any(zombie => zombie.Exists()))
            {
                zombieSince[row] = float.NaN;
                continue;
            }
            if (float.IsNaN(zombieSince[row]))
            {
                zombieSince[row] = Now;
            }
            if (Now - zombieSince[row] >= NoticeSeconds && !HasShooter(row) && NearestZombieColumn(row) >= 3
                && (longest is null || zombieSince[row] < zombieSince[longest.Value]))
            {
                longest = row;
            }
        }
        return longest;
    }

    private bool HasShooter(int row)
    {
        for (var column = 0; column < StageMap.ColumnCount; column++)
        {
            var placed = round.Model.cellGrid[row, column];
            if (placed.Exists() && PlayerCards.Find(placed.Name)?.Role == CardRole.Shooter)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The column of the row's zombie nearest the house; −1 when none walks there.</summary>
    private int NearestZombieColumn(int row)
    {
        var nearest = float.MaxValue;
        foreach (var zombie in round.Model.zombiesByRow[row])
        {
            if (zombie.Exists())
            {
                nearest = MathF.Min(nearest, zombie.Transform.Position.X);
            }
        }
        if (nearest == float.MaxValue)
        {
            return -1;
        }
        StageMap.PositionToCell(new System.Numerics.Vector3(nearest, 0f, 0f), out _, out var column);
        return column;
    }

    private static CardRole? RoleOf(Card card) => PlayerCards.Find(card.Name)?.Role;
}

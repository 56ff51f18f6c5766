using Keb.Game.Cards;
using Keb.Game.Lawn;

namespace Keb.Tests.Game.Balance;

/// <summary>A card in the battle bar, with what the scripted player uses it for.</summary>
internal sealed record BarCard(Card Card, KnownCard Known);

/// <summary>A card to plant on a cell.</summary>
internal readonly record struct Planting(Card Card, int Row, int Column);

/// <summary>
/// The scripted player's choice of what to plant next, most pressing first: a bomb for a row whose
/// zombies are near the house, or halfway there and too many for its shooters; a shooter for a row that
/// zombies walk unopposed; in a row its shooters cannot hold, a wall (always one against a vaulter) and
/// more shooters; sun makers in columns 0 and 1; then, ahead of the zombies, a shooter and a wall in every
/// row and a second shooter, and with sun to spare up to four.
/// </summary>
internal sealed class PlantingPlan(LawnSurvey lawn, IReadOnlyList<BarCard> bar, bool day)
{
    private const int LastSunMakerColumn = 1;

    private const int SpareSun = 300;

    /// <summary>Zombies of an overrun row past this column are bombed: the shooters behind would not stop them in time.</summary>
    private const int EmergencyColumn = 5;

    /// <summary>Zombies of any row past this column are bombed: they are nearly at the house.</summary>
    private const int LastLineColumn = 3;

    private static readonly int[] RowsMiddleFirst = [2, 1, 3, 0, 4];

    private enum Want
    {
        Ready,

        /// <summary>The card is ready and there is a place for it, but not the sun: nothing cheaper is planted meanwhile.</summary>
        Saving,

        /// <summary>No card of the kind is ready, or there is no place for it: the next wish is looked at.</summary>
        None,
    }

    /// <summary>Sun makers to build: both columns at night, where the sky gives nothing; one row left free by day.</summary>
    private int SunMakerTarget => day ? 8 : 10;

    /// <summary>The planting to do now; none when nothing is to be done or the sun is being saved.</summary>
    public Planting? Next(int sun)
    {
        lawn.Look();
        var planting = default(Planting);
        if (!lawn.BombTicking)
        {
            foreach (var row in lawn.RowsByDanger)
            {
                var look = lawn[row];
                var inDanger = look.NearestX < StageMap.CellPosition(row, look.IsOverrun ? EmergencyColumn : LastLineColumn).X;
                // By day the sky pays for a bomb soon enough; at night the sun is better spent on shooters meanwhile.
                if (inDanger && Wish(CardRole.Bomb, row, sun, 0, ref planting) is var bomb && (bomb == Want.Ready || (day && bomb == Want.Saving)))
                {
                    return Chosen(bomb, planting);
                }
            }
        }
        foreach (var row in lawn.RowsByDanger)
        {
            if (lawn[row].Power == 0f && Wish(CardRole.Shooter, row, sun, 0, ref planting) is var want && want != Want.None)
            {
                return Chosen(want, planting);
            }
        }
        foreach (var row in lawn.RowsByDanger)
        {
            var look = lawn[row];
            // A vaulter jumps the first animal in its way: that had better be a wall.
            var wallWanted = look.Vaulter || (look.IsOverrun && look.NearestX < StageMap.Right);
            if (!look.HasWall && wallWanted && Wish(CardRole.Wall, row, sun, 0, ref planting) is var wall && wall != Want.None)
            {
                return Chosen(wall, planting);
            }
            if (look.IsOverrun && Wish(CardRole.Shooter, row, sun, 0, ref planting) is var more && more != Want.None)
            {
                return Chosen(more, planting);
            }
        }
        // Once zombies walk the lawn, a sun maker is bought only with a shooter's price to spare.
        var reserve = lawn.ZombiesWalk ? CheapestShooter() : 0;
        if (lawn.SunMakers < SunMakerTarget && Wish(CardRole.SunMaker, -1, sun, reserve, ref planting) is var maker && maker != Want.None)
        {
            return Chosen(maker, planting);
        }
        if (Everywhere(CardRole.Shooter, 1f, sun, ref planting) is var first && first != Want.None)
        {
            return Chosen(first, planting);
        }
        foreach (var row in RowsMiddleFirst)
        {
            if (!lawn[row].HasWall && Wish(CardRole.Wall, row, sun, 0, ref planting) is var wall && wall != Want.None)
            {
                return Chosen(wall, planting);
            }
        }
        var most = sun >= SpareSun ? 4f : 2f;
        for (var power = 2f; power <= most; power++)
        {
            if (Everywhere(CardRole.Shooter, power, sun, ref planting) is var spare && spare != Want.None)
            {
                return Chosen(spare, planting);
            }
        }
        return null;
    }

    private static Planting? Chosen(Want want, Planting planting) => want == Want.Ready ? planting : null;

    private Want Everywhere(CardRole role, float power, int sun, ref Planting planting)
    {
        foreach (var row in RowsMiddleFirst)
        {
            if (lawn[row].Power < power && Wish(role, row, sun, 0, ref planting) is var want && want != Want.None)
            {
                return want;
            }
        }
        return Want.None;
    }

    /// <summary>The best card of the role that the sun pays for, keeping <paramref name="reserve"/>, on its first free cell.</summary>
    private Want Wish(CardRole role, int row, int sun, int reserve, ref Planting planting)
    {
        var saving = false;
        foreach (var (card, known) in bar)
        {
            if (known.Role != role || (card.state & Card.State.CD) != 0 || !FreeCell(known, row, out var cellRow, out var column))
            {
                continue;
            }
            if (card.price + reserve > sun)
            {
                saving = true;
                continue;
            }
            planting = new Planting(card, cellRow, column);
            return Want.Ready;
        }
        return saving ? Want.Saving : Want.None;
    }

    /// <summary>The card's first free cell: in the row, or for a sun maker anywhere in columns 0 and 1, middle rows first.</summary>
    private bool FreeCell(KnownCard card, int row, out int cellRow, out int column)
    {
        if (card.Role == CardRole.SunMaker)
        {
            for (column = 0; column <= LastSunMakerColumn; column++)
            {
                foreach (var candidate in RowsMiddleFirst)
                {
                    if (lawn.IsFree(candidate, column))
                    {
                        cellRow = candidate;
                        return true;
                    }
                }
            }
        }
        else
        {
            foreach (var candidate in Columns(card, row))
            {
                if (lawn.IsFree(row, candidate))
                {
                    cellRow = row;
                    column = candidate;
                    return true;
                }
            }
        }
        cellRow = -1;
        column = -1;
        return false;
    }

    /// <summary>
    /// A shooter's own columns from the back, then, taken or overrun, further back still; a wall as far
    /// forward as its columns go, so that a vaulter lands far from the shooters, but in front of all of them;
    /// a bomb as near the zombies as it can stand.
    /// </summary>
    private IEnumerable<int> Columns(KnownCard card, int row)
    {
        if (card.Role == CardRole.Bomb)
        {
            for (var column = StageMap.ColumnCount - 1; column >= 0; column--)
            {
                yield return column;
            }
            yield break;
        }
        if (card.Role == CardRole.Wall)
        {
            for (var column = card.LastColumn; column >= Math.Max(card.FirstColumn, lawn[row].FrontColumn + 1); column--)
            {
                yield return column;
            }
            yield break;
        }
        for (var column = card.FirstColumn; column <= card.LastColumn; column++)
        {
            yield return column;
        }
        for (var column = card.FirstColumn - 1; column >= 0; column--)
        {
            yield return column;
        }
    }

    private int CheapestShooter()
    {
        var cheapest = 0;
        foreach (var (card, known) in bar)
        {
            if (known.Role == CardRole.Shooter && card.price > 0 && (cheapest == 0 || card.price < cheapest))
            {
                cheapest = card.price;
            }
        }
        return cheapest;
    }
}

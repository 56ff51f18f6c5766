using System.Globalization;
using System.Text;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Balance;

/// <summary>What the scripted player sees in one row.</summary>
internal struct RowLook
{
    /// <summary>The health of the row's live zombies together.</summary>
    public int Hp;

    /// <summary>The x of the zombie nearest the house; far right when the row is free.</summary>
    public float NearestX;

    /// <summary>The worth of the row's shooters that still stand in the zombies' way.</summary>
    public float Power;

    public bool HasWall;

    /// <summary>A pole vaulter that has not jumped yet walks the row.</summary>
    public bool Vaulter;

    /// <summary>The column of the defender nearest the zombies; −1 for none.</summary>
    public int FrontColumn;

    /// <summary>Zombie health the row's shooters can be counted on to take off before the zombies reach the house.</summary>
    public int Stops;

    /// <summary>More zombie health walks the row than its shooters can be counted on to stop.</summary>
    public readonly bool IsOverrun => Hp > Stops;
}

/// <summary>The scripted player's look at the lawn: each row's zombies and defenders, and the sun makers.</summary>
internal sealed class LawnSurvey
{
    /// <summary>Damage a second of one pellet shooter, the unit of <see cref="KnownCard.Worth"/>.</summary>
    private const float PelletDamagePerSecond = 20f / 1.4f;

    /// <summary>Seconds a zombie bites an ordinary defender away, and a wall.</summary>
    private const float DefenderHoldSeconds = 3f;

    private const float WallHoldSeconds = 35f;

    /// <summary>A careful player counts on less than the sum, for the shots that miss or come too late.</summary>
    private const float Caution = 0.6f;

    private readonly GameModel model = GameModel.Instance;
    private readonly RowLook[] rows = new RowLook[StageMap.RowCount];

    public RowLook this[int row] => rows[row];

    public SceneObject? this[int row, int column] => model.cellGrid[row, column];

    /// <summary>Rows with zombies, the nearest zombie first.</summary>
    public IEnumerable<int> RowsByDanger =>
        Enumerable.Range(0, StageMap.RowCount).Where(row => rows[row].Hp > 0).OrderBy(row => rows[row].NearestX);

    public bool ZombiesWalk => rows.Any(look => look.Hp > 0);

    public int SunMakers => Count(CardRole.SunMaker);

    /// <summary>A bomb planted and not gone off yet: the next one waits to see what it leaves.</summary>
    public bool BombTicking => Count(CardRole.Bomb) > 0;

    /// <summary>Empty, and not under a zombie's feet.</summary>
    public bool IsFree(int row, int column) =>
        !model.cellGrid[row, column].Exists() && StageMap.CellPosition(row, column).X < rows[row].NearestX - StageMap.CellWidth;

    public void Look()
    {
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            rows[row] = LookAt(row);
        }
    }

    /// <summary>The lawn in one line: each row's defenders by initial, then its zombies.</summary>
    public string Describe()
    {
        Look();
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"sun {model.sun}");
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            text.Append(" | ");
            for (var column = 0; column < StageMap.ColumnCount; column++)
            {
                var placed = model.cellGrid[row, column];
                text.Append(placed.Exists() ? placed.Name[0] : '.');
            }
            var look = rows[row];
            if (look.Hp > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" hp {look.Hp} at x {look.NearestX:0.0}");
            }
        }
        return text.ToString();
    }

    private int Count(CardRole role)
    {
        var count = 0;
        foreach (var placed in model.cellGrid)
        {
            if (placed.Exists() && PlayerCards.Find(placed.Name)?.Role == role)
            {
                count++;
            }
        }
        return count;
    }

    private RowLook LookAt(int row)
    {
        var look = new RowLook { NearestX = float.MaxValue, FrontColumn = -1 };
        var zombies = model.zombiesByRow[row];
        foreach (var zombie in zombies)
        {
            if (zombie.Exists() && zombie.GetComponent<NewZombieHealthy>() is { hp: > 0 } health)
            {
                look.Hp += health.hp;
                look.NearestX = MathF.Min(look.NearestX, zombie.Transform.Position.X);
                look.Vaulter |= zombie.GetComponent<PoleZombieMove>() is { jumped: false };
            }
        }
        var hold = 0f;
        for (var column = 0; column < StageMap.ColumnCount; column++)
        {
            var placed = model.cellGrid[row, column];
            // What a zombie has walked past no longer stands in its way.
            if (!placed.Exists() || StageMap.CellPosition(row, column).X > look.NearestX)
            {
                continue;
            }
            look.FrontColumn = column;
            var known = PlayerCards.Find(placed.Name);
            if (known?.Role == CardRole.Shooter)
            {
                look.Power += known.Worth;
            }
            look.HasWall |= known?.Role == CardRole.Wall;
            hold += known?.Role == CardRole.Wall ? WallHoldSeconds : DefenderHoldSeconds;
        }
        if (look.Hp == 0)
        {
            return look;
        }
        // The first zombie to arrive, at its own pace, decides how long the shooters have.
        var frontX = look.FrontColumn < 0 ? StageMap.Left : StageMap.CellPosition(row, look.FrontColumn).X;
        var arrival = float.MaxValue;
        foreach (var zombie in zombies)
        {
            if (zombie.Exists() && zombie.GetComponent<NewZombieMove>() is { } move)
            {
                arrival = MathF.Min(arrival, MathF.Max(0f, zombie.Transform.Position.X - frontX) / MathF.Max(move.speed, 0.05f));
            }
        }
        look.Stops = (int)(Caution * look.Power * PelletDamagePerSecond * (arrival + hold));
        return look;
    }
}

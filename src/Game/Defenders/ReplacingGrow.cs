using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// An upgrade: placed only on a defender with the tag <see cref="TargetTag"/> (or on a clam enclosing
/// one), which it removes and replaces, in the grid or inside the clam.
/// </summary>
public abstract class ReplacingGrow : AnimalGrow
{
    protected abstract string TargetTag { get; }

    public override bool canGrowInMap(int row, int col)
    {
        var occupant = model.cellGrid[row, col];
        if (!occupant.Exists())
        {
            return false;
        }
        var inner = ClamOf(occupant)?.innerAnimal;
        return occupant.CompareTag(TargetTag) || (inner.Exists() && inner.CompareTag(TargetTag));
    }

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var occupant = model.cellGrid[row, col];
        if (ClamOf(occupant) is { } clam)
        {
            World.Destroy(clam.innerAnimal);
            clam.innerAnimal = Object;
        }
        else
        {
            World.Destroy(occupant);
            model.cellGrid[row, col] = Object;
        }
        spriteDisplay?.SetOrderByRow(row);
        ShowPlanted();
        Object.SendMessage(PlacedMessage);
    }
}

/// <summary>The lion soldier, planted on a double shooter.</summary>
public sealed class LionSoldierGrow : ReplacingGrow
{
    public const string DoubleShooterTag = "DoubleShooter";

    protected override string TargetTag => DoubleShooterTag;
}

/// <summary>An upgrade planted on the defender tagged <see cref="targetAnimalTag"/>.</summary>
public sealed class UpgradeAnimalGrow : ReplacingGrow
{
    public string targetAnimalTag = "";

    protected override string TargetTag => targetAnimalTag;
}

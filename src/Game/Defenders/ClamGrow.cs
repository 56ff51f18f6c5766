using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The clam shell: placed on an empty cell or over any defender but another clam, it takes the cell and
/// encloses what stood there. Zombies biting the enclosed defender let go and turn to the shell.
/// </summary>
public sealed class ClamGrow : AnimalGrow
{
    public SceneObject? innerAnimal;
    public ClamSpriteDisplay? clamDisplay;

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        clamDisplay = GetComponent<ClamSpriteDisplay>();
    }

    public override bool canGrowInMap(int row, int col) => ClamOf(model.cellGrid[row, col]) is null;

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var occupant = model.cellGrid[row, col];
        innerAnimal = occupant.Exists() ? occupant : null;
        if (innerAnimal is not null && innerAnimal.CompareTag(UnableJumpTag))
        {
            Object.Tag = UnableJumpTag;
        }
        model.cellGrid[row, col] = Object;
        clamDisplay?.SetOrderByRow(row);
        if (innerAnimal is not null)
        {
            TurnBitersToShell(innerAnimal);
        }
    }

    private void TurnBitersToShell(SceneObject enclosed)
    {
        var zombies = model.zombiesByRow[row];
        for (var i = 0; i < zombies.Count; i++)
        {
            if (zombies[i].Exists() && zombies[i].GetComponent<IZombieAttack>() is { Enabled: true } attack && attack.target == enclosed)
            {
                attack.target = null;
            }
        }
    }
}

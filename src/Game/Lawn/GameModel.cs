using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// The one shared picture of the lawn battle: what stands on each cell, the live zombies and projectiles
/// of each row, and the player's sun. One instance for the whole run; every round starts it afresh.
/// </summary>
[SharedWithCopies]
public sealed class GameModel
{
    public SceneObject?[,] cellGrid = new SceneObject?[StageMap.RowCount, StageMap.ColumnCount];
    public List<SceneObject>[] zombiesByRow = NewRows();
    public List<SceneObject>[] bulletsByRow = NewRows();
    public int sun;
    public bool inDay = true;

    private static GameModel? instance;

    private GameModel()
    {
        InitRound();
    }

    public static GameModel Instance => instance ??= new GameModel();

    /// <summary>Empties the grid and the row lists; the sun is left for the round driver to set.</summary>
    public void InitRound()
    {
        cellGrid = new SceneObject?[StageMap.RowCount, StageMap.ColumnCount];
        zombiesByRow = NewRows();
        bulletsByRow = NewRows();
    }

    /// <summary>Whether no live zombie is left in any row.</summary>
    public bool IsLawnClear()
    {
        foreach (var row in zombiesByRow)
        {
            foreach (var zombie in row)
            {
                // A zombie destroyed without leaving its list must not hold the round open for ever.
                if (zombie.Exists())
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static List<SceneObject>[] NewRows()
    {
        var rows = new List<SceneObject>[StageMap.RowCount];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = [];
        }
        return rows;
    }
}

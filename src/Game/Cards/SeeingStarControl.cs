using System.Globalization;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Cards;

/// <summary>
/// The light-up-stars round, on the object named "SeeingStarControl": the level's picture of star marks
/// on the lawn, the count of stars a starfish stands on, and the win once every star is lit.
/// </summary>
public sealed class SeeingStarControl : Component, ILightUpStarsRound
{
    public const string MarkName = "StarMark";

    public static SeeingStarControl? control;

    public SceneObject? SeeingStarMark;
    public GameModel? model;
    public int[] targetRows = [];
    public int[] targetCols = [];
    public int[] level1Rows = [0, 1, 1, 2, 3, 3, 4];
    public int[] level1Cols = [4, 3, 5, 4, 3, 5, 4];
    public int[] level2Rows = [1, 1, 2, 2, 2, 2, 2, 3, 3];
    public int[] level2Cols = [4, 5, 2, 3, 4, 5, 6, 4, 5];
    public int[] level3Rows = [0, 1, 1, 1, 2, 2, 2, 3, 3, 4, 4];
    public int[] level3Cols = [4, 1, 3, 5, 2, 4, 6, 3, 5, 4, 6];
    public int[] level4Rows = [0, 0, 1, 2, 2, 2, 2, 2, 3, 4, 4, 4];
    public int[] level4Cols = [3, 5, 4, 2, 3, 4, 5, 6, 4, 3, 5, 7];
    public int[] level5Rows = [0, 0, 1, 1, 1, 1, 2, 2, 3, 3, 3, 4, 4];
    public int[] level5Cols = [3, 5, 3, 4, 5, 6, 1, 4, 3, 4, 5, 3, 5];
    public int[] level6Rows = [0, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 4, 4];
    public int[] level6Cols = [3, 3, 4, 1, 2, 3, 4, 5, 6, 3, 4, 5, 3, 6];
    public int[] level7Rows = [0, 0, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 4, 4];
    public int[] level7Cols = [2, 6, 2, 4, 6, 1, 2, 3, 4, 5, 6, 2, 4, 6, 2, 6];
    public int[] level8Rows = [0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 4, 4, 4, 4];
    public int[] level8Cols = [2, 4, 6, 7, 2, 4, 6, 1, 2, 3, 5, 6, 7, 2, 4, 6, 1, 2, 4, 6];
    public List<SceneObject> starMarks = [];

    public int completedCount { get; set; }

    public int targetCount { get; private set; }

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        targetCount = Picture(Level()).Rows.Length;
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    /// <summary>Lays the level's picture out: a mark on each star's cell, which it occupies until a starfish comes.</summary>
    public void CreateStarMark()
    {
        model = GameModel.Instance;
        var level = Level();
        (targetRows, targetCols) = Picture(level);
        if (targetRows.Length == 0)
        {
            Log.Warning($"There is no star picture for level {level.ToString(CultureInfo.InvariantCulture)}; the lawn shows none.");
            return;
        }
        if (!SeeingStarMark.Exists())
        {
            Log.Error("The light-up-stars round has no star mark to lay out.");
            return;
        }
        for (var i = 0; i < targetRows.Length; i++)
        {
            var mark = World.Instantiate(SeeingStarMark, StageMap.CellPosition(targetRows[i], targetCols[i]), System.Numerics.Quaternion.Identity);
            mark.Name = MarkName + i.ToString(CultureInfo.InvariantCulture);
            model.cellGrid[targetRows[i], targetCols[i]] = mark;
            starMarks.Add(mark);
        }
    }

    /// <summary>Every star lit: the zombies go and the round is won.</summary>
    public void CheckLevelCompleted()
    {
        if (targetRows.Length == 0 || completedCount != targetRows.Length)
        {
            return;
        }
        var driver = World.Find(GameController.ObjectName)?.GetComponent<GameController>();
        if (driver is null)
        {
            return;
        }
        driver.RemoveAllZombies();
        driver.WinMiniGame();
    }

    /// <summary>A starfish left the cell: a star there goes out and shows its mark again; any other cell empties.</summary>
    public void CheckIfStarInTarget(int row, int col)
    {
        var grid = (model ?? GameModel.Instance).cellGrid;
        for (var i = 0; i < targetRows.Length && i < starMarks.Count; i++)
        {
            if (targetRows[i] == row && targetCols[i] == col)
            {
                grid[row, col] = starMarks[i];
                completedCount--;
                return;
            }
        }
        grid[row, col] = null;
    }

    private static int Level() => Settings.control.Exists() ? Settings.control.LightUpStarLevel : 1;

    /// <summary>The level's picture, or none for a level outside 1–8.</summary>
    private (int[] Rows, int[] Cols) Picture(int level) => level switch
    {
        1 => (level1Rows, level1Cols),
        2 => (level2Rows, level2Cols),
        3 => (level3Rows, level3Cols),
        4 => (level4Rows, level4Cols),
        5 => (level5Rows, level5Cols),
        6 => (level6Rows, level6Cols),
        7 => (level7Rows, level7Cols),
        8 => (level8Rows, level8Cols),
        _ => ([], []),
    };
}

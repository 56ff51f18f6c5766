/*
 * Loading runs in two stages: CreateLevel clears the old pieces, reads the level's map and
 * solution into the shared fields and places the worker, then a routine builds the pieces after a
 * short delay. RestartLevel reruns only the routine, which is why it works from CurrentLevelData
 * and not from the level text. Pieces carry the level number in their names, and removal finds
 * them by tag and part of that name.
 */
using System.Globalization;
using System.Numerics;
using Keb.Game.Shell;
using Keb.Game.Puzzle.Levels;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Puzzle;

/// <summary>Reading a level from the level text and building its board, piece by piece.</summary>
public sealed partial class LevelControl
{
    /// <summary>
    /// Must stay below LevelMove.ReplayFirstWait (0.2 seconds), so that the pieces stand before a
    /// replay makes its first move. The delay also lets AutoSolving set IsAutoSolving after its
    /// call to RestartLevel, before the routine tests the flag.
    /// </summary>
    public const float BuildDelay = 0.1f;
    public const float ReadyWait = 2.5f;
    public const string TipsObjectName = "GameTips";

    [NotCopied] private readonly List<SceneObject> found = [];

    /// <summary>Clears the old board, reads the level <see cref="currentLevel"/> and builds its board.</summary>
    public void CreateLevel()
    {
        CleanObjects();
        if (!ReadLevelData())
        {
            Log.Warning($"Puzzle level {currentLevel.ToString(CultureInfo.InvariantCulture)} is not in the level text \"{PuzzleLevelText.ResourceName}\"; back to the puzzle's level list.");
            LeaveForLevelList();
            return;
        }
        // A build still waiting is stopped first; otherwise both would place pieces and raise the
        // same counters.
        StopRoutine(nameof(StartCreateLevel));
        StartRoutine(StartCreateLevel(), nameof(StartCreateLevel));
    }

    /// <summary>Reads the level into the fields and places the worker; false when the text has no such level (the board then stays empty).</summary>
    public bool ReadLevelData()
    {
        leveldatabyline = LevelTextReader.Lines(World.System<PuzzleLevelText>().Text);
        // Comes before the level is stored, because it blanks CurrentLevelData and
        // CurrentLevelSolution. When no level is found, that blank map text is what LevelMap
        // receives.
        ObjectReset();
        var level = LevelTextReader.Find(leveldatabyline, currentLevel);
        if (level is not null)
        {
            CurrentLevelData = level.MapText;
            CurrentLevelSolution = level.Solution;
        }
        var map = LevelMap.Of(CurrentLevelData);
        currentLeveldatabyline = map.Rows;
        DimensionZ = map.Height;
        DimensionX = map.Width;
        widthOffset = BoardGeometry.WidthOffset(DimensionX, widthOffset);
        // Needs the new widthOffset, which enters into the worker's cell centre.
        PlacePlayer(map);
        return level is not null;
    }

    public void ObjectReset()
    {
        Targets = 0;
        Completed = 0;
        Steps = 0;
        WallCount = 0;
        BoxCount = 0;
        DimensionX = 0;
        DimensionZ = 0;
        StepsHistory = string.Empty;
        CurrentLevelData = string.Empty;
        CurrentLevelSolution = string.Empty;
    }

    /// <summary>Removes every board piece of any level.</summary>
    public void CleanObjects()
    {
        if (LevelMove.Instance.Exists())
        {
            // Stops LevelMove from sliding a box that is about to be destroyed.
            LevelMove.Instance.boxmove = false;
        }
        DestroyPieces("Level");
    }

    /// <summary>Builds the pieces of the rows read, after a short wait; then unlocks the controls with the start tip, unless a replay is being prepared.</summary>
    public IEnumerator<Wait> StartCreateLevel()
    {
        yield return Wait.ForSeconds(BuildDelay);
        var map = LevelMap.Of(CurrentLevelData);
        for (var row = 0; row < map.Height; row++)
        {
            for (var column = 0; column < map.Rows[row].Length; column++)
            {
                CreatePieces(map.At(row, column), row, column);
            }
        }
        if (LevelMove.Instance.Exists())
        {
            // Arms the win check again; LevelMove clears this flag when it declares a win.
            LevelMove.Instance.RunCompleted = true;
        }
        // A replay keeps the controls locked and goes straight to the music. Otherwise the music
        // starts about 2.6 seconds after the routine began: 0.1 to build, then 2.5.
        if (!IsAutoSolving)
        {
            lockControlPad = false;
            World.Find(TipsObjectName)?.GetComponent<IStartTip>()?.ShowStartTip();
            AudioManager.GetInstance().PlaySound(readySound);
            yield return Wait.ForSeconds(ReadyWait);
        }
        AudioManager.GetInstance().PlayMusic(bgmLevelMusic, true);
    }

    private void CreatePieces(char cell, int row, int column)
    {
        // '+' is the worker standing on a target and '*' a box on a target, so '*' raises both
        // counters. The worker itself is not built here: PlacePlayer moves the existing one, and
        // '@' creates nothing.
        switch (cell)
        {
            case '$':
                Create(Box, "_BoxObject", ref BoxCount, row, column);
                break;
            case '.' or '+':
                Create(Target, "_TargetObject", ref Targets, row, column);
                break;
            case '*':
                Create(Target, "_TargetObject", ref Targets, row, column);
                Create(Box, "_BoxObject", ref BoxCount, row, column);
                break;
            case '#':
                var hidden = BoardGeometry.IsHiddenWall(row, column, DimensionX);
                Create(hidden ? InvisibleWall : Wall, "_WallObject", ref WallCount, row, column);
                break;
        }
    }

    private void Create(SceneObject? template, string kind, ref int counter, int row, int column)
    {
        // Counted even when the template is missing, so the counters follow the map. Numbering
        // starts at 0.
        var number = counter++;
        if (!template.Exists())
        {
            return;
        }
        var piece = World.Instantiate(template, BoardGeometry.CellCentre(row, column, widthOffset, baseOffset), Transform.Rotation);
        // The first box of level 12 becomes "Level12_BoxObject0". RestartLevel searches for
        // "Level12_", where the underscore keeps level 1 from matching level 12.
        piece.Name = "Level" + currentLevel.ToString(CultureInfo.InvariantCulture) + kind + number.ToString(CultureInfo.InvariantCulture);
    }

    private void PlacePlayer(LevelMap map)
    {
        for (var row = 0; row < map.Height; row++)
        {
            var column = map.Rows[row].AsSpan().IndexOfAny('@', '+');
            var player = World.Objects.FindWithTag(PuzzleTags.Player);
            if (column < 0 || player is null)
            {
                continue;
            }
            var centre = BoardGeometry.CellCentre(row, column, widthOffset, baseOffset);
            player.Transform.Rotation = Quaternion.Identity;
            player.Transform.Position = centre;
            CurrentLevelPlayerOriginalPosition = centre;
            if (LevelMove.Instance.Exists())
            {
                // This is the point the worker slides towards; with the old value left in, it
                // would glide away from its new cell.
                LevelMove.Instance.pos = centre;
            }
        }
    }

    /// <summary>Destroys the boxes, then the targets, then the walls whose names hold <paramref name="namePart"/>.</summary>
    private void DestroyPieces(string namePart)
    {
        foreach (var tag in (ReadOnlySpan<string>)[PuzzleTags.Box, PuzzleTags.Target, PuzzleTags.Wall])
        {
            World.Objects.FindAllWithTag(tag, found);
            foreach (var piece in found)
            {
                if (piece.Name.Contains(namePart, StringComparison.Ordinal))
                {
                    piece.Destroy();
                }
            }
        }
        // The list is a field reused by later calls, so it is emptied to drop its references to
        // destroyed pieces.
        found.Clear();
    }
}

/*
 * Plays the packaged solutions one after another on a single stage, switching levels through the
 * settings and StartSelectLevel. Failures are gathered so that one run lists the levels that don't
 * win.
 */
using Keb.Game.Puzzle;
using Keb.Game.Puzzle.Levels;

namespace Keb.Tests.Game.Puzzle;

/// <summary>Every stored solution, played move by move through the game's own move rules, wins its board in exactly its own number of moves.</summary>
public sealed class ShippedSolutionsTests
{
    [Fact]
    public void Every_stored_solution_wins_its_level_with_as_many_moves_as_letters()
    {
        var lines = LevelTextReader.Lines(PuzzleLevelText.PackagedText);
        using var stage = new PuzzleStage(level: 1, frameSeconds: 0.1f);
        var failures = new List<string>();
        for (var number = 1; number <= PuzzleProgress.LevelCount; number++)
        {
            // Set before StartSelectLevel, which builds the board for the level in the settings.
            stage.Settings.PuzzleLevel = number;
            stage.Control.StartSelectLevel();
            stage.WaitUntilReady();
            var solution = LevelTextReader.Find(lines, number)!.Solution;
            stage.Moves(solution);
            // A blocked move or a step count carried over from the previous level would make Steps
            // differ from the solution's length.
            if (!stage.WinShown || stage.Control.Steps != solution.Length || !PuzzleProgress.IsSolved(stage.World.Store, number))
            {
                failures.Add($"level {number}: won {stage.WinShown}, {stage.Control.Steps} moves of {solution.Length}");
            }
            // Otherwise the message left showing would make WinShown true for the next level too.
            PuzzleMenuHide(stage);
        }
        Assert.Empty(failures);
    }

    private static void PuzzleMenuHide(PuzzleStage stage) => PuzzleMenu.control!.MsgWin!.SetActive(false);
}

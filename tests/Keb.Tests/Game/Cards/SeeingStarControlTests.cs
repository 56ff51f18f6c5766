/*
 * Tests the mini-game in which starfish planted on marked cells light up a picture. Stars starts a
 * lawn with the round's control object, a mark template and a progress text, and Plant puts a
 * starfish on a cell as the player's placement would end up doing. The control and the lawn share
 * the model's cellGrid: a mark occupies its cell until a starfish takes it and returns when that
 * starfish goes. Tests read completedCount against targetCount, and lighting the last mark wins
 * the round.
 */
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Defenders;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Cards;

public sealed class SeeingStarControlTests
{
    /// <summary>
    /// A wave with a single zombie keeps the battle small while still giving the win something to
    /// clear away.
    /// </summary>
    private static readonly SaveWave OneZombie = LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 1)));

    private static LawnStage Stars(int level = 1) => MiniGameStage.Start("MiniSeeingStar", "SeeingStar", s => s.LightUpStarLevel = level,
        w => w.System<WaveResources>().Replace(WaveResources.NameOf(level is >= 1 and <= 8 ? level + 4 : 5), WaveRecords.Serializer.Serialize(OneZombie)),
        configure: _ =>
        {
            var mark = new SceneObject("mark") { Tag = AnimalGrow.StarMarkTag }.MakeTemplate();
            new SceneObject(AnimalGrow.LightUpStarsObject).AddComponent<SeeingStarControl>(c => c.SeeingStarMark = mark);
            new SceneObject(GoalRound.ProgressTextName).AddComponent<TextMesh>();
        });

    private static SeeingStarControl Round(LawnStage stage) => stage.World.Find(AnimalGrow.LightUpStarsObject)!.GetComponent<SeeingStarControl>()!;

    private static SceneObject Plant(LawnStage stage, int row, int col)
    {
        // Builds the starfish template only if the world has no object of that name yet.
        var template = stage.World.Find("Starfish") ?? DefenderLawn.Defender("Starfish", tag: AnimalGrow.StarfishTag);
        var placed = stage.World.Instantiate(template, StageMap.CellPosition(row, col), System.Numerics.Quaternion.Identity);
        // Calling grow directly skips the canGrowInMap check, so callers must choose a cell that
        // suits the test.
        placed.GetComponent<AnimalGrow>()!.grow(row, col);
        return placed;
    }

    [Fact]
    public void TheFirstPictureLaysSevenNamedMarksOnItsCells()
    {
        using var stage = Stars();
        var round = Round(stage);
        // The cells are in the order in which the marks are laid, row by row, and other tests rely
        // on it: index 3 is cell (2, 4) and index 1 is cell (1, 3).
        Assert.Equal(7, round.targetCount);
        (int Row, int Col)[] cells = [(0, 4), (1, 3), (1, 5), (2, 4), (3, 3), (3, 5), (4, 4)];
        for (var i = 0; i < cells.Length; i++)
        {
            var mark = round.starMarks[i];
            Assert.Equal("StarMark" + i, mark.Name);
            Assert.Equal(StageMap.CellPosition(cells[i].Row, cells[i].Col), mark.Transform.Position);
            Assert.Same(mark, stage.Model.cellGrid[cells[i].Row, cells[i].Col]);
        }
        Assert.Equal(7, round.starMarks.Count);
    }

    [Theory]
    [InlineData(2, 9)]
    [InlineData(5, 13)]
    [InlineData(8, 20)]
    public void EveryLevelHasItsOwnPicture(int level, int stars)
    {
        using var stage = Stars(level);
        Assert.Equal(stars, Round(stage).targetCount);
        // Counting distinct positions catches two marks laid on the same cell, which the target
        // count alone would miss.
        Assert.Equal(stars, Round(stage).starMarks.Select(m => m.Transform.Position).Distinct().Count());
    }

    [Fact]
    public void OnlyAStarfishGoesOnAStarAndLightingTheLastWinsAtOnceWithoutZombies()
    {
        using var stage = Stars();
        var round = Round(stage);
        MiniGameStage.Select(stage);
        // Waits for the zombie, so that the empty rows after the win prove it was removed rather
        // than not yet sent.
        Assert.True(stage.Until(() => stage.Zombies().Count > 0));
        var hamster = DefenderLawn.Defender("Hamster");
        Assert.False(stage.World.Instantiate(hamster).GetComponent<AnimalGrow>()!.canGrowInMap(0, 4));
        // Plants on the first six marks, looping over a copy of the list, and leaves the seventh
        // at (4, 4) for the winning move.
        foreach (var mark in round.starMarks.Take(6).ToList())
        {
            StageMap.PositionToCell(mark.Transform.Position, out var row, out var col);
            Plant(stage, row, col);
        }
        Assert.Equal(6, round.completedCount);
        // The count changes at once, but the progress text needs frames to catch up.
        stage.Host.Step(2);
        Assert.Equal("6/7", stage.World.Find(GoalRound.ProgressTextName)!.GetComponent<TextMesh>()!.Text);
        Assert.False(stage.IsShown(stage.Menu.MsgWin));
        Plant(stage, 4, 4);
        // No step in between: planting the last starfish itself ends the round, clears the zombies
        // and stores the win for level 1.
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
        Assert.All(stage.Model.zombiesByRow, Assert.Empty);
        Assert.Equal(1, stage.World.Store.GetInt("SS1"));
    }

    [Fact]
    public void AStarfishSoldOrEatenOnAStarPutsItOutAndANewOneLightsItAgain()
    {
        using var stage = Stars();
        var round = Round(stage);
        var sold = Plant(stage, 2, 4);
        var eaten = Plant(stage, 1, 3);
        Assert.Equal(2, round.completedCount);

        sold.GetComponent<AnimalGrow>()!.SellStarfish();
        Assert.Equal(1, round.completedCount);
        // The very same mark object returns to the grid, so the cell can be lit again. Selling and
        // dying are separate routes and both must restore it.
        Assert.Same(round.starMarks[3], stage.Model.cellGrid[2, 4]);

        eaten.GetComponent<AnimalHealthy>()!.Die();
        Assert.Equal(0, round.completedCount);
        Assert.Same(round.starMarks[1], stage.Model.cellGrid[1, 3]);

        Plant(stage, 2, 4);
        Assert.Equal(1, round.completedCount);
    }

    [Fact]
    public void AStarfishOffTheStarsLeavesItsCellEmpty()
    {
        using var stage = Stars();
        var round = Round(stage);
        var starfish = Plant(stage, 0, 0);
        starfish.GetComponent<AnimalGrow>()!.SellStarfish();
        // With no mark beneath, there is nothing to put back, and the cell must be free for
        // planting.
        Assert.Null(stage.Model.cellGrid[0, 0]);
        Assert.Equal(0, round.completedCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ALevelWithoutAPictureLaysNoMarksAndIsNotWonByItself(int level)
    {
        using var stage = Stars(level);
        var round = Round(stage);
        Assert.Equal(0, round.targetCount);
        Assert.Empty(round.starMarks);
        MiniGameStage.Select(stage);
        stage.Seconds(60f);
        // Zero of zero stars must not count as complete: after a minute there is still no win, and
        // the zombie is still on the lawn.
        Assert.False(stage.IsShown(stage.Menu.MsgWin));
        Assert.NotEmpty(stage.Zombies());
    }
}

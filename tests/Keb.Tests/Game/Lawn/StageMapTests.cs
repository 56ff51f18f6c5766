/*
 * Pins down the lawn's geometry, from cell to position and back, with its edges and the zombies'
 * entry points, and what a new round resets. The other lawn code relies on these numbers, so the
 * values are compared exactly where rounding matters.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Lawn;

public sealed class StageMapTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Cells are 0.8 wide and 1 high. Values such as 1.5999999 are the exact single-precision
    /// results, so reordering the arithmetic can fail this test.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1.5f, 1.5999999f)]
    [InlineData(4, 8, 4.9f, -2.4000001f)]
    [InlineData(2, 3, 0.9000001f, -0.4000001f)]
    public void CellPositionsAreComputedInSinglePrecision(int row, int column, float x, float y)
    {
        Assert.Equal(new Vector3(x, y, 0f), StageMap.CellPosition(row, column));
    }

    /// <summary>
    /// Indices round down: x = -2.1 is 0.1 left of the lawn, and -0.1 / 0.8 gives column -1, not 0.
    /// They are not limited to the grid, as column 9 shows, so callers must check them.
    /// </summary>
    [Theory]
    [InlineData(-2.0f, 2.3f, 0, 0)]
    [InlineData(5.2f, -2.6f, 4, 9)]
    [InlineData(-2.1f, 2.4f, -1, -1)]
    [InlineData(1.19f, 0.31f, 1, 3)]
    public void PositionToCellTakesTheCellBelowAndLeftOfThePoint(float x, float y, int row, int column)
    {
        StageMap.PositionToCell(new Vector3(x, y, 7f), out var foundRow, out var foundColumn);
        Assert.Equal((row, column), (foundRow, foundColumn));
    }

    [Theory]
    [InlineData(5.2001f, 0f, false)]
    [InlineData(-2.0f, -2.6f, true)]
    [InlineData(5.2f, 2.3f, true)]
    [InlineData(0f, 2.3001f, false)]
    [InlineData(-2.0001f, 0f, false)]
    public void TheLawnIncludesItsEdges(float x, float y, bool onLawn)
    {
        Assert.Equal(onLawn, StageMap.IsOnLawn(new Vector3(x, y, -50f)));
    }

    [Fact]
    public void ZombiesEnterOneToTwoUnitsRightOfTheLawnAtTheirRowsHeight()
    {
        // The x is random, so one sample would prove little.
        for (var i = 0; i < 200; i++)
        {
            var spawn = StageMap.ZombieSpawnPosition(2);
            Assert.Equal(-0.4000001f, spawn.Y);
            Assert.InRange(spawn.X, 6.2f, 7.2f);
        }
    }

    [Fact]
    public void InitRoundEmptiesTheLawnButLeavesTheSun()
    {
        var model = GameModel.Instance;
        // InitRound keeps the sun, so this value stays in the shared model; a test that depends on
        // the sun must set it first.
        model.sun = 321;
        model.cellGrid[1, 2] = new("defender");
        model.zombiesByRow[3].Add(new("zombie"));
        model.bulletsByRow[0].Add(new("seed"));
        model.InitRound();
        Assert.Equal(321, model.sun);
        Assert.Null(model.cellGrid[1, 2]);
        Assert.Equal((5, 9), (model.cellGrid.GetLength(0), model.cellGrid.GetLength(1)));
        Assert.All(model.zombiesByRow, Assert.Empty);
        Assert.All(model.bulletsByRow, Assert.Empty);
        Assert.Same(model, GameModel.Instance);
    }
}

/*
 * Checks where a grid layout puts its child cells, and that it keeps them there while children or
 * settings change. MakeGrid builds a grid of fixed size, spacing and padding in the shared scene,
 * and the tests vary constraint, start corner and alignment. Expected places are lower-left
 * corners in canvas units with y growing upwards, so the top row sits at y = 300 - 10 - 50 = 240.
 * xUnit makes a new instance per test case, so the scene is fresh for each one and disposed after
 * it.
 */
using System.Numerics;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiGridLayoutTests : IDisposable
{
    private readonly UiTestScene scene = new();

    public void Dispose() => scene.Dispose();

    // A 500 × 300 grid at the canvas origin, 100 × 50 cells, spacing 10 × 5, padding 20 left and 10 top.
    private (UiGridLayout Grid, List<UiRect> Cells) MakeGrid(int count, UiGridConstraint constraint, int constraintCount, UiGridCorner corner, TextAnchor alignment)
    {
        var owner = scene.Box("grid", 0, 0, 500, 300);
        var grid = owner.AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(100, 50);
            g.Spacing = new Vector2(10, 5);
            g.Padding = new UiPadding(20, 10, 0, 0);
            g.Constraint = constraint;
            g.ConstraintCount = constraintCount;
            g.StartCorner = corner;
            g.ChildAlignment = alignment;
        });
        var cells = new List<UiRect>();
        for (var i = 0; i < count; i++)
        {
            var cell = scene.Rect($"cell {i}", owner);
            // Pivots and old places must not matter: the grid places the cell box itself.
            cell.Place(UiAnchors.Center, new Vector2(999, 999), new Vector2(7, 7));
            cell.Pivot = new Vector2(0.2f * (i % 5), 0.7f);
            cells.Add(cell);
        }
        return (grid, cells);
    }

    /// <summary>
    /// With three columns, index 4 is column 1 of row 1: x = 20 + 110 = 130, y = 240 - 55 = 185. A
    /// fixed row count fills down the columns instead, so with two rows index 3 ends the second
    /// column. Flexible fits four columns, since 4 × 100 + 3 × 10 = 430 is within the 480 left
    /// beside the padding and five would need 540. MiddleCenter starts its 210 wide block at 20 +
    /// (480 - 210) / 2 = 155, which puts index 1 at 265.
    /// </summary>
    [Theory]
    [InlineData(UiGridConstraint.FixedColumnCount, 3, 7, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 4, 130, 185)]
    [InlineData(UiGridConstraint.FixedColumnCount, 3, 7, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 6, 20, 130)]
    [InlineData(UiGridConstraint.FixedColumnCount, 3, 7, UiGridCorner.UpperRight, TextAnchor.UpperLeft, 0, 240, 240)]
    [InlineData(UiGridConstraint.FixedColumnCount, 3, 7, UiGridCorner.LowerLeft, TextAnchor.UpperLeft, 0, 20, 130)]
    [InlineData(UiGridConstraint.FixedColumnCount, 3, 7, UiGridCorner.LowerRight, TextAnchor.UpperLeft, 1, 130, 130)]
    [InlineData(UiGridConstraint.FixedRowCount, 2, 5, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 3, 130, 185)]
    [InlineData(UiGridConstraint.FixedRowCount, 2, 5, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 4, 240, 240)]
    [InlineData(UiGridConstraint.Flexible, 1, 9, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 3, 350, 240)]
    [InlineData(UiGridConstraint.Flexible, 1, 9, UiGridCorner.UpperLeft, TextAnchor.UpperLeft, 4, 20, 185)]
    [InlineData(UiGridConstraint.FixedColumnCount, 2, 2, UiGridCorner.UpperLeft, TextAnchor.MiddleCenter, 1, 265, 120)]
    [InlineData(UiGridConstraint.FixedColumnCount, 2, 3, UiGridCorner.UpperLeft, TextAnchor.LowerRight, 2, 290, 0)]
    public void CellsArePlacedInSiblingOrder(UiGridConstraint constraint, int constraintCount, int count, UiGridCorner corner, TextAnchor alignment, int index, float x, float y)
    {
        var (_, cells) = MakeGrid(count, constraint, constraintCount, corner, alignment);
        UiAssert.Close(new UiBounds(x, y, 100, 50), cells[index].CanvasRect);
    }

    [Fact]
    public void InactiveChildrenAreSkippedAndTheGridFollowsChanges()
    {
        var (grid, cells) = MakeGrid(4, UiGridConstraint.FixedColumnCount, 3, UiGridCorner.UpperLeft, TextAnchor.UpperLeft);
        scene.Host.Step();
        UiAssert.Close(new UiBounds(240, 240, 100, 50), cells[2].CanvasRect);

        // A hidden cell leaves no gap: cells 2 and 3 both move up one slot.
        cells[1].Object.SetActive(false);
        scene.Host.Step();
        UiAssert.Close(new UiBounds(130, 240, 100, 50), cells[2].CanvasRect);
        UiAssert.Close(new UiBounds(240, 240, 100, 50), cells[3].CanvasRect);

        // The sibling order becomes 3, 0, 1, 2 with 1 inactive, so cell 2 takes the third slot at
        // 20 + 2 × 100 = 220. No Step follows, so reading CanvasRect must itself bring the layout
        // up to date.
        cells[3].Transform.SetSiblingIndex(0);
        grid.Spacing = new Vector2(0, 0);
        UiAssert.Close(new UiBounds(20, 240, 100, 50), cells[3].CanvasRect);
        UiAssert.Close(new UiBounds(220, 240, 100, 50), cells[2].CanvasRect);

        // A child moved by hand is put back into its cell.
        cells[2].AnchoredPosition = new Vector2(-500, -500);
        UiAssert.Close(new UiBounds(220, 240, 100, 50), cells[2].CanvasRect);
    }
}

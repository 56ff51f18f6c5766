/*
 * Arranges child rectangles in a grid by writing their anchors, sizes and positions. A changed
 * setting goes through Set and MarkDirty, which flags the grid and marks its own rectangle as
 * changed; Arrange then does the work and clears the flag. PlaceChildren counts the children that
 * take part, gets the columns and rows from Shape, aligns the whole block and gives each child a
 * cell. It reads the size of the grid's own rectangle, so that must be computed before Arrange is
 * called.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

public enum UiGridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,

    /// <summary>A fixed number of columns; rows fill left to right, then down.</summary>
    FixedColumnCount,

    /// <summary>A fixed number of rows; columns fill top to bottom, then across.</summary>
    FixedRowCount,
}

/// <summary>The corner the first cell sits in.</summary>
public enum UiGridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

/// <summary>Inner margins of a layout in canvas units.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public UiPadding(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>
/// Places the active child rectangles in cells of one size, in sibling order. The grid rearranges
/// only when its own rectangle, its settings or its children change.
/// </summary>
public sealed class UiGridLayout : Component
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private UiPadding padding;
    private UiGridConstraint constraint = UiGridConstraint.Flexible;
    private int constraintCount = 1;
    private UiGridCorner startCorner = UiGridCorner.UpperLeft;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>
    /// Starts true so that a new grid is arranged at least once; a canvas rebuild sets it again,
    /// since children may have come or gone.
    /// </summary>
    [NotCopied] internal bool arrangementDirty = true;
    /// <summary>
    /// True only while Arrange is writing to the children.
    /// </summary>
    [NotCopied] internal bool arranging;

    public Vector2 CellSize
    {
        get => cellSize;
        set => Set(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public UiPadding Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    public UiGridConstraint Constraint
    {
        get => constraint;
        set => Set(ref constraint, value);
    }

    /// <summary>The fixed column or row count (at least 1).</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        // Clamping comes before the comparison, so setting 0 on a grid already at 1 changes
        // nothing. The minimum of 1 also keeps DivideUp from dividing by zero.
        set => Set(ref constraintCount, Math.Max(1, value));
    }

    public UiGridCorner StartCorner
    {
        get => startCorner;
        set => Set(ref startCorner, value);
    }

    /// <summary>Where the block of cells sits inside the padded rectangle when it is smaller.</summary>
    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    protected internal override void OnCreate()
    {
        if (GetComponent<UiRect>() is null)
        {
            AddComponent<UiRect>();
        }
        World.System<UiCanvases>().MarkStructureChanged();
    }

    protected internal override void OnEnable() => MarkDirty();

    protected internal override void OnDestroy() => World.System<UiCanvases>().MarkStructureChanged();

    /// <summary>
    /// Settings may be assigned before the component has an owner; then only the flag is set, as
    /// there is no rectangle to look up yet.
    /// </summary>
    internal void MarkDirty()
    {
        arrangementDirty = true;
        if (owner is not null)
        {
            GetComponent<UiRect>()?.MarkChanged();
        }
    }

    /// <summary>Sets the children's anchors, positions and sizes; unchanged values mark nothing.</summary>
    internal void Arrange(UiRect rect)
    {
        arranging = true;
        PlaceChildren(rect);
        arranging = false;
        // Cleared last, so marks raised by the placement itself do not leave the grid dirty.
        arrangementDirty = false;
    }

    private void PlaceChildren(UiRect rect)
    {
        var children = rect.Transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsArranged(children[i]))
            {
                count++;
            }
        }
        // Shape needs at least one child: Math.Clamp throws when its upper limit is below 1.
        if (count == 0)
        {
            return;
        }
        var area = rect.local;
        var (columns, rows) = Shape(count, area.Width);
        // There is one gap fewer than there are cells: 3 columns of 100 with spacing 10 take 320.
        var blockWidth = (columns * cellSize.X) + ((columns - 1) * spacing.X);
        var blockHeight = (rows * cellSize.Y) + ((rows - 1) * spacing.Y);
        var (alignX, alignDown) = TextAnchors.Fractions(childAlignment);
        // The fraction shares out the space left over. An area 350 wide with a 320 block and no
        // padding leaves 30, so a fraction of 0.5 starts at 15. A block that is too large makes
        // this negative and spills over on the side away from its alignment, or on both sides when
        // centred.
        var startX = padding.Left + ((area.Width - padding.Left - padding.Right - blockWidth) * alignX);
        var startDown = padding.Top + ((area.Height - padding.Top - padding.Bottom - blockHeight) * alignDown);
        var fromRight = startCorner is UiGridCorner.UpperRight or UiGridCorner.LowerRight;
        var fromBottom = startCorner is UiGridCorner.LowerLeft or UiGridCorner.LowerRight;

        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsArranged(children[i]))
            {
                continue;
            }
            var child = children[i].Object.GetComponent<UiRect>()!;
            // With fixed rows the index runs down a column first: for 3 rows, index 4 is column 1,
            // row 1. Otherwise it runs along a row: for 3 columns, index 4 is again column 1 but
            // index 5 is column 2, row 1. Skipped children use up no index.
            var column = constraint == UiGridConstraint.FixedRowCount ? index / rows : index % columns;
            var row = constraint == UiGridConstraint.FixedRowCount ? index % rows : index / columns;
            index++;
            if (fromRight)
            {
                // Mirrors the cell within the block, so with 3 columns the first child moves from
                // column 0 to column 2 and a part-filled row starts from the right.
                column = columns - 1 - column;
            }
            if (fromBottom)
            {
                row = rows - 1 - row;
            }
            var cellLeft = startX + (column * (cellSize.X + spacing.X));
            var cellDown = startDown + (row * (cellSize.Y + spacing.Y));
            var childPivot = child.Pivot;
            // Both anchors sit at the parent's top left corner, so the child keeps the cell size
            // whatever the parent's size.
            child.AnchorMin = UiAnchors.TopLeft;
            child.AnchorMax = UiAnchors.TopLeft;
            child.SizeDelta = cellSize;
            // The position places the child's pivot, with y negative going down. A cell at left
            // 110, down 0, size 100 with a centred pivot gives (160, -50).
            child.AnchoredPosition = new Vector2(
                cellLeft + (childPivot.X * cellSize.X),
                -cellDown - ((1f - childPivot.Y) * cellSize.Y));
        }
    }

    /// <summary>
    /// Both loops in PlaceChildren must use this same test, or the indexes would no longer fit the
    /// counted cells.
    /// </summary>
    private static bool IsArranged(Transform child) => child.Object.ActiveSelf && child.Object.GetComponent<UiRect>() is not null;

    private (int Columns, int Rows) Shape(int count, float width)
    {
        switch (constraint)
        {
            case UiGridConstraint.FixedColumnCount:
                // Capped at the child count so that alignment uses the columns really filled: 2
                // children under a limit of 5 make a block 2 wide.
                return (Math.Min(constraintCount, count), DivideUp(count, constraintCount));
            case UiGridConstraint.FixedRowCount:
                return (DivideUp(count, constraintCount), Math.Min(constraintCount, count));
            default:
                // Adding one spacing lets every column count as a full step. A width of 350 with
                // cells of 100 and spacing 10 gives 360 / 110, so 3 columns fit.
                var room = width - padding.Left - padding.Right + spacing.X;
                var step = cellSize.X + spacing.X;
                // The small margin keeps a column that fits exactly from being lost to rounding. A
                // step of zero or less cannot be divided by, so all children go in one row.
                var fit = step > 0f ? (int)MathF.Floor((room + 0.001f) / step) : count;
                var columns = Math.Clamp(fit, 1, count);
                return (columns, DivideUp(count, columns));
        }
    }

    /// <summary>
    /// Integer division rounded up, so 7 children in 3 columns need 3 rows; the divisor must be at
    /// least 1.
    /// </summary>
    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private void Set<T>(ref T field, T value)
    {
        // Assigning an equal value marks nothing, so setting the same value every frame causes no
        // new arrangement.
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        MarkDirty();
    }
}

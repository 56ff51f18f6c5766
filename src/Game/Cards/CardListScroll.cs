/*
 * Both the wheel, read in OnFrame, and dragging end in ScrollBy, which moves the content and the
 * top row index together. OnFrame then compares that index and the number of children with what
 * was last shown, and only on a difference works out again which cards are visible and where the
 * handle stands. Positions therefore change at once, while visibility follows in the next OnFrame
 * pass.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// Scrolls the offered cards a whole row at a time, by the mouse wheel over the list or by dragging it.
/// Rows outside the list's window are hidden and take no clicks; a handle on the right shows where the
/// window is in the whole list.
/// </summary>
public sealed class CardListScroll : Component, IBeginDragHandler, IDragHandler
{
    public UiRect? content;
    public UiRect? handle;
    public float rowHeight = NewCardSelect.RowHeight;

    [NotCopied] private UiRect? view;
    [NotCopied] private int firstRow;
    /// <summary>
    /// No real row or child count is -1, so the first frame with content present sets up the
    /// window.
    /// </summary>
    [NotCopied] private int shownFirstRow = -1;
    [NotCopied] private int shownChildren = -1;
    [NotCopied] private float dragged;

    /// <summary>The top row in the window, 0 for the list's first.</summary>
    public int FirstRow => firstRow;

    public void ScrollBy(int rows)
    {
        if (!content.Exists())
        {
            return;
        }
        var next = Math.Clamp(firstRow + rows, 0, LastFirstRow());
        if (next == firstRow)
        {
            return;
        }
        // Moves by the difference, which keeps whatever starting offset the content has; positive
        // Y lifts it, bringing later rows in.
        content.AnchoredPosition += new Vector2(0f, (next - firstRow) * rowHeight);
        firstRow = next;
    }

    public void OnBeginDrag(in UiPointerEvent pointer) => dragged = 0f;

    public void OnDrag(in UiPointerEvent pointer)
    {
        var canvas = view?.Canvas;
        if (canvas is null)
        {
            return;
        }
        // Dragging up brings later rows into the window.
        dragged += pointer.Delta.Y / canvas.ScaleFactor;
        // Half a row of dragging scrolls one row. With rowHeight 100, a drag of 120 gives 2 rows
        // and leaves 20 for the next event; the cast truncates toward zero, so both directions
        // behave alike.
        var rows = (int)(dragged / (rowHeight * 0.5f));
        if (rows != 0)
        {
            dragged -= rows * rowHeight * 0.5f;
            ScrollBy(rows);
        }
    }

    protected override void OnCreate() => view = GetComponent<UiRect>();

    protected override void OnFrame()
    {
        if (!content.Exists() || view is null)
        {
            return;
        }
        var wheel = World.Input.GetAxis("Mouse ScrollWheel");
        if (wheel != 0f && view.Contains(World.Input.MousePosition))
        {
            ScrollBy(wheel > 0f ? -1 : 1);
        }
        var children = content.Transform.Children.Count;
        if (firstRow != shownFirstRow || children != shownChildren)
        {
            shownFirstRow = firstRow;
            shownChildren = children;
            ShowWindow(view);
        }
    }

    private int LastFirstRow()
    {
        if (view is null || !content.Exists())
        {
            return 0;
        }
        var hidden = content.Size.Y - view.Size.Y;
        // Rounds up so a partly hidden last row can be reached: 250 hidden at rowHeight 100 gives
        // 3. The 0.01 keeps a tiny excess, such as 200.5, at 2.
        return hidden <= 0f ? 0 : (int)MathF.Ceiling((hidden / rowHeight) - 0.01f);
    }

    private void ShowWindow(UiRect view)
    {
        var window = view.CanvasRect;
        var children = content!.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var row = children[i].Object;
            var rect = row.GetComponent<UiRect>();
            if (rect is null)
            {
                continue;
            }
            var place = rect.CanvasRect;
            // A card must fit wholly, give or take one unit for rounding; one cut by the edge is
            // hidden.
            var inside = place.Y >= window.Y - 1f && place.Top <= window.Top + 1f;
            var group = row.GetComponent<UiCanvasGroup>() ?? row.AddComponent<UiCanvasGroup>();
            group.Alpha = inside ? 1f : 0f;
            group.BlocksPointer = inside;
            group.Interactable = inside;
        }
        PlaceHandle(view);
    }

    private void PlaceHandle(UiRect view)
    {
        if (!handle.Exists())
        {
            return;
        }
        var total = content!.Size.Y;
        var shown = view.Size.Y;
        var scrolls = total > shown + 0.5f;
        handle.Object.SetActive(scrolls);
        if (!scrolls)
        {
            return;
        }
        var top = 1f - (firstRow * rowHeight / total);
        // Rounding up in LastFirstRow can scroll past the content's end, which would put this
        // below 0.
        var bottom = MathF.Max(0f, top - (shown / total));
        handle.AnchorMin = handle.AnchorMin with { Y = bottom };
        handle.AnchorMax = handle.AnchorMax with { Y = top };
    }
}

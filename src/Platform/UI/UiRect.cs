using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.UI;

/// <summary>
/// A rectangle of the screen UI, placed inside its parent's rectangle: the anchors mark a box in
/// the parent (fractions 0..1), the size delta grows it, the pivot is the point the anchored position
/// moves. Units are canvas units (1920 × 1080 by default), y up. Of the object's transform only the
/// local scale counts: it scales this rectangle and everything under it about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = UiAnchors.Center;
    private Vector2 anchorMax = UiAnchors.Center;
    private Vector2 pivot = UiAnchors.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    // Links found when the canvases rebuild their node lists.
    [NotCopied] internal UiCanvas? canvas;
    [NotCopied] internal UiCanvas? laidOutBy;
    [NotCopied] internal UiRect? parentNode;
    [NotCopied] internal UiCanvasGroup? group;
    [NotCopied] internal UiGridLayout? grid;

    // Layout state, kept between passes so that only changed branches are recomputed.
    [NotCopied] internal bool layoutDirty = true;
    [NotCopied] internal bool changedInPass;
    [NotCopied] internal int seenTransformVersion = -1;
    [NotCopied] internal UiBounds local;
    [NotCopied] internal Vector2 frameScale = Vector2.One;
    [NotCopied] internal Vector2 frameOffset;
    [NotCopied] internal UiBounds canvasRect;

    // Per-pass state read by drawing and pointer tests.
    [NotCopied] internal float alpha = 1f;
    [NotCopied] internal bool blocksPointer = true;
    [NotCopied] internal Vector2 pressOffset;
    [NotCopied] internal Vector2 drawOffset;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>The point of this rectangle (fractions, 0, 0 bottom left) that the anchored position places.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place in the anchor box, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger than the anchor box this rectangle is; with both anchors at one point, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The canvas this rectangle draws on; null when it is not under an active canvas.</summary>
    public UiCanvas? Canvas
    {
        get
        {
            RefreshLayout();
            return canvas;
        }
    }

    /// <summary>The laid-out size before any scale, in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshLayout();
            return canvas is null ? Vector2.Zero : local.Size;
        }
    }

    /// <summary>Where the rectangle is on its canvas, scale included; empty when not under an active canvas.</summary>
    public UiBounds CanvasRect
    {
        get
        {
            RefreshLayout();
            return canvas is null ? default : canvasRect;
        }
    }

    /// <summary>Where the rectangle is in window pixels (origin bottom left, as pointer positions are).</summary>
    public UiBounds ScreenRect
    {
        get
        {
            RefreshLayout();
            return canvas is null ? default : canvasRect.Scaled(canvas.ScaleFactor);
        }
    }

    /// <summary>Whether a window point (pixels, origin bottom left) falls inside this rectangle.</summary>
    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>A fixed-size rectangle at one point of the parent; the pivot is the same point of this rectangle.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size) => Place(anchor, anchor, position, size);

    public void Place(Vector2 anchor, Vector2 pivotPoint, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivotPoint;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Stretches over the whole parent, kept in by the given margins in canvas units.</summary>
    public void Fill(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = UiAnchors.BottomLeft;
        AnchorMax = UiAnchors.TopRight;
        Pivot = UiAnchors.Center;
        AnchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
    }

    protected internal override void OnCreate() => World.System<UiCanvases>().MarkStructureChanged();

    protected internal override void OnDestroy() => World.System<UiCanvases>().MarkStructureChanged();

    /// <summary>Marks this rectangle for the next layout pass.</summary>
    internal void MarkChanged()
    {
        layoutDirty = true;
        if (canvas is not null)
        {
            canvas.layoutDirty = true;
        }
        // A grid places its children by their pivots, so a child's own change asks it to place them again.
        if (parentNode?.grid is { arranging: false } parentGrid && owner is not null && parentNode.Transform == Transform.Parent)
        {
            parentGrid.arrangementDirty = true;
        }
    }

    /// <summary>Whether this rectangle or one above it has a new transform since the last pass.</summary>
    internal bool ChainTransformChanged()
    {
        for (var node = this; node is not null; node = node.parentNode)
        {
            if (node.Transform.Version != node.seenTransformVersion && node.parentNode is not null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Lays out the canvas's root rectangle: the whole canvas, unscaled.</summary>
    internal void UpdateAsRoot(Vector2 canvasSize)
    {
        var changed = layoutDirty || local.Width != canvasSize.X || local.Height != canvasSize.Y;
        if (changed)
        {
            local = new UiBounds(0f, 0f, canvasSize.X, canvasSize.Y);
            frameScale = Vector2.One;
            frameOffset = Vector2.Zero;
            canvasRect = local;
        }
        alpha = group is { IsActiveAndEnabled: true } ? group.Alpha : 1f;
        blocksPointer = group is not { IsActiveAndEnabled: true } || group.BlocksPointer;
        FinishUpdate(changed, Transform.Version);
    }

    /// <summary>Lays out a rectangle whose parent has been laid out earlier in the same pass.</summary>
    internal void UpdateUnder(UiRect parent)
    {
        var version = Transform.Version;
        var changed = layoutDirty || parent.changedInPass || version != seenTransformVersion;
        if (changed)
        {
            Recompute(parent);
        }
        var own = group is { IsActiveAndEnabled: true } ? group : null;
        alpha = parent.alpha * (own?.Alpha ?? 1f);
        blocksPointer = parent.blocksPointer && (own?.BlocksPointer ?? true);
        FinishUpdate(changed, version);
    }

    /// <summary>False when a canvas group here or above turns interaction off.</summary>
    internal bool GroupsAllowInteraction()
    {
        for (var node = this; node is not null; node = node.parentNode)
        {
            if (node.group is { IsActiveAndEnabled: true, Interactable: false })
            {
                return false;
            }
        }
        return true;
    }

    private void FinishUpdate(bool changed, int transformVersion)
    {
        layoutDirty = false;
        changedInPass = changed;
        seenTransformVersion = transformVersion;
        if (grid is { IsActiveAndEnabled: true } && (changed || grid.arrangementDirty))
        {
            grid.Arrange(this);
        }
    }

    private void Recompute(UiRect parent)
    {
        var box = parent.local;
        var anchorLeft = box.X + (anchorMin.X * box.Width);
        var anchorRight = box.X + (anchorMax.X * box.Width);
        var anchorBottom = box.Y + (anchorMin.Y * box.Height);
        var anchorTop = box.Y + (anchorMax.Y * box.Height);
        var width = anchorRight - anchorLeft + sizeDelta.X;
        var height = anchorTop - anchorBottom + sizeDelta.Y;
        var pivotPoint = new Vector2(
            anchorLeft + ((anchorRight - anchorLeft) * pivot.X) + anchoredPosition.X,
            anchorBottom + ((anchorTop - anchorBottom) * pivot.Y) + anchoredPosition.Y);
        local = new UiBounds(pivotPoint.X - (width * pivot.X), pivotPoint.Y - (height * pivot.Y), width, height);

        // This rectangle's frame is the parent's, scaled about the pivot.
        var localScale = Transform.LocalScale;
        var scale = new Vector2(MathF.Abs(localScale.X), MathF.Abs(localScale.Y));
        frameScale = parent.frameScale * scale;
        frameOffset = parent.frameOffset + (pivotPoint * (Vector2.One - scale) * parent.frameScale);
        canvasRect = new UiBounds(
            (local.X * frameScale.X) + frameOffset.X,
            (local.Y * frameScale.Y) + frameOffset.Y,
            width * frameScale.X,
            height * frameScale.Y);
    }

    private void RefreshLayout()
    {
        if (owner is not null && !IsDestroyed)
        {
            World.System<UiCanvases>().RefreshFor(this);
        }
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        MarkChanged();
    }
}

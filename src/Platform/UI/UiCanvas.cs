using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>
/// The root of a screen UI: a reference-sized space (1920 × 1080 by default) scaled to the window.
/// The scale blends the width and height ratios in log space, so a window of the reference shape
/// shows exactly the reference size. All canvases draw over the world, lower sorting orders first.
/// </summary>
public sealed class UiCanvas : Component
{
    public static readonly Vector2 DefaultReferenceSize = new(1920f, 1080f);

    private Vector2 referenceSize = DefaultReferenceSize;
    private float matchWidthOrHeight = 0.5f;
    private int sortingOrder;

    [NotCopied] internal readonly List<UiRect> nodes = [];
    [NotCopied] internal readonly List<UiGraphic> graphics = [];
    [NotCopied] internal bool layoutDirty = true;
    [NotCopied] internal int sequence;
    [NotCopied] internal int drawIndex;
    [NotCopied] private UiRect? root;
    [NotCopied] private WindowWatch scaledFor;
    [NotCopied] private float scaleFactor = 1f;
    [NotCopied] private Vector2 size = DefaultReferenceSize;

    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set
        {
            if (!(value.X > 0f && value.Y > 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A canvas reference size needs a positive, finite width and height.");
            }
            referenceSize = value;
            scaledFor.Forget();
        }
    }

    /// <summary>0 scales by the width ratio, 1 by the height ratio, between them a blend in log space.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            matchWidthOrHeight = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : matchWidthOrHeight;
            scaledFor.Forget();
        }
    }

    /// <summary>Canvases draw (and take the pointer) by this order, higher on top; equal orders keep their enabling order.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
            {
                return;
            }
            sortingOrder = value;
            if (IsActiveAndEnabled)
            {
                World.System<UiCanvases>().MarkOrderChanged();
            }
        }
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            UpdateScale();
            return scaleFactor;
        }
    }

    /// <summary>The whole canvas in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateScale();
            return size;
        }
    }

    /// <summary>The rectangle covering the whole canvas, parent of everything on it.</summary>
    public UiRect Rect => root ?? throw new InvalidOperationException($"The canvas on '{Name}' is not created yet.");

    /// <summary>A window point (pixels, origin bottom left) in canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    protected internal override void OnCreate()
    {
        root = GetComponent<UiRect>() ?? AddComponent<UiRect>();
    }

    protected internal override void OnEnable() => World.System<UiCanvases>().Add(this);

    protected internal override void OnDisable() => World.System<UiCanvases>().Remove(this);

    /// <summary>Whether the next read of a rectangle here must run a layout pass first.</summary>
    internal bool NeedsLayout => layoutDirty || !scaledFor.IsCurrent(World.Screen);

    /// <summary>Collects the rectangles and graphics under this canvas in hierarchy order.</summary>
    internal void Rebuild()
    {
        nodes.Clear();
        graphics.Clear();
        layoutDirty = true;
        if (root.Exists())
        {
            Visit(Transform, null);
        }
    }

    /// <summary>Drops the links of everything collected here (the canvas is rebuilding or leaving).</summary>
    internal void Release()
    {
        foreach (var node in nodes)
        {
            node.canvas = null;
        }
        nodes.Clear();
        graphics.Clear();
    }

    /// <summary>Lays out every rectangle, recomputing only the branches where something changed.</summary>
    internal void Layout()
    {
        UpdateScale();
        var count = nodes.Count;
        if (count > 0)
        {
            nodes[0].UpdateAsRoot(size);
        }
        for (var i = 1; i < count; i++)
        {
            var node = nodes[i];
            node.UpdateUnder(node.parentNode!);
        }
        layoutDirty = false;
    }

    internal void Draw(DrawList list)
    {
        var count = nodes.Count;
        if (count == 0)
        {
            return;
        }
        nodes[0].drawOffset = nodes[0].pressOffset;
        for (var i = 1; i < count; i++)
        {
            var node = nodes[i];
            node.drawOffset = node.parentNode!.drawOffset + node.pressOffset;
        }
        var screenHeight = World.Screen.Height;
        for (var i = 0; i < graphics.Count; i++)
        {
            var graphic = graphics[i];
            if (graphic.IsActiveAndEnabled && graphic.Rect.alpha > 0f)
            {
                graphic.Emit(UiScreenBox.Of(graphic.Rect, scaleFactor, screenHeight), list);
            }
        }
    }

    /// <summary>The topmost live raycast target under a canvas point, or null.</summary>
    internal UiGraphic? Raycast(Vector2 canvasPoint)
    {
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var graphic = graphics[i];
            if (graphic.RaycastTarget && graphic.IsActiveAndEnabled && graphic.Rect.blocksPointer && graphic.Rect.canvasRect.Contains(canvasPoint))
            {
                return graphic;
            }
        }
        return null;
    }

    private void Visit(Transform node, UiRect? parentNode)
    {
        var sceneObject = node.Object;
        if (!sceneObject.ActiveInHierarchy)
        {
            return;
        }
        if (parentNode is not null && sceneObject.GetComponent<UiCanvas>() is { IsActiveAndEnabled: true })
        {
            // A canvas further down draws itself, by its own order.
            return;
        }
        var rect = sceneObject.GetComponent<UiRect>();
        var below = parentNode;
        if (rect is not null)
        {
            if (rect.parentNode != parentNode || rect.laidOutBy != this)
            {
                rect.layoutDirty = true;
            }
            rect.canvas = this;
            rect.laidOutBy = this;
            rect.parentNode = parentNode;
            rect.group = sceneObject.GetComponent<UiCanvasGroup>();
            rect.grid = sceneObject.GetComponent<UiGridLayout>();
            if (rect.grid is not null)
            {
                rect.grid.arrangementDirty = true;
            }
            nodes.Add(rect);
            var components = sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic graphic && !graphic.IsDestroyed)
                {
                    graphic.rect = rect;
                    graphics.Add(graphic);
                }
            }
            below = rect;
        }
        else if (parentNode is null)
        {
            return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], below);
        }
    }

    private void UpdateScale()
    {
        var screen = World.Screen;
        if (!scaledFor.Changed(screen))
        {
            return;
        }
        var widthRatio = screen.Width / referenceSize.X;
        var heightRatio = screen.Height / referenceSize.Y;
        var previous = size;
        if (screen.Width * referenceSize.Y == screen.Height * referenceSize.X)
        {
            // The reference shape: no blending, and no rounding in the canvas size.
            scaleFactor = widthRatio;
            size = referenceSize;
        }
        else
        {
            var logWidth = MathF.Log2(widthRatio);
            var logHeight = MathF.Log2(heightRatio);
            scaleFactor = MathF.Pow(2f, logWidth + ((logHeight - logWidth) * matchWidthOrHeight));
            size = new Vector2(screen.Width / scaleFactor, screen.Height / scaleFactor);
        }
        if (size != previous)
        {
            layoutDirty = true;
        }
    }
}

using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>
/// The live canvases of a world in drawing order, with the node lists they lay out and draw from.
/// The lists are rebuilt only when the hierarchy or the set of UI components changed.
/// </summary>
internal sealed class UiCanvases : WorldSystem
{
    private readonly List<UiCanvas> canvases = [];
    private int structureVersion;
    private int builtStructure = -1;
    private int builtHierarchy = -1;
    private int nextSequence;
    private bool orderDirty;
    private bool passAdded;

    /// <summary>Canvases from the bottom one to the top one.</summary>
    public List<UiCanvas> Ordered
    {
        get
        {
            EnsureStructure();
            return canvases;
        }
    }

    /// <summary>Live selectables in enabling order.</summary>
    public List<UiSelectable> Selectables { get; } = [];

    public void MarkStructureChanged() => structureVersion++;

    public void MarkOrderChanged() => orderDirty = true;

    public void Add(UiCanvas canvas)
    {
        canvas.sequence = nextSequence++;
        canvases.Add(canvas);
        orderDirty = true;
        MarkStructureChanged();
        if (!passAdded)
        {
            passAdded = true;
            World.AddRenderPass(new UiRenderPass());
        }
        // Pointer and key events start with the first canvas.
        World.System<UiEvents>();
    }

    public void Remove(UiCanvas canvas)
    {
        canvases.Remove(canvas);
        canvas.Release();
        orderDirty = true;
        MarkStructureChanged();
    }

    /// <summary>Brings node lists, layout and selectable looks up to date for drawing or pointer tests.</summary>
    public void Prepare()
    {
        EnsureStructure();
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Layout();
        }
        for (var i = 0; i < Selectables.Count; i++)
        {
            Selectables[i].RefreshLook();
        }
    }

    /// <summary>Makes one rectangle's numbers current for a read outside the frame's passes.</summary>
    public void RefreshFor(UiRect rect)
    {
        EnsureStructure();
        var canvas = rect.canvas;
        if (canvas is not null && (canvas.NeedsLayout || rect.ChainTransformChanged()))
        {
            canvas.Layout();
        }
    }

    public void Draw(DrawList list)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Draw(list);
        }
    }

    /// <summary>The topmost raycast target under a window point (pixels, origin bottom left), or null.</summary>
    public UiGraphic? Raycast(Vector2 screen)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var hit = canvas.Raycast(canvas.ScreenToCanvas(screen));
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    private void EnsureStructure()
    {
        if (orderDirty)
        {
            SortByOrder();
        }
        if (structureVersion == builtStructure && World.HierarchyVersion == builtHierarchy)
        {
            return;
        }
        builtStructure = structureVersion;
        builtHierarchy = World.HierarchyVersion;
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Release();
        }
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Rebuild();
        }
    }

    private void SortByOrder()
    {
        orderDirty = false;
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], item))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].drawIndex = i;
        }
    }

    private static bool DrawsAfter(UiCanvas a, UiCanvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.sequence > b.sequence;
}

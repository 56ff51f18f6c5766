using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Something drawn in the world, sorted by layer, then order, then depth (farther first).</summary>
public abstract class Renderer : Component
{
    private int sortingLayer;
    private int sortingOrder;

    // The registry listing this renderer and its handle there (-1: not listed); every drawing field it changes is copied there.
    [NotCopied] internal RendererRegistry? registry;
    [NotCopied] internal int handle = -1;
    [NotCopied] internal bool leaving;

    /// <summary>Coarse drawing group; higher layers draw later.</summary>
    public int SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            Remirror();
        }
    }

    /// <summary>Drawing order inside a layer; higher draws later (on top).</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Remirror();
        }
    }

    /// <summary>
    /// Adds what this renderer shows through <paramref name="camera"/> to <paramref name="list"/>; its
    /// object's world place is in <paramref name="place"/>, and the rest in <paramref name="transform"/>.
    /// Only renderers that mark their slot <see cref="DrawFlags.Custom"/> are asked.
    /// </summary>
    internal abstract void Stage(in CameraView camera, in WorldPlace place, Transform transform, DrawList list);

    /// <summary>Copies the drawing fields into <paramref name="slot"/>; the place is the transform's to write.</summary>
    internal virtual void Mirror(ref DrawSlot slot)
    {
        slot.Layer = sortingLayer;
        slot.Order = sortingOrder;
        slot.Sprite = null;
        slot.Flags = DrawFlags.Custom;
    }

    /// <summary>Brings the listed copy of the drawing fields up to date after one of them changed.</summary>
    protected void Remirror() => registry?.Remirror(this);

    protected internal override void OnEnable() => World.System<RendererRegistry>().Add(this);

    protected internal override void OnDisable() => World.System<RendererRegistry>().Remove(this);
}

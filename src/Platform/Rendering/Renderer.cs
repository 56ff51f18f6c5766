using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Something drawn in the world, sorted by layer, then order, then depth (farther first).</summary>
public abstract class Renderer : Component
{
    private int sortingLayer;
    private int sortingOrder;

    [NotCopied] internal bool listed;
    [NotCopied] internal bool leaving;

    /// <summary>Coarse drawing group; higher layers draw later.</summary>
    public int SortingLayer
    {
        get => sortingLayer;
        set => sortingLayer = value;
    }

    /// <summary>Drawing order inside a layer; higher draws later (on top).</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    /// <summary>
    /// Stages what this renderer shows through <paramref name="camera"/>, at <paramref name="transform"/>
    /// (its own, handed in by the registry): a sprite goes into
    /// <paramref name="draw"/>, which arrives holding none; any other commands go to <paramref name="extra"/>.
    /// </summary>
    internal abstract void Stage(in CameraView camera, Transform transform, ref StagedDraw draw, DrawList extra);

    protected internal override void OnEnable() => World.System<RendererRegistry>().Add(this);

    protected internal override void OnDisable() => World.System<RendererRegistry>().Remove(this);
}

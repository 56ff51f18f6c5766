namespace Keb.Platform.Physics;

/// <summary>Layer masks: one bit per object layer, 0 to 31.</summary>
public static class LayerMask
{
    /// <summary>The layer whose objects rays pass by unless a mask names it.</summary>
    public const int IgnoreRaycast = 2;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if ((uint)layer >= 32)
            {
                throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers run from 0 to 31.");
            }
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (uint)layer < 32 && (mask & (1 << layer)) != 0;
}

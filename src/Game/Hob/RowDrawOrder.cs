using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// Seen from above with upright pictures, what stands lower on the screen (larger world x) must be drawn
/// over what stands higher: on start, every picture under the object is put in the drawing order of the
/// row it stands in, plus its own place within the object.
/// </summary>
public sealed class RowDrawOrder : Component
{
    /// <summary>Drawing orders between two rows.</summary>
    public const int PerRow = 100;

    /// <summary>Where in a row this kind of object draws: units under enemies, shots over both.</summary>
    public int offset;

    [NotCopied] private readonly List<Renderer> renderers = [];
    [NotCopied] private readonly List<int> ownOrders = [];

    protected override void OnStart()
    {
        renderers.Clear();
        ownOrders.Clear();
        Object.GetComponentsInChildren(renderers, includeInactive: true);
        for (var i = 0; i < renderers.Count; i++)
        {
            ownOrders.Add(renderers[i].SortingOrder);
        }
        PutInRow();
    }

    private void PutInRow()
    {
        var row = (int)MathF.Round(Transform.Position.X * 10f) * (PerRow / 10);
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].SortingOrder = row + offset + ownOrders[i];
        }
    }
}

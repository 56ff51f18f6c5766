using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Adds a layer of the picture to the draw list; passes run by ascending order.</summary>
public interface IRenderPass
{
    int Order { get; }

    void Render(World world, DrawList list);
}

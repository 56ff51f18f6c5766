using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>
/// Draws every live canvas over the world, bottom canvas first, each depth first in hierarchy order.
/// Added to a world once, when its first canvas is enabled.
/// </summary>
public sealed class UiRenderPass : IRenderPass
{
    public const int DrawOrder = 100;

    internal UiRenderPass()
    {
    }

    /// <summary>One white texel that plain colour rectangles stretch and tint.</summary>
    public static Texture WhiteTexture { get; } = new("ui-white", 1, 1, [255, 255, 255, 255]);

    public int Order => DrawOrder;

    public void Render(World world, DrawList list)
    {
        var canvases = world.System<UiCanvases>();
        canvases.Prepare();
        canvases.Draw(list);
    }
}

using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>The world as the main camera sees it: every live renderer in drawing order.</summary>
internal sealed class WorldSpritePass : IRenderPass
{
    public int Order => 0;

    public void Render(World world, DrawList list)
    {
        var camera = world.System<CameraRegistry>().Main;
        if (camera is null)
        {
            return;
        }
        world.System<RendererRegistry>().Draw(camera.View(), list);
    }
}

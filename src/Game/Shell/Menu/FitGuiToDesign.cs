using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Gui;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Lays the GUI pass out for a design of a fixed size, fitted whole into the window and centred, while this
/// component is on; the pass goes back to window pixels when it goes. The GUI-pass menus keep their whole
/// design on any window shape, as <see cref="FitWholeDesign"/> does for a canvas.
/// </summary>
public sealed class FitGuiToDesign : Component
{
    /// <summary>The size the menus' rectangles are drawn for.</summary>
    public Vector2 Design = new(1280f, 720f);

    protected override void OnEnable() => World.System<GuiPass>().DesignSize = Design;

    protected override void OnDisable() => World.System<GuiPass>().DesignSize = null;
}

using Keb.Platform.Core;
using Keb.Platform.Gui;

namespace Keb.Game.Hob;

/// <summary>An info page on the GUI pass: its text, and a way back to the mode's start menu.</summary>
public sealed class Description : Component
{
    public RectF positionAndSize = new(100f, 100f, 600f, 400f);
    public string description = "";
    public GuiSkin? guiSkin;

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        Gui.Label(positionAndSize, description);
        if (Gui.Button(MenuLayout.BackButton(), "Back To Menu"))
        {
            MenuLayout.Click(this);
            World.Scenes.Load(HobScenes.StartMenu);
        }
    }
}

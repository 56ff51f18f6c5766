using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;

namespace Keb.Game.Hob;

/// <summary>
/// The in-game menu on the GUI pass: one button an entry, each running its operation on its receiver
/// with its argument. It is off until the pause turns it on.
/// </summary>
public sealed class GameMenu : Component, IInGameMenu
{
    public GameMenuItems[] gameMenuItems = [];
    public GuiSkin? guiSkin;

    /// <summary>Loads the scene and closes the menu; an empty name does nothing.</summary>
    public void LoadLevel(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            return;
        }
        World.Scenes.Load(sceneName);
        Enabled = false;
    }

    /// <summary>Opens a web page and closes the menu; an empty address, or one that is no web page, does nothing.</summary>
    public void LoadURL(string? address)
    {
        if (!string.IsNullOrEmpty(address) && WebPages.Open(address))
        {
            Enabled = false;
        }
    }

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        for (var i = 0; i < gameMenuItems.Length; i++)
        {
            var item = gameMenuItems[i];
            if (item is null || !Gui.Button(MenuLayout.Entry(i, item.caption), item.caption))
            {
                continue;
            }
            MenuLayout.Click(this);
            if (item.reciever.Exists() && item.action.Length > 0)
            {
                item.reciever!.SendMessage(item.action, item.parameter);
            }
        }
    }
}

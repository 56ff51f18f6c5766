using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// The mode's start menu on the GUI pass: a title picture at the top and one button an entry, each
/// running its operation on its receiver. It shows first; the level grid on the same object waits.
/// </summary>
public sealed class StartMenu : Component
{
    public Sprite? title;
    public MenuItems[] menuItems = [];
    public GuiSkin? guiSkin;

    /// <summary>The title in its own size: no padding around it.</summary>
    [NotCopied] private readonly GuiStyle titleStyle = new("title");

    /// <summary>Hands over to the level grid on the same object.</summary>
    public void StartGame()
    {
        if (GetComponent<LevelSelection>() is { } selection)
        {
            selection.Enabled = true;
        }
        Enabled = false;
    }

    public void LoadLevel(string? sceneName)
    {
        if (!string.IsNullOrEmpty(sceneName))
        {
            World.Scenes.Load(sceneName);
        }
    }

    public void LoadURL(string? address)
    {
        if (!string.IsNullOrEmpty(address))
        {
            WebPages.Open(address);
        }
    }

    protected override void OnStart()
    {
        if (GetComponent<LevelSelection>() is { } selection)
        {
            selection.Enabled = false;
        }
    }

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        if (title is not null)
        {
            var size = title.Rect;
            Gui.Label(new RectF((Gui.ScreenWidth - size.Width) * 0.5f, 0f, size.Width, size.Height), title, titleStyle);
        }
        for (var i = 0; i < menuItems.Length; i++)
        {
            var item = menuItems[i];
            if (item is null || !Gui.Button(MenuLayout.Entry(i, item.caption), item.caption))
            {
                continue;
            }
            MenuLayout.Click(this);
            if (item.reciever.Exists() && item.action.Length > 0)
            {
                item.reciever!.SendMessage(item.action);
            }
        }
    }
}

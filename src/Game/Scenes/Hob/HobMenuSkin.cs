using Keb.Game.Content.Art;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Hob;

/// <summary>The GUI skin of the tower-defence menus: green raised buttons, wooden boxes, outlined white labels.</summary>
internal static class HobMenuSkin
{
    public const string TitleStyle = "Title";
    public const string SlotStyle = "Slot";
    public const string PageStyle = "Page";

    /// <summary>The level grid's skin: the menu's, with see-through cells for buttons so a lock under one shows.</summary>
    public static GuiSkin MakeGrid(HobMenuPictures pictures, SystemLanguage language)
    {
        var skin = Make(pictures, language);
        var cell = new GuiStyle("cell")
        {
            Normal = { Background = pictures.Cell },
            Hover = { Background = pictures.CellHover },
            Active = { Background = pictures.CellPressed },
            Border = GuiEdges.All(24f),
            Padding = new GuiEdges(8f, 18f, 8f, 8f),
            FontSize = 24f,
            Font = FontStyle.Bold,
            Alignment = TextAnchor.UpperCenter,
            OutlineWidth = 2f,
            OutlineColor = Palette.ToColor(Palette.TextDark),
        };
        cell.Normal.TextColor = cell.Hover.TextColor = cell.Active.TextColor = Color.White;
        var back = skin.Button;
        skin.Button = cell;
        // The way back keeps the menu's own button look.
        skin.AddStyle(back);
        skin.Box.Normal.Background = pictures.Slot;
        return skin;
    }

    /// <summary>A new skin (styles change at draw time, so each scene gets its own); Chinese captions get a larger size, as the face draws its Chinese glyphs at about two thirds of the size asked for, so that they read as large as the English ones and still fit 20 pixels a character.</summary>
    public static GuiSkin Make(HobMenuPictures pictures, SystemLanguage language)
    {
        var chinese = language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Chinese;
        var skin = new GuiSkin("hob");
        var button = skin.Button;
        button.Normal.Background = pictures.Button;
        button.Hover.Background = pictures.ButtonHover;
        button.Active.Background = pictures.ButtonPressed;
        button.Normal.TextColor = button.Hover.TextColor = Color.White;
        button.Active.TextColor = new Color(0.92f, 0.95f, 0.9f);
        button.Border = GuiEdges.All(16f);
        button.Padding = new GuiEdges(4f, 2f, 4f, 6f);
        button.FontSize = chinese ? 24f : 20f;
        button.Font = FontStyle.Bold;
        button.Alignment = TextAnchor.MiddleCenter;
        button.OutlineWidth = 1.5f;
        button.OutlineColor = Palette.ToColor(Palette.TextDark);

        skin.Box.Normal.Background = pictures.WoodPanel;
        skin.Box.Border = GuiEdges.All(28f);
        skin.Box.Padding = GuiEdges.All(12f);
        skin.Box.FontSize = 20f;
        skin.Box.Font = FontStyle.Bold;
        skin.Box.Alignment = TextAnchor.MiddleCenter;
        skin.Box.Normal.TextColor = Palette.ToColor(Palette.Cream);

        var label = skin.Label;
        label.FontSize = 30f;
        label.Font = FontStyle.Bold;
        label.Alignment = TextAnchor.MiddleCenter;
        label.OutlineWidth = 2.5f;
        label.OutlineColor = Palette.ToColor(Palette.TextDark);
        label.WordWrap = true;

        skin.AddStyle(new GuiStyle(TitleStyle));
        skin.AddStyle(new GuiStyle(SlotStyle) { Normal = { Background = pictures.Slot }, Border = GuiEdges.All(14f) });
        skin.AddStyle(new GuiStyle(PageStyle)
        {
            Normal = { Background = pictures.CreamPanel, TextColor = Palette.ToColor(Palette.TextDark) },
            Border = GuiEdges.All(28f),
            Padding = GuiEdges.All(32f),
            FontSize = 22f,
            Alignment = TextAnchor.UpperLeft,
            WordWrap = true,
        });
        return skin;
    }
}

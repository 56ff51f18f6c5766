using Keb.Game.Hob;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// The battle's GUI-pass skin: the plain skin's boxes and buttons with the styles the battle asks for by
/// name, the money label, the price chips and the two colours of the health bars.
/// </summary>
internal static class HobGuiSkin
{
    public static GuiSkin Make(HobPictures pictures)
    {
        var skin = GuiSkin.CreatePlain();
        skin.AddStyle(new GuiStyle(BuildMenuGui.MoneyStyle)
        {
            FontSize = 30f,
            Font = FontStyle.Bold,
            Alignment = TextAnchor.MiddleRight,
            Padding = GuiEdges.All(14f),
            Border = GuiEdges.All(24f),
            OutlineWidth = 2f,
            OutlineColor = MenuUi.Outline,
        });
        skin.AddStyle(new GuiStyle(BuildMenuGui.ResourceStyle)
        {
            FontSize = 16f,
            Font = FontStyle.Bold,
            Alignment = TextAnchor.LowerRight,
            OutlineWidth = 2f,
            OutlineColor = MenuUi.Outline,
        });
        skin.AddStyle(Bar(HealthBar.RedStyle, pictures.BarGroove.Texture, withText: true));
        skin.AddStyle(Bar(HealthBar.GreenStyle, pictures.BarFill.Texture, withText: false));
        return skin;
    }

    private static GuiStyle Bar(string name, Texture picture, bool withText)
    {
        var style = new GuiStyle(name) { Border = GuiEdges.All(8f), FontSize = withText ? 20f : 1f, Alignment = TextAnchor.MiddleCenter, Font = FontStyle.Bold };
        style.Normal.Background = picture;
        return style;
    }
}

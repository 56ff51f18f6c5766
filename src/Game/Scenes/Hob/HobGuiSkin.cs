using Keb.Game.Content.Art.Hob;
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
        // The green is drawn over the red box after its numbers, so it lies on the track at the foot only.
        skin.AddStyle(Bar(HealthBar.RedStyle, pictures.HealthPlate.Texture, NumbersSize));
        skin.AddStyle(Bar(HealthBar.GreenStyle, pictures.HealthFill.Texture, 1f));
        return skin;
    }

    /// <summary>The pixels at each end of the health bar's pictures that keep their shape when it stretches.</summary>
    public const float HealthBarEnd = 12f;

    private const float NumbersSize = 16f;

    private static GuiStyle Bar(string name, Texture picture, float fontSize) => new(name)
    {
        Normal = { Background = picture },
        Border = new GuiEdges(HealthBarEnd, 0f, HealthBarEnd, 0f),
        // The numbers sit above the track.
        Padding = new GuiEdges(0f, 1f, 0f, HobHudArt.HealthTrackFoot + HobHudArt.HealthTrackHeight),
        FontSize = fontSize,
        Alignment = TextAnchor.MiddleCenter,
        Font = FontStyle.Bold,
        OutlineWidth = 1.5f,
        OutlineColor = MenuUi.Outline,
    };
}

using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>
/// The options over the menu: the two health-bar options, then the sound panel, either the full one
/// (switches and volumes) or the compact one players of the first version know (switches only).
/// </summary>
internal static class OptionsDialog
{
    private const float LabelLeft = -420f;
    private const float SwitchX = 0f;

    /// <param name="fullSound">Takes the full panel's controls; it must sit on an object active from the start, so it starts with the scene.</param>
    /// <param name="compactSound">Takes the compact panel's switches, likewise.</param>
    public static SceneObject Build(MenuUi ui, StartControl control, AudioControl fullSound, AudioControl compactSound)
    {
        var canvas = MenuUi.Screen("CanvasOption", 20, narrowWidth: 1120f);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var dialog = MenuUi.Sliced("Dialog", screen, ui.Pictures.CreamPanel, UiAnchors.Center, new Vector2(0f, 0f), new Vector2(1040f, 860f)).Rect;
        dialog.GetComponent<UiImage>()!.RaycastTarget = true;
        ui.Caption(UiParts.Rect("Title", dialog, UiAnchors.Top, new Vector2(0f, -90f), new Vector2(900f, 100f)), MenuWords.Options, 66f, default, MenuUi.Dark);

        control.OptionAnimalHPBar = Row(ui, dialog, MenuWords.AnimalBars, 230f, _ =>
        {
            control.playClickSound();
            control.ClickAnimalHPOption();
        });
        control.OptionZombieHPBar = Row(ui, dialog, MenuWords.ZombieBars, 120f, _ =>
        {
            control.playClickSound();
            control.ClickZombieHPOption();
        });

        // A groove between the game's options and the sound's.
        UiParts.Image("Divider", dialog, UiAnchors.Center, new Vector2(0f, 30f), new Vector2(880f, 4f), null, Palette.ToColor(Palette.WoodEdge).WithAlpha(0.35f)).RaycastTarget = false;

        control.OptionPanelNew = SoundPanel(ui, dialog, "OptionPanelNew", fullSound, withVolumes: true, control);
        control.OptionPanelOld = SoundPanel(ui, dialog, "OptionPanelOld", compactSound, withVolumes: false, control);
        control.OptionPanelOld.SetActive(false);

        ui.Button("Close", dialog, ui.Pictures.GreenButton!, MenuWords.Ok, 48f, UiAnchors.Bottom, new Vector2(0f, 100f), new Vector2(320f, 110f), () =>
        {
            control.playClickSound();
            control.hideOption();
        });
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    private static SceneObject SoundPanel(MenuUi ui, UiRect dialog, string name, AudioControl sound, bool withVolumes, StartControl control)
    {
        var panel = UiParts.Rect(name, dialog, UiAnchors.Center, new Vector2(0f, -115f), new Vector2(1000f, 240f));
        var music = Row(ui, panel, MenuWords.Music, 55f, _ =>
        {
            control.playClickSound();
            sound.OnMusicChanged();
        });
        var effects = Row(ui, panel, MenuWords.Sound, -55f, _ =>
        {
            sound.OnSoundChanged();
            control.playClickSound();
        });
        sound.musicToggle = music;
        sound.soundToggle = effects;
        if (withVolumes)
        {
            sound.musicSlider = ui.Slider("MusicVolume", panel, UiAnchors.Center, new Vector2(250f, 55f), 360f, _ => sound.OnMusicVolume());
            sound.soundSlider = ui.Slider("SoundVolume", panel, UiAnchors.Center, new Vector2(250f, -55f), 360f, _ => sound.OnSoundVolume());
        }
        return panel.Object;
    }

    /// <summary>A caption on the left and a checkbox beside it, <paramref name="height"/> above the parent's middle.</summary>
    private static UiToggle Row(MenuUi ui, UiRect parent, Words caption, float height, Action<bool> changed)
    {
        var label = UiParts.Rect("Label", parent, UiAnchors.Center, new Vector2(LabelLeft + 180f, height), new Vector2(440f, 80f));
        ui.Caption(label, caption, 42f, default, MenuUi.Dark).Alignment = TextAnchor.MiddleLeft;
        return ui.Checkbox("Switch", parent, UiAnchors.Center, new Vector2(SwitchX, height), changed);
    }
}

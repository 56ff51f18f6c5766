/*
 * Builds the captioned buttons, checkboxes and sliders of a lawn round from the sprites and
 * helpers it shares with the menus. Captions resolve through Say, so the one language given at
 * construction decides their text. SoundRow joins a caption, a Checkbox and a Slider into one
 * option; BattleScreens calls it for music and for sound and hands the returned controls to
 * AudioControl. Change callbacks carry no value, so whoever receives one must read the control's
 * state itself.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>The round's screen controls in the menus' look, captioned in the round's language.</summary>
internal sealed class BattleUi(BoardSprites pictures, SystemLanguage language)
{
    public const float CaptionSize = 44f;
    public const float CheckboxSize = 68f;

    public BoardSprites Pictures { get; } = pictures;

    public SystemLanguage Language { get; } = language;

    public string Say(Words words) => words.In(Language);

    public UiText Caption(UiRect parent, Words words, float size, Color? colour = null) => MenuUi.Text(parent, "Caption", Say(words), size, default, colour);

    /// <summary>A raised button with its caption on the face.</summary>
    public UiButton Button(string name, UiRect parent, ButtonSprites look, Words caption, Vector2 anchor, Vector2 position, Vector2 size, Action clicked)
    {
        var button = MenuUi.PictureButton(name, parent, look, anchor, position, size, clicked);
        // The lift is computed from the same look as the picture, so the caption's offset follows
        // the sprites passed in.
        MenuUi.Text(button.Rect, "Caption", Say(caption), CaptionSize, MenuUi.FaceLift(look));
        return button;
    }

    /// <summary>A checkbox: its box, and the tick shown while it is on.</summary>
    public UiToggle Checkbox(string name, UiRect parent, Vector2 position, Action changed)
    {
        var frame = UiParts.Image(name, parent, UiAnchors.Center, position, new Vector2(CheckboxSize, CheckboxSize), Pictures.Checkbox.Frame);
        var tick = MenuUi.Picture("Tick", frame.Rect, Pictures.Checkbox.Tick, UiAnchors.Center, Vector2.Zero, new Vector2(CheckboxSize, CheckboxSize));
        var toggle = frame.Object.AddComponent<UiToggle>(t =>
        {
            t.Target = frame;
            t.Checkmark = tick;
        });
        // BattleScreens builds its pause menu before its Menu is set, so its callbacks look Menu
        // up only when they run; calling changed while building would meet a null Menu.
        toggle.ValueChanged += _ => changed();
        return toggle;
    }

    /// <summary>A sound option at <paramref name="height"/> from the panel's middle: its caption, its switch and its volume slider ("<paramref name="name"/>Volume").</summary>
    public (UiToggle Switch, UiSlider Volume) SoundRow(UiRect panel, string name, Words caption, float height, Action switched, Action volumeChanged)
    {
        // Places are measured from the panel's middle: the caption is centred at -230, the switch
        // at -100 and the 320 wide slider at 120, so the slider's track spans -40 to 280.
        var label = UiParts.Rect("Label", panel, UiAnchors.Center, new Vector2(-230f, height), new Vector2(180f, 70f));
        Caption(label, caption, 38f, BattleColours.TextDark).Alignment = TextAnchor.MiddleLeft;
        var toggle = Checkbox("Switch", panel, new Vector2(-100f, height), switched);
        return (toggle, Slider(name + "Volume", panel, new Vector2(120f, height), 320f, volumeChanged));
    }

    /// <summary>A volume slider from 0 to 1: groove, fill and knob.</summary>
    public UiSlider Slider(string name, UiRect parent, Vector2 position, float width, Action changed)
    {
        var track = UiParts.Image(name, parent, UiAnchors.Center, position, new Vector2(width, 40f), Pictures.Slider.Track);
        track.Kind = UiImageKind.Sliced;
        var fillHolder = new SceneObject("Fill");
        // Parented without keeping its world place, so that Fill then stretches the rectangle over
        // the track.
        fillHolder.Transform.SetParent(track.Transform, keepWorldPlace: false);
        var fill = fillHolder.AddComponent<UiRect>();
        fill.Fill();
        fillHolder.AddComponent<UiImage>(i =>
        {
            i.Sprite = Pictures.Slider.Fill;
            i.Kind = UiImageKind.Sliced;
            // The fill lies over the track, so it lets pointer hits through to the track, which
            // carries the slider.
            i.RaycastTarget = false;
        });
        var knob = MenuUi.Picture("Knob", track.Rect, Pictures.Slider.Knob, UiAnchors.Left, Vector2.Zero, new Vector2(72f, 72f));
        var slider = track.Object.AddComponent<UiSlider>(s =>
        {
            s.Target = knob;
            s.Fill = fill;
            s.Handle = knob.Rect;
        });
        slider.ValueChanged += _ => changed();
        return slider;
    }
}

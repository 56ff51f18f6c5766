using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;

namespace Keb.Game.Hob;

/// <summary>Where the mode's GUI-pass menus put their buttons, and the click sound they share.</summary>
public static class MenuLayout
{
    public const float EntryHeight = 50f;
    public const float EntryPitch = 52f;
    public const float LetterWidth = 20f;

    /// <summary>Entry <paramref name="index"/> of a menu: as wide as 20 pixels a letter of its caption, centred, from the middle of the screen down.</summary>
    public static RectF Entry(int index, string caption)
    {
        var width = LetterWidth * caption.Length;
        return new RectF((Gui.ScreenWidth - width) * 0.5f, (Gui.ScreenHeight * 0.5f) + (EntryPitch * index), width, EntryHeight);
    }

    /// <summary>The "Back To Menu" button: 300 × 50, centred, 60 pixels above the bottom.</summary>
    public static RectF BackButton() => new((Gui.ScreenWidth - 300f) * 0.5f, Gui.ScreenHeight - 60f, 300f, 50f);

    /// <summary>Plays the object's own sound source, when it has one.</summary>
    public static void Click(Component on) => on.GetComponent<AudioSource>()?.Play();

    /// <summary>Uses the skin when one is set; otherwise the pass keeps its default.</summary>
    public static void UseSkin(GuiSkin? skin)
    {
        if (skin is not null)
        {
            Gui.Skin = skin;
        }
    }
}

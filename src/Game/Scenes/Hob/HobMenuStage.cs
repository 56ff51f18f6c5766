using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Shell.Actions;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Hob;

/// <summary>What every tower-defence menu scene stands on: the settings, a camera over the yard backdrop, the skin and the click.</summary>
internal static class HobMenuStage
{
    /// <summary>Makes the settings when the scene starts on its own, the camera and the backdrop; returns the language of the texts.</summary>
    public static SystemLanguage Build(HobMenuPictures pictures)
    {
        var settings = SceneStage.Settings();
        var eye = SceneStage.MainCamera("Main Camera", new System.Numerics.Vector3(0f, 0f, -10f), 5f, Palette.ToColor(Palette.LawnDark));
        eye.AddComponent<OwnFraming>();
        new SceneObject("Backdrop").AddComponent<SpriteRenderer>(r => r.Sprite = pictures.Backdrop);
        return settings.AssignLanguage;
    }

    /// <summary>The click a menu object plays through its own sound source.</summary>
    public static void AddClick(SceneObject holder) =>
        holder.AddComponent<AudioSource>(s => s.Clip = SoundLibrary.Get(SoundId.UiClick));

    public static GuiSkin Skin(HobMenuPictures pictures, SystemLanguage language) => HobMenuSkin.Make(pictures, language);
}

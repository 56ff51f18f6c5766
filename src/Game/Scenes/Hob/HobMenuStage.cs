using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Menu;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Hob;

/// <summary>What every tower-defence menu scene stands on: the settings, a camera over the yard backdrop, the skin and the click.</summary>
internal static class HobMenuStage
{
    /// <summary>The camera's size, at which the backdrop fills a 16:9 window.</summary>
    private const float MenuCameraSize = 5f;

    /// <summary>Makes the settings when the scene starts on its own, the camera and the backdrop; returns the language of the texts.</summary>
    public static SystemLanguage Build(HobMenuPictures pictures)
    {
        var settings = SceneStage.Settings();
        var eye = SceneStage.MainCamera("Main Camera", new System.Numerics.Vector3(0f, 0f, -10f), MenuCameraSize, Palette.ToColor(Palette.LawnDark));
        eye.AddComponent<OwnFraming>();
        eye.AddComponent<CoverWithPicture>(c =>
        {
            c.Size = MenuCameraSize;
            c.Picture = new System.Numerics.Vector2(HobMenuPictures.BackdropWidth, HobMenuPictures.BackdropHeight) * (2f * MenuCameraSize / HobMenuPictures.BackdropHeight);
        });
        // The menus' rectangles are drawn for a 1280 × 720 window: the whole of that design shows on any shape.
        eye.AddComponent<FitGuiToDesign>();
        new SceneObject("Backdrop").AddComponent<SpriteRenderer>(r => r.Sprite = pictures.Backdrop);
        return settings.AssignLanguage;
    }

    /// <summary>The click a menu object plays through its own sound source.</summary>
    public static void AddClick(SceneObject holder) =>
        holder.AddComponent<AudioSource>(s => s.Clip = SoundLibrary.Get(SoundId.UiClick));

    public static GuiSkin Skin(HobMenuPictures pictures, SystemLanguage language) => HobMenuSkin.Make(pictures, language);
}

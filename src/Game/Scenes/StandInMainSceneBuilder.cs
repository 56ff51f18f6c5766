/*
 * Makes a simple main scene with a background, a title and a quit button. Prepare creates the
 * three pictures in steps, yielding the progress reached, and keeps them in fields; Build then
 * places them in the world. Prepare must therefore have run to its end before Build, which reads
 * the button's sprites without a null check.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Game.Scenes;

/// <summary>The start menu's place until the menus are built: the title over the lawn and a way out.</summary>
internal sealed class StandInMainSceneBuilder : SceneBuilder
{
    private Sprite? background;
    private Sprite? title;
    private ButtonSprites? button;

    public override string Name => "MainScene";

    public override IEnumerable<float> Prepare()
    {
        var art = new LoadingArt();
        // Matches the camera in Build: size 3 shows 6 units of height, and 1080 / 6 = 180 pixels
        // per unit.
        background = ScenePictures.AtPixelsPerUnit(art.Background(), ScenePictures.LawnCameraPixelsPerUnit);
        yield return 0.5f;
        title = art.Title(TextLanguages.ArtName(Language));
        yield return 0.8f;
        button = art.StartButton();
        yield return 1f;
    }

    public override void Build(World world)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 3f;
            c.Background = Palette.ToColor(Palette.SkyDay);
        });
        new SceneObject("Background").AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = background;
            r.SortingOrder = -100;
        });
        var canvas = UiParts.Canvas("Canvas");
        UiParts.Image("Title", canvas.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(1188f, 280f), title);
        var quit = UiParts.Button("Quit", canvas.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 230f), new Vector2(520f, 130f), button!.Normal, () =>
        {
            // The click is started before the request to quit.
            AudioManager.GetInstance().PlaySound(SoundLibrary.Get(SoundId.UiClick));
            Application.Quit();
        });
        // Half the button's height of 130 less the caption's distance from the top gives its
        // offset from the middle: a caption centre at 50 is lifted by 15.
        var lift = 65f - button.CaptionCentre.Y;
        UiParts.Label("Text", quit.Object.GetComponent<Keb.Platform.UI.UiRect>()!, TextLanguages.Pick(Language, "退出", "退出", "Quit"), 56f, Color.White, new Vector2(0f, lift));
    }

    /// <summary>
    /// Uses the player's setting when a settings object exists, otherwise the device's language.
    /// </summary>
    private static SystemLanguage Language => Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
}

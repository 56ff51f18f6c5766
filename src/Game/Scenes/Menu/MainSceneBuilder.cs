using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Menu;

/// <summary>
/// The start menu: the title screen over the garden, the lawn's level map, the mini-game list and the
/// level lists of the mini-games and the puzzle, the options and the rating prompt.
/// </summary>
internal sealed class MainSceneBuilder : SceneBuilder
{
    public const string SceneName = "MainScene";

    private MenuPictures? pictures;
    private Sprite? title;
    private AudioClip? music;
    private AudioClip? click;

    /// <summary>How long a step waits for the music before it hands the frame back.</summary>
    private static readonly TimeSpan StepWait = TimeSpan.FromMilliseconds(2);

    private static readonly MusicMood[] MenuMusic = [MusicMood.Menu];

    public override string Name => SceneName;

    /// <summary>The title and the click on this thread while the workers paint the rest and make the music.</summary>
    public override IEnumerable<float> Prepare()
    {
        MenuPictures.PaintAhead();
        title = MenuPictures.Title(TextLanguages.ArtName(Language));
        click = SoundLibrary.Get(SoundId.UiClick);
        yield return 0.1f;
        foreach (var step in MenuPictures.PaintOnce())
        {
            yield return 0.1f + (step * 0.9f);
        }
        pictures = MenuPictures.Painted;
        // Made ahead with the pictures on the first load; back from a round that let go of it, made again
        // on a worker, so that no frame of the load waits for it.
        var making = Task.Run(() => SoundLibrary.GetMusic(MusicMood.Menu));
        while (!making.Wait(StepWait))
        {
            yield return 1f;
        }
        music = making.Result;
        yield return 1f;
    }

    public override void Build(World world)
    {
        // Started straight into the menu (as a test or the desktop's --scene may), the settings are made here.
        new SceneObject("Settings").AddComponent<Settings>();
        // The loops the rounds played go once the rounds are gone; the menu holds its own, the builder none.
        var menuMusic = SceneSounds.HandOver(ref music, MenuMusic);
        var ui = new MenuUi(pictures!, title, Language);
        var camera = SceneStage.MainCamera("Main Camera", new Vector3(0f, 0f, -10f), 3f, Palette.ToColor(Palette.SkyDay));
        camera.AddComponent<OwnFraming>();
        var garden = camera.AddComponent<FitGardenToWindow>(f =>
        {
            f.Height = MenuBackdrop.DesignHeight / ScenePictures.LawnCameraPixelsPerUnit;
            f.GardenWidth = MenuBackdrop.DesignWidth / ScenePictures.LawnCameraPixelsPerUnit;
            f.PictureHeight = MenuBackdrop.Height / ScenePictures.LawnCameraPixelsPerUnit;
        });
        new SceneObject("Background").AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ScenePictures.AtPixelsPerUnit(pictures!.Backdrop!, ScenePictures.LawnCameraPixelsPerUnit);
            r.SortingOrder = -100;
        });

        var control = new SceneObject("StartControl").AddComponent<StartControl>(c =>
        {
            c.clickStartSound = click;
            c.clickButtonSound = click;
            c.mainSceneMusic = menuMusic;
        });
        var plumbing = MenuOverlays.Plumbing(ui, click!);
        control.Notice = plumbing.Notice;
        control.CanvasStart = StartScreen.Build(ui, control, garden);
        control.CanvasLevel = LevelScreen.Build(ui, control, plumbing);
        control.CanvasMiniGame = MiniGameListScreen.Build(ui, control, plumbing);
        control.CanvasMiniGameLevel = MiniGameLevelScreen.Build(ui, control, plumbing);
        control.CanvasPuzzleLevel = PuzzleLevelScreen.Build(ui, control, plumbing);
        control.CanvasOption = OptionsDialog.Build(ui, control, camera.AddComponent<AudioControl>(), control.Object.AddComponent<AudioControl>());
        control.CanvasRate = RatePrompt.Build(ui, control);
        // Until the menu starts, only the title screen shows.
        control.CanvasLevel.SetActive(false);
        control.CanvasMiniGame.SetActive(false);
        control.CanvasMiniGameLevel.SetActive(false);
        control.CanvasPuzzleLevel.SetActive(false);
        // The battle's pictures are painted while the player finds a level, so that the level starts at once;
        // started last, so that the workers leave this build alone.
        BattleWarmUp.Start();
    }

    private static SystemLanguage Language => Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
}

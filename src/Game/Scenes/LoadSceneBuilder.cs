using Keb.Game.Scenes.Adverts;
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Loading;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes;

/// <summary>The first scene: logo, sliding title, grass bar and start button over a sunny lawn.</summary>
internal sealed class LoadSceneBuilder : SceneBuilder
{
    public const string SceneName = "LoadScene";

    private Sprite? background;
    private Sprite? logo;
    private Sprite? title;
    private LoadBarSprites? bar;
    private Sprite? cap;
    private ButtonSprites? button;
    private AudioClip? music;

    private static readonly TimeSpan StepWait = TimeSpan.FromMilliseconds(2);

    /// <summary>The share of the title's picture its widest lettering takes, with room at either side.</summary>
    public const float TitleLetteringShare = 0.8f;

    /// <summary>The canvas units a 4:5 window fits across: the start button with room at its sides.</summary>
    public const float CanvasNarrowWidth = 1240f;

    /// <summary>The start button's lower edge over the window's, in canvas units, where the banner leaves room.</summary>
    public const float StartButtonBottom = 165f;

    private static readonly Vector2 StartButtonSize = new(520f, 130f);

    public override string Name => SceneName;

    /// <summary>
    /// The pictures and the music side by side on worker threads, waited for in short steps: the whole
    /// wait is the longest of them, and a frame loading in the background stays short.
    /// </summary>
    public override IEnumerable<float> Prepare()
    {
        var art = new LoadingArt();
        var language = DeviceLanguage.Current;
        var work = Task.Run(() => Parallel.Invoke(
            () => music = SoundLibrary.GetMusic(MusicMood.Menu),
            () => background = ScenePictures.AtPixelsPerUnit(art.Background(), ScenePictures.LawnCameraPixelsPerUnit),
            () => logo = ScenePictures.AtPixelsPerUnit(art.StudioLogo(), ScenePictures.LawnCameraPixelsPerUnit),
            () => title = ScenePictures.AtPixelsPerUnit(art.Title(TextLanguages.ArtName(language)), ScenePictures.LawnCameraPixelsPerUnit),
            () =>
            {
                bar = art.LoadBar();
                cap = art.RollCap();
                button = art.StartButton();
            },
            () => _ = HouseAdvertArt.Pictures));
        while (Task.WaitAny([work], StepWait) < 0)
        {
            yield return 0.5f;
        }
        // A failure comes out here, in the load, as any other.
        work.GetAwaiter().GetResult();
        yield return 1f;
    }

    public override void Build(World world)
    {
        // The start menu's pictures are painted while the logo and the title show, so that its load finds them ready.
        MenuPictures.PaintAhead();
        var settings = new SceneObject("Settings").AddComponent<Settings>();
        AdvertGlue.Build(settings.AssignLanguage);
        SceneStage.MainCamera("Main Camera", new Vector3(0f, 0f, -10f), 3f, Palette.ToColor(Palette.SkyDay));
        Sprite("Background", null, background, Vector3.Zero, -100);
        var logoObject = Sprite("Logo", null, logo, new Vector3(0f, 0.25f, 0f), 10);

        // Built active so its canvas lays out, then hidden until the logo is done.
        var layer = new SceneObject("LoadingLayer");
        var titleObject = Sprite("Title", layer.Transform, title, new Vector3(0f, 3.3f, 0f), 20);
        titleObject.AddComponent<FitAcrossView>(f => f.Width = (title?.WorldSize.X ?? 0f) * TitleLetteringShare);
        var barObject = new SceneObject("LoadBar");
        barObject.Transform.SetParent(layer.Transform, keepWorldPlace: false);
        barObject.Transform.LocalPosition = new Vector3(0f, -0.7f, 0f);
        barObject.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        Sprite("Frame", barObject.Transform, bar?.Frame, Vector3.Zero, 30);
        var grass = Sprite("Grass", barObject.Transform, bar?.Fill, Vector3.Zero, 31);
        var grassMaterial = new Material("Grass");
        grassMaterial.SetFloat(Material.ProgressName, 0f);
        grass.GetComponent<SpriteRenderer>()!.SharedMaterial = grassMaterial;
        var capObject = Sprite("RollCap", barObject.Transform, cap, Vector3.Zero, 32);
        barObject.AddComponent<LoadBar>(b =>
        {
            b.rollCap = capObject;
            b.grass = grass;
        });

        var canvas = UiParts.Canvas("Canvas", 0, layer.Transform);
        canvas.Object.AddComponent<FitWholeDesign>(f => f.NarrowWidth = CanvasNarrowWidth);
        var startButton = UiParts.Button("StartButton", canvas.Rect, new Vector2(0.5f, 0f), new Vector2(0f, StartButtonBottom + (StartButtonSize.Y / 2f)), StartButtonSize, button!.Normal);
        startButton.Object.AddComponent<KeepAboveBanner>(k =>
        {
            k.Bottom = StartButtonBottom;
            k.Canvas = canvas;
        });
        var captionLift = (65f - button.CaptionCentre.Y);
        var caption = UiParts.Label("Text", startButton.Object.GetComponent<UiRect>()!, TextLanguages.Pick(DeviceLanguage.Current, "加载中…", "載入中…", "Loading…"), 56f, Color.White, new Vector2(0f, captionLift));

        var loader = new SceneObject("LoadScene").AddComponent<LoadScene>(l =>
        {
            l.bgmMusic = music;
            l.logo = logoObject;
            l.loadingLayer = layer;
            l.title = titleObject;
            l.loadBar = barObject;
            l.button = startButton;
            l.text = caption;
        });
        layer.SetActive(false);
        startButton.Clicked += () =>
        {
            AudioManager.GetInstance().PlaySound(SoundLibrary.Get(SoundId.UiClick));
            loader.OnStartGame();
        };
        // The scene holds its music now: once it is gone, nothing does.
        music = null;
    }

    private static SceneObject Sprite(string name, Transform? parent, Sprite? sprite, Vector3 position, int order)
    {
        var holder = new SceneObject(name);
        if (parent is not null)
        {
            holder.Transform.SetParent(parent, keepWorldPlace: false);
        }
        holder.Transform.LocalPosition = position;
        holder.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return holder;
    }
}

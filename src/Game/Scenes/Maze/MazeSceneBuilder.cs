using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;

namespace Keb.Game.Scenes.Maze;

/// <summary>
/// The maze chase: the board with its seeds, the runner and the four chasers, the game manager with
/// the tile graph, the score bar, the on-screen controls, and the ready, game-over, win and pause
/// screens. The level is the settings' maze level; started on its own the scene makes its settings.
/// </summary>
internal sealed class MazeSceneBuilder : SceneBuilder
{
    /// <summary>Speed added per level: chasers gain this many tiles a physics step each level, the runner half of it.</summary>
    public const float SpeedPerLevel = 0.01f;

    /// <summary>Where the camera looks: the maze's middle, a little low so the fruit shelf shows under it.</summary>
    public static readonly Vector3 CameraAt = new(MazeBoard.Middle.X, MazeBoard.Middle.Y + 0.25f, -10f);

    private static readonly MusicMood[] MazeMusic = [MusicMood.Maze];

    private MazeClips? clips;

    public override string Name => MazeLevels.SceneName;

    public override IEnumerable<float> Prepare()
    {
        foreach (var step in MenuPictures.PaintOnce())
        {
            yield return step * 0.3f;
        }
        foreach (var step in MazePictures.PaintOnce())
        {
            yield return 0.3f + (step * 0.6f);
        }
        clips = MazeClips.Load();
        yield return 1f;
    }

    public override void Build(World world)
    {
        var settings = SceneStage.Settings();
        var pictures = MazePictures.Painted!;
        var sound = SceneSounds.HandOver(ref clips, MazeMusic);
        var ui = new MenuUi(MenuPictures.Painted!, null, settings.AssignLanguage);

        var cameraObject = SceneStage.MainCamera(MazeMenu.CameraObjectName, CameraAt, 16f, Palette.ToColor(Palette.MazeBackground));
        cameraObject.AddComponent<OwnFraming>();
        var audio = cameraObject.AddComponent<AudioControl>();

        MazeBoard.Build(pictures);
        var dots = MazeBoard.Dots(pictures);
        var menu = MazeScreens.Menu(ui, audio, sound.Click);
        var readyScreen = MazeScreens.ReadyAndGameOver(ui, menu);
        var scoreBar = MazeHud.ScoreBar(ui, pictures, dots, CameraAt);
        var controls = MazeHud.Controls(ui, pictures);
        scoreBar.GetComponent<FitMazeToScreen>()!.Switch = controls.Switch;

        // The tile graph comes first: each chaser's logic takes it when it is made.
        var manager = new SceneObject(GameManager.ObjectName);
        manager.AddComponent<TileManager>();
        var runner = MazeActors.Runner(pictures, controls.Joystick);
        foreach (var key in controls.PadKeys)
        {
            key.runner = runner;
        }
        MazeActors.Chasers(pictures, runner, readyScreen);
        manager.AddComponent<GameManager>(g =>
        {
            g.SpeedPerLevel = SpeedPerLevel;
            sound.AssignTo(g);
            g.Fruits = Fruits(manager, pictures);
            g.FruitPoints = FruitPoints(manager);
        });
    }

    /// <summary>The eight fruit templates, kept under the manager so they live as long as it does.</summary>
    private static SceneObject?[] Fruits(SceneObject manager, MazePictures pictures)
    {
        var fruits = new SceneObject?[MazeLevels.Count];
        for (var i = 0; i < fruits.Length; i++)
        {
            var fruit = new SceneObject($"Fruit{i + 1}");
            fruit.Transform.SetParent(manager.Transform, keepWorldPlace: false);
            fruit.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = pictures.Fruits[i];
                r.SortingOrder = MazeOrder.Fruit;
            });
            fruit.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = 0.35f;
                c.IsTrigger = true;
            });
            var score = Fruit.ScoreByLevel[i];
            fruit.AddComponent<Fruit>(f => f.fruitScore = score);
            fruits[i] = fruit.MakeTemplate();
        }
        return fruits;
    }

    /// <summary>The points labels of the eight fruits ("Points_100" … "Points_5000").</summary>
    private static SceneObject?[] FruitPoints(SceneObject manager)
    {
        var labels = new SceneObject?[MazeLevels.Count];
        var colour = Palette.ToColor(Palette.Sun);
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i] = MazeActors.PointsLabel(manager, Fruit.ScoreByLevel[i].ToString(System.Globalization.CultureInfo.InvariantCulture), colour);
        }
        return labels;
    }
}

/// <summary>The maze's sounds: the eight the game manager plays and the menu's click.</summary>
internal sealed record MazeClips(AudioClip Intro, AudioClip Dead, AudioClip BlueGhost, AudioClip Eat, AudioClip Fruit, AudioClip GhostDead, AudioClip ExtraLife, AudioClip Win, AudioClip Click)
{
    public static MazeClips Load() => new(
        SoundLibrary.Get(SoundId.MazeIntro),
        SoundLibrary.Get(SoundId.MazeDeath),
        SoundLibrary.GetMusic(MusicMood.Maze),
        SoundLibrary.Get(SoundId.MazeDot),
        SoundLibrary.Get(SoundId.MazeFruit),
        SoundLibrary.Get(SoundId.MazeGhostEaten),
        SoundLibrary.Get(SoundId.MazeExtraLife),
        SoundLibrary.Get(SoundId.MazeWin),
        SoundLibrary.Get(SoundId.UiClick));

    public void AssignTo(GameManager manager)
    {
        manager.IntroClip = Intro;
        manager.DeadClip = Dead;
        manager.BlueGhostClip = BlueGhost;
        manager.EatClip = Eat;
        manager.FruitClip = Fruit;
        manager.GhostDeadClip = GhostDead;
        manager.ExtraLifeClip = ExtraLife;
        manager.WinClip = Win;
    }
}

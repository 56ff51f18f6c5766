using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Content.Sound;
using Keb.Game.Puzzle;
using Keb.Game.Shell.Menu;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>
/// The box-pushing puzzle: the framed garden window where the board stands, the board pieces' templates,
/// the hedgehog worker, the controller, the status display and its bar, the pad and buttons, and the
/// messages. The level is the settings' puzzle level; started on its own the scene makes its settings and plays level 1.
/// </summary>
internal sealed class PuzzleSceneBuilder : SceneBuilder
{
    public const string SceneName = goToPuzzleLevel.PuzzleScene;

    private static readonly Lazy<ParallelWarmUp> WarmUp = new(() => new ParallelWarmUp("the puzzle's pictures", () => [.. Jobs()]));

    /// <summary>World units the wooden wall spans across, more than the widest window shows.</summary>
    private const float WallSpan = 60f;

    private static readonly MusicMood[] PuzzleMusic = [MusicMood.Puzzle];

    private PuzzleSoundSet? sounds;

    public override string Name => SceneName;

    /// <summary>Paints the pictures side by side on worker threads (once a run), then takes the sounds.</summary>
    public override IEnumerable<float> Prepare()
    {
        var warmUp = WarmUp.Value;
        while (!warmUp.Wait(TimeSpan.FromMilliseconds(2)))
        {
            yield return warmUp.Progress * 0.8f;
        }
        warmUp.ThrowIfFailed();
        yield return 0.7f;
        _ = PuzzleArt.StartTipIn(TextLanguages.Of(Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current));
        yield return 0.8f;
        sounds = PuzzleSoundSet.Make();
        yield return 1f;
    }

    public override void Build(World world)
    {
        var settings = SceneStage.Settings();
        var sound = SceneSounds.HandOver(ref sounds, PuzzleSoundSet.Make, PuzzleMusic);
        var language = settings.AssignLanguage;

        var cameraObject = SceneStage.MainCamera(LevelControl.CameraObjectName, new Vector3(PuzzleBackdrop.Centre, -10f), FollowWithCameraPuzzle.WideSize, Palette.ToColor(Palette.WoodEdge));
        var audio = cameraObject.AddComponent<AudioControl>();

        var backdrop = new SceneObject("Backdrop");
        backdrop.Transform.Position = new Vector3(PuzzleBackdrop.Centre, 0f);
        backdrop.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PuzzleArt.Backdrop;
            r.SortingOrder = PuzzleOrder.Backdrop;
        });
        var wall = new SceneObject("WoodWall");
        wall.Transform.Position = new Vector3(PuzzleBackdrop.Centre, 0f);
        // The wall's grain runs straight across, so stretched it stays the same wood however wide the window.
        wall.Transform.LocalScale = new Vector3(WallSpan * PuzzleBackdrop.PixelsPerUnit / PuzzleBackdrop.WallWidth, 1f, 1f);
        wall.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PuzzleArt.WoodWall;
            r.SortingOrder = PuzzleOrder.WoodWall;
        });
        var board = PuzzleArt.Board;
        new SceneObject("BoardFloor").AddComponent<BoardFloor>(f =>
        {
            f.tile = board.Floor;
            f.sortingOrder = PuzzleOrder.Floor;
        });
        var templates = BoardTemplates.Build(board, sound.BoxOnTarget);
        var worker = WorkerFigure.Build(sound.Solved, sound.Push);
        var bar = ProgressBarFigure.Build();

        var controller = new SceneObject("LevelControl");
        var control = controller.AddComponent<LevelControl>(c =>
        {
            c.Box = templates.Box;
            c.Wall = templates.Wall;
            c.InvisibleWall = templates.InvisibleWall;
            c.Target = templates.Target;
            c.readySound = sound.Ready;
            c.bgmLevelMusic = sound.Music;
        });
        var menu = new SceneObject("PuzzleMenu").AddComponent<PuzzleMenu>();
        var display = new SceneObject("UI_Level").AddComponent<UI_Level>(d => d.progressBar = bar);
        var screens = PuzzleScreens.Build(new BattleUi(BattleArt.Boards, language), sound.Click, audio, control, menu, display, [worker.GetComponent<LevelMove>()!]);
        screens.ScreenFit.Bar = bar.Transform;
        control.ControlPad = screens.ControlPad;
        control.ButtonSolve = screens.ButtonSolve;
        control.ButtonUndo = screens.ButtonUndo;
        control.SolveIcon = screens.SolveIcon;
        control.LockIcon = screens.LockIcon;
        control.MsgRewardMessage = screens.MsgRewardMessage;
        control.MsgVideoConfirm = screens.MsgVideoConfirm;
        control.MsgNoVideo = screens.MsgNoVideo;
        menu.MsgWin = screens.MsgWin;
        display.GameSettings = screens.Settings;
        display.LevelText = screens.LevelText;
        display.LevelCaption = PuzzleWords.Level.In(language);
        display.CompletedCountText = screens.CompletedCountText;
        display.StepsText = screens.StepsText;
        display.FinishedStepsText = screens.FinishedStepsText;
    }

    /// <summary>Every picture the scene shows: its own and the round's boards and bar it shares.</summary>
    private static IEnumerable<Action> Jobs()
    {
        foreach (var job in PuzzleArt.PaintJobs())
        {
            yield return job;
        }
        yield return () => _ = BattleArt.Boards;
        yield return () => _ = BattleArt.ProgressBar;
    }
}

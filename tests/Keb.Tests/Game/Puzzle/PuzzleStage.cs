using System.Numerics;
using Keb.Game.Puzzle;
using Keb.Game.Puzzle.Levels;
using Keb.Game.Scenes.Puzzle;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Puzzle;

/// <summary>
/// The puzzle scene as the game builds it, headless, with a stand-in start menu. A test can give it a
/// level text of its own; the board of the settings' level stands (and takes moves) once it is made.
/// </summary>
internal sealed class PuzzleStage : IDisposable
{
    public PuzzleStage(int level = 1, string? levelText = null, float frameSeconds = 1f / 30f, int width = 1920, int height = 1080, Action<World>? beforeLoad = null)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds, width: width, height: height);
        var world = Host.World;
        if (levelText is not null)
        {
            world.System<PuzzleLevelText>().Replace(levelText);
        }
        world.Scenes.Register(new PuzzleSceneBuilder());
        world.Scenes.Register(new TestScene(LevelControl.MainSceneName, _ => new SceneObject("Start menu")));
        new SceneObject("Settings").AddComponent<Settings>(s => s.PuzzleLevel = level);
        beforeLoad?.Invoke(world);
        world.Scenes.Load(PuzzleSceneBuilder.SceneName);
        Host.Step(2);
    }

    public const string SceneName = PuzzleSceneBuilder.SceneName;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public LevelControl Control => LevelControl.control!;

    public LevelMove Worker => LevelMove.Instance!;

    public Settings Settings => Settings.control!;

    /// <summary>The board is built and the controls are free.</summary>
    public bool Ready => LevelControl.control.Exists() && !Control.lockControlPad && Control.IsGameMode && Worker.IsAtRest;

    public void WaitUntilReady() => Assert.True(Host.StepUntil(() => Ready, 600), "the board was never ready");

    /// <summary>Steps until the worker and any pushed box have come to rest.</summary>
    public void Settle() => Assert.True(Host.StepUntil(() => Worker.IsAtRest && Worker.IsBoxSettled, 600), "the worker never came to rest");

    /// <summary>Makes one move in the solution's notation ("l", "u", "r", "d" in either case) and lets it finish.</summary>
    public void Move(char letter)
    {
        Assert.True(MoveDirection.TryFromSolution(letter, out var direction));
        if (direction == MoveDirection.Left)
        {
            Worker.GoLeft();
        }
        else if (direction == MoveDirection.Right)
        {
            Worker.GoRight();
        }
        else if (direction == MoveDirection.Up)
        {
            Worker.GoUp();
        }
        else
        {
            Worker.GoDown();
        }
        Settle();
        // One more frame lets the win test see the box at rest.
        Host.Step();
    }

    public void Moves(string letters)
    {
        foreach (var letter in letters)
        {
            Move(letter);
        }
    }

    /// <summary>The board cell (row, column) where the object stands now.</summary>
    public (int Row, int Column) CellOf(SceneObject piece)
    {
        var at = piece.Transform.Position;
        var origin = BoardGeometry.CellCentre(0, 0, Control.WidthOffset, BoardGeometry.BaseOffset);
        return ((int)MathF.Round(origin.Y - at.Y), (int)MathF.Round((at.X - origin.X) / BoardGeometry.CellWidth));
    }

    public List<(int Row, int Column)> Cells(string tag)
    {
        var found = new List<SceneObject>();
        World.Objects.FindAllWithTag(tag, found);
        return found.Where(o => !o.IsDestroyed).Select(CellOf).OrderBy(c => c).ToList();
    }

    /// <summary>The cells of the walls drawn as nothing.</summary>
    public List<(int Row, int Column)> HiddenWalls()
    {
        var found = new List<SceneObject>();
        World.Objects.FindAllWithTag(PuzzleTags.Wall, found);
        return found.Where(o => !o.IsDestroyed && o.GetComponent<Keb.Platform.Rendering.SpriteRenderer>() is null).Select(CellOf).OrderBy(c => c).ToList();
    }

    public bool WinShown => PuzzleMenu.control.Exists() && PuzzleMenu.control.MsgWin is { ActiveSelf: true };

    public void Dispose() => Host.Dispose();

    /// <summary>A level text of one level with this map and solution.</summary>
    public static string OneLevel(int number, string solution, params string[] rows) =>
        $"Level {number}\nnote\n{string.Join("\n", rows)}\n\nAuthor: test\n\n{solution}\n\n";
}

using System.Numerics;
using Keb.Game;
using Keb.Game.Maze;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.Storage;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Maze;

/// <summary>The real maze scene in a headless host, started on its own as the desktop's --scene MiniMaze starts it.</summary>
internal sealed class MazeRound : IDisposable
{
    public const string SceneName = "MiniMaze";

    /// <param name="storeFile">The store file's text as the game finds it, damaged or not.</param>
    /// <param name="store">Values put in the store before the scene is built.</param>
    public MazeRound(string language = "en", int width = 1920, int height = 1080, Action<KeyValueStore>? store = null, string? storeFile = null, int seed = 1)
    {
        Host = new HeadlessHost(seed, 1f / 60f, width, height);
        if (storeFile is not null)
        {
            File.WriteAllText(Path.Combine(Host.DataFolder, DataFolder.StoreFileName), storeFile);
        }
        Log.ClearRecent();
        Assert.Null(GameSetup.Configure(Host.World, new GameOptions { StartScene = SceneName, Language = language }));
        // The scene is built at the end of the first frame: the store as it stands then is what it reads.
        store?.Invoke(Host.World.Store);
        // One frame builds the scene, the next starts it.
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameManager Manager => GameManager.control!;

    public TileManager Tiles => Manager.GetComponent<TileManager>()!;

    public PlayerController Runner => Named(PlayerController.ObjectName).GetComponent<PlayerController>()!;

    public MazeDotBoard Dots => Named(MazeDotBoard.ObjectName).GetComponent<MazeDotBoard>()!;

    public UIScript ScoreBar => World.Objects.FindComponent<UIScript>()!;

    public MazeMenu Menu => MazeMenu.control!;

    public GhostMove Ghost(string name) => Named(name).GetComponent<GhostMove>()!;

    public AI Logic(string name) => Named(name).GetComponent<AI>()!;

    public SceneObject Named(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object '{name}'.");

    /// <summary>Steps through the ready screen until play runs.</summary>
    public void Play() => Assert.True(Host.StepUntil(() => Manager.gameState == GameManager.GameState.Game, 600));

    /// <summary>Puts an actor on a point with nothing moving it on from there.</summary>
    public void Place(PlayerController runner, Vector2 tile)
    {
        runner.Transform.Position = new Vector3(tile, 0f);
        runner.dest = tile;
    }

    /// <summary>Puts a chaser on a tile, travelling <paramref name="way"/>, in <paramref name="state"/>.</summary>
    public GhostMove Place(string ghostName, Vector2 tile, Vector2 way, GhostMove.State state = GhostMove.State.Chase)
    {
        var ghost = Ghost(ghostName);
        ghost.Transform.Position = new Vector3(tile, 0f);
        ghost.state = state;
        ghost.waypoints.Clear();
        ghost.direction = new Vector3(way, 0f);
        return ghost;
    }

    /// <summary>Nothing touches the runner any more: no chaser catches it, no seed is eaten.</summary>
    public void Untouchable() => Runner.GetComponent<Keb.Platform.Physics.CircleCollider2D>()!.Enabled = false;

    /// <summary>The level <paramref name="level"/> loaded as the level list or the next-level button loads it.</summary>
    public void Load(int? level = null)
    {
        if (level is { } chosen)
        {
            Settings.control!.MazeLevel = chosen;
        }
        Assert.True(World.Scenes.Load(SceneName));
        Host.Step(2);
    }

    /// <summary>A click on the middle of a screen control.</summary>
    public void Click(SceneObject control) => Host.Click(control.GetComponent<UiRect>()!.ScreenRect.Center);

    public void Dispose() => Host.Dispose();
}

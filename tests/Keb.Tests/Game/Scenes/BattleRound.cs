using System.Numerics;
using Keb.Game;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>The real lawn scene in a headless host: started on its own, as the desktop's --scene Game starts it.</summary>
internal sealed class BattleRound : IDisposable
{
    public const string SceneName = "Game";

    public BattleRound(float frameSeconds = 1f / 30f, Action<World>? beforeStart = null)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        Log.ClearRecent();
        beforeStart?.Invoke(Host.World);
        Assert.Null(GameSetup.Configure(Host.World, new GameOptions { StartScene = SceneName, Language = "en" }));
        // One frame builds the scene, the next starts it.
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameController Driver => World.Objects.FindComponent<GameController>()!;

    public GameModel Model => GameModel.Instance;

    public Camera Camera => Camera.Main!;

    public SceneObject Named(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object '{name}'.");

    /// <summary>The level <paramref name="level"/> loaded afresh, as the level list loads it.</summary>
    public void Play(int level)
    {
        Settings.control!.Level = level;
        World.Scenes.Load(SceneName);
        Host.Step(2);
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>A click at a world point as the main camera shows it now.</summary>
    public void ClickWorld(Vector2 point)
    {
        var screen = Camera.WorldToScreenPoint(new Vector3(point, 0f));
        Host.Click(new Vector2(screen.X, screen.Y));
    }

    /// <summary>A click at a point of the 1920×1080 canvas (origin bottom left), the host's window size.</summary>
    public void ClickCanvas(Vector2 point) => Host.Click(point);

    /// <summary>A click on the middle of a screen control.</summary>
    public void Click(SceneObject control) => Host.Click(control.GetComponent<UiRect>()!.ScreenRect.Center);

    public static IReadOnlyList<string> Errors() => [.. Log.Recent.Where(line => line.StartsWith("error:", StringComparison.Ordinal))];

    public void Dispose()
    {
        Host.Dispose();
        DeviceLanguage.Override = null;
    }
}

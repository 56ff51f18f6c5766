using System.Numerics;
using Keb.Game;
using Keb.Game.Cards;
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

    public BattleRound(float frameSeconds = 1f / 30f, Action<World>? beforeStart = null, int seed = 1, string scene = SceneName, string language = "en", int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(seed, frameSeconds, width, height);
        Log.ClearRecent();
        beforeStart?.Invoke(Host.World);
        Assert.Null(GameSetup.Configure(Host.World, new GameOptions { StartScene = scene, Language = language }));
        // One frame builds the scene, the next starts it.
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameController Driver => World.Objects.FindComponent<GameController>()!;

    public GameModel Model => GameModel.Instance;

    public Camera Camera => Camera.Main!;

    public SceneObject Named(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object '{name}'.");

    /// <summary>The round driver's zombie templates of every type, by day and by night.</summary>
    public (ZombieType Type, SceneObject? Day, SceneObject? Night)[] ZombieTemplates()
    {
        var driver = Driver;
        return
        [
            (ZombieType.Zombie1, driver.DayZombie1, driver.NightZombie1),
            (ZombieType.Zombie2, driver.DayZombie2, driver.NightZombie2),
            (ZombieType.FlagZombie, driver.DaySciZombie, driver.NightSciZombie),
            (ZombieType.ConeheadZombie, driver.DayMonsterZombie, driver.NightMonsterZombie),
            (ZombieType.BucketheadZombie, driver.DayPanheadZombie, driver.NightPanheadZombie),
            (ZombieType.NewspaperZombie, driver.DayMummyZombie, driver.NightMummyZombie),
            (ZombieType.PoleVaultingZombie, driver.DayJumpZombie, driver.NightJumpZombie),
        ];
    }

    /// <summary>The zombie types the waves of the named resources bring.</summary>
    public static HashSet<ZombieType> Coming(params string[] resources) =>
        resources.SelectMany(r => GameController.LoadWaves(r).Waves).SelectMany(w => w.zombieData).Select(d => d.zombieType).ToHashSet();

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

    /// <summary>The offered cards of the selection dialog, in their list order.</summary>
    public List<SceneObject> OfferedCards() => Children("CardContainer");

    /// <summary>The cards in the battle bar, top first.</summary>
    public List<SceneObject> BarCards() => Children("Cards");

    /// <summary>Waits for the dialog, chooses the named cards by clicking them, and starts the battle.</summary>
    public void ChooseAndStart(params string[] cards)
    {
        Assert.True(Host.StepUntil(() => World.Find("NewCardSelectDialog") is not null, 300));
        Host.Step();
        foreach (var name in cards)
        {
            var card = OfferedCards().Single(c => c.Name == name);
            ScrollTo(card);
            Click(card);
        }
        Click(Named("Submit"));
        Host.Step();
    }

    /// <summary>Turns the mouse wheel over the offered list, back to its top and then down, until the card is in its window.</summary>
    private void ScrollTo(SceneObject card)
    {
        var scroll = Named("CardList").GetComponent<CardListScroll>()!;
        Host.PointAt(Named("CardList").GetComponent<UiRect>()!.ScreenRect.Center);
        while (scroll.FirstRow > 0)
        {
            Wheel(1f);
        }
        for (var turns = 0; card.GetComponent<UiCanvasGroup>() is { BlocksPointer: false } && turns < 30; turns++)
        {
            Wheel(-1f);
        }
    }

    private void Wheel(float steps)
    {
        World.Input.AddScroll(steps);
        Host.Step();
    }

    /// <summary>Picks the bar card of that name and plants its defender on the cell, both with clicks.</summary>
    public void Plant(string card, int row, int column)
    {
        Click(BarCards().Single(c => c.Name == card));
        var cell = StageMap.CellPosition(row, column);
        ClickWorld(new Vector2(cell.X, cell.Y));
    }

    private List<SceneObject> Children(string parent) =>
        [.. Named(parent).Transform.Children.Select(c => c.Object).Where(o => o.Exists())];

    public static IReadOnlyList<string> Errors() => [.. Log.Recent.Where(line => line.StartsWith("error:", StringComparison.Ordinal))];

    public void Dispose()
    {
        Host.Dispose();
        DeviceLanguage.Override = null;
    }
}

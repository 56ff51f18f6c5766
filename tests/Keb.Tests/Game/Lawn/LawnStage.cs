/*
 * Builds a small but complete lawn scene in a headless host, so that tests can drive a round by
 * stepping frames. The constructor prepares the world, puts wave bytes in place, registers the
 * lawn scene and a bare menu scene, and loads the first. Build runs during that load and fills
 * Driver, Menu, Camera and the zombie templates, which tests read through the properties. After
 * that a test moves time on with Seconds or Until and checks the driver, the model and which
 * objects are shown.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Lawn;

/// <summary>A zombie stand-in: it stays where it is put and remembers what the round driver told it.</summary>
internal sealed class StandInZombie : Component, IZombieWalk, IZombieBite, SpriteDisplay
{
    public int Row { get; set; } = -1;

    public float Range { get; set; } = 1f;

    public int OrderRow { get; private set; } = -1;

    public float Alpha { get; private set; } = 1f;

    public void SetAlpha(float alpha) => Alpha = alpha;

    /// <summary>
    /// Does nothing, so a test sees a zombie's drawing order only through the row that
    /// SetOrderByRow records.
    /// </summary>
    public void SetOrder(int order)
    {
    }

    public void SetOrderByRow(int row) => OrderRow = row;
}

/// <summary>A scene made by a test.</summary>
internal sealed class TestScene(string name, Action<World> build) : SceneBuilder
{
    public override string Name => name;

    public override void Build(World world) => build(world);
}

/// <summary>
/// A lawn scene with the objects the round driver works with: camera, settings, menu and messages,
/// tips, progress bar, sun counter, card dialog, shovel button and two zombie stand-in templates.
/// </summary>
internal sealed class LawnStage : IDisposable
{
    /// <summary>
    /// Clips are shared by all stages and told apart by name, because TimesPlayed compares names
    /// and not instances. Two clips with one name would be counted together.
    /// </summary>
    public static readonly AudioClip Day = Clip("day"), Night = Clip("night"), MiniMusic = Clip("mini"), Lose = Clip("lose"),
        Win = Clip("win"), Ready = Clip("ready"), Coming = Clip("coming"), Huge = Clip("huge"), Final = Clip("final");

    public static readonly Sprite DayPicture = Picture("day-background"), NightPicture = Picture("night-background");

    /// <summary>
    /// The scene built and started; <paramref name="prepare"/> runs first, in the empty world, to make
    /// the settings or replace wave resources the round reads when it starts.
    /// </summary>
    public LawnStage(string scene = "Game", int level = 1, SaveWave? waves = null, Action<GameController>? configure = null, byte[]? waveBytes = null, Action<World>? prepare = null)
    {
        // A frame lasts a tenth of a second, so Seconds(0.5f) is about five frames and checks
        // should not depend on anything finer.
        Host = new HeadlessHost(frameSeconds: 0.1f);
        var world = Host.World;
        prepare?.Invoke(world);
        // Bytes passed in win over waves passed as objects. With neither, nothing is replaced
        // here, and the round reads whatever the world or the prepare step holds. This comes
        // before the load because the round reads its waves when it starts.
        waveBytes ??= waves is null ? null : WaveRecords.Serializer.Serialize(waves);
        if (waveBytes is not null)
        {
            world.System<WaveResources>().Replace(WaveResources.NameOf(level), waveBytes);
        }
        // Build is only handed over here and runs when the scene is built. Driver, Menu and the
        // other properties are null until the frames below have been stepped.
        world.Scenes.Register(new TestScene(scene, w => Build(w, level, configure)));
        // Gives a round that leaves for the menu a scene to land in, so tests can check the active
        // scene's name.
        world.Scenes.Register(new TestScene(LawnBreaks.MainSceneName, _ => new SceneObject("Start menu")));
        world.Scenes.Load(scene);
        // One frame builds the scene, the next starts it.
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>
    /// Assigned by Build, which runs again on a reload, so read it afresh after one instead of
    /// keeping the old reference.
    /// </summary>
    public GameController Driver { get; private set; } = null!;

    public Settings Settings => Settings.control!;

    public Menu Menu { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public SceneObject DayZombie { get; private set; } = null!;

    public SceneObject NightZombie { get; private set; } = null!;

    public SceneObject Handler { get; private set; } = null!;

    public GameModel Model => GameModel.Instance;

    public void Dispose() => Host.Dispose();

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>
    /// The limit is in seconds and is cut down to whole frames: 60 s at 0.1 s a frame allows about
    /// 600 steps.
    /// </summary>
    public bool Until(Func<bool> condition, float seconds = 600f) => Host.StepUntil(condition, (int)(seconds / Host.FrameSeconds));

    public SceneObject Named(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object '{name}'.");

    /// <summary>
    /// Reads only the object's own switch, so an active object under a hidden parent still counts
    /// as shown. A missing object counts as not shown.
    /// </summary>
    public bool IsShown(SceneObject? target) => target.Exists() && target.ActiveSelf;

    public List<SceneObject> Zombies()
    {
        var zombies = new List<SceneObject>();
        World.Objects.FindAllWithTag(GameController.ZombieTag, zombies);
        // The templates carry the same tag as the zombies made from them, so they are left out
        // here.
        return zombies.Where(z => !z.IsTemplate).ToList();
    }

    /// <summary>The zombies leave the lawn as their own death would take them off it.</summary>
    public void ClearLawn()
    {
        foreach (var row in Model.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                zombie.Destroy();
            }
            // The model's row lists hold their own references; without this the destroyed zombies
            // would stay in them.
            row.Clear();
        }
    }

    public int TimesPlayed(AudioClip clip) => World.Audio.RecentlyPlayed.Count(name => name == clip.Name);

    public static SaveWave Waves(params Wave[] waves) => new() { waves = waves };

    /// <summary>
    /// The percentage is a fraction of the play time: 0.5 in a 50 s round comes 25 s in. A wave
    /// without zombies gets an empty array, not null.
    /// </summary>
    public static Wave Wave(float percentage, bool large = false, params (ZombieType Type, int Count)[] zombies) => new()
    {
        percentage = percentage,
        isLargeWave = large,
        zombieData = [.. zombies.Select(z => new Wave.Data { zombieType = z.Type, count = z.Count })],
    };

    private void Build(World world, int level, Action<GameController>? configure)
    {
        // The settings live across scene loads; a reload keeps the level the game moved on to.
        if (!Settings.control.Exists())
        {
            // Reached only when the prepare step made no settings. If it did, the constructor's
            // level does not touch them and only names the wave resource to replace.
            new SceneObject("Settings").AddComponent<Settings>().Level = level;
        }
        var cameraObject = new SceneObject(Menu.CameraObjectName) { Tag = Camera.MainTag };
        cameraObject.Transform.Position = new Vector3(-2.8f, 0f, -10f);
        Camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        new SceneObject("Background").AddComponent<SpriteRenderer>();

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<UiCanvas>();
        var label = new SceneObject("GameLabel");
        label.Transform.SetParent(canvas.Transform);
        label.AddComponent<UiImage>();
        var tips = label.AddComponent<GameTips>();
        tips.finalLabelEN = Picture("final");
        tips.approachingLabelEN = Picture("approaching");

        var bar = new SceneObject("ProgressBar");
        // The bar is handed nothing but its flag, so it has to find its fill and head among its
        // children. Keep these names and parents.
        new SceneObject("full").Transform.SetParent(bar.Transform);
        bar.Transform.Find("full")!.Object.AddComponent<SpriteRenderer>();
        new SceneObject("head").Transform.SetParent(bar.Transform);
        var flag = new SceneObject("Flag") { Tag = "Flag" }.MakeTemplate();
        bar.AddComponent<ProgressBar>(p => p.flagPrefab = flag);

        var messages = new SceneObject("Messages");
        var menu = messages.AddComponent<Menu>(m =>
        {
            m.MsgWin = Hidden("MsgWin");
            m.MsgWinWithCard = Hidden("MsgWinWithCard");
            m.MsgLoss = Hidden("MsgLoss");
        });
        Menu = menu;

        DayZombie = ZombieTemplate("DayZombie");
        NightZombie = ZombieTemplate("NightZombie");
        var sun = new SceneObject("Sun").MakeTemplate();

        // Stays hidden until a round finds its waves missing and shows it as the notice.
        var failed = new SceneObject("LoadFailed");
        failed.Transform.SetParent(canvas.Transform);
        failed.AddComponent<UiText>();
        failed.SetActive(false);

        Handler = new SceneObject(GameController.ObjectName);
        var placement = Handler.AddComponent<PlacementStandIn>();
        Handler.AddComponent<HandlerForShovel>();
        // Added last, since the callback hands over the objects made above. The caller's configure
        // runs at the end of it, so a test's values replace the defaults set here.
        Driver = Handler.AddComponent<GameController>(d =>
        {
            d.bgmMusicDayLevel = Day;
            d.bgmMusicNightLevel = Night;
            d.bgmMusicMiniGame = MiniMusic;
            d.loseMusic = Lose;
            d.winMusic = Win;
            d.readySound = Ready;
            d.zombieComing = Coming;
            d.hugeWaveSound = Huge;
            d.finalWaveSound = Final;
            // Fills each public SceneObject field with "Zombie" in its name by reflection. Names
            // that start with "Day" get the day template and the others the night one, so a new
            // zombie field on the driver needs no change here as long as it keeps that naming.
            foreach (var field in typeof(GameController).GetFields().Where(f => f.FieldType == typeof(SceneObject) && f.Name.Contains("Zombie")))
            {
                field.SetValue(d, field.Name.StartsWith("Day", StringComparison.Ordinal) ? DayZombie : NightZombie);
            }
            d.gameLabel = label;
            d.progressBar = bar;
            d.cardDialog = new SceneObject("CardDialog");
            d.sunLabel = new SceneObject("SunLabel");
            d.shovelBg = new SceneObject("ShovelBg");
            d.miniGameLabel = new SceneObject("MiniGameLabel");
            d.sunPrefab = sun;
            d.sunInterval = 10f;
            d.readyTime = 5f;
            d.playTime = 20f;
            d.dayBackground = DayPicture;
            d.nightBackground = NightPicture;
            d.animalHandler = placement;
            d.loadFailedMessage = failed;
            configure?.Invoke(d);
        });
    }

    private static SceneObject Hidden(string name)
    {
        var message = new SceneObject(name);
        message.SetActive(false);
        return message;
    }

    private static SceneObject ZombieTemplate(string name)
    {
        var zombie = new SceneObject(name) { Tag = GameController.ZombieTag };
        zombie.AddComponent<StandInZombie>();
        var body = new SceneObject("zombie");
        body.Transform.SetParent(zombie.Transform);
        body.AddComponent<SpriteRenderer>();
        body.AddComponent<Keb.Platform.Animation.Animator>();
        return zombie.MakeTemplate();
    }

    /// <summary>
    /// Holds 4410 zero samples at a rate of 44100, so it is silent and lasts about a tenth of a
    /// second, one frame of this host.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[4410], 44100);

    /// <summary>
    /// The array is width times height times four bytes a pixel, 128 in all; change it together
    /// with the 8 and the 4.
    /// </summary>
    public static Sprite Picture(string name) => new(new Texture(name, 8, 4, new byte[8 * 4 * 4]), 100f);
}

/// <summary>The defender placement's place on the driver's object: only switched on and off here.</summary>
internal sealed class PlacementStandIn : Component
{
}

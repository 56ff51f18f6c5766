using System.Numerics;
using Keb.Game.Shell;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Lawn;

/// <summary>
/// Runs one lawn round on the object named "GameController": sets it up from the level data, shows the
/// ready sequence, hands over to the card selection, then runs the waves to the win; meanwhile drops sun
/// in day rounds, brings every zombie in and watches for one that reaches the house.
/// The mini-game scenes (names containing "Mini") change parts of this through the hooks at the end.
/// </summary>
public sealed partial class GameController : Component
{
    public const string ObjectName = "GameController";
    public const string OrdinarySceneName = "Game";
    public const string ZombieTag = "Zombie";

    /// <summary>A zombie left of this x has reached the house.</summary>
    public const float HouseX = -2.4f;

    public AudioClip? bgmMusicMiniGame;
    public AudioClip? bgmMusicDayLevel;
    public AudioClip? bgmMusicNightLevel;
    public AudioClip? loseMusic;
    public AudioClip? winMusic;
    public AudioClip? readySound;
    public AudioClip? zombieComing;
    public AudioClip? hugeWaveSound;
    public AudioClip? finalWaveSound;

    public SceneObject? DayZombie1;
    public SceneObject? DayZombie2;
    public SceneObject? DayJumpZombie;
    public SceneObject? DayMonsterZombie;
    public SceneObject? DayMummyZombie;
    public SceneObject? DayPanheadZombie;
    public SceneObject? DaySciZombie;
    public SceneObject? NightZombie1;
    public SceneObject? NightZombie2;
    public SceneObject? NightJumpZombie;
    public SceneObject? NightMonsterZombie;
    public SceneObject? NightMummyZombie;
    public SceneObject? NightPanheadZombie;
    public SceneObject? NightSciZombie;

    public SceneObject? gameLabel;
    public SceneObject? progressBar;
    public SceneObject? cardDialog;
    public SceneObject? sunLabel;
    public SceneObject? shovelBg;
    public SceneObject? sunPrefab;
    public float sunInterval;
    public int initSun = 150;
    public bool inDay = true;
    public Wave[] waves = [];
    public float readyTime;
    public float playTime;
    public int[] LevelInitSun = LevelSettings.InitSunTable();
    public float[] LevelReadyTime = LevelSettings.ReadyTimeTable();
    public float[] LevelPlayTime = LevelSettings.PlayTimeTable();
    public bool[] LevelInDay = LevelSettings.InDayTable();
    public GameModel model = null!;
    public float elapsedTime;
    public bool isGameOver;
    public bool isSkipSelectCard;
    public bool isShowSunLabel = true;
    public int SunTarget;
    public bool isTargetReached;
    public SceneObject? miniGameLabel;

    /// <summary>The backgrounds of ordinary day and night levels, shown on the object named "Background".</summary>
    public Sprite? dayBackground;
    public Sprite? nightBackground;

    /// <summary>The defender placement on this object: on only while the battle runs.</summary>
    public Component? animalHandler;

    /// <summary>A screen message with a text, shown when the level's waves cannot be read.</summary>
    public SceneObject? loadFailedMessage;

    /// <summary>Real seconds the load failure stays on screen before the start menu opens.</summary>
    public const float LoadFailedSeconds = 4f;

    [NotCopied] private readonly List<SpriteRenderer> renderers = [];
    [NotCopied] private GameTips? tips;
    [NotCopied] private ProgressBar? bar;

    private string SceneName => World.Scenes.ActiveSceneName;

    private bool SceneHas(string part) => SceneName.Contains(part, StringComparison.Ordinal);

    private bool IsMiniGame => SceneHas("Mini");

    protected override void OnCreate() => model = GameModel.Instance;

    protected override void OnStart()
    {
        World.Time.TimeScale = 1f;
        tips = gameLabel.Exists() ? gameLabel.GetComponent<GameTips>() : null;
        bar = progressBar.Exists() ? progressBar.GetComponent<ProgressBar>() : null;
        if (IsMiniGame)
        {
            SetupMiniGame();
        }
        else if (!SetupOrdinaryLevel())
        {
            return;
        }
        model.InitRound();
        model.sun = initSun;
        model.inDay = inDay;
        if (!SceneHas("LastStand") && !SceneHas("SlotMachine") && !SceneHas("SeeingStar"))
        {
            bar?.InitWithFlag(HugeWavePercentages());
        }
        SetShown(progressBar, false);
        var sound = AudioManager.GetInstance();
        if (IsMiniGame)
        {
            SetShown(miniGameLabel, false);
            sound.PlayMusic(bgmMusicMiniGame);
        }
        else
        {
            sound.PlayMusic(inDay ? bgmMusicDayLevel : bgmMusicNightLevel);
        }
        SetShown(cardDialog, false);
        SetShown(sunLabel, false);
        SetShown(shovelBg, false);
        SwitchHandlers(false);
        StartRoutine(GameReady(), nameof(GameReady));
        if (IsMiniGame)
        {
            PrepareMiniGameScene();
        }
    }

    protected override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.M))
        {
            model.sun += 50;
        }
        if (!isGameOver && HasZombieReachedTheHouse())
        {
            LoseLevel();
            isGameOver = true;
            return;
        }
        if (SceneHas("SlotMachine") && model.sun >= SunTarget && !isTargetReached)
        {
            isTargetReached = true;
            RemoveAllZombies();
            WinMiniGame();
        }
    }

    /// <summary>The card selection is done: the battle begins.</summary>
    public void AfterSelectCard()
    {
        if (cardDialog.Exists())
        {
            cardDialog.Destroy();
        }
        if (animalHandler.Exists())
        {
            animalHandler.Enabled = true;
        }
        if (!SceneHas("Bowling"))
        {
            SetShown(shovelBg, true);
            SetShovelHandler(true);
        }
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.Transform.Position = new Vector3(1.1f, 0f, -1f);
        }
        IEnumerator<Wait>? workflow = null;
        ChooseMiniGameWorkflow(ref workflow);
        StartRoutine(workflow ?? Workflow(), nameof(Workflow));
        if (inDay)
        {
            CallRepeating(DropSkySun, sunInterval, sunInterval);
        }
    }

    /// <summary>Empties the zombie lists and destroys every zombie.</summary>
    public void RemoveAllZombies()
    {
        foreach (var row in model.zombiesByRow)
        {
            row.Clear();
        }
        var zombies = new List<SceneObject>();
        World.Objects.FindAllWithTag(ZombieTag, zombies);
        foreach (var zombie in zombies)
        {
            zombie.Destroy();
        }
    }

    /// <summary>A mini-game won: the win is stored under the mode's key and level.</summary>
    public void WinMiniGame()
    {
        CancelCall(nameof(DropSkySun));
        AudioManager.GetInstance().PlayMusic(winMusic, false);
        var settings = Settings.control;
        var key = settings.Exists() ? MiniGameModes.CompletionKey(settings) : null;
        if (key is not null)
        {
            World.Store.SetInt(key, 1);
        }
        SetShown(Menu.control.Exists() ? Menu.control.MsgWin : null, true);
    }

    /// <summary>The next level: lawn level n + 1 (after 40 back to 1), or the mini-game's next level.</summary>
    public void GoToNextStage()
    {
        LawnBreaks.ShowInterstitialAd(World);
        var settings = Settings.control;
        if (!IsMiniGame)
        {
            if (settings.Exists())
            {
                settings.Level = settings.Level > LevelSettings.Count - 1 ? 1 : settings.Level + 1;
            }
            World.Scenes.Load(OrdinarySceneName);
            return;
        }
        if (settings.Exists())
        {
            MiniGameModes.Advance(settings);
        }
        World.Scenes.Load(SceneName);
    }

    /// <summary>Reads the ordinary level's waves and settings; false (and the way home) when its waves cannot be read.</summary>
    private bool SetupOrdinaryLevel()
    {
        var level = Settings.control.Exists() ? Settings.control.Level : 1;
        var load = LoadWaves(WaveResources.NameOf(level));
        if (!load.IsLoaded)
        {
            StartRoutine(ShowLoadFailure(load.Problem!), nameof(ShowLoadFailure));
            return false;
        }
        waves = load.Waves;
        initSun = LevelInitSun[level - 1];
        readyTime = LevelReadyTime[level - 1];
        playTime = LevelPlayTime[level - 1];
        inDay = LevelInDay[level - 1];
        var background = World.Find("Background")?.GetComponent<SpriteRenderer>();
        if (background.Exists())
        {
            background.Sprite = inDay ? dayBackground : nightBackground;
        }
        return true;
    }

    private float[] HugeWavePercentages()
    {
        var flags = new List<float>();
        foreach (var wave in waves)
        {
            if (wave.isLargeWave)
            {
                flags.Add(wave.percentage);
            }
        }
        return [.. flags];
    }

    private bool HasZombieReachedTheHouse()
    {
        foreach (var row in model.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                if (zombie.Exists() && zombie.Transform.Position.X < HouseX)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void LoseLevel()
    {
        SwitchHandlers(false);
        CancelCall(nameof(DropSkySun));
        AudioManager.GetInstance().PlayMusic(loseMusic, false);
        SetShown(Menu.control.Exists() ? Menu.control.MsgLoss : null, true);
    }

    private void WinLevel()
    {
        CancelCall(nameof(DropSkySun));
        AudioManager.GetInstance().PlayMusic(winMusic, false);
        var settings = Settings.control;
        if (!settings.Exists())
        {
            return;
        }
        settings.levelCompleted[settings.Level - 1] = 1;
        settings.Save();
        if (Menu.control.Exists())
        {
            SetShown(settings.Level < 29 ? Menu.control.MsgWinWithCard : Menu.control.MsgWin, true);
        }
    }

    /// <summary>A sun falls straight down at one unit per second from above the screen to a random point of the lawn.</summary>
    private void DropSkySun()
    {
        if (!sunPrefab.Exists())
        {
            return;
        }
        var random = World.Random;
        var x = StageMap.Left + (random.NextSingle() * (StageMap.Right - StageMap.Left));
        var y = -2.1f + (random.NextSingle() * (StageMap.Top + 2.1f));
        var sun = World.Instantiate(sunPrefab);
        sun.Transform.Position = new Vector3(x, 3.8f, 0f);
        sun.AddComponent<MoveBy>(move =>
        {
            move.offset = new Vector3(0f, y - 3.8f, 0f);
            move.time = 3.8f - y;
        }).Begin();
    }

    private void SpawnWave(Wave wave)
    {
        foreach (var entry in wave.zombieData)
        {
            for (var i = 0; i < entry.count; i++)
            {
                SpawnZombie(entry.zombieType);
            }
        }
    }

    private void SpawnZombie(ZombieType type)
    {
        var pair = TemplatesOf(type);
        if (pair is null)
        {
            // A damaged entry costs only its own zombies; the round goes on.
            Log.Error("Wrong zombie type");
            return;
        }
        var (day, night) = pair.Value;
        var template = IsMiniGame ? (World.Random.NextSingle() > 0.5f ? day : night) : (inDay ? day : night);
        if (!template.Exists())
        {
            Log.Error($"The scene has no {(template == day ? "day" : "night")} template for {type}.");
            return;
        }
        var zombie = World.Instantiate(template);
        var row = World.Random.Next(0, StageMap.RowCount);
        zombie.Transform.Position = StageMap.ZombieSpawnPosition(row);
        if (SceneHas("Little"))
        {
            zombie.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            var bite = zombie.GetComponent<IZombieBite>();
            if (bite is not null)
            {
                bite.Range *= 0.6f;
            }
        }
        else if (SceneHas("Invisible"))
        {
            Hide(zombie);
        }
        var walk = zombie.GetComponent<IZombieWalk>();
        if (walk is not null)
        {
            walk.Row = row;
        }
        zombie.GetComponent<SpriteDisplay>()?.SetOrderByRow(row);
        model.zombiesByRow[row].Add(zombie);
    }

    private (SceneObject? Day, SceneObject? Night)? TemplatesOf(ZombieType type) => type switch
    {
        ZombieType.Zombie1 => (DayZombie1, NightZombie1),
        ZombieType.Zombie2 => (DayZombie2, NightZombie2),
        ZombieType.FlagZombie => (DaySciZombie, NightSciZombie),
        ZombieType.ConeheadZombie => (DayMonsterZombie, NightMonsterZombie),
        ZombieType.BucketheadZombie => (DayPanheadZombie, NightPanheadZombie),
        ZombieType.NewspaperZombie => (DayMummyZombie, NightMummyZombie),
        ZombieType.PoleVaultingZombie => (DayJumpZombie, NightJumpZombie),
        _ => null,
    };

    private void Hide(SceneObject zombie)
    {
        var animator = zombie.GetComponentInChildren<Animator>();
        if (animator.Exists())
        {
            animator.Enabled = false;
        }
        renderers.Clear();
        zombie.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            renderer.Color = Color.White.WithAlpha(0f);
        }
        renderers.Clear();
    }

    private void SwitchHandlers(bool on)
    {
        if (animalHandler.Exists())
        {
            animalHandler.Enabled = on;
        }
        SetShovelHandler(on);
    }

    private void SetShovelHandler(bool on)
    {
        var shovel = GetComponent<HandlerForShovel>();
        if (shovel is not null)
        {
            shovel.Enabled = on;
        }
    }

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target.Exists())
        {
            target.SetActive(shown);
        }
    }

    private IEnumerator<Wait> ShowLoadFailure(string problem)
    {
        var text = loadFailedMessage.Exists() ? loadFailedMessage.GetComponentInChildren<UiText>(includeInactive: true) : null;
        if (text.Exists())
        {
            text.Text = LawnLanguage.Pick(
                "本关的僵尸数据无法读取，正在返回主菜单……",
                "本關的殭屍資料無法讀取，正在返回主選單……",
                "This level's zombies could not be loaded. Back to the menu…");
            loadFailedMessage!.SetActive(true);
        }
        Log.Warning($"The round does not start ({problem}); the start menu opens.");
        yield return Wait.ForRealSeconds(LoadFailedSeconds);
        LawnBreaks.BackToHome(World, IsMiniGame);
    }

    // Hooks for the mini-game rounds, which add their own part of this class.

    /// <summary>Start step of a mini-game scene: its waves, play time, day or night and goal message by mode.</summary>
    partial void SetupMiniGame();

    /// <summary>Last part of the start step of a mini-game scene (the light-up-stars marks).</summary>
    partial void PrepareMiniGameScene();

    /// <summary>The slot-machine, last-stand and light-up-stars scenes run a workflow of their own.</summary>
    partial void ChooseMiniGameWorkflow(ref IEnumerator<Wait>? workflow);

    /// <summary>The slot-machine and light-up-stars scenes show their goal on the progress bar instead.</summary>
    partial void ChooseMiniGameProgress(ref IEnumerator<Wait>? progress, ref string name);

    /// <summary>Scenes without the card selection switch on their slot machine or card conveyor.</summary>
    partial void SwitchOnMiniGameItems();
}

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
/// What the mini-game scenes (names containing "Mini") do differently is asked of the round's mode,
/// resolved from the scene's name once, when the round starts.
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
    public SceneObject? MessageBox;
    public bool isStartClicked;
    public SceneObject? ButtonStartLastStand;
    public SceneObject? TextLastStand;

    /// <summary>The mini-game's slot machine or card conveyor on this object: switched on shortly after the round begins, off at its end.</summary>
    public Component? miniGameItems;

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
    [NotCopied] private RoundMode mode = new OrdinaryLevel();
    [NotCopied] private bool isWon;

    /// <summary>What this round does differently by its scene.</summary>
    internal RoundMode Mode => mode;

    internal GameTips? Tips => tips;

    internal ProgressBar? Bar => bar;

    /// <summary>A win or a loss has been shown: nothing may decide the round again.</summary>
    public bool IsDecided => isWon || isGameOver;

    internal string SceneName => World.Scenes.ActiveSceneName;

    protected override void OnCreate() => model = GameModel.Instance;

    protected override void OnStart()
    {
        World.Time.TimeScale = 1f;
        tips = gameLabel.Exists() ? gameLabel.GetComponent<GameTips>() : null;
        bar = progressBar.Exists() ? progressBar.GetComponent<ProgressBar>() : null;
        mode = RoundMode.For(SceneName);
        if (!mode.Setup(this))
        {
            return;
        }
        model.InitRound();
        model.sun = initSun;
        model.inDay = inDay;
        if (mode.FlagsAtStart)
        {
            bar?.InitWithFlag(HugeWavePercentages());
        }
        SetShown(progressBar, false);
        var sound = AudioManager.GetInstance();
        if (mode.IsMiniGame)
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
        mode.Prepare(this);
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
        mode.Frame(this);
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
        if (mode.HasShovel)
        {
            SetShown(shovelBg, true);
            SetShovelHandler(true);
        }
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.Transform.Position = new Vector3(1.1f, 0f, -1f);
        }
        StartRoutine(mode.Workflow(this), nameof(Workflow));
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

    /// <summary>The last stand's start button: the next round may begin, and the button goes until it is needed again.</summary>
    public void clickButtonStartLastStand()
    {
        if (IsDecided)
        {
            return;
        }
        isStartClicked = true;
        SetShown(ButtonStartLastStand, false);
    }

    /// <summary>A mini-game won: the win is stored under the mode's key and level.</summary>
    public void WinMiniGame()
    {
        if (!DecideWon())
        {
            return;
        }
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
        if (!mode.IsMiniGame)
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
    internal bool SetupOrdinaryLevel()
    {
        var level = Settings.control.Exists() ? Settings.control.Level : 1;
        if (!TakeWaves(WaveResources.NameOf(level)))
        {
            return false;
        }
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

    /// <summary>The round's waves := those of the resource; false (and the notice, then the way home) when it cannot be read.</summary>
    internal bool TakeWaves(string resourceName)
    {
        var load = LoadWaves(resourceName);
        if (!load.IsLoaded)
        {
            StopRoutine(nameof(Workflow));
            StartRoutine(ShowLoadFailure(load.Problem!), nameof(ShowLoadFailure));
            return false;
        }
        waves = load.Waves;
        return true;
    }

    internal float[] HugeWavePercentages()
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
        if (isWon)
        {
            return;
        }
        EndTheRound();
        CancelCall(nameof(DropSkySun));
        AudioManager.GetInstance().PlayMusic(loseMusic, false);
        SetShown(Menu.control.Exists() ? Menu.control.MsgLoss : null, true);
    }

    internal void WinLevel()
    {
        if (!DecideWon())
        {
            return;
        }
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

    /// <summary>
    /// The first win of an undecided round: the workflow and its progress stop, and nothing more can be
    /// planted, bought or pulled. False after a loss or an earlier win.
    /// </summary>
    private bool DecideWon()
    {
        if (IsDecided)
        {
            return false;
        }
        isWon = true;
        EndTheRound();
        return true;
    }

    /// <summary>A decided round brings no more waves in and takes no more lawn clicks.</summary>
    private void EndTheRound()
    {
        StopRoutine(nameof(Workflow));
        StopRoutine(nameof(WaitForWavePercentage));
        StopRoutine(nameof(WaitForZombieClear));
        StopRoutine(mode.ProgressName);
        SwitchHandlers(false);
        if (miniGameItems.Exists())
        {
            miniGameItems.Enabled = false;
        }
    }

    internal void SpawnWave(Wave wave)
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
        var template = mode.IsMiniGame ? (World.Random.NextSingle() > 0.5f ? day : night) : (inDay ? day : night);
        if (!template.Exists())
        {
            Log.Error($"The scene has no {(template == day ? "day" : "night")} template for {type}.");
            return;
        }
        var zombie = World.Instantiate(template);
        var row = World.Random.Next(0, StageMap.RowCount);
        zombie.Transform.Position = StageMap.ZombieSpawnPosition(row);
        mode.Dress(this, zombie);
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

    /// <summary>The invisible round's zombie: its animator off, every picture on it clear.</summary>
    internal void Hide(SceneObject zombie)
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

    internal static void SetShown(SceneObject? target, bool shown)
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
        LawnBreaks.BackToHome(World, mode.IsMiniGame);
    }
}

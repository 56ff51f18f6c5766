using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Maze;

/// <summary>
/// One game of the maze: lives, score, the phase of play, the level's speeds and frightened period,
/// the bonus fruit, a lost life and the reset after it. It outlives scene loads, so the next level
/// goes on with the same lives, score and fruit marks; the maze menu removes it when a game is left.
/// </summary>
public sealed class GameManager : Component
{
    public const string ObjectName = "Game Manager";
    public const int StartLives = 3;
    public const int MostLives = 5;
    public const int ExtraLifeEvery = 5000;
    public const float DeathSeconds = 2f;
    public static readonly Vector3 FruitPlace = new(19f, 11f, 0f);

    public enum GameState
    {
        Init = 0,
        Game = 1,
        Dead = 2,
    }

    public static GameManager? control;

    public int lives = StartLives;

    /// <summary>The fruit of level n + 1 has been eaten in this game.</summary>
    public bool[] fruitEaten = new bool[MazeLevels.Count];

    public GameState gameState = GameState.Init;
    public PlayerController? runner;
    public GhostMove? chaser;
    public GhostMove? ambusher;
    public GhostMove? flanker;
    public GhostMove? roamer;
    public GameGUINavigation? guiNavigation;
    public UIScript? scoreBar;
    public bool scared;
    public int score;
    public float scareLength;
    public double scareEndTime;
    public float SpeedPerLevel;
    public AudioClip? IntroClip;
    public AudioClip? DeadClip;
    public AudioClip? BlueGhostClip;
    public AudioClip? EatClip;
    public AudioClip? FruitClip;
    public AudioClip? GhostDeadClip;
    public AudioClip? ExtraLifeClip;
    public AudioClip? WinClip;

    /// <summary>The bonus fruit of levels 1 to 8; kept under this object so they live as long as it does.</summary>
    public SceneObject?[] Fruits = new SceneObject?[MazeLevels.Count];

    /// <summary>The points labels of the fruits of levels 1 to 8 ("Points_100" … "Points_5000").</summary>
    public SceneObject?[] FruitPoints = new SceneObject?[MazeLevels.Count];

    [NotCopied] private AudioSource? eatVoice;
    [NotCopied] private SceneObject? placedFruit;
    [NotCopied] private bool setUpOnce;
    [NotCopied] private GhostMove?[] ghosts = new GhostMove?[GhostNames.All.Length];

    /// <summary>The level being played, 1 to 8.</summary>
    public int Level { get; private set; } = 1;

    /// <summary>The four ghosts in the order they are frightened and calmed; an entry reads empty when that ghost is missing.</summary>
    public IReadOnlyList<GhostMove?> Ghosts => ghosts;

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        Object.KeepAcrossScenes();
        FindActors();
        FitCamera(World);
    }

    protected override void OnStart() => SetUpLevel();

    protected override void OnSceneLoaded(string sceneName)
    {
        // The first load is set up by the start; later loads bring the next level to this surviving manager.
        if (setUpOnce && control == this)
        {
            SetUpLevel();
        }
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    protected override void OnFrame()
    {
        if (scared && scareEndTime <= World.Time.Time)
        {
            CalmGhosts();
        }
    }

    /// <summary>18 world units of half height on a screen narrower than 4:3, 16 on wider ones.</summary>
    public static void FitCamera(World world)
    {
        var camera = Camera.Main;
        if (camera is not null)
        {
            camera.OrthographicSize = (float)world.Screen.Width / world.Screen.Height < 1.334f ? 18f : 16f;
        }
    }

    public void SetUpLevel()
    {
        setUpOnce = true;
        gameState = GameState.Init;
        Level = MazeLevels.Current();
        var sound = AudioManager.GetInstance();
        sound.StopMusic();
        sound.PlayMusic(IntroClip, false);
        FindActors();
        scareEndTime = 0;
        scared = false;
        placedFruit = null;
        scareLength = MazeLevels.ScareLength(Level);
        foreach (var ghost in ghosts)
        {
            if (!ghost.Exists())
            {
                continue;
            }
            ghost.speed = 0.05f + (SpeedPerLevel * Level);
        }
        if (runner.Exists())
        {
            runner.killstreak = 0;
            runner.speed = 0.1f + (SpeedPerLevel * Level * 0.5f);
        }
    }

    private void FindActors()
    {
        runner = World.Find(PlayerController.ObjectName)?.GetComponent<PlayerController>();
        chaser = GhostNamed(GhostNames.Chaser);
        ambusher = GhostNamed(GhostNames.Ambusher);
        flanker = GhostNamed(GhostNames.Flanker);
        roamer = GhostNamed(GhostNames.Roamer);
        ghosts[0] = chaser;
        ghosts[1] = ambusher;
        ghosts[2] = flanker;
        ghosts[3] = roamer;
        if (!chaser.Exists() || !ambusher.Exists() || !flanker.Exists() || !roamer.Exists())
        {
            Log.Info("One of ghosts are NULL");
        }
        if (!runner.Exists())
        {
            Log.Info("Runner is NULL");
        }
        guiNavigation = World.Objects.FindComponent<GameGUINavigation>();
        if (!guiNavigation.Exists())
        {
            Log.Info("GUI Handle Null!");
        }
        scoreBar = World.Objects.FindComponent<UIScript>();
    }

    private GhostMove? GhostNamed(string name) => World.Find(name)?.GetComponent<GhostMove>();

    public void ScareGhosts()
    {
        AudioManager.GetInstance().PlayMusic(BlueGhostClip, true);
        scared = true;
        foreach (var ghost in ghosts)
        {
            if (!ghost.Exists())
            {
                continue;
            }
            ghost.Frighten();
        }
        scareEndTime = World.Time.Time + scareLength;
        Log.Info("Ghosts Scared");
    }

    public void CalmGhosts()
    {
        AudioManager.GetInstance().StopMusic();
        scared = false;
        foreach (var ghost in ghosts)
        {
            if (!ghost.Exists())
            {
                continue;
            }
            ghost.Calm();
        }
        if (runner.Exists())
        {
            runner.killstreak = 0;
        }
    }

    public void ToggleScare()
    {
        if (scared)
        {
            CalmGhosts();
        }
        else
        {
            ScareGhosts();
        }
    }

    /// <summary>A ghost caught the player. Only a caught player in play loses a life, so two ghosts at once take one.</summary>
    public void LoseLife()
    {
        if (gameState != GameState.Game)
        {
            return;
        }
        StartRoutine(WaitForSecond(), nameof(WaitForSecond));
    }

    public IEnumerator<Wait> WaitForSecond()
    {
        AudioManager.GetInstance().PlaySound(DeadClip);
        lives = Math.Max(lives - 1, 0);
        gameState = GameState.Dead;
        ResetLives();
        yield return Wait.ForSeconds(DeathSeconds);
    }

    /// <summary>Every actor back at its start, then the ready screen.</summary>
    public void ResetScene()
    {
        CalmGhosts();
        Place(runner, PlayerController.StartTile);
        foreach (var ghost in ghosts)
        {
            if (!ghost.Exists())
            {
                continue;
            }
            ghost.Transform.Position = GhostNames.StartOf(ghost.Name);
        }
        runner?.ResetDestination();
        foreach (var ghost in ghosts)
        {
            if (!ghost.Exists())
            {
                continue;
            }
            ghost.InitializeGhost();
        }
        gameState = GameState.Init;
        guiNavigation?.H_ShowReadyScreen();
        AudioManager.GetInstance().PlaySound(IntroClip);
    }

    private static void Place(Component? actor, Vector2 tile)
    {
        if (actor.Exists())
        {
            actor.Transform.Position = new Vector3(tile, 0f);
        }
    }

    /// <summary>Adds points, then gives a life for each multiple of 5000 passed, up to five lives.</summary>
    public void AddPoints(int points)
    {
        var before = score;
        score += points;
        if (score / ExtraLifeEvery > before / ExtraLifeEvery && lives <= MostLives - 1)
        {
            lives++;
            ResetLives();
            AudioManager.GetInstance().PlaySound(ExtraLifeClip);
        }
    }

    /// <summary>The eating sound, not started again while it still plays; one kept voice, so quick dots make no garbage.</summary>
    public void PlayEatSound()
    {
        var sound = AudioManager.GetInstance();
        if (!eatVoice.Exists())
        {
            eatVoice = Object.AddComponent<AudioSource>();
        }
        if (!eatVoice.IsPlaying)
        {
            sound.PlaySoundOn(eatVoice, EatClip);
        }
    }

    /// <summary>Places the level's fruit, taking away one still uneaten from before.</summary>
    public void CreateFruit()
    {
        var template = Fruits[Level - 1];
        if (!template.Exists())
        {
            return;
        }
        if (placedFruit.Exists())
        {
            placedFruit.Destroy();
        }
        placedFruit = World.Instantiate(template, FruitPlace, Quaternion.Identity);
        placedFruit.Name = Fruit.ObjectName;
    }

    /// <summary>Marks the level's fruit as eaten and shows its points.</summary>
    public void UpdateFruitUI()
    {
        fruitEaten[Level - 1] = true;
        var label = FruitPoints[Level - 1];
        if (label.Exists())
        {
            World.Instantiate(label, FruitPlace, Quaternion.Identity);
        }
    }

    /// <summary>The last dot is gone: the level is recorded and the game stops under the win message.</summary>
    public void WinLevel()
    {
        var store = World.Store;
        MazeScores.MarkWon(store, Level);
        MazeScores.Offer(store, score);
        AudioManager.GetInstance().PlayMusic(WinClip, false);
        // Nothing plays on under the message, not even a ghost met in the same step.
        gameState = GameState.Init;
        MazeMenu.control?.ShowWin();
        World.Time.TimeScale = 0f;
    }

    public void ResetLives() => scoreBar?.resetLives();

    /// <summary>Ends the game: the next one starts with three lives, no points and no fruit.</summary>
    public void DestroySelf()
    {
        lives = StartLives;
        score = 0;
        Array.Clear(fruitEaten);
        Object.Destroy();
    }
}

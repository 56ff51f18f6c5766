/*
 * Runs the fight of one level from first enemy to result. OnStart takes the totals that the later
 * steps compare against. OnFrame then advances the spawn timer, sends ordinary enemies through
 * VisitEntry, sends the boss once they are out, and starts ExecuteWin when the kills reach the
 * total. Kills and defeat are reported from outside, through CountKill and Lose. Both endings run
 * as timed routines that set isOver, which stops the boss and win steps of OnFrame.
 */
using System.Numerics;
using Keb.Game.Hob.Types;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Hob;

/// <summary>
/// Sends a level's enemies one at a time from random spawn points, then its boss; wins when every
/// enemy has been removed (stars by the guarded objects still standing, stored for the level list,
/// then the next level) and loses when an enemy reaches the defeat line (then the mode's start menu).
/// </summary>
public sealed class EnemyDispenser : Component
{
    public const string GuardedTag = "LLOD";
    public const string NoNextLevelWarning = "Warning, no level name was set";

    public bool useOldUI;
    public SceneObject? enemyCanvas;
    public Enemies[] enemies = [];
    public float spawnDelay = 7f;
    public SceneObject? enemyBoss;
    public Transform?[] spawnPoints = [];
    public Sprite? winTexture;
    public Sprite? loseTexture;
    /// <summary>
    /// Serves as both the scene to load and the store key to open after a win; the default is
    /// "ZuLEVEL3". An empty name leaves the player in the won level.
    /// </summary>
    public string nextLevel = HobScenes.Level(3);
    public AudioClip? soundDefeat;
    public AudioClip? soundVictory;
    public int maxStarRatings = 6;
    public Sprite? starIcon;
    public Sprite? starEmptyIcon;
    public GuiSkin? guiSkin;

    /// <summary>
    /// Seconds since the last ordinary enemy was sent. It goes on growing past spawnDelay while no
    /// spawn point is found, so the enemy comes as soon as one is.
    /// </summary>
    [NotCopied] private float spawnTimer;
    [NotCopied] private SceneObject? bossInstance;
    /// <summary>
    /// 0 until the boss is sent, then 1. It prevents a second boss and lets a missing bossInstance
    /// be read as "gone" rather than "not sent yet".
    /// </summary>
    [NotCopied] private int bossSpawned;
    [NotCopied] private float totalEnemies;
    [NotCopied] private float spawnedEnemies;
    [NotCopied] private float killedEnemies;
    [NotCopied] private bool isOver;
    /// <summary>
    /// The entry to visit next. It may equal enemies.Length, which VisitEntry takes as the signal
    /// to start over.
    /// </summary>
    [NotCopied] private int entryIndex;
    [NotCopied] private float starValue;
    [NotCopied] private float guardedAtStart;
    [NotCopied] private float guardedAtEnd;
    /// <summary>
    /// Set at once by Lose, whereas isOver is set by the routine of either ending.
    /// </summary>
    [NotCopied] private bool losing;
    [NotCopied] private bool warnedNoSpawnPoints;
    [NotCopied] private EnemyCounter? counter;
    [NotCopied] private readonly ResultScreen result = new();
    [NotCopied] private readonly List<SceneObject> guarded = [];

    [NotCopied] public bool hasWon;
    [NotCopied] public bool hasLost;

    public float TotalEnemies => totalEnemies;

    public float SpawnedEnemies => spawnedEnemies;

    public float KilledEnemies => killedEnemies;

    public float StarValue => starValue;

    public bool IsOver => isOver;

    /// <summary>Enemies still to come, as the counters show them.</summary>
    public int EnemiesToCome => (int)(totalEnemies - spawnedEnemies);

    /// <summary>An enemy has been removed.</summary>
    public void CountKill() => killedEnemies += 1f;

    protected override void OnStart()
    {
        if (useOldUI && enemyCanvas.Exists())
        {
            enemyCanvas.SetActive(false);
        }
        // The boss counts as one enemy, so 10 ordinary enemies and a boss make 11. The sum is
        // taken before VisitEntry begins to lower the entries' counts.
        totalEnemies = enemyBoss.Exists() ? 1f : 0f;
        for (var i = 0; i < enemies.Length; i++)
        {
            totalEnemies += enemies[i].enemyCounts;
        }
        // The starting number is the divisor of the star rating, so it has to be taken before any
        // guarded object is lost.
        guardedAtStart = CountGuarded();
        counter = new EnemyCounter(enemyCanvas);
    }

    protected override void OnFrame()
    {
        if (!useOldUI)
        {
            counter?.Show(spawnedEnemies, totalEnemies);
        }
        spawnTimer += World.Time.DeltaTime;
        var point = PickSpawnPoint();
        if (spawnTimer >= spawnDelay && point is not null)
        {
            VisitEntry(point);
        }
        // This stands below the spawn step, so ordinary enemies can still come while an ending
        // plays, but no boss is sent and no win is started.
        if (isOver)
        {
            return;
        }
        if (enemyBoss.Exists())
        {
            // The boss's own place in the total is left out: with a total of 11 it comes once 10
            // are sent, in that same frame, without waiting for another spawnDelay.
            if (spawnedEnemies >= totalEnemies - 1f && bossSpawned == 0 && point is not null)
            {
                bossSpawned = 1;
                // The cast rounds down to the middle point: index 2 of 5, index 0 of 1. If that
                // point is missing, the boss stands at the drawn one.
                var bossPoint = spawnPoints[(int)(spawnPoints.Length * 0.5f)];
                bossInstance = Spawn(enemyBoss, bossPoint.Exists() ? bossPoint.Position : point.Position, point);
            }
            if (killedEnemies >= totalEnemies && bossSpawned == 1 && !bossInstance.Exists())
            {
                StartRoutine(ExecuteWin());
            }
        }
        else if (killedEnemies >= totalEnemies)
        {
            StartRoutine(ExecuteWin());
        }
    }

    /// <summary>A random spawn point, drawn every frame; none (with one warning) when the level has none.</summary>
    private Transform? PickSpawnPoint()
    {
        if (spawnPoints.Length == 0)
        {
            if (!warnedNoSpawnPoints && totalEnemies > 0f)
            {
                warnedNoSpawnPoints = true;
                Log.Warning($"The level '{World.Scenes.ActiveSceneName}' has enemies but no spawn points; none will come.");
            }
            return null;
        }
        var point = spawnPoints[World.Random.Next(spawnPoints.Length)];
        // A missing entry in the list gives null, so nothing is sent this frame and the next frame
        // draws again.
        return point.Exists() ? point : null;
    }

    /// <summary>
    /// Takes one step round the entries, so the types alternate: counts of 2 and 1 send first,
    /// second, first. Starting over or passing a used-up entry takes a frame but leaves spawnTimer
    /// alone, so the search goes on in the next frame.
    /// </summary>
    private void VisitEntry(Transform point)
    {
        if (entryIndex >= enemies.Length)
        {
            entryIndex = 0;
            return;
        }
        var entry = enemies[entryIndex];
        if (entry.enemyCounts > 0)
        {
            spawnTimer = 0f;
            entry.enemyCounts--;
            // Counted even when the entry has no template, so the boss's condition is still
            // reached.
            spawnedEnemies += 1f;
            if (entry.enemyTypes.Exists())
            {
                Spawn(entry.enemyTypes, point.Position, point);
            }
        }
        entryIndex++;
    }

    /// <summary>A copy turned half about z and mirrored in y, as every enemy the dispenser sends; its lane is <paramref name="point"/>.</summary>
    private SceneObject Spawn(SceneObject template, Vector3 position, Transform point)
    {
        var copy = World.Instantiate(template, position, point.Rotation);
        var angles = copy.Transform.EulerAngles;
        // Only z is replaced; the x and y angles stay those of the spawn point.
        copy.Transform.EulerAngles = angles with { Z = 180f };
        var scale = copy.Transform.LocalScale;
        copy.Transform.LocalScale = scale with { Y = -scale.Y };
        var enemy = copy.GetComponent<Enemy>();
        if (enemy is not null)
        {
            enemy.spawnPoint = point;
        }
        return copy;
    }

    /// <summary>Starts the loss. Only the first call counts: two enemies over the line lose the level once.</summary>
    public void Lose()
    {
        if (losing || isOver)
        {
            return;
        }
        losing = true;
        StartRoutine(ExecuteLose());
    }

    private IEnumerator<Wait> ExecuteWin()
    {
        isOver = true;
        yield return Wait.ForSeconds(1f);
        GetComponent<OneShotAudio>()?.Play(soundVictory);
        hasWon = true;
        guardedAtEnd = CountGuarded();
        var scene = World.Scenes.ActiveSceneName;
        // Without guarded objects there is nothing to rate: no stars are stored.
        starValue = guardedAtStart > 0f ? MathF.Floor(guardedAtEnd / guardedAtStart * maxStarRatings) + 1f : 0f;
        // starValue is a level status, one more than the stars. With 3 of 5 guarded objects left
        // and maxStarRatings 6, 3.6 is floored to 3 and stored as 4. A result no better than the
        // stored one is not written, so a poorer replay costs nothing.
        if (starValue > World.Store.GetInt(scene))
        {
            World.Store.SetInt(scene, (int)starValue);
        }
        yield return Wait.ForSeconds(4f);
        if (nextLevel.Length == 0)
        {
            Log.Warning(NoNextLevelWarning);
            yield break;
        }
        // Opens the next level only if it is still locked; writing 1 regardless would wipe the
        // stars already earned there.
        if (World.Store.GetInt(nextLevel) < 1)
        {
            World.Store.SetInt(nextLevel, 1);
        }
        // If the next level cannot be loaded, the player goes to the start menu instead.
        if (!World.Scenes.Load(nextLevel))
        {
            World.Scenes.Load(HobScenes.StartMenu);
        }
    }

    private IEnumerator<Wait> ExecuteLose()
    {
        isOver = true;
        yield return Wait.ForSeconds(1f);
        GetComponent<OneShotAudio>()?.Play(soundDefeat);
        hasLost = true;
        yield return Wait.ForSeconds(3f);
        World.Scenes.Load(HobScenes.StartMenu);
    }

    private float CountGuarded()
    {
        // The one list serves both the starting and the final count, so it is emptied first.
        guarded.Clear();
        World.Objects.FindAllWithTag(GuardedTag, guarded);
        return guarded.Count;
    }

    protected override void OnGui()
    {
        Gui.Skin = guiSkin ?? Gui.Skin;
        result.Draw(this);
    }
}

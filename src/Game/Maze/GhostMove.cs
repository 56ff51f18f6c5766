using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Maze;

/// <summary>
/// One ghost's cycle: it bobs at its start, leaves the house along its route, circles its scatter loop
/// for a while, then chases tile by tile. An energizer frightens it (slower, reversed, wandering, then
/// flashing); eaten, it starts over at its start point. Touching the runner otherwise costs a life.
/// </summary>
public sealed class GhostMove : Component, IContactEnterHandler2D
{
    public const float ArrivedWithin = 1e-12f;

    public enum State
    {
        Wait = 0,
        Init = 1,
        Scatter = 2,
        Chase = 3,
        Run = 4,
    }

    public Vector3 waypoint;
    public Queue<Vector3> waypoints = new();
    public float speed = 0.3f;
    public float scatterLength = 5f;
    public float waitLength;
    public double scatterEndTime;
    public double waitEndTime;
    public State state = State.Wait;
    public Vector3 startPosition;
    public double flashStartTime;
    public double nextToggleTime;
    public float toggleInterval;
    public bool isWhite;
    public GameGUINavigation? GUINav;
    public PlayerController? runner;
    public GameManager? gameManager;
    public float DISTANCE;

    /// <summary>Shown where a frightened ghost was eaten.</summary>
    public SceneObject? eatenPuff;

    [NotCopied] private Vector3 travel;
    [NotCopied] private GhostRoutes? routes;
    [NotCopied] private Animator? animator;
    [NotCopied] private SpriteRenderer? look;
    [NotCopied] private AI? ai;

    /// <summary>The way the ghost goes; setting it also aims the ghost at the next tile centre that way.</summary>
    public Vector3 direction
    {
        get => travel;
        set
        {
            travel = value;
            var ahead = Transform.Position + value;
            waypoint = new Vector3(MathF.Truncate(ahead.X), MathF.Truncate(ahead.Y), MathF.Truncate(ahead.Z));
        }
    }

    protected override void OnCreate()
    {
        routes = GhostRoutes.Of(Name);
        animator = Object.GetComponent<Animator>();
        look = Object.GetComponent<SpriteRenderer>();
    }

    protected override void OnStart()
    {
        // Taken at the start: the ghost logic may be added to the object after this component.
        ai = Object.GetComponent<AI>();
        gameManager = GameManager.control;
        InitializeGhost();
    }

    public void InitializeGhost()
    {
        startPosition = GhostNames.StartOf(Name);
        Restart();
    }

    public void InitializeGhost(Vector3 position)
    {
        Transform.Position = position;
        Restart();
    }

    private void Restart()
    {
        waypoint = Transform.Position;
        state = State.Wait;
        waitEndTime = World.Time.Time + waitLength + (GUINav.Exists() ? GUINav.initialDelay : 0f);
        InitializeWaypoints(State.Wait);
    }

    public void InitializeWaypoints(State s)
    {
        waypoints.Clear();
        var p = Transform.Position;
        switch (s)
        {
            case State.Wait:
                var downFirst = Name is GhostNames.Flanker or GhostNames.Roamer;
                waypoints.Enqueue(new Vector3(p.X, p.Y + (downFirst ? -0.5f : 0.5f), 0f));
                waypoints.Enqueue(new Vector3(p.X, p.Y + (downFirst ? 0.5f : -0.5f), 0f));
                break;
            case State.Init:
                Enqueue(routes!.Leaving);
                break;
            case State.Scatter:
                Enqueue(routes!.Scatter);
                break;
        }
    }

    private void Enqueue(Vector3[] points)
    {
        foreach (var point in points)
        {
            waypoints.Enqueue(point);
        }
    }

    private void MoveToWaypoint(bool loop)
    {
        if (waypoints.Count == 0)
        {
            return;
        }
        waypoint = waypoints.Peek();
        var position = Transform.Position;
        if (Vector3.Distance(position, waypoint) > ArrivedWithin)
        {
            travel = Vector3.Normalize(waypoint - position);
            Transform.Position = MazeSteps.Towards(position, waypoint, speed);
            return;
        }
        waypoints.Dequeue();
        if (loop)
        {
            waypoints.Enqueue(waypoint);
        }
    }

    protected override void OnPhysicsStep()
    {
        DISTANCE = Vector3.Distance(Transform.Position, waypoint);
        if (!gameManager.Exists() || gameManager.gameState != GameManager.GameState.Game)
        {
            return;
        }
        Animate();
        var now = World.Time.Time;
        switch (state)
        {
            case State.Wait:
                if (now >= waitEndTime)
                {
                    state = State.Init;
                    InitializeWaypoints(State.Init);
                    // The route is walked once: a ghost standing on its first point must not queue it again at the end.
                    MoveToWaypoint(false);
                    break;
                }
                MoveToWaypoint(true);
                break;
            case State.Init:
                flashStartTime = 0;
                if (waypoints.Count > 0)
                {
                    MoveToWaypoint(false);
                    break;
                }
                state = State.Scatter;
                if (look?.Sprite is { } shown && FacingOf(shown.Name) is { } facing)
                {
                    direction = facing;
                }
                InitializeWaypoints(State.Scatter);
                scatterEndTime = now + scatterLength;
                break;
            case State.Scatter:
                if (now >= scatterEndTime)
                {
                    waypoints.Clear();
                    state = State.Chase;
                    break;
                }
                MoveToWaypoint(true);
                break;
            case State.Chase:
                StepOrChoose(frightened: false);
                break;
            case State.Run:
                animator?.SetBool("Run", true);
                if (now >= flashStartTime && now >= nextToggleTime)
                {
                    ToggleBlueWhite();
                }
                StepOrChoose(frightened: true);
                break;
        }
    }

    private void StepOrChoose(bool frightened)
    {
        var position = Transform.Position;
        if (Vector3.Distance(position, waypoint) > ArrivedWithin)
        {
            Transform.Position = MazeSteps.Towards(position, waypoint, speed);
            return;
        }
        if (frightened)
        {
            ai?.RunLogic();
        }
        else
        {
            ai?.AILogic();
        }
    }

    /// <summary>The facing a sprite's name ends in: "0"/"1" right, "2"/"3" left, "4"/"5" up, "6"/"7" down.</summary>
    public static Vector3? FacingOf(string spriteName) => spriteName.Length == 0 ? null : spriteName[^1] switch
    {
        '0' or '1' => Vector3.UnitX,
        '2' or '3' => -Vector3.UnitX,
        '4' or '5' => Vector3.UnitY,
        '6' or '7' => -Vector3.UnitY,
        _ => null,
    };

    private void Animate()
    {
        var facing = waypoint - Transform.Position;
        animator?.SetFloat("DirX", facing.X);
        animator?.SetFloat("DirY", facing.Y);
        animator?.SetBool("Run", false);
    }

    /// <summary>
    /// Frightens a ghost out in the maze: half speed (once), reversed at its next tile, flashing from two
    /// thirds of the period. A ghost still at home or on its way out stays as it is, so none leaves the
    /// tile graph through the house walls.
    /// </summary>
    public void Frighten()
    {
        if (state is State.Wait or State.Init)
        {
            return;
        }
        if (state != State.Run)
        {
            speed *= 0.5f;
        }
        state = State.Run;
        travel = -travel;
        // Taken here, not at the start: the level's frightened period is known once the manager has set the level up.
        var scare = gameManager.Exists() ? gameManager.scareLength : 0f;
        toggleInterval = scare * 0.33f * 0.2f;
        flashStartTime = nextToggleTime = World.Time.Time + (scare * 0.66f);
        animator?.SetBool("Run_White", false);
    }

    public void Calm()
    {
        if (state != State.Run)
        {
            return;
        }
        speed *= 2f;
        waypoints.Clear();
        state = State.Chase;
        flashStartTime = 0;
        nextToggleTime = 0;
        animator?.SetBool("Run_White", false);
        animator?.SetBool("Run", false);
    }

    public void ToggleBlueWhite()
    {
        isWhite = !isWhite;
        animator?.SetBool("Run_White", isWhite);
        nextToggleTime = World.Time.Time + toggleInterval;
    }

    public void OnContactEnter(Collider2D other)
    {
        if (other.Object.Name != PlayerController.ObjectName || !gameManager.Exists() || gameManager.gameState != GameManager.GameState.Game)
        {
            return;
        }
        if (state != State.Run)
        {
            gameManager.LoseLife();
            return;
        }
        AudioManager.GetInstance().PlaySound(gameManager.GhostDeadClip);
        if (eatenPuff.Exists())
        {
            World.Instantiate(eatenPuff, Transform.Position, Quaternion.Identity);
        }
        Calm();
        InitializeGhost(startPosition);
        runner?.UpdateScore();
    }
}

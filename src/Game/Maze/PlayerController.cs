using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Maze;

/// <summary>The four floating labels for the first to fourth ghost of a frightened period (200 … 1600).</summary>
[CopiedWithTemplate]
public sealed class PointSprites
{
    public SceneObject?[] pointSprites = new SceneObject?[4];
}

/// <summary>
/// The runner: moves tile by tile, steered by keys, the direction pad or the joystick, takes a turn
/// asked for early at the first tile where it is free, plays its death and scores eaten ghosts.
/// </summary>
public sealed class PlayerController : Component
{
    public const string ObjectName = "runner";
    public const float ArrivedWithin = 0.00001f;
    public const int MostInStreak = 4;
    public static readonly Vector2 StartTile = new(19f, 5f);

    public float speed = 0.1f;
    public Vector2 dest;
    public Vector2 dir;
    public Vector2 nextDir;
    public PointSprites points = new();
    public int killstreak;
    public GameGUINavigation? guiNavigation;
    public GameManager? gameManager;
    public bool deadPlaying;
    public bool isPressUp;
    public bool isPressDown;
    public bool isPressRight;
    public bool isPressLeft;
    public SingleJoystick? singleJoystick;
    public Vector3 joystickInput;

    [NotCopied] private Animator? animator;
    [NotCopied] private Collider2D? ownCollider;

    protected override void OnCreate()
    {
        animator = Object.GetComponent<Animator>();
        ownCollider = Object.GetComponent<Collider2D>();
    }

    protected override void OnStart()
    {
        gameManager = GameManager.control;
        guiNavigation = World.Find(GameGUINavigation.ObjectName)?.GetComponent<GameGUINavigation>();
        var p = Transform.Position;
        dest = new Vector2(p.X, p.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (!gameManager.Exists())
        {
            gameManager = GameManager.control;
            if (!gameManager.Exists())
            {
                return;
            }
        }
        var state = gameManager.gameState;
        if (state == GameManager.GameState.Dead && !deadPlaying)
        {
            StartRoutine(PlayDeadAnimation(), nameof(PlayDeadAnimation));
        }
        else if (state == GameManager.GameState.Game)
        {
            ReadInputAndMove();
            Animate();
        }
        if (Settings.control.Exists() && Settings.control.IsJoystick)
        {
            getJoystickInput();
        }
    }

    public void pressUp() => Ask(up: true);

    public void pressDown() => Ask(down: true);

    public void pressLeft() => Ask(left: true);

    public void pressRight() => Ask(right: true);

    private void Ask(bool up = false, bool down = false, bool left = false, bool right = false)
    {
        isPressUp = up;
        isPressDown = down;
        isPressLeft = left;
        isPressRight = right;
    }

    public Vector2 getDir() => dir;

    public Vector2 Position2D
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public void ResetDestination()
    {
        dest = StartTile;
        animator?.SetFloat("DirX", 1f);
        animator?.SetFloat("DirY", 0f);
    }

    private void ReadInputAndMove()
    {
        var position = MazeSteps.Towards(Position2D, dest, speed);
        Transform.Position = new Vector3(position, 0f);
        // Raw axes: a released key stops asking at once, so a quick turn is not overridden by the last one.
        var input = World.Input;
        var horizontal = input.GetAxisRaw("Horizontal");
        var vertical = input.GetAxisRaw("Vertical");
        if (horizontal > 0f)
        {
            pressRight();
        }
        else if (horizontal < 0f)
        {
            pressLeft();
        }
        else if (vertical > 0f)
        {
            pressUp();
        }
        else if (vertical < 0f)
        {
            pressDown();
        }
        nextDir = AskedDirection() ?? nextDir;
        if (Vector2.Distance(dest, position) >= ArrivedWithin)
        {
            return;
        }
        Wrap(ref position);
        if (IsValidDirection(nextDir))
        {
            dest = position + nextDir;
            dir = nextDir;
        }
        else if (IsValidDirection(dir))
        {
            dest = position + dir;
        }
    }

    private Vector2? AskedDirection() =>
        isPressRight ? Vector2.UnitX
        : isPressLeft ? -Vector2.UnitX
        : isPressUp ? Vector2.UnitY
        : isPressDown ? -Vector2.UnitY
        : null;

    /// <summary>Through an open edge of the map to the opposite one (the built-in map has none).</summary>
    private void Wrap(ref Vector2 position)
    {
        var wrapped = position;
        if (wrapped.X > MazeMap.Columns)
        {
            wrapped = new Vector2(1f, wrapped.Y);
        }
        else if (wrapped.X < 1f)
        {
            wrapped = new Vector2(MazeMap.Columns, wrapped.Y);
        }
        if (wrapped.Y > MazeMap.Rows + 1)
        {
            wrapped = new Vector2(wrapped.X, 0f);
        }
        else if (wrapped.Y < 0f)
        {
            wrapped = new Vector2(wrapped.X, MazeMap.Rows + 1);
        }
        if (wrapped != position)
        {
            position = wrapped;
            Transform.Position = new Vector3(position, 0f);
        }
    }

    /// <summary>
    /// A line from 1.45 tiles ahead back to the runner: the way is free when the first thing met is a
    /// dot, the fruit, a ghost, or the runner itself; anything else is wall.
    /// </summary>
    public bool IsValidDirection(Vector2 direction)
    {
        var p = Position2D;
        var hit = World.System<Physics2D>().Scene.Linecast(p + direction + (0.45f * direction), p);
        var met = hit.Collider;
        if (met is null)
        {
            return false;
        }
        var owner = met.Object;
        return owner.CompareTag(MazeDot.Tag) || owner.Name == Fruit.ObjectName || GhostNames.IsGhost(owner.Name) || met == ownCollider;
    }

    private void Animate()
    {
        var facing = dest - Position2D;
        animator?.SetFloat("DirX", facing.X);
        animator?.SetFloat("DirY", facing.Y);
    }

    /// <summary>
    /// Reads the joystick: the larger of its two readings picks the way; a tie (the released stick
    /// included) keeps the way asked for before.
    /// </summary>
    public void getJoystickInput()
    {
        if (!singleJoystick.Exists())
        {
            return;
        }
        joystickInput = singleJoystick.GetInputDirection();
        AskFromStick(joystickInput.X, joystickInput.Y);
    }

    public void AskFromStick(float x, float y)
    {
        var across = MathF.Abs(x);
        var along = MathF.Abs(y);
        if (across > along)
        {
            if (x > 0f)
            {
                pressRight();
            }
            else
            {
                pressLeft();
            }
        }
        else if (across < along)
        {
            if (y > 0f)
            {
                pressUp();
            }
            else
            {
                pressDown();
            }
        }
    }

    public IEnumerator<Wait> PlayDeadAnimation()
    {
        deadPlaying = true;
        animator?.SetBool("Die", true);
        yield return Wait.ForSeconds(1f);
        animator?.SetBool("Die", false);
        Log.Info("Set High Score");
        var manager = GameManager.control;
        if (!manager.Exists())
        {
            yield break;
        }
        MazeScores.Offer(World.Store, manager.score);
        if (manager.lives < 1)
        {
            guiNavigation?.H_ShowGameOverScreen();
            yield break;
        }
        manager.ResetScene();
        deadPlaying = false;
    }

    /// <summary>A frightened ghost eaten: 200, 400, 800, then 1600 for every further one of the same period.</summary>
    public void UpdateScore()
    {
        killstreak = Math.Min(killstreak + 1, MostInStreak);
        var label = points.pointSprites[killstreak - 1];
        if (label.Exists())
        {
            World.Instantiate(label, Transform.Position, Quaternion.Identity);
        }
        GameManager.control?.AddPoints(100 << killstreak);
    }
}

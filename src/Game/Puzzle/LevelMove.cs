using System.Numerics;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Routines;

namespace Keb.Game.Puzzle;

/// <summary>
/// The worker: decides each move from the next two cells, slides itself (and a pushed box) to the new
/// cell, writes the move's letter into the history, takes moves back, replays a stored solution, and
/// declares the board won when a pushed box comes to rest with every target covered.
/// </summary>
public sealed class LevelMove : Component
{
    public const string WalkParameter = "walk";
    public const string PushParameter = "push";
    public const string FacingParameter = "Position";
    public const string LevelCompletedName = "Msg_LevelCompleted";

    /// <summary>Positions closer than this count as the same point.</summary>
    public const float RestTolerance = 0.00001f;

    /// <summary>
    /// The longest frame the slide follows in full: a longer frame moves worker and box no further, so
    /// that a box never crosses a target's edge and arrives in the same frame, unseen by the physics step
    /// that counts the boxes on targets.
    /// </summary>
    public const float LongestSlideFrame = 0.1f;

    public const float ReplayFirstWait = 0.2f;
    public const float ReplayMoveWait = 0.5f;
    public const float ReplayPollWait = 0.1f;

    /// <summary>How far beyond the neighbouring cell's centre an undone push looks for its box.</summary>
    private const float UndoReach = 0.1f;

    public static LevelMove? Instance;

    public Animator? _animator;
    public Vector3 pos;
    public Vector3 boxpos;
    public SceneObject? boxobject;
    public bool boxmove;
    private float moveSpeed = 3f;
    public bool RunCompleted = true;
    public AudioClip? winMusic;
    public AudioClip? moveBox;

    [NotCopied] private readonly CellQuery cells = new();

    /// <summary>The worker stands still on its cell.</summary>
    public bool IsAtRest => Vector3.Distance(Transform.Position, pos) < RestTolerance;

    /// <summary>No pushed box is still on its way.</summary>
    public bool IsBoxSettled => !boxmove || !boxobject.Exists() || AtPoint(boxobject.Transform.Position, boxpos);

    protected override void OnCreate()
    {
        Instance = this;
        _animator = Object.GetComponentInChildren<Animator>();
        _animator?.SetBool(WalkParameter, false);
        _animator?.SetInteger(FacingParameter, MoveDirection.Down.Facing);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void GoLeft() => Go(MoveDirection.Left);

    public void GoRight() => Go(MoveDirection.Right);

    public void GoUp() => Go(MoveDirection.Up);

    public void GoDown() => Go(MoveDirection.Down);

    /// <summary>The first box at a point, or null.</summary>
    public SceneObject? getBox(Vector2 point) => cells.BoxAt(World, point);

    public void Reset() => _animator?.SetBool(WalkParameter, false);

    protected override void OnFrame()
    {
        var control = LevelControl.control;
        if (!control.Exists() || !control.IsGameMode)
        {
            return;
        }
        if (!control.lockControlPad && !control.IsAutoSolving)
        {
            TakeInput(control);
        }
        var step = moveSpeed * MathF.Min(World.Time.DeltaTime, LongestSlideFrame);
        if (boxmove && boxobject.Exists())
        {
            boxobject.Transform.Position = MoveTowards(boxobject.Transform.Position, boxpos, step);
        }
        Transform.Position = MoveTowards(Transform.Position, pos, step);
        if (IsAtRest)
        {
            _animator?.SetBool(WalkParameter, false);
        }
        if (boxobject.Exists() && control.Targets == control.Completed && IsAtRest
            && AtPoint(boxobject.Transform.Position, boxpos) && RunCompleted && control.Steps > 0)
        {
            control.lockControlPad = true;
            AudioManager.GetInstance().StopMusic();
            RunCompleted = false;
            WinGame();
        }
        if (boxmove && boxobject.Exists() && AtPoint(boxobject.Transform.Position, boxpos))
        {
            _animator?.SetBool(PushParameter, false);
            boxobject = null;
            boxmove = false;
        }
    }

    /// <summary>Keys first, then the held pad buttons; a move starts only from rest, so one at most a frame.</summary>
    private void TakeInput(LevelControl control)
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.Right) && IsAtRest)
        {
            GoRight();
        }
        if (input.GetKeyDown(Key.Left) && IsAtRest)
        {
            GoLeft();
        }
        if (input.GetKeyDown(Key.Up) && IsAtRest)
        {
            GoUp();
        }
        if (input.GetKeyDown(Key.Down) && IsAtRest)
        {
            GoDown();
        }
        if (input.GetKeyDown(Key.U) && IsAtRest)
        {
            control.Undo();
        }
        if (input.GetKeyDown(Key.N) && IsAtRest)
        {
            World.Find(LevelCompletedName)?.SetActive(false);
            control.NextLevel();
            return;
        }
        if (control.rightButtonPress && IsAtRest)
        {
            GoRight();
        }
        if (control.leftButtonPress && IsAtRest)
        {
            GoLeft();
        }
        if (control.upButtonPress && IsAtRest)
        {
            GoUp();
        }
        if (control.downButtonPress && IsAtRest)
        {
            GoDown();
        }
    }

    private void Go(MoveDirection direction)
    {
        var control = LevelControl.control;
        if (!control.Exists())
        {
            return;
        }
        var here = Transform.Position;
        var near = cells.At(World, Flat(here + direction.Offset));
        var far = cells.At(World, Flat(here + (2f * direction.Offset)));
        _animator?.SetInteger(FacingParameter, direction.Facing);
        boxmove = false;
        if (near.IsFree())
        {
            _animator?.SetBool(WalkParameter, true);
            Record(control, direction.WalkLetter);
            pos += direction.Offset;
        }
        else if (near.HasBox() && far.IsFree())
        {
            AudioManager.GetInstance().PlaySound(moveBox);
            pos += direction.Offset;
            Record(control, direction.PushLetter);
            boxobject = getBox(Flat(here + direction.Offset));
            if (boxobject.Exists())
            {
                boxpos = boxobject.Transform.Position + direction.Offset;
                boxmove = true;
            }
            _animator?.SetBool(PushParameter, true);
        }
    }

    private static void Record(LevelControl control, char letter)
    {
        control.Steps += 1;
        control.StepsHistory += letter;
    }

    /// <summary>Takes the last move back; a push brings its box back into the cell the worker leaves.</summary>
    public void Undo()
    {
        var control = LevelControl.control;
        if (!control.Exists() || control.lockControlPad || control.Steps < 1 || !IsAtRest)
        {
            return;
        }
        boxmove = false;
        var letter = control.Steps <= control.StepsHistory.Length ? control.StepsHistory[control.Steps - 1] : '\0';
        var here = Transform.Position;
        if (MoveDirection.TryFromHistory(letter, out var direction, out var pushed))
        {
            pos -= direction.Offset;
            _animator?.SetInteger(FacingParameter, direction.Facing);
            if (pushed)
            {
                var from = here + direction.Offset;
                var beyond = from + (Vector3.Normalize(direction.Offset) * UndoReach);
                // Every collider along the stretch counts: a target under the box may come first.
                var box = cells.FirstBox(World, Flat(from), Flat(beyond));
                if (box.Exists())
                {
                    boxobject = box;
                    boxpos = box.Transform.Position - direction.Offset;
                    boxmove = true;
                }
            }
        }
        _animator?.SetBool(WalkParameter, true);
        control.Steps -= 1;
        control.StepsHistory = control.StepsHistory[..Math.Min(control.Steps, control.StepsHistory.Length)];
    }

    /// <summary>Plays the win music, marks the level solved and shows the win message.</summary>
    public void WinGame()
    {
        AudioManager.GetInstance().PlayMusic(winMusic, false);
        var level = Settings.control.Exists() ? Settings.control.PuzzleLevel : LevelControl.control?.currentLevel ?? 0;
        World.Store.SetInt(PuzzleProgress.SolvedKey(level), 1);
        if (PuzzleMenu.control.Exists())
        {
            PuzzleMenu.control.MsgWin?.SetActive(true);
        }
    }

    /// <summary>Locks the controls and replays the level's stored solution.</summary>
    public void AutoSolving()
    {
        if (LevelControl.control.Exists())
        {
            LevelControl.control.lockControlPad = true;
        }
        StartRoutine(StartAutoSolving(), nameof(StartAutoSolving));
    }

    public IEnumerator<Wait> StartAutoSolving()
    {
        yield return Wait.ForSeconds(ReplayFirstWait);
        var control = LevelControl.control;
        if (!control.Exists())
        {
            yield break;
        }
        var solution = control.CurrentLevelSolution;
        for (var k = 0; k < solution.Length; k++)
        {
            if (MoveDirection.TryFromSolution(solution[k], out var direction))
            {
                Go(direction);
            }
            yield return Wait.ForSeconds(ReplayMoveWait);
            while (!IsAtRest || !IsBoxSettled)
            {
                yield return Wait.ForSeconds(ReplayPollWait);
            }
        }
        control.lockControlPad = false;
    }

    private static bool AtPoint(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < RestTolerance;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length < RestTolerance ? to : from + (gap / length * step);
    }
}

/*
 * Assembles the worker's scene object and the state machine that animates it. Build adds the
 * renderer first, because the animator needs it as its target, and then LevelMove, whose parameter
 * names the controller listens to. Controller makes a stand, walk and push state for each facing,
 * all reachable from any state, so changing the parameters is enough to switch the picture.
 */
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Puzzle;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>
/// The player object: the hedgehog worker with its moves and an animator that shows it standing, walking
/// or pushing in each of the four facings ("Position" 0 up, 1 right, 2 down, 3 left; left is the right side mirrored).
/// </summary>
internal static class WorkerFigure
{
    public const float WalkFrameRate = 12f;
    /// <summary>
    /// Half the walking rate, so each push frame stays twice as long.
    /// </summary>
    public const float PushFrameRate = 6f;

    /// <summary>
    /// The index is the facing number compared in the transitions, so the order must not change.
    /// Left has no pictures of its own and reuses the side view.
    /// </summary>
    private static readonly (WorkerView View, bool Mirrored)[] Facings =
    [
        (WorkerView.Back, false),
        (WorkerView.Side, false),
        (WorkerView.Front, false),
        (WorkerView.Side, true),
    ];

    public static SceneObject Build(AudioClip winMusic, AudioClip push)
    {
        var worker = new SceneObject("Player") { Tag = PuzzleTags.Player };
        var look = worker.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PuzzleArt.Worker(WorkerView.Front).Stand;
            r.SortingOrder = PuzzleOrder.Worker;
        });
        worker.AddComponent<Animator>(a =>
        {
            a.Controller = Controller();
            a.TargetRenderer = look;
        });
        worker.AddComponent<LevelMove>(m =>
        {
            m.winMusic = winMusic;
            m.moveBox = push;
        });
        return worker;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("PuzzleWorker");
        controller.AddBool(LevelMove.WalkParameter);
        controller.AddBool(LevelMove.PushParameter);
        controller.AddInteger(LevelMove.FacingParameter, MoveDirection.Down.Facing);
        AnimatorState? facingDown = null;
        for (var facing = 0; facing < Facings.Length; facing++)
        {
            var (view, mirrored) = Facings[facing];
            var frames = PuzzleArt.Worker(view);
            // The suffix keeps the two side facings apart, as "Side" and "SideLeft".
            var name = view + (mirrored ? "Left" : string.Empty);
            var stand = controller.AddState("Stand" + name, new AnimationClip("stand-" + name, [frames.Stand], 1f));
            var walk = controller.AddState("Walk" + name, new AnimationClip("walk-" + name, frames.Walk, WalkFrameRate));
            var push = controller.AddState("Push" + name, new AnimationClip("push-" + name, frames.Push, PushFrameRate));
            foreach (var state in (ReadOnlySpan<AnimatorState>)[stand, walk, push])
            {
                // Unmirrored states get one too: without it, a flip set by a left-facing state
                // would stay on when the worker turns away.
                state.AddBehaviour(() => new Mirror(mirrored));
            }
            // The three conditions exclude one another, so one state fits each combination.
            // Pushing wins over walking: facing 3 with both flags true plays the left push.
            controller.AddAnyStateTransition(stand).WhenEqual(LevelMove.FacingParameter, facing).WhenFalse(LevelMove.WalkParameter).WhenFalse(LevelMove.PushParameter);
            controller.AddAnyStateTransition(walk).WhenEqual(LevelMove.FacingParameter, facing).WhenTrue(LevelMove.WalkParameter).WhenFalse(LevelMove.PushParameter);
            controller.AddAnyStateTransition(push).WhenEqual(LevelMove.FacingParameter, facing).WhenTrue(LevelMove.PushParameter);
            if (facing == MoveDirection.Down.Facing)
            {
                facingDown = stand;
            }
        }
        // Set as long as the Down facing is one of the indices looped over. It agrees with the
        // facing parameter's starting value and the renderer's first sprite.
        controller.DefaultState = facingDown!;
        return controller;
    }

    /// <summary>Mirrors the worker's picture while a left-facing state plays.</summary>
    private sealed class Mirror(bool mirrored) : StateBehaviour
    {
        /// <summary>
        /// Runs on entry only; the flip then holds until another state is entered.
        /// </summary>
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
        {
            if (animator.TargetRenderer is { } look)
            {
                look.FlipX = mirrored;
            }
        }
    }
}

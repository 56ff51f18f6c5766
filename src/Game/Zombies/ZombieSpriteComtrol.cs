using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Zombies;

/// <summary>On the body's animator: in the ordinary lawn scene, tells it whether the round is fought by day.</summary>
public sealed class ZombieSpriteComtrol : Component
{
    public GameController? gameController;
    public bool done;

    [NotCopied] private Animator? animator;
    [NotCopied] private int inDayId = -1;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        if (animator is not null)
        {
            inDayId = animator.ParameterId(ZombieParameters.InDay);
        }
    }

    protected override void OnStart()
    {
        gameController = World.Find(GameController.ObjectName)?.GetComponent<GameController>();
        done = false;
    }

    protected override void OnFrame()
    {
        // Only the ordinary levels say; in the mini-games the look stays the one the animator starts with.
        if (done || World.Scenes.ActiveSceneName != GameController.OrdinarySceneName)
        {
            return;
        }
        if (gameController.Exists() && animator is not null)
        {
            animator.SetBool(inDayId, gameController.inDay);
        }
        done = true;
    }
}

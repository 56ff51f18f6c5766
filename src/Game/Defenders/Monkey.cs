using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>
/// The monkey: leaps onto the nearest zombie within <see cref="range"/> in its row, before or behind it,
/// swallows it after <see cref="actionTime"/> and is gone <see cref="destroyTime"/> later.
/// </summary>
public sealed class Monkey : Component
{
    public const string AttackTrigger = "attack";

    public AudioClip? findZombie;
    public float range;
    public float actionTime;
    public float destroyTime;
    public Animator? animator;
    public AnimalGrow? growth;
    public SearchZombie? search;
    public SceneObject? target;

    protected override void OnCreate()
    {
        animator = LawnScene.AnimalAnimator(this);
        growth = GetComponent<AnimalGrow>();
        search = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        if (search is null || growth is null)
        {
            return;
        }
        target = search.SearchClosetZombie(growth.row, -range, range);
        if (target is null)
        {
            return;
        }
        var here = Position;
        Position = new Vector3(target.Transform.Position.X, here.Y, here.Z);
        animator?.SetTrigger(AttackTrigger);
        LawnScene.PlaySound(findZombie);
        StartRoutine(DoEat());
        Enabled = false;
    }

    private IEnumerator<Wait> DoEat()
    {
        yield return Wait.ForSeconds(actionTime);
        if (target.Exists())
        {
            ZombieHits.Eat(target);
        }
        yield return Wait.ForSeconds(destroyTime);
        // Its placing cell is freed, although it has leapt away from it.
        if (GetComponent<AnimalHealthy>() is { } health)
        {
            health.Die();
        }
        else
        {
            Object.Destroy();
        }
    }
}

using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Zombies;

/// <summary>
/// Looks for a defender just ahead of the zombie in its row, stops the walk while one is there and
/// bites it every <see cref="cd"/> seconds, the first bite <see cref="cd"/> seconds after it stops.
/// </summary>
public class NewZombieAttack : Component, IZombieBite, IZombieAttack
{
    private const float NoneYet = 100000f;

    public AudioClip? attackSound;
    public int atk = 100;
    public float cd = 1f;
    public float range = 0.8f;
    public Animator animator = null!;
    public AudioSource? attackSource;
    public GameModel model = null!;
    public NewZombieMove move = null!;
    public SceneObject? target;

    [NotCopied] private int isAttackingId = -1;

    float IZombieBite.Range
    {
        get => range;
        set => range = value;
    }

    SceneObject? IZombieAttack.target
    {
        get => target;
        set => target = value;
    }

    protected override void OnCreate()
    {
        animator = ZombieParts.BodyAnimator(Object);
        attackSource = GetComponent<AudioSource>();
        model = GameModel.Instance;
        move = GetComponent<NewZombieMove>()!;
        isAttackingId = animator.ParameterId(ZombieParameters.IsAttacking);
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            target = SearchAnimal();
        }
        if (target.Exists())
        {
            if (move.Enabled)
            {
                StartBiting();
            }
        }
        else if (!move.Enabled)
        {
            StopBiting();
        }
    }

    /// <summary>
    /// The defender this zombie would bite now: the nearest one at or left of it within <see cref="range"/>;
    /// of two at the same distance the one in the lower column.
    /// </summary>
    public SceneObject? SearchAnimal()
    {
        var row = move.row;
        if (!LawnMode.IsLawnRow(row))
        {
            return null;
        }
        var x = Transform.Position.X;
        var best = NoneYet;
        SceneObject? result = null;
        var grid = model.cellGrid;
        for (var column = 0; column < StageMap.ColumnCount; column++)
        {
            var occupant = grid[row, column];
            if (!occupant.Exists())
            {
                continue;
            }
            var dx = x - occupant.Transform.Position.X;
            // The distance first: most cells are out of reach, and it spares the component lookup.
            if (dx < 0f || dx >= best || dx > range || occupant.GetComponent<AnimalHealthy>() is null)
            {
                continue;
            }
            best = dx;
            result = occupant;
        }
        return result;
    }

    /// <summary>One bite of the target, if it is still there.</summary>
    public void DoAttack()
    {
        if (target.Exists())
        {
            target.GetComponent<AnimalHealthy>()?.Damage(atk);
        }
    }

    /// <summary>Ends the biting for good: the sound stops and this component switches off.</summary>
    public void StopAttack()
    {
        StopBiteSound();
        StopRoutine(nameof(DoAttack));
        Enabled = false;
    }

    private void StartBiting()
    {
        move.Enabled = false;
        animator.SetBool(isAttackingId, true);
        attackSource = AudioManager.GetInstance().PlaySound(attackSound, true);
        StartRoutine(BiteEvery(), nameof(DoAttack));
    }

    private void StopBiting()
    {
        move.Enabled = true;
        animator.SetBool(isAttackingId, false);
        StopBiteSound();
        StopRoutine(nameof(DoAttack));
    }

    /// <summary>The loop came from the sound service, which removes it; before the first bite it is the zombie's own voice, which stays for its groans.</summary>
    private void StopBiteSound()
    {
        if (attackSource.Exists() && attackSource.Object == Object)
        {
            attackSource.Stop();
            return;
        }
        AudioManager.GetInstance().StopSound(attackSource);
    }

    /// <summary>The bite timer; <see cref="cd"/> is read afresh for every bite, as an angry zombie bites faster.</summary>
    private IEnumerator<Wait> BiteEvery()
    {
        while (true)
        {
            yield return Wait.ForSeconds(cd);
            DoAttack();
        }
    }
}

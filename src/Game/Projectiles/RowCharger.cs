using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Sound;
using Keb.Game.Zombies;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>
/// Waits at the left end of its row until a zombie comes within <see cref="triggerRange"/> ahead, then
/// runs along the row, flattening every zombie in its path, until it is past the lawn's right end.
/// Its animator, if it has one, shows the charge from its first frame on.
/// </summary>
public abstract class RowCharger : Component
{
    public const int CrushDamage = 8000;

    /// <summary>The charge ends once the charger is this far right.</summary>
    public const float EndX = 5.6f;

    /// <summary>The animator's bool for the charge.</summary>
    public const string IsAttack = "isAttack";

    public AudioClip? sound;
    public int row;
    public float speed;
    public SearchZombie search = null!;
    public bool charging;
    public float triggerRange;

    [NotCopied] private readonly List<SceneObject> crushed = [];
    [NotCopied] private Animator? animator;
    [NotCopied] private int isAttackId = -1;

    /// <summary>Where the stretch it flattens begins, relative to it (dx); it ends <see cref="triggerRange"/> ahead.</summary>
    protected abstract float CrushFrom { get; }

    protected override void OnCreate()
    {
        search = GetComponent<SearchZombie>()!;
        animator = GetComponent<Animator>();
        if (animator is not null)
        {
            isAttackId = animator.ParameterId(IsAttack);
        }
    }

    protected override void OnFrame()
    {
        if (!LawnMode.IsLawnRow(row))
        {
            return;
        }
        if (!charging)
        {
            if (search.IsZombieInRange(row, 0f, triggerRange))
            {
                charging = true;
                AudioManager.GetInstance().PlayOnce(sound);
            }
            return;
        }
        animator?.SetBool(isAttackId, true);
        Transform.Translate(new Vector3(speed * World.Time.DeltaTime, 0f, 0f));
        crushed.Clear();
        search.SearchZombiesInRange(row, CrushFrom, triggerRange, crushed);
        foreach (var zombie in crushed)
        {
            zombie.GetComponent<NewZombieHealthy>()?.Damage(CrushDamage);
        }
        crushed.Clear();
        if (Transform.Position.X > EndX)
        {
            Object.Destroy();
        }
    }
}

/// <summary>The boar: charges at a zombie up to 0.6 ahead and tramples what is in front of it.</summary>
public sealed class BoarAttack : RowCharger
{
    public BoarAttack()
    {
        triggerRange = 0.6f;
    }

    protected override float CrushFrom => 0f;
}

/// <summary>The mower: starts at a zombie up to 0.2 ahead and mows down everything within 0.2 either side.</summary>
public sealed class MoverAttack : RowCharger
{
    public MoverAttack()
    {
        triggerRange = 0.2f;
    }

    protected override float CrushFrom => -triggerRange;
}

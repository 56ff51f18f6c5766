using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The snail: a shooter that stops and cries while any zombie is within <see cref="scaredRange"/> of it,
/// and shoots again <see cref="recoverTime"/> after the last one has gone (a zombie back in time does
/// not call that off; the snail is simply scared again).
/// </summary>
public sealed class Snail : Component
{
    public const string CryingParameter = "isCrying";

    public float scaredRange;
    public float recoverTime;
    public Animator? animator;
    public SearchZombie? search;
    public AnimalShoot? shooter;
    public bool isScared;

    [NotCopied] private bool recovering;

    protected override void OnCreate()
    {
        animator = LawnScene.AnimalAnimator(this);
        search = GetComponent<SearchZombie>();
        shooter = GetComponent<AnimalShoot>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        if (search is null)
        {
            return;
        }
        if (search.IsZombieInRange(scaredRange))
        {
            if (!isScared)
            {
                isScared = true;
                SetShooting(false);
            }
        }
        else if (isScared && !recovering)
        {
            recovering = true;
            CallLater(Recover, recoverTime);
        }
    }

    private void Recover()
    {
        recovering = false;
        isScared = false;
        SetShooting(true);
    }

    private void SetShooting(bool on)
    {
        if (shooter.Exists())
        {
            shooter.Enabled = on;
        }
        animator?.SetBool(CryingParameter, !on);
    }
}

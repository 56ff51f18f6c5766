using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The family of defenders that fire projectiles: off until placed, then each watches its own test area
/// and fires whenever its cool-down has run out and a zombie is there.
/// </summary>
public abstract class AnimalShooter : Component
{
    /// <summary>The trigger that plays the shot on pictures whose behaviour has no parameter of its own.</summary>
    public const string ShotTrigger = "attack";

    /// <summary>A projectile sits over the defenders of its row and under the zombies.</summary>
    public const int ProjectileOrderOffset = 1;

    public float cd;
    public float range;
    public AnimalGrow? growth;
    public SearchZombie? search;

    protected int Row => growth?.row ?? 0;

    protected override void OnCreate()
    {
        growth = GetComponent<AnimalGrow>();
        search = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    /// <summary>Counts a timer down; true when it has run out (it then stays where it is until restarted).</summary>
    protected bool HasCooledDown(ref float left)
    {
        if (left > 0f)
        {
            left -= World.Time.DeltaTime;
            return false;
        }
        return true;
    }

    protected SceneObject? Spawn(SceneObject? template, Vector3 at) =>
        template.Exists() ? World.Copies.Take(template, at, Quaternion.Identity) : null;

    /// <summary>A row projectile at <paramref name="at"/>, listed in <paramref name="row"/> and drawn with that row.</summary>
    protected SceneObject? Shot(SceneObject? template, Vector3 at, int row)
    {
        var shot = Spawn(template, at);
        if (shot is not null)
        {
            if (shot.GetComponent<IRowBullet>() is { } bullet)
            {
                bullet.row = row;
            }
            LawnScene.SetOrder(shot, LawnScene.RowOrder(row, ProjectileOrderOffset));
        }
        return shot;
    }

    /// <summary>Plays the shot on the picture, for the shooters that set no parameter of their own.</summary>
    protected void ShowShot() => LawnScene.AnimalAnimator(this)?.SetTrigger(ShotTrigger);

    protected static void SetBool(Animator? animator, string name, bool value) => animator?.SetBool(name, value);
}

/// <summary>A shooter with one cool-down timer and one volley.</summary>
public abstract class VolleyShooter : AnimalShooter
{
    public float cdLeft;

    protected override void OnFrame()
    {
        if (HasCooledDown(ref cdLeft) && search is not null && SeesZombie(search))
        {
            Fire();
            cdLeft = cd;
        }
    }

    protected abstract bool SeesZombie(SearchZombie search);

    protected abstract void Fire();
}

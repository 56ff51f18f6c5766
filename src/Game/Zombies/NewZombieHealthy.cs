using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>
/// The zombie's health: takes hits, shows the bar, drops the head at a threshold, and ends the zombie
/// by an ordinary death, an explosion or being eaten. Every end takes it out of its row's list at once.
/// </summary>
public class NewZombieHealthy : Component, IZombieHealth
{
    /// <summary>How long the body stays on the lawn for its death animation.</summary>
    public const float DeathSeconds = 1.5f;

    public const float HeadSeconds = 3f;
    public const float FlashSeconds = 0.15f;

    /// <summary>Half the width of the bar's value sprite: its left end stays put as it shrinks.</summary>
    private const float BarHalfWidth = 0.25f;

    public AudioClip? damageSound;
    public SceneObject? head;
    public Vector3 headOffset;
    public int hp = 100;
    public int lostHeadHp = 40;
    public Animator animator = null!;
    public Blink blink = null!;
    public bool hasHead = true;
    public int maxHp;
    public SceneObject? hpBar;
    public SceneObject? hpBarValue;

    [NotCopied] private GameModel model = null!;
    [NotCopied] private NewZombieMove move = null!;
    [NotCopied] private NewZombieAttack attack = null!;
    [NotCopied] private ZombieSpriteDisplay display = null!;
    [NotCopied] private int hpId = -1;
    [NotCopied] private int boomDieId = -1;

    /// <summary>True once the zombie has died, been blown up or eaten: it is off the lawn's lists for good.</summary>
    public bool HasEnded { get; private set; }

    protected override void OnCreate()
    {
        animator = ZombieParts.BodyAnimator(Object);
        blink = ZombieParts.Child(Object, ZombieParts.Body)!.GetComponent<Blink>()!;
        maxHp = hp;
        if (hpBar.Exists())
        {
            hpBar.SetActive(false);
        }
        model = GameModel.Instance;
        move = GetComponent<NewZombieMove>()!;
        attack = GetComponent<NewZombieAttack>()!;
        display = GetComponent<ZombieSpriteDisplay>()!;
        hpId = animator.ParameterId(ZombieParameters.Hp);
        boomDieId = animator.ParameterId(ZombieParameters.BoomDie);
    }

    /// <summary>A hit of <paramref name="amount"/> points; ignored once health is below 1.</summary>
    public virtual void Damage(int amount)
    {
        if (hp < 1 || IsDestroyed)
        {
            return;
        }
        AudioManager.GetInstance().PlayOnce(damageSound);
        hp -= amount;
        var invisible = LawnMode.IsInvisible(World);
        var settings = Settings.control;
        if (settings.Exists() && settings.ShowZombieHPBar && !invisible && hpBar.Exists())
        {
            hpBar.SetActive(true);
        }
        if (hpBarValue.Exists())
        {
            var f = (float)hp / maxHp;
            hpBarValue.Transform.LocalPosition = new Vector3((1f - f) * -BarHalfWidth, 0f, 0f);
            hpBarValue.Transform.LocalScale = new Vector3(f, 1f, 1f);
        }
        animator.SetInteger(hpId, hp);
        if (!invisible)
        {
            blink.Enabled = true;
            blink.Begin(FlashSeconds);
        }
        if (hp <= lostHeadHp && hasHead)
        {
            LoseHead();
        }
        if (hp < 1)
        {
            if (hpBar.Exists())
            {
                hpBar.SetActive(false);
            }
            Die();
        }
    }

    /// <summary>Death by explosion: the blown-up animation, even for a zombie that was invisible. Health keeps its value.</summary>
    public void BoomDie()
    {
        if (hp < 1 || HasEnded || IsDestroyed)
        {
            return;
        }
        if (!animator.Enabled)
        {
            // Invisible rounds switch the animator off and clear every sprite; the body is the
            // second renderer, after the shadow.
            var renderers = new List<SpriteRenderer>(4);
            Object.GetComponentsInChildren(renderers);
            if (renderers.Count > 1)
            {
                renderers[1].Color = Color.White;
            }
            animator.Enabled = true;
        }
        animator.SetTrigger(boomDieId);
        Die();
    }

    /// <summary>Swallowed by a defender: gone at once, without a death animation.</summary>
    public void Eat()
    {
        if (IsDestroyed)
        {
            return;
        }
        Log.Info("Eaten!!!!!!!!!!!!");
        LeaveRow();
        move.Enabled = false;
        attack.StopAttack();
        Object.Destroy();
    }

    protected virtual void LoseHead()
    {
        if (head.Exists())
        {
            var copy = World.Instantiate(head);
            if (LawnMode.NameHas(World, "LittleZombie"))
            {
                copy.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            }
            copy.Transform.Position = Transform.Position + headOffset;
            var renderer = copy.GetComponent<SpriteRenderer>();
            if (renderer is not null && display.zombieRenderer.Exists())
            {
                renderer.SortingOrder = display.zombieRenderer.SortingOrder + 1;
            }
            copy.Destroy(HeadSeconds);
        }
        hasHead = false;
    }

    /// <summary>The ordinary end: off the lawn's lists now, the body gone after the death animation.</summary>
    protected void Die()
    {
        LeaveRow();
        move.Enabled = false;
        attack.StopAttack();
        Object.Destroy(DeathSeconds);
    }

    private void LeaveRow()
    {
        HasEnded = true;
        if (LawnMode.IsLawnRow(move.row))
        {
            model.zombiesByRow[move.row].Remove(Object);
        }
    }
}

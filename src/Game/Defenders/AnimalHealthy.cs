using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// A defender's health: biting zombies count it down, a small bar shows what is left after the first
/// bite, and the defender leaves the lawn once its health has fallen below zero (zero still stands).
/// </summary>
public class AnimalHealthy : Component
{
    public int hp;
    public Animator? animator;
    public GameModel model = null!;
    public AnimalGrow? growth;
    public int maxHp;
    public SceneObject? hpBar;
    public SceneObject? hpBarValue;

    protected override void OnCreate()
    {
        animator = Object.GetComponentInChildren<Animator>(includeInactive: true);
        model = GameModel.Instance;
        growth = GetComponent<AnimalGrow>();
        maxHp = hp;
        SetShown(hpBar, false);
    }

    public virtual void Damage(int amount)
    {
        hp -= amount;
        if (LawnScene.ShowsAnimalHpBar)
        {
            SetShown(hpBar, true);
        }
        if (maxHp > 0)
        {
            ShowFill(hpBarValue, (float)hp / maxHp);
        }
        if (hp < 0)
        {
            SetShown(hpBar, false);
            Die();
        }
    }

    /// <summary>Frees the defender's cell at once and removes it at the end of the frame.</summary>
    public virtual void Die()
    {
        growth?.LeaveCell();
        Object.Destroy();
    }

    protected static void SetShown(SceneObject? target, bool shown)
    {
        if (target.Exists())
        {
            target.SetActive(shown);
        }
    }

    /// <summary>Shrinks a fill 0.5 units wide to <paramref name="ratio"/>, its left end kept in place.</summary>
    protected static void ShowFill(SceneObject? fill, float ratio)
    {
        if (!fill.Exists())
        {
            return;
        }
        fill.Transform.LocalPosition = new Vector3(-0.25f * (1f - ratio), 0f, 0f);
        fill.Transform.LocalScale = new Vector3(ratio, 1f, 1f);
    }
}

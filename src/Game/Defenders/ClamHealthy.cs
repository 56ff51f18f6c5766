using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The clam's health: both halves crack as it falls, it keeps its own bar, and when it goes the animal
/// it enclosed takes the cell back.
/// </summary>
public sealed class ClamHealthy : AnimalHealthy
{
    public Animator? frontAnimator;
    public Animator? backAnimator;
    public ClamGrow? clamGrow;
    public int clamMaxHp;
    public SceneObject? hpBarP;
    public SceneObject? hpBarValueP;

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        frontAnimator = Transform.Find(ClamSpriteDisplay.FrontChild)?.Object.GetComponent<Animator>();
        backAnimator = Transform.Find(ClamSpriteDisplay.BackChild)?.Object.GetComponent<Animator>();
        clamGrow = GetComponent<ClamGrow>();
        clamMaxHp = hp;
        SetShown(hpBar, false);
    }

    public override void Damage(int amount)
    {
        base.Damage(amount);
        frontAnimator?.SetInteger(CrackAnimalHealthy.HpParameter, hp);
        backAnimator?.SetInteger(CrackAnimalHealthy.HpParameter, hp);
        if (LawnScene.ShowsAnimalHpBar)
        {
            SetShown(hpBarP, true);
        }
        if (clamMaxHp > 0)
        {
            ShowFill(hpBarValueP, (float)hp / clamMaxHp);
        }
    }

    /// <summary>The enclosed animal (or nothing) is back in the cell for the zombies.</summary>
    public override void Die()
    {
        SetShown(hpBar, false);
        if (clamGrow is not null)
        {
            model.cellGrid[clamGrow.row, clamGrow.col] = clamGrow.innerAnimal.Exists() ? clamGrow.innerAnimal : null;
        }
        Object.Destroy();
    }
}

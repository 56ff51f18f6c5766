namespace Keb.Game.Defenders;

/// <summary>A health whose picture cracks as it falls: the animator's "hp" follows every bite.</summary>
public sealed class CrackAnimalHealthy : AnimalHealthy
{
    public const string HpParameter = "hp";

    public override void Damage(int amount)
    {
        base.Damage(amount);
        animator?.SetInteger(HpParameter, hp);
    }
}

namespace Keb.Game.Zombies;

/// <summary>
/// The health of a placed defender, as a biting zombie sees it. A cell occupant without one (a star
/// mark of the light-up-stars round) is not food.
/// </summary>
public interface IDefenderHealth
{
    /// <summary>One bite of <paramref name="amount"/> points.</summary>
    void Damage(int amount);
}

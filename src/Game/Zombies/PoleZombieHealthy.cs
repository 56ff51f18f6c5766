namespace Keb.Game.Zombies;

/// <summary>A pole vaulter that loses its head drops the pole with it: it walks and bites from then on.</summary>
public sealed class PoleZombieHealthy : NewZombieHealthy
{
    protected override void LoseHead()
    {
        base.LoseHead();
        var move = GetComponent<PoleZombieMove>();
        if (move is not null)
        {
            move.speed = move.walkSpeed;
        }
        var attack = GetComponent<NewZombieAttack>();
        if (attack is not null)
        {
            attack.Enabled = true;
        }
    }
}

namespace Keb.Game.Zombies;

/// <summary>The newspaper zombie's bite; once its paper is torn it bites every <see cref="angryCd"/> seconds.</summary>
public sealed class PaperZombieAttack : NewZombieAttack
{
    public float angryCd = 1f;
}

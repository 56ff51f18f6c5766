namespace Keb.Game.Zombies;

/// <summary>The newspaper zombie's walk; once its paper is torn it storms on at <see cref="angrySpeed"/>.</summary>
public sealed class PaperZombieMove : NewZombieMove
{
    public float angrySpeed = 0.3f;
}

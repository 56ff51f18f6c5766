namespace Keb.Game.Zombies;

/// <summary>The names of the zombie animators' parameters, shared by the components that set them and the controllers that test them.</summary>
public static class ZombieParameters
{
    /// <summary>Bool: biting rather than walking.</summary>
    public const string IsAttacking = "isAttacking";

    /// <summary>Integer: health left after the last hit; the armour, the head and the death follow from it.</summary>
    public const string Hp = "hp";

    /// <summary>Trigger: the blown-up death.</summary>
    public const string BoomDie = "boomDie";

    /// <summary>Bool: the round is fought by day.</summary>
    public const string InDay = "InDay";

    /// <summary>Trigger: the pole vault over the defender met.</summary>
    public const string Jump = "jump";

    /// <summary>Trigger: the pole dropped in front of a defender that cannot be vaulted.</summary>
    public const string GiveUp = "giveUp";

    /// <summary>Trigger: the newspaper torn.</summary>
    public const string LostPaper = "lostPaper";
}

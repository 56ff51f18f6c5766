namespace Keb.Game.Zombies;

/// <summary>
/// The names of a zombie's animations. Walking, biting and the blast death come once per gear stage:
/// the bare name with the full gear, then the name with a stage suffix as cones and buckets dent and
/// break and as the newspaper or the pole is lost.
/// </summary>
public static class ZombieAnimations
{
    public const string Walk = "walk";
    public const string Eat = "eat";

    public const string Dented = "-dented";
    public const string Broken = "-broken";

    /// <summary>Stage suffix once the gear is gone altogether.</summary>
    public const string Bare = "-bare";

    public const string HeadlessWalk = "headless-walk";
    public const string HeadlessEat = "headless-eat";

    /// <summary>The ordinary death, played once.</summary>
    public const string Die = "die";

    /// <summary>The blown-up death, charred in the gear worn, played once; a kit without one shows <see cref="Die"/>.</summary>
    public const string BoomDie = "boom-die";

    /// <summary>The head that falls off, played once, its pivot where the zombie's own is.</summary>
    public const string HeadFall = "head";

    /// <summary>The pole vault, played once; its pictures start one unit right of where they land.</summary>
    public const string PoleJump = "jump";

    /// <summary>The newspaper torn, played once.</summary>
    public const string PaperTear = "tear";
}

namespace Keb.Game.Content.Art.Animals;

/// <summary>The animator state names the animal pictures come in.</summary>
public static class AnimalStates
{
    public const string Idle = nameof(Idle);
    public const string Attack = nameof(Attack);
    public const string Sleep = nameof(Sleep);
    public const string Produce = nameof(Produce);
    public const string Explode = nameof(Explode);
    public const string Eat = nameof(Eat);
    public const string Chew = nameof(Chew);
    public const string Cry = nameof(Cry);

    /// <summary>Damaged looks: the first and the second stage below full health.</summary>
    public const string Cracked = nameof(Cracked);
    public const string Broken = nameof(Broken);

    /// <summary>The turtle tucked into its shell, rolling as a bowling ball.</summary>
    public const string Roll = nameof(Roll);

    /// <summary>The groundhog before it is armed, when it is armed and when it pops up to swallow.</summary>
    public const string Unarmed = nameof(Unarmed);
    public const string Armed = nameof(Armed);
    public const string Boom = nameof(Boom);

    /// <summary>The bee flying off once its work is done.</summary>
    public const string Leave = nameof(Leave);

    /// <summary>The grown-up night piglet.</summary>
    public const string GrownIdle = nameof(GrownIdle);
    public const string GrownProduce = nameof(GrownProduce);

    /// <summary>The clam's two halves: the back is drawn behind the animal it encloses, the front over it.</summary>
    public const string Back = nameof(Back);
    public const string Front = nameof(Front);
    public const string BackCracked = nameof(BackCracked);
    public const string FrontCracked = nameof(FrontCracked);
    public const string BackBroken = nameof(BackBroken);
    public const string FrontBroken = nameof(FrontBroken);
}

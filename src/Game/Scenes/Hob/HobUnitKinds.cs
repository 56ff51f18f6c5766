namespace Keb.Game.Scenes.Hob;

/// <summary>What a unit does in battle, and so which pieces its template gets.</summary>
internal enum UnitRole
{
    /// <summary>Fires seeds along its row.</summary>
    Shooter,

    /// <summary>Fires a burst of seeds along its row.</summary>
    Burst,

    /// <summary>Drops coins near itself.</summary>
    MoneyMaker,

    /// <summary>Stands in the way and takes the blows.</summary>
    Wall,

    /// <summary>Its snowballs freeze what they hit for a while.</summary>
    Freezer,

    /// <summary>Its slime clings to what it hits and hurts it over time.</summary>
    Slimer,

    /// <summary>Looks along its row and the rows beside it and fires feathers that home in.</summary>
    Homing,

    /// <summary>Blows up once when a zombie comes close.</summary>
    Blast,

    /// <summary>Strikes at once with a beam.</summary>
    Beam,

    /// <summary>A mat of spikes that may share a cell with another unit; it pricks what stands on it.</summary>
    Spikes,
}

/// <summary>One unit of the roster: its name, the animal drawn for it, what it costs and how it fights.</summary>
internal sealed record UnitKind(string Name, string Animal, UnitRole Role, int Coins, int Gems, float CoolDown, float Health)
{
    /// <summary>Seconds from the start of its attack clip to the moment its shot shows.</summary>
    public float AttackAnimationTime => Role is UnitRole.Blast ? 0.9f : 0.2f;
}

/// <summary>The roster of units, in the order the later levels offer them.</summary>
internal static class HobUnitKinds
{
    public static readonly UnitKind SeedSpitter = new("Seed Spitter", "Hamster", UnitRole.Shooter, 100, 0, 4f, 100f);
    public static readonly UnitKind CoinChick = new("Coin Chick", "Chick", UnitRole.MoneyMaker, 50, 0, 5f, 80f);
    public static readonly UnitKind ShellWall = new("Shell Wall", "Turtle", UnitRole.Wall, 50, 0, 15f, 700f);
    public static readonly UnitKind TripleParrot = new("Triple Parrot", "Parrot", UnitRole.Burst, 175, 0, 6f, 100f);
    public static readonly UnitKind FrostPenguin = new("Frost Penguin", "Penguin", UnitRole.Freezer, 150, 0, 8f, 100f);
    public static readonly UnitKind SlimeSnail = new("Slime Snail", "Snail", UnitRole.Slimer, 125, 0, 6f, 120f);
    public static readonly UnitKind SpikeHedgehog = new("Spike Hedgehog", "Hedgehog", UnitRole.Spikes, 75, 0, 6f, 150f);
    public static readonly UnitKind FeatherOwl = new("Feather Owl", "Owl", UnitRole.Homing, 150, 1, 6f, 100f);
    public static readonly UnitKind BoomSheep = new("Boom Sheep", "Sheep", UnitRole.Blast, 150, 0, 20f, 100f);
    public static readonly UnitKind ZapBat = new("Zap Bat", "Bat", UnitRole.Beam, 200, 1, 8f, 100f);

    public static readonly UnitKind[] All = [SeedSpitter, CoinChick, ShellWall, TripleParrot, FrostPenguin, SlimeSnail, SpikeHedgehog, FeatherOwl, BoomSheep, ZapBat];
}

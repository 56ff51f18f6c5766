namespace Keb.Tests.Game.Balance;

/// <summary>What the scripted player uses a card for.</summary>
internal enum CardRole
{
    SunMaker,
    Shooter,
    Wall,
}

/// <summary>
/// A card the scripted player knows: its role, how much one of it is worth against a plain zombie
/// (pellet shooters by damage a second, one pellet shooter = 1), and where it works.
/// A wall stands just in front of its row's frontmost defender, within its columns.
/// </summary>
internal sealed record KnownCard(string Name, CardRole Role, float Worth, bool NightOnly = false, int FirstColumn = 2, int LastColumn = 5);

/// <summary>The cards the scripted player takes into a round, and how it ranks them.</summary>
internal static class PlayerCards
{
    /// <summary>Best first within each role.</summary>
    public static IReadOnlyList<KnownCard> All { get; } =
    [
        new("Piglet", CardRole.SunMaker, 1f, NightOnly: true),
        new("Chick", CardRole.SunMaker, 1f),
        new("ThreeHeadedSnake", CardRole.Shooter, 3f),
        new("Parrot", CardRole.Shooter, 2f),
        // The mole is free but reaches only three cells: it stands near the front, and is worth a slot at night.
        new("Mole", CardRole.Shooter, 0.9f, NightOnly: true, FirstColumn: 4, LastColumn: 6),
        new("Porcupine", CardRole.Shooter, 1.6f),
        new("Snail", CardRole.Shooter, 1.5f),
        new("Penguin", CardRole.Shooter, 1.4f),
        new("Hamster", CardRole.Shooter, 1f),
        new("Elephant", CardRole.Wall, 2f, FirstColumn: 3, LastColumn: 7),
        new("Turtle", CardRole.Wall, 1f, FirstColumn: 3, LastColumn: 7),
    ];

    public static KnownCard? Find(string name)
    {
        foreach (var card in All)
        {
            if (card.Name == name)
            {
                return card;
            }
        }
        return null;
    }

    /// <summary>
    /// The choice for a round: the best sun maker, shooter and wall first, then the rest by rank while
    /// slots are left. Night animals stay home by day, where they would sleep.
    /// </summary>
    public static List<string> Choose(IReadOnlyCollection<string> offered, int slots, bool day)
    {
        var usable = All.Where(card => offered.Contains(card.Name) && (!day || !card.NightOnly)).ToList();
        var chosen = new List<string>(slots);
        foreach (var role in new[] { CardRole.SunMaker, CardRole.Shooter, CardRole.Wall })
        {
            var best = usable.FirstOrDefault(card => card.Role == role);
            if (best is not null)
            {
                chosen.Add(best.Name);
            }
        }
        chosen.AddRange(usable.Select(card => card.Name).Where(name => !chosen.Contains(name)));
        return [.. chosen.Take(slots)];
    }
}

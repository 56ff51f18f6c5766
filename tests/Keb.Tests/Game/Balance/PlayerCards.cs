namespace Keb.Tests.Game.Balance;

/// <summary>What the scripted player uses a card for.</summary>
internal enum CardRole
{
    SunMaker,
    Shooter,
    Wall,

    /// <summary>Kept for a row that is about to fall.</summary>
    Bomb,
}

/// <summary>
/// A card the scripted player knows: its role, what one of it is worth in its row (damage a second, one
/// pellet shooter = 1), whether it sleeps by day, and the columns it stands in.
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
        // Dear, but it shoots down three rows; only its own is counted.
        new("ThreeHeadedSnake", CardRole.Shooter, 1f),
        new("Parrot", CardRole.Shooter, 2f),
        // The mole is free but reaches only three cells: it stands near the front, and is worth a slot at night.
        new("Mole", CardRole.Shooter, 0.9f, NightOnly: true, FirstColumn: 4, LastColumn: 6),
        new("Porcupine", CardRole.Shooter, 1.6f),
        new("Snail", CardRole.Shooter, 1.5f),
        new("Penguin", CardRole.Shooter, 1.4f),
        new("Hamster", CardRole.Shooter, 1f),
        new("Elephant", CardRole.Wall, 2f, FirstColumn: 3, LastColumn: 7),
        new("Turtle", CardRole.Wall, 1f, FirstColumn: 3, LastColumn: 7),
        // The tiger clears the whole lawn, the yak its row, the sheep the cells around it.
        new("Tiger", CardRole.Bomb, 0f),
        new("Yak", CardRole.Bomb, 0f),
        new("Sheep", CardRole.Bomb, 0f),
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
    /// The choice for a round: the best sun maker, shooter, wall and bomb first, then the rest by rank while
    /// slots are left. Night animals stay home by day, where they would sleep.
    /// </summary>
    public static List<string> Choose(IReadOnlyCollection<string> offered, int slots, bool day)
    {
        var usable = All.Where(card => offered.Contains(card.Name) && (!day || !card.NightOnly)).ToList();
        var chosen = new List<string>(slots);
        foreach (var role in new[] { CardRole.SunMaker, CardRole.Shooter, CardRole.Wall, CardRole.Bomb })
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

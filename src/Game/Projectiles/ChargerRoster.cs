namespace Keb.Game.Projectiles;

/// <summary>A row charger: its template name and its charging speed in units a second.</summary>
public sealed record ChargerKind(string Name, float Speed);

/// <summary>
/// The two row chargers. The boar tramples along its row at a gallop; the mower is slower but starts
/// later, right at the house.
/// </summary>
public static class ChargerRoster
{
    public const string Boar = nameof(Boar);
    public const string Mover = nameof(Mover);

    public static IReadOnlyList<ChargerKind> All { get; } =
    [
        new(Boar, 4.5f),
        new(Mover, 3.5f),
    ];
}

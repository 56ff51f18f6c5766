/*
 * Checks the chargers that guard a row: they wait at its start, set off when a zombie of that row
 * comes close, flatten the row and leave the lawn. Chargers are placed through the lawn's
 * projectile set and face zombies that stand still, so distances stay as given.
 */
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Tests.Game.Zombies;

namespace Keb.Tests.Game.Projectiles;

public sealed class ChargerTests : IDisposable
{
    private const int Row = 2;
    private readonly ZombieLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private NewZombieHealthy StillZombie(float x, int row = Row) => lawn.StillZombie(row, x).GetComponent<NewZombieHealthy>()!;

    [Theory]
    [InlineData(ChargerRoster.Boar, 0.55f, true)]
    [InlineData(ChargerRoster.Boar, 0.65f, false)]
    [InlineData(ChargerRoster.Mover, 0.15f, true)]
    [InlineData(ChargerRoster.Mover, 0.25f, false)]
    public void A_charger_starts_when_a_zombie_of_its_row_comes_close_enough(string name, float dx, bool starts)
    {
        var charger = lawn.Projectiles.PlaceCharger(name, Row)!.GetComponent<RowCharger>()!;
        var x = ProjectileTemplateSet.ChargerX;
        // This zombie is near enough to start either charger but stands in the next row, so the
        // false cases also prove that other rows do not count.
        StillZombie(x + 0.1f, row: Row + 1);
        StillZombie(x + dx);

        lawn.Step();

        Assert.Equal(starts, charger.charging);
    }

    [Theory]
    [InlineData(ChargerRoster.Boar)]
    [InlineData(ChargerRoster.Mover)]
    public void A_charging_charger_flattens_its_row_and_goes_past_the_lawns_end(string name)
    {
        var placed = lawn.Projectiles.PlaceCharger(name, Row)!;
        var charger = placed.GetComponent<RowCharger>()!;
        // The first zombie, 0.1 ahead, is within reach of both kinds and sets the charger off; the
        // others show that it runs the whole row.
        var zombies = new[] { StillZombie(ProjectileTemplateSet.ChargerX + 0.1f), StillZombie(1f), StillZombie(4f) };
        var spared = StillZombie(1f, row: Row - 1);

        lawn.Seconds(0.3f);
        Assert.True(charger.charging);
        Assert.True(placed.GetComponent<Keb.Platform.Animation.Animator>()!.GetBool(RowCharger.IsAttack));

        lawn.Seconds(2.5f);
        Assert.All(zombies, z => Assert.True(z.hp < 1));
        // The zombie one row away keeps its full 270 health.
        Assert.Equal(270, spared.hp);
        Assert.False(placed.Exists());
    }

    [Fact]
    public void Only_chargers_guard_rows()
    {
        Assert.Throws<ArgumentException>(() => lawn.Projectiles.PlaceCharger(Keb.Game.Projectiles.ProjectileNames.GreenPellet, Row));
        // Rows run from 0 to 4, so 5 is just outside. Assert.Throws wants the exact exception
        // type, so a wrong name and a wrong row must fail differently.
        Assert.Throws<ArgumentOutOfRangeException>(() => lawn.Projectiles.PlaceCharger(ChargerRoster.Boar, 5));
    }
}

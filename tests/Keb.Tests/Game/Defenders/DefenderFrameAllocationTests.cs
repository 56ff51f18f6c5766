using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Names = Keb.Game.Defenders.Recipes.DefenderClasses;

namespace Keb.Tests.Game.Defenders;

/// <summary>A full lawn of working defenders looking over crowded rows allocates nothing frame after frame.</summary>
public sealed class DefenderFrameAllocationTests : IDisposable
{
    private readonly DefenderLawn lawn = new(frameSeconds: 1f / 60f);

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void FortyFiveDefendersOverTwoHundredZombiesAndThreeHundredProjectilesAllocateNothingOnceWarm()
    {
        var pellet = DefenderLawn.Projectile<FakeBullet>("Pellet");
        var factory = new DefenderTemplates(new FakePictures(), _ => pellet, _ => null);
        // Every defender that keeps working on its cell; the one-shot ones leave and are not steady.
        var steady = CardRoster.All
            .Where(c => c.Growth == Names.AnimalGrow && !c.Behaviours.Any(b => Names.Exploding.Contains(b) || b == Names.Monkey))
            .Select(factory.Build)
            .ToList();
        for (var cell = 0; cell < StageMap.RowCount * StageMap.ColumnCount; cell++)
        {
            lawn.Place(steady[cell % steady.Count], cell / StageMap.ColumnCount, cell % StageMap.ColumnCount);
        }
        // Beyond every defender's reach, so every search runs through whole rows and nothing fires.
        for (var i = 0; i < 200; i++)
        {
            lawn.Zombie(i % StageMap.RowCount, 14f + (i * 0.005f));
        }
        for (var i = 0; i < 300; i++)
        {
            var row = i % StageMap.RowCount;
            var projectile = new SceneObject("shot") { Tag = FireBird.PelletTag };
            projectile.Transform.Position = StageMap.CellPosition(row, 0) with { X = 5.3f + (i * 0.002f) };
            lawn.Model.bulletsByRow[row].Add(projectile);
        }
        lawn.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        lawn.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(45, CountPlaced());
    }

    private int CountPlaced()
    {
        var count = 0;
        foreach (var occupant in lawn.Model.cellGrid)
        {
            count += occupant.Exists() ? 1 : 0;
        }
        return count;
    }
}

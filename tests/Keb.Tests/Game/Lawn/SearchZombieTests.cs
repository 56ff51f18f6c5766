/*
 * Checks how a searcher picks zombies out of the model's per-row lists, either by radius across
 * the rows or by a stretch of x inside one row. xUnit builds the class anew for each test, so the
 * constructor empties the shared model and stands the searcher at x = 1. Tests then add zombies
 * through the helper and compare the found list, the yes-or-no answer and the closest zombie.
 * Distances are therefore counted from 1, not from 0.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Lawn;

public sealed class SearchZombieTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameModel model = GameModel.Instance;
    private readonly SearchZombie search;

    public SearchZombieTests()
    {
        model.InitRound();
        var searcher = new SceneObject("searcher");
        searcher.Transform.Position = new Vector3(1f, 0f, 0f);
        search = searcher.AddComponent<SearchZombie>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The row only chooses the list; height is set apart from it, so a zombie's place need not
    /// match its row.
    /// </summary>
    private SceneObject Zombie(int row, float x, float y = 0f)
    {
        var zombie = new SceneObject($"zombie {row} {x}");
        zombie.Transform.Position = new Vector3(x, y, 0f);
        model.zombiesByRow[row].Add(zombie);
        return zombie;
    }

    [Fact]
    public void AZombieExactlyAtTheRadiusIsInRangeButNotTheClosest()
    {
        // At x = 3 it is exactly 2 from the searcher. The range searches count the radius itself,
        // while the closest search wants a distance strictly below it.
        var edge = Zombie(2, 3f);
        Assert.Equal([edge], search.SearchZombiesInRange(2f));
        Assert.True(search.IsZombieInRange(2f));
        Assert.Null(search.SearchClosetZombie(2f));
        Assert.Same(edge, search.SearchClosetZombie(2.001f));
    }

    /// <summary>
    /// The ends are offsets from the searcher, and the zombie stands at 2 - 1 = 1. With min above
    /// max nothing is found, as the ends are not swapped.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, true)]
    [InlineData(-1f, 1f, true)]
    [InlineData(1.001f, 3f, false)]
    [InlineData(2f, -2f, false)]
    public void RowStretchesIncludeBothEnds(float min, float max, bool found)
    {
        var zombie = Zombie(1, 2f);
        // Same x in another row, so a search that ignored the row would return one zombie too
        // many.
        Zombie(0, 2f);
        Assert.Equal(found, search.IsZombieInRange(1, min, max));
        Assert.Equal(found ? [zombie] : [], search.SearchZombiesInRange(1, min, max));
        Assert.Equal(found ? zombie : null, search.SearchClosetZombie(1, min, max));
    }

    [Fact]
    public void TiesGoToTheZombieMetFirst()
    {
        // Both stand 1 away, on either side; the one added first wins. Across rows, the lower row
        // index wins the tie.
        var ahead = Zombie(3, 2f);
        Zombie(3, 0f);
        Assert.Same(ahead, search.SearchClosetZombie(3, -5f, 5f));
        model.InitRound();
        var upper = Zombie(0, 1f, 1.5f);
        Zombie(4, 1f, -1.5f);
        Assert.Same(upper, search.SearchClosetZombie(10f));
    }

    [Fact]
    public void RadiusResultsComeRowByRowInListOrderAndTheClosestIsTheNearest()
    {
        var a = Zombie(3, 2.5f);
        var b = Zombie(0, 1f, 1f);
        var c = Zombie(3, 1.5f);
        Zombie(4, 9f);
        Assert.Equal([b, a, c], search.SearchZombiesInRange(2f));
        Assert.Same(c, search.SearchClosetZombie(5f));
    }

    [Fact]
    public void AnEmptyLawnAndFarOrDeadZombiesGiveNothing()
    {
        Assert.Empty(search.SearchZombiesInRange(100f));
        Assert.Empty(search.SearchZombiesInRange(2, -100f, 100f));
        Assert.Null(search.SearchClosetZombie(100f));
        Assert.False(search.IsZombieInRange(2, -100f, 100f));
        // It is 10000 away: the range search still finds it, but the closest search gives null
        // however large the reach.
        Zombie(2, 10001f);
        Assert.Null(search.SearchClosetZombie(float.MaxValue));
        Assert.Null(search.SearchClosetZombie(2, 0f, float.MaxValue));
        Assert.True(search.IsZombieInRange(float.MaxValue));
        var gone = Zombie(1, 1.5f);
        // The test leaves the destroyed zombie in its row's list, so the search itself has to cope
        // with dead entries.
        gone.Destroy();
        host.Step();
        Assert.False(search.IsZombieInRange(1, -1f, 1f));
    }

    [Fact]
    public void AZombieIsFoundOnlyInTheRowWhoseListHoldsIt()
    {
        var zombie = Zombie(1, 2f, 0.5f);
        model.zombiesByRow[1].Remove(zombie);
        model.zombiesByRow[2].Add(zombie);
        Assert.False(search.IsZombieInRange(1, 0f, 5f));
        Assert.Same(zombie, search.SearchClosetZombie(2, 0f, 5f));
    }

    [Fact]
    public void TheListFormFillsTheCallersListWithoutClearingIt()
    {
        var zombie = Zombie(1, 2f);
        var found = new List<SceneObject> { zombie };
        search.SearchZombiesInRange(1, 0f, 5f, found);
        search.SearchZombiesInRange(5f, found);
        Assert.Equal([zombie, zombie, zombie], found);
    }
}

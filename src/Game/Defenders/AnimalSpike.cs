using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The ground spike: every <see cref="cd"/> it hurts each zombie within <see cref="range"/> of it in its
/// row; every zombie hit uses up one of its <see cref="attackCount"/> hits, and it is gone after the last.
/// </summary>
public sealed class AnimalSpike : Component
{
    public int atk;
    public int attackCount;
    public float cd;
    public float range;
    public AnimalGrow? growth;
    public SearchZombie? search;
    public float cdLeft;

    [NotCopied] private readonly List<SceneObject> struck = [];

    protected override void OnCreate()
    {
        growth = GetComponent<AnimalGrow>();
        search = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        // Zero still counts down: the first strike comes one frame after placing at the earliest.
        if (cdLeft >= 0f)
        {
            cdLeft -= World.Time.DeltaTime;
            return;
        }
        if (search is null || growth is null)
        {
            return;
        }
        struck.Clear();
        search.SearchZombiesInRange(growth.row, -range, range, struck);
        if (struck.Count == 0)
        {
            return;
        }
        foreach (var zombie in struck)
        {
            ZombieHits.Damage(zombie, atk);
        }
        attackCount -= struck.Count;
        struck.Clear();
        cdLeft = cd;
        if (attackCount < 1)
        {
            growth.LeaveCell();
            Object.Destroy();
            Enabled = false;
        }
    }
}

using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// The breakable parts of an enemy or a unit: each holds an equal share of the health it started with
/// (one share more than there are parts), and the last attached part breaks off when health falls to
/// its share, one part a frame. A part with a <see cref="Gib"/> flies off towards its lane; any other is removed.
/// </summary>
internal struct BreakingParts
{
    private readonly SceneObject?[] parts;

    public BreakingParts(SceneObject?[] parts, int health)
    {
        this.parts = parts;
        HealthPerPart = health / (parts.Length + 1);
        PartsLeft = parts.Length;
    }

    public int HealthPerPart { get; }

    public int PartsLeft { get; private set; }

    /// <summary>Breaks the next part off when <paramref name="health"/> is at or below its share; the part's lane is <paramref name="lane"/>.</summary>
    public void BreakOneAtOrBelow(float health, Transform? lane)
    {
        if (PartsLeft <= 0 || health > PartsLeft * HealthPerPart)
        {
            return;
        }
        PartsLeft--;
        var part = parts[PartsLeft];
        if (!part.Exists())
        {
            return;
        }
        var gib = part.GetComponent<Gib>();
        if (gib is not null)
        {
            gib.Enabled = true;
            gib.lane = lane;
        }
        else
        {
            part.Destroy();
        }
        part.Transform.SetParent(null);
    }
}

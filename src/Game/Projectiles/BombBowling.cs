using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Game.Zombies;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;

namespace Keb.Game.Projectiles;

/// <summary>
/// The exploding bowling ball: once it reaches a zombie, or leaves the screen, it rolls on for
/// <see cref="delayTime"/> seconds and then blows up every zombie around it, in every row.
/// </summary>
public sealed class BombBowling : Component, IBowlingBall
{
    public const float EffectSeconds = 1.5f;

    public AudioClip? explodeSound;
    public SceneObject? effectCN;
    public SceneObject? effectEN;
    public Vector3 effectOffset;
    public float explodeRange;
    public float delayTime;
    public float range;
    public bool rightward = true;
    public SearchZombie? search;
    public SceneObject? target;

    private int storedRow = -1;
    [NotCopied] private bool lit;
    [NotCopied] private readonly List<SceneObject> blast = [];

    public bool Bounces => false;

    /// <summary>The row the bomb is in; it is recorded in no projectile list.</summary>
    public int row
    {
        get => storedRow;
        set => storedRow = value;
    }

    /// <summary>Whether the fuse burns: the bomb blows up once, however many zombies it meets on the way.</summary>
    public bool IsLit => lit;

    protected override void OnCreate() => search = GetComponent<SearchZombie>();

    protected override void OnFrame()
    {
        StageMap.PositionToCell(Transform.Position, out var cellRow, out _);
        row = cellRow;
        target = LawnMode.IsLawnRow(row) && search is not null
            ? search.SearchClosetZombie(row, rightward ? 0f : -range, rightward ? range : 0f)
            : null;
        if ((target.Exists() || ScreenEdges.IsOffScreen(Transform.Position)) && !lit)
        {
            lit = true;
            StartRoutine(Explode(), nameof(Explode));
        }
    }

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.ForSeconds(delayTime);
        var picture = LawnLanguage.Current == TextLanguage.English ? effectEN : effectCN;
        if (picture.Exists())
        {
            var shown = World.Copies.Take(picture, Transform.Position + effectOffset, Quaternion.Identity);
            var renderer = shown.GetComponentInChildren<SpriteRenderer>();
            var own = Transform.Find(LawnScene.AnimalChild)?.Object.GetComponent<SpriteRenderer>();
            if (renderer is not null && own is not null)
            {
                renderer.SortingOrder = own.SortingOrder + 1;
            }
            World.Copies.Release(shown, EffectSeconds);
        }
        blast.Clear();
        search?.SearchZombiesInRange(explodeRange, blast);
        foreach (var zombie in blast)
        {
            ZombieHits.BoomDie(zombie);
        }
        blast.Clear();
        if (explodeSound is not null)
        {
            AudioManager.GetInstance().PlayOnce(explodeSound);
        }
        Object.Destroy();
    }
}

/*
 * Strikes once, in stages driven by delayed calls and the Enabled flag. OnCreate disables the
 * component, and OnPlaced schedules Ready, which enables it after readyTime. OnFrame then searches
 * the row until a frame finds zombies, eats them, schedules DoDestroy and disables the component
 * again.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The groundhog: unarmed (an ordinary defender zombies may bite) for <see cref="readyTime"/> after
/// placing, then swallows every zombie that comes within <see cref="range"/> in its row, before or behind
/// it, all at once, and is gone <see cref="destroyTime"/> later.
/// </summary>
public sealed class GroundhogMine : Component
{
    public const string ReadyParameter = "isReady";
    public const string BoomTrigger = "boom";

    public AudioClip? explodeSound;
    public SceneObject? effectCN;
    public SceneObject? effectEN;
    public Vector3 effectOffset;
    public float readyTime;
    public float range;
    public float destroyTime;
    public Animator? animator;
    public AnimalGrow? growth;
    public SearchZombie? search;

    /// <summary>
    /// Search buffer reused from frame to frame; it is empty again whenever OnFrame returns.
    /// </summary>
    [NotCopied] private readonly List<SceneObject> swallowed = [];

    protected override void OnCreate()
    {
        animator = LawnScene.AnimalAnimator(this);
        growth = GetComponent<AnimalGrow>();
        search = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void OnPlaced()
    {
        animator?.SetBool(ReadyParameter, false);
        CallLater(Ready, readyTime);
    }

    protected override void OnFrame()
    {
        if (search is null || growth is null)
        {
            return;
        }
        swallowed.Clear();
        // The bounds are offsets to either side: a range of 0.5 searches from -0.5 to 0.5.
        search.SearchZombiesInRange(growth.row, -range, range, swallowed);
        if (swallowed.Count == 0)
        {
            return;
        }
        foreach (var zombie in swallowed)
        {
            ZombieHits.Eat(zombie);
        }
        swallowed.Clear();
        animator?.SetTrigger(BoomTrigger);
        Effects.Show(this, LawnScene.IsChineseText ? effectCN : effectEN, Position + effectOffset, destroyTime, keepOrder: false);
        LawnScene.PlaySound(explodeSound);
        CallLater(DoDestroy, destroyTime);
        // Ends the search, so zombies arriving during destroyTime are not eaten and DoDestroy is
        // not scheduled a second time.
        Enabled = false;
    }

    private void Ready()
    {
        animator?.SetBool(ReadyParameter, true);
        Enabled = true;
    }

    /// <summary>
    /// Leaves through AnimalHealthy.Die when the defender has health, as an ordinary death does;
    /// without that component the object is destroyed directly.
    /// </summary>
    private void DoDestroy()
    {
        if (GetComponent<AnimalHealthy>() is { } health)
        {
            health.Die();
        }
        else
        {
            Object.Destroy();
        }
    }
}

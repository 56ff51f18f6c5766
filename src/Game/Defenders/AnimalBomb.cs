using System.Numerics;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>
/// A defender that goes off once, <see cref="delayTime"/> after it is placed: its picture starts over at
/// placing so the build-up ends with the blast. A bomb eaten before then never goes off.
/// </summary>
public abstract class AnimalBomb : Component
{
    /// <summary>Seconds an explosion stays on screen.</summary>
    public const float EffectSeconds = 1.5f;

    public AudioClip? explodeSound;
    public float delayTime;

    public void OnPlaced()
    {
        LawnScene.AnimalAnimator(this)?.Rebind();
        StartRoutine(Explode());
    }

    /// <summary>The effect, the blast, the sound and the removal, in the order the bomb needs.</summary>
    protected abstract void GoOff();

    /// <summary>Removes the bomb through its health, which also frees its cell.</summary>
    protected void Die()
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

    /// <summary>
    /// Shows a copy of <paramref name="template"/> for <paramref name="seconds"/>, drawn just over the
    /// bomb's picture unless <paramref name="keepOrder"/>.
    /// </summary>
    protected void ShowEffect(SceneObject? template, Vector3 at, float seconds, bool keepOrder = false) =>
        Effects.Show(this, template, at, seconds, keepOrder);

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.ForSeconds(delayTime);
        GoOff();
    }
}

/// <summary>Effect copies shown over a defender's picture.</summary>
internal static class Effects
{
    public static void Show(Component owner, SceneObject? template, Vector3 at, float seconds, bool keepOrder)
    {
        if (!template.Exists())
        {
            return;
        }
        var effect = owner.World.Copies.Take(template, at, Quaternion.Identity);
        if (!keepOrder && owner.Transform.Find(LawnScene.AnimalChild)?.Object.GetComponent<SpriteRenderer>() is { } picture)
        {
            LawnScene.SetOrder(effect, picture.SortingOrder + 1);
        }
        owner.World.Copies.Release(effect, seconds);
    }
}

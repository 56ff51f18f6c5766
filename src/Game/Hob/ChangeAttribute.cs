using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// Makes an enemy wilder each time it has taken <see cref="healthLoss"/> damage since the last change:
/// faster, quicker to strike, harder hitting, and walking its special clip; <see cref="repeat"/> times at most.
/// </summary>
public sealed class ChangeAttribute : Component
{
    public float healthLoss = 20f;

    /// <summary>Damage taken since the last change; the shots add to it.</summary>
    public float healthLost;

    public float speedMultiplier = 2f;
    public float attackDelayMultiplier = 0.5f;
    public float damageMultiplier = 2f;
    public int repeat;
    public string? specialAnimation;

    [NotCopied] private Enemy? enemy;

    protected override void OnCreate() => enemy = GetComponent<Enemy>();

    protected override void OnFrame()
    {
        if (enemy is null || enemy.health <= 0 || healthLost < healthLoss || repeat < 1)
        {
            return;
        }
        repeat--;
        healthLost = 0f;
        enemy.speed *= speedMultiplier;
        enemy.attackDelay *= attackDelayMultiplier;
        enemy.damage *= damageMultiplier;
        if (specialAnimation is { Length: > 0 } clip)
        {
            GetComponent<AnimationPlayer>()?.Play(clip);
            enemy.walkAnimation = clip;
        }
    }
}

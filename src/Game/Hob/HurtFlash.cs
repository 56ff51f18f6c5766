using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// A zombie's body blushes for a moment each time it loses health, so that every hit shows even when
/// the shot that made it is already gone.
/// </summary>
public sealed class HurtFlash : Component
{
    public const float Seconds = 0.1f;

    public static readonly Color Blush = new(1f, 0.55f, 0.5f);

    public SpriteRenderer? body;

    [NotCopied] private Enemy? enemy;
    [NotCopied] private int lastHealth;
    [NotCopied] private float left;

    protected override void OnStart()
    {
        enemy = GetComponent<Enemy>();
        lastHealth = enemy?.health ?? 0;
    }

    protected override void OnLateFrame()
    {
        if (enemy is null || body is null)
        {
            return;
        }
        if (enemy.health < lastHealth)
        {
            left = Seconds;
        }
        lastHealth = enemy.health;
        if (left > 0f)
        {
            left -= World.Time.DeltaTime;
            body.Color = left > 0f ? Blush : Color.White;
        }
    }
}

/*
 * Fades a sprite's alpha from 1 to 0 and back, then switches itself off.
 */
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Shell.Actions;

/// <summary>Fades the sprite out and back in once over a duration; can be begun again.</summary>
public sealed class Blink : Component
{
    private SpriteRenderer? sprite;
    private float halfPeriod;
    [NotCopied] private float elapsed;

    public void Begin(float duration)
    {
        // Restarts the fade from full alpha, even in the middle of one.
        Enabled = true;
        elapsed = 0f;
        halfPeriod = duration * 0.5f;
        Log.Info("Begin Blink");
    }

    protected override void OnCreate()
    {
        sprite = GetComponent<SpriteRenderer>();
        // Stays idle until Begin is called.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        elapsed += World.Time.DeltaTime;
        // With a duration of 2, alpha is 0.5 at 0.5 s, 0 at 1 s and 0.5 again at 1.5 s.
        var alpha = elapsed < halfPeriod ? 1f - (elapsed / halfPeriod) : (elapsed / halfPeriod) - 1f;
        if (sprite.Exists())
        {
            sprite.Color = sprite.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        }
        // Checked after the colour is set, so the last frame, clamped to 1, leaves the sprite
        // opaque.
        if (elapsed > 2f * halfPeriod)
        {
            Enabled = false;
        }
    }
}

using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Actions;

/// <summary>
/// Tints the sprite white with a changing alpha over <see cref="time"/> seconds, then removes itself.
/// </summary>
public abstract class Fade : Component
{
    public float time;
    private SpriteRenderer? sprite;
    [NotCopied] private float elapsed;

    public void Begin() => Enabled = true;

    /// <summary>The alpha at a fraction of the fade done.</summary>
    protected abstract float AlphaAt(float fraction);

    protected override void OnCreate()
    {
        sprite = GetComponent<SpriteRenderer>();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        elapsed += World.Time.DeltaTime;
        if (elapsed <= time)
        {
            if (sprite.Exists())
            {
                sprite.Color = Color.White.WithAlpha(AlphaAt(elapsed / time));
            }
            return;
        }
        World.Destroy(this);
        Enabled = false;
    }
}

public sealed class FadeIn : Fade
{
    protected override float AlphaAt(float fraction) => fraction;
}

public sealed class FadeOut : Fade
{
    protected override float AlphaAt(float fraction) => 1f - fraction;
}

using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.Animation;

internal static class FrameRenderers
{
    /// <summary>
    /// The renderer that shows an animation's frames: <paramref name="configured"/>, while it lives (none once it is gone),
    /// or else the animation's object's own, kept in <paramref name="own"/> and looked up again once it is gone.
    /// </summary>
    public static SpriteRenderer? Resolve(Component animation, SpriteRenderer? configured, ref SpriteRenderer? own)
    {
        if (configured is not null)
        {
            return configured.Exists() ? configured : null;
        }
        if (!own.Exists())
        {
            own = animation.GetComponent<SpriteRenderer>();
        }
        return own;
    }
}

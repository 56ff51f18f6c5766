using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// The value sprite of a bar 0.5 units wide: shrinks to <see cref="hpPercent"/> with its left end in place.
/// The lawn's health bars are drawn by the defenders' and zombies' own displays; a bar placed in a scene
/// with a fixed value is what this component is for.
/// </summary>
public sealed class HpBar : Component
{
    public float hpPercent = 1f;

    [NotCopied] private float shown = float.NaN;

    protected override void OnFrame()
    {
        // Moving the transform only on a change spares the renderer its refresh.
        var f = hpPercent;
        if (f == shown)
        {
            return;
        }
        shown = f;
        Transform.LocalPosition = new Vector3((1f - f) * -0.25f, 0f, 0f);
        Transform.LocalScale = new Vector3(f, 1f, 1f);
    }
}

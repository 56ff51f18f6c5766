using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>The value sprite of a bar 0.5 units wide: shrinks to <see cref="hpPercent"/> with its left end in place.</summary>
public sealed class HpBar : Component
{
    public float hpPercent = 1f;

    protected override void OnFrame()
    {
        var f = hpPercent;
        Transform.LocalPosition = new Vector3((1f - f) * -0.25f, 0f, 0f);
        Transform.LocalScale = new Vector3(f, 1f, 1f);
    }
}

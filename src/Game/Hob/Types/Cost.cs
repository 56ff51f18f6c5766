using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One price line of a building: so much of the resource its money template names.</summary>
[CopiedWithTemplate]
public sealed class Cost
{
    public SceneObject? moneyObject;
    public int cost;
}

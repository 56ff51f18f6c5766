using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One entry of a level's unit roster; its unit is empty while the unit stands in the chosen list.</summary>
[CopiedWithTemplate]
public sealed class AllUnits
{
    public SceneObject? unit;
    public bool essential;
}

using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One spawn entry of a level: an enemy template and how many copies of it are still to come.</summary>
[CopiedWithTemplate]
public sealed class Enemies
{
    public SceneObject? enemyTypes;
    public int enemyCounts;
}

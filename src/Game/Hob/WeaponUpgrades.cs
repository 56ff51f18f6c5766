using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>A marker the unit templates may carry; it holds nothing and does nothing.</summary>
public sealed class WeaponUpgrades : Component
{
}

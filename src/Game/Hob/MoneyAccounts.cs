using Keb.Game.Hob.Types;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// Payments from a level's resource accounts. An account belongs to a resource by its money template's
/// resource name; every account of that resource is tested and, when committed, changed. A negative
/// amount credits.
/// </summary>
public static class MoneyAccounts
{
    /// <summary>Whether the accounts of <paramref name="resourceName"/> (none when it is null) cover <paramref name="amount"/>; with <paramref name="commit"/>, each that does pays it.</summary>
    public static bool Spend(MoneyType[] accounts, string? resourceName, int amount, bool commit)
    {
        var covered = false;
        if (resourceName is null)
        {
            return false;
        }
        for (var i = 0; i < accounts.Length; i++)
        {
            var account = accounts[i];
            if (ResourceOf(account.moneyObject) != resourceName)
            {
                continue;
            }
            var left = account.amount - amount;
            if (left < 0)
            {
                continue;
            }
            if (commit)
            {
                account.amount = left;
            }
            covered = true;
        }
        return covered;
    }

    /// <summary>The resource a money template names; null when it is unset or carries no money.</summary>
    public static string? ResourceOf(SceneObject? moneyTemplate) =>
        moneyTemplate.Exists() ? moneyTemplate.GetComponent<Money>()?.resourceName : null;

    /// <summary>The value of one pickup of a money template; 0 when it carries no money.</summary>
    public static int PickupValue(SceneObject? moneyTemplate) =>
        moneyTemplate.Exists() ? moneyTemplate.GetComponent<Money>()?.money ?? 0 : 0;
}

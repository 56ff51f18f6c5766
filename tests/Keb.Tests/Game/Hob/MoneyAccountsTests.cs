/*
 * Checks how MoneyAccounts tests and charges accounts by resource name. An account is tied to its
 * resource only through the Money component on its template, so the Coin helper builds such
 * templates in a HobField. Spend changes the amounts in the array it is given, which is why the
 * tests compare the stocks after the call.
 */
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

public sealed class MoneyAccountsTests : IDisposable
{
    private readonly HobField field = new();

    public void Dispose() => field.Dispose();

    private SceneObject Coin(string resource, int value = 25) =>
        field.Template<Money>("Coin " + resource, money => { money.resourceName = resource; money.money = value; });

    /// <summary>
    /// Accounts are charged one by one, not as a pool: with 100 and 60 gold, a price of 50 leaves
    /// 50 and 10, while with 100 and 30 only the first pays. An amount of -20 adds 20 to both.
    /// Without commit the answer is the same but nothing changes, and a resource no account holds
    /// gives false even for 0.
    /// </summary>
    public static TheoryData<int[], string, int, bool, bool, int[]> Payments => new()
    {
        // stocks of (gold, gold, gems), resource, amount, commit → result, stocks after
        { [100, 0, 40], "gold", 50, true, true, [50, 0, 40] },
        { [100, 0, 40], "gold", 100, true, true, [0, 0, 40] },
        { [100, 0, 40], "gold", 101, true, false, [100, 0, 40] },
        { [100, 0, 40], "gold", 50, false, true, [100, 0, 40] },
        { [100, 60, 40], "gold", 50, true, true, [50, 10, 40] },
        { [100, 30, 40], "gold", 50, true, true, [50, 30, 40] },
        { [100, 30, 40], "gold", -20, true, true, [120, 50, 40] },
        { [100, 0, 40], "gems", 40, true, true, [100, 0, 0] },
        { [100, 0, 40], "wood", 0, true, false, [100, 0, 40] },
        { [100, 0, 40], "", 10, true, false, [100, 0, 40] },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void Every_account_of_the_resource_is_tested_and_each_that_covers_the_amount_pays(
        int[] stocks, string resource, int amount, bool commit, bool covered, int[] after)
    {
        var gold = Coin("gold");
        MoneyType[] accounts =
        [
            new() { moneyObject = gold, amount = stocks[0] },
            new() { moneyObject = gold, amount = stocks[1] },
            new() { moneyObject = Coin("gems"), amount = stocks[2] },
        ];

        Assert.Equal(covered, MoneyAccounts.Spend(accounts, resource, amount, commit));
        Assert.Equal(after, accounts.Select(account => account.amount).ToArray());
    }

    [Fact]
    public void An_account_without_a_money_template_or_with_one_that_carries_no_money_belongs_to_no_resource()
    {
        // This template has no Money component, so it yields a null resource and a pickup value of
        // 0.
        var plain = new SceneObject(field.World, "Plain").MakeTemplate();
        MoneyType[] accounts = [new() { amount = 10 }, new() { moneyObject = plain, amount = 10 }];

        Assert.False(MoneyAccounts.Spend(accounts, "", 5, true));
        Assert.Equal([10, 10], accounts.Select(account => account.amount));
        Assert.Null(MoneyAccounts.ResourceOf(plain));
        Assert.Equal(0, MoneyAccounts.PickupValue(plain));
        Assert.Equal(25, MoneyAccounts.PickupValue(Coin("gold")));
    }
}

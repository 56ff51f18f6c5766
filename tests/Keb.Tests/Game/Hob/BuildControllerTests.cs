/*
 * Plays the building part of a level through a BuildField: a test sets the controller's buildList,
 * resets the cool-downs, picks a unit by index, points at a cell and presses Fire1 to place or
 * sell, or Fire2 to cancel. Results are read from the controller's money, the unit in hand, its
 * modes and the cells. Picking only puts a copy in hand; payment and cool-down start at placement,
 * so most tests look at the state between the two steps. The last tests cover coins, accounts and
 * the switched-off controller.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Game.Scenes;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Physics;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Hob;

/// <summary>
/// Each test builds its own BuildField, as some need settings such as money, holes or the move area
/// from the start. Unless a test says otherwise, the controller begins with 100 money and a unit
/// costs 50.
/// </summary>
public sealed class BuildControllerTests
{
    [Fact]
    public void A_unit_is_paid_when_it_is_placed_and_not_before_and_a_second_copy_waits_for_its_cool_down()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut", price: 50, coolDown: 5f)];
        // The list is set after the field is built, so the cool-downs are reset to go with the new
        // entries.
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        Assert.NotNull(controller.PickedBuilding);
        Assert.Equal(100, controller.money);

        field.PointAt(1, 2);
        field.Fire1();
        Assert.Equal(50, controller.money);
        Assert.Null(controller.PickedBuilding);
        Assert.Same(field.Cell(1, 2).building, field.World.Objects.Find("Nut"));

        // 50 money would pay for this copy, so the refusal can only come from the cool-down that
        // the placement started.
        controller.PickBuilding(0);
        Assert.Null(controller.PickedBuilding);

        field.Seconds(5f);
        field.Build(0, 1, 3);
        Assert.Equal(0, controller.money);
        Assert.Equal(2, field.Standing("Nut"));

        // This wait ends the second cool-down, so the last refusal is due to the empty purse: 100
        // - 50 - 50 = 0.
        field.Seconds(5f);
        controller.PickBuilding(0);
        Assert.Null(controller.PickedBuilding);
    }

    [Fact]
    public void Picking_alone_starts_no_cool_down_and_a_copy_cancelled_with_fire2_costs_nothing()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut", coolDown: 5f)];
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        field.PointAt(2, 2);
        Assert.True(controller.PickedBuilding!.ActiveSelf);
        field.Fire2();

        Assert.Null(controller.PickedBuilding);
        Assert.Equal(0, field.Standing("Nut"));
        Assert.Equal(100, controller.money);
        // The cancelled copy must leave the entry ready. The build below then starts the cool-down
        // of 5 seconds: not ready at 4.9, ready at 5.05.
        Assert.True(controller.IsReady(0));
        Assert.Null(field.Cell(2, 2).building);

        field.Build(0, 2, 2);
        Assert.False(controller.IsReady(0));
        field.Seconds(4.9f);
        Assert.False(controller.IsReady(0));
        field.Seconds(0.15f);
        Assert.True(controller.IsReady(0));
    }

    [Fact]
    public void A_wide_unit_needs_a_free_cell_under_the_pointer_and_one_further_along_z()
    {
        // The hole at (3, 6) is one cell further along z than (3, 5), which makes (3, 5) unfit for
        // a unit two cells long.
        using var field = new BuildField(holes: (3, 6));
        var controller = field.Controller;
        controller.buildList = [field.Unit("Log", size: new Vector2(2f, 1f))];
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        field.PointAt(1, 4);
        var log = controller.PickedBuilding!;
        Assert.Equal(new Vector3(1f, 0f, 4f), log.Transform.Position);

        // With no full place for it here, the log stays where it last fitted. That is not the same
        // as a blocked place: PlacementBlocked is for cells that exist but are taken.
        field.PointAt(3, 5);
        Assert.Equal(new Vector3(1f, 0f, 4f), log.Transform.Position);
        Assert.False(controller.PlacementBlocked);

        field.PointAt(1, 4);
        field.Fire1();
        Assert.Same(log, field.Cell(1, 4).building);
        Assert.Same(log, field.Cell(1, 5).building);
        // The 2 in the size counts along z, so the neighbour along x must stay free.
        Assert.Null(field.Cell(2, 4).building);
    }

    public static TheoryData<bool?, bool?, bool, bool> Stacking => new()
    {
        // on the cell: ordinary, stackable (null = none); the new unit stacks? → accepted
        { null, null, false, true },
        { null, null, true, true },
        { false, null, false, false },
        { false, null, true, true },
        { null, true, false, true },
        { null, true, true, true },
        { false, true, true, false },
        { false, true, false, false },
    };

    /// <summary>
    /// An ordinary unit needs a cell without another ordinary one. A stackable unit is refused only
    /// when both slots are taken: over a lone Pad it is accepted, and the stackable slot then holds
    /// New.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stacking))]
    public void A_cell_holds_one_ordinary_and_one_stackable_unit(bool? ordinary, bool? stackable, bool newStacks, bool accepted)
    {
        using var field = new BuildField(controller => controller.money = 1000);
        var controller = field.Controller;
        controller.buildList = [field.Unit("Wall"), field.Unit("Pad", stackable: true), field.Unit("New", stackable: newStacks)];
        controller.ResetCoolDowns();
        // Only null or not null matters for the first two values: they decide whether Wall and Pad
        // are built before the pick. The money of 1000 keeps the price from deciding a case.
        if (ordinary is not null)
        {
            field.Build(0, 2, 2);
        }
        if (stackable is not null)
        {
            field.Build(1, 2, 2);
        }

        controller.PickBuilding(2);
        field.PointAt(2, 2);
        field.Fire1();

        Assert.Equal(!accepted, controller.PlacementBlocked);
        Assert.Equal(accepted, controller.PickedBuilding is null);
        var cell = field.Cell(2, 2);
        Assert.Equal(accepted, (newStacks ? cell.stackable : cell.building)?.Name == "New");
        if (!accepted)
        {
            // A refused unit is not lost: it stays in hand, hidden until the pointer finds a
            // fitting place.
            Assert.False(controller.PickedBuilding!.ActiveSelf);
        }
    }

    [Fact]
    public void A_blocked_unit_shows_again_once_the_pointer_reaches_free_cells()
    {
        using var field = new BuildField(controller => controller.money = 1000);
        var controller = field.Controller;
        // Without a cool-down a second Wall can be picked at once, so the taken cell is the only
        // obstacle.
        controller.buildList = [field.Unit("Wall", coolDown: 0f)];
        controller.ResetCoolDowns();
        field.Build(0, 2, 2);

        controller.PickBuilding(0);
        field.PointAt(2, 2);
        Assert.True(controller.PlacementBlocked);
        field.Fire1();
        // 1000 - 50 = 950 is the price of the first Wall alone; the click on the taken cell costs
        // nothing.
        Assert.Equal(950, controller.money);

        field.PointAt(2, 3);
        Assert.False(controller.PlacementBlocked);
        Assert.True(controller.PickedBuilding!.ActiveSelf);
    }

    /// <summary>
    /// Building leaves 100 - 50 = 50, and the refund is added to that. The factor loses its
    /// fraction first: 0.5 counts as 0 and refunds nothing, 1.9 counts as 1 and gives 50, and 2
    /// gives 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(1f, 100)]
    [InlineData(2f, 150)]
    [InlineData(1.9f, 100)]
    public void Selling_refunds_the_price_times_the_whole_part_of_the_refund_factor(float sellValue, int moneyAfter)
    {
        using var field = new BuildField(controller => controller.sellValue = sellValue);
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut", price: 50)];
        controller.ResetCoolDowns();
        field.Build(0, 1, 1);

        controller.StartSell();
        field.PointAt(1, 1);
        field.Fire1();

        Assert.Equal(moneyAfter, controller.money);
        Assert.Equal(0, field.Standing("Nut"));
        // A sale does not end selling, so several units can be sold one after another.
        Assert.True(controller.SellMode);
    }

    [Fact]
    public void A_sold_or_destroyed_unit_leaves_its_cell_free_for_the_next_one_at_once()
    {
        using var field = new BuildField(controller => controller.money = 1000);
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut", coolDown: 0f)];
        controller.ResetCoolDowns();
        field.Build(0, 1, 1);
        field.Build(0, 3, 3);

        controller.StartSell();
        field.PointAt(1, 1);
        field.Fire1();
        // The second unit goes by losing its health instead of by a sale. One frame lets it notice
        // and leave its cell, and both ways must free the cell for a new unit.
        field.Cell(3, 3).building!.GetComponent<Building>()!.health = 0f;
        field.Step();
        controller.StartSell();

        field.Build(0, 1, 1);
        field.Build(0, 3, 3);
        Assert.Equal("Nut", field.Cell(1, 1).building?.Name);
        Assert.Equal("Nut", field.Cell(3, 3).building?.Name);
        Assert.Equal(2, field.Standing("Nut"));
    }

    [Fact]
    public void Selling_drops_the_unit_in_hand_and_picking_ends_selling_and_fire2_ends_either()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut")];
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        controller.StartSell();
        // The dropped copy is still counted until a frame has run, so the step comes before the
        // check on standing units.
        field.Step();
        Assert.Null(controller.PickedBuilding);
        Assert.True(controller.SellMode);
        Assert.Equal(0, field.Standing("Nut"));

        controller.PickBuilding(0);
        Assert.False(controller.SellMode);

        // Two separate cancels: the first drops the unit picked above, the second ends selling
        // with an empty hand.
        field.Fire2();
        controller.StartSell();
        field.Fire2();
        Assert.False(controller.SellMode);
        Assert.Null(controller.PickedBuilding);
        Assert.Equal(100, controller.money);
    }

    [Fact]
    public void Without_money_or_off_the_list_a_pick_does_nothing()
    {
        using var field = new BuildField(controller => controller.money = 40);
        var controller = field.Controller;
        // Index 0 costs 50 with only 40 at hand, 1 is an empty entry, and 2 is an object that is
        // no unit. 3 and -1 lie outside the list, and none of them may throw.
        controller.buildList = [field.Unit("Nut", price: 50), null, new SceneObject(field.World, "No unit").MakeTemplate()];
        controller.ResetCoolDowns();

        foreach (var index in (int[])[0, 1, 2, 3, -1])
        {
            controller.PickBuilding(index);
            Assert.Null(controller.PickedBuilding);
        }
        Assert.Equal(40, controller.money);
    }

    [Fact]
    public void A_click_on_the_screen_controls_does_not_place_the_unit_under_them()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut")];
        controller.ResetCoolDowns();
        controller.PickBuilding(0);
        field.PointAt(2, 2);

        // The cover comes up after the pointer has reached a free cell and fills the screen, so
        // only the controls can stop the click. The unit stays in hand and nothing is paid.
        var cover = UiParts.Canvas("Cover");
        cover.Object.AddComponent<UiRect>().Fill();
        cover.Object.AddComponent<UiImage>();
        field.Fire1();

        Assert.NotNull(controller.PickedBuilding);
        Assert.Equal(100, controller.money);
    }

    [Fact]
    public void The_mouse_pointer_goes_anywhere_and_the_axes_keep_it_inside_the_move_area()
    {
        using var field = new BuildField(controller => controller.pointerMoveArea = new RectF(1f, 0.5f, 6f, 3f));
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut")];
        controller.ResetCoolDowns();

        // z = 8.5 lies beyond the move area, which ends at 6, so this shows that the mouse is not
        // held to it.
        field.PointAt(4.2f, 8.5f);
        Assert.True(controller.MouseMode);
        Assert.Equal(4.2f, controller.PointerPosition.X, 0.01f);
        Assert.Equal(8.5f, controller.PointerPosition.Z, 0.01f);
        Assert.Equal(BuildController.PointerHeight, controller.PointerObject!.Transform.Position.Y);

        // Idle on the canvas form, the arrows move the controls' focus: the pointer stays.
        field.Field.Host.HoldKey(Key.Right);
        field.Seconds(0.5f);
        Assert.False(controller.MouseMode);
        Assert.Equal(8.5f, controller.PointerPosition.Z, 0.01f);

        // With a unit in hand the arrows steer the pointer. Right raises z and Up lowers x, and
        // two seconds each are enough to run into the limits, 6 and 0.5.
        controller.PickBuilding(0);
        field.Seconds(2f);
        field.Field.Host.ReleaseKey(Key.Right);
        field.Field.Host.HoldKey(Key.Up);
        field.Seconds(2f);
        field.Field.Host.ReleaseKey(Key.Up);
        Assert.Equal(6f, controller.PointerPosition.Z, 0.01f);
        Assert.Equal(0.5f, controller.PointerPosition.X, 0.01f);

        // The smoothed axes take a moment to fall back to 0; until then they keep the steering.
        field.Seconds(0.5f);

        field.PointAt(2f, 2f);
        Assert.True(controller.MouseMode);
        Assert.Equal(2f, controller.PointerPosition.Z, 0.01f);
    }

    [Fact]
    public void A_coin_under_the_pointer_is_credited_once_and_flies_to_its_drop_off()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        var coin = field.World.Instantiate(field.Coin(value: 25), new Vector3(3f, 0f, 3f), Quaternion.Identity);
        var money = coin.GetComponent<Money>()!;
        money.dropoff = field.Field.Make("Purse", new Vector3(-2f, 1.5f, 0f));

        field.PointAt(3f, 3f);
        // The pointer rests on the coin for three more frames, so a coin that paid in each frame
        // would give more than 100 + 25.
        field.Step(3);

        Assert.Equal(125, controller.money);
        Assert.True(money.collected);
        field.Seconds(1f);
        Assert.False(coin.Exists());
        // Reaching the drop-off removes the coin but must not credit it a second time.
        Assert.Equal(125, controller.money);
    }

    [Fact]
    public void Coins_go_to_the_accounts_of_their_resource_and_a_coin_of_no_account_is_still_collected()
    {
        var gold = (SceneObject?)null;
        using var field = new BuildField(controller => controller.money = 7);
        var controller = field.Controller;
        gold = field.Coin("gold", 10);
        controller.moneyTypes = [new MoneyType { moneyObject = gold, amount = 5 }];
        // The nugget is a copy and not the object the account names, yet it has to count for the
        // gold account: 5 + 10 = 15. The plain money of 7 stays as it is.
        var nugget = field.World.Instantiate(gold, new Vector3(1f, 0f, 1f), Quaternion.Identity);
        var pearl = field.World.Instantiate(field.Coin("pearl", 10), new Vector3(3f, 0f, 3f), Quaternion.Identity);

        field.PointAt(1f, 1f);
        field.PointAt(3f, 3f);

        Assert.Equal(15, controller.moneyTypes[0].amount);
        Assert.Equal(7, controller.money);
        Assert.True(pearl.GetComponent<Money>()!.collected);
        Assert.True(nugget.GetComponent<Money>()!.collected);
    }

    [Fact]
    public void A_unit_with_price_lines_is_checked_at_picking_and_each_line_is_taken_at_placement_only_while_it_is_covered()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        var gold = field.Coin("gold", 10);
        var gems = field.Coin("gems", 4);
        controller.moneyTypes = [new MoneyType { moneyObject = gold, amount = 60 }, new MoneyType { moneyObject = gems, amount = 3 }];
        // The plain price of 999 is far above the 100 money at hand, so the pick works only if
        // price lines take its place.
        controller.buildList = [field.Unit("Tower", price: 999, costs: [new Cost { moneyObject = gold, cost = 50 }, new Cost { moneyObject = gems, cost = 2 }])];
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        field.PointAt(2, 2);
        // Both lines are covered at the pick, and then the gems fall below their cost of 2. The
        // unit is still placed: gold pays 60 - 50 = 10, while the gems stay at 1 because that line
        // is no longer covered.
        controller.moneyTypes[1].amount = 1;
        field.Fire1();

        Assert.Equal([10, 1], controller.moneyTypes.Select(account => account.amount));
        Assert.Equal(100, controller.money);

        field.Seconds(5.1f);
        // The wait rules out the cool-down, so this pick fails because 10 gold cannot cover 50.
        controller.PickBuilding(0);
        Assert.Null(controller.PickedBuilding);

        controller.StartSell();
        field.PointAt(2, 2);
        field.Fire1();
        // Gold goes from 10 to 20 and gems from 1 to 5. The amounts added are the coins' own
        // values, 10 and 4, not the costs of 50 and 2.
        Assert.Equal([20, 5], controller.moneyTypes.Select(account => account.amount));
    }

    [Fact]
    public void A_placed_unit_has_its_weapon_money_maker_and_collider_switched_on_and_a_carried_one_off()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        var unit = field.Unit("Press");
        unit.AddComponent<Weapon>();
        unit.AddComponent<MoneyMaker>();
        controller.buildList = [unit];
        controller.ResetCoolDowns();

        controller.PickBuilding(0);
        field.PointAt(2, 2);
        var carried = controller.PickedBuilding!;
        // A carried unit must not shoot, earn or be hit, so these parts are off until it stands in
        // a cell. The same object goes from hand to cell, which lets the test check it again after
        // the click.
        Assert.False(carried.GetComponent<Weapon>()!.Enabled);
        Assert.False(carried.GetComponent<MoneyMaker>()!.Enabled);
        Assert.False(carried.GetComponent<Collider3D>()!.Enabled);

        field.Fire1();
        Assert.True(carried.GetComponent<Weapon>()!.Enabled);
        Assert.True(carried.GetComponent<MoneyMaker>()!.Enabled);
        Assert.True(carried.GetComponent<Collider3D>()!.Enabled);
    }

    [Fact]
    public void A_switched_off_controller_takes_no_pick_no_sale_and_no_click()
    {
        using var field = new BuildField();
        var controller = field.Controller;
        controller.buildList = [field.Unit("Nut")];
        controller.ResetCoolDowns();
        // Built while the controller still works, so that there is a unit to sell and 50 money
        // left. The calls after the switch-off must change neither.
        field.Build(0, 1, 1);
        controller.Enabled = false;

        controller.PickBuilding(0);
        controller.StartSell();
        field.PointAt(1, 1);
        field.Fire1();

        Assert.Null(controller.PickedBuilding);
        Assert.False(controller.SellMode);
        Assert.Equal(1, field.Standing("Nut"));
        Assert.Equal(50, controller.money);
    }
}

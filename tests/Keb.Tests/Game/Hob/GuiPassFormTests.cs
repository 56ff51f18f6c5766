/*
 * Checks what the GUI-pass forms draw by rendering a frame and searching its draw commands for
 * texture names and plain texts. Pictures are blank textures told apart by name alone, and Skin
 * supplies the named styles the forms ask for. A test sets up a BuildField or BattleField, steps
 * it, changes state or input, steps again where needed and then reads the commands. Clicks go
 * through ClickGui, which turns the y axis over.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Input;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Hob;

/// <summary>The GUI-pass forms: the old build menu, the health bars, the counter and the result screen.</summary>
public sealed class GuiPassFormTests
{
    private static Texture Picture(string name) => new(name, 8, 8, new byte[8 * 8 * 4]);

    /// <summary>
    /// The name goes to the texture, since that is what the Textures helper reads back.
    /// </summary>
    private static Sprite Icon(string name) => new(Picture(name), 100f);

    private static GuiSkin Skin()
    {
        var skin = GuiSkin.CreatePlain();
        foreach (var name in (string[])[BuildMenuGui.MoneyStyle, BuildMenuGui.ResourceStyle, HealthBar.RedStyle, HealthBar.GreenStyle])
        {
            skin.AddStyle(new GuiStyle(name));
        }
        return skin;
    }

    /// <summary>
    /// Every call renders anew, so the list shows the state at that moment and not that of an
    /// earlier call.
    /// </summary>
    private static List<DrawCommand> Drawn(HobField field) => [.. field.Host.Render().Commands.ToArray()];

    private static IEnumerable<string> Textures(HobField field) => Drawn(field).Where(c => c.Texture is not null).Select(c => c.Texture!.Name);

    private static IEnumerable<string> Texts(HobField field) => Drawn(field).Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!.Plain);

    /// <summary>Clicks the GUI point (origin top left) where the GUI-pass button is.</summary>
    private static void ClickGui(BuildField field, float x, float y)
    {
        field.Field.Host.Click(new Vector2(x, field.World.Screen.Height - y));
    }

    [Fact]
    public void The_old_build_menu_shows_the_money_prices_and_buttons_and_its_buttons_pick_and_sell()
    {
        using var field = new BuildField(controller =>
        {
            (controller.useOldUI, controller.guiSkin, controller.sellIcon, controller.moneyIcon) = (true, Skin(), Icon("trowel"), Icon("purse"));
        });
        var controller = field.Controller;
        var unit = field.Unit("Nut", price: 50);
        unit.GetComponent<Building>()!.icon = Icon("nut-icon");
        // The null entry still takes up a slot: the sell button is clicked at 70 × 2 + 35 = 175,
        // after two slots of 70 pixels.
        controller.buildList = [unit, null];
        controller.ResetCoolDowns();
        field.Step();

        Assert.Contains("nut-icon", Textures(field.Field));
        Assert.Contains("trowel", Textures(field.Field));
        Assert.Contains("100", Texts(field.Field));
        Assert.Contains("50", Texts(field.Field));

        ClickGui(field, 35f, 35f);
        Assert.NotNull(controller.PickedBuilding);
        field.PointAt(2, 2);
        // The first texture is skipped because the icon now has to turn up again beyond the start
        // of the list, as the mark at the pointer.
        Assert.Contains("nut-icon", Textures(field.Field).Skip(1));
        field.Fire1();
        // The field started with 100, as the text above showed, and the unit's price of 50 was
        // taken when it was placed.
        Assert.Equal(50, controller.money);

        // The sell button sits after the last build-list entry.
        ClickGui(field, (70f * 2f) + 35f, 35f);
        Assert.True(controller.SellMode);
        field.PointAt(2, 2);
        // One trowel is the sell button and the other is the mark that follows the pointer in sell
        // mode.
        Assert.Equal(2, Textures(field.Field).Count(name => name == "trowel"));
    }

    [Fact]
    public void The_old_money_display_shows_every_account_and_the_canvas_form_draws_no_menu()
    {
        using var field = new BuildField(controller => (controller.useOldUI, controller.guiSkin) = (true, Skin()));
        var controller = field.Controller;
        controller.moneyTypes = [new MoneyType { moneyObject = field.Coin("gold"), amount = 120 }, new MoneyType { moneyObject = field.Coin("gems"), amount = 3 }];
        field.Step();
        Assert.Contains("120", Texts(field.Field));
        Assert.Contains("3", Texts(field.Field));

        // The switch is made on a running controller, so the form is chosen while drawing and not
        // just once at the start.
        controller.useOldUI = false;
        field.Step();
        Assert.DoesNotContain("120", Texts(field.Field));
    }

    [Theory]
    [InlineData(true, 100, true)]
    [InlineData(false, 100, false)]
    [InlineData(true, -1, false)]
    public void A_health_bar_shows_only_while_h_is_held_and_health_is_not_below_zero(bool held, int health, bool shown)
    {
        using var battle = new BattleField();
        var enemy = battle.Enemy(2f, 6f, enemy => (enemy.speed, enemy.guiSkin, enemy.health) = (0f, Skin(), 100));
        battle.Step();
        // The enemy has already run a frame with 100, so this changes only its current health and
        // the bar's second number stays 100.
        enemy.health = health;
        enemy.Enabled = health > 0;
        if (held)
        {
            battle.Field.Host.HoldKey(Key.H);
        }
        battle.Step();

        // The text has to be absent in two cases: key H not held, and health at -1 even with the
        // key held.
        Assert.Equal(shown, Texts(battle.Field).Contains("100/100"));
    }

    [Fact]
    public void A_unit_s_bar_shows_its_health_in_the_shortest_decimal_form()
    {
        using var battle = new BattleField();
        var unit = battle.Unit(2f, 2f, health: 80f);
        unit.guiSkin = Skin();
        battle.Step();
        // The frame before ran with 80, which remains the second number, while 62.5 must keep its
        // fraction without padding zeros.
        unit.health = 62.5f;
        battle.Field.Host.HoldKey(Key.H);
        battle.Step();

        Assert.Contains("62.5/80", Texts(battle.Field));
    }

    [Fact]
    public void The_win_shows_its_picture_and_a_row_of_stars_filled_for_each_star_earned()
    {
        using var battle = new BattleField();
        battle.World.Scenes.Register(new Keb.Tests.Game.Lawn.TestScene("ZuLEVEL2", _ => { }));
        for (var i = 0; i < 4; i++)
        {
            battle.Field.Make("House " + i).Tag = EnemyDispenser.GuardedTag;
        }
        // The field's own controller gives up its tag, so that the holder made below is the one
        // found under the game controller tag.
        battle.Controller.Tag = SceneObject.Untagged;
        var holder = battle.Field.Make("Level Controller");
        holder.Tag = Enemy.GameControllerTag;
        var dispenser = holder.AddComponent<EnemyDispenser>(d =>
        {
            (d.nextLevel, d.maxStarRatings, d.useOldUI) = ("ZuLEVEL2", 3, true);
            (d.winTexture, d.starIcon, d.starEmptyIcon) = (Icon("won"), Icon("star"), Icon("no-star"));
        });
        battle.Step(2);
        // No enemies are set up, so both the killed and the total count are zero and the level can
        // be won without a fight.
        Assert.Contains("0/0", Texts(battle.Field));
        // Three of the four guarded houses stay, which with at most three stars gives two filled
        // and one empty.
        GameObjectsLeft(battle, 3);

        battle.Seconds(1.1f);
        Assert.True(dispenser.hasWon);
        var drawn = Textures(battle.Field).ToList();
        Assert.Contains("won", drawn);
        Assert.Equal(2, drawn.Count(name => name == "star"));
        Assert.Equal(1, drawn.Count(name => name == "no-star"));
    }

    /// <summary>
    /// Destroys the tagged objects from index left onwards; when no more than that many exist, the
    /// loop does nothing.
    /// </summary>
    private static void GameObjectsLeft(BattleField battle, int left)
    {
        var houses = new List<SceneObject>();
        battle.World.Objects.FindAllWithTag(EnemyDispenser.GuardedTag, houses);
        for (var i = left; i < houses.Count; i++)
        {
            houses[i].Destroy();
        }
    }
}

/*
 * Draws the screen in immediate mode: each call lays out its boxes from the controller's current
 * state, and the call that draws a button also reports its click. Drawing can therefore change the
 * controller, through PickBuilding and StartSell in DrawBuildButtons. DrawMoney and
 * DrawBuildButtons are instance methods because they reuse cached texts, while the pointer marks
 * keep no state. GUI y runs downward from the top edge, so whatever belongs at the bottom is
 * placed by subtracting from the screen height.
 */
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// The GUI-pass form of the build controller's screen: the money displays along the bottom left, the
/// build buttons with their prices and cool-down shades along the top, the sell button after them, and
/// the marks that follow the pointer (the unit in hand, the blocked sign, the sell sign).
/// </summary>
internal sealed class BuildMenuGui
{
    public const string MoneyStyle = "Money";
    public const string ResourceStyle = "Resource";
    public const float MarkSize = 50f;

    private readonly NumberText singleMoney = new();
    /// <summary>
    /// Keyed by the cost itself, so units with equal prices share one text. Entries are never
    /// removed; the cache grows by one per distinct cost.
    /// </summary>
    private readonly Dictionary<int, string> costTexts = [];

    public void DrawMoney(BuildController controller)
    {
        var style = Gui.Skin.GetStyle(MoneyStyle);
        var height = Gui.ScreenHeight;
        var accounts = controller.moneyTypes;
        // With no separate accounts the controller's single money value is shown instead, in a
        // fixed 120 by 64 box in the bottom left corner.
        if (accounts.Length == 0)
        {
            style.Normal.Background = controller.moneyIcon?.Texture;
            Gui.Label(new RectF(0f, height - 64f, 120f, 64f), singleMoney.For(controller.money), style);
            return;
        }
        var size = controller.moneyIconSize;
        var texts = controller.AccountTexts;
        for (var i = 0; i < accounts.Length; i++)
        {
            var template = accounts[i].moneyObject;
            style.Normal.Background = template.Exists() ? template.GetComponent<Money>()?.iconBig?.Texture : null;
            // Account i sits i widths from the left, on the bottom edge: with a 100 by 50 size and
            // a height of 600, account 2 is at (200, 550). The texts must be at least as many as
            // the accounts.
            Gui.Label(new RectF(size.X * i, height - size.Y, size.X, size.Y), texts[i].For(accounts[i].amount), style);
        }
    }

    public void DrawBuildButtons(BuildController controller)
    {
        var list = controller.buildList;
        var (width, height) = (controller.buttonSize.X, controller.buttonSize.Y);
        for (var i = 0; i < list.Length; i++)
        {
            var slot = new RectF(width * i, 0f, width, height);
            var building = list[i].Exists() ? list[i]!.GetComponent<Building>() : null;
            // An empty entry still takes up its slot as a plain box, so slot i keeps matching
            // buildList index i, which PickBuilding receives.
            if (building is null)
            {
                Gui.Box(slot);
                continue;
            }
            if (building.icon is not null ? Gui.Button(slot, building.icon) : Gui.Button(slot, building.buildingName))
            {
                controller.PickBuilding(i);
            }
            DrawPrice(controller, building, slot);
            var left = controller.CoolDownLeft(i);
            // The shade is drawn after the button so that it lies over it, and it hangs from the
            // top edge: 0.25 left on a button 80 high shades the top 20, shrinking upward as the
            // wait runs out.
            if (left > 0f)
            {
                Gui.Box(new RectF(slot.X, 0f, width, height * left));
            }
        }
        // The sell button takes the slot just past the last entry: five entries 64 wide put it at
        // x 320.
        if (controller.sellIcon is not null && Gui.Button(new RectF(width * list.Length, 0f, width, height), controller.sellIcon.Texture))
        {
            controller.StartSell();
        }
    }

    private void DrawPrice(BuildController controller, Building building, RectF slot)
    {
        // The controller decides which of the two prices counts: the single price along the slot's
        // bottom edge, or one box per resource line from the top.
        if (!controller.PaysInResources(building))
        {
            Gui.Label(new RectF(2f + slot.X, slot.Height - 30f, slot.Width, 30f), PriceText(building.price));
            return;
        }
        var style = Gui.Skin.GetStyle(ResourceStyle);
        for (var k = 0; k < building.moneyCosts.Length; k++)
        {
            var line = building.moneyCosts[k];
            var money = line.moneyObject.Exists() ? line.moneyObject.GetComponent<Money>() : null;
            style.Normal.Background = money?.iconSmall?.Texture;
            style.Normal.TextColor = money?.textColor ?? Color.White;
            Gui.Box(new RectF(slot.X, 20f * k, 32f, 32f), PriceText(line.cost), style);
        }
    }

    private string PriceText(int cost)
    {
        if (!costTexts.TryGetValue(cost, out var text))
        {
            text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            costTexts[cost] = text;
        }
        return text;
    }

    /// <summary>The unit in hand, the blocked sign and the sell sign, centred on the pointer.</summary>
    public static void DrawPointerMarks(BuildController controller)
    {
        var picked = controller.PickedBuilding;
        if (picked is not null && picked.GetComponent<Building>()?.icon is { } icon)
        {
            Gui.DrawTexture(ShapeKept(MarkAtPointer(controller), icon.Rect), icon);
        }
        // Drawn after the unit in hand, so the blocked sign shows on top of it.
        if (controller.PlacementBlocked && controller.errorIcon is not null)
        {
            Gui.DrawTexture(MarkAtPointer(controller), controller.errorIcon.Texture);
        }
        if (controller.SellMode && controller.sellIcon is not null)
        {
            Gui.DrawTexture(MarkAtPointer(controller), controller.sellIcon.Texture);
        }
    }

    /// <summary>The largest box of the picture's shape centred in the mark, so that a wide or tall animal is not squeezed square.</summary>
    private static RectF ShapeKept(RectF mark, PixelRect picture)
    {
        // The smaller ratio makes both sides fit: a 200 by 100 picture in a 50 by 50 mark gets
        // min(0.25, 0.5) = 0.25, becomes 50 by 25 and is moved down 12.5 to the centre.
        var scale = MathF.Min(mark.Width / picture.Width, mark.Height / picture.Height);
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        return new RectF(mark.X + ((mark.Width - width) * 0.5f), mark.Y + ((mark.Height - height) * 0.5f), width, height);
    }

    private static RectF MarkAtPointer(BuildController controller)
    {
        var height = Gui.ScreenHeight;
        var half = MarkSize * 0.5f;
        if (controller.MouseMode)
        {
            var mouse = controller.World.Input.MousePosition;
            // Mouse y is counted from the bottom and GUI y from the top, hence the flip: at height
            // 600 a mouse y of 100 gives a mark top of 475.
            return new RectF(mouse.X - half, height - mouse.Y - half, MarkSize, MarkSize);
        }
        var camera = Camera.Main;
        // Without a main camera the point falls back to zero, which centres the mark on the bottom
        // left corner.
        var screen = camera is null ? default : camera.WorldToScreenPoint(controller.PointerPosition);
        return new RectF(screen.X - half, height - screen.Y - half, MarkSize, MarkSize);
    }
}

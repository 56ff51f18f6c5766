using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// The battle's canvas: the money plates at the top left, the row of unit buttons and the sell button
/// beside them, and the enemy counter at the top right. Sizes in 1920 × 1080 canvas units.
/// </summary>
internal sealed class HobHud
{
    public const float Top = -66f;
    public static readonly Vector2 PlateSize = new(230f, 96f);
    public static readonly Vector2 ButtonSize = new(104f, 116f);
    public const float ButtonGap = 8f;
    public const float ButtonsLeft = 322f;

    /// <summary>The price chips each button has room for: coins, then gems.</summary>
    public const int PriceLines = 2;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private readonly HobPictures pictures;
    private readonly UiRect screen;

    public HobHud(HobPictures pictures)
    {
        this.pictures = pictures;
        var canvas = UiParts.Canvas("Battle Canvas", 10);
        screen = canvas.Rect;
    }

    /// <summary>An account's plate: the resource's picture and, in its child "Text", the stock.</summary>
    public SceneObject MoneyPlate(int index, Sprite resource)
    {
        var plate = MenuUi.Sliced("Money " + index, screen, pictures.Plate, TopLeft, new Vector2(20f + (PlateSize.X / 2f), Top - (index * (PlateSize.Y + 6f))), PlateSize);
        var rect = plate.Object.GetComponent<UiRect>()!;
        MenuUi.Picture("Picture", rect, resource, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(70f, 70f));
        Label(rect, new Vector2(1f, 0.5f), new Vector2(-74f, 0f), new Vector2(130f, 80f), 48f);
        return plate.Object;
    }

    /// <summary>
    /// The unit button at <paramref name="index"/>: a card whose child "Icon" shows the unit and holds the
    /// price chips, and whose child "Cooldown" shades it from the top while the unit cools down.
    /// </summary>
    public SceneObject UnitButton(int index, BuildController controller)
    {
        var button = UiParts.Button("Unit " + index, screen, TopLeft, new Vector2(ButtonsLeft + (index * (ButtonSize.X + ButtonGap)), Top), ButtonSize, pictures.CardNormal, () => controller.PickBuilding(index));
        var card = button.Object.GetComponent<UiImage>()!;
        card.Kind = UiImageKind.Sliced;
        var rect = button.Rect;
        var icon = MenuUi.Picture(BuildListButtons.IconName, rect, null, Middle, new Vector2(0f, 12f), new Vector2(84f, 84f));
        icon.PreserveAspect = true;
        var iconRect = icon.Object.GetComponent<UiRect>()!;
        for (var line = 0; line < PriceLines; line++)
        {
            var chip = MenuUi.Picture("Price " + line, iconRect, null, new Vector2(0f, 0f), new Vector2(14f + (line * 50f), -12f), new Vector2(26f, 26f));
            Label(chip.Object.GetComponent<UiRect>()!, new Vector2(1f, 0.5f), new Vector2(18f, 0f), new Vector2(44f, 30f), 26f);
        }
        var shade = MenuUi.Sliced(BuildListButtons.CoolDownName, rect, pictures.CoolDownShade, Middle, Vector2.Zero, ButtonSize);
        shade.Kind = UiImageKind.Filled;
        shade.FillDirection = UiFillDirection.Vertical;
        shade.FillOrigin = UiFillOrigin.End;
        shade.FillAmount = 0f;
        shade.RaycastTarget = false;
        return button.Object;
    }

    /// <summary>A count in a box of its own, named "Text" so that the controller finds it under its display.</summary>
    private static void Label(UiRect parent, Vector2 anchor, Vector2 position, Vector2 box, float size)
    {
        var holder = UiParts.Rect(BuildListButtons.TextName, parent, anchor, position, box);
        holder.Object.AddComponent<UiText>(text =>
        {
            (text.FontSize, text.Color, text.Font, text.Alignment) = (size, MenuUi.Light, FontStyle.Bold, TextAnchor.MiddleCenter);
            (text.OutlineWidth, text.OutlineColor) = (2f, MenuUi.Outline);
        });
    }

    public void SellButton(int index, BuildController controller)
    {
        var button = UiParts.Button("Sell", screen, TopLeft, new Vector2(ButtonsLeft + (index * (ButtonSize.X + ButtonGap)), Top), ButtonSize, pictures.CardNormal, controller.StartSell);
        button.Object.GetComponent<UiImage>()!.Kind = UiImageKind.Sliced;
        MenuUi.Picture("Trowel", button.Rect, pictures.SellIcon, Middle, Vector2.Zero, new Vector2(88f, 88f));
    }

    /// <summary>The enemy counter: its child "Image" is the bar's groove, with the bar "Fill" and the "Text" inside.</summary>
    public SceneObject EnemyCounter()
    {
        var plate = MenuUi.Sliced("Enemy Counter", screen, pictures.Plate, TopRight, new Vector2(-206f, Top), new Vector2(380f, 96f));
        var rect = plate.Object.GetComponent<UiRect>()!;
        MenuUi.Picture("Head", rect, pictures.ZombieHead, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(72f, 72f));
        var groove = MenuUi.Sliced(Keb.Game.Hob.EnemyCounter.ImagePath, rect, pictures.BarGroove, new Vector2(1f, 0.5f), new Vector2(-142f, 0f), new Vector2(256f, 44f));
        var grooveRect = groove.Object.GetComponent<UiRect>()!;
        var fill = MenuUi.Sliced("Fill", grooveRect, pictures.BarFill, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(256f, 44f));
        fill.Object.GetComponent<UiRect>()!.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(256f, 44f));
        MenuUi.Text(grooveRect, "Text", "", 32f, colour: MenuUi.Light);
        return plate.Object;
    }
}

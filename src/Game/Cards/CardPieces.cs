using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>The two pictures of a card: ready to be picked, and greyed (picked, cooling down or too dear).</summary>
public sealed record CardFace(Sprite Enabled, Sprite Disabled)
{
    /// <summary>A face whose greyed picture is made from the ready one.</summary>
    public static CardFace Greying(Sprite enabled) => new(enabled, SpriteGreying.Greyed(enabled));
}

/// <summary>The selection dialog's pictures: a stretchable panel and the faces of its two buttons.</summary>
public sealed record CardDialogLook(Sprite Panel, Sprite ConfirmButton, Sprite ResetButton);

/// <summary>
/// Makers for the card pieces of a lawn scene, all screen UI in 1920×1080 canvas units: the card
/// templates, the list of all of them, the battle bar at the left and the selection dialog.
/// </summary>
public static class CardPieces
{
    public static readonly Vector2 CardSize = new(CardBarLayout.WideCardWidth, CardBarLayout.CardHeight);

    public static readonly Vector2 DialogSize = new(1040f, 1000f);

    /// <summary>Right of the bar, over the lawn's far side that the camera shows while the player chooses.</summary>
    public static readonly Vector2 DialogPosition = new(150f, -10f);

    /// <summary>World cards and the older dialog draw over everything on the lawn, the defender in hand included.</summary>
    private const int WorldCardOrder = 20000;

    private const float ListWidth = 960f;
    private const float ListPadding = 24f;
    private const float DescriptionWidth = ListWidth - CardBarLayout.WideCardWidth - (3f * ListPadding);

    private static readonly Color TextDark = Palette.ToColor(Palette.TextDark);

    /// <summary>
    /// A card template: its face, the price, the cool-down seconds and shade, its description (shown
    /// right of the card in the dialog), and a button that routes clicks through its <see cref="CardAction"/>.
    /// </summary>
    public static SceneObject MakeTemplate(string name, CardFace face, int price, float coolDown, SceneObject? animal, string simplified, string traditional, string english)
    {
        // A template from the start, so that nothing on it is created until it is copied.
        var holder = new SceneObject(name) { Tag = Card.BarTag }.MakeTemplate();
        var rect = holder.AddComponent<UiRect>();
        rect.Place(UiAnchors.Center, Vector2.Zero, CardSize);
        var image = holder.AddComponent<UiImage>(i => i.Sprite = face.Enabled);
        var button = holder.AddComponent<UiButton>(b =>
        {
            b.Target = image;
            b.Navigation = false;
        });
        button.Clicked += AddCardParts(holder, face, price, coolDown, animal, simplified, traditional, english).clickCard;

        var shade = UiParts.Image(CardShow.ShadeName, rect, UiAnchors.Center, Vector2.Zero, CardSize, null, new Color(0f, 0f, 0f, 0.45f));
        RectOf(shade).Fill();
        shade.Kind = UiImageKind.Filled;
        shade.FillDirection = UiFillDirection.Vertical;
        // The shade hangs from the top and draws back up as the card comes ready.
        shade.FillOrigin = UiFillOrigin.End;
        shade.FillAmount = 0f;
        shade.RaycastTarget = false;

        var priceText = UiParts.Label(CardShow.PriceName, rect, price.ToString(System.Globalization.CultureInfo.InvariantCulture), 26f, TextDark);
        // The face keeps its right-hand strip, below the middle, for the price.
        RectOf(priceText).AnchorMin = new Vector2(0.7f, 0.04f);
        RectOf(priceText).AnchorMax = new Vector2(0.98f, 0.46f);
        priceText.OutlineWidth = 0f;

        UiParts.Label(CardShow.CoolDownName, rect, "", 36f, Color.White);

        var description = UiParts.Label(CardDescription.TextName, rect, english, 28f, TextDark);
        description.Object.Tag = CardChoice.DescriptionTag;
        RectOf(description).Place(UiAnchors.Right, UiAnchors.Left, new Vector2(ListPadding, 0f), new Vector2(DescriptionWidth, CardBarLayout.CardHeight));
        description.Alignment = TextAnchor.MiddleLeft;
        description.Font = FontStyle.Regular;
        description.OutlineWidth = 0f;
        return holder;
    }

    /// <summary>
    /// The templates of <paramref name="cards"/> (the roster's, in its unlock order, unless given); the
    /// description is the card's name over its blurb.
    /// </summary>
    public static List<SceneObject> MakeRosterTemplates(Func<DefenderCard, CardFace> faceOf, Func<DefenderCard, SceneObject?> animalOf, IReadOnlyList<DefenderCard>? cards = null)
    {
        cards ??= CardRoster.All;
        var templates = new List<SceneObject>(cards.Count);
        foreach (var entry in cards)
        {
            templates.Add(MakeTemplate(
                entry.Name,
                faceOf(entry),
                entry.Price,
                entry.CoolDown,
                animalOf(entry),
                entry.Title.Simplified + "\n" + entry.Blurb.Simplified,
                entry.Title.Traditional + "\n" + entry.Blurb.Traditional,
                entry.Title.English + "\n" + entry.Blurb.English));
        }
        return templates;
    }

    /// <summary>
    /// A card template for the older dialog, laid in the world: its face at the lawn's scale on top of
    /// everything on the lawn, a box that takes presses, and the price and cool-down in world text.
    /// </summary>
    public static SceneObject MakeWorldTemplate(string name, CardFace face, int price, float coolDown, SceneObject? animal, string simplified, string traditional, string english)
    {
        var holder = new SceneObject(name) { Tag = Card.BarTag }.MakeTemplate();
        holder.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = face.Enabled;
            r.SortingOrder = WorldCardOrder;
        });
        holder.AddComponent<BoxCollider2D>(b =>
        {
            b.Size = face.Enabled.WorldSize;
            b.IsTrigger = true;
        });
        AddCardParts(holder, face, price, coolDown, animal, simplified, traditional, english);
        var half = face.Enabled.WorldSize / 2f;
        WorldText(holder, CardShow.PriceName, price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(half.X * 0.7f, -half.Y * 0.5f, 0f), 0.16f, TextDark);
        WorldText(holder, CardShow.CoolDownName, "", Vector3.Zero, 0.22f, Color.White).OutlineWidth = 0.02f;
        return holder;
    }

    /// <summary>
    /// The older selection dialog in the world at <paramref name="position"/>: its panel, the line that
    /// ends with the most cards allowed, its own offer, and the face of its two screen buttons.
    /// </summary>
    public static CardSelect MakeWorldDialog(Vector3 position, Sprite panel, Sprite buttonFace, string line, IReadOnlyList<SceneObject> offered, int maxCards)
    {
        var holder = new SceneObject("CardSelectDialog");
        holder.Transform.Position = position;
        holder.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = panel;
            r.SortingOrder = WorldCardOrder - 2;
        });
        WorldText(holder, CardSelect.TextName, line, new Vector3(0f, (panel.WorldSize.Y / 2f) - 0.35f, 0f), 0.24f, TextDark);
        var container = new SceneObject(CardSelect.ContainerName);
        container.Transform.SetParent(holder.Transform, keepWorldPlace: false);
        // The offer's four columns and its rows start from the panel's upper left.
        container.Transform.LocalPosition = new Vector3(-1.65f, (panel.WorldSize.Y / 2f) - 0.9f, 0f);
        var dialog = holder.AddComponent<CardSelect>(d =>
        {
            d.cards = [.. offered];
            d.maxCardNumber = maxCards;
            d.guiStyle = buttonFace;
        });
        return dialog;
    }

    /// <summary>The world bar the older dialog fills: a column of cards from <paramref name="position"/> down.</summary>
    public static SceneObject MakeWorldBar(Vector3 position)
    {
        var bar = new SceneObject(NewCardSelect.CardBarName);
        bar.Transform.Position = position;
        return bar;
    }

    /// <summary>The components every card carries; returns its click router.</summary>
    private static CardAction AddCardParts(SceneObject holder, CardFace face, int price, float coolDown, SceneObject? animal, string simplified, string traditional, string english)
    {
        holder.AddComponent<Card>(c =>
        {
            c.enableSprite = face.Enabled;
            c.disableSprite = face.Disabled;
            c.price = price;
            c.cd = coolDown;
            c.animal = animal;
        });
        holder.AddComponent<CardShow>();
        holder.AddComponent<CardDescription>(d =>
        {
            d.description = simplified;
            d.descriptionTW = traditional;
            d.descriptionEN = english;
        });
        return holder.AddComponent<CardAction>();
    }

    private static TextMesh WorldText(SceneObject parent, string name, string text, Vector3 place, float size, Color colour)
    {
        var holder = new SceneObject(name);
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        holder.Transform.LocalPosition = place;
        return holder.AddComponent<TextMesh>(t =>
        {
            t.Text = text;
            t.CharacterSize = size;
            t.Color = colour;
            t.Font = FontStyle.Bold;
            t.SortingOrder = WorldCardOrder + 1;
        });
    }

    /// <summary>The rectangle of a piece on a template, whose graphics are not created until the template is copied.</summary>
    private static UiRect RectOf(Component piece) => piece.Object.GetComponent<UiRect>()!;

    /// <summary>The scene's list of all card templates, in unlock order.</summary>
    public static AllAnimalCards MakeList(IReadOnlyList<SceneObject> templates) =>
        new SceneObject(nameof(AllAnimalCards)).AddComponent<AllAnimalCards>(list => list.allCards = [.. templates]);

    /// <summary>The battle bar: an empty column at the left of the canvas that the selection fills.</summary>
    public static UiRect MakeBar(UiRect canvas)
    {
        var bar = UiParts.Rect(NewCardSelect.CardBarName, canvas, UiAnchors.Center, new Vector2(-720f, 0f), new Vector2(CardBarLayout.WideCardWidth, 1080f));
        bar.AddComponent<CardPosition>(p => p.CardsTransform = bar);
        return bar;
    }

    /// <summary>
    /// The selection dialog: the most cards the level allows, a scrolling list of the offered cards with
    /// their descriptions, and the confirm and reset buttons.
    /// </summary>
    public static NewCardSelect MakeDialog(UiRect canvas, CardDialogLook look)
    {
        var panel = UiParts.Image(NewCardSelect.DialogName, canvas, UiAnchors.Center, DialogPosition, DialogSize, look.Panel);
        panel.Kind = UiImageKind.Sliced;
        var dialog = panel.AddComponent<NewCardSelect>();

        var title = UiParts.Label("MaxCards", panel.Rect, "", 44f, TextDark);
        title.Rect.Place(UiAnchors.Top, new Vector2(0f, -85f), new Vector2(ListWidth, 80f));
        title.OutlineWidth = 0f;
        title.AddComponent<MaxmumText>(m =>
        {
            m.descriptionCN = "选择出战卡片，最多";
            m.descriptionTW = "選擇出戰卡片，最多";
            m.descriptionEN = "Choose your cards, up to";
        });

        var viewport = UiParts.Image("CardList", panel.Rect, UiAnchors.Top, new Vector2(0f, -500f), new Vector2(ListWidth, NewCardSelect.ContainerHeight), null, new Color(1f, 1f, 1f, 0f));
        var container = new SceneObject(NewCardSelect.ContainerName);
        container.Transform.SetParent(viewport.Transform, keepWorldPlace: false);
        var content = container.AddComponent<UiRect>();
        content.Fill();
        content.Pivot = UiAnchors.Top;
        container.AddComponent<UiGridLayout>(grid =>
        {
            grid.Constraint = UiGridConstraint.FixedColumnCount;
            grid.ConstraintCount = 1;
            grid.CellSize = CardSize;
            grid.Spacing = new Vector2(0f, NewCardSelect.RowHeight - CardBarLayout.CardHeight);
            grid.Padding = new UiPadding(ListPadding, (NewCardSelect.RowHeight - CardBarLayout.CardHeight) / 2f, 0f, 0f);
        });
        var track = UiParts.Image("ScrollTrack", viewport.Rect, UiAnchors.Right, new Vector2(-8f, 0f), new Vector2(12f, NewCardSelect.ContainerHeight), null, new Color(0f, 0f, 0f, 0.12f));
        track.RaycastTarget = false;
        var handle = UiParts.Image("ScrollHandle", track.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(12f, 0f), null, Palette.ToColor(Palette.Wood));
        handle.Rect.AnchorMin = new Vector2(0f, 0f);
        handle.Rect.AnchorMax = new Vector2(1f, 1f);
        handle.Rect.SizeDelta = Vector2.Zero;
        handle.RaycastTarget = false;
        viewport.AddComponent<CardListScroll>(s =>
        {
            s.content = content;
            s.handle = handle.Rect;
        });

        var language = Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
        var reset = UiParts.Button("Reset", panel.Rect, UiAnchors.Bottom, new Vector2(-200f, 80f), new Vector2(320f, 100f), look.ResetButton, dialog.Reset);
        reset.GetComponent<UiImage>()!.Kind = UiImageKind.Sliced;
        UiParts.Label("Text", reset.Rect, TextLanguages.Pick(language, "重置", "重置", "Reset"), 44f, Color.White);
        var confirm = UiParts.Button("Submit", panel.Rect, UiAnchors.Bottom, new Vector2(200f, 80f), new Vector2(320f, 100f), look.ConfirmButton, dialog.Submit);
        confirm.GetComponent<UiImage>()!.Kind = UiImageKind.Sliced;
        UiParts.Label("Text", confirm.Rect, TextLanguages.Pick(language, "开战！", "開戰！", "Let's go!"), 44f, Color.White);
        return dialog;
    }
}

using System.Globalization;
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The older selection dialog, laid in the world: its own offer four cards to a row, chosen by a press
/// on them, its bar a column of copies, and its confirm and reset buttons on the screen below it. The lawn
/// scenes choose through <see cref="NewCardSelect"/>; <see cref="CardPieces.MakeWorldDialog"/> lays this one out
/// for a scene that keeps the older dialog.
/// </summary>
public sealed class CardSelect : Component
{
    public const string TextName = "Text";
    public const string ContainerName = "CardContainer";
    public const string ButtonsName = "Buttons";
    public const string SubmitCaption = "提交";
    public const string ResetCaption = "重置";
    public const int CardsPerRow = 4;

    /// <summary>Each button's size in screen pixels.</summary>
    public static readonly Vector2 ButtonSize = new(210f, 105f);

    public SceneObject[] cards = [];
    public int maxCardNumber;
    public float columnSpacing = 1.1f;
    public float rowSpacing = 0.6f;
    public List<SceneObject> chosenCards = [];
    public List<SceneObject> barCards = [];
    public SceneObject? gameController;
    public SceneObject? cardBar;

    /// <summary>The face of both buttons.</summary>
    public Sprite? guiStyle;

    [NotCopied] private UiRect? submitButton;
    [NotCopied] private UiRect? resetButton;
    [NotCopied] private bool submitted;

    public void Submit()
    {
        if (!submitted)
        {
            submitted = true;
            CardChoice.Confirm(barCards, gameController);
        }
    }

    public void Reset()
    {
        if (!submitted)
        {
            CardChoice.Reset(chosenCards, barCards);
        }
    }

    protected override void OnCreate()
    {
        gameController = World.Find(GameController.ObjectName);
        cardBar = World.Find(NewCardSelect.CardBarName);
        var text = Transform.Find(TextName)?.Object.GetComponent<TextMesh>();
        if (text is not null)
        {
            text.SortingOrder = (GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
            text.Text += "<color=yellow>" + maxCardNumber.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
        MakeButtons();
    }

    protected override void OnStart()
    {
        var container = Transform.Find(ContainerName);
        if (container is null)
        {
            return;
        }
        for (var i = 0; i < cards.Length; i++)
        {
            var copy = World.Instantiate(cards[i], container);
            copy.Transform.LocalPosition = new Vector3(columnSpacing * (i % CardsPerRow), -rowSpacing * (i / CardsPerRow), 0f);
            var card = copy.GetComponent<Card>();
            if (card is not null)
            {
                card.Enabled = false;
            }
            copy.Tag = Card.SelectingTag;
        }
    }

    protected override void OnFrame()
    {
        // A press on the screen buttons is theirs, not the cards' below them.
        if (submitted || !World.Input.GetMouseButtonDown(0) || World.PointerOverUi)
        {
            return;
        }
        var point = Utility.GetPointerWorldPosition();
        var hit = Physics2D.OverlapPoint(new Vector2(point.X, point.Y));
        if (hit is not null && hit.Object.CompareTag(Card.SelectingTag) && CardChoice.Toggle(chosenCards, hit.Object, maxCardNumber))
        {
            RebuildBar();
        }
    }

    /// <summary>The buttons stand where the dialog's screen point puts them: 150 pixels either side, 500 below the top by its height.</summary>
    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        var canvas = submitButton.Exists() ? submitButton.Canvas : null;
        if (!camera.Exists() || canvas is null)
        {
            return;
        }
        var screen = camera.WorldToScreenPoint(Transform.Position);
        // The dialog's height from the bottom serves as the buttons' distance from the top.
        var top = screen.Y + 500f - (ButtonSize.Y / 2f);
        PlaceButton(submitButton!, canvas, new Vector2(screen.X - 150f - (ButtonSize.X / 2f), top));
        PlaceButton(resetButton!, canvas, new Vector2(screen.X + 150f - (ButtonSize.X / 2f), top));
    }

    private static void PlaceButton(UiRect button, UiCanvas canvas, Vector2 topLeftPixels)
    {
        var scale = canvas.ScaleFactor;
        button.Place(UiAnchors.TopLeft, UiAnchors.TopLeft, new Vector2(topLeftPixels.X, -topLeftPixels.Y) / scale, ButtonSize / scale);
    }

    private void MakeButtons()
    {
        var holder = new SceneObject(ButtonsName);
        holder.Transform.SetParent(Transform, keepWorldPlace: false);
        var canvas = holder.AddComponent<UiCanvas>();
        submitButton = Button(canvas, "Submit", SubmitCaption, Submit);
        resetButton = Button(canvas, "Reset", ResetCaption, Reset);
    }

    private UiRect Button(UiCanvas canvas, string name, string caption, Action clicked)
    {
        var face = UiParts.Image(name, canvas.Rect, UiAnchors.TopLeft, Vector2.Zero, ButtonSize, guiStyle);
        face.Kind = UiImageKind.Sliced;
        face.AddComponent<UiButton>(b => b.Target = face).Clicked += clicked;
        UiParts.Label(TextName, face.Rect, caption, 40f, Color.White);
        return face.Rect;
    }

    private void RebuildBar()
    {
        CardChoice.ClearBar(barCards);
        if (!cardBar.Exists())
        {
            return;
        }
        for (var i = 0; i < chosenCards.Count; i++)
        {
            var copy = CardChoice.BarCopy(World, chosenCards[i], cardBar.Transform);
            copy.Transform.LocalPosition = new Vector3(0f, -rowSpacing * i, 0f);
            barCards.Add(copy);
        }
    }
}

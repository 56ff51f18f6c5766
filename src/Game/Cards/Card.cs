using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The token with which the player plants one kind of defender. A card in the battle bar ("Card") costs
/// sun and cools down after use; a free mini-game card ("MiniGame") is used up; an offered card in a
/// selection dialog ("SelectingCard") has this component switched off. It can be picked only while its
/// state is exactly <see cref="State.NORMAL"/>.
/// </summary>
public sealed class Card : Component, IDefenderCard
{
    public const string BarTag = "Card";
    public const string MiniGameTag = "MiniGame";
    public const string SelectingTag = "SelectingCard";

    /// <summary>The card's flags; a card without any is ready to be picked.</summary>
    [Flags]
    public enum State
    {
        NORMAL = 0,
        SELECTED = 1,
        NO_SUN = 2,
        CD = 4,
    }

    public Sprite? enableSprite;
    public Sprite? disableSprite;
    public int price;
    public float cd;
    public SceneObject? animal;
    public State state;
    public GameModel model = null!;
    public AnimalHandler? handler;
    public UiImage? image;
    public float cdTimeLeft;

    /// <summary>A card laid in the world (the older selection dialog) shows its picture here instead.</summary>
    [NotCopied] private SpriteRenderer? worldImage;
    [NotCopied] private bool instantCoolDown;

    public float CdTime => cdTimeLeft;

    SceneObject? IDefenderCard.animal => animal;

    /// <summary>Picks the card for placing, when it is ready.</summary>
    public void OnSelect()
    {
        if (state != State.NORMAL)
        {
            return;
        }
        if (!handler.Exists())
        {
            Log.Warning($"Card '{Name}' found no defender placement on '{GameController.ObjectName}'.");
            return;
        }
        handler.SetSelectedCard(this);
    }

    /// <summary>The defender of this card has been planted: a bar card pays and cools down, a free card is used up.</summary>
    public void Select()
    {
        switch (Object.Tag)
        {
            case BarTag:
                cdTimeLeft = cd;
                state = (state & ~(State.SELECTED | State.CD)) | State.CD;
                model.sun -= price;
                RefreshSprite();
                break;
            case MiniGameTag:
                World.Find(GameController.ObjectName)?.GetComponent<IWaitingCards>()?.RemoveWaiting(Object);
                Object.Destroy();
                break;
        }
    }

    /// <summary>The placement has taken this card: it is picked, and nothing else.</summary>
    public void MarkSelected() => state = State.SELECTED;

    /// <summary>The pick was cancelled.</summary>
    public void ClearSelected() => state &= ~State.SELECTED;

    /// <summary>Shows the enabled or the greyed picture; while this component runs, the next frame shows its state again.</summary>
    public void SetSprite(bool enabled) => Show(enabled ? enableSprite : disableSprite);

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        handler = World.Find(GameController.ObjectName)?.GetComponent<AnimalHandler>();
        image = GetComponent<UiImage>();
        worldImage = image is null ? GetComponent<SpriteRenderer>() : null;
        // The last stand hands out its cards without cool-down.
        instantCoolDown = World.Scenes.ActiveSceneName.Contains("LastStand");
        state = State.NORMAL;
        Show(enableSprite);
        // The defender keeps what it cost, for the refund when it is sold.
        var grown = animal.Exists() ? animal.GetComponent<AnimalGrow>() : null;
        if (grown is not null)
        {
            grown.price = price;
        }
    }

    protected override void OnFrame()
    {
        RefreshSprite();
        if ((state & State.CD) == 0)
        {
            return;
        }
        if (instantCoolDown)
        {
            cdTimeLeft = 0f;
            state &= ~State.CD;
            return;
        }
        cdTimeLeft -= World.Time.DeltaTime;
        if (cdTimeLeft <= 0f)
        {
            state &= ~State.CD;
        }
    }

    private void CheckSun()
    {
        if (model.sun < price && !Object.CompareTag(MiniGameTag))
        {
            state |= State.NO_SUN;
        }
        else
        {
            state &= ~State.NO_SUN;
        }
    }

    private void RefreshSprite()
    {
        CheckSun();
        Show(state == State.NORMAL ? enableSprite : disableSprite);
    }

    private void Show(Sprite? sprite)
    {
        if (image.Exists())
        {
            image.Sprite = sprite;
        }
        else if (worldImage.Exists())
        {
            worldImage.Sprite = sprite;
        }
    }
}

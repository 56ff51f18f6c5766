using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Services;

namespace Keb.Game.Defenders;

/// <summary>
/// Turns a picked card into a defender on the lawn: one copy of the card's defender follows the pointer,
/// a second, half transparent, shows the cell it would take; a click there places it and the card pays.
/// A click anywhere else, on any collider or screen panel, or with the secondary button, cancels the pick.
/// On the object named "GameController".
/// </summary>
public sealed class AnimalHandler : Component
{
    public const string CardTag = "Card";
    public const string CardSelectMessage = "OnSelect";
    public const float PreviewAlpha = 0.6f;

    /// <summary>The copy in hand is drawn over everything on the lawn.</summary>
    public const int HeldOrder = 15000;

    /// <summary>Where the copies wait out of sight.</summary>
    public static readonly Vector3 Parked = new(1000f, 1000f, 0f);

    /// <summary>The object layer of the defenders' own bodies, which clicks look through: the held copy is always under the pointer.</summary>
    public const int DefenderLayer = 8;

    private const int ClickMask = Physics2D.AllLayers & ~(1 << DefenderLayer);

    private const float HeldBelowPointer = 0.3f;

    public AudioClip? seedLift;
    public AudioClip? seedCancel;
    public AudioClip? animalGrow;
    public SceneObject? previewAnimal;
    public SceneObject? heldAnimal;
    public IDefenderCard? selectedCard;
    public int targetRow = -1;
    public int targetCol = -1;

    [NotCopied] private AnimalGrow? previewGrowth;
    [NotCopied] private SpriteDisplay? previewDisplay;

    /// <summary>Starts placing the card's defender. An earlier pick is not released here: a click cancels it first.</summary>
    public void SetSelectedCard(IDefenderCard card)
    {
        card.MarkSelected();
        selectedCard = card;
        var template = card.animal;
        if (!template.Exists())
        {
            Log.Warning("The picked card plants no defender.");
            return;
        }
        previewAnimal = World.Instantiate(template, Parked, Quaternion.Identity);
        previewGrowth = previewAnimal.GetComponent<AnimalGrow>();
        previewDisplay = previewAnimal.GetComponent<SpriteDisplay>();
        previewDisplay?.SetAlpha(PreviewAlpha);
        heldAnimal = World.Instantiate(template, Parked, Quaternion.Identity);
        heldAnimal.GetComponent<SpriteDisplay>()?.SetOrder(HeldOrder);
    }

    protected override void OnFrame()
    {
        FollowPointer();
        HandleClick();
    }

    private void FollowPointer()
    {
        if (!heldAnimal.Exists())
        {
            return;
        }
        var p = Utility.GetPointerWorldPosition();
        heldAnimal.Transform.Position = new Vector3(p.X, p.Y - HeldBelowPointer, 0f);
        if (StageMap.IsOnLawn(p))
        {
            StageMap.PositionToCell(p, out targetRow, out targetCol);
            if (StageMap.IsCell(targetRow, targetCol) && previewGrowth is not null && previewGrowth.canGrowInMap(targetRow, targetCol))
            {
                MovePreview(StageMap.CellPosition(targetRow, targetCol));
                previewDisplay?.SetOrderByRow(targetRow);
                return;
            }
        }
        targetRow = -1;
        targetCol = -1;
        MovePreview(Parked);
    }

    private void HandleClick()
    {
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            // A press on the screen's panels (the card bar, the buttons) lands on something, as a press on a collider does.
            var overPanel = World.PointerOverUi;
            var p = Utility.GetPointerWorldPosition();
            var hit = overPanel ? null : Physics2D.OverlapPoint(new Vector2(p.X, p.Y), ClickMask);
            if (overPanel || hit is not null)
            {
                CancelSelection();
                if (hit is not null && hit.Object.CompareTag(CardTag))
                {
                    hit.Object.SendMessage(CardSelectMessage);
                    LawnScene.PlaySound(seedLift);
                }
            }
            else if (heldAnimal.Exists())
            {
                Place();
            }
        }
        if (input.GetMouseButtonDown(1))
        {
            CancelSelection();
        }
    }

    private void Place()
    {
        if (targetRow == -1)
        {
            Log.Info("Not Empty Spot");
            CancelSelection();
            return;
        }
        Log.Info("Empty Spot");
        var placed = heldAnimal!;
        placed.Transform.Position = StageMap.CellPosition(targetRow, targetCol);
        placed.GetComponent<AnimalGrow>()?.grow(targetRow, targetCol);
        LawnScene.PlaySound(animalGrow);
        heldAnimal = null;
        World.Destroy(previewAnimal);
        previewAnimal = null;
        selectedCard?.Select();
        selectedCard = null;
    }

    /// <summary>Drops the pick, if there is one, and puts the card back.</summary>
    private void CancelSelection()
    {
        if (selectedCard is null)
        {
            return;
        }
        World.Destroy(previewAnimal);
        World.Destroy(heldAnimal);
        previewAnimal = null;
        heldAnimal = null;
        selectedCard.ClearSelected();
        selectedCard = null;
        LawnScene.PlaySound(seedCancel);
    }

    private void MovePreview(Vector3 position)
    {
        if (previewAnimal.Exists())
        {
            previewAnimal.Transform.Position = position;
        }
    }
}

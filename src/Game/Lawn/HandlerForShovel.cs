/*
 * Turns pointer input into the sale of a defender. Each frame first moves the held shovel and
 * updates the highlight from the shared model's grid, then handles presses, so a press on the lawn
 * acts on the highlight just updated. A live heldShovel is what marks the shovel as lifted, and
 * highlighted is the candidate for sale. The refund and the freeing of the cell are left to the
 * defender's ISellableDefender.
 */
using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Services;

namespace Keb.Game.Lawn;

/// <summary>
/// The shovel at work: a press on the shovel button lifts it, the picture then follows the pointer and the
/// defender under it turns half transparent, and the next press sells that defender and puts the shovel back.
/// A secondary press only puts it back.
/// </summary>
public sealed class HandlerForShovel : Component
{
    public const string UnableSellTag = "UnableSell";
    public const string StarMarkTag = "StarMark";
    public const string StarfishTag = "Starfish";
    public const float HighlightAlpha = 0.6f;

    public AudioClip? shovelLift;
    public AudioClip? shovelCancel;
    public SceneObject? shovelBg;
    public SceneObject? heldShovel;
    public SceneObject? highlighted;
    public GameModel model = null!;

    [NotCopied] private readonly List<Collider2D> hits = [];

    /// <summary>
    /// The model outlives the round but InitRound replaces its cellGrid, so read the grid through
    /// model and do not keep a reference to the array.
    /// </summary>
    protected override void OnCreate() => model = GameModel.Instance;

    protected override void OnFrame()
    {
        FollowPointer();
        HandleClicks();
    }

    private void FollowPointer()
    {
        if (!heldShovel.Exists())
        {
            return;
        }
        var p = Utility.GetPointerWorldPosition();
        // Only the picture is offset: with the pointer at (1, 2) it sits at (1.1, 2.1), while the
        // cell is still looked up from (1, 2).
        heldShovel.Transform.Position = new Vector3(p.X + 0.1f, p.Y + 0.1f, p.Z);
        if (!StageMap.IsOnLawn(p))
        {
            return;
        }
        StageMap.PositionToCell(p, out var row, out var column);
        // The lawn's right edge maps to a tenth column, which holds nothing.
        var occupant = StageMap.IsCell(row, column) ? model.cellGrid[row, column] : null;
        // A destroyed object can still be in the grid; it counts as an empty cell, so the
        // comparison and the null test below hold.
        if (!occupant.Exists())
        {
            occupant = null;
        }
        if (occupant == (highlighted.Exists() ? highlighted : null))
        {
            return;
        }
        SetAlpha(highlighted, 1f);
        // A defender with this tag never becomes highlighted, and that alone keeps it from being
        // sold.
        if (occupant is not null && !occupant.CompareTag(UnableSellTag))
        {
            highlighted = occupant;
            SetAlpha(highlighted, HighlightAlpha);
        }
        else
        {
            highlighted = null;
        }
    }

    private void HandleClicks()
    {
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            // The button lifts the shovel only when none is held; pressed again, it falls to the
            // branch below and puts the shovel back.
            if (IsOnShovelButton(Utility.GetPointerWorldPosition()) && !heldShovel.Exists())
            {
                CancelShovel();
                var shovel = shovelBg!.GetComponent<Shovel>();
                heldShovel = shovel?.shovel?.Object;
                shovel?.OnSelect();
                AudioManager.GetInstance().PlaySound(shovelLift);
            }
            else if (heldShovel.Exists())
            {
                // The sale must come first, because CancelShovel clears highlighted and nothing
                // would be left to sell.
                SellHighlighted();
                CancelShovel();
            }
        }
        if (input.GetMouseButtonDown(1))
        {
            CancelShovel();
        }
    }

    private void SellHighlighted()
    {
        if (!highlighted.Exists())
        {
            return;
        }
        var defender = highlighted.GetComponent<ISellableDefender>();
        // A starfish has its own sale because the light-up-stars round may keep its cell. A star
        // mark matches neither branch: it is not sold and stays highlighted until CancelShovel
        // lets go of it.
        if (highlighted.CompareTag(StarfishTag))
        {
            Log.Info("Starfish");
            defender?.SellStarfish();
            highlighted = null;
        }
        else if (!highlighted.CompareTag(StarMarkTag))
        {
            defender?.Sell();
            highlighted = null;
        }
    }

    private void CancelShovel()
    {
        // Without a held shovel this does nothing, so a stray secondary press plays no cancel
        // sound.
        if (!heldShovel.Exists())
        {
            return;
        }
        if (shovelBg.Exists())
        {
            shovelBg.GetComponent<Shovel>()?.CancelSelected();
        }
        heldShovel = null;
        AudioManager.GetInstance().PlaySound(shovelCancel);
        if (highlighted.Exists())
        {
            // Star marks keep the look the light-up-stars round gave them.
            if (!highlighted.CompareTag(StarMarkTag))
            {
                SetAlpha(highlighted, 1f);
            }
            highlighted = null;
        }
    }

    private bool IsOnShovelButton(Vector3 point)
    {
        if (!shovelBg.Exists())
        {
            return false;
        }
        // The list is reused between presses and emptied on each way out, so it keeps no colliders
        // afterwards.
        hits.Clear();
        Physics2D.OverlapPointAll(new Vector2(point.X, point.Y), hits);
        foreach (var hit in hits)
        {
            // Any hit will do, so another collider over the button does not block it.
            if (hit.Object == shovelBg)
            {
                hits.Clear();
                return true;
            }
        }
        hits.Clear();
        return false;
    }

    /// <summary>Objects without a lawn display (a plain mark) keep their look.</summary>
    private static void SetAlpha(SceneObject? target, float alpha)
    {
        if (target.Exists())
        {
            target.GetComponent<SpriteDisplay>()?.SetAlpha(alpha);
        }
    }
}

using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>A box of the board: it counts itself among the boxes on targets while it overlaps one, and shows it.</summary>
public sealed class Box : Component, IContactEnterHandler2D, IContactExitHandler2D
{
    public Sprite? notOnTarget;
    public Sprite? onTarget;
    public AudioClip? inTarget;

    [NotCopied] private readonly CellQuery cells = new();

    public void OnContactEnter(Collider2D other)
    {
        if (!other.Object.CompareTag(PuzzleTags.Target))
        {
            return;
        }
        AudioManager.GetInstance().PlaySound(inTarget);
        Show(onTarget);
        Count(1);
    }

    public void OnContactExit(Collider2D other)
    {
        if (!other.Object.CompareTag(PuzzleTags.Target))
        {
            return;
        }
        Show(notOnTarget);
        Count(-1);
    }

    /// <summary>Counts the box when a target lies under it now, without waiting for the physics step.</summary>
    public void checkIfInTarget()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        if ((cells.At(World, at) & CellContents.Target) != 0)
        {
            Show(onTarget);
            Count(1);
        }
    }

    private void Show(Sprite? sprite)
    {
        var look = Object.GetComponentInChildren<SpriteRenderer>();
        if (look is not null)
        {
            look.Sprite = sprite;
        }
    }

    private static void Count(int change)
    {
        if (LevelControl.control.Exists())
        {
            LevelControl.control.Completed += change;
        }
    }
}

using System.Numerics;
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Puzzle;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>
/// The board pieces' templates, each with the tag the move rules look for and a collider at the cell's
/// middle. The box and target colliders are small (half a cell each way at most), so that a sliding box
/// starts and stops overlapping a target halfway between two cells, well before it comes to rest.
/// </summary>
internal sealed record BoardTemplates(SceneObject Box, SceneObject Wall, SceneObject InvisibleWall, SceneObject Target)
{
    /// <summary>The wall's collider fills its cell.</summary>
    public static readonly Vector2 WallSize = new(0.8f, 1f);

    /// <summary>Box and target colliders: overlapping while their centres are less than 0.4 across or 0.5 up apart.</summary>
    public static readonly Vector2 MarkerSize = new(0.4f, 0.5f);

    public static BoardTemplates Build(BoardPictures pictures, AudioClip onTarget)
    {
        var box = Piece("Box", PuzzleTags.Box, pictures.Crate, PuzzleOrder.Box, MarkerSize);
        box.AddComponent<Rigidbody2D>(b => b.Kind = BodyKind2D.Kinematic);
        box.AddComponent<Box>(b =>
        {
            b.notOnTarget = pictures.Crate;
            b.onTarget = pictures.CrateOnTarget;
            b.inTarget = onTarget;
        });
        var wall = Piece("Wall", PuzzleTags.Wall, pictures.Wall, PuzzleOrder.Wall, WallSize);
        var invisible = Piece("InvisibleWall", PuzzleTags.Wall, null, PuzzleOrder.Wall, WallSize);
        var target = Piece("Target", PuzzleTags.Target, pictures.Target, PuzzleOrder.Target, MarkerSize);
        return new BoardTemplates(box, wall, invisible, target);
    }

    private static SceneObject Piece(string name, string tag, Sprite? picture, int order, Vector2 colliderSize)
    {
        var piece = new SceneObject(name) { Tag = tag }.MakeTemplate();
        if (picture is not null)
        {
            piece.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = picture;
                r.SortingOrder = order;
            });
        }
        piece.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = colliderSize;
            c.IsTrigger = true;
        });
        return piece;
    }
}

using System.Numerics;
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Lawn;
using Keb.Game.Puzzle;
using Keb.Game.Scenes.Battle;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>The bar of crates on targets under the board, in the round's bar with a crate riding its fill; it follows the camera.</summary>
internal static class ProgressBarFigure
{
    public static SceneObject Build()
    {
        var pictures = BattleArt.ProgressBar;
        var follower = new SceneObject("ProgressHolder");
        var bar = Piece("ProgressBar", follower.Transform, new Vector2(0f, FollowWithCameraPuzzle.WideBarHeight), pictures.Frame, PuzzleOrder.Bar);
        var full = Piece("full", bar.Transform, Vector2.Zero, pictures.Fill, PuzzleOrder.Bar + 1);
        var fill = full.GetComponent<SpriteRenderer>()!;
        // The fill grows from the bar's right end: drawn mirrored, its revealed left part lies at the right.
        fill.FlipX = true;
        fill.Material.SetFloat(Material.ProgressName, 0f);
        Piece("head", bar.Transform, new Vector2(ProgressBar.RightX, 0.03f), PuzzleArt.BarHead, PuzzleOrder.Bar + 3);
        bar.AddComponent<ProgressBar>();
        follower.AddComponent<FollowWithCameraPuzzle>(f => f.ProgressBar = bar);
        return bar;
    }

    private static SceneObject Piece(string name, Transform parent, Vector2 offset, Sprite sprite, int order)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent, keepWorldPlace: false);
        piece.Transform.LocalPosition = new Vector3(offset, 0f);
        piece.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return piece;
    }
}

using System.Numerics;
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Lawn;
using Keb.Game.Puzzle;
using Keb.Game.Scenes.Battle;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>The bar of crates on targets under the board, in the round's bar with a crate riding its fill; it follows the camera.</summary>
internal static class ProgressBarFigure
{
    public static SceneObject Build()
    {
        var follower = new SceneObject("ProgressHolder");
        var bar = BattleHud.BarPieces(follower.Transform, new Vector2(0f, FollowWithCameraPuzzle.WideBarHeight), PuzzleOrder.Bar, PuzzleArt.BarHead);
        bar.AddComponent<ProgressBar>();
        follower.AddComponent<FollowWithCameraPuzzle>(f => f.ProgressBar = bar);
        return bar;
    }
}

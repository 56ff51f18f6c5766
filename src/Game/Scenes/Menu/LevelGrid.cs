using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>Level tiles in rows, named so that each knows its level.</summary>
internal static class LevelGrid
{
    public static UiRect Make(UiRect panel, Vector2 cell, Vector2 spacing, int columns)
    {
        var holder = new SceneObject("Levels");
        holder.Transform.SetParent(panel.Transform, keepWorldPlace: false);
        var rect = holder.AddComponent<UiRect>();
        rect.Fill(40f, 40f, 40f, 40f);
        holder.AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = cell;
            g.Spacing = spacing;
            g.Constraint = UiGridConstraint.FixedColumnCount;
            g.ConstraintCount = columns;
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        return rect;
    }

    /// <summary>A tile button whose first label is its number (the button writes it when it starts).</summary>
    public static UiButton Tile(UiRect grid, int level, ButtonSprites look, float numberSize)
    {
        var tile = MenuUi.PictureButton(LevelButtonName.For(level), grid, look, UiAnchors.TopLeft, Vector2.Zero, new Vector2(look.Normal.Rect.Width, look.Normal.Rect.Height), null);
        MenuUi.Text(tile.Rect, "Number", "", numberSize, MenuUi.FaceLift(look));
        return tile;
    }
}

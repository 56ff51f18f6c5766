using System.Numerics;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The lawn's level map: forty level tiles on a wooden board, with the number won so far.</summary>
internal static class LevelScreen
{
    public const float PanelWidth = 1760f;

    public static SceneObject Build(MenuUi ui, StartControl control, LoadPlumbing plumbing)
    {
        var canvas = MenuUi.Screen("CanvasLevel", 10);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        ui.BackButton(screen, () =>
        {
            control.playClickSound();
            control.GoStart();
        });
        ui.Caption(ui.TitlePlate(screen), MenuWords.ChooseLevel, 60f, new Vector2(0f, 4f));
        control.CompletedCount = ui.Counter(screen, pictures.CompletedBadge, "CompletedCount");

        var panel = MenuUi.Sliced("panelLevel", screen, pictures.WoodPanel, UiAnchors.Bottom, Vector2.Zero, Vector2.Zero).Rect;
        panel.Place(UiAnchors.Bottom, UiAnchors.Bottom, new Vector2(0f, 40f), new Vector2(PanelWidth, 820f));
        control.panelLevel = panel;
        var grid = LevelGrid.Make(panel, new Vector2(140f, 140f), new Vector2(24f, 30f), 10);
        for (var level = 1; level <= Settings.LawnLevelCount; level++)
        {
            var tile = LevelGrid.Tile(grid, level, pictures.LevelTile!, 62f);
            var check = MenuUi.Picture("Check", tile.Rect, pictures.CompletedBadge, UiAnchors.BottomRight, new Vector2(-16f, 18f), new Vector2(56f, 56f));
            check.Object.SetActive(false);
            var button = tile.Object.AddComponent<getLevelImage>(b =>
            {
                b.Check = check.Object;
                plumbing.Fit(b);
            });
            tile.Clicked += button.GoToLevel;
        }
        return canvas.Object;
    }
}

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
    public static UiButton Tile(UiRect grid, int level, Content.Art.ButtonSprites look, float numberSize)
    {
        var tile = MenuUi.PictureButton(LevelButtonName.For(level), grid, look, UiAnchors.TopLeft, Vector2.Zero, new Vector2(look.Normal.Rect.Width, look.Normal.Rect.Height), null);
        MenuUi.Text(tile.Rect, "Number", "", numberSize, MenuUi.FaceLift(look));
        return tile;
    }
}

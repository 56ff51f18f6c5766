/*
 * Builds the canvas on which the player picks a lawn level. Build lays out the top row, then the
 * board and its grid, then one tile a level, and last hooks up the reflow, which needs the
 * finished canvas, panel and grid. On the way it hands the StartControl the counter label and the
 * panel; the canvas object goes back to the caller, which stores it and hides it.
 */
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
    /// <summary>
    /// Ten columns of 140 with nine gaps of 24 take 1616 units, within the 1680 left by the grid's
    /// 40-unit margins.
    /// </summary>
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
        // Sliced was given no size or offset; the board gets its real ones here.
        panel.Place(UiAnchors.Bottom, UiAnchors.Bottom, new Vector2(0f, 40f), new Vector2(PanelWidth, 820f));
        control.panelLevel = panel;
        var grid = LevelGrid.Make(panel, new Vector2(140f, 140f), new Vector2(24f, 30f), 10);
        // Levels count from 1, and the last one is included.
        for (var level = 1; level <= Settings.LawnLevelCount; level++)
        {
            var tile = LevelGrid.Tile(grid, level, Lawn.LevelSettings.IsDay(level) ? pictures.DayTile! : pictures.NightTile!, 62f);
            var check = MenuUi.Picture("Check", tile.Rect, pictures.CompletedBadge, UiAnchors.BottomRight, new Vector2(-16f, 18f), new Vector2(56f, 56f));
            check.Object.SetActive(false);
            var button = tile.Object.AddComponent<getLevelImage>(b =>
            {
                b.Check = check.Object;
                plumbing.Fit(b);
            });
            // Tile passes no click handler of its own, so this is what makes the tile respond.
            tile.Clicked += button.GoToLevel;
        }
        MenuUi.Reflow(canvas, panel, grid, Settings.LawnLevelCount, withCounter: true, StartControl.PanelMargin, placedByScreen: false);
        return canvas.Object;
    }
}

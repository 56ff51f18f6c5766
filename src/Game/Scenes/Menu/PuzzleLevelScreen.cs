/*
 * Builds the canvas where a level of the puzzle is picked, one small tile for each number from 1
 * to goToPuzzleLevel.LevelCount. Every tile gets a goToPuzzleLevel component that holds its win
 * mark and takes its click. The counter and the panel are stored in the StartControl for use after
 * building, and MenuUi.Reflow runs once all tiles exist.
 */
using System.Numerics;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The box-pushing puzzle's eighty levels; their board is lifted above the banner when there is one.</summary>
internal static class PuzzleLevelScreen
{
    public static SceneObject Build(MenuUi ui, StartControl control, LoadPlumbing plumbing)
    {
        var canvas = MenuUi.Screen("CanvasPuzzleLevel", 10);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        ui.BackButton(screen, () =>
        {
            control.playClickSound();
            control.GoMiniGame();
        });
        ui.Caption(ui.TitlePlate(screen), MenuWords.Puzzle, 60f, new Vector2(0f, 4f));
        control.PuzzleCompletedCount = ui.Counter(screen, pictures.WinMark, "PuzzleCompletedCount");

        var panel = MenuUi.Sliced("panelPuzzleLevel", screen, pictures.WoodPanel, UiAnchors.Bottom, Vector2.Zero, Vector2.Zero).Rect;
        panel.Place(UiAnchors.Bottom, UiAnchors.Bottom, new Vector2(0f, StartControl.PanelMargin), new Vector2(LevelScreen.PanelWidth, 790f));
        control.panelPuzzleLevel = panel;
        // Eighty levels at sixteen to a row make five rows: 5 x 88 plus 4 x 44 is 616, within the
        // panel's 790.
        var grid = LevelGrid.Make(panel, new Vector2(88f, 88f), new Vector2(14f, 44f), 16);
        for (var level = 1; level <= goToPuzzleLevel.LevelCount; level++)
        {
            var tile = LevelGrid.Tile(grid, level, pictures.PuzzleTile!, 40f);
            var mark = MenuUi.Picture("WinMark", tile.Rect, pictures.WinMark, UiAnchors.TopRight, new Vector2(-6f, -6f), new Vector2(40f, 40f));
            // Marks start hidden; the tile's component receives the object and so can show it for
            // a solved level.
            mark.Object.SetActive(false);
            var button = tile.Object.AddComponent<goToPuzzleLevel>(b =>
            {
                b.WinMark = mark.Object;
                plumbing.Fit(b);
            });
            tile.Clicked += button.GoToLevel;
        }
        MenuUi.Reflow(canvas, panel, grid, goToPuzzleLevel.LevelCount, withCounter: true, StartControl.PanelMargin, placedByScreen: true);
        return canvas.Object;
    }
}

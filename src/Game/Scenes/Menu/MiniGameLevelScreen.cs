/*
 * Builds the canvas where a player picks a level of one mini-game, as a grid of numbered tiles
 * under a title and a completed counter. Build leaves the title, numbers and score empty and
 * stores the title, counter, panel and score plate in the StartControl, so the same objects can
 * serve whichever game is chosen. Each tile carries a getMiniGameImage that holds its mark and
 * pictures and takes its clicks. MenuUi.Reflow comes last, because it works on the finished panel
 * and grid.
 */
using System.Numerics;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The eight levels of the open mini-game, shared by all of them; the maze's also shows its best score.</summary>
internal static class MiniGameLevelScreen
{
    private static readonly Vector2 TileSize = new(360f, 240f);

    /// <summary>Two rows of tiles with their spacing and margins; low enough that the board clears the title with the best score under it.</summary>
    private const float PanelHeight = 660f;

    public static SceneObject Build(MenuUi ui, StartControl control, LoadPlumbing plumbing)
    {
        var canvas = MenuUi.Screen("CanvasMiniGameLevel", 10);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        ui.BackButton(screen, () =>
        {
            control.playClickSound();
            control.GoMiniGame();
        });
        var title = MenuUi.Text(ui.TitlePlate(screen), "MiniGameLevelTitle", "", 60f, new Vector2(0f, 4f));
        control.MiniGameLevelTitle = title;
        control.MiniGameCompletedCount = ui.Counter(screen, pictures.WinMark, "MiniGameCompletedCount");

        var panel = MenuUi.Sliced("Panel", screen, pictures.WoodPanel, UiAnchors.Bottom, Vector2.Zero, Vector2.Zero).Rect;
        panel.Place(UiAnchors.Bottom, UiAnchors.Bottom, new Vector2(0f, StartControl.MiniGameLevelPanelBottom), new Vector2(LevelScreen.PanelWidth, PanelHeight));
        control.MiniGameLevelPanel = panel;
        // Eight levels at four to a row make two rows: 2 x 240 plus one gap of 56 is 536, which
        // leaves 124 of the panel's 660 for the margins.
        var grid = LevelGrid.Make(panel, TileSize, new Vector2(48f, 56f), 4);
        for (var level = 1; level <= MiniGame.LevelCount; level++)
        {
            var tile = UiParts.Button(LevelButtonName.For(level), grid, UiAnchors.TopLeft, Vector2.Zero, TileSize, pictures.CreamPanel!);
            var badge = MenuUi.Sliced("NumberPlate", tile.Rect, pictures.CreamPanel, UiAnchors.TopLeft, new Vector2(52f, -46f), new Vector2(100f, 88f)).Rect;
            MenuUi.Text(badge, "Number", "", 52f, default, MenuUi.Dark);
            var mark = MenuUi.Picture("WinMark", tile.Rect, pictures.WinMark, UiAnchors.TopRight, new Vector2(-40f, -40f), new Vector2(72f, 72f));
            mark.Object.SetActive(false);
            var button = tile.Object.AddComponent<getMiniGameImage>(b =>
            {
                b.WinMark = mark.Object;
                // The cast throws if the button's target is a graphic of another kind, so the tile
                // must stay an image button.
                b.miniGameImage = (UiImage)tile.Target!;
                // The clone gives each tile its own array, so replacing an entry in one leaves the
                // shared list and the other tiles alone; the sprites themselves are still shared.
                b.MiniGameSprites = (Sprite?[])pictures.MiniGameCards.Clone();
                plumbing.Fit(b);
            });
            tile.Clicked += button.GoToLevel;
        }

        var score = MenuUi.Sliced("MiniGameHighScore", screen, pictures.HighScorePlate, UiAnchors.Bottom, new Vector2(0f, 75f), new Vector2(560f, 110f)).Rect;
        MenuUi.Picture("Trophy", score, pictures.TrophyIcon, UiAnchors.Left, new Vector2(70f, 0f), new Vector2(76f, 76f));
        ui.Caption(UiParts.Rect("Best", score, UiAnchors.Left, new Vector2(195f, 0f), new Vector2(150f, 80f)), MenuWords.Best, 40f);
        control.MiniGameHighScoreText = MenuUi.TextAt(score, "MiniGameHighScoreText", "", 56f, UiAnchors.Right, new Vector2(-145f, 0f), new Vector2(250f, 80f), TextAnchor.MiddleCenter, Content.Art.Palette.ToColor(Content.Art.Palette.MazeDot));
        control.MiniGameHighScore = score.Object;
        // Hidden until a game needs it, yet its height of 110 still counts in the space reserved
        // below, so the board sits the same for every game.
        score.Object.SetActive(false);
        // Over the banner go a margin, the maze's best score and a margin.
        MenuUi.Reflow(canvas, panel, grid, MiniGame.LevelCount, withCounter: true, (2f * StartControl.PanelMargin) + score.SizeDelta.Y, placedByScreen: true);
        return canvas.Object;
    }
}

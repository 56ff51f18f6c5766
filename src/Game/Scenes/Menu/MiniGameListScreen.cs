/*
 * Builds the canvas that offers the games as picture cards in a grid, and decides where each card
 * leads. Mini-games come from MiniGames.All and open their level list through StartControl; those
 * also found in MiniGameScene.All start their music on the way. The puzzle goes to its own level
 * list, while the tower-defence card goes to a scene through a ModeEntry component. Entry makes
 * every card alike, so only the click action differs.
 */
using System.Numerics;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.LawnModes;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The list of games beside the lawn's levels: the eight mini-games, the box-pushing puzzle and the tower-defence mode.</summary>
internal static class MiniGameListScreen
{
    public const string TowerDefenceScene = "ZuStartMenu";

    public static SceneObject Build(MenuUi ui, StartControl control, LoadPlumbing plumbing)
    {
        var canvas = MenuUi.Screen("CanvasMiniGame", 10);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        ui.BackButton(screen, () =>
        {
            control.playClickSound();
            control.GoStart();
        });
        ui.Caption(ui.TitlePlate(screen), MenuWords.MiniGames, 60f, new Vector2(0f, 4f));

        var panel = MenuUi.Sliced("Panel", screen, pictures.WoodPanel, UiAnchors.Bottom, Vector2.Zero, Vector2.Zero).Rect;
        panel.Place(UiAnchors.Bottom, UiAnchors.Bottom, new Vector2(0f, 40f), new Vector2(LevelScreen.PanelWidth, 820f));
        var grid = new SceneObject("Games");
        grid.Transform.SetParent(panel.Transform, keepWorldPlace: false);
        grid.AddComponent<UiRect>().Fill(40f, 40f, 40f, 40f);
        grid.AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(312f, 290f);
            g.Spacing = new Vector2(22f, 40f);
            g.Constraint = UiGridConstraint.FixedColumnCount;
            // Eight mini-games and two further entries fill two rows of five: 5 x 312 plus 4 x 22
            // is 1648 across, and 2 x 290 plus 40 is 620 high, within the 740 left by the margins
            // of 40 in a panel of 820.
            g.ConstraintCount = 5;
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        var list = grid.GetComponent<UiRect>()!;
        foreach (var game in MiniGames.All)
        {
            var key = game.Key;
            // Both branches end in GoMiniGameLevel with the same key; a lawn round only adds the
            // music before it.
            Action chosen = IsLawnRound(key) ? () => ChooseLawnRound(control, key) : () => control.GoMiniGameLevel(key);
            Entry(ui, list, "Entry" + key, pictures.MiniGameCards[game.PictureIndex], Words.Row(game.TitleRow), chosen);
        }
        Entry(ui, list, "EntryPuzzle", pictures.PuzzleCard, MenuWords.Puzzle, control.GoPuzzleLevel);
        // No click action is passed, because the ModeEntry that handles it sits on the button's
        // own object and can be added only once Entry has returned.
        var towers = Entry(ui, list, "EntryTowerDefence", pictures.TowerDefenceCard, MenuWords.TowerDefence, null);
        var mode = towers.Object.AddComponent<ModeEntry>(m =>
        {
            m.sceneName = TowerDefenceScene;
            plumbing.Fit(m);
        });
        towers.Clicked += mode.GoToMode;
        // The count is read from the grid after the last entry has been added; an entry added
        // below this call would be left out of the layout.
        MenuUi.Reflow(canvas, panel, list, list.Transform.ChildCount, withCounter: false, StartControl.PanelMargin, placedByScreen: false);
        return canvas.Object;
    }

    /// <summary>
    /// Compares keys exactly, case included, and gives false for a game without a lawn scene, which
    /// then opens its list without starting music.
    /// </summary>
    private static bool IsLawnRound(string key)
    {
        foreach (var scene in MiniGameScene.All)
        {
            if (scene.Game.Key == key)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A lawn mini-game's level list; its music is made meanwhile, so that the round's load finds it made.</summary>
    private static void ChooseLawnRound(StartControl control, string key)
    {
        BattleWarmUp.StartMiniGameMusic();
        control.GoMiniGameLevel(key);
    }

    /// <summary>One entry: its picture as the button and its name under it.</summary>
    private static UiButton Entry(MenuUi ui, UiRect list, string name, Sprite? picture, Words caption, Action? clicked)
    {
        // The grid places this outer cell, so the card and the name inside keep their own sizes
        // and offsets. A missing picture falls back to the cream panel, and the entry still works
        // as a button.
        var cell = new SceneObject(name);
        cell.Transform.SetParent(list.Transform, keepWorldPlace: false);
        var rect = cell.AddComponent<UiRect>();
        var button = UiParts.Button("Card", rect, UiAnchors.Top, new Vector2(0f, -104f), new Vector2(300f, 200f), picture ?? ui.Pictures.CreamPanel!, clicked);
        var label = UiParts.Rect("Name", rect, UiAnchors.Bottom, new Vector2(0f, 38f), new Vector2(320f, 70f));
        ui.Caption(label, caption, 38f);
        return button;
    }
}

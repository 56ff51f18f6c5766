/*
 * Prepares and builds the maze's title scene. Prepare has to be run to its end before Build, which
 * reads the painted menu and maze pictures without checking for null. Build then lays a faded
 * board behind one canvas and puts the title, best score, score table and buttons on it. The
 * buttons call the MenuNavigation component on that canvas, and the table text is linked to a
 * ScoreManager made here.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Maze;

/// <summary>
/// The maze's own title screen: its title picture and name in the device language, the best score,
/// the top-scores table, and buttons to play, to go to the start menu and to quit.
/// </summary>
internal sealed class MazeTitleSceneBuilder : SceneBuilder
{
    /// <summary>
    /// The words are given in the order simplified Chinese, traditional Chinese, English.
    /// </summary>
    public static readonly Words Play = new("开始游戏", "開始遊戲", "Play");
    public static readonly Words MainMenu = new("主菜单", "主選單", "Main menu");
    public static readonly Words Quit = new("退出", "退出", "Quit");

    public override string Name => ScoreManager.TitleSceneName;

    public override IEnumerable<float> Prepare()
    {
        foreach (var step in MenuPictures.PaintOnce())
        {
            yield return step * 0.4f;
        }
        foreach (var step in MazePictures.PaintOnce())
        {
            // The maze pictures fill the last 0.6 of the progress, so their step 0.25 is reported
            // as 0.55. If they are already painted, the loop yields nothing.
            yield return 0.4f + (step * 0.6f);
        }
    }

    public override void Build(World world)
    {
        var settings = SceneStage.Settings();
        var pictures = MazePictures.Painted!;
        var ui = new MenuUi(MenuPictures.Painted!, null, settings.AssignLanguage);
        SceneStage.MainCamera(MazeMenu.CameraObjectName, MazeSceneBuilder.CameraAt, 16f, Palette.ToColor(Palette.MazeBackground));
        // Only the wall picture is placed, at 35 percent opacity and without seeds, so it stays a
        // backdrop to the text.
        var board = new SceneObject("Board");
        board.Transform.Position = new Vector3(MazeBoard.Middle, 0f);
        board.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Board;
            r.Color = new Color(1f, 1f, 1f, 0.35f);
        });

        var canvas = MenuUi.Screen("Title Screen", 0);
        var screen = canvas.Rect;
        // Starts without a picture; its size matches the 900 by 200 at which the title pictures
        // are painted.
        var title = MenuUi.Picture("Title", screen, null, UiAnchors.Top, new Vector2(0f, -170f), new Vector2(900f, 200f));
        var navigation = canvas.Object.AddComponent<MenuNavigation>(n =>
        {
            n.Title = title;
            // The keys must match the language names used when the titles were painted, letter
            // case included; a missing one throws here.
            n.TitleCN = pictures.Titles["ChineseSimplified"];
            n.TitleTW = pictures.Titles["ChineseTraditional"];
            n.TitleEN = pictures.Titles["English"];
        });
        var best = UiParts.Rect(MenuNavigation.HighScoresObjectName, screen, UiAnchors.Top, new Vector2(0f, -330f), new Vector2(600f, 80f));
        MenuUi.Text(best, "Text", "TOP 000000", 60f, default, Palette.ToColor(Palette.Sun));

        var plate = MenuUi.Sliced("Table", screen, ui.Pictures.CreamPanel, UiAnchors.Center, new Vector2(0f, -40f), new Vector2(1100f, 260f)).Rect;
        var heading = UiParts.Rect("Heading", plate, UiAnchors.Top, new Vector2(0f, -50f), new Vector2(900f, 60f));
        var name = MenuUi.Text(heading, "MazeTitle", "", 44f, default, MenuUi.Dark);
        name.Object.AddComponent<getTitleString>();
        var tableBox = UiParts.Rect("ScoresBox", plate, UiAnchors.Center, new Vector2(0f, -30f), new Vector2(1000f, 120f));
        var table = MenuUi.Text(tableBox, "ScoresText", "", 36f, default, MenuUi.Dark);
        // The tag comes from ScoreManager's own constant, so this text and that class agree on it.
        table.Object.Tag = ScoreManager.ScoresTextTag;
        var manager = new SceneObject("ScoreManager").AddComponent<ScoreManager>();
        table.Object.AddComponent<Scores>(s => s.scoreManager = manager);

        // Centres 480 apart leave 60 between buttons 420 wide.
        ui.Button("Play", screen, ui.Pictures.GreenButton!, Play, 48f, UiAnchors.Bottom, new Vector2(-480f, 150f), new Vector2(420f, 120f), navigation.Play);
        ui.Button("MainMenu", screen, ui.Pictures.OrangeButton!, MainMenu, 48f, UiAnchors.Bottom, new Vector2(0f, 150f), new Vector2(420f, 120f), navigation.MainMenu);
        ui.Button("Quit", screen, ui.Pictures.OrangeButton!, Quit, 48f, UiAnchors.Bottom, new Vector2(480f, 150f), new Vector2(420f, 120f), navigation.Quit);
    }
}

using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The title screen: the game's name, the two main buttons and the options, rating and quit icons.</summary>
internal static class StartScreen
{
    // High enough that the icons' captions stay clear of the flowers along the front of the lawn.
    private const float IconRowHeight = 235f;

    private const float IconSpacing = 200f;

    private const float MainButtonHeight = 136f;
    private static readonly Vector2 MainButtonSize = new(520f, MainButtonHeight);
    private const float MiniGameButtonY = -120f;

    /// <summary>How far under the canvas's middle the icons stay at least: clear of the lower main button.</summary>
    private const float IconCeiling = -MiniGameButtonY + (MainButtonHeight / 2f) + 40f;

    public static SceneObject Build(MenuUi ui, StartControl control, FitGardenToWindow garden)
    {
        var canvas = MenuUi.Screen("CanvasStart", 10, narrowWidth: 1240f);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        MenuUi.Picture("Title", screen, ui.Title, UiAnchors.Top, new Vector2(0f, -210f), new Vector2(1060f, 250f));
        var start = ui.Button("StartButton", screen, pictures.GreenButton!, MenuWords.Adventure, 56f, UiAnchors.Center, new Vector2(0f, 40f), MainButtonSize, control.ClickStart);
        var mini = ui.Button("MiniGameButton", screen, pictures.OrangeButton!, MenuWords.MiniGames, 56f, UiAnchors.Center, new Vector2(0f, MiniGameButtonY), MainButtonSize, control.ClickMiniGame);
        control.startButton = start.Object;
        control.miniGameButton = mini.Object;

        var icons = new[]
        {
            ui.IconButton("OptionButton", screen, pictures.OptionsIcon, MenuWords.Options, UiAnchors.Bottom, new Vector2(-IconSpacing, IconRowHeight), () =>
            {
                control.ClickOption();
                control.showOption();
            }),
            ui.IconButton("RateButton", screen, pictures.RateIcon, MenuWords.Rate, UiAnchors.Bottom, new Vector2(0f, IconRowHeight), () =>
            {
                control.playClickSound();
                control.Rate();
            }),
            ui.IconButton("QuitButton", screen, pictures.QuitIcon, MenuWords.Quit, UiAnchors.Bottom, new Vector2(IconSpacing, IconRowHeight), control.Quit),
        };
        var turtle = TurtleOnGarden();
        foreach (var icon in icons)
        {
            icon.Object.AddComponent<FollowGardenFoot>(f =>
            {
                f.Garden = garden;
                f.Ceiling = IconCeiling;
                // On a tall window the icons, held under the buttons, would reach the turtle's head.
                f.Avoid = turtle;
                f.RowReach = IconSpacing;
            });
        }
        return canvas.Object;
    }

    /// <summary>The garden's turtle in world units from the garden's middle, its lowest edge first.</summary>
    private static RectF TurtleOnGarden()
    {
        var turtle = MenuBackdrop.Turtle;
        const float perUnit = ScenePictures.LawnCameraPixelsPerUnit;
        return new RectF(
            (turtle.Left - (MenuBackdrop.DesignWidth / 2f)) / perUnit,
            ((MenuBackdrop.DesignHeight / 2f) - turtle.Bottom) / perUnit,
            turtle.Width / perUnit,
            turtle.Height / perUnit);
    }
}

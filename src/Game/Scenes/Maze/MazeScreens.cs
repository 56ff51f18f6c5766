/*
 * Builds the maze scene's overlay screens and wires their buttons to the MazeMenu and ButtonPause
 * components. Menu has to run first, because ReadyAndGameOver takes the MazeMenu it returns and
 * binds the game-over buttons to its methods. Both use Message for a message on a canvas of its
 * own, and Message and the pause menu share Panel for the veil, cream panel and title. No state is
 * kept here between calls: the built objects are handed over through members of GameGUINavigation,
 * MazeMenu and AudioControl.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Lawn;
using Keb.Game.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Maze;

/// <summary>
/// The screens over the maze: the ready sign, the game-over and win messages, and the pause menu
/// with its sound options; the "UI Manager" that shows the first two and the maze menu behind the buttons.
/// </summary>
internal static class MazeScreens
{
    /// <summary>
    /// The other canvases count up from this one: the ready sign takes 20, the maze menu 25 and a
    /// message 30, so a message ranks above the pause button.
    /// </summary>
    public const int Order = 20;

    /// <summary>Seconds the ready sign stays before play starts.</summary>
    public const float ReadySeconds = 3f;

    /// <summary>
    /// Shared by the pause menu and the messages, so the centred offsets below have to fit within
    /// 470 to either side and 320 above and below.
    /// </summary>
    private static readonly Vector2 PanelSize = new(940f, 640f);
    /// <summary>
    /// For the pause menu's two by two block: centres at x ±220 leave a gap of 40 between buttons
    /// 400 wide, and rows at 120 and -10 leave 26.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(400f, 104f);
    private static readonly Color Gold = Palette.ToColor(Palette.Sun);

    /// <summary>
    /// Leaves the ready canvas active and the game-over message hidden, and gives both to the
    /// component it returns.
    /// </summary>
    public static GameGUINavigation ReadyAndGameOver(MenuUi ui, MazeMenu menu)
    {
        var canvas = MenuUi.Screen("Ready", Order);
        // Under the house, over the corridor where the fruit comes.
        var plate = UiParts.Image("ReadyPlate", canvas.Rect, UiAnchors.Center, new Vector2(0f, -105f), new Vector2(420f, 96f), ui.Pictures.CreamPanel);
        plate.Kind = UiImageKind.Sliced;
        // The sign is only for show, so it takes no pointer hits and cannot block a control
        // beneath it.
        plate.RaycastTarget = false;
        ui.Caption(plate.Rect, MazeWords.Ready, 64f, default, Gold);
        var gameOver = Message(ui, "Msg_GameOver", MazeWords.GameOver, MazeWords.GameOverHint,
            [(MazeWords.Restart, menu.RestartStage), (MazeWords.LevelList, menu.BackToHomeMiniGame), (MazeWords.Home, menu.BackToHome)]);
        var manager = new SceneObject(GameGUINavigation.ObjectName);
        return manager.AddComponent<GameGUINavigation>(g =>
        {
            g.initialDelay = ReadySeconds;
            g.ReadyCanvas = canvas.Object;
            g.Msg_GameOver = gameOver;
        });
    }

    /// <summary>The maze menu on its own screen: the pause button, the pause menu and the win message.</summary>
    public static MazeMenu Menu(MenuUi ui, AudioControl sound, AudioClip click)
    {
        var canvas = MenuUi.Screen("Maze Menu", Order + 5);
        var screen = canvas.Rect;
        var menu = canvas.Object.AddComponent<MazeMenu>();
        var pause = canvas.Object.AddComponent<ButtonPause>(b => b.pauseSound = click);
        var paused = Panel(ui, screen, "PauseMenu", MazeWords.Paused);
        // Panel returns the outer holder, so the cream panel inside is fetched by name; renaming
        // it there breaks this lookup and the one in Message.
        var panel = paused.Transform.Find("Panel")!.Object.GetComponent<UiRect>()!;
        var pauseButton = ui.IconButton("PauseButton", screen, ui.Pictures.OptionsIcon, null, UiAnchors.TopRight, new Vector2(-110f, -100f), () =>
        {
            pause.pauseGame();
            paused.SetActive(true);
        });
        ui.Button("Resume", panel, ui.Pictures.GreenButton!, MazeWords.Resume, 44f, UiAnchors.Center, new Vector2(-220f, 120f), ButtonSize, () =>
        {
            paused.SetActive(false);
            pause.resumeGame();
        });
        ui.Button("Restart", panel, ui.Pictures.OrangeButton!, MazeWords.Restart, 44f, UiAnchors.Center, new Vector2(220f, 120f), ButtonSize, menu.RestartStage);
        ui.Button("LevelList", panel, ui.Pictures.OrangeButton!, MazeWords.LevelList, 44f, UiAnchors.Center, new Vector2(-220f, -10f), ButtonSize, menu.BackToHomeMiniGame);
        ui.Button("Home", panel, ui.Pictures.OrangeButton!, MazeWords.Home, 44f, UiAnchors.Center, new Vector2(220f, -10f), ButtonSize, menu.BackToHome);
        SoundRow(ui, panel, MazeWords.Music, -130f, menu.MusicOnOff, menu.MusicVolume, out var musicToggle, out var musicSlider);
        SoundRow(ui, panel, MazeWords.Sound, -225f, menu.SoundOnOff, menu.SoundVolume, out var soundToggle, out var soundSlider);
        // The same four widgets serve two components: their changes call MazeMenu, and
        // AudioControl holds references to them.
        sound.musicToggle = musicToggle;
        sound.musicSlider = musicSlider;
        sound.soundToggle = soundToggle;
        sound.soundSlider = soundSlider;
        // Only the holder is hidden. The canvas stays active because it also carries the pause
        // button and the MazeMenu and ButtonPause components.
        paused.SetActive(false);
        var win = Message(ui, "MsgWin", MazeWords.Win, MazeWords.WinHint,
            [(MazeWords.NextLevel, menu.next), (MazeWords.PlayAgain, menu.RestartStageWin), (MazeWords.LevelList, menu.BackToHomeMiniGame)]);
        menu.MsgWin = win;
        menu.pauseButton = pauseButton.Object;
        return menu;
    }

    /// <summary>
    /// Lays out one row at height y, measured from the panel's centre; object names come from the
    /// English word, so they stay the same in each language.
    /// </summary>
    private static void SoundRow(MenuUi ui, UiRect panel, Words name, float y, Action onOff, Action volume, out UiToggle toggle, out UiSlider slider)
    {
        var label = UiParts.Rect(name.En, panel, UiAnchors.Center, new Vector2(-300f, y), new Vector2(200f, 70f));
        ui.Caption(label, name, 40f, default, MenuUi.Dark);
        // The handlers take no argument, so the widget's new value is dropped here and below.
        toggle = ui.Checkbox(name.En + "Toggle", panel, UiAnchors.Center, new Vector2(-150f, y), _ => onOff());
        slider = ui.Slider(name.En + "Slider", panel, UiAnchors.Center, new Vector2(120f, y), 380f, _ => volume());
    }

    /// <summary>A screen of its own: a veil over the maze and a cream panel with a title; hidden until shown.</summary>
    private static SceneObject Panel(MenuUi ui, UiRect parent, string name, Words title)
    {
        // Hiding is left to the caller: Menu deactivates this holder, Message the whole canvas
        // around it.
        var holder = new SceneObject(name);
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        holder.AddComponent<UiRect>().Fill();
        MenuUi.Veil(holder.GetComponent<UiRect>()!);
        var panel = MenuUi.Sliced("Panel", holder.GetComponent<UiRect>()!, ui.Pictures.CreamPanel, UiAnchors.Center, Vector2.Zero, PanelSize).Rect;
        var plate = MenuUi.Sliced("TitlePlate", panel, ui.Pictures.TitlePlate, UiAnchors.Top, new Vector2(0f, -10f), new Vector2(620f, 130f)).Rect;
        ui.Caption(plate, title, 64f);
        return holder;
    }

    /// <summary>A message with a hint and a column of buttons, on its own canvas above the maze; hidden until shown.</summary>
    private static SceneObject Message(MenuUi ui, string name, Words title, Words hint, (Words Caption, Action Clicked)[] buttons)
    {
        var canvas = MenuUi.Screen(name, Order + 10);
        var message = Panel(ui, canvas.Rect, "Message", title);
        var panel = message.Transform.Find("Panel")!.Object.GetComponent<UiRect>()!;
        var hintBox = UiParts.Rect("Hint", panel, UiAnchors.Center, new Vector2(0f, 150f), new Vector2(820f, 70f));
        ui.Caption(hintBox, hint, 36f, default, MenuUi.Dark);
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, clicked) = buttons[i];
            var look = i == 0 ? ui.Pictures.GreenButton! : ui.Pictures.OrangeButton!;
            // Centres fall at 40, -80 and -200, 16 apart edge to edge. A fourth would be centred
            // at -320, on the panel's lower edge, so three is the limit at this size.
            ui.Button(caption.En, panel, look, caption, 44f, UiAnchors.Center, new Vector2(0f, 40f - (i * 120f)), new Vector2(460f, 104f), clicked);
        }
        // The panel inside stays active, so activating the returned canvas object is enough to
        // show the whole message.
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}

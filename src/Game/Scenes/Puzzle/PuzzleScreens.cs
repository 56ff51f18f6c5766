/*
 * Builds the puzzle's user interface in code, once for each call of Build, and keeps references to
 * the parts other code fills or shows. Build lays the status column, pad, side buttons and tip on
 * one HUD canvas, then makes a separate, higher canvas for each message and leaves it inactive. A
 * press on a button plays the click sound and then calls the level control, menu or display that
 * was passed in, while the pad's arrows report press and release without a sound. Number texts
 * start empty and are not written again here.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Puzzle;
using Keb.Game.Lawn;
using Keb.Game.Puzzle;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>
/// The puzzle's screen layer: the status column on the left (level, crates on targets, moves, and the home,
/// restart and settings buttons), the pad below it, the solve and undo buttons on the right, the start
/// tip, and the messages: level completed, settings, the video offer, no video, and the unlocked solution.
/// </summary>
internal sealed class PuzzleScreens
{
    /// <summary>
    /// Canvas orders: a message at 30 lies over the HUD at 10, so an open one covers the status
    /// pieces, pad and side buttons.
    /// </summary>
    public const int HudOrder = 10;
    public const int PanelOrder = 30;
    /// <summary>
    /// Taken from LevelControl, so the tip built here has the very name that class declares for it.
    /// </summary>
    public const string TipsName = LevelControl.TipsObjectName;

    /// <summary>
    /// The corner that the places from PuzzleLayout.StatusPlace are measured from; plates and row
    /// buttons both use it, so they line up.
    /// </summary>
    private static readonly Vector2 BesideAnchor = UiAnchors.TopLeft;

    /// <summary>The layout of a 16:9 window, where the status pieces stand beside the board.</summary>
    private static readonly PuzzleLayout Beside = PuzzleLayout.For(1920, 1080, 1f, ControlLayout.Large);
    private static readonly Vector2 SideButton = new(150f, 150f);
    /// <summary>
    /// Size of a dialog's buttons. A pair stands at x -190 and 190, 380 apart, which leaves a gap
    /// of 40 between two buttons 340 wide.
    /// </summary>
    private static readonly Vector2 DialogButton = new(340f, 100f);

    private readonly BattleUi ui;
    private readonly AudioClip click;
    /// <summary>
    /// One array shared by the LawnClicksOff of each canvas that Overlay makes; RewardMessage does
    /// not use it.
    /// </summary>
    private readonly Component[] boardHandlers;

    /// <summary>
    /// Leaves the properties unset: they hold null until the steps in Build assign them, so an
    /// instance is usable only once Build has returned it.
    /// </summary>
    private PuzzleScreens(BattleUi ui, AudioClip click, Component[] boardHandlers)
    {
        this.ui = ui;
        this.click = click;
        this.boardHandlers = boardHandlers;
    }

    public UiText LevelText { get; private set; } = null!;

    /// <summary>
    /// The number beside the crate picture; empty after Build.
    /// </summary>
    public UiText CompletedCountText { get; private set; } = null!;

    public UiText StepsText { get; private set; } = null!;

    /// <summary>
    /// Lies inside MsgWin and is separate from StepsText, so a new move count has to be written to
    /// both if both are to show it.
    /// </summary>
    public UiText FinishedStepsText { get; private set; } = null!;

    public SceneObject ControlPad { get; private set; } = null!;

    /// <summary>What lays the screen out for the window's shape; it is given the bar under the board.</summary>
    public FitPuzzleToScreen ScreenFit { get; private set; } = null!;

    public SceneObject ButtonSolve { get; private set; } = null!;

    /// <summary>
    /// The whole button object, so its icon and click handling go with it when it is switched off.
    /// </summary>
    public SceneObject ButtonUndo { get; private set; } = null!;

    /// <summary>
    /// The video badge in the lower left corner of the solve button, not the bulb, which is the
    /// button's fixed icon.
    /// </summary>
    public SceneObject SolveIcon { get; private set; } = null!;

    /// <summary>
    /// The padlock badge in the solve button's upper right corner; it and SolveIcon are both made
    /// visible, and which one suits the level is settled outside this class.
    /// </summary>
    public SceneObject LockIcon { get; private set; } = null!;

    public SceneObject MsgWin { get; private set; } = null!;

    public SettingsPopup Settings { get; private set; } = null!;

    public SceneObject MsgVideoConfirm { get; private set; } = null!;

    public SceneObject MsgNoVideo { get; private set; } = null!;

    /// <summary>
    /// The one message without a veil or a button; it has to be hidden by the code that shows it.
    /// </summary>
    public SceneObject MsgRewardMessage { get; private set; } = null!;

    /// <summary>
    /// Builds the layer. The buttons call <paramref name="control"/>, <paramref name="menu"/> and
    /// <paramref name="display"/>; the sound options work through <paramref name="sound"/>, the camera's.
    /// While a message is open, <paramref name="boardHandlers"/> (the worker) are stopped.
    /// </summary>
    public static PuzzleScreens Build(BattleUi ui, AudioClip click, AudioControl sound, LevelControl control, PuzzleMenu menu, UI_Level display, Component[] boardHandlers)
    {
        var screens = new PuzzleScreens(ui, click, boardHandlers);
        var hud = UiParts.Canvas("CanvasPuzzle", HudOrder);
        // The HUD steps come first and share one canvas. They fill their properties themselves,
        // while the message steps return an object that is assigned here.
        screens.StatusColumn(hud.Rect, control, display);
        screens.Pad(hud.Rect, control);
        screens.SideButtons(hud.Rect, control);
        Tips(hud.Rect, TextLanguages.Of(ui.Language));
        screens.MsgWin = screens.Completed(menu, control);
        screens.Settings = screens.SettingsPanel(sound, menu, control, display);
        // Watch hides the offer and then calls showRewardAD; Not Now only hides it.
        screens.MsgVideoConfirm = screens.Dialog("MsgVideoConfirm", PuzzleWords.VideoOffer, PuzzleWords.Watch, PuzzleWords.NotNow, control.showRewardAD);
        // With no second caption, the dialog gets a single OK button that closes it.
        screens.MsgNoVideo = screens.Dialog("MsgNoVideo", PuzzleWords.NoVideo, PuzzleWords.Ok, null, null);
        screens.MsgRewardMessage = screens.RewardMessage();
        return screens;
    }

    /// <summary>
    /// Makes the six status pieces with the indices 0 to 5. An index picks both place and size in
    /// PuzzleLayout, so a new piece needs an index there as well.
    /// </summary>
    private void StatusColumn(UiRect screen, LevelControl control, UI_Level display)
    {
        var pictures = PuzzleArt.Icons;
        var level = Plate("LevelPlate", screen, 0);
        LevelText = MenuUi.Text(level, "LevelText", "", 46f, default, BattleColours.TextDark);
        var boxes = Plate("CompletedPlate", screen, 1);
        MenuUi.Picture("Crate", boxes, pictures.Crate, UiAnchors.Left, new Vector2(58f, 0f), new Vector2(68f, 68f));
        CompletedCountText = MenuUi.TextAt(boxes, "CompletedCountText", "", 50f, UiAnchors.Left, new Vector2(190f, 0f), new Vector2(190f, 80f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        var moves = Plate("StepsPlate", screen, 2);
        MenuUi.Picture("Steps", moves, pictures.Steps, UiAnchors.Left, new Vector2(58f, 0f), new Vector2(68f, 68f));
        StepsText = MenuUi.TextAt(moves, "StepsText", "", 50f, UiAnchors.Left, new Vector2(190f, 0f), new Vector2(190f, 80f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        var buttons = PuzzleArt.Buttons;
        var home = RowButton("ButtonHome", screen, 3, buttons.Orange, pictures.Back, control.menu);
        var restart = RowButton("ButtonRestart", screen, 4, buttons.Orange, pictures.Restart, control.RestartLevelCheck);
        var settings = RowButton("ButtonSettings", screen, 5, buttons.Orange, pictures.Gear, display.OpenSettings);
        // The list runs in the same order as the indices above, so a piece's position in it equals
        // its PuzzleLayout index: moves is 2, settings is 5. Keep the two in step when adding or
        // reordering pieces.
        ScreenFit = screen.Object.AddComponent<FitPuzzleToScreen>(f => f.Status = [level, boxes, moves, home, restart, settings]);
    }

    /// <summary>Status piece <paramref name="index"/> of <see cref="PuzzleLayout"/> stands where the layout beside the board has it until the screen is fitted.</summary>
    private static UiRect Plate(string name, UiRect screen, int index) =>
        MenuUi.Sliced(name, screen, BattleArt.Boards.Notice, BesideAnchor, Beside.StatusPlace(index), PuzzleLayout.StatusSize(index)).Rect;

    /// <summary>
    /// Differs from Plate in being an instance method, because IconButton needs this instance's
    /// click sound.
    /// </summary>
    private UiRect RowButton(string name, UiRect screen, int index, ButtonSprites look, Sprite icon, Action clicked) =>
        IconButton(name, screen, look, icon, BesideAnchor, Beside.StatusPlace(index), PuzzleLayout.StatusSize(index), clicked).Rect;

    /// <summary>The pad: a wooden disc with four arrow buttons that stay pressed while held.</summary>
    private void Pad(UiRect screen, LevelControl control)
    {
        var pictures = PuzzleArt.Icons;
        var pad = UiParts.Image("ControlPad", screen, UiAnchors.BottomLeft, Vector2.Zero, new Vector2(240f, 240f), pictures.PadBase);
        // Places the disc again with the lower left corner as its own reference point too, so that
        // PadPosition runs from the screen's corner to the disc's corner.
        pad.Rect.Place(UiAnchors.BottomLeft, UiAnchors.BottomLeft, ControlLayout.PadPosition, new Vector2(240f, 240f));
        // The disc takes no pointer input; only the four arrow faces on it do.
        pad.RaycastTarget = false;
        ControlPad = pad.Object;
        // Each arrow's centre is 74 from the middle and its face is 92 wide, so it reaches 74 + 46
        // = 120, just the edge of the 240 disc. Change the three numbers together.
        Arrow(pad.Rect, "Up", pictures.ArrowUp, new Vector2(0f, 74f), control.UpButtonPress, control.UpButtonRelease);
        Arrow(pad.Rect, "Down", pictures.ArrowDown, new Vector2(0f, -74f), control.DownButtonPress, control.DownButtonRelease);
        Arrow(pad.Rect, "Left", pictures.ArrowLeft, new Vector2(-74f, 0f), control.LeftButtonPress, control.LeftButtonRelease);
        Arrow(pad.Rect, "Right", pictures.ArrowRight, new Vector2(74f, 0f), control.RightButtonPress, control.RightButtonRelease);
    }

    /// <summary>
    /// Uses a PadButton in place of IconButton because movement needs both the press and the
    /// release; a plain click would give only one event.
    /// </summary>
    private static void Arrow(UiRect pad, string name, Sprite arrow, Vector2 at, Action pressed, Action released)
    {
        var face = UiParts.Image("Button" + name, pad, UiAnchors.Center, at, new Vector2(92f, 92f), PuzzleArt.Buttons.Blue.Normal);
        // Sliced, so the button picture's borders keep their shape when it is drawn at 92 by 92.
        face.Kind = UiImageKind.Sliced;
        MenuUi.Picture("Arrow", face.Rect, arrow, UiAnchors.Center, new Vector2(0f, 3f), new Vector2(62f, 62f));
        var button = face.Object.AddComponent<PadButton>(b => b.image = face);
        button.Pressed += pressed;
        button.Released += released;
    }

    private void SideButtons(UiRect screen, LevelControl control)
    {
        var pictures = PuzzleArt.Icons;
        var buttons = PuzzleArt.Buttons;
        var undo = IconButton("ButtonUndo", screen, buttons.Orange, pictures.Undo, UiAnchors.BottomRight, Vector2.Zero, SideButton, control.Undo);
        // As with the pad, the corner serves as anchor and as the button's own reference point, so
        // the position is an inset from the screen's lower right corner.
        undo.Rect.Place(UiAnchors.BottomRight, UiAnchors.BottomRight, ControlLayout.UndoPosition(ControlLayout.Large), SideButton);
        ButtonUndo = undo.Object;
        var solve = IconButton("ButtonSolve", screen, buttons.Green, pictures.Bulb, UiAnchors.BottomRight, Vector2.Zero, SideButton, control.AutoSolving);
        solve.Rect.Place(UiAnchors.BottomRight, UiAnchors.BottomRight, ControlLayout.SolvePosition(ControlLayout.Large), SideButton);
        solve.Object.AddComponent<SolveButton>();
        ButtonSolve = solve.Object;
        // Both badges are children of the solve button and so move with it. Their offsets point
        // inwards from opposite corners, which keeps the bulb in the middle visible.
        LockIcon = MenuUi.Picture("LockIcon", solve.Rect, pictures.Lock, UiAnchors.TopRight, new Vector2(-14f, -14f), new Vector2(66f, 66f)).Object;
        SolveIcon = MenuUi.Picture("SolveIcon", solve.Rect, pictures.Video, UiAnchors.BottomLeft, new Vector2(16f, 18f), new Vector2(62f, 62f)).Object;
    }

    /// <summary>
    /// Wraps the given action so that the click sound starts before it runs; callers pass the bare
    /// action and must not play the sound themselves.
    /// </summary>
    private UiButton IconButton(string name, UiRect parent, ButtonSprites look, Sprite icon, Vector2 anchor, Vector2 position, Vector2 size, Action clicked)
    {
        var button = MenuUi.PictureButton(name, parent, look, anchor, position, size, () =>
        {
            PlayClick();
            clicked();
        });
        // FaceLift is in the picture's own pixels, so it is scaled by drawn height over picture
        // height: on a picture 100 high, a 150 button multiplies the lift by 1.5. The icon takes
        // 0.68 of the button, here 102 by 102.
        MenuUi.Picture("Icon", button.Rect, icon, UiAnchors.Center, MenuUi.FaceLift(look) * (size.Y / look.Normal.Rect.Height), size * 0.68f);
        return button;
    }

    /// <summary>The start tip in the middle of the board; the tips double their own size, so the holder halves it.</summary>
    private static void Tips(UiRect screen, TextLanguage language)
    {
        var holder = UiParts.Rect("Tips", screen, UiAnchors.Center, new Vector2(200f, 40f), Vector2.Zero);
        holder.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // Starts with no picture and no size, since GameTips supplies both from the labels it is
        // given below.
        var label = UiParts.Image(TipsName, holder, UiAnchors.Center, Vector2.Zero, Vector2.Zero, null);
        // Keeps the tip from catching clicks meant for what lies under it.
        label.RaycastTarget = false;
        // The tip is painted in the language shown only; the tips pick by language, so each slot holds it.
        var tip = PuzzleArt.StartTipIn(language);
        label.Object.AddComponent<GameTips>(t =>
        {
            t.startLabels = tip;
            t.startLabelsTW = tip;
            t.startLabelsEN = tip;
        });
    }

    /// <summary>The level-completed message: its title, the moves made, and the level list, play again and next buttons.</summary>
    private SceneObject Completed(PuzzleMenu menu, LevelControl control)
    {
        // The name comes from LevelMove, so the object carries the name declared on the worker's
        // side.
        var canvas = Overlay(LevelMove.LevelCompletedName);
        var look = BattleArt.Boards.Win;
        // Half the picture's size, used to turn points measured from its top edge into offsets
        // from the panel's middle with y upwards. In a picture 600 high, a title centre 80 from
        // the top becomes 300 - 80 = 220.
        var half = new Vector2(look.Panel.Rect.Width, look.Panel.Rect.Height) / 2f;
        var panel = UiParts.Image("Panel", canvas.Rect, UiAnchors.Center, Vector2.Zero, half * 2f, look.Panel).Rect;
        var title = UiParts.Rect("Title", panel, UiAnchors.Center, new Vector2(0f, half.Y - look.TitleCentre.Y), new Vector2(half.X * 2f - 80f, 90f));
        ui.Caption(title, PuzzleWords.Completed, 58f, BattleColours.TextDark);
        var buttonsAt = new Vector2(0f, half.Y - look.ButtonRowCentre.Y);
        // Halfway between title and buttons: with the title at 220 and the buttons at -180, the
        // row stands at 20. It follows when the panel picture changes.
        var moves = UiParts.Rect("Moves", panel, UiAnchors.Center, new Vector2(0f, (title.AnchoredPosition.Y + buttonsAt.Y) / 2f), new Vector2(500f, 80f));
        MenuUi.TextAt(moves, "Caption", ui.Say(PuzzleWords.Moves), 44f, UiAnchors.Center, new Vector2(-100f, 0f), new Vector2(240f, 70f), TextAnchor.MiddleRight, BattleColours.TextDark);
        FinishedStepsText = MenuUi.TextAt(moves, "FinishedStepsText", "", 52f, UiAnchors.Center, new Vector2(110f, 0f), new Vector2(160f, 70f), TextAnchor.MiddleLeft, BattleColours.TextDark);
        // At 250 wide and 265 apart, the three buttons below have gaps of 15; a wider button needs
        // wider steps.
        var size = new Vector2(250f, 96f);
        ui.Button("Levels", panel, ui.Pictures.Red, PuzzleWords.Levels, UiAnchors.Center, buttonsAt + new Vector2(-265f, 0f), size, () => Click(control.menu));
        // Calls the menu's RestartStage, whereas the restart button in the status column goes
        // through RestartLevelCheck.
        ui.Button("Again", panel, ui.Pictures.Orange, PuzzleWords.Again, UiAnchors.Center, buttonsAt, size, () => Click(menu.RestartStage));
        ui.Button("Next", panel, ui.Pictures.Green, PuzzleWords.Next, UiAnchors.Center, buttonsAt + new Vector2(265f, 0f), size, () => Click(menu.next));
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>
    /// Each sound row is wired in two directions: its changes go to the menu's handlers, while its
    /// toggle and slider are stored in the AudioControl, which thereby holds controls belonging to
    /// this panel.
    /// </summary>
    private SettingsPopup SettingsPanel(AudioControl sound, PuzzleMenu menu, LevelControl control, UI_Level display)
    {
        var canvas = Overlay("GameSettings");
        var picture = ui.Pictures.MenuPanel;
        var panel = UiParts.Image("Panel", canvas.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(picture.Rect.Width, picture.Rect.Height), picture).Rect;
        var title = UiParts.Rect("Title", panel, UiAnchors.Center, new Vector2(0f, 260f), new Vector2(picture.Rect.Width - 80f, 90f));
        var caption = ui.Caption(title, PuzzleWords.Settings, 60f, BattleColours.TextLight);
        caption.OutlineWidth = 3f;
        caption.OutlineColor = BattleColours.Outline;
        (sound.musicToggle, sound.musicSlider) = ui.SoundRow(panel, "Music", PuzzleWords.Music, 120f, menu.MusicOnOff, menu.MusicVolume);
        (sound.soundToggle, sound.soundSlider) = ui.SoundRow(panel, "Sound", PuzzleWords.Sound, 20f, menu.SoundOnOff, menu.SoundVolume);
        ui.Button("Levels", panel, ui.Pictures.Red, PuzzleWords.Levels, UiAnchors.Center, new Vector2(0f, -110f), new Vector2(420f, 88f), () => Click(control.menu));
        // Makes the same call as the gear button, so OpenSettings has to tell by itself whether to
        // show or hide the panel; nothing here hides it.
        ui.Button("Close", panel, ui.Pictures.Green, PuzzleWords.Close, UiAnchors.Center, new Vector2(0f, -215f), new Vector2(420f, 88f), () => Click(display.OpenSettings));
        var popup = canvas.Object.AddComponent<SettingsPopup>();
        canvas.Object.SetActive(false);
        return popup;
    }

    /// <summary>A question or a notice on a cream panel with one or two buttons; <paramref name="confirmed"/> runs on the first.</summary>
    private SceneObject Dialog(string name, Words message, Words yes, Words? no, Action? confirmed)
    {
        var canvas = Overlay(name);
        var panel = MenuUi.Sliced("Panel", canvas.Rect, ui.Pictures.Notice, UiAnchors.Center, Vector2.Zero, new Vector2(1000f, 440f)).Rect;
        // The panel itself catches clicks, so a press beside the buttons does not pass through it.
        // The lookup relies on MenuUi.Sliced putting a UiImage on the object.
        panel.Object.GetComponent<UiImage>()!.RaycastTarget = true;
        var words = UiParts.Rect("Message", panel, UiAnchors.Center, new Vector2(0f, 70f), new Vector2(900f, 220f));
        ui.Caption(words, message, 44f, BattleColours.TextDark);
        var hide = () => canvas.Object.SetActive(false);
        // The second caption decides the form: given, there are two buttons; null, there is one.
        if (no is { } refuse)
        {
            ui.Button("Yes", panel, ui.Pictures.Green, yes, UiAnchors.Center, new Vector2(-190f, -130f), DialogButton, () => Click(() =>
            {
                // Hides first, so the dialog is already gone when the confirmed action runs and
                // may open another message.
                hide();
                confirmed?.Invoke();
            }));
            ui.Button("No", panel, ui.Pictures.Red, refuse, UiAnchors.Center, new Vector2(190f, -130f), DialogButton, () => Click(hide));
        }
        else
        {
            // The single button only closes; confirmed is not called in this form, and the one
            // caller that uses it passes null.
            ui.Button("Ok", panel, ui.Pictures.Green, yes, UiAnchors.Center, new Vector2(0f, -130f), DialogButton, () => Click(hide));
        }
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>A plate over the board saying the solution is unlocked; it lets the clicks through.</summary>
    private SceneObject RewardMessage()
    {
        // Made with a plain canvas and not through Overlay, so the worker can go on moving while
        // the plate is up.
        var canvas = UiParts.Canvas("MsgRewardMessage", PanelOrder);
        var plate = MenuUi.Sliced("Plate", canvas.Rect, ui.Pictures.Notice, UiAnchors.Center, new Vector2(200f, 0f), new Vector2(1000f, 150f)).Rect;
        ui.Caption(plate, PuzzleWords.Unlocked, 44f, BattleColours.TextDark);
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>A message's own canvas over a veil; while it shows, the worker stands still and takes no keys.</summary>
    private UiCanvas Overlay(string name)
    {
        var canvas = UiParts.Canvas(name, PanelOrder);
        MenuUi.Veil(canvas.Rect);
        // Sits on the message's own canvas object, so stopping and releasing the board follows
        // that canvas being shown and hidden. Callers add their content and then deactivate it.
        canvas.Object.AddComponent<LawnClicksOff>(c => c.handlers = boardHandlers);
        return canvas;
    }

    /// <summary>
    /// Gives the buttons made through ui.Button the same order of sound first, action second, that
    /// IconButton has.
    /// </summary>
    private void Click(Action then)
    {
        PlayClick();
        then();
    }

    private void PlayClick() => AudioManager.GetInstance().PlaySound(click);
}

using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Lawn;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The round's screen layer: the pause button and its menu (resume, restart, main menu, music and sound),
/// the three result messages the round driver shows, and the notice of a level that cannot be read.
/// </summary>
internal sealed class BattleScreens
{
    public const int HudOrder = 10;
    public const int PanelOrder = 30;

    private readonly BattleUi ui;
    private readonly AudioClip click;

    private BattleScreens(BattleUi ui, AudioClip click)
    {
        this.ui = ui;
        this.click = click;
    }

    public Keb.Game.Lawn.Menu Menu { get; private set; } = null!;

    public ButtonPause Pause { get; private set; } = null!;

    public SceneObject PausePanel { get; private set; } = null!;

    public SceneObject LoadFailed { get; private set; } = null!;

    /// <summary>Builds the layer; the sound options work through <paramref name="sound"/>, the camera's.</summary>
    public static BattleScreens Build(BattleUi ui, AudioClip click, AudioControl sound)
    {
        var screens = new BattleScreens(ui, click);
        var hud = UiParts.Canvas("Canvas", HudOrder);
        screens.Pause = screens.PauseButton(hud.Rect);
        screens.PausePanel = screens.PauseMenu(sound);
        var messages = new SceneObject("Messages");
        screens.Menu = messages.AddComponent<Keb.Game.Lawn.Menu>(m =>
        {
            m.MsgWin = screens.Result("MsgWin", BattleWords.Won, won: true);
            m.MsgWinWithCard = screens.Result("MsgWinWithCard", BattleWords.WonWithCard, won: true);
            m.MsgLoss = screens.Result("MsgLoss", BattleWords.Lost, won: false);
        });
        screens.LoadFailed = screens.Notice();
        return screens;
    }

    private ButtonPause PauseButton(UiRect screen)
    {
        var look = ui.Pictures.Icon;
        var button = MenuUi.PictureButton("ButtonPause", screen, look, UiAnchors.TopRight, new Vector2(-90f, -80f), new Vector2(110f, 110f), null);
        MenuUi.Text(button.Rect, "Bars", "II", 52f, MenuUi.FaceLift(look));
        var pause = button.Object.AddComponent<ButtonPause>(p => p.pauseSound = click);
        button.Clicked += () =>
        {
            pause.pauseGame();
            PausePanel.SetActive(true);
        };
        return pause;
    }

    private SceneObject PauseMenu(AudioControl sound)
    {
        var canvas = UiParts.Canvas("PauseMenu", PanelOrder);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var panel = Board(screen, new Vector2(880f, 900f), BattleWords.Paused);
        ui.Button("Resume", panel, ui.Pictures.Green, BattleWords.Resume, UiAnchors.Center, new Vector2(0f, 200f), new Vector2(460f, 110f), () =>
        {
            canvas.Object.SetActive(false);
            Pause.resumeGame();
        });
        ui.Button("Restart", panel, ui.Pictures.Orange, BattleWords.Restart, UiAnchors.Center, new Vector2(0f, 70f), new Vector2(460f, 110f), () =>
        {
            PlayClick();
            Menu.RestartStage();
        });
        ui.Button("Home", panel, ui.Pictures.Red, BattleWords.MainMenu, UiAnchors.Center, new Vector2(0f, -60f), new Vector2(460f, 110f), () =>
        {
            PlayClick();
            Menu.BackToHome();
        });
        sound.musicToggle = SoundRow(panel, MenuWords.Music, -190f, () => Menu.MusicOnOff());
        sound.musicSlider = ui.Slider("MusicVolume", panel, new Vector2(170f, -190f), 360f, () => Menu.MusicVolume());
        sound.soundToggle = SoundRow(panel, MenuWords.Sound, -300f, () => Menu.SoundOnOff());
        sound.soundSlider = ui.Slider("SoundVolume", panel, new Vector2(170f, -300f), 360f, () => Menu.SoundVolume());
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    private UiToggle SoundRow(UiRect panel, Words caption, float height, Action changed)
    {
        var label = UiParts.Rect("Label", panel, UiAnchors.Center, new Vector2(-250f, height), new Vector2(200f, 80f));
        ui.Caption(label, caption, 40f, MenuUi.Dark).Alignment = TextAnchor.MiddleLeft;
        return ui.Checkbox("Switch", panel, new Vector2(-80f, height), changed);
    }

    /// <summary>A result message over a veil: its title and its two buttons; hidden until the round ends.</summary>
    private SceneObject Result(string name, Words title, bool won)
    {
        var canvas = UiParts.Canvas(name, PanelOrder);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var panel = Board(screen, new Vector2(940f, 560f), title);
        var home = new Vector2(-220f, -130f);
        var onward = new Vector2(220f, -130f);
        ui.Button("Home", panel, ui.Pictures.Red, BattleWords.MainMenu, UiAnchors.Center, home, new Vector2(400f, 110f), () =>
        {
            PlayClick();
            Menu.BackToHome();
        });
        if (won)
        {
            ui.Button("Next", panel, ui.Pictures.Green, BattleWords.Next, UiAnchors.Center, onward, new Vector2(400f, 110f), () =>
            {
                PlayClick();
                Menu.next();
            });
        }
        else
        {
            ui.Button("Again", panel, ui.Pictures.Orange, BattleWords.TryAgain, UiAnchors.Center, onward, new Vector2(400f, 110f), () =>
            {
                PlayClick();
                Menu.RestartStage();
            });
        }
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>The notice of a level whose zombies cannot be read; the round driver writes it and shows it.</summary>
    private SceneObject Notice()
    {
        var canvas = UiParts.Canvas("LoadFailed", PanelOrder);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var panel = MenuUi.Sliced("Panel", screen, ui.Pictures.Cream, UiAnchors.Center, Vector2.Zero, new Vector2(1100f, 300f)).Rect;
        var words = UiParts.Rect("Message", panel, UiAnchors.Center, Vector2.Zero, new Vector2(1000f, 220f));
        MenuUi.Text(words, "Text", "", 44f, default, MenuUi.Dark);
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>A wooden board with a title plate across its top.</summary>
    private UiRect Board(UiRect screen, Vector2 size, Words title)
    {
        var board = MenuUi.Sliced("Panel", screen, ui.Pictures.Wood, UiAnchors.Center, Vector2.Zero, size).Rect;
        // The board takes the clicks that miss its buttons, so nothing under it is pressed.
        board.GetComponent<UiImage>()!.RaycastTarget = true;
        var plate = MenuUi.Sliced("TitlePlate", board, ui.Pictures.Plate, UiAnchors.Top, new Vector2(0f, -20f), new Vector2(size.X - 120f, 140f)).Rect;
        ui.Caption(plate, title, 64f);
        return board;
    }

    private void PlayClick() => AudioManager.GetInstance().PlaySound(click);
}

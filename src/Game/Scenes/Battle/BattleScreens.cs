using System.Numerics;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>The card a won level brings: its face, its price, and where the face carries the price (pixels from its top-left corner).</summary>
internal sealed record NewCardPicture(Sprite Face, int Price, Vector2 PriceCentre);

/// <summary>
/// The round's screen layer: the pause button and its menu (resume, restart, main menu, music and sound),
/// the picture tips, the three result messages the round driver shows, and the notice of a level that
/// cannot be read.
/// </summary>
internal sealed class BattleScreens
{
    public const int HudOrder = 10;
    public const int PanelOrder = 30;

    private static readonly Vector2 ButtonSize = new(420f, 88f);
    private static readonly Vector2 ResultButtonSize = new(400f, 104f);

    private readonly BattleUi ui;
    private readonly AudioClip click;

    private readonly Component[] lawnHandlers;
    private readonly bool miniGame;

    private BattleScreens(BattleUi ui, AudioClip click, Component[] lawnHandlers, bool miniGame)
    {
        this.ui = ui;
        this.click = click;
        this.lawnHandlers = lawnHandlers;
        this.miniGame = miniGame;
    }

    public Keb.Game.Lawn.Menu Menu { get; private set; } = null!;

    public ButtonPause Pause { get; private set; } = null!;

    public SceneObject PausePanel { get; private set; } = null!;

    public SceneObject Tips { get; private set; } = null!;

    public SceneObject LoadFailed { get; private set; } = null!;

    /// <summary>The boards over the round, which the layout shrinks on small screens.</summary>
    public List<UiRect> Panels { get; } = [];

    /// <summary>
    /// Builds the layer; the sound options work through <paramref name="sound"/>, the camera's, and the
    /// message of a won level shows <paramref name="newCard"/>, the card that level brings, when there is one.
    /// The home buttons of a <paramref name="miniGame"/> lead back to the mini-game's level list.
    /// </summary>
    public static BattleScreens Build(BattleUi ui, AudioClip click, AudioControl sound, NewCardPicture? newCard, Component[] lawnHandlers, bool miniGame = false)
    {
        var screens = new BattleScreens(ui, click, lawnHandlers, miniGame);
        var hud = BattleCanvas.Make("Canvas", HudOrder);
        screens.Tips = screens.TipLabel(hud.Rect);
        screens.Pause = screens.PauseButton(hud.Rect);
        screens.PausePanel = screens.PauseMenu(sound);
        var messages = new SceneObject("Messages");
        screens.Menu = messages.AddComponent<Keb.Game.Lawn.Menu>(m =>
        {
            m.MsgWin = screens.Result("MsgWin", ui.Pictures.Win, BattleWords.Won, null);
            m.MsgWinWithCard = screens.Result("MsgWinWithCard", ui.Pictures.Win, newCard is null ? BattleWords.Won : BattleWords.WonWithCard, newCard);
            m.MsgLoss = screens.Result("MsgLoss", ui.Pictures.Loss, BattleWords.Lost, null);
        });
        screens.LoadFailed = screens.Notice();
        return screens;
    }

    /// <summary>The tips' image in the middle of the screen. The tips double their own size; the pictures are drawn at the size they are seen, so the holder halves it.</summary>
    private SceneObject TipLabel(UiRect screen)
    {
        var holder = UiParts.Rect("Tips", screen, UiAnchors.Center, new Vector2(0f, 60f), Vector2.Zero);
        holder.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var label = UiParts.Image("GameLabel", holder, UiAnchors.Center, Vector2.Zero, Vector2.Zero, null);
        label.RaycastTarget = false;
        // The tips are painted in the language shown only, which cannot change during a round; the tips pick by language, so each slot holds it.
        var tips = BattleArt.TipsIn(LawnLanguage.Current);
        label.Object.AddComponent<GameTips>(t =>
        {
            (t.startLabels, t.startLabelsTW, t.startLabelsEN) = (tips.Start, tips.Start, tips.Start);
            (t.approachingLabel, t.approachingLabelTW, t.approachingLabelEN) = (tips.HugeWave, tips.HugeWave, tips.HugeWave);
            (t.finalLabel, t.finalLabelTW, t.finalLabelEN) = (tips.FinalWave, tips.FinalWave, tips.FinalWave);
        });
        return label.Object;
    }

    private ButtonPause PauseButton(UiRect screen)
    {
        var look = ui.Pictures.Pause;
        var button = UiParts.Button("ButtonPause", screen, UiAnchors.TopRight, -HudSizes.PauseFromCorner, new Vector2(HudSizes.PauseSize), look.Normal);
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
        var canvas = Overlay("PauseMenu");
        var screen = canvas.Rect;
        var panel = Board(screen, ui.Pictures.MenuPanel, new Vector2(0f, 260f), BattleWords.Paused, 60f, BattleColours.TextLight);
        ui.Button("Resume", panel, ui.Pictures.Green, BattleWords.Resume, UiAnchors.Center, new Vector2(0f, 140f), ButtonSize, () =>
        {
            canvas.Object.SetActive(false);
            Pause.resumeGame();
        });
        ui.Button("Restart", panel, ui.Pictures.Orange, BattleWords.Restart, UiAnchors.Center, new Vector2(0f, 40f), ButtonSize, () =>
        {
            PlayClick();
            Menu.RestartStage();
        });
        ui.Button("Home", panel, ui.Pictures.Red, BattleWords.MainMenu, UiAnchors.Center, new Vector2(0f, -60f), ButtonSize, GoHome);
        (sound.musicToggle, sound.musicSlider) = ui.SoundRow(panel, "Music", MenuWords.Music, -160f, () => Menu.MusicOnOff(), () => Menu.MusicVolume());
        (sound.soundToggle, sound.soundSlider) = ui.SoundRow(panel, "Sound", MenuWords.Sound, -238f, () => Menu.SoundOnOff(), () => Menu.SoundVolume());
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>A result message over a veil: its title, the new card when there is one, and two buttons; hidden until the round ends.</summary>
    private SceneObject Result(string name, ResultPanelSprites look, Words title, NewCardPicture? card)
    {
        var canvas = Overlay(name);
        var screen = canvas.Rect;
        var half = new Vector2(look.Panel.Rect.Width, look.Panel.Rect.Height) / 2f;
        var titleAt = new Vector2(0f, half.Y - look.TitleCentre.Y);
        var buttonsAt = new Vector2(0f, half.Y - look.ButtonRowCentre.Y);
        var won = look == ui.Pictures.Win;
        if (card is not null)
        {
            // The new card sits between the title, a little raised, and the buttons.
            titleAt.Y += 15f;
        }
        var panel = Board(screen, look.Panel, titleAt, title, 58f, won ? BattleColours.TextDark : BattleColours.TextLight);
        if (card is not null)
        {
            ShowCard(panel, card, new Vector2(0f, ((titleAt.Y + buttonsAt.Y) / 2f) - 8f));
        }
        ui.Button("Home", panel, ui.Pictures.Red, BattleWords.MainMenu, UiAnchors.Center, buttonsAt + new Vector2(-215f, 0f), ResultButtonSize, GoHome);
        if (won)
        {
            ui.Button("Next", panel, ui.Pictures.Green, BattleWords.Next, UiAnchors.Center, buttonsAt + new Vector2(215f, 0f), ResultButtonSize, () =>
            {
                PlayClick();
                Menu.next();
            });
        }
        else
        {
            ui.Button("Again", panel, ui.Pictures.Orange, BattleWords.TryAgain, UiAnchors.Center, buttonsAt + new Vector2(215f, 0f), ResultButtonSize, () =>
            {
                PlayClick();
                Menu.RestartStage();
            });
        }
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>The new card at four fifths of its size, with its price on its plate.</summary>
    private static void ShowCard(UiRect panel, NewCardPicture card, Vector2 at)
    {
        const float Shown = 0.8f;
        var face = card.Face;
        var size = new Vector2(face.Rect.Width, face.Rect.Height);
        var image = UiParts.Image("NewCard", panel, UiAnchors.Center, at, size * Shown, face);
        image.RaycastTarget = false;
        var plate = (card.PriceCentre - (size / 2f)) * Shown;
        var price = UiParts.Rect("Price", image.Rect, UiAnchors.Center, new Vector2(plate.X, -plate.Y), new Vector2(48f, 30f));
        var text = MenuUi.Text(price, "Text", card.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 22f, default, BattleColours.TextDark);
        text.Wrap = false;
    }

    /// <summary>The notice of a level whose zombies cannot be read; the round driver writes it and shows it.</summary>
    private SceneObject Notice()
    {
        var canvas = BattleCanvas.Make("LoadFailed", PanelOrder);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var panel = MenuUi.Sliced("Panel", screen, ui.Pictures.Notice, UiAnchors.Center, Vector2.Zero, new Vector2(1100f, 300f)).Rect;
        Panels.Add(panel);
        var words = UiParts.Rect("Message", panel, UiAnchors.Center, Vector2.Zero, new Vector2(1000f, 220f));
        MenuUi.Text(words, "Text", "", 44f, default, BattleColours.TextDark);
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    /// <summary>A panel's own canvas over a veil; while it shows, the lawn takes no clicks.</summary>
    private UiCanvas Overlay(string name)
    {
        var canvas = BattleCanvas.Make(name, PanelOrder);
        MenuUi.Veil(canvas.Rect);
        canvas.Object.AddComponent<LawnClicksOff>(c => c.handlers = lawnHandlers);
        return canvas;
    }

    /// <summary>A board at its own size with its title; the board takes the clicks that miss its buttons.</summary>
    private UiRect Board(UiRect screen, Sprite picture, Vector2 titleAt, Words title, float titleSize, Color titleColour)
    {
        var board = UiParts.Image("Panel", screen, UiAnchors.Center, Vector2.Zero, new Vector2(picture.Rect.Width, picture.Rect.Height), picture);
        Panels.Add(board.Rect);
        var plate = UiParts.Rect("Title", board.Rect, UiAnchors.Center, titleAt, new Vector2(picture.Rect.Width - 80f, 90f));
        var caption = ui.Caption(plate, title, titleSize, titleColour);
        if (titleColour == BattleColours.TextLight)
        {
            caption.OutlineWidth = 3f;
            caption.OutlineColor = BattleColours.Outline;
        }
        return board.Rect;
    }

    private void PlayClick() => AudioManager.GetInstance().PlaySound(click);

    private void GoHome()
    {
        PlayClick();
        if (miniGame)
        {
            Menu.BackToHomeMiniGame();
        }
        else
        {
            Menu.BackToHome();
        }
    }
}

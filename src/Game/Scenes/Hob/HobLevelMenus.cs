using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// A level's own menus on its controller object, drawn on the GUI pass in the menus' skin: the unit
/// selection before it begins, the speed buttons and the pause menu (resume, restart, back to the
/// mode's start menu). A level scene calls <see cref="AddTo"/> when it builds its controller, after
/// its build controller and enemy dispenser, and paints <see cref="HobMenuPictures.PaintOnce"/> in its
/// content steps.
/// </summary>
internal static class HobLevelMenus
{
    public static readonly float[] Speeds = [1f, 2f, 3f];

    /// <summary>The roster grid: 4 × 2 cells of 130 pixels, centred on the 1280 × 720 window.</summary>
    public static readonly RectF RosterArea = new(380f, 190f, 520f, 260f);

    public static void AddTo(SceneObject controller, AllUnits[] roster, int maxUnits, string levelScene)
    {
        var pictures = HobMenuPictures.Painted!;
        var language = Shell.Settings.control.Exists() ? Shell.Settings.control!.AssignLanguage : SystemLanguage.English;
        var skin = HobMenuSkin.Make(pictures, language);
        if (controller.GetComponent<Platform.Audio.AudioSource>() is null)
        {
            HobMenuStage.AddClick(controller);
        }
        controller.AddComponent<GameSpeed>(s =>
        {
            s.useOldUI = true;
            s.gameSpeeds = (float[])Speeds.Clone();
            s.guiSkin = skin;
        });
        controller.AddComponent<GameMenu>(m =>
        {
            m.guiSkin = skin;
            m.gameMenuItems =
            [
                Entry(HobMenuWords.Resume.In(language), controller, nameof(GameSpeed.Resume), ""),
                Entry(HobMenuWords.Restart.In(language), controller, nameof(GameMenu.LoadLevel), levelScene),
                Entry(HobMenuWords.Quit.In(language), controller, nameof(GameMenu.LoadLevel), HobScenes.StartMenu),
            ];
        });
        controller.AddComponent<UnitSelection>(u =>
        {
            u.useOldUI = true;
            u.allUnits = roster;
            u.maxUnits = maxUnits;
            u.guiSkin = SelectionSkin(pictures, language);
            u.positionAndSize = RosterArea;
        });
    }

    /// <summary>
    /// The menus' skin with dark slots for empty boxes, so free places read as room for a unit, and the
    /// heading set at the top of its box, clear of the roster just under it.
    /// </summary>
    private static GuiSkin SelectionSkin(HobMenuPictures pictures, SystemLanguage language)
    {
        var skin = HobMenuSkin.Make(pictures, language);
        skin.Box = skin.GetStyle(HobMenuSkin.SlotStyle);
        skin.Label.Alignment = TextAnchor.UpperCenter;
        skin.Label.Padding = default;
        return skin;
    }

    private static GameMenuItems Entry(string caption, SceneObject receiver, string action, string parameter) =>
        new() { caption = caption, reciever = receiver, action = action, parameter = parameter };
}

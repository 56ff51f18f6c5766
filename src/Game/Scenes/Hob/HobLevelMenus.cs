using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// A level's own menus on its controller object, as canvases in the game's menu look (the battle's
/// build buttons are canvases too): the unit selection before the level begins, the speed buttons at
/// the bottom, and the pause menu (resume, restart, back to the mode's start menu). A level scene
/// calls <see cref="AddTo"/> after making its build controller and enemy dispenser, and paints
/// <see cref="MenuPictures.PaintOnce"/> in its content steps. Sizes in 1920 × 1080 canvas units.
/// </summary>
internal static class HobLevelMenus
{
    public const int SelectionOrder = 40;
    public const int SpeedOrder = 15;
    public const int PauseOrder = 45;

    public static readonly float[] Speeds = [1f, 2f, 3f];

    public static void AddTo(SceneObject controller, AllUnits[] roster, int maxUnits, string levelScene)
    {
        var language = Settings.control.Exists() ? Settings.control!.AssignLanguage : SystemLanguage.English;
        var ui = new MenuUi(MenuPictures.Painted!, null, language);
        var build = controller.GetComponent<BuildController>();
        if (controller.GetComponent<Platform.Audio.AudioSource>() is null)
        {
            HobMenuStage.AddClick(controller);
        }
        var speedMenu = SpeedButtons(ui, controller);
        var pauseMenu = PauseMenu(ui, controller, levelScene);
        controller.AddComponent<GameSpeed>(s =>
        {
            s.gameSpeeds = (float[])Speeds.Clone();
            (s.speedMenuCanvas, s.gameMenuCanvas, s.buildMenuCanvas) = (speedMenu, pauseMenu, build?.buildMenuCanvas);
        });
        var selection = controller.AddComponent<UnitSelection>(u =>
        {
            u.allUnits = roster;
            u.maxUnits = maxUnits;
        });
        Selection(ui, selection, roster);
    }

    /// <summary>
    /// The chosen list across the top of a panel, the roster in rows under it, and the ready and back buttons (see
    /// <see cref="UnitSelectionLayout"/>). The essential units are in the chosen list from the start and never come
    /// back, so the roster shows only the others; with none, its heading says there is nothing more to pick.
    /// </summary>
    private static void Selection(MenuUi ui, UnitSelection selection, AllUnits[] roster)
    {
        var pickable = Pickable(roster);
        var layout = new UnitSelectionLayout(pickable.Count, selection.maxUnits);
        var canvas = MenuUi.Screen("Unit Selection", SelectionOrder);
        MenuUi.Veil(canvas.Rect, 0.45f);
        var panel = MenuUi.Sliced("Panel", canvas.Rect, ui.Pictures.CreamPanel, UiAnchors.Center, Vector2.Zero, layout.PanelSize).Rect;
        var plate = MenuUi.Sliced("TitlePlate", panel, ui.Pictures.TitlePlate, UiAnchors.Top, new Vector2(0f, -10f), new Vector2(620f, 120f)).Rect;
        ui.Caption(plate, HobMenuWords.ChooseUnits, 52f);
        var chosenLabel = UiParts.Rect("ChosenLabel", panel, UiAnchors.Top, new Vector2(0f, UnitSelectionLayout.ChosenLabelY), UnitSelectionLayout.LabelSize);
        // With nothing to pick every chosen unit is essential, so none can be put back.
        ui.Caption(chosenLabel, pickable.Count > 0 ? HobMenuWords.YourUnits : HobMenuWords.YourFixedUnits, 34f, default, MenuUi.Dark);
        var chosen = new SceneObject?[selection.maxUnits];
        for (var i = 0; i < chosen.Length; i++)
        {
            var slot = i;
            chosen[i] = ui.IconButton("Chosen " + i, panel, null, null, UiAnchors.Top, layout.ChosenCentre(i), () => selection.RemoveUnit(slot)).Object;
        }
        var rosterLabel = UiParts.Rect("RosterLabel", panel, UiAnchors.Top, new Vector2(0f, UnitSelectionLayout.RosterLabelY), UnitSelectionLayout.LabelSize);
        ui.Caption(rosterLabel, pickable.Count > 0 ? HobMenuWords.PickFrom : HobMenuWords.NothingToPick, 34f, default, MenuUi.Dark);
        var cells = new SceneObject?[roster.Length];
        for (var k = 0; k < pickable.Count; k++)
        {
            var index = pickable[k];
            var cell = ui.IconButton("Roster " + index, panel, null, null, UiAnchors.Top, layout.RosterCentre(k), () => Choose(selection, index));
            PickedMark(ui, cell, roster[index].unit);
            cells[index] = cell.Object;
        }
        ui.Button("Ready", panel, ui.Pictures.GreenButton!, HobMenuWords.Ready, 40f, UiAnchors.Bottom, layout.ReadyCentre, UnitSelectionLayout.ActionSize, selection.StartGame);
        ui.Button("Back", panel, ui.Pictures.OrangeButton!, HobMenuWords.Quit, 40f, UiAnchors.Bottom, layout.BackCentre, UnitSelectionLayout.ActionSize, () => Leave(selection));
        selection.unitSelectionCanvas = canvas.Object;
        selection.buildListButtons = chosen;
        selection.gridButtons = cells;
    }

    /// <summary>What a roster tile shows while its unit is in the chosen list: the unit's picture, faded, with a tick at its corner.</summary>
    private static void PickedMark(MenuUi ui, UiButton cell, SceneObject? unit)
    {
        var size = new Vector2(84f, 84f);
        var mark = UiParts.Rect("Picked", cell.Rect, UiAnchors.Center, MenuUi.FaceLift(ui.Pictures.IconButton!), size);
        MenuUi.Picture("Unit", mark, unit?.GetComponent<Building>()?.icon, UiAnchors.Center, Vector2.Zero, size).Color = PickedTint;
        MenuUi.Picture("Tick", mark, ui.Pictures.CompletedBadge, UiAnchors.BottomRight, new Vector2(0f, 4f), new Vector2(48f, 48f));
        mark.Object.SetActive(false);
        cell.Object.AddComponent<PickedLook>(p =>
        {
            p.Icon = cell.Transform.Find(UnitSelection.IconName)?.Object;
            p.Picked = mark.Object;
        });
    }

    private static readonly Color PickedTint = new(0.8f, 0.8f, 0.85f, 0.5f);

    /// <summary>The roster indices of the entries the player may pick: every entry but the essential ones.</summary>
    private static List<int> Pickable(AllUnits[] roster)
    {
        var pickable = new List<int>(roster.Length);
        for (var i = 0; i < roster.Length; i++)
        {
            if (roster[i] is { essential: false })
            {
                pickable.Add(i);
            }
        }
        return pickable;
    }

    private static void Choose(UnitSelection selection, int index)
    {
        MenuLayout.Click(selection);
        selection.AddUnit(index);
    }

    private static void Leave(Component from)
    {
        MenuLayout.Click(from);
        from.World.Scenes.Load(HobScenes.StartMenu);
    }

    /// <summary>"&lt;&lt;", pause, the speed and "&gt;&gt;" along the bottom; the speed shows in "MenuButtons/GameSpeed/Text".</summary>
    private static SceneObject SpeedButtons(MenuUi ui, SceneObject controller)
    {
        var canvas = MenuUi.Screen("Speed Menu", SpeedOrder);
        var row = UiParts.Rect("MenuButtons", canvas.Rect, UiAnchors.Bottom, new Vector2(0f, 70f), new Vector2(560f, 110f));
        var look = ui.Pictures.GreenButton!;
        var size = new Vector2(120f, 90f);
        Speed(ui, row, look, "Slower", "<<", -210f, size, () => controller.GetComponent<GameSpeed>()?.PreviousSpeed());
        Speed(ui, row, ui.Pictures.OrangeButton!, "Pause", "ll", -75f, size, () => controller.GetComponent<GameSpeed>()?.Pause());
        MenuUi.Sliced("Plate", row, ui.Pictures.WoodPanel, UiAnchors.Center, new Vector2(70f, 0f), new Vector2(130f, 80f));
        MenuUi.TextAt(row, "GameSpeed", "1X", 44f, UiAnchors.Center, new Vector2(70f, 0f), new Vector2(130f, 80f));
        Speed(ui, row, look, "Faster", ">>", 205f, size, () => controller.GetComponent<GameSpeed>()?.NextSpeed());
        canvas.Object.SetActive(false);
        return canvas.Object;
    }

    private static void Speed(MenuUi ui, UiRect row, ButtonSprites look, string name, string caption, float x, Vector2 size, Action clicked)
    {
        var button = MenuUi.PictureButton(name, row, look, UiAnchors.Center, new Vector2(x, 0f), size, clicked);
        MenuUi.Text(button.Rect, "Caption", caption, 44f, MenuUi.FaceLift(look));
    }

    /// <summary>The pause menu: a veil, a panel titled "Paused" and its three buttons; hidden until the pause.</summary>
    private static SceneObject PauseMenu(MenuUi ui, SceneObject controller, string levelScene)
    {
        var canvas = MenuUi.Screen("Game Menu", PauseOrder);
        MenuUi.Veil(canvas.Rect);
        var panel = MenuUi.Sliced("Panel", canvas.Rect, ui.Pictures.CreamPanel, UiAnchors.Center, Vector2.Zero, new Vector2(700f, 640f)).Rect;
        var plate = MenuUi.Sliced("TitlePlate", panel, ui.Pictures.TitlePlate, UiAnchors.Top, new Vector2(0f, -10f), new Vector2(520f, 120f)).Rect;
        ui.Caption(plate, HobMenuWords.Paused, 56f);
        var entries = new (Words Caption, Action Clicked)[]
        {
            (HobMenuWords.Resume, () => controller.GetComponent<GameSpeed>()?.Resume()),
            (HobMenuWords.Restart, () => controller.World.Scenes.Load(levelScene)),
            (HobMenuWords.Quit, () => controller.World.Scenes.Load(HobScenes.StartMenu)),
        };
        for (var i = 0; i < entries.Length; i++)
        {
            var (caption, clicked) = entries[i];
            var look = i == 0 ? ui.Pictures.GreenButton! : ui.Pictures.OrangeButton!;
            ui.Button(caption.En, panel, look, caption, 44f, UiAnchors.Center, new Vector2(0f, 70f - (i * 125f)), new Vector2(440f, 104f), () =>
            {
                MenuLayout.Click(controller.GetComponent<GameSpeed>()!);
                clicked();
            });
        }
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}

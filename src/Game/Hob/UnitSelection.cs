using System.Numerics;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The screen before a level where the player picks the units to build from the level's roster, up to
/// <see cref="maxUnits"/>; essential units are chosen without asking. The level stands still meanwhile,
/// with building, spawning, the speed control and the in-game menu off; the chosen list is the build
/// list. Slots keep their places: taking a unit out leaves a gap that the next choice fills.
/// </summary>
public sealed class UnitSelection : Component, IUnitChooser
{
    public const string IconName = "Icon";
    public const string TitleEnding = " - SELECT YOUR UNITS";

    public bool useOldUI;
    public SceneObject? unitSelectionCanvas;
    public int maxUnits = 5;
    public AllUnits[] allUnits = [];
    public SceneObject?[] buildListButtons = [];
    public SceneObject?[] gridButtons = [];
    public GuiSkin? guiSkin;
    public Vector2 grid = new(4f, 2f);
    public RectF positionAndSize = new(100f, 150f, 600f, 300f);
    public Vector2 buttonSize = new(70f, 70f);

    [NotCopied] private int chosenCount;
    [NotCopied] private SceneObject?[] chosenUnits = [];
    [NotCopied] private Vector2 cellSize;
    [NotCopied] private string title = "";
    [NotCopied] private string titleScene = "";

    /// <summary>Whether the choice is still open (the level has not begun).</summary>
    public bool IsChoosing => Enabled;

    public int ChosenCount => chosenCount;

    /// <summary>The chosen list, one slot a unit template, gaps allowed; the build list is this same array.</summary>
    public IReadOnlyList<SceneObject?> ChosenUnits => chosenUnits;

    /// <summary>Puts roster entry <paramref name="index"/> into the first empty slot.</summary>
    public void AddUnit(int index)
    {
        var slot = Array.IndexOf(chosenUnits, null);
        if (slot < 0 || (uint)index >= (uint)allUnits.Length || allUnits[index] is not { unit: { } unit } entry || !unit.Exists())
        {
            return;
        }
        chosenUnits[slot] = unit;
        if (unit.GetComponent<Building>() is { } building)
        {
            building.selectionIndex = index;
        }
        if (!useOldUI)
        {
            ShowButton(At(buildListButtons, slot), unit, true);
            ShowButton(At(gridButtons, index), null, false);
        }
        entry.unit = null;
        chosenCount++;
    }

    /// <summary>Takes the unit in <paramref name="slot"/> back to the roster, unless it is essential.</summary>
    public void RemoveUnit(int slot)
    {
        if ((uint)slot >= (uint)chosenUnits.Length || chosenUnits[slot] is not { } unit)
        {
            return;
        }
        var index = unit.GetComponent<Building>()?.selectionIndex ?? -1;
        if ((uint)index >= (uint)allUnits.Length || allUnits[index] is not { } entry || entry.essential)
        {
            return;
        }
        MenuLayout.Click(this);
        entry.unit = unit;
        ShowButton(At(buildListButtons, slot), null, false);
        ShowButton(At(gridButtons, index), unit, true);
        chosenUnits[slot] = null;
        chosenCount--;
    }

    /// <summary>Ends the choice and starts the level, when at least one unit is chosen.</summary>
    public void StartGame()
    {
        if (chosenCount <= 0)
        {
            return;
        }
        World.Time.TimeScale = 1f;
        MenuLayout.Click(this);
        var build = GetComponent<BuildController>();
        SetOn(build, true);
        SetOn(GetComponent<EnemyDispenser>(), true);
        SetOn(GetComponent<GameSpeed>(), true);
        build?.ResetCoolDowns();
        unitSelectionCanvas?.SetActive(false);
        if (!useOldUI)
        {
            SetShown(true);
            build?.SetBuildList();
            build?.ShowAccountIcons(true);
        }
        Enabled = false;
    }

    /// <summary>Puts the essential units of the grid's cells into the chosen list, in grid order.</summary>
    public void SetEssential()
    {
        var k = 0;
        for (var row = 0; row < grid.Y; row++)
        {
            for (var column = 0; column < grid.X; column++, k++)
            {
                if (k < allUnits.Length && allUnits[k] is { unit: not null, essential: true })
                {
                    AddUnit(k);
                }
            }
        }
        if (useOldUI)
        {
            return;
        }
        for (var slot = 0; slot < chosenUnits.Length; slot++)
        {
            var button = At(buildListButtons, slot);
            SetInteractable(button, false);
            if (chosenUnits[slot] is null)
            {
                Icon(button)?.SetActive(false);
            }
        }
    }

    /// <summary>Fills the canvas roster buttons: essential and missing entries cannot be pressed.</summary>
    public void SetGrid()
    {
        for (var i = 0; i < gridButtons.Length; i++)
        {
            if (i >= allUnits.Length || allUnits[i] is null || allUnits[i].essential)
            {
                ShowButton(gridButtons[i], null, false);
            }
            else
            {
                ShowButton(gridButtons[i], allUnits[i].unit, true);
            }
        }
    }

    protected override void OnStart()
    {
        var build = GetComponent<BuildController>();
        build?.ShowAccountIcons(false);
        if (useOldUI)
        {
            unitSelectionCanvas?.SetActive(false);
        }
        SetShown(false);
        maxUnits = Math.Max(maxUnits, 0);
        if (!useOldUI)
        {
            maxUnits = Math.Min(maxUnits, buildListButtons.Length);
            for (var i = maxUnits; i < buildListButtons.Length; i++)
            {
                buildListButtons[i]?.SetActive(false);
            }
        }
        World.Time.TimeScale = 0f;
        cellSize = new Vector2(positionAndSize.Width / grid.X, positionAndSize.Height / grid.Y);
        SetOn(build, false);
        SetOn(GetComponent<EnemyDispenser>(), false);
        SetOn(GetComponent<GameSpeed>(), false);
        SetOn(GetComponent<GameMenu>(), false);
        chosenUnits = new SceneObject?[maxUnits];
        if (build is not null)
        {
            build.buildList = chosenUnits;
        }
        SetEssential();
        SetGrid();
    }

    // The level's stillness must not carry over into the next scene.
    protected override void OnDestroy() => World.Time.TimeScale = 1f;

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        if (!useOldUI)
        {
            return;
        }
        DrawChosenList();
        Gui.Label(new RectF((Gui.ScreenWidth - 400f) * 0.5f, positionAndSize.Y - 30f, 400f, 50f), Title());
        var rows = DrawRoster();
        if (Gui.Button(new RectF((Gui.ScreenWidth - 300f) * 0.5f, positionAndSize.Y + (cellSize.Y * rows), 300f, 50f), "Ready To Begin!"))
        {
            StartGame();
        }
        if (Gui.Button(MenuLayout.BackButton(), "Back To Menu"))
        {
            MenuLayout.Click(this);
            World.Scenes.Load(HobScenes.StartMenu);
        }
    }

    private void DrawChosenList()
    {
        for (var slot = 0; slot < chosenUnits.Length; slot++)
        {
            var place = new RectF(buttonSize.X * slot, 0f, buttonSize.X, buttonSize.Y);
            if (chosenUnits[slot] is not { } unit)
            {
                Gui.Box(place);
                continue;
            }
            if (Gui.Button(place, unit.GetComponent<Building>()?.icon))
            {
                RemoveUnit(slot);
            }
        }
    }

    /// <summary>The roster cells in grid order; returns the number of rows drawn.</summary>
    private int DrawRoster()
    {
        var k = 0;
        var rows = 0;
        for (var row = 0; row < grid.Y; row++, rows++)
        {
            for (var column = 0; column < grid.X; column++, k++)
            {
                var cell = new RectF(positionAndSize.X + (cellSize.X * column), positionAndSize.Y + (cellSize.Y * row), cellSize.X, cellSize.Y);
                if (k >= allUnits.Length || allUnits[k] is not { unit: { } unit })
                {
                    Gui.Box(cell);
                    continue;
                }
                if (Gui.Button(cell, unit.GetComponent<Building>()?.icon) && Array.IndexOf(chosenUnits, null) >= 0)
                {
                    MenuLayout.Click(this);
                    AddUnit(k);
                }
            }
        }
        return rows;
    }

    private string Title()
    {
        var scene = World.Scenes.ActiveSceneName;
        if (!ReferenceEquals(scene, titleScene))
        {
            titleScene = scene;
            title = scene + TitleEnding;
        }
        return title;
    }

    /// <summary>The speed, building and enemy canvases of the level's other controls.</summary>
    private void SetShown(bool shown)
    {
        GetComponent<GameSpeed>()?.speedMenuCanvas?.SetActive(shown);
        GetComponent<BuildController>()?.buildMenuCanvas?.SetActive(shown);
        GetComponent<EnemyDispenser>()?.enemyCanvas?.SetActive(shown);
    }

    private static SceneObject? At(SceneObject?[] buttons, int index) => (uint)index < (uint)buttons.Length ? buttons[index] : null;

    private static SceneObject? Icon(SceneObject? button) => button.Exists() ? button!.Transform.Find(IconName)?.Object : null;

    /// <summary>A canvas button's look: pressable with the unit's picture in its "Icon", or not pressable with the icon off.</summary>
    private static void ShowButton(SceneObject? button, SceneObject? unit, bool on)
    {
        if (!button.Exists())
        {
            return;
        }
        SetInteractable(button, on);
        var icon = Icon(button);
        if (icon is null)
        {
            return;
        }
        icon.SetActive(on);
        if (on && icon.GetComponent<UiImage>() is { } picture)
        {
            picture.Sprite = unit?.GetComponent<Building>()?.icon;
        }
    }

    private static void SetInteractable(SceneObject? button, bool interactable)
    {
        if (button.Exists() && button!.GetComponent<UiSelectable>() is { } control)
        {
            control.Interactable = interactable;
        }
    }

    private static void SetOn(Component? component, bool on)
    {
        if (component is not null)
        {
            component.Enabled = on;
        }
    }
}

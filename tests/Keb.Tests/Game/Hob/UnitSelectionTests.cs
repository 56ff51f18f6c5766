/*
 * Exercises the screen on which units are picked before a level starts: filling and emptying
 * slots, holding and starting the level, and showing the choice on the immediate GUI or on canvas
 * buttons. The constructor puts the level's other controllers on one object; Selection then adds
 * the UnitSelection to it and runs a frame, so those controllers are in place before it acts on
 * them. Tests work by direct calls or by clicks at screen positions and read the slots back as a
 * string of letters. Indices come in two kinds: AddUnit takes a place in the roster, RemoveUnit a
 * slot.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Hob;

public sealed class UnitSelectionTests : IDisposable
{
    private const float Height = 720f;
    /// <summary>
    /// The roster's icons are all cut from this one texture, which lets a test count the icons
    /// drawn by looking for it in the render commands.
    /// </summary>
    private static readonly Texture Sheet = new("units", 8, 8, new byte[8 * 8 * 4]);

    private readonly HobField level = new();
    private readonly SceneObject controller;
    private readonly BuildController build;
    private readonly EnemyDispenser dispenser;
    private readonly GameSpeed speed;
    private readonly GameMenu menu;

    public UnitSelectionTests()
    {
        controller = level.Make("GameController");
        build = controller.AddComponent<BuildController>();
        dispenser = controller.AddComponent<EnemyDispenser>();
        speed = controller.AddComponent<GameSpeed>(s => s.useOldUI = true);
        menu = controller.AddComponent<GameMenu>();
    }

    public void Dispose() => level.Dispose();

    /// <summary>A roster of unit templates named by letter; upper case ones are essential.</summary>
    private AllUnits[] Roster(string letters) =>
        letters.Select(letter => new AllUnits
        {
            unit = level.Template<Building>(letter.ToString(), b => b.icon = new Sprite(letter.ToString(), Sheet, new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0.5f), 100f)),
            essential = char.IsUpper(letter),
        }).ToArray();

    /// <summary>
    /// The defaults give five slots and a 4 × 2 grid on the old GUI. Leaving the button counts at 0
    /// yields empty button arrays, so the canvas tests must pass their own.
    /// </summary>
    private UnitSelection Selection(string roster, bool useOldUI = true, int maxUnits = 5, Vector2? grid = null, int chosenButtons = 0, int gridButtons = 0)
    {
        var selection = controller.AddComponent<UnitSelection>(s =>
        {
            s.useOldUI = useOldUI;
            s.maxUnits = maxUnits;
            s.allUnits = Roster(roster);
            s.grid = grid ?? new Vector2(4f, 2f);
            // With the default grid this makes cells of 400 / 4 by 200 / 2, that is 100 × 100.
            // ClickCell and the ready button test depend on these numbers, so change them
            // together.
            s.positionAndSize = new RectF(100f, 200f, 400f, 200f);
            s.buildListButtons = Buttons("Chosen", chosenButtons);
            s.gridButtons = Buttons("Roster", gridButtons);
        });
        // One frame runs before the caller sees the selection, so tests start from a screen that
        // is already open.
        level.Step();
        return selection;
    }

    private SceneObject?[] Buttons(string name, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var button = level.Make($"{name} {i}");
            button.AddComponent<UiButton>();
            // The icon must be a child with exactly this name, because the tests look it up by
            // IconName.
            level.Make(UnitSelection.IconName, parent: button).AddComponent<UiImage>();
            return (SceneObject?)button;
        }).ToArray();

    /// <summary>
    /// Gives one character for each slot, with "_" for an empty one: "a_c__" means five slots with
    /// the first and third filled. This works because the templates have one-letter names.
    /// </summary>
    private static string Slots(UnitSelection selection) => string.Concat(selection.ChosenUnits.Select(u => u?.Name ?? "_"));

    private static bool Pressable(SceneObject? button) => button!.GetComponent<UiButton>()!.Interactable;

    private static bool IconShown(SceneObject? button) => button!.Transform.Find(UnitSelection.IconName)!.Object.ActiveSelf;

    /// <summary>
    /// Takes y measured down from the top, as the GUI does, and turns it into the host's upward y:
    /// a y of 35 becomes 685.
    /// </summary>
    private void Click(float x, float y) => level.Host.Click(new Vector2(x, Height - y));

    /// <summary>Clicks roster cell <paramref name="k"/> of the 4 × 2 grid of 100 × 100 cells from (100, 200).</summary>
    private void ClickCell(int k) => Click(150f + (100f * (k % 4)), 250f + (100f * (k / 4)));

    [Fact]
    public void WhileChoosingTheLevelStandsStillWithItsControlsOff()
    {
        var selection = Selection("ab");

        Assert.True(selection.IsChoosing);
        Assert.Equal(0f, level.World.Time.TimeScale);
        Assert.False(build.Enabled || dispenser.Enabled || speed.Enabled || menu.Enabled);
        // The build list is the very same array as the chosen slots, not a copy, so later choices
        // show up in it without another hand-over.
        Assert.Same(selection.ChosenUnits, build.buildList);
        Assert.Equal(5, build.buildList.Length);
    }

    /// <summary>
    /// The grid has 8 cells, so only roster places 0 to 7 count. In "abcdefghIJ" the essential
    /// units stand at 8 and 9 and get no slot; in "abcdefgHIJ" H stands at 7 and gets one. With
    /// more essential units than slots, the first in the roster win.
    /// </summary>
    [Theory]
    [InlineData("AbCd", 5, "AC___")]
    [InlineData("aBcD", 5, "BD___")]
    [InlineData("ABCDEF", 3, "ABC")]
    [InlineData("abcdefghIJ", 5, "_____")]
    [InlineData("abcdefgHIJ", 2, "H_")]
    [InlineData("A", 0, "")]
    public void EssentialUnitsOfTheGridTakeTheFirstSlotsInRosterOrder(string roster, int maxUnits, string slots)
    {
        var selection = Selection(roster, maxUnits: maxUnits);

        Assert.Equal(slots, Slots(selection));
        Assert.Equal(slots.Count(char.IsLetter), selection.ChosenCount);
    }

    [Fact]
    public void TakingAUnitOutLeavesAGapThatTheNextChoiceFills()
    {
        var selection = Selection("abcde");
        selection.AddUnit(0);
        selection.AddUnit(1);
        selection.AddUnit(2);

        // This is slot 1, which holds b. Slot 2 keeps c instead of moving up, and b is back at its
        // own roster place.
        selection.RemoveUnit(1);
        Assert.Equal("a_c__", Slots(selection));
        Assert.Equal(2, selection.ChosenCount);
        Assert.Equal("b", selection.allUnits[1].unit?.Name);

        // Roster place 4 is e, which goes into the first free slot, the gap at 1.
        selection.AddUnit(4);
        Assert.Equal("aec__", Slots(selection));
        Assert.Equal("aec__", string.Concat(build.buildList.Select(u => u?.Name ?? "_")));

        // Out of range, empty and already chosen entries change nothing.
        foreach (var index in new[] { -1, 5, 40, 0 })
        {
            // For a roster of five, -1, 5 and 40 are out of range and 0 is a, already chosen. The
            // removals use slots 9, 15, 50 and 10, all past the five there are.
            selection.AddUnit(index);
            selection.RemoveUnit(index + 10);
        }
        selection.RemoveUnit(3);
        Assert.Equal("aec__", Slots(selection));
        Assert.Equal(3, selection.ChosenCount);
    }

    [Fact]
    public void EssentialUnitsCannotBeTakenOutByCallOrByPress()
    {
        var selection = Selection("Ab");
        selection.RemoveUnit(0);
        Click(35f, 35f);

        Assert.Equal("A____", Slots(selection));
        // Its roster cell is an empty box now: pressing it adds nothing.
        ClickCell(0);
        Assert.Equal("A____", Slots(selection));
    }

    [Fact]
    public void OnTheGuiPressingRosterCellsChoosesAndPressingSlotsGivesBack()
    {
        var selection = Selection("abc", maxUnits: 2);
        // Slots fill in the order of the presses, so c comes before a. The third press finds both
        // slots taken and changes nothing.
        ClickCell(2);
        ClickCell(0);
        ClickCell(1);
        Assert.Equal("ca", Slots(selection));

        // Slot 0 at (0, 0), 70 × 70.
        Click(35f, 35f);
        Assert.Equal("_a", Slots(selection));
        ClickCell(1);
        Assert.Equal("ba", Slots(selection));
        // Cells beyond the roster are empty boxes.
        ClickCell(6);
        Assert.Equal("ba", Slots(selection));
    }

    [Fact]
    public void ARosterLongerThanTheGridShowsOnlyTheGridsShare()
    {
        var selection = Selection("abcdefghij", grid: new Vector2(2f, 1f));
        level.Step();

        // No unit is chosen yet, so the icons counted here come from the roster alone.
        var icons = level.Host.Render().Commands.ToArray().Where(c => c.Texture == Sheet).ToArray();
        Assert.Equal(2, icons.Length);
        // The grid limits what is drawn, not what AddUnit accepts: place 9 lies outside the 2 × 1
        // grid and is still chosen.
        selection.AddUnit(9);
        Assert.Equal("j____", Slots(selection));
    }

    [Fact]
    public void StartingNeedsAUnitThenStartsTheLevelAndCloses()
    {
        var selection = Selection("ab");
        // With no unit chosen the call is refused: the screen stays open and time stays at 0.
        selection.StartGame();
        Assert.True(selection.IsChoosing);
        Assert.Equal(0f, level.World.Time.TimeScale);

        selection.AddUnit(1);
        selection.StartGame();

        Assert.False(selection.IsChoosing);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.True(build.Enabled && dispenser.Enabled && speed.Enabled);
        // Starting switches on the other three controllers but leaves the menu off.
        Assert.False(menu.Enabled);
        Assert.True(build.IsReady(0));
        Assert.Equal("b", build.buildList[0]?.Name);
    }

    [Fact]
    public void TheReadyButtonSitsBelowTheRowsDrawn()
    {
        var selection = Selection("ab");
        // A unit has to be chosen first, since an empty choice cannot start the level.
        ClickCell(0);
        // Two rows of 100 below y = 200: the button spans y 400 to 450, centred, 300 wide.
        Click(640f, 425f);
        Assert.False(selection.IsChoosing);
    }

    [Fact]
    public void OnTheCanvasesButtonsFollowTheChoice()
    {
        var selection = Selection("aBc", useOldUI: false, maxUnits: 5, chosenButtons: 4, gridButtons: 4);
        var chosen = selection.buildListButtons;
        var roster = selection.gridButtons;

        // The four slot buttons cut the requested five slots down to four.
        Assert.Equal(4, selection.maxUnits);
        Assert.Equal("B___", Slots(selection));
        // The essential unit's slot shows it but cannot give it back; its roster button is off.
        Assert.Equal((false, true), (Pressable(chosen[0]), IconShown(chosen[0])));
        Assert.Equal((false, false), (Pressable(chosen[1]), IconShown(chosen[1])));
        // Button 1 is off because B sits in a slot, and button 3 because the roster has only three
        // entries.
        Assert.Equal([true, false, true, false], roster.Select(Pressable));
        Assert.Equal([true, false, true, false], roster.Select(IconShown));

        selection.AddUnit(2);
        Assert.Equal((true, true), (Pressable(chosen[1]), IconShown(chosen[1])));
        Assert.Equal("c", chosen[1]!.Transform.Find(UnitSelection.IconName)!.Object.GetComponent<UiImage>()!.Sprite?.Name);
        Assert.Equal((false, false), (Pressable(roster[2]), IconShown(roster[2])));

        // Slot 1 holds c, so removing it turns on roster button 2, where c came from.
        selection.RemoveUnit(1);
        Assert.Equal((false, false), (Pressable(chosen[1]), IconShown(chosen[1])));
        Assert.Equal((true, true), (Pressable(roster[2]), IconShown(roster[2])));
    }

    [Fact]
    public void OnTheCanvasesStartingShowsTheLevelsOwnPanels()
    {
        var speedMenu = level.Make("SpeedMenu");
        var buildMenu = level.Make("BuildMenu");
        var enemyPanel = level.Make("Enemies");
        var selectionCanvas = level.Make("Selection");
        // The panels are assigned before the selection is added, because they must already be
        // hidden after its first frame.
        speed.speedMenuCanvas = speedMenu;
        build.buildMenuCanvas = buildMenu;
        dispenser.enemyCanvas = enemyPanel;
        var selection = Selection("a", useOldUI: false, chosenButtons: 2, gridButtons: 2);
        selection.unitSelectionCanvas = selectionCanvas;
        Assert.False(speedMenu.ActiveSelf || buildMenu.ActiveSelf || enemyPanel.ActiveSelf);

        selection.AddUnit(0);
        selection.StartGame();

        Assert.True(speedMenu.ActiveSelf && buildMenu.ActiveSelf && enemyPanel.ActiveSelf);
        Assert.False(selectionCanvas.ActiveSelf);
    }

    [Fact]
    public void GoingBackToTheMenuLeavesTimeRunning()
    {
        // The scene has to be registered under this name so that the button has something to load.
        level.World.Scenes.Register(new TestScene(HobScenes.StartMenu, _ => new SceneObject("menu")));
        Selection("ab");

        // This is 35 above the bottom edge. The step after it lets the scene change take place
        // before the checks.
        Click(640f, Height - 35f);
        level.Step();

        Assert.Equal(HobScenes.StartMenu, level.World.Scenes.ActiveSceneName);
        // Choosing had set the time scale to 0; if that outlived the screen, the menu scene would
        // stand still as well.
        Assert.Equal(1f, level.World.Time.TimeScale);
    }
}

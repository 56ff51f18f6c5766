/*
 * Drives a level's menus through a headless host by clicking named objects, then checks the state
 * that results. The constructor opens level 3 and fetches the selection and build components from
 * its controller; xUnit makes a new instance for each test, so no choice or speed carries over. A
 * test begins while units are still being chosen, so those about speed, pause and restart must
 * press Ready first.
 */
using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.UI;
using Keb.Tests.Game.Shell.Menu;

namespace Keb.Tests.Game.Scenes;

/// <summary>A real level's own menus: choosing units, the speeds, the pause and the ways out.</summary>
public sealed class HobLevelMenuTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UnitSelection selection;
    private readonly BuildController build;

    public HobLevelMenuTests()
    {
        // Level 3 has two units to pick besides the two essential ones; the tests rely on them as
        // Roster 2 and Roster 3.
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = HobScenes.Level(3), Language = "en" }));
        host.Step(3);
        var controller = host.World.Find(HobLevelScene.ControllerName)!;
        selection = controller.GetComponent<UnitSelection>()!;
        build = controller.GetComponent<BuildController>()!;
    }

    public void Dispose() => host.Dispose();

    private float TimeScale => host.World.Time.TimeScale;

    /// <summary>
    /// Throws with the missing name, so a press on a menu that is not showing fails clearly instead
    /// of as a null reference.
    /// </summary>
    private SceneObject Named(string name) => host.World.Find(name) ?? throw new InvalidOperationException($"No active object '{name}'.");

    /// <summary>
    /// Clicks the middle of the object on screen, then runs one frame so that the click has taken
    /// effect before the caller checks anything.
    /// </summary>
    private void Press(string name)
    {
        host.Click(MenuHost.Centre(Named(name)));
        host.Step();
    }

    /// <summary>
    /// Goes through Named, so it can be read only while the speed menu is showing, not during unit
    /// choice or a pause.
    /// </summary>
    private string SpeedText => Named("Speed Menu").Transform.Find(GameSpeed.SpeedTextPath)!.Object.GetComponent<UiText>()!.Text;

    [Fact]
    public void TheLevelWaitsWhileUnitsAreChosenWithTheEssentialOnesIn()
    {
        Assert.True(selection.IsChoosing);
        Assert.Equal(0f, TimeScale);
        Assert.True(Named("Unit Selection").ActiveSelf);
        Assert.Null(host.World.Find("Speed Menu"));
        // ChosenCount counts the filled places, while ChosenUnits has an entry for each of the
        // four places, filled or not.
        Assert.Equal(2, selection.ChosenCount);
        Assert.Equal(4, selection.ChosenUnits.Count);

        // The essential units cannot go back; the others can be picked and put back.
        Press("Chosen 0");
        Assert.Equal(2, selection.ChosenCount);
        Press("Roster 3");
        Assert.Equal(3, selection.ChosenCount);
        // The essential units hold places 0 and 1, so the unit just picked sits in place 2.
        Press("Chosen 2");
        Assert.Equal(2, selection.ChosenCount);
        Press("Roster 2");
        Press("Roster 3");
        Assert.Equal(4, selection.ChosenCount);

        Press("Ready");
        Assert.False(selection.IsChoosing);
        Assert.Equal(1f, TimeScale);
        Assert.Null(host.World.Find("Unit Selection"));
        Assert.True(build.Enabled);
        // The build controller must hold the selection's own list; a copy with equal contents
        // would fail here.
        Assert.Same(selection.ChosenUnits, build.buildList);
        Assert.True(build.buildListButtons[3]!.GetComponent<UiButton>()!.Interactable);
    }

    /// <summary>A picked unit's roster tile shows that unit faded with a tick, not an empty tile; put back, it is pressable again with its picture.</summary>
    [Fact]
    public void APickedUnitsTileShowsItAsTakenUntilItIsPutBack()
    {
        // The tile and its children are fetched once and checked after each press, so the same
        // objects must survive picking and putting back.
        var tile = Named("Roster 3");
        var picked = tile.Transform.Find("Picked")!.Object;
        var icon = tile.Transform.Find(UnitSelection.IconName)!.Object;
        var unitPicture = selection.allUnits[3].unit!.GetComponent<Building>()!.icon;
        Assert.False(picked.ActiveSelf);
        Assert.True(icon.ActiveSelf);

        Press("Roster 3");
        host.Step();
        Assert.False(tile.GetComponent<UiButton>()!.Interactable);
        Assert.True(picked.ActiveSelf);
        Assert.False(icon.ActiveSelf);
        var faded = picked.Transform.Find("Unit")!.Object.GetComponent<UiImage>()!;
        Assert.Same(unitPicture, faded.Sprite);
        Assert.True(faded.Color.A < 1f, "the picked unit's picture is not faded");
        Assert.NotNull(picked.Transform.Find("Tick")!.Object.GetComponent<UiImage>()!.Sprite);
        // The other tile is untouched.
        Assert.False(Named("Roster 2").Transform.Find("Picked")!.Object.ActiveSelf);

        Press("Chosen 2");
        host.Step();
        Assert.True(tile.GetComponent<UiButton>()!.Interactable);
        Assert.False(picked.ActiveSelf);
        Assert.True(icon.ActiveSelf);
    }

    [Fact]
    public void ThePlayerRunsAtEachSpeedPausesResumesAndLeaves()
    {
        Press("Ready");
        Assert.Equal("1X", SpeedText);
        Press("Faster");
        Press("Faster");
        Press("Faster");
        Assert.Equal((3f, "3X"), (TimeScale, SpeedText));
        // Leaves the speed at 2, neither the starting 1 nor the top 3, so that the check after
        // Resume can tell a restored speed from a reset one.
        Press("Slower");
        Assert.Equal((2f, "2X"), (TimeScale, SpeedText));

        Press("Pause");
        Assert.Equal(0f, TimeScale);
        Assert.False(build.Enabled);
        Assert.True(Named("Game Menu").ActiveSelf);
        Assert.Null(host.World.Find("Speed Menu"));
        Press("Resume");
        Assert.Equal(2f, TimeScale);
        Assert.True(build.Enabled);

        Press("Pause");
        Press("Main menu");
        host.Step();
        Assert.Equal(HobScenes.StartMenu, host.World.Scenes.ActiveSceneName);
        // The pause had set the time scale to 0; leaving must undo that, or the start menu would
        // stand still.
        Assert.Equal(1f, TimeScale);
    }

    [Fact]
    public void RestartingFromThePauseOpensTheSameLevelAfresh()
    {
        Press("Ready");
        Press("Pause");
        Press("Restart");
        host.Step(2);

        Assert.Equal(HobScenes.Level(3), host.World.Scenes.ActiveSceneName);
        // Looked up again because the field still holds the component from the level as it was
        // first opened.
        var again = host.World.Find(HobLevelScene.ControllerName)!.GetComponent<UnitSelection>()!;
        Assert.True(again.IsChoosing);
        Assert.Equal(0f, TimeScale);
    }
}

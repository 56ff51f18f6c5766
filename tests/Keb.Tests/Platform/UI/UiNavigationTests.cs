/*
 * Checks how arrow keys move the selection between buttons and how Enter, Space and the pointer
 * act on it. The constructor lays out two rows of three buttons, 0 1 2 above 3 4 5, and every
 * button writes its name to the shared clicks list. The tests tap keys through the scene's host
 * and read the result from the scene's event system. Nothing is selected at the start, so the
 * first arrow picks a starting button rather than moving.
 */
using System.Numerics;
using Keb.Platform.Input;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiNavigationTests : IDisposable
{
    private readonly UiTestScene scene = new();
    private readonly List<string> clicks = [];
    private readonly Dictionary<string, UiButton> buttons = [];

    public UiNavigationTests()
    {
        // Six level buttons, three to a row, laid out by a grid; numbered in reading order.
        var grid = scene.Box("levels", 0, 0, 600, 400).AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(150, 150);
            g.Spacing = new Vector2(20, 20);
            g.Constraint = UiGridConstraint.FixedColumnCount;
            g.ConstraintCount = 3;
        });
        for (var i = 0; i < 6; i++)
        {
            var name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The position and size given here do not last, because the grid parent places the
            // button in its own cell.
            buttons[name] = scene.Button(name, 0, 0, 10, 10, clicks, grid.GetComponent<UiRect>());
        }
        // Runs a frame so that the buttons stand in their cells before a key looks for a
        // neighbour.
        scene.Host.Step();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// An arrow with no button in its direction leaves the selection where it is, as in "Left Left
    /// Up". With 0 skipped, the first Down starts at 1, and Up from 3 finds nothing straight above
    /// and goes across to 1. With 4 skipped, Left from 5 reaches 3.
    /// </summary>
    [Theory]
    [InlineData("", "Right Right Down Left Up", "0 1 4 3 0")]
    [InlineData("", "Left Left Up", "0 0 0")]
    [InlineData("1", "Right Right Down Left", "0 2 5 4")]
    [InlineData("0", "Down Down Left Up", "1 4 3 1")]
    [InlineData("4", "Right Right Right Down Left", "0 1 2 5 3")]
    public void ArrowsMoveTheSelectionBetweenNavigableSelectables(string skipped, string keys, string path)
    {
        if (skipped.Length > 0)
        {
            // Even ones lose navigation, odd ones are disabled: both must be passed over.
            var number = int.Parse(skipped, System.Globalization.CultureInfo.InvariantCulture);
            if (number % 2 == 0)
            {
                buttons[skipped].Navigation = false;
            }
            else
            {
                buttons[skipped].Interactable = false;
            }
        }
        var visited = new List<string>();
        foreach (var key in keys.Split(' '))
        {
            scene.Host.TapKey(Enum.Parse<Key>(key));
            visited.Add(scene.Events.Selected!.Name);
        }
        Assert.Equal(path.Split(' '), visited);
        // The selected button takes the hovered state although the test never moved the pointer
        // onto it.
        Assert.Equal(UiSelectableState.Hovered, scene.Events.Selected!.State);
    }

    [Fact]
    public void EnterActivatesTheSelectionAndAPointerPressClearsIt()
    {
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Enter);
        scene.Host.TapKey(Key.Space);
        Assert.Equal(["1", "1"], clicks);

        // Losing interactability drops the selection by the next frame, so the Enter that follows
        // adds no click. The next Down then starts afresh at 0, not near the old place.
        buttons["1"].Interactable = false;
        scene.Host.Step();
        Assert.Null(scene.Events.Selected);
        scene.Host.TapKey(Key.Enter);
        Assert.Equal(["1", "1"], clicks);

        scene.Host.TapKey(Key.Down);
        Assert.Same(buttons["0"], scene.Events.Selected);
        // This point lies outside the 600 × 400 grid, so the press hits no button and clears the
        // selection.
        scene.Host.Click(new Vector2(1500, 1000));
        Assert.Null(scene.Events.Selected);
        Assert.False(buttons["0"].IsSelected);
    }

    [Fact]
    public void WithNavigationOffTheArrowsAndEnterLeaveTheSelectionAlone()
    {
        scene.Host.TapKey(Key.Right);
        scene.Events.NavigationEnabled = false;
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Enter);
        Assert.Same(buttons["0"], scene.Events.Selected);
        Assert.Empty(clicks);

        // The selection survived the time with navigation off, so Right goes on from 0 to 1
        // instead of starting over.
        scene.Events.NavigationEnabled = true;
        scene.Host.TapKey(Key.Right);
        Assert.Same(buttons["1"], scene.Events.Selected);
    }
}

using System.Numerics;
using Keb.Game;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// The unit selection before a level: with the biggest roster a level offers, at the window shapes players
/// have, no button covers another and every one lies on the screen; the roster and the chosen row lie on the
/// panel. The rule behind it holds for every roster length up to all the unit kinds.
/// </summary>
public sealed class HobSelectionLayoutTests
{
    /// <summary>Canvas units two buttons may share at their edges through rounding.</summary>
    private const float Tolerance = 0.5f;

    public static TheoryData<int, int> Shapes() => new()
    {
        { 1280, 720 },
        { 1024, 768 },
        { 1920, 1200 },
        { 2560, 1080 },
        { 864, 1080 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void WithTheBiggestRosterNoButtonCoversAnotherOrLeavesTheScreen(int width, int height)
    {
        var biggest = HobLevels.All.MaxBy(plan => plan.Units.Length)!;
        using var host = new HeadlessHost(width: width, height: height);
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = biggest.Scene, Language = "en" }));
        host.Step(3);
        var canvas = host.World.Find("Unit Selection")!;
        var screen = canvas.GetComponent<UiRect>()!.CanvasRect;
        var panel = canvas.Transform.Find("Panel")!.Object.GetComponent<UiRect>()!.CanvasRect;
        var buttons = new List<UiButton>();
        canvas.GetComponentsInChildren(buttons);
        Assert.Equal(biggest.Units.Length - HobLevelScene.EssentialUnits + HobLevelScene.MaxUnits + 2, buttons.Count);

        for (var i = 0; i < buttons.Count; i++)
        {
            var box = buttons[i].GetComponent<UiRect>()!.CanvasRect;
            Assert.True(Contains(screen, box), $"{buttons[i].Object.Name} at {box} leaves the screen {screen} at {width}×{height}");
            if (buttons[i].Object.Name.StartsWith("Roster ", StringComparison.Ordinal) || buttons[i].Object.Name.StartsWith("Chosen ", StringComparison.Ordinal))
            {
                Assert.True(Contains(panel, box), $"{buttons[i].Object.Name} at {box} sticks out of the panel {panel} at {width}×{height}");
            }
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var other = buttons[j].GetComponent<UiRect>()!.CanvasRect;
                Assert.False(Overlaps(box, other), $"{buttons[i].Object.Name} at {box} and {buttons[j].Object.Name} at {other} overlap at {width}×{height}");
            }
        }
    }

    public static TheoryData<int> RosterLengths()
    {
        var lengths = new TheoryData<int>();
        for (var length = 1; length <= HobUnitKinds.All.Length; length++)
        {
            lengths.Add(length);
        }
        return lengths;
    }

    /// <summary>In panel terms: boxes measured from the panel's top middle (y up), the action buttons from its bottom.</summary>
    [Theory]
    [MemberData(nameof(RosterLengths))]
    public void EveryRosterLengthGetsRowsThatClearTheChosenRowAndTheActionsAndAPanelThatFitsTheDesign(int rosterLength)
    {
        var layout = new UnitSelectionLayout(rosterLength, HobLevelScene.MaxUnits);
        var size = layout.PanelSize;
        var inner = new UiBounds(-size.X / 2f, -size.Y, size.X, size.Y);
        var boxes = new List<(string Name, UiBounds Box)>
        {
            ("ready", Box(layout.ReadyCentre - new Vector2(0f, size.Y), UnitSelectionLayout.ActionSize)),
            ("back", Box(layout.BackCentre - new Vector2(0f, size.Y), UnitSelectionLayout.ActionSize)),
            ("the chosen label", Box(new Vector2(0f, UnitSelectionLayout.ChosenLabelY), UnitSelectionLayout.LabelSize)),
            ("the roster label", Box(new Vector2(0f, UnitSelectionLayout.RosterLabelY), UnitSelectionLayout.LabelSize)),
        };
        for (var i = 0; i < HobLevelScene.MaxUnits; i++)
        {
            boxes.Add(($"chosen {i}", Box(layout.ChosenCentre(i), new Vector2(UnitSelectionLayout.Slot))));
        }
        for (var i = 0; i < rosterLength; i++)
        {
            boxes.Add(($"roster {i}", Box(layout.RosterCentre(i), new Vector2(UnitSelectionLayout.Slot))));
        }

        // The panel, centred, with the title plate hanging 50 units over its top, stays within the 1920 × 1080 design.
        Assert.True(size.X <= 1920f && size.Y + 100f <= 1080f, $"a panel of {size} for {rosterLength} units does not fit the design");
        for (var i = 0; i < boxes.Count; i++)
        {
            Assert.True(Contains(inner, boxes[i].Box), $"{boxes[i].Name} at {boxes[i].Box} sticks out of the panel {inner} for {rosterLength} units");
            for (var j = i + 1; j < boxes.Count; j++)
            {
                Assert.False(Overlaps(boxes[i].Box, boxes[j].Box), $"{boxes[i].Name} and {boxes[j].Name} overlap for {rosterLength} units");
            }
        }
    }

    private static UiBounds Box(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);

    private static bool Overlaps(UiBounds a, UiBounds b) =>
        a.Left < b.Right - Tolerance && b.Left < a.Right - Tolerance && a.Bottom < b.Top - Tolerance && b.Bottom < a.Top - Tolerance;

    private static bool Contains(UiBounds outer, UiBounds inner) =>
        inner.Left >= outer.Left - Tolerance && inner.Right <= outer.Right + Tolerance && inner.Bottom >= outer.Bottom - Tolerance && inner.Top <= outer.Top + Tolerance;
}

using Keb.Game;
using Keb.Game.Hob;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>The unit selection's roster offers only units the player can pick: the essential ones are already chosen, and cannot be put back.</summary>
public sealed class HobRosterButtonTests
{
    [Theory]
    [InlineData(1, new int[0], new[] { 0, 1 }, "All the units are already in: nothing more to pick", "Your units for this level")]
    [InlineData(3, new[] { 2, 3 }, new[] { 0, 1 }, "Units to pick from", "Your units (press one to put it back)")]
    public void TheRosterShowsOnlyPickableUnitsAndSaysSoWhenNoneAreLeft(int level, int[] shown, int[] absent, string heading, string chosenHeading)
    {
        using var host = new HeadlessHost();
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = HobScenes.Level(level), Language = "en" }));
        host.Step(3);

        foreach (var index in shown)
        {
            Assert.True(host.World.Find("Roster " + index)?.GetComponent<UiButton>()?.Interactable, $"Roster {index} should be offered.");
        }
        foreach (var index in absent)
        {
            Assert.Null(host.World.Find("Roster " + index));
        }
        var label = host.World.Find("RosterLabel")!.Transform.Find("Caption")!.Object.GetComponent<UiText>()!;
        Assert.Equal(heading, label.Text);
        // With nothing to pick, every chosen unit is one the level cannot do without: none can be put back.
        var chosenLabel = host.World.Find("ChosenLabel")!.Transform.Find("Caption")!.Object.GetComponent<UiText>()!;
        Assert.Equal(chosenHeading, chosenLabel.Text);
    }
}

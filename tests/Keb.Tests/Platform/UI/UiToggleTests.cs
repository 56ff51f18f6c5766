/*
 * Checks toggles alone and in a group, driving them by canvas clicks and from code. MakeToggle
 * wires every toggle to one shared log, so the tests can assert the order of change reports as
 * well as the final state.
 */
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiToggleTests : IDisposable
{
    private readonly UiTestScene scene = new();
    private readonly List<string> log = [];

    public void Dispose() => scene.Dispose();

    private UiToggle MakeToggle(string name, float x, UiToggleGroup? group = null, bool on = false)
    {
        var box = scene.Image(name, x, 0, 100, 100);
        var check = scene.Image(name + " check", 25, 25, 50, 50, box.Rect);
        var toggle = box.AddComponent<UiToggle>(t =>
        {
            t.Checkmark = check;
            t.Group = group;
            t.IsOn = on;
        });
        // Subscribing after the setup keeps the starting value out of the log; the group test
        // starts "easy" on and expects no entry for that.
        toggle.ValueChanged += value => log.Add($"{name}={value}");
        return toggle;
    }

    [Fact]
    public void AClickFlipsTheToggleAndItsCheckmark()
    {
        var toggle = MakeToggle("sound", 0);
        Assert.False(toggle.Checkmark!.Enabled);
        scene.Click(new(50, 50));
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark.Enabled);
        // This point is inside the box but outside the checkmark, which spans 25 to 75, so the box
        // itself must take the click.
        scene.Click(new(10, 10));
        Assert.False(toggle.IsOn);
        Assert.False(toggle.Checkmark.Enabled);
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.Checkmark.Enabled);
        // There is no third entry, because the last change moved the checkmark without raising
        // ValueChanged.
        Assert.Equal(["sound=True", "sound=False"], log);
    }

    /// <summary>
    /// The second click hits the toggle that is already on: it stays on unless the group allows
    /// switching off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AGroupKeepsAtMostOneOn(bool allowSwitchOff, bool onAfterSecondClick)
    {
        var group = new SceneObject("group").AddComponent<UiToggleGroup>(g => g.AllowSwitchOff = allowSwitchOff);
        var easy = MakeToggle("easy", 0, group, on: true);
        var hard = MakeToggle("hard", 200, group);
        var mad = MakeToggle("mad", 400, group);
        Assert.Same(easy, group.ActiveToggle);

        scene.Click(new(250, 50));
        // The others are off by the time the new one reports.
        Assert.Equal(["easy=False", "hard=True"], log);
        Assert.Same(hard, group.ActiveToggle);
        Assert.False(easy.Checkmark!.Enabled);

        scene.Click(new(250, 50));
        Assert.Equal(onAfterSecondClick, hard.IsOn);
        // Setting the value from code must obey the group too. Only when switching off is
        // disallowed is "hard" still on here for "mad" to turn off.
        mad.IsOn = true;
        Assert.False(hard.IsOn);
        Assert.False(easy.IsOn);
        Assert.Same(mad, group.ActiveToggle);
    }
}

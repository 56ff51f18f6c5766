/*
 * Plays key presses and releases into FullScreenShortcut and checks which presses ask for a
 * switch. F11, or Enter with a held Alt, does so once per press. The shortcut remembers held keys
 * between calls, so each run starts with a new instance.
 */
using Keb.Desktop;
using Microsoft.Xna.Framework.Input;

namespace Keb.Tests.Desktop;

public sealed class FullScreenShortcutTests
{
    // Each step is a key going down ("+F11") or up ("-F11"); the result is whether a down step switched.
    [Theory]
    [InlineData("+F11 -F11 +F11", "1 . 1")]
    [InlineData("+F11 +F11 +F11 -F11", "1 . . .")]
    [InlineData("+LeftAlt +Enter -Enter +Enter", ". 1 . 1")]
    [InlineData("+RightAlt +Enter +Enter", ". 1 .")]
    [InlineData("+Enter +LeftAlt", ". .")]
    [InlineData("+LeftAlt -LeftAlt +Enter", ". . .")]
    [InlineData("+LeftControl +Enter +F10", ". . .")]
    public void SwitchesOnceWhenTheKeyGoesDown(string steps, string expected)
    {
        var shortcut = new FullScreenShortcut();
        var results = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            var key = Enum.Parse<Keys>(step[1..]);
            if (step[0] == '+')
            {
                // A second down with no up between them is a repeat and gives false: "+F11 +F11"
                // reads "1 .".
                results.Add(shortcut.KeyDown(key) ? "1" : ".");
            }
            else
            {
                shortcut.KeyUp(key);
                // KeyUp gives no answer, so a dot keeps the results aligned with the steps.
                results.Add(".");
            }
        }

        Assert.Equal(expected, string.Join(' ', results));
    }

    [Fact]
    public void LosingFocusForgetsHeldKeys()
    {
        var shortcut = new FullScreenShortcut();
        shortcut.KeyDown(Keys.LeftAlt);
        Assert.True(shortcut.KeyDown(Keys.F11));

        shortcut.Reset();

        // Reset dropped the held Alt, so Enter alone does not switch, while F11 counts as a new
        // press although no KeyUp came.
        Assert.False(shortcut.KeyDown(Keys.Enter));
        Assert.True(shortcut.KeyDown(Keys.F11));
    }
}

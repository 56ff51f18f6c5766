using Keb.Desktop;
using Microsoft.Xna.Framework.Input;

namespace Keb.Tests.Desktop;

public sealed class FullScreenShortcutTests
{
    public static TheoryData<Keys[][], bool[]> Sequences => new()
    {
        { [[Keys.F11], [Keys.F11], [], [Keys.F11]], [true, false, false, true] },
        { [[Keys.LeftAlt], [Keys.LeftAlt, Keys.Enter], [Keys.LeftAlt, Keys.Enter]], [false, true, false] },
        { [[Keys.RightAlt, Keys.Enter]], [true] },
        { [[Keys.Enter], [Keys.Enter, Keys.LeftAlt]], [false, false] },
        { [[Keys.LeftControl, Keys.Enter], [Keys.F10]], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void FiresOnceWhenTheKeyGoesDown(Keys[][] frames, bool[] expected)
    {
        var shortcut = new FullScreenShortcut();

        var fired = frames.Select(keys => shortcut.Pressed(new KeyboardState(keys))).ToArray();

        Assert.Equal(expected, fired);
    }
}

/*
 * Checks that a DrawList hands out blank slots by reference, and that clearing it after a shorter
 * frame drops the references a longer frame left behind.
 */
using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class DrawListTests
{
    [Fact]
    public void ReusedSlotsComeBackFreshAndAShorterFrameLetsGoOfTheRest()
    {
        var texture = new Texture("t", 1, 1, new byte[4]);
        var text = TextContent.Parse("hello");
        var list = new DrawList();
        for (var i = 0; i < 3; i++)
        {
            ref var command = ref list.Add();
            command.Texture = texture;
            command.Text = text;
            command.Position = new Vector2(i, i);
        }

        list.Clear();
        ref var reused = ref list.Add();
        Assert.Equal(default, reused.Position);
        Assert.Null(reused.Texture);
        Assert.Null(reused.Text);
        reused.Texture = texture;

        // One slot was used since the last clear, so slots 1 and 2 still belong to the
        // three-command frame until now.
        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.Null(list[1].Texture);
        Assert.Null(list[2].Text);
    }
}

using System.Numerics;

namespace Keb.Tests.Game;

/// <summary>What the layout tests of a board screen (the maze, the puzzle) ask of it at a window size.</summary>
internal static class ScreenPieces
{
    /// <summary>Windows with no room to speak of, all but closed or a sliver, which a layout must still survive.</summary>
    public static TheoryData<int, int> NoRoomWindows() => new()
    {
        { 0, 0 },
        { 1, 1 },
        { 200, 16384 },
        { 16384, 200 },
    };

    /// <summary>The field (a board, a maze) whole in the window; every piece whole in it, off the field and off every other piece.</summary>
    public static void AssertClear(int width, int height, string fieldName, ScreenBox field, IReadOnlyList<(string Name, ScreenBox Box)> pieces)
    {
        var window = new ScreenBox(0f, 0f, width, height);
        Assert.True(window.Contains(field), $"{fieldName} {field} is cut off by the window at {width}×{height}");
        for (var i = 0; i < pieces.Count; i++)
        {
            Assert.True(window.Contains(pieces[i].Box), $"{pieces[i].Name} at {pieces[i].Box} is cut off at {width}×{height}");
            Assert.False(pieces[i].Box.Overlaps(field), $"{pieces[i].Name} at {pieces[i].Box} covers {fieldName} {field} at {width}×{height}");
            for (var j = i + 1; j < pieces.Count; j++)
            {
                Assert.False(pieces[i].Box.Overlaps(pieces[j].Box), $"{pieces[i].Name} at {pieces[i].Box} and {pieces[j].Name} at {pieces[j].Box} overlap at {width}×{height}");
            }
        }
    }

    /// <summary>A camera a layout worked out: of a finite, positive size, at a finite place.</summary>
    public static void AssertUsableCamera(float size, Vector2 centre)
    {
        Assert.True(float.IsFinite(size) && size > 0f, $"the camera's size is {size}");
        Assert.True(float.IsFinite(centre.X) && float.IsFinite(centre.Y), $"the camera's middle is at {centre}");
    }
}

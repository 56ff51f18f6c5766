/*
 * Compares layout rectangles with a tolerance that grows with their size.
 */
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

internal static class UiAssert
{
    /// <summary>Equal within float rounding of the layout arithmetic.</summary>
    public static void Close(UiBounds expected, UiBounds actual)
    {
        // The larger of the expected X and Width sets one limit for all four numbers: 1920 gives
        // 0.01 + 0.0192 = 0.0292.
        var tolerance = 0.01f + (1e-5f * MathF.Max(MathF.Abs(expected.Width), MathF.Abs(expected.X)));
        Assert.True(
            MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"expected {expected}, got {actual}");
    }
}

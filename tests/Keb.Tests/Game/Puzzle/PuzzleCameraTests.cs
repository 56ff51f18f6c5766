/*
 * Pins PuzzleCamera's three calculations with worked numbers. They need no scene, so the functions
 * are called directly.
 */
using Keb.Game.Puzzle;

namespace Keb.Tests.Game.Puzzle;

/// <summary>The camera fit to a board: its size and height for the board's shape, the screen's shape and the banner.</summary>
public sealed class PuzzleCameraTests
{
    /// <summary>
    /// Widths 5 to 9 share one size; 11 columns need a larger one, and more still on a 1.33 screen.
    /// The allowance adds a hundredth of itself: 10 + 2 × 0.01 = 10.02.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 1f, 1.78f, 8.01f)]
    [InlineData(7, 7, 1f, 1.78f, 8.01f)]
    [InlineData(8, 7, 1f, 1.78f, 8.01f)]
    [InlineData(9, 7, 1f, 1.78f, 8.01f)]
    [InlineData(11, 7, 1f, 1.78f, 10.01f)]
    [InlineData(11, 7, 1f, 1.33f, 11.01f)]
    [InlineData(11, 7, 2f, 1.78f, 10.02f)]
    public void The_size_follows_the_longer_side_of_the_board(int width, int height, float allowance, float ratio, float size)
    {
        Assert.Equal(size, PuzzleCamera.OrthographicSize(width, height, allowance, ratio), 4);
    }

    /// <summary>
    /// Four rows with allowance 2 give 2 × -0.014 = -0.028. The factor also depends on the ratio.
    /// </summary>
    [Theory]
    [InlineData(7, 1f, 1.78f, -0.013f)]
    [InlineData(5, 1f, 1.78f, -0.011f)]
    [InlineData(12, 1f, 1.78f, -0.018f)]
    [InlineData(13, 1f, 1.78f, -0.014f)]
    [InlineData(4, 2f, 1.78f, -0.028f)]
    [InlineData(7, 2f, 1.33f, -0.02f)]
    public void The_camera_sinks_by_the_banner_allowance_times_the_rows_factor(int rows, float allowance, float ratio, float y)
    {
        Assert.Equal(y, PuzzleCamera.Height(rows, allowance, ratio), 4);
    }

    /// <summary>
    /// The result is 1 + banner × 1080 / width: 90 on 1920 gives 1 + 50.625. A zero width yields 1
    /// instead of dividing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1920, 1f)]
    [InlineData(90f, 1080, 91f)]
    [InlineData(90f, 1920, 51.625f)]
    [InlineData(90f, 0, 1f)]
    public void The_banner_allowance_is_its_height_in_1080ths_of_the_width(float banner, int width, float allowance)
    {
        Assert.Equal(allowance, PuzzleCamera.BannerAllowance(banner, width), 3);
    }
}

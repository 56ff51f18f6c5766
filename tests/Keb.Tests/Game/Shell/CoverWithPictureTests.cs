/*
 * Checks the camera size that CoverWithPicture.SizeFor returns for a window's aspect ratio, both
 * where the picture's width limits it and where the picture has no usable size.
 */
using Keb.Game.Shell.Actions;

namespace Keb.Tests.Game.Shell;

/// <summary>A 16:9 picture 17.8 × 10 units kept over the whole window by a camera of size 5 at most.</summary>
public sealed class CoverWithPictureTests
{
    /// <summary>
    /// Half the picture's width is 160/18, about 8.89 units. At 2560:1080 the aspect is about 2.37,
    /// and 8.89 / 2.37 gives 3.75; narrower windows than 16:9 would allow more than 5 and stay at
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 5f)]
    [InlineData(4f / 3f, 5f)]
    [InlineData(0.8f, 5f)]
    [InlineData(2560f / 1080f, 3.75f)]
    [InlineData(32f / 9f, 2.5f)]
    public void The_camera_comes_closer_only_where_the_window_is_wider_than_the_picture(float aspect, float size)
    {
        var cover = new CoverWithPicture { Size = 5f, Picture = new System.Numerics.Vector2(160f / 9f, 10f) };

        var shown = cover.SizeFor(aspect);

        Assert.Equal(size, shown, 3);
        Assert.True(shown * aspect <= (160f / 18f) + 1e-4f && shown <= 5f + 1e-4f, "the window sees past the picture");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_picture_of_no_size_leaves_the_camera_at_its_size(float side)
    {
        var cover = new CoverWithPicture { Size = 5f, Picture = new System.Numerics.Vector2(side, side) };

        Assert.Equal(5f, cover.SizeFor(16f / 9f));
    }
}

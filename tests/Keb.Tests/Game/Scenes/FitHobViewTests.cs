/*
 * Checks the camera size and centre that FitHobView.For picks for a window's aspect, first by the
 * edges they bring into view, then by their values.
 */
using Keb.Game.Scenes.Hob;

namespace Keb.Tests.Game.Scenes;

/// <summary>The battle camera over the field from the shed to the path, on windows from 4:5 to 21:9.</summary>
public sealed class FitHobViewTests
{
    [Theory]
    [InlineData(16f / 9f)]
    [InlineData(2560f / 1080f)]
    [InlineData(4f / 3f)]
    [InlineData(16f / 10f)]
    [InlineData(0.8f)]
    public void The_shed_and_the_lawn_up_to_the_path_show_on_every_window(float aspect)
    {
        var (size, centre) = FitHobView.For(aspect);

        // Size times aspect is half the visible width: at 16:9, 3.6 gives 6.4 to either side of
        // the centre.
        Assert.True(centre - (size * aspect) <= FitHobView.FieldLeft + 1e-4f, $"the shed is cut off at {aspect}");
        Assert.True(centre + (size * aspect) >= FitHobView.FieldRight - 1e-4f, $"the path's start is cut off at {aspect}");
        Assert.True(size >= 3.6f - 1e-4f, "the camera shows less than the field's height");
    }

    /// <summary>
    /// At 4:3 the half width is 4.125 × 4/3 = 5.5. An aspect of zero or NaN gets the 16:9 result.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 3.6f, 4.9f)]
    [InlineData(2560f / 1080f, 3.6f, 4.9f)]
    [InlineData(4f / 3f, 4.125f, 4f)]
    [InlineData(0f, 3.6f, 4.9f)]
    [InlineData(float.NaN, 3.6f, 4.9f)]
    public void The_camera_keeps_its_size_where_the_field_fits_and_grows_where_it_does_not(float aspect, float size, float centre)
    {
        var fit = FitHobView.For(aspect);

        Assert.Equal(size, fit.Size, 2);
        Assert.Equal(centre, fit.CentreZ, 2);
    }
}

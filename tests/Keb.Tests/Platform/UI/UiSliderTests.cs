/*
 * Checks that a slider turns pointer positions and arrow keys into values, and values into the
 * places of its fill and handle. MakeSlider builds a track from x = 100 to 500 in canvas units,
 * with both parts as children, and records the reported changes in a list. Each test opens its own
 * scene, since the window size varies.
 */
using System.Numerics;
using Keb.Platform.Input;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiSliderTests
{
    private static (UiSlider Slider, UiRect Fill, UiRect Handle, List<float> Changes) MakeSlider(UiTestScene scene, float min, float max, bool whole)
    {
        var track = scene.Image("slider", 100, 100, 400, 40);
        var fill = scene.Rect("fill", track.Rect);
        fill.Fill();
        // Keeps the fill out of the hit test, so a press on the filled part lands on the track.
        fill.AddComponent<UiImage>(i => i.RaycastTarget = false);
        var handle = scene.Rect("handle", track.Rect);
        handle.Place(UiAnchors.Center, Vector2.Zero, new Vector2(20, 60));
        handle.AddComponent<UiImage>();
        var changes = new List<float>();
        var slider = track.AddComponent<UiSlider>(s =>
        {
            s.Min = min;
            s.Max = max;
            s.WholeNumbers = whole;
            s.Fill = fill;
            s.Handle = handle;
        });
        // Subscribed after the setup has run, so the list holds changes made by the test and not
        // those of setting Min and Max.
        slider.ValueChanged += changes.Add;
        return (slider, fill, handle, changes);
    }

    /// <summary>
    /// The shares run along the track: 0.12 of 0 to 10 is 1.2, rounded to 1, and 0.66 is 6.6,
    /// rounded to 7. Shares of 1.5 and -0.5 lie beyond the ends and give the maximum and the
    /// minimum.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 1f, false, 0.25f, 0.5f, 0.25f, 0.5f)]
    [InlineData(960, 540, 0f, 1f, false, 0.25f, 0.5f, 0.25f, 0.5f)]
    [InlineData(1920, 1080, 0f, 10f, true, 0.12f, 0.66f, 1f, 7f)]
    [InlineData(800, 600, 0f, 10f, true, 0.5f, 1.5f, 5f, 10f)]
    [InlineData(1920, 1080, -5f, 5f, false, 0.9f, -0.5f, 4f, -5f)]
    public void PressingAndDraggingOnTheTrackSetTheValue(int width, int height, float min, float max, bool whole, float pressShare, float dragShare, float afterPress, float afterDrag)
    {
        using var scene = new UiTestScene(width, height);
        var (slider, fill, handle, changes) = MakeSlider(scene, min, max, whole);
        var y = 120f;
        // The point is chosen in canvas units and converted, so the same share holds at any window
        // size.
        scene.Host.PointAt(scene.Canvas.CanvasToScreen(new Vector2(100 + (400 * pressShare), y)));
        scene.Host.Step();
        scene.Host.Press();
        scene.Host.Step();
        Assert.Equal(afterPress, slider.Value, 1e-4f);
        // Off the track, even off the slider: a drag keeps following.
        scene.Host.PointAt(scene.Canvas.CanvasToScreen(new Vector2(100 + (400 * dragShare), y + 300)));
        scene.Host.Step();
        scene.Host.Release();
        scene.Host.Step();
        Assert.Equal(afterDrag, slider.Value, 1e-4f);
        Assert.Equal(afterDrag, changes[^1], 1e-4f);

        // Worked back from the rounded value, not from the pointer: after a drag to 0.66 the value
        // 7 gives 0.7, so the fill is 280 wide and the handle is centred at 380.
        var share = (afterDrag - min) / (max - min);
        Assert.Equal(share, fill.AnchorMax.X, 1e-4f);
        Assert.Equal(100 + (400 * share), handle.CanvasRect.Center.X, 0.01f);
        Assert.Equal(400 * share, fill.CanvasRect.Width, 0.01f);
    }

    [Fact]
    public void ValuesAreClampedAndRoundedAndANotInteractableSliderIgnoresThePointer()
    {
        using var scene = new UiTestScene();
        var (slider, _, _, changes) = MakeSlider(scene, 0, 10, whole: true);
        slider.Value = 3.4f;
        Assert.Equal(3f, slider.Value);
        slider.Value = 42f;
        Assert.Equal(10f, slider.Value);
        // Lowering the maximum below the value pulls the value down and reports it, which accounts
        // for the third entry. The silent set to 2 adds none.
        slider.Max = 4f;
        Assert.Equal(4f, slider.Value);
        slider.SetValueWithoutNotify(2f);
        Assert.Equal([3f, 10f, 4f], changes);

        slider.Interactable = false;
        scene.Host.Step();
        scene.Click(new Vector2(500, 120));
        Assert.Equal(2f, slider.Value);
    }

    [Fact]
    public void SelectedSlidersTakeLeftAndRightAsValueSteps()
    {
        using var scene = new UiTestScene();
        var (slider, _, _, _) = MakeSlider(scene, 0, 10, whole: true);
        var below = scene.Button("below", 100, 0, 400, 40);
        scene.Host.Step();
        // With nothing selected, the first arrow selects the slider and leaves its value alone.
        scene.Host.TapKey(Key.Down);
        Assert.Same(slider, scene.Events.Selected);
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Left);
        // From 0, two steps right and one left give 1. The slider uses up these keys, so the
        // selection stays on it, while Down still moves on to the button.
        Assert.Equal(1f, slider.Value);
        Assert.Same(slider, scene.Events.Selected);
        scene.Host.TapKey(Key.Down);
        Assert.Same(below, scene.Events.Selected);
    }
}

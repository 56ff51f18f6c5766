/*
 * Checks how a WindowWatch remembers the size of a ScreenInfo. Changed compares the window with
 * the watch's memory and updates it, while IsCurrent only compares. The scripted test replays a
 * list of resizes and looks, and the other two cover peeking, forgetting and several watches on
 * one window.
 */
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Hosting;

/// <summary>A layout's memory of the window: it lays out again exactly when the window's usable size changed since it last looked.</summary>
public sealed class WindowWatchTests
{
    /// <summary>The host sets the window to this size; then, unless <see cref="Changed"/> is null, the layout looks and should get that answer.</summary>
    public readonly record struct Step(int Width, int Height, bool? Changed);

    /// <summary>
    /// A size with a zero in either direction is not usable: the look reports no change and the
    /// older size stays remembered. That is why 1280 × 720, then 0 × 0, then 1280 × 720 gives a
    /// single change, the first look.
    /// </summary>
    public static TheoryData<string, Step[]> Scripts() => new()
    {
        { "first look, then the same size again", [new(1280, 720, true), new(1280, 720, false), new(1280, 720, false)] },
        { "resized", [new(1280, 720, true), new(1920, 1080, true), new(1920, 1080, false)] },
        { "resized to the same shape", [new(1280, 720, true), new(2560, 1440, true)] },
        { "resized only across, then only down", [new(1280, 720, true), new(1300, 720, true), new(1300, 700, true)] },
        { "resized to nothing and back", [new(1280, 720, true), new(0, 0, false), new(1280, 720, false)] },
        { "resized to nothing, then to another size", [new(1024, 768, true), new(0, 0, false), new(0, 768, false), new(1024, 0, false), new(800, 1000, true)] },
        { "the smallest window", [new(1280, 720, true), new(1, 1, true), new(1, 1, false)] },
        { "first look after many resizes", [new(1920, 1080, null), new(0, 0, null), new(800, 1000, null), new(800, 1000, true), new(800, 1000, false)] },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_look_reports_a_change_only_when_the_usable_size_changed_since_the_last(string script, Step[] steps)
    {
        var screen = new ScreenInfo();
        var watch = new WindowWatch();
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            screen.Resize(step.Width, step.Height);
            // Null skips the look but not the resize, so several resizes can pass unseen and add
            // up to one change.
            if (step.Changed is { } expected)
            {
                Assert.True(expected == watch.Changed(screen), $"{script}: step {i} ({step.Width}×{step.Height}) should report {(expected ? "a change" : "no change")}");
                // Also holds at zero sizes, where the look has just answered that nothing changed.
                Assert.True(watch.IsCurrent(screen), $"{script}: step {i} left the watch stale");
            }
        }
    }

    [Fact]
    public void Peeking_takes_nothing_and_forgetting_makes_the_next_look_a_change()
    {
        var screen = new ScreenInfo();
        var watch = new WindowWatch();
        // Asked twice to show that peeking records nothing: the Changed call that follows still
        // counts as the first look.
        Assert.False(watch.IsCurrent(screen));
        Assert.False(watch.IsCurrent(screen));
        Assert.True(watch.Changed(screen));

        watch.Forget();
        Assert.False(watch.IsCurrent(screen));
        // The window kept its size, so this change comes from the forgetting alone.
        Assert.True(watch.Changed(screen));
        Assert.False(watch.Changed(screen));
    }

    [Fact]
    public void Watches_on_one_window_each_see_a_change_for_themselves()
    {
        var screen = new ScreenInfo();
        var early = new WindowWatch();
        var late = new WindowWatch();
        Assert.True(early.Changed(screen));
        Assert.True(late.Changed(screen));

        screen.Resize(864, 1080);
        Assert.True(early.Changed(screen));
        // The early watch has already taken this change, yet the late one still reports it,
        // because the memory belongs to each watch and not to the screen.
        Assert.True(late.Changed(screen));
        Assert.False(early.Changed(screen));
    }
}

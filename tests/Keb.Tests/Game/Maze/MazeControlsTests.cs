/*
 * Plays the real maze scene in a headless host and works its on-screen controls with a simulated
 * pointer. A round is built per test and opens on the direction pad, so joystick tests first go
 * through ShowJoystick, which clicks the switch. Pointer moves, presses and releases take effect
 * when the host steps; after that the tests read the stick's direction, the runner's press flags
 * or the controls' sizes. Joystick and pad share the window, and one is active at a time.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Maze;

public sealed class MazeControlsTests : IDisposable
{
    /// <summary>
    /// Not readonly: the screen-shape test disposes this round and puts one of another size here,
    /// which Dispose then releases.
    /// </summary>
    private MazeRound round = new();

    public void Dispose() => round.Dispose();

    private SwitchControl Switch => round.Named("SwitchControl").GetComponent<SwitchControl>()!;

    private SingleJoystick ShowJoystick()
    {
        // A click on the switch toggles, so it is made only when the pad is showing. The joystick
        // has to be active before the lookup below, because Named throws for an object it can't
        // find active.
        if (!Settings.control!.IsJoystick)
        {
            round.Click(Switch.Object);
            round.Host.Step(2);
        }
        return round.Named("Joystick").GetComponent<SingleJoystick>()!;
    }

    /// <summary>A window point at a share of the joystick's base: (0, 0) its bottom left, (1, 1) its top right.</summary>
    private Vector2 OnBase(SingleJoystick stick, float x, float y)
    {
        var rect = stick.GetComponent<UiRect>()!.ScreenRect;
        return new Vector2(rect.X + (rect.Width * x), rect.Y + (rect.Height * y));
    }

    [Theory]
    // The edges are pressed a hair inside: the base's own right and top edges belong to its neighbours.
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(0.9995f, 0.5f, 1f, 0f)]
    [InlineData(0.5f, 0f, 0f, -1f)]
    [InlineData(0.9995f, 0.9995f, 0.7071f, 0.7071f)]
    [InlineData(0.75f, 0.5f, 0.5f, 0f)]
    public void ThePressedPointOfTheBaseGivesTheDirectionUpToLengthOne(float x, float y, float dx, float dy)
    {
        var stick = ShowJoystick();
        // The centre of the base is zero and its edge is one. Pressing at 0.75 of the width gives
        // (0.75 - 0.5) * 2 = 0.5, while the corner gives about (1, 1), which is cut to length one,
        // 0.7071 on both axes.
        round.Host.PointAt(OnBase(stick, x, y));
        round.Host.Press();
        round.Host.Step();
        var reading = stick.GetInputDirection();
        Assert.Equal(dx, reading.X, 2);
        Assert.Equal(dy, reading.Y, 2);
        var handle = stick.Transform.GetChild(0).Object.GetComponent<UiRect>()!;
        var size = stick.GetComponent<UiRect>()!.SizeDelta;
        // The handle travels a quarter of the base's size at full deflection, so a reading of 0.5
        // moves it an eighth of the width.
        Assert.Equal(new Vector2(dx * size.X / 4f, dy * size.Y / 4f), handle.AnchoredPosition, new Vector2Comparer(0.5f));
        round.Host.Release();
        round.Host.Step();
        Assert.Equal(Vector3.Zero, stick.GetInputDirection());
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }

    [Fact]
    public void ADragOffTheScreenKeepsTheBaseOnItAndLettingGoOutsideReleasesTheStick()
    {
        var stick = ShowJoystick();
        var rect = stick.GetComponent<UiRect>()!;
        var start = OnBase(stick, 0.5f, 0.5f);
        round.Host.PointAt(start);
        round.Host.Press();
        round.Host.Step();
        // These points lie outside the 1920 by 1080 window on different sides. The base must stay
        // wholly inside at all of them, give or take half a pixel, and the last point is where the
        // press is let go.
        foreach (var point in (Vector2[])[new(-400f, 100f), new(-4000f, -3000f), new(5000f, 4000f), new(2500f, -200f)])
        {
            round.Host.PointAt(point);
            round.Host.Step();
            var shown = rect.ScreenRect;
            Assert.InRange(shown.Left, -0.5f, 1920.5f - shown.Width);
            Assert.InRange(shown.Bottom, -0.5f, 1080.5f - shown.Height);
            Assert.InRange(stick.GetInputDirection().Length(), 0f, 1.0001f);
        }
        round.Host.Release();
        round.Host.Step();
        Assert.Equal(Vector3.Zero, stick.GetInputDirection());
    }

    [Fact]
    public void TheJoystickSteersTheRunnerAndItsReleaseKeepsTheWay()
    {
        var stick = ShowJoystick();
        round.Play();
        round.Untouchable();
        // Pressed at (0.1, 0.55) the stick reads about (-0.8, 0.1), so left outweighs the slight
        // upward part.
        round.Host.PointAt(OnBase(stick, 0.1f, 0.55f));
        round.Host.Press();
        round.Host.Step(3);
        Assert.True(round.Runner.isPressLeft);
        round.Host.Release();
        round.Host.Step(3);
        // Letting go zeroes the stick but not the runner's request, so it goes on left. From its
        // start at X = 19, falling below 18 proves more than a tile of real movement.
        Assert.True(round.Runner.isPressLeft);
        Assert.True(round.Host.StepUntil(() => round.Runner.Transform.Position.X < 18f, 120));
    }

    [Fact]
    public void ThePadKeysAskTheRunnerForTheirWay()
    {
        round.Play();
        round.Untouchable();
        // The numbers are the pad's child indices, so reordering its children breaks this table.
        // Left comes last because the check after the loop expects the runner to end up moving
        // left.
        var pad = round.Named("DPad");
        (int Key, Func<PlayerController, bool> Asked)[] keys = [(2, r => r.isPressUp), (0, r => r.isPressRight), (3, r => r.isPressDown), (1, r => r.isPressLeft)];
        foreach (var (key, asked) in keys)
        {
            round.Click(pad.Transform.GetChild(key).Object);
            round.Host.Step();
            Assert.True(asked(round.Runner));
        }
        Assert.True(round.Host.StepUntil(() => round.Runner.Transform.Position.X < 18f, 120));
    }

    [Fact]
    public void TheSwitchButtonShowsTheOtherControlAndRemembersTheChoice()
    {
        // Taken while the pad is active, since Named can't find it once the switch has hidden it.
        // The button's image shows the control a click would bring, not the one in use.
        var pad = round.Named("DPad");
        var image = Switch.GetComponent<UiImage>()!;
        Assert.Same(Switch.JoystickSprite, image.Sprite);
        round.Click(Switch.Object);
        round.Host.Step();
        Assert.True(Settings.control!.IsJoystick);
        Assert.False(pad.ActiveSelf);
        Assert.True(Switch.Joystick!.ActiveSelf);
        Assert.Same(Switch.DPadSprite, image.Sprite);
        round.Click(Switch.Object);
        round.Host.Step();
        Assert.False(Settings.control.IsJoystick);
        Assert.True(pad.ActiveSelf);
        Assert.False(Switch.Joystick.ActiveSelf);
        Assert.Same(Switch.JoystickSprite, image.Sprite);
    }

    [Theory]
    // A wide screen draws the controls half as large again; a squarer one at their size.
    [InlineData(1920, 1080, 15f)]
    [InlineData(1280, 720, 15f)]
    [InlineData(1024, 768, 10f)]
    public void TheControlsAreSizedForTheScreensShape(int width, int height, float size)
    {
        // The first round goes before the second is built, as both set up shared statics such as
        // Settings.control. Switch looks itself up in the current round at each use, so it follows
        // the change.
        round.Dispose();
        round = new MazeRound(width: width, height: height);
        Assert.Equal(size, Switch.JoystickSize);
        Assert.False(Switch.IsTablet());
        foreach (var control in (SceneObject[])[round.Named("DPad"), Switch.Joystick!])
        {
            // Size 10 is scale one, so 15 on a 16:9 window gives 1.5 and 10 on a 4:3 window gives
            // 1. The pad's offset from its anchor stays at 30 either way.
            Assert.Equal(new Vector3(size / 10f, size / 10f, 1f), control.Transform.LocalScale);
        }
        Assert.Equal(new Vector2(30f, 30f), round.Named("DPad").GetComponent<UiRect>()!.AnchoredPosition);
    }
}

/// <summary>2D vectors equal within a tolerance.</summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and nearness within a tolerance can't be
    /// split into buckets, so one constant serves for all.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

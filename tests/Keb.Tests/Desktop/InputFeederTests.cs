/*
 * Drives InputFeeder with made-up mouse and keyboard states and reads the outcome from the input
 * of a headless world. Feed stands for one frame: it hands over the polled state, then steps the
 * host. Window events such as PointerMovedTo, KeyWentDown and ButtonWentDown are sent before a
 * Feed, since the feeder merges them into the next frame. xUnit creates a new class instance per
 * test, so no held key or wheel count carries over.
 */
using System.Numerics;
using Keb.Desktop;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Input;
using Keb.Platform.UI;
using Microsoft.Xna.Framework.Input;
using Key = Keb.Platform.Input.Key;

namespace Keb.Tests.Desktop;

public sealed class InputFeederTests : IDisposable
{
    /// <summary>
    /// Shared by the host and the feeder, which needs it to turn Y upside down: 720 - 700 = 20.
    /// </summary>
    private const int WindowHeight = 720;

    private readonly HeadlessHost host = new(width: 1280, height: WindowHeight);
    private readonly InputFeeder feeder = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// MouseState takes the buttons as left, middle, right, unlike this helper's parameters, so
    /// middle goes before right in the call.
    /// </summary>
    private static MouseState Mouse(int x, int y, int wheel = 0, bool left = false, bool right = false, bool middle = false) =>
        new(x, y, wheel, Pressed(left), Pressed(middle), Pressed(right), ButtonState.Released, ButtonState.Released);

    private static ButtonState Pressed(bool down) => down ? ButtonState.Pressed : ButtonState.Released;

    private void Feed(MouseState mouse, params Keys[] keys)
    {
        feeder.Feed(host.World.Input, mouse, new KeyboardState(keys), WindowHeight);
        host.Step();
    }

    [Theory]
    [InlineData(0, 0, 0f, 720f)]
    [InlineData(100, 700, 100f, 20f)]
    [InlineData(1279, 720, 1279f, 0f)]
    public void PointerYCountsUpFromTheBottom(int x, int y, float engineX, float engineY)
    {
        Feed(Mouse(x, y));

        Assert.Equal(new Vector2(engineX, engineY), host.World.Input.MousePosition);
    }

    /// <summary>
    /// Moves are x, y pairs in window pixels with Y down; the expected place has Y up, so 200
    /// becomes 720 - 200 = 520.
    /// </summary>
    public static TheoryData<string, bool, int[], Vector2> MovesThroughAFrame() => new()
    {
        { "one move, button up", false, [300, 200], new(300f, 520f) },
        { "one move, button held", true, [300, 200], new(300f, 520f) },
        { "three moves: the last one counts", true, [300, 200, 310, 190, 320, 180], new(320f, 540f) },
    };

    [Theory]
    [MemberData(nameof(MovesThroughAFrame))]
    public void WindowMoveEventsPlaceThePointerWhereThePolledStateStoodStill(string what, bool held, int[] moves, Vector2 expected)
    {
        Feed(Mouse(100, 100, left: held));
        for (var i = 0; i < moves.Length; i += 2)
        {
            feeder.PointerMovedTo(moves[i], moves[i + 1]);
        }

        // The polled place has not moved: some X servers freeze it while a button is held.
        Feed(Mouse(100, 100, left: held));

        Assert.True(expected == host.World.Input.MousePosition, $"{what}: {host.World.Input.MousePosition}");
        // (100, 620) is the starting place with Y up. In the first row the delta is (300 - 100,
        // 520 - 620) = (200, -100).
        Assert.Equal(expected - new Vector2(100f, 620f), host.World.Input.MouseDelta);
        Assert.Equal(held, host.World.Input.GetMouseButton(0));
    }

    [Fact]
    public void ButtonsMapLeftRightMiddle()
    {
        Feed(Mouse(5, 5, left: true, middle: true));

        var input = host.World.Input;
        Assert.True(input.GetMouseButtonDown(0));
        Assert.False(input.GetMouseButton(1));
        Assert.True(input.GetMouseButtonDown(2));

        // Left and middle are missing from this state, so one frame reports left released and
        // right pressed.
        Feed(Mouse(5, 5, right: true));
        Assert.True(input.GetMouseButtonUp(0));
        Assert.True(input.GetMouseButtonDown(1));
    }

    [Fact]
    public void WheelTurnsBecomeScrollStepsSinceTheLastFrame()
    {
        // The wheel count is a running total. The first frame only sets the base, so 480 gives no
        // scroll; then 720 - 480 = 240 is two steps of 120, and 660 - 720 = -60 is half a step
        // back.
        Feed(Mouse(0, 0, wheel: 480));
        Assert.Equal(0f, host.World.Input.ScrollDelta);

        Feed(Mouse(0, 0, wheel: 720));
        Assert.Equal(2f, host.World.Input.ScrollDelta);

        Feed(Mouse(0, 0, wheel: 660));
        Assert.Equal(-0.5f, host.World.Input.ScrollDelta);
    }

    [Theory]
    [InlineData(Keys.D1, Key.Digit1)]
    [InlineData(Keys.NumPad1, Key.Digit1)]
    [InlineData(Keys.Back, Key.Backspace)]
    [InlineData(Keys.OemPlus, Key.Plus)]
    [InlineData(Keys.Subtract, Key.Minus)]
    [InlineData(Keys.Z, Key.Z)]
    [InlineData(Keys.F12, Key.F12)]
    [InlineData(Keys.RightAlt, Key.RightAlt)]
    public void PhysicalKeysReachTheirGameKey(Keys physical, Key game)
    {
        Feed(Mouse(0, 0), physical);
        Assert.True(host.World.Input.GetKeyDown(game));

        Feed(Mouse(0, 0));
        Assert.True(host.World.Input.GetKeyUp(game));
    }

    [Fact]
    public void KeysSharingAGameKeyHoldItWhileEitherIsDown()
    {
        Feed(Mouse(0, 0), Keys.D2, Keys.NumPad2);
        // D2 is let go while NumPad2 stays down; both map to Digit2, so the game key must not see
        // a release.
        Feed(Mouse(0, 0), Keys.NumPad2);

        Assert.True(host.World.Input.GetKey(Key.Digit2));
        Assert.False(host.World.Input.GetKeyUp(Key.Digit2));
    }

    [Fact]
    public void EveryGameKeyHasAPhysicalKey()
    {
        var mapped = KeyMap.Pairs.Select(pair => pair.Game).ToHashSet();

        // Both sides keep the order of Enum.GetValues, so the sequences differ at the first game
        // key that has no physical one.
        Assert.Equal(Enum.GetValues<Key>().Where(key => key != Key.None), Enum.GetValues<Key>().Where(mapped.Contains));
    }

    [Fact]
    public void AKeyTappedBetweenFramesIsHeldForOneFrame()
    {
        feeder.KeyWentDown(Keys.F5);
        feeder.KeyWentDown(Keys.Scroll);
        // The polled keyboard shows no key, so the press can only come from KeyWentDown; the next
        // empty frame releases it.
        Feed(Mouse(0, 0));
        Assert.True(host.World.Input.GetKeyDown(Key.F5));

        Feed(Mouse(0, 0));
        Assert.True(host.World.Input.GetKeyUp(Key.F5));
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingAndForgetsTheWheel()
    {
        Feed(Mouse(0, 0, wheel: 120, left: true), Keys.Space);
        // No frame has taken this press yet, so LoseFocus has to drop it along with the held key
        // and button.
        feeder.KeyWentDown(Keys.Enter);
        feeder.LoseFocus(host.World.Input);
        host.Step();

        var input = host.World.Input;
        Assert.False(input.GetKey(Key.Space));
        Assert.False(input.GetMouseButton(0));

        // From 120 to 1200 would be nine steps; zero shows that this frame sets a new base after
        // the focus loss.
        Feed(Mouse(0, 0, wheel: 1200));
        Assert.False(input.GetKey(Key.Enter));
        Assert.Equal(0f, input.ScrollDelta);
    }

    [Theory]
    [InlineData(PointerButton.Left, 0)]
    [InlineData(PointerButton.Right, 1)]
    [InlineData(PointerButton.Middle, 2)]
    public void APressAndReleaseBetweenTwoFramesIsOneClick(PointerButton button, int index)
    {
        // Builds a 400 by 400 button centred on the canvas, so the middle of the window, (640,
        // 360), lies on it.
        var canvas = new SceneObject("canvas").AddComponent<UiCanvas>();
        var rect = new SceneObject("button").AddComponent<UiRect>();
        rect.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        rect.Place(UiAnchors.Center, Vector2.Zero, new Vector2(400f, 400f));
        rect.Object.AddComponent<UiImage>();
        var clicks = 0;
        rect.Object.AddComponent<UiButton>().Clicked += () => clicks++;
        Feed(Mouse(640, 360));

        // The window saw the button go down and up again before this frame looked at the mouse.
        feeder.ButtonWentDown(button);
        // The polled state shows the button up, yet the press from ButtonWentDown lasts for this
        // frame and its release comes in the next.
        Feed(Mouse(640, 360));
        Assert.True(host.World.Input.GetMouseButtonDown(index));
        Feed(Mouse(640, 360));
        Assert.True(host.World.Input.GetMouseButtonUp(index));
        Feed(Mouse(640, 360));

        Assert.Equal(button == PointerButton.Left ? 1 : 0, clicks);
        Assert.False(host.World.Input.GetMouseButton(index));
    }

    [Fact]
    public void APressStillHeldAtTheFrameIsHeldUntilLetGo()
    {
        feeder.ButtonWentDown(PointerButton.Left);
        Feed(Mouse(0, 0, left: true));
        // The press that was heard and the polled one are the same, so this second frame holds the
        // button without a new down.
        Feed(Mouse(0, 0, left: true));
        Assert.True(host.World.Input.GetMouseButton(0));
        Assert.False(host.World.Input.GetMouseButtonDown(0));

        Feed(Mouse(0, 0));
        Assert.True(host.World.Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void APressHeardBeforeTheWindowLostFocusIsForgotten()
    {
        feeder.ButtonWentDown(PointerButton.Left);
        feeder.LoseFocus(host.World.Input);

        Feed(Mouse(0, 0));

        Assert.False(host.World.Input.GetMouseButtonDown(0));
    }
}

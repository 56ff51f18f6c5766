/*
 * Follows a sun from its appearance to its end, either tapped and flown to the counter or left to
 * fade. The constructor sets up a camera for turning world points into clicks and starts the
 * shared model at 50 sun. MakeSun builds the object with the parts it works with, and Tap clicks
 * on it. Time moves in frames of 0.05 s, and the click uses up some of them, which the timings
 * below allow for.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Lawn;

public sealed class SunTests : IDisposable
{
    private static readonly Vector3 Counter = new(-1.5f, 2.8f, 0f);
    private readonly HeadlessHost host = new(frameSeconds: 0.05f);
    private readonly Camera camera;
    private readonly GameModel model = GameModel.Instance;
    private readonly AudioClip chime = new("chime", new float[441], 44100);

    public SunTests()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        camera = eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        model.InitRound();
        // Set by hand because InitRound leaves the sun as the previous test had it.
        model.sun = 50;
    }

    public void Dispose() => host.Dispose();

    private Sun MakeSun(Vector3 at, float disappearTime = 8f)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Position = at;
        sun.AddComponent<SpriteRenderer>();
        sun.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
        // The fade has its own length, apart from disappearTime, so a sun can vanish while still
        // partly visible.
        sun.AddComponent<FadeOut>(f => f.time = 6f);
        return sun.AddComponent<Sun>(s =>
        {
            s.sound = chime;
            s.disappearPos = Counter;
            s.disappearTime = disappearTime;
        });
    }

    private void Tap(Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        host.Click(new Vector2(screen.X, screen.Y));
    }

    [Fact]
    public void ATapAddsTheValueAtOnceAndTheSunShrinksOnItsWayToTheCounter()
    {
        var sun = MakeSun(new Vector3(2f, 0f, 0f));
        host.Step();
        Tap(new Vector3(2f, 0f, 0f));
        Assert.Equal(75, model.sun);
        Assert.Contains("chime", host.World.Audio.RecentlyPlayed);
        host.StepSeconds(0.3f);
        Assert.True(sun.Exists());
        // The flight lasts 0.5 s, and 0.4 is the 0.3 s stepped plus 0.1 s for the tap. The whole
        // way is about 4.48, or 0.45 a frame, so the 0.15 tolerance would catch a flight one frame
        // off.
        var expected = new Vector3(2f, 0f, 0f) + ((Counter - new Vector3(2f, 0f, 0f)) * (0.4f / 0.5f));
        Assert.True(Vector3.Distance(expected, sun.Transform.Position) < 0.15f);
        Assert.InRange(sun.Transform.LocalScale.X, 0.2f, 0.5f);
        host.StepSeconds(0.2f);
        Assert.False(sun.Exists());
        Assert.Equal(75, model.sun);
    }

    [Fact]
    public void AFallingSunStopsFallingWhenTappedAndFliesStraight()
    {
        var sun = MakeSun(new Vector3(0f, 2f, 0f));
        sun.AddComponent<MoveBy>(m => (m.offset, m.time) = (new Vector3(0f, -3f, 0f), 3f)).Begin();
        host.StepSeconds(1f);
        var at = sun.Transform.Position;
        Tap(at);
        Assert.False(sun.GetComponent<MoveBy>()!.Enabled);
        var direction = Vector3.Normalize(Counter - at);
        host.StepSeconds(0.2f);
        var moved = Vector3.Normalize(sun.Transform.Position - at);
        // A dot product above 0.999 allows under 3 degrees between the paths; a fall still running
        // would bend the flight downwards.
        Assert.True(Vector3.Dot(direction, moved) > 0.999f);
    }

    [Fact]
    public void AnUntappedSunFadesAndIsGoneAfterItsTimeAddingNothing()
    {
        var sun = MakeSun(new Vector3(1f, 1f, 0f), disappearTime: 3f);
        var look = sun.GetComponent<SpriteRenderer>()!;
        host.StepSeconds(1.5f);
        // After 1.5 of the fade's 6 s an even fade stands at 0.75.
        Assert.InRange(look.Color.A, 0.6f, 0.9f);
        host.StepSeconds(1.45f);
        Assert.True(sun.Exists());
        host.StepSeconds(0.1f);
        Assert.False(sun.Exists());
        Assert.Equal(50, model.sun);
    }

    [Fact]
    public void ASunTappedJustBeforeItsTimeIsGoneAtThatTimeAndCountsOnce()
    {
        var sun = MakeSun(new Vector3(1f, 1f, 0f), disappearTime: 2f);
        host.StepSeconds(1.7f);
        Tap(sun.Transform.Position);
        // The second tap hits a sun already collected and must not add another 25.
        Tap(sun.Transform.Position);
        Assert.Equal(75, model.sun);
        Assert.True(sun.Exists());
        // The taps bring the clock to about 1.9 s and this passes 2 s. The flight alone would have
        // lasted until about 2.2 s, so the sun's own time limit still holds after a tap.
        host.StepSeconds(0.15f);
        Assert.False(sun.Exists());
    }
}

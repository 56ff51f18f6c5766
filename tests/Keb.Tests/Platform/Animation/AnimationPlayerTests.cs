/*
 * Checks AnimationPlayer by stepping a HeadlessHost a fixed number of frames and reading the
 * sprite shown, the clip's time and its name. A step is 1/64 s and a kit clip has four frames at 8
 * per second, so a frame lasts 8 steps and a pass 32. A clip started between steps shows its
 * beginning on the next one, so n steps move it on by n - 1; the step counts in the tests rest on
 * that.
 */
using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Animation;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    /// <summary>An object with a sprite and a player holding "walk" (looping, the default), "attack" and "die" (once).</summary>
    private static AnimationPlayer Actor(bool playOnStart = true, string name = "actor")
    {
        var actor = new SceneObject(name);
        actor.AddComponent<SpriteRenderer>();
        return actor.AddComponent<AnimationPlayer>(p =>
        {
            p.PlayOnStart = playOnStart;
            // Setting the default clip also makes it findable by name, as the tests play and query
            // walk without adding it.
            p.DefaultClip = AnimationKit.Clip("walk");
            p.AddClip(AnimationKit.Clip("attack", loop: false));
            p.AddClip(AnimationKit.Clip("die", loop: false));
        });
    }

    private static string? Shown(AnimationPlayer player) => player.GetComponent<SpriteRenderer>()!.Sprite?.Name;

    /// <summary>
    /// Step 1 shows walk0 at time 0, step 9 is 8 steps later and reaches walk1, and step 33 has
    /// gone one full pass and is back at walk0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "walk0", "walk")]
    [InlineData(true, 9, "walk1", "walk")]
    [InlineData(true, 33, "walk0", "walk")]
    [InlineData(false, 40, null, null)]
    public void TheDefaultClipStartsByItselfUnlessToldNotTo(bool playOnStart, int steps, string? frame, string? playing)
    {
        var player = Actor(playOnStart);
        host.Step(steps);

        Assert.Equal(frame, Shown(player));
        Assert.Equal(playing, player.CurrentClipName);
        Assert.Equal(playing is not null, player.IsPlaying);
        Assert.Equal(playing is not null, player.IsPlayingClip("walk"));
    }

    /// <summary>
    /// The clip ends when (steps - 1) x speed x time scale reaches 32. At double speed 16 steps
    /// give 30, still playing, and 17 give 32, ended. At half time scale 32 steps give 15.5, which
    /// is the second frame. A speed or scale of 0 holds the first frame and still counts as
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1, "attack0", true)]
    [InlineData(1f, 1f, 9, "attack1", true)]
    [InlineData(1f, 1f, 32, "attack3", true)]
    [InlineData(1f, 1f, 33, "attack3", false)]
    [InlineData(1f, 1f, 200, "attack3", false)]
    [InlineData(2f, 1f, 16, "attack3", true)]
    [InlineData(2f, 1f, 17, "attack3", false)]
    [InlineData(1f, 0.5f, 32, "attack1", true)]
    [InlineData(1f, 0f, 200, "attack0", true)]
    [InlineData(0f, 1f, 200, "attack0", true)]
    public void AClipPlayedOnceStopsAtItsEndOnItsLastFrameByGameTimeTimesSpeed(float speed, float timeScale, int steps, string frame, bool playing)
    {
        var player = Actor(playOnStart: false);
        player.Speed = speed;
        host.World.Time.TimeScale = timeScale;
        host.Step();
        // Started between frames: the next frame shows the clip's start, and time runs from there.
        Assert.True(player.Play("attack"));

        host.Step(steps);

        Assert.Equal(frame, Shown(player));
        Assert.Equal(playing, player.IsPlaying);
        // Once ended, the clip has no current name although its last frame stays on the sprite.
        Assert.Equal(playing ? "attack" : null, player.CurrentClipName);
        Assert.Equal(playing, player.IsPlayingClip("attack"));
    }

    [Fact]
    public void PlayingTheClipThatPlaysGoesOnAndAnotherStartsOverAlone()
    {
        var player = Actor();
        host.Step(13);
        var walked = player.CurrentTime;
        Assert.Equal(12f * AnimationKit.Step, walked, 5);

        // Playing the current clip again succeeds without rewinding it.
        Assert.True(player.Play("walk"));
        Assert.Equal(walked, player.CurrentTime);
        // An unknown or null name returns false and leaves the running clip alone.
        Assert.False(player.Play("fly"));
        Assert.False(player.Play(null));
        Assert.Equal("walk", player.CurrentClipName);

        Assert.True(player.Play("attack"));
        // The new clip's first frame is shown by Play itself, before any step.
        Assert.Equal("attack0", Shown(player));
        Assert.Equal(0f, player.CurrentTime);
        Assert.False(player.IsPlayingClip("walk"));
        // Stopping a clip that is not the one playing does nothing.
        player.Stop("walk");
        Assert.True(player.IsPlaying);
        player.Stop("attack");
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player.CurrentTime);

        // Without a name, Play starts the default clip.
        Assert.True(player.Play());
        host.Step(40);
        player.Stop();
        var held = Shown(player);
        // After 40 steps the clip is 39 in, which wraps to 7 and shows walk0. Had it kept running,
        // 20 more would show walk3, so an unchanged frame proves the stop.
        host.Step(20);
        Assert.Equal(held, Shown(player));
        Assert.Null(player.CurrentClipName);
    }

    [Fact]
    public void ClipsAreFoundByNameAndANewClipReplacesOneOfItsName()
    {
        var player = Actor(playOnStart: false);
        var attack = player.GetClip("attack");
        Assert.True(player.HasClip("die"));
        Assert.False(player.HasClip("Die"));
        Assert.Null(player.GetClip("fly"));
        player.Play("attack");

        var stronger = AnimationKit.Clip("attack");
        player.AddClip(stronger);

        Assert.Same(stronger, player.GetClip("attack"));
        Assert.NotSame(attack, stronger);
        // Replacing the clip that is playing stops it, and the new one does not take over.
        Assert.False(player.IsPlaying);
        // A player with no default clip has nothing to start and returns false.
        Assert.False(new SceneObject("bare").AddComponent<AnimationPlayer>().Play());
    }

    /// <summary>Starts the attack clip from its own frame step, on the frame it is told to.</summary>
    private sealed class Attacker : Component
    {
        public int AtFrame;

        protected internal override void OnFrame()
        {
            // Equality with the frame counter makes this fire on a single frame.
            if (World.Time.FrameCount == AtFrame)
            {
                GetComponent<AnimationPlayer>()!.Play("attack");
            }
        }

    }

    [Fact]
    public void AClipStartedDuringAFrameShowsItsFirstFrameInThatFrame()
    {
        var player = Actor();
        player.Object.AddComponent<Attacker>(a => a.AtFrame = 20);
        host.Step(20);

        Assert.Equal("attack0", Shown(player));
        Assert.Equal(0f, player.CurrentTime);
        // The starting frame already counted as time 0, so 8 more steps reach the second frame,
        // not the 9 that a start between steps needs.
        host.Step(8);
        Assert.Equal("attack1", Shown(player));
    }

    [Fact]
    public void CopiesOfATemplateKeepTheClipsAndStartFresh()
    {
        var template = Actor(name: "template");
        // The template itself has to stay still, even though it was set to play on start.
        template.Object.MakeTemplate();
        host.Step(5);
        var first = host.World.Instantiate(template.Object).GetComponent<AnimationPlayer>()!;
        host.Step(20);
        var second = host.World.Instantiate(template.Object).GetComponent<AnimationPlayer>()!;
        host.Step();

        Assert.False(template.IsPlaying);
        // The first copy has had 20 + 1 steps and the second one, which gives 20 and 0 steps of
        // clip time.
        Assert.Equal(20f * AnimationKit.Step, first.CurrentTime, 5);
        Assert.Equal(0f, second.CurrentTime);
        Assert.Equal("walk", second.CurrentClipName);
        second.AddClip(AnimationKit.Clip("jump"));
        // A copy has its own list of clips, but the clips in it are the same objects as the
        // template's.
        Assert.False(first.HasClip("jump"));
        Assert.Same(template.GetClip("die"), first.GetClip("die"));
    }

    /// <summary>
    /// Adds to the pose in proportion to the pass: halfway through, that is 0.5 along X and 45
    /// degrees.
    /// </summary>
    private static void Bob(ref MotionPose pose, MotionTime time)
    {
        pose.Offset.X += time.Normalized;
        pose.Angle += 90f * time.Normalized;
    }

    [Fact]
    public void MotionsTurnAboutTheChosenAxisAndComeOffWhenAClipWithoutThemPlays()
    {
        var player = Actor(playOnStart: false);
        player.TurnAxis = Vector3.UnitY;
        player.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        // The clip has a length and no sprite frames. After 17 steps it is 16/64 = 0.25 s into its
        // 0.5 s, so halfway.
        player.AddClip(new AnimationClip("sway", 0.5f) { Motions = [new ClipMotion(null, Bob)] });
        player.Play("sway");
        host.Step(17);

        // The offset is added to the object's own place, so the 5 along Z is kept.
        Assert.Equal(new Vector3(0.5f, 0f, 5f), player.Transform.LocalPosition);
        Assert.Equal(45f, player.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(0f, player.Transform.LocalEulerAngles.Z, 3);

        player.Play("walk");
        // Changing clips puts the object back where it stood at once, without a step.
        Assert.Equal(new Vector3(0f, 0f, 5f), player.Transform.LocalPosition);
        Assert.Equal(0f, player.Transform.LocalEulerAngles.Y, 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => player.TurnAxis = Vector3.Zero);
        Assert.Throws<ArgumentOutOfRangeException>(() => player.Speed = -1f);
    }

    [Fact]
    public void FramesGoToTheChosenRendererAndAMissingOneIsLeftAlone()
    {
        var player = Actor(playOnStart: false);
        var shadow = new SceneObject("shadow").AddComponent<SpriteRenderer>();
        player.TargetRenderer = shadow;
        player.Play("walk");
        Assert.Equal("walk0", shadow.Sprite?.Name);
        // The chosen renderer takes the frames in place of the player's own, which stays empty.
        Assert.Null(Shown(player));

        shadow.Object.Destroy();
        host.Step(10);
        // With the chosen renderer destroyed, the player keeps time but does not fall back to its
        // own renderer.
        Assert.Null(Shown(player));
        Assert.True(player.IsPlaying);
    }
}

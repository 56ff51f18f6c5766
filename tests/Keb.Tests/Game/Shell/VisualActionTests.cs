/*
 * Checks the timed sprite and transform actions, and the component that fits the camera, by
 * stepping frames of a quarter second. An action gets its settings, is started with Begin and then
 * advances with host.Step, so one lasting a second reaches its end in four steps. By the fifth
 * step FadeIn, MoveBy and JumpBy have removed themselves, while Blink has only switched itself
 * off. FollowWithCamera needs no Begin and does its work within one step.
 */
using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Shell;

public sealed class VisualActionTests : IDisposable
{
    /// <summary>
    /// 0.25 and its multiples up to 1 are exact in binary, so the fade tests can compare alphas
    /// without a tolerance.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);

    public void Dispose() => host.Dispose();

    private static SpriteRenderer Sprite(Color color) =>
        new SceneObject("thing").AddComponent<SpriteRenderer>(r => r.Color = color);

    [Fact]
    public void FadeInStepsItsAlphaThenRemovesItselfWithoutAnotherChange()
    {
        // Neither the tint nor the alpha of 0.5 survives: the fade counts up from 0, giving 0.25
        // after one frame, and ends in pure white.
        var sprite = Sprite(new Color(0.2f, 0.4f, 0.6f, 0.5f));
        var fade = sprite.Object.AddComponent<FadeIn>(f => f.time = 1f);
        fade.Begin();
        var alphas = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            alphas.Add(sprite.Color.A);
        }
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], alphas);
        Assert.Equal(Color.White, sprite.Color);
        host.Step();
        Assert.False(fade.Exists());
        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void FadeOutEndsTransparent()
    {
        var sprite = Sprite(Color.White);
        var fade = sprite.Object.AddComponent<FadeOut>(f => f.time = 1f);
        fade.Begin();
        host.Step(4);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void ActionsWaitForBegin()
    {
        var sprite = Sprite(Color.Red);
        sprite.Object.AddComponent<FadeIn>(f => f.time = 1f);
        sprite.Object.AddComponent<MoveBy>(m => { m.offset = Vector3.UnitX; m.time = 1f; });
        // Eight frames make two seconds, twice the set time, so an action running without Begin
        // would have finished by now.
        host.Step(8);
        Assert.Equal(Color.Red, sprite.Color);
        Assert.Equal(Vector3.Zero, sprite.Transform.Position);
    }

    [Fact]
    public void BlinkGoesTransparentAtHalfAndBackKeepingTheTint()
    {
        var sprite = Sprite(new Color(1f, 0f, 0f, 1f));
        var blink = sprite.Object.AddComponent<Blink>();
        blink.Begin(1f);
        // Two frames are half the blink, its transparent point; red stays at 1 because only alpha
        // changes. Two more bring it back to opaque with the component still enabled, and one
        // further frame disables it.
        host.Step(2);
        Assert.Equal(0f, sprite.Color.A, 3);
        Assert.Equal(1f, sprite.Color.R);
        host.Step(2);
        Assert.Equal(1f, sprite.Color.A, 3);
        Assert.True(blink.Enabled);
        host.Step();
        Assert.False(blink.Enabled);
        Assert.Equal(1f, sprite.Color.A, 3);
        Assert.True(blink.Exists());
    }

    [Fact]
    public void MoveByTravelsAlongTheObjectsOwnAxes()
    {
        var mover = new SceneObject("title");
        // A quarter turn about Z sends (x, y) to (-y, x), so the offset (0, -2) moves the object
        // by (2, 0) in the world. The tolerance below absorbs the rounding of that rotation.
        mover.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var move = mover.AddComponent<MoveBy>(m => { m.offset = new Vector3(0, -2, 0); m.time = 1f; });
        move.Begin();
        host.Step(5);
        Assert.False(move.Exists());
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), mover.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void JumpByArrivesAtTheOffset(float height)
    {
        var coin = new SceneObject("coin");
        coin.Transform.Position = new Vector3(1, 1, 0);
        var jump = coin.AddComponent<JumpBy>(j => { j.offset = new Vector3(2, 0, 0); j.height = height; j.time = 1f; });
        jump.Begin();
        // Halfway through, the object is at its full height above the start: 1 + 1.5 = 2.5, or
        // still 1 when the height is 0. It lands on start plus offset, (1, 1) + (2, 0) = (3, 1).
        host.Step(2);
        Assert.Equal(1f + height, coin.Transform.Position.Y, 3);
        host.Step(3);
        Assert.False(jump.Exists());
        Assert.True(Vector3.Distance(new Vector3(3, 1, 0), coin.Transform.Position) < 1e-3f);
    }

    /// <summary>
    /// The 4:3 screen gets a taller view than the 16:9 one, 3.35 against 3, and both bars sit
    /// further from the centre to match.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 3.35f, 3.18f, -3.14f)]
    [InlineData(1920, 1080, 3f, 2.82f, -2.8f)]
    public void FollowWithCameraFitsTheLawnToTheScreenShape(int width, int height, float size, float barY, float progressY)
    {
        host.World.Screen.Resize(width, height);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var shovel = new SceneObject("shovel");
        var progress = new SceneObject("progress");
        // The 4 must come back unchanged, which shows that only the bar's height is set.
        progress.Transform.Position = new Vector3(4, 0, 0);
        new SceneObject("hud").AddComponent<FollowWithCamera>(f => { f.ShovelBg = shovel; f.ProgressBar = progress; });
        host.Step();
        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(barY, shovel.Transform.Position.Y);
        Assert.Equal(new Vector3(4, progressY, 0), progress.Transform.Position);
    }

    [Fact]
    public void FollowWithCameraLeavesACameraItsSceneFramesItself()
    {
        host.World.Screen.Resize(1024, 768);
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = eye.AddComponent<Camera>(c => c.OrthographicSize = 16f);
        // This component on the camera's object makes FollowWithCamera hold back. Without it, a
        // 1024 by 768 screen would give a size of 3.35 and a shovel height of 3.18 in place of 16
        // and 1.
        eye.AddComponent<OwnFraming>();
        var shovel = new SceneObject("shovel");
        shovel.Transform.Position = new Vector3(0, 1, 0);
        new SceneObject("hud").AddComponent<FollowWithCamera>(f => f.ShovelBg = shovel);
        host.Step();
        Assert.Equal(16f, camera.OrthographicSize);
        Assert.Equal(1f, shovel.Transform.Position.Y);
    }
}

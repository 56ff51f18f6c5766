/*
 * Checks how stepping through a speed list, pausing and choosing menu entries act on the world's
 * time scale. Each test starts from a fresh HobField with one controller object, to which the
 * Speed and Menu helpers add components. Tests either call those components directly or click GUI
 * points, then read the clock and the enabled flags. Both ways of showing the speed are covered:
 * the GUI pass, and canvases when useOldUI is false.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;
using Keb.Tests.Game.Shell.Menu;

namespace Keb.Tests.Game.Hob;

public sealed class GameSpeedTests : IDisposable
{
    // The field's window: 1280 × 720.
    private const float Width = 1280f;
    private const float Height = 720f;

    private readonly HobField level = new();
    private readonly SceneObject controller;

    public GameSpeedTests()
    {
        controller = level.Make("GameController");
    }

    public void Dispose() => level.Dispose();

    private float TimeScale => level.World.Time.TimeScale;

    /// <summary>
    /// Only a null list is replaced by 1, 2, 3; an empty one is passed on as it is. setUp runs
    /// last, so it can override the defaults, and the frame stepped afterwards lets the component
    /// run before the test looks at it.
    /// </summary>
    private GameSpeed Speed(bool useOldUI = true, float[]? speeds = null, Action<GameSpeed>? setUp = null)
    {
        var speed = controller.AddComponent<GameSpeed>(s =>
        {
            s.useOldUI = useOldUI;
            s.gameSpeeds = speeds ?? [1f, 2f, 3f];
            setUp?.Invoke(s);
        });
        level.Step();
        return speed;
    }

    /// <summary>
    /// The menu starts disabled, so a test that finds it enabled knows that the pause did it.
    /// </summary>
    private GameMenu Menu(params GameMenuItems[] items) => controller.AddComponent<GameMenu>(m => (m.gameMenuItems, m.Enabled) = (items, false));

    /// <summary>Clicks a GUI point (origin top left).</summary>
    private void Click(float x, float y) => level.Host.Click(new Vector2(x, Height - y));

    /// <summary>
    /// With speeds 1, 2, 3 the steps "++-" move the index 0, 1, 2, 1 and leave the scale at 2. A
    /// third "+" stays on index 2, and an empty list keeps index 0 and scale 1 whatever is pressed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 3f }, "", 0, 1f)]
    [InlineData(new[] { 1f, 2f, 3f }, "++", 2, 3f)]
    [InlineData(new[] { 1f, 2f, 3f }, "+++", 2, 3f)]
    [InlineData(new[] { 1f, 2f, 3f }, "-", 0, 1f)]
    [InlineData(new[] { 1f, 2f, 3f }, "++-", 1, 2f)]
    [InlineData(new[] { 0.5f, 1f }, "+-", 0, 0.5f)]
    [InlineData(new float[0], "+-+", 0, 1f)]
    public void SpeedsStepThroughTheListAndStopAtItsEnds(float[] speeds, string steps, int index, float scale)
    {
        var speed = Speed(speeds: speeds);
        foreach (var step in steps)
        {
            if (step == '+')
            {
                speed.NextSpeed();
            }
            else
            {
                speed.PreviousSpeed();
            }
        }

        Assert.Equal(index, speed.speedIndex);
        Assert.Equal(scale, TimeScale);
    }

    [Fact]
    public void PausingStopsTheLevelAndResumingReturnsToTheChosenSpeed()
    {
        var build = controller.AddComponent<BuildController>();
        var dispenser = controller.AddComponent<EnemyDispenser>();
        var menu = Menu();
        var speed = Speed();
        // Leaving the first speed makes the later check meaningful: resuming must give 2, not the
        // starting scale of 1.
        speed.NextSpeed();

        speed.Pause();
        Assert.Equal(0f, TimeScale);
        // One enabled component is enough to make this fail, so all three have to be off.
        Assert.False(build.Enabled || dispenser.Enabled || speed.Enabled);
        Assert.True(menu.Enabled);

        speed.Resume();
        Assert.Equal(2f, TimeScale);
        Assert.True(build.Enabled && dispenser.Enabled && speed.Enabled);
        Assert.False(menu.Enabled);
    }

    [Fact]
    public void OnTheCanvasesPausingSwapsTheMenusAndTheSpeedShowsAsText()
    {
        SceneObject Canvas(string name) => level.Make(name);
        var buildMenu = Canvas("BuildMenu");
        var gameMenu = Canvas("GameMenu");
        var speedMenu = Canvas("SpeedMenu");
        // The text lies three levels below the speed canvas. Only the canvases are handed to
        // GameSpeed, so it has to reach the text through that hierarchy.
        var text = level.Make("Text", parent: level.Make("GameSpeed", parent: level.Make("MenuButtons", parent: speedMenu))).AddComponent<UiText>();
        var speed = Speed(useOldUI: false, speeds: [1f, 1.5f, 2f], setUp: s => (s.buildMenuCanvas, s.gameMenuCanvas, s.speedMenuCanvas) = (buildMenu, gameMenu, speedMenu));

        Assert.False(gameMenu.ActiveSelf);
        Assert.Equal("1X", text.Text);
        speed.NextSpeed();
        Assert.Equal("1.5X", text.Text);

        speed.Pause();
        // The tuple order is game menu, speed menu, build menu; a pause shows the first and hides
        // the other two.
        Assert.Equal((true, false, false), (gameMenu.ActiveSelf, speedMenu.ActiveSelf, buildMenu.ActiveSelf));
        speed.Resume();
        Assert.Equal((false, true, true), (gameMenu.ActiveSelf, speedMenu.ActiveSelf, buildMenu.ActiveSelf));
        Assert.Equal(1.5f, TimeScale);
    }

    [Fact]
    public void TheGuiSpeedButtonsSitCentredAtTheBottomAndGoAwayWhilePaused()
    {
        // The entry names its method as a string, to be called on the controller; nameof keeps
        // that string right when Resume is renamed.
        var menu = Menu(new GameMenuItems { caption = "Continue", reciever = controller, action = nameof(GameSpeed.Resume) });
        var speed = Speed();

        // ">>" at W/2 + 40 .. W/2 + 80, 32 to 2 pixels above the bottom.
        Click((Width * 0.5f) + 60f, Height - 15f);
        // The click was at x = 700 and y = 705 from the top, which the helper turns into 15 from
        // the bottom for the host.
        Assert.Equal(2f, TimeScale);
        Click((Width * 0.5f) - 60f, Height - 15f);
        Assert.Equal(1f, TimeScale);
        Assert.Equal("1X", speed.SpeedCaption);

        // At x = 620 the click falls between the two speed buttons, on the one that pauses.
        Click((Width * 0.5f) - 20f, Height - 15f);
        Assert.Equal(0f, TimeScale);
        Assert.True(menu.Enabled);
        level.Step();
        // The whole list of drawn texts is compared, so a speed button still on screen would fail
        // here.
        Assert.Equal(["Continue"], level.Host.Render().Commands.ToArray().Where(c => c.Text is not null).Select(c => c.Text!.Plain));

        // "Continue" has 8 letters: 160 pixels wide, centred, its top at the middle of the screen.
        Click((Width * 0.5f) - 75f, (Height * 0.5f) + 25f);
        // The entry spans x from 560 to 720, so the click at 565 is only five pixels inside its
        // left edge and would miss a narrower button.
        Assert.Equal(1f, TimeScale);
        Assert.False(menu.Enabled);
        Assert.True(speed.Enabled);
    }

    /// <summary>
    /// "Resume" has 6 letters, so it is 120 wide and starts at 640 - 60 = 580. "Main Menu" counts
    /// its space: 9 characters, 180 wide, starting at 550. Index 2 lies 104 lower, which is 52 for
    /// each entry: 50 of height and a gap of 2.
    /// </summary>
    [Theory]
    [InlineData(0, "Resume", 640f - 60f, 360f)]
    [InlineData(2, "Main Menu", 640f - 90f, 360f + 104f)]
    public void MenuEntriesAreTwentyPixelsALetterWideFromTheMiddleDown(int index, string caption, float left, float top)
    {
        level.Step();
        RectF place = default;
        // The rectangle is worked out inside OnGui and carried out through the captured variable,
        // so it stays at its default until the next step.
        controller.AddComponent<Probe>(p => p.Draw = () => place = MenuLayout.Entry(index, caption));
        level.Step();

        Assert.Equal(new RectF(left, top, 20f * caption.Length, 50f), place);
    }

    /// <summary>Runs a few lines in its GUI step, where the window's size is known.</summary>
    private sealed class Probe : Component
    {
        public Action? Draw;

        protected internal override void OnGui() => Draw?.Invoke();
    }

    [Fact]
    public void TheMenuLoadsScenesAndPagesButNotEmptyOnes()
    {
        level.World.Scenes.Register(new TestScene("Elsewhere", _ => new SceneObject("elsewhere")));
        var opener = new RecordingOpener();
        // The opener is static and outlives this test, hence the finally block that puts a desktop
        // opener back even when an assertion fails.
        Application.UrlOpener = opener;
        try
        {
            var menu = Menu();
            // A refused call leaves the menu enabled and an accepted one disables it, so the flag
            // has to be on before each group of calls.
            menu.Enabled = true;
            menu.LoadLevel("");
            menu.LoadURL(null);
            menu.LoadURL("javascript:alert(1)");
            menu.LoadURL("file:///etc/passwd");
            Assert.True(menu.Enabled);
            Assert.Empty(opener.Opened);

            menu.LoadURL("https://example.org/guide");
            Assert.False(menu.Enabled);
            Assert.Equal(["https://example.org/guide"], opener.Opened);

            menu.Enabled = true;
            menu.LoadLevel("Elsewhere");
            level.Step(2);
            // The menu belonged to the scene that was left, so it is gone along with its
            // controller.
            Assert.False(menu.Exists());
            Assert.Equal("Elsewhere", level.World.Scenes.ActiveSceneName);
        }
        finally
        {
            Application.UrlOpener = new DesktopUrlOpener();
        }
    }

    [Fact]
    public void APauseDoesNotCarryIntoTheNextScene()
    {
        level.World.Scenes.Register(new TestScene("Elsewhere", _ => new SceneObject("elsewhere")));
        // The receiver is the controller, which carries the menu itself, and the parameter is
        // passed on as the scene name.
        var menu = Menu(new GameMenuItems { caption = "Quit", reciever = controller, action = nameof(GameMenu.LoadLevel), parameter = "Elsewhere" });
        var speed = Speed();
        speed.NextSpeed();
        speed.Pause();
        level.Step();

        Click((Width * 0.5f) - 30f, (Height * 0.5f) + 25f);
        level.Step();

        Assert.False(speed.Exists());
        // Neither the pause's 0 nor the chosen speed of 2 is left over in the new scene.
        Assert.Equal(1f, TimeScale);
    }
}

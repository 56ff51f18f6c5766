using Keb.Game.Content;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;

namespace Keb.Desktop;

/// <summary>
/// The game's window: feeds input, time and the window size into the world once a frame, draws
/// what the world renders, and switches between a window and borderless full screen.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Lawn Keepers";

    private readonly World world;
    private readonly DesktopOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly DrawList drawList = new();
    private readonly InputFeeder input = new();
    private readonly FullScreenShortcut fullScreenShortcut = new();
    private readonly Func<SystemLanguage> textLanguage;
    private readonly Queue<string> captures = new();
    private readonly HostFailures hostFailures = new();
    private readonly SdlMouseEvents? mouseEvents;
    private readonly Action<string> queueCapture;
    private readonly ReleaseAfterLoads releases;
    private FontLibrary? fonts;
    private DrawListRenderer? renderer;
    private Rectangle windowed;
    private bool fullScreen;

    // SDL's offscreen driver keeps its drawing surface at the size the window was first made with
    // (smaller than ours), so there each frame is drawn into a picture of the window's size instead.
    private readonly bool offscreen = string.Equals(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"), "offscreen", StringComparison.OrdinalIgnoreCase);
    private RenderTarget2D? offscreenFrame;
    private int paceFrameRate;
    private int primedWidth;
    private int primedHeight;

    /// <param name="textLanguage">The language the game's texts are in now; it picks which Chinese faces come first.</param>
    public DesktopGame(World world, DesktopOptions options, Func<SystemLanguage> textLanguage)
    {
        this.world = world;
        this.options = options;
        this.textLanguage = textLanguage;
        queueCapture = captures.Enqueue;
        windowed = new Rectangle(0, 0, options.WindowSize.Width, options.WindowSize.Height);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = windowed.Width,
            PreferredBackBufferHeight = windowed.Height,
            SynchronizeWithVerticalRetrace = !options.Unpaced,
        };
        IsFixedTimeStep = !options.Unpaced;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
        releases = new ReleaseAfterLoads(world);
        Deactivated += (_, _) => LoseFocus();
        Window.KeyDown += (_, key) => KeyDown(key.Key);
        Window.KeyUp += (_, key) => fullScreenShortcut.KeyUp(key.Key);
        mouseEvents = SdlMouseEvents.Start(input.ButtonWentDown, input.PointerMovedTo);
        PaceTo(world.Time.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            mouseEvents?.Dispose();
        }
        base.Dispose(disposing);
    }

    private readonly System.Diagnostics.Stopwatch drawClock = new();
    private bool drewFirstFrame;

    /// <summary>The CPU time of each frame's drawing: filling the draw list and handing it to the GPU.</summary>
    internal event Action<TimeSpan>? DrawMeasured;

    /// <summary>0 after a normal run; 1 when the requested screenshot could not be saved.</summary>
    public int ExitCode { get; private set; }

    protected override void LoadContent()
    {
        fonts = new FontLibrary(FontFiles.Shipped, OutlineGlyphs.Renderer);
        // Load the first language's faces now, so a missing font file stops the game at once.
        var language = textLanguage();
        fonts.For(language, FontStyle.Bold);
        fonts.For(language, FontStyle.Regular);
        renderer = new DrawListRenderer(GraphicsDevice, fonts, textLanguage);
        releases.Uploads = renderer.Textures.Ledger;
        ScreenCapture.Handler = queueCapture;
    }

    protected override void UnloadContent()
    {
        if (ScreenCapture.Handler == queueCapture)
        {
            ScreenCapture.Handler = null;
        }
        renderer?.Dispose();
        fonts?.Dispose();
        offscreenFrame?.Dispose();
    }

    protected override void Update(XnaGameTime gameTime)
    {
        if (IsActive)
        {
            var keyboard = Keyboard.GetState();
            var mouse = Mouse.GetState();
            input.Feed(world.Input, mouse, keyboard, BackBufferHeight);
        }
        ApplyFullScreen();
        world.Screen.Resize(BackBufferWidth, BackBufferHeight);
        PaceTo(world.Time.TargetFrameRate);
        try
        {
            world.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        }
        catch (Exception failure)
        {
            hostFailures.Report("a frame", failure);
        }
        releases.AfterStep();
        if (Application.QuitRequested)
        {
            Exit();
        }
        base.Update(gameTime);
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        if (BackBufferWidth < 1 || BackBufferHeight < 1 || renderer is null)
        {
            return;
        }
        drawClock.Restart();
        try
        {
            world.Render(drawList);
        }
        catch (Exception failure)
        {
            hostFailures.Report("drawing", failure);
            drawList.Clear();
        }
        if (offscreen)
        {
            GraphicsDevice.SetRenderTarget(OffscreenFrame());
        }
        var camera = world.System<CameraRegistry>().Main;
        var background = camera is not null ? Colors.Opaque(camera.Background)
            : world.Scenes.ActiveSceneIndex < 0 && options.StartColour is { } start ? Colors.Opaque(start)
            : Microsoft.Xna.Framework.Color.Black;
        if (!offscreen)
        {
            PrimeNewSize(background);
        }
        GraphicsDevice.Clear(background);
        renderer.Draw(drawList);
        drawClock.Stop();
        DrawMeasured?.Invoke(drawClock.Elapsed);
        if (!drewFirstFrame)
        {
            drewFirstFrame = true;
            var sinceLaunch = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Log.Info($"First frame drawn {sinceLaunch.TotalMilliseconds:0} ms after launch.");
        }
        base.Draw(gameTime);
        GraphicsDevice.SetRenderTarget(null);
        while (captures.TryDequeue(out var capture))
        {
            TrySave(capture);
        }
        if (options.Frames is { } frames && world.Time.FrameCount >= frames)
        {
            Log.Info(MemoryReport.Describe(renderer.Textures));
            if (options.ScreenshotPath is { } path && !TrySave(path))
            {
                ExitCode = 1;
            }
            Exit();
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        LoseFocus();
        base.OnExiting(sender, args);
    }

    private void KeyDown(Keys key)
    {
        input.KeyWentDown(key);
        if (fullScreenShortcut.KeyDown(key))
        {
            world.Screen.FullScreen = !world.Screen.FullScreen;
        }
    }

    private void LoseFocus()
    {
        input.LoseFocus(world.Input);
        fullScreenShortcut.Reset();
    }

    /// <summary>
    /// Some drivers give the window's drawing surface its size only when a frame is presented, so the
    /// first frame after the window was made (at the library's default size) or resized would be drawn
    /// into the old, smaller surface. One plain frame presented first gives the surface the real size.
    /// </summary>
    private void PrimeNewSize(Microsoft.Xna.Framework.Color background)
    {
        if (primedWidth == BackBufferWidth && primedHeight == BackBufferHeight)
        {
            return;
        }
        primedWidth = BackBufferWidth;
        primedHeight = BackBufferHeight;
        GraphicsDevice.Clear(background);
        GraphicsDevice.Present();
    }

    private int BackBufferWidth => GraphicsDevice.PresentationParameters.BackBufferWidth;

    private int BackBufferHeight => GraphicsDevice.PresentationParameters.BackBufferHeight;

    private RenderTarget2D OffscreenFrame()
    {
        if (offscreenFrame is null || offscreenFrame.Width != BackBufferWidth || offscreenFrame.Height != BackBufferHeight)
        {
            offscreenFrame?.Dispose();
            offscreenFrame = new RenderTarget2D(GraphicsDevice, BackBufferWidth, BackBufferHeight);
        }
        return offscreenFrame;
    }

    private bool TrySave(string path)
    {
        try
        {
            Screenshot.Save(GraphicsDevice, offscreenFrame, path);
            Log.Info($"Screenshot saved: {path}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Cannot save the screenshot {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Follows the world's full-screen flag, which F11, Alt+Enter or the game's settings set. Full
    /// screen is a borderless window the size of the display: quick to switch, and it needs no help
    /// from the window manager.
    /// </summary>
    private void ApplyFullScreen()
    {
        var wanted = world.Screen.FullScreen;
        if (wanted == fullScreen)
        {
            return;
        }
        fullScreen = wanted;
        if (wanted)
        {
            windowed = Window.ClientBounds;
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            Window.IsBorderless = true;
            Window.Position = Point.Zero;
            Resize(display.Width, display.Height);
        }
        else
        {
            Window.IsBorderless = false;
            Resize(windowed.Width, windowed.Height);
            Window.Position = windowed.Location;
        }
    }

    private void Resize(int width, int height)
    {
        graphics.PreferredBackBufferWidth = Math.Max(width, 1);
        graphics.PreferredBackBufferHeight = Math.Max(height, 1);
        graphics.ApplyChanges();
    }

    private void PaceTo(int framesPerSecond)
    {
        var rate = Math.Clamp(framesPerSecond, 10, 240);
        if (rate == paceFrameRate)
        {
            return;
        }
        paceFrameRate = rate;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / rate);
    }
}

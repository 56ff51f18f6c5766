using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Keb.Floor;

/// <summary>
/// The plain MonoGame window: the flat array's sprites through one sprite batch, at the game window's
/// size and pacing, with the engine's camera (orthographic size 5, so 72 pixels a unit at 720 high)
/// and sprite size (32 texels at 100 a unit).
/// </summary>
public sealed class FloorGame : Game
{
    private const float PixelsPerUnit = 720f / 10f;
    private const float SpriteScale = PixelsPerUnit / 100f;

    private readonly FlatMovers movers;
    private readonly int frames;
    private readonly Stopwatch drawClock = new();
    private SpriteBatch? batch;
    private Texture2D? square;
    private int drawn;

    public FloorGame(FlatMovers movers, int frames)
    {
        this.movers = movers;
        this.frames = frames;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    /// <summary>The CPU time of each frame's drawing: the clear and the batch.</summary>
    public event Action<TimeSpan>? DrawMeasured;

    /// <summary>Once, after the first frame is drawn.</summary>
    public event Action? FirstFrameDrawn;

    /// <summary>Once, after the last frame is drawn, with the window still open.</summary>
    public event Action? LastFrameDrawn;

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        square = new Texture2D(GraphicsDevice, 32, 32);
        var pixels = new Color[32 * 32];
        Array.Fill(pixels, new Color(200, 120, 40, 255));
        square.SetData(pixels);
    }

    protected override void UnloadContent()
    {
        square?.Dispose();
        batch?.Dispose();
    }

    protected override void Update(GameTime gameTime)
    {
        movers.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        drawClock.Restart();
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        var origin = new Vector2(16f, 16f);
        var scale = new Vector2(SpriteScale);
        var positions = movers.Positions;
        for (var i = 0; i < positions.Length; i++)
        {
            var place = new Vector2(640f + (positions[i].X * PixelsPerUnit), 360f - (positions[i].Y * PixelsPerUnit));
            batch.Draw(square, place, null, Color.White, 0f, origin, scale, SpriteEffects.None, 0f);
        }
        batch.End();
        drawClock.Stop();
        DrawMeasured?.Invoke(drawClock.Elapsed);
        base.Draw(gameTime);
        if (++drawn == 1)
        {
            FirstFrameDrawn?.Invoke();
        }
        if (drawn == frames)
        {
            LastFrameDrawn?.Invoke();
            Exit();
        }
    }
}

using System.Numerics;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.Storage;

namespace Keb.Platform.Hosting;

/// <summary>
/// Runs a world without a window: a fixed frame time, injected pointer and keys, silent audio (or the
/// given backend), a temporary data folder and a seeded random source. Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly DrawList drawList = new();

    public HeadlessHost(int seed = 1, float frameSeconds = 1f / 60f, int width = 1920, int height = 1080, IAudioBackend? audio = null)
    {
        FrameSeconds = frameSeconds;
        DataFolder = Path.Combine(Path.GetTempPath(), "keb-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Storage.DataFolder.Override = DataFolder;
        World = new World(seed, audio);
        World.Screen.Resize(width, height);
        World.Store = KeyValueStore.Open(Path.Combine(DataFolder, Storage.DataFolder.StoreFileName));
        // Background loads take one content step a frame, so progress is the same on every run.
        World.Scenes.BackgroundBudget = TimeSpan.Zero;
    }

    public World World { get; }

    public float FrameSeconds { get; set; }

    public string DataFolder { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Steps whole frames until at least this much real time has passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-4f));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            World.Step(FrameSeconds);
        }
        return condition();
    }

    /// <summary>Moves the pointer to a window point (pixels, origin bottom left).</summary>
    public void PointAt(Vector2 screen) => World.Input.SetPointer(screen);

    public void Press(PointerButton button = PointerButton.Left) => World.Input.SetButton(button, true);

    public void Release(PointerButton button = PointerButton.Left) => World.Input.SetButton(button, false);

    /// <summary>Points, presses for one frame and releases in the next.</summary>
    public void Click(Vector2 screen, PointerButton button = PointerButton.Left)
    {
        PointAt(screen);
        Press(button);
        Step();
        Release(button);
        Step();
    }

    public void HoldKey(Key key) => World.Input.SetKey(key, true);

    public void ReleaseKey(Key key) => World.Input.SetKey(key, false);

    public void TapKey(Key key)
    {
        HoldKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    /// <summary>What the screen would show now.</summary>
    public DrawList Render()
    {
        World.Render(drawList);
        return drawList;
    }

    public void Dispose()
    {
        World.Dispose();
        if (Storage.DataFolder.Override == DataFolder)
        {
            Storage.DataFolder.Override = null;
        }
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}

namespace Keb.Platform.Timing;

/// <summary>
/// The world's clock. Frame time is the real frame time times the time scale, capped so that a long
/// stall does not jump the game; game time advances by it.
/// </summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;
    public const float MaximumFrameTime = 1f / 3f;

    private float timeScale = 1f;

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the world began.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Frames stepped so far; the frame being stepped has this number.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Physics steps run so far; the step being run has this number.</summary>
    public long PhysicsStepCount { get; private set; }

    /// <summary>The target frame rate the host paces to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(value, 0f) : 1f;
    }

    internal void BeginFrame(float realSeconds)
    {
        var real = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaximumFrameTime) : 0f;
        FrameCount++;
        UnscaledDeltaTime = real;
        RealTime += real;
        DeltaTime = real * timeScale;
        Time += DeltaTime;
    }

    internal void BeginPhysicsStep() => PhysicsStepCount++;
}

namespace Keb.Platform.Animation;

/// <summary>
/// Where an animator is in its current state: <see cref="NormalizedTime"/> is the fraction of the
/// current pass (a clip played once holds at 1), <see cref="LoopCount"/> the completed passes,
/// <see cref="Time"/> the seconds played in the state (state speed included).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, int StateId, float NormalizedTime, int LoopCount, float Length, float Time, bool IsLooping)
{
    public static AnimatorStateInfo None => new(string.Empty, -1, 0f, 0, 0f, 0f, false);
}

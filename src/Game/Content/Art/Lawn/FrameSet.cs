using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The frames of one animation, in playing order, with the pace they were drawn for. All frames share one
/// texture (a strip); trimmed frames differ in size, but each pivot marks the same point of the drawing box,
/// so an animator can switch between them without moving the object.
/// </summary>
public sealed record FrameSet(string Name, IReadOnlyList<Sprite> Frames, float FramesPerSecond, bool Loops)
{
    public int Count => Frames.Count;

    /// <summary>Seconds one pass through the frames takes.</summary>
    public float Duration => Frames.Count / FramesPerSecond;
}

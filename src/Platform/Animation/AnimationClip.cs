using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.Animation;

/// <summary>
/// A piece of animation shared by every animator that plays it: sprite frames at a frame rate and/or
/// procedural motions, looping or played once, with events at points of a pass. Fixed once made.
/// </summary>
[SharedWithCopies]
public sealed class AnimationClip
{
    private readonly Sprite[] frames;
    private readonly AnimationEvent[] events = [];
    private readonly ClipMotion[] motions = [];

    /// <summary>A clip of sprite frames; its length is the frame count over the frame rate.</summary>
    public AnimationClip(string name, Sprite[] frames, float frameRate, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (frames.Length == 0)
        {
            throw new ArgumentException($"Clip '{name}' needs at least one frame.", nameof(frames));
        }
        if (Array.IndexOf(frames, null) >= 0)
        {
            throw new ArgumentException($"Clip '{name}' has an empty frame.", nameof(frames));
        }
        if (!float.IsFinite(frameRate) || frameRate <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(frameRate), frameRate, $"Clip '{name}' needs a positive frame rate.");
        }
        Name = name;
        this.frames = (Sprite[])frames.Clone();
        FrameRate = frameRate;
        Loop = loop;
        Length = frames.Length / frameRate;
    }

    /// <summary>A clip of motions only: the renderer keeps whatever sprite it shows.</summary>
    public AnimationClip(string name, float length, bool loop = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a positive length.");
        }
        Name = name;
        frames = [];
        Loop = loop;
        Length = length;
    }

    public string Name { get; }

    public IReadOnlyList<Sprite> Frames => frames;

    /// <summary>Frames per second of playback; zero for a clip without frames.</summary>
    public float FrameRate { get; }

    public bool Loop { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>Events, kept in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events
    {
        get => events;
        init
        {
            var sorted = new AnimationEvent[value.Count];
            for (var i = 0; i < sorted.Length; i++)
            {
                var item = value[i];
                if (!float.IsFinite(item.NormalizedTime) || item.NormalizedTime < 0f || item.NormalizedTime > 1f)
                {
                    throw new ArgumentOutOfRangeException(nameof(Events), item.NormalizedTime, $"Event '{item.Operation}' of clip '{Name}' must lie between 0 and 1.");
                }
                ArgumentException.ThrowIfNullOrEmpty(item.Operation, nameof(Events));
                sorted[i] = item;
            }
            Array.Sort(sorted, static (a, b) => a.NormalizedTime.CompareTo(b.NormalizedTime));
            events = sorted;
        }
    }

    public IReadOnlyList<ClipMotion> Motions
    {
        get => motions;
        init
        {
            var copy = new ClipMotion[value.Count];
            for (var i = 0; i < copy.Length; i++)
            {
                copy[i] = value[i] ?? throw new ArgumentException($"Clip '{Name}' has an empty motion.", nameof(Motions));
            }
            motions = copy;
        }
    }

    internal Sprite[] FrameArray => frames;

    internal AnimationEvent[] EventArray => events;

    internal ClipMotion[] MotionArray => motions;

    /// <summary>The frame shown <paramref name="seconds"/> into playback; -1 for a clip without frames.</summary>
    public int FrameIndexAt(double seconds)
    {
        if (frames.Length == 0)
        {
            return -1;
        }
        var frame = (long)Math.Floor(Math.Max(seconds, 0d) * FrameRate);
        return Loop ? (int)(frame % frames.Length) : (int)Math.Min(frame, frames.Length - 1);
    }

    /// <summary>The fraction of the current pass; a clip played once holds at 1.</summary>
    public float NormalizedAt(double seconds)
    {
        var passes = Math.Max(seconds, 0d) / Length;
        return (float)(Loop ? passes - Math.Floor(passes) : Math.Min(passes, 1d));
    }

    /// <summary>Completed passes; a clip played once completes at most one.</summary>
    public int PassesAt(double seconds)
    {
        var passes = Math.Floor(Math.Max(seconds, 0d) / Length);
        return (int)(Loop ? Math.Min(passes, int.MaxValue) : Math.Min(passes, 1d));
    }
}

/*
 * Keeps the playback state of one sound source and mirrors its changes to the world's audio
 * backend. Timing is kept here: Play, Pause and Stop move between three states, while Advance
 * moves the position and wraps or ends the clip, so the state holds even with a silent backend.
 * Enabling adds the source to the world's audio mixer, disabling stops and removes it, and
 * destruction releases what the backend holds.
 */
using Keb.Platform.Core;

namespace Keb.Platform.Audio;

/// <summary>Plays one clip at a time: volume, loop, play, pause, stop, and whether it is playing.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private bool loop;
    [NotCopied] private PlayState state;
    [NotCopied] private float position;

    private enum PlayState
    {
        Stopped,
        Playing,
        Paused,
    }

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
            {
                return;
            }
            // Stopping comes before the swap, so the backend is told while the old clip is still
            // set.
            Stop();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            // NaN and both infinities become 0, so positive infinity gives silence, not full
            // volume; 1.5 becomes 1.
            var clamped = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (clamped == volume)
            {
                return;
            }
            volume = clamped;
            Mixer?.Backend.Update(this);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
            {
                return;
            }
            loop = value;
            Mixer?.Backend.Update(this);
        }
    }

    public bool IsPlaying => state == PlayState.Playing;

    public bool IsPaused => state == PlayState.Paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => position;

    /// <summary>The host's voice for this source.</summary>
    [NotCopied] public object? HostHandle;

    /// <summary>
    /// Null until the source is attached, because World throws without an owner; settings can
    /// therefore be changed beforehand.
    /// </summary>
    private AudioMixer? Mixer => owner is null ? null : World.Audio;

    /// <summary>Plays from the start, or on from where a pause left it.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        // Only a pause keeps the position; Play on a source already playing starts over from 0.
        if (state != PlayState.Paused)
        {
            position = 0f;
        }
        state = PlayState.Playing;
        World.Audio.NotePlayed(this);
        World.Audio.Backend.Play(this, position);
    }

    public void Pause()
    {
        if (state != PlayState.Playing)
        {
            return;
        }
        state = PlayState.Paused;
        World.Audio.Backend.Pause(this);
    }

    public void Stop()
    {
        if (state == PlayState.Stopped)
        {
            return;
        }
        state = PlayState.Stopped;
        position = 0f;
        Mixer?.Backend.Stop(this);
    }

    protected internal override void OnEnable() => World.Audio.Add(this);

    protected internal override void OnDisable()
    {
        Stop();
        World.Audio.Remove(this);
    }

    protected internal override void OnDestroy() => World.Audio.Backend.Release(this);

    /// <summary>Advances the play position by real time; a clip that ends stops unless it loops.</summary>
    internal void Advance(float seconds)
    {
        if (state != PlayState.Playing || clip is null)
        {
            return;
        }
        position += seconds;
        var length = clip.Length;
        if (position < length)
        {
            return;
        }
        // The remainder keeps the overshoot: in a 2-second clip, 2.2 wraps to 0.2. A zero-length
        // clip stops even when looping, since a remainder by 0 is NaN.
        if (loop && length > 0f)
        {
            position %= length;
        }
        else
        {
            state = PlayState.Stopped;
            position = 0f;
        }
    }
}

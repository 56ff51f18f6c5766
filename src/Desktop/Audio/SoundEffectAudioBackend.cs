using Keb.Platform.Audio;
using Keb.Platform.Services;
using Microsoft.Xna.Framework.Audio;

namespace Keb.Desktop;

/// <summary>
/// Voices audio sources with MonoGame sound effects: one sound effect per clip, one instance per
/// source. Sound effect instances cannot seek, so a source resumes exactly where a pause left it
/// and otherwise starts from the beginning of its clip.
/// </summary>
public sealed class SoundEffectAudioBackend : IAudioBackend
{
    private static readonly object Unplayable = new();

    private readonly DeviceCopies<SoundEffect> prepared = new();
    private readonly List<Voice> voices = [];
    private bool warnedAboutVoiceLimit;

    /// <summary>
    /// Starts the sound system; a machine without sound gets the silent backend and one warning. What the
    /// sound libraries print while they look for a device goes to the log file, not to the console.
    /// </summary>
    public static IAudioBackend CreateOrSilent()
    {
        // Nothing is logged until the console is back: a warning written meanwhile would be caught too.
        var failure = NativeErrorCapture.Run(TryStart, out var probing);
        foreach (var line in probing)
        {
            Log.Info("sound: " + line);
        }
        if (failure is null)
        {
            return new SoundEffectAudioBackend();
        }
        Log.Info($"The sound system did not start: {failure.GetType().Name}: {failure.Message}");
        Log.Warning("No sound device found; the game plays without sound.");
        return new SilentAudioBackend();
    }

    /// <summary>Starts the sound system; the reason when it cannot.</summary>
    private static Exception? TryStart()
    {
        try
        {
            SoundEffect.Initialize();
            return null;
        }
        catch (Exception error)
        {
            // Whatever stops the sound system from starting, the game plays on without sound.
            return error;
        }
    }

    public void Play(AudioSource source, float fromSeconds)
    {
        var voice = VoiceFor(source);
        if (voice is null)
        {
            return;
        }
        Apply(voice.Instance, source);
        if (fromSeconds > 0f && voice.Instance.State == SoundState.Paused)
        {
            voice.Instance.Resume();
            return;
        }
        voice.Instance.Stop();
        try
        {
            voice.Instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one stays quiet, the source's timing goes on.
            if (!warnedAboutVoiceLimit)
            {
                warnedAboutVoiceLimit = true;
                Log.Warning("Too many sounds at once; some are left out.");
            }
        }
    }

    public void Pause(AudioSource source)
    {
        if (source.HostHandle is Voice voice && voice.Instance.State == SoundState.Playing)
        {
            voice.Instance.Pause();
        }
    }

    public void Stop(AudioSource source)
    {
        if (source.HostHandle is Voice voice)
        {
            voice.Instance.Stop();
        }
    }

    public void Update(AudioSource source)
    {
        if (source.HostHandle is Voice voice)
        {
            Apply(voice.Instance, source);
        }
    }

    public void Release(AudioSource source)
    {
        if (source.HostHandle is Voice voice)
        {
            voice.Instance.Dispose();
            voices.Remove(voice);
        }
        source.HostHandle = null;
    }

    public void Dispose()
    {
        foreach (var voice in voices)
        {
            voice.Instance.Dispose();
        }
        voices.Clear();
        prepared.DisposeAll();
    }

    public int ReleaseCopiesOfGoneClips() => prepared.DisposeCopiesOfGoneClips();

    private static void Apply(SoundEffectInstance instance, AudioSource source)
    {
        instance.Volume = Math.Clamp(source.Volume * source.World.Audio.MasterVolume, 0f, 1f);
        instance.IsLooped = source.Loop;
    }

    private Voice? VoiceFor(AudioSource source)
    {
        var clip = source.Clip;
        if (clip is null)
        {
            return null;
        }
        if (source.HostHandle is Voice current)
        {
            if (current.Clip == clip)
            {
                return current;
            }
            Release(source);
        }
        var effect = EffectFor(clip);
        if (effect is null)
        {
            return null;
        }
        var voice = new Voice(clip, effect.CreateInstance());
        voices.Add(voice);
        source.HostHandle = voice;
        return voice;
    }

    private SoundEffect? EffectFor(AudioClip clip)
    {
        if (clip.HostHandle is SoundEffect { IsDisposed: false } ready)
        {
            return ready;
        }
        if (clip.HostHandle == Unplayable)
        {
            return null;
        }
        if (clip.FrameCount == 0)
        {
            clip.HostHandle = Unplayable;
            return null;
        }
        if (!clip.HasSamples)
        {
            Log.Warning($"Sound '{clip.Name}' was prepared for an earlier sound device, which is gone, and its samples were let go; it stays silent.");
            clip.HostHandle = Unplayable;
            return null;
        }
        try
        {
            var channels = clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
            var effect = new SoundEffect(clip.Pcm, clip.SampleRate, channels) { Name = clip.Name };
            clip.HostHandle = effect;
            // The device holds its own copy now.
            clip.ReleaseSamples();
            prepared.Add(clip, effect);
            return effect;
        }
        catch (ArgumentException error)
        {
            Log.Warning($"Sound '{clip.Name}' cannot be played ({error.Message}); it stays silent.");
            clip.HostHandle = Unplayable;
            return null;
        }
    }

    private sealed record Voice(AudioClip Clip, SoundEffectInstance Instance);
}

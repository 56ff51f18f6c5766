namespace Keb.Platform.Audio;

/// <summary>
/// What makes sources audible. The engine keeps each source's timing itself, so a backend only
/// mirrors the changes; the silent backend ignores them and the game behaves the same.
/// </summary>
public interface IAudioBackend : IDisposable
{
    void Play(AudioSource source, float fromSeconds);

    void Pause(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>Volume, loop flag or master volume changed.</summary>
    void Update(AudioSource source);

    /// <summary>The source is gone; release what was held for it.</summary>
    void Release(AudioSource source);

    /// <summary>Frees what the device holds for clips that were collected; how many. Once after a load, never per frame.</summary>
    int ReleaseCopiesOfGoneClips();
}

public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, float fromSeconds)
    {
    }

    public void Pause(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public void Update(AudioSource source)
    {
    }

    public void Release(AudioSource source)
    {
    }

    public int ReleaseCopiesOfGoneClips() => 0;

    public void Dispose()
    {
    }
}

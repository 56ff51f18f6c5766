using Keb.Game.Shell.Actions;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Shell.Sound;

/// <summary>
/// Plays every effect and the one background music. A single object made on first use that survives
/// scene changes; each effect gets a source of its own, removed when its clip has played out (or, for
/// <see cref="PlayOnce"/>, kept to play a later effect).
/// </summary>
public sealed class AudioManager : Component
{
    private static AudioManager? instance;

    public bool musicOn = true;
    public bool soundOn = true;
    private float musicVolumeValue = 1f;
    private float soundVolumeValue = 1f;
    public SceneObject? obj;
    private AudioSource? musicSource;
    private readonly List<AudioSource> effectSources = [];
    private readonly List<(AudioSource Voice, double EndsAt)> playingOnce = [];
    private readonly List<AudioSource> spareVoices = [];

    public static AudioManager GetInstance()
    {
        if (instance.Exists())
        {
            return instance;
        }
        var holder = new SceneObject("AudioManager");
        holder.KeepAcrossScenes();
        var manager = holder.AddComponent<AudioManager>();
        instance = manager;
        manager.obj = holder;
        holder.AddComponent<FollowWithCamera>();
        manager.musicSource = holder.AddComponent<AudioSource>();
        return manager;
    }

    public float musicVolume
    {
        get => musicVolumeValue;
        set
        {
            if (value == musicVolumeValue)
            {
                return;
            }
            musicVolumeValue = value;
            if (musicSource.Exists())
            {
                musicSource.Volume = value;
            }
        }
    }

    public float soundVolume
    {
        get => soundVolumeValue;
        set
        {
            if (value == soundVolumeValue)
            {
                return;
            }
            soundVolumeValue = value;
            foreach (var source in effectSources)
            {
                if (source.Exists())
                {
                    source.Volume = value;
                }
            }
        }
    }

    /// <summary>The effect sources not removed yet.</summary>
    public IReadOnlyList<AudioSource> EffectSources => effectSources;

    public AudioSource? MusicSource => musicSource;

    private bool MayPlay(bool on) => on && World.Time.TimeScale != 0f;

    public void PlayMusic(AudioClip? clip) => PlayMusic(clip, true);

    public void PlayMusic(AudioClip? clip, bool loop)
    {
        if (!musicSource.Exists())
        {
            return;
        }
        musicSource.Stop();
        musicSource.Clip = clip;
        musicSource.Volume = musicVolumeValue;
        musicSource.Loop = loop;
        if (MayPlay(musicOn))
        {
            musicSource.Play();
        }
    }

    public void StopMusic() => musicSource?.Stop();

    public void PauseMusic() => musicSource?.Pause();

    public void ResumeMusic()
    {
        if (musicSource.Exists() && MayPlay(musicOn))
        {
            musicSource.Play();
        }
    }

    public AudioSource PlaySound(AudioClip? clip) => PlaySound(clip, false);

    public AudioSource PlaySound(AudioClip? clip, bool loop)
    {
        var holder = obj.Exists() ? obj : Object;
        var source = holder.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = soundVolumeValue;
        source.Loop = loop;
        effectSources.Add(source);
        if (MayPlay(soundOn))
        {
            source.Play();
        }
        if (!loop)
        {
            StartRoutine(DoDestroy(source, clip?.Length ?? 0f));
        }
        return source;
    }

    /// <summary>
    /// Plays an effect once, as <see cref="PlaySound(AudioClip?)"/> does, for a caller that keeps no source: the
    /// source is switched off when the clip has played out and plays a later effect, so the many hits of a
    /// busy lawn cost no garbage.
    /// </summary>
    public void PlayOnce(AudioClip? clip)
    {
        AudioSource voice;
        if (spareVoices.Count > 0)
        {
            voice = spareVoices[^1];
            spareVoices.RemoveAt(spareVoices.Count - 1);
            voice.Enabled = true;
        }
        else
        {
            voice = (obj.Exists() ? obj : Object).AddComponent<AudioSource>();
        }
        voice.Clip = clip;
        voice.Volume = soundVolumeValue;
        voice.Loop = false;
        effectSources.Add(voice);
        if (MayPlay(soundOn))
        {
            voice.Play();
        }
        playingOnce.Add((voice, World.Time.Time + (clip?.Length ?? 0f)));
    }

    /// <summary>Voices whose clip has had its time go back to the spares, as a played-out effect's source is removed.</summary>
    protected override void OnLateFrame()
    {
        var now = World.Time.Time;
        for (var i = playingOnce.Count - 1; i >= 0; i--)
        {
            var (voice, endsAt) = playingOnce[i];
            if (now < endsAt)
            {
                continue;
            }
            playingOnce.RemoveAt(i);
            effectSources.Remove(voice);
            if (voice.Exists())
            {
                voice.Enabled = false;
                spareVoices.Add(voice);
            }
        }
    }

    /// <summary>
    /// Plays an effect once through a source the caller keeps (a zombie's own voice), under the same
    /// sound switch and volume as <see cref="PlaySound(AudioClip?)"/>; nothing is made for it, so the
    /// many short calls of a busy lawn cost no garbage.
    /// </summary>
    public void PlaySoundOn(AudioSource? source, AudioClip? clip)
    {
        if (!source.Exists())
        {
            return;
        }
        source.Clip = clip;
        source.Volume = soundVolumeValue;
        source.Loop = false;
        if (MayPlay(soundOn))
        {
            source.Play();
        }
    }

    public void StopSound(AudioSource? source) => StartRoutine(DoDestroy(source, 0f));

    public void PauseSound(AudioSource? source)
    {
        if (source.Exists())
        {
            source.Pause();
        }
    }

    public void ResumeSound(AudioSource? source)
    {
        if (source.Exists() && MayPlay(soundOn))
        {
            source.Play();
        }
    }

    public void PauseAllSounds()
    {
        foreach (var source in effectSources)
        {
            if (source.Exists())
            {
                source.Pause();
            }
        }
    }

    public void ResumeAllSounds()
    {
        if (!MayPlay(soundOn))
        {
            return;
        }
        foreach (var source in effectSources)
        {
            if (source.Exists())
            {
                source.Play();
            }
        }
    }

    public bool IsPlaying(AudioClip? clip)
    {
        foreach (var source in effectSources)
        {
            if (source.Exists() && source.Clip == clip && source.IsPlaying)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Ends every effect, the spare voices with them; the music goes on.</summary>
    public void Clear()
    {
        foreach (var source in effectSources)
        {
            World.Destroy(source);
        }
        foreach (var voice in spareVoices)
        {
            World.Destroy(voice);
        }
        effectSources.Clear();
        playingOnce.Clear();
        spareVoices.Clear();
    }

    public IEnumerator<Wait> DoDestroy(AudioSource? source, float delay)
    {
        yield return Wait.ForSeconds(delay);
        if (source.Exists())
        {
            World.Destroy(source);
        }
        if (source is not null)
        {
            effectSources.Remove(source);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}

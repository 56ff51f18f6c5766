using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// Plays short sounds once over whatever the object's own sound source is playing, through a few voices
/// of its own that are reused (so a busy battle makes no garbage), under the game's sound switch and volume.
/// </summary>
public sealed class OneShotAudio : Component
{
    public int voices = 3;

    [NotCopied] private AudioSource[] pool = [];
    [NotCopied] private int next;

    /// <summary>Plays <paramref name="clip"/> once on an idle voice, or on the one used longest ago when all are busy.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        if (pool.Length == 0)
        {
            // Made at the first sound, not at creation: a template's copies must not inherit voices of their own.
            pool = new AudioSource[Math.Max(1, voices)];
            for (var i = 0; i < pool.Length; i++)
            {
                pool[i] = AddComponent<AudioSource>();
            }
        }
        var voice = pool[next];
        for (var i = 0; i < pool.Length; i++)
        {
            if (!pool[i].IsPlaying)
            {
                voice = pool[i];
                break;
            }
        }
        next = (Array.IndexOf(pool, voice) + 1) % pool.Length;
        AudioManager.GetInstance().PlaySoundOn(voice, clip);
    }
}

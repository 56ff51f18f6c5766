using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>Plays the object's own sound source once when the object starts: the bang of a burst, the crack of a breaking piece.</summary>
public sealed class StartSound : Component
{
    protected override void OnStart() => AudioManager.GetInstance().PlaySoundOn(GetComponent<AudioSource>(), GetComponent<AudioSource>()?.Clip);
}

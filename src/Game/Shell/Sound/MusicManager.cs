using Keb.Platform.Core;

namespace Keb.Game.Shell.Sound;

/// <summary>
/// Keeps one music object alive across scenes; a later scene's copy removes itself. No scene places a music
/// object yet (the sound manager plays every scene's music); a scene with music of its own carries one.
/// </summary>
public sealed class MusicManager : Component
{
    private static MusicManager? registered;

    public static MusicManager? instance
    {
        get
        {
            if (!registered.Exists() && World.HasCurrent)
            {
                registered = World.Current.Objects.FindComponent<MusicManager>();
                registered?.Object.KeepAcrossScenes();
            }
            return registered;
        }
    }

    protected override void OnCreate()
    {
        if (!registered.Exists())
        {
            registered = this;
            Object.KeepAcrossScenes();
            return;
        }
        if (registered != this)
        {
            Object.Destroy();
        }
    }
}

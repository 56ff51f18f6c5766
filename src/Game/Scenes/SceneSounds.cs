using Keb.Game.Content.Sound;

namespace Keb.Game.Scenes;

/// <summary>How a scene's build takes over the sounds its load made.</summary>
internal static class SceneSounds
{
    /// <summary>
    /// Hands the sounds the load made over to the scene being built: the builder lives as long as the game and
    /// keeps none of them, so that they go with the scene. The loops played before that the scene does not
    /// play go too (the menu's, a round's): the device's copy of each goes once nothing holds it.
    /// </summary>
    /// <param name="plays">The loops the scene plays, kept.</param>
    public static T HandOver<T>(ref T? held, IReadOnlyList<MusicMood> plays)
        where T : class =>
        HandOver(ref held, static () => throw new InvalidOperationException("The scene's sounds are made while it loads."), plays);

    /// <summary>As <see cref="HandOver{T}(ref T, IReadOnlyList{MusicMood})"/>, making the sounds with <paramref name="make"/> when a build came without its load.</summary>
    public static T HandOver<T>(ref T? held, Func<T> make, IReadOnlyList<MusicMood> plays)
        where T : class
    {
        var sounds = held ?? make();
        held = null;
        SoundLibrary.LetGoOfPlayedMusicBut(plays);
        return sounds;
    }
}

using Keb.Game.Content.Sound;
using Keb.Platform.Audio;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>The music and effects of the puzzle scene, taken from the sound library.</summary>
internal sealed record PuzzleSoundSet(AudioClip Music, AudioClip Push, AudioClip BoxOnTarget, AudioClip Solved, AudioClip Ready, AudioClip Click)
{
    public static PuzzleSoundSet Make() => new(
        SoundLibrary.GetMusic(MusicMood.Puzzle),
        SoundLibrary.Get(SoundId.PuzzlePush),
        SoundLibrary.Get(SoundId.PuzzleBoxOnTarget),
        SoundLibrary.Get(SoundId.PuzzleSolved),
        SoundLibrary.Get(SoundId.ReadySetDefend),
        SoundLibrary.Get(SoundId.UiClick));
}

/*
 * Turns a sound id into a finished audio clip. Create opens a one-shot canvas seeded from the id,
 * looks up the recipe method for that id, lets it play its tones into the canvas, and then has the
 * canvas level the result and wrap it as a clip. The class keeps no state between calls.
 */
using Keb.Platform.Audio;

namespace Keb.Game.Content.Sound;

/// <summary>Builds one effect from its recipe. Each call synthesises afresh; <see cref="SoundLibrary"/> caches.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Added to the id to give each effect its own noise seed: an id of 3 gives 0x5EED0003.
    /// Changing it changes the noise in the effects.
    /// </summary>
    private const uint SeedBase = 0x5EED0000;

    /// <summary>
    /// The same id gets the same seed on each call, so the random part of a sound repeats exactly.
    /// </summary>
    public static AudioClip Create(SoundId id)
    {
        var canvas = SoundCanvas.OneShot(SeedBase + (uint)id);
        // Recipe only selects the method; the second pair of brackets runs it on the canvas. An id
        // with no recipe throws here, before a clip exists.
        Recipe(id)(canvas);
        // Must come after the recipe, since it blocks DC, fades the last 5 ms and scales the peak
        // to the target level. Gains inside a recipe therefore set balance between its layers, not
        // the loudness of the clip.
        return canvas.Finish("sfx/" + id);
    }

    /// <summary>
    /// Maps ids to methods without calling them, so each recipe must be static, take a single
    /// canvas and return nothing. A new SoundId needs an arm here or Create throws for it.
    /// </summary>
    private static Action<SoundCanvas> Recipe(SoundId id) => id switch
    {
        SoundId.UiClick => InterfaceSounds.UiClick,
        SoundId.CardPick => InterfaceSounds.CardPick,
        SoundId.CardDenied => InterfaceSounds.CardDenied,
        SoundId.Coin => InterfaceSounds.Coin,
        SoundId.Pop => LawnSounds.Pop,
        SoundId.Plink => LawnSounds.Plink,
        SoundId.Shoot => LawnSounds.Shoot,
        SoundId.Bite => LawnSounds.Bite,
        SoundId.Eat => LawnSounds.Eat,
        SoundId.ZombieGroan => LawnSounds.ZombieGroan,
        SoundId.Boom => LawnSounds.Boom,
        SoundId.SunCollect => LawnSounds.SunCollect,
        SoundId.Shovel => LawnSounds.Shovel,
        SoundId.Freeze => LawnSounds.Freeze,
        SoundId.Splat => LawnSounds.Splat,
        SoundId.BallRoll => LawnSounds.BallRoll,
        SoundId.Lawnmower => LawnSounds.Lawnmower,
        SoundId.BuzzerLose => JingleSounds.BuzzerLose,
        SoundId.WinFanfare => JingleSounds.WinFanfare,
        SoundId.HugeWave => JingleSounds.HugeWave,
        SoundId.ReadySetDefend => JingleSounds.ReadySetDefend,
        SoundId.MazeDot => MazeSounds.MazeDot,
        SoundId.MazeEnergizer => MazeSounds.MazeEnergizer,
        SoundId.MazeGhostEaten => MazeSounds.MazeGhostEaten,
        SoundId.MazeDeath => MazeSounds.MazeDeath,
        SoundId.PuzzleStep => PuzzleSounds.PuzzleStep,
        SoundId.PuzzlePush => PuzzleSounds.PuzzlePush,
        SoundId.PuzzleBoxOnTarget => PuzzleSounds.PuzzleBoxOnTarget,
        SoundId.PuzzleSolved => PuzzleSounds.PuzzleSolved,
        SoundId.PaperRip => LawnSounds.PaperRip,
        SoundId.MazeIntro => MazeSounds.MazeIntro,
        SoundId.MazeFruit => MazeSounds.MazeFruit,
        SoundId.MazeExtraLife => MazeSounds.MazeExtraLife,
        SoundId.MazeWin => MazeSounds.MazeWin,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no sound effect with this id."),
    };
}

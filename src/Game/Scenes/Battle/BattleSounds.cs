using Keb.Game.Content.Sound;
using Keb.Game.Zombies;
using Keb.Platform.Audio;

namespace Keb.Game.Scenes.Battle;

/// <summary>The music and effects a lawn round plays, taken from the sound library.</summary>
internal sealed record BattleSounds(
    AudioClip? DayMusic,
    AudioClip? NightMusic,
    AudioClip? MiniGameMusic,
    AudioClip Lose,
    AudioClip Win,
    AudioClip Ready,
    AudioClip ZombiesComing,
    AudioClip HugeWave,
    AudioClip SunCollect,
    AudioClip ShovelLift,
    AudioClip ShovelPutBack,
    AudioClip CardPick,
    AudioClip CardDenied,
    AudioClip Plant,
    AudioClip Click)
{
    /// <summary>
    /// The effects first (quick), then the music loops of the given lights (a round plays its light's),
    /// each a step of its own; the mini-game loop only for a mini-game (made ahead on a worker, see
    /// <see cref="BattleWarmUp.StartMiniGameMusic"/>, so that here it is only looked up).
    /// </summary>
    public static IEnumerable<float> Make(Action<BattleSounds> made, IReadOnlyList<ZombieLook> lights, bool miniGame = false)
    {
        var lose = SoundLibrary.Get(SoundId.BuzzerLose);
        var win = SoundLibrary.Get(SoundId.WinFanfare);
        var ready = SoundLibrary.Get(SoundId.ReadySetDefend);
        var coming = SoundLibrary.Get(SoundId.ZombieGroan);
        var huge = SoundLibrary.Get(SoundId.HugeWave);
        var sun = SoundLibrary.Get(SoundId.SunCollect);
        var shovel = SoundLibrary.Get(SoundId.Shovel);
        var pop = SoundLibrary.Get(SoundId.Pop);
        var click = SoundLibrary.Get(SoundId.UiClick);
        var pick = SoundLibrary.Get(SoundId.CardPick);
        var denied = SoundLibrary.Get(SoundId.CardDenied);
        yield return 0.2f;
        var day = lights.Contains(ZombieLook.Day) ? SoundLibrary.GetMusic(MusicMood.Day) : null;
        yield return 0.6f;
        var night = lights.Contains(ZombieLook.Night) ? SoundLibrary.GetMusic(MusicMood.Night) : null;
        AudioClip? mini = null;
        if (miniGame)
        {
            yield return 0.8f;
            mini = SoundLibrary.GetMusic(MusicMood.MiniGame);
        }
        made(new BattleSounds(day, night, mini, lose, win, ready, coming, huge, sun, shovel, click, pick, denied, pop, click));
        yield return 1f;
    }
}

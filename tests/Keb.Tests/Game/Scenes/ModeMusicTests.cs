using System.Runtime.CompilerServices;
using Keb.Game;
using Keb.Game.Content.Sound;
using Keb.Game.Hob;
using Keb.Game.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Game.Scenes.Puzzle;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Hosting;
using Keb.Tests.Game.Content.Sound;

namespace Keb.Tests.Game.Scenes;

/// <summary>The loops held along the way from the start menu into a mode and back, as the sound device sees them.</summary>
[Collection(PlayedMusicCollection.Collection)]
public sealed class ModeMusicTests : IDisposable
{
    private const string MenuLoop = "music/Menu";

    /// <summary>Long enough for every mode to start its own loop (the puzzle after its ready call).</summary>
    private const float SecondsToSettle = 5f;

    private readonly ListeningDevice device = new();
    private readonly HeadlessHost host;

    public ModeMusicTests()
    {
        host = new HeadlessHost(audio: device);
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = MainSceneBuilder.SceneName, Language = "en" }));
        host.Step(2);
    }

    public static TheoryData<string, MusicMood, bool> Modes => new()
    {
        // The maze plays its loop only while the chasers run scared, not as a level starts.
        { MazeLevels.SceneName, MusicMood.Maze, false },
        { PuzzleSceneBuilder.SceneName, MusicMood.Puzzle, true },
        { HobScenes.Level(1), MusicMood.TowerDefence, true },
    };

    public void Dispose()
    {
        host.Dispose();
        // Others read the loops' samples: those played here are made again for them.
        SoundLibrary.LetGoOfPlayedMusicBut([]);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void AModeEnteredFromTheMenuHoldsOnlyItsOwnLoopAndTheMenuPlaysTheSameLoopAgainOnTheWayBack(string scene, MusicMood own, bool playsOwnAtStart)
    {
        var ownLoop = "music/" + own;
        Assert.Equal(MenuLoop, NowPlaying());
        var firstMenuLoop = device.Heard[0].Bytes;

        Enter(scene);
        Assert.Equal(playsOwnAtStart, NowPlaying() == ownLoop);
        Assert.False(SoundLibrary.HasMusic(MusicMood.Menu));
        Assert.True(SoundLibrary.HasMusic(own));
        Assert.Equal(playsOwnAtStart ? new[] { ownLoop } : [], device.LoopsStillHeld());

        Enter(MainSceneBuilder.SceneName);
        Assert.Equal(MenuLoop, NowPlaying());
        Assert.Equal([MenuLoop], device.LoopsStillHeld());
        var menuPlays = device.Heard.Where(h => h.Name == MenuLoop).ToList();
        Assert.Equal(2, menuPlays.Count);
        Assert.Equal(firstMenuLoop, menuPlays[1].Bytes);
    }

    private void Enter(string scene)
    {
        Assert.True(host.World.Scenes.Load(scene));
        host.StepSeconds(SecondsToSettle);
        Assert.Equal(scene, host.World.Scenes.ActiveSceneName);
    }

    private static string? NowPlaying() => AudioManager.GetInstance().MusicSource?.Clip?.Name;

    /// <summary>Takes each clip's samples the first time it plays and lets the clip drop them, as the desktop's sound device does.</summary>
    private sealed class ListeningDevice : IAudioBackend
    {
        private readonly List<WeakReference<AudioClip>> clips = [];

        /// <summary>Every clip first heard, in order: its name and the samples it played.</summary>
        public List<(string Name, byte[] Bytes)> Heard { get; } = [];

        public void Play(AudioSource source, float fromSeconds)
        {
            // Only loops: effects are kept for the whole run, and tests running later read their samples.
            if (source.Clip is { HasSamples: true } clip && clip.Name.StartsWith("music/", StringComparison.Ordinal))
            {
                Heard.Add((clip.Name, clip.Pcm.ToArray()));
                clips.Add(new WeakReference<AudioClip>(clip));
                clip.ReleaseSamples();
            }
        }

        /// <summary>The loops heard that something still holds once the collector has run: those whose copy the device cannot free.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public List<string> LoopsStillHeld()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var held = new List<string>();
            foreach (var reference in clips)
            {
                if (reference.TryGetTarget(out var clip))
                {
                    held.Add(clip.Name);
                }
            }
            return held;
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
}

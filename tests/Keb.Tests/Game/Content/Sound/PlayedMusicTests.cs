using Keb.Game.Content.Sound;

namespace Keb.Tests.Game.Content.Sound;

/// <summary>Tests that mark the library's loops as played (their samples handed over) run alone: others read those samples.</summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
public sealed class PlayedMusicCollection
{
    public const string Collection = "played music";
}

[Collection(PlayedMusicCollection.Collection)]
public sealed class PlayedMusicTests
{
    [Fact]
    public void APlayedLoopNotKeptIsMadeAgainTheSameWhileKeptAndUnplayedLoopsStay()
    {
        var played = SoundLibrary.GetMusic(MusicMood.Puzzle);
        var playedAndKept = SoundLibrary.GetMusic(MusicMood.Maze);
        var madeAhead = SoundLibrary.GetMusic(MusicMood.TowerDefence);
        var bytes = played.Pcm.ToArray();
        var keptBytes = playedAndKept.Pcm.ToArray();
        // As the sound device does once it has its copy.
        played.ReleaseSamples();
        playedAndKept.ReleaseSamples();

        SoundLibrary.LetGoOfPlayedMusicBut([MusicMood.Maze]);

        var again = SoundLibrary.GetMusic(MusicMood.Puzzle);
        Assert.NotSame(played, again);
        Assert.Equal(bytes, again.Pcm);
        Assert.Same(playedAndKept, SoundLibrary.GetMusic(MusicMood.Maze));
        Assert.Same(madeAhead, SoundLibrary.GetMusic(MusicMood.TowerDefence));

        // Others read the kept loop's samples: it is made again for them.
        SoundLibrary.LetGoOfPlayedMusicBut([]);
        Assert.Equal(keptBytes, SoundLibrary.GetMusic(MusicMood.Maze).Pcm);
    }
}

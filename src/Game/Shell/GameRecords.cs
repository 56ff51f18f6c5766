using Keb.Game.Lawn;
using Keb.Game.Puzzle;
using Keb.Platform.Storage;

namespace Keb.Game.Shell;

/// <summary>The one serialiser for the game's records (saved progress, the puzzle's record and the packaged wave data), knowing every record type by name.</summary>
public static class GameRecords
{
    public static RecordSerializer Serializer { get; } = Create();

    private static RecordSerializer Create()
    {
        var serializer = new RecordSerializer();
        serializer.Register<SaveData>("SaveData");
        serializer.Register<SaveWave>("SaveWave");
        serializer.Register<Wave>("Wave");
        serializer.Register<Wave.Data>("Wave.Data");
        serializer.Register<ChallengeData>("ChallengeData");
        return serializer;
    }
}

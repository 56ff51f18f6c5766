using Keb.Platform.Storage;

namespace Keb.Game.Puzzle;

/// <summary>The serialiser of the puzzle's saved record, knowing its one record type by name.</summary>
public static class PuzzleRecords
{
    public static RecordSerializer Serializer { get; } = Create();

    private static RecordSerializer Create()
    {
        var serializer = new RecordSerializer();
        serializer.Register<ChallengeData>("ChallengeData");
        return serializer;
    }
}

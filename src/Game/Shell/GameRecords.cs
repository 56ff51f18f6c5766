using Keb.Platform.Storage;

namespace Keb.Game.Shell;

/// <summary>The one serialiser for the game's saved records, knowing every record type by name.</summary>
public static class GameRecords
{
    public static RecordSerializer Serializer { get; } = Create();

    private static RecordSerializer Create()
    {
        var serializer = new RecordSerializer();
        serializer.Register<SaveData>("SaveData");
        return serializer;
    }
}

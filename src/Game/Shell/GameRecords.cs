using Keb.Platform.Storage;

namespace Keb.Game.Shell;

/// <summary>The serialiser of the saved progress, knowing its record types by name.</summary>
public static class GameRecords
{
    public static RecordSerializer Serializer { get; } = Create();

    private static RecordSerializer Create()
    {
        var serializer = new RecordSerializer(exactFields: true);
        serializer.Register<SaveData>("SaveData");
        return serializer;
    }
}

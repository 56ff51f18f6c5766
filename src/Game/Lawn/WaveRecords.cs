using Keb.Platform.Storage;

namespace Keb.Game.Lawn;

/// <summary>The serialiser of the packaged wave data, knowing the wave record types by name.</summary>
public static class WaveRecords
{
    public static RecordSerializer Serializer { get; } = Create();

    private static RecordSerializer Create()
    {
        var serializer = new RecordSerializer(exactFields: true);
        serializer.Register<SaveWave>("SaveWave");
        serializer.Register<Wave>("Wave");
        serializer.Register<Wave.Data>("Wave.Data");
        return serializer;
    }
}

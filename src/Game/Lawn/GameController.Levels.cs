using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game.Lawn;

public sealed partial class GameController
{
    /// <summary>
    /// Reads the waves of a packaged resource. A missing resource, bytes that are no wave record, or a record
    /// that means no level give a log line and a result with the problem, never an exception.
    /// </summary>
    public static WaveLoad LoadWaves(string resourceName)
    {
        if (!World.Current.System<WaveResources>().TryGet(resourceName, out var bytes))
        {
            return Failed(resourceName, "the resource is missing");
        }
        try
        {
            var record = WaveRecords.Serializer.Deserialize<SaveWave>(bytes);
            return SaveWave.Check(record) is { } problem ? Failed(resourceName, problem) : new WaveLoad(record.waves, null);
        }
        catch (RecordFormatException damage)
        {
            return Failed(resourceName, damage.Message);
        }
    }

    private static WaveLoad Failed(string resourceName, string problem)
    {
        var message = $"Waves '{resourceName}' could not be read: {problem}.";
        Log.Error(message);
        return new WaveLoad([], message);
    }
}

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
        var load = ReadWaves(resourceName);
        if (load.Problem is { } problem)
        {
            Log.Error(problem);
        }
        return load;
    }

    /// <summary>The same without the log line: a look ahead at what a level brings, before its round reads it.</summary>
    internal static WaveLoad ReadWaves(string resourceName)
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

    private static WaveLoad Failed(string resourceName, string problem) =>
        new([], $"Waves '{resourceName}' could not be read: {problem}.");
}

using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game.Lawn;

public sealed partial class GameController
{
    /// <summary>
    /// Reads the waves of a packaged resource. A missing resource or bytes that are no wave record give a
    /// log line and a result with the problem, never an exception.
    /// </summary>
    public static WaveLoad LoadWaves(string resourceName)
    {
        if (!World.Current.System<WaveResources>().TryGet(resourceName, out var bytes))
        {
            return Failed(resourceName, "the resource is missing");
        }
        try
        {
            return new WaveLoad(WaveRecords.Serializer.Deserialize<SaveWave>(bytes).waves ?? [], null);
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

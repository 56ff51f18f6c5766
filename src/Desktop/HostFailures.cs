using Keb.Platform.Services;

namespace Keb.Desktop;

/// <summary>
/// A game error that reached the window's loop: logged once for each kind and place, and the window goes
/// on with the next frame instead of closing in the player's face.
/// </summary>
internal sealed class HostFailures
{
    private readonly HashSet<(string Where, Type Kind, string Message)> reported = [];

    public void Report(string where, Exception failure)
    {
        if (reported.Add((where, failure.GetType(), failure.Message)))
        {
            Log.Error($"The game failed in {where}; it goes on: {failure}");
        }
    }
}

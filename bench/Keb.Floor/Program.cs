using System.Diagnostics;
using System.Globalization;

namespace Keb.Floor;

/// <summary>
/// Runs the plain window for a number of frames (1500 unless given), printing when the first frame was
/// drawn after launch and, at the end, the resident memory, as the game logs them.
/// </summary>
internal static class Program
{
    private const double Megabyte = 1024 * 1024;

    private static int Main(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1500;
        using var game = new FloorGame(new FlatMovers(10_000), frames);
        game.FirstFrameDrawn += () =>
        {
            var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"First frame drawn {sinceLaunch.TotalMilliseconds:0} ms after launch."));
        };
        game.LastFrameDrawn += () =>
        {
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Memory: resident {process.WorkingSet64 / Megabyte:0.0} MB after {frames} frames."));
        };
        game.Run();
        return 0;
    }
}

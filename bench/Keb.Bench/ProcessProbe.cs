using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Keb.Bench;

/// <summary>
/// The real game as a process, several runs of one scene: launch to the first drawn frame and, after the
/// given frames, resident memory, the managed heap and the textures on the graphics card, as the game logs
/// them at the end of a run of set frames. Each run has its own empty log and data folders; sound goes to
/// OpenAL's null device. Run it under a display (xvfb-run).
/// </summary>
internal static partial class ProcessProbe
{
    public static void Run(string scene, int runs, int frames, string gameFolder)
    {
        var game = Path.Combine(gameFolder, "Keb.Desktop.dll");
        var firstFrames = new List<double>(runs);
        var resident = new List<double>(runs);
        string? lastMemory = null;
        for (var i = 0; i < runs; i++)
        {
            var state = Directory.CreateTempSubdirectory("keb-bench-state-");
            var data = Directory.CreateTempSubdirectory("keb-bench-data-");
            try
            {
                var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var argument in new[] { game, "--scene", scene, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", data.FullName })
                {
                    start.ArgumentList.Add(argument);
                }
                start.Environment["XDG_STATE_HOME"] = state.FullName;
                start.Environment["SDL_AUDIODRIVER"] = "dummy";
                start.Environment["ALSOFT_DRIVERS"] = "null";
                using var process = Process.Start(start)!;
                process.StandardOutput.ReadToEnd();
                process.StandardError.ReadToEnd();
                process.WaitForExit();
                var log = File.ReadAllText(Path.Combine(state.FullName, "LawnKeepers", "game.log"));
                firstFrames.Add(double.Parse(FirstFrame().Match(log).Groups[1].Value, CultureInfo.InvariantCulture));
                var memory = MemoryLine().Match(log);
                resident.Add(double.Parse(memory.Groups[1].Value, CultureInfo.InvariantCulture));
                lastMemory = memory.Value;
            }
            finally
            {
                state.Delete(recursive: true);
                data.Delete(recursive: true);
            }
        }
        firstFrames.Sort();
        resident.Sort();
        Console.WriteLine($"{scene}, {runs} runs of {frames} frames ({gameFolder}): first frame median {firstFrames[runs / 2]:0} ms ({firstFrames[0]:0} to {firstFrames[^1]:0}); "
            + $"resident median {resident[runs / 2]:0.0} MB ({resident[0]:0.0} to {resident[^1]:0.0}); last run: {lastMemory}");
    }

    [GeneratedRegex(@"First frame drawn (\d+) ms after launch")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"Memory: resident ([\d.]+) MB.*")]
    private static partial Regex MemoryLine();
}

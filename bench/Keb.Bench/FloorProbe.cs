/*
 * Draw runs the plain game in this process and collects the draw times it reports through an
 * event, while Process launches Keb.Floor.dll again and again and reads two figures from the text
 * it prints. Both sort their samples and pick figures by index. The two generated patterns tie
 * Process to the exact wording of the child's output.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Keb.Floor;

namespace Keb.Bench;

/// <summary>
/// The plain MonoGame program (`Keb.Floor`) beside the engine's probes: its draw CPU in this process, with
/// the draw probe's frames, and as a process of its own, launch to first frame and resident memory.
/// </summary>
internal static partial class FloorProbe
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;

    public static void Draw()
    {
        var samples = new List<double>(MeasuredFrames);
        var seen = 0;
        using var game = new FloorGame(new FlatMovers(10_000), WarmUpFrames + MeasuredFrames);
        game.DrawMeasured += elapsed =>
        {
            // The count rises before the comparison, so calls 1 to 240 are dropped and call 241
            // gives the first sample.
            if (++seen > WarmUpFrames)
            {
                samples.Add(elapsed.TotalMilliseconds);
            }
        };
        game.Run();
        samples.Sort();
        // With all 600 samples the median is sorted entry 300 and p90 is entry 540.
        Console.WriteLine($"floor draw, own CPU (10,000 sprites, 1280x720, one sprite batch): median {samples[samples.Count / 2]:0.000} ms, p90 {samples[(int)(samples.Count * 0.9)]:0.000} ms over {samples.Count} frames after {WarmUpFrames} warm-up frames");
    }

    public static void Process(int runs, int frames)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Keb.Floor.dll");
        var firstFrames = new List<double>(runs);
        var resident = new List<double>(runs);
        for (var i = 0; i < runs; i++)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(program);
            start.ArgumentList.Add(frames.ToString(CultureInfo.InvariantCulture));
            start.Environment["SDL_AUDIODRIVER"] = "dummy";
            using var process = System.Diagnostics.Process.Start(start)!;
            // Standard output is drained before the wait, because a child blocked on a full pipe
            // would never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            // If the line is absent, the group is empty and Parse throws, which ends the probe
            // instead of recording a false sample.
            firstFrames.Add(double.Parse(FirstFrame().Match(output).Groups[1].Value, CultureInfo.InvariantCulture));
            resident.Add(double.Parse(Resident().Match(output).Groups[1].Value, CultureInfo.InvariantCulture));
        }
        firstFrames.Sort();
        resident.Sort();
        // For an even number of runs this takes the upper of the two middle values, such as entry
        // 2 of 4.
        Console.WriteLine($"floor process, {runs} runs of {frames} frames: first frame median {firstFrames[runs / 2]:0} ms ({firstFrames[0]:0} to {firstFrames[^1]:0}); "
            + $"resident median {resident[runs / 2]:0.0} MB ({resident[0]:0.0} to {resident[^1]:0.0})");
    }

    [GeneratedRegex(@"First frame drawn (\d+) ms after launch")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"Memory: resident ([\d.]+) MB")]
    private static partial Regex Resident();
}

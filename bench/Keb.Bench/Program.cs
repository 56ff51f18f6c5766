/*
 * Picks one benchmark or probe by the first argument and runs it in this process. BenchmarkDotNet
 * cases pass the remaining arguments on to BenchmarkRunner, while probe cases read their own
 * positional values from args. A case with a length guard that isn't met falls through to the
 * usage text, just as an unknown mode does. The exit code is 0 for a run that returns or for help,
 * and 2 for a command line that matched nothing.
 */
using BenchmarkDotNet.Running;

namespace Keb.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        // No arguments act as "help", which has no case of its own and so lands in default. That
        // also means args[1..] is only evaluated when args has at least one element; on an empty
        // array it would throw.
        var mode = args.Length > 0 ? args[0] : "help";
        switch (mode)
        {
            case "frame":
                BenchmarkRunner.Run<FrameStepBenchmark>(args: args[1..]);
                return 0;
            case "defenders":
                BenchmarkRunner.Run<DefenderFrameBenchmark>(args: args[1..]);
                return 0;
            case "ui":
                BenchmarkRunner.Run<UiFrameBenchmark>(args: args[1..]);
                return 0;
            case "draw":
                DrawProbe.Run();
                return 0;
            case "floor-frame":
                BenchmarkRunner.Run<FloorFrameBenchmark>(args: args[1..]);
                return 0;
            case "floor-draw":
                FloorProbe.Draw();
                return 0;
            // The guard keeps args[1] and args[2] in range: "floor-process 5" has length 2, so it
            // prints the usage and returns 2. Text that is not a number passes the guard and
            // throws in int.Parse.
            case "floor-process" when args.Length >= 3:
                FloorProbe.Process(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
                return 0;
            case "alloc":
                AllocationProbe.Run();
                return 0;
            case "lawn":
                LawnStressProbe.Run();
                return 0;
            case "menu-art":
                MenuArtProbe.Run();
                return 0;
            case "lawn-frame":
                BenchmarkRunner.Run<LawnFrameBenchmark>(args: args[1..]);
                return 0;
            case "lawn-alloc":
                LawnAllocationProbe.Run();
                return 0;
            case "lawn-draw":
                // Only the exact word "firing" selects Firing; a missing or different word gives
                // Held.
                LawnDrawProbe.Run(args.Length > 1 && args[1] == "firing" ? LawnFire.Firing : LawnFire.Held);
                return 0;
            case "lawn-shot" when args.Length == 4:
                LawnDrawProbe.Screenshot(args[1] == "firing" ? LawnFire.Firing : LawnFire.Held, int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), args[3]);
                return 0;
            case "lawn-load":
                // The length is tested first because args[1] does not exist for a bare
                // "lawn-load".
                LawnLoadProbe.Run(args.Length < 2 ? LawnLoadCase.Direct : args[1] switch
                {
                    "background" => LawnLoadCase.Background,
                    "after-menu" => LawnLoadCase.AfterMenu,
                    _ => LawnLoadCase.Direct,
                });
                return 0;
            case "process" when args.Length >= 4:
                ProcessProbe.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture), args.Length > 4 ? args[4] : AppContext.BaseDirectory);
                return 0;
            case "menu-load":
                MenuLoadProbe.Run(direct: args.Length > 1 && args[1] == "direct");
                return 0;
            case "lawn-art":
                LawnArtProbe.Run();
                return 0;
            case "hob":
                HobProbe.Run();
                return 0;
            case "hob-draw":
                HobProbe.Draw();
                return 0;
            case "maze":
                MazeProbe.Run();
                return 0;
            case "maze-draw":
                MazeProbe.Draw();
                return 0;
            default:
                Console.Error.WriteLine("usage: Keb.Bench frame | floor-frame | floor-draw | floor-process RUNS FRAMES | ui | defenders | alloc | draw | menu-art | lawn-art | lawn | lawn-frame | lawn-alloc | lawn-draw [held|firing] | lawn-shot held|firing FRAMES FILE | lawn-load [background|after-menu] | menu-load [direct] | process SCENE RUNS FRAMES [GAME_FOLDER] | maze | maze-draw");
                // Reached for "help" and for mistakes alike, so the mode decides whether a script
                // sees success.
                return mode == "help" ? 0 : 2;
        }
    }
}

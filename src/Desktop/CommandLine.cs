/*
 * Turns the argument list into options in one pass from left to right, then checks the one rule
 * that spans two options. Parse stops at the first problem and returns its message in the result
 * instead of throwing, so a caller gets either Options or Error and the other is null. Values that
 * were not given stay null, except the window size, which falls back to its default.
 */
using System.Globalization;

namespace Keb.Desktop;

/// <summary>Reads the program's arguments into <see cref="DesktopOptions"/>, or says what is wrong with them.</summary>
public static class CommandLine
{
    public const string Usage =
        """
        Usage: Keb.Desktop [options]

          --scene NAME        start in the scene NAME instead of the loading scene
          --lang CODE         use the language CODE (en, zh-CN, zh-TW ...) instead of the device's
          --data-dir DIR      keep settings and saves in DIR (also: environment variable KEB_DATA_DIR)
          --frames N          run N frames, then quit
          --screenshot FILE   with --frames: save the last frame as a PNG picture in FILE
          --size WxH          open the window W pixels wide and H high (for example 1024x768)
          --help              show this text
        """;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        string? scene = null;
        string? language = null;
        string? dataFolder = null;
        string? screenshot = null;
        int? frames = null;
        WindowSize? size = null;
        // Remembers the options met so far, so a repeat is an error rather than the last value
        // winning. The comparison is ordinal, as is the match on option names, so case matters.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            // Help returns at once and ignores whatever follows, but a mistake before it is still
            // reported first.
            if (option is "--help" or "-h")
            {
                return new CommandLineResult(new DesktopOptions { ShowHelp = true }, null);
            }
            // A new option must be added here, to the switch and to Usage. If it is missing from
            // the switch, its value is read as a frame count by the default case.
            if (option is not ("--scene" or "--lang" or "--data-dir" or "--frames" or "--screenshot" or "--size"))
            {
                return Failure($"Unknown option '{option}'.");
            }
            if (!seen.Add(option))
            {
                return Failure($"{option} is given twice.");
            }
            // A following "--name" counts as a missing value, so "--scene --frames 5" fails on
            // --scene. A single dash is let through, so "--frames -5" gets the more exact message
            // below.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            {
                return Failure($"{option} needs a value.");
            }
            // Moves i onto the value, so the loop's own increment goes on to the next option.
            var value = args[++i];
            switch (option)
            {
                case "--scene":
                    scene = value;
                    break;
                case "--lang":
                    language = value;
                    break;
                case "--data-dir":
                    dataFolder = value;
                    break;
                case "--screenshot":
                    screenshot = value;
                    break;
                case "--size":
                    size = WindowSize.Parse(value);
                    if (size is null)
                    {
                        return Failure($"--size needs a width and a height from {WindowSize.Smallest} to {WindowSize.Largest} pixels, like 1280x720, not '{value}'.");
                    }
                    break;
                default:
                    // NumberStyles.None accepts digits only, so "+5", " 5" and "1,000" fail, as
                    // does a number too large for int. Zero parses and is turned down by the count
                    // test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                    {
                        return Failure($"--frames needs a whole number of at least 1, not '{value}'.");
                    }
                    frames = count;
                    break;
            }
        }
        // Checked after the loop so that the two options may come in either order.
        if (screenshot is not null && frames is null)
        {
            return Failure("--screenshot needs --frames N to know when to take the picture.");
        }
        var options = new DesktopOptions
        {
            Game = new() { StartScene = scene, Language = language, DataFolder = dataFolder },
            Frames = frames,
            ScreenshotPath = screenshot,
            WindowSize = size ?? WindowSize.Default,
        };
        return new CommandLineResult(options, null);
    }

    private static CommandLineResult Failure(string message) => new(null, message);
}

/// <summary>Either the options or the reason there are none.</summary>
public sealed record CommandLineResult(DesktopOptions? Options, string? Error);

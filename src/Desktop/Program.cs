/*
 * Turns the command line into a running game and its outcome into an exit code. Bad arguments and
 * help return before the log or world exists; after that the world is configured, then handed to
 * the window, whose loop runs until the game exits.
 */
using Keb.Game;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Desktop;

public static class Program
{
    public const int BadArguments = 2;
    public const int Failed = 1;

    public static int Main(string[] args)
    {
        MemoryRelease.ConfigureNativeHeaps();
        var parsed = CommandLine.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"{parsed.Error}\n\n{CommandLine.Usage}");
            return BadArguments;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        using var log = GameLog.Open();
        using var world = new World(Random.Shared.Next(), SoundEffectAudioBackend.CreateOrSilent());
        // Null means success; otherwise the text goes to the error output and no window opens.
        var error = GameSetup.Configure(world, options.Game with { StartsInBackground = true });
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            return BadArguments;
        }
        try
        {
            // Declared after the log and world, so it is disposed before them, also when an
            // exception leaves the block.
            using var game = new DesktopGame(world, options with { StartColour = GameSetup.StartColour }, TextLanguageNow(DeviceLanguage.Current));
            game.Run();
            // Sound voices go before the window takes the sound system down with it.
            world.Dispose();
            // Nonzero when the requested screenshot could not be saved.
            return game.ExitCode;
        }
        catch (FileNotFoundException missing)
        {
            // Reached, for example, when loading the fonts at startup finds a file missing; other
            // exception types are not caught here.
            Console.Error.WriteLine(missing.Message);
            return Failed;
        }
    }

    /// <summary>The language the game's texts are in: the settings' choice once they exist, the device's until then.</summary>
    public static Func<SystemLanguage> TextLanguageNow(SystemLanguage device) =>
        () => Settings.control.Exists() ? Settings.control!.AssignLanguage : device;
}

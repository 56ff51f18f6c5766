using Keb.Game;
using Keb.Platform.Core;
using Keb.Platform.Storage;

namespace Keb.Desktop;

public static class Program
{
    public const int BadArguments = 2;

    public static int Main(string[] args)
    {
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
        DataFolder.Override = options.Game.DataFolder;
        using var world = new World(Random.Shared.Next(), SoundEffectAudioBackend.CreateOrSilent());
        var error = GameSetup.Configure(world, options.Game);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            return BadArguments;
        }
        using var game = new DesktopGame(world, options);
        game.Run();
        return game.ExitCode;
    }
}

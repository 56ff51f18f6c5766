using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Desktop;

/// <summary>The program's log file in the state folder, for as long as the program runs; the console then shows only warnings and errors.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly LogFile? file;

    private GameLog(LogFile? file)
    {
        this.file = file;
    }

    /// <summary>Opens the log file; when it cannot be opened, says so once and the game runs without one.</summary>
    public static GameLog Open()
    {
        var folder = StateFolder.Path;
        if (folder is null)
        {
            Log.Warning("There is no home folder for the log file; the game keeps no log.");
            return new GameLog(null);
        }
        try
        {
            var file = LogFile.Open(folder);
            Log.File = file;
            return new GameLog(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file cannot be written in {folder} ({failure.Message}); the game keeps no log.");
            return new GameLog(null);
        }
    }

    public void Dispose()
    {
        if (file is null)
        {
            return;
        }
        if (Log.File == file)
        {
            Log.File = null;
        }
        file.Dispose();
    }
}

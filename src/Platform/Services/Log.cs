namespace Keb.Platform.Services;

/// <summary>
/// The engine log: plain lines, kept for tests to read. Every line goes to the log file when there is
/// one; warnings and errors also go to the console.
/// </summary>
public static class Log
{
    private const int KeptLines = 512;
    private static readonly Queue<string> recent = new();
    private static readonly object gate = new();

    /// <summary>Where warnings and errors go besides the kept list; null silences them (tests, benchmarks).</summary>
    public static TextWriter? Output { get; set; } = Console.Error;

    private static LogFile? file;

    /// <summary>Where every line goes, information too; null keeps none. Set between two lines, never during one.</summary>
    public static LogFile? File
    {
        get
        {
            lock (gate)
            {
                return file;
            }
        }
        set
        {
            lock (gate)
            {
                file = value;
            }
        }
    }

    public static void Info(string message) => Write(message, alert: false);

    public static void Warning(string message) => Write("warning: " + message, alert: true);

    public static void Error(string message) => Write("error: " + message, alert: true);

    /// <summary>The most recent lines, oldest first.</summary>
    public static IReadOnlyList<string> Recent
    {
        get
        {
            lock (gate)
            {
                return recent.ToArray();
            }
        }
    }

    public static bool Contains(string fragment)
    {
        lock (gate)
        {
            foreach (var line in recent)
            {
                if (line.Contains(fragment, StringComparison.Ordinal))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public static void ClearRecent()
    {
        lock (gate)
        {
            recent.Clear();
        }
    }

    private static void Write(string line, bool alert)
    {
        string? lostFile = null;
        lock (gate)
        {
            if (recent.Count == KeptLines)
            {
                recent.Dequeue();
            }
            recent.Enqueue(line);
            if (file is not null && !file.Append(line, flush: alert))
            {
                lostFile = file.Path;
                file = null;
            }
        }
        if (lostFile is not null)
        {
            Output?.WriteLine($"warning: the log file {lostFile} cannot be written any more; the log goes on only here.");
        }
        if (alert)
        {
            Output?.WriteLine(line);
        }
    }
}

namespace Keb.Platform.Services;

/// <summary>The engine log: plain lines, written to standard error and kept for tests to read.</summary>
public static class Log
{
    private const int KeptLines = 512;
    private static readonly Queue<string> recent = new();
    private static readonly object gate = new();

    /// <summary>Where lines go besides the kept list; null silences the console (tests).</summary>
    public static TextWriter? Output { get; set; } = Console.Error;

    public static void Info(string message) => Write(message);

    public static void Warning(string message) => Write("warning: " + message);

    public static void Error(string message) => Write("error: " + message);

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

    private static void Write(string line)
    {
        lock (gate)
        {
            if (recent.Count == KeptLines)
            {
                recent.Dequeue();
            }
            recent.Enqueue(line);
        }
        Output?.WriteLine(line);
    }
}

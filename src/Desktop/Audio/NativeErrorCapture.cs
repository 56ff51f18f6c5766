using System.Runtime.InteropServices;

namespace Keb.Desktop;

/// <summary>
/// Catches what native libraries write straight to the process's standard error while a piece of work
/// runs (the sound system prints its device probing there), so that it can go to the log instead of
/// the console. Where the POSIX calls are missing the work just runs and nothing is caught.
/// </summary>
internal static class NativeErrorCapture
{
    private const int StandardError = 2;

    /// <summary>Runs <paramref name="work"/>; <paramref name="lines"/> are the non-empty lines written to standard error meanwhile.</summary>
    public static T Run<T>(Func<T> work, out IReadOnlyList<string> lines)
    {
        lines = [];
        var diversion = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Diversion.Start() : null;
        try
        {
            return work();
        }
        finally
        {
            if (diversion is not null)
            {
                lines = diversion.End();
            }
        }
    }

    /// <summary>Standard error pointed at a file of its own, and the way back.</summary>
    private sealed class Diversion
    {
        private readonly string path;
        private readonly int saved;

        private Diversion(string path, int saved)
        {
            this.path = path;
            this.saved = saved;
        }

        public static Diversion? Start()
        {
            var path = Path.Combine(Path.GetTempPath(), $"keb-stderr-{Environment.ProcessId}-{Guid.NewGuid():N}.txt");
            try
            {
                var saved = dup(StandardError);
                if (saved < 0)
                {
                    return null;
                }
                using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
                {
                    Console.Error.Flush();
                    if (dup2((int)file.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
                    {
                        close(saved);
                        File.Delete(path);
                        return null;
                    }
                }
                return new Diversion(path, saved);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        public IReadOnlyList<string> End()
        {
            Console.Error.Flush();
            dup2(saved, StandardError);
            close(saved);
            try
            {
                var lines = File.ReadAllLines(path);
                File.Delete(path);
                return Array.FindAll(lines, line => line.Length > 0);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int from, int to);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}

namespace Keb.Platform.Storage;

/// <summary>Record bytes that cannot be read: damaged, truncated, foreign, or of another record type.</summary>
public sealed class RecordFormatException : Exception
{
    public RecordFormatException(string problem)
        : this(problem, "")
    {
    }

    private RecordFormatException(string problem, string path)
        : base(path.Length == 0 ? problem : $"{problem} (at {path})")
    {
        Problem = problem;
        FieldPath = path;
    }

    /// <summary>What is wrong, without the location.</summary>
    public string Problem { get; }

    /// <summary>Where it went wrong, such as <c>SaveData.levels[2].score</c>; empty outside any record.</summary>
    public string FieldPath { get; }

    /// <summary>The same problem, one level further out (a field name, an element index, the root type).</summary>
    internal RecordFormatException Within(string outerPath) => new(Problem, outerPath + FieldPath);
}

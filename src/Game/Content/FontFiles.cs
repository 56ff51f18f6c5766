namespace Keb.Game.Content;

/// <summary>
/// Where the shipped fonts are, and the order to chain them in for a language: the first face
/// that has a character draws it, so the face whose glyph shapes suit the language goes first.
/// </summary>
public sealed class FontFiles
{
    private const string TraditionalChinese = "ChineseTraditional";

    /// <summary>The fonts in the Fonts folder beside the running program.</summary>
    public static FontFiles Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "Fonts"));

    public FontFiles(string directory)
    {
        Directory = Path.GetFullPath(directory);
    }

    public string Directory { get; }

    /// <summary>Simplified Chinese glyph shapes; also covers Latin.</summary>
    public string Simplified(FontWeight weight) => PathOf("SC", weight);

    /// <summary>Traditional Chinese glyph shapes; also covers Latin.</summary>
    public string Traditional(FontWeight weight) => PathOf("TC", weight);

    /// <summary>
    /// The font files for <paramref name="languageName"/> (a language name such as "English" or
    /// "ChineseTraditional"), first choice first.
    /// </summary>
    /// <exception cref="FileNotFoundException">A font file is missing from <see cref="Directory"/>.</exception>
    public IReadOnlyList<string> ForLanguage(string languageName, FontWeight weight = FontWeight.Bold)
    {
        string[] order = string.Equals(languageName, TraditionalChinese, StringComparison.Ordinal)
            ? [Traditional(weight), Simplified(weight)]
            : [Simplified(weight), Traditional(weight)];
        foreach (var path in order)
        {
            if (!File.Exists(path))
            {
                throw new FileNotFoundException(
                    $"Font file missing: {path}. The game's fonts are installed in a Fonts folder beside the program; reinstall the game to restore them.",
                    path);
            }
        }
        return order;
    }

    private string PathOf(string region, FontWeight weight) =>
        Path.Combine(Directory, $"NotoSans{region}-{weight}.otf");
}

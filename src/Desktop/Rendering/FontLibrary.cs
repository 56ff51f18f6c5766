using FontStashSharp;
using Keb.Game.Content;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Desktop;

/// <summary>
/// The shipped fonts as font systems by weight and language, chained in the order the language
/// wants (traditional Chinese faces first only for traditional Chinese). Made when first asked for.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private const int AtlasSize = 1024;
    private const string TraditionalName = "ChineseTraditional";
    private const string SimplifiedName = "ChineseSimplified";
    private const string EnglishName = "English";

    private readonly FontFiles files;
    private readonly GlyphRenderer glyphRenderer;
    private readonly Dictionary<string, byte[]> fileBytes = [];
    private readonly Dictionary<(string Language, FontStyle Style), FontSystem> systems = [];

    public FontLibrary(FontFiles files, GlyphRenderer glyphRenderer)
    {
        this.files = files;
        this.glyphRenderer = glyphRenderer;
    }

    /// <summary>The language name that picks the font order; the simplified faces cover Latin too.</summary>
    public static string LanguageName(SystemLanguage language) => language switch
    {
        SystemLanguage.ChineseTraditional => TraditionalName,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => SimplifiedName,
        _ => EnglishName,
    };

    /// <exception cref="FileNotFoundException">A shipped font file is missing.</exception>
    public FontSystem For(SystemLanguage language, FontStyle style)
    {
        var key = (Language: LanguageName(language), Style: style);
        if (!systems.TryGetValue(key, out var system))
        {
            system = Load(files.ForLanguage(key.Language, style == FontStyle.Regular ? FontWeight.Regular : FontWeight.Bold));
            systems.Add(key, system);
        }
        return system;
    }

    public void Dispose()
    {
        foreach (var system in systems.Values)
        {
            system.Dispose();
        }
        systems.Clear();
    }

    private FontSystem Load(IReadOnlyList<string> paths)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            GlyphRenderer = glyphRenderer,
        });
        foreach (var path in paths)
        {
            // Both orders of a weight chain the same two files; read each once.
            if (!fileBytes.TryGetValue(path, out var bytes))
            {
                bytes = File.ReadAllBytes(path);
                fileBytes.Add(path, bytes);
            }
            system.AddFont(bytes);
        }
        return system;
    }
}

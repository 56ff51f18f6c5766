using FontStashSharp;
using Keb.Game.Content;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Desktop;

/// <summary>The shipped fonts as font systems, one per weight, chained in the order the language wants.</summary>
public sealed class FontLibrary : IDisposable
{
    private const int AtlasSize = 2048;

    private readonly FontSystem bold;
    private readonly FontSystem regular;

    public FontLibrary(FontFiles files, string languageName, GlyphRenderer glyphRenderer)
    {
        bold = Load(files.ForLanguage(languageName, FontWeight.Bold), glyphRenderer);
        regular = Load(files.ForLanguage(languageName, FontWeight.Regular), glyphRenderer);
    }

    /// <summary>The language name that picks the font order: traditional Chinese faces first only for traditional Chinese.</summary>
    public static string LanguageName(SystemLanguage language) => language switch
    {
        SystemLanguage.ChineseTraditional => "ChineseTraditional",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "ChineseSimplified",
        _ => "English",
    };

    public FontSystem For(FontStyle style) => style == FontStyle.Regular ? regular : bold;

    public void Dispose()
    {
        bold.Dispose();
        regular.Dispose();
    }

    private static FontSystem Load(IReadOnlyList<string> paths, GlyphRenderer glyphRenderer)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            GlyphRenderer = glyphRenderer,
        });
        foreach (var path in paths)
        {
            system.AddFont(File.ReadAllBytes(path));
        }
        return system;
    }
}

using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The bold faces lettering is drawn with. The font files shipped in the Fonts folder next to the game
/// come first; a system Noto Sans CJK collection stands in where they are missing.
/// Traditional Chinese gets its own face because the glyph shapes differ.
/// </summary>
public sealed class ArtTypefaces
{
    public const string SimplifiedFile = "NotoSansSC-Bold.otf";
    public const string TraditionalFile = "NotoSansTC-Bold.otf";
    public const string SystemCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    private const string SimplifiedFamily = "Noto Sans CJK SC";
    private const string TraditionalFamily = "Noto Sans CJK TC";

    private readonly string _fontsFolder;
    private readonly string _systemCollection;
    private readonly Lazy<SKTypeface> _simplified;
    private readonly Lazy<SKTypeface> _traditional;

    public ArtTypefaces(string fontsFolder, string systemCollection)
    {
        _fontsFolder = fontsFolder;
        _systemCollection = systemCollection;
        // Publication-only: a failed look-up is retried next time instead of being remembered.
        _simplified = new(() => Load(SimplifiedFile, SimplifiedFamily), LazyThreadSafetyMode.PublicationOnly);
        _traditional = new(() => Load(TraditionalFile, TraditionalFamily), LazyThreadSafetyMode.PublicationOnly);
    }

    /// <summary>Fonts folder beside the game, then the system collection.</summary>
    public static ArtTypefaces Default { get; } = new(Path.Combine(AppContext.BaseDirectory, "Fonts"), SystemCollection);

    /// <summary>Latin and Simplified Chinese.</summary>
    public SKTypeface Simplified => _simplified.Value;

    /// <summary>Latin and Traditional Chinese.</summary>
    public SKTypeface Traditional => _traditional.Value;

    /// <summary>The face for a language name: "English", "ChineseSimplified" or "ChineseTraditional".</summary>
    public SKTypeface ForLanguage(string language) => language switch
    {
        "English" or "ChineseSimplified" => Simplified,
        "ChineseTraditional" => Traditional,
        _ => throw new ArgumentException($"No lettering for language '{language}'; known: English, ChineseSimplified, ChineseTraditional.", nameof(language)),
    };

    private SKTypeface Load(string fileName, string family)
    {
        var shipped = Path.Combine(_fontsFolder, fileName);
        if (File.Exists(shipped))
        {
            return SKTypeface.FromFile(shipped)
                ?? throw new InvalidDataException($"The font file '{shipped}' could not be read as a font.");
        }
        if (File.Exists(_systemCollection))
        {
            var face = FindFace(_systemCollection, family);
            if (face is not null)
            {
                return face;
            }
        }
        throw new FileNotFoundException(
            $"No font for the game's lettering: neither '{shipped}' nor the face '{family}' in '{_systemCollection}' was found. "
            + "The font files belong in the Fonts folder next to the game.",
            shipped);
    }

    private static SKTypeface? FindFace(string collection, string family)
    {
        // Collections are not ordered the same in every release, so match the face by its family name.
        for (var index = 0; ; index++)
        {
            var face = SKTypeface.FromFile(collection, index);
            if (face is null)
            {
                return null;
            }
            if (face.FamilyName == family)
            {
                return face;
            }
            face.Dispose();
        }
    }
}

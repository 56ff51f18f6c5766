using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The bold faces lettering in pictures is drawn with. The fonts shipped beside the game come first;
/// a system Noto Sans CJK collection stands in where they are missing. Traditional Chinese gets its
/// own face because its glyph shapes differ.
/// </summary>
public sealed class ArtTypefaces
{
    public const string SystemCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    private const string SimplifiedFamily = "Noto Sans CJK SC";
    private const string TraditionalFamily = "Noto Sans CJK TC";

    private readonly string _systemCollection;
    private readonly Lazy<SKTypeface> _simplified;
    private readonly Lazy<SKTypeface> _traditional;

    public ArtTypefaces(FontFiles shipped, string systemCollection)
    {
        _systemCollection = systemCollection;
        // Publication-only: a failed look-up is tried again next time instead of being remembered.
        _simplified = new(() => Load(shipped.Simplified(FontWeight.Bold), SimplifiedFamily), LazyThreadSafetyMode.PublicationOnly);
        _traditional = new(() => Load(shipped.Traditional(FontWeight.Bold), TraditionalFamily), LazyThreadSafetyMode.PublicationOnly);
    }

    /// <summary>The Fonts folder beside the game, then the system collection.</summary>
    public static ArtTypefaces Default { get; } = new(FontFiles.Shipped, SystemCollection);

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

    private SKTypeface Load(string shippedFile, string family)
    {
        if (File.Exists(shippedFile))
        {
            return SKTypeface.FromFile(shippedFile)
                ?? throw new InvalidDataException($"The font file '{shippedFile}' could not be read as a font; reinstall the game to restore it.");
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
            $"No font for the lettering in pictures: neither '{shippedFile}' nor the face '{family}' in '{_systemCollection}' was found. "
            + "The game's fonts belong in a Fonts folder beside the program; reinstall the game to restore them.",
            shippedFile);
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

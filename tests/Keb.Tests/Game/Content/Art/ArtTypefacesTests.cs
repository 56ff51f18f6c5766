/*
 * Checks how ArtTypefaces finds its fonts: a file in the fonts folder comes first, then the system
 * collection, and a missing pair ends in an error naming both paths. xUnit builds a new instance
 * for each test, so the folder tests start from an empty temporary folder that Dispose deletes
 * afterwards. The language tests go through the shared ArtTypefaces.Default instead, so they
 * depend on the fonts the machine or build provides.
 */
using Keb.Game.Content;
using Keb.Game.Content.Art;

namespace Keb.Tests.Game.Content.Art;

public sealed class ArtTypefacesTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps tests that run at the same time out of each other's folders.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keb-fonts-" + Guid.NewGuid().ToString("N"));

    public ArtTypefacesTests()
    {
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_missing_font_names_every_place_it_was_looked_for()
    {
        var missingCollection = Path.Combine(_folder, "none.ttc");
        var fonts = new FontFiles(_folder);
        var typefaces = new ArtTypefaces(fonts, missingCollection);

        var error = Assert.Throws<FileNotFoundException>(() => typefaces.Traditional);

        Assert.Contains(fonts.Traditional(FontWeight.Bold), error.Message, StringComparison.Ordinal);
        Assert.Contains(missingCollection, error.Message, StringComparison.Ordinal);
        // Art that draws with these typefaces must let the same exception through rather than
        // swallow it.
        Assert.Throws<FileNotFoundException>(() => new LoadingArt(typefaces).StudioLogo());
    }

    [Fact]
    public void A_font_in_the_fonts_folder_comes_before_the_system_one()
    {
        // A Traditional face, or a whole collection (which opens at its first, Japanese, face), put
        // where the Simplified file belongs: what loads is that file, not the system's Simplified face.
        var fonts = new FontFiles(_folder);
        File.Copy(NotASimplifiedFace(), fonts.Simplified(FontWeight.Bold));
        var typefaces = new ArtTypefaces(fonts, ArtTypefaces.SystemCollection);

        Assert.NotEqual("Noto Sans CJK SC", typefaces.Simplified.FamilyName);
    }

    [Theory]
    [InlineData("English", "SC")]
    [InlineData("ChineseSimplified", "SC")]
    [InlineData("ChineseTraditional", "TC")]
    public void Each_language_gets_the_face_of_its_script(string language, string script)
    {
        var face = ArtTypefaces.Default.ForLanguage(language);

        Assert.EndsWith(script, face.FamilyName, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_language_is_refused()
    {
        Assert.Throws<ArgumentException>(() => ArtTypefaces.Default.ForLanguage("Klingon"));
    }

    /// <summary>
    /// One of the two sources has to exist, otherwise File.Copy throws before the caller's
    /// assertion is reached.
    /// </summary>
    private static string NotASimplifiedFace()
    {
        var shipped = FontFiles.Shipped.Traditional(FontWeight.Bold);
        return File.Exists(shipped) ? shipped : ArtTypefaces.SystemCollection;
    }
}

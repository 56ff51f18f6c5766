/*
 * Checks how FontFiles picks font files: the order for each language, their presence on disk, the
 * licence beside them and the error for an absent file. The shipped fonts are read from the test's
 * output folder; the error case works in a temporary folder of its own.
 */
using Keb.Game.Content;

namespace Keb.Tests.Game.Content;

public sealed class FontFilesTests
{
    [Theory]
    [InlineData("ChineseTraditional", FontWeight.Bold, "NotoSansTC-Bold.otf", "NotoSansSC-Bold.otf")]
    [InlineData("ChineseTraditional", FontWeight.Regular, "NotoSansTC-Regular.otf", "NotoSansSC-Regular.otf")]
    [InlineData("ChineseSimplified", FontWeight.Bold, "NotoSansSC-Bold.otf", "NotoSansTC-Bold.otf")]
    [InlineData("Chinese", FontWeight.Regular, "NotoSansSC-Regular.otf", "NotoSansTC-Regular.otf")]
    [InlineData("English", FontWeight.Bold, "NotoSansSC-Bold.otf", "NotoSansTC-Bold.otf")]
    public void ShippedFontsComeInTheLanguagesOrder(string language, FontWeight weight, string first, string second)
    {
        var order = FontFiles.Shipped.ForLanguage(language, weight);

        var expected = new[] { first, second }.Select(name => Path.Combine(AppContext.BaseDirectory, "Fonts", name));
        // The comparison is order-sensitive. Of these languages only ChineseTraditional puts the
        // TC face first; plain "Chinese" and "English" start with SC.
        Assert.Equal(expected, order);
        Assert.All(order, path => Assert.True(Path.IsPathFullyQualified(path) && File.Exists(path), path));
    }

    [Fact]
    public void ShippedLicenceTravelsWithTheFonts()
    {
        var licence = File.ReadAllText(Path.Combine(FontFiles.Shipped.Directory, "LICENSE-OFL.txt"));

        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licence, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("English", "NotoSansTC-Bold.otf")]
    [InlineData("ChineseTraditional", "NotoSansSC-Bold.otf")]
    public void MissingFontFileIsNamedInTheError(string language, string missing)
    {
        var directory = Directory.CreateTempSubdirectory("keb-fonts-");
        try
        {
            var fonts = new FontFiles(directory.FullName);
            // Creates only the other face, so exactly one file is absent. In both rows the absent
            // one is second in that language's order, which shows that the fallback font is
            // required too.
            var present = missing.Contains("TC", StringComparison.Ordinal) ? "NotoSansSC-Bold.otf" : "NotoSansTC-Bold.otf";
            File.WriteAllBytes(Path.Combine(directory.FullName, present), []);

            var error = Assert.Throws<FileNotFoundException>(() => fonts.ForLanguage(language, FontWeight.Bold));

            var missingPath = Path.Combine(directory.FullName, missing);
            Assert.Equal(missingPath, error.FileName);
            Assert.Contains(missingPath, error.Message, StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when an assertion fails, and must be recursive because the folder holds a
            // file.
            directory.Delete(recursive: true);
        }
    }
}

/*
 * Measures the won and lost words in each language with the font that HobHudArt.BannerFont picks,
 * and compares it with a reference font at full size. Banners supplies language names, which the
 * test turns back into a language to fetch the words.
 */
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Game.Shell;

namespace Keb.Tests.Game.Content.Art.Hob;

/// <summary>The tower-defence result banners: their words stay inside the ribbon in every language.</summary>
public sealed class HobBannerArtTests
{
    private const float Width = 640f;
    private const float Height = 360f;

    public static TheoryData<string, bool> Banners()
    {
        var banners = new TheoryData<string, bool>();
        foreach (var language in HobWords.Languages)
        {
            banners.Add(TextLanguages.NameOf(language), true);
            banners.Add(TextLanguages.NameOf(language), false);
        }
        return banners;
    }

    [Theory]
    [MemberData(nameof(Banners))]
    public void TheWordsFitBetweenTheRibbonsEndsAndOnlyWordsTooLongForTheFullSizeShrink(string language, bool won)
    {
        var system = Array.Find(HobWords.Languages, l => TextLanguages.NameOf(l) == language);
        var words = won ? HobWords.Won(system) : HobWords.Lost(system);
        // Full size is a fifth of the height, 360 × 0.2 = 72, emboldened so that its widths are
        // comparable with the banner font's.
        using var full = new SkiaSharp.SKFont(ArtTypefaces.Default.ForLanguage(language), Height * 0.2f) { Embolden = true };

        using var font = HobHudArt.BannerFont(ArtTypefaces.Default.ForLanguage(language), words, Width, Height);

        var room = HobHudArt.BannerWordsRoom(Width);
        Assert.True(font.MeasureText(words) <= room, $"'{words}' is {font.MeasureText(words)} wide (at full size {full.MeasureText(words)}); the ribbon has {room}.");
        // Words that fit at 72 must stay at 72; for longer ones this line sets no size, leaving
        // the width check above and the floor below to bound it.
        Assert.Equal(full.MeasureText(words) <= room ? full.Size : font.Size, font.Size);
        // The floor is 360 × 0.12 = 43.2.
        Assert.True(font.Size >= Height * 0.12f, $"'{words}' shrank to {font.Size}.");
    }
}

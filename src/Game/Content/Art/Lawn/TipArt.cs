using Keb.Game.Shell;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The round's picture messages, big outlined lettering in each language, at 180 pixels a unit (the same
/// size in 1920 × 1080 UI units), pivot at the centre. They are drawn at the size they are meant to be seen:
/// show them at their own size, not doubled.
/// </summary>
public sealed class TipArt
{
    private const float LayoutSize = 200f;

    private static readonly SKColor Outline = SKColor.Parse("#3B1208");
    private static readonly TipStyle Warm = new(SKColor.Parse("#FFF6A8"), SKColor.Parse("#FFB020"));
    private static readonly TipStyle Hot = new(SKColor.Parse("#FFE08A"), SKColor.Parse("#FF7A1C"));
    private static readonly TipStyle Alarm = new(SKColor.Parse("#FFD27A"), Palette.Danger);

    private readonly ArtTypefaces _typefaces;

    public TipArt(ArtTypefaces typefaces)
    {
        _typefaces = typefaces;
    }

    public TipArt()
        : this(ArtTypefaces.Default)
    {
    }

    /// <summary>The start countdown, in showing order ("Ready…", "Set…", "Defend!"): each 960 × 260 pixels.</summary>
    public IReadOnlyList<Sprite> StartCountdown(TextLanguage language)
    {
        var words = language switch
        {
            TextLanguage.English => (ReadOnlySpan<string>)["Ready…", "Set…", "Defend!"],
            TextLanguage.SimplifiedChinese => ["准备…", "就绪…", "守住草坪！"],
            TextLanguage.TraditionalChinese => ["準備…", "就緒…", "守住草坪！"],
            _ => throw UnknownLanguage(language),
        };
        return Countdown("tip-start", words, language);
    }

    /// <summary>
    /// A countdown of other <paramref name="words"/> in the same lettering, named <paramref name="name"/> + the step:
    /// each 960 × 260 pixels, the last one tilted and in the alarm colours.
    /// </summary>
    public IReadOnlyList<Sprite> Countdown(string name, ReadOnlySpan<string> words, TextLanguage language)
    {
        var face = Face(language);
        var suffix = Suffix(language);
        var sprites = new Sprite[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var text = words[i];
            var last = i == words.Length - 1;
            sprites[i] = Picture($"{name}{i}-{suffix}", 960, 260, text, face, last ? Alarm : i == 0 ? Warm : Hot, last ? -4f : 0f, last ? 1f : 0.82f);
        }
        return sprites;
    }

    /// <summary>"Zombies are massing at the fence!": 1700 × 200 pixels.</summary>
    public Sprite HugeWave(TextLanguage language)
    {
        var text = language switch
        {
            TextLanguage.English => "Zombies are massing at the fence!",
            TextLanguage.SimplifiedChinese => "僵尸大军压境！",
            TextLanguage.TraditionalChinese => "殭屍大軍壓境！",
            _ => throw UnknownLanguage(language),
        };
        return Picture("tip-hugewave-" + Suffix(language), 1700, 200, text, Face(language), Alarm, 0f, 0.9f);
    }

    /// <summary>"Last rush, hold on!": 1000 × 260 pixels.</summary>
    public Sprite FinalWave(TextLanguage language)
    {
        var text = language switch
        {
            TextLanguage.English => "Last rush, hold on!",
            TextLanguage.SimplifiedChinese => "最后一拨，顶住！",
            TextLanguage.TraditionalChinese => "最後一撥，頂住！",
            _ => throw UnknownLanguage(language),
        };
        return Picture("tip-finalwave-" + Suffix(language), 1000, 260, text, Face(language), Alarm, -3f, 1f);
    }

    private SKTypeface Face(TextLanguage language) => language == TextLanguage.TraditionalChinese ? _typefaces.Traditional : _typefaces.Simplified;

    private static string Suffix(TextLanguage language) => language switch
    {
        TextLanguage.English => "en",
        TextLanguage.SimplifiedChinese => "cn",
        _ => "tw",
    };

    private static ArgumentOutOfRangeException UnknownLanguage(TextLanguage language) =>
        new(nameof(language), language, "No tip lettering for this language.");

    /// <summary>
    /// One line of lettering fitted into the picture (<paramref name="fill"/> of its height at most): a dark drop,
    /// a fat outline, a top-lit gradient face, a glossy upper half and a thin coloured rim.
    /// </summary>
    private static Sprite Picture(string name, int width, int height, string text, SKTypeface face, TipStyle style, float tilt, float fill) =>
        PictureMaker.Sprite(name, width, height, PictureMaker.Centre, p =>
        {
            using var font = new SKFont(face, LayoutSize) { Subpixel = true };
            using var letters = font.GetTextPath(text, SKPoint.Empty);
            var bounds = letters.Bounds;
            var latin = text.Length > 0 && text[0] < 0x2E80;
            var outline = LayoutSize * (latin ? 0.16f : 0.12f);
            var padded = bounds;
            padded.Inflate(outline, outline);
            padded.Bottom += LayoutSize * 0.06f;
            var scale = MathF.Min(width * 0.96f / padded.Width, height * fill / padded.Height);

            var c = p.Canvas;
            c.Save();
            c.Translate(width / 2f, height / 2f);
            c.RotateDegrees(tilt);
            c.Scale(scale);
            c.Translate(-padded.MidX, -padded.MidY);
            c.Save();
            c.Translate(0f, LayoutSize * 0.06f);
            p.Stroke(letters, Outline.WithAlpha(120), outline * 1.15f);
            c.Restore();
            p.Stroke(letters, Outline, outline);
            p.LinearGradient(letters, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [style.Top, style.Bottom], [0.1f, 0.9f]);
            c.Save();
            c.ClipPath(letters, SKClipOperation.Intersect, true);
            using (var gloss = Shapes.Rect(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Top + (bounds.Height * 0.45f))))
            {
                p.LinearGradient(gloss, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Top + (bounds.Height * 0.45f)), [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(30)], null);
            }
            c.Restore();
            p.Stroke(letters, Palette.Darken(style.Bottom, 0.3f), LayoutSize * 0.02f);
            c.Restore();
        }, LawnArt.PixelsPerUnit);

    private readonly record struct TipStyle(SKColor Top, SKColor Bottom);
}

using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The game's name in chunky, bouncing letters: the lawn's word fresh green, the keepers' word warm and
/// sunny, both on one thick dark outline with a leaf sprouting from the first letter.
/// </summary>
internal static class TitleLettering
{
    private const float LayoutSize = 200f;
    private const float TiltDegrees = -3.5f;

    private static readonly SKColor OuterOutline = SKColor.Parse("#2E1D10");

    private static readonly WordStyle Lawn = new(SKColor.Parse("#E6F9B0"), SKColor.Parse("#5FB13A"), 1f);
    private static readonly WordStyle Keepers = new(SKColor.Parse("#FFF08A"), SKColor.Parse("#FFB524"), 1f);

    /// <summary>The two words of the title for a language name.</summary>
    private static (string Lawn, string Keepers) Words(string language) => language switch
    {
        "English" => ("Lawn", "Keepers"),
        "ChineseSimplified" => ("草坪", "守卫"),
        "ChineseTraditional" => ("草坪", "守衛"),
        _ => throw new ArgumentException($"No title for language '{language}'; known: English, ChineseSimplified, ChineseTraditional.", nameof(language)),
    };

    public static void Draw(Painter p, SKTypeface typeface, string language)
    {
        var (lawn, keepers) = Words(language);
        // Latin letters are open and can take a fat outline; dense Chinese characters need a thinner one
        // so their strokes stay apart.
        var latin = language == "English";
        var outer = LayoutSize * (latin ? 0.2f : 0.15f);
        var rim = LayoutSize * 0.025f;
        var gap = latin ? LayoutSize * 0.32f : LayoutSize * 0.12f;

        using var font = new SKFont(typeface, LayoutSize) { Subpixel = true };
        var pen = 0f;
        var glyphIndex = 0;
        using var first = LayOut(font, lawn, Lawn, ref pen, ref glyphIndex);
        pen += gap;
        using var last = LayOut(font, keepers, Keepers, ref pen, ref glyphIndex);

        var bounds = first.Bounds;
        bounds.Union(last.Bounds);
        var leafRoot = new SKPoint(first.Bounds.Left + (LayoutSize * 0.2f), first.Bounds.Top + (LayoutSize * 0.1f));
        bounds.Top = MathF.Min(bounds.Top, leafRoot.Y - (LayoutSize * 0.5f));
        bounds.Inflate(outer * 0.85f, outer * 0.85f);
        bounds.Bottom += LayoutSize * 0.05f;

        // Fit the tilted block into the picture.
        var angle = MathF.Abs(TiltDegrees) * MathF.PI / 180f;
        var tiltedWidth = (bounds.Width * MathF.Cos(angle)) + (bounds.Height * MathF.Sin(angle));
        var tiltedHeight = (bounds.Width * MathF.Sin(angle)) + (bounds.Height * MathF.Cos(angle));
        var scale = MathF.Min(p.Width / tiltedWidth, p.Height / tiltedHeight) * 0.97f;

        var canvas = p.Canvas;
        canvas.Save();
        canvas.Translate(p.Width / 2f, p.Height / 2f);
        canvas.RotateDegrees(TiltDegrees);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);

        Sprout(p, leafRoot, LayoutSize);

        // One dark outline round both words, with a drop of shadow below, holds them together.
        ReadOnlySpan<SKPath> parts = [first, last];
        canvas.Save();
        canvas.Translate(0f, LayoutSize * 0.05f);
        foreach (var part in parts)
        {
            p.Stroke(part, OuterOutline.WithAlpha(110), outer * 1.25f);
        }
        canvas.Restore();
        foreach (var part in parts)
        {
            p.Stroke(part, OuterOutline, outer);
        }
        Word(p, first, Lawn, rim);
        Word(p, last, Keepers, rim);
        canvas.Restore();
    }

    /// <summary>
    /// Glyph outlines of one word, each letter turned a little and lifted on a wave,
    /// so the word bounces; <paramref name="pen"/> advances past it.
    /// </summary>
    private static SKPath LayOut(SKFont font, string word, WordStyle style, ref float pen, ref int glyphIndex)
    {
        using var builder = new SKPathBuilder();
        var size = LayoutSize * style.Scale;
        font.Size = size;
        // Small words sit on the middle of the big ones' height.
        var lift = (LayoutSize - size) * 0.42f;
        foreach (var letter in word)
        {
            var text = letter.ToString();
            var advance = font.MeasureText(text);
            using var glyph = font.GetTextPath(text, SKPoint.Empty);
            var turn = (glyphIndex % 2 == 0 ? -1f : 1f) * (3f + (glyphIndex * 7 % 3));
            var wave = MathF.Sin(glyphIndex * 1.3f) * LayoutSize * 0.045f;
            var pivot = new SKPoint(pen + (advance / 2f), -size * 0.35f);
            var matrix = SKMatrix.CreateRotationDegrees(turn, pivot.X, pivot.Y)
                .PostConcat(SKMatrix.CreateTranslation(0f, wave - lift));
            var placed = SKMatrix.CreateTranslation(pen, 0f).PostConcat(matrix);
            builder.AddPath(glyph, in placed, SKPathAddMode.Append);
            pen += advance * 0.96f;
            glyphIndex++;
        }
        font.Size = LayoutSize;
        return builder.Detach();
    }

    /// <summary>Coloured word inside its outline: a top-to-bottom gradient, a coloured rim and a glossy top.</summary>
    private static void Word(Painter p, SKPath word, WordStyle style, float rim)
    {
        var b = word.Bounds;
        p.LinearGradient(word, new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [style.Top, style.Bottom], [0.15f, 0.9f]);
        p.Canvas.Save();
        p.Canvas.ClipPath(word, SKClipOperation.Intersect, true);
        using (var gloss = Shapes.Rect(new SKRect(b.Left, b.Top, b.Right, b.Top + (b.Height * 0.42f))))
        {
            p.LinearGradient(gloss, new SKPoint(0, b.Top), new SKPoint(0, b.Top + (b.Height * 0.42f)),
                [SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(30)], null);
        }
        p.Canvas.Restore();
        p.Stroke(word, Palette.Darken(style.Bottom, 0.35f), rim);
    }

    /// <summary>Two leaves on a little stem, growing from the first letter.</summary>
    private static void Sprout(Painter p, SKPoint root, float size)
    {
        var outline = size * 0.03f;
        var top = new SKPoint(root.X + (size * 0.03f), root.Y - (size * 0.3f));
        var stem = SKColor.Parse("#5DAE45");
        p.Line(root, top, Painter.OutlineOf(stem), (size * 0.06f) + (outline * 2f));
        p.Line(root, top, stem, size * 0.06f);
        using (var left = Shapes.Leaf(top, new SKPoint(top.X - (size * 0.4f), top.Y - (size * 0.12f)), size * 0.14f))
        {
            p.OutlinedShape(left, Palette.LawnLight, outline);
        }
        using var right = Shapes.Leaf(top, new SKPoint(top.X + (size * 0.34f), top.Y - (size * 0.24f)), size * 0.12f);
        p.OutlinedShape(right, Palette.Lighten(Palette.LawnLight, 0.15f), outline);
    }

    private readonly record struct WordStyle(SKColor Top, SKColor Bottom, float Scale);
}

/*
 * Turns the title into a single glyph path, centres it, and paints it in layers from the back:
 * blurred glow, wide dark outline, narrower blue line, gradient face. Each layer covers part of
 * those before it, so their order matters.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>The maze's name as a title picture: seed-cream letters on a thick night-blue outline with a blue glow.</summary>
internal static class MazeTitleArt
{
    private static readonly SKColor Outline = Palette.Darken(Palette.MazeBackground, 0.2f);

    public static void Draw(Painter p, SKTypeface typeface, string title)
    {
        using var font = new SKFont(typeface, p.Height * 0.62f) { Subpixel = true, Embolden = true };
        var width = font.MeasureText(title);
        // A title wider than 86% of the picture shrinks in proportion: with a limit of 860 and a
        // width of 1075 the size is multiplied by 0.8.
        if (width > p.Width * 0.86f)
        {
            font.Size *= p.Width * 0.86f / width;
        }
        var baseline = new SKPoint(p.Width / 2f, (p.Height / 2f) + (font.Size * 0.36f));
        using var glyphs = font.GetTextPath(title, SKPoint.Empty);
        var b = glyphs.Bounds;
        // Centres the drawn bounds across, not the text's advance width.
        var move = SKMatrix.CreateTranslation(baseline.X - b.MidX, baseline.Y);
        using var builder = new SKPathBuilder();
        builder.AddPath(glyphs, in move, SKPathAddMode.Append);
        using var letters = builder.Detach();
        var outer = font.Size * 0.16f;
        using (var glow = Shapes.Thicken(letters, outer * 2.4f))
        {
            p.SoftFill(glow, Palette.MazeWall.WithAlpha(200), outer * 0.6f);
        }
        p.Stroke(letters, Outline, outer * 2f);
        p.Stroke(letters, Palette.MazeWall, outer * 0.7f);
        var lb = letters.Bounds;
        p.LinearGradient(letters, new SKPoint(0, lb.Top), new SKPoint(0, lb.Bottom), [SKColors.White, Palette.MazeDot, Palette.Sun], [0f, 0.5f, 1f]);
    }
}

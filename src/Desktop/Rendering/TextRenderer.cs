using FontStashSharp;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Keb.Desktop;

/// <summary>
/// Draws text commands with the shipped fonts: lines laid out once and cached, placed in their box
/// by the anchor, coloured per character, outlined by a grown silhouette drawn underneath.
/// </summary>
public sealed class TextRenderer
{
    /// <summary>Larger sizes would make glyph pictures bigger than an atlas page is worth.</summary>
    public const int MaximumFontSize = 320;

    private readonly FontLibrary fonts;
    private readonly Func<SystemLanguage> language;
    private readonly TextLayoutCache layouts = new();
    private readonly MeasureText measure;
    private DynamicSpriteFont? measuringFont;
    private SystemLanguage? facesLanguage;
    private FontSystem? bold;
    private FontSystem? regular;
    private XnaColor[] colorScratch = new XnaColor[64];

    /// <param name="language">The language the game's texts are in now; it picks the font order.</param>
    public TextRenderer(FontLibrary fonts, Func<SystemLanguage> language)
    {
        this.fonts = fonts;
        this.language = language;
        measure = Measure;
    }

    public TextLayoutCache Layouts => layouts;

    public void Draw(SpriteBatch batch, in DrawCommand command)
    {
        var content = command.Text;
        if (content is null || content.Plain.Length == 0 || command.Color.A <= 0f || !(command.FontSize >= 0.5f))
        {
            return;
        }
        var size = Math.Clamp((int)MathF.Round(command.FontSize), 1, MaximumFontSize);
        var font = Faces(command.Font).GetFont(size);
        var box = command.Box;
        var wrapWidth = command.Wrap && box.Z >= 1f ? (int)box.Z : 0;
        measuringFont = font;
        var layout = layouts.Get(content.Plain, font, wrapWidth, font.LineHeight, measure);
        var (across, down) = TextAnchors.Fractions(command.Anchor);
        var top = box.Y + (box.W * down) - (layout.Height * down);
        var outline = (int)MathF.Round(command.OutlineWidth);
        var fill = Colors.Premultiplied(command.Color);
        var outlineColor = Colors.Premultiplied(command.OutlineColor, command.Color.A);
        var lines = layout.Lines;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0)
            {
                continue;
            }
            // Whole pixels keep the glyphs sharp.
            var position = new XnaVector2(
                MathF.Round(box.X + (box.Z * across) - (line.Width * across)),
                MathF.Round(top + (i * layout.LineHeight)));
            var segment = new StringSegment(content.Plain, line.Start, line.Length);
            if (outline > 0)
            {
                // The font pads stroked glyphs by the amount on every side without moving them back.
                var grown = position - new XnaVector2(outline, outline);
                font.DrawText(batch, segment, grown, outlineColor, effect: FontSystemEffect.Stroked, effectAmount: outline);
            }
            if (content.Colors is null)
            {
                font.DrawText(batch, segment, position, fill);
            }
            else
            {
                font.DrawText(batch, segment, position, LineColors(content, line, command.Color));
            }
        }
    }

    /// <summary>Called once a frame after drawing.</summary>
    public void EndFrame() => layouts.EndFrame();

    /// <summary>
    /// One colour per drawn glyph of the line (the font hands out colours per glyph and draws no
    /// glyph for spaces): markup colours, else the base colour; the base alpha fades both.
    /// </summary>
    private XnaColor[] LineColors(TextContent content, TextLine line, Color baseColor)
    {
        if (colorScratch.Length < line.Length)
        {
            colorScratch = new XnaColor[Math.Max(line.Length, colorScratch.Length * 2)];
        }
        var colors = content.Colors!;
        var written = 0;
        var end = line.Start + line.Length;
        for (var i = line.Start; i < end; i++)
        {
            var c = content.Plain[i];
            if (char.IsWhiteSpace(c) || (char.IsLowSurrogate(c) && i > line.Start))
            {
                continue;
            }
            var own = colors[i];
            colorScratch[written++] = own is { } markup ? Colors.Premultiplied(markup, baseColor.A) : Colors.Premultiplied(baseColor);
        }
        return colorScratch;
    }

    private FontSystem Faces(FontStyle style)
    {
        var now = language();
        if (now != facesLanguage)
        {
            facesLanguage = now;
            bold = fonts.For(now, FontStyle.Bold);
            regular = fonts.For(now, FontStyle.Regular);
        }
        return style == FontStyle.Regular ? regular! : bold!;
    }

    private float Measure(string text, int start, int length) => measuringFont!.MeasureString(text.Substring(start, length)).X;
}

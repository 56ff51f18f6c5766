using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>Raised buttons in the house style, their pressed look, and where their caption goes.</summary>
internal static class ButtonPictures
{
    /// <summary>
    /// Both looks of a <paramref name="width"/>×<paramref name="height"/> button; when <paramref name="stretchable"/>,
    /// the corners and the lip are kept out of the stretched middle.
    /// </summary>
    public static ButtonSprites Make(string name, int width, int height, SKColor colour, float pixelsPerUnit, bool stretchable)
    {
        var whole = new SKRect(0, 0, width, height);
        var border = stretchable ? Border(whole) : Vector4.Zero;
        var normal = PictureMaker.NineSlice(name, width, height, border, pixelsPerUnit, p => p.Button(whole, colour, pressed: false));
        var pressed = PictureMaker.NineSlice(name + "-pressed", width, height, border, pixelsPerUnit, p => p.Button(whole, colour, pressed: true));
        var face = Painter.ButtonFace(whole, pressed: false);
        var pressedFace = Painter.ButtonFace(whole, pressed: true);
        return new ButtonSprites(normal, pressed, new Vector2(face.MidX, face.MidY), new Vector2(pressedFace.MidX, pressedFace.MidY));
    }

    /// <summary>
    /// At the sides the rounded corners, the edge and the gloss's round ends; at the top the gloss of either
    /// look; at the bottom the lip and the corners above it. What stretches is plain face.
    /// </summary>
    private static Vector4 Border(SKRect whole)
    {
        var face = Painter.ButtonFace(whole, pressed: false);
        var radius = MathF.Min(Painter.PanelCornerRadius, face.Height / 2f);
        var gloss = Painter.ButtonGloss(face, radius);
        var sunkGloss = Painter.ButtonGloss(Painter.ButtonFace(whole, pressed: true), radius);
        var side = MathF.Ceiling(MathF.Max(radius, gloss.Left - whole.Left + (gloss.Height / 2f)) + (Painter.EdgeWidth * 2f));
        var top = MathF.Ceiling(MathF.Max(radius, sunkGloss.Bottom - whole.Top) + Painter.EdgeWidth);
        var bottom = MathF.Ceiling(radius + (Painter.EdgeWidth * 2f)) + (whole.Bottom - face.Bottom);
        return new Vector4(side, bottom, side, top);
    }
}

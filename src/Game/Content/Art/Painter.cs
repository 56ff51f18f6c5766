using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The house style over one canvas: outlined shapes with a soft highlight and shade, ground shadows,
/// eyes, panels, buttons, gradients and outlined text. Paints are made once per painter and reused.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>How much darker than its fill an outline is.</summary>
    public const float OutlineDarkening = 0.55f;

    /// <summary>Panel corners: 3% of the 1080 reference screen's short side.</summary>
    public const float PanelCornerRadius = 32f;

    /// <summary>The darker edge of panels and buttons, and the outline of text on pictures.</summary>
    public const float EdgeWidth = 2f;

    /// <summary>How far a pressed button's face sinks.</summary>
    public const float PressDepth = 2f;

    private static readonly SKColor GroundShadowColour = new(0, 0, 0, 64);
    private static readonly SKColor HighlightColour = new(255, 255, 255, 110);
    private static readonly SKColor ShadeColour = new(0, 0, 0, 56);

    private readonly SKPaint _fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKMaskFilter _softEdge;
    private readonly SKMaskFilter _shadowBlur;

    public Painter(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
        _softEdge = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(height / 60f, 1f));
        _shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
    }

    public SKCanvas Canvas { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The house outline for a sprite of this painter's height.</summary>
    public float OutlineWidth => OutlineFor(Height);

    public static float OutlineFor(float spriteHeight) => spriteHeight / 24f;

    public static SKColor OutlineOf(SKColor fill) => Palette.Darken(fill, OutlineDarkening);

    /// <summary>Fill, soft highlight and shade, then the outline (fill darkened) on top.</summary>
    public void OutlinedShape(SKPath path, SKColor fill, float? outlineWidth = null)
    {
        Fill(path, fill);
        Shading(path);
        Stroke(path, OutlineOf(fill), outlineWidth ?? OutlineWidth);
    }

    public void Fill(SKPath path, SKColor colour)
    {
        _fill.Color = colour;
        Canvas.DrawPath(path, _fill);
    }

    public void Stroke(SKPath path, SKColor colour, float width)
    {
        _stroke.Color = colour;
        _stroke.StrokeWidth = width;
        Canvas.DrawPath(path, _stroke);
    }

    /// <summary>An open line (a stem, a smile, a blade of grass) with round ends.</summary>
    public void Line(SKPoint from, SKPoint to, SKColor colour, float width)
    {
        _stroke.Color = colour;
        _stroke.StrokeWidth = width;
        Canvas.DrawLine(from, to, _stroke);
    }

    /// <summary>A thick open stroke (a limb, a tail, a tick) in its colour inside an outline <paramref name="outline"/> wide.</summary>
    public void OutlinedStroke(SKPath path, SKColor colour, float width, float outline)
    {
        Stroke(path, OutlineOf(colour), width + (outline * 2f));
        Stroke(path, colour, width);
    }

    /// <summary>A dashed outline along the path: stitches, dotted shapes.</summary>
    public void DashedStroke(SKPath path, SKColor colour, float width, float dash, float gap)
    {
        using var effect = SKPathEffect.CreateDash([dash, gap], 0f);
        _stroke.Color = colour;
        _stroke.StrokeWidth = width;
        _stroke.PathEffect = effect;
        Canvas.DrawPath(path, _stroke);
        _stroke.PathEffect = null;
    }

    /// <summary>A straight <see cref="OutlinedStroke"/>.</summary>
    public void OutlinedLine(SKPoint from, SKPoint to, SKColor colour, float width, float outline)
    {
        Line(from, to, OutlineOf(colour), width + (outline * 2f));
        Line(from, to, colour, width);
    }

    /// <summary>Inside the path: a soft light blob at the upper left and a darker lower right.</summary>
    public void Shading(SKPath path, float strength = 1f)
    {
        var b = path.Bounds;
        _fill.Color = SKColors.White;
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var shade = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.MidY),
            new SKPoint(b.Right, b.Bottom),
            [SKColors.Transparent, ShadeColour.WithAlpha((byte)(ShadeColour.Alpha * strength))],
            [0.15f, 1f],
            SKShaderTileMode.Clamp))
        {
            _fill.Shader = shade;
            Canvas.DrawRect(b, _fill);
        }
        var centre = new SKPoint(b.Left + (b.Width * 0.32f), b.Top + (b.Height * 0.28f));
        using (var light = SKShader.CreateRadialGradient(
            centre,
            MathF.Max(b.Width, b.Height) * 0.42f,
            [HighlightColour.WithAlpha((byte)(HighlightColour.Alpha * strength)), SKColors.Transparent],
            [0f, 1f],
            SKShaderTileMode.Clamp))
        {
            _fill.Shader = light;
            Canvas.DrawRect(b, _fill);
        }
        _fill.Shader = null;
        Canvas.Restore();
    }

    /// <summary>The soft oval shadow under anything standing on the lawn.</summary>
    public void GroundShadow(SKPoint centre, float width, float height)
    {
        _fill.Color = GroundShadowColour;
        _fill.MaskFilter = _softEdge;
        Canvas.DrawOval(centre, new SKSize(width / 2f, height / 2f), _fill);
        _fill.MaskFilter = null;
    }

    /// <summary>
    /// A cartoon eye: white ball with a thin outline, a dark pupil pushed towards <paramref name="look"/>
    /// (-1..1 each way) and a white glint at its upper left. Without the white, a shiny bead eye.
    /// </summary>
    public void Eye(SKPoint centre, float radius, SKPoint look, bool withWhite = true)
    {
        var pupilRadius = withWhite ? radius * 0.58f : radius;
        var pupil = centre;
        if (withWhite)
        {
            Circle(centre, radius, SKColors.White);
            _stroke.Color = Palette.TextDark;
            _stroke.StrokeWidth = MathF.Max(radius * 0.14f, 1f);
            Canvas.DrawCircle(centre, radius, _stroke);
            var reach = radius - pupilRadius - (radius * 0.06f);
            pupil = new SKPoint(centre.X + (look.X * reach), centre.Y + (look.Y * reach));
        }
        Circle(pupil, pupilRadius, Palette.TextDark);
        Circle(new SKPoint(pupil.X - (pupilRadius * 0.35f), pupil.Y - (pupilRadius * 0.38f)), pupilRadius * 0.36f, SKColors.White);
        Circle(new SKPoint(pupil.X + (pupilRadius * 0.35f), pupil.Y + (pupilRadius * 0.35f)), pupilRadius * 0.14f, SKColors.White.WithAlpha(200));
    }

    public void Circle(SKPoint centre, float radius, SKColor colour)
    {
        _fill.Color = colour;
        Canvas.DrawCircle(centre, radius, _fill);
    }

    /// <summary>
    /// A rounded panel with a drop shadow <paramref name="shadowDrop"/> px below it (keep about twice
    /// that free under the rectangle), a soft top light and a 2 px darker edge.
    /// </summary>
    public void Panel(SKRect rect, SKColor fill, SKColor edge, float radius = PanelCornerRadius, float shadowDrop = 4f)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        _fill.Color = new SKColor(0, 0, 0, 70);
        _fill.MaskFilter = _shadowBlur;
        var shadow = rect;
        shadow.Offset(0f, shadowDrop);
        Canvas.DrawRoundRect(shadow, radius, radius, _fill);
        _fill.MaskFilter = null;

        using var shape = Shapes.RoundRect(rect, radius);
        LinearGradient(shape, new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [Palette.Lighten(fill, 0.12f), fill, Palette.Darken(fill, 0.06f)], [0f, 0.45f, 1f]);
        var inner = rect;
        inner.Inflate(-EdgeWidth / 2f, -EdgeWidth / 2f);
        _stroke.Color = edge;
        _stroke.StrokeWidth = EdgeWidth;
        Canvas.DrawRoundRect(inner, radius - (EdgeWidth / 2f), radius - (EdgeWidth / 2f), _stroke);
    }

    /// <summary>A wooden panel: wood with a few faint grain lines.</summary>
    public void WoodPanel(SKRect rect, float radius = PanelCornerRadius, float shadowDrop = 4f)
    {
        Panel(rect, Palette.Wood, Palette.WoodEdge, radius, shadowDrop);
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        using var shape = Shapes.RoundRect(rect, radius);
        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        _stroke.Color = Palette.WoodEdge.WithAlpha(60);
        _stroke.StrokeWidth = MathF.Max(rect.Height / 60f, 1.5f);
        var lines = Math.Max((int)(rect.Height / 18f), 2);
        for (var i = 1; i < lines; i++)
        {
            var y = rect.Top + (rect.Height * i / lines);
            var wave = rect.Height / lines * 0.18f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.Left, y);
            builder.CubicTo(rect.Left + (rect.Width * 0.3f), y - wave, rect.Left + (rect.Width * 0.6f), y + wave, rect.Right, y - (wave * 0.5f));
            using var grain = builder.Detach();
            Canvas.DrawPath(grain, _stroke);
        }
        Canvas.Restore();
    }

    /// <summary>A cream panel for cards and dialogs, edged in wood.</summary>
    public void CreamPanel(SKRect rect, float radius = PanelCornerRadius, float shadowDrop = 4f) =>
        Panel(rect, Palette.Cream, Palette.WoodEdge, radius, shadowDrop);

    /// <summary>
    /// A raised button filling <paramref name="rect"/>: a darker base lip at the bottom and the face on
    /// it; pressed, the face is darker and sits <see cref="PressDepth"/> px lower.
    /// </summary>
    public void Button(SKRect rect, SKColor colour, bool pressed, float radius = PanelCornerRadius)
    {
        var face = ButtonFace(rect, pressed);
        radius = MathF.Min(radius, face.Height / 2f);
        var edge = OutlineOf(colour);
        var faceColour = pressed ? Palette.Darken(colour, 0.14f) : colour;

        using (var baseShape = Shapes.RoundRect(rect, radius))
        {
            Fill(baseShape, Palette.Darken(colour, 0.4f));
        }
        using var faceShape = Shapes.RoundRect(face, radius);
        LinearGradient(faceShape, new SKPoint(face.MidX, face.Top), new SKPoint(face.MidX, face.Bottom),
            [Palette.Lighten(faceColour, 0.22f), faceColour, Palette.Darken(faceColour, 0.1f)], [0f, 0.55f, 1f]);

        // A glassy band across the top half catches the light.
        var gloss = ButtonGloss(face, radius);
        using (var glossShape = Shapes.RoundRect(gloss, gloss.Height / 2f))
        {
            LinearGradient(glossShape, new SKPoint(gloss.MidX, gloss.Top), new SKPoint(gloss.MidX, gloss.Bottom),
                [SKColors.White.WithAlpha(pressed ? (byte)50 : (byte)90), SKColors.White.WithAlpha(0)], null);
        }
        var inner = rect;
        inner.Inflate(-EdgeWidth / 2f, -EdgeWidth / 2f);
        _stroke.Color = edge;
        _stroke.StrokeWidth = EdgeWidth;
        Canvas.DrawRoundRect(inner, radius, radius, _stroke);
        _stroke.Color = edge.WithAlpha(150);
        Canvas.DrawLine(face.Left + radius, face.Bottom, face.Right - radius, face.Bottom, _stroke);
    }

    /// <summary>The glassy band across the top half of a button's face; its round ends are half its height.</summary>
    public static SKRect ButtonGloss(SKRect face, float radius) =>
        new(face.Left + (radius * 0.6f), face.Top + (face.Height * 0.08f), face.Right - (radius * 0.6f), face.MidY);

    /// <summary>Where a button's face (the part the caption sits on) lies inside the button's rectangle.</summary>
    public static SKRect ButtonFace(SKRect rect, bool pressed)
    {
        var lip = MathF.Round(rect.Height * 0.06f) + PressDepth;
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - lip);
        if (pressed)
        {
            face.Offset(0f, PressDepth);
        }
        return face;
    }

    /// <summary>Fills the path with a gradient from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void LinearGradient(SKPath path, SKPoint from, SKPoint to, SKColor[] colours, float[]? stops)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colours, stops, SKShaderTileMode.Clamp);
        FillWith(path, shader);
    }

    /// <summary>Fills the path with a gradient spreading from <paramref name="centre"/>.</summary>
    public void RadialGradient(SKPath path, SKPoint centre, float radius, SKColor[] colours, float[]? stops)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, colours, stops, SKShaderTileMode.Clamp);
        FillWith(path, shader);
    }

    /// <summary>A path filled with a colour and blurred, for glows, haze and soft light.</summary>
    public void SoftFill(SKPath path, SKColor colour, float blur)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        _fill.Color = colour;
        _fill.MaskFilter = mask;
        Canvas.DrawPath(path, _fill);
        _fill.MaskFilter = null;
    }

    /// <summary>Text with the 2 px dark outline that keeps it legible on any picture.</summary>
    public void Text(string text, SKFont font, SKPoint baseline, SKTextAlign align, SKColor fill, SKColor outline, float outlineWidth = EdgeWidth)
    {
        _stroke.Color = outline;
        _stroke.StrokeWidth = outlineWidth * 2f;
        Canvas.DrawText(text, baseline.X, baseline.Y, align, font, _stroke);
        _fill.Color = fill;
        Canvas.DrawText(text, baseline.X, baseline.Y, align, font, _fill);
    }

    /// <summary>Laid-out text (on a curve, say) with the same outline as <see cref="Text"/>.</summary>
    public void TextBlob(SKTextBlob blob, SKColor fill, SKColor outline, float outlineWidth = EdgeWidth)
    {
        _stroke.Color = outline;
        _stroke.StrokeWidth = outlineWidth * 2f;
        Canvas.DrawText(blob, 0f, 0f, _stroke);
        _fill.Color = fill;
        Canvas.DrawText(blob, 0f, 0f, _fill);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _softEdge.Dispose();
        _shadowBlur.Dispose();
    }

    private void FillWith(SKPath path, SKShader shader)
    {
        // The paint's own alpha would scale the shader's colours: keep it opaque.
        _fill.Color = SKColors.White;
        _fill.Shader = shader;
        Canvas.DrawPath(path, _fill);
        _fill.Shader = null;
    }
}

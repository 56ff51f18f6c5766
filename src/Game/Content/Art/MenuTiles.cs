/*
 * Paints the level buttons and two finished-level marks from vector shapes. Make is the way in for
 * a button: it asks for the tile raised and pressed, and pairs each sprite with the centre of its
 * lawn face. Whole and Face hold the geometry that both the drawing and those centres read, so the
 * two stay in step. Tile layers shadow, soil, lawn and outlines, and calls Blades and NightSky
 * while its clip to the face is active. CompletedBadge and WinMark stand apart and draw straight
 * onto the Painter they are given.
 */
using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The level buttons: a square of mown lawn on a lip of soil, by day or by night, and the marks laid
/// on a finished level.
/// </summary>
internal static class MenuTiles
{
    private const float Size = 150f;
    private const float Radius = 26f;
    private const float Lip = 12f;

    private static readonly SKColor SoilLip = SKColor.Parse("#7A4E26");
    private static readonly SKColor Moon = SKColor.Parse("#FFF1B8");
    private static readonly SKColor Firefly = SKColor.Parse("#F6FF9E");
    private static readonly SKColor RibbonRed = SKColor.Parse("#E0533D");

    /// <summary>
    /// The face centres go along because the face is not centred in the picture: raised, it spans 3
    /// to 132 down, so its middle is 67.5 where the picture's is 75. Pressed, it sits
    /// Painter.PressDepth lower.
    /// </summary>
    public static ButtonSprites Make(string name, bool night)
    {
        var normal = PictureMaker.Sprite(name, (int)Size, (int)Size, PictureMaker.Centre, p => Tile(p, night, pressed: false), MenuArt.PixelsPerUnit);
        var pressed = PictureMaker.Sprite(name + "-pressed", (int)Size, (int)Size, PictureMaker.Centre, p => Tile(p, night, pressed: true), MenuArt.PixelsPerUnit);
        var face = Face(pressed: false);
        var pressedFace = Face(pressed: true);
        return new ButtonSprites(normal, pressed, new Vector2(face.MidX, face.MidY), new Vector2(pressedFace.MidX, pressedFace.MidY));
    }

    /// <summary>
    /// The full tile, soil included: 4 to 146 across and 3 to 144 down. The wider margin below
    /// takes the shadow, whose shape ends at 148 before it is softened.
    /// </summary>
    private static SKRect Whole => new(4f, 3f, Size - 4f, Size - 6f);

    /// <summary>
    /// The lawn alone, 142 by 129 units. Pressing moves it down without resizing it, so it covers
    /// part of the lip while the soil stays put.
    /// </summary>
    private static SKRect Face(bool pressed)
    {
        var whole = Whole;
        var face = new SKRect(whole.Left, whole.Top, whole.Right, whole.Bottom - Lip);
        if (pressed)
        {
            face.Offset(0f, Painter.PressDepth);
        }
        return face;
    }

    /// <summary>
    /// Layers go from back to front, so moving a step changes what hides what. Parts placed from
    /// face sink with a press; shadow, soil, pebbles and outer outline are placed from whole and
    /// stay still.
    /// </summary>
    private static void Tile(Painter p, bool night, bool pressed)
    {
        var whole = Whole;
        var light = night ? Palette.NightLawnLight : Palette.LawnLight;
        var dark = night ? Palette.NightLawnDark : Palette.LawnDark;
        if (pressed)
        {
            light = Palette.Darken(light, 0.12f);
            dark = Palette.Darken(dark, 0.12f);
        }
        var soil = night ? Palette.Darken(SoilLip, 0.3f) : SoilLip;

        using (var shadow = Shapes.RoundRect(new SKRect(whole.Left + 2f, whole.Top + 6f, whole.Right - 2f, whole.Bottom + 4f), Radius))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(70), 2.5f);
        }
        using (var body = Shapes.RoundRect(whole, Radius))
        {
            // The gradient starts 10 units above the raised face's bottom edge because soil also
            // shows beside the face's rounded lower corners.
            p.LinearGradient(body, new SKPoint(0, whole.Bottom - Lip - 10f), new SKPoint(0, whole.Bottom), [soil, Palette.Darken(soil, 0.25f)], null);
            // Pebbles in the soil lip.
            p.Canvas.Save();
            p.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
            for (var x = whole.Left + 16f; x < whole.Right - 10f; x += 19f)
            {
                p.Circle(new SKPoint(x, whole.Bottom - 5f), 2f, Palette.Lighten(soil, 0.25f).WithAlpha(150));
            }
            p.Canvas.Restore();
        }

        var face = Face(pressed);
        using var faceShape = Shapes.RoundRect(face, Radius);
        p.LinearGradient(faceShape, new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [Palette.Lighten(light, 0.12f), light, dark], [0f, 0.5f, 1f]);
        p.Canvas.Save();
        p.Canvas.ClipPath(faceShape, SKClipOperation.Intersect, true);
        // Mown stripes, slanting a little so the tiles do not read as bars.
        for (var i = -1; i < 5; i += 2)
        {
            var x = face.Left + (i * face.Width / 5f);
            using var stripe = Shapes.Polygon([new(x + 10f, face.Top), new(x + 10f + (face.Width / 5f), face.Top), new(x + (face.Width / 5f) - 6f, face.Bottom), new(x - 6f, face.Bottom)]);
            p.Fill(stripe, dark.WithAlpha(140));
        }
        Blades(p, face, night ? Palette.Lighten(light, 0.2f) : Palette.Lighten(light, 0.3f));
        if (night)
        {
            NightSky(p, face);
        }
        else
        {
            DayScene.Daisy(p, new SKPoint(face.Left + 22f, face.Top + 34f), 11f, SKColors.White);
            DayScene.Daisy(p, new SKPoint(face.Right - 20f, face.Bottom - 8f), 9f, Palette.Sun);
        }
        // The glossy band and the lit top edge of the sod.
        using (var gloss = Shapes.RoundRect(new SKRect(face.Left + 14f, face.Top + 6f, face.Right - 14f, face.Top + 30f), 12f))
        {
            p.LinearGradient(gloss, new SKPoint(0, face.Top + 6f), new SKPoint(0, face.Top + 30f), [SKColors.White.WithAlpha(pressed ? (byte)40 : (byte)80), SKColors.White.WithAlpha(0)], null);
        }
        // The clip must end before the strokes below: they are centred on the edges, and it would
        // cut away their outer half.
        p.Canvas.Restore();
        var edge = Palette.Darken(dark, 0.5f);
        p.Stroke(faceShape, Palette.Lighten(light, 0.3f).WithAlpha(160), 2f);
        using (var outline = Shapes.RoundRect(whole, Radius))
        {
            p.Stroke(outline, edge, 3f);
        }
        // The crease between lawn and soil stops one corner radius short of each side, because the
        // face's bottom edge curves upwards there.
        p.Line(new SKPoint(face.Left + Radius, face.Bottom), new SKPoint(face.Right - Radius, face.Bottom), edge.WithAlpha(150), 2f);
    }

    /// <summary>A few tufts of blades round the edges, keeping the middle clear for the number.</summary>
    private static void Blades(Painter p, SKRect face, SKColor colour)
    {
        ReadOnlySpan<(float X, float Y)> tufts = [(0.14f, 0.86f), (0.32f, 0.93f), (0.82f, 0.2f), (0.9f, 0.62f), (0.1f, 0.55f), (0.66f, 0.9f)];
        foreach (var (fx, fy) in tufts)
        {
            var foot = new SKPoint(face.Left + (face.Width * fx), face.Top + (face.Height * fy));
            p.Line(foot, new SKPoint(foot.X - 3f, foot.Y - 8f), colour.WithAlpha(170), 2f);
            p.Line(foot, new SKPoint(foot.X + 3f, foot.Y - 7f), colour.WithAlpha(170), 2f);
        }
    }

    private static void NightSky(Painter p, SKRect face)
    {
        var moon = new SKPoint(face.Right - 28f, face.Top + 26f);
        using (var glow = Shapes.Circle(moon.X, moon.Y, 22f))
        {
            p.RadialGradient(glow, moon, 22f, [Moon.WithAlpha(90), Moon.WithAlpha(0)], null);
        }
        // The crescent is a disc of radius 12 less one of radius 10, set 6 right and 4 up. The
        // centres are about 7.2 apart, more than the radii differ, so the bite breaks through the
        // rim and opens the crescent to the upper right.
        using (var disc = Shapes.Circle(moon.X, moon.Y, 12f))
        using (var bite = Shapes.Circle(moon.X + 6f, moon.Y - 4f, 10f))
        using (var crescent = disc.Op(bite, SKPathOp.Difference))
        {
            // Op returns null when the path operation fails; the moon is then left as its glow
            // alone.
            if (crescent is not null)
            {
                p.Fill(crescent, Moon);
                p.Stroke(crescent, Palette.Darken(Moon, 0.4f), 1.5f);
            }
        }
        MenuIcons.Twinkle(p, new SKPoint(face.Left + 24f, face.Top + 22f), 6f);
        MenuIcons.Twinkle(p, new SKPoint(face.Left + 44f, face.Top + 40f), 4f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.2f, 0.78f), (0.78f, 0.72f), (0.52f, 0.9f)])
        {
            var at = new SKPoint(face.Left + (face.Width * x), face.Top + (face.Height * y));
            using var halo = Shapes.Circle(at.X, at.Y, 7f);
            p.RadialGradient(halo, at, 7f, [Firefly, Firefly.WithAlpha(0)], [0.25f, 1f]);
        }
    }

    /// <summary>
    /// Fixed coordinates around (32, 31), with the shadow shape ending at 61.5; nothing here scales
    /// to the size of p.
    /// </summary>
    public static void CompletedBadge(Painter p)
    {
        var c = new SKPoint(32f, 31f);
        using (var shadow = Shapes.Circle(c.X, c.Y + 2.5f, 28f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(80), 1.5f);
        }
        using (var ring = Shapes.Circle(c.X, c.Y, 28f))
        {
            p.Fill(ring, SKColors.White);
            p.Stroke(ring, Painter.OutlineOf(Palette.ButtonGreen), 2.5f);
        }
        using (var disc = Shapes.Circle(c.X, c.Y, 23f))
        {
            p.RadialGradient(disc, new SKPoint(c.X - 8f, c.Y - 8f), 30f, [Palette.ButtonHover, Palette.ButtonGreen, Palette.Darken(Palette.ButtonGreen, 0.2f)], [0f, 0.5f, 1f]);
        }
        using var tick = MenuIcons.TickShape(new SKPoint(c.X, c.Y + 1f), 0.36f, 20f);
        p.Fill(tick, SKColors.White);
        p.Stroke(tick, Painter.OutlineOf(Palette.ButtonGreen), 2f);
    }

    public static void WinMark(Painter p)
    {
        // Two ribbon tails hang below the star.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // side mirrors a tail about x = 32. For 1, x is 43 and the outline runs (32, 30), (51,
            // 56), (43, 51), (37, 61), (30, 34), with the notch at (43, 51). The star is painted
            // later and hides where the tails meet.
            var x = 32f + (side * 11f);
            using var sharp = Shapes.Polygon([new(32f, 30f), new(x + (side * 8f), 56f), new(x, 51f), new(x - (side * 6f), 61f), new(32f - (side * 2f), 34f)]);
            using var tail = Shapes.Rounded(sharp, 1.5f);
            p.OutlinedShape(tail, side < 0 ? RibbonRed : Palette.Darken(RibbonRed, 0.15f), 2f);
        }
        using var star = Shapes.RoundStar(new SKPoint(32f, 28f), 26f, 12.5f, 3f);
        MenuIcons.Glyph(p, star, Palette.Gold, Painter.OutlineOf(Palette.Gold), 2.5f);
        using var inner = Shapes.RoundStar(new SKPoint(32f, 29f), 14f, 6.8f, 1.5f);
        p.Fill(inner, Palette.Lighten(Palette.Gold, 0.45f));
        p.Circle(new SKPoint(24f, 20f), 3f, SKColors.White.WithAlpha(210));
    }
}

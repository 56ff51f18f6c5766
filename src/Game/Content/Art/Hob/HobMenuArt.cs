using SkiaSharp;

namespace Keb.Game.Content.Art.Hob;

/// <summary>
/// The pictures of the tower-defence menus in the house style: raised buttons, wooden and cream panels,
/// stars, a padlock, the title plate and the backdrop of a yard seen from above with its towers.
/// </summary>
public static class HobMenuArt
{
    public const float ButtonRadius = 14f;
    public const float PanelRadius = 20f;

    private static readonly SKColor Path = SKColor.Parse("#D9B77A");
    private static readonly SKColor PathEdge = SKColor.Parse("#B8935A");
    private static readonly SKColor Stone = SKColor.Parse("#A7A9AC");
    private static readonly SKColor Roof = SKColor.Parse("#D2583C");
    private static readonly SKColor Steel = SKColor.Parse("#8C96A3");

    public static void Button(Painter p, SKColor colour, bool pressed) =>
        p.Button(new SKRect(0f, 0f, p.Width, p.Height), colour, pressed, ButtonRadius);

    public static void WoodPanel(Painter p) => p.WoodPanel(Inset(p, 3f), PanelRadius, 3f);

    public static void CreamPanel(Painter p) => p.CreamPanel(Inset(p, 3f), PanelRadius, 3f);

    /// <summary>A slot for a unit: a sunken dark tile with a soft rim.</summary>
    public static void Slot(Painter p) => p.Panel(Inset(p, 2f), SKColor.Parse("#2F4A2A").WithAlpha(210), Palette.WoodEdge, PanelRadius * 0.6f, 0f);

    public static void Star(Painter p, bool earned)
    {
        var side = MathF.Min(p.Width, p.Height);
        var centre = new SKPoint(p.Width / 2f, p.Height * 0.53f);
        using var star = Shapes.RoundStar(centre, side * 0.42f, side * 0.19f, side * 0.05f);
        if (earned)
        {
            p.OutlinedShape(star, Palette.Gold, side / 14f);
            return;
        }
        p.Fill(star, SKColors.Black.WithAlpha(70));
        p.Stroke(star, SKColors.White.WithAlpha(150), side / 18f);
    }

    /// <summary>A locked level's cell: the yard dimmed, and a padlock in the middle.</summary>
    public static void LockedCell(Painter p)
    {
        using (var dim = Shapes.RoundRect(new SKRect(3f, 3f, p.Width - 3f, p.Height - 3f), PanelRadius))
        {
            p.Fill(dim, SKColors.Black.WithAlpha(120));
        }
        var side = p.Height * 0.42f;
        p.Canvas.Save();
        p.Canvas.Translate((p.Width - side) / 2f, p.Height * 0.3f);
        Padlock(p, side, side);
        p.Canvas.Restore();
    }

    /// <summary>A see-through level cell with a wooden rim: what lies under it (a lock, the yard) shows.</summary>
    public static void Cell(Painter p, byte fillAlpha, float lighten)
    {
        var rect = new SKRect(3f, 3f, p.Width - 3f, p.Height - 3f);
        using var shape = Shapes.RoundRect(rect, PanelRadius);
        p.Fill(shape, Palette.Lighten(Palette.ButtonGreen, lighten).WithAlpha(fillAlpha));
        p.Stroke(shape, Palette.Wood, 5f);
        p.Stroke(shape, Palette.WoodEdge, 1.5f);
    }

    public static void Padlock(Painter p) => Padlock(p, p.Width, p.Height);

    private static void Padlock(Painter p, float w, float h)
    {
        using (var shackle = Shapes.Arc(new SKPoint(w * 0.5f, h * 0.42f), w * 0.22f, 180f, 180f))
        {
            p.OutlinedStroke(shackle, Steel, w * 0.09f, w * 0.04f);
        }
        var body = new SKRect(w * 0.18f, h * 0.42f, w * 0.82f, h * 0.9f);
        using (var shape = Shapes.RoundRect(body, w * 0.1f))
        {
            p.OutlinedShape(shape, Palette.Gold, w * 0.05f);
        }
        p.Circle(new SKPoint(w * 0.5f, h * 0.62f), w * 0.07f, Palette.TextDark);
        p.Line(new SKPoint(w * 0.5f, h * 0.64f), new SKPoint(w * 0.5f, h * 0.76f), Palette.TextDark, w * 0.06f);
    }

    /// <summary>The mode's name on a wooden plate.</summary>
    public static void TitlePlate(Painter p, SKTypeface face, string title)
    {
        p.WoodPanel(Inset(p, 6f), PanelRadius * 1.5f, 6f);
        using var font = new SKFont(face, p.Height * 0.46f) { Subpixel = true, Embolden = true };
        var baseline = new SKPoint(p.Width / 2f, (p.Height * 0.5f) + (font.Size * 0.36f));
        p.Text(title, font, baseline, SKTextAlign.Center, Palette.Gold, Palette.TextDark, p.Height / 22f);
    }

    /// <summary>A yard from above: mown stripes, a sandy road winding across and little towers guarding it.</summary>
    public static void Backdrop(Painter p)
    {
        var w = p.Width;
        var h = p.Height;
        var stripe = h / 9f;
        for (var i = 0; i < 9; i++)
        {
            using var band = Shapes.Rect(new SKRect(0f, stripe * i, w, stripe * (i + 1)));
            p.Fill(band, i % 2 == 0 ? Palette.LawnLight : Palette.LawnDark);
        }
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(-20f, h * 0.3f);
            builder.CubicTo(w * 0.3f, h * 0.05f, w * 0.4f, h * 0.95f, w * 0.7f, h * 0.7f);
            builder.CubicTo(w * 0.85f, h * 0.58f, w * 0.92f, h * 0.4f, w + 20f, h * 0.45f);
            using var road = builder.Detach();
            p.OutlinedStroke(road, Path, h * 0.11f, h * 0.012f);
            p.DashedStroke(road, PathEdge.WithAlpha(120), h * 0.01f, h * 0.03f, h * 0.05f);
        }
        foreach (var (x, y) in new[] { (0.16f, 0.62f), (0.5f, 0.3f), (0.83f, 0.86f), (0.9f, 0.18f) })
        {
            Tower(p, new SKPoint(w * x, h * y), h * 0.075f);
        }
        using var shade = Shapes.Rect(new SKRect(0f, 0f, w, h));
        p.LinearGradient(shade, new SKPoint(0f, 0f), new SKPoint(0f, h), [SKColors.Black.WithAlpha(30), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(70)], [0f, 0.5f, 1f]);
    }

    /// <summary>A round stone tower seen from above: its shadow, its wall and a red cone roof.</summary>
    private static void Tower(Painter p, SKPoint centre, float radius)
    {
        p.GroundShadow(new SKPoint(centre.X + (radius * 0.35f), centre.Y + (radius * 0.5f)), radius * 2.4f, radius * 1.3f);
        using (var wall = Shapes.Circle(centre.X, centre.Y, radius))
        {
            p.OutlinedShape(wall, Stone, radius * 0.16f);
        }
        using var roof = Shapes.Scallops(centre, radius * 0.7f, 8);
        p.OutlinedShape(roof, Roof, radius * 0.12f);
        p.Circle(centre, radius * 0.14f, Palette.Gold);
    }

    private static SKRect Inset(Painter p, float by) => new(by, by, p.Width - by, p.Height - by);
}

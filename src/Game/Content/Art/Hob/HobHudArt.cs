using SkiaSharp;

namespace Keb.Game.Content.Art.Hob;

/// <summary>
/// The battle's screen pieces: the unit buttons' card and shade, the sell trowel, the blocked sign, the
/// money and enemy panels with the counter bar, and the win and loss banners with their stars.
/// </summary>
internal static class HobHudArt
{
    private static readonly SKColor Shade = new(20, 24, 30, 150);

    private static SKRect Inset(Painter p, float margin) => new(margin, margin, p.Width - margin, p.Height - margin - 4f);

    /// <summary>A cream card framed in wood on which a unit's picture sits; pressed, it sinks.</summary>
    public static void UnitCard(Painter p, bool pressed)
    {
        var rect = Inset(p, 4f);
        if (pressed)
        {
            rect.Offset(0f, Painter.PressDepth);
        }
        p.Panel(rect, Palette.Wood, Palette.WoodEdge, 18f, pressed ? 1f : 4f);
        var inner = rect;
        inner.Inflate(-8f, -8f);
        p.Panel(inner, pressed ? Palette.Darken(Palette.Cream, 0.08f) : Palette.Cream, Palette.Darken(Palette.Cream, 0.3f), 12f, 0f);
    }

    /// <summary>The shade over a cooling unit's card; the game fills it from the top.</summary>
    public static void CoolDownShade(Painter p)
    {
        using var shade = Shapes.RoundRect(Inset(p, 4f), 18f);
        p.Fill(shade, Shade);
    }

    /// <summary>A garden trowel over a coin: selling a unit back.</summary>
    public static void SellTrowel(Painter p)
    {
        var w = p.Width;
        var coin = new SKPoint(w * 0.62f, w * 0.66f);
        using (var disc = Shapes.Circle(coin.X, coin.Y, w * 0.24f))
        {
            p.OutlinedShape(disc, Palette.Gold, w * 0.04f);
        }
        p.Circle(coin, w * 0.14f, Palette.Darken(Palette.Gold, 0.18f));
        using (var handle = Shapes.Polyline([new(w * 0.2f, w * 0.2f), new(w * 0.42f, w * 0.42f)]))
        {
            p.OutlinedStroke(handle, Palette.Wood, w * 0.1f, w * 0.03f);
        }
        using var blade = Shapes.Polygon([new(w * 0.38f, w * 0.46f), new(w * 0.46f, w * 0.38f), new(w * 0.74f, w * 0.5f), new(w * 0.8f, w * 0.8f), new(w * 0.5f, w * 0.74f)]);
        p.OutlinedShape(blade, SKColor.Parse("#B8C4CE"), w * 0.035f);
    }

    /// <summary>A red ring with a bar: the cell is taken.</summary>
    public static void Blocked(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        var r = p.Width * 0.38f;
        using var ring = Shapes.Circle(c.X, c.Y, r);
        p.Fill(ring, SKColors.White.WithAlpha(170));
        p.Stroke(ring, Palette.Danger, p.Width * 0.1f);
        var d = r * 0.7f;
        p.Line(new SKPoint(c.X - d, c.Y + d), new SKPoint(c.X + d, c.Y - d), Palette.Danger, p.Width * 0.1f);
    }

    /// <summary>A wooden plate the money and enemy counts sit on.</summary>
    public static void Plate(Painter p) => p.WoodPanel(Inset(p, 4f), 22f);

    /// <summary>The counter bar's groove.</summary>
    public static void BarGroove(Painter p)
    {
        using var groove = Shapes.RoundRect(Inset(p, 2f), (p.Height - 8f) / 2f);
        p.Fill(groove, Palette.Darken(Palette.WoodEdge, 0.3f));
        p.Stroke(groove, Palette.Darken(Palette.WoodEdge, 0.55f), 2f);
    }

    /// <summary>The counter bar's fill: zombie green, glossy on top.</summary>
    public static void BarFill(Painter p)
    {
        var rect = Inset(p, 4f);
        using var fill = Shapes.RoundRect(rect, rect.Height / 2f);
        p.LinearGradient(fill, new SKPoint(0f, rect.Top), new SKPoint(0f, rect.Bottom), [Palette.Lighten(Palette.ZombieSkin, 0.3f), Palette.ZombieSkin, Palette.ZombieShadow], [0f, 0.5f, 1f]);
    }

    /// <summary>How far the health bar's track lies from its pictures' foot, and how high it is, in pixels.</summary>
    public const float HealthTrackFoot = 4f;
    public const float HealthTrackHeight = 7f;

    /// <summary>The health bar's plate: a dark tag that carries the numbers, with a red track along its foot.</summary>
    public static void HealthPlate(Painter p)
    {
        using var plate = Shapes.RoundRect(new SKRect(1f, 1f, p.Width - 1f, p.Height - 1f), 7f);
        p.Fill(plate, new SKColor(46, 30, 22, 210));
        p.Stroke(plate, new SKColor(24, 14, 10, 230), 1.5f);
        using var track = Shapes.RoundRect(HealthTrack(p), HealthTrackHeight / 2f);
        p.Fill(track, Palette.Darken(Palette.Danger, 0.2f));
    }

    /// <summary>The health bar's green: the health left, on the track only, so the numbers above it stay clear.</summary>
    public static void HealthFill(Painter p)
    {
        var rect = HealthTrack(p);
        using var fill = Shapes.RoundRect(rect, HealthTrackHeight / 2f);
        p.LinearGradient(fill, new SKPoint(0f, rect.Top), new SKPoint(0f, rect.Bottom), [Palette.Lighten(Palette.ButtonGreen, 0.35f), Palette.ButtonGreen], null);
    }

    private static SKRect HealthTrack(Painter p) =>
        new(4f, p.Height - HealthTrackFoot - HealthTrackHeight, p.Width - 4f, p.Height - HealthTrackFoot);

    /// <summary>A zombie's head, for the enemy counter.</summary>
    public static void ZombieHead(Painter p)
    {
        var w = p.Width;
        using (var head = Shapes.RoundRect(new SKRect(w * 0.18f, w * 0.16f, w * 0.82f, w * 0.84f), w * 0.28f))
        {
            p.OutlinedShape(head, Palette.ZombieSkin, w * 0.05f);
        }
        p.Eye(new SKPoint(w * 0.38f, w * 0.44f), w * 0.12f, new SKPoint(-0.4f, 0.2f));
        p.Eye(new SKPoint(w * 0.62f, w * 0.42f), w * 0.09f, new SKPoint(-0.6f, -0.2f));
        using var mouth = Shapes.RoundRect(new SKRect(w * 0.34f, w * 0.62f, w * 0.66f, w * 0.72f), w * 0.04f);
        p.Fill(mouth, SKColor.Parse("#4A2B2B"));
    }

    /// <summary>The result banner: a ribbon with the words on it and a trophy (won) or a broken pot (lost) above.</summary>
    public static void Banner(Painter p, SKTypeface typeface, string words, bool won)
    {
        var w = p.Width;
        var h = p.Height;
        var colour = won ? Palette.ButtonGreen : Palette.Danger;
        var ribbon = new SKRect(w * 0.06f, h * 0.52f, w * 0.94f, h * 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side < 0f ? ribbon.Left : ribbon.Right;
            using var tail = Shapes.Polygon([new(x, ribbon.Top + 14f), new(x - (side * w * 0.07f), ribbon.Top + 8f), new(x - (side * w * 0.03f), ribbon.MidY + 10f), new(x - (side * w * 0.07f), ribbon.Bottom + 12f), new(x, ribbon.Bottom + 6f)]);
            p.OutlinedShape(tail, Palette.Darken(colour, 0.2f), 4f);
        }
        p.Panel(ribbon, colour, Palette.Darken(colour, 0.45f), 26f, 6f);
        using var font = BannerFont(typeface, words, w, h);
        p.Text(words, font, new SKPoint(w / 2f, ribbon.MidY + (h * 0.07f)), SKTextAlign.Center, SKColors.White, Palette.Darken(colour, 0.55f), 5f);
        var c = new SKPoint(w / 2f, h * 0.28f);
        if (won)
        {
            using var cup = Shapes.Polygon([new(c.X - (h * 0.16f), c.Y - (h * 0.2f)), new(c.X + (h * 0.16f), c.Y - (h * 0.2f)), new(c.X + (h * 0.1f), c.Y + (h * 0.05f)), new(c.X - (h * 0.1f), c.Y + (h * 0.05f))]);
            p.OutlinedShape(cup, Palette.Gold, 5f);
            using var foot = Shapes.RoundRect(new SKRect(c.X - (h * 0.1f), c.Y + (h * 0.1f), c.X + (h * 0.1f), c.Y + (h * 0.17f)), 4f);
            p.OutlinedShape(foot, Palette.Darken(Palette.Gold, 0.1f), 4f);
            p.Line(new SKPoint(c.X, c.Y + (h * 0.05f)), new SKPoint(c.X, c.Y + (h * 0.1f)), Painter.OutlineOf(Palette.Gold), h * 0.05f);
            using var leaf = Shapes.Leaf(new SKPoint(c.X, c.Y - (h * 0.02f)), new SKPoint(c.X + (h * 0.06f), c.Y - (h * 0.14f)), h * 0.05f);
            p.Fill(leaf, Palette.ButtonGreen);
        }
        else
        {
            using var shard = Shapes.Polygon([new(c.X - (h * 0.2f), c.Y + (h * 0.12f)), new(c.X - (h * 0.14f), c.Y - (h * 0.08f)), new(c.X - (h * 0.02f), c.Y - (h * 0.02f)), new(c.X - (h * 0.05f), c.Y + (h * 0.12f))]);
            p.OutlinedShape(shard, SKColor.Parse("#D9774A"), 4f);
            using var other = Shapes.Polygon([new(c.X + (h * 0.03f), c.Y + (h * 0.12f)), new(c.X + (h * 0.05f), c.Y - (h * 0.06f)), new(c.X + (h * 0.18f), c.Y - (h * 0.1f)), new(c.X + (h * 0.2f), c.Y + (h * 0.12f))]);
            p.OutlinedShape(other, SKColor.Parse("#D9774A"), 4f);
            using var bloom = Shapes.Scallops(new SKPoint(c.X - (h * 0.02f), c.Y - (h * 0.15f)), h * 0.07f, 6);
            p.OutlinedShape(bloom, SKColor.Parse("#9A8FB0"), 3f);
        }
    }

    /// <summary>The banner's lettering: a fifth of the picture's height, smaller when the words would run past the ribbon's rounded ends.</summary>
    internal static SKFont BannerFont(SKTypeface typeface, string words, float width, float height)
    {
        var font = new SKFont(typeface, height * 0.2f) { Embolden = true };
        var room = BannerWordsRoom(width);
        // Hinted widths do not shrink quite in step with the size, so a second step may be needed.
        for (var needed = font.MeasureText(words); needed > room; needed = font.MeasureText(words))
        {
            font.Size *= room / needed * 0.995f;
        }
        return font;
    }

    /// <summary>How wide the words may be: the ribbon (0.88 of the picture) less its rounded ends and the lettering's outline.</summary>
    internal static float BannerWordsRoom(float width) => (width * 0.88f) - 64f;

    /// <summary>A rating star, filled gold or an empty outline.</summary>
    public static void Star(Painter p, bool filled)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        using var star = Shapes.RoundStar(c, p.Width * 0.45f, p.Width * 0.2f, p.Width * 0.04f);
        if (filled)
        {
            p.OutlinedShape(star, Palette.Gold, p.Width * 0.06f);
            return;
        }
        p.Fill(star, new SKColor(0, 0, 0, 90));
        p.Stroke(star, Palette.Cream, p.Width * 0.05f);
    }
}

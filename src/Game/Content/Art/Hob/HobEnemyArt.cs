using SkiaSharp;

namespace Keb.Game.Content.Art.Hob;

/// <summary>A piece an enemy wears or carries, drawn apart from its body so that it can fly off when hit.</summary>
internal enum EnemyPart
{
    Cap,
    Cone,
    Bucket,
    Headband,
    Shield,
    Barrel,
    Crown,
    Sack,
    Pauldron,
}

/// <summary>
/// The top-down mode's enemies: shambling garden zombies walking left toward the units, in the
/// collection's cartoon style, their bodies and their breakable pieces painted as separate pictures in
/// the same frame so that a piece drawn at its place on the body lines up with it exactly.
/// </summary>
internal static class HobEnemyArt
{
    /// <summary>Picture pixels per world unit of every enemy picture.</summary>
    public const float PixelsPerUnit = 120f;

    /// <summary>A piece's picture: this many figure units square around its centre.</summary>
    public const float PartSpan = 62f;

    private const float Outline = 4.2f;

    private static readonly SKColor Wood = SKColor.Parse("#A8733F");
    private static readonly SKColor Red = SKColor.Parse("#D8453A");
    private static readonly SKColor Goo = SKColor.Parse("#7BC043");
    private static readonly SKColor Iron = SKColor.Parse("#8C96A3");
    private static readonly SKColor Tweed = SKColor.Parse("#6B5B45");

    /// <summary>Where a piece sits, in the figure's own 100-unit frame (feet at the origin, y down, walking left).</summary>
    public static SKPoint Centre(EnemyPart part) => part switch
    {
        EnemyPart.Cap => new(-6f, -101f),
        EnemyPart.Cone => new(-6f, -114f),
        EnemyPart.Bucket => new(-5f, -110f),
        EnemyPart.Headband => new(-4f, -92f),
        EnemyPart.Shield => new(-44f, -52f),
        EnemyPart.Barrel => new(22f, -58f),
        EnemyPart.Crown => new(-4f, -108f),
        EnemyPart.Sack => new(22f, -60f),
        EnemyPart.Pauldron => new(10f, -68f),
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, null),
    };

    /// <summary>
    /// The body, <paramref name="size"/> px for the figure's 100 units, feet at <paramref name="foot"/>:
    /// <paramref name="stride"/> swings the limbs, <paramref name="lean"/> tips it about its feet,
    /// <paramref name="opacity"/> fades it (a death).
    /// </summary>
    public static void Body(Painter p, SKPoint foot, float size, SKColor jacket, float stride, float lean, float opacity = 1f)
    {
        if (opacity < 1f)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(opacity, 0f, 1f))) };
            p.Canvas.SaveLayer(fade);
            CartoonZombie.Draw(p, foot, size, ZombieHat.None, jacket, stride, lean);
            p.Canvas.Restore();
            return;
        }
        CartoonZombie.Draw(p, foot, size, ZombieHat.None, jacket, stride, lean);
    }

    /// <summary>A piece drawn with its centre at <paramref name="centre"/>, at <paramref name="size"/> px per 100 figure units, tipped like a standing body.</summary>
    public static void Part(Painter p, SKPoint centre, float size, EnemyPart part)
    {
        var at = Centre(part);
        var scale = size / 100f;
        p.Canvas.Save();
        p.Canvas.Translate(centre.X, centre.Y);
        p.Canvas.Scale(scale);
        p.Canvas.RotateDegrees(-4f);
        p.Canvas.Translate(-at.X, -at.Y);
        switch (part)
        {
            case EnemyPart.Cap:
                Cap(p);
                break;
            case EnemyPart.Cone:
                CartoonZombie.DrawHat(p, ZombieHat.Cone);
                break;
            case EnemyPart.Bucket:
                CartoonZombie.DrawHat(p, ZombieHat.Bucket);
                break;
            case EnemyPart.Headband:
                Headband(p);
                break;
            case EnemyPart.Shield:
                Shield(p, at);
                break;
            case EnemyPart.Barrel:
                Barrel(p, at);
                break;
            case EnemyPart.Crown:
                Crown(p);
                break;
            case EnemyPart.Sack:
                Sack(p, at);
                break;
            case EnemyPart.Pauldron:
                Pauldron(p, at);
                break;
        }
        p.Canvas.Restore();
    }

    private static void Cap(Painter p)
    {
        using (var crown = Shapes.RoundRect(new SKRect(-24f, -110f, 14f, -94f), 8f))
        {
            p.OutlinedShape(crown, Tweed, Outline * 0.7f);
        }
        using var peak = Shapes.Oval(new SKRect(-36f, -99f, -8f, -91f));
        p.OutlinedShape(peak, Palette.Darken(Tweed, 0.15f), Outline * 0.6f);
    }

    private static void Headband(Painter p)
    {
        using (var band = Shapes.RoundRect(new SKRect(-25f, -97f, 17f, -87f), 4f))
        {
            p.OutlinedShape(band, Red, Outline * 0.6f);
        }
        using var tail = Shapes.Polygon([new(15f, -95f), new(30f, -100f), new(27f, -90f), new(33f, -84f), new(16f, -88f)]);
        p.OutlinedShape(tail, Red, Outline * 0.5f);
    }

    private static void Shield(Painter p, SKPoint c)
    {
        var board = new SKRect(c.X - 14f, c.Y - 30f, c.X + 14f, c.Y + 30f);
        using (var plank = Shapes.RoundRect(board, 4f))
        {
            p.OutlinedShape(plank, Wood, Outline * 0.8f);
        }
        foreach (var y in (ReadOnlySpan<float>)[-10f, 10f])
        {
            p.Line(new SKPoint(board.Left + 3f, c.Y + y), new SKPoint(board.Right - 3f, c.Y + y), Palette.Darken(Wood, 0.35f), 1.6f);
        }
        using var brace = Shapes.Polyline([new(board.Left + 4f, board.Top + 6f), new(board.Right - 4f, board.Bottom - 6f)]);
        p.Stroke(brace, Palette.Darken(Wood, 0.3f), 3f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-8f, -22f), (8f, -22f), (-8f, 22f), (8f, 22f)])
        {
            p.Circle(new SKPoint(c.X + x, c.Y + y), 2f, Palette.Darken(Iron, 0.3f));
        }
    }

    private static void Barrel(Painter p, SKPoint c)
    {
        var body = new SKRect(c.X - 14f, c.Y - 20f, c.X + 14f, c.Y + 20f);
        using (var drum = Shapes.RoundRect(body, 9f))
        {
            p.OutlinedShape(drum, Red, Outline * 0.8f);
        }
        foreach (var y in (ReadOnlySpan<float>)[-11f, 11f])
        {
            p.Line(new SKPoint(body.Left + 1f, c.Y + y), new SKPoint(body.Right - 1f, c.Y + y), Palette.Darken(Iron, 0.2f), 3f);
        }
        // A lit fuse on top.
        using var fuse = new SKPathBuilder();
        fuse.MoveTo(c.X, body.Top);
        fuse.QuadTo(c.X + 6f, body.Top - 8f, c.X + 2f, body.Top - 13f);
        using var fusePath = fuse.Detach();
        p.Stroke(fusePath, Palette.TextDark, 2.2f);
        using var spark = Shapes.Star(new SKPoint(c.X + 2f, body.Top - 15f), 6f, 2.5f, 6);
        p.Fill(spark, Palette.Sun);
    }

    private static void Crown(Painter p)
    {
        using (var crown = Shapes.Polygon([new(-24f, -96f), new(-27f, -120f), new(-15f, -108f), new(-4f, -126f), new(6f, -108f), new(18f, -120f), new(15f, -96f)]))
        {
            p.OutlinedShape(crown, Palette.Gold, Outline * 0.7f);
        }
        p.Circle(new SKPoint(-4f, -104f), 3.5f, Red);
        p.Circle(new SKPoint(-17f, -102f), 2.5f, Palette.ButtonBlue);
        p.Circle(new SKPoint(9f, -102f), 2.5f, Palette.ButtonBlue);
    }

    private static void Sack(Painter p, SKPoint c)
    {
        using (var sack = Shapes.Oval(new SKRect(c.X - 15f, c.Y - 19f, c.X + 15f, c.Y + 19f)))
        {
            p.OutlinedShape(sack, Goo, Outline * 0.8f);
        }
        p.Circle(new SKPoint(c.X - 5f, c.Y - 6f), 4f, Palette.Lighten(Goo, 0.45f));
        p.Circle(new SKPoint(c.X + 6f, c.Y + 7f), 2.5f, Palette.Lighten(Goo, 0.35f));
        using var knot = Shapes.Polygon([new(c.X - 5f, c.Y - 19f), new(c.X + 5f, c.Y - 19f), new(c.X + 8f, c.Y - 26f), new(c.X - 8f, c.Y - 26f)]);
        p.OutlinedShape(knot, Palette.Darken(Goo, 0.2f), Outline * 0.5f);
    }

    private static void Pauldron(Painter p, SKPoint c)
    {
        using var plate = Shapes.Oval(new SKRect(c.X - 17f, c.Y - 12f, c.X + 17f, c.Y + 12f));
        p.OutlinedShape(plate, Iron, Outline * 0.8f);
        using var spike = Shapes.Polygon([new(c.X - 4f, c.Y - 10f), new(c.X + 1f, c.Y - 24f), new(c.X + 5f, c.Y - 10f)]);
        p.OutlinedShape(spike, Palette.Lighten(Iron, 0.3f), Outline * 0.5f);
    }
}

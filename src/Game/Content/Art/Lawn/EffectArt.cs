using Keb.Game.Shell;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The lawn's bursts and particles at 180 pixels a unit: soil thrown up by planting, the big explosion with its
/// lettering in the player's language, small fires, snow, smoke and the ice block over a frozen zombie.
/// </summary>
public sealed class EffectArt
{
    private static readonly SKColor Dust = SKColor.Parse("#C79A63");
    private static readonly SKColor Clod = SKColor.Parse("#6E4521");
    private static readonly SKColor FireCore = SKColor.Parse("#FFF1A0");
    private static readonly SKColor FireMid = SKColor.Parse("#FFB13B");
    private static readonly SKColor FireOuter = SKColor.Parse("#F0602E");
    private static readonly SKColor Smoke = SKColor.Parse("#8D8A86");
    private static readonly SKColor Snow = SKColor.Parse("#EAF7FF");
    private static readonly SKColor IceTint = SKColor.Parse("#A8E4FF");
    private static readonly SKColor LetterTop = SKColor.Parse("#FFFFFF");
    private static readonly SKColor LetterBottom = SKColor.Parse("#FFE14A");
    private static readonly SKColor LetterOutline = SKColor.Parse("#4A1408");

    private readonly ArtTypefaces _typefaces;

    public EffectArt(ArtTypefaces typefaces)
    {
        _typefaces = typefaces;
    }

    public EffectArt()
        : this(ArtTypefaces.Default)
    {
    }

    /// <summary>Soil and dust thrown up where a defender is planted: 5 frames at 14 a second, once; 1.0 × 0.7 units, pivot on the ground.</summary>
    public FrameSet SoilPuff()
    {
        var sprites = FrameStrip.Paint("fx-soil", 5, new FrameLayout(1.0f, 0.7f, 0.5f, 0.1f), DrawSoil);
        return new FrameSet("fx-soil", sprites, 14f, Loops: false);
    }

    /// <summary>
    /// The big explosion with "BOOM" (English), "轰" (Simplified) or "轟" (Traditional) across it: 5 frames at
    /// 8 a second, once, the last one meant to be held while it fades; 2.4 units across, pivot at its centre.
    /// </summary>
    public FrameSet Explosion(TextLanguage language)
    {
        var (word, face) = language switch
        {
            TextLanguage.English => ("BOOM", _typefaces.Simplified),
            TextLanguage.SimplifiedChinese => ("轰", _typefaces.Simplified),
            TextLanguage.TraditionalChinese => ("轟", _typefaces.Traditional),
            _ => throw new ArgumentOutOfRangeException(nameof(language), language, "No explosion lettering for this language."),
        };
        var name = "fx-explosion-" + language.ToString().ToLowerInvariant();
        using var font = new SKFont(face, word.Length > 1 ? 0.56f : 0.95f) { Embolden = true };
        using var letters = font.GetTextPath(word, SKPoint.Empty);
        // Whole cells: the blasts are scaled by the cell's width to cover their reach.
        var sprites = FrameStrip.PaintCells(name, 5, FrameLayout.Centred(2.4f, 2.4f), (p, i) => DrawExplosion(p, i, letters));
        return new FrameSet(name, sprites, 8f, Loops: false);
    }

    /// <summary>A small fire: 4 frames at 12 a second, looping; 0.5 × 0.7 units, pivot at its foot.</summary>
    public FrameSet Fire()
    {
        var sprites = FrameStrip.Paint("fx-fire", 4, new FrameLayout(0.5f, 0.7f, 0.25f, 0.05f), (p, i) => DrawFire(p, i, 1f));
        return new FrameSet("fx-fire", sprites, 12f, Loops: true);
    }

    /// <summary>Snow drifting down over a frozen spot: 4 frames at 8 a second, looping; 1.0 units square, pivot at its centre.</summary>
    public FrameSet SnowFlakes()
    {
        var sprites = FrameStrip.Paint("fx-snow", 4, FrameLayout.Centred(1f, 1f), DrawSnowFrame);
        return new FrameSet("fx-snow", sprites, 8f, Loops: true);
    }

    /// <summary>One snowflake for particles: 0.2 units across, pivot at its centre.</summary>
    public Sprite SnowFlake() => FrameStrip.Single("fx-snowflake", FrameLayout.Centred(0.2f, 0.2f), p => Flake(p, new SKPoint(0f, 0f), 0.08f, 0f, 255));

    /// <summary>A puff of smoke swelling and thinning: 4 frames at 10 a second, once; 0.8 units square, pivot at its centre.</summary>
    public FrameSet SmokePuff()
    {
        // Whole cells: the stampede scales its puffs by the cell's height.
        var sprites = FrameStrip.PaintCells("fx-smoke", 4, FrameLayout.Centred(0.8f, 0.8f), (p, i) => Puff(p, new SKPoint(0f, 0f), 0.16f + (i * 0.07f), Smoke.WithAlpha((byte)(235 - (i * 50))), 31));
        return new FrameSet("fx-smoke", sprites, 10f, Loops: false);
    }

    /// <summary>The block of ice over a frozen zombie: 1.0 × 1.5 units, pivot at the zombie's feet (0.1 above its bottom).</summary>
    public Sprite IceBlock() => FrameStrip.Single("fx-iceblock", new FrameLayout(1.0f, 1.5f, 0.5f, 0.1f), DrawIceBlock);

    private static void DrawSoil(Painter p, int frame)
    {
        var t = frame / 4f;
        var random = new Random(12);
        // Dust billowing out low over the ground.
        var dustAlpha = (byte)(210 * (1f - (t * 0.85f)));
        for (var i = 0; i < 6; i++)
        {
            var x = (i - 2.5f) * (0.06f + (t * 0.07f));
            var r = 0.07f + (t * 0.09f) + (random.NextSingle() * 0.03f);
            EffectArt.Puff(p, new SKPoint(x, -r * 0.7f), r, Dust.WithAlpha(dustAlpha), 70 + i);
        }
        // Clods thrown out on arcs, falling back by the last frame.
        var time = 0.06f + (t * 0.34f);
        for (var i = 0; i < 8; i++)
        {
            var vx = ((i - 3.5f) / 3.5f) * (0.9f + (random.NextSingle() * 0.4f));
            var vy = 2.4f + (random.NextSingle() * 0.9f);
            var x = vx * time;
            var height = MathF.Max(0f, (vy * time) - (7f * time * time));
            var size = 0.022f + (random.NextSingle() * 0.022f);
            using var clod = Shapes.Oval(new SKRect(x - size, -height - size, x + size, -height + (size * 0.7f)));
            p.Fill(clod, Clod);
            p.Stroke(clod, Palette.Darken(Clod, 0.4f), 0.008f);
        }
    }

    private static void DrawExplosion(Painter p, int frame, SKPath letters)
    {
        switch (frame)
        {
            case 0:
                Blast(p, 0.45f, 255, flash: true);
                break;
            case 1:
                Blast(p, 0.85f, 255, flash: false);
                break;
            case 2:
                Puff(p, new SKPoint(0f, 0.05f), 0.5f, Smoke.WithAlpha(150), 3);
                Blast(p, 0.95f, 230, flash: false);
                break;
            case 3:
                Puff(p, new SKPoint(0f, 0f), 0.8f, Smoke.WithAlpha(210), 3);
                Blast(p, 0.6f, 170, flash: false);
                break;
            default:
                Puff(p, new SKPoint(0f, -0.05f), 0.92f, Smoke.WithAlpha(130), 3);
                break;
        }
        if (frame > 0)
        {
            Lettering(p, letters, frame == 4 ? (byte)150 : (byte)255, frame == 1 ? 0.85f : 1f);
        }
    }

    /// <summary>A fireball: a lumpy ring of flame round a bright core, with rays when it first flashes.</summary>
    private static void Blast(Painter p, float radius, byte alpha, bool flash)
    {
        if (flash)
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.Tau / 12f;
                var outer = radius * (i % 2 == 0 ? 2.2f : 1.7f);
                p.Line(new SKPoint(MathF.Cos(a) * radius, MathF.Sin(a) * radius), new SKPoint(MathF.Cos(a) * outer, MathF.Sin(a) * outer), FireCore.WithAlpha(220), 0.06f);
            }
        }
        var random = new Random(8);
        using var outerBuilder = new SKPathBuilder();
        for (var i = 0; i < 11; i++)
        {
            var a = i * MathF.Tau / 11f;
            var d = radius * (0.62f + (random.NextSingle() * 0.15f));
            outerBuilder.AddCircle(MathF.Cos(a) * d, MathF.Sin(a) * d, radius * (0.38f + (random.NextSingle() * 0.1f)), SKPathDirection.Clockwise);
        }
        outerBuilder.AddCircle(0f, 0f, radius * 0.75f, SKPathDirection.Clockwise);
        using var lumps = outerBuilder.Detach();
        using var ball = Shapes.Union(lumps);
        p.RadialGradient(ball, new SKPoint(0f, 0f), radius * 1.1f,
            [FireCore.WithAlpha(alpha), FireMid.WithAlpha(alpha), FireOuter.WithAlpha(alpha)], [0.15f, 0.55f, 1f]);
        p.Stroke(ball, Palette.Darken(FireOuter, 0.4f).WithAlpha(alpha), 0.03f);
    }

    private static void Lettering(Painter p, SKPath letters, byte alpha, float scale)
    {
        var b = letters.Bounds;
        var c = p.Canvas;
        c.Save();
        c.RotateDegrees(-8f);
        c.Scale(scale);
        c.Translate(-b.MidX, -b.MidY);
        // A dark drop below, a fat outline, then the bright face with a thin rim.
        c.Save();
        c.Translate(0.03f, 0.05f);
        p.Stroke(letters, LetterOutline.WithAlpha((byte)(alpha * 0.6f)), 0.16f);
        c.Restore();
        p.Stroke(letters, LetterOutline.WithAlpha(alpha), 0.14f);
        p.LinearGradient(letters, new SKPoint(0f, b.Top), new SKPoint(0f, b.Bottom), [LetterTop.WithAlpha(alpha), LetterBottom.WithAlpha(alpha), FireMid.WithAlpha(alpha)], [0.1f, 0.6f, 1f]);
        p.Stroke(letters, Palette.Darken(FireOuter, 0.2f).WithAlpha(alpha), 0.012f);
        c.Restore();
    }

    private static void DrawFire(Painter p, int frame, float size)
    {
        // Three tongues of flame that lean and stretch in turn.
        for (var layer = 0; layer < 3; layer++)
        {
            var colour = layer switch { 0 => FireOuter, 1 => FireMid, _ => FireCore };
            var width = (0.2f - (layer * 0.05f)) * size;
            var height = (0.55f - (layer * 0.13f)) * size * (1f + (0.08f * MathF.Sin((frame + layer) * 1.6f)));
            var sway = 0.04f * MathF.Sin((frame * 1.57f) + layer) * size;
            using var b = new SKPathBuilder();
            b.MoveTo(-width, 0f);
            b.CubicTo(-width * 1.2f, -height * 0.45f, sway - (width * 0.3f), -height * 0.7f, sway, -height);
            b.CubicTo(sway + (width * 0.3f), -height * 0.7f, width * 1.2f, -height * 0.45f, width, 0f);
            b.QuadTo(0f, width * 0.5f, -width, 0f);
            b.Close();
            using var tongue = b.Detach();
            p.Fill(tongue, colour);
            if (layer == 0)
            {
                p.Stroke(tongue, Palette.Darken(FireOuter, 0.35f), 0.015f);
            }
        }
    }

    private static void DrawSnowFrame(Painter p, int frame)
    {
        var random = new Random(6);
        for (var i = 0; i < 9; i++)
        {
            var x = (random.NextSingle() - 0.5f) * 0.8f;
            var y0 = (random.NextSingle() - 0.5f) * 0.8f;
            // Each flake falls a quarter of the box per frame and wraps round, so the loop is seamless.
            var y = (((y0 + 0.4f + (frame * 0.2f)) % 0.8f) + 0.8f) % 0.8f - 0.4f;
            var drift = MathF.Sin((frame * 1.57f) + i) * 0.02f;
            Flake(p, new SKPoint(x + drift, y), 0.05f + (random.NextSingle() * 0.04f), (frame * 15f) + (i * 20f), 240);
        }
    }

    private static void Flake(Painter p, SKPoint c, float size, float turn, byte alpha)
    {
        var edge = Palette.Darken(IceTint, 0.35f).WithAlpha(alpha);
        for (var pass = 0; pass < 2; pass++)
        {
            var colour = pass == 0 ? edge : Snow.WithAlpha(alpha);
            var width = pass == 0 ? size * 0.32f : size * 0.16f;
            for (var i = 0; i < 6; i++)
            {
                var a = (turn * MathF.PI / 180f) + (i * MathF.Tau / 6f);
                var tip = new SKPoint(c.X + (MathF.Cos(a) * size), c.Y + (MathF.Sin(a) * size));
                p.Line(c, tip, colour, width);
                var mid = new SKPoint(c.X + (MathF.Cos(a) * size * 0.55f), c.Y + (MathF.Sin(a) * size * 0.55f));
                var side = size * 0.3f;
                p.Line(mid, new SKPoint(mid.X + (MathF.Cos(a + 0.8f) * side), mid.Y + (MathF.Sin(a + 0.8f) * side)), colour, width * 0.8f);
                p.Line(mid, new SKPoint(mid.X + (MathF.Cos(a - 0.8f) * side), mid.Y + (MathF.Sin(a - 0.8f) * side)), colour, width * 0.8f);
            }
        }
    }

    /// <summary>A soft round cloud of overlapping puffs.</summary>
    internal static void Puff(Painter p, SKPoint centre, float radius, SKColor colour, int seed)
    {
        var random = new Random(seed);
        using var b = new SKPathBuilder();
        b.AddCircle(centre.X, centre.Y, radius * 0.7f, SKPathDirection.Clockwise);
        for (var i = 0; i < 7; i++)
        {
            var a = (i * MathF.Tau / 7f) + random.NextSingle();
            var d = radius * 0.5f;
            b.AddCircle(centre.X + (MathF.Cos(a) * d), centre.Y + (MathF.Sin(a) * d), radius * (0.35f + (random.NextSingle() * 0.15f)), SKPathDirection.Clockwise);
        }
        using var parts = b.Detach();
        using var cloud = Shapes.Union(parts);
        p.RadialGradient(cloud, new SKPoint(centre.X - (radius * 0.3f), centre.Y - (radius * 0.3f)), radius * 1.3f,
            [Palette.Lighten(colour, 0.35f).WithAlpha(colour.Alpha), colour, Palette.Darken(colour, 0.15f).WithAlpha(colour.Alpha)], [0f, 0.6f, 1f]);
        p.Stroke(cloud, Palette.Darken(colour, 0.35f).WithAlpha((byte)(colour.Alpha * 0.7f)), radius * 0.05f);
    }

    private static void DrawIceBlock(Painter p)
    {
        var block = new SKRect(-0.42f, -1.3f, 0.42f, 0.05f);
        using var shape = Shapes.RoundRect(block, 0.1f);
        p.LinearGradient(shape, new SKPoint(block.Left, block.Top), new SKPoint(block.Right, block.Bottom),
            [Palette.Lighten(IceTint, 0.5f).WithAlpha(170), IceTint.WithAlpha(130), Palette.Darken(IceTint, 0.1f).WithAlpha(170)], [0f, 0.5f, 1f]);
        // A bevelled top face and bright edges read as a solid cube.
        using (var top = Shapes.Polygon([new SKPoint(block.Left + 0.06f, block.Top + 0.04f), new SKPoint(block.Right - 0.06f, block.Top + 0.04f), new SKPoint(block.Right - 0.14f, block.Top + 0.16f), new SKPoint(block.Left + 0.14f, block.Top + 0.16f)]))
        {
            p.Fill(top, SKColors.White.WithAlpha(110));
        }
        p.Line(new SKPoint(block.Left + 0.1f, block.Top + 0.3f), new SKPoint(block.Left + 0.1f, block.Bottom - 0.2f), SKColors.White.WithAlpha(170), 0.03f);
        p.Line(new SKPoint(block.Left + 0.18f, block.Top + 0.3f), new SKPoint(block.Left + 0.18f, block.Top + 0.6f), SKColors.White.WithAlpha(130), 0.02f);
        using (var crack = new SKPathBuilder())
        {
            crack.MoveTo(block.Right - 0.1f, block.Top + 0.4f);
            crack.LineTo(block.Right - 0.2f, block.Top + 0.55f);
            crack.LineTo(block.Right - 0.14f, block.Top + 0.7f);
            using var crackPath = crack.Detach();
            p.Stroke(crackPath, SKColors.White.WithAlpha(180), 0.015f);
        }
        p.Stroke(shape, Palette.Darken(IceTint, 0.4f).WithAlpha(220), 0.03f);
    }
}

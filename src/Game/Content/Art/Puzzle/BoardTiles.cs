using SkiaSharp;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>
/// The board's cells, each the size of one cell (144 × 180 pixels, 0.8 × 1 unit): stone walls seen a little
/// from above, paving for the floor, the red ring of a target, and the wooden crate plain or glowing on its target.
/// </summary>
internal static class BoardTiles
{
    public const int Width = 144;
    public const int Height = 180;

    private static readonly SKColor Stone = Palette.PuzzleWall;
    private static readonly SKColor StoneTop = Palette.Lighten(Palette.PuzzleWall, 0.28f);
    private static readonly SKColor Mortar = Palette.Darken(Palette.PuzzleWall, 0.45f);
    private static readonly SKColor Paving = Palette.PuzzleFloor;
    private static readonly SKColor Crate = Palette.PuzzleBox;
    private static readonly SKColor Ring = Palette.PuzzleTarget;
    private static readonly SKColor Moss = SKColor.Parse("#6E9B3E");

    /// <summary>A block of wall: a lit top face over a front of two courses of stones.</summary>
    public static void Wall(Painter p)
    {
        using (var whole = Shapes.Rect(new SKRect(0, 0, Width, Height)))
        {
            p.Fill(whole, Mortar);
        }
        const float Top = 58f;
        using (var top = Shapes.RoundRect(new SKRect(3f, 3f, Width - 3f, Top), 8f))
        {
            p.LinearGradient(top, new SKPoint(0, 3f), new SKPoint(0, Top), [Palette.Lighten(StoneTop, 0.15f), StoneTop], null);
            p.Stroke(top, Palette.Darken(StoneTop, 0.3f), 2f);
        }
        // Two courses of stones on the front, the upper one offset by half a stone.
        ReadOnlySpan<(float Top, float Bottom, float Shift)> courses = [(Top + 4f, 118f, 0f), (121f, Height - 4f, Width / 4f)];
        foreach (var (upper, lower, shift) in courses)
        {
            for (var x = -Width / 2f + shift; x < Width; x += Width / 2f)
            {
                var rect = new SKRect(MathF.Max(x + 3f, 3f), upper, MathF.Min(x + (Width / 2f) - 3f, Width - 3f), lower);
                if (rect.Width < 8f)
                {
                    continue;
                }
                using var block = Shapes.RoundRect(rect, 7f);
                p.LinearGradient(block, new SKPoint(0, upper), new SKPoint(0, lower), [Palette.Lighten(Stone, 0.1f), Palette.Darken(Stone, 0.1f)], null);
                p.Shading(block, 0.6f);
            }
        }
        // A tuft of moss on the top face.
        using var moss = Shapes.Scallops(new SKPoint(Width * 0.28f, Top - 6f), 9f, 5);
        p.Fill(moss, Moss.WithAlpha(210));
    }

    /// <summary>Paving under the board's open cells: a warm slab with a soft rim and two specks.</summary>
    public static void Floor(Painter p)
    {
        using (var slab = Shapes.Rect(new SKRect(0, 0, Width, Height)))
        {
            p.Fill(slab, Palette.Darken(Paving, 0.12f));
        }
        using (var face = Shapes.RoundRect(new SKRect(3f, 3f, Width - 3f, Height - 3f), 10f))
        {
            p.LinearGradient(face, new SKPoint(0, 0), new SKPoint(Width, Height), [Palette.Lighten(Paving, 0.25f), Paving], null);
        }
        p.Circle(new SKPoint(38f, 120f), 3f, Palette.Darken(Paving, 0.15f));
        p.Circle(new SKPoint(104f, 52f), 2.2f, Palette.Darken(Paving, 0.15f));
    }

    /// <summary>The place a crate belongs: a red ring with a dot, painted on the floor.</summary>
    public static void Target(Painter p)
    {
        var c = new SKPoint(Width / 2f, Height / 2f + 8f);
        using (var rim = Shapes.Oval(new SKRect(c.X - 50f, c.Y - 40f, c.X + 50f, c.Y + 40f)))
        {
            p.Stroke(rim, Palette.Darken(Ring, 0.35f), 15f);
            p.Stroke(rim, Ring, 10f);
        }
        using var dot = Shapes.Oval(new SKRect(c.X - 15f, c.Y - 12f, c.X + 15f, c.Y + 12f));
        p.OutlinedShape(dot, Ring, 3f);
    }

    /// <summary>A wooden crate with a ground shadow; on its target it glows and wears a green tick.</summary>
    public static void CrateBox(Painter p, bool onTarget)
    {
        var box = new SKRect(14f, 34f, Width - 14f, Height - 22f);
        p.GroundShadow(new SKPoint(Width / 2f, box.Bottom + 4f), box.Width * 1.05f, 22f);
        if (onTarget)
        {
            using var glow = Shapes.RoundRect(SKRect.Inflate(box, 8f, 8f), 18f);
            p.SoftFill(glow, Palette.Sun.WithAlpha(220), 8f);
        }
        var wood = onTarget ? Palette.Lighten(Crate, 0.12f) : Crate;
        using (var shape = Shapes.RoundRect(box, 10f))
        {
            p.OutlinedShape(shape, wood, 5f);
        }
        var inner = SKRect.Inflate(box, -17f, -17f);
        var groove = Palette.Darken(wood, 0.35f);
        using (var panel = Shapes.RoundRect(inner, 4f))
        {
            p.Fill(panel, Palette.Darken(wood, 0.08f));
            p.Stroke(panel, groove, 4f);
        }
        // Two planks across the panel and the diagonal brace.
        p.Line(new SKPoint(inner.Left, inner.MidY), new SKPoint(inner.Right, inner.MidY), groove.WithAlpha(150), 2.5f);
        p.OutlinedLine(new SKPoint(inner.Left + 4f, inner.Bottom - 4f), new SKPoint(inner.Right - 4f, inner.Top + 4f), Palette.Lighten(wood, 0.1f), 9f, 2.5f);
        foreach (var corner in (ReadOnlySpan<SKPoint>)[new(box.Left + 9f, box.Top + 9f), new(box.Right - 9f, box.Top + 9f), new(box.Left + 9f, box.Bottom - 9f), new(box.Right - 9f, box.Bottom - 9f)])
        {
            p.Circle(corner, 3.5f, groove);
        }
        if (onTarget)
        {
            using var tick = MenuIcons.TickShape(new SKPoint(box.Right - 12f, box.Top + 6f), 0.42f, 40f);
            p.Fill(tick, Palette.ButtonGreen);
            p.Stroke(tick, Painter.OutlineOf(Palette.ButtonGreen), 3f);
        }
    }
}

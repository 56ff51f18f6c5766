/*
 * Paints the option controls, the loading bar and the score plate, one picture per method, onto
 * the Painter that is passed in. Each drawing works back to front, so a later call covers part of
 * an earlier one and the order of calls matters. No state is kept between methods, but some
 * pictures depend on each other's numbers: the tick is placed against the checkbox frame, and the
 * slider fill against the track. Recessed parts borrow their top shadow from
 * MenuFrames.InnerShadow, and the tick gets its shadow and edge from MenuIcons.Glyph.
 */
using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The options' checkbox and sliders, the level loading bar and the maze's best-score box.</summary>
internal static class MenuControls
{
    /// <summary>The bars' round ends keep their shape; the bars stretch only along their length.</summary>
    public static readonly Vector4 BarBorder = new(20f, 0f, 20f, 0f);

    public static readonly Vector4 StatusBorder = new(18f, 0f, 18f, 0f);

    private static readonly SKColor Groove = SKColor.Parse("#5A3818");
    private static readonly SKColor Knob = SKColor.Parse("#FFF8E6");

    public static void CheckboxFrame(Painter p)
    {
        // A 64 px square; CheckboxTick's points are plotted against these same coordinates, so
        // moving or resizing the box means moving the tick too.
        var box = new SKRect(8f, 7f, 72f, 71f);
        using (var shadow = Shapes.RoundRect(new SKRect(box.Left, box.Top + 4f, box.Right, box.Bottom + 4f), 16f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(70), 2f);
        }
        using var shape = Shapes.RoundRect(box, 16f);
        // Dark at the top and light below makes the box read as sunken, which the inner shadow
        // then deepens.
        p.LinearGradient(shape, new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [Palette.Darken(Palette.Cream, 0.1f), Palette.Cream], [0.1f, 0.6f]);
        MenuFrames.InnerShadow(p, shape, box, 16f);
        p.Stroke(shape, Palette.WoodEdge, 4f);
        // SKRect is a struct, so this is a copy and the inflate leaves box alone. The radius drops
        // by the same 4 px as the inset, 16 to 12, which keeps the two corner curves concentric.
        var lit = box;
        lit.Inflate(-4f, -4f);
        using var litShape = Shapes.RoundRect(lit, 12f);
        p.Stroke(litShape, Palette.Wood.WithAlpha(120), 2f);
    }

    /// <summary>A green tick that overshoots the box's top right corner, as if ticked by hand.</summary>
    public static void CheckboxTick(Painter p)
    {
        // The line ends at (66, 14), close to the box corner at (72, 7), so it is the 13 px
        // thickness and the edge that carry the tick past the corner.
        using var line = Shapes.Polyline([new(20f, 40f), new(35f, 57f), new(66f, 14f)]);
        using var tick = Shapes.Thicken(line, 13f);
        MenuIcons.Glyph(p, tick, Palette.ButtonGreen, Painter.OutlineOf(Palette.ButtonGreen), 3.5f);
    }

    public static void SliderTrack(Painter p)
    {
        // SliderFill's bar is inset 3 px further on all sides (5 against 2, 8 against 5), so both
        // pictures need the same size for the fill to sit evenly in the groove.
        var groove = new SKRect(2f, 5f, p.Width - 2f, p.Height - 5f);
        using var shape = Shapes.RoundRect(groove, groove.Height / 2f);
        p.LinearGradient(shape, new SKPoint(0, groove.Top), new SKPoint(0, groove.Bottom), [Palette.Darken(Groove, 0.35f), Groove, Palette.Lighten(Groove, 0.1f)], [0f, 0.4f, 1f]);
        MenuFrames.InnerShadow(p, shape, groove, groove.Height / 2f);
        p.Stroke(shape, Palette.Darken(Groove, 0.5f), 2.5f);
        // The lit lower lip of the groove.
        using var lip = new SKPathBuilder();
        // Starts and stops one corner radius in from the ends, so the straight light runs only
        // under the flat part of the groove and not past its round ends.
        lip.MoveTo(groove.Left + groove.Height / 2f, groove.Bottom + 1.5f);
        lip.LineTo(groove.Right - groove.Height / 2f, groove.Bottom + 1.5f);
        using var lipPath = lip.Detach();
        p.Stroke(lipPath, SKColors.White.WithAlpha(120), 2f);
    }

    /// <summary>The fill, a rounded green bar that sits just inside the track's groove.</summary>
    public static void SliderFill(Painter p)
    {
        var bar = new SKRect(5f, 8f, p.Width - 5f, p.Height - 8f);
        using var shape = Shapes.RoundRect(bar, bar.Height / 2f);
        p.LinearGradient(shape, new SKPoint(0, bar.Top), new SKPoint(0, bar.Bottom), [Palette.Lighten(Palette.ButtonHover, 0.25f), Palette.ButtonGreen, Palette.Darken(Palette.ButtonGreen, 0.15f)], [0f, 0.55f, 1f]);
        // The gloss covers the upper half less 3 px, with a radius of half its own height. At a
        // picture height of 40 the bar spans 8 to 32, so the gloss spans 11 to 20 with radius 4.5.
        using (var gloss = Shapes.RoundRect(new SKRect(bar.Left + 8f, bar.Top + 3f, bar.Right - 8f, bar.MidY), (bar.MidY - bar.Top - 3f) / 2f))
        {
            p.Fill(gloss, SKColors.White.WithAlpha(90));
        }
        p.Stroke(shape, Painter.OutlineOf(Palette.ButtonGreen), 2f);
    }

    public static void SliderKnob(Painter p)
    {
        var c = new SKPoint(36f, 34f);
        using (var shadow = Shapes.Circle(c.X, c.Y + 4f, 28f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(80), 2.5f);
        }
        using var knob = Shapes.Circle(c.X, c.Y, 28f);
        // The knob's light is centred up and to the left while the cap's is down and to the right,
        // so the knob bulges and the cap looks hollowed.
        p.RadialGradient(knob, new SKPoint(c.X - 9f, c.Y - 10f), 40f, [SKColors.White, Knob, Palette.Darken(Knob, 0.15f)], [0f, 0.5f, 1f]);
        p.Stroke(knob, Palette.WoodEdge, 4f);
        using var cap = Shapes.Circle(c.X, c.Y, 15f);
        p.RadialGradient(cap, new SKPoint(c.X + 5f, c.Y + 6f), 20f, [Palette.Lighten(Palette.Wood, 0.2f), Palette.Wood], null);
        p.Stroke(cap, Palette.WoodEdge, 2.5f);
        // Grip ridges.
        foreach (var dx in (ReadOnlySpan<float>)[-5f, 0f, 5f])
        {
            p.Line(new SKPoint(c.X + dx, c.Y - 6f), new SKPoint(c.X + dx, c.Y + 6f), Palette.WoodEdge, 2f);
        }
    }

    /// <summary>The loading bar's wooden frame round an 845×36 soil groove in its middle.</summary>
    public static void StatusFrame(Painter p)
    {
        var outer = new SKRect(1f, 1f, p.Width - 1f, p.Height - 5f);
        p.WoodPanel(outer, outer.Height / 2f, 3f);
        // Centred on the picture, not on the outer frame, whose own centre lies 2 px higher
        // because of its larger bottom margin. The picture must be wider than 845 or Left turns
        // negative; a width of 885 gives Left 20.
        var groove = SKRect.Create((p.Width - 845f) / 2f, (p.Height - 36f) / 2f, 845f, 36f);
        using var shape = Shapes.RoundRect(groove, groove.Height / 2f);
        var soil = Palette.Darken(Palette.Soil, 0.2f);
        p.LinearGradient(shape, new SKPoint(0, groove.Top), new SKPoint(0, groove.Bottom), [Palette.Darken(soil, 0.35f), soil, Palette.Lighten(soil, 0.05f)], [0f, 0.35f, 1f]);
        MenuFrames.InnerShadow(p, shape, groove, groove.Height / 2f);
        p.Stroke(shape, Palette.Darken(Palette.WoodEdge, 0.2f), 2.5f);
    }

    /// <summary>The grass that grows along the loading bar, the same sod as the loading screen's.</summary>
    public static void StatusFill(Painter p) => GrassBar.DrawFill(p);

    /// <summary>A dark plate framed by a glowing double maze wall.</summary>
    public static void HighScorePlate(Painter p)
    {
        // The 8 px left at the bottom hold the shadow, which is lowered by 4 px and then blurred.
        var outer = new SKRect(4f, 4f, p.Width - 4f, p.Height - 8f);
        using (var shadow = Shapes.RoundRect(new SKRect(outer.Left, outer.Top + 4f, outer.Right, outer.Bottom + 4f), 22f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(90), 2.5f);
        }
        using var plate = Shapes.RoundRect(outer, 22f);
        p.LinearGradient(plate, new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom), [Palette.Lighten(Palette.MazeBackground, 0.08f), Palette.MazeBackground], null);
        foreach (var inset in (ReadOnlySpan<float>)[9f, 17f])
        {
            var wall = outer;
            wall.Inflate(-inset, -inset);
            // The radius shrinks by only 0.6 of the inset, giving 16.6 and 11.8; shrinking by the
            // full inset would leave the inner wall nearly square at 5.
            using var wallShape = Shapes.RoundRect(wall, 22f - inset * 0.6f);
            // Thickening turns the wall line into a band of its own. Soft-filling wallShape
            // directly would flood the whole inside of the plate.
            using var glow = Shapes.Thicken(wallShape, 7f);
            p.SoftFill(glow, Palette.MazeWall.WithAlpha(150), 3f);
            p.Stroke(wallShape, Palette.Lighten(Palette.MazeWall, 0.35f), 3f);
        }
        p.Stroke(plate, Palette.Darken(Palette.MazeWall, 0.4f), 2.5f);
    }
}

/*
 * Paints the title screen's garden as one large picture, layer over layer from the sky to the
 * vignette. Draw moves the origin to the design's top left corner, so the helpers work in
 * 1920×1080 design coordinates and reach into the extra room with negative or larger values. They
 * share FenceFoot as the line where lawn, fence and house meet, and take m where they must cover
 * the sides. Later layers hide the unfinished edges of earlier ones, so the order of calls in Draw
 * is part of the picture. Turtle reports where one of the figures stands, from the same constants
 * Draw uses.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The title screen's garden in the warm light of late afternoon: a cosy house on the left behind its
/// defenders, a picket fence across the back of the lawn, and zombies shambling in from the right.
/// The middle and the sky stay calm, for the title and the menu.
/// </summary>
internal static class MenuBackdrop
{
    /// <summary>The design's own width, what a 16:9 window shows; the picture goes on past it at both sides for wider windows (21:9).</summary>
    public const int DesignWidth = 1920;

    /// <summary>The design's own height; the sky goes on above it and the lawn below it for tall windows (4:5).</summary>
    public const int DesignHeight = 1080;

    /// <summary>The sky above the design, and as much lawn below it: a 4:5 window showing the design's width sees 2400 high.</summary>
    public const int Above = 660;

    /// <summary>
    /// Leaves 340 pixels beyond the design at each side. A 21:9 window showing the design's full
    /// height sees 2520 across, so this covers it with 40 to spare on either side.
    /// </summary>
    public const int Width = 2600;
    /// <summary>
    /// Comes to 1080 + 2 × 660 = 2400.
    /// </summary>
    public const int Height = DesignHeight + (2 * Above);

    /// <summary>
    /// The height, in design pixels, at which the pickets stand. The sky, hills, trees, hedge,
    /// lawn, house walls and flower bed are placed from it, but the roof, windows and figures have
    /// fixed heights and would not follow a change.
    /// </summary>
    private const float FenceFoot = 700f;

    /// <summary>
    /// Size and foot are shared by Draw and the Turtle property, so the reported rectangle moves
    /// with the painted animal. In the whole picture's pixels the foot lies 340 further right and
    /// 660 further down, at (840, 1696).
    /// </summary>
    private const float TurtleSize = 140f;
    private static readonly SKPoint TurtleFoot = new(500f, 1036f);

    /// <summary>The turtle at the front of the lawn, in the design's pixels from its top left corner.</summary>
    public static SKRect Turtle => Critters.TurtleReach(TurtleFoot, TurtleSize);

    private static readonly SKColor SkyHigh = SKColor.Parse("#3474C4");
    private static readonly SKColor SkyTop = SKColor.Parse("#4C8ED6");
    private static readonly SKColor SkyMiddle = SKColor.Parse("#8FC3EA");
    private static readonly SKColor SkyWarm = SKColor.Parse("#FFD9A8");
    private static readonly SKColor SkyGlow = SKColor.Parse("#FFBE7A");
    private static readonly SKColor LowSun = SKColor.Parse("#FFC857");
    private static readonly SKColor FarHill = SKColor.Parse("#A7C7A0");
    private static readonly SKColor Walls = SKColor.Parse("#F7DFAF");
    private static readonly SKColor Roof = SKColor.Parse("#C4543F");
    private static readonly SKColor Brick = SKColor.Parse("#B0573F");
    private static readonly SKColor WindowLight = SKColor.Parse("#FFD66B");
    private static readonly SKColor Frame = SKColor.Parse("#FFF8EC");
    private static readonly SKColor Shutter = SKColor.Parse("#5DA36A");
    private static readonly SKColor Door = SKColor.Parse("#9B5E34");
    private static readonly SKColor PicketWhite = SKColor.Parse("#F6EEDF");
    private static readonly SKColor Stone = SKColor.Parse("#CFC6B4");
    private static readonly SKColor Hedge = SKColor.Parse("#4E9A3A");

    /// <summary>Paints the garden with the design centred; <c>m</c> is the room beyond the design at each side.</summary>
    public static void Draw(Painter p)
    {
        float w = DesignWidth;
        float h = DesignHeight;
        var m = (p.Width - w) / 2f;
        // Stays in force for the rest of the painting. From here (0, 0) is the design's corner,
        // and the picture runs from -m to w + m across and from -660 to 1740 down.
        p.Canvas.Translate(m, Above);

        Sky(p, w, h, m);
        Clouds(p, w);
        FarHills(p, w, m);
        TreesBehind(p, w);
        HedgeBehindFence(p, w, m);
        p.Canvas.Save();
        // The lawn is given a full width of w + 2m, so its origin has to go back to the picture's
        // left edge. It is asked to start at 694, six pixels above where the hills and hedge end,
        // to cover their lower edges; that is why it comes after them.
        p.Canvas.Translate(-m, 0f);
        DayScene.Lawn(p, w + (2f * m), h, FenceFoot - 6f, h + Above);
        p.Canvas.Restore();
        House(p);
        Fence(p, w, m);
        FlowerBed(p);
        SteppingStones(p);
        // Comes before the figures, so it tints the scenery and leaves the animals and zombies in
        // their own colours.
        WarmLight(p, w, h, m);

        // The defenders hold the left, nearest last so they overlap properly.
        Critters.Hedgehog(p, new SKPoint(520f, 862f), 112f);
        Critters.Bee(p, new SKPoint(610f, 680f), 116f, 190f);
        Critters.LionCub(p, new SKPoint(250f, 930f), 205f);
        Critters.Turtle(p, TurtleFoot, TurtleSize);

        // The zombies come in from the right, the far one smaller.
        CartoonZombie.Draw(p, new SKPoint(1825f, 830f), 215f, ZombieHat.Bucket, CartoonZombie.Jackets[2], -0.4f);
        CartoonZombie.Draw(p, new SKPoint(1500f, 905f), 240f, ZombieHat.None, CartoonZombie.Jackets[0], 0.6f);
        CartoonZombie.Draw(p, new SKPoint(1700f, 1040f), 275f, ZombieHat.Cone, CartoonZombie.Jackets[1], -0.2f);

        Foreground(p, w, h);
        Vignette(p, w, h, m);
    }

    private static void Sky(Painter p, float w, float h, float m)
    {
        // Above the design the sky deepens towards the zenith.
        using var sky = Shapes.Rect(new SKRect(-m, -Above, w + m, FenceFoot + 20f));
        // The stops are fractions of these 1360 pixels. The second, 660 / 1360 or about 0.49,
        // falls on the design's top edge; the next two fall at 294 and 560 in design pixels, about
        // 0.70 and 0.90. Building them from Above keeps the design's own sky unchanged if the
        // extra height changes.
        const float span = Above + FenceFoot;
        p.LinearGradient(sky, new SKPoint(0, -Above), new SKPoint(0, FenceFoot),
            [SkyHigh, SkyTop, SkyMiddle, SkyWarm, SkyGlow], [0f, Above / span, (Above + (0.42f * FenceFoot)) / span, (Above + (0.8f * FenceFoot)) / span, 1f]);

        // The sun sinks behind the trees on the right, warming the sky around it.
        var sun = new SKPoint(w * 0.8f, h * 0.47f);
        using (var glow = Shapes.Circle(sun.X, sun.Y, 520f))
        {
            // The last colour is fully transparent at the circle's own radius, so the glow has no
            // visible rim.
            p.RadialGradient(glow, sun, 520f,
                [SKColor.Parse("#FFF2C8").WithAlpha(220), LowSun.WithAlpha(90), SkyGlow.WithAlpha(0)], [0.08f, 0.35f, 1f]);
        }
        using var disc = Shapes.Circle(sun.X, sun.Y, 74f);
        p.RadialGradient(disc, new SKPoint(sun.X - 20f, sun.Y - 20f), 100f, [SKColor.Parse("#FFF6D2"), LowSun], [0.1f, 1f]);
    }

    private static void Clouds(Painter p, float w)
    {
        Cloud(p, new SKRect(40f, 70f, 330f, 175f));
        Cloud(p, new SKRect(w - 330f, 50f, w - 40f, 160f));
        Cloud(p, new SKRect(w - 560f, 270f, w - 400f, 330f));
        Cloud(p, new SKRect(470f, 240f, 610f, 292f));
        // Past the design's edges, for wide windows.
        Cloud(p, new SKRect(-290f, 150f, -90f, 225f));
        Cloud(p, new SKRect(w + 80f, 110f, w + 300f, 190f));
        // Above the design, for tall windows.
        Cloud(p, new SKRect(150f, -520f, 480f, -400f));
        Cloud(p, new SKRect(w - 520f, -330f, w - 220f, -220f));
        Cloud(p, new SKRect(760f, -170f, 960f, -95f));
    }

    /// <summary>A cloud lit from above with a peach underside from the low sun.</summary>
    private static void Cloud(Painter p, SKRect bounds)
    {
        using var cloud = Shapes.Cloud(bounds);
        p.LinearGradient(cloud, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [SKColors.White, SKColor.Parse("#FFF3E6"), SKColor.Parse("#FFD2B0")], [0f, 0.5f, 1f]);
        // The line thins with the cloud but not below 2 pixels: a cloud 110 high gets 2.75, while
        // the ones under 80 high get the minimum.
        p.Stroke(cloud, SKColor.Parse("#F0B9A0").WithAlpha(200), MathF.Max(bounds.Height / 40f, 2f));
    }

    private static void FarHills(Painter p, float w, float m)
    {
        using var builder = new SKPathBuilder();
        var y = FenceFoot - 120f;
        // The outline starts and ends 10 pixels outside the picture so that no slanted end can
        // show at the sides. The middle curves depend on w and the outer two on m, so a wider
        // picture stretches the outer slopes and leaves the design's skyline alone.
        builder.MoveTo(-m - 10f, FenceFoot);
        builder.LineTo(-m - 10f, y - 10f);
        builder.QuadTo(-m * 0.5f, y - 60f, -10f, y - 30f);
        builder.CubicTo(w * 0.2f, y - 120f, w * 0.35f, y - 20f, w * 0.5f, y - 40f);
        builder.CubicTo(w * 0.65f, y - 70f, w * 0.78f, y - 140f, w + 10f, y - 60f);
        builder.QuadTo(w + (m * 0.5f), y - 20f, w + m + 10f, y - 70f);
        builder.LineTo(w + m + 10f, FenceFoot);
        builder.Close();
        using var hills = builder.Detach();
        p.LinearGradient(hills, new SKPoint(0, y - 140f), new SKPoint(0, FenceFoot),
            [Palette.Lighten(FarHill, 0.25f), FarHill], null);
    }

    private static void TreesBehind(Painter p, float w)
    {
        // The negative positions and those beyond w stand in the side room, within its 340 pixels.
        // The gap between 760 and 1180 keeps the middle open for the menu.
        ReadOnlySpan<(float X, float Size)> trees =
            [(-250f, 62f), (-120f, 46f), (640f, 58f), (760f, 44f), (1180f, 52f), (1290f, 66f), (1400f, 48f), (1880f, 60f), (w + 130f, 54f), (w + 270f, 64f)];
        foreach (var (x, size) in trees)
        {
            // The feet are 60 pixels above the fence line. From x = 330 rightwards the hedge,
            // painted next, hides them.
            DayScene.Tree(p, new SKPoint(x, FenceFoot - 60f), size);
        }
    }

    /// <summary>Round bushes peeping over the fence, merged into one leafy outline.</summary>
    private static void HedgeBehindFence(Painter p, float w, float m)
    {
        var baseY = FenceFoot - 50f;
        using var builder = new SKPathBuilder();
        // This strip fills the notches between the round bushes down to the fence line. The
        // circles themselves can reach below it, which the lawn covers later.
        builder.AddRect(new SKRect(330f, baseY, w + m + 20f, FenceFoot), SKPathDirection.Clockwise);
        var i = 0;
        // Sines of the running index vary spacing, height and size, so the hedge looks uneven but
        // comes out the same each time. The step is worked out after i has gone up: the second
        // bush stands 92 + 20 × sin(2.1), about 109 pixels, after the first.
        for (var x = 360f; x < w + m + 60f; x += 92f + (20f * MathF.Sin(i * 2.1f)))
        {
            builder.AddCircle(x, baseY + (6f * MathF.Sin(i * 1.7f)), 56f + (12f * MathF.Sin(i * 1.3f)), SKPathDirection.Clockwise);
            i++;
        }
        using var parts = builder.Detach();
        // Without the union the outline would also run along the hidden arcs where bushes overlap.
        using var hedge = Shapes.Union(parts);
        p.LinearGradient(hedge, new SKPoint(0, baseY - 70f), new SKPoint(0, FenceFoot),
            [Palette.Lighten(Hedge, 0.2f), Palette.Darken(Hedge, 0.12f)], null);
        p.Stroke(hedge, Painter.OutlineOf(Hedge), 3.5f);
        // Light leaf clusters on the bushes' sunny sides.
        i = 0;
        // Must keep the same start, step and radius formula as the loop above, or the highlights
        // drift off their bushes. For the first, at x = 360 with radius 56, the larger spot lands
        // at about (340, 619).
        for (var x = 360f; x < w + m + 60f; x += 92f + (20f * MathF.Sin(i * 2.1f)))
        {
            var r = 56f + (12f * MathF.Sin(i * 1.3f));
            p.Circle(new SKPoint(x - (r * 0.35f), baseY - (r * 0.55f)), r * 0.16f, Palette.Lighten(Hedge, 0.38f).WithAlpha(150));
            p.Circle(new SKPoint(x - (r * 0.05f), baseY - (r * 0.7f)), r * 0.1f, Palette.Lighten(Hedge, 0.38f).WithAlpha(120));
            i++;
        }
    }

    private static void House(Painter p)
    {
        // Chimney behind the roof, smoke drifting off with the evening breeze.
        using (var chimney = Shapes.Rect(new SKRect(300f, 190f, 350f, 330f)))
        {
            p.OutlinedShape(chimney, Brick, 4f);
        }
        using (var cap = Shapes.RoundRect(new SKRect(292f, 180f, 358f, 198f), 4f))
        {
            p.OutlinedShape(cap, Palette.Darken(Brick, 0.2f), 4f);
        }
        ReadOnlySpan<(float X, float Y, float R)> puffs = [(335f, 158f, 15f), (352f, 124f, 20f), (378f, 88f, 25f)];
        var alpha = 150;
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Shapes.Circle(x, y, r);
            p.SoftFill(puff, SKColors.White.WithAlpha((byte)alpha), 3f);
            // Gives 150, 110 and 70, fading as the puffs grow. The list can take one more puff at
            // 30; a fifth would go below zero and no longer fit the byte.
            alpha -= 40;
        }

        var walls = new SKRect(20f, 370f, 410f, FenceFoot + 8f);
        using (var wallShape = Shapes.Rect(walls))
        {
            p.OutlinedShape(wallShape, Walls, 4f);
            p.Canvas.Save();
            p.Canvas.ClipPath(wallShape, SKClipOperation.Intersect, true);
            for (var y = walls.Top + 24f; y < walls.Bottom; y += 24f)
            {
                p.Line(new SKPoint(walls.Left, y), new SKPoint(walls.Right, y), Palette.Darken(Walls, 0.12f).WithAlpha(140), 2f);
            }
            // The roof's shadow across the top of the wall.
            using var eaveShadow = Shapes.Rect(new SKRect(walls.Left, walls.Top, walls.Right, walls.Top + 26f));
            p.Fill(eaveShadow, SKColors.Black.WithAlpha(40));
            p.Canvas.Restore();
            // The boards and the shadow have painted over the inner half of the outline, so it is
            // drawn again once the clip is off.
            p.Stroke(wallShape, Painter.OutlineOf(Walls), 4f);
        }

        // The roof is filled, tiled and shaded before its outline, so the line stays clean on top.
        // Its eaves stand 50 pixels out past the walls on both sides and hang 22 below the wall's
        // top edge.
        using (var roof = Shapes.Polygon([new(-30f, 392f), new(215f, 168f), new(460f, 392f)]))
        {
            p.Fill(roof, Roof);
            Shingles(p, roof);
            p.Shading(roof);
            p.Stroke(roof, Painter.OutlineOf(Roof), 5f);
        }
        p.OutlinedLine(new SKPoint(-30f, 392f), new SKPoint(215f, 168f), Palette.Lighten(Roof, 0.25f), 10f, 3f);
        p.OutlinedLine(new SKPoint(215f, 168f), new SKPoint(460f, 392f), Palette.Lighten(Roof, 0.25f), 10f, 3f);

        Window(p, new SKRect(48f, 460f, 142f, 560f), withShutters: true);
        Window(p, new SKRect(288f, 460f, 382f, 560f), withShutters: true);
        RoundWindow(p, new SKPoint(215f, 300f), 32f);
        FrontDoor(p, new SKRect(172f, 520f, 258f, FenceFoot + 2f));
        WallLamp(p, new SKPoint(280f, 540f));
    }

    /// <summary>Rows of rounded tiles across the roof, each row offset by half a tile.</summary>
    private static void Shingles(Painter p, SKPath roof)
    {
        p.Canvas.Save();
        // The rows start left of the roof and run past its right side, so this clip is what gives
        // them the roof's triangular shape.
        p.Canvas.ClipPath(roof, SKClipOperation.Intersect, true);
        var edge = Palette.Darken(Roof, 0.22f);
        var row = 0;
        for (var y = 190f; y < 400f; y += 26f)
        {
            var offset = row % 2 == 0 ? 0f : 18f;
            for (var x = -40f + offset; x < 470f; x += 36f)
            {
                using var tile = new SKPathBuilder();
                tile.MoveTo(x, y);
                // A quadratic curve reaches half way to its control point, so each tile hangs 15
                // pixels deep. Rows are 26 apart, which keeps the arcs of one row clear of the
                // next.
                tile.QuadTo(x + 18f, y + 30f, x + 36f, y);
                using var arc = tile.Detach();
                p.Stroke(arc, edge.WithAlpha(170), 2.5f);
            }
            row++;
        }
        p.Canvas.Restore();
    }

    private static void Window(Painter p, SKRect rect, bool withShutters)
    {
        if (withShutters)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The shutters are 22 wide, so both offsets leave a gap of 4 pixels beside the
                // window.
                var x = side < 0 ? rect.Left - 26f : rect.Right + 4f;
                using var shutter = Shapes.RoundRect(new SKRect(x, rect.Top - 4f, x + 22f, rect.Bottom + 4f), 3f);
                p.OutlinedShape(shutter, Shutter, 3f);
                for (var y = rect.Top + 8f; y < rect.Bottom - 2f; y += 12f)
                {
                    p.Line(new SKPoint(x + 4f, y), new SKPoint(x + 18f, y), Palette.Darken(Shutter, 0.3f), 2f);
                }
            }
        }
        // Painted after the shutters and before the frame, so the light falls on the shutters and
        // wall but not over the window itself.
        Glow(p, rect);
        using var frame = Shapes.RoundRect(rect, 6f);
        p.OutlinedShape(frame, Frame, 3.5f);
        // SKRect is a struct, so this is a copy: shrinking it leaves rect as it was for the flower
        // box below.
        var pane = rect;
        pane.Inflate(-8f, -8f);
        using (var glass = Shapes.RoundRect(pane, 3f))
        {
            p.LinearGradient(glass, new SKPoint(0, pane.Top), new SKPoint(0, pane.Bottom),
                [Palette.Lighten(WindowLight, 0.45f), WindowLight, SKColor.Parse("#F3A847")], [0f, 0.4f, 1f]);
            p.Stroke(glass, Palette.Darken(Frame, 0.35f), 2f);
        }
        p.Line(new SKPoint(pane.MidX, pane.Top), new SKPoint(pane.MidX, pane.Bottom), Frame, 6f);
        p.Line(new SKPoint(pane.Left, pane.MidY), new SKPoint(pane.Right, pane.MidY), Frame, 6f);
        // A curtain tied back in each top corner.
        using (var curtain = Shapes.Polygon([new(pane.Left, pane.Top), new(pane.Left + 24f, pane.Top), new(pane.Left + 4f, pane.MidY - 4f), new(pane.Left, pane.MidY - 4f)]))
        {
            p.Fill(curtain, SKColor.Parse("#E8756A").WithAlpha(220));
        }
        using (var curtain = Shapes.Polygon([new(pane.Right, pane.Top), new(pane.Right - 24f, pane.Top), new(pane.Right - 4f, pane.MidY - 4f), new(pane.Right, pane.MidY - 4f)]))
        {
            p.Fill(curtain, SKColor.Parse("#E8756A").WithAlpha(220));
        }
        // A flower box under the sill.
        using var box = Shapes.RoundRect(new SKRect(rect.Left - 6f, rect.Bottom + 2f, rect.Right + 6f, rect.Bottom + 22f), 4f);
        ReadOnlySpan<SKColor> blooms = [Palette.Danger, SKColor.Parse("#FFB3D1"), Palette.Sun, SKColors.White, Palette.Danger];
        for (var i = 0; i < blooms.Length; i++)
        {
            // Spreads the flowers evenly from 4 pixels inside one edge to 4 inside the other. A
            // window 94 wide gives steps of 86 / 4 = 21.5. At least two colours are needed, since
            // one would divide by zero.
            var x = rect.Left + 4f + (i * (rect.Width - 8f) / (blooms.Length - 1));
            using var leaf = Shapes.Leaf(new SKPoint(x, rect.Bottom + 6f), new SKPoint(x + 8f, rect.Bottom - 8f), 3.5f);
            p.Fill(leaf, SKColor.Parse("#3F8F2F"));
            using var bloom = Shapes.Scallops(new SKPoint(x, rect.Bottom - 2f), 7f, 5);
            p.OutlinedShape(bloom, blooms[i], 2f);
        }
        // Drawn last so that it covers the lower ends of the leaves and flowers and they seem to
        // grow out of it.
        p.OutlinedShape(box, Door, 3f);
    }

    private static void RoundWindow(Painter p, SKPoint c, float r)
    {
        using (var halo = Shapes.Circle(c.X, c.Y, r * 1.6f))
        {
            p.SoftFill(halo, WindowLight.WithAlpha(90), r * 0.4f);
        }
        using var frame = Shapes.Circle(c.X, c.Y, r);
        p.OutlinedShape(frame, Frame, 3.5f);
        // The pane's radius is 7 less than the frame's, and the glazing bars below stop at the
        // same distance. Change the three together.
        using var glass = Shapes.Circle(c.X, c.Y, r - 7f);
        p.RadialGradient(glass, new SKPoint(c.X - 6f, c.Y - 6f), r, [Palette.Lighten(WindowLight, 0.5f), WindowLight], null);
        p.Line(new SKPoint(c.X - r + 7f, c.Y), new SKPoint(c.X + r - 7f, c.Y), Frame, 5f);
        p.Line(new SKPoint(c.X, c.Y - r + 7f), new SKPoint(c.X, c.Y + r - 7f), Frame, 5f);
    }

    /// <summary>Warm light spilling round a lit window onto the wall.</summary>
    private static void Glow(Painter p, SKRect rect)
    {
        var halo = rect;
        halo.Inflate(18f, 18f);
        using var shape = Shapes.RoundRect(halo, 20f);
        p.SoftFill(shape, WindowLight.WithAlpha(110), 14f);
    }

    private static void FrontDoor(Painter p, SKRect rect)
    {
        using (var step = Shapes.RoundRect(new SKRect(rect.Left - 20f, rect.Bottom - 8f, rect.Right + 20f, rect.Bottom + 14f), 5f))
        {
            p.OutlinedShape(step, Stone, 3f);
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Left, rect.Bottom - 8f);
        builder.LineTo(rect.Left, rect.Top + (rect.Width / 2f));
        // Half of a circle as wide as the door, swept over the top from its left side. The line
        // before ends at half the door's width below the top, 563 for this door, which is just
        // where the arc begins, so the side runs smoothly into it.
        builder.ArcTo(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + rect.Width), 180f, 180f, false);
        builder.LineTo(rect.Right, rect.Bottom - 8f);
        builder.Close();
        using var door = builder.Detach();
        p.OutlinedShape(door, Door, 4f);
        p.Canvas.Save();
        p.Canvas.ClipPath(door, SKClipOperation.Intersect, true);
        // Two joints make three planks. The margin of 2 pixels keeps a third line from landing on
        // the right edge, even if the repeated additions round slightly low.
        for (var x = rect.Left + (rect.Width / 3f); x < rect.Right - 2f; x += rect.Width / 3f)
        {
            p.Line(new SKPoint(x, rect.Top), new SKPoint(x, rect.Bottom), Palette.Darken(Door, 0.25f), 2.5f);
        }
        p.Canvas.Restore();
        // A little lit window in the door and its brass knob.
        using (var peep = Shapes.Circle(rect.MidX, rect.Top + 36f, 14f))
        {
            p.Fill(peep, WindowLight);
            p.Stroke(peep, Palette.Darken(Door, 0.4f), 3f);
        }
        using var knob = Shapes.Circle(rect.Right - 16f, rect.MidY + 30f, 6f);
        p.OutlinedShape(knob, Palette.Sun, 2f);
    }

    private static void WallLamp(Painter p, SKPoint at)
    {
        using (var halo = Shapes.Circle(at.X, at.Y, 46f))
        {
            // Fades to transparent at the halo's own radius, leaving no edge on the wall.
            p.RadialGradient(halo, at, 46f, [WindowLight.WithAlpha(170), WindowLight.WithAlpha(0)], null);
        }
        using var lamp = Shapes.RoundRect(new SKRect(at.X - 9f, at.Y - 14f, at.X + 9f, at.Y + 12f), 4f);
        p.Fill(lamp, Palette.Lighten(WindowLight, 0.4f));
        p.Stroke(lamp, Palette.TextDark, 3f);
        p.Line(new SKPoint(at.X - 12f, at.Y - 15f), new SKPoint(at.X + 12f, at.Y - 15f), Palette.TextDark, 4f);
    }

    /// <summary>
    /// White pickets from the house to the right edge; near the right two have been knocked flat
    /// where the zombies came through.
    /// </summary>
    private static void Fence(Painter p, float w, float m)
    {
        const float step = 46f;
        const float top = FenceFoot - 96f;
        var rail = Palette.Darken(PicketWhite, 0.1f);
        foreach (var y in (ReadOnlySpan<float>)[top + 26f, top + 70f])
        {
            // Starts 5 pixels inside the house wall, which ends at 410. Since the fence is painted
            // after the house, no gap shows between them.
            using var bar = Shapes.Rect(new SKRect(405f, y, w + m + 10f, y + 12f));
            p.OutlinedShape(bar, rail, 3f);
        }
        var index = 0;
        for (var x = 420f; x < w + m + step; x += step)
        {
            // Counted from 0, these are the pickets at x = 1708 and 1754. The rails still cross
            // the gap. The numbers return in the two fallen pickets below, so a change here has to
            // be made there too.
            var broken = index is 28 or 29;
            index++;
            if (broken)
            {
                continue;
            }
            // The index has already gone up, so the first picket starts 5 pixels lower and the
            // tops then alternate.
            Picket(p, x, top + (index % 2 * 5f), FenceFoot, 0f);
        }
        // The knocked-down pickets lie on the lawn in front of the gap.
        Picket(p, 420f + (28 * step) - 10f, FenceFoot - 30f, FenceFoot + 4f, -62f);
        Picket(p, 420f + (29 * step) + 16f, FenceFoot - 20f, FenceFoot + 14f, 58f);
    }

    private static void Picket(Painter p, float x, float top, float bottom, float degrees)
    {
        const float half = 15f;
        p.Canvas.Save();
        // Turns about the foot, so a fallen picket stays where it stood: negative degrees tip it
        // left, positive ones right.
        p.Canvas.RotateDegrees(degrees, x, bottom);
        // The shoulders lie 14 pixels below the point, so the height must be more than that.
        // Standing pickets have 91 or 96, the fallen ones 34, as if seen end on.
        using var picket = Shapes.Polygon([new(x - half, bottom), new(x - half, top + 14f), new(x, top), new(x + half, top + 14f), new(x + half, bottom)]);
        using var rounded = Shapes.Rounded(picket, 4f);
        p.OutlinedShape(rounded, PicketWhite, 3.5f);
        p.Canvas.Restore();
    }

    private static void FlowerBed(Painter p)
    {
        ReadOnlySpan<(float X, float Size, SKColor Colour, bool Tulip)> flowers =
        [
            (690f, 24f, Palette.Danger, true), (740f, 20f, SKColors.White, false), (1040f, 22f, Palette.Sun, false),
            (1090f, 26f, SKColor.Parse("#F28BB8"), true), (1260f, 20f, SKColors.White, false),
        ];
        // The flowers stand 12 pixels in front of the fence line, so they must be painted after
        // both lawn and fence.
        foreach (var (x, size, colour, tulip) in flowers)
        {
            if (tulip)
            {
                DayScene.Tulip(p, new SKPoint(x, FenceFoot + 12f), size, colour);
            }
            else
            {
                DayScene.Daisy(p, new SKPoint(x, FenceFoot + 12f), size, colour);
            }
        }
    }

    /// <summary>Stepping stones from the front door out across the lawn.</summary>
    private static void SteppingStones(Painter p)
    {
        // The stones get wider, from 56 to 86, and further apart as they come down the picture,
        // which gives the path its depth. Their height is 0.4 of their width, so the first is 56
        // by about 22.
        ReadOnlySpan<(float X, float Y, float W)> stones = [(190f, 734f, 56f), (128f, 774f, 64f), (84f, 830f, 74f), (60f, 902f, 86f)];
        foreach (var (x, y, width) in stones)
        {
            using var stone = Shapes.Oval(new SKRect(x - (width / 2f), y - (width * 0.2f), x + (width / 2f), y + (width * 0.2f)));
            p.OutlinedShape(stone, Stone, 3f);
        }
    }

    /// <summary>The low sun's warmth over the whole garden, strongest on the right.</summary>
    private static void WarmLight(Painter p, float w, float h, float m)
    {
        using var all = Shapes.Rect(new SKRect(-m, -Above, w + m, h + Above));
        // The gradient follows the design's width, not the picture's: it is clear up to x = 384,
        // then rises to alpha 26 at 1152 and 46 at the right edge.
        p.LinearGradient(all, new SKPoint(0, 0), new SKPoint(w, 0),
            [SKColor.Parse("#FF9A3C").WithAlpha(0), SKColor.Parse("#FF9A3C").WithAlpha(26), SKColor.Parse("#FF8A3C").WithAlpha(46)], [0.2f, 0.6f, 1f]);
    }

    private static void Foreground(Painter p, float w, float h)
    {
        DayScene.GrassTuft(p, new SKPoint(w * 0.36f, h * 0.99f), 46f);
        DayScene.GrassTuft(p, new SKPoint(w * 0.63f, h * 0.97f), 40f);
        DayScene.Daisy(p, new SKPoint(w * 0.42f, h * 0.96f), 30f, SKColors.White);
        DayScene.Daisy(p, new SKPoint(w * 0.585f, h * 1.0f), 36f, Palette.Sun);
        DayScene.Tulip(p, new SKPoint(w * 0.04f, h * 0.99f), 40f, SKColor.Parse("#F28BB8"));
        DayScene.GrassTuft(p, new SKPoint(w * 0.95f, h * 0.99f), 44f);
        // The lawn below the design, for tall windows.
        DayScene.GrassTuft(p, new SKPoint(w * 0.18f, h + 190f), 52f);
        DayScene.Daisy(p, new SKPoint(w * 0.27f, h + 300f), 40f, SKColors.White);
        DayScene.Tulip(p, new SKPoint(w * 0.74f, h + 240f), 46f, Palette.Danger);
        DayScene.GrassTuft(p, new SKPoint(w * 0.82f, h + 420f), 56f);
        DayScene.Daisy(p, new SKPoint(w * 0.55f, h + 500f), 44f, Palette.Sun);
        DayScene.GrassTuft(p, new SKPoint(w * 0.08f, h + 560f), 58f);
    }

    /// <summary>A soft darkening towards the corners keeps the eye on the middle.</summary>
    private static void Vignette(Painter p, float w, float h, float m)
    {
        using var all = Shapes.Rect(new SKRect(-m, -Above, w + m, h + Above));
        // The radius is about 1382, and the first 60% of it, some 829 pixels round (960, 486),
        // stays clear. At the design's side edges, 960 away, the alpha is about 17 of the possible
        // 70. It is painted last, so it darkens the figures too.
        p.RadialGradient(all, new SKPoint(w / 2f, h * 0.45f), w * 0.72f,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColor.Parse("#2A1A10").WithAlpha(70)], [0f, 0.6f, 1f]);
    }
}

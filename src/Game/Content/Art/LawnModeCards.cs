/*
 * Paints small fixed pictures, one public method per scene, plus a sun that the slot machine scene
 * uses several times. Each scene starts with MiniGameCard.Lawn, which has to come first because
 * everything else is laid over it. After that the order of calls is the depth order: things
 * further back are drawn earlier and sit higher in the picture. Positions are literal scene
 * coordinates with y growing downwards, and the private helpers take a centre or foot point and a
 * size. Clips are undone within the method that sets them, and no state passes between calls.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The scenes of the lawn mini-games' pictures, each telling its idea at a glance.</summary>
internal static class LawnModeCards
{
    /// <summary>
    /// Only the warning tape and the star grid follow these sizes. Other positions are literals, so
    /// a change of scene size means placing them again by hand.
    /// </summary>
    private const float W = MiniGameCard.SceneWidth;
    private const float H = MiniGameCard.SceneHeight;

    private static readonly SKColor Cabinet = SKColor.Parse("#D9453B");
    private static readonly SKColor Tape = SKColor.Parse("#FFD23F");
    private static readonly SKColor ShellGreen = SKColor.Parse("#4E9F3D");

    public static void SlotMachine(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // The cabinet's rectangle is 152 wide and 138 high, and most parts of the machine are
        // placed from its edges. The loose suns and twinkles are not, so they stay behind if it is
        // moved.
        var body = new SKRect(92f, 46f, 244f, 184f);
        p.GroundShadow(new SKPoint(body.MidX, body.Bottom + 4f), body.Width * 1.1f, 22f);

        // The lever on the right, its ball pulled half down.
        p.OutlinedLine(new SKPoint(body.Right + 4f, 130f), new SKPoint(body.Right + 18f, 130f), Palette.Darken(Palette.Gold, 0.2f), 8f, 2f);
        p.OutlinedLine(new SKPoint(body.Right + 16f, 132f), new SKPoint(body.Right + 22f, 78f), SKColor.Parse("#C9CED3"), 6f, 2f);
        using (var ball = Shapes.Circle(body.Right + 22f, 72f, 11f))
        {
            p.OutlinedShape(ball, Palette.Danger, 2.5f);
        }

        using (var dome = new SKPathBuilder())
        {
            dome.MoveTo(body.Left + 8f, body.Top + 20f);
            // The control points lie 34 above the cabinet, but the curve itself peaks only about
            // 20 above it. The flat base at Top + 20 is hidden by the cabinet, which is drawn
            // next.
            dome.CubicTo(body.Left + 14f, body.Top - 34f, body.Right - 14f, body.Top - 34f, body.Right - 8f, body.Top + 20f);
            dome.Close();
            using var domeShape = dome.Detach();
            p.OutlinedShape(domeShape, Palette.Gold, 3f);
        }
        using (var cabinet = Shapes.RoundRect(body, 16f))
        {
            p.OutlinedShape(cabinet, Cabinet, 3.5f);
        }
        // Marquee lights round the top.
        for (var i = 0; i < 7; i++)
        {
            // Seven lights cover a half turn in steps of 30 degrees, from π to 2π.
            var angle = MathF.PI + (i * MathF.PI / 6f);
            var at = Shapes.Polar(new SKPoint(body.MidX, body.Top + 16f), 54f, angle);
            // Flattens the arc to 55% of its height about its centre line so that it follows the
            // low dome: a light 54 above the centre ends up about 30 above it.
            at.Y = (at.Y * 0.55f) + ((body.Top + 16f) * 0.45f);
            p.Circle(at, 4.5f, i % 2 == 0 ? SKColors.White : Palette.SunCore);
            p.Circle(at, 7f, Palette.SunCore.WithAlpha(80));
        }
        var window = new SKRect(body.Left + 12f, body.Top + 26f, body.Right - 12f, body.Top + 86f);
        using (var frame = Shapes.RoundRect(window, 10f))
        {
            p.OutlinedShape(frame, Palette.Gold, 3f);
        }
        // The 16 taken off is a margin of 5 at each end and two gaps of 3 between the reels. The
        // window is 128 wide, so each reel gets about 37.3 and the last one ends 5 short of the
        // right edge.
        var reelWidth = (window.Width - 16f) / 3f;
        for (var i = 0; i < 3; i++)
        {
            var reel = SKRect.Create(window.Left + 5f + (i * (reelWidth + 3f)), window.Top + 5f, reelWidth, window.Height - 10f);
            using var reelShape = Shapes.RoundRect(reel, 6f);
            // Grey at the top and bottom with white between makes the flat reel look like a
            // turning drum.
            p.LinearGradient(reelShape, new SKPoint(0, reel.Top), new SKPoint(0, reel.Bottom), [SKColor.Parse("#D8D8D8"), SKColors.White, SKColor.Parse("#D8D8D8")], [0f, 0.5f, 1f]);
            p.Stroke(reelShape, Palette.Darken(Palette.Gold, 0.5f), 2f);
            var centre = new SKPoint(reel.MidX, reel.MidY);
            // The lion's head in the middle breaks up the pair of suns.
            if (i == 1)
            {
                Critters.LionHead(p, centre, 11f);
            }
            else
            {
                Sun(p, centre, 11f);
            }
        }
        // The payout tray, with suns spilling out and flying up.
        using (var tray = Shapes.RoundRect(new SKRect(body.Left + 26f, body.Bottom - 32f, body.Right - 26f, body.Bottom - 12f), 8f))
        {
            p.OutlinedShape(tray, Palette.Darken(Cabinet, 0.35f), 2.5f);
        }
        using (var buttonShape = Shapes.RoundRect(new SKRect(body.Left + 20f, body.Top + 94f, body.Left + 60f, body.Top + 106f), 5f))
        {
            p.OutlinedShape(buttonShape, Palette.ButtonGreen, 2f);
        }
        using (var buttonShape = Shapes.RoundRect(new SKRect(body.Right - 60f, body.Top + 94f, body.Right - 20f, body.Top + 106f), 5f))
        {
            p.OutlinedShape(buttonShape, Palette.ButtonBlue, 2f);
        }
        Sun(p, new SKPoint(56f, 92f), 15f);
        Sun(p, new SKPoint(286f, 168f), 13f);
        Sun(p, new SKPoint(48f, 160f), 11f);
        MenuIcons.Twinkle(p, new SKPoint(80f, 58f), 7f);
        MenuIcons.Twinkle(p, new SKPoint(302f, 110f), 6f);
    }

    public static void LastStand(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // The line to hold: a strip of warning tape across the lawn.
        const float lineX = 118f;
        using (var tape = Shapes.Rect(new SKRect(lineX - 6f, 40f, lineX + 6f, H)))
        {
            p.Fill(tape, Tape);
            p.Canvas.Save();
            // The stripes are drawn wider than the tape, from x 108 to 128, and the clip trims
            // them to its edges between 112 and 124.
            p.Canvas.ClipPath(tape, SKClipOperation.Intersect, true);
            // Starts above the tape's top edge at 40, because each stripe slopes down by 12 and
            // the top would otherwise be left bare.
            for (var y = 30f; y < H; y += 22f)
            {
                p.Line(new SKPoint(lineX - 10f, y), new SKPoint(lineX + 10f, y + 12f), Palette.TextDark, 6f);
            }
            p.Canvas.Restore();
            // Stroked after the clip is lifted; inside it the outer half of the border would be
            // cut off.
            p.Stroke(tape, Palette.Darken(Tape, 0.55f), 2f);
        }
        Critters.Hedgehog(p, new SKPoint(76f, 84f), 36f);
        Critters.LionCub(p, new SKPoint(50f, 158f), 64f);
        Critters.Turtle(p, new SKPoint(74f, 202f), 40f);

        // Three rows of three, listed from the back to the front. Sizes grow from about 50 to
        // about 70 for depth, and nearer zombies overlap those behind, so new entries must keep
        // this order.
        ReadOnlySpan<(float X, float Y, float Size, ZombieHat Hat)> crowd =
        [
            (196f, 96f, 52f, ZombieHat.Cone), (252f, 92f, 50f, ZombieHat.None), (306f, 98f, 54f, ZombieHat.Bucket),
            (170f, 138f, 60f, ZombieHat.None), (226f, 142f, 62f, ZombieHat.Bucket), (286f, 136f, 58f, ZombieHat.Cone),
            (200f, 196f, 70f, ZombieHat.None), (262f, 200f, 72f, ZombieHat.Cone), (322f, 194f, 68f, ZombieHat.None),
        ];
        for (var i = 0; i < crowd.Length; i++)
        {
            var (x, y, size, hat) = crowd[i];
            // With three to a row, i % 3 is the column: each column keeps one jacket, and the last
            // argument runs through -1, 0 and 1. Jackets therefore needs at least three entries.
            CartoonZombie.Draw(p, new SKPoint(x, y), size, hat, CartoonZombie.Jackets[i % 3], (i % 3) - 1f);
        }
    }

    public static void QuickZombies(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // Speed lines trail off to the right behind the runner.
        ReadOnlySpan<(float Y, float Length)> lines = [(86f, 70f), (110f, 130f), (134f, 100f), (158f, 124f), (180f, 84f)];
        foreach (var (y, length) in lines)
        {
            p.Line(new SKPoint(196f, y), new SKPoint(196f + length, y), SKColors.White.WithAlpha(200), 6f);
            // A short dash follows each line after a gap of 10, as if the streak were breaking up.
            // The line of length 130 ends at x 326 and its dash runs from 336 to 344.
            p.Line(new SKPoint(196f + length + 10f, y), new SKPoint(196f + length + 18f, y), SKColors.White.WithAlpha(150), 6f);
        }
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(214f, 194f, 13f), (236f, 188f, 9f), (252f, 196f, 7f)])
        {
            using var puff = Shapes.Circle(x, y, r);
            p.OutlinedShape(puff, SKColor.Parse("#EADBC0"), 2f);
        }
        // Drawn after the streaks and dust so that the runner stands in front of both.
        CartoonZombie.Draw(p, new SKPoint(150f, 192f), 134f, ZombieHat.None, CartoonZombie.Jackets[1], 1f, -18f);
        Stopwatch(p, new SKPoint(298f, 52f), 22f);
    }

    public static void LittleZombies(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // The cub is drawn at size 120 and the zombies at 44; this contrast carries the joke, so
        // keep them far apart if either changes.
        Critters.LionCub(p, new SKPoint(62f, 186f), 120f);
        // A "!" of surprise over the cub.
        using (var mark = Shapes.RoundRect(new SKRect(104f, 54f, 114f, 82f), 5f))
        {
            MenuIcons.Glyph(p, mark, SKColors.White, Palette.TextDark, 2.5f);
        }
        using (var dot = Shapes.Circle(109f, 92f, 5.5f))
        {
            MenuIcons.Glyph(p, dot, SKColors.White, Palette.TextDark, 2.5f);
        }
        // Two rows of four, the back one first, with the front row shifted about 20 to the right
        // so that its members stand between those behind.
        ReadOnlySpan<(float X, float Y, ZombieHat Hat)> troop =
        [
            (176f, 128f, ZombieHat.None), (216f, 124f, ZombieHat.Cone), (256f, 130f, ZombieHat.None), (296f, 126f, ZombieHat.Bucket),
            (196f, 180f, ZombieHat.Bucket), (238f, 184f, ZombieHat.None), (280f, 178f, ZombieHat.Cone), (318f, 184f, ZombieHat.None),
        ];
        for (var i = 0; i < troop.Length; i++)
        {
            var (x, y, hat) = troop[i];
            // Neighbours get opposite signs here, so the troop does not move in step.
            CartoonZombie.Draw(p, new SKPoint(x, y), 44f, hat, CartoonZombie.Jackets[i % 3], i % 2 == 0 ? 0.8f : -0.8f);
        }
    }

    public static void InvisibleZombies(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // Footprints are all that give the walker away.
        for (var i = 0; i < 4; i++)
        {
            // Gives prints at x 262, 284, 306 and 328, alternating between y 192 and 200 like left
            // and right feet. They lie to the right of the large figure at x 210, as a trail
            // behind it.
            var x = 262f + (i * 22f);
            var y = 196f + (i % 2 == 0 ? -4f : 4f);
            using var print = Shapes.Oval(new SKRect(x - 7f, y - 3.5f, x + 7f, y + 3.5f));
            p.Fill(print, Palette.Darken(Palette.LawnDark, 0.3f).WithAlpha(150));
        }
        DottedZombie(p, new SKPoint(210f, 196f), 150f);
        DottedZombie(p, new SKPoint(306f, 126f), 72f);
        Critters.Hedgehog(p, new SKPoint(64f, 190f), 58f);
        QuestionMark(p, new SKPoint(70f, 108f), 1f);
    }

    public static void LightUpStars(Painter p)
    {
        MiniGameCard.Lawn(p, night: true);
        // The star to light, one cell at a time: a five-pointed figure over a 9 by 5 grid.
        ReadOnlySpan<string> pattern = ["....X....", ".XXXXXXX.", "..XXXXX..", "..XX.XX..", ".X.....X."];
        const float top = 52f;
        // Cells divide the full width by nine and the space below the top strip by five, so both
        // numbers must match the pattern.
        var cell = new SKSize(W / 9f, (H - top) / 5f);
        using (var grout = Shapes.Rect(new SKRect(0, top - 6f, W, H)))
        {
            p.Fill(grout, Palette.Darken(Palette.NightLawnDark, 0.35f));
        }
        for (var row = 0; row < pattern.Length; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                var rect = SKRect.Create(column * cell.Width, top + (row * cell.Height), cell.Width, cell.Height);
                // Pulling each tile in by 2 on every side leaves gaps of 4, through which the dark
                // grout drawn earlier shows.
                rect.Inflate(-2f, -2f);
                using var tile = Shapes.RoundRect(rect, 5f);
                if (pattern[row][column] == 'X')
                {
                    // The soft glow goes down before the tile's own fill, so only what spreads
                    // past the edge stays visible.
                    p.SoftFill(tile, Palette.Sun.WithAlpha(150), 4f);
                    p.LinearGradient(tile, new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Palette.SunCore, Palette.Sun], null);
                    using var star = Shapes.RoundStar(new SKPoint(rect.MidX, rect.MidY + 1f), cell.Height * 0.36f, cell.Height * 0.17f, 1.5f);
                    p.Fill(star, SKColors.White);
                    p.Stroke(star, Palette.Darken(Palette.Sun, 0.3f), 1.5f);
                }
                else
                {
                    // Unlit cells alternate by the parity of row plus column, giving a chequered
                    // lawn.
                    p.Fill(tile, (row + column) % 2 == 0 ? Palette.NightLawnLight : Palette.NightLawnDark);
                    p.Stroke(tile, SKColors.White.WithAlpha(30), 1.5f);
                }
            }
        }
        MenuIcons.Twinkle(p, new SKPoint(30f, 22f), 7f);
        MenuIcons.Twinkle(p, new SKPoint(300f, 16f), 6f);
        MenuIcons.Twinkle(p, new SKPoint(210f, 26f), 4f);
    }

    public static void Bowling(Painter p)
    {
        MiniGameCard.Lawn(p, night: false);
        // The shell's track: rolled-flat grass and motion lines.
        foreach (var (y, length) in (ReadOnlySpan<(float, float)>)[(152f, 60f), (168f, 86f), (184f, 56f)])
        {
            // All three lines end at x 86, short of the shell's left edge at 100. The longest, 86,
            // starts right at the picture's edge.
            p.Line(new SKPoint(86f - length, y), new SKPoint(86f, y), SKColors.White.WithAlpha(190), 5f);
        }
        // The ones behind still stand, one already wobbling; the struck one topples over backwards.
        CartoonZombie.Draw(p, new SKPoint(282f, 112f), 66f, ZombieHat.Bucket, CartoonZombie.Jackets[2]);
        CartoonZombie.Draw(p, new SKPoint(318f, 196f), 76f, ZombieHat.None, CartoonZombie.Jackets[1], 0.3f, 12f);
        CartoonZombie.Draw(p, new SKPoint(200f, 196f), 84f, ZombieHat.Cone, CartoonZombie.Jackets[0], -1f, 55f);
        // The shell comes after the zombies so that it lies in front. Its right edge is at x 156,
        // and the twinkles drawn next mark the hit between it and the toppling zombie.
        RollingShell(p, new SKPoint(128f, 170f), 28f);
        MenuIcons.Twinkle(p, new SKPoint(168f, 146f), 11f);
        MenuIcons.Twinkle(p, new SKPoint(186f, 120f), 7f);
        MenuIcons.Twinkle(p, new SKPoint(220f, 132f), 8f);
    }

    /// <summary>A small sun: rays, a warm disc and a bright core.</summary>
    public static void Sun(Painter p, SKPoint c, float r)
    {
        // The notches between the rays reach in to 0.95 of the radius, so the disc drawn on top
        // hides them and no gap shows. The points reach 1.45 times the radius: a sun of 15 needs
        // almost 22 of room.
        using (var rays = Shapes.Star(c, r * 1.45f, r * 0.95f, 10))
        {
            p.Fill(rays, Palette.Sun);
            // Outlines are a tenth of the radius but at least 1, which applies to suns smaller
            // than 10.
            p.Stroke(rays, Palette.Darken(Palette.Sun, 0.35f), MathF.Max(r * 0.1f, 1f));
        }
        using var disc = Shapes.Circle(c.X, c.Y, r);
        p.RadialGradient(disc, new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.3f)), r * 1.3f, [Palette.SunCore, Palette.Sun], [0.1f, 1f]);
        p.Stroke(disc, Palette.Darken(Palette.Sun, 0.3f), MathF.Max(r * 0.1f, 1f));
    }

    private static void Stopwatch(Painter p, SKPoint c, float r)
    {
        // The button goes first because its lower end, at 0.9 of the radius, lies inside the face
        // and is covered by it.
        using (var button = Shapes.RoundRect(new SKRect(c.X - (r * 0.22f), c.Y - (r * 1.35f), c.X + (r * 0.22f), c.Y - (r * 0.9f)), r * 0.08f))
        {
            p.OutlinedShape(button, SKColor.Parse("#C9CED3"), 2.5f);
        }
        using (var face = Shapes.Circle(c.X, c.Y, r))
        {
            p.Fill(face, SKColors.White);
            p.Shading(face);
            // The stroke is centred on the face's edge, so the red ring spans 0.89 to 1.11 of the
            // radius. The ticks end at 0.76 and stay clear of it.
            p.Stroke(face, Palette.Danger, r * 0.22f);
            p.Stroke(face, Palette.Darken(Palette.Danger, 0.55f), 2f);
        }
        // Stepping by three out of twelve leaves only the four quarter-hour ticks.
        for (var i = 0; i < 12; i += 3)
        {
            var angle = i * MathF.Tau / 12f;
            p.Line(Shapes.Polar(c, r * 0.62f, angle), Shapes.Polar(c, r * 0.76f, angle), Palette.TextDark, 2.5f);
        }
        // The hand has swept most of the way round already.
        using (var swept = new SKPathBuilder())
        {
            swept.MoveTo(c);
            // The arc starts at the top (-90) and sweeps 250 degrees clockwise, ending at 160.
            // Without a forced move it is joined to the centre by a line, and Close adds the other
            // side of the wedge.
            swept.ArcTo(new SKRect(c.X - (r * 0.6f), c.Y - (r * 0.6f), c.X + (r * 0.6f), c.Y + (r * 0.6f)), -90f, 250f, false);
            swept.Close();
            using var sweptShape = swept.Detach();
            p.Fill(sweptShape, Palette.Danger.WithAlpha(70));
        }
        // 0.88π is about 158 degrees, close to the wedge's end at 160. Change both together or the
        // hand will leave the area it has swept.
        p.Line(c, Shapes.Polar(c, r * 0.62f, MathF.PI * 0.88f), Palette.TextDark, 3f);
        p.Circle(c, 3f, Palette.TextDark);
    }

    /// <summary>A zombie seen only as a faint dotted outline, a ghostly glint where its eyes would be.</summary>
    private static void DottedZombie(Painter p, SKPoint foot, float size)
    {
        using var outline = CartoonZombie.Silhouette(foot, size, ZombieHat.None);
        p.Fill(outline, SKColors.White.WithAlpha(45));
        // The dark pass is wider than the white one over it and uses the same dash values, so each
        // white dot gets a dark rim. At size 150 the widths are about 4.4 and 3; at size 72 the
        // minimums of 2.5 and 2 apply.
        p.DashedStroke(outline, Palette.Darken(Palette.LawnDark, 0.45f).WithAlpha(120), MathF.Max(size / 34f, 2.5f), 0.1f, size / 22f);
        p.DashedStroke(outline, SKColors.White.WithAlpha(235), MathF.Max(size / 50f, 2f), 0.1f, size / 22f);
        var scale = size / 100f;
        // The eye offsets are written for a figure of size 100 and scaled from the foot point. For
        // the figure of size 150 at (210, 196) the first eye lands at (186, 65.5). They must match
        // the head of CartoonZombie.Silhouette by hand.
        var eyes = new SKPoint(foot.X - (16f * scale), foot.Y - (87f * scale));
        p.Circle(eyes, 3.5f * scale, SKColors.White.WithAlpha(200));
        p.Circle(new SKPoint(eyes.X + (12f * scale), eyes.Y - scale), 2.6f * scale, SKColors.White.WithAlpha(200));
    }

    private static void QuestionMark(Painter p, SKPoint c, float scale)
    {
        using var hook = new SKPathBuilder();
        hook.MoveTo(c.X - (10f * scale), c.Y - (8f * scale));
        hook.CubicTo(c.X - (10f * scale), c.Y - (24f * scale), c.X + (14f * scale), c.Y - (24f * scale), c.X + (12f * scale), c.Y - (8f * scale));
        hook.CubicTo(c.X + (11f * scale), c.Y, c.X, c.Y, c.X, c.Y + (10f * scale));
        using var hookPath = hook.Detach();
        // The hook is an open curve, so it is thickened into a shape before Glyph can fill and
        // outline it in the same way as the dot.
        using var hookShape = Shapes.Thicken(hookPath, 7f * scale);
        MenuIcons.Glyph(p, hookShape, SKColors.White, Palette.TextDark, 2.5f);
        using var dot = Shapes.Circle(c.X, c.Y + (22f * scale), 4.5f * scale);
        MenuIcons.Glyph(p, dot, SKColors.White, Palette.TextDark, 2.5f);
    }

    /// <summary>A turtle shell rolled into a ball, its plates turned by the roll.</summary>
    private static void RollingShell(Painter p, SKPoint c, float r)
    {
        p.GroundShadow(new SKPoint(c.X, c.Y + r), r * 1.8f, r * 0.4f);
        using var ball = Shapes.Circle(c.X, c.Y, r);
        p.Fill(ball, ShellGreen);
        p.Canvas.Save();
        // The four outer plates stick out past the ball: the one at (0.7, 0.45) reaches about 1.11
        // radii from the centre. The clip cuts them at the edge, as if they curved out of sight.
        p.Canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        // One buffer serves all the plates. It is allocated outside the loop, since stackalloc
        // inside it would take more stack on each pass.
        Span<SKPoint> corners = stackalloc SKPoint[6];
        foreach (var (dx, dy, pr) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 0.42f), (0.62f, -0.5f, 0.3f), (-0.62f, 0.5f, 0.3f), (-0.7f, -0.45f, 0.28f), (0.7f, 0.45f, 0.28f)])
        {
            var centre = new SKPoint(c.X + (dx * r), c.Y + (dy * r));
            for (var i = 0; i < 6; i++)
            {
                // Six corners 60 degrees apart make a hexagon, and the extra 0.3 radians, about 17
                // degrees, tilts every plate alike to suggest the roll.
                corners[i] = Shapes.Polar(centre, pr * r, (i * MathF.PI / 3f) + 0.3f);
            }
            using var sharp = Shapes.Polygon(corners);
            using var plate = Shapes.Rounded(sharp, pr * r * 0.3f);
            p.Fill(plate, SKColor.Parse("#8CC84B"));
            p.Stroke(plate, Palette.Darken(ShellGreen, 0.3f), 1.5f);
        }
        p.Canvas.Restore();
        p.Shading(ball, 1.2f);
        // Shading and outline wait until the clip is gone, so the outline keeps its full width and
        // covers the cut ends of the plates.
        p.Stroke(ball, Painter.OutlineOf(ShellGreen), 3f);
        using var spin = Shapes.Arc(c, r + 7f, 200f, 70f);
        p.Stroke(spin, SKColors.White.WithAlpha(210), 3.5f);
    }
}

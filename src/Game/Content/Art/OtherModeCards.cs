/*
 * Paints three scenes in the coordinate frame of MiniGameCard's window. Maze and Puzzle read small
 * text maps, one character per cell, and paint the ground or walls in a first pass and the pieces
 * in a second, so that pieces lie on top. TowerDefence has no map: its road, enemies, towers and
 * effects sit at hand-placed coordinates that have to agree with one another. The private helpers
 * each draw one piece from a position and a size, and keep no state between calls.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The scenes of the pictures for the maze chase, the box-pushing puzzle and the tower-defence mode.</summary>
internal static class OtherModeCards
{
    /// <summary>
    /// The map scenes derive their cells from these two, but most positions in TowerDefence are
    /// literals chosen within 336 by 206 and would not follow a change of window size.
    /// </summary>
    private const float W = MiniGameCard.SceneWidth;
    private const float H = MiniGameCard.SceneHeight;

    private static readonly SKColor Crate = Palette.PuzzleBox;
    private static readonly SKColor Road = SKColor.Parse("#E3C48A");
    private static readonly SKColor TowerStone = SKColor.Parse("#B7B1A6");

    /// <summary>Walls '#', dots '.', power dots 'o', the runner 'R', a chaser 'C' and empty ' '.</summary>
    private static readonly string[] MazeMap =
    [
        "#############",
        "#o....#.....#",
        "#.##.##.###.#",
        "#..R.......C#",
        "#.##.#.##.#.#",
        "#....#....#o#",
        "#############",
    ];

    /// <summary>Walls '#', floor '.', targets 'T', crates 'B', a crate on its target '*', the pusher 'P'.</summary>
    private static readonly string[] PuzzleMap =
    [
        "##########",
        "#...T....#",
        "#..B...#.#",
        "#.P*..B..#",
        "#....#.T.#",
        "##########",
    ];

    public static void Maze(Painter p)
    {
        using (var back = Shapes.Rect(new SKRect(0, 0, W, H)))
        {
            p.Fill(back, Palette.MazeBackground);
        }
        // The width comes from the first row alone, so the rows must be equally long or the others
        // will not fit the window. With 13 columns and 7 rows a cell is about 25.8 by 29.4, not
        // square, which is why the figures below are sized from its height.
        var cell = new SKSize(W / MazeMap[0].Length, H / MazeMap.Length);
        using (var builder = new SKPathBuilder())
        {
            for (var row = 0; row < MazeMap.Length; row++)
            {
                for (var column = 0; column < MazeMap[row].Length; column++)
                {
                    if (MazeMap[row][column] == '#')
                    {
                        // Each block grows by half a unit on all sides so that neighbours overlap.
                        // Blocks that merely touched could leave hairline seams in the union, and
                        // the rounding and strokes below would then trace them.
                        builder.AddRect(SKRect.Create((column * cell.Width) - 0.5f, (row * cell.Height) - 0.5f, cell.Width + 1f, cell.Height + 1f), SKPathDirection.Clockwise);
                    }
                }
            }
            using var blocks = builder.Detach();
            using var united = Shapes.Union(blocks);
            using var walls = Shapes.Rounded(united, cell.Height * 0.35f);
            // The walls glow: a soft blue halo, a dark core and a bright double edge.
            using var glow = Shapes.Thicken(walls, 8f);
            p.SoftFill(glow, Palette.MazeWall.WithAlpha(170), 4f);
            p.Fill(walls, Palette.Darken(Palette.MazeWall, 0.7f));
            p.Stroke(walls, Palette.MazeWall, 4f);
            p.Stroke(walls, Palette.Lighten(Palette.MazeWall, 0.55f), 1.5f);
        }
        // The pieces wait until the walls are finished, since the glow reaches 8 units and more
        // into the corridors and would tint them. '#' and ' ' match no case and draw nothing.
        for (var row = 0; row < MazeMap.Length; row++)
        {
            for (var column = 0; column < MazeMap[row].Length; column++)
            {
                var c = new SKPoint((column + 0.5f) * cell.Width, (row + 0.5f) * cell.Height);
                switch (MazeMap[row][column])
                {
                    case '.':
                        p.Circle(c, 3.2f, Palette.MazeDot);
                        break;
                    case 'o':
                        using (var halo = Shapes.Circle(c.X, c.Y, 11f))
                        {
                            p.RadialGradient(halo, c, 11f, [Palette.MazeDot, Palette.MazeDot.WithAlpha(0)], [0.4f, 1f]);
                        }
                        p.Circle(c, 6.5f, Palette.MazeDot);
                        break;
                    case 'R':
                        Critters.LionHead(p, c, cell.Height * 0.38f);
                        break;
                    case 'C':
                        Chaser(p, c, cell.Height * 0.46f);
                        break;
                }
            }
        }
    }

    public static void Puzzle(Painter p)
    {
        var columns = PuzzleMap[0].Length;
        // The smaller ratio keeps the cells square: 336 / 10 = 33.6 against 206 / 6 = 34.3 gives
        // 33.6. The grid then fills the width and is centred vertically, leaving strips of 2.2
        // above and below that show the wall colour of the backdrop.
        var size = MathF.Min(W / columns, H / PuzzleMap.Length);
        var origin = new SKPoint((W - (size * columns)) / 2f, (H - (size * PuzzleMap.Length)) / 2f);
        using (var back = Shapes.Rect(new SKRect(0, 0, W, H)))
        {
            p.Fill(back, Palette.PuzzleWall);
        }
        for (var row = 0; row < PuzzleMap.Length; row++)
        {
            // columns comes from the first row, so a shorter row would throw here and a longer one
            // would be cut off.
            for (var column = 0; column < columns; column++)
            {
                var rect = SKRect.Create(origin.X + (column * size), origin.Y + (row * size), size, size);
                if (PuzzleMap[row][column] == '#')
                {
                    Brick(p, rect);
                    continue;
                }
                Floor(p, rect);
            }
        }
        // A second pass, because the glow and tick of a crate on its target can spill into the
        // next cells, and floor painted later would cover them.
        for (var row = 0; row < PuzzleMap.Length; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var rect = SKRect.Create(origin.X + (column * size), origin.Y + (row * size), size, size);
                switch (PuzzleMap[row][column])
                {
                    case 'T':
                        Target(p, rect);
                        break;
                    case 'B':
                        CrateBox(p, rect, onTarget: false);
                        break;
                    case '*':
                        // The target goes under the crate, which hides nearly all of it; the glow
                        // and tick from onTarget are what tell the two states apart.
                        Target(p, rect);
                        CrateBox(p, rect, onTarget: true);
                        break;
                    case 'P':
                        Critters.Hedgehog(p, new SKPoint(rect.MidX - 4f, rect.Bottom - 5f), size * 0.85f);
                        break;
                }
            }
        }
    }

    public static void TowerDefence(Painter p)
    {
        using (var grass = Shapes.Rect(new SKRect(0, 0, W, H)))
        {
            p.LinearGradient(grass, new SKPoint(0, 0), new SKPoint(W, H), [Palette.LawnLight, Palette.LawnDark], null);
        }
        // The fixed seed puts the tufts in the same places on each draw. They come before the
        // road, which covers those that fall on it.
        var random = new Random(9);
        for (var i = 0; i < 60; i++)
        {
            var at = new SKPoint(random.NextSingle() * W, random.NextSingle() * H);
            p.Line(at, new SKPoint(at.X - 2f, at.Y - 5f), Palette.Lighten(Palette.LawnLight, 0.3f).WithAlpha(160), 1.5f);
        }
        // The winding path from the top left to the gate at the bottom right.
        using var road = new SKPathBuilder();
        // The path starts at x = -20 and ends at W + 20 so that the ends of the stroke fall
        // outside the window. At the first join the controls (150, 100) and (30, 160) lie in line
        // with (90, 130), which keeps the bend smooth; move one and the other must follow.
        road.MoveTo(-20f, 44f);
        road.CubicTo(120f, 30f, 150f, 100f, 90f, 130f);
        road.CubicTo(30f, 160f, 120f, 220f, 200f, 160f);
        road.CubicTo(260f, 110f, 300f, 150f, W + 20f, 176f);
        using var roadPath = road.Detach();
        // The wide dark stroke goes first, and the 28-unit one over it leaves a 3-unit border on
        // each side.
        p.Stroke(roadPath, Palette.Darken(Road, 0.45f), 34f);
        p.Stroke(roadPath, Road, 28f);
        p.DashedStroke(roadPath, Palette.Darken(Road, 0.12f), 3f, 6f, 10f);

        Bush(p, new SKPoint(300f, 40f), 16f);
        Bush(p, new SKPoint(24f, 190f), 14f);
        Bush(p, new SKPoint(180f, 30f), 11f);

        // These points are set by hand to lie on the road, and the towers below repeat three of
        // them as their aim. Moving an enemy means changing the matching aim, and for the last one
        // the twinkle beside it too.
        ReadOnlySpan<(float X, float Y)> enemies = [(40f, 42f), (106f, 60f), (118f, 116f), (210f, 154f)];
        foreach (var (x, y) in enemies)
        {
            TopDownZombie(p, new SKPoint(x, y), 10f);
        }
        Tower(p, new SKPoint(170f, 74f), 22f, Palette.Danger, new SKPoint(118f, 116f));
        Tower(p, new SKPoint(50f, 100f), 18f, Palette.ButtonBlue, new SKPoint(106f, 60f));
        Tower(p, new SKPoint(262f, 198f), 20f, Palette.Gold, new SKPoint(210f, 154f));
        Tower(p, new SKPoint(250f, 96f), 18f, Palette.ButtonGreen, new SKPoint(210f, 154f));
        // A shot on its way and a burst where one lands.
        p.Circle(new SKPoint(146f, 96f), 4f, Palette.Lighten(Palette.Danger, 0.3f));
        // The streak trails behind the shot, on the side of the first tower, whose barrel points
        // at (118, 116).
        p.Line(new SKPoint(152f, 90f), new SKPoint(160f, 83f), SKColors.White.WithAlpha(170), 3f);
        MenuIcons.Twinkle(p, new SKPoint(206f, 146f), 9f);
        Flag(p, new SKPoint(318f, 164f));
    }

    /// <summary>The maze's chaser: a zombie head with a wavy, ghostly tail.</summary>
    private static void Chaser(Painter p, SKPoint c, float r)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(c.X - r, c.Y + r);
        builder.LineTo(c.X - r, c.Y);
        // The arc starts at the left end of the line just drawn and sweeps clockwise over the top
        // to (c.X + r, c.Y), where the next line carries on down.
        builder.ArcTo(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), 180f, 180f, false);
        builder.LineTo(c.X + r, c.Y + r);
        for (var i = 0; i < 3; i++)
        {
            // Three waves run back from right to left, each two thirds of r wide: x ends at c.X +
            // r/3, c.X - r/3 and c.X - r, which is the starting corner. The control point at 0.55
            // r pulls each wave up to about 0.78 r in its middle. Another number of waves needs
            // the 3 and both fractions changed together.
            var x = c.X + r - ((i + 1) * r * 2f / 3f);
            builder.QuadTo(x + (r / 3f), c.Y + (r * 0.55f), x, c.Y + r);
        }
        builder.Close();
        using var body = builder.Detach();
        p.OutlinedShape(body, Palette.ZombieSkin, 2f);
        // The eyes differ in size and height on purpose of the look, and both get the same
        // leftward offset; the runner stands to the left in the map.
        p.Eye(new SKPoint(c.X - (r * 0.38f), c.Y - (r * 0.15f)), r * 0.32f, new SKPoint(-0.6f, 0f));
        p.Eye(new SKPoint(c.X + (r * 0.3f), c.Y - (r * 0.2f)), r * 0.25f, new SKPoint(-0.6f, 0f));
    }

    private static void Brick(Painter p, SKRect rect)
    {
        using var block = Shapes.RoundRect(new SKRect(rect.Left + 1f, rect.Top + 1f, rect.Right - 1f, rect.Bottom - 1f), 3f);
        p.LinearGradient(block, new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Palette.Lighten(Palette.PuzzleWall, 0.15f), Palette.PuzzleWall], null);
        p.Line(new SKPoint(rect.Left + 2f, rect.MidY), new SKPoint(rect.Right - 2f, rect.MidY), Palette.Darken(Palette.PuzzleWall, 0.35f), 1.5f);
        // The upright joint covers just the upper half, so the cell reads as two bricks above one
        // long one.
        p.Line(new SKPoint(rect.MidX, rect.Top + 2f), new SKPoint(rect.MidX, rect.MidY), Palette.Darken(Palette.PuzzleWall, 0.35f), 1.5f);
        p.Stroke(block, Palette.Darken(Palette.PuzzleWall, 0.45f), 1.5f);
    }

    private static void Floor(Painter p, SKRect rect)
    {
        using var tile = Shapes.Rect(rect);
        p.Fill(tile, Palette.PuzzleFloor);
        p.Stroke(tile, Palette.Darken(Palette.PuzzleFloor, 0.12f), 1.5f);
    }

    private static void Target(Painter p, SKRect rect)
    {
        var c = new SKPoint(rect.MidX, rect.MidY);
        var r = rect.Width * 0.36f;
        using var ring = Shapes.Circle(c.X, c.Y, r);
        p.Stroke(ring, Palette.PuzzleTarget, rect.Width * 0.1f);
        p.Circle(c, r * 0.35f, Palette.PuzzleTarget);
    }

    private static void CrateBox(Painter p, SKRect rect, bool onTarget)
    {
        var box = rect;
        // A negative inflate shrinks the box by a tenth on each side, from 33.6 to about 26.9
        // here. SKRect is a struct, so the caller's rect is unchanged.
        box.Inflate(-rect.Width * 0.1f, -rect.Height * 0.1f);
        if (onTarget)
        {
            // Painted before the crate, so just the blurred rim shows around it.
            using var glow = Shapes.RoundRect(box, 6f);
            p.SoftFill(glow, Palette.Sun.WithAlpha(200), 4f);
        }
        using var shape = Shapes.RoundRect(box, 4f);
        p.OutlinedShape(shape, Crate, 2.5f);
        var inner = box;
        inner.Inflate(-box.Width * 0.16f, -box.Height * 0.16f);
        using (var panel = Shapes.Rect(inner))
        {
            p.Stroke(panel, Palette.Darken(Crate, 0.35f), 2f);
        }
        p.Line(new SKPoint(inner.Left, inner.Top), new SKPoint(inner.Right, inner.Bottom), Palette.Darken(Crate, 0.35f), 2.5f);
        if (onTarget)
        {
            using var tick = MenuIcons.TickShape(new SKPoint(box.Right - 4f, box.Top + 4f), 0.16f, 24f);
            p.Fill(tick, Palette.ButtonGreen);
            p.Stroke(tick, Painter.OutlineOf(Palette.ButtonGreen), 1.5f);
        }
    }

    private static void Bush(Painter p, SKPoint c, float r)
    {
        using var bush = Shapes.Scallops(c, r, 7);
        p.OutlinedShape(bush, SKColor.Parse("#3F8F2F"), 2f);
    }

    /// <summary>An enemy seen from above: a round grey-green head with two eyes looking along the path.</summary>
    private static void TopDownZombie(Painter p, SKPoint c, float r)
    {
        p.GroundShadow(new SKPoint(c.X + 2f, c.Y + 3f), r * 2.2f, r * 1.6f);
        using var shoulders = Shapes.Oval(new SKRect(c.X - (r * 1.2f), c.Y - (r * 0.6f), c.X + (r * 1.2f), c.Y + (r * 0.8f)));
        p.OutlinedShape(shoulders, CartoonZombie.Jackets[0], 2f);
        using var head = Shapes.Circle(c.X, c.Y, r * 0.8f);
        p.OutlinedShape(head, Palette.ZombieSkin, 2f);
        // Both eyes sit right of centre, one above the other, so the head faces right. There is no
        // heading parameter; enemies on a bend face right as well.
        p.Circle(new SKPoint(c.X + (r * 0.3f), c.Y - (r * 0.25f)), r * 0.22f, SKColors.White);
        p.Circle(new SKPoint(c.X + (r * 0.3f), c.Y + (r * 0.25f)), r * 0.22f, SKColors.White);
    }

    /// <summary>A round stone tower with a coloured turret and its barrel turned to <paramref name="aim"/>.</summary>
    private static void Tower(Painter p, SKPoint c, float r, SKColor colour, SKPoint aim)
    {
        p.GroundShadow(new SKPoint(c.X + 3f, c.Y + 4f), r * 2.3f, r * 1.7f);
        using (var stone = Shapes.Scallops(c, r, 10))
        {
            p.OutlinedShape(stone, TowerStone, 2.5f);
        }
        // Atan2 gives radians, and with y pointing down a positive angle turns clockwise on
        // screen. The first tower, at (170, 74) and aiming at (118, 116), gets atan2(42, -52),
        // about 141 degrees, which is down and to the left. An aim equal to c gives 0, a barrel
        // pointing right.
        var angle = MathF.Atan2(aim.Y - c.Y, aim.X - c.X);
        // The barrel starts at the centre and must come before the turret, whose disc of 0.6 r
        // hides its root; at 1.15 r long it reaches a little past the nominal radius of the stone.
        p.OutlinedLine(c, Shapes.Polar(c, r * 1.15f, angle), Palette.Darken(colour, 0.25f), r * 0.38f, 2f);
        using var turret = Shapes.Circle(c.X, c.Y, r * 0.6f);
        p.OutlinedShape(turret, colour, 2.5f);
        p.Circle(new SKPoint(c.X - (r * 0.2f), c.Y - (r * 0.2f)), r * 0.15f, SKColors.White.WithAlpha(200));
    }

    private static void Flag(Painter p, SKPoint foot)
    {
        p.Line(foot, new SKPoint(foot.X, foot.Y - 40f), Palette.WoodEdge, 3f);
        // The pennant flies left of the pole; for the flag at x = 318, a tip 20 units to the right
        // would fall at 338, outside the 336-wide scene.
        using var flag = Shapes.Polygon([new(foot.X, foot.Y - 40f), new(foot.X - 20f, foot.Y - 33f), new(foot.X, foot.Y - 26f)]);
        p.OutlinedShape(flag, Palette.Danger, 2f);
    }
}

using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>
/// The maze board: glowing blue walls on the night-blue floor, the seeds the runner collects and the
/// golden energizer seeds. The walls are drawn from a map text ('1' open, anything else wall), one
/// square per tile, the top line first.
/// </summary>
internal static class MazeBoardArt
{
    /// <summary>How far each wall stands back from its tile edge, as a share of a tile: corridors read wider than the actors.</summary>
    private const float WallInset = 0.17f;

    /// <summary>How thick the pen's walls are, from the block's tile edge, as a share of a tile.</summary>
    private const float PenWall = 0.62f;

    private static readonly SKColor Door = SKColor.Parse("#FF9EC4");
    private static readonly SKColor WallCore = Palette.Darken(Palette.MazeWall, 0.72f);
    private static readonly SKColor WallEdge = Palette.Lighten(Palette.MazeWall, 0.5f);
    private static readonly SKColor SeedGold = SKColor.Parse("#FFC531");

    /// <summary>
    /// The walls of a map; the wall block <paramref name="house"/> (tile columns and rows, top line 0)
    /// is drawn as a hollow pen with a door in its top side at column <paramref name="doorColumn"/>.
    /// </summary>
    public static void Walls(Painter p, string[] lines, float tile, SKRectI house, int doorColumn)
    {
        using (var floor = Shapes.Rect(new SKRect(0, 0, p.Width, p.Height)))
        {
            p.LinearGradient(floor, new SKPoint(0, 0), new SKPoint(0, p.Height), [Palette.Lighten(Palette.MazeBackground, 0.06f), Palette.MazeBackground], null);
        }
        using var blocks = WallBlocks(lines, tile);
        using var edge = Shapes.Thicken(blocks, tile * WallInset * 2f);
        using var inset = blocks.Op(edge, SKPathOp.Difference) ?? new SKPath(blocks);
        using var pen = HousePen(house, doorColumn, tile);
        using var hollowed = inset.Op(pen, SKPathOp.Difference) ?? new SKPath(inset);
        using var walls = Shapes.Rounded(hollowed, tile * 0.3f);
        using (var glow = Shapes.Thicken(walls, tile * 0.22f))
        {
            p.SoftFill(glow, Palette.MazeWall.WithAlpha(150), tile * 0.14f);
        }
        p.Fill(walls, WallCore);
        p.Stroke(walls, Palette.MazeWall, tile * 0.1f);
        p.Stroke(walls, WallEdge, tile * 0.035f);
        var door = DoorOf(house, doorColumn, tile);
        using var bar = Shapes.RoundRect(door, door.Height / 2f);
        p.Fill(bar, Door);
    }

    /// <summary>The inside of the pen and the gap of its door: what is cut out of the house's wall block.</summary>
    private static SKPath HousePen(SKRectI house, int doorColumn, float tile)
    {
        var inside = new SKRect(house.Left * tile, house.Top * tile, house.Right * tile, house.Bottom * tile);
        inside.Inflate(-tile * PenWall, -tile * PenWall);
        var door = DoorOf(house, doorColumn, tile);
        door.Inflate(0f, tile * 0.3f);
        using var builder = new SKPathBuilder();
        builder.AddRect(inside, SKPathDirection.Clockwise);
        builder.AddRect(door, SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        return Shapes.Union(parts);
    }

    private static SKRect DoorOf(SKRectI house, int doorColumn, float tile)
    {
        var wallMiddle = (house.Top * tile) + (tile * (WallInset + PenWall) / 2f);
        return new SKRect((doorColumn * tile) + (tile * 0.08f), wallMiddle - (tile * 0.08f), ((doorColumn + 1) * tile) - (tile * 0.08f), wallMiddle + (tile * 0.08f));
    }

    private static SKPath WallBlocks(string[] lines, float tile)
    {
        using var builder = new SKPathBuilder();
        for (var row = 0; row < lines.Length; row++)
        {
            var line = lines[row];
            for (var column = 0; column < line.Length; column++)
            {
                if (line[column] != '1')
                {
                    builder.AddRect(SKRect.Create(column * tile, row * tile, tile, tile), SKPathDirection.Clockwise);
                }
            }
        }
        using var squares = builder.Detach();
        return Shapes.Union(squares);
    }

    /// <summary>A small cream seed with a soft halo.</summary>
    public static void Dot(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        var r = p.Width * 0.2f;
        using (var halo = Shapes.Circle(c.X, c.Y, r * 2.2f))
        {
            p.RadialGradient(halo, c, r * 2.2f, [Palette.MazeDot.WithAlpha(120), Palette.MazeDot.WithAlpha(0)], [0.3f, 1f]);
        }
        using var seed = Shapes.Oval(new SKRect(c.X - r, c.Y - (r * 0.85f), c.X + r, c.Y + (r * 0.85f)));
        p.Fill(seed, Palette.MazeDot);
        p.Circle(new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.3f)), r * 0.35f, SKColors.White);
    }

    /// <summary>A big golden seed in a sun-like glow, with a sprout on top.</summary>
    public static void Energizer(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height * 0.54f);
        var r = p.Width * 0.24f;
        using (var halo = Shapes.Circle(c.X, c.Y, p.Width * 0.48f))
        {
            p.RadialGradient(halo, c, p.Width * 0.48f, [Palette.SunCore.WithAlpha(200), SeedGold.WithAlpha(90), SeedGold.WithAlpha(0)], [0.2f, 0.55f, 1f]);
        }
        using (var leaf = Shapes.Leaf(new SKPoint(c.X, c.Y - (r * 0.8f)), new SKPoint(c.X + (r * 0.9f), c.Y - (r * 1.55f)), r * 0.45f))
        {
            p.OutlinedShape(leaf, Palette.LawnLight, p.Width / 30f);
        }
        using var seed = Shapes.Circle(c.X, c.Y, r);
        p.RadialGradient(seed, new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.35f)), r * 1.3f, [Palette.SunCore, Palette.Sun, SeedGold], [0f, 0.5f, 1f]);
        p.Stroke(seed, Painter.OutlineOf(SeedGold), p.Width / 24f);
        p.Circle(new SKPoint(c.X - (r * 0.38f), c.Y - (r * 0.4f)), r * 0.22f, SKColors.White.WithAlpha(230));
    }

    /// <summary>The fruit shelf under the maze: a dark rounded strip with eight sockets.</summary>
    public static void Shelf(Painter p, int sockets)
    {
        var whole = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        using (var strip = Shapes.RoundRect(whole, p.Height * 0.45f))
        {
            p.Fill(strip, Palette.Lighten(Palette.MazeBackground, 0.1f));
            p.Stroke(strip, Palette.MazeWall, 3f);
        }
        var step = whole.Width / sockets;
        for (var i = 0; i < sockets; i++)
        {
            var c = new SKPoint(whole.Left + (step * (i + 0.5f)), whole.MidY);
            using var socket = Shapes.Circle(c.X, c.Y, whole.Height * 0.36f);
            p.Fill(socket, Palette.Darken(Palette.MazeBackground, 0.3f));
            p.Stroke(socket, Palette.Darken(Palette.MazeWall, 0.35f), 2f);
        }
    }
}

using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// Paints all frames of one animal and its card portrait into one texture: a grid of equal cells,
/// four to a row, the portrait under them. A frame that repeats another is the same sprite; frames
/// that show one pose under different squash or lean are painted once and laid down transformed,
/// which costs a fraction of painting the shapes again. The cells, trimmed to what they show, and the
/// portrait are then packed into a texture of just those.
/// </summary>
internal static class SheetPainter
{
    private const int Columns = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    public static AnimalSheet Paint(AnimalEntry entry)
    {
        var layout = new Layout(entry);
        var texture = PictureMaker.Paint("animal-" + entry.Name, layout.Width, layout.Height, painter =>
        {
            var pen = new AnimalPen(painter);
            foreach (var group in layout.PoseGroups)
            {
                if (group.Count == 1 || entry.Drawing.Grounded)
                {
                    foreach (var cell in group)
                    {
                        DrawCell(pen, entry, layout, cell);
                    }
                    continue;
                }
                using var picture = PaintOnce(entry, layout, group[0]);
                foreach (var cell in group)
                {
                    LayDown(painter.Canvas, picture, layout, cell);
                }
            }
            DrawPortrait(pen, entry, layout.Rows * layout.CellHeight);
        });

        var feet = new Vector2(0.5f, AnimalArt.GroundPixels / (float)layout.CellHeight);
        var middle = new Vector2(0.5f, 0.5f);
        // The cells trimmed to what they show, then packed with the portrait into a texture of just those.
        var painted = new Sprite[layout.Cells.Count + 1];
        for (var i = 0; i < layout.Cells.Count; i++)
        {
            var (left, top) = layout.Origin(i);
            var rect = new PixelRect(left, top, layout.CellWidth, layout.CellHeight);
            painted[i] = SpriteTrim.Trimmed(new Sprite($"{entry.Name}-{i}", texture, rect, layout.Cells[i].Centred ? middle : feet, AnimalArt.PixelsPerUnit));
        }
        var portraitRect = new PixelRect(0, layout.Rows * layout.CellHeight, AnimalArt.PortraitWidth, AnimalArt.PortraitHeight);
        painted[^1] = new Sprite(entry.Name + "-portrait", texture, portraitRect, middle, AnimalArt.PixelsPerUnit);
        var sprites = SpriteAtlas.Pack(texture.Name, painted);
        var states = new Dictionary<string, AnimalFrames>(StringComparer.Ordinal);
        foreach (var state in entry.States)
        {
            var frames = new Sprite[state.Frames.Length];
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = sprites[layout.CellOf(state.Frames[i], state.Centred)];
            }
            states[state.Name] = new AnimalFrames(entry.Name, state.Name, frames, state.FrameRate, state.Loop);
        }
        return new AnimalSheet(sprites[^1].Texture, states, sprites[^1]);
    }

    /// <summary>Paints a cell's pose standing still on a cell-sized picture of its own.</summary>
    private static SKImage PaintOnce(AnimalEntry entry, Layout layout, int cell)
    {
        var info = new SKImageInfo(layout.CellWidth, layout.CellHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {info.Width}x{info.Height} drawing surface for the {entry.Name}.");
        surface.Canvas.Clear(SKColors.Transparent);
        using (var painter = new Painter(surface.Canvas, info.Width, info.Height))
        {
            var still = layout.Cells[cell] with { Frame = layout.Cells[cell].Frame with { Motion = Motion.Still } };
            DrawCell(new AnimalPen(painter), entry, layout, still, 0, 0);
        }
        return surface.Snapshot();
    }

    /// <summary>Lays the still picture into a cell with that cell's squash, lean, lift and shake.</summary>
    private static void LayDown(SKCanvas canvas, SKImage picture, Layout layout, int cell)
    {
        var (left, top) = layout.Origin(cell);
        var ground = layout.Ground(cell);
        var motion = layout.Cells[cell].Frame.Motion;
        var ppu = AnimalArt.PixelsPerUnit;
        canvas.Save();
        canvas.ClipRect(new SKRect(left, top, left + layout.CellWidth, top + layout.CellHeight));
        canvas.Translate(left + (layout.CellWidth / 2f), top + layout.CellHeight - ground);
        canvas.Translate(motion.Shake * ppu, -motion.Lift * ppu);
        canvas.RotateDegrees(motion.Lean);
        canvas.Scale(1f / MathF.Sqrt(motion.Stretch), motion.Stretch);
        // Standing still is a plain copy; only a squashed or turned frame needs filtering.
        canvas.DrawImage(picture, -layout.CellWidth / 2f, ground - layout.CellHeight, motion == Motion.Still ? SKSamplingOptions.Default : Smooth);
        canvas.Restore();
    }

    private static void DrawCell(AnimalPen pen, AnimalEntry entry, Layout layout, int cell)
    {
        var (left, top) = layout.Origin(cell);
        DrawCell(pen, entry, layout, layout.Cells[cell], left, top);
    }

    private static void DrawCell(AnimalPen pen, AnimalEntry entry, Layout layout, Cell cell, int left, int top)
    {
        var canvas = pen.Canvas;
        var ground = cell.Centred ? layout.CellHeight / 2f : AnimalArt.GroundPixels;
        canvas.Save();
        canvas.ClipRect(new SKRect(left, top, left + layout.CellWidth, top + layout.CellHeight));
        canvas.Translate(left + (layout.CellWidth / 2f), top + layout.CellHeight - ground);
        canvas.Scale(AnimalArt.PixelsPerUnit);
        pen.Motion = cell.Frame.Motion;
        if (entry.Drawing.Grounded)
        {
            entry.Drawing.Draw(pen, cell.Frame.Pose);
        }
        else
        {
            using var moving = pen.Moving();
            entry.Drawing.Draw(pen, cell.Frame.Pose);
        }
        canvas.Restore();
    }

    private static void DrawPortrait(AnimalPen pen, AnimalEntry entry, int top)
    {
        var canvas = pen.Canvas;
        var view = entry.Portrait;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, top, AnimalArt.PortraitWidth, top + AnimalArt.PortraitHeight));
        canvas.Translate(AnimalArt.PortraitWidth / 2f, top + (AnimalArt.PortraitHeight / 2f));
        canvas.Scale(AnimalArt.PixelsPerUnit * view.Zoom);
        canvas.Translate(-view.X, view.H);
        pen.Motion = Motion.Still;
        entry.Drawing.Draw(pen, default);
        canvas.Restore();
    }

    private readonly record struct Cell(Frame Frame, bool Centred);

    /// <summary>The distinct frames of an animal, where each sits in the texture, and which share a pose.</summary>
    private sealed class Layout
    {
        private readonly Dictionary<Cell, int> _index = [];
        private readonly int _columns;

        public Layout(AnimalEntry entry)
        {
            CellWidth = 2 * (int)MathF.Ceiling(entry.Width * AnimalArt.PixelsPerUnit / 2f);
            CellHeight = (int)MathF.Ceiling(entry.Height * AnimalArt.PixelsPerUnit);
            var groups = new Dictionary<(Pose, bool), List<int>>();
            foreach (var state in entry.States)
            {
                foreach (var frame in state.Frames)
                {
                    var cell = new Cell(frame, state.Centred);
                    if (_index.ContainsKey(cell))
                    {
                        continue;
                    }
                    _index[cell] = Cells.Count;
                    if (!groups.TryGetValue((frame.Pose, state.Centred), out var group))
                    {
                        group = [];
                        groups[(frame.Pose, state.Centred)] = group;
                        PoseGroups.Add(group);
                    }
                    group.Add(Cells.Count);
                    Cells.Add(cell);
                }
            }
            _columns = Math.Min(Columns, Cells.Count);
            Rows = (Cells.Count + _columns - 1) / _columns;
            Width = Math.Max(_columns * CellWidth, AnimalArt.PortraitWidth);
            Height = (Rows * CellHeight) + AnimalArt.PortraitHeight;
        }

        public List<Cell> Cells { get; } = [];

        /// <summary>Cells grouped by the pose they show, in order of first appearance.</summary>
        public List<List<int>> PoseGroups { get; } = [];

        public int CellWidth { get; }

        public int CellHeight { get; }

        public int Rows { get; }

        public int Width { get; }

        public int Height { get; }

        public int CellOf(Frame frame, bool centred) => _index[new Cell(frame, centred)];

        public (int Left, int Top) Origin(int cell) => ((cell % _columns) * CellWidth, (cell / _columns) * CellHeight);

        public float Ground(int cell) => Cells[cell].Centred ? CellHeight / 2f : AnimalArt.GroundPixels;
    }
}

/// <summary>An animal's painted texture, its states' frames and its portrait.</summary>
internal sealed record AnimalSheet(Texture Texture, IReadOnlyDictionary<string, AnimalFrames> States, Sprite Portrait);

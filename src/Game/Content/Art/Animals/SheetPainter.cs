using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// Paints all frames of one animal and its card portrait into one texture: a grid of equal cells,
/// four to a row, the portrait under them. A frame that repeats another is the same sprite.
/// </summary>
internal static class SheetPainter
{
    private const int Columns = 4;

    public static AnimalSheet Paint(AnimalEntry entry)
    {
        var cellWidth = EvenPixels(entry.Width);
        var cellHeight = (int)MathF.Ceiling(entry.Height * AnimalArt.PixelsPerUnit);
        var cells = new List<(Frame Frame, bool Centred)>();
        var cellOf = new Dictionary<(Frame, bool), int>();
        foreach (var state in entry.States)
        {
            foreach (var frame in state.Frames)
            {
                if (!cellOf.ContainsKey((frame, state.Centred)))
                {
                    cellOf[(frame, state.Centred)] = cells.Count;
                    cells.Add((frame, state.Centred));
                }
            }
        }

        var columns = Math.Min(Columns, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        var width = Math.Max(columns * cellWidth, AnimalArt.PortraitWidth);
        var height = (rows * cellHeight) + AnimalArt.PortraitHeight;
        var texture = PictureMaker.Paint("animal-" + entry.Name, width, height, painter =>
        {
            var pen = new AnimalPen(painter);
            for (var i = 0; i < cells.Count; i++)
            {
                var ground = cells[i].Centred ? cellHeight / 2f : AnimalArt.GroundPixels;
                DrawCell(pen, entry, cells[i].Frame, (i % columns) * cellWidth, (i / columns) * cellHeight, cellWidth, cellHeight, ground);
            }
            DrawPortrait(pen, entry, rows * cellHeight);
        });

        var feet = new Vector2(0.5f, AnimalArt.GroundPixels / (float)cellHeight);
        var middle = new Vector2(0.5f, 0.5f);
        var sprites = new Sprite[cells.Count];
        for (var i = 0; i < cells.Count; i++)
        {
            var rect = new PixelRect((i % columns) * cellWidth, (i / columns) * cellHeight, cellWidth, cellHeight);
            sprites[i] = new Sprite($"{entry.Name}-{i}", texture, rect, cells[i].Centred ? middle : feet, AnimalArt.PixelsPerUnit);
        }
        var states = new Dictionary<string, AnimalFrames>(StringComparer.Ordinal);
        foreach (var state in entry.States)
        {
            var frames = new Sprite[state.Frames.Length];
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] = sprites[cellOf[(state.Frames[i], state.Centred)]];
            }
            states[state.Name] = new AnimalFrames(entry.Name, state.Name, frames, state.FrameRate, state.Loop);
        }
        var portraitRect = new PixelRect(0, rows * cellHeight, AnimalArt.PortraitWidth, AnimalArt.PortraitHeight);
        var portrait = new Sprite(entry.Name + "-portrait", texture, portraitRect, new Vector2(0.5f, 0.5f), AnimalArt.PixelsPerUnit);
        return new AnimalSheet(texture, states, portrait);
    }

    private static int EvenPixels(float units) => 2 * (int)MathF.Ceiling(units * AnimalArt.PixelsPerUnit / 2f);

    private static void DrawCell(AnimalPen pen, AnimalEntry entry, Frame frame, int left, int top, int cellWidth, int cellHeight, float ground)
    {
        var canvas = pen.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(left, top, left + cellWidth, top + cellHeight));
        canvas.Translate(left + (cellWidth / 2f), top + cellHeight - ground);
        canvas.Scale(AnimalArt.PixelsPerUnit);
        var motion = frame.Motion;
        canvas.Translate(motion.Shake, -motion.Lift);
        canvas.RotateDegrees(motion.Lean);
        // Squash keeps the area: taller is thinner.
        canvas.Scale(1f / MathF.Sqrt(motion.Stretch), motion.Stretch);
        entry.Drawing.Draw(pen, frame.Pose);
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
        entry.Drawing.Draw(pen, default);
        canvas.Restore();
    }
}

/// <summary>An animal's painted texture, its states' frames and its portrait.</summary>
internal sealed record AnimalSheet(Texture Texture, IReadOnlyDictionary<string, AnimalFrames> States, Sprite Portrait);

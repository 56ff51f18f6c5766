using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The projectiles only the animals here fire: the lion's gun pellet and its burning version, the
/// bat's sonar wave along a row and the owl's hoot ring. Each is a row of frames in one texture.
/// </summary>
internal static class ProjectileArt
{
    private static readonly SKColor Brass = SKColor.Parse("#E8B73A");
    private static readonly SKColor Sonar = SKColor.Parse("#C9A8FF");
    private static readonly SKColor Hoot = SKColor.Parse("#9FE0F0");

    /// <summary>The sonar wave's stretch of row, as long as the bat's burst reaches.</summary>
    public const float SonarLength = 3.2f;

    /// <summary>The hoot ring's reach, the owl's burst radius.</summary>
    public const float HootRadius = 1.8f;

    public static IReadOnlyList<string> Names { get; } = ["GunPellet", "FireGunPellet", "SonarWave", "HootRing"];

    public static AnimalFrames Paint(string name) => name switch
    {
        "GunPellet" => Strip(name, "Fly", 0.22f, 0.16f, new Vector2(0.5f, 0.5f), AnimalArt.PixelsPerUnit, 1, 1f, true, (pen, _) => Pellet(pen, 0f)),
        "FireGunPellet" => Strip(name, "Fly", 0.4f, 0.24f, new Vector2(0.7f, 0.5f), AnimalArt.PixelsPerUnit, 2, 12f, true, (pen, i) => Fireball(pen, i)),
        "SonarWave" => Strip(name, "Burst", SonarLength, 0.7f, new Vector2(0.5f, 0.5f), AnimalArt.PixelsPerUnit / 2f, 3, 5f, false, (pen, i) => Waves(pen, i)),
        "HootRing" => Strip(name, "Burst", 2f * (HootRadius + 0.1f), 2f * (HootRadius + 0.1f), new Vector2(0.5f, 0.5f), AnimalArt.PixelsPerUnit / 2f, 3, 3.75f, false, (pen, i) => Ring(pen, i)),
        _ => throw new KeyNotFoundException($"No projectile pictures named '{name}'; there are {string.Join(", ", Names)}."),
    };

    private static AnimalFrames Strip(string name, string state, float width, float height, Vector2 pivot, float pixelsPerUnit, int count, float frameRate, bool loop, Action<AnimalPen, int> draw)
    {
        var cellWidth = (int)MathF.Ceiling(width * pixelsPerUnit);
        var cellHeight = (int)MathF.Ceiling(height * pixelsPerUnit);
        var texture = PictureMaker.Paint("projectile-" + name, cellWidth * count, cellHeight, painter =>
        {
            var pen = new AnimalPen(painter);
            for (var i = 0; i < count; i++)
            {
                painter.Canvas.Save();
                painter.Canvas.ClipRect(new SKRect(i * cellWidth, 0, (i + 1) * cellWidth, cellHeight));
                painter.Canvas.Translate((i * cellWidth) + (cellWidth * pivot.X), cellHeight * (1f - pivot.Y));
                painter.Canvas.Scale(pixelsPerUnit);
                draw(pen, i);
                painter.Canvas.Restore();
            }
        });
        var frames = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            frames[i] = new Sprite($"{name}-{i}", texture, new PixelRect(i * cellWidth, 0, cellWidth, cellHeight), pivot, pixelsPerUnit);
        }
        return new AnimalFrames(name, state, frames, frameRate, loop);
    }

    /// <summary>A brass pellet with a pointed nose and a shine, flying right.</summary>
    private static void Pellet(AnimalPen pen, float x)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.08f, 0.05f).LineTo(x + 0.02f, 0.05f).QuadTo(x + 0.1f, 0.04f, x + 0.1f, 0f)
            .QuadTo(x + 0.1f, -0.04f, x + 0.02f, -0.05f).LineTo(x - 0.08f, -0.05f).QuadTo(x - 0.1f, 0f, x - 0.08f, 0.05f).Close();
        using var pellet = sketch.Done();
        pen.Shape(pellet, Brass, 0.6f);
        pen.Spot(x - 0.01f, 0.022f, 0.05f, 0.012f, SKColors.White.WithAlpha(170));
    }

    /// <summary>The pellet wrapped in fire with a flickering tail behind it.</summary>
    private static void Fireball(AnimalPen pen, int frame)
    {
        using (pen.Turn(0f, 0f, 90f))
        {
            Parts.Flame(pen, 0f, -0.02f, 0.2f, frame * 0.5f);
        }
        Parts.Aura(pen, 0f, 0f, 0.12f, Palette.SunCore, SKColor.Parse("#FF6A1F"), 1f);
        Pellet(pen, 0f);
    }

    /// <summary>Rings of sound rolling along the row, fading as they go.</summary>
    private static void Waves(AnimalPen pen, int frame)
    {
        var fade = 1f - (frame * 0.3f);
        for (var i = 0; i < 6; i++)
        {
            var x = -1.45f + (i * 0.55f) + (frame * 0.12f);
            using var sketch = new Sketch();
            sketch.MoveTo(x - 0.08f, 0.28f).QuadTo(x + 0.14f, 0f, x - 0.08f, -0.28f);
            using var arc = sketch.Done();
            pen.Stroke(arc, Sonar.WithAlpha((byte)(170 * fade)), 0.14f);
            pen.Stroke(arc, SKColors.White.WithAlpha((byte)(230 * fade)), 0.05f);
        }
    }

    /// <summary>A ring of sound spreading out from the owl to the edge of its reach.</summary>
    private static void Ring(AnimalPen pen, int frame)
    {
        var r = HootRadius * (0.45f + (frame * 0.27f));
        var fade = 1f - (frame * 0.28f);
        using var ring = AnimalPen.Circle(0f, 0f, r);
        pen.Fill(ring, Hoot.WithAlpha((byte)(40 * fade)));
        pen.Stroke(ring, Hoot.WithAlpha((byte)(150 * fade)), 0.14f);
        pen.Stroke(ring, SKColors.White.WithAlpha((byte)(210 * fade)), 0.045f);
    }
}

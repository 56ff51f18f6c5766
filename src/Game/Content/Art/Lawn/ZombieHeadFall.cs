using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The head dropping from the neck, tumbling backwards and coming to rest on the grass.</summary>
internal static class ZombieHeadFall
{
    // Head centre (units to the right of and above the feet) and turn, frame by frame.
    private static readonly (float X, float Y, float Turn)[] Path =
    [
        (-0.07f, 1.0f, 0f),
        (-0.03f, 0.84f, 30f),
        (0.04f, 0.56f, 70f),
        (0.12f, 0.22f, 105f),
        (0.18f, 0.3f, 98f),
        (0.24f, 0.21f, 100f),
    ];

    public static Sprite[] Paint(string name, ZombieFigure figure, FrameLayout layout) =>
        FrameStrip.Paint(name, Path.Length, layout, (p, i) =>
        {
            var (x, y, turn) = Path[i];
            if (i >= 3)
            {
                // Once down, it sits in its own little shadow.
                using var shadow = Shapes.Oval(new SKRect(x - 0.2f, -0.05f, x + 0.2f, 0.04f));
                p.SoftFill(shadow, SKColors.Black.WithAlpha(60), 0.02f);
            }
            p.Canvas.Save();
            p.Canvas.Translate(x, -y);
            p.Canvas.RotateDegrees(turn);
            ZombieHead.Draw(p, figure, jaw: 0.7f, eyeOpen: i == 0 ? 1.2f : 1f, angry: false);
            p.Canvas.Restore();
        });
}

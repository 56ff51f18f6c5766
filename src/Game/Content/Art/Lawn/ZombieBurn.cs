/*
 * Builds the burning animation from one still picture. Paint has Charred render the posed figure
 * once through a soot colour filter, then for each frame shows that image clipped from a lower
 * line, with ash and smoke painted over it. Frames 0 and 1 show the whole figure with its eyes,
 * frames 2 to 4 crumble, and frame 5 has only the heap, flakes and smoke.
 */
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>A zombie caught in a blast: charred black with blinking white eyes, smoking, then crumbling to a heap of ash.</summary>
internal static class ZombieBurn
{
    public const int FrameCount = 6;

    private static readonly SKColor Ash = SKColor.Parse("#4A4643");

    // Soot: every colour to a dark warm grey, keeping a little of its light and shade.
    private static readonly float[] Char =
    [
        0.1f, 0.1f, 0.05f, 0f, 0.05f,
        0.09f, 0.09f, 0.05f, 0f, 0.045f,
        0.08f, 0.08f, 0.05f, 0f, 0.045f,
        0f, 0f, 0f, 1f, 0f,
    ];

    public static Sprite[] Paint(string name, ZombieFigure figure, FrameLayout layout)
    {
        var pose = new ZombiePose { FrontThigh = 10f, FrontKnee = 6f, BackThigh = -8f, BackKnee = 4f, Lean = 4f, Jaw = 0.8f, FrontArm = 60f, FrontElbow = 20f, BackArm = 50f, BackElbow = 20f };
        // The charred figure is the same in every frame: drawn once, then shown cut lower and lower.
        using var charred = Charred(figure, pose, layout);
        var origin = layout.OriginPixels;
        var ppu = LawnArt.PixelsPerUnit;
        // Undoes the offset and scale used in Charred, so the image lands where the figure was
        // drawn. With the origin at pixel 100 and 200 pixels per unit, the left edge would be at
        // -0.5.
        var whole = new SKRect(-origin.X / ppu, -origin.Y / ppu, (layout.PixelWidth - origin.X) / ppu, (layout.PixelHeight - origin.Y) / ppu);
        // The callback draws the shared image, which is disposed when this method returns, so the
        // frames must be painted before then.
        return FrameStrip.Paint(name, FrameCount, layout, (p, i) =>
        {
            // Crumbling from the top down: what is left of the figure stands below this line.
            var cut = i switch { < 2 => -3f, 2 => -0.85f, 3 => -0.5f, 4 => -0.2f, _ => 0.2f };
            var c = p.Canvas;
            // The last frame's cut of 0.2 skips the figure altogether.
            if (cut < 0.1f)
            {
                c.Save();
                c.ClipRect(new SKRect(-3f, cut, 3f, 1f));
                c.DrawImage(charred, whole, SKSamplingOptions.Default);
                if (i < 2)
                {
                    var blink = i == 1 ? 0.25f : 1f;
                    // The glints come after the soot image and so stay white. Their places are
                    // fixed numbers, so a pose that moves the head needs new ones.
                    EyeGlint(p, new SKPoint(-0.15f, -1.02f), 0.034f, blink);
                    EyeGlint(p, new SKPoint(-0.04f, -1.05f), 0.028f, blink);
                }
                c.Restore();
            }
            if (i >= 2)
            {
                AshHeap(p, 0.1f + (i * 0.05f));
                Falling(p, cut, i);
            }
            Smoke(p, i);
        });
    }

    private static SKImage Charred(ZombieFigure figure, ZombiePose pose, FrameLayout layout)
    {
        var info = new SKImageInfo(layout.PixelWidth, layout.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {info.Width}x{info.Height} surface for a charred zombie.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(layout.OriginPixels.X, layout.OriginPixels.Y);
        canvas.Scale(LawnArt.PixelsPerUnit);
        // Rows give red, green, blue and alpha, with a constant in the last column. White becomes
        // about (0.30, 0.28, 0.26), black about 0.05, and alpha is unchanged.
        using var filter = SKColorFilter.CreateColorMatrix(Char);
        using var soot = new SKPaint { ColorFilter = filter };
        using (var painter = new Painter(canvas, info.Width, info.Height))
        {
            // The filter acts on the finished layer at Restore, so the figure's own drawing code
            // needs no charred variant.
            canvas.SaveLayer(soot);
            ZombieRig.Draw(painter, figure, pose);
            canvas.Restore();
        }
        return surface.Snapshot();
    }

    private static void EyeGlint(Painter p, SKPoint centre, float radius, float open)
    {
        using var eye = Shapes.Oval(new SKRect(centre.X - radius, centre.Y - (radius * open), centre.X + radius, centre.Y + (radius * open)));
        p.Fill(eye, SKColors.White);
    }

    private static void AshHeap(Painter p, float height)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-0.32f, 0f);
        b.CubicTo(-0.25f, -height, 0.2f, -height * 1.1f, 0.34f, 0f);
        b.Close();
        using var heap = b.Detach();
        p.OutlinedShape(heap, Ash, 0.025f);
        p.Circle(new SKPoint(-0.05f, -height * 0.5f), 0.02f, Palette.Darken(Ash, 0.4f));
        p.Circle(new SKPoint(0.1f, -height * 0.35f), 0.015f, Palette.Darken(Ash, 0.4f));
    }

    private static void Falling(Painter p, float cut, int frame)
    {
        // Seeding with the frame number gives the same flakes on every run.
        var random = new Random(frame);
        for (var i = 0; i < 10; i++)
        {
            var x = (random.NextSingle() - 0.5f) * 0.5f;
            // Spreads flakes between the cut and the ground: a cut of -0.5 and a draw of 0.4 give
            // -0.3.
            var y = cut + (random.NextSingle() * (-cut));
            p.Circle(new SKPoint(x, y), 0.012f + (random.NextSingle() * 0.015f), Ash.WithAlpha(200));
        }
    }

    private static void Smoke(Painter p, int frame)
    {
        for (var i = 0; i < 3; i++)
        {
            var rise = (frame * 0.08f) + (i * 0.22f);
            var x = -0.1f + (i * 0.1f) + (MathF.Sin(frame + i) * 0.04f);
            // Falls from 150 to 10 by frame 5's last puff; the clamp keeps a longer animation from
            // wrapping the byte.
            var alpha = (byte)Math.Clamp(150 - (frame * 20) - (i * 20), 0, 255);
            EffectArt.Puff(p, new SKPoint(x, -1.25f - rise), 0.06f + (i * 0.02f) + (frame * 0.01f), SKColor.Parse("#5E5A58").WithAlpha(alpha), 50 + i);
        }
    }
}

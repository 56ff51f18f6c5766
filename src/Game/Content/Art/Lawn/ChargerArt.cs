/*
 * Draws two row chargers and packs each into an idle and a charge animation. Boar and Mower pass
 * their frame rates and a drawing method to Make, which has FrameStrip paint two idle and three
 * charge frames, calling that method with the frame index and a charging flag. The pose comes from
 * those two values alone, so nothing carries over from frame to frame. Night looks are made by
 * grading the finished frames. Coordinates are world units from a point on the ground, with y
 * growing downwards, so heights are negative.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>A row charger's two looks: waiting at the end of its row, and charging down it.</summary>
public sealed record ChargerSprites(FrameSet Idle, FrameSet Charge);

/// <summary>
/// The last guards at the left end of each row, facing right, at 180 pixels a unit: the boar and the lawn
/// mower. Frames are 1.0 × 0.8 units with the pivot on the ground under their middle (0.1 above the bottom);
/// their ground shadow is in the picture. Night looks are the same drawings in moonlight.
/// </summary>
public sealed class ChargerArt
{
    /// <summary>
    /// Shared by both animals' and machines' strips. Drawings have x from -0.5 to 0.5 and, with the
    /// pivot 0.1 above the bottom, y from -0.7 to 0.1. The mower's grip already reaches about
    /// -0.69.
    /// </summary>
    private static readonly FrameLayout Layout = new(1.0f, 0.8f, 0.5f, LawnArt.FootRoom);

    private static readonly SKColor Bristle = SKColor.Parse("#8A5A3C");
    /// <summary>
    /// Colours the hooves as well as the ridge.
    /// </summary>
    private static readonly SKColor Mane = SKColor.Parse("#5E3B26");
    private static readonly SKColor Snout = SKColor.Parse("#E8A090");
    private static readonly SKColor Tusk = SKColor.Parse("#FFF4D6");
    private static readonly SKColor MowerRed = SKColor.Parse("#D9443A");
    private static readonly SKColor Steel = SKColor.Parse("#B9C1CA");
    /// <summary>
    /// Also used for the mower's grip and engine cap.
    /// </summary>
    private static readonly SKColor Tyre = SKColor.Parse("#2F2B2B");
    private static readonly SKColor Clipping = SKColor.Parse("#5FB83F");

    /// <summary>The boar: idle 2 frames at 2 a second (breathing, a flick of the tail), charge 3 frames at 12 a second.</summary>
    public ChargerSprites Boar(LawnLight light) => Make("boar", light, 2f, 12f, DrawBoar);

    /// <summary>The lawn mower: idle 2 frames at 6 a second (the engine ticking over), charge 3 frames at 15 a second.</summary>
    public ChargerSprites Mower(LawnLight light) => Make("mower", light, 6f, 15f, DrawMower);

    /// <summary>
    /// Paints by day first and grades afterwards, so the drawing methods need not know about the
    /// light. They must accept index 0 to 1 when idle and 0 to 2 when charging.
    /// </summary>
    private static ChargerSprites Make(string name, LawnLight light, float idleRate, float chargeRate, Action<Painter, int, bool> draw)
    {
        var idle = new FrameSet(name + "-idle", FrameStrip.Paint(name + "-idle", 2, Layout, (p, i) => draw(p, i, false)), idleRate, Loops: true);
        var charge = new FrameSet(name + "-charge", FrameStrip.Paint(name + "-charge", 3, Layout, (p, i) => draw(p, i, true)), chargeRate, Loops: true);
        if (light == LawnLight.Night)
        {
            // The copy keeps the rate and looping; only the name and the frames change.
            idle = idle with { Name = idle.Name + "-night", Frames = LightGrade.Night(idle.Frames) };
            charge = charge with { Name = charge.Name + "-night", Frames = LightGrade.Night(charge.Frames) };
        }
        return new ChargerSprites(idle, charge);
    }

    /// <summary>
    /// Paints the boar from back to front. Shadow and dust are drawn before the pose is applied, so
    /// they stay on the ground while the body bounces and tilts.
    /// </summary>
    private static void DrawBoar(Painter p, int frame, bool charging)
    {
        LawnShadow.Draw(p, new SKPoint(0f, 0f), 0.7f, 0.12f);
        var c = p.Canvas;
        var breathe = charging ? 1f : 1f + (0.03f * frame);
        // Negative is up: the body lifts only in the middle charge frame, as the legs pass beneath
        // it.
        var bounce = charging ? (frame == 1 ? -0.04f : 0f) : 0f;
        var tilt = charging ? 6f : 0f;
        var legs = Legs(frame, charging);
        if (charging)
        {
            // The dust grows from 0.07 to 0.11 while its alpha falls 200, 160, 120. With more than
            // six frames the alpha would go negative and wrap in the byte cast.
            EffectArt.Puff(p, new SKPoint(-0.36f, -0.08f), 0.07f + (frame * 0.02f), SKColor.Parse("#C79A63").WithAlpha((byte)(200 - (frame * 40))), 90 + frame);
        }

        c.Save();
        c.Translate(0f, bounce);
        // A positive angle turns clockwise on screen, so the nose dips. Turning about the middle
        // of the body carries legs, tail and head along.
        c.RotateDegrees(tilt, 0f, -0.25f);
        // Far legs, then body, near legs in front of it.
        Leg(p, new SKPoint(-0.16f, -0.18f), legs.BackFar, Palette.Darken(Bristle, 0.2f));
        // Far hips sit 0.02 higher than near ones and the colour is darker, which sets these legs
        // back in depth.
        Leg(p, new SKPoint(0.14f, -0.18f), legs.FrontFar, Palette.Darken(Bristle, 0.2f));
        using (var tail = new SKPathBuilder())
        {
            // Subtracted from y, so a larger flick lifts the tail. Its root stays put, while the
            // tip moves between -0.45 and -0.49 when idle.
            var flick = charging ? 0.04f : (frame == 1 ? 0.03f : -0.01f);
            tail.MoveTo(-0.27f, -0.3f);
            tail.QuadTo(-0.37f, -0.34f - flick, -0.34f, -0.4f - flick);
            tail.QuadTo(-0.3f, -0.44f - flick, -0.33f, -0.46f - flick);
            using var tailPath = tail.Detach();
            // A wide dark stroke under a narrow one leaves a rim of 0.01 on each side.
            p.Stroke(tailPath, Painter.OutlineOf(Bristle), 0.04f);
            p.Stroke(tailPath, Bristle, 0.02f);
        }
        c.Save();
        // Breathing scales only the body and ridge, by 3 percent in idle frame 1. The inner save
        // keeps legs and head out of it, so the hooves do not slide.
        c.Scale(breathe, breathe, 0f, -0.28f);
        using (var body = Shapes.Oval(new SKRect(-0.3f, -0.46f, 0.26f, -0.12f)))
        {
            p.OutlinedShape(body, Bristle, 0.03f);
        }
        // A dark, spiky ridge along the back.
        using (var ridge = new SKPathBuilder())
        {
            ridge.MoveTo(-0.24f, -0.4f);
            for (var i = 0; i < 7; i++)
            {
                var x = -0.22f + (i * 0.06f);
                // The sine varies the spikes by index, not by frame, so the ridge does not
                // flicker: spike 0 peaks at -0.5, spike 2 near -0.518, spike 5 near -0.481.
                ridge.LineTo(x + 0.02f, -0.5f - (0.02f * MathF.Sin(i)));
                ridge.LineTo(x + 0.05f, -0.44f);
            }
            ridge.LineTo(0.2f, -0.4f);
            ridge.QuadTo(0f, -0.44f, -0.24f, -0.4f);
            ridge.Close();
            using var ridgePath = ridge.Detach();
            p.OutlinedShape(ridgePath, Mane, 0.022f);
        }
        c.Restore();
        Leg(p, new SKPoint(-0.12f, -0.16f), legs.BackNear, Bristle);
        Leg(p, new SKPoint(0.18f, -0.16f), legs.FrontNear, Bristle);

        // Head with ear, snout and tusks, lowered when charging.
        c.Save();
        // Moves the origin to the head, so the numbers below are relative to it.
        c.Translate(0.27f, -0.32f);
        // Adds to the body's tilt, giving 6 + 14 = 20 degrees nose down in a charge.
        c.RotateDegrees(charging ? 14f : 0f);
        using (var ear = Shapes.Polygon([new SKPoint(-0.06f, -0.08f), new SKPoint(-0.02f, -0.2f), new SKPoint(0.04f, -0.09f)]))
        {
            p.OutlinedShape(ear, Palette.Darken(Bristle, 0.08f), 0.02f);
        }
        using (var head = Shapes.Oval(new SKRect(-0.1f, -0.12f, 0.14f, 0.1f)))
        {
            p.OutlinedShape(head, Bristle, 0.026f);
        }
        using (var snout = Shapes.RoundRect(new SKRect(0.09f, -0.05f, 0.2f, 0.06f), 0.04f))
        {
            p.OutlinedShape(snout, Snout, 0.02f);
        }
        p.Circle(new SKPoint(0.17f, -0.01f), 0.012f, Palette.Darken(Snout, 0.5f));
        p.Circle(new SKPoint(0.17f, 0.03f), 0.012f, Palette.Darken(Snout, 0.5f));
        using (var tusk = new SKPathBuilder())
        {
            // Goes out to a tip at (0.15, -0.02) and returns on a tighter curve, leaving a thin
            // tusk that points up.
            tusk.MoveTo(0.08f, 0.05f);
            tusk.QuadTo(0.16f, 0.08f, 0.15f, -0.02f);
            tusk.QuadTo(0.13f, 0.05f, 0.09f, 0.03f);
            tusk.Close();
            using var tuskPath = tusk.Detach();
            p.OutlinedShape(tuskPath, Tusk, 0.012f);
        }
        // CartoonEye scales the look by the pupil's free travel, 0.36 of the radius, so 0.6 shifts
        // the pupil about 0.007 forward.
        CartoonEye.Draw(p, new SKPoint(0.04f, -0.04f), 0.034f, new SKPoint(0.6f, 0.1f));
        var brow = Painter.OutlineOf(Bristle);
        // A charge slants the brow down towards the snout. Idle frame 1 instead draws a lid across
        // the middle of the eye, a blink; idle frame 0 draws neither.
        if (charging)
        {
            p.Line(new SKPoint(0.0f, -0.1f), new SKPoint(0.08f, -0.06f), brow, 0.022f);
        }
        else if (frame == 1)
        {
            p.Line(new SKPoint(0.01f, -0.04f), new SKPoint(0.07f, -0.04f), brow, 0.016f);
        }
        c.Restore();
        // Undoes the body's pose after the head's, handing the canvas back as it came.
        c.Restore();
    }

    /// <summary>Leg angles (degrees from straight down, positive forward) for a trot or standing still.</summary>
    private static (float BackFar, float FrontFar, float BackNear, float FrontNear) Legs(int frame, bool charging)
    {
        if (!charging)
        {
            return (0f, 0f, 0f, 0f);
        }
        // Frame 0 stretches hind legs back and front legs forward, frame 1 passes them under the
        // body and frame 2 reverses the stretch. Near and far legs differ by 10 degrees so both
        // stay visible. Any higher index repeats the last pose.
        return frame switch
        {
            0 => (-35f, 35f, -25f, 45f),
            1 => (10f, -10f, 20f, -20f),
            _ => (35f, -35f, 45f, -25f),
        };
    }

    private static void Leg(Painter p, SKPoint hip, float angle, SKColor colour)
    {
        var a = angle * MathF.PI / 180f;
        // Sine gives x and cosine gives y because the angle is measured from straight down. At 0
        // the hoof is 0.15 below the hip; at 35 degrees it is 0.086 forward and 0.123 down.
        var hoof = new SKPoint(hip.X + (MathF.Sin(a) * 0.15f), hip.Y + (MathF.Cos(a) * 0.15f));
        p.Line(hip, hoof, Painter.OutlineOf(colour), 0.085f);
        p.Line(hip, hoof, colour, 0.055f);
        p.Circle(hoof, 0.03f, Mane);
    }

    private static void DrawMower(Painter p, int frame, bool charging)
    {
        LawnShadow.Draw(p, new SKPoint(0f, 0f), 0.72f, 0.12f);
        var c = p.Canvas;
        // Idle frames alternate 0.006 up and down for the engine's tremble.
        var shake = charging ? 0f : (frame == 0 ? -0.006f : 0.006f);
        if (charging)
        {
            // Motion lines behind and clippings thrown out of the chute.
            for (var i = 0; i < 3; i++)
            {
                var y = -0.12f - (i * 0.1f);
                // The front end is fixed and the rear end moves in, so the streaks shorten from
                // 0.12 to 0.10 to 0.08.
                p.Line(new SKPoint(-0.48f + (frame * 0.02f), y), new SKPoint(-0.36f, y), SKColors.White.WithAlpha(170), 0.018f);
            }
            // Seeding by frame gives each frame its own scatter, yet the same one whenever it is
            // painted.
            var random = new Random(frame + 3);
            for (var i = 0; i < 6; i++)
            {
                var x = 0.3f + (random.NextSingle() * 0.16f);
                var y = -0.05f - (random.NextSingle() * 0.2f);
                using var blade = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + 0.05f, y - 0.04f), 0.012f);
                p.Fill(blade, Clipping);
            }
            // The smoke rises, grows and fades through alpha 200, 150, 100. The byte cast holds up
            // to frame 4.
            EffectArt.Puff(p, new SKPoint(-0.26f, -0.5f - (frame * 0.03f)), 0.05f + (frame * 0.015f), SKColor.Parse("#9A9794").WithAlpha((byte)(200 - (frame * 50))), 40);
        }
        c.Save();
        c.Translate(0f, shake);
        // Handle reaching back and up, with its grip.
        using (var handle = ZombieRig.Polyline(new SKPoint(-0.12f, -0.24f), new SKPoint(-0.34f, -0.62f)))
        {
            p.Stroke(handle, Painter.OutlineOf(Steel), 0.05f);
            p.Stroke(handle, Steel, 0.028f);
        }
        using (var grip = ZombieRig.Polyline(new SKPoint(-0.38f, -0.6f), new SKPoint(-0.3f, -0.66f)))
        {
            p.Stroke(grip, Tyre, 0.06f);
        }
        // Painted before the deck, which hides its top. Both wheels have their centre one radius
        // above the ground; change height and radius together.
        Wheel(p, new SKPoint(-0.2f, -0.1f), 0.1f, frame, charging);
        // Deck and engine.
        using (var deck = new SKPathBuilder())
        {
            deck.MoveTo(-0.3f, -0.12f);
            deck.LineTo(-0.26f, -0.3f);
            deck.QuadTo(0.05f, -0.34f, 0.3f, -0.26f);
            deck.QuadTo(0.36f, -0.2f, 0.34f, -0.12f);
            deck.Close();
            using var deckPath = deck.Detach();
            p.OutlinedShape(deckPath, MowerRed, 0.026f);
        }
        p.Line(new SKPoint(-0.24f, -0.17f), new SKPoint(0.3f, -0.17f), Palette.Lighten(MowerRed, 0.3f).WithAlpha(200), 0.02f);
        // The engine's bottom dips slightly below the deck's top edge, and the cap overlaps the
        // engine by 0.01, so no gaps show.
        using (var engine = Shapes.RoundRect(new SKRect(-0.12f, -0.46f, 0.14f, -0.29f), 0.05f))
        {
            p.OutlinedShape(engine, Palette.Darken(Steel, 0.1f), 0.022f);
        }
        using (var cap = Shapes.RoundRect(new SKRect(-0.05f, -0.52f, 0.07f, -0.45f), 0.03f))
        {
            p.OutlinedShape(cap, Tyre, 0.016f);
        }
        for (var i = 0; i < 3; i++)
        {
            p.Line(new SKPoint(-0.08f + (i * 0.08f), -0.42f), new SKPoint(-0.08f + (i * 0.08f), -0.33f), Palette.Darken(Steel, 0.35f), 0.012f);
        }
        Wheel(p, new SKPoint(0.22f, -0.08f), 0.08f, frame, charging);
        // Two little headlamps make it a friendly face.
        p.Circle(new SKPoint(0.31f, -0.22f), 0.028f, Painter.OutlineOf(Palette.Sun));
        // Shares its centre with the darker disc, which shows as a 0.01 rim. The lamp changes
        // colour in a charge.
        p.Circle(new SKPoint(0.31f, -0.22f), 0.018f, charging ? Palette.SunCore : Palette.Sun);
        c.Restore();
    }

    private static void Wheel(Painter p, SKPoint centre, float radius, int frame, bool charging)
    {
        using var tyre = Shapes.Circle(centre.X, centre.Y, radius);
        p.OutlinedShape(tyre, Tyre, 0.02f);
        using var hub = Shapes.Circle(centre.X, centre.Y, radius * 0.5f);
        p.Fill(hub, Steel);
        // Advances 60 degrees a frame in a charge, clockwise on screen, which suits rolling to the
        // right. An idle wheel stays still.
        var turn = charging ? frame * MathF.PI / 3f : 0f;
        for (var i = 0; i < 3; i++)
        {
            var a = turn + (i * MathF.Tau / 3f);
            p.Line(centre, new SKPoint(centre.X + (MathF.Cos(a) * radius * 0.5f), centre.Y + (MathF.Sin(a) * radius * 0.5f)), Palette.Darken(Steel, 0.4f), 0.014f);
        }
        // Covers the point where the three spokes meet.
        p.Circle(centre, radius * 0.15f, Palette.Darken(Steel, 0.4f));
    }
}

using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>The hole diggers sit in: a dark opening behind them and a mound of soil in front.</summary>
internal static class Burrow
{
    public static void Hole(AnimalPen pen) => pen.Spot(0f, 0.07f, 0.33f, 0.08f, Palette.Darken(Palette.Soil, 0.45f));

    public static void Mound(AnimalPen pen)
    {
        var soil = Palette.Soil;
        using var sketch = new Sketch();
        sketch.MoveTo(-0.38f, 0.0f).QuadTo(-0.36f, 0.14f, -0.2f, 0.12f).QuadTo(0f, 0.07f, 0.2f, 0.12f)
            .QuadTo(0.37f, 0.14f, 0.38f, 0.0f).Close();
        using var mound = sketch.Done();
        pen.Shape(mound, soil);
        pen.Dot(-0.22f, 0.05f, 0.018f, Palette.Lighten(soil, 0.3f));
        pen.Dot(0.18f, 0.04f, 0.014f, Palette.Lighten(soil, 0.3f));
        pen.Dot(0.02f, 0.03f, 0.012f, Palette.Darken(soil, 0.3f));
    }
}

using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The house-style eye for pictures drawn in world units, where a fixed one-pixel minimum line would be a
/// whole unit wide: white ball, thin dark rim, a pupil pushed towards <c>look</c> and a white glint.
/// </summary>
internal static class CartoonEye
{
    public static void Draw(Painter p, SKPoint centre, float radius, SKPoint look)
    {
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        p.Fill(ball, SKColors.White);
        p.Stroke(ball, Palette.TextDark, radius * 0.16f);
        var pupilRadius = radius * 0.58f;
        var reach = radius - pupilRadius - (radius * 0.06f);
        var pupil = new SKPoint(centre.X + (look.X * reach), centre.Y + (look.Y * reach));
        p.Circle(pupil, pupilRadius, Palette.TextDark);
        p.Circle(new SKPoint(pupil.X - (pupilRadius * 0.35f), pupil.Y - (pupilRadius * 0.38f)), pupilRadius * 0.36f, SKColors.White);
    }
}

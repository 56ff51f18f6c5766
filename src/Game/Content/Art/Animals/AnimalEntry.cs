using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>Draws one animal in a pose, in world units from its feet (see <see cref="AnimalPen"/>).</summary>
internal interface IAnimalDrawing
{
    /// <summary>
    /// Whether the drawing has parts fixed to the ground (a burrow): then only what it draws inside
    /// <see cref="AnimalPen.Moving"/> bobs and leans; otherwise the whole picture does.
    /// </summary>
    bool Grounded => false;

    void Draw(AnimalPen pen, in Pose pose);
}

/// <summary>Which part of the standing animal the card portrait shows: its centre (x, h) and a zoom.</summary>
internal readonly record struct PortraitView(float X, float H, float Zoom = 1f);

/// <summary>
/// One animal of the catalogue: its colour, the size of its frames in world units, the part its
/// portrait shows, its drawing, its animator states and the points its projectiles leave from
/// (world units from the feet, y up).
/// </summary>
internal sealed record AnimalEntry(
    string Name,
    SKColor Signature,
    float Width,
    float Height,
    PortraitView Portrait,
    IAnimalDrawing Drawing,
    StateRecipe[] States,
    Vector2[] Muzzles);

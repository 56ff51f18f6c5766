using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Content.Art.Animals;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// The tower-defence unit icons (unit choice, build bar, the unit in hand) show the whole animal: the
/// animal painted standing on a canvas with room all round must fit in its icon, at the icon's scale.
/// </summary>
public sealed class HobUnitIconTests
{
    /// <summary>Room around the standing animal, in units, so that nothing of it can fall off the canvas.</summary>
    private const float Room = 1.5f;

    public static TheoryData<string> Units => new(HobUnitKinds.All.Select(unit => unit.Name));

    [Theory]
    [MemberData(nameof(Units))]
    public void AUnitsIconHoldsTheWholeStandingAnimal(string unit)
    {
        foreach (var _ in HobPictures.PaintOnce())
        {
        }
        var kind = HobUnitKinds.All.Single(k => k.Name == unit);
        var icon = HobPictures.Painted!.UnitIcons[unit];
        var standing = Standing(kind.Animal);
        var whole = SpriteStats.Bounds(standing)!.Value;
        var shown = SpriteStats.Bounds(icon)!.Value;

        Assert.Equal(AnimalArt.PixelsPerUnit, icon.PixelsPerUnit);
        var (wholeWidth, wholeHeight) = (whole.Right - whole.Left + 1, whole.Bottom - whole.Top + 1);
        var (shownWidth, shownHeight) = (shown.Right - shown.Left + 1, shown.Bottom - shown.Top + 1);
        Assert.True(shownWidth >= wholeWidth - 2 && shownHeight >= wholeHeight - 2,
            $"the {kind.Animal} is {wholeWidth} x {wholeHeight} px standing, its icon shows {shownWidth} x {shownHeight} px of it");
        // As much of the animal as standing, at the same scale: nothing cut off inside the box either.
        var (wholeInk, shownInk) = (Ink(standing), Ink(icon));
        Assert.InRange(shownInk / wholeInk, 0.97, 1.03);
    }

    /// <summary>The animal standing still at the sheets' scale, feet in the middle of a roomy canvas.</summary>
    private static Sprite Standing(string animal)
    {
        var drawing = AnimalCatalog.Get(animal).Entry.Drawing;
        var side = (int)(2f * Room * AnimalArt.PixelsPerUnit);
        var texture = PictureMaker.Paint("standing-" + animal, side, side, painter =>
        {
            painter.Canvas.Translate(side / 2f, side / 2f);
            painter.Canvas.Scale(AnimalArt.PixelsPerUnit);
            drawing.Draw(new AnimalPen(painter), default);
        });
        return new Sprite(texture.Name, texture, new PixelRect(0, 0, side, side), new(0.5f, 0.5f), AnimalArt.PixelsPerUnit);
    }

    /// <summary>The sum of the alpha over the sprite's rectangle: how much picture it holds.</summary>
    private static double Ink(Sprite sprite)
    {
        var sum = 0.0;
        for (var y = 0; y < sprite.Rect.Height; y++)
        {
            for (var x = 0; x < sprite.Rect.Width; x++)
            {
                sum += SpriteStats.Alpha(sprite, x, y);
            }
        }
        return sum;
    }
}

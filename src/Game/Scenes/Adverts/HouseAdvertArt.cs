using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Adverts;

/// <summary>The house adverts' pictures: the modes' cards (in the order of <see cref="HouseAdvertWords.Modes"/>), the panels and the buttons, painted once a run.</summary>
internal static class HouseAdvertArt
{
    private static readonly Lazy<HouseAdvertPictures> Painted = new(() =>
    {
        var art = new MenuArt();
        return new HouseAdvertPictures(
            [art.LastStandCard(), art.PuzzleCard(), art.MazeCard(), art.TowerDefenceCard(), art.SlotMachineCard()],
            art.CreamPanel(),
            art.WoodPanel(),
            art.Button(ButtonColour.Green),
            art.Button(ButtonColour.Red));
    });

    public static HouseAdvertPictures Pictures => Painted.Value;
}

internal sealed record HouseAdvertPictures(Sprite[] Cards, Sprite CreamPanel, Sprite WoodPanel, ButtonSprites Play, ButtonSprites Close);

using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Adverts;

/// <summary>The house adverts' pictures: the modes' cards (in the order of <see cref="HouseAdvertWords.Modes"/>), the panels and the buttons, painted once a run.</summary>
internal static class HouseAdvertArt
{
    private static readonly Lazy<HouseAdvertPictures> Painted = new(() =>
    {
        // The menu shows the same cards, panels and buttons: one copy serves both.
        return new HouseAdvertPictures(
            [SharedMenuArt.LastStandCard, SharedMenuArt.PuzzleCard, SharedMenuArt.MazeCard, SharedMenuArt.TowerDefenceCard, SharedMenuArt.SlotMachineCard],
            SharedMenuArt.CreamPanel,
            SharedMenuArt.WoodPanel,
            SharedMenuArt.Button(ButtonColour.Green),
            SharedMenuArt.Button(ButtonColour.Red));
    });

    public static HouseAdvertPictures Pictures => Painted.Value;
}

internal sealed record HouseAdvertPictures(Sprite[] Cards, Sprite CreamPanel, Sprite WoodPanel, ButtonSprites Play, ButtonSprites Close);

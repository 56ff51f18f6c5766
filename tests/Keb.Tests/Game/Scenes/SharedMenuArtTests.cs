/*
 * Checks by reference that a picture used on several screens is held once in memory. Each case
 * names a picture, and the switch pairs the shared texture with the ones that the menu, the
 * adverts and the battle boards hold. The loop then compares them one by one. The menu's pictures
 * have to be painted before the switch reads them, so the test does that first.
 */
using Keb.Game.Content.Art;
using Keb.Game.Scenes.Adverts;
using Keb.Game.Scenes.Battle;
using Keb.Platform.Rendering;
using ScenesMenuPictures = Keb.Game.Scenes.Menu.MenuPictures;

namespace Keb.Tests.Game.Scenes;

public sealed class SharedMenuArtTests
{
    /// <summary>Pictures of the menu look that the menu, its adverts and the round's boards each show.</summary>
    public static TheoryData<string> Shown => ["wood panel", "cream panel", "green button", "orange button", "red button", "last stand card", "puzzle card", "maze card", "tower defence card", "slot machine card"];

    [Theory]
    [MemberData(nameof(Shown))]
    public void EveryScreenShowingAPictureOfTheMenuLookShowsTheOneCopyOfIt(string picture)
    {
        // The items are thrown away: the loop is there to run the painting sequence to its end,
        // because Painted is read as non-null straight after it.
        foreach (var _ in ScenesMenuPictures.PaintOnce())
        {
        }
        var menu = ScenesMenuPictures.Painted!;
        var advert = HouseAdvertArt.Pictures;
        var boards = BattleArt.Boards;
        (Texture Shared, Texture?[] Shown) copies = picture switch
        {
            "wood panel" => (SharedMenuArt.WoodPanel.Texture, [menu.WoodPanel!.Texture, advert.WoodPanel.Texture]),
            "cream panel" => (SharedMenuArt.CreamPanel.Texture, [menu.CreamPanel!.Texture, advert.CreamPanel.Texture, boards.Notice.Texture]),
            "green button" => (SharedMenuArt.Button(ButtonColour.Green).Normal.Texture, [menu.GreenButton!.Normal.Texture, advert.Play.Normal.Texture]),
            "orange button" => (SharedMenuArt.Button(ButtonColour.Orange).Normal.Texture, [menu.OrangeButton!.Normal.Texture, boards.Orange.Normal.Texture]),
            "red button" => (SharedMenuArt.Button(ButtonColour.Red).Normal.Texture, [advert.Close.Normal.Texture, boards.Red.Normal.Texture]),
            "last stand card" => (SharedMenuArt.LastStandCard.Texture, [menu.MiniGameCards[3]!.Texture, advert.Cards[0].Texture]),
            "puzzle card" => (SharedMenuArt.PuzzleCard.Texture, [menu.PuzzleCard!.Texture, advert.Cards[1].Texture]),
            "maze card" => (SharedMenuArt.MazeCard.Texture, [menu.MiniGameCards[7]!.Texture, advert.Cards[2].Texture]),
            "tower defence card" => (SharedMenuArt.TowerDefenceCard.Texture, [menu.TowerDefenceCard!.Texture, advert.Cards[3].Texture]),
            "slot machine card" => (SharedMenuArt.SlotMachineCard.Texture, [menu.MiniGameCards[1]!.Texture, advert.Cards[4].Texture]),
            _ => throw new ArgumentOutOfRangeException(nameof(picture)),
        };

        foreach (var shown in copies.Shown)
        {
            // Same compares references, so a second texture with identical pixels would fail here,
            // which an equality of looks would let through.
            Assert.Same(copies.Shared, shown);
        }
    }
}

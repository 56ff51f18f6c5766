using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Scenes;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// The tower-defence mode's start menu "ZuStartMenu": its title, the entries (play, how to play, back
/// to the game's list of games), and the level grid with locks and stars for the levels that exist.
/// </summary>
internal sealed class HobStartMenuScene : SceneBuilder
{
    public const string InfoScene = "ZuHowToPlay";

    /// <summary>The level grid: 4 × 2 cells of 240 × 150 pixels, centred under the heading.</summary>
    public static readonly RectF GridArea = new(160f, 230f, 960f, 300f);

    public override string Name => HobScenes.StartMenu;

    public override IEnumerable<float> Prepare() => HobMenuPictures.PaintOnce();

    public override void Build(World world)
    {
        var pictures = HobMenuPictures.Painted!;
        var language = HobMenuStage.Build(pictures);
        var skin = HobMenuStage.Skin(pictures, language);

        var help = new SceneObject("HowToPlayLink");
        help.AddComponent<LoadLevel>(l => l.levelName = InfoScene);
        var home = new SceneObject("GamesLink");
        home.AddComponent<BackToCollection>();

        var menu = new SceneObject("ZuMenu");
        HobMenuStage.AddClick(menu);
        menu.AddComponent<LevelSelection>(l =>
        {
            l.useOldUI = true;
            l.levelStatus = SeedStatus(world);
            l.guiSkin = HobMenuSkin.MakeGrid(pictures, language);
            l.positionAndSize = GridArea;
            // As many stars as a level's win can give.
            l.maxStarRatings = HobLevelScene.Stars;
            (l.starIcon, l.starEmptyIcon, l.lockIcon) = (pictures.Star, pictures.EmptyStar, pictures.Lock);
        });
        menu.AddComponent<StartMenu>(m =>
        {
            m.guiSkin = skin;
            m.title = pictures.Title(language);
            m.menuItems =
            [
                Entry(HobMenuWords.Play.In(language), menu, nameof(StartMenu.StartGame)),
                Entry(HobMenuWords.HowToPlay.In(language), help, nameof(LoadLevel.Activate)),
                Entry(HobMenuWords.BackToGames.In(language), home, nameof(BackToCollection.Activate)),
            ];
        });
    }

    /// <summary>One status a level scene that exists, the first open: the store's values win once it has them.</summary>
    private static int[] SeedStatus(World world)
    {
        var count = 0;
        while (world.Scenes.Contains(HobScenes.Level(count + 1)))
        {
            count++;
        }
        var status = new int[count];
        if (count > 0)
        {
            status[0] = 1;
        }
        return status;
    }

    private static MenuItems Entry(string caption, SceneObject receiver, string action) => new() { caption = caption, reciever = receiver, action = action };
}

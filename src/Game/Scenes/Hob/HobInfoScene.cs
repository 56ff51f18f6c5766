using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Scenes;

namespace Keb.Game.Scenes.Hob;

/// <summary>The tower-defence mode's info page: how to play, on a cream page, and the way back to its start menu.</summary>
internal sealed class HobInfoScene : SceneBuilder
{
    public override string Name => HobStartMenuScene.InfoScene;

    public override IEnumerable<float> Prepare() => HobMenuPictures.PaintOnce();

    public override void Build(World world)
    {
        var pictures = HobMenuPictures.Painted!;
        var language = HobMenuStage.Build(pictures);
        var skin = HobMenuStage.Skin(pictures, language);
        // The page is a label: on this page labels are set in the page style.
        skin.Label = skin.GetStyle(HobMenuSkin.PageStyle);
        var page = new SceneObject("HowToPlay");
        HobMenuStage.AddClick(page);
        page.AddComponent<Description>(d =>
        {
            d.guiSkin = skin;
            d.description = HobMenuWords.Rules.In(language);
            d.positionAndSize = new RectF(190f, 60f, 900f, 560f);
        });
    }
}

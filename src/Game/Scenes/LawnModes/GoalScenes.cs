using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>A round won by a goal the progress bar counts: its count is written over the bar.</summary>
internal abstract class GoalScene(string key) : MiniGameScene(key)
{
    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        var text = new SceneObject(GoalRound.ProgressTextName);
        text.Transform.SetParent(parts.Hud.ProgressBar.Transform, keepWorldPlace: false);
        text.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        text.AddComponent<TextMesh>(t =>
        {
            t.CharacterSize = 0.16f;
            t.Font = FontStyle.Bold;
            t.Color = Color.White;
            t.OutlineWidth = 0.02f;
            t.OutlineColor = BattleColours.Outline;
            t.SortingOrder = BattleOrder.Hud + 4;
        });
    }
}

/// <summary>
/// Light up the stars: a picture of star marks on the day lawn, lit one by one by planting starfish on
/// them; the starfish card chooses itself in the selection.
/// </summary>
internal sealed class SeeingStarScene() : GoalScene(MiniGames.SeeingStar)
{
    private static readonly Words Goal = new(
        "在每颗星星上种一只海星，把星星全部点亮！",
        "在每顆星星上種一隻海星，把星星全部點亮！",
        "Plant a starfish on every star to light them all up!");

    /// <summary>The picture costs starfish on top of the defence: the round starts rich, and the zombies come late.</summary>
    protected override int InitSun => 600;

    protected override float ReadyTime => 25f;

    protected override string GoalText(BattleUi ui) => ui.Say(Goal);

    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        base.AddOwnParts(parts, screen);
        var mark = new SceneObject(SeeingStarControl.MarkName) { Tag = AnimalGrow.StarMarkTag }.MakeTemplate();
        mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = MiniGamePictures.StarMark;
            r.SortingOrder = BattleOrder.Background + 2;
        });
        new SceneObject(AnimalGrow.LightUpStarsObject).AddComponent<SeeingStarControl>(c => c.SeeingStarMark = mark);
    }
}

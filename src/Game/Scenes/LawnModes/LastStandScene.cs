using System.Numerics;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Menu;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>
/// The last stand: the cards as in the adventure but without cool-down, a start button under the lawn
/// that begins each round, and the count of cleared rounds at the top.
/// </summary>
internal sealed class LastStandScene() : MiniGameScene(MiniGames.LastStand)
{
    /// <summary>Once the button is pressed the zombies come soon: the planting was done before.</summary>
    protected override float ReadyTime => 5f;

    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        var driver = parts.Driver;
        var button = MenuUi.PictureButton("ButtonStartLastStand", screen, parts.Ui.Pictures.Green, UiAnchors.Bottom, new Vector2(0f, 110f), new Vector2(380f, 110f), driver.clickButtonStartLastStand);
        MenuUi.Text(button.Rect, "Text", "", 48f, MenuUi.FaceLift(parts.Ui.Pictures.Green));
        button.Object.SetActive(false);
        driver.ButtonStartLastStand = button.Object;

        var count = UiParts.Rect("TextLastStand", screen, UiAnchors.Top, new Vector2(0f, -116f), new Vector2(700f, 64f));
        MenuUi.Text(count, "Text", "", 40f);
        count.Object.SetActive(false);
        driver.TextLastStand = count.Object;
    }
}

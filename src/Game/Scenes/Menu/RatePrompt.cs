/*
 * Builds the dialog that asks for a rating, on a veil that covers the screen behind it. The canvas
 * is returned inactive, so nothing is seen until it is activated. Both buttons play the click
 * sound and close through hideRate; only RateNow calls Rate first.
 */
using System.Numerics;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The one-time request for a rating in the store, over the list the player came back to.</summary>
internal static class RatePrompt
{
    public static SceneObject Build(MenuUi ui, StartControl control)
    {
        var canvas = MenuUi.Screen("CanvasRate", 30, narrowWidth: 1080f);
        var screen = canvas.Rect;
        var pictures = ui.Pictures;
        MenuUi.Veil(screen);
        var dialog = MenuUi.Sliced("Dialog", screen, pictures.CreamPanel, UiAnchors.Center, new Vector2(0f, -30f), new Vector2(1000f, 620f)).Rect;
        // The dialog's image takes pointer hits itself, so that a click beside its buttons stops
        // here and does not reach what lies behind.
        dialog.GetComponent<UiImage>()!.RaycastTarget = true;
        MenuUi.Picture("Ornament", dialog, pictures.RatingOrnament, UiAnchors.Top, new Vector2(0f, 10f), new Vector2(200f, 200f));
        ui.Caption(UiParts.Rect("Title", dialog, UiAnchors.Top, new Vector2(0f, -160f), new Vector2(900f, 90f)), MenuWords.RateTitle, 60f, default, MenuUi.Dark);
        ui.Caption(UiParts.Rect("Body", dialog, UiAnchors.Center, new Vector2(0f, -10f), new Vector2(820f, 140f)), MenuWords.RateBody, 44f, default, MenuUi.Dark);
        ui.Button("RateNow", dialog, pictures.GreenButton!, MenuWords.RateNow, 46f, UiAnchors.Bottom, new Vector2(-200f, 100f), new Vector2(340f, 116f), () =>
        {
            control.playClickSound();
            control.Rate();
            // Hiding comes after Rate, so if Rate throws, the dialog stays open.
            control.hideRate();
        });
        ui.Button("Later", dialog, pictures.OrangeButton!, MenuWords.Later, 46f, UiAnchors.Bottom, new Vector2(200f, 100f), new Vector2(340f, 116f), () =>
        {
            control.playClickSound();
            control.hideRate();
        });
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}

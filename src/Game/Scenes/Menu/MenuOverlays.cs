/*
 * Builds the two canvases that lie above the menu's screens and bundles what the level buttons
 * need from them. Plumbing makes the loading bar, has Notice make the message, and returns both
 * with the click sound in a LoadPlumbing, whose Fit copies them into a button. One bundle serves
 * the whole menu, so the buttons share one bar and one notice.
 */
using System.Numerics;
using Keb.Game.Shell.Menu;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>What lies over every screen: the loading status bar and the notice.</summary>
internal static class MenuOverlays
{
    /// <summary>
    /// Above the level map's order of 10 and below the notice's 50.
    /// </summary>
    public const int StatusOrder = 40;
    public const int NoticeOrder = 50;

    /// <summary>The status bar over a veil that takes every click while a game loads; hidden until a level is chosen.</summary>
    public static LoadPlumbing Plumbing(MenuUi ui, AudioClip click)
    {
        var canvas = MenuUi.Screen("StatusBar", StatusOrder, narrowWidth: 1140f);
        var screen = canvas.Rect;
        MenuUi.Veil(screen);
        var plate = MenuUi.Sliced("Plate", screen, ui.Pictures.CreamPanel, UiAnchors.Center, Vector2.Zero, new Vector2(1060f, 270f)).Rect;
        var frame = MenuUi.Sliced("Frame", plate, ui.Pictures.StatusBar!.Frame, UiAnchors.Center, new Vector2(0f, -45f), new Vector2(885f, 60f)).Rect;
        var fill = UiParts.Rect("StatusPrecess", frame, UiAnchors.Left, Vector2.Zero, Vector2.Zero);
        // Starts with no width, so the bar is empty; anchored at the left, 20 units inside the
        // frame.
        fill.Place(UiAnchors.Left, UiAnchors.Left, new Vector2(20f, 0f), new Vector2(0f, 36f));
        fill.Object.AddComponent<UiImage>(i =>
        {
            i.Sprite = ui.Pictures.StatusBar!.Fill;
            i.Kind = UiImageKind.Sliced;
            i.RaycastTarget = false;
        });
        var caption = UiParts.Rect("Caption", plate, UiAnchors.Center, new Vector2(0f, 50f), new Vector2(900f, 80f));
        ui.Caption(caption, MenuWords.Loading, 54f, default, MenuUi.Dark);
        canvas.Object.SetActive(false);
        // The bar comes before its fill; both are SceneObjects, so a swap would still compile.
        return new LoadPlumbing(canvas.Object, fill.Object, Notice(ui), click);
    }

    private static MenuNotice Notice(MenuUi ui)
    {
        var canvas = MenuUi.Screen("Notice", NoticeOrder, narrowWidth: 1200f);
        // Made before the panel, because the panel's click handler is this component's Hide.
        var notice = canvas.Object.AddComponent<MenuNotice>();
        var panel = UiParts.Button("Panel", canvas.Rect, UiAnchors.Center, new Vector2(0f, -300f), new Vector2(1120f, 150f), ui.Pictures.CreamPanel!, notice.Hide);
        ((UiImage)panel.Target!).Kind = UiImageKind.Sliced;
        var words = UiParts.Rect("Message", panel.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(1040f, 120f));
        ui.Caption(words, MenuWords.ComingSoon, 46f, default, MenuUi.Dark);
        notice.panel = panel.Object;
        // Only the panel is hidden; the canvas that carries the MenuNotice stays active, unlike
        // the status bar's.
        panel.Object.SetActive(false);
        return notice;
    }
}

/*
 * Builds the advert object that carries HouseAdvertDisplay, which gets the pictures, texts and
 * widgets, and AdControl. Build first gives the display its words in one language, then has
 * BannerStrip and FullScreen each make a canvas under the same object, wire its buttons to the
 * display's methods and hand the display the widgets it changes later. Both canvases end up
 * inactive, so nothing shows until something activates them. AdControl is added last, once the
 * display's references are filled in.
 */
using System.Globalization;
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Adverts;

/// <summary>
/// The advertising glue's object, kept across scenes: the glue itself and the house adverts' screens (a
/// banner strip along the bottom, a full-window advert over everything, with a veil that keeps the clicks
/// from the game below).
/// </summary>
internal static class AdvertGlue
{
    public const string ObjectName = "AdControl";
    public const int BannerOrder = 90;
    /// <summary>
    /// Higher than BannerOrder, so the full-window advert and its veil are drawn over the banner
    /// strip as well.
    /// </summary>
    public const int FullScreenOrder = 100;

    /// <summary>
    /// The pieces in FullScreen are placed for this size. Across, half the panel is 750: the poster
    /// spans -680 to 100 and the line of text 120 to 680, which leaves 20 between them and 70 at
    /// each side. Changing the width means moving them too.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1500f, 860f);

    /// <summary>
    /// The texts are resolved to the given language here and stored as plain strings, so the built
    /// object keeps that language; another one needs another build.
    /// </summary>
    public static SceneObject Build(SystemLanguage language)
    {
        var glue = new SceneObject(ObjectName);
        var pictures = HouseAdvertArt.Pictures;
        var modes = new HouseAdvertMode[HouseAdvertWords.Modes.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            // The same index picks the words and the card, so the two arrays must run in the same
            // order, and a mode without a card would fail here with an index out of range.
            var (name, line) = HouseAdvertWords.Modes[i];
            modes[i] = new HouseAdvertMode(pictures.Cards[i], name.In(language), line.In(language));
        }
        var display = glue.AddComponent<HouseAdvertDisplay>(d =>
        {
            d.modes = modes;
            d.closeText = HouseAdvertWords.Close.In(language);
            d.skipText = HouseAdvertWords.Skip.In(language);
            d.rewardedText = HouseAdvertWords.Rewarded.In(language);
            // Ten ready texts, where the index is the number of seconds: entry 3 reads "Reward in
            // 3 s" in English. Only 0 to 9 exist, so a longer countdown needs a larger range here.
            d.countdownTexts = [.. Enumerable.Range(0, 10).Select(s => string.Format(CultureInfo.InvariantCulture, HouseAdvertWords.RewardIn.In(language), s))];
        });
        BannerStrip(glue, display, pictures, language);
        FullScreen(glue, display, pictures, language);
        glue.AddComponent<AdControl>();
        return glue;
    }

    private static void BannerStrip(SceneObject glue, HouseAdvertDisplay display, HouseAdvertPictures pictures, SystemLanguage language)
    {
        var canvas = UiParts.Canvas("AdvertBanner", BannerOrder, glue.Transform);
        var strip = UiParts.Image("Strip", canvas.Rect, UiAnchors.Bottom, Vector2.Zero, Vector2.Zero, pictures.WoodPanel);
        strip.Kind = UiImageKind.Sliced;
        strip.Rect.Place(UiAnchors.Bottom, UiAnchors.Bottom, Vector2.Zero, new Vector2(0f, 97f));
        // Place has anchored the strip to a single point at the bottom; spreading the anchors from
        // 0 to 1 across makes it follow the canvas's width. The size is then counted from the
        // anchors, so 0 across means the full width, while 97 stays the plain height.
        strip.Rect.AnchorMin = new Vector2(0f, 0f);
        strip.Rect.AnchorMax = new Vector2(1f, 0f);
        strip.Rect.SizeDelta = new Vector2(0f, 97f);
        var click = strip.Object.AddComponent<UiButton>(b => b.Target = strip);
        // The whole strip answers a click in the same way as its Play button below.
        click.Clicked += display.ClickBanner;
        var card = MenuUi.Picture("Card", strip.Rect, null, UiAnchors.Left, new Vector2(90f, 0f), new Vector2(120f, 80f));
        var tag = MenuUi.TextAt(strip.Rect, "Tag", HouseAdvertWords.Advert.In(language), 22f, UiAnchors.TopLeft, new Vector2(22f, -16f), new Vector2(60f, 26f));
        tag.Wrap = false;
        // Name and line start empty and the card without a picture; the display receives all three
        // to fill in for the mode it shows.
        var name = MenuUi.TextAt(strip.Rect, "Name", "", 40f, UiAnchors.Left, new Vector2(420f, 14f), new Vector2(420f, 50f), TextAnchor.MiddleLeft);
        var line = MenuUi.TextAt(strip.Rect, "Line", "", 28f, UiAnchors.Left, new Vector2(620f, -22f), new Vector2(820f, 40f), TextAnchor.MiddleLeft);
        var play = MenuUi.PictureButton("Play", strip.Rect, pictures.Play, UiAnchors.Right, new Vector2(-170f, 0f), new Vector2(260f, 76f), display.ClickBanner);
        MenuUi.Text(play.Rect, "Caption", HouseAdvertWords.Play.In(language), 34f, MenuUi.FaceLift(pictures.Play));
        display.bannerRoot = canvas.Object;
        display.bannerCanvas = canvas;
        display.bannerStrip = strip.Rect;
        display.bannerCard = card;
        display.bannerName = name;
        display.bannerLine = line;
        // Hidden only after the display has its references, which stay valid while the canvas is
        // inactive.
        canvas.Object.SetActive(false);
    }

    private static void FullScreen(SceneObject glue, HouseAdvertDisplay display, HouseAdvertPictures pictures, SystemLanguage language)
    {
        var canvas = UiParts.Canvas("AdvertFullScreen", FullScreenOrder, glue.Transform);
        canvas.Object.AddComponent<FitWholeDesign>();
        MenuUi.Veil(canvas.Rect, 0.85f);
        var panel = MenuUi.Sliced("Panel", canvas.Rect, pictures.CreamPanel, UiAnchors.Center, Vector2.Zero, PanelSize).Rect;
        var tag = MenuUi.TextAt(panel, "Tag", HouseAdvertWords.Advert.In(language), 30f, UiAnchors.TopLeft, new Vector2(80f, -50f), new Vector2(100f, 40f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        tag.OutlineWidth = 0f;
        var name = MenuUi.TextAt(panel, "Name", "", 76f, UiAnchors.Top, new Vector2(0f, -100f), new Vector2(1000f, 100f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        var poster = UiParts.Image("Poster", panel, UiAnchors.Center, new Vector2(-290f, -20f), new Vector2(780f, 520f), null);
        // A card of other proportions than 780 by 520 is fitted inside the box instead of being
        // stretched.
        poster.PreserveAspect = true;
        var posterClick = poster.Object.AddComponent<UiButton>(b => b.Target = poster);
        posterClick.Clicked += display.ClickAdvert;
        var line = MenuUi.TextAt(panel, "Line", "", 44f, UiAnchors.Center, new Vector2(400f, 110f), new Vector2(560f, 260f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        line.OutlineWidth = 0f;
        var play = MenuUi.PictureButton("Play", panel, pictures.Play, UiAnchors.Center, new Vector2(400f, -110f), new Vector2(420f, 110f), display.ClickAdvert);
        MenuUi.Text(play.Rect, "Caption", HouseAdvertWords.Play.In(language), 46f, MenuUi.FaceLift(pictures.Play));
        var countdown = MenuUi.TextAt(panel, "Countdown", "", 40f, UiAnchors.Bottom, new Vector2(0f, 130f), new Vector2(1300f, 60f), TextAnchor.MiddleCenter, BattleColours.TextDark);
        countdown.OutlineWidth = 0f;
        var track = UiParts.Image("Progress", panel, UiAnchors.Bottom, new Vector2(0f, 70f), new Vector2(1300f, 30f), null, new Color(0.23f, 0.16f, 0.1f, 0.35f));
        var fillHolder = new SceneObject("Fill");
        fillHolder.Transform.SetParent(track.Transform, keepWorldPlace: false);
        var fill = fillHolder.AddComponent<UiRect>();
        // Anchored and pivoted at the track's left end with no width, so the bar starts empty and
        // grows to the right as its width is raised.
        fill.Place(UiAnchors.Left, UiAnchors.Left, Vector2.Zero, new Vector2(0f, 30f));
        fillHolder.AddComponent<UiImage>(i =>
        {
            i.Color = Palette.ToColor(Palette.ButtonGreen);
            // The fill is decoration only and must not catch clicks.
            i.RaycastTarget = false;
        });
        var close = MenuUi.PictureButton("Close", panel, pictures.Close, UiAnchors.TopRight, new Vector2(-200f, -60f), new Vector2(340f, 84f), display.CloseAdvert);
        var closeCaption = MenuUi.Text(close.Rect, "Caption", HouseAdvertWords.Close.In(language), 32f, MenuUi.FaceLift(pictures.Close));
        display.fullRoot = canvas.Object;
        display.poster = poster;
        display.posterName = name;
        display.posterLine = line;
        display.countdown = countdown;
        display.progressFill = fill;
        // Must equal the width of the track above, or a full bar would stop short of its end or
        // run past it.
        display.progressWidth = 1300f;
        display.closeButton = close.Object;
        // The caption starts as the Close text, and the display holds it together with closeText
        // and skipText, so its wording can change while the advert is up.
        display.closeCaption = closeCaption;
        canvas.Object.SetActive(false);
    }
}

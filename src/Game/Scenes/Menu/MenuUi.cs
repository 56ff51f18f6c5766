using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Wording;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Menu;

/// <summary>The menu's building blocks, all in 1920×1080 canvas units, in one look.</summary>
internal sealed class MenuUi(MenuPictures pictures, Sprite? title, SystemLanguage language)
{
    public static readonly Color Light = Color.White;
    public static readonly Color Dark = Palette.ToColor(Palette.TextDark);
    public static readonly Color Outline = new(0.23f, 0.16f, 0.1f);

    public MenuPictures Pictures { get; } = pictures;

    /// <summary>The game's name in the menu's language.</summary>
    public Sprite? Title { get; } = title;

    public SystemLanguage Language { get; } = language;

    /// <summary>
    /// A screen of its own, hidden until the menu shows it; a screen whose content is narrower than the design
    /// gives its width, which a tall window fits across.
    /// </summary>
    public static UiCanvas Screen(string name, int order, float narrowWidth = 0f)
    {
        var canvas = UiParts.Canvas(name, order);
        canvas.Object.AddComponent<FitWholeDesign>(f => f.NarrowWidth = narrowWidth);
        return canvas;
    }

    /// <summary>A fixed caption in the three languages; it shows the settings' language when its scene starts.</summary>
    public UiText Caption(UiRect parent, Words words, float size, Vector2 offset = default, Color? colour = null)
    {
        var label = Text(parent, "Caption", words.In(Language), size, offset, colour);
        label.Object.AddComponent<GetWording>(w =>
        {
            w.descriptionCN = words.Cn;
            w.descriptionTW = words.Tw;
            w.descriptionEN = words.En;
        });
        return label;
    }

    /// <summary>A label filling its parent; light with a dark outline unless told otherwise.</summary>
    public static UiText Text(UiRect parent, string name, string text, float size, Vector2 offset = default, Color? colour = null)
    {
        var label = UiParts.Label(name, parent, text, size, colour ?? Light, offset);
        // Dark words sit on cream panels, where an outline would only blur them.
        if (colour is { } given && given == Dark)
        {
            label.OutlineWidth = 0f;
        }
        return label;
    }

    /// <summary>A label in a box of its own.</summary>
    public static UiText TextAt(UiRect parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter, Color? colour = null)
    {
        var holder = UiParts.Rect(name, parent, anchor, position, box);
        var label = Text(holder, "Text", text, size, default, colour);
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A stretchable picture (panel, plate, frame) at a point of its parent.</summary>
    public static UiImage Sliced(string name, UiRect parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiParts.Image(name, parent, anchor, position, size, sprite);
        image.Kind = UiImageKind.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture that catches no clicks.</summary>
    public static UiImage Picture(string name, UiRect parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiParts.Image(name, parent, anchor, position, size, sprite);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A darkened veil over the whole screen that takes every click meant for what lies below.</summary>
    public static UiImage Veil(UiRect parent, float alpha = 0.55f)
    {
        var holder = new SceneObject("Veil");
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        holder.AddComponent<UiRect>().Fill();
        return holder.AddComponent<UiImage>(i => i.Color = new Color(0.05f, 0.04f, 0.08f, alpha));
    }

    /// <summary>A raised button with a caption on its face.</summary>
    public UiButton Button(string name, UiRect parent, ButtonSprites look, Words caption, float captionSize, Vector2 anchor, Vector2 position, Vector2 size, Action clicked)
    {
        var button = PictureButton(name, parent, look, anchor, position, size, clicked);
        Caption(button.Rect, caption, captionSize, FaceLift(look));
        return button;
    }

    /// <summary>A raised button, stretched by its nine slices, with nothing on it yet.</summary>
    public static UiButton PictureButton(string name, UiRect parent, ButtonSprites look, Vector2 anchor, Vector2 position, Vector2 size, Action? clicked)
    {
        var button = UiParts.Button(name, parent, anchor, position, size, look.Normal, clicked);
        ((UiImage)button.Target!).Kind = UiImageKind.Sliced;
        return button;
    }

    /// <summary>A square button with an icon and a small caption under it.</summary>
    public UiButton IconButton(string name, UiRect parent, Sprite? icon, Words? caption, Vector2 anchor, Vector2 position, Action clicked)
    {
        var look = Pictures.IconButton!;
        var button = PictureButton(name, parent, look, anchor, position, new Vector2(120f, 120f), clicked);
        Picture("Icon", button.Rect, icon, UiAnchors.Center, FaceLift(look), new Vector2(84f, 84f));
        if (caption is { } words)
        {
            var below = UiParts.Rect("Label", button.Rect, UiAnchors.Bottom, new Vector2(0f, -34f), new Vector2(260f, 48f));
            Caption(below, words, 34f);
        }
        return button;
    }

    /// <summary>The back arrow in a screen's top left corner.</summary>
    public UiButton BackButton(UiRect screen, Action clicked) =>
        IconButton("Back", screen, Pictures.BackIcon, null, UiAnchors.TopLeft, new Vector2(BackButtonX, TopRowY), clicked);

    private const float BackButtonX = 110f;
    private const float TopRowY = -100f;
    private const float TitlePlateWidth = 780f;
    private const float TitlePlateHeight = 140f;
    private const float CounterFromRight = 215f;
    private const float CounterWidth = 290f;

    /// <summary>How far the back button (an icon button 120 units square) reaches in from the left edge.</summary>
    private const float BackButtonReach = BackButtonX + 60f;

    /// <summary>Canvas units under a list screen's top edge that its board keeps clear: the top row and a gap.</summary>
    public const float TopRowRoom = -TopRowY + (TitlePlateHeight / 2f) + 20f;

    /// <summary>The width a list screen's top row needs across, with a gap between its pieces: back button and title, and the counter where there is one.</summary>
    public static float TopRowWidth(bool withCounter) =>
        2f * ((TitlePlateWidth / 2f) + (withCounter ? CounterFromRight + (CounterWidth / 2f) : BackButtonReach) + 10f);

    /// <summary>
    /// Lets a list screen's board reflow on tall windows (see <see cref="ReflowLevelGrid"/>): its grid of
    /// <paramref name="count"/> cells and its panel, under the top row and over the banner by <paramref name="overBanner"/>.
    /// </summary>
    public static void Reflow(UiCanvas canvas, UiRect panel, UiRect grid, int count, bool withCounter, float overBanner, bool placedByScreen)
    {
        canvas.Object.AddComponent<ReflowLevelGrid>(r =>
        {
            r.Grid = grid.Object.GetComponent<UiGridLayout>();
            r.Panel = panel;
            r.Fit = canvas.Object.GetComponent<FitWholeDesign>();
            r.Count = count;
            r.TopRowWidth = TopRowWidth(withCounter);
            r.TopRoom = TopRowRoom;
            r.OverBanner = overBanner;
            r.PlacedByScreen = placedByScreen;
        });
    }

    /// <summary>The wooden plate across the top of a list screen; returns the plate so a title can go on it.</summary>
    public UiRect TitlePlate(UiRect screen, float width = TitlePlateWidth) =>
        Sliced("TitlePlate", screen, Pictures.TitlePlate, UiAnchors.Top, new Vector2(0f, TopRowY), new Vector2(width, TitlePlateHeight)).Rect;

    /// <summary>A cream plate in the top right corner with a mark and a count; returns the count's label.</summary>
    public UiText Counter(UiRect screen, Sprite? mark, string name)
    {
        var plate = Sliced("CounterPlate", screen, Pictures.CreamPanel, UiAnchors.TopRight, new Vector2(-CounterFromRight, TopRowY), new Vector2(CounterWidth, 112f)).Rect;
        Picture("Mark", plate, mark, UiAnchors.Left, new Vector2(62f, 0f), new Vector2(64f, 64f));
        return TextAt(plate, name, "", 50f, UiAnchors.Left, new Vector2(180f, 0f), new Vector2(170f, 70f), TextAnchor.MiddleCenter, Dark);
    }

    /// <summary>A checkbox: its frame, and the tick that shows while it is on.</summary>
    public UiToggle Checkbox(string name, UiRect parent, Vector2 anchor, Vector2 position, Action<bool> changed)
    {
        var frame = UiParts.Image(name, parent, anchor, position, new Vector2(80f, 80f), Pictures.Checkbox!.Frame);
        var tick = Picture("Tick", frame.Rect, Pictures.Checkbox!.Tick, UiAnchors.Center, Vector2.Zero, new Vector2(80f, 80f));
        var toggle = frame.Object.AddComponent<UiToggle>(t =>
        {
            t.Target = frame;
            t.Checkmark = tick;
        });
        toggle.ValueChanged += changed;
        return toggle;
    }

    /// <summary>A volume slider from 0 to 1: groove, grass fill and knob.</summary>
    public UiSlider Slider(string name, UiRect parent, Vector2 anchor, Vector2 position, float width, Action<float> changed)
    {
        var track = UiParts.Image(name, parent, anchor, position, new Vector2(width, 40f), Pictures.Slider!.Track);
        track.Kind = UiImageKind.Sliced;
        var fillHolder = new SceneObject("Fill");
        fillHolder.Transform.SetParent(track.Transform, keepWorldPlace: false);
        var fill = fillHolder.AddComponent<UiRect>();
        fill.Fill();
        fillHolder.AddComponent<UiImage>(i =>
        {
            i.Sprite = Pictures.Slider!.Fill;
            i.Kind = UiImageKind.Sliced;
            i.RaycastTarget = false;
        });
        var knob = Picture("Knob", track.Rect, Pictures.Slider!.Knob, UiAnchors.Left, Vector2.Zero, new Vector2(72f, 72f));
        var slider = track.Object.AddComponent<UiSlider>(s =>
        {
            s.Target = knob;
            s.Fill = fill;
            s.Handle = knob.Rect;
        });
        slider.ValueChanged += changed;
        return slider;
    }

    /// <summary>How far above the picture's middle a caption sits to be centred on the raised face.</summary>
    public static Vector2 FaceLift(ButtonSprites look) => new(0f, (look.Normal.Rect.Height / 2f) - look.CaptionCentre.Y);
}

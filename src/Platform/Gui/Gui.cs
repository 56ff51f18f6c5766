/*
 * Forwards each call to the GuiPass of the current world and holds no state itself, so skin, tint
 * and button presses belong to that world. BeforeFrame empties the pass's draw list, so components
 * must issue their elements again every frame.
 */
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.Gui;

/// <summary>The GUI pass of the current world, for components to draw with in their GUI step.</summary>
public static class Gui
{
    public static GuiSkin Skin
    {
        get => Pass.Skin;
        set => Pass.Skin = value;
    }

    /// <summary>
    /// Editing this skin's styles lasts across components, as only the Skin override is dropped
    /// between them.
    /// </summary>
    public static GuiSkin DefaultSkin => Pass.DefaultSkin;

    public static Color Color
    {
        get => Pass.Color;
        set => Pass.Color = value;
    }

    /// <summary>
    /// In design units if a DesignSize is set: a 1920 × 1080 design in a 960 × 540 window gives
    /// 1920, drawn at scale 0.5.
    /// </summary>
    public static float ScreenWidth => Pass.ScreenWidth;

    public static float ScreenHeight => Pass.ScreenHeight;

    public static bool PointerOverGui => Pass.PointerOverGui;

    /// <summary>
    /// Looked up on each use, so calls follow World.Current when it changes.
    /// </summary>
    private static GuiPass Pass => World.Current.System<GuiPass>();

    public static void Label(RectF rect, string? text, GuiStyle? style = null) => Pass.Label(rect, text, style);

    public static void Label(RectF rect, Texture? picture, GuiStyle? style = null) => Pass.Label(rect, picture, style);

    public static void Label(RectF rect, Sprite? picture, GuiStyle? style = null) => Pass.Label(rect, picture, style);

    public static void Box(RectF rect, string? text = "", GuiStyle? style = null) => Pass.Box(rect, text, style);

    public static void Box(RectF rect, Texture? picture, GuiStyle? style = null) => Pass.Box(rect, picture, style);

    public static void Box(RectF rect, Sprite? picture, GuiStyle? style = null) => Pass.Box(rect, picture, style);

    /// <summary>
    /// A press is matched by rectangle, place in call order and kind, so moving the button or
    /// adding a box before it mid-press loses the click.
    /// </summary>
    public static bool Button(RectF rect, string? text, GuiStyle? style = null) => Pass.Button(rect, text, style);

    public static bool Button(RectF rect, Texture? picture, GuiStyle? style = null) => Pass.Button(rect, picture, style);

    public static bool Button(RectF rect, Sprite? picture, GuiStyle? style = null) => Pass.Button(rect, picture, style);

    /// <summary>
    /// Takes no part in pointer tests, unlike Box; a null picture draws nothing.
    /// </summary>
    public static void DrawTexture(RectF rect, Texture? picture) => Pass.DrawTexture(rect, picture);

    public static void DrawTexture(RectF rect, Sprite? picture) => Pass.DrawTexture(rect, picture);
}

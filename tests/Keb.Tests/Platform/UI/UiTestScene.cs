/*
 * Builds a headless world around one canvas so that UI tests can lay out widgets, click them and
 * inspect what is drawn. The makers stack: Button calls Image, Image calls Box and Box calls Rect,
 * so a piece made without a parent lands directly under the scene's canvas. Clicks and rendering
 * both go through the one host, which lives until Dispose.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

/// <summary>A headless world with one canvas and quick makers for the UI pieces the tests need.</summary>
internal sealed class UiTestScene : IDisposable
{
    public UiTestScene(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(width: width, height: height);
        Canvas = MakeCanvas("canvas", 0);
    }

    public HeadlessHost Host { get; }

    public UiCanvas Canvas { get; }

    public World World => Host.World;

    public UiEvents Events => World.System<UiEvents>();

    public UiCanvas MakeCanvas(string name, int sortingOrder) =>
        new SceneObject(name).AddComponent<UiCanvas>(c => c.SortingOrder = sortingOrder);

    public UiRect Rect(string name, UiRect? parent = null)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.SetParent((parent ?? Canvas.Rect).Transform, keepWorldPlace: false);
        return sceneObject.AddComponent<UiRect>();
    }

    /// <summary>A rectangle placed by its bottom-left corner, in canvas units.</summary>
    public UiRect Box(string name, float x, float y, float width, float height, UiRect? parent = null)
    {
        var rect = Rect(name, parent);
        // The offset counts from the parent's bottom-left corner: a 50 by 50 box at (25, 25) sits
        // centred in a 100 by 100 parent.
        rect.Place(UiAnchors.BottomLeft, new Vector2(x, y), new Vector2(width, height));
        return rect;
    }

    public UiImage Image(string name, float x, float y, float width, float height, UiRect? parent = null) =>
        Box(name, x, y, width, height, parent).AddComponent<UiImage>();

    public UiButton Button(string name, float x, float y, float width, float height, List<string>? clicks = null, UiRect? parent = null)
    {
        var image = Image(name, x, y, width, height, parent);
        var button = image.AddComponent<UiButton>();
        // Without a list no handler is attached here. Buttons sharing one list record their clicks
        // in order, by name.
        if (clicks is not null)
        {
            button.Clicked += () => clicks.Add(name);
        }
        return button;
    }

    /// <summary>Clicks a canvas point of the scene's canvas.</summary>
    public void Click(Vector2 canvasPoint) => Host.Click(Canvas.CanvasToScreen(canvasPoint));

    /// <summary>
    /// The sprite covers its whole texture, whose zeroed pixel array holds four bytes per pixel, so
    /// 2 by 3 needs 24 bytes.
    /// </summary>
    public static Sprite MakeSprite(int width, int height, Vector4 border = default) =>
        new("test", new Texture("test", width, height, new byte[width * height * 4]), new PixelRect(0, 0, width, height), new Vector2(0.5f, 0.5f), 100f)
        {
            Border = border,
        };

    /// <summary>
    /// Renders anew on every call and copies the commands into a fresh list, so a test can keep one
    /// result and compare it with a later one.
    /// </summary>
    public List<DrawCommand> Draw()
    {
        var commands = new List<DrawCommand>();
        foreach (var command in Host.Render().Commands)
        {
            commands.Add(command);
        }
        return commands;
    }

    public void Dispose() => Host.Dispose();
}

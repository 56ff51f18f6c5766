/*
 * Renders the loading art once, saves each sprite under its own name, and then composes one
 * loading screen per language from those same sprites. Sprites go through Save to WritePng, while
 * a mock-up is already a texture and goes to WritePng directly; ToImage does the conversion for
 * both. Files of the same name are overwritten, so sprite names, including each language's title,
 * have to differ.
 */
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// Writes every picture of the kit to PNG files, plus one mock-up of the loading screen per language,
/// so the art can be judged outside the game.
/// </summary>
public static class ArtPreview
{
    /// <summary>
    /// Each name must be one that ArtTypefaces.ForLanguage knows, since it throws on others,
    /// whereas StartCaption falls back to the English caption.
    /// </summary>
    private static readonly string[] Languages = ["English", "ChineseSimplified", "ChineseTraditional"];

    public static void WritePngs(string folder)
    {
        Directory.CreateDirectory(folder);
        var art = new LoadingArt();
        var background = art.Background();
        var logo = art.StudioLogo();
        var bar = art.LoadBar();
        var cap = art.RollCap();
        var button = art.StartButton();
        foreach (var sprite in (ReadOnlySpan<Sprite>)[background, logo, bar.Frame, bar.Fill, cap, button.Normal, button.Pressed])
        {
            Save(sprite, folder);
        }
        foreach (var language in Languages)
        {
            var title = art.Title(language);
            Save(title, folder);
            var mockUp = LoadingScreenMockUp.Compose(background, title, bar, cap, button, ArtTypefaces.Default.ForLanguage(language), StartCaption(language));
            WritePng(mockUp, Path.Combine(folder, "mockup-loading-" + language + ".png"));
        }
    }

    /// <summary>Encodes a texture as PNG (Skia takes the premultiplied pixels as they are).</summary>
    public static void WritePng(Texture texture, string path)
    {
        using var image = ToImage(texture);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The picture is encoded before the file is created, so an exception while encoding leaves
        // an existing file untouched.
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    internal static SKImage ToImage(Texture texture)
    {
        // This layout must match the texture's bytes: four per pixel in red, green, blue, alpha
        // order, with colour already multiplied by alpha. Declaring another alpha type would
        // change the colour of translucent edges.
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, texture.Pixels)
            ?? throw new InvalidOperationException($"Could not wrap the pixels of '{texture.Name}' as an image.");
    }

    private static string StartCaption(string language) => language switch
    {
        "ChineseSimplified" => "开始游戏",
        "ChineseTraditional" => "開始遊戲",
        _ => "Start",
    };

    private static void Save(Sprite sprite, string folder) =>
        WritePng(sprite.Texture, Path.Combine(folder, sprite.Name + ".png"));
}

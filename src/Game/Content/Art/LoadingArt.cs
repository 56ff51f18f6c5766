using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The loading scene's pictures, at <see cref="PictureMaker.PixelsPerUnit"/> (108 px a world unit,
/// the camera showing 10 units of height).
/// </summary>
public sealed class LoadingArt
{
    private readonly ArtTypefaces _typefaces;

    public LoadingArt(ArtTypefaces typefaces)
    {
        _typefaces = typefaces;
    }

    public LoadingArt()
        : this(ArtTypefaces.Default)
    {
    }

    /// <summary>
    /// The sunny garden filling the screen: 2600×1208 px = 24.07×11.19 units, pivot centre; a 16:9 window shows
    /// the 1920×1080 px of the design in its middle, windows up to 21:9 the rest across, and a window of 4:3
    /// or taller, whose camera shows 3.35/3 as much height, the sky above and the lawn below.
    /// </summary>
    public Sprite Background() =>
        PictureMaker.Sprite("loading-background", Width, Height, PictureMaker.Centre, DayScene.Draw);

    /// <summary>The background's width in pixels.</summary>
    public const int Width = 2600;

    /// <summary>The background's height in pixels: the design's 1080 and 64 more above and below.</summary>
    public const int Height = DayScene.DesignHeight + (2 * 64);

    /// <summary>The "KEB Studio" emblem: 540×324 px = 5×3 units, pivot centre.</summary>
    public Sprite StudioLogo()
    {
        var typeface = _typefaces.Simplified;
        return PictureMaker.Sprite("studio-logo", 540, 324, PictureMaker.Centre, p => StudioBadge.Draw(p, typeface));
    }

    /// <summary>
    /// The game's title lettering for "English", "ChineseSimplified" or "ChineseTraditional":
    /// 1188×280 px = 11×2.6 units, pivot centre.
    /// </summary>
    public Sprite Title(string language)
    {
        var typeface = _typefaces.ForLanguage(language);
        return PictureMaker.Sprite("title-" + language, 1188, 280, PictureMaker.Centre, p => TitleLettering.Draw(p, typeface, language));
    }

    /// <summary>
    /// The load bar, 346×66 px = 3.2×0.61 units: the wooden trough, and the grass that grows along its
    /// groove (318×44 px). Both pivot at their centre and the groove is centred in the trough, so the two
    /// share one position; the renderer shows the grass from the left up to "_Progress".
    /// </summary>
    public LoadBarSprites LoadBar()
    {
        var frame = PictureMaker.Sprite("loadbar-frame", GrassBar.FrameWidth, GrassBar.FrameHeight, PictureMaker.Centre, GrassBar.DrawFrame);
        var fill = PictureMaker.Sprite("loadbar-grass", GrassBar.GrooveWidth, GrassBar.GrooveHeight, PictureMaker.Centre, GrassBar.DrawFill);
        return new LoadBarSprites(frame, fill);
    }

    /// <summary>The rolled-up sod riding on the grass's front edge: 76×76 px = 0.7 units across, pivot centre (it spins).</summary>
    public Sprite RollCap() =>
        PictureMaker.Sprite("loadbar-roll", 76, 76, PictureMaker.Centre, GrassBar.DrawRollCap);

    /// <summary>
    /// The big green start button, 520×130 in 1920×1080 UI units, without a caption (the UI writes it
    /// at <see cref="ButtonSprites.CaptionCentre"/>, which sinks with the face when pressed).
    /// </summary>
    public ButtonSprites StartButton() =>
        ButtonPictures.Make("start-button", 520, 130, Palette.ButtonGreen, PictureMaker.PixelsPerUnit, stretchable: false);
}

/// <summary>The load bar's trough and the grass strip revealed inside it.</summary>
public sealed record LoadBarSprites(Sprite Frame, Sprite Fill);

/// <summary>
/// A button's two looks, and where its caption's centre goes on each, in pixels from the picture's
/// top-left corner (the face sits above a darker lip, so it is a little above the picture's centre).
/// </summary>
public sealed record ButtonSprites(Sprite Normal, Sprite Pressed, Vector2 CaptionCentre, Vector2 PressedCaptionCentre);

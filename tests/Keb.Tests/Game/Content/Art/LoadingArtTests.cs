/*
 * Checks the loading scene's drawings: their size, pixel content, pivot and the fit between
 * matching parts. LoadingPictures is a class fixture, so xUnit builds it once and hands the same
 * instance to each test's new LoadingArtTests object. Tests ask it for a picture by name; it draws
 * on the first request and answers later ones from its cache. The assertions then read the
 * texture's raw bytes through PixelStats, where row 0 is the top of the picture. The refusal test
 * alone goes round the fixture and calls LoadingArt directly.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art;

/// <summary>Draws the loading scene's pictures once for all tests here (drawing them is the slow part).</summary>
public sealed class LoadingPictures
{
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly LoadingArt _art = new();
    /// <summary>
    /// Frame and strip come from one LoadBar call and are kept as a pair, so both names in Get and
    /// the Bar property share a single drawing. The button's two faces work the same way.
    /// </summary>
    private readonly Lazy<LoadBarSprites> _bar;
    private readonly Lazy<ButtonSprites> _button;

    public LoadingPictures()
    {
        // The method is handed over as a factory here, not called; nothing is drawn until Value is
        // first read.
        _bar = new(_art.LoadBar);
        _button = new(_art.StartButton);
    }

    public LoadBarSprites Bar => _bar.Value;

    public ButtonSprites Button => _button.Value;

    public Sprite Get(string picture)
    {
        // Drawing happens inside the lock, so a second caller for the same picture waits for the
        // finished sprite instead of drawing it again.
        lock (_sprites)
        {
            if (!_sprites.TryGetValue(picture, out var sprite))
            {
                // The "title " prefix is cut off and the rest goes to Title as the language, so
                // "title English" asks for "English". An unknown name throws before the store
                // below, so a failed request leaves nothing in the cache.
                sprite = picture switch
                {
                    "background" => _art.Background(),
                    "logo" => _art.StudioLogo(),
                    "bar frame" => Bar.Frame,
                    "bar grass" => Bar.Fill,
                    "roll" => _art.RollCap(),
                    "button" => Button.Normal,
                    "button pressed" => Button.Pressed,
                    _ when picture.StartsWith("title ", StringComparison.Ordinal) => _art.Title(picture["title ".Length..]),
                    _ => throw new ArgumentException(picture),
                };
                _sprites[picture] = sprite;
            }
            return sprite;
        }
    }
}

public sealed class LoadingArtTests : IClassFixture<LoadingPictures>
{
    private readonly LoadingPictures _pictures;

    public LoadingArtTests(LoadingPictures pictures)
    {
        _pictures = pictures;
    }

    [Theory]
    [InlineData("background", 24.07f, 11.19f)]
    [InlineData("logo", 5f, 3f)]
    [InlineData("title English", 11f, 2.6f)]
    [InlineData("title ChineseSimplified", 11f, 2.6f)]
    [InlineData("title ChineseTraditional", 11f, 2.6f)]
    [InlineData("bar frame", 3.2f, 0.6f)]
    [InlineData("roll", 0.7f, 0.7f)]
    public void World_size_is_the_documented_one_at_108_pixels_a_unit(string picture, float width, float height)
    {
        var sprite = _pictures.Get(picture);

        Assert.Equal(108f, sprite.PixelsPerUnit);
        // Sizes are whole pixels, so a documented size is often not hit exactly: 3.2 units at 108
        // would be 345.6 pixels. The tolerance of 0.05 units allows about 5 pixels either way.
        Assert.InRange(sprite.WorldSize.X, width - 0.05f, width + 0.05f);
        Assert.InRange(sprite.WorldSize.Y, height - 0.05f, height + 0.05f);
    }

    [Theory]
    [InlineData("background")]
    [InlineData("logo")]
    [InlineData("title English")]
    [InlineData("title ChineseSimplified")]
    [InlineData("title ChineseTraditional")]
    [InlineData("bar frame")]
    [InlineData("bar grass")]
    [InlineData("roll")]
    [InlineData("button")]
    [InlineData("button pressed")]
    public void Every_picture_is_a_real_premultiplied_drawing_pivoted_at_its_centre(string picture)
    {
        var sprite = _pictures.Get(picture);
        var texture = sprite.Texture;

        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(new PixelRect(0, 0, texture.Width, texture.Height), sprite.Rect);
        // At least a twentieth of the area must have full alpha; for a 520 by 130 button that
        // means more than 3380 pixels.
        Assert.True(PixelStats.OpaqueCount(texture) > texture.Width * texture.Height / 20, "hardly anything opaque was drawn");
        Assert.True(PixelStats.DistinctColours(texture) > 50, "the picture is nearly flat");
        // The scan returns the index of the first offending pixel, so -1 means no colour channel
        // exceeds its alpha.
        Assert.Equal(-1, PixelStats.FirstNotPremultiplied(texture));
    }

    [Fact]
    public void The_background_covers_the_whole_screen()
    {
        var texture = _pictures.Get("background").Texture;

        Assert.Equal(texture.Width * texture.Height, PixelStats.OpaqueCount(texture));
    }

    [Fact]
    public void The_roll_is_round_so_it_can_spin()
    {
        var texture = _pictures.Get("roll").Texture;

        // A turning picture with filled corners would show them sweeping round, so the four
        // extreme pixels must be fully transparent while the middle is solid.
        foreach (var (x, y) in new[] { (0, 0), (texture.Width - 1, 0), (0, texture.Height - 1), (texture.Width - 1, texture.Height - 1) })
        {
            Assert.Equal(0, PixelStats.Alpha(texture, x, y));
        }
        Assert.Equal(255, PixelStats.Alpha(texture, texture.Width / 2, texture.Height / 2));
    }

    [Fact]
    public void The_grass_strip_fills_the_groove_centred_in_the_trough()
    {
        var frame = _pictures.Bar.Frame.Texture;
        var grass = _pictures.Bar.Fill.Texture;
        // Width of frame left over at each side when the strip is centred; it is also the column
        // where the strip starts.
        var left = (frame.Width - grass.Width) / 2;
        var middle = frame.Height / 2;

        Assert.Equal(_pictures.Bar.Frame.Pivot, _pictures.Bar.Fill.Pivot);
        // Equal parity makes the difference in size even, so halving it loses nothing and the
        // centred strip lands on whole pixels.
        Assert.Equal(frame.Width % 2, grass.Width % 2);
        Assert.Equal(frame.Height % 2, grass.Height % 2);
        // Just inside the strip's left end lies dark soil, just outside it the lighter wood.
        Assert.True(PixelStats.Brightness(frame, left + 4, middle) < PixelStats.Brightness(frame, left - 4, middle) - 40);
        // These columns mirror the two on the left: column c has its twin at Width - 1 - c, so
        // left + 4 becomes Width - left - 5 and left - 4 becomes Width - left + 3.
        Assert.True(PixelStats.Brightness(frame, frame.Width - left - 5, middle) < PixelStats.Brightness(frame, frame.Width - left + 3, middle) - 40);
    }

    [Fact]
    public void The_start_button_is_520_by_130_and_its_pressed_face_sinks_2_pixels()
    {
        var button = _pictures.Button;

        Assert.Equal((520, 130), (button.Normal.Texture.Width, button.Normal.Texture.Height));
        Assert.Equal((520, 130), (button.Pressed.Texture.Width, button.Pressed.Texture.Height));
        // Y grows downwards, so adding 2 moves the caption down together with the sunken face.
        Assert.Equal(button.CaptionCentre + new Vector2(0f, 2f), button.PressedCaptionCentre);
        Assert.True(PixelStats.Brightness(button.Pressed.Texture, 260, 60) < PixelStats.Brightness(button.Normal.Texture, 260, 60));
    }

    [Fact]
    public void Each_language_gets_its_own_title()
    {
        var english = _pictures.Get("title English").Texture.Pixels;
        var simplified = _pictures.Get("title ChineseSimplified").Texture.Pixels;
        var traditional = _pictures.Get("title ChineseTraditional").Texture.Pixels;

        // The bytes are compared by content, pair by pair, so a title that ignored its language
        // argument would fail here.
        Assert.False(english.AsSpan().SequenceEqual(simplified));
        Assert.False(english.AsSpan().SequenceEqual(traditional));
        Assert.False(simplified.AsSpan().SequenceEqual(traditional));
    }

    [Theory]
    [InlineData("French")]
    [InlineData("")]
    [InlineData("english")]
    public void A_title_for_an_unknown_language_is_refused(string language)
    {
        // Throws accepts exactly ArgumentException, not a type derived from it. The "english" row
        // shows that names are matched with their case.
        var error = Assert.Throws<ArgumentException>(() => new LoadingArt().Title(language));

        // The message has to name a supported language. No row passes this one in, so echoing the
        // bad input would not satisfy the check.
        Assert.Contains("ChineseTraditional", error.Message, StringComparison.Ordinal);
    }
}

/*
 * Checks the menu's drawings: documented sizes, solid pixels, distinct pictures, button looks and
 * borders that can be stretched. MenuPictures is the shared class fixture; it turns a name into a
 * MenuArt call and caches the result, with single sprites and two-look buttons in separate
 * dictionaries. Its static name lists also feed the theories, so a name added there is picked up
 * by the tests that run over whole lists. Pixel checks go through PixelStats or the private
 * helpers at the end, which read four bytes per pixel in RGBA order from the top row down.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art;

/// <summary>Draws every menu picture once for all tests here (drawing them is the slow part).</summary>
public sealed class MenuPictures
{
    private readonly MenuArt _art = new();
    private readonly Dictionary<string, Sprite> _sprites = [];
    /// <summary>
    /// Keyed by the name without its look, so "button Red normal" and "button Red pressed" both
    /// read the one entry "button Red".
    /// </summary>
    private readonly Dictionary<string, ButtonSprites> _buttons = [];

    /// <summary>Every single picture by the name the tests use for it.</summary>
    public static readonly string[] Names =
    [
        "backdrop", "options", "rate", "quit", "back", "sound on", "sound off", "music on", "music off", "lock", "check", "trophy",
        "wood panel", "cream panel", "title plate", "completed", "win mark",
        "slot machine", "last stand", "quick zombies", "little zombies", "invisible zombies", "light up stars", "bowling", "maze", "puzzle", "tower defence",
        "checkbox frame", "checkbox tick", "slider track", "slider fill", "slider knob", "status frame", "status fill", "high score", "ornament",
    ];

    /// <summary>Every two-look button by name: the four colours in both sizes, and the two level tiles.</summary>
    public static readonly string[] ButtonNames =
    [
        "button Green", "button Orange", "button Blue", "button Red", "icon button Green", "icon button Orange", "icon button Blue", "icon button Red",
        "day tile", "night tile",
    ];

    /// <summary>A picture by name; a button's looks are its name followed by "normal" or "pressed".</summary>
    public Sprite Get(string picture)
    {
        // Looks are sorted out before the sprite cache is touched: "day tile normal" becomes "day
        // tile" and is answered from the button cache. A single picture must therefore not have a
        // name ending in " normal" or " pressed", or it would be looked up as a button.
        if (picture.EndsWith(" normal", StringComparison.Ordinal))
        {
            return Button(picture[..^" normal".Length]).Normal;
        }
        if (picture.EndsWith(" pressed", StringComparison.Ordinal))
        {
            return Button(picture[..^" pressed".Length]).Pressed;
        }
        // The lock is held while drawing, so simultaneous requests for one name produce one
        // sprite. The button branches return before this point, so the two caches' locks are not
        // nested.
        lock (_sprites)
        {
            if (!_sprites.TryGetValue(picture, out var sprite))
            {
                sprite = Make(picture);
                // Reached only when Make succeeds; an unknown name throws and is not cached.
                _sprites[picture] = sprite;
            }
            return sprite;
        }
    }

    public ButtonSprites Button(string name)
    {
        lock (_buttons)
        {
            if (!_buttons.TryGetValue(name, out var button))
            {
                // The text after the prefix must be the exact name of a ButtonColour: "icon button
                // Green" parses "Green". Enum.Parse is case-sensitive here and throws
                // ArgumentException for a name it does not know, as the last arm does.
                button = name switch
                {
                    "day tile" => _art.DayLevelTile(),
                    "night tile" => _art.NightLevelTile(),
                    _ when name.StartsWith("icon button ", StringComparison.Ordinal) => _art.IconButton(Enum.Parse<ButtonColour>(name["icon button ".Length..])),
                    _ when name.StartsWith("button ", StringComparison.Ordinal) => _art.Button(Enum.Parse<ButtonColour>(name["button ".Length..])),
                    _ => throw new ArgumentException(name),
                };
                _buttons[name] = button;
            }
            return button;
        }
    }

    /// <summary>
    /// Must have an arm for each entry of Names, since the theories pass those names straight to
    /// Get. Widgets made of several parts are requested from MenuArt for each part, and only the
    /// named part is returned.
    /// </summary>
    private Sprite Make(string picture) => picture switch
    {
        "backdrop" => _art.Backdrop(),
        "options" => _art.OptionsIcon(),
        "rate" => _art.RateIcon(),
        "quit" => _art.QuitIcon(),
        "back" => _art.BackIcon(),
        "sound on" => _art.SoundIcon(true),
        "sound off" => _art.SoundIcon(false),
        "music on" => _art.MusicIcon(true),
        "music off" => _art.MusicIcon(false),
        "lock" => _art.LockIcon(),
        "check" => _art.CheckIcon(),
        "trophy" => _art.TrophyIcon(),
        "wood panel" => _art.WoodPanel(),
        "cream panel" => _art.CreamPanel(),
        "title plate" => _art.TitlePlate(),
        "completed" => _art.CompletedBadge(),
        "win mark" => _art.WinMark(),
        "slot machine" => _art.SlotMachineCard(),
        "last stand" => _art.LastStandCard(),
        "quick zombies" => _art.QuickZombiesCard(),
        "little zombies" => _art.LittleZombiesCard(),
        "invisible zombies" => _art.InvisibleZombiesCard(),
        "light up stars" => _art.LightUpStarsCard(),
        "bowling" => _art.BowlingCard(),
        "maze" => _art.MazeCard(),
        "puzzle" => _art.PuzzleCard(),
        "tower defence" => _art.TowerDefenceCard(),
        "checkbox frame" => _art.Checkbox().Frame,
        "checkbox tick" => _art.Checkbox().Tick,
        "slider track" => _art.Slider().Track,
        "slider fill" => _art.Slider().Fill,
        "slider knob" => _art.Slider().Knob,
        "status frame" => _art.StatusBar().Frame,
        "status fill" => _art.StatusBar().Fill,
        "high score" => _art.HighScorePlate(),
        "ornament" => _art.RatingOrnament(),
        _ => throw new ArgumentException(picture),
    };
}

public sealed class MenuArtTests : IClassFixture<MenuPictures>
{
    /// <summary>
    /// The fixture outlives this object: xUnit creates a new test class instance per test but
    /// passes the same MenuPictures, which keeps the drawings between tests.
    /// </summary>
    private readonly MenuPictures _pictures;

    public MenuArtTests(MenuPictures pictures)
    {
        _pictures = pictures;
    }

    /// <summary>
    /// MemberData needs a static source. Handing out names instead of sprites lets xUnit list the
    /// cases without drawing anything.
    /// </summary>
    public static TheoryData<string> Pictures => [.. MenuPictures.Names];

    public static TheoryData<string> Buttons => [.. MenuPictures.ButtonNames];

    /// <summary>
    /// The 36 single names plus two looks for each of the 10 buttons give 56 cases.
    /// </summary>
    public static TheoryData<string> AllLooks => [.. LookNames()];

    /// <summary>Every single picture, and both looks of every button.</summary>
    private static IEnumerable<string> LookNames() =>
        MenuPictures.Names.Concat(MenuPictures.ButtonNames.SelectMany(name => new[] { name + " normal", name + " pressed" }));

    [Theory]
    [InlineData("backdrop", 2600, 2400)]
    [InlineData("button Green normal", 460, 120)]
    [InlineData("button Red pressed", 460, 120)]
    [InlineData("icon button Blue normal", 120, 120)]
    [InlineData("icon button Orange pressed", 120, 120)]
    [InlineData("options", 120, 120)]
    [InlineData("music off", 120, 120)]
    [InlineData("trophy", 120, 120)]
    [InlineData("wood panel", 800, 600)]
    [InlineData("cream panel", 800, 600)]
    [InlineData("title plate", 900, 160)]
    [InlineData("day tile normal", 150, 150)]
    [InlineData("night tile pressed", 150, 150)]
    [InlineData("completed", 64, 64)]
    [InlineData("win mark", 64, 64)]
    [InlineData("slot machine", 360, 240)]
    [InlineData("tower defence", 360, 240)]
    [InlineData("checkbox frame", 80, 80)]
    [InlineData("checkbox tick", 80, 80)]
    [InlineData("slider track", 520, 40)]
    [InlineData("slider fill", 520, 40)]
    [InlineData("slider knob", 72, 72)]
    [InlineData("status frame", 885, 60)]
    [InlineData("status fill", 845, 36)]
    [InlineData("high score", 420, 110)]
    [InlineData("ornament", 200, 200)]
    public void Each_picture_has_its_documented_size_in_ui_units(string picture, int width, int height)
    {
        var sprite = _pictures.Get(picture);

        Assert.Equal((width, height), (sprite.Texture.Width, sprite.Texture.Height));
        // The sprite must span its whole texture, with no offset or atlas cut-out.
        Assert.Equal(new PixelRect(0, 0, width, height), sprite.Rect);
        Assert.Equal(MenuArt.PixelsPerUnit, sprite.PixelsPerUnit);
        // World size is pixels divided by 100, so the 2600 by 2400 backdrop measures 26 by 24
        // units. With the line above, this also ties MenuArt.PixelsPerUnit to 100.
        Assert.Equal(new Vector2(width, height) / 100f, sprite.WorldSize);
    }

    [Theory]
    [MemberData(nameof(AllLooks))]
    public void Every_picture_is_a_real_premultiplied_drawing_pivoted_at_its_centre(string picture)
    {
        var sprite = _pictures.Get(picture);
        var texture = sprite.Texture;

        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        // The limit scales with the picture: a 64 by 64 badge needs more than 204 fully opaque
        // pixels, a 360 by 240 card more than 4320.
        Assert.True(PixelStats.OpaqueCount(texture) > texture.Width * texture.Height / 20, "hardly anything opaque was drawn");
        // Whole RGBA values are counted, so shades and partly transparent edge pixels each add to
        // the number.
        Assert.True(PixelStats.DistinctColours(texture) > 50, "the picture is nearly flat");
        Assert.Equal(-1, PixelStats.FirstNotPremultiplied(texture));
    }

    [Fact]
    public void The_backdrop_covers_the_whole_screen()
    {
        var texture = _pictures.Get("backdrop").Texture;

        Assert.Equal(texture.Width * texture.Height, PixelStats.OpaqueCount(texture));
    }

    [Fact]
    public void No_two_pictures_are_the_same_drawing()
    {
        // Maps a drawing's fingerprint to the name that first produced it, so a clash can report
        // both names.
        var seen = new Dictionary<string, string>();
        foreach (var picture in LookNames())
        {
            var texture = _pictures.Get(picture).Texture;
            // The hash sees only the bytes, not the shape, so the size is put in front to keep
            // pictures of equal bytes but different width and height apart.
            var key = $"{texture.Width}x{texture.Height}:{Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(texture.Pixels))}";
            // Arguments are evaluated from left to right, so the lookup has already set the
            // earlier name when the message is built.
            Assert.False(seen.TryGetValue(key, out var earlier), $"'{picture}' is drawn exactly like '{earlier}'");
            seen[key] = picture;
        }
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_pressed_button_sinks_2_pixels_and_darkens(string name)
    {
        var button = _pictures.Button(name);
        var centre = button.CaptionCentre;

        Assert.Equal(button.CaptionCentre + new Vector2(0f, 2f), button.PressedCaptionCentre);
        // The caption must be centred across the button to within a pixel: 229 to 231 on one that
        // is 460 wide.
        Assert.InRange(centre.X, (button.Normal.Texture.Width / 2f) - 1f, (button.Normal.Texture.Width / 2f) + 1f);
        // Row 0 is the top, so a smaller Y is higher up. On a button 120 high the caption centre
        // has to lie above 60.
        Assert.True(centre.Y < button.Normal.Texture.Height / 2f, "the caption sits on the face, above the lip");
        // Both looks are read at the same pixel, four rows below the unpressed caption centre, so
        // the comparison shows the face darkening at a fixed spot.
        var x = (int)centre.X;
        var y = (int)centre.Y + 4;
        Assert.True(PixelStats.Brightness(button.Pressed.Texture, x, y) < PixelStats.Brightness(button.Normal.Texture, x, y));
    }

    [Theory]
    [InlineData("button Green normal", true)]
    [InlineData("button Orange pressed", true)]
    [InlineData("button Blue normal", true)]
    [InlineData("button Red pressed", true)]
    [InlineData("icon button Green normal", true)]
    [InlineData("icon button Red pressed", true)]
    [InlineData("slider track", true)]
    [InlineData("slider fill", true)]
    [InlineData("high score", true)]
    [InlineData("wood panel", false)]
    [InlineData("cream panel", false)]
    [InlineData("title plate", false)]
    public void What_the_nine_slice_stretches_looks_the_same_all_along(string picture, bool wholeColour)
    {
        // Colour where the middle is plain; where it has grain or stitching, at least the outline.
        var sprite = _pictures.Get(picture);
        var texture = sprite.Texture;
        // Border holds left, bottom, right and top in that order, in pixels. Bottom comes before
        // top although the texture's rows run from the top, so mixing up Y and W would test the
        // wrong rows.
        var (left, bottom, right, top) = ((int)sprite.Border.X, (int)sprite.Border.Y, (int)sprite.Border.Z, (int)sprite.Border.W);

        // Both middles must be at least one pixel wide or high, otherwise there is nothing to
        // repeat when the picture grows.
        Assert.True(left + right < texture.Width && top + bottom < texture.Height, "the border leaves no middle to stretch");
        Assert.True(left > 0 && right > 0, "the ends would be stretched");
        // Borders are turned into edges of the middle, with right and bottom exclusive. A picture
        // without top and bottom borders is checked along its width only. The result is null when
        // no jump is found; otherwise the failure shows where it is.
        Assert.Null(FirstSmear(texture, left, top, texture.Width - right, texture.Height - bottom, top + bottom > 0, wholeColour));
    }

    [Theory]
    [InlineData("status fill")]
    [InlineData("slider fill")]
    public void A_bar_that_shrinks_to_nothing_keeps_its_ends_inside_the_picture(string picture)
    {
        var sprite = _pictures.Get(picture);

        // Equal ends keep the bar symmetrical. Each must be at least one pixel and no wider than
        // the bar is high, so at most 36 for the status fill, which is 36 high.
        Assert.Equal(sprite.Border.X, sprite.Border.Z);
        Assert.InRange(sprite.Border.X, 1f, sprite.Texture.Height);
        // No top or bottom border: the fill is divided along its length only.
        Assert.Equal(0f, sprite.Border.Y + sprite.Border.W);
    }

    [Fact]
    public void The_status_fill_lies_in_the_frames_groove()
    {
        var frame = _pictures.Get("status frame").Texture;
        var fill = _pictures.Get("status fill").Texture;
        // The frame is 885 wide and the fill 845, so the groove starts at column 20. The checks
        // below read columns 24 and 15 on the left and their mirror images 860 and 869 on the
        // right.
        var left = (frame.Width - fill.Width) / 2;
        var middle = frame.Height / 2;

        // Sizes of equal parity differ by an even number, so the fill can be centred without half
        // a pixel left over.
        Assert.Equal(frame.Width % 2, fill.Width % 2);
        Assert.Equal(frame.Height % 2, fill.Height % 2);
        // Just inside the groove's left end lies dark soil, just outside it the lighter wood.
        Assert.True(PixelStats.Brightness(frame, left + 4, middle) < PixelStats.Brightness(frame, left - 5, middle) - 40);
        Assert.True(PixelStats.Brightness(frame, frame.Width - left - 5, middle) < PixelStats.Brightness(frame, frame.Width - left + 4, middle) - 40);
    }

    [Fact]
    public void Sound_and_music_icons_are_struck_through_in_red_when_off()
    {
        foreach (var (on, off) in new[] { ("sound on", "sound off"), ("music on", "music off") })
        {
            // The two limits are far apart on purpose of a clear verdict: the stroke needs over
            // 300 red pixels, about 2% of a 120 by 120 icon, while a few stray reddish ones are
            // tolerated in the "on" icon.
            Assert.True(RedCount(_pictures.Get(off).Texture) > 300, $"'{off}' shows no red stroke");
            Assert.True(RedCount(_pictures.Get(on).Texture) < 20, $"'{on}' shows red");
        }
    }

    private static int RedCount(Texture texture)
    {
        var count = 0;
        var p = texture.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            // Only fully opaque pixels count, because there the premultiplied channels equal the
            // real colour. For example 200, 40, 40 is red, while 200, 100, 40 has too much green.
            if (p[i + 3] == 255 && p[i] > 180 && p[i + 1] < 90 && p[i + 2] < 90)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// The first pixel in the stretched columns (and, if <paramref name="vertical"/>, rows) that jumps from its
    /// neighbour along the stretch, or null. A smooth gradient may stretch; an edge, corner or spot must not.
    /// </summary>
    private static string? FirstSmear(Texture texture, int left, int top, int right, int bottom, bool vertical, bool wholeColour)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            // Starts one past the border because each pixel is compared with its left neighbour,
            // and both must lie in the stretched part. With left 30 and right 430 the pairs run
            // from 30 and 31 to 428 and 429. Rows are not limited to the middle, since the top and
            // bottom edges are stretched sideways too.
            for (var x = left + 1; x < right; x++)
            {
                if (Differs(texture, x - 1, y, x, y, wholeColour))
                {
                    return $"({x}, {y}) jumps from ({x - 1}, {y})";
                }
            }
        }
        // When vertical is false the condition fails at once and the whole pass is skipped.
        // Otherwise columns run over the full width, as the left and right edges stretch
        // downwards.
        for (var x = 0; vertical && x < texture.Width; x++)
        {
            for (var y = top + 1; y < bottom; y++)
            {
                if (Differs(texture, x, y - 1, x, y, wholeColour))
                {
                    return $"({x}, {y}) jumps from ({x}, {y - 1})";
                }
            }
        }
        return null;
    }

    private static bool Differs(Texture texture, int x0, int y0, int x1, int y1, bool wholeColour)
    {
        var a = ((y0 * texture.Width) + x0) * 4;
        var b = ((y1 * texture.Width) + x1) * 4;
        // Channel 3 is alpha. Starting there compares the outline only, so wood grain or stitching
        // in the colours does not count as a jump.
        for (var channel = wholeColour ? 0 : 3; channel < 4; channel++)
        {
            // Bytes are widened to int before subtracting, so the difference can be negative and
            // Abs is needed. A step of 6 passes and 7 fails. Only neighbours are compared, so a
            // gradient may drift much further over its whole length.
            if (Math.Abs(texture.Pixels[a + channel] - texture.Pixels[b + channel]) > 6)
            {
                return true;
            }
        }
        return false;
    }
}

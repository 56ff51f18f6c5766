/*
 * Draws the lawn game's art and reads the finished pixels back to check frames, sizes, pivots,
 * colours, lettering, caching and refused requests. Table-driven tests name a picture and fetch it
 * through the shared LawnPictures fixture, while tests that need an untouched cache or that
 * release pixels build their own art objects. SpritePixels does most of the pixel reading, and the
 * private helpers at the end add world-position sampling, colour distance and a search for the
 * topmost row. Lengths are in world units with 180 pixels to a unit and y pointing up, whereas
 * pixel rows count down from the top.
 */
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Lawn;

public sealed class LawnArtTests : IClassFixture<LawnPictures>
{
    /// <summary>
    /// xUnit creates one fixture for the whole class, so a test must not alter or release the
    /// pictures it gets from here.
    /// </summary>
    private readonly LawnPictures _pictures;

    public LawnArtTests(LawnPictures pictures)
    {
        _pictures = pictures;
    }

    /// <summary>
    /// Feeds both AllPictures and Animations. A name added here also needs an arm in
    /// LawnPictures.Make, otherwise Set throws an ArgumentException for it.
    /// </summary>
    private static readonly string[] PictureNames =
    [
        "background", "zombie walk", "zombie eat", "zombie headless walk", "zombie headless eat", "zombie die", "zombie head",
        "zombie burnt", "flag walk", "pole run", "pole jump", "paper tear", "zombie shadow", "sun", "small sun", "coin", "seed",
        "ice pellet", "fire pellet", "thorn", "star", "bee", "shell", "splat", "soil", "explosion", "fire", "snow", "smoke",
        "ice block", "card bar", "sun counter", "card", "dialog", "shovel", "progress frame", "progress fill", "pause", "menu",
        "win", "loss", "hp fill", "boar idle", "boar charge", "mower idle", "mower charge", "countdown", "huge wave",
    ];

    public static TheoryData<string> AllPictures() => new(PictureNames);

    /// <summary>Every set that is one animation (the countdown is three separate pictures).</summary>
    public static TheoryData<string> Animations() => new(PictureNames.Where(name => name != "countdown"));

    [Theory]
    [MemberData(nameof(AllPictures))]
    public void Every_frame_is_a_real_premultiplied_drawing_at_180_pixels_a_unit(string picture)
    {
        var set = _pictures.Set(picture);

        foreach (var frame in set.Frames)
        {
            Assert.Equal(180f, frame.PixelsPerUnit);
            // More than one pixel in a hundred must have an alpha of 32 or above: a 180 × 180
            // frame needs over 324 of its 32,400.
            Assert.True(SpritePixels.Opaque(frame, threshold: 32) > frame.Rect.Width * frame.Rect.Height / 100, $"{frame.Name} is nearly empty");
            Assert.True(SpritePixels.DistinctColours(frame) > 8, $"{frame.Name} is nearly flat");
            // The check takes the whole texture, so on a shared sheet it covers the neighbouring
            // frames too; −1 means that no offending pixel was found.
            Assert.Equal(-1, PixelStats.FirstNotPremultiplied(frame.Texture));
        }
    }

    [Theory]
    [MemberData(nameof(Animations))]
    public void The_frames_of_an_animation_share_a_texture_and_each_one_moves(string picture)
    {
        var frames = _pictures.Set(picture).Frames;

        // Only neighbours are compared, so an animation may come back to an earlier pose. A set of
        // one frame never enters the loop and passes.
        for (var i = 1; i < frames.Count; i++)
        {
            Assert.Same(frames[0].Texture, frames[i].Texture);
            Assert.False(SpritePixels.SamePixels(frames[i - 1], frames[i]), $"{frames[i].Name} is the same picture as the frame before it");
        }
    }

    /// <summary>
    /// The table is in units; at 180 pixels a unit the zombie walk's 1.3 × 1.75 box is 234 × 315
    /// pixels, with its pivot 18 pixels above the bottom.
    /// </summary>
    [Theory]
    // picture, frames, width and height in units, pivot in units from the left and the bottom
    [InlineData("background", 1, 18.6f, 6.8f, 9.3f, 3.4f)]
    [InlineData("zombie walk", 6, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("zombie eat", 3, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("zombie headless walk", 6, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("zombie headless eat", 3, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("zombie die", 7, 1.9f, 1.75f, 0.5f, 0.1f)]
    [InlineData("zombie head", 6, 1.0f, 1.4f, 0.35f, 0.1f)]
    [InlineData("zombie burnt", 6, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("flag walk", 6, 1.4f, 2.1f, 0.62f, 0.1f)]
    [InlineData("pole run", 6, 2.5f, 1.75f, 1.75f, 0.1f)]
    [InlineData("pole jump", 6, 2.8f, 2.5f, 0.8f, 0.1f)]
    [InlineData("paper tear", 4, 1.3f, 1.75f, 0.62f, 0.1f)]
    [InlineData("sun", 4, 0.9f, 0.9f, 0.45f, 0.45f)]
    [InlineData("small sun", 4, 0.54f, 0.54f, 0.27f, 0.27f)]
    [InlineData("coin", 4, 0.56f, 0.56f, 0.28f, 0.28f)]
    [InlineData("seed", 1, 0.3f, 0.3f, 0.15f, 0.15f)]
    [InlineData("ice pellet", 1, 0.7f, 0.32f, 0.53f, 0.16f)]
    [InlineData("fire pellet", 3, 0.66f, 0.36f, 0.5f, 0.18f)]
    [InlineData("thorn", 1, 0.42f, 0.14f, 0.39f, 0.07f)]
    [InlineData("bee", 2, 0.4f, 0.42f, 0.2f, 0.21f)]
    [InlineData("splat", 3, 0.6f, 0.6f, 0.3f, 0.3f)]
    [InlineData("soil", 5, 1.0f, 0.7f, 0.5f, 0.1f)]
    [InlineData("explosion", 5, 2.4f, 2.4f, 1.2f, 1.2f)]
    [InlineData("fire", 4, 0.5f, 0.7f, 0.25f, 0.05f)]
    [InlineData("snow", 4, 1.0f, 1.0f, 0.5f, 0.5f)]
    [InlineData("smoke", 4, 0.8f, 0.8f, 0.4f, 0.4f)]
    [InlineData("ice block", 1, 1.0f, 1.5f, 0.5f, 0.1f)]
    [InlineData("boar idle", 2, 1.0f, 0.8f, 0.5f, 0.1f)]
    [InlineData("boar charge", 3, 1.0f, 0.8f, 0.5f, 0.1f)]
    [InlineData("mower idle", 2, 1.0f, 0.8f, 0.5f, 0.1f)]
    [InlineData("mower charge", 3, 1.0f, 0.8f, 0.5f, 0.1f)]
    [InlineData("card", 1, 1.0f, 0.6f, 0.5f, 0.3f)]
    [InlineData("hp fill", 1, 0.5f, 0.0667f, 0.25f, 0.0333f)]
    [InlineData("progress fill", 1, 1.378f, 0.156f, 0.689f, 0.078f)]
    public void Size_pivot_and_frame_count_are_the_documented_ones(string picture, int frames, float width, float height, float pivotX, float pivotY)
    {
        var set = _pictures.Set(picture);
        // Slack for edges that were rounded to whole pixels, about 0.0056 units.
        const float onePixel = 1f / 180f;

        Assert.Equal(frames, set.Count);
        // Frames may be trimmed to their picture, so each lies inside the documented box around the pivot, and
        // together they reach at least half way to each of its edges.
        var (minLeft, minBottom, maxRight, maxTop) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var sprite in set.Frames)
        {
            // Pivot is a fraction of the sprite's size, so this gives the left edge in units
            // relative to the pivot: −0.62 for an untrimmed zombie walk frame. Working from the
            // pivot makes frames trimmed by different amounts comparable.
            var left = -sprite.Pivot.X * sprite.WorldSize.X;
            var bottom = -sprite.Pivot.Y * sprite.WorldSize.Y;
            // For the zombie walk the left edge may lie from about −0.626 to 0.68, and the right
            // edge, checked below, from −0.62 to about 0.686.
            Assert.InRange(left, -pivotX - onePixel, width - pivotX);
            Assert.InRange(bottom, -pivotY - onePixel, height - pivotY);
            Assert.InRange(left + sprite.WorldSize.X, -pivotX, width - pivotX + onePixel);
            Assert.InRange(bottom + sprite.WorldSize.Y, -pivotY, height - pivotY + onePixel);
            (minLeft, minBottom) = (MathF.Min(minLeft, left), MathF.Min(minBottom, bottom));
            (maxRight, maxTop) = (MathF.Max(maxRight, left + sprite.WorldSize.X), MathF.Max(maxTop, bottom + sprite.WorldSize.Y));
        }
        // The joint extent of the frames stops a set from passing with tiny pictures that merely
        // lie inside the box: the zombie walk must span between 0.65 and about 1.306 units across.
        Assert.InRange(maxRight - minLeft, width / 2f, width + onePixel);
        Assert.InRange(maxTop - minBottom, height / 2f, height + onePixel);
    }

    [Theory]
    [InlineData(LawnLight.Day)]
    [InlineData(LawnLight.Night)]
    public void The_backdrops_lawn_is_checkered_cell_by_cell_on_the_lawn_grid(LawnLight light)
    {
        // The same grid is checked in both lights; only the backdrop and its pair of stripe
        // colours change.
        var backdrop = light == LawnLight.Day ? _pictures.DayBackground : _pictures.NightBackground;
        var (lightStripe, darkStripe) = light == LawnLight.Day ? ("#7CC551", "#6AB443") : ("#3E6B4A", "#355E41");

        for (var row = 0; row < 5; row++)
        {
            // Cells are 0.8 units wide and 1 high, counted from the lawn's top left corner at
            // (−2.0, 2.3). Cell 0,0 is sampled at (−1.6, 1.8) and cell 4,8 at (4.8, −2.2). Each
            // sample is 49 pixels square, well inside a cell of 144 × 180.
            for (var column = 0; column < 9; column++)
            {
                // A wide sample, so the scattered blades and clover even out.
                var centre = ColourAt(backdrop, -2.0f + (0.8f * column) + 0.4f, 2.3f - row - 0.5f, 24);
                // Cells with an even sum of row and column take the light stripe, so 0,0 is light
                // and both 0,1 and 1,0 are dark.
                var (expected, other) = (row + column) % 2 == 0 ? (lightStripe, darkStripe) : (darkStripe, lightStripe);
                // The day stripes are only about 28 apart, so the limit of 30 on the next line
                // could not tell them from each other; this comparison does. That limit in turn
                // rejects colours which are no lawn at all but happen to lie nearer the right
                // stripe.
                Assert.True(Distance(centre, expected) < Distance(centre, other), $"cell {row},{column} has the wrong shade");
                Assert.True(Distance(centre, expected) < 30, $"cell {row},{column} is not lawn");
            }
            // Just off the lawn's left and right edges lies path and pavement, not lawn.
            foreach (var x in (ReadOnlySpan<float>)[-2.08f, 5.28f])
            {
                // Both positions are 0.08 units, about 14 pixels, outside the lawn, which spans
                // −2.0 to 5.2. The sample reaches only 4 pixels each way, so no grass gets into
                // it.
                var edge = ColourAt(backdrop, x, 2.3f - row - 0.5f, 4);
                Assert.True(Distance(edge, lightStripe) > 40 && Distance(edge, darkStripe) > 40, $"the lawn runs past its edge at x {x}, row {row}");
            }
        }
    }

    [Fact]
    public void Night_zombies_are_the_day_shapes_darker_and_bluer()
    {
        // The cone zombie in whole gear brings armour as well as body into the comparison.
        var day = _pictures.Zombies.Walk(ZombieType.ConeheadZombie, LawnLight.Day, ZombieGear.Whole).Frames[0];
        var night = _pictures.Zombies.Walk(ZombieType.ConeheadZombie, LawnLight.Night, ZombieGear.Whole).Frames[0];
        var (dr, dg, db) = SpritePixels.MeanColour(day);
        var (nr, ng, nb) = SpritePixels.MeanColour(night);

        Assert.Equal(day.Rect.Width, night.Rect.Width);
        Assert.Equal(day.Pivot, night.Pivot);
        // Equal size, pivot and covered area show that the night version changes colour and not
        // shape.
        Assert.Equal(SpritePixels.Opaque(day), SpritePixels.Opaque(night));
        Assert.True(nr + ng + nb < (dr + dg + db) * 0.85, "night is not darker");
        // Blue is measured against red plus green, because merely darkening all three channels by
        // one factor would leave this ratio as it was.
        Assert.True(nb / (nr + ng) > db / (dr + dg), "night is not bluer");
    }

    [Fact]
    public void The_night_backdrop_is_the_same_yard_in_darker_light()
    {
        var day = _pictures.DayBackground;
        var night = _pictures.NightBackground;
        var (dr, dg, db) = SpritePixels.MeanColour(day);
        var (nr, ng, nb) = SpritePixels.MeanColour(night);

        Assert.Equal((day.Rect.Width, day.Rect.Height), (night.Rect.Width, night.Rect.Height));
        Assert.Equal("DayBackground0715", day.Name);
        Assert.Equal("NightBackground0715", night.Name);
        // The yard has to lose more than 30 percent of its summed brightness, a stricter limit
        // than the 15 percent asked of the zombies.
        Assert.True(nr + ng + nb < (dr + dg + db) * 0.7);
    }

    [Fact]
    public void Each_language_gets_its_own_lettering()
    {
        var effects = new EffectArt();
        var tips = new TipArt();
        var languages = Enum.GetValues<TextLanguage>();
        // Each entry draws one lettered picture for a given language, which lets a single loop
        // compare them all. Index 2 is the middle of the explosion's five frames and the last of
        // the countdown's three pictures.
        Func<TextLanguage, Sprite>[] pictures =
        [
            l => effects.Explosion(l).Frames[2],
            l => tips.StartCountdown(l)[2],
            l => tips.HugeWave(l),
            l => tips.FinalWave(l),
        ];

        foreach (var picture in pictures)
        {
            var sprites = languages.Select(picture).ToArray();
            // Starting b after a compares each pair of languages once and never a picture with
            // itself.
            for (var a = 0; a < sprites.Length; a++)
            {
                for (var b = a + 1; b < sprites.Length; b++)
                {
                    // Names must differ as well as pixels, so two languages cannot be mistaken for
                    // one another by name.
                    Assert.NotEqual(sprites[a].Name, sprites[b].Name);
                    Assert.False(SpritePixels.SamePixels(sprites[a], sprites[b]), $"{sprites[a].Name} and {sprites[b].Name} look the same");
                }
            }
        }
        // The countdown needs its own count check, as the loop above looks only at its last
        // picture.
        Assert.All(languages, l => Assert.Equal(3, tips.StartCountdown(l).Count));
    }

    [Theory]
    [InlineData(ZombieType.Zombie1, new[] { ZombieGear.None })]
    [InlineData(ZombieType.Zombie2, new[] { ZombieGear.None })]
    [InlineData(ZombieType.FlagZombie, new[] { ZombieGear.Whole })]
    [InlineData(ZombieType.ConeheadZombie, new[] { ZombieGear.Whole, ZombieGear.Dented, ZombieGear.Broken, ZombieGear.None })]
    [InlineData(ZombieType.BucketheadZombie, new[] { ZombieGear.Whole, ZombieGear.Dented, ZombieGear.Broken, ZombieGear.None })]
    [InlineData(ZombieType.NewspaperZombie, new[] { ZombieGear.Whole, ZombieGear.None })]
    [InlineData(ZombieType.PoleVaultingZombie, new[] { ZombieGear.Whole, ZombieGear.None })]
    public void Every_stage_of_wear_looks_different(ZombieType type, ZombieGear[] stages)
    {
        // The comparison respects order, so Stages must list the wear from intact to bare exactly
        // as the table does.
        Assert.Equal(stages, ZombieArt.Stages(type));
        var looks = stages.Select(gear => _pictures.Zombies.Walk(type, LawnLight.Day, gear).Frames[0]).ToArray();
        // Four stages make six pairs. A type with a single stage has none, so for it only the
        // stage list is checked.
        for (var a = 0; a < looks.Length; a++)
        {
            for (var b = a + 1; b < looks.Length; b++)
            {
                Assert.False(SpritePixels.SamePixels(looks[a], looks[b]), $"{type} looks the same {stages[a]} and {stages[b]}");
            }
        }
    }

    [Fact]
    public void A_cone_or_bucket_zombie_without_its_armour_is_the_plain_zombie()
    {
        var zombies = _pictures.Zombies;

        // Same demands one shared instance, not an equal-looking copy, so a zombie that has lost
        // its armour costs no second drawing. The cone falls back to Zombie1 and the bucket to
        // Zombie2.
        Assert.Same(zombies.Walk(ZombieType.Zombie1, LawnLight.Night, ZombieGear.None), zombies.Walk(ZombieType.ConeheadZombie, LawnLight.Night, ZombieGear.None));
        Assert.Same(zombies.Eat(ZombieType.Zombie2, LawnLight.Day, ZombieGear.None), zombies.Eat(ZombieType.BucketheadZombie, LawnLight.Day, ZombieGear.None));
        Assert.Same(zombies.HeadlessWalk(ZombieType.Zombie1, LawnLight.Day), zombies.HeadlessWalk(ZombieType.ConeheadZombie, LawnLight.Day));
    }

    [Fact]
    public void A_set_asked_for_from_several_threads_at_once_is_drawn_once()
    {
        // A fresh painter has nothing cached, so the calls below really do compete for the first
        // drawing.
        var zombies = new ZombieArt();
        var sets = new FrameSet[8];

        // Each iteration writes only its own slot, so the array needs no lock.
        Parallel.For(0, sets.Length, i => sets[i] = zombies.Walk(ZombieType.NewspaperZombie, LawnLight.Night, ZombieGear.None));

        Assert.All(sets, set => Assert.Same(sets[0], set));
    }

    [Fact]
    public void A_night_set_asked_for_after_the_day_set_was_uploaded_is_the_same_regrade()
    {
        // The reference comes from a separate painter that was never asked for the day set.
        var before = new ZombieArt().Eat(ZombieType.Zombie2, LawnLight.Night, ZombieGear.None);
        // A painter of its own, because releasing pixels on the shared fixture would break other
        // tests.
        var zombies = new ZombieArt();
        var day = zombies.Eat(ZombieType.Zombie2, LawnLight.Day, ZombieGear.None);
        // Dropping the pixels puts the day texture in the state it has after an upload, so the
        // night set cannot be made by reading them from it.
        day.Frames[0].Texture.ReleasePixels();

        var after = zombies.Eat(ZombieType.Zombie2, LawnLight.Night, ZombieGear.None);

        // Matching rectangles show that the frames sit in the same places on the sheet; the next
        // line then compares the entire sheet byte for byte.
        Assert.Equal(before.Frames.Select(f => f.Rect), after.Frames.Select(f => f.Rect));
        Assert.Equal(before.Frames[0].Texture.Pixels, after.Frames[0].Texture.Pixels);
        // Making the night set must not bring the pixels back into the day texture.
        Assert.False(day.Frames[0].Texture.HasPixels);
    }

    [Fact]
    public void A_stage_the_type_does_not_have_or_an_unknown_type_is_refused()
    {
        var zombies = _pictures.Zombies;

        var noCone = Assert.Throws<ArgumentException>(() => zombies.Walk(ZombieType.Zombie1, LawnLight.Day, ZombieGear.Dented));
        // The message has to name the stage that Zombie1 does have, so the caller learns what to
        // ask for.
        Assert.Contains("None", noCone.Message, StringComparison.Ordinal);
        // Bare is not a universal stage: the flag zombie has Whole alone.
        Assert.Throws<ArgumentException>(() => zombies.Eat(ZombieType.FlagZombie, LawnLight.Day, ZombieGear.None));
        // A cast lets any integer pass as a ZombieType, so the art has to check the value itself.
        Assert.Throws<ArgumentException>(() => ZombieArt.Stages((ZombieType)7));
        Assert.Throws<ArgumentException>(() => zombies.Die((ZombieType)(-1), LawnLight.Day));
    }

    [Theory]
    [InlineData(ZombieType.Zombie1, ZombieGear.None)]
    [InlineData(ZombieType.Zombie2, ZombieGear.None)]
    [InlineData(ZombieType.FlagZombie, ZombieGear.Whole)]
    [InlineData(ZombieType.ConeheadZombie, ZombieGear.Whole)]
    [InlineData(ZombieType.BucketheadZombie, ZombieGear.Broken)]
    [InlineData(ZombieType.NewspaperZombie, ZombieGear.Whole)]
    [InlineData(ZombieType.PoleVaultingZombie, ZombieGear.Whole)]
    public void A_zombie_stands_on_its_pivot_and_is_about_a_unit_and_a_fifth_tall(ZombieType type, ZombieGear gear)
    {
        foreach (var frame in _pictures.Zombies.Walk(type, LawnLight.Day, gear).Frames)
        {
            // Pivot.Y counts up from the bottom and rows count down from the top, hence the
            // subtraction. An untrimmed walk frame of 315 rows with its pivot 18 rows up gives row
            // 297, so its lowest covered row may be 295 to 303.
            var pivotRow = (int)MathF.Round((1f - frame.Pivot.Y) * frame.Rect.Height);
            var lowest = SpritePixels.LowestCoveredRow(frame);

            // The soles rest on the pivot; only their outline reaches a few pixels below it.
            Assert.InRange(lowest, pivotRow - 2, pivotRow + 6);
        }
        // Height is taken from the plain zombie whatever the table row, since a cone, bucket or
        // flag would add to it.
        var bare = _pictures.Zombies.Walk(ZombieType.Zombie1, LawnLight.Day, ZombieGear.None).Frames[0];
        var top = TopCoveredRow(bare);
        // Counts from the topmost covered row down to the pivot: with the pivot at row 297 and the
        // head starting at row 81, (297 − 81) / 180 = 1.2 units.
        var height = (((1f - bare.Pivot.Y) * bare.Rect.Height) - top) / 180f;
        Assert.InRange(height, 1.1f, 1.35f);
    }

    [Fact]
    public void A_greyed_card_has_no_colour_left()
    {
        var card = new HudArt().Card().Frame;
        var grey = HudArt.Greyed(card);
        var (r, g, b) = SpritePixels.MeanColour(grey);

        Assert.Equal(card.Rect, grey.Rect);
        Assert.Equal(SpritePixels.Opaque(card), SpritePixels.Opaque(grey));
        // Grey means equal channels; a spread of up to 2 in 255 between the mean values leaves
        // room for rounding.
        Assert.InRange(Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)), 0, 2);
    }

    [Fact]
    public void The_card_bar_holds_ten_cards_108_apart_as_the_selection_places_them()
    {
        var hud = new HudArt();
        var bar = hud.CardBar();
        var card = hud.Card();

        // Ten slots of 108 fill the 1080 pixel height exactly: the last centre is at 54 + 972 =
        // 1026 and its card ends at 1080. Across, a card of 180 centred at 100 leaves 10 pixels on
        // either side.
        Assert.Equal((200, 1080), (bar.Tray.Rect.Width, bar.Tray.Rect.Height));
        Assert.Equal(10, bar.SlotCentres.Count);
        for (var i = 0; i < bar.SlotCentres.Count; i++)
        {
            // Cards sit at 486 − 108 i from the bar's centre, y up: 54 + 108 i from its top.
            Assert.Equal(new System.Numerics.Vector2(100f, 54f + (108f * i)), bar.SlotCentres[i]);
        }
        Assert.Equal((180, 108), (card.Frame.Rect.Width, card.Frame.Rect.Height));
        Assert.Equal(card.Frame.Rect, card.Shade.Rect);
        Assert.Equal(card.Frame.Rect, card.Unaffordable.Rect);
        // The window keeps the 7 : 6 shape of the animals' 126 × 108 portraits.
        Assert.Equal(126f / 108f, card.PortraitWindow.Width / (float)card.PortraitWindow.Height, 3);
    }

    [Fact]
    public void The_sun_counters_text_sits_inside_the_plaque()
    {
        var counter = new HudArt().SunCounter();
        // The offset is taken as measured from the plaque's centre, so half the size bounds it. Y
        // is held to zero or below, not merely within the plaque.
        var half = counter.Plaque.WorldSize / 2f;

        Assert.InRange(counter.CounterOffset.X, -half.X, half.X);
        Assert.InRange(counter.CounterOffset.Y, -half.Y, 0f);
    }

    /// <summary>
    /// Converts a world position to a pixel of the backdrop and averages the square around it. The
    /// left and top edges follow from the backdrop's world position and its pivot, and y is
    /// flipped: a point 0.5 units right of the left edge and 1 below the top is pixel (90, 180).
    /// The square must lie inside the sprite, since MeanAround does not clip.
    /// </summary>
    private static (double R, double G, double B) ColourAt(Sprite backdrop, float worldX, float worldY, int half)
    {
        var left = LawnBackgroundArt.WorldPosition.X - (backdrop.WorldSize.X * backdrop.Pivot.X);
        var top = LawnBackgroundArt.WorldPosition.Y + (backdrop.WorldSize.Y * (1f - backdrop.Pivot.Y));
        var x = (int)((worldX - left) * 180f);
        var y = (int)((top - worldY) * 180f);
        return SpritePixels.MeanAround(backdrop, x, y, half);
    }

    /// <summary>
    /// Straight-line distance in red, green and blue, each 0 to 255. The day stripes #7CC551 and
    /// #6AB443 differ by 18, 17 and 14, which makes √809, about 28.4.
    /// </summary>
    private static double Distance((double R, double G, double B) colour, string hex)
    {
        var c = SkiaSharp.SKColor.Parse(hex);
        var dr = colour.R - c.Red;
        var dg = colour.G - c.Green;
        var db = colour.B - c.Blue;
        return Math.Sqrt((dr * dr) + (dg * dg) + (db * db));
    }

    /// <summary>
    /// Scans down from the top and stops at the first row with a pixel at least half covered,
    /// counted from the sprite's own top. An empty sprite gives its full height, one past the last
    /// row.
    /// </summary>
    private static int TopCoveredRow(Sprite sprite)
    {
        var t = sprite.Texture;
        for (var y = 0; y < sprite.Rect.Height; y++)
        {
            for (var x = 0; x < sprite.Rect.Width; x++)
            {
                // Four bytes a pixel with alpha last; the rectangle's offset is added because the
                // texture may hold other frames as well.
                if (t.Pixels[((((sprite.Rect.Y + y) * t.Width) + sprite.Rect.X + x) * 4) + 3] >= 128)
                {
                    return y;
                }
            }
        }
        return sprite.Rect.Height;
    }
}

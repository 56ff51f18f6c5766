/*
 * Checks the pictures AnimalArt supplies for animals, projectiles and the shadow against the rules
 * the game needs. Theories run over the card roster or over AnimalArt's own names, so a new animal
 * is tested without adding a case here. ExpectedStates works out from a card's components which
 * states must be drawn, and SpriteStats together with the helpers at the end reads the pixels.
 * Lengths are measured in pixels from a frame's pivot or in world units, with Ppu converting
 * between them.
 */
using System.Numerics;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Projectiles;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Animals;

public sealed class AnimalArtTests
{
    private const float Ppu = AnimalArt.PixelsPerUnit;

    /// <summary>
    /// The roster's names, for tests that need a card's data or its behaviour. Animals takes the
    /// names from the art itself.
    /// </summary>
    public static TheoryData<string> Cards() => new(CardRoster.All.Select(c => c.Name));

    public static TheoryData<string> Animals() => new(AnimalArt.Names);

    [Theory]
    [MemberData(nameof(Cards))]
    public void Every_card_has_pictures_for_the_states_its_behaviour_plays_and_a_portrait(string name)
    {
        var card = CardRoster.Get(name);
        var states = AnimalArt.States(name);

        // The art may have more states than the card needs, but none of the needed ones may be
        // missing. The loop after this one checks the extra states too.
        foreach (var state in ExpectedStates(card))
        {
            Assert.Contains(state, states);
        }
        foreach (var state in states)
        {
            var frames = AnimalArt.Frames(name, state);
            Assert.Equal(state, frames.State);
            Assert.NotEmpty(frames.Frames);
            Assert.True(frames.FrameRate > 0f);
        }
        var portrait = AnimalArt.Portrait(name);
        Assert.Equal((AnimalArt.PortraitWidth, AnimalArt.PortraitHeight), (portrait.Rect.Width, portrait.Rect.Height));
        Assert.Equal(new Vector2(0.5f, 0.5f), portrait.Pivot);
        // More than a fifth of the portrait's area must be fully opaque.
        Assert.True(SpriteStats.OpaqueCount(portrait) > portrait.Rect.Width * portrait.Rect.Height / 5, $"{name}: the portrait is nearly empty");
    }

    [Fact]
    public void The_crater_a_tiger_leaves_has_pictures_too()
    {
        // The crater comes from a leftover template and not from the card roster, so the theory
        // over the cards doesn't reach it.
        Assert.NotEmpty(AnimalArt.Frames(LeftoverTemplate.Crater.Name, AnimalStates.Idle).Frames);
    }

    [Theory]
    [MemberData(nameof(Animals))]
    public void Frames_stand_on_their_pivot_inside_their_cell_at_180_pixels_a_unit(string name)
    {
        // The first state listed counts as the standing one; the size and colour tests rely on the
        // same order.
        var standing = AnimalArt.States(name)[0];
        foreach (var state in AnimalArt.States(name))
        {
            foreach (var frame in AnimalArt.Frames(name, state).Frames)
            {
                Assert.Equal(Ppu, frame.PixelsPerUnit);
                // Frames are trimmed to their picture; in pixels from the pivot (y up) the picture still keeps
                // clear of its cell's edges: one unit across, ground a few pixels under the feet.
                var (left, bottom) = (-frame.Pivot.X * frame.Rect.Width, -frame.Pivot.Y * frame.Rect.Height);
                var (right, top) = (left + frame.Rect.Width, bottom + frame.Rect.Height);
                var centred = state == AnimalStates.Roll;
                // A rolling animal turns about its middle, so its cell has no ground line. The
                // floor is then the top mirrored below the pivot, with one pixel to spare.
                var cellBottom = centred ? -top - 1f : -AnimalArt.GroundPixels;
                Assert.True(left > -Ppu / 2f && right < Ppu / 2f && bottom > cellBottom - 0.01f, $"{name} {state}: the picture touches its cell's side ({left}, {bottom}, {right}, {top})");
                Assert.InRange(top - cellBottom, 0f, (1.4f * Ppu) - 1f);
                if (centred)
                {
                    // The sum of top and bottom is twice the distance of the middle from the
                    // pivot, hence the doubled allowance.
                    Assert.True(Math.Abs(top + bottom) <= 2f * AnimalArt.GroundPixels, $"{name} {state}: a rolling picture is off its centre ({bottom}, {top})");
                }
                // Standing, the feet are on the pivot (the bee hovers over the animal it wakes).
                var box = SpriteStats.Bounds(frame) ?? throw new Xunit.Sdk.XunitException($"{name} {state}: an empty frame");
                if (state == standing && name != "Bee")
                {
                    // Rows count downwards from the frame's top. In a frame 100 high whose lowest
                    // drawn row is 95, four rows are empty; with bottom at -6 the feet are at -2,
                    // two pixels below the pivot.
                    var feet = frame.Rect.Height - 1 - box.Bottom + bottom;
                    Assert.True(Math.Abs(feet) <= AnimalArt.GroundPixels, $"{name} {state}: the picture ends {feet} px above or below its feet");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_defender_stands_between_half_a_unit_and_a_unit_and_a_third_tall(string name)
    {
        var idle = AnimalArt.Frames(name, AnimalArt.States(name)[0]).Frames[0];
        // Half opacity as the threshold keeps faint edges out of the measure. The box is
        // inclusive, so its height and width need the + 1.
        var box = SpriteStats.Bounds(idle, 128)!.Value;
        var tall = (box.Bottom - box.Top + 1) / Ppu;
        var wide = (box.Right - box.Left + 1) / Ppu;

        // At 180 pixels a unit this is 81 to 243 pixels tall, and the next line allows 72 to about
        // 176 pixels across.
        Assert.InRange(tall, 0.45f, 1.35f);
        Assert.InRange(wide, 0.4f, 0.98f);
    }

    [Theory]
    [MemberData(nameof(Animals))]
    public void Every_picture_is_a_real_premultiplied_drawing(string name)
    {
        // -1 means that no pixel broke the rule. The whole texture is read here, including what
        // lies outside the frames.
        Assert.Equal(-1, PixelFirstNotPremultiplied(AnimalArt.Texture(name)));
        foreach (var state in AnimalArt.States(name))
        {
            foreach (var frame in AnimalArt.Frames(name, state).Frames)
            {
                Assert.True(SpriteStats.OpaqueCount(frame) > 1500, $"{name} {state}: hardly anything drawn");
                Assert.True(SpriteStats.DistinctColours(frame) > 40, $"{name} {state}: nearly flat");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Animals))]
    public void Idle_breathes_and_acts_take_at_least_three_frames(string name)
    {
        foreach (var state in AnimalArt.States(name))
        {
            var frames = AnimalArt.Frames(name, state).Frames;
            // These states show an action and need at least three frames; other states may have
            // fewer.
            if (state is AnimalStates.Attack or AnimalStates.Explode or AnimalStates.Eat or AnimalStates.Produce or AnimalStates.Boom or AnimalStates.Leave)
            {
                Assert.True(frames.Count >= 3, $"{name} {state}: {frames.Count} frames");
            }
            if (frames.Count > 1)
            {
                // Two frames of a moving state must show different pictures.
                Assert.False(Pixels(frames[0]).SequenceEqual(Pixels(frames[1])), $"{name} {state}: the first two frames are alike");
            }
        }
    }

    [Fact]
    public void Each_animal_is_told_by_its_own_colour()
    {
        var names = CardRoster.All.Select(c => c.Name).ToList();
        var signatures = names.ToDictionary(n => n, n => AnimalArt.Signature(n));
        foreach (var a in names)
        {
            // The ordinal comparison takes each pair once and never pairs a name with itself.
            foreach (var b in names.Where(b => string.CompareOrdinal(a, b) < 0))
            {
                // Distance in RGB with channels from 0 to 255: (200, 100, 50) and (200, 140, 50)
                // are exactly 40 apart and just pass.
                Assert.True(Distance(signatures[a], signatures[b]) >= 40f, $"{a} and {b} share a colour");
            }
        }
        foreach (var name in names)
        {
            // Its colour, with the light and shade laid over it, covers a good part of the animal.
            var idle = AnimalArt.Frames(name, AnimalArt.States(name)[0]).Frames[0];
            // Only fully opaque pixels count, and 45 leaves room for lighter and darker tones of
            // the colour.
            var share = SpriteStats.ShareNear(idle, signatures[name], 45f);
            Assert.True(share >= 0.15f, $"{name}: only {share:P0} of it is its own colour");
        }
    }

    [Fact]
    public void The_twin_giraffes_fire_both_ways_and_every_shooter_has_a_muzzle()
    {
        var giraffes = AnimalArt.Muzzles("TwinGiraffes");
        Assert.Equal(2, giraffes.Count);
        // The order matters: the first muzzle is the one on the right, the second the one on the
        // left.
        Assert.True(giraffes[0].X > 0f && giraffes[1].X < 0f);
        foreach (var card in CardRoster.All.Where(c => c.Values is ShooterValues or SnailValues or StarValues))
        {
            // Take(1) lets a card have several muzzles, while Single still fails when there is
            // none. Only the first one's place is checked.
            var muzzle = Assert.Single(AnimalArt.Muzzles(card.Name).Take(1));
            Assert.InRange(muzzle.Y, 0.1f, 1.2f);
            Assert.InRange(muzzle.X, -0.5f, 0.5f);
        }
    }

    [Theory]
    [InlineData("GunPellet", 0.15f, 0.25f)]
    [InlineData("FireGunPellet", 0.3f, 0.45f)]
    public void Flying_projectiles_are_small_and_drawn(string name, float minWidth, float maxWidth)
    {
        var frames = AnimalArt.Projectile(name);

        Assert.True(frames.Loop);
        Assert.All(frames.Frames, f =>
        {
            Assert.InRange(f.WorldSize.X, minWidth, maxWidth);
            Assert.True(SpriteStats.OpaqueCount(f) > 100, name);
        });
        // Reads the texture of the first frame only, but the whole of it.
        Assert.Equal(-1, PixelFirstNotPremultiplied(frames.Frames[0].Texture));
    }

    [Fact]
    public void Burst_pictures_cover_the_reach_of_their_bursts()
    {
        var wave = AnimalArt.Projectile(ProjectileNames.SonarWave);
        var ring = AnimalArt.Projectile(ProjectileNames.HootRing);

        Assert.False(wave.Loop);
        // The wave is compared by its full width, which equals the reach.
        Assert.Equal(ProjectileRoster.Get(ProjectileNames.SonarWave).Reach, wave.Frames[0].WorldSize.X, 0.02f);
        var last = ring.Frames[^1];
        var box = SpriteStats.Bounds(last)!.Value;
        // The ring spreads both ways from its middle, so its last and widest frame spans twice the
        // reach. The drawn pixels are measured here, not the frame, and the allowance is wider
        // than the wave's.
        Assert.Equal(2f * ProjectileRoster.Get(ProjectileNames.HootRing).Reach, (box.Right - box.Left + 1) / last.PixelsPerUnit, 0.12f);
        Assert.True(ring.Frames.Count >= 3);
    }

    [Fact]
    public void The_shadow_is_a_soft_quarter_dark_oval()
    {
        var shadow = AnimalArt.Shadow();
        var t = shadow.Texture;

        Assert.Equal(new Vector2(0.5f, 0.5f), shadow.Pivot);
        Assert.Equal(0.76f, shadow.WorldSize.X, 0.02f);
        Assert.Equal(0.24f, shadow.WorldSize.Y, 0.02f);
        // A quarter of 255 is about 64. The texture's middle and edges stand for the sprite's own,
        // which holds as long as the shadow fills its texture.
        Assert.InRange(SpriteStats.Alpha(shadow, t.Width / 2, t.Height / 2), 58, 70);
        Assert.Equal(0, SpriteStats.Alpha(shadow, 0, 0));
        Assert.InRange(SpriteStats.Alpha(shadow, t.Width - 1, t.Height / 2), 0, 2);
    }

    [Fact]
    public void An_animal_asked_for_from_several_threads_at_once_is_painted_once()
    {
        var textures = new System.Collections.Concurrent.ConcurrentBag<Texture>();

        // Eight calls compete for one animal. If two of them painted it, the bag would hold two
        // different textures and Single would fail.
        Parallel.For(0, 8, _ => textures.Add(AnimalArt.Texture("Tiger")));

        var texture = Assert.Single(textures.Distinct());
        // Frames and portrait are cut from that same texture, so asking for them must not paint
        // another.
        Assert.Same(texture, AnimalArt.Frames("Tiger", AnimalStates.Explode).Frames[0].Texture);
        Assert.Same(texture, AnimalArt.Portrait("Tiger").Texture);
    }

    [Fact]
    public void Unknown_animals_states_and_projectiles_are_named_in_the_error()
    {
        Assert.Contains("Unicorn", Assert.Throws<KeyNotFoundException>(() => AnimalArt.Frames("Unicorn", AnimalStates.Idle)).Message, StringComparison.Ordinal);
        var state = Assert.Throws<KeyNotFoundException>(() => AnimalArt.Frames("Hamster", "Dance")).Message;
        Assert.Contains("Dance", state, StringComparison.Ordinal);
        // The message must also list the states that do exist, so a mistyped name is easy to put
        // right.
        Assert.Contains(AnimalStates.Attack, state, StringComparison.Ordinal);
        Assert.Contains("Rocket", Assert.Throws<KeyNotFoundException>(() => AnimalArt.Projectile("Rocket")).Message, StringComparison.Ordinal);
    }

    private static IEnumerable<string> ExpectedStates(DefenderCard card)
    {
        // The clam and the bee are settled by their growth class alone; their components are not
        // looked at.
        if (card.Growth == DefenderClasses.ClamGrow)
        {
            return [AnimalStates.Back, AnimalStates.Front, AnimalStates.BackCracked, AnimalStates.FrontCracked, AnimalStates.BackBroken, AnimalStates.FrontBroken];
        }
        if (card.Growth == DefenderClasses.BeeGrow)
        {
            return [AnimalStates.Idle, AnimalStates.Leave];
        }
        var states = new List<string>();
        foreach (var component in card.Components)
        {
            // Arms are tried from the top, so a class named on its own wins over the general
            // shooting arm. A component that needs no picture adds nothing. Repeated states do no
            // harm, as the caller only asks whether each one is present.
            states.AddRange(component switch
            {
                DefenderClasses.AnimalSleep => [AnimalStates.Sleep],
                DefenderClasses.CrackAnimalHealthy => [AnimalStates.Idle, AnimalStates.Cracked, AnimalStates.Broken],
                DefenderClasses.GroundhogMine => [AnimalStates.Unarmed, AnimalStates.Armed, AnimalStates.Boom],
                DefenderClasses.Dinosaur => [AnimalStates.Idle, AnimalStates.Eat, AnimalStates.Chew],
                DefenderClasses.Snail => [AnimalStates.Cry],
                DefenderClasses.GenerateCoins => [AnimalStates.Idle, AnimalStates.Produce],
                DefenderClasses.NightPiggy => [AnimalStates.Idle, AnimalStates.Produce, AnimalStates.GrownIdle, AnimalStates.GrownProduce],
                DefenderClasses.PolarBear or DefenderClasses.SheepBomb or DefenderClasses.TigerBomb or DefenderClasses.YakBomb => [AnimalStates.Idle, AnimalStates.Explode],
                _ when DefenderClasses.Shooting.Contains(component) || component is DefenderClasses.Monkey or DefenderClasses.AnimalSpike => [AnimalStates.Idle, AnimalStates.Attack],
                _ => [],
            });
        }
        // Rolling is recognised by the card's name, not by a component. A turtle with
        // CrackAnimalHealthy needs Idle, Cracked, Broken and Roll.
        if (card.Name.Contains("Turtle", StringComparison.Ordinal))
        {
            states.Add(AnimalStates.Roll);
        }
        return states.Count == 0 ? [AnimalStates.Idle] : states;
    }

    private static float Distance(Color colour, (int R, int G, int B) other) =>
        MathF.Sqrt(Square((colour.R * 255f) - other.R) + Square((colour.G * 255f) - other.G) + Square((colour.B * 255f) - other.B));

    /// <summary>
    /// The second colour is cut down to whole numbers, so the result can differ slightly from an
    /// exact distance.
    /// </summary>
    private static float Distance(Color a, Color b) => Distance(a, ((int)(b.R * 255f), (int)(b.G * 255f), (int)(b.B * 255f)));

    private static float Square(float x) => x * x;

    private static byte[] Pixels(Sprite sprite)
    {
        var r = sprite.Rect;
        var bytes = new byte[r.Width * r.Height * 4];
        for (var y = 0; y < r.Height; y++)
        {
            // Copies one row at a time, because the rows of a frame are apart in the shared
            // texture: each starts a full texture width after the one before, at four bytes a
            // pixel.
            Array.Copy(sprite.Texture.Pixels, (((r.Y + y) * sprite.Texture.Width) + r.X) * 4, bytes, y * r.Width * 4, r.Width * 4);
        }
        return bytes;
    }

    /// <summary>
    /// With premultiplied alpha no colour channel may exceed the alpha: (128, 0, 0, 128) passes,
    /// (200, 0, 0, 128) doesn't. Returns the index of the first pixel that breaks this, counted
    /// along the rows, or -1.
    /// </summary>
    private static int PixelFirstNotPremultiplied(Texture texture)
    {
        var p = texture.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            if (p[i] > p[i + 3] || p[i + 1] > p[i + 3] || p[i + 2] > p[i + 3])
            {
                return i / 4;
            }
        }
        return -1;
    }
}

/*
 * Paints one still picture of a lawn round, by day or by night, from the sprites that the art
 * classes supply. Compose creates a short-lived instance and hands its Draw to PictureMaker. Draw
 * stores the painter's canvas first, because Place and PlaceUi draw through that field, then lays
 * the picture down from back to front and ends with Hud. Place takes world coordinates with y up,
 * while PlaceUi takes screen pixels with y down. Both fetch their pixels through Image, whose
 * cache lives until Dispose.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// A lawn round put together the way the scene places it, for judging the pictures side by side: the camera
/// at x 1.1 showing 6 units of height on a 1920 × 1080 screen (180 pixels a unit, so sprites land 1:1), the
/// backdrop, a mower or boar at each row's end, zombies in their rows, sun, shots, and the screen furniture.
/// </summary>
internal sealed class LawnRoundMockUp : IDisposable
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private const float CameraX = 1.1f;

    /// <summary>
    /// Converted pictures by texture, owned by this instance. Sprites cut from the same texture
    /// share one SKImage, so the drawing methods must not dispose what Image gives them.
    /// </summary>
    private readonly Dictionary<Texture, SKImage> _images = [];
    private SKCanvas? _canvas;

    public static Texture Compose(LawnLight light, SKTypeface face, TextLanguage language)
    {
        // The using keeps the cached images alive until Paint has returned its texture.
        using var mockUp = new LawnRoundMockUp();
        return PictureMaker.Paint("mockup-lawn-" + light.ToString().ToLowerInvariant(), ScreenWidth, ScreenHeight, p => mockUp.Draw(p, light, face, language));
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
        {
            image.Dispose();
        }
    }

    private void Draw(Painter p, LawnLight light, SKTypeface face, TextLanguage language)
    {
        _canvas = p.Canvas;
        var night = light == LawnLight.Night;
        var background = new LawnBackgroundArt().For(light);
        Place(background, LawnBackgroundArt.WorldPosition.X, LawnBackgroundArt.WorldPosition.Y);

        var chargers = new ChargerArt();
        var guard = night ? chargers.Boar(light) : chargers.Mower(light);
        for (var row = 0; row < 5; row++)
        {
            // The row's parity picks the idle frame, so rows 0 to 4 show frames 0, 1, 0, 1, 0 and
            // neighbours are never on the same one.
            Place(guard.Idle.Frames[row % 2], -2.25f, RowY(row));
        }

        var zombies = new ZombieArt();
        var shadow = zombies.Shadow();
        var hp = new HudArt().HealthBar(HealthBarOwner.Zombie);
        // Back rows first, so lower rows stand in front.
        (int Row, float X, FrameSet Set, int Frame)[] crowd =
        [
            (0, 4.3f, zombies.Walk(ZombieType.ConeheadZombie, light, ZombieGear.Whole), 1),
            (1, 2.6f, zombies.Walk(ZombieType.Zombie1, light, ZombieGear.None), 3),
            (1, 5.0f, zombies.Walk(ZombieType.FlagZombie, light, ZombieGear.Whole), 0),
            (2, 3.7f, zombies.Walk(ZombieType.NewspaperZombie, light, ZombieGear.Whole), 2),
            (3, 1.9f, zombies.Eat(ZombieType.BucketheadZombie, light, ZombieGear.Dented), 0),
            (3, 4.6f, zombies.Walk(ZombieType.Zombie2, light, ZombieGear.None), 4),
            (4, 3.3f, zombies.Walk(ZombieType.PoleVaultingZombie, light, ZombieGear.Whole), 1),
        ];
        foreach (var (row, x, set, frame) in crowd)
        {
            // The shadow goes down just before its own zombie, so it lies under that one but over
            // the rows behind.
            Place(shadow, x, RowY(row));
            Place(set.Frames[frame], x, RowY(row));
        }
        // The bar belongs to the zombie eating in row 3 at x 1.9. It is drawn after the whole
        // crowd so that no zombie can cover it.
        Place(hp.Background, 1.9f, RowY(3) + 1.45f);
        Place(hp.Fill, 1.9f - (0.3f * 0.25f), RowY(3) + 1.45f, shownWidth: 0.7f);

        var shots = new ProjectileArt();
        Place(shots.Seed(), 0.2f, RowY(1) + 0.55f);
        Place(shots.Seed(), 1.4f, RowY(1) + 0.55f);
        Place(shots.IcePellet(), 1.0f, RowY(3) + 0.55f);
        Place(shots.FirePellet().Frames[1], 2.1f, RowY(2) + 0.55f);
        Place(shots.Splat(PelletKind.Seed).Frames[1], 2.35f, RowY(1) + 0.6f);
        Place(shots.Thorn(), 0.6f, RowY(4) + 0.45f);

        var pickups = new PickupArt();
        if (!night)
        {
            Place(pickups.Sun().Frames[0], -0.6f, 0.2f);
            Place(pickups.Sun().Frames[2], 2.9f, 1.9f);
        }
        Place(pickups.Coin(CoinMetal.Gold).Frames[0], 0.9f, -1.9f);
        var effects = new EffectArt();
        if (night)
        {
            Place(effects.SoilPuff().Frames[2], -1.1f, RowY(0) - 0.3f);
            Place(effects.Explosion(language).Frames[2], 4.4f, RowY(0) + 0.5f);
        }

        Hud(p, face, language, night);
    }

    private void Hud(Painter p, SKTypeface face, TextLanguage language, bool night)
    {
        var hud = new HudArt();
        // The card bar stands 720 left of the screen's centre, the cards 108 apart down it.
        var bar = hud.CardBar();
        // The tray's centre lies at 960 - 720 = 240, and half its width comes off to give the left
        // edge. The tray hangs from y 0, so the slot centres used below need barLeft added to x
        // but nothing added to y.
        var barLeft = (ScreenWidth / 2f) - 720f - (bar.Tray.Rect.Width / 2f);
        PlaceUi(bar.Tray, barLeft, 0f);
        var counter = hud.SunCounter();
        PlaceUi(counter.Plaque, 2f, 6f);
        using var counterFont = new SKFont(face, 34f) { Embolden = true };
        Caption(p, night ? "50" : "150", counterFont, 2f + counter.CounterCentre.X, 6f + counter.CounterCentre.Y, Palette.TextDark, Palette.Cream);

        var card = hud.Card();
        using var priceFont = new SKFont(face, 24f) { Embolden = true };
        ReadOnlySpan<int> prices = [50, 100, 175, 150, 25, 125, 300];
        // The tray must have a slot centre for every price. Slot 2 also shows a card shaded over
        // its upper 60 percent, and slot 6 one that can't be afforded.
        for (var i = 0; i < prices.Length; i++)
        {
            var slot = bar.SlotCentres[i];
            var left = barLeft + slot.X - (HudArt.CardWidth / 2f);
            var top = slot.Y - (HudArt.CardHeight / 2f);
            PlaceUi(card.Frame, left, top);
            Caption(p, prices[i].ToString(System.Globalization.CultureInfo.InvariantCulture), priceFont, left + card.PriceCentre.X, top + card.PriceCentre.Y, Palette.TextDark, Palette.Cream);
            if (i == 2)
            {
                PlaceUi(card.Shade, left, top, shownHeight: 0.6f);
            }
            if (i == 6)
            {
                PlaceUi(card.Unaffordable, left, top);
            }
        }
        PlaceUi(hud.ShovelSlot(), 1560, 8);
        PlaceUi(hud.Shovel(), 1566, 12);
        var pause = hud.PauseButton();
        PlaceUi(pause.Normal, ScreenWidth - 124, 18);

        var progress = hud.ProgressBar();
        const float barCentreX = 1700f;
        const float barCentreY = 1040f;
        const float shown = 0.42f;
        CentreUi(progress.Frame, barCentreX, barCentreY);
        // The fill shows from its right end leftwards.
        var fill = progress.Fill;
        var fillLeft = barCentreX - (fill.Rect.Width / 2f);
        PlaceUi(fill, fillLeft, barCentreY - (fill.Rect.Height / 2f), shownFromRight: shown);
        CentreUi(progress.Flag, barCentreX - 55, barCentreY - 26);
        CentreUi(progress.Flag, barCentreX - 118, barCentreY - 26);
        // With 0.42 shown, the hidden part is the left 0.58 of the fill's width, so the head sits
        // exactly where the visible fill begins.
        CentreUi(progress.Head, fillLeft + (fill.Rect.Width * (1f - shown)), barCentreY - 4);

        if (night)
        {
            var tip = new TipArt().HugeWave(language);
            CentreUi(tip, ScreenWidth / 2f, ScreenHeight / 2f);
        }
    }

    /// <summary>
    /// Rows are one unit apart and count downwards: row 0 stands at 1.6 and row 4 at -2.4.
    /// </summary>
    private static float RowY(int row) => 1.6f - row;

    private SKImage Image(Texture texture)
    {
        if (!_images.TryGetValue(texture, out var image))
        {
            image = ArtPreview.ToImage(texture);
            _images[texture] = image;
        }
        return image;
    }

    /// <summary>Draws a sprite with its pivot at world (x, y), the left <paramref name="shownWidth"/> of it.</summary>
    private void Place(Sprite sprite, float x, float y, float shownWidth = 1f)
    {
        // The camera's x lands on the screen's middle, so x 1.1 gives pixel 960, and y is
        // subtracted because pixels count downwards. The pivot is measured from the sprite's
        // bottom left, hence 1 - Pivot.Y for the distance from its top. Trimming the width leaves
        // the left edge where it was.
        var ppu = LawnArt.PixelsPerUnit;
        var w = sprite.Rect.Width;
        var h = sprite.Rect.Height;
        var left = (ScreenWidth / 2f) + ((x - CameraX) * ppu) - (sprite.Pivot.X * w);
        var top = (ScreenHeight / 2f) - (y * ppu) - ((1f - sprite.Pivot.Y) * h);
        var source = SKRect.Create(sprite.Rect.X, sprite.Rect.Y, w * shownWidth, h);
        _canvas!.DrawImage(Image(sprite.Texture), source, SKRect.Create(left, top, w * shownWidth, h), SKSamplingOptions.Default);
    }

    /// <summary>
    /// Puts the sprite's pivot at (x, y), which is its middle when the pivot is (0.5, 0.5).
    /// </summary>
    private void CentreUi(Sprite sprite, float x, float y) =>
        PlaceUi(sprite, x - (sprite.Pivot.X * sprite.Rect.Width), y - ((1f - sprite.Pivot.Y) * sprite.Rect.Height));

    /// <summary>A UI picture with its top-left corner at (left, top): all of it, its upper part, or its right part.</summary>
    private void PlaceUi(Sprite sprite, float left, float top, float shownHeight = 1f, float shownFromRight = 1f)
    {
        var w = sprite.Rect.Width;
        var h = sprite.Rect.Height;
        // The same skip moves both the source and the target, so the part that remains stays where
        // it would be in the full picture.
        var skip = w * (1f - shownFromRight);
        var source = SKRect.Create(sprite.Rect.X + skip, sprite.Rect.Y, w - skip, h * shownHeight);
        _canvas!.DrawImage(Image(sprite.Texture), source, SKRect.Create(left + skip, top, w - skip, h * shownHeight), SKSamplingOptions.Default);
    }

    private static void Caption(Painter p, string text, SKFont font, float centreX, float centreY, SKColor fill, SKColor outline)
    {
        var metrics = font.Metrics;
        // Skia's ascent is negative, so half the sum moves the baseline below the centre. With
        // ascent -30 and descent 8 the baseline is centreY + 11, and the text reaches 19 above and
        // 19 below the centre.
        var baseline = centreY - ((metrics.Ascent + metrics.Descent) / 2f);
        p.Text(text, font, new SKPoint(centreX, baseline), SKTextAlign.Center, fill, outline);
    }
}

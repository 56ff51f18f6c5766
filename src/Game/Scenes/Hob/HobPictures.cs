/*
 * Paints the pictures of the top-down battle and keeps them in one shared set for later levels.
 * PaintOnce drives the work: it makes a private instance, passes on the shares that Paint yields
 * between batches, and stores the instance in Painted once the run is over. Paint fills the
 * properties group by group and has PaintEnemy turn each EnemyLook into an EnemyPictures. The
 * properties start out null or empty, so a scene has to run PaintOnce to its end before it reads
 * Painted. HobShots then builds its templates from the finished set.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Content.Art.Hob;
using Keb.Game.Shell;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Scenes.Hob;

/// <summary>How one kind of enemy looks: jacket, size (picture pixels for the figure's 100 units) and the pieces it wears.</summary>
internal sealed record EnemyLook(string Name, SKColor Jacket, float Size, EnemyPart[] Parts);

/// <summary>An enemy kind's pictures: walking, striking and dying frames, and each piece with where it sits from the feet.</summary>
internal sealed record EnemyPictures(Sprite[] Walk, Sprite[] Attack, Sprite[] Die, (EnemyPart Part, Sprite Picture, Vector2 Offset)[] Parts);

/// <summary>
/// Every picture of the top-down battle, painted once in steps and kept, so that the next level or a
/// replay paints nothing and the window uploads each picture once.
/// </summary>
internal sealed class HobPictures
{
    /// <summary>World scale of the garden picture.</summary>
    public const float GroundPixelsPerUnit = 120f;

    /// <summary>
    /// Scale of the pictures Square makes unless told otherwise: 64 pixels come to half a world
    /// unit, 256 to two units.
    /// </summary>
    public const float EffectPixelsPerUnit = 128f;

    /// <summary>The part of the world the garden picture covers (z to the right, x down).</summary>
    public static readonly FieldFrame Frame = new(HobStage.ViewLeft, HobStage.ViewTop, HobStage.ViewWidth, HobStage.ViewHeight, GroundPixelsPerUnit);

    /// <summary>
    /// Name is the key in Enemies and part of the sprite names, so it has to be unique here. Size
    /// scales the body, its frame and the pieces together: 112 gives a 168-pixel frame, the Giant's
    /// 165 one of 248. The order of the pieces is kept in EnemyPictures.Parts.
    /// </summary>
    public static readonly EnemyLook[] EnemyLooks =
    [
        new(HobEnemyKinds.Shambler, SKColor.Parse("#8B6B4E"), 112f, [EnemyPart.Cap]),
        new(HobEnemyKinds.ConeHead, SKColor.Parse("#6F86A6"), 112f, [EnemyPart.Cone]),
        new(HobEnemyKinds.BucketHead, SKColor.Parse("#8A7F5A"), 112f, [EnemyPart.Pauldron, EnemyPart.Bucket]),
        new(HobEnemyKinds.Sprinter, SKColor.Parse("#B8453A"), 104f, [EnemyPart.Headband]),
        new(HobEnemyKinds.ShieldBearer, SKColor.Parse("#707A84"), 116f, [EnemyPart.Cap, EnemyPart.Shield]),
        new(HobEnemyKinds.Barrel, SKColor.Parse("#4E4A5E"), 112f, [EnemyPart.Barrel]),
        new(HobEnemyKinds.Spitter, SKColor.Parse("#5E7A3A"), 112f, [EnemyPart.Sack]),
        new(HobEnemyKinds.Giant, SKColor.Parse("#6B4BA0"), 165f, [EnemyPart.Pauldron, EnemyPart.Cone, EnemyPart.Crown]),
    ];

    /// <summary>
    /// One walking frame for each value. The stride swings from -1 to 1 and back without repeating
    /// either end, so the step from the last frame (-0.35) round to the first (-1) is as large as
    /// the one from 0.35 to 1, and the cycle loops without a jump.
    /// </summary>
    private static readonly float[] Strides = [-1f, -0.35f, 0.35f, 1f, 0.35f, -0.35f];
    /// <summary>
    /// Leans of the striking frames: they start from the walk's -4, reach furthest at -20 and are
    /// on the way back at -10.
    /// </summary>
    private static readonly float[] Lunges = [-4f, -14f, -20f, -10f];
    /// <summary>
    /// The body tips the opposite way from walking and fades as it goes; the last frame still shows
    /// it at opacity 0.3, so it is not quite gone when the frames run out.
    /// </summary>
    private static readonly (float Lean, float Opacity)[] Falls = [(4f, 1f), (20f, 0.95f), (45f, 0.85f), (70f, 0.6f), (80f, 0.3f)];

    private HobPictures()
    {
    }

    /// <summary>
    /// Null until a PaintOnce run has gone through to its end. From then on the set is shared, so a
    /// change to one of its arrays or dictionaries reaches every later user.
    /// </summary>
    public static HobPictures? Painted { get; private set; }

    /// <summary>The coarse surround behind the ground picture: wide enough for 32:9 and tall enough for a 9:16 window's grown camera.</summary>
    public static readonly FieldFrame SurroundFrame = new(HobStage.ViewLeft - 8f, HobStage.ViewTop - 5f, HobStage.ViewWidth + 16f, HobStage.ViewHeight + 10f, SurroundPixelsPerUnit);

    /// <summary>
    /// A quarter of the ground's scale keeps this large picture small: 28.8 × 17.2 units come to
    /// about 864 × 516 pixels. It has to stay a const, because SurroundFrame's initializer stands
    /// above it and would read a static field here as 0.
    /// </summary>
    public const float SurroundPixelsPerUnit = 30f;

    public Sprite GroundDay { get; private set; } = null!;
    public Sprite GroundDusk { get; private set; } = null!;

    public Sprite SurroundDay { get; private set; } = null!;

    public Sprite SurroundDusk { get; private set; } = null!;
    public Sprite Pot { get; private set; } = null!;
    public Sprite[] PotWilting { get; private set; } = [];

    /// <summary>
    /// Filled from EnemyLooks under each look's name. Keys are compared by exact case, and indexing
    /// with a kind that has no look throws.
    /// </summary>
    public Dictionary<string, EnemyPictures> Enemies { get; } = new(StringComparer.Ordinal);

    /// <summary>Each unit's frames by state, named by the unit kind.</summary>
    public Dictionary<string, Dictionary<string, AnimalFrames>> UnitFrames { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Each unit's picture for buttons and the pointer: the animal standing, its first idle frame (the lawn
    /// cards' head-and-shoulders portrait would cut wide and tall animals).
    /// </summary>
    public Dictionary<string, Sprite> UnitIcons { get; } = new(StringComparer.Ordinal);

    public Sprite UnitShadow { get; private set; } = null!;
    public Sprite Scute { get; private set; } = null!;

    public Sprite SeedShot { get; private set; } = null!;
    public Sprite SnowShot { get; private set; } = null!;
    public Sprite SlimeShot { get; private set; } = null!;
    public Sprite SpitShot { get; private set; } = null!;
    public Sprite FeatherShot { get; private set; } = null!;
    public Sprite Beam { get; private set; } = null!;
    public Sprite SheepBlast { get; private set; } = null!;
    public Sprite BarrelBlast { get; private set; } = null!;
    public Sprite SeedSplat { get; private set; } = null!;
    public Sprite SlimeSplat { get; private set; } = null!;
    public Sprite SpitSplat { get; private set; } = null!;
    public Sprite Puff { get; private set; } = null!;
    public Sprite FrostBlob { get; private set; } = null!;
    public Sprite SlimeBlob { get; private set; } = null!;
    public Sprite Coin { get; private set; } = null!;
    public Sprite Gem { get; private set; } = null!;

    public Sprite CardNormal { get; private set; } = null!;
    public Sprite CardPressed { get; private set; } = null!;
    public Sprite CoolDownShade { get; private set; } = null!;
    public Sprite SellIcon { get; private set; } = null!;
    public Sprite BlockedIcon { get; private set; } = null!;
    public Sprite Plate { get; private set; } = null!;
    public Sprite BarGroove { get; private set; } = null!;
    public Sprite BarFill { get; private set; } = null!;
    public Sprite HealthPlate { get; private set; } = null!;
    public Sprite HealthFill { get; private set; } = null!;
    public Sprite ZombieHead { get; private set; } = null!;
    public Sprite StarFull { get; private set; } = null!;
    public Sprite StarEmpty { get; private set; } = null!;

    /// <summary>The win and loss banners by the picture kit's language name.</summary>
    public Dictionary<string, (Sprite Won, Sprite Lost)> Banners { get; } = new(StringComparer.Ordinal);

    /// <summary>Paints the pictures unless an earlier visit did; yields the share done.</summary>
    public static IEnumerable<float> PaintOnce()
    {
        // In an iterator this test runs when the caller asks for the first share, not when
        // PaintOnce is called.
        if (Painted is not null)
        {
            // With a finished set the sequence is empty: the caller gets no share at all, not even
            // a final 1.
            yield break;
        }
        // Kept local while it fills, so a run given up halfway leaves Painted null and the next
        // run starts from the beginning.
        var pictures = new HobPictures();
        foreach (var step in pictures.Paint())
        {
            yield return step;
        }
        // Reached only when the caller asks for another step after the final share of 1. A loop
        // that stops on seeing 1 would leave Painted null.
        Painted = pictures;
    }

    private static Sprite Square(string name, int pixels, Action<Painter> draw, float pixelsPerUnit = EffectPixelsPerUnit) =>
        PictureMaker.Sprite(name, pixels, pixels, PictureMaker.Centre, draw, pixelsPerUnit);

    /// <summary>
    /// Whatever stands between two yields is painted in one go before the caller gets control back.
    /// The shares are set by hand and should not fall when steps are added: 0.15 to 0.5 belongs to
    /// the enemies, 0.5 to 0.75 to the units, and the rest to the small pictures and the banners.
    /// </summary>
    private IEnumerable<float> Paint()
    {
        GroundDay = PictureMaker.Sprite("hob-garden-day", Frame.PixelWidth, Frame.PixelHeight, PictureMaker.Centre, p => HobFieldArt.Ground(p, Frame, HobStage.Rows, HobStage.Columns, dusk: false), GroundPixelsPerUnit);
        yield return 0.08f;
        GroundDusk = PictureMaker.Sprite("hob-garden-dusk", Frame.PixelWidth, Frame.PixelHeight, PictureMaker.Centre, p => HobFieldArt.Ground(p, Frame, HobStage.Rows, HobStage.Columns, dusk: true), GroundPixelsPerUnit);
        SurroundDay = PictureMaker.Sprite("hob-surround-day", SurroundFrame.PixelWidth, SurroundFrame.PixelHeight, PictureMaker.Centre, p => HobFieldArt.Surround(p, SurroundFrame, HobStage.Rows, HobStage.Columns, dusk: false), SurroundPixelsPerUnit);
        SurroundDusk = PictureMaker.Sprite("hob-surround-dusk", SurroundFrame.PixelWidth, SurroundFrame.PixelHeight, PictureMaker.Centre, p => HobFieldArt.Surround(p, SurroundFrame, HobStage.Rows, HobStage.Columns, dusk: true), SurroundPixelsPerUnit);
        // The pivot lies 0.06 of the height above the lower edge, about 8 of 130 pixels, so the
        // pot is placed by its base and not by its middle.
        Pot = PictureMaker.Sprite("hob-pot", 110, 130, new Vector2(0.5f, 0.06f), p => HobFieldArt.Pot(p, SKColor.Parse("#F06AA0"), 0f), 150f);
        yield return 0.15f;
        // One step a zombie kind and a unit, so that a load in the background never stalls a frame long.
        for (var i = 0; i < EnemyLooks.Length; i++)
        {
            Enemies[EnemyLooks[i].Name] = PaintEnemy(EnemyLooks[i]);
            // With eight looks each adds 0.04375: the first yields 0.19375 and the last 0.5, where
            // the units take over.
            yield return 0.15f + (0.35f * (i + 1) / EnemyLooks.Length);
        }
        for (var u = 0; u < HobUnitKinds.All.Length; u++)
        {
            var unit = HobUnitKinds.All[u];
            var states = new Dictionary<string, AnimalFrames>(StringComparer.Ordinal);
            foreach (var state in AnimalArt.States(unit.Animal))
            {
                states[state] = AnimalArt.Frames(unit.Animal, state);
            }
            UnitFrames[unit.Name] = states;
            // Shares the sprite of the first idle frame, so the icon costs no further painting. It
            // relies on each animal having an idle state with at least one frame; without one this
            // throws and the run ends with Painted still null.
            UnitIcons[unit.Name] = states[AnimalStates.Idle].Frames[0];
            yield return 0.5f + (0.25f * (u + 1) / HobUnitKinds.All.Length);
        }
        UnitShadow = AnimalArt.Shadow();
        Scute = Square("hob-scute", 48, p =>
        {
            // A hexagon 32 pixels across in the 48-pixel picture, which leaves 8 pixels on each
            // side for the 3-pixel outline. The shape is disposed when the drawing delegate
            // returns.
            using var plate = Shapes.Rounded(Shapes.Polygon([new(8f, 24f), new(16f, 8f), new(32f, 8f), new(40f, 24f), new(32f, 40f), new(16f, 40f)]), 4f);
            p.OutlinedShape(plate, SKColor.Parse("#4FAE7B"), 3f);
        });
        yield return 0.75f;
        SeedShot = Square("hob-seed", 40, HobShotArt.SeedShot);
        SnowShot = Square("hob-snowball", 44, HobShotArt.SnowShot);
        SlimeShot = Square("hob-slime", 44, HobShotArt.SlimeShot);
        SpitShot = Square("hob-spit", 44, HobShotArt.SpitShot);
        FeatherShot = Square("hob-feather", 56, HobShotArt.FeatherShot);
        // Not square, so it cannot go through Square. HobShots draws its texture along a line
        // instead of showing it as a sprite.
        Beam = PictureMaker.Sprite("hob-beam", 64, 16, PictureMaker.Centre, HobShotArt.Beam, EffectPixelsPerUnit);
        SheepBlast = Square("hob-sheep-blast", 256, p => HobShotArt.Blast(p, SKColor.Parse("#FFE08A")));
        BarrelBlast = Square("hob-barrel-blast", 256, p => HobShotArt.Blast(p, SKColor.Parse("#FF8A3D")));
        SeedSplat = Square("hob-seed-splat", 64, p => HobShotArt.Splat(p, HobShotArt.Seed));
        SlimeSplat = Square("hob-slime-splat", 64, p => HobShotArt.Splat(p, HobShotArt.Slime));
        SpitSplat = Square("hob-spit-splat", 64, p => HobShotArt.Splat(p, HobShotArt.Spit));
        Puff = Square("hob-puff", 96, HobShotArt.Puff);
        FrostBlob = Square("hob-frost", 110, HobShotArt.FrostBlob);
        SlimeBlob = Square("hob-slime-blob", 110, HobShotArt.SlimeBlob);
        Coin = Square("hob-coin", 72, HobShotArt.Coin);
        Gem = Square("hob-gem", 72, HobShotArt.GemStone);
        yield return 0.85f;
        // The card, its pressed form and the cool-down shade share one size and one 30-pixel
        // border, so their corners fall in the same places when one replaces or covers another.
        // Change all three together.
        CardNormal = PictureMaker.NineSlice("hob-card", 128, 136, new Vector4(30f), 100f, p => HobHudArt.UnitCard(p, pressed: false));
        CardPressed = PictureMaker.NineSlice("hob-card-pressed", 128, 136, new Vector4(30f), 100f, p => HobHudArt.UnitCard(p, pressed: true));
        CoolDownShade = PictureMaker.NineSlice("hob-cool-down", 128, 136, new Vector4(30f), 100f, HobHudArt.CoolDownShade);
        SellIcon = Square("hob-sell", 128, HobHudArt.SellTrowel);
        BlockedIcon = Square("hob-blocked", 96, HobHudArt.Blocked);
        Plate = PictureMaker.NineSlice("hob-plate", 160, 96, new Vector4(32f), 100f, HobHudArt.Plate);
        // Borders of 18 leave only 4 of the 40 rows to stretch in height. The fill has the same
        // size and borders, so it matches the groove's ends.
        BarGroove = PictureMaker.NineSlice("hob-bar-groove", 160, 40, new Vector4(18f), 100f, HobHudArt.BarGroove);
        BarFill = PictureMaker.NineSlice("hob-bar-fill", 160, 40, new Vector4(18f), 100f, HobHudArt.BarFill);
        // As high as the health bar, so that it is drawn row for row and only stretched across.
        var healthBar = new Vector4(HobGuiSkin.HealthBarEnd, 0f, HobGuiSkin.HealthBarEnd, 0f);
        HealthPlate = PictureMaker.NineSlice("hob-health-plate", 40, (int)HobUnits.HealthBarPlace.Height, healthBar, 100f, HobHudArt.HealthPlate);
        HealthFill = PictureMaker.NineSlice("hob-health-fill", 40, (int)HobUnits.HealthBarPlace.Height, healthBar, 100f, HobHudArt.HealthFill);
        ZombieHead = Square("hob-zombie-head", 96, HobHudArt.ZombieHead);
        StarFull = Square("hob-star", 72, p => HobHudArt.Star(p, filled: true));
        StarEmpty = Square("hob-star-empty", 72, p => HobHudArt.Star(p, filled: false));
        yield return 0.9f;
        foreach (var language in HobWords.Languages)
        {
            var typeface = ArtTypefaces.Default.ForLanguage(TextLanguages.NameOf(language));
            // Keyed by the name from TextLanguages, while the sprite names carry the language
            // value itself: look a banner up through TextLanguages.NameOf. The typeface is picked
            // per language so that the painted words have their characters.
            Banners[TextLanguages.NameOf(language)] = (
                PictureMaker.Sprite("hob-won-" + language, 640, 360, PictureMaker.Centre, p => HobHudArt.Banner(p, typeface, HobWords.Won(language), won: true)),
                PictureMaker.Sprite("hob-lost-" + language, 640, 360, PictureMaker.Centre, p => HobHudArt.Banner(p, typeface, HobWords.Lost(language), won: false)));
        }
        yield return 1f;
    }

    /// <summary>One enemy kind: the body's frames in a frame sized to it, and each piece's own picture.</summary>
    private static EnemyPictures PaintEnemy(EnemyLook look)
    {
        // Half as much again as the figure's size leaves room for strides and leans. Size 112
        // gives 168 pixels; the Giant's 247.5 rounds to the even 248.
        var width = (int)MathF.Round(look.Size * 1.5f);
        var height = (int)MathF.Round(look.Size * 1.5f);
        var foot = new SKPoint(width * 0.55f, height - (look.Size * 0.1f));
        // Picture y runs down and pivot y runs up, hence the 1 minus. For size 112 the foot is at
        // (92.4, 156.8) in a 168-pixel frame, which gives a pivot of about (0.55, 0.067).
        var pivot = new Vector2(foot.X / width, 1f - (foot.Y / height));
        // Takes frame size, foot and pivot from the enclosing method, so the frames of all three
        // states keep the feet on one spot and the figure does not jump when its state changes.
        Sprite Frame(string state, int index, float stride, float lean, float opacity) =>
            PictureMaker.Sprite($"hob-{look.Name}-{state}-{index}", width, height, pivot, p => HobEnemyArt.Body(p, foot, look.Size, look.Jacket, stride, lean, opacity), HobEnemyArt.PixelsPerUnit);

        var walk = new Sprite[Strides.Length];
        for (var i = 0; i < walk.Length; i++)
        {
            // Only the stride changes from frame to frame; the lean stays at -4, the angle the
            // pieces are placed for below.
            walk[i] = Frame("walk", i, Strides[i], -4f, 1f);
        }
        var attack = new Sprite[Lunges.Length];
        for (var i = 0; i < attack.Length; i++)
        {
            // The legs are held at a stride of 0.2 while the lean does the striking.
            attack[i] = Frame("attack", i, 0.2f, Lunges[i], 1f);
        }
        var die = new Sprite[Falls.Length];
        for (var i = 0; i < die.Length; i++)
        {
            die[i] = Frame("die", i, 0f, Falls[i].Lean, Falls[i].Opacity);
        }
        var parts = new (EnemyPart, Sprite, Vector2)[look.Parts.Length];
        // PartSpan is measured for a figure of 100 units, so it is scaled like the body; the piece
        // is then drawn around the middle of this square.
        var span = (int)MathF.Round(HobEnemyArt.PartSpan * look.Size / 100f);
        // Must equal the lean of the walking frames, or the pieces would sit beside the body they
        // belong to.
        var turn = SKMatrix.CreateRotationDegrees(-4f);
        for (var i = 0; i < parts.Length; i++)
        {
            var part = look.Parts[i];
            var picture = PictureMaker.Sprite($"hob-{look.Name}-{part}", span, span, PictureMaker.Centre,
                p => HobEnemyArt.Part(p, new SKPoint(span / 2f, span / 2f), look.Size, part), HobEnemyArt.PixelsPerUnit);
            var at = HobEnemyArt.Centre(part);
            // Scales the piece's centre to the figure, then turns it about the feet, which are the
            // origin. At size 100 a centre at (0, -100) lands at about (-7, -99.8): a piece high
            // on the body shifts left with the lean, one near the feet hardly moves.
            var placed = turn.MapPoint(new SKPoint(at.X * look.Size / 100f, at.Y * look.Size / 100f));
            // Picture right is world +z, picture down is world +x.
            parts[i] = (part, picture, new Vector2(placed.Y / HobEnemyArt.PixelsPerUnit, placed.X / HobEnemyArt.PixelsPerUnit));
        }
        return new EnemyPictures(walk, attack, die, parts);
    }
}

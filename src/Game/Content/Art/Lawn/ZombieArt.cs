using System.Collections.Concurrent;
using Keb.Game.Lawn;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The zombies' animations, each type in day and night light. Every frame has the zombie's feet on its
/// pivot, 0.1 units above the bottom edge, at 180 pixels a unit; a standing zombie is about 1.2 units tall
/// and faces left. Shadows are not in the frames: the zombie's "shadow" child shows <see cref="Shadow"/>.
/// Sets are drawn on first use and kept; night sets are the day drawing regraded. Sets may be asked for from
/// several threads at once (to draw them in parallel while a scene loads); each is drawn once.
/// </summary>
public sealed class ZombieArt
{
    /// <summary>Walk, eat and headless sets: 1.3 × 1.75 units, feet 0.62 from the left.</summary>
    internal static readonly FrameLayout Standing = new(1.3f, 1.75f, 0.62f, LawnArt.FootRoom);

    /// <summary>The flag bearer's sets, tall enough for the flag: 1.4 × 2.1 units.</summary>
    internal static readonly FrameLayout Flagged = new(1.4f, 2.1f, 0.62f, LawnArt.FootRoom);

    /// <summary>The fall backwards: 1.9 × 1.75 units, feet 0.5 from the left (the body lies to their right).</summary>
    internal static readonly FrameLayout Fallen = new(1.9f, 1.75f, 0.5f, LawnArt.FootRoom);

    /// <summary>The flag bearer's fall, with the flag toppling forward: 2.9 × 2.1 units, feet 1.5 from the left.</summary>
    internal static readonly FrameLayout FlaggedFallen = new(2.9f, 2.1f, 1.5f, LawnArt.FootRoom);

    /// <summary>The sprint with the pole out in front: 2.5 × 1.75 units, feet 1.75 from the left.</summary>
    internal static readonly FrameLayout Running = new(2.5f, 1.75f, 1.75f, LawnArt.FootRoom);

    /// <summary>The vault: 2.8 × 2.5 units, the landing feet 0.8 from the left; it starts 1 unit right of them.</summary>
    internal static readonly FrameLayout Vaulting = new(2.8f, 2.5f, 0.8f, LawnArt.FootRoom);

    /// <summary>The falling head: 1.0 × 1.4 units, pivot on the ground under the neck it fell from.</summary>
    internal static readonly FrameLayout HeadDrop = new(1.0f, 1.4f, 0.35f, LawnArt.FootRoom);

    private readonly ConcurrentDictionary<(Animation Kind, ZombieType Type, ZombieGear Gear, LawnLight Light), Lazy<FrameSet>> _sets = new();

    /// <summary>
    /// The gear a type goes through as it is hit, from full health: cones and buckets Whole, Dented, Broken,
    /// None; the newspaper Whole (reading) then None (angry); the pole Whole (running) then None (walking);
    /// the flag bearer keeps its flag (Whole); plain zombies None.
    /// </summary>
    public static IReadOnlyList<ZombieGear> Stages(ZombieType type) => type switch
    {
        ZombieType.ConeheadZombie or ZombieType.BucketheadZombie => [ZombieGear.Whole, ZombieGear.Dented, ZombieGear.Broken, ZombieGear.None],
        ZombieType.NewspaperZombie or ZombieType.PoleVaultingZombie => [ZombieGear.Whole, ZombieGear.None],
        ZombieType.FlagZombie => [ZombieGear.Whole],
        ZombieType.Zombie1 or ZombieType.Zombie2 => [ZombieGear.None],
        _ => throw UnknownType(type),
    };

    /// <summary>
    /// The walk in the gear's stage: 6 frames at 7 a second, looping. For the pole vaulter with its pole it
    /// is the sprint (12 a second), for the newspaper zombie without its paper the angry stomp (12 a second).
    /// </summary>
    public FrameSet Walk(ZombieType type, LawnLight light, ZombieGear gear) => Get(Animation.Walk, type, gear, light);

    /// <summary>
    /// Biting, 3 frames at 6 a second, looping. The pole vaulter bites only without its pole (one that gives
    /// up drops it), so its Whole stage gives the same frames as None.
    /// </summary>
    public FrameSet Eat(ZombieType type, LawnLight light, ZombieGear gear) => Get(Animation.Eat, type, gear, light);

    /// <summary>The walk once the head has fallen (armour is gone by then; the flag stays): 6 frames at 7 a second.</summary>
    public FrameSet HeadlessWalk(ZombieType type, LawnLight light) => Get(Animation.HeadlessWalk, type, HeadlessGear(type), light);

    /// <summary>Biting at nothing without a head: 3 frames at 6 a second.</summary>
    public FrameSet HeadlessEat(ZombieType type, LawnLight light) => Get(Animation.HeadlessEat, type, HeadlessGear(type), light);

    /// <summary>The death: the headless body falls backwards and fades, 7 frames at 8 a second, once.</summary>
    public FrameSet Die(ZombieType type, LawnLight light) => Get(Animation.Die, type, HeadlessGear(type), light);

    /// <summary>
    /// The head falling off: 6 frames at 12 a second, once, ending with the head at rest on the grass. Its
    /// pivot is the zombie's own (the ground under the feet), so a head offset of zero puts it on the neck.
    /// </summary>
    public FrameSet HeadFall(ZombieType type, LawnLight light) => Get(Animation.HeadFall, type, HeadlessGear(type), light);

    /// <summary>The pole vault over a defender: 6 frames at 8 a second, once; then <see cref="Walk"/> without the pole.</summary>
    public FrameSet PoleJump(LawnLight light) => Get(Animation.PoleJump, ZombieType.PoleVaultingZombie, ZombieGear.Whole, light);

    /// <summary>The newspaper torn in two and the fury after it: 4 frames at 5 a second, once; then the angry walk.</summary>
    public FrameSet PaperTear(LawnLight light) => Get(Animation.PaperTear, ZombieType.NewspaperZombie, ZombieGear.Whole, light);

    /// <summary>
    /// Blown up: the zombie stands charred with blinking eyes, smokes and crumbles into ash, 6 frames at 6 a
    /// second, once (the body is removed 1.5 s after the blast). Drawn in the gear it had when the blast came.
    /// </summary>
    public FrameSet Burnt(ZombieType type, LawnLight light, ZombieGear gear) => Get(Animation.Burnt, type, gear, light);

    /// <summary>
    /// Forgets the sets drawn for the light <paramref name="light"/> that were never shown (their textures
    /// still hold their pixels) and that none of the <paramref name="kept"/> types in that light uses: a
    /// round in the other light keeps none of the pictures painted ahead for this one. A set asked for again
    /// is drawn again; a set once shown stays, since the graphics card holds it.
    /// </summary>
    public void LetGoOfUnshown(LawnLight light, IReadOnlyCollection<ZombieType> kept)
    {
        var needed = new HashSet<(Animation, ZombieType, ZombieGear, LawnLight)>();
        foreach (var type in kept)
        {
            foreach (var key in Keys(type, light))
            {
                needed.Add(key);
            }
        }
        foreach (var (key, set) in _sets)
        {
            if (key.Light == light && !needed.Contains(key) && set.IsValueCreated && Unshown(set.Value))
            {
                _sets.TryRemove(key, out _);
            }
        }
    }

    /// <summary>The soft oval under a zombie: 0.8 × 0.25 units, pivot at its centre.</summary>
    public Sprite Shadow() => LawnShadow.Make("zombie-shadow", 0.8f, 0.22f);

    private FrameSet Get(Animation kind, ZombieType type, ZombieGear gear, LawnLight light)
    {
        var stages = Stages(type);
        if (kind is Animation.Walk or Animation.Eat or Animation.Burnt && !stages.Contains(gear))
        {
            throw new ArgumentException($"A {type} has no '{gear}' stage; its stages are {string.Join(", ", stages)}.", nameof(gear));
        }
        var key = Key(kind, type, gear, light);
        return _sets.GetOrAdd(key, k => new Lazy<FrameSet>(() => Build(k.Kind, k.Type, k.Gear, k.Light))).Value;
    }

    private FrameSet Build(Animation kind, ZombieType type, ZombieGear gear, LawnLight light)
    {
        if (light == LawnLight.Night)
        {
            var day = DayToRegrade(kind, type, gear);
            return day with { Name = day.Name + "-night", Frames = LightGrade.Night(day.Frames) };
        }
        return Draw(kind, type, gear);
    }

    /// <summary>
    /// The day set kept, while it still holds its pixels; else one drawn for the regrade and dropped after
    /// it: a day set once shown has handed its pixels to the graphics card, and a night round should not
    /// keep a day set it never shows.
    /// </summary>
    private FrameSet DayToRegrade(Animation kind, ZombieType type, ZombieGear gear)
    {
        if (_sets.TryGetValue((kind, type, gear, LawnLight.Day), out var kept) && kept.IsValueCreated && kept.Value.Frames[0].Texture.HasPixels)
        {
            return kept.Value;
        }
        return Draw(kind, type, gear);
    }

    /// <summary>The animations drawn in every gear stage, and those drawn once the head is gone.</summary>
    private static readonly Animation[] StagedAnimations = [Animation.Walk, Animation.Eat, Animation.Burnt];
    private static readonly Animation[] HeadlessAnimations = [Animation.HeadlessWalk, Animation.HeadlessEat, Animation.Die, Animation.HeadFall];

    /// <summary>The keys of every set a type shows in a light, as <see cref="Get"/> makes them.</summary>
    private static IEnumerable<(Animation, ZombieType, ZombieGear, LawnLight)> Keys(ZombieType type, LawnLight light)
    {
        foreach (var gear in Stages(type))
        {
            foreach (var kind in StagedAnimations)
            {
                yield return Key(kind, type, gear, light);
            }
        }
        foreach (var kind in HeadlessAnimations)
        {
            yield return Key(kind, type, HeadlessGear(type), light);
        }
        if (type == ZombieType.PoleVaultingZombie)
        {
            yield return Key(Animation.PoleJump, type, ZombieGear.Whole, light);
        }
        if (type == ZombieType.NewspaperZombie)
        {
            yield return Key(Animation.PaperTear, type, ZombieGear.Whole, light);
        }
    }

    private static (Animation, ZombieType, ZombieGear, LawnLight) Key(Animation kind, ZombieType type, ZombieGear gear, LawnLight light)
    {
        var (shareType, shareGear) = Shared(kind, type, gear);
        return (kind, shareType, shareGear, light);
    }

    private static bool Unshown(FrameSet set)
    {
        foreach (var frame in set.Frames)
        {
            if (!frame.Texture.HasPixels)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Sets that look the same are drawn once: a cone or bucket zombie without its armour is a plain one.</summary>
    private static (ZombieType, ZombieGear) Shared(Animation kind, ZombieType type, ZombieGear gear)
    {
        if (kind == Animation.Eat && type == ZombieType.PoleVaultingZombie)
        {
            return (type, ZombieGear.None);
        }
        return type switch
        {
            ZombieType.ConeheadZombie when gear == ZombieGear.None => (ZombieType.Zombie1, ZombieGear.None),
            ZombieType.BucketheadZombie when gear == ZombieGear.None => (ZombieType.Zombie2, ZombieGear.None),
            _ => (type, gear),
        };
    }

    private static ZombieGear HeadlessGear(ZombieType type) => type == ZombieType.FlagZombie ? ZombieGear.Whole : ZombieGear.None;

    private static FrameSet Draw(Animation kind, ZombieType type, ZombieGear gear)
    {
        var figure = Figure(type, gear);
        var flag = figure.Held == HeldItem.Flag;
        var name = $"zombie-{type}-{gear}-{kind}".ToLowerInvariant();
        return kind switch
        {
            Animation.Walk => Frames(name, figure, WalkPoses(type, gear), flag ? Flagged : type == ZombieType.PoleVaultingZombie && gear == ZombieGear.Whole ? Running : Standing,
                Fast(type, gear) ? 12f : 7f, loops: true),
            Animation.Eat => Frames(name, figure, EatPoses(type, gear), flag ? Flagged : Standing, Fast(type, gear) ? 9f : 6f, loops: true),
            Animation.HeadlessWalk => Frames(name, figure, ZombieMotions.Headless(flag ? ZombieMotions.FlagWalk() : ZombieMotions.Walk()), flag ? Flagged : Standing, 7f, loops: true),
            Animation.HeadlessEat => Frames(name, figure, ZombieMotions.Headless(flag ? ZombieMotions.HoldFlag(ZombieMotions.Eat()) : ZombieMotions.Eat()), flag ? Flagged : Standing, 6f, loops: true),
            Animation.Die => Frames(name, figure, flag ? ZombieMotions.HoldFlag(ZombieMotions.Die()) : ZombieMotions.Die(), flag ? FlaggedFallen : Fallen, 8f, loops: false),
            Animation.HeadFall => new FrameSet(name, ZombieHeadFall.Paint(name, figure with { Head = HeadGear.None, Held = HeldItem.None }, HeadDrop), 12f, Loops: false),
            Animation.Burnt => new FrameSet(name, ZombieBurn.Paint(name, figure.Held == HeldItem.Pole ? figure with { Held = HeldItem.None } : figure, flag ? Flagged : Standing), 6f, Loops: false),
            Animation.PoleJump => Frames(name, figure, ZombieMotions.PoleJump(), Vaulting, 8f, loops: false),
            Animation.PaperTear => Frames(name, figure, ZombieMotions.PaperTear(), Standing, 5f, loops: false),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown zombie animation."),
        };
    }

    private enum Animation
    {
        Walk,
        Eat,
        HeadlessWalk,
        HeadlessEat,
        Die,
        HeadFall,
        PoleJump,
        PaperTear,
        Burnt,
    }

    private static bool Fast(ZombieType type, ZombieGear gear) =>
        gear == ZombieGear.None && type == ZombieType.NewspaperZombie
        || gear == ZombieGear.Whole && type == ZombieType.PoleVaultingZombie;

    private static ZombiePose[] WalkPoses(ZombieType type, ZombieGear gear) => (type, gear) switch
    {
        (ZombieType.NewspaperZombie, ZombieGear.Whole) => ZombieMotions.ReadingWalk(),
        (ZombieType.NewspaperZombie, _) => ZombieMotions.AngryWalk(),
        (ZombieType.PoleVaultingZombie, ZombieGear.Whole) => ZombieMotions.PoleRun(),
        (ZombieType.FlagZombie, _) => ZombieMotions.FlagWalk(),
        _ => ZombieMotions.Walk(),
    };

    private static ZombiePose[] EatPoses(ZombieType type, ZombieGear gear) => (type, gear) switch
    {
        (ZombieType.NewspaperZombie, ZombieGear.Whole) => ZombieMotions.ReadingEat(),
        (ZombieType.NewspaperZombie, _) => ZombieMotions.AngryEat(),
        (ZombieType.FlagZombie, _) => ZombieMotions.HoldFlag(ZombieMotions.Eat()),
        _ => ZombieMotions.Eat(),
    };

    private static ZombieFigure Figure(ZombieType type, ZombieGear gear) => type switch
    {
        ZombieType.Zombie1 => new(ZombieOutfit.Suit, HeadGear.None, HeldItem.None, gear),
        ZombieType.Zombie2 => new(ZombieOutfit.Shirt, HeadGear.None, HeldItem.None, gear),
        ZombieType.ConeheadZombie => new(ZombieOutfit.Suit, gear == ZombieGear.None ? HeadGear.None : HeadGear.Cone, HeldItem.None, gear),
        ZombieType.BucketheadZombie => new(ZombieOutfit.Shirt, gear == ZombieGear.None ? HeadGear.None : HeadGear.Bucket, HeldItem.None, gear),
        ZombieType.FlagZombie => new(ZombieOutfit.Suit, HeadGear.None, HeldItem.Flag, gear),
        ZombieType.NewspaperZombie => new(ZombieOutfit.Elder, HeadGear.None, gear == ZombieGear.None ? HeldItem.None : HeldItem.Paper, gear),
        ZombieType.PoleVaultingZombie => new(ZombieOutfit.Athlete, HeadGear.None, gear == ZombieGear.None ? HeldItem.None : HeldItem.Pole, gear),
        _ => throw UnknownType(type),
    };

    private static FrameSet Frames(string name, ZombieFigure figure, ZombiePose[] poses, FrameLayout layout, float fps, bool loops)
    {
        var sprites = FrameStrip.Paint(name, poses.Length, layout, (p, i) => ZombieRig.Draw(p, figure, poses[i]));
        return new FrameSet(name, sprites, fps, loops);
    }

    private static ArgumentException UnknownType(ZombieType type) =>
        new($"No pictures for zombie type {(int)type}; known types are 0 to 6.", nameof(type));
}

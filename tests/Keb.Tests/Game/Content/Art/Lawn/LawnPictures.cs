/*
 * Supplies LawnArtTests with its pictures by short name, each drawn at the first request and kept
 * for the life of the fixture. Set looks in the dictionary and calls Make on a miss, and One wraps
 * a lone sprite as a set of one frame so that the tests can treat every picture alike. Zombies and
 * the two backdrops are also reachable directly, and the names that refer to them go through the
 * same instances, so nothing is drawn twice on that account. What is handed out is shared and must
 * be left unchanged.
 */
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Lawn;

/// <summary>Draws the lawn's pictures once for all the tests that share it; drawing is the slow part.</summary>
public sealed class LawnPictures
{
    /// <summary>
    /// Read and written only under a lock on the dictionary itself.
    /// </summary>
    private readonly Dictionary<string, FrameSet> _sets = [];
    /// <summary>
    /// Drawn when first read, so a run that touches neither backdrop does not pay for them; Lazy's
    /// default mode also keeps two threads from both drawing it.
    /// </summary>
    private readonly Lazy<Sprite> _day = new(() => new LawnBackgroundArt().Day());
    private readonly Lazy<Sprite> _night = new(() => new LawnBackgroundArt().Night());

    /// <summary>
    /// One painter for the whole fixture, which lets its own cache serve tests that ask for the
    /// same zombie.
    /// </summary>
    public ZombieArt Zombies { get; } = new();

    public Sprite DayBackground => _day.Value;

    public Sprite NightBackground => _night.Value;

    /// <summary>A picture set by a short name, as the test tables list them.</summary>
    public FrameSet Set(string name)
    {
        // Held while drawing too, so a second caller waits for the finished set instead of
        // painting it again.
        lock (_sets)
        {
            if (!_sets.TryGetValue(name, out var set))
            {
                set = Make(name);
                // Stored only once Make has returned; a name that throws leaves no entry and
                // throws again next time.
                _sets[name] = set;
            }
            return set;
        }
    }

    private FrameSet Make(string name)
    {
        // These painters last for one call. The resulting set survives only through the dictionary
        // in Set.
        var pickups = new PickupArt();
        var shots = new ProjectileArt();
        var effects = new EffectArt();
        var hud = new HudArt();
        var chargers = new ChargerArt();
        var tips = new TipArt();
        // Fixes one variant for each name, such as gold for the coin and ice for the splat. The
        // names must match the tables in LawnArtTests exactly, because a misspelt one falls
        // through to the exception at the end.
        return name switch
        {
            "background" => One(DayBackground),
            "zombie walk" => Zombies.Walk(ZombieType.Zombie1, LawnLight.Day, ZombieGear.None),
            "zombie eat" => Zombies.Eat(ZombieType.Zombie1, LawnLight.Day, ZombieGear.None),
            "zombie headless walk" => Zombies.HeadlessWalk(ZombieType.Zombie1, LawnLight.Day),
            "zombie headless eat" => Zombies.HeadlessEat(ZombieType.Zombie1, LawnLight.Day),
            "zombie die" => Zombies.Die(ZombieType.Zombie1, LawnLight.Day),
            "zombie head" => Zombies.HeadFall(ZombieType.Zombie1, LawnLight.Day),
            "zombie burnt" => Zombies.Burnt(ZombieType.BucketheadZombie, LawnLight.Day, ZombieGear.Whole),
            "flag walk" => Zombies.Walk(ZombieType.FlagZombie, LawnLight.Day, ZombieGear.Whole),
            "pole run" => Zombies.Walk(ZombieType.PoleVaultingZombie, LawnLight.Day, ZombieGear.Whole),
            "pole jump" => Zombies.PoleJump(LawnLight.Day),
            "paper tear" => Zombies.PaperTear(LawnLight.Day),
            "zombie shadow" => One(Zombies.Shadow()),
            "sun" => pickups.Sun(),
            "small sun" => pickups.SmallSun(),
            "coin" => pickups.Coin(CoinMetal.Gold),
            "seed" => One(shots.Seed()),
            "ice pellet" => One(shots.IcePellet()),
            "fire pellet" => shots.FirePellet(),
            "thorn" => One(shots.Thorn()),
            "star" => One(shots.StarShot()),
            "bee" => shots.Bee(),
            "shell" => One(shots.RollingShell()),
            "splat" => shots.Splat(PelletKind.Ice),
            "soil" => effects.SoilPuff(),
            "explosion" => effects.Explosion(TextLanguage.English),
            "fire" => effects.Fire(),
            "snow" => effects.SnowFlakes(),
            "smoke" => effects.SmokePuff(),
            "ice block" => One(effects.IceBlock()),
            "card bar" => One(hud.CardBar().Tray),
            "sun counter" => One(hud.SunCounter().Plaque),
            "card" => One(hud.Card().Frame),
            "dialog" => One(hud.SelectionDialog().Panel),
            "shovel" => One(hud.Shovel()),
            "progress frame" => One(hud.ProgressBar().Frame),
            "progress fill" => One(hud.ProgressBar().Fill),
            "pause" => One(hud.PauseButton().Normal),
            "menu" => One(hud.MenuPanel()),
            "win" => One(hud.WinPanel().Panel),
            "loss" => One(hud.LossPanel().Panel),
            "hp fill" => One(hud.HealthBar(HealthBarOwner.Zombie).Fill),
            "boar idle" => chargers.Boar(LawnLight.Day).Idle,
            "boar charge" => chargers.Boar(LawnLight.Day).Charge,
            "mower idle" => chargers.Mower(LawnLight.Day).Idle,
            "mower charge" => chargers.Mower(LawnLight.Day).Charge,
            "countdown" => new FrameSet("countdown", tips.StartCountdown(TextLanguage.SimplifiedChinese), 1f, false),
            "huge wave" => One(tips.HugeWave(TextLanguage.English)),
            _ => throw new ArgumentException($"No picture called '{name}' in the test table.", nameof(name)),
        };
    }

    private static FrameSet One(Sprite sprite) => new(sprite.Name, [sprite], 1f, false);
}

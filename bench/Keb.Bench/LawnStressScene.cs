using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Bench;

/// <summary>Whether the lawn's shooters fire at their own pace, or fire once and then hold.</summary>
public enum LawnFire
{
    /// <summary>Nothing is made or destroyed once the first volley has landed: the scene in steady state.</summary>
    Held,

    /// <summary>The shooters fire at their cool-downs; every shot that lands makes a splash and a sound.</summary>
    Firing,
}

/// <summary>
/// The lawn battle at its busiest, from the game's own templates and painted art: 45 defenders (seven
/// kinds of shooter in columns 0 to 6, walls in columns 7 and 8), 200 zombies (a quarter of them biting
/// the walls, the rest walking up behind) and 300 pellets flying along the rows, over the day yard with
/// the round's counter, shovel, progress bar and the mowers at the rows' ends. Nothing falls: defenders and zombies have health no
/// bench outlasts. A treadmill keeps the counts: walkers that would reach the walls step back, and the
/// pellets turn back to the lawn's left edge before they reach a zombie.
/// </summary>
internal static class LawnStressScene
{
    public const int Zombies = 200;
    public const int Pellets = 300;
    public const int BitersPerRow = 10;

    private const int Unbreakable = 1_000_000_000;

    // Shots fly from here to the turning point, short of the biters' heads.
    private const float PelletStart = -1.9f;
    private const float PelletTurn = 4.4f;

    // Walkers stay behind the walls' reach; biters stand within it.
    private const float WalkerBack = 7.2f;
    private const float WalkerFront = 5.75f;

    private static readonly string[] Shooters = ["Hamster", "Penguin", "Parrot", "Porcupine", "ThreeHeadedSnake", "TwinGiraffes", "Starfish"];
    private static readonly string[] FrontWalls = ["Turtle", "Cobra"];
    private static readonly string[] BackWalls = ["Elephant", "Turtle"];

    // The pellets in flight are the shooters' own: a hamster's seeds, a penguin's ice, a porcupine's spikes.
    private static readonly string[] PelletMakers = ["Hamster", "Penguin", "Porcupine"];

    // The pole vaulter would jump the walls instead of biting them.
    private static readonly ZombieType[] ZombieKinds =
    [
        ZombieType.Zombie1, ZombieType.Zombie2, ZombieType.FlagZombie, ZombieType.ConeheadZombie,
        ZombieType.BucketheadZombie, ZombieType.NewspaperZombie,
    ];

    public static void Build(World world, LawnFire fire)
    {
        world.Screen.Resize(1280, 720);
        new SceneObject(world, "Settings").AddComponent<Settings>();
        // The round's pieces as its scene builder makes them, the camera where the battle puts it.
        var eye = new SceneObject(world, Keb.Game.Lawn.Menu.CameraObjectName) { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(BattleHud.CameraHome.X, 0f, -1f);
        eye.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 3f;
            c.Background = Palette.ToColor(Palette.SkyDay);
        });
        var yard = new SceneObject(world, "Background");
        yard.Transform.Position = new Vector3(LawnBackgroundArt.WorldPosition, 0f);
        yard.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BattleArt.DayBackground;
            r.SortingOrder = BattleOrder.Background;
        });
        var hud = BattleHud.Build(BattleLayout.For(world.Screen.Aspect, HudSizes.Painted));
        var model = GameModel.Instance;
        model.InitRound();
        model.inDay = true;
        var templates = BattleTemplates.Build(day: true, [ZombieLook.Day], ZombieRoster.All, Keb.Game.Cards.CardRoster.All, SoundLibrary.Get(SoundId.SunCollect), hud.CounterInWorld, TextLanguage.English);
        templates.PlaceChargers(day: true);

        var treadmill = new SceneObject(world, "Treadmill").AddComponent<Treadmill>();
        PlaceDefenders(world, templates.Defenders, fire);
        PlaceZombies(world, templates.Zombies, treadmill);
        PlacePellets(world, templates.Defenders, treadmill);
    }

    private static void PlaceDefenders(World world, IReadOnlyDictionary<string, SceneObject> templates, LawnFire fire)
    {
        var toughened = new HashSet<string>(StringComparer.Ordinal);
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            for (var column = 0; column < StageMap.ColumnCount; column++)
            {
                var name = column switch
                {
                    7 => FrontWalls[row % FrontWalls.Length],
                    8 => BackWalls[row % BackWalls.Length],
                    _ => Shooters[(row + column) % Shooters.Length],
                };
                var template = templates[name];
                if (toughened.Add(name))
                {
                    Toughen(template, fire);
                }
                var placed = world.Instantiate(template, StageMap.CellPosition(row, column), Quaternion.Identity);
                // As the placement does: the cell is taken and the behaviours told they may start.
                placed.GetComponent<AnimalGrow>()!.grow(row, column);
            }
        }
    }

    private static void Toughen(SceneObject template, LawnFire fire)
    {
        template.GetComponent<AnimalHealthy>()!.hp = Unbreakable;
        if (fire == LawnFire.Held)
        {
            var shooters = new List<AnimalShooter>();
            template.GetComponents(shooters);
            foreach (var shooter in shooters)
            {
                shooter.cd = float.MaxValue;
            }
        }
    }

    private static void PlaceZombies(World world, ZombieTemplateSet templates, Treadmill treadmill)
    {
        var random = new Random(11);
        var wallX = StageMap.CellPosition(0, StageMap.ColumnCount - 1).X;
        var model = GameModel.Instance;
        foreach (var kind in ZombieKinds)
        {
            templates.Get(kind, ZombieLook.Day)!.GetComponent<NewZombieHealthy>()!.hp = Unbreakable;
        }
        for (var i = 0; i < Zombies; i++)
        {
            var row = i % StageMap.RowCount;
            var inRow = i / StageMap.RowCount;
            var biter = inRow < BitersPerRow;
            var x = biter
                ? wallX + 0.05f + (inRow * 0.035f)
                : WalkerFront + (random.NextSingle() * (WalkerBack - WalkerFront));
            var zombie = world.Instantiate(templates.Get(ZombieKinds[i % ZombieKinds.Length], ZombieLook.Day)!);
            zombie.Transform.Position = new Vector3(x, StageMap.CellPosition(row, 0).Y, 0f);
            // As the round driver brings a zombie in: its row, its drawing order, its row's list.
            zombie.GetComponent<NewZombieMove>()!.row = row;
            zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
            model.zombiesByRow[row].Add(zombie);
            if (!biter)
            {
                treadmill.Walkers.Add(zombie.Transform);
            }
        }
    }

    private static void PlacePellets(World world, IReadOnlyDictionary<string, SceneObject> defenders, Treadmill treadmill)
    {
        var kinds = Array.ConvertAll(PelletMakers, name => defenders[name].GetComponent<AnimalShoot>()!.bullets[0]!);
        var random = new Random(13);
        for (var i = 0; i < Pellets; i++)
        {
            var row = i % StageMap.RowCount;
            var at = new Vector3(
                PelletStart + (random.NextSingle() * (PelletTurn - PelletStart)),
                StageMap.CellPosition(row, 0).Y + 0.3f,
                0f);
            var pellet = world.Instantiate(kinds[i % kinds.Length], at, Quaternion.Identity);
            // As a shooter fires it: listed in its row, drawn with the row's projectiles.
            pellet.GetComponent<Bullet>()!.row = row;
            Keb.Game.Defenders.LawnScene.SetOrder(pellet, Keb.Game.Defenders.LawnScene.RowOrder(row, AnimalShooter.ProjectileOrderOffset));
            treadmill.Pellets.Add(pellet.Transform);
        }
    }

    /// <summary>Keeps the counts: after everyone has moved, walkers near the walls and pellets near the biters go back.</summary>
    internal sealed class Treadmill : Component
    {
        public readonly List<Transform> Walkers = [];
        public readonly List<Transform> Pellets = [];

        protected internal override void OnLateFrame()
        {
            foreach (var walker in Walkers)
            {
                var at = walker.Position;
                if (at.X < WalkerFront)
                {
                    walker.Position = at with { X = at.X + (WalkerBack - WalkerFront) };
                }
            }
            foreach (var pellet in Pellets)
            {
                var at = pellet.Position;
                if (at.X > PelletTurn)
                {
                    pellet.Position = at with { X = at.X - (PelletTurn - PelletStart) };
                }
            }
        }
    }
}

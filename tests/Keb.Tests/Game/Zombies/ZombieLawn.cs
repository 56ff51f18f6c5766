using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Zombies;

/// <summary>A picture kit of tiny textures: two frames a second-tenth apart, every animation, minus those a test leaves out.</summary>
internal sealed class TestZombiePictures(params string[] missing) : IZombiePictures
{
    public const float FramesPerSecond = 10f;

    /// <summary>Seconds a two-frame animation played once lasts.</summary>
    public const float OnceSeconds = 2f / FramesPerSecond;

    public Sprite Shadow { get; } = Picture("shadow");

    public Sprite IceBlock { get; } = Picture("ice");

    public Sprite HealthBarFrame { get; } = Picture("bar");

    public Sprite HealthBarFill { get; } = Picture("fill");

    public PictureFrames? Animation(ZombieType type, ZombieLook look, string name) =>
        Array.IndexOf(missing, name) >= 0 ? null : new PictureFrames([Picture($"{type}-{look}-{name}-0"), Picture($"{type}-{look}-{name}-1")], FramesPerSecond, Loops: false);

    public static Sprite Picture(string name) => new(new Texture(name, 4, 4, new byte[4 * 4 * 4]), 100f);
}

/// <summary>Shots, splashes and chargers as tiny textures, minus those a test leaves out.</summary>
internal sealed class TestProjectilePictures(params string[] missing) : IProjectilePictures
{
    public PictureFrames? Get(string name) =>
        Array.IndexOf(missing, name) >= 0 ? null : new PictureFrames([TestZombiePictures.Picture(name)], 10f, Loops: true);
}

/// <summary>
/// A lawn scene for zombies and projectiles: the camera where a round puts it, the settings, an empty
/// round, and the zombie and projectile templates made from the test kits.
/// </summary>
internal sealed class ZombieLawn : IDisposable
{
    private readonly IZombiePictures zombiePictures;

    public ZombieLawn(string scene = "Game", IZombiePictures? pictures = null, float frameSeconds = 0.02f, int seed = 1)
    {
        zombiePictures = pictures ?? new TestZombiePictures();
        Host = new HeadlessHost(seed: seed, frameSeconds: frameSeconds);
        World.Scenes.Register(new TestScene(scene, Build));
        World.Scenes.Load(scene);
        Host.Step();
        Model.InitRound();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameModel Model => GameModel.Instance;

    public ZombieTemplateSet Zombies { get; private set; } = null!;

    public ProjectileTemplateSet Projectiles { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    public void Step(int frames = 1) => Host.Step(frames);

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public int Played(AudioClip? clip) => World.Audio.RecentlyPlayed.Count(name => name == clip?.Name);

    /// <summary>A zombie brought in as the round driver does: placed, given its row, drawn with it and listed in it.</summary>
    public SceneObject Zombie(ZombieType type, int row, float x, ZombieLook look = ZombieLook.Day)
    {
        var zombie = World.Instantiate(Zombies.Get(type, look)!);
        zombie.Transform.Position = new Vector3(x, StageMap.CellPosition(row, 0).Y, 0f);
        zombie.GetComponent<NewZombieMove>()!.row = row;
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
        Model.zombiesByRow[row].Add(zombie);
        return zombie;
    }

    /// <summary>A plain zombie brought in as <see cref="Zombie"/> does, that stands where it is put.</summary>
    public SceneObject StillZombie(int row, float x)
    {
        var zombie = Zombie(ZombieType.Zombie1, row, x);
        zombie.GetComponent<NewZombieMove>()!.speed = 0f;
        return zombie;
    }

    /// <summary>A defender on a cell: its health, standing at <paramref name="x"/> (the cell's own spot by default).</summary>
    public AnimalHealthy Defender(int row, int col, int hp = 300, string tag = SceneObject.Untagged, float? x = null)
    {
        var defender = new SceneObject("Defender") { Tag = tag };
        var spot = StageMap.CellPosition(row, col);
        defender.Transform.Position = x is { } at ? spot with { X = at } : spot;
        var health = defender.AddComponent<AnimalHealthy>(h => h.hp = hp);
        Model.cellGrid[row, col] = defender;
        return health;
    }

    /// <summary>A copy of a projectile template at a point, its row written as a shooter writes it.</summary>
    public SceneObject Fire(string name, Vector3 at, int row = -1)
    {
        var shot = World.Instantiate(Projectiles.Get(name)!, at, Quaternion.Identity);
        if (shot.GetComponent<Bullet>() is { } bullet)
        {
            bullet.row = row;
        }
        return shot;
    }

    public static Vector3 InRow(int row, float x) => new(x, StageMap.CellPosition(row, 0).Y, 0f);

    /// <summary>Live copies of a template by name (the template and destroyed copies left out).</summary>
    public int CountCopies(string name)
    {
        var count = 0;
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Name == name && !o.IsTemplate && o.Exists() && o.ActiveInHierarchy)
            {
                count++;
            }
        }
        return count;
    }

    public static Settings ShowBars(bool shown)
    {
        var settings = Settings.control ?? new SceneObject("Settings").AddComponent<Settings>();
        settings.ShowZombieHPBar = shown;
        return settings;
    }

    private void Build(World world)
    {
        ShowBars(true);
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(1.1f, 0f, -1f);
        eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        Zombies = new ZombieTemplates(zombiePictures).Build();
        Projectiles = new ProjectileTemplates(new TestProjectilePictures()).Build();
    }
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Platform.Core;
using Names = Keb.Game.Defenders.Recipes.DefenderClasses;

namespace Keb.Bench;

/// <summary>
/// A full lawn: 45 working defenders of the roster (painted art, real machines), 200 zombies in the rows
/// and 300 projectiles listed in them. Quiet: the zombies stand beyond every defender's reach, so every
/// search runs through whole rows and nothing fires. Busy: the zombies stand in reach and the shooters
/// fire, their projectiles fly off the lawn and leave.
/// </summary>
[MemoryDiagnoser]
public class DefenderFrameBenchmark
{
    private World world = null!;

    [Params(false, true)]
    public bool Busy { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(1);
        world.Screen.Resize(1280, 720);
        var model = GameModel.Instance;
        model.InitRound();
        model.inDay = false;
        var shot = Shot("shot", FireBird.PelletTag);
        // What the fire bird makes is of another kind, which it lets pass.
        var fireShot = Shot("fire shot", "FireBullet");
        var factory = new DefenderTemplates(
            new AnimalArtPictures(),
            name => name is ProjectileNames.FirePellet or ProjectileNames.FireGunPellet ? fireShot : shot,
            _ => null);
        var steady = new List<SceneObject>();
        foreach (var card in CardRoster.All)
        {
            if (card.Growth == Names.AnimalGrow && !Array.Exists(card.Behaviours, b => Contains(Names.Exploding, b) || b == Names.Monkey))
            {
                steady.Add(factory.Build(card));
            }
        }
        for (var cell = 0; cell < StageMap.RowCount * StageMap.ColumnCount; cell++)
        {
            int row = cell / StageMap.ColumnCount, col = cell % StageMap.ColumnCount;
            var placed = world.Instantiate(steady[cell % steady.Count], StageMap.CellPosition(row, col), Quaternion.Identity);
            placed.GetComponent<AnimalGrow>()!.grow(row, col);
        }
        for (var i = 0; i < 200; i++)
        {
            var row = i % StageMap.RowCount;
            var zombie = new SceneObject(world, "zombie");
            zombie.AddComponent<StandingZombie>();
            zombie.Transform.Position = StageMap.CellPosition(row, 0) with { X = (Busy ? 2f : 14f) + (i * 0.01f) };
            model.zombiesByRow[row].Add(zombie);
        }
        for (var i = 0; i < 300; i++)
        {
            var row = i % StageMap.RowCount;
            var projectile = new SceneObject(world, "listed") { Tag = FireBird.PelletTag };
            projectile.Transform.Position = StageMap.CellPosition(row, 0) with { X = 5.3f + (i * 0.002f) };
            model.bulletsByRow[row].Add(projectile);
        }
        for (var i = 0; i < 600; i++)
        {
            world.Step(1f / 60f);
        }
    }

    private SceneObject Shot(string name, string tag)
    {
        var shot = new SceneObject(world, name) { Tag = tag }.MakeTemplate();
        shot.AddComponent<FlyingShot>();
        return shot;
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void Frame() => world.Step(1f / 60f);

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        foreach (var known in names)
        {
            if (known == name)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A zombie that takes every hit and never falls, so the lawn stays as full as it started.</summary>
    private sealed class StandingZombie : Component, IZombieHealth
    {
        public void Damage(int amount)
        {
        }

        public void BoomDie()
        {
        }

        public void Eat()
        {
        }
    }

    /// <summary>A projectile that flies along its row and leaves past the lawn's right edge.</summary>
    private sealed class FlyingShot : Component, IRowBullet
    {
        private const float Speed = 6f;
        private const float OffLawn = 6f;

        private int stored = -1;

        public int row
        {
            get => stored;
            set
            {
                stored = value;
                if (StageMap.IsCell(value, 0))
                {
                    GameModel.Instance.bulletsByRow[value].Add(Object);
                }
            }
        }

        public bool rightward { get; private set; } = true;

        public void Reverse() => rightward = !rightward;

        // The stand-in takes its neighbouring row at once.
        public void DriftBy(Vector3 offset, float seconds) => Transform.Translate(offset);

        public void DoDestroy()
        {
            if (StageMap.IsCell(stored, 0))
            {
                GameModel.Instance.bulletsByRow[stored].Remove(Object);
            }
            Object.Destroy();
        }

        protected internal override void OnFrame()
        {
            var step = Speed * World.Time.DeltaTime;
            Transform.Position += new Vector3(rightward ? step : -step, 0f, 0f);
            if (MathF.Abs(Transform.Position.X) > OffLawn)
            {
                DoDestroy();
            }
        }
    }
}

using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Scenes;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// The garrisoned test field for the bench and for pictures of a busy battle: a level whose every cell
/// holds a unit from the start, plus a spike mat under a third of them, with a long stream of zombies
/// coming up every row.
/// </summary>
internal sealed class HobStressScene : SceneBuilder
{
    public const int Zombies = 80;

    public static readonly LevelPlan Plan = new(0,
        [HobUnitKinds.SeedSpitter, HobUnitKinds.TripleParrot, HobUnitKinds.FeatherOwl, HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.ShellWall, HobUnitKinds.ZapBat, HobUnitKinds.CoinChick, HobUnitKinds.SpikeHedgehog],
        [(HobEnemyKinds.BucketHead, 30), (HobEnemyKinds.ConeHead, 30), (HobEnemyKinds.ShieldBearer, 20)], null, 0.15f, [0, 1, 2, 3, 4], 100_000, 100, Dusk: false);

    private readonly HobLevelScene level = new(Plan);

    public override string Name => HobScenes.StressTest;

    public override IEnumerable<float> Prepare() => level.Prepare();

    public override void Build(World world)
    {
        level.Build(world);
        // The field is built up already: no choosing of units first.
        var holder = world.Find(HobLevelScene.ControllerName)!;
        holder.GetComponent<UnitSelection>()!.Enabled = false;
        world.Find("Unit Selection")?.SetActive(false);
        var controller = holder.GetComponent<BuildController>()!;
        var list = controller.buildList;
        var spikes = list[^1]!;
        var standing = 0;
        for (var row = 0; row < HobStage.Rows; row++)
        {
            // The first columns hold the shooters; walls and presses stand at the far end.
            for (var column = 0; column < HobStage.Columns; column++)
            {
                var unit = list[((row * HobStage.Columns) + column) % (list.Length - 1)]!;
                Garrison(world, unit, row, column, stackable: false);
                if (standing++ % 3 == 0)
                {
                    Garrison(world, spikes, row, column, stackable: true);
                }
            }
        }
    }

    private static void Garrison(World world, SceneObject template, int row, int column, bool stackable)
    {
        var unit = world.Instantiate(template, HobStage.Cell(row, column), Quaternion.Identity);
        var tile = world.Find($"Cell {row},{column}")!.GetComponent<Tile>()!;
        if (stackable)
        {
            tile.stackable = unit;
        }
        else
        {
            tile.building = unit;
        }
    }
}

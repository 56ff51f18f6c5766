using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Physics;

namespace Keb.Tests.Game.Hob;

/// <summary>
/// A level's building ground for one test: a grid of cells (x 0..4 down the screen, z 0..8 to the
/// right) on the ground layer, a build controller on the level's controller object, and makers for unit
/// and coin templates. The pointer is steered by pointing the mouse at a cell.
/// </summary>
internal sealed class BuildField : IDisposable
{
    public const int Rows = 5;
    public const int Columns = 9;

    private readonly Tile?[,] cells = new Tile?[Rows, Columns];

    public BuildField(Action<BuildController>? setUp = null, params (int X, int Z)[] holes)
    {
        Field = new HobField();
        for (var x = 0; x < Rows; x++)
        {
            for (var z = 0; z < Columns; z++)
            {
                if (Array.IndexOf(holes, (x, z)) >= 0)
                {
                    continue;
                }
                var cell = Field.Make($"Cell {x},{z}", new Vector3(x, 0f, z));
                cell.Layer = HobLayers.Ground;
                cell.AddComponent<BoxCollider3D>(box => box.Size = new Vector3(1f, 0.2f, 1f));
                cells[x, z] = cell.AddComponent<Tile>();
            }
        }
        var holder = Field.Make("GameController");
        holder.Tag = Enemy.GameControllerTag;
        holder.AddComponent<OneShotAudio>();
        Controller = holder.AddComponent<BuildController>(controller =>
        {
            controller.pointerMoveArea = new RectF(0f, 0f, Columns - 1, Rows - 1);
            setUp?.Invoke(controller);
        });
        Step();
    }

    public HobField Field { get; }

    public BuildController Controller { get; }

    public World World => Field.World;

    public void Dispose() => Field.Dispose();

    public void Step(int frames = 1) => Field.Step(frames);

    public void Seconds(float seconds) => Field.Seconds(seconds);

    public Tile Cell(int x, int z) => cells[x, z] ?? throw new ArgumentException($"No cell at {x},{z}.");

    /// <summary>A unit template with a box collider on the units layer, allowed on the ground layer.</summary>
    public SceneObject Unit(string name, int price = 50, float coolDown = 5f, bool stackable = false, Vector2? size = null, Cost[]? costs = null)
    {
        var template = new SceneObject(World, name);
        template.Layer = HobLayers.Units;
        template.AddComponent<BoxCollider3D>(box => (box.Center, box.Size) = (new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 1.2f, 0.8f)));
        template.AddComponent<Building>(building =>
        {
            building.buildingName = name;
            building.price = price;
            building.coolDown = coolDown;
            building.stackable = stackable;
            building.buildingSize = size ?? Vector2.One;
            building.allowedTiles = HobLayers.GroundMask;
            building.moneyCosts = costs ?? [];
        });
        return template.MakeTemplate();
    }

    /// <summary>A coin template of a resource ("" for the single account), tagged and collidable for the pointer's ray.</summary>
    public SceneObject Coin(string resource = "", int value = 25)
    {
        var template = new SceneObject(World, "Coin " + resource) { Tag = Money.PickupTag, Layer = HobLayers.Pickups };
        template.AddComponent<SphereCollider3D>(ball => (ball.Center, ball.Radius) = (new Vector3(0f, 1.5f, 0f), 0.3f));
        template.AddComponent<Money>(money => (money.resourceName, money.money) = (resource, value));
        return template.MakeTemplate();
    }

    /// <summary>Puts the mouse over the point of the ground at (x, z) and lets a frame see it.</summary>
    public void PointAt(float x, float z)
    {
        var screen = Field.Camera.WorldToScreenPoint(new Vector3(x, 0f, z));
        Field.Host.PointAt(new Vector2(screen.X, screen.Y));
        Step();
    }

    /// <summary>A left click where the mouse is: pressed for one frame, released in the next.</summary>
    public void Fire1()
    {
        Field.Host.Press(PointerButton.Left);
        Step();
        Field.Host.Release(PointerButton.Left);
        Step();
    }

    public void Fire2()
    {
        Field.Host.Press(PointerButton.Right);
        Step();
        Field.Host.Release(PointerButton.Right);
        Step();
    }

    /// <summary>Picks entry <paramref name="index"/>, carries it to (x, z) and clicks there.</summary>
    public void Build(int index, int x, int z)
    {
        Controller.PickBuilding(index);
        PointAt(x, z);
        Fire1();
    }

    /// <summary>The live copies of a unit template standing in the world.</summary>
    public int Standing(string name) => Field.Count(name);
}

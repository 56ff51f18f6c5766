using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Tests.Game.Hob;

/// <summary>
/// A battle ground for one test: the level's controller object (tagged as the game controller, with an
/// enemy dispenser that is switched off so it only counts), and makers for enemies walking toward −z,
/// units facing +z, and the defeat line.
/// </summary>
internal sealed class BattleField : IDisposable
{
    public static readonly Quaternion TowardUnits = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public BattleField(float frameSeconds = 0.02f, int seed = 1)
    {
        Field = new HobField(frameSeconds, seed);
        Controller = Field.Make("GameController");
        Controller.Tag = Keb.Game.Hob.Enemy.GameControllerTag;
        Dispenser = Controller.AddComponent<EnemyDispenser>(dispenser => dispenser.Enabled = false);
        Field.Step();
    }

    public HobField Field { get; }

    public World World => Field.World;

    public SceneObject Controller { get; }

    public EnemyDispenser Dispenser { get; }

    public void Dispose() => Field.Dispose();

    public void Step(int frames = 1) => Field.Step(frames);

    public void Seconds(float seconds) => Field.Seconds(seconds);

    /// <summary>An enemy at (x, 0, z) walking toward −z, with a trigger box and a body so that it meets shots and lines.</summary>
    public Enemy Enemy(float x, float z, Action<Enemy>? setUp = null, string name = "Enemy", params AnimationClip[] clips)
    {
        var made = Field.Make(name, new Vector3(x, 0f, z));
        made.Transform.Rotation = TowardUnits;
        made.Layer = HobLayers.Enemies;
        made.AddComponent<BoxCollider3D>(box => (box.IsTrigger, box.Center, box.Size) = (true, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f)));
        made.AddComponent<Rigidbody3D>();
        if (clips.Length > 0)
        {
            made.AddComponent<AnimationPlayer>(player =>
            {
                player.PlayOnStart = false;
                foreach (var clip in clips)
                {
                    player.AddClip(clip);
                }
            });
        }
        return made.AddComponent<Enemy>(enemy =>
        {
            enemy.validTargets = HobLayers.UnitsMask;
            setUp?.Invoke(enemy);
        });
    }

    /// <summary>A unit standing at (x, 0, z), facing +z.</summary>
    public Building Unit(float x, float z, float health = 100f, string name = "Unit")
    {
        var made = Field.Make(name, new Vector3(x, 0f, z));
        made.Layer = HobLayers.Units;
        made.AddComponent<BoxCollider3D>(box => (box.Center, box.Size) = (new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 1f, 0.8f)));
        return made.AddComponent<Building>(building => building.health = health);
    }

    /// <summary>A clip of no frames lasting <paramref name="seconds"/>, played once.</summary>
    public static AnimationClip Clip(string name, float seconds, bool loop = false) => new(name, seconds, loop);

    /// <summary>The defeat line across the whole field at z, on the lines layer.</summary>
    public SceneObject DefeatLine(float z)
    {
        var line = Field.Make("Defeat Line", new Vector3(2f, 0.5f, z));
        line.Layer = HobLayers.Lines;
        line.AddComponent<BoxCollider3D>(box => (box.IsTrigger, box.Size) = (true, new Vector3(20f, 1f, 0.2f)));
        return line;
    }
}

using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Maze;

/// <summary>Makes a dot under itself every <see cref="interval"/> seconds, the first after <see cref="startOffset"/> more.</summary>
public sealed class MazeDotSpawner : Component
{
    public SceneObject? mazedot;
    public float interval;
    public float startOffset;
    public double lastSpawnTime;

    protected override void OnStart() => lastSpawnTime = World.Time.Time + startOffset;

    protected override void OnFrame()
    {
        var now = World.Time.Time;
        if (now > lastSpawnTime + interval && mazedot.Exists())
        {
            World.Instantiate(mazedot, Transform.Position, Quaternion.Identity, Transform);
            lastSpawnTime = now;
        }
    }
}

/// <summary>A marker on the tile a ghost is heading for.</summary>
public sealed class TargetGizmo : Component
{
    public SceneObject? ghost;

    [NotCopied] private AI? ai;

    protected override void OnFrame()
    {
        if (!ai.Exists())
        {
            ai = ghost?.GetComponent<AI>();
        }
        if (ai?.targetTile is { } tile)
        {
            Transform.Position = new Vector3(tile.x, tile.y, 0f);
        }
    }
}

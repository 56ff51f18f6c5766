using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Game.Maze;

/// <summary>A floating points label: rises ever more slowly, may sink a little, and goes after 1.5 s.</summary>
public sealed class Point : Component
{
    public const float Lifetime = 1.5f;
    public const float SlowingPerFrame = 0.01f;

    public float speed;

    protected override void OnStart() => Object.Destroy(Lifetime);

    protected override void OnFrame()
    {
        Transform.TranslateInWorld(new Vector3(0f, speed * World.Time.DeltaTime, 0f));
        speed -= SlowingPerFrame;
    }
}

/// <summary>Drifts left at its speed and goes at the first contact.</summary>
public sealed class Move : Component, IContactEnterHandler2D
{
    public float speed;

    protected override void OnFrame() => Transform.TranslateInWorld(new Vector3(-speed * World.Time.DeltaTime, 0f, 0f));

    public void OnContactEnter(Collider2D other) => Object.Destroy();
}

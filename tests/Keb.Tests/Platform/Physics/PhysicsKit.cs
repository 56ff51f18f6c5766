using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Tests.Platform.Physics;

/// <summary>
/// A collider to build for a test: a box (Size) or a circle (Size.X is the radius) on an object placed,
/// turned about z and scaled, optionally under a parent with its own scale.
/// </summary>
public sealed record ColliderShape(bool Box, Vector2 At, Vector2 Size, float Turn = 0f, Vector2? Scale = null, Vector2 Offset = default, Vector2? ParentScale = null)
{
    public static ColliderShape Square(float x, float y, float side = 1f) => new(true, new Vector2(x, y), new Vector2(side, side));

    public static ColliderShape Rect(float x, float y, float width, float height, float turn = 0f) => new(true, new Vector2(x, y), new Vector2(width, height), turn);

    public static ColliderShape Circle(float x, float y, float radius) => new(false, new Vector2(x, y), new Vector2(radius, 0f));

    public Collider2D Build(string name)
    {
        var target = new SceneObject(name);
        target.Transform.LocalEulerAngles = new Vector3(0f, 0f, Turn);
        var scale = Scale ?? Vector2.One;
        target.Transform.LocalScale = new Vector3(scale, 1f);
        if (ParentScale is { } parentScale)
        {
            var parent = new SceneObject(name + " parent");
            parent.Transform.LocalScale = new Vector3(parentScale, 1f);
            target.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        }
        target.Transform.Position = new Vector3(At, 0f);
        return Box
            ? target.AddComponent<BoxCollider2D>(c => (c.Size, c.Offset) = (Size, Offset))
            : target.AddComponent<CircleCollider2D>(c => (c.Radius, c.Offset) = (Size.X, Offset));
    }

    public override string ToString() =>
        $"{(Box ? "box " + Size : "circle " + Size.X)} at {At} turn {Turn} scale {Scale ?? Vector2.One} offset {Offset} parent {ParentScale ?? Vector2.One}";
}

/// <summary>Writes the contact and pointer notices its object receives as "label:enter:other" and the like.</summary>
public sealed class NoticeRecorder : Component, IContactEnterHandler2D, IContactExitHandler2D, IPressHandler, IReleaseHandler
{
    public List<string>? Log;
    public string Label = "";
    public Action<NoticeRecorder, Collider2D>? OnEnter;

    public void OnContactEnter(Collider2D other)
    {
        Log?.Add($"{Label}:enter:{other.Object.Name}");
        OnEnter?.Invoke(this, other);
    }

    public void OnContactExit(Collider2D other) => Log?.Add($"{Label}:exit:{other.Object.Name}");

    public void OnPressed() => Log?.Add($"{Label}:pressed");

    public void OnReleased() => Log?.Add($"{Label}:released");
}

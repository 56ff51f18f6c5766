using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Tests.Platform.Physics;

public enum Solid
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>
/// A 3D collider to build for a test. Box: Size is the box. Sphere: Size.X is the radius. Capsule:
/// Size.X the radius, Size.Y the tip-to-tip height, Axis the local axis it runs along. The object is
/// turned by Turn (degrees about x, y, z) and scaled, optionally under a parent with its own scale.
/// </summary>
public sealed record Solid3D(Solid Kind, Vector3 At, Vector3 Size, int Axis = 1, Vector3 Turn = default, Vector3? Scale = null, Vector3? ParentScale = null)
{
    public static Solid3D Cube(float x, float y, float z, float side = 1f) => new(Solid.Box, new Vector3(x, y, z), new Vector3(side));

    public static Solid3D Ball(float x, float y, float z, float radius = 0.5f) => new(Solid.Sphere, new Vector3(x, y, z), new Vector3(radius, 0, 0));

    public static Solid3D Rod(float x, float y, float z, float radius, float height, int axis = 1) =>
        new(Solid.Capsule, new Vector3(x, y, z), new Vector3(radius, height, 0), axis);

    public Solid3D Turned(float x, float y, float z) => this with { Turn = new Vector3(x, y, z) };

    public Collider3D Build(string name)
    {
        var target = new SceneObject(name);
        target.Transform.LocalEulerAngles = Turn;
        target.Transform.LocalScale = Scale ?? Vector3.One;
        if (ParentScale is { } parentScale)
        {
            var parent = new SceneObject(name + " parent");
            parent.Transform.LocalScale = parentScale;
            target.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        }
        target.Transform.Position = At;
        return Kind switch
        {
            Solid.Box => target.AddComponent<BoxCollider3D>(c => c.Size = Size),
            Solid.Sphere => target.AddComponent<SphereCollider3D>(c => c.Radius = Size.X),
            _ => target.AddComponent<CapsuleCollider3D>(c => (c.Radius, c.Height, c.Direction) = (Size.X, Size.Y, Axis)),
        };
    }

    public override string ToString() =>
        $"{Kind} {Size} axis {Axis} at {At} turn {Turn} scale {Scale ?? Vector3.One} parent {ParentScale ?? Vector3.One}";
}

/// <summary>Writes the 3D contact notices its object receives as "label:enter:other" and the like.</summary>
public sealed class ContactRecorder3D : Component, IContactEnterHandler3D, IContactStayHandler3D, IContactExitHandler3D
{
    public List<string>? Log;
    public string Label = "";
    public Action<ContactRecorder3D, Collider3D>? OnEnter;

    public void OnContactEnter(Collider3D other)
    {
        Log?.Add($"{Label}:enter:{other.Object.Name}");
        OnEnter?.Invoke(this, other);
    }

    public void OnContactStay(Collider3D other) => Log?.Add($"{Label}:stay:{other.Object.Name}");

    public void OnContactExit(Collider3D other) => Log?.Add($"{Label}:exit:{other.Object.Name}");
}

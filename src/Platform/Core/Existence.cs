using System.Diagnostics.CodeAnalysis;

namespace Keb.Platform.Core;

/// <summary>
/// The one test for "is this reference still alive": an object or component that was never set or has
/// been destroyed reads as empty.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is not null && !sceneObject.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is not null && !transform.Object.IsDestroyed;
}

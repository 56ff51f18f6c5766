using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>
/// The named parts of a zombie object: the root carries the behaviour, the child "zombie" the body's
/// sprite and animator, the child "shadow" the shadow.
/// </summary>
public static class ZombieParts
{
    public const string Tag = "Zombie";
    public const string Body = "zombie";
    public const string Shadow = "shadow";
    public const string HealthBar = "hpBar";
    public const string HealthBarValue = "value";

    public static SceneObject? Child(SceneObject root, string name) => root.Transform.Find(name)?.Object;

    /// <summary>The body's animator; every zombie template has one.</summary>
    public static Animator BodyAnimator(SceneObject root) =>
        Child(root, Body)?.GetComponent<Animator>()
        ?? throw new InvalidOperationException($"Zombie '{root.Name}' has no animator on its child '{Body}'.");

    public static SpriteRenderer? Renderer(SceneObject root, string child) => Child(root, child)?.GetComponent<SpriteRenderer>();

    /// <summary>The zombie root an animator of its body belongs to.</summary>
    public static SceneObject? RootOf(Animator bodyAnimator) => bodyAnimator.Transform.Parent?.Object;
}

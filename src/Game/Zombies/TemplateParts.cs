using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>
/// Builds template hierarchies without waking them: the root is a template before anything is added,
/// and every child joins it before it gets components, so no creation step runs until a copy is made.
/// </summary>
internal static class TemplateParts
{
    public static SceneObject Root(string name, string tag = SceneObject.Untagged)
    {
        var root = new SceneObject(name).MakeTemplate();
        root.Tag = tag;
        return root;
    }

    public static SceneObject Child(SceneObject parent, string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public static SpriteRenderer Sprite(SceneObject target, Sprite? sprite, int order = 0) =>
        target.AddComponent<SpriteRenderer>(renderer =>
        {
            renderer.Sprite = sprite;
            renderer.SortingOrder = order;
        });

    /// <summary>A clip of the frames, looping or played once whatever the pictures were drawn for.</summary>
    public static AnimationClip Clip(string name, PictureFrames frames, bool loop) =>
        new(name, [.. frames.Frames], frames.FramesPerSecond, loop);

    /// <summary>The sprite renderer shows the controller's first picture until the animator takes over.</summary>
    public static Animator Animate(SceneObject target, AnimatorController controller)
    {
        var first = controller.DefaultState.Clip.Frames;
        Sprite(target, first.Count > 0 ? first[0] : null);
        return target.AddComponent<Animator>(animator => animator.Controller = controller);
    }

    /// <summary>A controller of one state that plays the frames.</summary>
    public static AnimatorController OneState(string name, PictureFrames frames, bool loop)
    {
        var controller = new AnimatorController(name);
        controller.AddState("play", Clip(name, frames, loop));
        return controller;
    }
}

using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Animation;

/// <summary>Clips of named one-pixel frames and animated objects for the animation tests.</summary>
internal static class AnimationKit
{
    /// <summary>Frame time of the test host: a power of two, so clip times add up exactly.</summary>
    public const float Step = 1f / 64f;

    private static readonly Texture Pixel = new("pixel", 1, 1, new byte[4]);

    /// <summary>Four frames at 8 per second: half a second a pass, 8 host steps a frame.</summary>
    public static AnimationClip Clip(string name, bool loop = true, AnimationEvent[]? events = null, ClipMotion[]? motions = null)
    {
        var frames = new Sprite[4];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new Sprite($"{name}{i}", Pixel, new PixelRect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);
        }
        return new AnimationClip(name, frames, 8f, loop) { Events = events ?? [], Motions = motions ?? [] };
    }

    public static Animator Spawn(AnimatorController controller, string name = "actor")
    {
        var actor = new SceneObject(name);
        actor.AddComponent<SpriteRenderer>();
        return actor.AddComponent<Animator>(a => a.Controller = controller);
    }

    public static string? ShownFrame(this Animator animator) => animator.GetComponent<SpriteRenderer>()!.Sprite?.Name;
}

using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>The sun the sky drops in day rounds: it turns slowly, fades while it lies, and flies to the counter when tapped.</summary>
internal static class SunTemplate
{
    /// <summary>Seconds a sun stays before it is gone; it fades over all of them, so its look tells the time left.</summary>
    public const float Lifetime = 14f;

    public const int Value = 25;

    public static SceneObject Build(FrameSet frames, AudioClip collect)
    {
        // A template from the start: its components wake only in its copies.
        var sun = new SceneObject("Sun").MakeTemplate();
        sun.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = frames.Frames[0];
            r.SortingOrder = BattleOrder.Sun;
        });
        sun.AddComponent<Animator>(a => a.Controller = Turning(frames));
        sun.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f);
        sun.AddComponent<FadeOut>(f => f.time = Lifetime);
        sun.AddComponent<Sun>(s =>
        {
            s.sound = collect;
            s.value = Value;
            s.disappearTime = Lifetime;
            s.disappearPos = BattleHud.CounterInWorld;
        });
        return sun;
    }

    private static AnimatorController Turning(FrameSet frames)
    {
        var controller = new AnimatorController("sun");
        controller.AddState("turn", new AnimationClip(frames.Name, [.. frames.Frames], frames.FramesPerSecond, frames.Loops));
        return controller;
    }
}

using System.Numerics;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>The suns of the lawn: it turns slowly, fades while it lies, and flies to the counter when tapped.</summary>
internal static class SunTemplate
{
    /// <summary>Seconds a sun stays before it is gone; it fades over all of them, so its look tells the time left.</summary>
    public const float Lifetime = 14f;

    public const int Value = 25;

    /// <summary>The young night piglet's sun: smaller, and worth less.</summary>
    public const int SmallValue = 15;

    /// <summary>The small sun's size beside an ordinary one.</summary>
    public const float SmallSize = 0.7f;

    private static readonly Dictionary<string, AnimatorController> Turnings = new(StringComparer.Ordinal);

    /// <summary>The frames a sun of the given size shows: the same pixels spread over less of the lawn.</summary>
    public static FrameSet Sized(FrameSet frames, float size)
    {
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++)
        {
            var frame = frames.Frames[i];
            sprites[i] = ScenePictures.AtPixelsPerUnit(frame, frame.PixelsPerUnit / size);
        }
        return frames with { Name = frames.Name + "-" + size.ToString(System.Globalization.CultureInfo.InvariantCulture), Frames = sprites };
    }

    public static SceneObject Build(string name, FrameSet frames, AudioClip collect, Vector3 counter, int value)
    {
        // A template from the start: its components wake only in its copies.
        var sun = new SceneObject(name).MakeTemplate();
        sun.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = frames.Frames[0];
            r.SortingOrder = BattleOrder.Sun;
        });
        sun.AddComponent<Animator>(a => a.Controller = Turning(frames));
        sun.AddComponent<CircleCollider2D>(c => c.Radius = frames.Frames[0].WorldSize.X * 0.45f);
        sun.AddComponent<FadeOut>(f => f.time = Lifetime);
        sun.AddComponent<Sun>(s =>
        {
            s.sound = collect;
            s.value = value;
            s.disappearTime = Lifetime;
            s.disappearPos = counter;
        });
        return sun;
    }

    /// <summary>One turning loop a sun size, for the whole run.</summary>
    private static AnimatorController Turning(FrameSet frames)
    {
        if (!Turnings.TryGetValue(frames.Name, out var turning))
        {
            turning = new AnimatorController(frames.Name);
            turning.AddState("turn", new AnimationClip(frames.Name, [.. frames.Frames], frames.FramesPerSecond, frames.Loops));
            Turnings[frames.Name] = turning;
        }
        return turning;
    }
}

using Keb.Game.Content.Art.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>
/// Plays an effect's frames on each of its pictures, every picture from its own start (a negative start
/// joins a looping set part-way), fades them out over the last <see cref="fadeSeconds"/> and removes the
/// effect <see cref="lifetime"/> after it appeared. A set that does not loop shows nothing after its last
/// frame unless <see cref="holdsLast"/>. A copy from the world's pool goes back to it.
/// </summary>
public sealed class EffectPlayer : Component
{
    public FrameSet? frames;
    public float framesPerSecond;
    public float lifetime;
    public float fadeSeconds;
    public bool holdsLast;
    public SpriteRenderer[] pictures = [];
    public float[] starts = [];

    [NotCopied] private double appearedAt;

    protected override void OnCreate() => appearedAt = World.Time.Time;

    /// <summary>Whoever shows the effect may have moved its first picture to another drawing order; the rest follow.</summary>
    protected override void OnStart()
    {
        for (var i = 1; i < pictures.Length; i++)
        {
            pictures[i].SortingOrder = pictures[0].SortingOrder;
        }
    }

    protected override void OnFrame()
    {
        var age = (float)(World.Time.Time - appearedAt);
        if (age >= lifetime)
        {
            Enabled = false;
            World.Copies.Release(Object);
            return;
        }
        ShowAt(age);
    }

    /// <summary>Puts every picture at its frame <paramref name="age"/> seconds after the effect appeared.</summary>
    public void ShowAt(float age)
    {
        var alpha = fadeSeconds > 0f ? Math.Clamp((lifetime - age) / fadeSeconds, 0f, 1f) : 1f;
        var tint = Color.White.WithAlpha(alpha);
        for (var i = 0; i < pictures.Length; i++)
        {
            var picture = pictures[i];
            picture.Sprite = FrameAt(age - starts[i]);
            picture.Color = tint;
        }
    }

    private Sprite? FrameAt(float time)
    {
        if (frames is null || frames.Count == 0 || time < 0f)
        {
            return null;
        }
        var index = (int)(time * framesPerSecond);
        if (frames.Loops)
        {
            index %= frames.Count;
        }
        else if (index >= frames.Count)
        {
            if (!holdsLast)
            {
                return null;
            }
            index = frames.Count - 1;
        }
        return frames.Frames[index];
    }
}

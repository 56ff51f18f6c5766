using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Game.Lawn;

/// <summary>
/// A sun on the lawn: it fades and is gone after <see cref="disappearTime"/> unless the player taps it;
/// a tap adds its value at once and sends it shrinking to the sun counter.
/// </summary>
public sealed class Sun : Component, IPressHandler
{
    public AudioClip? sound;
    public Vector3 disappearPos;
    public int value = 25;
    public float actionTime = 0.5f;
    public float disappearTime;
    public GameModel model = null!;
    public Vector3 velocity;
    public Vector3 shrinkRate;

    [NotCopied] private bool collected;

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        shrinkRate = new Vector3(0.9f) / actionTime;
        Object.Destroy(disappearTime);
    }

    // The fade starts with the first frame, once every component of the sun has been created.
    protected override void OnStart() => GetComponent<FadeOut>()?.Begin();

    public void OnPressed()
    {
        // A sun on its way to the counter counts once.
        if (collected)
        {
            return;
        }
        collected = true;
        model.sun += value;
        var fall = GetComponent<MoveBy>();
        if (fall is not null)
        {
            fall.Enabled = false;
        }
        velocity = (disappearPos - Transform.Position) / actionTime;
        AudioManager.GetInstance().PlaySound(sound);
        Object.Destroy(actionTime);
    }

    protected override void OnFrame()
    {
        if (!collected)
        {
            return;
        }
        var delta = World.Time.DeltaTime;
        Transform.Translate(velocity * delta);
        Transform.LocalScale -= shrinkRate * delta;
    }
}

using System.Numerics;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// A money pickup: a coin that lies on the ground for a while, blinks in its last two seconds and then
/// vanishes, and once the pointer has collected it flies to its drop-off. Its template also names a
/// resource for the price lines and accounts that use it. Its copies come from the world's pool and go back to it.
/// </summary>
public sealed class Money : Component, IRearmable
{
    public const string PickupTag = "Money";

    /// <summary>The seconds before vanishing in which the pickup blinks.</summary>
    public const float BlinkSeconds = 2f;

    /// <summary>How fast a collected pickup closes on its drop-off: the share of the way per second.</summary>
    public const float FlightRate = 10f;

    public const float ArrivalDistance = 0.5f;

    /// <summary>The resource this money belongs to; empty for the single money account.</summary>
    public string resourceName = "";

    public int money = 50;
    public SceneObject? dropoff;
    public float removeAfter = 8f;
    public AudioClip? soundPickup;
    public Sprite? iconSmall;
    public Sprite? iconBig;
    public Color textColor = new(1f, 0.9216f, 0.0157f, 1f);

    [NotCopied] public bool collected;

    [NotCopied] private readonly List<Renderer> renderers = [];

    /// <summary>A reused pickup has not been collected.</summary>
    public void Rearm(SceneObject template) => collected = false;

    protected override void OnStart()
    {
        World.Copies.Release(Object, removeAfter);
        renderers.Clear();
        Object.GetComponentsInChildren(renderers, includeInactive: true);
    }

    protected override void OnFrame()
    {
        removeAfter -= World.Time.DeltaTime;
        if (removeAfter <= BlinkSeconds)
        {
            Blink();
        }
        if (collected)
        {
            FlyToDropoff();
        }
    }

    /// <summary>A collected pickup swings over to its drop-off and is gone once it is close.</summary>
    private void FlyToDropoff()
    {
        if (!dropoff.Exists())
        {
            return;
        }
        var target = dropoff.Transform.Position;
        Transform.Position = Vectors.Slerp(Transform.Position, target, World.Time.DeltaTime * FlightRate);
        if (Vector3.Distance(Transform.Position, target) < ArrivalDistance)
        {
            World.Copies.Release(Object);
        }
    }

    /// <summary>The child objects' pictures go off and on every twentieth of a second.</summary>
    private void Blink()
    {
        var hidden = (int)MathF.Round(removeAfter * 20f, MidpointRounding.ToEven) % 2 == 1;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Object != Object && renderer.Exists())
            {
                renderer.Enabled = !hidden;
            }
        }
    }
}

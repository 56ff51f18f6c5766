using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Lawn;

/// <summary>
/// The faint ripple that gives an invisible zombie away: a pale, breathing ghost of its picture, drawn
/// just over it, enough for a watchful player to aim at and no more.
/// </summary>
public sealed class HeatShimmer : Component
{
    public const string ChildName = "Shimmer";
    public const float LeastAlpha = 0.07f;
    public const float MostAlpha = 0.2f;

    private static readonly Color Tint = new(0.78f, 0.92f, 1f, LeastAlpha);

    public SpriteRenderer? body;
    public SpriteRenderer? ripple;
    public float phase;

    /// <summary>Gives the zombie its shimmer, copying the picture of its child "zombie" (or its first picture).</summary>
    public static void AddTo(SceneObject zombie)
    {
        var bodyObject = zombie.Transform.Find("zombie")?.Object;
        var body = bodyObject.Exists() ? bodyObject.GetComponent<SpriteRenderer>() : zombie.GetComponentInChildren<SpriteRenderer>();
        if (!body.Exists())
        {
            return;
        }
        var shimmer = new SceneObject(ChildName);
        shimmer.Transform.SetParent(body.Transform, keepWorldPlace: false);
        var ripple = shimmer.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = body.Sprite;
            r.Color = Tint;
            r.FlipX = body.FlipX;
        });
        shimmer.AddComponent<HeatShimmer>(s =>
        {
            s.body = body;
            s.ripple = ripple;
            s.phase = zombie.World.Random.NextSingle() * MathF.Tau;
        });
    }

    protected override void OnFrame()
    {
        if (!body.Exists() || !ripple.Exists())
        {
            return;
        }
        var t = (World.Time.Time * 4.5f) + phase;
        var breath = 0.5f + (0.5f * MathF.Sin((float)t));
        ripple.Color = Tint with { A = LeastAlpha + ((MostAlpha - LeastAlpha) * breath) };
        ripple.Sprite = body.Sprite;
        ripple.SortingOrder = body.SortingOrder + 1;
        // A slow sideways sway, as air trembles over a hot road.
        Transform.LocalScale = new System.Numerics.Vector3(1f + (0.04f * MathF.Sin((float)(t * 1.7))), 1f, 1f);
    }
}

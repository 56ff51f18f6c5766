using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Lawn;

/// <summary>
/// The level's progress: the child "full" fills from the right end towards the left, the child "head"
/// travels with the fill, and a flag marks the point of every huge wave.
/// </summary>
public sealed class ProgressBar : Component, IProgressDisplay
{
    public const float LeftX = -0.69f;
    public const float RightX = 0.69f;

    public SceneObject? flagPrefab;
    public Material? fullMaterial;
    public SceneObject? head;

    protected override void OnCreate()
    {
        fullMaterial = Transform.Find("full")?.Object.GetComponent<SpriteRenderer>()?.Material;
        head = Transform.Find("head")?.Object;
    }

    /// <summary>Shows a fraction of the level done, clamped to 0 … 1.</summary>
    public void SetProgress(float fraction)
    {
        var f = Math.Clamp(fraction, 0f, 1f);
        fullMaterial?.SetFloat(Material.ProgressName, f);
        if (head.Exists())
        {
            head.Transform.LocalPosition = new Vector3(XAt(f), 0.03f, 0f);
        }
    }

    /// <summary>Adds one flag per entry; flags already on the bar stay.</summary>
    public void InitWithFlag(float[] percentages)
    {
        if (!flagPrefab.Exists())
        {
            return;
        }
        foreach (var percentage in percentages)
        {
            var flag = World.Instantiate(flagPrefab, Transform);
            flag.Transform.LocalPosition = new Vector3(XAt(Math.Clamp(percentage, 0f, 1f)), 0.06f, 0f);
        }
    }

    private static float XAt(float fraction) => RightX + ((LeftX - RightX) * fraction);
}

/*
 * Turns a progress fraction into a material value on the grass and a position, turn and size for
 * the roll cap. OnCreate fetches the grass's material and parks the cap; SetProgress then derives
 * everything from the fraction alone, so calls may skip or repeat values.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Loading;

/// <summary>The loading scene's grass bar: the grass shows the progress and a sod roll rolls along it, shrinking as it unrolls.</summary>
public sealed class LoadBar : Component
{
    private static readonly Vector3 CapStart = new(-1.5f, 0.5f, 0f);
    private static readonly Vector3 CapEnd = new(1.4f, 0.3f, 0f);

    public SceneObject? rollCap;
    public SceneObject? grass;
    [NotCopied] private Material? material;

    protected override void OnCreate()
    {
        material = grass?.GetComponent<SpriteRenderer>()?.Material;
        if (rollCap.Exists())
        {
            rollCap.Transform.LocalPosition = CapStart;
        }
    }

    public void SetProgress(float progress)
    {
        var p = Math.Clamp(progress, 0f, 1f);
        material?.SetFloat(Material.ProgressName, p);
        if (!rollCap.Exists())
        {
            return;
        }
        var cap = rollCap.Transform;
        cap.LocalPosition = Vector3.Lerp(CapStart, CapEnd, p);
        cap.LocalRotation = Angles.AboutZ(-360f * p);
        // Falls from 1 to 0.5: at p = 0.5 the cap has 0.75 of its size and half a turn behind it.
        var scale = 1f + ((0.5f - 1f) * p);
        cap.LocalScale = new Vector3(scale, scale, 1f);
    }
}

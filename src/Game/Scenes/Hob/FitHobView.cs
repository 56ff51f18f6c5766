using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// Keeps the battle's field in view on any window: the camera shows <see cref="HobStage.ViewHalfHeight"/>
/// wherever the field from the shed to the path fits across, grows where the window is too narrow for it,
/// and then keeps the shed at the left edge. Placed when made, before a blast's shake takes the camera's
/// home, and again on each later change of the window's size (a shake lasts a blink, then rests).
/// </summary>
public sealed class FitHobView : Component
{
    /// <summary>What must show across (world z): the shed and its pots on the left to the path's first stretch right of the lawn.</summary>
    public const float FieldLeft = HobStage.ViewLeft;
    public const float FieldRight = 9.5f;

    [NotCopied] private WindowWatch window;

    protected override void OnCreate() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (GetComponent<Camera>() is not { } camera || !window.Changed(World.Screen))
        {
            return;
        }
        var (size, centreZ) = For(World.Screen.Aspect);
        camera.OrthographicSize = size;
        Transform.Position = Transform.Position with { Z = centreZ };
    }

    /// <summary>The camera's size and the world z of its middle on a window of this width over height.</summary>
    public static (float Size, float CentreZ) For(float aspect)
    {
        if (!(aspect > 0f) || !float.IsFinite(aspect))
        {
            return (HobStage.ViewHalfHeight, HobStage.CameraAt.Z);
        }
        var size = MathF.Max(HobStage.ViewHalfHeight, (FieldRight - FieldLeft) / (2f * aspect));
        return (size, MathF.Min(HobStage.CameraAt.Z, FieldLeft + (size * aspect)));
    }
}

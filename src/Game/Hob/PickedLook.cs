using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// On a roster button of the unit selection: while the unit is in the chosen list its "Icon" is off, and
/// <see cref="Picked"/> (the unit's picture, dimmed, with a tick) shows in its place, so the tile reads as
/// taken rather than empty; when the unit is put back the icon returns and the mark goes.
/// </summary>
public sealed class PickedLook : Component
{
    public SceneObject? Icon;
    public SceneObject? Picked;

    protected override void OnLateFrame()
    {
        if (Icon.Exists() && Picked.Exists() && Picked.ActiveSelf == Icon.ActiveSelf)
        {
            Picked.SetActive(!Icon.ActiveSelf);
        }
    }
}

using System.Globalization;
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Input;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// The health bar an enemy or a unit shows over itself on the GUI pass while "H" is held: a red box
/// with "health/most" and a green one over it as wide as the share of health left.
/// </summary>
internal sealed class HealthBar
{
    public const string RedStyle = "Healthbar Red";
    public const string GreenStyle = "Healthbar Green";

    /// <summary>How far below the object's screen point the bar's anchor lies, in pixels.</summary>
    public const float AnchorDrop = 50f;

    private float shownHealth = float.NaN;
    private float shownMost = float.NaN;
    private string text = "";

    /// <summary>Draws the bar when the skin is set, "H" is held and health is not below 0; <paramref name="wholeNumbers"/> shows the health without decimals.</summary>
    public void Draw(World world, GuiSkin? skin, Vector3 position, RectF place, float health, float most, bool wholeNumbers)
    {
        if (skin is null || !world.Input.GetKey(Key.H) || health < 0f || Camera.Main is not { } camera)
        {
            return;
        }
        Gui.Skin = skin;
        var screen = camera.WorldToScreenPoint(position);
        var anchorY = Gui.ScreenHeight - screen.Y + AnchorDrop;
        var bar = new RectF(screen.X - place.X, anchorY - place.Y, place.Width, place.Height);
        Gui.Box(bar, Text(health, most, wholeNumbers), skin.GetStyle(RedStyle));
        var share = most > 0f ? health / most : 0f;
        Gui.Box(bar with { Width = share * place.Width }, "", skin.GetStyle(GreenStyle));
    }

    private string Text(float health, float most, bool wholeNumbers)
    {
        if (health != shownHealth || most != shownMost)
        {
            shownHealth = health;
            shownMost = most;
            var format = wholeNumbers ? "0" : "R";
            text = (wholeNumbers ? ((int)health).ToString(CultureInfo.InvariantCulture) : health.ToString(format, CultureInfo.InvariantCulture))
                + "/" + most.ToString(format, CultureInfo.InvariantCulture);
        }
        return text;
    }
}

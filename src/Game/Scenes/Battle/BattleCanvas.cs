using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>The round's screen canvases: always 1080 units high, as wide as the window's shape makes them, for <see cref="BattleLayout"/>.</summary>
internal static class BattleCanvas
{
    public static UiCanvas Make(string name, int order)
    {
        var canvas = UiParts.Canvas(name, order);
        canvas.MatchWidthOrHeight = 1f;
        return canvas;
    }
}

using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>The round's text colours, from the shared palette.</summary>
internal static class BattleColours
{
    public static readonly Color TextDark = Palette.ToColor(Palette.TextDark);
    public static readonly Color TextLight = Color.White;
    public static readonly Color Outline = new(0.23f, 0.16f, 0.1f);
}

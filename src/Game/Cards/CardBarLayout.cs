using System.Numerics;
using Keb.Platform.Hosting;

namespace Keb.Game.Cards;

/// <summary>Where the cards stand in the battle bar: a column from the top, 108 units a card.</summary>
public static class CardBarLayout
{
    public const float CardHeight = 108f;
    public const float NarrowCardWidth = 160f;
    public const float WideCardWidth = 180f;

    /// <summary>Screens no wider than this (width over height) are narrow.</summary>
    public const float NarrowAspect = 1.41f;

    /// <summary>The centre of the top place: half a card below the bar's top edge at 540.</summary>
    public const float TopPlace = 486f;

    public static bool IsNarrow(ScreenInfo screen) => (float)screen.Width / screen.Height <= NarrowAspect;

    public static float CardWidth(ScreenInfo screen) => CardWidth(screen.Aspect);

    /// <summary>A bar card's width on a screen of this width over height.</summary>
    public static float CardWidth(float aspect) => aspect <= NarrowAspect ? NarrowCardWidth : WideCardWidth;

    /// <summary>The local position of place <paramref name="index"/> (0 = top) in the bar.</summary>
    public static Vector2 Place(int index) => new(0f, TopPlace - (CardHeight * index));
}

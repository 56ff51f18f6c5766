using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Lawn;

/// <summary>Moves the card bar in on squarer screens, where the lawn leaves less room at the left.</summary>
public sealed class CardPosition : Component
{
    public UiRect? CardsTransform;

    protected override void OnStart()
    {
        if (!CardsTransform.Exists())
        {
            return;
        }
        CardsTransform.AnchoredPosition = new Vector2(XFor(World.Screen.Aspect), 0f);
    }

    /// <summary>The bar's x for a screen of this width over height.</summary>
    public static float XFor(float aspect) => aspect <= 1.41f ? -640f : -720f;
}

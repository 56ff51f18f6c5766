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
        var aspect = (float)World.Screen.Width / World.Screen.Height;
        CardsTransform.AnchoredPosition = new Vector2(aspect <= 1.41f ? -640f : -720f, 0f);
    }
}

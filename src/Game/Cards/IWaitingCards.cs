using Keb.Platform.Core;

namespace Keb.Game.Cards;

/// <summary>The queue of free cards a mini-game round hands out on the round driver's object; a used card leaves it.</summary>
public interface IWaitingCards
{
    void RemoveWaiting(SceneObject card);
}

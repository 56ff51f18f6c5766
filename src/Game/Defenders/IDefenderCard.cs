using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>A card as the placement uses it: the defender it plants and the pick it goes through.</summary>
public interface IDefenderCard
{
    /// <summary>The defender template the card plants.</summary>
    SceneObject? animal { get; }

    /// <summary>The card is now picked, and nothing else.</summary>
    void MarkSelected();

    /// <summary>The pick was cancelled.</summary>
    void ClearSelected();

    /// <summary>Its defender has been placed: the card pays or is used up.</summary>
    void Select();
}

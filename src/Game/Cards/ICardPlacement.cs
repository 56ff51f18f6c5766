using Keb.Game.Defenders;

namespace Keb.Game.Cards;

/// <summary>
/// The defender placement on the round driver's object: it takes the card the player picks and plants
/// the card's defender. It is switched off while the cards are being chosen.
/// </summary>
public interface ICardPlacement
{
    bool Enabled { get; }

    /// <summary>Starts placing the card's defender; the card is marked as picked.</summary>
    void SetSelectedCard(IDefenderCard card);
}

namespace Keb.Game.Lawn;

/// <summary>A placed defender that the shovel can sell back for part of its price.</summary>
public interface ISellableDefender
{
    /// <summary>Refunds sun, frees the cell and removes the defender.</summary>
    void Sell();

    /// <summary>The same for a starfish, whose cell the light-up-stars round may keep.</summary>
    void SellStarfish();
}

namespace Keb.Game.Cards;

/// <summary>A defender template's growth, which keeps what its card cost so that selling it can refund a share.</summary>
public interface IPricedDefender
{
    int Price { get; set; }
}

namespace Keb.Game.Lawn;

/// <summary>
/// How every lawn object (defender, zombie, mark) is drawn: its transparency and drawing order.
/// Row r draws at 1000 × (r + 1) plus the object kind's offset.
/// </summary>
public interface SpriteDisplay
{
    void SetAlpha(float alpha);

    void SetOrder(int order);

    void SetOrderByRow(int row);
}

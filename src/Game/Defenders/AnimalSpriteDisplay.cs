/*
 * Finds a defender's shadow and animal pictures once, on creation, then applies transparency to
 * both but drawing order to the animal alone. An order can be given directly or worked out from
 * the row. A picture that was not found is skipped, so a defender without a shadow still fades and
 * sorts.
 */
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>How a defender is drawn: its transparency, and its drawing order by row.</summary>
public sealed class AnimalSpriteDisplay : Component, SpriteDisplay
{
    public int orderOffset;
    public SpriteRenderer? shadowRenderer;
    public SpriteRenderer? animalRenderer;

    protected override void OnCreate()
    {
        shadowRenderer = Transform.Find(LawnScene.ShadowChild)?.Object.GetComponent<SpriteRenderer>();
        animalRenderer = Transform.Find(LawnScene.AnimalChild)?.Object.GetComponent<SpriteRenderer>();
    }

    public void SetAlpha(float alpha)
    {
        // White replaces whatever colour the renderers had, so a tint set elsewhere does not
        // survive a change of alpha.
        var tint = new Color(1f, 1f, 1f, alpha);
        if (shadowRenderer.Exists())
        {
            shadowRenderer.Color = tint;
        }
        if (animalRenderer.Exists())
        {
            animalRenderer.Color = tint;
        }
    }

    public void SetOrder(int order)
    {
        if (animalRenderer.Exists())
        {
            animalRenderer.SortingOrder = order;
        }
    }

    /// <summary>The shadow keeps the order it was made with.</summary>
    public void SetOrderByRow(int row) => SetOrder(LawnScene.RowOrder(row, orderOffset));
}

using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>
/// How the clam is drawn: only its front half changes, one order above its row, so that the animal it
/// encloses sits between the back half (which keeps its order) and the front.
/// </summary>
public sealed class ClamSpriteDisplay : Component, SpriteDisplay
{
    public const string FrontChild = "front";
    public const string BackChild = "back";

    public int frontOrderOffset = 1;
    public SpriteRenderer? frontRenderer;

    protected override void OnCreate() => frontRenderer = Transform.Find(FrontChild)?.Object.GetComponent<SpriteRenderer>();

    public void SetAlpha(float alpha)
    {
        if (frontRenderer.Exists())
        {
            frontRenderer.Color = new Color(1f, 1f, 1f, alpha);
        }
    }

    public void SetOrder(int order)
    {
        if (frontRenderer.Exists())
        {
            frontRenderer.SortingOrder = order;
        }
    }

    public void SetOrderByRow(int row) => SetOrder(LawnScene.RowOrder(row, frontOrderOffset));
}

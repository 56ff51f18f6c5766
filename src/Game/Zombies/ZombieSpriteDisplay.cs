using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>
/// How a zombie is drawn: the body's tint, the transparency of body and shadow, and the drawing order
/// of its row. In invisible-zombie rounds every change keeps the zombie fully transparent.
/// </summary>
public sealed class ZombieSpriteDisplay : Component, SpriteDisplay
{
    public int orderOffset = 2;
    public SpriteRenderer? shadowRenderer;
    public SpriteRenderer zombieRenderer = null!;

    protected override void OnCreate()
    {
        shadowRenderer = ZombieParts.Renderer(Object, ZombieParts.Shadow);
        zombieRenderer = ZombieParts.Renderer(Object, ZombieParts.Body)
            ?? throw new InvalidOperationException($"Zombie '{Name}' has no sprite renderer on its child '{ZombieParts.Body}'.");
    }

    /// <summary>Tints the body, keeping its transparency.</summary>
    public void SetColor(float r, float g, float b)
    {
        if (LawnMode.IsInvisible(World))
        {
            zombieRenderer.Color = new Color(r, g, b, 0f);
            return;
        }
        zombieRenderer.Color = new Color(r, g, b, zombieRenderer.Color.A);
        Log.Info("Set Color");
    }

    /// <summary>Body and shadow get this transparency and the body's tint.</summary>
    public void SetAlpha(float alpha)
    {
        var current = zombieRenderer.Color;
        var shown = current with { A = LawnMode.IsInvisible(World) ? 0f : alpha };
        if (shadowRenderer.Exists())
        {
            shadowRenderer.Color = shown;
        }
        zombieRenderer.Color = shown;
    }

    public void SetOrder(int order) => zombieRenderer.SortingOrder = order;

    /// <summary>Rows lower on the screen draw over higher ones.</summary>
    public void SetOrderByRow(int row) => zombieRenderer.SortingOrder = 1000 + (row * 1000) + orderOffset;
}

namespace Keb.Game.Content.Art.Lawn;

internal enum HeadGear
{
    None,
    Cone,
    Bucket,
}

internal enum HeldItem
{
    None,
    Flag,
    Paper,
    Pole,
}

/// <summary>Everything about a zombie's look that stays the same through an animation.</summary>
internal sealed record ZombieFigure(ZombieOutfit Outfit, HeadGear Head, HeldItem Held, ZombieGear Wear);

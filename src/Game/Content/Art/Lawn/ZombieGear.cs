namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// What a zombie still carries, from full health down: <see cref="Whole"/> for its armour or item (cone,
/// bucket, newspaper, pole, flag), <see cref="Dented"/> and <see cref="Broken"/> for worn cones and buckets,
/// <see cref="None"/> once it is gone (plain zombies are always <see cref="None"/>).
/// </summary>
public enum ZombieGear
{
    None,
    Whole,
    Dented,
    Broken,
}

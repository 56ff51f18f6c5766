/*
 * Reaches a zombie's health through its IZombieHealth component, so callers need no concrete
 * zombie type; an object without that component is left unharmed.
 */
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>How the defenders hurt the zombies they found.</summary>
internal static class ZombieHits
{
    public static void Damage(SceneObject zombie, int amount) => zombie.GetComponent<IZombieHealth>()?.Damage(amount);

    public static void BoomDie(SceneObject zombie) => zombie.GetComponent<IZombieHealth>()?.BoomDie();

    public static void Eat(SceneObject zombie) => zombie.GetComponent<IZombieHealth>()?.Eat();
}

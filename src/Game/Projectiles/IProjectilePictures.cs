using Keb.Game.Zombies;


namespace Keb.Game.Projectiles;

/// <summary>
/// The pictures the projectile and charger templates are made from, by name: a template's own name
/// for it in flight (or waiting, for a charger), <see cref="Splash"/> of the name for where it ends,
/// <see cref="Charge"/> of the name for a charger on the run. A kit answers null for one it does not draw.
/// </summary>
public interface IProjectilePictures
{
    PictureFrames? Get(string name);

    public static string Splash(string name) => name + "-splash";

    public static string Charge(string name) => name + "-charge";
}

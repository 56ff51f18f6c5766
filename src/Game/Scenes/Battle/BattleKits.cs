using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The template makers of the lawn, one set a run: they keep the animation controllers and pictures they
/// have made, so that every round after the first makes only its objects.
/// </summary>
internal static class BattleKits
{
    public static ZombieTemplates Zombies { get; } = new(new ZombieArtPictures());

    public static ProjectileTemplates DayProjectiles { get; } = new(new LawnProjectilePictures(new ProjectileArtPictures(LawnLight.Day)));

    public static ProjectileTemplates NightProjectiles { get; } = new(new LawnProjectilePictures(new ProjectileArtPictures(LawnLight.Night)));

    public static IDefenderPictures Animals { get; } = new AnimalArtPictures();

    public static IEffectPictures Effects { get; } = new EffectArtPictures();

    public static ProjectileTemplates Projectiles(bool day) => day ? DayProjectiles : NightProjectiles;
}

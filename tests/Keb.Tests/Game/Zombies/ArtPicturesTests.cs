/*
 * Checks which drawings the zombie and projectile picture sources give for a name. Zombie
 * animations are looked up by type, look and a name made of an action plus an optional gear
 * suffix; projectile pictures by a plain, splash or charge name. The tests tell drawings apart by
 * the name of the first frame, and expect null where there is no drawing, so callers have to be
 * ready for a missing picture.
 */
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;

namespace Keb.Tests.Game.Zombies;

public sealed class ArtPicturesTests
{
    private static readonly ZombieArtPictures Zombies = new();

    /// <summary>
    /// The names are joined from an action and a gear suffix, so Walk plus Dented must lead to a
    /// frame whose name contains "dented-walk". A pole vaulter without a suffix gets "whole", and
    /// with Bare it gets "none".
    /// </summary>
    [Theory]
    [InlineData(ZombieType.ConeheadZombie, ZombieAnimations.Walk + ZombieAnimations.Dented, "dented-walk")]
    [InlineData(ZombieType.ConeheadZombie, ZombieAnimations.Eat + ZombieAnimations.Broken, "broken-eat")]
    [InlineData(ZombieType.PoleVaultingZombie, ZombieAnimations.Walk, "whole-walk")]
    [InlineData(ZombieType.PoleVaultingZombie, ZombieAnimations.Walk + ZombieAnimations.Bare, "none-walk")]
    [InlineData(ZombieType.NewspaperZombie, ZombieAnimations.BoomDie + ZombieAnimations.Bare, "none-burnt")]
    [InlineData(ZombieType.Zombie2, ZombieAnimations.HeadFall, "head")]
    [InlineData(ZombieType.PoleVaultingZombie, ZombieAnimations.PoleJump, "jump")]
    public void Each_animation_name_picks_the_drawing_of_its_gear_stage(ZombieType type, string animation, string drawing)
    {
        var frames = Zombies.Animation(type, ZombieLook.Day, animation);
        Assert.NotNull(frames);
        Assert.Contains(drawing, frames.Frames[0].Name, StringComparison.Ordinal);
    }

    /// <summary>
    /// A missing drawing is answered with null, not with an exception or a fallback to the plain
    /// walk. That holds for a known action with a suffix the type lacks, for an unknown word and
    /// for a type given by number.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.Zombie1, ZombieAnimations.Walk + ZombieAnimations.Dented)]
    [InlineData(ZombieType.Zombie1, ZombieAnimations.PoleJump)]
    [InlineData(ZombieType.ConeheadZombie, ZombieAnimations.PaperTear)]
    [InlineData(ZombieType.FlagZombie, "dance")]
    [InlineData((ZombieType)9, ZombieAnimations.Walk)]
    public void A_name_the_type_has_no_drawing_for_gives_none(ZombieType type, string animation)
    {
        Assert.Null(Zombies.Animation(type, ZombieLook.Night, animation));
    }

    [Fact]
    public void Night_zombies_are_drawn_in_night_light()
    {
        var day = Zombies.Animation(ZombieType.Zombie1, ZombieLook.Day, ZombieAnimations.Walk)!;
        var night = Zombies.Animation(ZombieType.Zombie1, ZombieLook.Night, ZombieAnimations.Walk)!;
        // The textures must differ, but the frame counts must match, so the change of light does
        // not alter the length of the walk in frames.
        Assert.NotSame(day.Frames[0].Texture, night.Frames[0].Texture);
        Assert.Equal(day.Frames.Count, night.Frames.Count);
    }

    [Fact]
    public void The_lawns_shots_splats_and_chargers_have_pictures_the_animals_own_shots_not_yet()
    {
        var pictures = new ProjectileArtPictures(LawnLight.Night);
        foreach (var kind in ProjectileRoster.All)
        {
            var drawnByAnimals = kind.Name is ProjectileNames.SonarWave or ProjectileNames.HootRing;
            // The pattern is false both for null and for an animation without frames, so either
            // answer counts as having no picture for the two animal shots.
            Assert.Equal(!drawnByAnimals, pictures.Get(kind.Name) is { Frames.Count: > 0 });
        }
        // Two pellet names lead to one and the same animation object, not to two equal ones.
        Assert.Same(pictures.Get(ProjectileNames.GreenPellet), pictures.Get(ProjectileNames.GunPellet));
        Assert.NotNull(pictures.Get(IProjectilePictures.Splash(ProjectileNames.IcePellet)));
        Assert.Null(pictures.Get(IProjectilePictures.Splash(ProjectileNames.Star)));
        foreach (var charger in ChargerRoster.All)
        {
            // The source was made for night light, so the charger frames must carry that in their
            // names. A charger without a picture fails here with a null reference.
            Assert.Contains("night", pictures.Get(IProjectilePictures.Charge(charger.Name))!.Frames[0].Name, StringComparison.Ordinal);
        }
    }
}

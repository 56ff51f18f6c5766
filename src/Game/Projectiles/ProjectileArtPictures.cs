using Keb.Game.Content.Art.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Rendering;
using static Keb.Game.Projectiles.IProjectilePictures;

namespace Keb.Game.Projectiles;

/// <summary>
/// The lawn's drawings of shots, splats and chargers under the template names. A gun fires the same
/// pellets as the shooters, so its plain and burning pellets look like theirs. The chargers come in
/// the round's light. Each picture is painted once, on first use.
/// </summary>
public sealed class ProjectileArtPictures : IProjectilePictures
{
    private readonly Dictionary<string, Lazy<PictureFrames>> pictures = new(StringComparer.Ordinal);

    public ProjectileArtPictures(ProjectileArt shots, ChargerArt chargers, LawnLight light)
    {
        Add([ProjectileNames.GreenPellet, ProjectileNames.GunPellet], () => Single(shots.Seed()), () => Of(shots.Splat(PelletKind.Seed)));
        Add([ProjectileNames.IcePellet], () => Single(shots.IcePellet()), () => Of(shots.Splat(PelletKind.Ice)));
        Add([ProjectileNames.FirePellet, ProjectileNames.FireGunPellet], () => Of(shots.FirePellet()), () => Of(shots.Splat(PelletKind.Fire)));
        Add([ProjectileNames.Spike], () => Single(shots.Thorn()), () => Of(shots.Splat(PelletKind.Thorn)));
        Add([ProjectileNames.Star], () => Single(shots.StarShot()), null);
        AddCharger(ChargerRoster.Boar, new Lazy<ChargerSprites>(() => chargers.Boar(light)));
        AddCharger(ChargerRoster.Mover, new Lazy<ChargerSprites>(() => chargers.Mower(light)));
    }

    public ProjectileArtPictures(LawnLight light)
        : this(new ProjectileArt(), new ChargerArt(), light)
    {
    }

    public PictureFrames? Get(string name) => pictures.TryGetValue(name, out var picture) ? picture.Value : null;

    /// <summary>Shots that look alike share one painting of the shot and one of its splat.</summary>
    private void Add(string[] names, Func<PictureFrames> shot, Func<PictureFrames>? splat)
    {
        var shotPicture = new Lazy<PictureFrames>(shot);
        var splatPicture = splat is null ? null : new Lazy<PictureFrames>(splat);
        foreach (var name in names)
        {
            pictures[name] = shotPicture;
            if (splatPicture is not null)
            {
                pictures[Splash(name)] = splatPicture;
            }
        }
    }

    private void AddCharger(string name, Lazy<ChargerSprites> sprites)
    {
        pictures[name] = new Lazy<PictureFrames>(() => Of(sprites.Value.Idle));
        pictures[Charge(name)] = new Lazy<PictureFrames>(() => Of(sprites.Value.Charge));
    }

    private static PictureFrames Single(Sprite sprite) => new([sprite], 1f, Loops: true);

    private static PictureFrames Of(FrameSet set) => new(set.Frames, set.FramesPerSecond, set.Loops);
}

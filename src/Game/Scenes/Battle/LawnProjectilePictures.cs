using Keb.Game.Cards;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The lawn's shots and chargers, with the bursts the animals' own pictures draw (the bat's sound wave and
/// the owl's hoot ring) for the names the lawn's kit does not paint.
/// </summary>
internal sealed class LawnProjectilePictures(IProjectilePictures lawn) : IProjectilePictures
{
    public PictureFrames? Get(string name)
    {
        if (lawn.Get(name) is { } painted)
        {
            return painted;
        }
        if (!Contains(AnimalArt.ProjectileNames, name))
        {
            return null;
        }
        var frames = AnimalArt.Projectile(name);
        return new PictureFrames(frames.Frames, frames.FrameRate, frames.Loop);
    }

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        foreach (var known in names)
        {
            if (known == name)
            {
                return true;
            }
        }
        return false;
    }
}

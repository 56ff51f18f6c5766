/*
 * Answers requests for zombie pictures by translating type, look and animation name into calls on
 * the art classes. Animation handles the names that have no gear stage itself and hands the rest
 * to Staged, which splits off the stage suffix. A null answer means there is no such drawing, and
 * ZombieControllerBuilder then falls back on another clip. The shadow, ice block and health bar
 * are drawn on first use and kept.
 */
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>
/// The lawn's zombie drawings under the templates' animation names. A gear stage suffix picks the
/// drawing's stage in the same order (<see cref="ZombieArt.Stages"/>): full gear first, bare last.
/// </summary>
public sealed class ZombieArtPictures(ZombieArt art, HudArt hud, EffectArt effects) : IZombiePictures
{
    private readonly Lazy<Sprite> shadow = new(art.Shadow);
    private readonly Lazy<Sprite> iceBlock = new(effects.IceBlock);
    /// <summary>
    /// Frame and fill come from one drawing, so both properties read this single value.
    /// </summary>
    private readonly Lazy<HealthBarSprites> bar = new(() => hud.HealthBar(HealthBarOwner.Zombie));

    public ZombieArtPictures()
        : this(new ZombieArt(), new HudArt(), new EffectArt())
    {
    }

    public Sprite Shadow => shadow.Value;

    public Sprite IceBlock => iceBlock.Value;

    public Sprite HealthBarFrame => bar.Value.Background;

    public Sprite HealthBarFill => bar.Value.Fill;

    public void LetGoOfUnshown(ZombieLook look, IReadOnlyCollection<ZombieType> kept) =>
        art.LetGoOfUnshown(look == ZombieLook.Day ? LawnLight.Day : LawnLight.Night, kept);

    /// <summary>
    /// Returns null for a type the roster does not know, for a vault or paper tear asked of another
    /// type, and for a name Staged cannot split.
    /// </summary>
    public PictureFrames? Animation(ZombieType type, ZombieLook look, string name)
    {
        var kind = ZombieRoster.Of(type);
        if (kind is null)
        {
            return null;
        }
        var light = look == ZombieLook.Day ? LawnLight.Day : LawnLight.Night;
        var set = name switch
        {
            ZombieAnimations.HeadlessWalk => art.HeadlessWalk(type, light),
            ZombieAnimations.HeadlessEat => art.HeadlessEat(type, light),
            ZombieAnimations.Die => art.Die(type, light),
            ZombieAnimations.HeadFall => art.HeadFall(type, light),
            ZombieAnimations.PoleJump => type == ZombieType.PoleVaultingZombie ? art.PoleJump(light) : null,
            ZombieAnimations.PaperTear => type == ZombieType.NewspaperZombie ? art.PaperTear(light) : null,
            _ => Staged(kind, light, name),
        };
        return set is null ? null : new PictureFrames(set.Frames, set.FramesPerSecond, set.Loops);
    }

    /// <summary>Walking, biting or charred in one gear stage: the animation's name and the stage's suffix.</summary>
    private FrameSet? Staged(ZombieKind kind, LawnLight light, string name)
    {
        var stages = kind.GearStages;
        // Tries the last stage first. For "walk-bare" the suffix "-bare" is cut off and "walk"
        // picks the walking drawing; when the remainder is none of the three staged animations,
        // the search goes on with the next stage.
        for (var k = stages.Count - 1; k >= 0; k--)
        {
            if (!name.EndsWith(stages[k], StringComparison.Ordinal))
            {
                continue;
            }
            // The same index is used in both lists, so ZombieArt.Stages must run in the order of
            // GearStages and be at least as long.
            var gear = ZombieArt.Stages(kind.Type)[k];
            switch (name[..^stages[k].Length])
            {
                case ZombieAnimations.Walk:
                    return art.Walk(kind.Type, light, gear);
                case ZombieAnimations.Eat:
                    return art.Eat(kind.Type, light, gear);
                case ZombieAnimations.BoomDie:
                    return art.Burnt(kind.Type, light, gear);
            }
        }
        return null;
    }
}

/*
 * Turns a UnitKind into a template SceneObject that can be instantiated onto cells. Make adds the
 * parts shared by all roles, then Arm adds the weapon or coin press that the role calls for, and
 * MakeTemplate closes the build. Figure has to run before the animation player is added, because
 * Clips points the player at the body renderer Figure returns. Pictures are looked up by the
 * kind's Name but muzzle points by its Animal, so renaming a unit also means changing the picture
 * keys.
 */
using System.Numerics;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// Makes the unit templates: an animal standing on its cell, facing the zombies (+z), with a box the
/// zombies' rays find, its health, price and cool-down, its clips, and what it fights with.
/// </summary>
internal sealed class HobUnits(HobPictures pictures, HobShots shots, HobClips clips, GuiSkin skin)
{
    /// <summary>
    /// These names tie two sides together: Clips registers the clips under them, and Building,
    /// Weapon and MoneyMaker ask for clips by the same strings.
    /// </summary>
    public const string Idle = "idle";
    public const string Attack = "attack";
    public const string Produce = "produce";
    public const string Explode = "explode";

    /// <summary>How far every unit's weapon sees along its row: the whole lawn and the path's near end.</summary>
    public const float Reach = 10.5f;

    /// <summary>The health bar ("H" held): centred under the figure's feet.</summary>
    public static readonly RectF HealthBarPlace = new(55f, 4f, 110f, 30f);

    /// <summary>
    /// The centre is half the height, so the box stands on the ground: y runs from 0 to 1, and x
    /// and z from -0.4 to 0.4.
    /// </summary>
    private static readonly Vector3 BoxCentre = new(0f, 0.5f, 0f);
    private static readonly Vector3 BoxSize = new(0.8f, 1f, 0.8f);

    /// <summary>A unit's template, paid in the level's resources by <paramref name="costs"/>.</summary>
    public SceneObject Make(UnitKind kind, Cost[] costs)
    {
        var template = new SceneObject(kind.Name) { Layer = HobLayers.Units };
        var body = Figure(template, kind);
        template.AddComponent<BoxCollider3D>(box => (box.Center, box.Size) = (BoxCentre, BoxSize));
        template.AddComponent<AnimationPlayer>(player => Clips(player, kind, body));
        template.AddComponent<OneShotAudio>();
        template.AddComponent<AudioSource>(source => source.Clip = clips.Place);
        // A spike mat can share its cell with another unit, so its offset is set 20 apart from
        // theirs to keep the two from competing for one place in the draw order.
        template.AddComponent<RowDrawOrder>(draw => draw.offset = kind.Role == UnitRole.Spikes ? -20 : 0);
        // Only walls have plates to lose; other roles pass an empty array, so Building gets a list
        // rather than null.
        var parts = kind.Role == UnitRole.Wall ? Scutes(template) : [];
        template.AddComponent<Building>(building =>
        {
            building.buildingName = kind.Name;
            building.icon = pictures.UnitIcons[kind.Name];
            building.moneyCosts = costs;
            // Only the coins go in here. Gems is not read in this class, so a kind such as Feather
            // Owl (150 coins, 1 gem) needs its gem in the caller's costs.
            building.price = kind.Coins;
            building.health = kind.Health;
            building.coolDown = kind.CoolDown;
            building.stackable = kind.Role == UnitRole.Spikes;
            building.allowedTiles = HobLayers.GroundMask;
            building.parts = parts;
            building.deathEffect = shots.Puff;
            building.idleAnimation = Idle;
            (building.guiSkin, building.healthBarPosition) = (skin, HealthBarPlace);
        });
        Arm(template, kind);
        return template.MakeTemplate();
    }

    /// <summary>The animal's picture, feet a little below the cell's middle, and its shadow.</summary>
    private SpriteRenderer Figure(SceneObject template, UnitKind kind)
    {
        var shadow = new SceneObject("Shadow");
        shadow.Transform.SetParent(template.Transform, keepWorldPlace: false);
        // FeetDown is applied along x, the axis that runs down the picture, while z runs along the
        // row. The body gets the same shift, so figure and shadow stay together if it changes.
        shadow.Transform.LocalPosition = new Vector3(HobStage.FeetDown, 0f, 0f);
        shadow.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright, renderer.SortingOrder) = (pictures.UnitShadow, true, -1));
        var look = new SceneObject("Body");
        look.Transform.SetParent(template.Transform, keepWorldPlace: false);
        look.Transform.LocalPosition = new Vector3(HobStage.FeetDown, 0.01f, 0f);
        var frames = pictures.UnitFrames[kind.Name];
        // The first idle frame shows before any clip plays, so each kind's pictures need an idle
        // set with at least one frame.
        return look.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright) = (frames[AnimalStates.Idle].Frames[0], true));
    }

    private void Clips(AnimationPlayer player, UnitKind kind, SpriteRenderer body)
    {
        var frames = pictures.UnitFrames[kind.Name];
        player.TargetRenderer = body;
        player.DefaultClip = Clip(Idle, frames[AnimalStates.Idle]);
        // These states are optional: a kind drawn without one simply gets no clip of that name. A
        // Blast unit's weapon asks for Explode instead of Attack, so that is the state its
        // pictures need.
        foreach (var (name, state) in (ReadOnlySpan<(string, string)>)[(Attack, AnimalStates.Attack), (Produce, AnimalStates.Produce), (Explode, AnimalStates.Explode)])
        {
            if (frames.TryGetValue(state, out var set))
            {
                player.AddClip(Clip(name, set));
            }
        }
    }

    private static AnimationClip Clip(string name, AnimalFrames frames)
    {
        var sprites = new Sprite[frames.Frames.Count];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = frames.Frames[i];
        }
        return new AnimationClip(name, sprites, frames.FrameRate, frames.Loop);
    }

    /// <summary>The wall's two loose shell plates: they fly off as it is worn down.</summary>
    private SceneObject?[] Scutes(SceneObject template)
    {
        var parts = new SceneObject?[2];
        for (var i = 0; i < parts.Length; i++)
        {
            var scute = new SceneObject("Scute " + i);
            scute.Transform.SetParent(template.Transform, keepWorldPlace: false);
            // Plate 0 lands at x = FeetDown - 0.45, z = -0.12 and plate 1 at x = FeetDown - 0.33,
            // z = 0.14. The height of 0.02 lifts both just above the body's 0.01.
            scute.Transform.LocalPosition = new Vector3(HobStage.FeetDown - 0.45f + (i * 0.12f), 0.02f, -0.12f + (i * 0.26f));
            scute.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.SortingOrder) = (pictures.Scute, 1));
            // The Gib starts disabled so that the plate stays on the shell; enabling it is what
            // sets the plate flying.
            scute.AddComponent<Gib>(gib => (gib.Enabled, gib.verticalSpeed, gib.horizontalSpeed, gib.destroyAfter, gib.destroyEffect) = (false, -3f, 1.2f, 1.4f, shots.Puff));
            parts[i] = scute;
        }
        return parts;
    }

    /// <summary>What the unit fights with, by its role: a weapon with its shot, or a coin press.</summary>
    private void Arm(SceneObject template, UnitKind kind)
    {
        // There is no default case, so a role added to UnitRole without a case here would give a
        // unit with no weapon and no error.
        switch (kind.Role)
        {
            case UnitRole.Shooter:
                Weapon(template, kind, shots.Seed, weapon => (weapon.burstDelay, weapon.shotDelay) = (1.2f, 0.1f));
                break;
            case UnitRole.Burst:
                Weapon(template, kind, shots.Seed, weapon => (weapon.burstDelay, weapon.shotsPerBurst, weapon.shotDelay) = (2.2f, 3, 0.25f));
                break;
            case UnitRole.Freezer:
                Weapon(template, kind, shots.Snowball, weapon => (weapon.burstDelay, weapon.shotDelay) = (2.4f, 0.1f));
                break;
            case UnitRole.Slimer:
                Weapon(template, kind, shots.Slime, weapon => (weapon.burstDelay, weapon.shotDelay) = (2f, 0.1f));
                break;
            case UnitRole.Homing:
                Weapon(template, kind, shots.Feather, weapon => (weapon.burstDelay, weapon.shotDelay, weapon.lanesRange, weapon.lanesGap) = (1.6f, 0.1f, 2, 1f));
                break;
            case UnitRole.Blast:
                Weapon(template, kind, shots.SheepBlast, weapon =>
                {
                    (weapon.range, weapon.burstDelay, weapon.oneShot, weapon.attackAnimation) = (1.3f, 0.5f, true, Explode);
                    // Replaces the mouth Weapon has just set with an empty list, as the blast does
                    // not leave from a point on the animal.
                    weapon.muzzle = [];
                });
                break;
            case UnitRole.Spikes:
                Weapon(template, kind, shots.Spikes, weapon =>
                {
                    (weapon.range, weapon.burstDelay, weapon.shotDelay) = (1.3f, 0.8f, 0f);
                    weapon.muzzle = [];
                });
                break;
            case UnitRole.Beam:
                Weapon(template, kind, shots.Beam, weapon => (weapon.range, weapon.burstDelay, weapon.shotDelay) = (6f, 1.8f, 0.1f));
                break;
            case UnitRole.MoneyMaker:
                // A coin press gets no Weapon, hence no range or targets; its timing and its
                // Produce clip are set here instead.
                template.AddComponent<MoneyMaker>(maker =>
                {
                    (maker.moneyObject, maker.delay, maker.moneyAnimation, maker.moneyAnimationTime) = (shots.Coin, 7f, Produce, 0.35f);
                    maker.spawnArea = new RectF(-0.35f, -0.15f, 0.7f, 0.35f);
                });
                break;
            case UnitRole.Wall:
                break;
        }
    }

    /// <summary>
    /// Adds a muzzle point and a Weapon with the common settings, which setUp then adjusts for the
    /// role.
    /// </summary>
    private static void Weapon(SceneObject template, UnitKind kind, SceneObject shot, Action<Weapon> setUp)
    {
        var mouth = new SceneObject("Muzzle");
        mouth.Transform.SetParent(template.Transform, keepWorldPlace: false);
        var muzzles = AnimalArt.Muzzles(kind.Animal);
        // Only the first muzzle is used; an animal with none listed gets a point 0.2 forward and
        // 0.4 up.
        var at = muzzles.Count > 0 ? muzzles[0] : new Vector2(0.2f, 0.4f);
        // The picture's up becomes -x and its forward +z, so the fallback point ends at x =
        // FeetDown - 0.4, z = 0.2.
        mouth.Transform.LocalPosition = new Vector3(HobStage.FeetDown - at.Y, 0.5f, at.X);
        template.AddComponent<Weapon>(weapon =>
        {
            weapon.shot = shot;
            weapon.muzzle = [mouth.Transform];
            weapon.range = Reach;
            weapon.validTargets = HobLayers.EnemiesMask;
            weapon.attackAnimation = Attack;
            weapon.attackAnimationTime = kind.AttackAnimationTime;
            // Must come last so that the role's values win: a blast's range of 1.3 replaces Reach,
            // while its animation time of 0.9 from the kind stays.
            setUp(weapon);
        });
    }
}

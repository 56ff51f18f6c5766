/*
 * Builds the templates that the battle copies for shots, sticky blobs, splashes, blasts and
 * pickups. The constructor makes them all, and each private maker assembles one sort of object,
 * hangs its picture on a child through Look where it shows one, and returns the result of
 * MakeTemplate. Shots refer to the splash and blob templates, so those are made first. The
 * pictures must be fully painted before the constructor runs, since it reads their sprites at
 * once.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Hob;

/// <summary>The battle's shot, blob, burst and pickup templates, made once per level scene from its pictures.</summary>
internal sealed class HobShots
{
    /// <summary>Drawing order of shots and bursts within a row: over units and enemies.</summary>
    public const int ShotOrder = 60;

    /// <summary>How hard a shot pushes a zombie back up its row (+z, where they come from), units a second of contact.</summary>
    public const float PushBack = 0.6f;

    /// <summary>
    /// The order matters: the properties read by a later line, such as SeedSplat, FrostBlob and
    /// Puff, are still null until their own line has run, and a shot set up too early would carry
    /// no effect.
    /// </summary>
    public HobShots(HobPictures pictures, HobClips clips, SceneObject coinPurse)
    {
        Puff = Effect("Puff", pictures.Puff, 0.6f, 0.7f);
        SeedSplat = Effect("Seed Splat", pictures.SeedSplat, 0.35f, 0.45f);
        SlimeSplat = Effect("Slime Splat", pictures.SlimeSplat, 0.35f, 0.45f);
        SpitSplat = Effect("Spit Splat", pictures.SpitSplat, 0.35f, 0.45f);
        FrostBlob = Blob("Frost", pictures.FrostBlob, sticky => (sticky.freeze, sticky.stickTime, sticky.damage, sticky.attackDelay) = (true, 2.5f, 0f, 1f));
        SlimeBlob = Blob("Slime", pictures.SlimeBlob, sticky => (sticky.stickTime, sticky.damage, sticky.attackDelay) = (3f, 12f, 0.5f));
        Seed = Flying("Seed", pictures.SeedShot, 0.32f, shot => (shot.speed, shot.damage, shot.hitEffect) = (7f, 25f, SeedSplat));
        // Does its harm in two ways: 10 damage from the shot itself, and the Frost blob it carries
        // as its sticky, which freezes but has 0 damage of its own.
        Snowball = Flying("Snowball", pictures.SnowShot, 0.36f, shot => (shot.speed, shot.damage, shot.sticky, shot.hitEffect) = (6f, 10f, FrostBlob, Puff));
        Slime = Flying("Slime Drop", pictures.SlimeShot, 0.36f, shot => (shot.speed, shot.damage, shot.sticky, shot.hitEffect) = (6f, 6f, SlimeBlob, SlimeSplat));
        // Seeks its target, so it gets 4 seconds in place of the usual 3. It is also the one
        // flying shot whose picture is not kept upright.
        Feather = Flying("Feather", pictures.FeatherShot, 0.45f, shot =>
        {
            (shot.speed, shot.damage, shot.homing, shot.rotateSpeed, shot.lookAtEnemy, shot.hitEffect) = (6f, 32f, true, 6f, true, Puff);
            shot.removeAfter = 4f;
        }, upright: false);
        // Stands still and unseen for 0.2 seconds, hurting through a wide sphere of radius 0.5. As
        // shown is false, the picture and the size 0.3 passed here are not used.
        Spikes = Flying("Spikes", pictures.SeedSplat, 0.3f, shot => (shot.speed, shot.damage, shot.removeAfter, shot.pushBack) = (0f, 8f, 0.2f, 0f), radius: 0.5f, shown: false);
        Beam = Zap(pictures.Beam, SeedSplat);
        // Sets pushBack to 0 in place of the default, so being hit by it moves nothing up the row.
        Spit = Flying("Spit", pictures.SpitShot, 0.36f, shot => (shot.speed, shot.damage, shot.pushBack, shot.hitEffect) = (4.5f, 15f, 0f, SpitSplat));
        SheepBlast = Burst("Sheep Blast", pictures.SheepBlast, 1.3f, 45f, clips.Boom);
        BarrelBlast = Burst("Barrel Blast", pictures.BarrelBlast, 1.1f, 35f, clips.Boom);
        Coin = Pickup("Coin", pictures.Coin, HobResources.Coins, 25, coinPurse, clips.Coin);
        Gem = Pickup("Gem", pictures.Gem, HobResources.Gems, 1, coinPurse, clips.Coin);
    }

    public SceneObject Puff { get; }
    public SceneObject SeedSplat { get; }
    public SceneObject SlimeSplat { get; }
    public SceneObject SpitSplat { get; }
    public SceneObject FrostBlob { get; }
    public SceneObject SlimeBlob { get; }
    public SceneObject Seed { get; }
    public SceneObject Snowball { get; }
    public SceneObject Slime { get; }
    public SceneObject Feather { get; }
    public SceneObject Spikes { get; }
    public SceneObject Spit { get; }

    /// <summary>The zap bat's beam: it strikes its target as it appears and shows for a moment.</summary>
    public SceneObject Beam { get; }
    public SceneObject SheepBlast { get; }
    public SceneObject BarrelBlast { get; }

    /// <summary>The coin pickup; its template also names the coins resource for the price lines and accounts.</summary>
    public SceneObject Coin { get; }

    public SceneObject Gem { get; }

    /// <summary>
    /// Hangs the picture on a child object, so it can be scaled and shifted without touching the
    /// colliders on the holder. The size is the wanted width in world units: a picture 0.75 wide
    /// shown at 0.6 gets a scale of 0.8, and its height follows in proportion. Blob and Pickup use
    /// the returned child to move it.
    /// </summary>
    private static SceneObject Look(SceneObject holder, Sprite picture, float size, bool upright, int order)
    {
        var look = new SceneObject("Look");
        look.Transform.SetParent(holder.Transform, keepWorldPlace: false);
        var scale = size / picture.WorldSize.X;
        look.Transform.LocalScale = new Vector3(scale);
        look.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright, renderer.SortingOrder) = (picture, upright, order));
        return look;
    }

    /// <summary>A short-lived picture: a splash, a puff.</summary>
    private static SceneObject Effect(string name, Sprite picture, float size, float seconds)
    {
        var template = new SceneObject(name);
        Look(template, picture, size, upright: true, order: 0);
        template.AddComponent<DestroyAfter>(after => after.destroyAfter = seconds);
        // Splashes get 65 against 60 for shots and 70 for blasts, so within a row they are drawn
        // over the shot that made them and under a blast.
        template.AddComponent<RowDrawOrder>(draw => draw.offset = ShotOrder + 5);
        return template.MakeTemplate();
    }

    /// <summary>
    /// Has no RowDrawOrder, unlike the other pictures here, so the order of 20 given to Look is not
    /// adjusted by row.
    /// </summary>
    private static SceneObject Blob(string name, Sprite picture, Action<Sticky> setUp)
    {
        var template = new SceneObject(name);
        var look = Look(template, picture, 0.8f, upright: true, order: 20);
        // 0.25 down the screen from the holder, just short of a figure's feet at 0.3, and lifted
        // 0.05 off the ground.
        look.Transform.LocalPosition = new Vector3(HobStage.FeetDown - 0.05f, 0.05f, 0f);
        template.AddComponent<Sticky>(setUp);
        return template.MakeTemplate();
    }

    /// <summary>A shot flying along its forward: a small trigger sphere with a body, so it meets what it passes through.</summary>
    private static SceneObject Flying(string name, Sprite picture, float size, Action<Shot> setUp, bool upright = true, float radius = 0.16f, bool shown = true)
    {
        var template = new SceneObject(name) { Layer = HobLayers.Shots };
        // An unseen shot still gets its collider and body below, so it hits like the others.
        if (shown)
        {
            Look(template, picture, size, upright, order: 0);
        }
        template.AddComponent<SphereCollider3D>(ball => (ball.IsTrigger, ball.Radius) = (true, radius));
        template.AddComponent<Rigidbody3D>();
        template.AddComponent<RowDrawOrder>(draw => draw.offset = ShotOrder);
        // The defaults go in before setUp runs, so a kind can replace them, as Feather does with
        // removeAfter and Spit with pushBack. The other way round they would overwrite the kind's
        // own values.
        template.AddComponent<Shot>(shot =>
        {
            (shot.removeAfter, shot.pushBack) = (3f, PushBack);
            setUp(shot);
        });
        return template.MakeTemplate();
    }

    /// <summary>
    /// Unlike the other shots this has no collider, body or sprite: it is a line between two points
    /// with a Shot that homes at speed 0 and is removed after 0.22 seconds.
    /// </summary>
    private static SceneObject Zap(Sprite picture, SceneObject hitEffect)
    {
        var template = new SceneObject("Zap") { Layer = HobLayers.Shots };
        template.AddComponent<LineRenderer>(line =>
        {
            line.PositionCount = 2;
            (line.StartWidth, line.EndWidth, line.Texture) = (0.22f, 0.12f, picture.Texture);
            (line.StartColor, line.EndColor) = (Color.White, new Color(0.6f, 0.9f, 1f, 0.9f));
            // Far above the orders the other templates here use, with room left to add to it
            // without overflow.
            line.SortingOrder = int.MaxValue / 2;
        });
        template.AddComponent<Shot>(shot =>
        {
            (shot.speed, shot.damage, shot.homing, shot.lookAtEnemy) = (0f, 38f, true, true);
            (shot.removeAfter, shot.hitEffect, shot.pushBack) = (0.22f, hitEffect, 0f);
        });
        return template.MakeTemplate();
    }

    /// <summary>A blast that stands where it is made and hurts everything it covers for a few physics steps.</summary>
    private static SceneObject Burst(string name, Sprite picture, float radius, float damage, AudioClip sound)
    {
        var template = new SceneObject(name) { Layer = HobLayers.Shots };
        // The picture is a little wider than the sphere that hurts: a radius of 1.3 gives 2.86
        // units across against a sphere of 2.6.
        Look(template, picture, radius * 2.2f, upright: true, order: 0);
        template.AddComponent<SphereCollider3D>(ball => (ball.IsTrigger, ball.Radius, ball.Center) = (true, radius, new Vector3(0f, 0.5f, 0f)));
        template.AddComponent<Rigidbody3D>();
        template.AddComponent<RowDrawOrder>(draw => draw.offset = ShotOrder + 10);
        template.AddComponent<AudioSource>(source => source.Clip = sound);
        // With dieOnHit false the first contact does not end the blast, so it can hurt several
        // enemies; removeAfter ends it after 0.12 seconds.
        template.AddComponent<Shot>(shot => (shot.speed, shot.damage, shot.dieOnHit, shot.pushBack, shot.removeAfter) = (0f, damage, false, 0f, 0.12f));
        // Shakes along x and z only, the two directions that run across the screen; y is the
        // height the camera looks down from.
        template.AddComponent<ShakeCam>(shake => (shake.strength, shake._shakeTime) = (new Vector3(0.08f, 0f, 0.08f), 0.3f));
        template.AddComponent<StartSound>();
        return template.MakeTemplate();
    }

    /// <summary>A coin or gem lying on the ground: tagged and raised so that the pointer's ray finds it before anything under it.</summary>
    private static SceneObject Pickup(string name, Sprite picture, string resource, int value, SceneObject purse, AudioClip sound)
    {
        var template = new SceneObject(name) { Tag = Money.PickupTag, Layer = HobLayers.Pickups };
        var look = Look(template, picture, 0.42f, upright: true, order: 90);
        look.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        // Raised by the same 1.6 as the picture, so change both together or a press would miss the
        // coin. The radius of 0.32 reaches 0.11 beyond the picture's half width of 0.21, which
        // makes a small coin easier to press.
        template.AddComponent<SphereCollider3D>(ball => (ball.Center, ball.Radius) = (new Vector3(0f, 1.6f, 0f), 0.32f));
        template.AddComponent<RowDrawOrder>();
        template.AddComponent<Money>(money =>
        {
            (money.resourceName, money.money, money.dropoff, money.soundPickup) = (resource, value, purse, sound);
            (money.iconSmall, money.iconBig) = (picture, picture);
        });
        return template.MakeTemplate();
    }
}

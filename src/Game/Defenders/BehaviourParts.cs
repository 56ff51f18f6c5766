/*
 * Turns a behaviour's name into a component on the template's root, with its fields filled from
 * one card. Add picks the helper for the name; the helper fetches the card's values as the type it
 * needs, then gives AddComponent a callback that copies numbers and swaps names for templates,
 * sounds and muzzle offsets from the kit. Values are fetched before AddComponent is called, so a
 * card with the wrong kind of values throws while the root is still without that component. A new
 * behaviour needs a case in Add as well as a helper, or its name ends in the Unknown exception.
 */
using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders.Recipes;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Names = Keb.Game.Defenders.Recipes.DefenderClasses;

namespace Keb.Game.Defenders;

/// <summary>Adds one card's behaviour components to its template, each set from the card's values.</summary>
internal sealed class BehaviourParts(DefenderTemplates kit, SceneObject root, DefenderCard card)
{
    /// <summary>Adds the named behaviour; null for a name that is no component (the eating state's action lives on the animator).</summary>
    public Component? Add(string behaviour) => behaviour switch
    {
        Names.AnimalShoot => AddShooter(),
        Names.MoleShoot => AddMole(),
        Names.BigBat => AddBat<BigBat>(),
        Names.KingBat => AddBat<KingBat>(),
        Names.StarFish => AddStarfish(),
        Names.ThreeHeadsSnake => AddSnake(),
        Names.TwinGiraffes => AddGiraffes(),
        Names.PolarBear => AddPolarBear(),
        Names.SheepBomb => AddBomb<SheepBomb>(b => b.explodeRange = Values<BombValues>(behaviour).ExplodeRange),
        Names.TigerBomb => AddBomb<TigerBomb>(b => b.crater = kit.Crater),
        Names.YakBomb => AddBomb<YakBomb>(null),
        Names.GroundhogMine => AddMine(),
        Names.Dinosaur => AddDinosaur(),
        Names.EatAction => null,
        Names.Monkey => AddMonkey(),
        Names.AnimalSpike => AddSpike(),
        Names.FireBird => AddFireBird(),
        Names.Snail => AddSnail(),
        Names.GenerateCoins => AddSunMaker(),
        Names.NightPiggy => AddPiggy(),
        _ => throw DefenderTemplates.Unknown(card, behaviour),
    };

    /// <summary>
    /// A value of type T or of a type derived from it passes; another type throws, naming the card,
    /// the type it holds and the type needed. The behaviour's name serves only that message and
    /// plays no part in the check.
    /// </summary>
    public static T ValuesOf<T>(DefenderCard card, string behaviour)
        where T : BehaviourValues =>
        card.Values as T ?? throw new InvalidOperationException(
            $"The {card.Name} card gives {card.Values.GetType().Name}, but its {behaviour} needs {typeof(T).Name}.");

    private T Values<T>(string behaviour)
        where T : BehaviourValues => ValuesOf<T>(card, behaviour);

    /// <summary>The shooting values: the card's own, or the shooting half of a snail's.</summary>
    private ShooterValues Shooting(string behaviour) => card.Values switch
    {
        ShooterValues shooting => shooting,
        SnailValues snail => snail.Shooting,
        _ => Values<ShooterValues>(behaviour),
    };

    /// <summary>
    /// Offsets are relative to the defender, with z at 0. With two muzzles listed, indexes 0 and 1
    /// give theirs and index 2 gives zero, which puts the projectile at the defender's own
    /// position.
    /// </summary>
    private Vector3 Muzzle(int index)
    {
        var muzzles = kit.Muzzles(card.Name);
        return index < muzzles.Count ? new Vector3(muzzles[index], 0f) : Vector3.Zero;
    }

    /// <summary>
    /// Order and length are kept, because AnimalShoot fires the array from first to last. An empty
    /// list gives a volley that ends without a shot.
    /// </summary>
    private SceneObject?[] Bullets(string[] names) => Array.ConvertAll(names, kit.Template);

    /// <summary>
    /// For behaviours that hold a single projectile: names after the first are ignored, and an
    /// empty list gives null instead of an index error.
    /// </summary>
    private SceneObject? Bullet(string[] names) => names.Length > 0 ? kit.Template(names[0]) : null;

    /// <summary>
    /// Looks the child up at the moment of the call, so the picture must already hang under the
    /// root when the behaviour is added. Without the child or its Animator the result is null.
    /// </summary>
    private Animator? Picture() =>
        root.Transform.Find(LawnScene.AnimalChild)?.Object.GetComponent<Animator>();

    private AnimalShoot AddShooter()
    {
        // Going through Shooting rather than Values lets a snail's card use this behaviour too,
        // with the shooting half of its values.
        var values = Shooting(Names.AnimalShoot);
        return root.AddComponent<AnimalShoot>(s =>
        {
            // The cool-down is loaded into the timer only after a volley starts. The timer itself
            // is not set here and begins at zero, so a newly placed shooter can fire as soon as a
            // zombie is in range.
            s.cd = values.Cd;
            s.range = values.Range;
            s.bullets = Bullets(values.Bullets);
            // The pause between projectiles of one volley, while cd runs from the volley's start.
            // Three bullets at 0.2 leave at about 0, 0.2 and 0.4 seconds, so a cd below that lets
            // the next volley overlap this one.
            s.interval = values.Interval;
            s.attackInterval = values.AttackInterval;
            s.bulletOffset = Muzzle(0);
        });
    }

    private MoleShoot AddMole()
    {
        var values = Shooting(Names.MoleShoot);
        return root.AddComponent<MoleShoot>(s =>
        {
            s.cd = values.Cd;
            s.range = values.Range;
            s.bullets = Bullets(values.Bullets);
            s.interval = values.Interval;
            s.attackInterval = values.AttackInterval;
            s.bulletOffset = Muzzle(0);
            s.anim = Picture();
        });
    }

    private T AddBat<T>()
        where T : BatShooter, new()
    {
        // BigBat and KingBat share BatValues; the type's name is passed only so that an error says
        // which bat was being built.
        var values = Values<BatValues>(typeof(T).Name);
        return root.AddComponent<T>(b =>
        {
            b.cd = values.Cd;
            b.range = values.Range;
            b.bullet = kit.Template(values.Bullet);
            // Keep this below cd. Each burst clears the attack parameter after its own attackTime:
            // with cd 1 and attackTime 1.5, the burst at 1 second has the parameter cleared at
            // 1.5, after only half a second.
            b.attackTime = values.AttackTime;
            // The bats take their offset from the card, not from the picture's muzzles, so moving
            // a muzzle does not move their burst.
            b.bulletOffset = new Vector3(values.BulletOffset, 0f);
        });
    }

    private StarFish AddStarfish()
    {
        var values = Values<StarValues>(Names.StarFish);
        return root.AddComponent<StarFish>(s =>
        {
            s.cd = values.Cd;
            s.range = values.Range;
            s.bullet = kit.Template(values.Bullet);
            s.bulletOffset = Muzzle(0);
            // Directions keep the card's order and are not normalised here, so their length
            // reaches StarFish as written.
            s.direction = Array.ConvertAll(values.Directions, d => new Vector3(d, 0f));
        });
    }

    private ThreeHeadsSnake AddSnake()
    {
        var values = Shooting(Names.ThreeHeadsSnake);
        return root.AddComponent<ThreeHeadsSnake>(s =>
        {
            s.cd = values.Cd;
            s.range = values.Range;
            s.bullet = Bullet(values.Bullets);
            s.bulletOffset = Muzzle(0);
        });
    }

    private TwinGiraffes AddGiraffes()
    {
        var values = Shooting(Names.TwinGiraffes);
        // Read before the callback because the back offset may be derived from it. A single muzzle
        // at (0.4, 0.7) gives a back offset of (-0.4, 0.7); with no muzzles both offsets are zero.
        var right = Muzzle(0);
        var muzzles = kit.Muzzles(card.Name);
        return root.AddComponent<TwinGiraffes>(g =>
        {
            g.cd = values.Cd;
            g.range = values.Range;
            g.bullet = Bullet(values.Bullets);
            g.attackInterval = values.AttackInterval;
            g.rightOffset = right;
            // Without a picture's second muzzle the back one mirrors the front one.
            g.leftOffset = muzzles.Count > 1 ? Muzzle(1) : right with { X = -right.X };
            g.anim = Picture();
        });
    }

    private PolarBear AddPolarBear()
    {
        var values = Values<FreezeValues>(Names.PolarBear);
        return root.AddComponent<PolarBear>(b =>
        {
            b.explodeSound = kit.Sound(SoundId.Freeze);
            b.effect = kit.Template(DefenderTemplates.Frost);
            b.atk = values.Atk;
            b.frozenTime = values.FrozenTime;
            b.speedDownTime = values.SpeedDownTime;
            b.delayTime = values.DelayTime;
        });
    }

    private T AddBomb<T>(Action<T>? configure)
        where T : AnimalBomb, new()
    {
        var values = Values<BombValues>(typeof(T).Name);
        return root.AddComponent<T>(b =>
        {
            b.explodeSound = kit.Sound(SoundId.Boom);
            b.delayTime = values.DelayTime;
            // Fills the effect fields that AnimalBomb's subclasses declare for themselves. A new
            // kind of bomb without a case here gets only the shared sound and delay, plus whatever
            // its configure action sets.
            switch (b)
            {
                case SheepBomb sheep:
                    sheep.effectCN = kit.Template(DefenderTemplates.ExplosionChinese);
                    sheep.effectEN = kit.Template(DefenderTemplates.ExplosionEnglish);
                    break;
                case TigerBomb tiger:
                    tiger.effect = kit.Template(DefenderTemplates.Blast);
                    break;
                case YakBomb yak:
                    yak.effect = kit.Template(DefenderTemplates.Stampede);
                    break;
            }
            // Runs last, so it can overwrite anything set above. The sheep's range and the tiger's
            // crater arrive this way; the yak passes null.
            configure?.Invoke(b);
        });
    }

    private GroundhogMine AddMine()
    {
        var values = Values<MineValues>(Names.GroundhogMine);
        return root.AddComponent<GroundhogMine>(m =>
        {
            // The dinosaur's chomp uses the same sound id, and the two explosions below are also
            // the sheep bomb's, so changing any of these in the kit alters more than the mine.
            m.explodeSound = kit.Sound(SoundId.Eat);
            m.effectCN = kit.Template(DefenderTemplates.ExplosionChinese);
            m.effectEN = kit.Template(DefenderTemplates.ExplosionEnglish);
            m.readyTime = values.ReadyTime;
            m.range = values.Range;
            m.destroyTime = values.DestroyTime;
        });
    }

    private Dinosaur AddDinosaur()
    {
        var values = Values<EaterValues>(Names.Dinosaur);
        return root.AddComponent<Dinosaur>(d =>
        {
            d.chompSound = kit.Sound(SoundId.Eat);
            d.eatRange = values.EatRange;
            d.cd = values.Cd;
        });
    }

    private Monkey AddMonkey()
    {
        var values = Values<LeapValues>(Names.Monkey);
        return root.AddComponent<Monkey>(m =>
        {
            m.findZombie = kit.Sound(SoundId.Pop);
            m.range = values.Range;
            m.actionTime = values.ActionTime;
            m.destroyTime = values.DestroyTime;
        });
    }

    private AnimalSpike AddSpike()
    {
        var values = Values<SpikeValues>(Names.AnimalSpike);
        return root.AddComponent<AnimalSpike>(s =>
        {
            s.atk = values.Atk;
            // Spent per zombie, not per strike. With 5 hits and three zombies in range, the first
            // strike leaves 2 and the second leaves -1: both hurt all three zombies, and then the
            // spike goes.
            s.attackCount = values.AttackCount;
            s.cd = values.Cd;
            // Applied on both sides of the spike, so 0.5 covers a stretch 1 unit long.
            s.range = values.Range;
        });
    }

    private FireBird AddFireBird()
    {
        var values = Values<FireBirdValues>(Names.FireBird);
        return root.AddComponent<FireBird>(f =>
        {
            f.range = values.Range;
            f.pelletBullet = kit.Template(values.PelletBullet);
            f.fireGunBullet = kit.Template(values.FireGunBullet);
            f.fireBullet = kit.Template(values.FireBullet);
        });
    }

    private Snail AddSnail()
    {
        // Only the fright values are used here. The shooting half of the same SnailValues reaches
        // a component only when the card also names a shooting behaviour, which reads it through
        // Shooting.
        var values = Values<SnailValues>(Names.Snail);
        return root.AddComponent<Snail>(s =>
        {
            s.scaredRange = values.ScaredRange;
            s.recoverTime = values.RecoverTime;
        });
    }

    private GenerateCoins AddSunMaker()
    {
        var values = Values<SunValues>(Names.GenerateCoins);
        return root.AddComponent<GenerateCoins>(g =>
        {
            g.sun = kit.Template(values.Sun);
            g.sunCount = values.SunCount;
            g.produceCd = values.ProduceCd;
        });
    }

    private NightPiggy AddPiggy()
    {
        var values = Values<PiggyValues>(Names.NightPiggy);
        // Fields not assigned in this callback keep the component's own starting values, so a
        // number added to PiggyValues has no effect until it is copied here.
        return root.AddComponent<NightPiggy>(p =>
        {
            p.littleSun = kit.Template(values.LittleSun);
            p.normalSun = kit.Template(values.NormalSun);
            p.produceCd = values.ProduceCd;
            p.growTime = values.GrowTime;
        });
    }
}

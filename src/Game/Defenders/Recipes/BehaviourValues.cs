using System.Numerics;

namespace Keb.Game.Defenders.Recipes;

/// <summary>
/// The values a defender template sets on its behaviour components. Times are seconds, distances
/// world units (a lawn cell is 0.8 wide and 1 high); projectile and sun names are template names.
/// </summary>
public abstract record BehaviourValues;

/// <summary>Nothing to set beyond health: plain walls, the skunk and the cobra.</summary>
public sealed record NoValues : BehaviourValues
{
    public static NoValues Instance { get; } = new();
}

/// <summary>
/// Health at which the damaged looks begin, highest first: the animator's "hp" below the first
/// shows the first damaged look, below the second the next.
/// </summary>
public sealed record CrackValues(int[] Stages) : BehaviourValues;

/// <summary>
/// A shooter that fires <paramref name="Bullets"/> in order, <paramref name="Interval"/> apart, every
/// <paramref name="Cd"/> while a zombie is within <paramref name="Range"/>. <paramref name="AttackInterval"/>
/// is the wind-up before each shot where the class has one (mole, giraffes).
/// </summary>
public sealed record ShooterValues(float Cd, float Range, string[] Bullets, float Interval = 0f, float AttackInterval = 0f) : BehaviourValues;

/// <summary>A bat's cry: one burst placed at <paramref name="BulletOffset"/> from the bat, its wings busy for <paramref name="AttackTime"/>.</summary>
public sealed record BatValues(float Cd, float Range, string Bullet, float AttackTime, Vector2 BulletOffset) : BehaviourValues;

/// <summary>Five stars at once, one along each of <paramref name="Directions"/>, at zombies within <paramref name="Range"/> in any direction.</summary>
public sealed record StarValues(float Cd, float Range, string Bullet, Vector2[] Directions) : BehaviourValues;

/// <summary>A shooter that stops and cries while a zombie is within <paramref name="ScaredRange"/>.</summary>
public sealed record SnailValues(ShooterValues Shooting, float ScaredRange, float RecoverTime) : BehaviourValues;

/// <summary><paramref name="SunCount"/> copies of <paramref name="Sun"/> every <paramref name="ProduceCd"/>.</summary>
public sealed record SunValues(string Sun, int SunCount, float ProduceCd) : BehaviourValues;

/// <summary>Small sun every <paramref name="ProduceCd"/> until it has been awake <paramref name="GrowTime"/>, normal sun after.</summary>
public sealed record PiggyValues(string LittleSun, string NormalSun, float ProduceCd, float GrowTime) : BehaviourValues;

/// <summary>After <paramref name="DelayTime"/>: <paramref name="Atk"/> to every zombie, frozen for <paramref name="FrozenTime"/>, then at half speed for <paramref name="SpeedDownTime"/> more.</summary>
public sealed record FreezeValues(int Atk, float FrozenTime, float SpeedDownTime, float DelayTime) : BehaviourValues;

/// <summary>
/// A bomb that goes off <paramref name="DelayTime"/> after placing. <paramref name="ExplodeRange"/> is the
/// blast radius where the class has one; <paramref name="Crater"/> the template left behind, if any.
/// </summary>
public sealed record BombValues(float DelayTime, float ExplodeRange = 0f, string? Crater = null) : BehaviourValues;

/// <summary>Armed <paramref name="ReadyTime"/> after placing, then swallows zombies within <paramref name="Range"/> and is gone <paramref name="DestroyTime"/> later.</summary>
public sealed record MineValues(float ReadyTime, float Range, float DestroyTime) : BehaviourValues;

/// <summary>Eats the zombies up to <paramref name="EatRange"/> ahead, then digests for <paramref name="Cd"/>.</summary>
public sealed record EaterValues(float EatRange, float Cd) : BehaviourValues;

/// <summary>Leaps onto a zombie within <paramref name="Range"/>; swallows it after <paramref name="ActionTime"/>, leaves <paramref name="DestroyTime"/> later.</summary>
public sealed record LeapValues(float Range, float ActionTime, float DestroyTime) : BehaviourValues;

/// <summary><paramref name="Atk"/> to every zombie within <paramref name="Range"/> every <paramref name="Cd"/>, <paramref name="AttackCount"/> hits in all.</summary>
public sealed record SpikeValues(int Atk, int AttackCount, float Cd, float Range) : BehaviourValues;

/// <summary>Projectiles passing within <paramref name="Range"/> before it come out as the named kinds.</summary>
public sealed record FireBirdValues(float Range, string PelletBullet, string FireGunBullet, string FireBullet) : BehaviourValues;

/// <summary>Wakes its sleeper <paramref name="EffectiveTime"/> after landing, for <paramref name="Duration"/>; its leaving takes <paramref name="AnimationTime"/>.</summary>
public sealed record BeeValues(float EffectiveTime, float Duration, float AnimationTime) : BehaviourValues;

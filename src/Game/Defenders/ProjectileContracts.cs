using System.Numerics;

namespace Keb.Game.Defenders;

/// <summary>A projectile that flies along one row and is listed in the round's projectiles of that row.</summary>
public interface IRowBullet
{
    /// <summary>Its row; writing a row of the lawn lists the projectile there, any other value means none.</summary>
    int row { get; set; }

    bool rightward { get; }

    /// <summary>Turns the projectile round to fly the other way.</summary>
    void Reverse();

    /// <summary>Takes the projectile off its row's list and removes it.</summary>
    void DoDestroy();

    /// <summary>Moves it by <paramref name="offset"/> along its own axes over <paramref name="seconds"/> beside its flight (into a neighbouring row).</summary>
    void DriftBy(Vector3 offset, float seconds);
}

/// <summary>A burst that hurts the zombies of one stretch of a row once.</summary>
public interface IBurstBullet
{
    int row { get; set; }
}

/// <summary>A star that flies in any direction.</summary>
public interface IStarBullet
{
    Vector3 direction { get; set; }
}

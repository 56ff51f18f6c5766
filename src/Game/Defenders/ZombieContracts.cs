using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>A zombie's health as the defenders hurt it: a hit, a blast, or being swallowed whole.</summary>
public interface IZombieHealth
{
    /// <summary>Takes <paramref name="amount"/> health; a zombie already at the end ignores it.</summary>
    void Damage(int amount);

    /// <summary>Death by explosion.</summary>
    void BoomDie();

    /// <summary>Swallowed: gone from the lawn at once.</summary>
    void Eat();
}

/// <summary>The frozen and slowed states a zombie can be put in.</summary>
public interface IZombieAbnormalState
{
    /// <summary>Stands still for <paramref name="duration"/> seconds under an ice block.</summary>
    void FreezeUp(float duration);

    /// <summary>Walks at <paramref name="ratio"/> of its speed for <paramref name="duration"/> seconds.</summary>
    void SpeedDown(float duration, float ratio);
}

/// <summary>A zombie's walk, which can be pushed one row up or down.</summary>
public interface IZombieRowChange
{
    /// <summary>Moves the zombie to the row above (<paramref name="up"/>) or below; the caller keeps it on the lawn.</summary>
    void ChangeRow(bool up);
}

/// <summary>A zombie's bite: on while it may bite, aimed at one defender.</summary>
public interface IZombieAttack
{
    bool Enabled { get; }

    /// <summary>The defender being bitten; empty makes the zombie look again.</summary>
    SceneObject? target { get; set; }
}

namespace Keb.Game.Lawn;

/// <summary>The light-up-stars round, on the object named "SeeingStarControl": it counts starfish planted on its marks.</summary>
public interface ILightUpStarsRound
{
    int completedCount { get; set; }

    /// <summary>Stars in the level's picture.</summary>
    int targetCount { get; }

    /// <summary>Lays the level's picture out on the lawn.</summary>
    void CreateStarMark();

    void CheckLevelCompleted();

    /// <summary>A starfish left the cell; the round decides what the cell holds now.</summary>
    void CheckIfStarInTarget(int row, int col);
}

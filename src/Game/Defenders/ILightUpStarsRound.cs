namespace Keb.Game.Defenders;

/// <summary>The light-up-stars round, on the object named "SeeingStarControl": it counts starfish planted on its marks.</summary>
public interface ILightUpStarsRound
{
    int completedCount { get; set; }

    void CheckLevelCompleted();

    /// <summary>A starfish left the cell; the round decides what the cell holds now.</summary>
    void CheckIfStarInTarget(int row, int col);
}

namespace Keb.Game.Defenders;

/// <summary>
/// What a defender becomes in the bowling round: a bouncing ball (the turtle) or a ball that blows up.
/// Off on the template; placing switches on the one that fits.
/// </summary>
public interface IBowlingBall
{
    bool Enabled { get; set; }

    /// <summary>True for the ball that glances off zombies, false for the one that explodes.</summary>
    bool Bounces { get; }

    int row { get; set; }
}

/// <summary>The rolling of a bowling ball: its course on the defender and its spin on the "animal" child. Off on the template.</summary>
public interface IBowlingRoll
{
    bool Enabled { get; set; }
}

namespace Keb.Game.Shell;

/// <summary>A bar that shows how much of a level is done.</summary>
public interface IProgressDisplay
{
    /// <summary>Shows a fraction done, clamped to 0 … 1.</summary>
    void SetProgress(float fraction);
}

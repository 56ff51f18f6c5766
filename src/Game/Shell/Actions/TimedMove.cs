using Keb.Platform.Core;

namespace Keb.Game.Shell.Actions;

/// <summary>A move that lasts <see cref="time"/> seconds from <c>Begin</c> and then removes itself.</summary>
public abstract class TimedMove : Component
{
    public float time;
    [NotCopied] protected float elapsed;

    protected override void OnCreate() => Enabled = false;

    /// <summary>True, and the component on its way out, in the first frame that starts with the time used up.</summary>
    protected bool EndIfDone()
    {
        if (elapsed < time)
        {
            return false;
        }
        World.Destroy(this);
        Enabled = false;
        return true;
    }
}

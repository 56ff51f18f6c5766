using Keb.Platform.Core;

namespace Keb.Platform.Routines;

/// <summary>A running stepwise routine: an iterator of waits owned by a component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> body, string name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    public Component Owner { get; }

    public string Name { get; }

    public bool IsDone { get; private set; }

    internal IEnumerator<Wait> Body { get; private set; }

    /// <summary>In the scheduler's list of running routines (an ended one stays there until the next resume pass).</summary>
    internal bool Listed { get; set; }

    internal Wait Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal int ResumeFrame { get; set; }

    public void Stop() => Finish();

    /// <summary>True while its step runs; a routine that stops itself is disposed once the step returns.</summary>
    internal bool Running { get; set; }

    /// <summary>An ended routine, out of the scheduler's list, made ready to run <paramref name="body"/> as a new one.</summary>
    internal void Renew(IEnumerator<Wait> body)
    {
        Body = body;
        IsDone = false;
        Running = false;
        Waiting = default;
        ResumeAt = 0d;
        ResumeFrame = 0;
    }

    internal void EndAfterStep()
    {
        IsDone = true;
        Body.Dispose();
    }

    internal void Finish()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        if (!Running)
        {
            Body.Dispose();
        }
    }
}

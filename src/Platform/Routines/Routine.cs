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

    internal IEnumerator<Wait> Body { get; }

    internal Wait Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal int ResumeFrame { get; set; }

    public void Stop() => Finish();

    /// <summary>True while its step runs; a routine that stops itself is disposed once the step returns.</summary>
    internal bool Running { get; set; }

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

/*
 * Steps iterator routines forward as their waits end. Starting a routine runs its first step at
 * once; later steps come from RunFrameResumes or, for end-of-frame waits, from RunEndOfFrame. All
 * of them go through Advance, which runs one step and records the next wait on the routine.
 * Stopping only marks a routine as done, and the next RunFrameResumes takes it off the active
 * list.
 */
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Timing;

namespace Keb.Platform.Routines;

/// <summary>Runs the stepwise routines of a world after the frame steps and at the end of each frame.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Shared by all schedulers, hence the lock around its use in NameOf.
    /// </summary>
    private static readonly Dictionary<Type, string> namesByIterator = [];

    private readonly GameTime time;
    private readonly List<Routine> active = [];
    private List<Routine> endOfFrame = [];
    private List<Routine> endOfFrameRunning = [];

    internal RoutineScheduler(GameTime time)
    {
        this.time = time;
    }

    /// <summary>
    /// Includes ended routines that the next RunFrameResumes has yet to remove.
    /// </summary>
    public int Count => active.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> body, string? name) =>
        Run(new Routine(owner, body, name ?? NameOf(body)));

    /// <summary>Runs <paramref name="body"/> on <paramref name="ended"/> when that routine of the owner's has ended and left the list, else on a new routine.</summary>
    internal Routine Restart(Component owner, Routine? ended, IEnumerator<Wait> body)
    {
        // A routine still listed can't be reused, as adding it again would put it in the active
        // list twice. The name must match because Renew replaces the body but leaves the name.
        if (ended is null || !ended.IsDone || ended.Listed || ended.Owner != owner || ended.Name != NameOf(body))
        {
            return Start(owner, body, null);
        }
        ended.Renew(body);
        return Run(ended);
    }

    private Routine Run(Routine routine)
    {
        var owner = routine.Owner;
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"Routine '{routine.Name}' not started: '{(owner.IsDestroyed ? "a destroyed object" : owner.Name)}' is inactive.");
            // The caller still gets a routine, already done and with its body disposed, that never
            // entered the list.
            routine.Finish();
            return routine;
        }
        active.Add(routine);
        routine.Listed = true;
        // The first step runs before the caller gets the routine back, so a body without waits is
        // already done by then.
        Advance(routine);
        return routine;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var routine in active)
        {
            if (routine.Owner == owner && routine.Name == name)
            {
                routine.Finish();
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in active)
        {
            if (routine.Owner == owner)
            {
                routine.Finish();
            }
        }
    }

    internal void StopAllOf(SceneObject sceneObject)
    {
        foreach (var routine in active)
        {
            if (routine.Owner.owner == sceneObject)
            {
                routine.Finish();
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over, after the frame steps.</summary>
    internal void RunFrameResumes()
    {
        // Routines started by a step are appended past this count; they have already run their
        // first step and wait for a later pass.
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = active[i];
            if (!routine.IsDone && IsReady(routine))
            {
                Advance(routine);
            }
        }
        // Removal waits until the loop is over, so that the indexes above don't shift.
        active.RemoveAll(Leaves);
    }

    private static bool Leaves(Routine routine)
    {
        if (!routine.IsDone)
        {
            return false;
        }
        // The predicate also clears the flag as the routine leaves, which is what lets Restart
        // reuse it.
        routine.Listed = false;
        return true;
    }

    internal void RunEndOfFrame()
    {
        (endOfFrameRunning, endOfFrame) = (endOfFrame, endOfFrameRunning);
        // After the swap, a routine that waits for the end of frame again is added to the other
        // list. This loop's list isn't changed under it, and the routine runs again on the next
        // call, not in this one.
        foreach (var routine in endOfFrameRunning)
        {
            if (!routine.IsDone)
            {
                Advance(routine);
            }
        }
        endOfFrameRunning.Clear();
    }

    private bool IsReady(Routine routine)
    {
        var wait = routine.Waiting;
        // End-of-frame waits fall to the default and are never ready here. A wait on another
        // routine has no frame check: if that one ends earlier in the same pass, the waiter
        // resumes in that pass, otherwise in a later one.
        return wait.Kind switch
        {
            WaitKind.NextFrame => time.FrameCount >= routine.ResumeFrame,
            WaitKind.GameSeconds => time.FrameCount >= routine.ResumeFrame && time.Time >= routine.ResumeAt,
            WaitKind.RealSeconds => time.FrameCount >= routine.ResumeFrame && time.RealTime >= routine.ResumeAt,
            WaitKind.Routine => wait.Other is null || wait.Other.IsDone,
            _ => false,
        };
    }

    private void Advance(Routine routine)
    {
        bool more;
        // While this is set, a routine that stops itself is only marked done; its iterator must
        // not be disposed in the middle of MoveNext, so EndAfterStep does it afterwards.
        routine.Running = true;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception failure)
        {
            Log.Error($"Routine '{routine.Name}' of {routine.Owner.GetType().Name} failed: {failure}");
            // A step that throws ends its routine, and the others carry on.
            more = false;
        }
        routine.Running = false;
        if (!more || routine.IsDone)
        {
            routine.EndAfterStep();
            return;
        }
        var wait = routine.Body.Current;
        routine.Waiting = wait;
        // Even a wait of zero seconds lasts until the next frame: set in frame 10, it can resume
        // from frame 11.
        routine.ResumeFrame = time.FrameCount + 1;
        switch (wait.Kind)
        {
            case WaitKind.GameSeconds:
                routine.ResumeAt = time.Time + wait.Seconds;
                break;
            case WaitKind.RealSeconds:
                routine.ResumeAt = time.RealTime + wait.Seconds;
                break;
            case WaitKind.EndOfFrame:
                // The routine also stays in the active list, so Stop and StopAll still find it.
                endOfFrame.Add(routine);
                break;
        }
    }

    private static string NameOf(IEnumerator<Wait> body)
    {
        var type = body.GetType();
        lock (namesByIterator)
        {
            if (!namesByIterator.TryGetValue(type, out var name))
            {
                // Compiler iterators are named "<Method>d__N"; anything else goes by its type name.
                var typeName = type.Name;
                var close = typeName.IndexOf('>', StringComparison.Ordinal);
                // For "<Blink>d__4" the bracket is at index 6, so the slice from 1 to 6 gives
                // "Blink". An empty pair of brackets keeps the whole type name.
                name = typeName.StartsWith('<') && close > 1 ? typeName[1..close] : typeName;
                namesByIterator[type] = name;
            }
            return name;
        }
    }
}

/*
 * Holds a list of timed calls and fires the due ones each time Run is called. Add, Cancel and Run
 * share that list: cancelling and finishing only mark an entry, and the sweep at the end of Run
 * removes it, so indexes stay valid while actions add or cancel calls.
 */
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Timing;

namespace Keb.Platform.Routines;

/// <summary>Calls of a component's operations after a delay in game time, once or repeating, cancelled by name.</summary>
public sealed class DelayedCalls
{
    private readonly GameTime time;
    private readonly List<Entry> entries = [];
    private bool anyFinished;

    internal DelayedCalls(GameTime time)
    {
        this.time = time;
    }

    internal void Add(Component owner, Action action, float delay, float rate)
    {
        // A negative delay counts as zero. The method's own name is stored, and that is what
        // Cancel and IsPending match.
        entries.Add(new Entry(owner, action, action.Method.Name, time.Time + Math.Max(delay, 0f), rate));
    }

    internal void Cancel(Component owner, string? name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Owner == owner && (name is null || entry.Name == name))
            {
                // Entries are values, so the changed copy has to be stored back into the list.
                entries[i] = entry with { Finished = true };
                anyFinished = true;
            }
        }
    }

    internal bool IsPending(Component owner, string? name)
    {
        foreach (var entry in entries)
        {
            // A one-shot call is marked finished before it is invoked, so it no longer counts as
            // pending inside its own action.
            if (!entry.Finished && entry.Owner == owner && (name is null || entry.Name == name))
            {
                return true;
            }
        }
        return false;
    }

    internal void Run()
    {
        // The count is fixed up front: calls added by an action wait for the next Run, even with
        // zero delay.
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Finished || entry.Due > time.Time)
            {
                continue;
            }
            if (entry.Owner.IsDestroyed)
            {
                entries[i] = entry with { Finished = true };
                anyFinished = true;
                continue;
            }
            // Written back before the call, which may cancel it (or others) itself.
            if (entry.Rate > 0f)
            {
                // The next time builds on the old due time, not on now, so late frames cause no
                // drift. With due 1.0, rate 0.5 and time 1.7, this Run fires once and sets 1.5,
                // and the next Run fires again.
                entries[i] = entry with { Due = entry.Due + entry.Rate };
            }
            else
            {
                entries[i] = entry with { Finished = true };
                anyFinished = true;
            }
            try
            {
                entry.Action();
            }
            catch (Exception failure)
            {
                // A failing action is logged and the loop goes on; a repeating call stays
                // scheduled.
                Log.Error($"Delayed call '{entry.Name}' of {entry.Owner.GetType().Name} failed: {failure}");
            }
        }
        if (anyFinished)
        {
            entries.RemoveAll(static e => e.Finished);
            anyFinished = false;
        }
    }

    /// <summary>One pending call, held by value so that scheduling one makes no garbage.</summary>
    private readonly record struct Entry(Component Owner, Action Action, string Name, double Due, float Rate, bool Finished = false);
}

using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>A collider as the contact tracker knows it: a fresh id each time it is enabled.</summary>
internal interface IContactParty
{
    int ContactId { get; }
}

/// <summary>Sends the tracker's contact changes to the handlers of one kind of physics.</summary>
internal interface IContactSink<T>
{
    void Entered(T a, T b);

    void Stayed(T a, T b);

    void Exited(T a, T b);
}

/// <summary>
/// The overlapping collider pairs as of the last physics step. Each step marks the pairs found again;
/// new ones raise enter, unmarked ones raise exit, and every pair found raises stay when the sink
/// wants it. A pair is keyed by the two colliders' contact ids, which are fresh each time a collider
/// is enabled, so leaving and coming back is a new contact.
/// </summary>
internal sealed class ContactTracker<T>
    where T : Component, IContactParty
{
    private readonly Dictionary<ulong, int> slotByPair = [];
    private Contact[] contacts = new Contact[64];
    private Pair[] entered = new Pair[32];
    private Pair[] exited = new Pair[32];
    private Pair[] stayed = new Pair[32];
    private int count;
    private int enteredCount;
    private int exitedCount;
    private int stamp;

    public void BeginStep() => stamp++;

    /// <summary>Notes that the two overlap at this step.</summary>
    public void Touch(T a, T b)
    {
        if (a.ContactId > b.ContactId)
        {
            (a, b) = (b, a);
        }
        var key = ((ulong)(uint)a.ContactId << 32) | (uint)b.ContactId;
        if (slotByPair.TryGetValue(key, out var slot))
        {
            contacts[slot].Stamp = stamp;
            return;
        }
        if (count == contacts.Length)
        {
            Array.Resize(ref contacts, count * 2);
        }
        contacts[count] = new Contact(a, b, key, stamp);
        slotByPair[key] = count++;
        Append(ref entered, ref enteredCount, new Pair(a, b));
    }

    /// <summary>Drops the pairs not found at this step, then sends the exits, the enters and, with <paramref name="sendStays"/>, the stays.</summary>
    public void EndStep(IContactSink<T> sink, bool sendStays)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var contact = ref contacts[i];
            if (contact.Stamp == stamp)
            {
                continue;
            }
            Append(ref exited, ref exitedCount, new Pair(contact.A, contact.B));
            slotByPair.Remove(contact.Key);
            count--;
            if (i != count)
            {
                contact = contacts[count];
                slotByPair[contact.Key] = i;
            }
            contacts[count] = default;
        }
        // Handlers never touch the tracker, but the stays are copied first all the same: a sink may run long.
        var stayedCount = 0;
        if (sendStays)
        {
            for (var i = 0; i < count; i++)
            {
                Append(ref stayed, ref stayedCount, new Pair(contacts[i].A, contacts[i].B));
            }
        }
        for (var i = 0; i < exitedCount; i++)
        {
            sink.Exited(exited[i].A, exited[i].B);
        }
        for (var i = 0; i < enteredCount; i++)
        {
            sink.Entered(entered[i].A, entered[i].B);
        }
        for (var i = 0; i < stayedCount; i++)
        {
            sink.Stayed(stayed[i].A, stayed[i].B);
        }
        Array.Clear(exited, 0, exitedCount);
        Array.Clear(entered, 0, enteredCount);
        Array.Clear(stayed, 0, stayedCount);
        exitedCount = 0;
        enteredCount = 0;
    }

    private static void Append(ref Pair[] pairs, ref int pairCount, Pair pair)
    {
        if (pairCount == pairs.Length)
        {
            Array.Resize(ref pairs, pairCount * 2);
        }
        pairs[pairCount++] = pair;
    }

    private struct Contact(T a, T b, ulong key, int stamp)
    {
        public readonly T A = a;
        public readonly T B = b;
        public readonly ulong Key = key;
        public int Stamp = stamp;
    }

    private readonly record struct Pair(T A, T B);
}

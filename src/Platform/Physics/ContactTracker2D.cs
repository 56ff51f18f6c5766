namespace Keb.Platform.Physics;

/// <summary>
/// The overlapping collider pairs as of the last physics step. Each step marks the pairs found again;
/// new ones raise enter, unmarked ones raise exit. A pair is keyed by the two colliders' contact ids,
/// which are fresh each time a collider is enabled, so leaving and coming back is a new contact.
/// </summary>
internal sealed class ContactTracker2D
{
    private readonly Dictionary<ulong, int> slotByPair = [];
    private Contact[] contacts = new Contact[64];
    private Pair[] entered = new Pair[32];
    private Pair[] exited = new Pair[32];
    private int count;
    private int enteredCount;
    private int exitedCount;
    private int stamp;

    public void BeginStep() => stamp++;

    /// <summary>Notes that the two overlap at this step.</summary>
    public void Touch(Collider2D a, Collider2D b)
    {
        if (a.contactId > b.contactId)
        {
            (a, b) = (b, a);
        }
        var key = ((ulong)(uint)a.contactId << 32) | (uint)b.contactId;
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

    /// <summary>Drops the pairs not found at this step, then sends the exits and the enters.</summary>
    public void EndStep()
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
        Dispatch(exited, exitedCount, PhysicsNotice.ContactExit);
        Dispatch(entered, enteredCount, PhysicsNotice.ContactEnter);
        Array.Clear(exited, 0, exitedCount);
        Array.Clear(entered, 0, enteredCount);
        exitedCount = 0;
        enteredCount = 0;
    }

    private static void Dispatch(Pair[] pairs, int pairCount, PhysicsNotice notice)
    {
        for (var i = 0; i < pairCount; i++)
        {
            var (a, b) = pairs[i];
            // The owner stays known after destruction; a destroyed object simply has no components left.
            if (a.owner is { } first)
            {
                PhysicsHandlers.Send(first, notice, b);
            }
            if (b.owner is { } second)
            {
                PhysicsHandlers.Send(second, notice, a);
            }
        }
    }

    private static void Append(ref Pair[] pairs, ref int pairCount, Pair pair)
    {
        if (pairCount == pairs.Length)
        {
            Array.Resize(ref pairs, pairCount * 2);
        }
        pairs[pairCount++] = pair;
    }

    private struct Contact(Collider2D a, Collider2D b, ulong key, int stamp)
    {
        public readonly Collider2D A = a;
        public readonly Collider2D B = b;
        public readonly ulong Key = key;
        public int Stamp = stamp;
    }

    private readonly record struct Pair(Collider2D A, Collider2D B);
}

namespace Keb.Platform.Physics;

/// <summary>An item that knows its place in a <see cref="SlotList{T}"/> (-1 when not in it).</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// A list with constant-time add and remove: removing moves the last item into the gap. The order is
/// not kept; nothing may be added or removed while the list is walked.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0)
        {
            return;
        }
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0)
        {
            return;
        }
        var last = items[^1];
        items[slot] = last;
        last.Slot = slot;
        items.RemoveAt(items.Count - 1);
        item.Slot = -1;
    }
}

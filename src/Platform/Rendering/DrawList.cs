namespace Keb.Platform.Rendering;

/// <summary>The frame's draw commands in drawing order; the storage is kept between frames.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[1024];

    // How many slots hold commands (and so textures and texts) from before the last Clear.
    private int filled;

    public int Count { get; private set; }

    public ref DrawCommand this[int index] => ref commands[index];

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>
    /// Empties the list. Slots are overwritten when reused, so only those a longer earlier frame
    /// left beyond this frame's end are wiped, to let go of what they point at.
    /// </summary>
    public void Clear()
    {
        if (filled > Count)
        {
            Array.Clear(commands, Count, filled - Count);
        }
        filled = Count;
        Count = 0;
    }

    /// <summary>A fresh, all-default command at the end of the list.</summary>
    public ref DrawCommand Add()
    {
        ref var command = ref Next();
        command = default;
        return ref command;
    }

    /// <summary>Drops the commands from <paramref name="count"/> on, to be written again; Clear still wipes what they point at.</summary>
    internal void Truncate(int count)
    {
        filled = Math.Max(filled, Count);
        Count = count;
    }

    /// <summary>Makes room for <paramref name="count"/> more commands, for the caller to fill in full.</summary>
    internal Span<DrawCommand> Extend(int count)
    {
        var start = Count;
        if (start + count > commands.Length)
        {
            Array.Resize(ref commands, Math.Max(start + count, commands.Length * 2));
        }
        Count = start + count;
        return commands.AsSpan(start, count);
    }

    private ref DrawCommand Next()
    {
        if (Count == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }
        return ref commands[Count++];
    }
}

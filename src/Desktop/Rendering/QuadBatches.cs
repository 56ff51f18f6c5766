namespace Keb.Desktop;

/// <summary>The screen rectangle a quad's corners span; corners on its edges count as inside.</summary>
public readonly record struct QuadBox(float Left, float Top, float Right, float Bottom)
{
    /// <summary>A box over everything: what a quad with corners that are not numbers gets, so that it never moves.</summary>
    public static QuadBox Everywhere { get; } = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Whether the boxes share a point, edges included: only boxes that share none can cover no pixel in common.</summary>
    public bool Overlaps(in QuadBox other) =>
        Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

    // Plain comparisons: MathF.Min and Max pay for NaN and signed zero rules that boxes do not need.
    public QuadBox Union(in QuadBox other) => new(
        other.Left < Left ? other.Left : Left,
        other.Top < Top ? other.Top : Top,
        other.Right > Right ? other.Right : Right,
        other.Bottom > Bottom ? other.Bottom : Bottom);

    public static QuadBox Around(float x0, float y0, float x1, float y1, float x2, float y2, float x3, float y3)
    {
        // A NaN corner would make a box that compares as touching nothing.
        if (float.IsNaN(x0 + y0 + x1 + y1 + x2 + y2 + x3 + y3))
        {
            return Everywhere;
        }
        return new QuadBox(Min(Min(x0, x1), Min(x2, x3)), Min(Min(y0, y1), Min(y2, y3)), Max(Max(x0, x1), Max(x2, x3)), Max(Max(y0, y1), Max(y2, y3)));
    }

    private static float Min(float a, float b) => a < b ? a : b;

    private static float Max(float a, float b) => a > b ? a : b;
}

/// <summary>
/// Groups a run of quads, given in drawing order, into draw calls of one texture each. A quad joins an
/// earlier group of its texture when it overlaps no quad of the groups drawn after that one: quads that
/// share no pixel may be drawn in either order, so every pair that does keeps its order and the picture
/// is the same as drawing them one by one. The search looks back a bounded number of groups and quads.
/// A group is a list of spans of consecutive quads, so a run of one texture costs one count a quad, and
/// a quad's box is only asked for (<see cref="BoxOf"/>) when the search needs it.
/// </summary>
public abstract class QuadBatches
{
    /// <summary>How many groups a quad looks back through for one of its texture.</summary>
    public const int Lookback = 16;

    /// <summary>How many quads of the groups in between a quad is checked against before it gives up.</summary>
    public const int OverlapChecks = 512;

    private Span[] spans = new Span[64];
    private Batch[] groups = new Batch[64];
    private int spanCount;

    public int QuadCount { get; private set; }

    public int BatchCount { get; private set; }

    public object? Key(int batch) => groups[batch].Key;

    public int Size(int batch) => groups[batch].Size;

    /// <summary>The group's first span of consecutive quads; <see cref="NextSpan"/> walks the rest.</summary>
    public int FirstSpan(int batch) => groups[batch].FirstSpan;

    /// <summary>The span after <paramref name="span"/> in its group; -1 after the last.</summary>
    public int NextSpan(int span) => spans[span].Next;

    public int SpanStart(int span) => spans[span].Start;

    public int SpanCount(int span) => spans[span].Count;

    /// <summary>The screen box of a quad added before.</summary>
    protected abstract QuadBox BoxOf(int quad);

    /// <summary>Empties the groups, letting go of their textures.</summary>
    public void Clear()
    {
        Array.Clear(groups, 0, BatchCount);
        QuadCount = 0;
        BatchCount = 0;
        spanCount = 0;
    }

    /// <summary>Adds the next quad in drawing order (its index is the count before); true when it opened a group.</summary>
    public bool Add(object key)
    {
        var quad = QuadCount++;
        var last = BatchCount - 1;
        var batch = last >= 0 && ReferenceEquals(groups[last].Key, key) ? last : JoinableBatch(key, BoxOf(quad));
        if (batch < 0)
        {
            batch = BatchCount++;
            if (batch == groups.Length)
            {
                Array.Resize(ref groups, batch * 2);
            }
            var span = OpenSpan(quad);
            groups[batch] = new Batch { Key = key, FirstSpan = span, LastSpan = span, Size = 1 };
            return true;
        }
        ref var joined = ref groups[batch];
        joined.Size++;
        ref var end = ref spans[joined.LastSpan];
        if (end.Start + end.Count == quad)
        {
            end.Count++;
            return false;
        }
        var added = OpenSpan(quad);
        spans[joined.LastSpan].Next = added;
        joined.LastSpan = added;
        return false;
    }

    /// <summary>The group of <paramref name="key"/> that a quad over <paramref name="box"/> may join; -1 for none.</summary>
    private int JoinableBatch(object key, in QuadBox box)
    {
        var stop = Math.Max(0, BatchCount - Lookback);
        var checks = OverlapChecks;
        for (var batch = BatchCount - 1; batch >= stop; batch--)
        {
            if (ReferenceEquals(groups[batch].Key, key))
            {
                return batch;
            }
            for (var span = groups[batch].FirstSpan; span >= 0; span = spans[span].Next)
            {
                if (!SpanBox(span).Overlaps(box))
                {
                    continue;
                }
                ref readonly var members = ref spans[span];
                for (var quad = members.Start; quad < members.Start + members.Count; quad++)
                {
                    if (--checks < 0 || BoxOf(quad).Overlaps(box))
                    {
                        return -1;
                    }
                }
            }
        }
        return -1;
    }

    /// <summary>The box around a span's quads, brought up to date with the quads added to it since last asked.</summary>
    private QuadBox SpanBox(int index)
    {
        ref var span = ref spans[index];
        for (; span.Boxed < span.Count; span.Boxed++)
        {
            var box = BoxOf(span.Start + span.Boxed);
            span.Box = span.Boxed == 0 ? box : span.Box.Union(box);
        }
        return span.Box;
    }

    private int OpenSpan(int quad)
    {
        var span = spanCount++;
        if (span == spans.Length)
        {
            Array.Resize(ref spans, span * 2);
        }
        spans[span] = new Span { Start = quad, Count = 1, Next = -1 };
        return span;
    }

    private struct Span
    {
        public int Start;
        public int Count;
        public int Next;
        public int Boxed;
        public QuadBox Box;
    }

    private struct Batch
    {
        public object? Key;
        public int FirstSpan;
        public int LastSpan;
        public int Size;
    }
}

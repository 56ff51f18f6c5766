/*
 * Checks how quads are grouped by texture to save draw calls without changing what ends up on top.
 * A table of small layouts pins the exact groups, a random crowd checks the general ordering rule,
 * and a regular row checks that grouping really happens. All of them feed a ListedQuads, which
 * supplies the boxes the base class asks for, and the first two read the groups back through
 * Members.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class QuadBatchesTests
{
    // Quads as texture and box (left, top, right, bottom); expected groups as quad indices, each group in drawing order.
    public static TheoryData<string, (string Key, QuadBox Box)[], int[][]> Cases => new()
    {
        {
            "apart: the third joins the first texture's group",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", new(40, 0, 50, 10))],
            [[0, 2], [1]]
        },
        {
            "the third covers the second: it stays after it",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", new(25, 5, 35, 15))],
            [[0], [1], [2]]
        },
        {
            "sharing only an edge counts as covering",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", new(30, 0, 40, 10))],
            [[0], [1], [2]]
        },
        {
            "sharing a corner counts as covering",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", new(30, 10, 40, 20))],
            [[0], [1], [2]]
        },
        {
            "covering its own texture's quads does not matter",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", new(5, 5, 15, 15))],
            [[0, 2], [1]]
        },
        {
            "blocked by a group further back, past one it does not cover",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("c", new(60, 0, 70, 10)), ("a", new(25, 0, 35, 10))],
            [[0], [1], [2], [3]]
        },
        {
            "jumps two groups it covers nothing of",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("c", new(60, 0, 70, 10)), ("a", new(40, 0, 50, 10))],
            [[0, 3], [1], [2]]
        },
        {
            "a group's spread covers the quad but none of its quads do",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("b", new(60, 0, 70, 10)), ("a", new(40, 0, 50, 10))],
            [[0, 3], [1, 2]]
        },
        {
            "runs of one texture stay one group",
            [("a", new(0, 0, 10, 10)), ("a", new(5, 0, 15, 10)), ("b", new(0, 0, 10, 10)), ("b", new(5, 5, 15, 15))],
            [[0, 1], [2, 3]]
        },
        {
            "corners that are not numbers never move",
            [("a", new(0, 0, 10, 10)), ("b", new(20, 0, 30, 10)), ("a", QuadBox.Around(float.NaN, 0, 50, 0, 40, 10, 50, 10))],
            [[0], [1], [2]]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void QuadsJoinAnEarlierGroupOfTheirTextureOnlyPastQuadsTheyDoNotCover(string why, (string Key, QuadBox Box)[] quads, int[][] groups)
    {
        var batches = new ListedQuads();
        foreach (var (key, box) in quads)
        {
            // Interning gives equal names one object, which the Assert.Same on the group's key
            // below relies on.
            batches.Add(string.Intern(key), box);
        }

        // Assert.True is used for its message, so a failure names the layout that broke.
        Assert.True(groups.Length == batches.BatchCount, why);
        for (var batch = 0; batch < groups.Length; batch++)
        {
            // The order within a group counts too: [0, 2] means quad 0 is drawn before quad 2.
            Assert.Equal(groups[batch], Members(batches, batch));
            Assert.All(groups[batch], quad => Assert.Same(string.Intern(quads[quad].Key), batches.Key(batch)));
        }
    }

    /// <summary>
    /// Random crowds of overlapping quads in a few textures: however they are grouped, every quad is drawn
    /// once and every two quads that share a point are drawn in their first order.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 200f)]
    [InlineData(2, 3, 600f)]
    [InlineData(3, 8, 1200f)]
    [InlineData(4, 1, 400f)]
    public void EveryPairThatSharesAPointKeepsItsOrder(int seed, int textures, float spread)
    {
        // A fixed seed makes each crowd the same on every run, so a failing pair can be
        // reproduced.
        var random = new Random(seed);
        var keys = Enumerable.Range(0, textures).Select(t => (object)$"texture {t}").ToArray();
        var batches = new ListedQuads();
        var boxes = new List<QuadBox>();
        // The second round reuses the same instance after Clear, so boxes or groups left over from
        // the first would show up as wrong members or a wrong order.
        for (var round = 0; round < 2; round++)
        {
            batches.Clear();
            boxes.Clear();
            for (var i = 0; i < 600; i++)
            {
                var left = random.NextSingle() * spread;
                var top = random.NextSingle() * spread / 2f;
                // Sides run from 8 to just under 48, so a smaller spread gives a denser crowd with
                // more overlapping pairs.
                var box = new QuadBox(left, top, left + 8f + (random.NextSingle() * 40f), top + 8f + (random.NextSingle() * 40f));
                boxes.Add(box);
                // Runs of one texture now and then, as sprites of one kind often come together.
                batches.Add(keys[random.Next(4) == 0 && i > 0 ? (i - 1) % textures : random.Next(textures)], box);
            }

            // Groups are laid end to end in batch order, which gives the quad indices in the order
            // they would be drawn.
            var drawn = Enumerable.Range(0, batches.BatchCount).SelectMany(batch => Members(batches, batch)).ToArray();
            // Sorted, the drawn indices must be exactly 0 to 599: a lost quad leaves a gap and a
            // repeated one a duplicate.
            Assert.Equal(Enumerable.Range(0, boxes.Count), drawn.Order());
            // Inverts the drawing order so that a quad's position can be looked up: drawn [0, 3,
            // 1, 2] gives place[3] = 1 and place[1] = 2.
            var place = new int[drawn.Length];
            for (var at = 0; at < drawn.Length; at++)
            {
                place[drawn[at]] = at;
            }
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    // Since i was added before j, an overlapping pair is wrong only when i has the
                    // later place; pairs that don't touch may swap freely.
                    Assert.False(boxes[i].Overlaps(boxes[j]) && place[i] > place[j], $"quads {i} and {j} overlap and swapped");
                }
            }
        }
    }

    [Fact]
    public void TexturesThatNeverMeetNeedOneGroupEach()
    {
        var batches = new ListedQuads();
        for (var i = 0; i < 30; i++)
        {
            // Three kinds taking turns along a row, each quad clear of the next.
            batches.Add(new[] { "seed", "ice", "thorn" }[i % 3], new QuadBox(i * 20f, 0f, (i * 20f) + 10f, 10f));
        }

        // Quad 3, a "seed" at 60 to 70, touches neither the "ice" at 20 to 30 nor the "thorn" at
        // 40 to 50, so it joins quad 0. The same holds along the row, leaving ten quads in each
        // group.
        Assert.Equal(3, batches.BatchCount);
    }

    /// <summary>
    /// Expands a batch into its quad indices by walking its chain of spans. Each span is a run of
    /// consecutive quads, and a negative index ends the chain.
    /// </summary>
    private static int[] Members(QuadBatches batches, int batch)
    {
        var members = new List<int>();
        for (var span = batches.FirstSpan(batch); span >= 0; span = batches.NextSpan(span))
        {
            members.AddRange(Enumerable.Range(batches.SpanStart(span), batches.SpanCount(span)));
        }
        // The batch's own size must agree with the sum of its spans, so each caller checks this as
        // well.
        Assert.Equal(batches.Size(batch), members.Count);
        return [.. members];
    }

    /// <summary>
    /// Keeps the boxes in a list parallel to the quads, so that a quad's index is also its box's
    /// index.
    /// </summary>
    private sealed class ListedQuads : QuadBatches
    {
        private readonly List<QuadBox> boxes = [];

        public void Add(object key, QuadBox box)
        {
            // Clearing the batches does not reach this list; an empty batch set on the next Add is
            // the sign that the old boxes must go, or the indices would no longer match.
            if (QuadCount == 0)
            {
                boxes.Clear();
            }
            // The box goes in before the key, so BoxOf can already answer for the new quad while
            // the base class places it.
            boxes.Add(box);
            Add(key);
        }

        protected override QuadBox BoxOf(int quad) => boxes[quad];
    }
}

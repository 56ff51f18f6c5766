/*
 * Checks what the Physics2D line, ray, point and area queries report for known layouts of squares
 * and circles. Tests build colliders through ColliderShape and query them at once, without
 * stepping the host. Row supplies the common scene, and the list queries fill a list that the
 * caller owns and may reuse. LinecastAll names are compared in hit order along the row, while
 * overlap results are sorted by name first.
 */
using System.Numerics;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;

namespace Keb.Tests.Platform.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void Near(float expected, float actual) => Assert.True(MathF.Abs(expected - actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>A row of unit squares at x = 2, 5 and 8, made out of order, and one off the row.</summary>
    private static void Row()
    {
        ColliderShape.Square(8, 0).Build("c8");
        ColliderShape.Square(2, 0).Build("c2");
        ColliderShape.Square(5, 0).Build("c5");
        ColliderShape.Square(5, 3).Build("off");
    }

    [Fact]
    public void LinecastAllListsTheHitsInOrderAlongTheLine()
    {
        Row();
        var hits = new List<LineHit>();

        Assert.Equal(3, Physics2D.LinecastAll(Vector2.Zero, new Vector2(10, 0), hits));

        Assert.Equal(["c2", "c5", "c8"], hits.Select(h => h.Collider!.Object.Name));
        for (var i = 0; i < 3; i++)
        {
            // The squares are 3 apart and reach 0.5 from their centres, so the line enters them at
            // 1.5, 4.5 and 7.5.
            var entry = 1.5f + (3 * i);
            Near(entry, hits[i].Distance);
            Near(entry / 10f, hits[i].Fraction);
            Near(entry, hits[i].Point.X);
        }
        // The list still holds three hits, so the call has to replace them. A wrong count yields
        // an empty list and fails the comparison.
        Assert.Equal(["c8", "c5", "c2"], Physics2D.LinecastAll(new Vector2(10, 0), Vector2.Zero, hits) == 3 ? hits.Select(h => h.Collider!.Object.Name) : []);
    }

    /// <summary>
    /// A line starting inside a collider hits it at distance 0, even with zero length. A miss
    /// reports distance 0 too, so Hit tells them apart. At y = 1 the line passes between the row
    /// and the square above it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, "c2", 1.5f)]
    [InlineData(10f, 0f, 0f, 0f, "c8", 1.5f)]
    [InlineData(5f, 0f, 10f, 0f, "c5", 0f)]
    [InlineData(5f, 0f, 5f, 0f, "c5", 0f)]
    [InlineData(0f, 0f, 1f, 0f, null, 0f)]
    [InlineData(0f, 1f, 10f, 1f, null, 0f)]
    [InlineData(5f, -2f, 5f, 10f, "c5", 1.5f)]
    public void LinecastFindsTheFirstHit(float ax, float ay, float bx, float by, string? first, float distance)
    {
        Row();
        var hit = Physics2D.Linecast(new Vector2(ax, ay), new Vector2(bx, by));

        Assert.Equal(first, hit.Collider?.Object.Name);
        Assert.Equal(first is not null, hit.Hit);
        Near(distance, hit.Distance);
    }

    /// <summary>
    /// c2 begins at 1.5, so a reach of 1.4 misses. Towards (5, 3) the ray is at y = 0.9 by x = 1.5,
    /// already above c2.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, float.PositiveInfinity, "c2")]
    [InlineData(1f, 0f, 1.4f, null)]
    [InlineData(-1f, 0f, float.PositiveInfinity, null)]
    [InlineData(0f, 0f, float.PositiveInfinity, null)]
    [InlineData(5f, 3f, 10f, "off")]
    public void RaycastStopsAtItsDistance(float dx, float dy, float distance, string? first)
    {
        Row();
        Assert.Equal(first, Physics2D.Raycast(Vector2.Zero, new Vector2(dx, dy), distance).Collider?.Object.Name);
    }

    /// <summary>
    /// Scale (2, 1) doubles the radius, giving 5 - 2 = 3. A circle 0.8 off the line has a half
    /// chord of sqrt(1 - 0.64) = 0.6. The square of side sqrt(2) turned by 45 has its corner 1 from
    /// the centre.
    /// </summary>
    public static TheoryData<ColliderShape, float> Entries => new()
    {
        { ColliderShape.Circle(5, 0, 1), 4f },
        { ColliderShape.Circle(5, 0, 1) with { Scale = new Vector2(2, 1) }, 3f },
        { ColliderShape.Circle(5, 0.8f, 1), 5f - 0.6f },
        { ColliderShape.Rect(5, 0, MathF.Sqrt(2f), MathF.Sqrt(2f), turn: 45), 4f },
        { ColliderShape.Rect(5, 0, 1, 4, turn: 90), 3f },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void CastsEnterShapesWhereTheyBegin(ColliderShape shape, float distance)
    {
        shape.Build("shape");
        Near(distance, Physics2D.Linecast(Vector2.Zero, new Vector2(10, 0)).Distance);
    }

    [Theory]
    [InlineData(Physics2D.AllLayers, "l0 l3 l31 l40")]
    [InlineData(1 << 3, "l3")]
    [InlineData((1 << 0) | (1 << 31), "l0 l31")]
    [InlineData(0, "")]
    public void LayerMasksPickTheObjectLayers(int mask, string expected)
    {
        foreach (var layer in new[] { 0, 3, 31, 40 })
        {
            // With radius 100 the circles overlap at the probes below, so the mask alone decides.
            // Layer 40 is past the 32 bits of a mask, yet AllLayers finds it.
            ColliderShape.Circle(layer, 0, 100).Build("l" + layer).Object.Layer = layer;
        }
        var found = new List<Collider2D>();
        var hits = new List<LineHit>();
        string Names(IEnumerable<Collider2D> colliders) => string.Join(" ", colliders.Select(c => c.Object.Name).Order(StringComparer.Ordinal));

        Physics2D.OverlapPointAll(Vector2.Zero, found, mask);
        Assert.Equal(expected, Names(found));
        Physics2D.OverlapCircle(new Vector2(0, 50), 1, found, mask);
        Assert.Equal(expected, Names(found));
        Physics2D.OverlapBox(new Vector2(0, -50), Vector2.One, 30, found, mask);
        Assert.Equal(expected, Names(found));
        Physics2D.LinecastAll(new Vector2(-500, 0), Vector2.Zero, hits, mask);
        Assert.Equal(expected, Names(hits.Select(h => h.Collider!)));
        Assert.Equal(expected == "", Physics2D.OverlapPoint(Vector2.Zero, mask) is null);
    }

    /// <summary>
    /// From x = 3.5 the nearest faces are 1 away: 0.95 falls short, but turned by 45 the box's
    /// corners reach 1.34. At (2.9, 0.9) the corner of c2 is 0.57 away, outside the circle but
    /// inside the box. The last row only touches an edge.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0.6f, 0f, "c5", "c5")]
    [InlineData(3.5f, 0f, 0.95f, 0f, "", "")]
    [InlineData(3.5f, 0f, 0.95f, 45f, "", "c2 c5")]
    [InlineData(3.5f, 0f, 1.05f, 0f, "c2 c5", "c2 c5")]
    [InlineData(2.9f, 0.9f, 0.5f, 0f, "", "c2")]
    [InlineData(2f, 1f, 0.5f, 0f, "", "")]
    public void OverlapQueriesShareAreaOnly(float x, float y, float reach, float angle, string circleFinds, string boxFinds)
    {
        Row();
        var found = new List<Collider2D>();
        string Names() => string.Join(" ", found.Select(c => c.Object.Name).Order(StringComparer.Ordinal));

        Physics2D.OverlapCircle(new Vector2(x, y), reach, found);
        Assert.Equal(circleFinds, Names());
        Physics2D.OverlapBox(new Vector2(x, y), new Vector2(reach * 2, reach * 2), angle, found);
        Assert.Equal(boxFinds, Names());
    }
}

/*
 * Draws lines through a headless host and compares the resulting quads with window positions
 * worked out by hand. The constructor adds a main camera, Line builds a renderer from its points,
 * Screen turns units into pixels, and Quads renders a frame and keeps only the quads. The host is
 * never stepped here, so a changed property has to show in the very next render.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class LineRendererTests : IDisposable
{
    // 1920 × 1080 with half a height of 5 units: 108 pixels a unit, the origin at the window's centre.
    private const float Ppu = 108f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own host. As a field
    /// initialiser it runs before the constructor body, which needs the host for its camera object.
    /// </summary>
    private readonly HeadlessHost host = new();

    public LineRendererTests()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cameraObject.AddComponent<Camera>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Window y grows downwards, hence the minus: (3, 1) becomes (960 + 324, 540 - 108) = (1284,
    /// 432).
    /// </summary>
    private static Vector2 Screen(float x, float y) => new(960f + (x * Ppu), 540f - (y * Ppu));

    /// <summary>
    /// Compares within a hundredth of a pixel, since rotation and scaling leave small float errors.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{what}: expected {expected}, got {actual}");

    private static LineRenderer Line(params Vector3[] points)
    {
        var line = new SceneObject("beam").AddComponent<LineRenderer>();
        // The count has to be set first, because SetPosition checks its index against it.
        line.PositionCount = points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            line.SetPosition(i, points[i]);
        }
        return line;
    }

    private DrawCommand[] Quads() => host.Render().Commands.ToArray().Where(c => c.Kind == DrawKind.Quad).ToArray();

    [Fact]
    public void EachSegmentIsABandWhoseWidthAndTintRunByDistanceAlongTheLine()
    {
        // Three units along x, then one up: the corner lies three quarters of the way.
        var line = Line(new Vector3(0, 0, 0), new Vector3(3, 0, 0), new Vector3(3, 1, 0));
        line.UseWorldSpace = true;
        (line.StartWidth, line.EndWidth) = (0.4f, 0f);
        (line.StartColor, line.EndColor) = (Color.Red, Color.Green with { A = 0f });

        var quads = Quads();

        Assert.Equal(2, quads.Length);
        var first = quads[0].Corners;
        Near(Screen(0, 0.2f), first.TopLeft, "first top left");
        Near(Screen(0, -0.2f), first.BottomLeft, "first bottom left");
        // At 3 of 4 units the width is 0.4 × (1 - 0.75) = 0.1, so each edge lies 0.05 from the
        // line.
        Near(Screen(3, 0.05f), first.TopRight, "first top right");
        Near(Screen(3, -0.05f), first.BottomRight, "first bottom right");
        Assert.Equal(Color.Red, quads[0].Color);
        Assert.Equal(Color.Lerp(Color.Red, Color.Green with { A = 0f }, 0.75f), first.EndColor);
        // Going up the screen, the band's top edge is its left side.
        var second = quads[1].Corners;
        Near(Screen(2.95f, 0), second.TopLeft, "second top left");
        Near(Screen(3.05f, 0), second.BottomLeft, "second bottom left");
        // The width has run down to 0 here, so both corners meet in the last point.
        Near(Screen(3, 1), second.TopRight, "second top right");
        Near(Screen(3, 1), second.BottomRight, "second bottom right");
        // The second band starts with the tint the first one ended on, so no step in colour shows
        // at the corner.
        Assert.Equal(first.EndColor, quads[1].Color);
        Assert.Equal(Color.Green with { A = 0f }, second.EndColor);
        Assert.Null(quads[0].Texture);
    }

    [Fact]
    public void PointsFollowTheObjectUnlessInWorldSpaceAndWidthsIgnoreItsScale()
    {
        var line = Line(Vector3.Zero, new Vector3(1, 0, 0));
        line.Transform.Position = new Vector3(1, 1, 0);
        line.Transform.LocalScale = new Vector3(2, 2, 2);
        line.Transform.Rotation = Angles.AboutZ(90);
        line.StartWidth = line.EndWidth = 0.2f;
        var picture = new Texture("beam", 4, 2, new byte[4 * 2 * 4]);
        line.Texture = picture;

        var local = Quads()[0];
        // The point (1, 0) is scaled to (2, 0), turned to (0, 2) and moved to (1, 3). The half
        // width stays 0.1 despite the scale of 2, and the left of an upward line is -x, which
        // gives 0.9.
        Near(Screen(0.9f, 1), local.Corners.TopLeft, "turned start");
        Near(Screen(0.9f, 3), local.Corners.TopRight, "turned, scaled end");
        Assert.Same(picture, local.Texture);

        // The same points are now taken as they stand, so the object's place, turn and scale drop
        // out.
        line.UseWorldSpace = true;
        var world = Quads()[0];
        Near(Screen(0, 0.1f), world.Corners.TopLeft, "world start");
        Near(Screen(1, 0.1f), world.Corners.TopRight, "world end");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TooFewPointsDrawNothing(int count)
    {
        // Starts as a line that would draw, so the empty result comes from the count alone.
        var line = Line(new Vector3(0, 0, 0), new Vector3(1, 0, 0));
        line.PositionCount = count;
        Assert.Empty(Quads());
    }

    [Fact]
    public void SegmentsOfNoLengthOrOffScreenAreSkippedAndAnInvisibleLineDrawsNothing()
    {
        // Five points make four segments. The first has no length, and the last runs from 30 to
        // 40, beyond the right edge at 960 / 108 ≈ 8.9 units. The one from 1 to 30 is partly
        // visible and still counts, which leaves two.
        var line = Line(new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(30, 0, 0), new Vector3(40, 0, 0));
        line.UseWorldSpace = true;
        Assert.Equal(2, Quads().Length);

        line.StartColor = line.EndColor = Color.Clear;
        Assert.Empty(Quads());
    }

    [Fact]
    public void PointCountGrowsWithFreshPointsAndIndexesAreChecked()
    {
        var line = Line(new Vector3(1, 2, 3), new Vector3(4, 5, 6));
        // Point 1 held (4, 5, 6) before the cut to one point; growing again must give zero there,
        // not the old value.
        line.PositionCount = 1;
        line.PositionCount = 5;

        Assert.Equal(new Vector3(1, 2, 3), line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(4));
        // Index 5 equals the count, the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(5));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(-1, Vector3.One));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.PositionCount = -1);
    }

    [Fact]
    public void LinesSortAmongSpritesByLayerAndOrder()
    {
        var square = new Sprite(new Texture("square", 20, 10, new byte[20 * 10 * 4]), 100f);
        var below = new SceneObject("below").AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (square, 1));
        var line = Line(Vector3.Zero, Vector3.UnitX);
        line.SortingOrder = 2;
        new SceneObject("above").AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (square, 3));

        Assert.Equal([DrawKind.Sprite, DrawKind.Quad, DrawKind.Sprite], host.Render().Commands.ToArray().Select(c => c.Kind));
        // With order 5 the sprite passes both the line at 2 and the other sprite at 3, so the quad
        // comes first.
        below.SortingOrder = 5;
        Assert.Equal([DrawKind.Quad, DrawKind.Sprite, DrawKind.Sprite], host.Render().Commands.ToArray().Select(c => c.Kind));
    }

    [Fact]
    public void ATemplateCopyHasItsOwnPoints()
    {
        var template = Line(Vector3.Zero, Vector3.UnitX);
        template.Object.MakeTemplate();
        var copy = host.World.Instantiate(template.Object).GetComponent<LineRenderer>()!;
        // Written after the copy was made: if both shared one list of points, the template's
        // second point would change too.
        copy.SetPosition(1, new Vector3(5, 0, 0));

        Assert.Equal(Vector3.UnitX, template.GetPosition(1));
        Assert.Equal(new Vector3(5, 0, 0), copy.GetPosition(1));
        // The copy gives the one quad; the template is not drawn.
        Assert.Single(Quads());
    }
}

/*
 * Checks how rectangles get their canvas and screen places from anchors, pivot, offset and size,
 * and how the canvas size follows the window. Most tests open their own scene at a given window
 * size and compare with bounds worked out by hand from ExpectedCanvasSize. Coordinates grow
 * upwards from the canvas's lower left corner. Other tests cover nesting, scaling, resizing, an
 * inactive canvas, and which rectangles a layout pass recomputes.
 */
using System.Numerics;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiRectLayoutTests
{
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1920, 1080 }, { 800, 600 }, { 1, 1 } };

    /// <summary>How one rectangle is set up, and its expected canvas rectangle as fractions of the canvas plus offsets.</summary>
    public sealed record Case(string Name, Action<UiRect> Setup, Vector4 Fraction, Vector4 Offset)
    {
        /// <summary>
        /// Replaces the record's generated text, which would print every member, with the short
        /// name as the label of the test case.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The offsets are worked out by hand. For the centred case the pivot lies in the middle, so x
    /// = 10 - 200 / 2 = -90 and y = 20 - 100 / 2 = -30. Fill takes left, bottom, right and top
    /// margins, so the width shrinks by 10 + 30 = 40 and the height by 20 + 40 = 60.
    /// </summary>
    public static readonly Case[] Cases =
    [
        new("centred fixed size", r => r.Place(UiAnchors.Center, new Vector2(10, 20), new Vector2(200, 100)),
            new Vector4(0.5f, 0.5f, 0, 0), new Vector4(-90, -30, 200, 100)),
        new("top-left corner", r => r.Place(UiAnchors.TopLeft, new Vector2(20, -30), new Vector2(100, 50)),
            new Vector4(0, 1, 0, 0), new Vector4(20, -80, 100, 50)),
        new("pivot apart from anchor", r => r.Place(UiAnchors.BottomRight, UiAnchors.Center, new Vector2(-60, 40), new Vector2(80, 20)),
            new Vector4(1, 0, 0, 0), new Vector4(-100, 30, 80, 20)),
        new("stretched with margins", r => r.Fill(10, 20, 30, 40),
            new Vector4(0, 0, 1, 1), new Vector4(10, 20, -40, -60)),
        new("bottom bar stretched across", r =>
        {
            r.AnchorMin = new Vector2(0, 0);
            r.AnchorMax = new Vector2(1, 0);
            r.Pivot = new Vector2(0.5f, 0);
            r.AnchoredPosition = new Vector2(0, 10);
            // On a stretched axis SizeDelta is added to the anchor span, so -40 makes the bar 40
            // narrower than the canvas. The central pivot splits that evenly, which leaves 20 on
            // the left.
            r.SizeDelta = new Vector2(-40, 80);
        }, new Vector4(0, 0, 1, 0), new Vector4(20, 10, -40, 80)),
        new("anchor box of a quarter", r =>
        {
            r.AnchorMin = new Vector2(0.25f, 0.5f);
            r.AnchorMax = new Vector2(0.75f, 1f);
            r.Pivot = new Vector2(0, 0);
            r.AnchoredPosition = new Vector2(5, 5);
            r.SizeDelta = Vector2.Zero;
        }, new Vector4(0.25f, 0.5f, 0.5f, 0.5f), new Vector4(5, 5, 0, 0)),
    ];

    /// <summary>
    /// Pairs every window size with every case, four times six. The sizes repeat those of
    /// WindowSizes, so a new size has to be added in both places to reach all the tests.
    /// </summary>
    public static TheoryData<int, int, Case> CasesBySize()
    {
        var data = new TheoryData<int, int, Case>();
        foreach (var size in new[] { (1280, 720), (1920, 1080), (800, 600), (1, 1) })
        {
            foreach (var item in Cases)
            {
                data.Add(size.Item1, size.Item2, item);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(CasesBySize))]
    public void RectanglesFollowAnchorsPivotAndSize(int width, int height, Case item)
    {
        using var scene = new UiTestScene(width, height);
        var rect = scene.Rect("r");
        item.Setup(rect);
        var canvas = ExpectedCanvasSize(width, height);
        var expected = new UiBounds(
            (item.Fraction.X * canvas.X) + item.Offset.X,
            (item.Fraction.Y * canvas.Y) + item.Offset.Y,
            (item.Fraction.Z * canvas.X) + item.Offset.Z,
            (item.Fraction.W * canvas.Y) + item.Offset.W);
        UiAssert.Close(expected, rect.CanvasRect);
        // The screen rectangle is the canvas rectangle times the scale factor, with no further
        // offset.
        UiAssert.Close(expected.Scaled(scene.Canvas.ScaleFactor), rect.ScreenRect);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void CanvasKeepsTheReferenceShapeBlendedInLogSpace(int width, int height)
    {
        using var scene = new UiTestScene(width, height);
        var expected = ExpectedCanvasSize(width, height);
        Assert.Equal(expected.X, scene.Canvas.Size.X, 0.01f);
        Assert.Equal(expected.Y, scene.Canvas.Size.Y, 0.01f);
        // One factor serves both axes, so canvas units stay square when the window has another
        // shape than 1920 × 1080.
        Assert.Equal(width / expected.X, scene.Canvas.ScaleFactor, 1e-5f);
        var point = new Vector2(width * 0.25f, height * 0.75f);
        // A point must survive the trip to canvas units and back, which shows that the two
        // conversions are inverses.
        var back = scene.Canvas.CanvasToScreen(scene.Canvas.ScreenToCanvas(point));
        Assert.Equal(point.X, back.X, 1e-3f);
        Assert.Equal(point.Y, back.Y, 1e-3f);
    }

    [Fact]
    public void WindowsOfTheReferenceShapeShowExactlyTheReferenceSize()
    {
        using var scene = new UiTestScene(1280, 720);
        Assert.Equal(new Vector2(1920, 1080), scene.Canvas.Size);
        // No Step follows the resize, so the canvas must give its new size when it is read. Twice
        // the reference window leaves the size at 1920 × 1080 and doubles the factor.
        scene.World.Screen.Resize(3840, 2160);
        Assert.Equal(new Vector2(1920, 1080), scene.Canvas.Size);
        Assert.Equal(2f, scene.Canvas.ScaleFactor);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void NestedRectanglesLayOutInsideTheirParentsAndScaleAboutThePivot(int width, int height)
    {
        using var scene = new UiTestScene(width, height);
        var canvas = ExpectedCanvasSize(width, height);
        var panel = scene.Rect("panel");
        panel.Fill(100, 100, 100, 100);
        var header = scene.Rect("header", panel);
        header.Place(UiAnchors.Top, new Vector2(0, -10), new Vector2(50, 50));
        var icon = scene.Rect("icon", header);
        icon.Place(UiAnchors.BottomLeft, Vector2.Zero, new Vector2(10, 10));

        // The header hangs from the middle of the panel's top edge, 10 below it. On a 1920 × 1080
        // canvas its left is 100 + 860 - 25 = 935 and its bottom 100 + 880 - 60 = 920.
        var headerLeft = 100 + ((canvas.X - 200) / 2) - 25;
        var headerBottom = 100 + (canvas.Y - 200) - 10 - 50;
        UiAssert.Close(new UiBounds(headerLeft, headerBottom, 50, 50), header.CanvasRect);
        UiAssert.Close(new UiBounds(headerLeft, headerBottom, 10, 10), icon.CanvasRect);

        // Doubling the header about its top-centre pivot doubles everything under it, around that point.
        header.Transform.LocalScale = new Vector3(2, 2, 1);
        var pivot = new Vector2(headerLeft + 25, headerBottom + 50);
        UiAssert.Close(new UiBounds(pivot.X - 50, pivot.Y - 100, 100, 100), header.CanvasRect);
        UiAssert.Close(new UiBounds(pivot.X - 50, pivot.Y - 100, 20, 20), icon.CanvasRect);
        // Scale changes the canvas rectangle but not Size, which stays in the rectangle's own
        // units.
        Assert.Equal(new Vector2(50, 50), header.Size);
    }

    [Fact]
    public void ResizingTheWindowOrMovingAParentRelaysOutTheChildren()
    {
        using var scene = new UiTestScene(1920, 1080);
        var panel = scene.Rect("panel");
        panel.Fill(100, 100, 100, 100);
        var child = scene.Rect("child", panel);
        child.Place(UiAnchors.TopRight, new Vector2(-10, -10), new Vector2(20, 20));
        scene.Host.Step();
        // The panel's right and top edges are 100 in from the canvas, and the child is a further
        // 10 in and 20 wide, so its x is 1920 - 130 = 1790 and its y 1080 - 130 = 950.
        UiAssert.Close(new UiBounds(1790, 950, 20, 20), child.CanvasRect);

        scene.World.Screen.Resize(1920, 1920);
        scene.Host.Step();
        // A square window of 1920 gives a scale of 4/3 and a canvas of 1440 × 1440, so the child
        // must move although the window's width is unchanged.
        var canvas = ExpectedCanvasSize(1920, 1920);
        UiAssert.Close(new UiBounds(canvas.X - 130, canvas.Y - 130, 20, 20), child.CanvasRect);

        panel.Fill(100, 100, 300, 100);
        // The right margin grew from 100 to 300, which moves the child 200 to the left. It is read
        // without a Step, so a parent's change must reach the child on demand.
        UiAssert.Close(new UiBounds(canvas.X - 330, canvas.Y - 130, 20, 20), child.CanvasRect);
    }

    [Fact]
    public void APassRecomputesOnlyTheBranchThatChanged()
    {
        using var scene = new UiTestScene();
        var left = scene.Rect("left");
        var leftChild = scene.Rect("left child", left);
        var right = scene.Rect("right");
        var rightChild = scene.Rect("right child", right);
        scene.Host.Render();
        // The second render has nothing new to lay out, so it clears the marks left by the first
        // and gives a quiet starting point.
        scene.Host.Render();
        Assert.All(new[] { left, leftChild, right, rightChild }, r => Assert.False(r.changedInPass));

        left.SizeDelta = new Vector2(300, 300);
        scene.Host.Render();
        Assert.True(left.changedInPass);
        // The child was not touched, but its place depends on its parent, so the change has to
        // spread down the branch and not across to the right one.
        Assert.True(leftChild.changedInPass);
        Assert.False(right.changedInPass);
        Assert.False(rightChild.changedInPass);
    }

    [Fact]
    public void RectanglesOutsideAnyActiveCanvasAreEmpty()
    {
        using var scene = new UiTestScene();
        var rect = scene.Rect("r");
        rect.Place(UiAnchors.Center, Vector2.Zero, new Vector2(10, 10));
        Assert.NotNull(rect.Canvas);
        scene.Canvas.Object.SetActive(false);
        Assert.Null(rect.Canvas);
        // With its canvas inactive the rectangle reports an empty default instead of its last
        // known place, and switching the canvas on again brings the size back.
        Assert.Equal(default, rect.CanvasRect);
        scene.Canvas.Object.SetActive(true);
        Assert.Equal(new Vector2(10, 10), rect.CanvasRect.Size);
    }

    /// <summary>The canvas size with width and height matched half and half: the window over the geometric mean of the two ratios.</summary>
    private static Vector2 ExpectedCanvasSize(int width, int height)
    {
        // Taking the square root of the product equals averaging the logarithms of the two ratios.
        // At 800 × 600 they are about 0.417 and 0.556, the scale is about 0.481 and the canvas
        // about 1663 × 1247.
        var scale = MathF.Sqrt(width / 1920f * (height / 1080f));
        return new Vector2(width / scale, height / scale);
    }
}

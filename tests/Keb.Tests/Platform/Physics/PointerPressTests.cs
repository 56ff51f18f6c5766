/*
 * Drives a headless host with pointer moves, presses and releases, and checks which scene object
 * is told of them. The constructor adds a main camera, and Button builds a unit square whose
 * NoticeRecorder writes into the shared log. Tests aim in window pixels and compare the log, order
 * included. Where a test works the pointer by hand, host.Step follows before the log is read.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Physics;

public sealed class PointerPressTests : IDisposable
{
    // 1920 x 1080 with an orthographic size of 5: 108 pixels a unit, world (0, 0) at the window centre.
    private static readonly Vector2 Centre = new(960, 540);

    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public PointerPressTests()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>How one of two overlapping buttons is drawn: null layer means no renderer at all.</summary>
    public sealed record Look(int? Layer, int Order = 0, float Z = 0f);

    private SceneObject Button(string name, float x, Look look)
    {
        var button = ColliderShape.Square(x, 0).Build(name).Object;
        button.Transform.Position = new Vector3(x, 0, look.Z);
        if (look.Layer is { } layer)
        {
            button.AddComponent<SpriteRenderer>(r => (r.SortingLayer, r.SortingOrder) = (layer, look.Order));
        }
        button.AddComponent<NoticeRecorder>(r => (r.Log, r.Label) = (log, name));
        return button;
    }

    /// <summary>
    /// Layer outranks order: layer 1, order 0 beats layer 0, order 5. With both equal the smaller z
    /// wins, being nearer the camera at z = -10, and a full tie goes to the button built second. A
    /// button without a renderer loses even to order -5 or layer -3.
    /// </summary>
    public static TheoryData<Look, Look, string> Stacks => new()
    {
        { new Look(0, Order: 1), new Look(0), "first" },
        { new Look(1), new Look(0, Order: 5), "first" },
        { new Look(0), new Look(0, Z: -1), "second" },
        { new Look(0, Z: -1), new Look(0), "first" },
        { new Look(0), new Look(0), "second" },
        { new Look(null), new Look(0, Order: -5), "second" },
        { new Look(-3), new Look(null), "first" },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void APressGoesToTheTopmostColliderUnderThePointer(Look first, Look second, string pressed)
    {
        Button("first", 0, first);
        Button("second", 0.5f, second);

        // 27 pixels right of the centre is x = 0.25, inside both squares, which span -0.5 to 0.5
        // and 0 to 1.
        host.Click(Centre + new Vector2(0.25f * 108, 0));

        Assert.Equal([pressed + ":pressed", pressed + ":released"], log);
    }

    [Fact]
    public void TheReleaseGoesToThePressedObjectWhereverThePointerIs()
    {
        Button("card", 0, new Look(0));
        Button("lawn", 3, new Look(0));

        host.PointAt(Centre);
        host.Press();
        host.Step();
        host.PointAt(Centre + new Vector2(3 * 108, 0));
        host.Step();
        Assert.Equal(["card:pressed"], log);
        host.Release();
        host.Step();
        Assert.Equal(["card:pressed", "card:released"], log);

        // x = 1.5 lies in the gap between the card, ending at 0.5, and the lawn, starting at 2.5,
        // so the log must not grow.
        host.Click(Centre + new Vector2(1.5f * 108, 0));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void NoReleaseReachesAnObjectDestroyedAfterItsPress()
    {
        var sun = Button("sun", 0, new Look(0));
        host.PointAt(Centre);
        host.Press();
        host.Step();
        sun.Destroy();
        host.Step();
        host.Release();
        host.Step();

        Assert.Equal(["sun:pressed"], log);
    }

    [Fact]
    public void APressOnAScreenPanelDoesNotReachTheWorldBelow()
    {
        Button("sun", 0, new Look(0));
        var canvas = new SceneObject("canvas").AddComponent<Keb.Platform.UI.UiCanvas>();
        var panel = new SceneObject("panel");
        panel.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        panel.AddComponent<Keb.Platform.UI.UiRect>().Place(Keb.Platform.UI.UiAnchors.BottomLeft, new Vector2(900, 500), new Vector2(120, 80));
        panel.AddComponent<Keb.Platform.UI.UiImage>();

        host.Click(Centre);
        Assert.Empty(log);

        // The same click gets through once the panel is inactive, which shows that the panel held
        // it back.
        panel.SetActive(false);
        host.Click(Centre);
        Assert.Equal(["sun:pressed", "sun:released"], log);
    }
}

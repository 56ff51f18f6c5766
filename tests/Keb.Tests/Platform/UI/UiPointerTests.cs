/*
 * Checks which object the pointer acts on and which events it receives, from hit testing through
 * hover, press, click and drag. Tests place buttons, images or Recorder components in the scene,
 * drive the pointer through the host frame by frame, then compare a list of names or log lines.
 * Order in those lists matters, as it shows the sequence of events as well as their targets. Hover
 * and press states are settled in a Step, so tests that move the pointer by hand step before they
 * look.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiPointerTests : IDisposable
{
    private readonly UiTestScene scene = new();
    private readonly List<string> clicks = [];

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The ways in which the upper button, or what holds it, is changed before the click. They fall
    /// into two groups: those that let the pointer through to the lower button, and those that make
    /// the upper one inert while it still takes the hit.
    /// </summary>
    public enum Cover
    {
        Plain,
        TopInactive,
        TopNotARaycastTarget,
        TopUnderPassThroughGroup,
        TopUnderNonInteractableGroup,
        TopNotInteractable,
        TopButtonComponentDisabled,
        TopOnLowerOrderCanvas,
    }

    /// <summary>
    /// A null expectation means the click is swallowed: the upper button does not react, yet it
    /// still covers the lower one. Switching off interaction or the button component leaves its
    /// image as a raycast target, whereas a pass-through group or a cleared RaycastTarget removes
    /// it from the hit test.
    /// </summary>
    [Theory]
    [InlineData(Cover.Plain, "top")]
    [InlineData(Cover.TopInactive, "below")]
    [InlineData(Cover.TopNotARaycastTarget, "below")]
    [InlineData(Cover.TopUnderPassThroughGroup, "below")]
    [InlineData(Cover.TopUnderNonInteractableGroup, null)]
    [InlineData(Cover.TopNotInteractable, null)]
    [InlineData(Cover.TopButtonComponentDisabled, null)]
    [InlineData(Cover.TopOnLowerOrderCanvas, "below")]
    public void AClickReachesOnlyTheTopmostTarget(Cover cover, string? expected)
    {
        scene.Button("below", 100, 100, 200, 100, clicks);
        var panelParent = cover == Cover.TopOnLowerOrderCanvas ? scene.MakeCanvas("low", -1).Rect : scene.Canvas.Rect;
        // The panel has a rectangle and no graphic, so it fills the canvas without catching the
        // pointer itself. It gives the group cases a parent to act on.
        var panel = scene.Rect("panel", panelParent);
        panel.Fill();
        // The buttons cover x 100 to 300 and 150 to 350, y 100 to 200 and 120 to 220. The point
        // (200, 150) is in both, (120, 110) in the lower one alone.
        var top = scene.Button("top", 150, 120, 200, 100, clicks, panel);
        switch (cover)
        {
            case Cover.TopInactive:
                top.Object.SetActive(false);
                break;
            case Cover.TopNotARaycastTarget:
                top.GetComponent<UiImage>()!.RaycastTarget = false;
                break;
            case Cover.TopUnderPassThroughGroup:
                panel.AddComponent<UiCanvasGroup>(g => g.BlocksPointer = false);
                break;
            case Cover.TopUnderNonInteractableGroup:
                panel.AddComponent<UiCanvasGroup>(g => g.Interactable = false);
                break;
            case Cover.TopNotInteractable:
                top.Interactable = false;
                break;
            case Cover.TopButtonComponentDisabled:
                top.Enabled = false;
                break;
        }
        scene.Host.Step();

        scene.Click(new Vector2(200, 150));
        Assert.Equal(expected is null ? [] : [expected], clicks);
        // Outside the overlap the lower button is always reachable.
        scene.Click(new Vector2(120, 110));
        // The list is not cleared between clicks, so it holds the first result, if there was one,
        // followed by the second.
        Assert.Equal(expected is null ? ["below"] : [expected, "below"], clicks);
    }

    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "play" })]
    public void AnInvisibleBlockingPanelSwallowsClicksMeantForWhatIsBelow(bool blocks, string[] expected)
    {
        scene.Button("play", 100, 100, 200, 100, clicks);
        var veil = scene.Image("veil", 0, 0, 1920, 1080);
        veil.AddComponent<UiCanvasGroup>(g =>
        {
            // Zero alpha stops the drawing but not the blocking; BlocksPointer alone decides
            // whether the veil takes the hit.
            g.Alpha = 0f;
            g.BlocksPointer = blocks;
        });
        scene.Click(new Vector2(150, 150));
        Assert.Equal(expected, clicks);
        Assert.Equal(blocks, scene.Events.PointerTarget == veil.Object);
        // True in both cases, since the pointer is over the veil or, when that lets it through,
        // over the button below.
        Assert.True(scene.Events.IsPointerOverUi);
        // The one drawn item is the button, because the fully transparent veil adds none.
        Assert.Single(scene.Draw());
    }

    [Fact]
    public void PressAndReleaseOnDifferentTargetsIsNoClick()
    {
        var a = scene.Button("a", 0, 0, 100, 100, clicks);
        scene.Button("b", 200, 0, 100, 100, clicks);
        scene.Host.PointAt(new Vector2(50, 50));
        scene.Host.Press();
        scene.Host.Step();
        Assert.Equal(UiSelectableState.Pressed, a.State);
        scene.Host.PointAt(new Vector2(250, 50));
        scene.Host.Step();
        // Leaving the button ends its pressed look even while the pointer is still held down.
        Assert.Equal(UiSelectableState.Normal, a.State);
        scene.Host.Release();
        scene.Host.Step();
        Assert.Empty(clicks);
    }

    [Fact]
    public void IsPointerOverUiFollowsTheRaycastTargets()
    {
        var panel = scene.Image("panel", 0, 0, 400, 400);
        var label = scene.Box("label", 500, 0, 100, 100).AddComponent<UiText>(t => t.Text = "words");
        // The far edge is exclusive: 399 is inside the 400 wide panel and 400 is outside. The last
        // point is over the label, which does not count because text is no raycast target unless
        // told to be.
        var cases = new (Vector2 Point, bool Over)[] { (new(10, 10), true), (new(399, 399), true), (new(400, 10), false), (new(550, 50), false) };
        foreach (var (point, over) in cases)
        {
            scene.Host.PointAt(point);
            scene.Host.Step();
            Assert.Equal(over, scene.Events.IsPointerOverUi);
            Assert.Equal(over ? panel.Object : null, scene.Events.PointerTarget);
        }
        Assert.False(label.RaycastTarget);
    }

    /// <summary>
    /// Writes a line for each pointer event it receives. Log is replaced during setup so that
    /// several recorders can share one list, which keeps the order of events between objects.
    /// </summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log = [];

        public void OnPointerEnter(in UiPointerEvent pointer) => Log.Add("enter " + Name);

        public void OnPointerExit(in UiPointerEvent pointer) => Log.Add("exit " + Name);

        public void OnPointerDown(in UiPointerEvent pointer) => Log.Add("down " + Name);

        public void OnPointerUp(in UiPointerEvent pointer) => Log.Add("up " + Name);

        public void OnPointerClick(in UiPointerEvent pointer) => Log.Add("click " + Name);

        /// <summary>
        /// Logs where the press happened, not where the drag was recognised, so the two can be told
        /// apart.
        /// </summary>
        public void OnBeginDrag(in UiPointerEvent pointer) => Log.Add($"begin {Name} from {pointer.PressPosition.X}");

        public void OnDrag(in UiPointerEvent pointer) => Log.Add($"drag {Name} to {pointer.Position.X}");

        public void OnEndDrag(in UiPointerEvent pointer) => Log.Add("end " + Name);
    }

    [Fact]
    public void EventsReachTheNearestHandlerAndEnterExitFollowTheAncestry()
    {
        var log = new List<string>();
        var outer = scene.Image("outer", 0, 0, 400, 400);
        outer.AddComponent<Recorder>(r => r.Log = log);
        // The inner graphic has no handlers of its own: its events go up to the outer recorder.
        var inner = scene.Image("inner", 100, 100, 100, 100, outer.Rect);
        var handled = scene.Image("handled", 250, 250, 100, 100, outer.Rect);
        handled.AddComponent<Recorder>(r => r.Log = log);

        scene.Host.PointAt(new Vector2(150, 150));
        scene.Host.Step();
        scene.Host.PointAt(new Vector2(300, 300));
        scene.Host.Step();
        scene.Host.PointAt(new Vector2(500, 500));
        scene.Host.Step();
        // Moving from the inner image to the handled one stays within outer, so outer is neither
        // left nor entered again. Leaving altogether exits the child before its ancestor.
        Assert.Equal(["enter outer", "enter handled", "exit handled", "exit outer"], log);
        Assert.NotNull(inner);

        log.Clear();
        scene.Host.Click(new Vector2(150, 150));
        Assert.Equal(["enter outer", "down outer", "up outer", "click outer"], log);
    }

    [Fact]
    public void ADragBeginsPastTheThresholdAndEndsAfterTheRelease()
    {
        var log = new List<string>();
        scene.Image("pad", 0, 0, 400, 400).AddComponent<Recorder>(r => r.Log = log);
        scene.Host.PointAt(new Vector2(100, 100));
        scene.Host.Step();
        scene.Host.Press();
        scene.Host.Step();
        // Three units from the press is below the drag threshold, so this frame logs nothing. At
        // 120 the threshold is passed, and begin and the first drag arrive in the same frame.
        scene.Host.PointAt(new Vector2(103, 100));
        scene.Host.Step();
        scene.Host.PointAt(new Vector2(120, 100));
        scene.Host.Step();
        scene.Host.PointAt(new Vector2(600, 100));
        scene.Host.Step();
        scene.Host.Release();
        scene.Host.Step();
        // The pad keeps receiving drags after the pointer has left it. The release gives up and
        // then end, with no click, because the press turned into a drag.
        Assert.Equal(
            ["enter pad", "down pad", "begin pad from 100", "drag pad to 120", "exit pad", "drag pad to 600", "up pad", "end pad"],
            log);
    }

    private sealed class LevelEntry : Component
    {
        public int Level;
        public UiButton? Button;
        // Copies get their own lists, so the record of openings goes through a callback.
        public Action<int>? Opened;

        /// <summary>
        /// Reads Level at the moment of the click, so the level may be set after the copy and its
        /// subscription have been made.
        /// </summary>
        public void Open() => Opened!(Level);

        /// <summary>
        /// Needs Button to be set beforehand. In a copy it must refer to the copy's own button, or
        /// clicking the copy would not reach its Open.
        /// </summary>
        protected internal override void OnCreate() => Button!.Clicked += Open;
    }

    [Fact]
    public void CopiesOfAButtonTemplateLayOutAndClickOnTheirOwn()
    {
        var opened = new List<int>();
        var template = new Keb.Platform.Core.SceneObject("level button");
        template.AddComponent<UiImage>();
        var button = template.AddComponent<UiButton>();
        var label = new Keb.Platform.Core.SceneObject("label");
        label.Transform.SetParent(template.Transform, keepWorldPlace: false);
        label.AddComponent<UiText>(t => t.Text = "?");
        // No UiRect is added by hand; the line relies on one being there once the text component
        // has been added.
        label.GetComponent<UiRect>()!.Fill();
        template.MakeTemplate();
        template.AddComponent<LevelEntry>(e =>
        {
            e.Button = button;
            e.Opened = opened.Add;
        });

        var list = scene.Box("list", 0, 0, 1000, 200).AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(100, 100);
            g.Spacing = new Vector2(20, 0);
        });
        for (var level = 1; level <= 5; level++)
        {
            var copy = scene.World.Instantiate(template, list.Transform);
            copy.GetComponent<LevelEntry>()!.Level = level;
            copy.Transform.Find("label")!.Object.GetComponent<UiText>()!.Text = $"{level}";
        }
        scene.Host.Step();

        // Cells are 100 wide with gaps of 20, so the third spans 240 to 340 and x = 250 opens
        // level 3, while x = 10 falls in the first.
        scene.Click(new Vector2(250, 150));
        scene.Click(new Vector2(10, 150));
        Assert.Equal([3, 1], opened);
        // Five copies with an image and a label each make ten items; the template itself is not
        // drawn.
        Assert.Equal(10, scene.Draw().Count);
    }
}

/*
 * Compares whole frames as arrays of strings. DrawnAfter creates a headless host, builds a Scene
 * in it, runs a script, steps once, renders, and has Describe turn each draw command into text.
 * The Changes table feeds the main theory, where Drawn applies one entry either straight after
 * building or after a first drawn frame. The other tests write their own scripts, for pooled
 * copies and for renderers that share an object. Scene objects are never handed a world, so the
 * host has to be created before them.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

/// <summary>
/// The registry keeps its own copy of what each renderer draws and where; a change made after the first
/// frame must draw exactly as a scene built with that change from the start.
/// </summary>
public sealed class DrawingStateTests
{
    /// <summary>
    /// Both pictures are shared by all scenes and left blank, because only draw commands are
    /// compared, not pixels. Their names and sizes differ, so a swapped picture shows in the text.
    /// </summary>
    private static readonly Texture Picture = new("picture", 20, 10, new byte[20 * 10 * 4]);
    private static readonly Texture OtherPicture = new("other", 12, 16, new byte[12 * 16 * 4]);

    /// <summary>Three sprites, a parent with a child sprite, a second parent, a text, and a pool template.</summary>
    private sealed class Scene
    {
        public Scene(HeadlessHost host)
        {
            Host = host;
            var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cameraObject.AddComponent<Camera>();
            A = Sprite("a", order: 1, x: -2f);
            // B overlaps A at the same order: depth alone decides which is drawn on top.
            B = Sprite("b", order: 1, x: -1.8f);
            // C, the child, the label and the template's copies take orders 3 to 6, one each, so A
            // and B are the only tie.
            C = Sprite("c", order: 3, x: 2f);
            // C is turned from the start so that setting Upright has a turn to act on; otherwise
            // that change could draw the same frame and fail the NotEqual check.
            C.Transform.Rotation = Angles.AboutZ(30f);
            Parent = new SceneObject("parent");
            Parent.Transform.Position = new Vector3(1f, 1f, 0f);
            OtherParent = new SceneObject("other parent");
            OtherParent.Transform.Position = new Vector3(-3f, -1f, 0f);
            // The scale of 2 makes a wrong parent visible in size as well as place. A's local (-2,
            // 0) under this parent lands at (-3 - 4, -1) = (-7, -1).
            OtherParent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            Child = Sprite("child", order: 4, x: 1.5f, y: 1.5f);
            // SetParent keeps the world place by default, so the child stays at (1.5, 1.5) and its
            // local position becomes (0.5, 0.5) under the parent at (1, 1).
            Child.Transform.SetParent(Parent.Transform);
            Label = new SceneObject("label").AddComponent<TextMesh>(t =>
            {
                t.Text = "hi";
                t.SortingOrder = 5;
            });
            Template = new SceneObject("shot template");
            Template.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = new Sprite(OtherPicture, 100f);
                r.SortingOrder = 6;
                r.Color = new Color(1f, 0f, 0f);
            });
            // A template is not drawn itself, so this object adds nothing to a frame until a copy
            // of it is taken.
            Template.MakeTemplate();
        }

        public HeadlessHost Host { get; }

        public World World => Host.World;

        public SpriteRenderer A { get; }

        public SpriteRenderer B { get; }

        public SpriteRenderer C { get; }

        public SceneObject Parent { get; }

        public SceneObject OtherParent { get; }

        public SpriteRenderer Child { get; }

        public TextMesh Label { get; }

        public SceneObject Template { get; }

        private static SpriteRenderer Sprite(string name, int order, float x, float y = 0f)
        {
            var item = new SceneObject(name);
            item.Transform.Position = new Vector3(x, y, 0f);
            return item.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = new Sprite(Picture, 100f);
                r.SortingOrder = order;
            });
        }
    }

    /// <summary>Each change, made between two frames: the host steps once after it, as a game's frame would.</summary>
    private static readonly Dictionary<string, Action<Scene>> Changes = new()
    {
        ["sprite"] = s => s.A.Sprite = new Sprite(OtherPicture, 50f),
        ["no sprite"] = s => s.A.Sprite = null,
        ["colour"] = s => s.A.Color = new Color(0.2f, 0.4f, 0.6f, 0.8f),
        ["clear colour"] = s => s.A.Color = Color.Clear,
        ["flip x"] = s => s.A.FlipX = true,
        ["flip y"] = s => s.A.FlipY = true,
        ["upright while turned"] = s => s.C.Upright = true,
        ["layer"] = s => s.A.SortingLayer = 2,
        ["order"] = s => s.A.SortingOrder = 9,
        ["depth"] = s => s.B.Transform.Position = new Vector3(-1.8f, 0f, 4f),
        ["shared material"] = s =>
        {
            var half = new Material("half");
            // Describe prints no material value, so the progress has to show through one of the
            // command fields it does print.
            half.SetFloat(Material.ProgressName, 0.5f);
            s.A.SharedMaterial = half;
        },
        ["own material"] = s => s.A.Material.SetColor(Material.MainColorName, new Color(1f, 0.5f, 0.5f)),
        ["position"] = s => s.A.Transform.Position = new Vector3(0.5f, -1f, 0f),
        ["local position"] = s => s.A.Transform.LocalPosition = new Vector3(-0.5f, 2f, 0f),
        ["rotation"] = s => s.A.Transform.Rotation = Angles.AboutZ(45f),
        ["scale"] = s => s.A.Transform.LocalScale = new Vector3(-2f, 3f, 1f),
        ["moved off screen"] = s => s.A.Transform.Position = new Vector3(40f, 0f, 0f),
        ["parent moves"] = s => s.Parent.Transform.Position = new Vector3(-1f, 2f, 0f),
        ["parent turns"] = s => s.Parent.Transform.Rotation = Angles.AboutZ(90f),
        ["parent scales"] = s => s.Parent.Transform.LocalScale = new Vector3(0.5f, 2f, 1f),
        ["child moves"] = s => s.Child.Transform.LocalPosition = new Vector3(1f, 0f, 0f),
        ["reparented keeping its place, then the new parent moves"] = s =>
        {
            // Keeping the place hides the change of parent by itself; the move that follows
            // reveals it. The new parent goes from (-3, -1) to (-2, 0), so the child must go from
            // (1.5, 1.5) to (2.5, 2.5).
            s.Child.Transform.SetParent(s.OtherParent.Transform);
            s.OtherParent.Transform.Position = new Vector3(-2f, 0f, 0f);
        },
        ["reparented without keeping its place"] = s => s.Child.Transform.SetParent(s.OtherParent.Transform, keepWorldPlace: false),
        ["a root put under a parent"] = s => s.A.Transform.SetParent(s.OtherParent.Transform, keepWorldPlace: false),
        ["unparented without keeping its place, then the old parent moves"] = s =>
        {
            // The local (0.5, 0.5) becomes the world position. A child still tied to the old
            // parent would end at (3.5, -1.5) after the next line.
            s.Child.Transform.SetParent(null, keepWorldPlace: false);
            s.Parent.Transform.Position = new Vector3(3f, -2f, 0f);
        },
        ["parent destroyed with its child"] = s => s.Parent.Destroy(),
        ["renderer disabled"] = s => s.B.Enabled = false,
        ["object switched off"] = s => s.B.Object.SetActive(false),
        ["switched off and on with a new colour in one frame"] = s =>
        {
            // No step or render comes between off and on, so the renderer leaves and returns
            // before the next frame, and the colour set while it was off must still be drawn.
            s.B.Object.SetActive(false);
            s.B.Color = new Color(0f, 1f, 0f);
            s.B.Object.SetActive(true);
        },
        ["renderer destroyed"] = s => s.World.Destroy(s.B),
        ["object destroyed"] = s => s.B.Object.Destroy(),
        ["a second renderer on the object, then it moves"] = s =>
        {
            // Sprite and text now hang on one transform, so the single move below has to reach
            // both.
            s.A.Object.AddComponent<TextMesh>(t => t.Text = "two");
            s.A.Transform.Position = new Vector3(1f, -2f, 0f);
        },
        ["text changed and moved"] = s =>
        {
            s.Label.Text = "bye";
            s.Label.Transform.Position = new Vector3(0f, 3f, 0f);
        },
        ["pool copy taken"] = s => s.World.Copies.Take(s.Template, new Vector3(0f, -2f, 0f), Quaternion.Identity),
    };

    /// <summary>
    /// Only the names go to xUnit, as strings it can show and serialise; the test looks the action
    /// up again.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AChangeAfterTheFirstFrameDrawsAsIfTheSceneWereBuiltWithIt(string change)
    {
        // The empty change goes through the same two frames as the late change, so the two runs
        // differ only in the change itself.
        var unchanged = Drawn(scene => { }, changeAfterFirstFrame: true);
        var changedLate = Drawn(Changes[change], changeAfterFirstFrame: true);
        var builtChanged = Drawn(Changes[change], changeAfterFirstFrame: false);

        // Guards the check below: a change that altered nothing in the drawing would make that one
        // pass without testing anything.
        Assert.NotEqual(unchanged, builtChanged);
        Assert.Equal(builtChanged, changedLate);
    }

    /// <summary>
    /// A pooled copy drawn, changed, handed back and taken again (in the frame after, before any drawing,
    /// and after a drawn frame) draws as a new copy of its template does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReusedCopyDrawsAsANewCopy(bool drawnWhileKept)
    {
        var taken = new Vector3(0.5f, -1.5f, 0f);
        var reused = DrawnAfter(scene =>
        {
            var host = scene.Host;
            var copy = scene.World.Copies.Take(scene.Template, new Vector3(-1f, 1f, 0f), Quaternion.Identity);
            // The copy is stepped and drawn once before it is altered, so that its first look is
            // already recorded and the later edits have something stale to leave behind.
            host.Step();
            host.Render();
            var renderer = copy.GetComponent<SpriteRenderer>()!;
            // Colour, flip, order and scale are moved away from the template's values; each must
            // be back when the copy is taken again.
            renderer.Color = new Color(0f, 0f, 1f);
            renderer.FlipX = true;
            renderer.SortingOrder = -4;
            copy.Transform.LocalScale = new Vector3(3f, 1f, 1f);
            // Draws the altered look too, so the values that must be forgotten have really been in
            // a frame.
            host.Render();
            scene.World.Copies.Release(copy);
            host.Step();
            // With a render here the registry draws a frame without the copy; without one the copy
            // returns before any drawing has shown it gone.
            if (drawnWhileKept)
            {
                host.Render();
            }
            // Proves the pool gave back the same object. A newly made copy would draw correctly
            // and test nothing about reuse.
            Assert.Same(copy, scene.World.Copies.Take(scene.Template, taken, Quaternion.Identity));
        });
        var fresh = DrawnAfter(scene => scene.World.Copies.Take(scene.Template, taken, Quaternion.Identity));

        Assert.Equal(fresh, reused);
    }

    [Fact]
    public void RenderersSharingAnObjectFollowItAfterOneOfThemLeaves()
    {
        var drawn = DrawnAfter(scene =>
        {
            var host = scene.Host;
            var label = scene.A.Object.AddComponent<TextMesh>(t => t.Text = "one");
            var other = scene.A.Object.AddComponent<TextMesh>(t => t.Text = "two");
            host.Step();
            host.Render();
            // The text added first leaves, while the sprite and the second text stay on the object
            // and must go on following it.
            scene.World.Destroy(label);
            host.Step();
            // A frame is drawn between the removal and the move, so the move meets a registry that
            // has already dealt with the removal.
            host.Render();
            scene.A.Transform.Position = new Vector3(3f, 3f, 0f);
            Assert.NotNull(other);
        });
        // The expected scene never had the text "one", so any trace of the removed renderer makes
        // the frames differ.
        var built = DrawnAfter(scene =>
        {
            scene.A.Object.AddComponent<TextMesh>(t => t.Text = "two");
            scene.A.Transform.Position = new Vector3(3f, 3f, 0f);
        });

        Assert.Equal(built, drawn);
    }

    /// <summary>
    /// DrawnAfter adds its own step and render after the script. The late path therefore runs two
    /// frames and the early path one, but in both the change is followed by exactly one step.
    /// </summary>
    private static string[] Drawn(Action<Scene> change, bool changeAfterFirstFrame)
    {
        return DrawnAfter(scene =>
        {
            var host = scene.Host;
            if (changeAfterFirstFrame)
            {
                host.Step();
                host.Render();
            }
            change(scene);
        });
    }

    /// <summary>Builds the scene in a new world, runs <paramref name="script"/>, steps once and describes what is drawn.</summary>
    private static string[] DrawnAfter(Action<Scene> script)
    {
        using var host = new HeadlessHost();
        var scene = new Scene(host);
        script(scene);
        host.Step();
        var commands = host.Render().Commands;
        // The commands become strings while the host is still alive; it is disposed when this
        // method returns.
        var described = new string[commands.Length];
        for (var i = 0; i < commands.Length; i++)
        {
            described[i] = Describe(commands[i]);
        }
        return described;
    }

    /// <summary>
    /// Two commands count as equal when these strings match, so a property has to be printed here
    /// before a change to it can be noticed. Kinds other than sprite and text fall through to the
    /// quad form.
    /// </summary>
    private static string Describe(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Sprite => $"sprite {command.Texture!.Name} {command.Source} {command.Color} at {command.Position} origin {command.Origin} scale {command.Scale} flips {command.FlipX} {command.FlipY} turn {command.Rotation}",
        DrawKind.Text => $"text {command.Text!.Plain} {command.Color} box {command.Box} size {command.FontSize}",
        _ => $"quad {command.Texture?.Name} {command.Color} {command.Corners.TopLeft} {command.Corners.BottomRight}",
    };
}

/*
 * Runs one scenario per callback name, in which a component throws from that callback and the test
 * looks at the log and at what survives around it. Callbacks() pairs the name with the action that
 * provokes it; callbacks that come by themselves get an empty action. The test puts a Thrower and,
 * after it, a Witness on the same object, plus another Witness on a separate object, then steps
 * the host before and after the action. The log is shared and static, so it is cleared just before
 * the Thrower is added.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Scenes;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Platform.UI;

namespace Keb.Tests.Platform.Core;

/// <summary>A component whose callback throws is reported once, and everything else in the frame goes on.</summary>
public sealed class CallbackFailureTests : IDisposable
{
    private readonly UiTestScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>Throws from the one callback it is told to; counts the calls of the others.</summary>
    private sealed class Thrower : Component, IContactEnterHandler2D, IPointerClickHandler
    {
        /// <summary>
        /// Name of the callback that shall throw. It is set in the AddComponent initializer,
        /// because OnCreate and OnEnable run inside AddComponent and would otherwise find no name
        /// to match.
        /// </summary>
        public string failIn = "";

        private void Maybe(string callback)
        {
            if (callback == failIn)
            {
                // The callback's name is in the message too, but the test counts log lines by the
                // text "<callback> of Thrower on '", which the reporting side writes.
                throw new InvalidOperationException("broken on purpose in " + callback);
            }
        }

        protected internal override void OnCreate() => Maybe(nameof(OnCreate));

        protected internal override void OnEnable() => Maybe(nameof(OnEnable));

        protected internal override void OnStart() => Maybe(nameof(OnStart));

        protected internal override void OnFrame() => Maybe(nameof(OnFrame));

        protected internal override void OnLateFrame() => Maybe(nameof(OnLateFrame));

        protected internal override void OnPhysicsStep() => Maybe(nameof(OnPhysicsStep));

        protected internal override void OnGui() => Maybe(nameof(OnGui));

        protected internal override void OnDisable() => Maybe(nameof(OnDisable));

        protected internal override void OnDestroy() => Maybe(nameof(OnDestroy));

        protected internal override void OnSceneLoaded(string sceneName) => Maybe(nameof(OnSceneLoaded));

        public void OnContactEnter(Collider2D other) => Maybe(nameof(OnContactEnter));

        public void OnPointerClick(in UiPointerEvent pointer) => Maybe(nameof(OnPointerClick));

        /// <summary>An operation called by name, as an animation event or a menu entry calls it.</summary>
        public void Boom() => Maybe(nameof(Boom));
    }

    /// <summary>Counts its frames and the contacts and clicks it hears.</summary>
    private sealed class Witness : Component, IContactEnterHandler2D, IPointerClickHandler
    {
        public int frames;
        /// <summary>
        /// Contacts, clicks and Boom share this counter; a row provokes one of them, so 1 means
        /// that the one message got past the Thrower.
        /// </summary>
        public int heard;

        protected internal override void OnFrame() => frames++;

        public void OnContactEnter(Collider2D other) => heard++;

        public void OnPointerClick(in UiPointerEvent pointer) => heard++;

        public void Boom() => heard++;
    }

    /// <summary>
    /// Builds nothing, so after loading it the world holds what was marked with KeepAcrossScenes.
    /// </summary>
    private sealed class EmptyScene : SceneBuilder
    {
        public override string Name => "Next";

        public override void Build(World world)
        {
        }
    }

    // What makes each callback run: the faulty object, its witness after the thrower, and the scene.
    public static TheoryData<string, Action<CallbackFailureTests, SceneObject>> Callbacks() => new()
    {
        { "OnCreate", (_, _) => { } },
        { "OnEnable", (_, _) => { } },
        { "OnStart", (_, _) => { } },
        { "OnFrame", (_, _) => { } },
        { "OnLateFrame", (_, _) => { } },
        { "OnPhysicsStep", (_, _) => { } },
        { "OnGui", (_, _) => { } },
        { "OnDisable", (_, faulty) => faulty.SetActive(false) },
        { "OnDestroy", (_, faulty) => faulty.Destroy() },
        { "OnSceneLoaded", (test, faulty) => { faulty.KeepAcrossScenes(); test.scene.World.Scenes.Register(new EmptyScene()); test.scene.World.Scenes.Load("Next"); } },
        { "OnContactEnter", (_, faulty) => { faulty.AddComponent<BoxCollider2D>(); faulty.AddComponent<Rigidbody2D>(); new SceneObject("Wall").AddComponent<BoxCollider2D>(); } },
        { "OnPointerClick", (test, _) => test.scene.Click(new Vector2(150f, 150f)) },
        { "Boom", (_, faulty) => faulty.SendMessage("Boom") },
    };

    /// <summary>
    /// The action runs after two steps, when the callbacks that need no provoking have had their
    /// chance, and ten more steps follow it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Callbacks))]
    public void A_throwing_callback_is_logged_once_with_its_object_and_the_frame_goes_on(string callback, Action<CallbackFailureTests, SceneObject> run)
    {
        var bystander = new SceneObject("Bystander").AddComponent<Witness>();
        // The OnSceneLoaded row changes scene, and the bystander must outlive that to go on
        // counting frames; the canvas is kept for the same reason, as its button is clicked at the
        // end.
        bystander.Object.KeepAcrossScenes();
        var clicks = new List<string>();
        scene.Canvas.Object.KeepAcrossScenes();
        scene.Button("Other button", 400f, 100f, 100f, 100f, clicks);
        var faulty = scene.Image("Faulty", 100f, 100f, 100f, 100f).Object;
        Log.ClearRecent();
        // The Thrower goes on before the Witness, so a message handed to the components in turn
        // meets the exception first.
        faulty.AddComponent<Thrower>(t => t.failIn = callback);
        var neighbour = faulty.AddComponent<Witness>();
        scene.Host.Step(2);

        run(this, faulty);
        scene.Host.Step(10);

        // OnFrame, for example, has up to twelve occasions to throw by now, yet a single line may
        // stand in the log.
        var lines = Log.Recent.Where(line => line.Contains($"{callback} of Thrower on '", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.Contains("Faulty", lines[0], StringComparison.Ordinal);
        Assert.Contains("broken on purpose", lines[0], StringComparison.Ordinal);
        Assert.True(scene.World.Failures.Count >= 1);
        // The two Step calls make twelve frames, so the bound of 11 leaves one frame of slack.
        Assert.True(bystander.frames >= 11, $"the bystander stepped {bystander.frames} frames");
        // The OnDisable and OnDestroy rows switch off or destroy the shared object, which ends the
        // neighbour's frames early; there its count says nothing.
        if (faulty.ActiveSelf && !faulty.IsDestroyed)
        {
            Assert.True(neighbour.frames >= 11, $"the thrower's neighbour stepped {neighbour.frames} frames");
        }
        // Both messages go to the handlers on the faulty object, so the Witness behind the Thrower
        // must have heard exactly one.
        if (callback is "OnContactEnter" or "Boom")
        {
            Assert.Equal(1, neighbour.heard);
        }
        // The button spans 400 to 500 across and 100 to 200 down, so this hits its middle. It
        // shows that input still works after the failure, and that the earlier click at 150, 150
        // did not reach the button.
        scene.Click(new Vector2(450f, 150f));
        Assert.Equal(["Other button"], clicks);
    }
}

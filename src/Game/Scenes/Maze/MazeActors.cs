/*
 * Builds the runner and the chasers of the maze scene as scene objects, each with a sprite, an
 * animator, a kinematic body and a trigger circle. The runner has to be made first, because the
 * chasers are handed its PlayerController both as the one they meet and as the target they steer
 * by. The animation controllers hold no game rules: they react only to the parameters "DirX",
 * "DirY", "Die", "Run" and "Run_White", so code that sets these must use the same strings. Points
 * labels and eaten eyes are built once and turned into templates rather than left as ordinary
 * objects.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Maze;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Point = Keb.Game.Maze.Point;

namespace Keb.Game.Scenes.Maze;

/// <summary>The runner and the four chasers with their pictures, bodies and animations, and the labels they leave.</summary>
internal static class MazeActors
{
    /// <summary>
    /// In world units, where neighbouring tiles lie 1 apart: the circle is 0.7 across, so on a
    /// tile's centre it stays 0.15 inside each edge.
    /// </summary>
    public const float RunnerRadius = 0.35f;
    /// <summary>
    /// With the runner's radius this gives the distance at which the two touch: 0.35 + 0.35 = 0.7
    /// between their centres.
    /// </summary>
    public const float ChaserRadius = 0.35f;

    /// <summary>Seconds each chaser waits at home after the ready screen, so they come out one by one.</summary>
    public static readonly Dictionary<string, float> WaitLengths = new(StringComparer.Ordinal)
    {
        [GhostNames.Chaser] = 0f,
        [GhostNames.Ambusher] = 1.5f,
        [GhostNames.Flanker] = 3f,
        [GhostNames.Roamer] = 4.5f,
    };

    private static readonly Color GhostPointsColour = Palette.ToColor(SkiaSharp.SKColor.Parse("#7FE3FF"));
    private static readonly Color LabelOutline = Palette.ToColor(Palette.MazeBackground);

    /// <summary>
    /// The labels are made before PlayerController is added, since its setup stores them together
    /// with the joystick.
    /// </summary>
    public static PlayerController Runner(MazePictures pictures, SingleJoystick joystick)
    {
        var runner = new SceneObject(PlayerController.ObjectName);
        runner.Transform.Position = new Vector3(PlayerController.StartTile, 0f);
        runner.AddComponent<SpriteRenderer>(r =>
        {
            // The first frame of the way right, which is also the first frame of the animator's
            // default state, so the picture does not jump when the animation starts.
            r.Sprite = pictures.Runner[0][0];
            r.SortingOrder = MazeOrder.Runner;
        });
        runner.AddComponent<Animator>(a => a.Controller = RunnerAnimations(pictures));
        // A kinematic body is not pushed by contacts or forces, and the trigger circle below
        // reports overlaps without blocking, so moving the runner is left to script.
        runner.AddComponent<Rigidbody2D>(b => b.Kind = BodyKind2D.Kinematic);
        runner.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = RunnerRadius;
            c.IsTrigger = true;
        });
        var holder = new SceneObject("Ghost Points");
        var labels = new PointSprites();
        // PointSprites sets how many labels there are; each is worth double the one before: i = 0
        // gives 200, i = 1 gives 400, i = 2 gives 800.
        for (var i = 0; i < labels.pointSprites.Length; i++)
        {
            labels.pointSprites[i] = PointsLabel(holder, (100 << (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), GhostPointsColour);
        }
        return runner.AddComponent<PlayerController>(p =>
        {
            p.points = labels;
            p.singleJoystick = joystick;
        });
    }

    /// <summary>
    /// The result keeps the order of MazePictures.Chasers. A chaser's name is the key to its
    /// frames, its start and its wait, so a new chaser needs an entry under the same name in each,
    /// or the lookup in WaitLengths throws.
    /// </summary>
    public static GhostMove[] Chasers(MazePictures pictures, PlayerController runner, GameGUINavigation readyScreen)
    {
        // One template serves all the chasers.
        var eyes = EatenEyes(pictures);
        var chasers = new GhostMove[MazePictures.Chasers.Length];
        for (var i = 0; i < chasers.Length; i++)
        {
            var look = MazePictures.Chasers[i];
            var frames = pictures.ChaserFrames[look.Name];
            var chaser = new SceneObject(look.Name);
            chaser.Transform.Position = GhostNames.StartOf(look.Name);
            chaser.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = frames[0];
                r.SortingOrder = MazeOrder.Chasers;
            });
            chaser.AddComponent<Animator>(a => a.Controller = ChaserAnimations(look.Name, frames, pictures));
            chaser.AddComponent<Rigidbody2D>(b => b.Kind = BodyKind2D.Kinematic);
            chaser.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = ChaserRadius;
                c.IsTrigger = true;
            });
            // GhostMove comes before AI, which needs it as its ghost; it is also what the caller
            // gets back for each chaser.
            var move = chaser.AddComponent<GhostMove>(g =>
            {
                g.waitLength = WaitLengths[look.Name];
                g.GUINav = readyScreen;
                g.runner = runner;
                g.eatenPuff = eyes;
            });
            chaser.AddComponent<AI>(a =>
            {
                a.target = runner;
                a.ghost = move;
            });
            chasers[i] = move;
        }
        return chasers;
    }

    /// <summary>A floating points label: the number in the maze's seed colour or the given one, on a dark outline.</summary>
    public static SceneObject PointsLabel(SceneObject holder, string points, Color colour)
    {
        var label = new SceneObject("Points_" + points);
        label.Transform.SetParent(holder.Transform, keepWorldPlace: false);
        label.AddComponent<TextMesh>(t =>
        {
            t.Text = points;
            t.CharacterSize = 0.9f;
            t.Color = colour;
            t.Font = FontStyle.Bold;
            t.OutlineWidth = 6f;
            t.OutlineColor = LabelOutline;
            t.SortingOrder = MazeOrder.Labels;
        });
        // Slower than the eaten eyes, which get 2.5, so the number stays near the catch while the
        // eyes pull away.
        label.AddComponent<Point>(p => p.speed = 1.2f);
        return label.MakeTemplate();
    }

    /// <summary>The eyes an eaten chaser leaves where it was caught, drifting up as it hurries home.</summary>
    private static SceneObject EatenEyes(MazePictures pictures)
    {
        var eyes = new SceneObject("Eaten Eyes");
        eyes.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Eyes;
            // Order 7: over the runner (5) and the chasers (4), but under the points labels (8),
            // so the number stays readable.
            r.SortingOrder = MazeOrder.Labels - 1;
        });
        eyes.AddComponent<Point>(p => p.speed = 2.5f);
        return eyes.MakeTemplate();
    }

    /// <summary>
    /// Expects pictures.Runner in the order right, left, up, down, with at least three frames for
    /// each way.
    /// </summary>
    private static AnimatorController RunnerAnimations(MazePictures pictures)
    {
        var controller = new AnimatorController("runner");
        controller.AddFloat("DirX");
        controller.AddFloat("DirY");
        controller.AddBool("Die");
        var ways = new AnimatorState[4];
        string[] names = ["Right", "Left", "Up", "Down"];
        for (var w = 0; w < ways.Length; w++)
        {
            var bites = pictures.Runner[w];
            // The middle frame is used twice, so the mouth opens and closes without a jump: 0, 1,
            // 2, 1 and round again.
            ways[w] = controller.AddState(names[w], new AnimationClip("runner " + names[w], [bites[0], bites[1], bites[2], bites[1]], 14f));
        }
        // The rate equals the number of frames, so the whole sequence lasts one second however
        // many pictures it has; it does not loop and ends on the last.
        var caught = controller.AddState("Die", new AnimationClip("runner caught", pictures.Caught, pictures.Caught.Length, loop: false));
        controller.DefaultState = ways[0];
        // Reached from any state. The facing transitions all require "Die" to be off, so a change
        // of direction cannot break into this clip.
        controller.AddAnyStateTransition(caught).WhenTrue("Die");
        Facing(controller, ways, "Die");
        return controller;
    }

    /// <summary>
    /// Expects eight frames, two for each way in the order right, left, up, down: up (w = 2) takes
    /// frames 4 and 5.
    /// </summary>
    private static AnimatorController ChaserAnimations(string name, Sprite[] frames, MazePictures pictures)
    {
        var controller = new AnimatorController(name);
        controller.AddFloat("DirX");
        controller.AddFloat("DirY");
        controller.AddBool("Run");
        controller.AddBool("Run_White");
        var ways = new AnimatorState[4];
        string[] names = ["Right", "Left", "Up", "Down"];
        for (var w = 0; w < ways.Length; w++)
        {
            ways[w] = controller.AddState(names[w], new AnimationClip($"{name} {names[w]}", [frames[w * 2], frames[(w * 2) + 1]], 6f));
        }
        var blue = controller.AddState("Run", new AnimationClip("frightened", pictures.Frightened, 6f));
        var white = controller.AddState("Run_White", new AnimationClip("flashing", pictures.Flashing, 6f));
        controller.DefaultState = ways[0];
        // The two conditions exclude each other: with "Run" on, "Run_White" alone picks white or
        // blue. With "Run" off, "Run_White" has no effect and the facing transitions apply.
        controller.AddAnyStateTransition(white).WhenTrue("Run").WhenTrue("Run_White");
        controller.AddAnyStateTransition(blue).WhenTrue("Run").WhenFalse("Run_White");
        Facing(controller, ways, "Run");
        return controller;
    }

    /// <summary>The way an actor faces follows the sign of "DirX", then "DirY", while <paramref name="apart"/> is off.</summary>
    private static void Facing(AnimatorController controller, AnimatorState[] ways, string apart)
    {
        // Between -0.001 and 0.001 on both axes no transition fires, so an actor that stops keeps
        // the way it last faced.
        const float still = 0.001f;
        // The indices follow the order in which both callers add their states: right, left, up,
        // down. Reordering the names there would turn the actors the wrong way.
        controller.AddAnyStateTransition(ways[0]).WhenFalse(apart).WhenGreater("DirX", still);
        controller.AddAnyStateTransition(ways[1]).WhenFalse(apart).WhenLess("DirX", -still);
        controller.AddAnyStateTransition(ways[2]).WhenFalse(apart).WhenGreater("DirY", still);
        controller.AddAnyStateTransition(ways[3]).WhenFalse(apart).WhenLess("DirY", -still);
    }
}

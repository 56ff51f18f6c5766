/*
 * Runs each of the maze's small scene components alone in a headless world and watches what it
 * does frame by frame. Each test builds just the objects its component needs, steps the host and
 * reads positions, colours or existence. Frames last 0.1 s unless a test changes that, so time
 * limits are checked with a frame or two to spare. The maze's managers are absent, and the
 * components have to work without them.
 */
using System.Numerics;
using Keb.Game.Maze;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Point = Keb.Game.Maze.Point;

namespace Keb.Tests.Game.Maze;

/// <summary>The maze's small scene aids: floating labels, drifting objects, the seed spawner, the target marker and the energizer's flashing.</summary>
public sealed class MazeAidsTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFloatingLabelRisesEverMoreSlowlyAndGoesAfterOneAndAHalfSeconds()
    {
        var label = new SceneObject("Points_200");
        label.AddComponent<Point>(p => p.speed = 0.5f);
        var heights = new List<float>();
        // Fourteen frames make 1.4 s, just short of the label's end; the two frames further down
        // bring it to 1.6 s.
        for (var i = 0; i < 14; i++)
        {
            host.Step();
            heights.Add(label.Transform.Position.Y);
        }
        var rises = heights.Zip(heights.Skip(1), (a, b) => b - a).ToList();
        // Pairs each rise with the next: fourteen heights give thirteen rises and twelve pairs,
        // and in each the later rise must be smaller.
        Assert.All(rises.Zip(rises.Skip(1)), pair => Assert.True(pair.Second < pair.First));
        // From 0.5 less 0.01 a frame it sinks after fifty frames; here it is still rising when it goes.
        Assert.True(label.Exists());
        host.Step(2);
        Assert.False(label.Exists());
    }

    [Fact]
    public void ADriftingObjectMovesLeftAndGoesAtItsFirstContact()
    {
        var drifter = new SceneObject("Drifter");
        drifter.AddComponent<Rigidbody2D>(b => b.Kind = BodyKind2D.Kinematic);
        drifter.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        drifter.AddComponent<Move>(m => m.speed = 2f);
        var post = new SceneObject("Post");
        post.Transform.Position = new Vector3(-1.5f, 0f, 0f);
        post.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.2f, 2f));
        host.Step(3);
        // Three frames at speed 2 make 3 × 0.1 × 2 = 0.6 to the left.
        Assert.Equal(-0.6f, drifter.Transform.Position.X, 3);
        // The post's near side is at -1.4 and the drifter's radius is 0.2, so they touch around x
        // = -1.2, after some six frames; twenty is only a limit that ends the wait.
        Assert.True(host.StepUntil(() => !drifter.Exists(), 20));
        Assert.True(post.Exists());
    }

    [Fact]
    public void TheSpawnerMakesItsFirstSeedAfterOffsetAndIntervalThenOneEachInterval()
    {
        // A template serves as the pattern to copy, so only the copies count as seeds made.
        var seed = new SceneObject("mazedot").MakeTemplate();
        var spawner = new SceneObject("Spawner");
        spawner.Transform.Position = new Vector3(3f, 4f, 0f);
        spawner.AddComponent<MazeDotSpawner>(s =>
        {
            s.mazedot = seed;
            s.interval = 1f;
            s.startOffset = 0.5f;
        });
        var made = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            // New seeds become children of the spawner, so a growing child count marks the frame
            // in which one was made.
            var before = spawner.Transform.ChildCount;
            host.Step();
            if (spawner.Transform.ChildCount > before)
            {
                made.Add((float)host.World.Time.Time);
            }
        }
        // Seeds are due at 1.5, 2.5 and 3.5 s; the fourth, at 4.5 s, lies beyond the forty frames,
        // which end at 4 s.
        Assert.Equal(3, made.Count);
        Assert.InRange(made[0], 1.5f, 1.7f);
        Assert.InRange(made[1] - made[0], 1f, 1.2f);
        Assert.Equal(new Vector3(3f, 4f, 0f), spawner.Transform.GetChild(0).Position);
    }

    [Fact]
    public void TheEnergizerFlashesBetweenDimAndFullEveryThreeTenthsOfASecond()
    {
        var energizer = new SceneObject("energizer");
        var look = energizer.AddComponent<SpriteRenderer>();
        energizer.AddComponent<Energizer>();
        // At 0.1 s a frame the 0.3 s hold could not be measured closely. Here it takes about 18
        // frames, so 80 frames hold at least three changes.
        host.FrameSeconds = 1f / 60f;
        var colours = new List<Color>();
        for (var i = 0; i < 80; i++)
        {
            host.Step();
            colours.Add(look.Color);
        }
        Assert.Equal(Energizer.Dim, colours[0]);
        Assert.All(colours, c => Assert.True(c == Energizer.Dim || c == Color.White));
        // Each colour holds 0.3 s, to within the frame it changes on.
        var changes = Enumerable.Range(1, colours.Count - 1).Where(i => colours[i] != colours[i - 1]).ToList();
        Assert.True(changes.Count >= 3);
        // Measures only between changes, leaving out the first colour and the last, whose full
        // length is not seen. Two frames of slack cover the rounding to whole frames.
        Assert.All(changes.Zip(changes.Skip(1), (a, b) => (b - a) / 60f), held => Assert.InRange(held, 0.3f, 0.3f + (2f / 60f)));
        // There is no Game Manager in this scene: the energizer reports that and still flashes.
        Assert.True(Keb.Platform.Services.Log.Contains("Energizer did not find Game Manager!"));
    }

    [Fact]
    public void TheTargetMarkerStandsOnTheTileAChaserIsHeadingFor()
    {
        var ghost = new SceneObject("chaser");
        var logic = ghost.AddComponent<AI>();
        var marker = new SceneObject("Marker").AddComponent<TargetGizmo>(t => t.ghost = ghost);
        host.Step();
        // No target tile has been set yet, so the marker stays where it was instead of failing.
        Assert.Equal(Vector3.Zero, marker.Transform.Position);
        logic.targetTile = new TileManager.Tile(14, 11);
        host.Step();
        Assert.Equal(new Vector3(14f, 11f, 0f), marker.Transform.Position);
    }
}

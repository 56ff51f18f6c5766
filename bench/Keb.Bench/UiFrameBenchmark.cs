/*
 * Measures a user interface frame in two separate benchmarks, Update for the world step and Draw
 * for rendering, both on the world that Setup builds. Setup runs once for each Churn value before
 * the measuring and Cleanup disposes the world afterwards, so state such as the frame counter
 * carries over from one call to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Bench;

/// <summary>
/// A level list of 100 sliced buttons with labels under a moving pointer: the frame step (pointer
/// events, layout checks) and the draw. With churn, a world object comes and goes every frame, as
/// projectiles do, so the UI's node lists are rebuilt each frame.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private readonly DrawList drawList = new();
    private World world = null!;
    private int frame;

    [Params(false, true)]
    public bool Churn { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(1);
        world.Screen.Resize(1280, 720);
        var canvas = new SceneObject(world, "canvas").AddComponent<UiCanvas>();
        var listObject = new SceneObject(world, "levels");
        listObject.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        listObject.AddComponent<UiRect>().Fill();
        listObject.AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(150, 90);
            g.Spacing = new Vector2(10, 10);
            g.Constraint = UiGridConstraint.FixedColumnCount;
            // Ten columns for 100 buttons give ten rows, a grid of 10 * 150 + 9 * 10 = 1590 by 10
            // * 90 + 9 * 10 = 990.
            g.ConstraintCount = 10;
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        var sprite = new Sprite("button", new Texture("button", 48, 48, new byte[48 * 48 * 4]), new PixelRect(0, 0, 48, 48), new Vector2(0.5f), 100f)
        {
            Border = new Vector4(12),
        };
        for (var i = 0; i < 100; i++)
        {
            var button = new SceneObject(world, "level");
            button.Transform.SetParent(listObject.Transform, keepWorldPlace: false);
            button.AddComponent<UiImage>(image =>
            {
                image.Sprite = sprite;
                image.Kind = UiImageKind.Sliced;
            });
            button.AddComponent<UiButton>();
            var label = new SceneObject(world, "label");
            label.Transform.SetParent(button.Transform, keepWorldPlace: false);
            label.AddComponent<UiRect>().Fill();
            label.AddComponent<UiText>(t => t.Text = $"{i + 1}");
        }
        // One step before measuring keeps the new scene's first frame out of the results and gives
        // Draw a stepped world even if Update never runs.
        world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void Update()
    {
        frame++;
        // The pointer moves 16 to the right each frame, from 100 up to 1108, and jumps back every
        // 64 frames, so successive steps never see it at rest.
        world.Input.SetPointer(new Vector2(100 + (frame % 64 * 16), 360));
        if (Churn)
        {
            new SceneObject(world, "pellet").Destroy();
        }
        world.Step(1f / 60f);
    }

    [Benchmark]
    public void Draw() => world.Render(drawList);
}

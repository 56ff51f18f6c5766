/*
 * Checks that a busy canvas reaches a state where stepping and drawing allocate nothing on the
 * current thread. A grid of 100 sliced buttons with marked-up labels is driven by scripted pointer
 * and key input, first to warm up and then while measuring. The final checks make sure that the
 * buttons really were clicked and drawn.
 */
using System.Numerics;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiAllocationTests
{
    [Fact]
    public void AHundredButtonCanvasStepsAndDrawsWithoutAllocating()
    {
        using var scene = new UiTestScene(1280, 720);
        var sprite = UiTestScene.MakeSprite(48, 48, new Vector4(12, 12, 12, 12));
        var grid = scene.Box("levels", 0, 0, 1920, 1080).AddComponent<UiGridLayout>(g =>
        {
            g.CellSize = new Vector2(150, 90);
            g.Spacing = new Vector2(10, 10);
            g.Constraint = UiGridConstraint.FixedColumnCount;
            g.ConstraintCount = 10;
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        var clicks = 0;
        for (var i = 0; i < 100; i++)
        {
            var button = scene.Button($"level {i}", 0, 0, 10, 10, parent: grid.GetComponent<UiRect>());
            var image = button.GetComponent<UiImage>()!;
            image.Sprite = sprite;
            image.Kind = UiImageKind.Sliced;
            var label = scene.Rect("label", button.Rect);
            label.Fill();
            label.AddComponent<UiText>(t => t.Text = $"<color=yellow>{i + 1}</color>");
            button.Clicked += () => clicks++;
        }
        scene.Host.Step();

        // Hover across a row, press and release on a button, walk the keyboard selection.
        void Frame(int frame)
        {
            // Moves 160 units a frame, one 150 cell plus 10 spacing, and starts over after eight
            // frames.
            var row = scene.Canvas.CanvasToScreen(new Vector2(200 + (frame % 8 * 160), 560));
            scene.Host.PointAt(row);
            scene.World.Input.SetButton(PointerButton.Left, frame % 4 == 1);
            scene.World.Input.SetKey(Key.Right, frame % 6 == 3);
            scene.World.Input.SetKey(Key.Enter, frame % 6 == 5);
            scene.Host.Step();
            scene.Host.Render();
        }

        // The input patterns repeat every 8, 4 and 6 frames, so 24 frames cover all combinations.
        // This warm-up runs two full rounds, letting one-time allocations happen before the count
        // starts.
        for (var frame = 0; frame < 48; frame++)
        {
            Frame(frame);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 48; frame++)
        {
            Frame(frame);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(clicks > 0);
        // At least one command for each of the 100 images and 100 labels.
        Assert.True(scene.Host.Render().Count >= 200);
    }
}

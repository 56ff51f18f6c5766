/*
 * Checks how sprites and texts placed in the world become draw commands: their order, culling,
 * place, turn, tint and source rectangle. Each test sets up renderers in front of one main camera
 * in a headless host, renders, and reads the command list instead of a picture. Make hides an id
 * in the red tint and DrawnIds reads it back, so a drawing order can be compared as a list of
 * numbers. Tests call Step before rendering where a frame has to pass first, for instance to let
 * destroyed objects go. The last two tests measure that frames allocate nothing once warmed up.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.Rendering;

public sealed class WorldDrawingTests : IDisposable
{
    // 1920 × 1080 with half a height of 5 units: 108 pixels a unit, the origin at the window's centre.
    private const float PixelsPerUnit = 108f;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// camera object is made.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Camera camera;
    /// <summary>
    /// 20 by 10 pixels at 100 pixels a unit make 0.2 by 0.1 world units. The pixels can stay blank
    /// because the tests look at commands, not at the picture.
    /// </summary>
    private readonly Sprite square = new(new Texture("square", 20, 10, new byte[20 * 10 * 4]), 100f);

    public WorldDrawingTests()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera = cameraObject.AddComponent<Camera>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>A sprite whose tint's red channel carries its name, to recognise its command.</summary>
    private SpriteRenderer Make(int id, int layer = 0, int order = 0, float z = 0f, float x = 0f, float y = 0f)
    {
        var item = new SceneObject($"item {id}");
        item.Transform.Position = new Vector3(x, y, z);
        return item.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = square;
            r.SortingLayer = layer;
            r.SortingOrder = order;
            r.Color = new Color(id / 1000f, 1f, 1f);
        });
    }

    private int[] DrawnIds()
    {
        var commands = host.Render().Commands;
        var ids = new int[commands.Length];
        for (var i = 0; i < commands.Length; i++)
        {
            // Rounds because id / 1000 is seldom exact in a float: a product just under 3 would be
            // cut to 2 by the cast alone.
            ids[i] = (int)MathF.Round(commands[i].Color.R * 1000f);
        }
        return ids;
    }

    [Fact]
    public void DrawsByLayerThenOrderThenFartherFirstThenCreationAndFollowsChanges()
    {
        var a = Make(1, layer: 1);
        var b = Make(2, order: 5);
        Make(3, order: 5, z: 3f);
        Make(4, order: -2);
        Make(5, order: 5, z: 3f);
        Make(6, layer: -1, order: 9);

        // Layer -1 puts 6 first and layer 1 puts 1 last. Within layer 0, order -2 puts 4 ahead;
        // among those of order 5, 3 and 5 at depth 3 come before 2 at depth 0, and 3 was made
        // before 5.
        Assert.Equal([6, 4, 3, 5, 2, 1], DrawnIds());

        b.Transform.Position = new Vector3(0f, 0f, 10f);
        a.SortingLayer = -5;
        // Layer -5 now beats 6's layer -1, and 2 at depth 10 is farther than 3 and 5 at depth 3.
        Assert.Equal([1, 6, 4, 2, 3, 5], DrawnIds());
    }

    [Fact]
    public void KeepsTheFullOrderThroughMassArrivalsMovesAndDepartures()
    {
        // The fixed seed repeats the same arrivals and moves on each run, so a failure can be
        // reproduced.
        var random = new Random(11);
        var made = new List<(SpriteRenderer Renderer, int Id)>();
        var nextId = 1;
        void MakeSome(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var id = nextId++;
                // Three layers, four orders and five depths give 60 combinations, so 400 renderers
                // must share some and the creation order has to settle ties.
                made.Add((Make(id, random.Next(-1, 2), random.Next(0, 4), random.Next(0, 5) * 0.5f - 1f), id));
            }
        }
        void AssertOrder()
        {
            // Works the order out afresh from the renderers' present values. Ids rise as renderers
            // are made, so the last key stands for creation order.
            var expected = made
                .OrderBy(m => m.Renderer.SortingLayer)
                .ThenBy(m => m.Renderer.SortingOrder)
                .ThenByDescending(m => m.Renderer.Transform.Position.Z)
                .ThenBy(m => m.Id)
                .Select(m => m.Id);
            Assert.Equal(expected, DrawnIds());
        }

        MakeSome(400);
        AssertOrder();

        // A few small moves: the sorted list from the frame before is mended in place.
        for (var i = 0; i < 10; i++)
        {
            var moved = made[random.Next(made.Count)].Renderer.Transform;
            moved.Position += new Vector3(0f, 0f, 0.5f);
        }
        // The moves change depth only, so a renderer shifts just among those of its own layer and
        // order.
        AssertOrder();

        // Runs backwards so that RemoveAt does not shift the entries still to be visited. From 400
        // it takes indexes 399, 396 and so on down to 0, which is 134 renderers, and leaves 266.
        for (var i = made.Count - 1; i >= 0; i -= 3)
        {
            made[i].Renderer.Object.Destroy();
            made.RemoveAt(i);
        }
        // Destroyed objects live to the end of their frame, so without this step they would still
        // be drawn. The 30 new ones then join the same draw that first lacks the 134.
        host.Step();
        MakeSome(30);
        AssertOrder();
    }

    [Fact]
    public void ACrowdThatLosesSomeBeforeItsFirstDrawDrawsTheRest()
    {
        // More renderers than the staging holds yet, and a departure before they are first drawn.
        var first = Make(1);
        for (var id = 2; id <= 300; id++)
        {
            Make(id);
        }
        first.Object.Destroy();
        host.Step();

        // Range takes a start and a count: 299 ids from 2 on are 2 to 300. They tie on layer,
        // order and depth, so creation order is what remains.
        Assert.Equal(Enumerable.Range(2, 299), DrawnIds());
    }

    [Fact]
    public void WorldTextsTakeTheirPlaceAmongTheSprites()
    {
        Make(1, order: 2);
        var label = new SceneObject("label").AddComponent<TextMesh>(t =>
        {
            t.Text = "12";
            t.SortingOrder = 1;
        });
        Make(2, order: 0);

        var commands = host.Render().Commands.ToArray();
        // Orders 0, 1 and 2 put the text between the two sprites, although it was created between
        // them in the opposite order.
        Assert.Equal([DrawKind.Sprite, DrawKind.Text, DrawKind.Sprite], commands.Select(c => c.Kind));
        Assert.Equal("12", commands[1].Text!.Plain);

        // An empty text gives no command, so the list holds just the sprites and their ids can be
        // read from the tints.
        label.Text = "";
        Assert.Equal([2, 1], DrawnIds());
    }

    [Fact]
    public void DisabledRenderersDrawNothingAndComeBackAfterTheirEquals()
    {
        var first = Make(1);
        Make(2);

        first.Enabled = false;
        // The frame has to be drawn without the renderer for it to lose its place; the switch
        // within one frame below shows the contrast.
        host.Step();
        Assert.Equal([2], DrawnIds());

        first.Enabled = true;
        // Coming back counts as a new arrival, so 1 now stands behind 2, with which it ties on
        // layer, order and depth.
        Assert.Equal([2, 1], DrawnIds());

        // Off and on again within one frame: it keeps its place.
        first.Object.SetActive(false);
        first.Object.SetActive(true);
        Assert.Equal([2, 1], DrawnIds());
    }

    [Fact]
    public void LookingDownTheLowerObjectIsFarther()
    {
        camera.Plane = ViewPlane.XZ;
        Make(1, y: 1f);
        Make(2, y: -2f);
        Make(3, y: 0f);

        // In this plane the height Y is the depth: -2 is farthest, then 0, then 1.
        Assert.Equal([2, 3, 1], DrawnIds());
    }

    [Theory]
    [InlineData(0f, 2f, 0f, 960f + (2f * PixelsPerUnit), 540f - (0f * PixelsPerUnit))]
    [InlineData(0f, 0f, 1f, 960f, 540f - PixelsPerUnit)]
    [InlineData(-90f, 0f, 2f, 960f + (2f * PixelsPerUnit), 540f)]
    [InlineData(-90f, 1f, 0f, 960f, 540f + PixelsPerUnit)]
    [InlineData(-90f, -1.5f, -3f, 960f - (3f * PixelsPerUnit), 540f - (1.5f * PixelsPerUnit))]
    [InlineData(180f, 1f, 1f, 960f - PixelsPerUnit, 540f + PixelsPerUnit)]
    public void LookingDownTheCamerasTurnAboutYTurnsTheViewBothWays(float yaw, float x, float z, float screenX, float screenYDown)
    {
        camera.Plane = ViewPlane.XZ;
        // Ten units up the camera still shows the ground at the same scale; the height only
        // matters for the depth on the way back.
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        camera.Transform.Rotation = Angles.AboutY(yaw);
        Make(1, x: x, z: z);

        // With a yaw of -90 the world's Z runs to the right: Z = 2 lands at 960 + 216 = 1176. X
        // then runs down the window: X = 1 lands at 540 + 108 = 648.
        var command = host.Render().Commands[0];
        Assert.Equal(screenX, command.Position.X, 2);
        Assert.Equal(screenYDown, command.Position.Y, 2);
        // Screen points count from the bottom; the way back lands on the same ground point.
        var back = camera.ScreenToWorldPoint(new Vector3(screenX, 1080f - screenYDown, 4f));
        Assert.Equal(x, back.X, 3);
        // Depth 4 is measured downwards from the camera at height 10, which leaves 6.
        Assert.Equal(6f, back.Y, 3);
        Assert.Equal(z, back.Z, 3);
        var there = camera.WorldToScreenPoint(new Vector3(x, 0f, z));
        Assert.Equal(screenX, there.X, 2);
        Assert.Equal(1080f - screenYDown, there.Y, 2);
    }

    [Theory]
    [InlineData(0f, 90f, false, 90f)]
    [InlineData(-90f, 0f, false, 90f)]
    [InlineData(-90f, -90f, false, 0f)]
    [InlineData(-90f, 45f, true, 0f)]
    public void LookingDownASpriteShowsItsTurnLessTheCamerasUnlessKeptUpright(float cameraYaw, float objectYaw, bool upright, float clockwiseDegrees)
    {
        camera.Plane = ViewPlane.XZ;
        camera.Transform.Rotation = Angles.AboutY(cameraYaw);
        var sprite = Make(1);
        sprite.Transform.Rotation = Angles.AboutY(objectYaw);
        sprite.Upright = upright;

        // The turn shown is the object's yaw less the camera's: 0 - (-90) gives 90, and -90 -
        // (-90) gives 0. An upright sprite ignores both and stays at 0.
        var turn = host.Render().Commands[0].Rotation * Angles.RadiansToDegrees;
        // The remainder folds whole turns away, so -270 passes for 90: the difference of -360
        // becomes 0.
        Assert.Equal(0f, MathF.IEEERemainder(turn - clockwiseDegrees, 360f), 2);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(9.0f, true)]
    [InlineData(9.5f, false)]
    [InlineData(-9.5f, false)]
    public void SpritesWhollyOffScreenAreCulled(float x, bool drawn)
    {
        // The window reaches 8.9 units each side; the sprite's circle 0.2 units past its centre.
        Make(1, x: x);
        // Half of 1920 at 108 pixels a unit is about 8.89. At 9.0 the circle still reaches back
        // over that edge; at 9.5 it no longer does, on either side.
        Assert.Equal(drawn ? [1] : [], DrawnIds());
    }

    [Theory]
    [InlineData(-10.5f, true)]
    [InlineData(-11.5f, false)]
    public void ASpriteWhosePivotLiesFarOutsideItsPictureIsCulledByThePicture(float x, bool drawn)
    {
        // Trimmed frames keep their pivot where the drawing box had it: here 2 units left of the picture,
        // so at -10.5 the picture spans -8.5 to -8.3, inside the window's 8.9 units; at -11.5 it lies outside.
        var renderer = Make(1, x: x);
        // The pivot counts in picture widths: -10 times 20 pixels is 200 pixels, or 2 units, left
        // of the picture. Culling around the pivot alone would drop the sprite at -10.5, though
        // its picture is in view.
        renderer.Sprite = new Sprite("trimmed", square.Texture, square.Rect, new Vector2(-10f, 0.5f), 100f);

        Assert.Equal(drawn ? [1] : [], DrawnIds());
    }

    [Theory]
    [InlineData(false, 1f, false)]
    [InlineData(true, 1f, true)]
    [InlineData(false, -1f, true)]
    [InlineData(true, -1f, false)]
    public void NegativeScaleFlipsOnTopOfTheFlipFlags(bool flip, float scaleSign, bool flipped)
    {
        var renderer = Make(1);
        renderer.FlipX = flip;
        renderer.FlipY = flip;
        // Both axes take the same sign, so one row covers both flips; the sizes 2 and 3 differ so
        // that swapped axes would show.
        renderer.Transform.LocalScale = new Vector3(2f * scaleSign, 3f * scaleSign, 1f);

        var command = Assert.Single(host.Render().Commands.ToArray());
        // A flip flag and a negative scale cancel each other, so the command is flipped when
        // exactly one of them holds.
        Assert.Equal(flipped, command.FlipX);
        Assert.Equal(flipped, command.FlipY);
        // The sign lives on in the flips alone and the scale stays positive: 2 × 1.08 = 2.16 and 3
        // × 1.08 = 3.24 window pixels per picture pixel.
        Assert.Equal(new Vector2(2f, 3f) * (PixelsPerUnit / 100f), command.Scale);
    }

    [Fact]
    public void SpritesLandAtTheirPivotInWindowPixels()
    {
        var renderer = Make(1, x: 1f, y: 2f);
        renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        var command = Assert.Single(host.Render().Commands.ToArray());
        Assert.Same(square.Texture, command.Texture);
        // One unit right and two up: 960 + 108 = 1068 and 540 - 216 = 324, since window pixels
        // count downwards.
        Assert.Equal(new Vector2(960f + PixelsPerUnit, 540f - (2f * PixelsPerUnit)), command.Position);
        // The origin is in picture pixels before scaling: the middle of 20 by 10.
        Assert.Equal(new Vector2(10f, 5f), command.Origin);
        // A counter-clockwise quarter turn in the world is clockwise -π/2 on screen.
        Assert.Equal(-MathF.PI / 2f, command.Rotation, 4);
    }

    [Theory]
    [InlineData(0.5f, 10)]
    [InlineData(1.5f, 20)]
    [InlineData(0.01f, 0)]
    [InlineData(-1f, 0)]
    public void ProgressShowsThatShareFromTheLeft(float progress, int shownWidth)
    {
        var renderer = Make(1);
        renderer.Material.SetFloat(Material.ProgressName, progress);

        var commands = host.Render().Commands.ToArray();
        // A share too small for a pixel gives no command at all: 0.01 of 20 pixels is 0.2, and -1
        // counts as nothing.
        if (shownWidth == 0)
        {
            Assert.Empty(commands);
            return;
        }
        // The cut keeps the left edge at 0: 0.5 shows 10 of 20 pixels, and 1.5 is held to the full
        // 20.
        Assert.Equal(new PixelRect(0, 0, shownWidth, 10), Assert.Single(commands).Source);
    }

    [Fact]
    public void MainColourTintsAndClearTintsDrawNothing()
    {
        var tinted = Make(1);
        tinted.Color = new Color(0.5f, 1f, 1f, 0.8f);
        tinted.Material.SetColor(Material.MainColorName, new Color(0.5f, 0.5f, 1f, 0.5f));
        var shared = new Material("invisible");
        // A clear main colour makes the product with the tint invisible, so the second sprite must
        // leave no command and Assert.Single below holds.
        shared.SetColor(Material.MainColorName, Color.Clear);
        Make(2).SharedMaterial = shared;

        var command = Assert.Single(host.Render().Commands.ToArray());
        // The renderer's colour and the material's are multiplied channel by channel: 0.5 × 0.5 =
        // 0.25 for red and 0.8 × 0.5 = 0.4 for alpha.
        Assert.Equal(new Color(0.25f, 0.5f, 1f, 0.4f), command.Color);
    }

    [Fact]
    public void TheScreenUiDrawsAfterTheWorld()
    {
        var canvas = new SceneObject("canvas").AddComponent<UiCanvas>();
        var panel = new SceneObject("panel");
        panel.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        panel.AddComponent<UiRect>().Fill();
        panel.AddComponent<UiImage>();
        // Made last and with a high layer and order, so nothing but the world pass coming first
        // can put it below the panel.
        Make(1, layer: 100, order: 100);
        host.Step();

        var commands = host.Render().Commands.ToArray();
        Assert.Equal(2, commands.Length);
        Assert.Same(square.Texture, commands[0].Texture);
        // The image was given no picture and shows the plain white texture, which tells its
        // command from the sprite's.
        Assert.Same(UiRenderPass.WhiteTexture, commands[1].Texture);
    }

    [Fact]
    public void ManyMovingSpritesDrawWithoutAllocating()
    {
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 500; i++)
        {
            // The grid spans -7 to 7.7 across and -4 to 3.2 up, inside the window's 8.9 and 5
            // units, so the sprites are not culled and do get drawn.
            renderers.Add(Make(i, order: i % 4, x: (i % 50 * 0.3f) - 7f, y: (i / 50 * 0.8f) - 4f));
        }
        void Frame(int frame)
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                var place = renderers[i].Transform;
                // The shift runs through -0.01, 0 and 0.01 and adds up to nothing over three
                // frames, so the sprites do not drift away during the test.
                place.Position += new Vector3(0f, 0.01f * ((i + frame) % 3 - 1), 0f);
            }
            host.Step();
            host.Render();
        }
        // Warm-up: what is allocated once, such as lists growing to their size, has to happen
        // before the count starts.
        for (var frame = 0; frame < 60; frame++)
        {
            Frame(frame);
        }

        // The counter covers this thread alone, so tests running beside this one do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 60; frame < 90; frame++)
        {
            Frame(frame);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SpritesThatChangeTheirDrawingOrderEveryFrameDrawWithoutAllocating()
    {
        // Far more order changes than the insertion sort takes on, so every frame falls back to the full sort.
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 500; i++)
        {
            // Layer and order are the same for the whole crowd, which leaves the depth to decide
            // the drawing order.
            renderers.Add(Make(i, x: (i % 50 * 0.3f) - 7f, y: (i / 50 * 0.8f) - 4f));
        }
        var random = new Random(7);
        void Frame()
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                var place = renderers[i].Transform;
                // Only Z changes; X and Y stay, so the sprites remain in view while their depths
                // are shuffled anew each frame.
                place.Position = place.Position with { Z = random.NextSingle() * 8f };
            }
            host.Step();
            host.Render();
        }
        for (var frame = 0; frame < 30; frame++)
        {
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

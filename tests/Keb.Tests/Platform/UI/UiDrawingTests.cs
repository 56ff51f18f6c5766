/*
 * Checks the draw commands that UI components produce, without looking at pixels. Each test builds
 * a UiTestScene, places images, texts or buttons in canvas units, and compares what scene.Draw
 * returns with positions worked out by hand. Canvas y grows upward while window y grows downward,
 * so expected positions are flipped. The canvas is laid out for 1920 × 1080, and a 960 × 540
 * window halves positions and sizes. Command order matters too, because several tests pick
 * commands by index.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Platform.UI;

public sealed class UiDrawingTests
{
    // Images here sit at canvas (100, 100), 200 × 100: at 1920 × 1080 that is left 100, top 880 in window pixels.
    private const float Left = 100f;
    /// <summary>
    /// The upper edge of the image is at canvas 100 + 100 = 200, and 1080 - 200 = 880.
    /// </summary>
    private const float Top = 880f;

    /// <summary>
    /// Source rectangles count from the top of the sprite, so a vertical fill from Start, the
    /// bottom, takes rows 10 to 20 at one half. Its position moves down by 10 texels × 5 px = 50. A
    /// horizontal fill from End likewise starts at texel 20, which is 100 px to the right.
    /// </summary>
    [Theory]
    [InlineData(UiFillDirection.Horizontal, UiFillOrigin.Start, 0.5f, 0, 0, 20, 20, 0f, 0f)]
    [InlineData(UiFillDirection.Horizontal, UiFillOrigin.End, 0.5f, 20, 0, 20, 20, 100f, 0f)]
    [InlineData(UiFillDirection.Vertical, UiFillOrigin.Start, 0.5f, 0, 10, 40, 10, 0f, 50f)]
    [InlineData(UiFillDirection.Vertical, UiFillOrigin.End, 0.5f, 0, 0, 40, 10, 0f, 0f)]
    [InlineData(UiFillDirection.Horizontal, UiFillOrigin.End, 1f, 0, 0, 40, 20, 0f, 0f)]
    [InlineData(UiFillDirection.Vertical, UiFillOrigin.Start, 1f, 0, 0, 40, 20, 0f, 0f)]
    public void FilledImagesDrawTheShownShareOfTheSprite(UiFillDirection direction, UiFillOrigin origin, float amount, int x, int y, int width, int height, float dx, float dy)
    {
        using var scene = new UiTestScene();
        var image = scene.Image("bar", 100, 100, 200, 100);
        image.Sprite = UiTestScene.MakeSprite(40, 20);
        image.Kind = UiImageKind.Filled;
        image.FillDirection = direction;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var command = Assert.Single(scene.Draw());
        Assert.Equal(new PixelRect(x, y, width, height), command.Source);
        Assert.Equal(new Vector2(Left + dx, Top + dy), command.Position);
        // The texel size stays that of the whole image: 5 px a texel both ways.
        Assert.Equal(new Vector2(5f, 5f), command.Scale);

        image.FillAmount = 0f;
        // An empty fill gives no command at all, not one of zero size.
        Assert.Empty(scene.Draw());
    }

    /// <summary>
    /// Without a sprite the source is a single white texel, which cannot be cut, so the fill
    /// shortens the scale instead. A quarter of 200 is 50, and filling from End puts it at 200 - 50
    /// = 150.
    /// </summary>
    [Fact]
    public void PlainImagesStretchTheWhiteTexelAndFillExactly()
    {
        using var scene = new UiTestScene();
        var image = scene.Image("veil", 100, 100, 200, 100);
        image.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        image.Kind = UiImageKind.Filled;
        image.FillOrigin = UiFillOrigin.End;
        image.FillAmount = 0.25f;
        var command = Assert.Single(scene.Draw());
        Assert.Same(UiRenderPass.WhiteTexture, command.Texture);
        Assert.Equal(new PixelRect(0, 0, 1, 1), command.Source);
        Assert.Equal(new Vector2(Left + 150, Top), command.Position);
        Assert.Equal(new Vector2(50, 100), command.Scale);
        Assert.Equal(image.Color, command.Color);
    }

    [Fact]
    public void PreservedAspectFitsTheSpriteAtThePivot()
    {
        using var scene = new UiTestScene();
        var image = scene.Image("icon", 100, 100, 200, 200);
        image.Sprite = UiTestScene.MakeSprite(40, 20);
        image.PreserveAspect = true;
        // Pivot at the bottom left: the 200 × 100 picture sits at the bottom of the 200 × 200 box.
        var command = Assert.Single(scene.Draw());
        // The box reaches from window y 780 to 980. At 5 px a texel the picture is 100 high, which
        // leaves 100 spare, and a bottom pivot puts all of it above the picture.
        Assert.Equal(new Vector2(Left, 1080 - 300 + 100), command.Position);
        Assert.Equal(new Vector2(5, 5), command.Scale);
        // Covers the same box, 100 to 300 both ways, but with the pivot in the middle. The spare
        // height is now split, so the offset falls from 100 to 50.
        image.Rect.Place(UiAnchors.BottomLeft, UiAnchors.Center, new Vector2(200, 200), new Vector2(200, 200));
        Assert.Equal(new Vector2(Left, 1080 - 300 + 50), Assert.Single(scene.Draw()).Position);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void SlicedImagesKeepTheirCornersUnstretched(int windowWidth, int windowHeight)
    {
        using var scene = new UiTestScene(windowWidth, windowHeight);
        // Either 1 or 0.5. Corners are drawn at this scale whatever the size of the box.
        var scale = windowWidth / 1920f;
        var image = scene.Image("panel", 100, 100, 200, 100);
        // Borders left 10, bottom 5, right 8, top 6 on a 30 × 30 sprite.
        image.Sprite = UiTestScene.MakeSprite(30, 30, new Vector4(10, 5, 8, 6));
        image.Kind = UiImageKind.Sliced;
        var commands = scene.Draw();
        // Three rows of three, listed from the top left: 0 is the top left corner, 4 the middle
        // and 8 the bottom right corner.
        Assert.Equal(9, commands.Count);

        var topLeft = commands[0];
        Assert.Equal(new PixelRect(0, 0, 10, 6), topLeft.Source);
        Assert.Equal(new Vector2(Left, Top) * scale, topLeft.Position);
        Assert.Equal(new Vector2(scale, scale), topLeft.Scale);
        var bottomRight = commands[8];
        // The right border starts at 30 - 8 = 22 and the bottom one at 30 - 5 = 25.
        Assert.Equal(new PixelRect(22, 25, 8, 5), bottomRight.Source);
        Assert.Equal(new Vector2(scale, scale), bottomRight.Scale);
        // The far corner sits at 200 - 8 = 192 and 100 - 5 = 95 from the top left of the box.
        Assert.Equal(new Vector2(Left + 192, Top + 95) * scale, bottomRight.Position);
        var middle = commands[4];
        Assert.Equal(new PixelRect(10, 6, 12, 19), middle.Source);
        // The middle has 30 - 10 - 8 = 12 by 30 - 6 - 5 = 19 texels to cover what the borders
        // leave: 200 - 18 = 182 by 100 - 11 = 89 units.
        Assert.Equal(new Vector2(182f / 12f, 89f / 19f) * scale, middle.Scale);

        // The nine pieces tile the box exactly.
        var area = 0f;
        foreach (var piece in commands)
        {
            area += piece.Source.Width * piece.Scale.X * piece.Source.Height * piece.Scale.Y;
        }
        // The total is 20000 square pixels in the large window and 5000 in the small one.
        Assert.Equal(200 * 100 * scale * scale, area, 0.5f);
    }

    [Fact]
    public void SlicedBordersWiderThanTheBoxShrinkTogether()
    {
        using var scene = new UiTestScene();
        var image = scene.Image("thin", 100, 100, 9, 100);
        image.Sprite = UiTestScene.MakeSprite(30, 30, new Vector4(10, 5, 8, 6));
        image.Kind = UiImageKind.Sliced;
        var commands = scene.Draw();
        // The empty middle column draws nothing; the corners share the 9 px in the ratio 10 : 8.
        Assert.Equal(6, commands.Count);
        // The borders want 10 + 8 = 18 in a width of 9, so both are halved, to 5 and 4. With no
        // middle column, index 1 is the top right corner.
        Assert.Equal(5f, commands[0].Source.Width * commands[0].Scale.X, 1e-3f);
        Assert.Equal(4f, commands[1].Source.Width * commands[1].Scale.X, 1e-3f);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void TextsCarryTheirMarkupColoursAndScaledSizes(int windowWidth, int windowHeight)
    {
        using var scene = new UiTestScene(windowWidth, windowHeight);
        var scale = windowWidth / 1920f;
        var text = scene.Box("title", 100, 100, 400, 80).AddComponent<UiText>(t =>
        {
            t.Text = "Sun <color=yellow>50</color>";
            t.FontSize = 48;
            t.Font = FontStyle.Bold;
            t.Alignment = TextAnchor.MiddleLeft;
            t.OutlineWidth = 4;
            t.Color = Color.White;
        });
        text.Rect.AddComponent<UiCanvasGroup>(g => g.Alpha = 0.5f);
        var command = Assert.Single(scene.Draw());
        Assert.Equal(DrawKind.Text, command.Kind);
        Assert.Equal("Sun 50", command.Text!.Plain);
        // One entry for each visible character. Null marks the four of "Sun " that have no colour
        // of their own.
        Assert.Equal([null, null, null, null, Color.Yellow, Color.Yellow], command.Text.Colors!);
        // The box is given as left, top, width and height, with the top at 1080 - 180 = 900.
        Assert.Equal(new Vector4(100, 900, 400, 80) * scale, command.Box);
        Assert.Equal(48 * scale, command.FontSize);
        Assert.Equal(4 * scale, command.OutlineWidth);
        Assert.Equal(FontStyle.Bold, command.Font);
        Assert.Equal(TextAnchor.MiddleLeft, command.Anchor);
        // The alpha of the canvas group multiplies that of the text: 1 × 0.5.
        Assert.Equal(Color.White with { A = 0.5f }, command.Color);

        var parsed = command.Text;
        // Unchanged text must reuse the parsed object from the previous draw. The assignment after
        // this shows that new text is parsed again, so the reuse cannot serve stale colours.
        Assert.Same(parsed, Assert.Single(scene.Draw()).Text);
        text.Text = "Sun <color=red>75</color>";
        Assert.Equal(Color.Red, Assert.Single(scene.Draw()).Text!.Colors![4]);
    }

    [Fact]
    public void APressedButtonDrawsDarkerAndTwoUnitsLowerWithItsLabel()
    {
        using var scene = new UiTestScene(960, 540);
        var button = scene.Button("play", 100, 100, 200, 100);
        var label = scene.Rect("label", button.Rect);
        label.Fill();
        label.AddComponent<UiText>(t => t.Text = "Play");
        // Compared again after later draws, so the returned list must not be overwritten by them.
        var resting = scene.Draw();

        scene.Host.PointAt(scene.Canvas.CanvasToScreen(new Vector2(150, 150)));
        scene.Host.Press();
        // The step lets the button take in the pointer input before the next draw.
        scene.Host.Step();
        var pressed = scene.Draw();
        // Two canvas units are one window pixel at half the reference size; y points down on screen.
        Assert.Equal(resting[0].Position + new Vector2(0, 1), pressed[0].Position);
        // Only the y of the label's box changes; its size stays the same.
        Assert.Equal(resting[1].Box + new Vector4(0, 1, 0, 0), pressed[1].Box);
        Assert.Equal(button.PressedTint, pressed[0].Color);
        Assert.Equal(Color.White, resting[0].Color);

        scene.Host.Release();
        scene.Host.Step();
        Assert.Equal(resting[0].Position, scene.Draw()[0].Position);
    }

    [Fact]
    public void CanvasesDrawOverTheWorldByOrderAndDepthFirst()
    {
        using var scene = new UiTestScene();
        var cameraObject = new SceneObject("camera") { Tag = Camera.MainTag };
        cameraObject.AddComponent<Camera>();
        new SceneObject("lawn").AddComponent<SpriteRenderer>(r => r.Sprite = UiTestScene.MakeSprite(4, 4));

        // Created before the other images but with sorting order 10, so its panel still has to
        // come last.
        var top = scene.MakeCanvas("popup", 10);
        scene.Image("popup panel", 0, 0, 10, 10, top.Rect).Color = Color.Red;
        var panel = scene.Image("panel", 0, 0, 10, 10);
        panel.Color = Color.Green;
        scene.Image("panel child", 0, 0, 10, 10, panel.Rect).Color = Color.Yellow;
        scene.Image("panel sibling", 0, 0, 10, 10).Color = Color.Black;

        var commands = scene.Draw();
        Assert.Equal(5, commands.Count);
        Assert.NotSame(UiRenderPass.WhiteTexture, commands[0].Texture);
        // Yellow, a child of the green panel, comes before black, the panel's next sibling: a
        // whole branch is drawn before the one after it.
        Assert.Equal([Color.Green, Color.Yellow, Color.Black, Color.Red], commands.Skip(1).Select(c => c.Color));

        top.SortingOrder = -1;
        // A negative order moves the popup below the other canvas but not below the world, whose
        // sprite keeps index 0.
        Assert.Equal(Color.Red, scene.Draw()[1].Color);
    }
}

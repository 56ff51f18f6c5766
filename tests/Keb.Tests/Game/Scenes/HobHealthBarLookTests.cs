using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Hosting;
using Keb.Tests.Game.Content.Art;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// The health bar shown while "H" is held: the green part is drawn over the red box after the box's
/// numbers, so it must leave them readable and lie on the red track.
/// </summary>
public sealed class HobHealthBarLookTests
{
    [Fact]
    public void TheGreenLeavesTheNumbersClearAndLiesOnTheRedTrack()
    {
        using var host = new HeadlessHost();
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = HobScenes.Level(1), Language = "en" }));
        host.Step(3);
        var skin = HobGuiSkin.Make(HobPictures.Painted!);
        var red = skin.GetStyle(HealthBar.RedStyle)!;
        var plate = red.Normal.Background!;
        var fill = skin.GetStyle(HealthBar.GreenStyle)!.Normal.Background!;
        var bar = HobUnits.HealthBarPlace;

        // Drawn row for row, so a row of the pictures is a row of the bar on screen.
        Assert.Equal((int)bar.Height, plate.Height);
        Assert.Equal((int)bar.Height, fill.Height);

        var numbersTop = (int)red.Padding.Top;
        var numbersBottom = (int)(bar.Height - red.Padding.Bottom);
        Assert.True(red.FontSize <= numbersBottom - numbersTop, $"{red.FontSize} px numbers in a {numbersBottom - numbersTop} px band");
        var middle = fill.Width / 2;
        var greenRows = 0;
        for (var y = 0; y < fill.Height; y++)
        {
            for (var x = 0; x < fill.Width; x++)
            {
                if (y >= numbersTop && y < numbersBottom)
                {
                    Assert.True(PixelStats.Alpha(fill, x, y) == 0, $"the green covers the numbers at ({x}, {y})");
                }
            }
            if (PixelStats.Alpha(fill, middle, y) == 255)
            {
                greenRows++;
                var at = ((y * plate.Width) + middle) * 4;
                var (r, g) = (plate.Pixels[at], plate.Pixels[at + 1]);
                Assert.True(r > 2 * g, $"under the green at row {y} the plate is not red ({r}, {g})");
            }
        }
        Assert.True(greenRows >= 4, $"the green is {greenRows} rows high");
    }
}

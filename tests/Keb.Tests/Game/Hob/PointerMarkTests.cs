/*
 * Checks the size and place of the icon drawn for a picked unit by reading its draw command from a
 * rendered frame. The sizes cover wide, tall and square icons.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Hob;

/// <summary>The unit in hand follows the pointer as its icon, in the icon's own shape, centred on the pointer.</summary>
public sealed class PointerMarkTests
{
    [Theory]
    [InlineData(160, 120)]
    [InlineData(150, 80)]
    [InlineData(100, 170)]
    [InlineData(64, 64)]
    public void TheUnitInHandIsDrawnInItsIconsShapeCentredOnThePointer(int width, int height)
    {
        using var field = new BuildField();
        var texture = new Texture("icon", width, height, new byte[width * height * 4]);
        var icon = new Sprite("icon", texture, new PixelRect(0, 0, width, height), new Vector2(0.5f, 0.5f), 100f);
        var unit = field.Unit("Nut");
        unit.GetComponent<Building>()!.icon = icon;
        field.Controller.buildList = [unit];
        field.Controller.ResetCoolDowns();

        field.Controller.PickBuilding(0);
        field.PointAt(2, 4);
        // Single fails unless exactly one sprite command uses this texture, so a missing or
        // doubled mark is caught here.
        var mark = field.Field.Host.Render().Commands.ToArray().Single(c => c.Kind == DrawKind.Sprite && c.Texture == texture);

        // Scale multiplies the texture's pixels. For 150 × 80 the longer side must come out as
        // MarkSize, so both scales are MarkSize / 150.
        var drawn = new Vector2(width, height) * mark.Scale;
        Assert.Equal(mark.Scale.X, mark.Scale.Y, 4);
        Assert.Equal(BuildMenuGui.MarkSize, MathF.Max(drawn.X, drawn.Y), 3);
        var pointer = field.World.Input.MousePosition;
        var centre = mark.Position + (drawn * 0.5f);
        Assert.Equal(pointer.X, centre.X, 2);
        // The pointer's y counts from the bottom and the draw position from the top, hence the
        // subtraction.
        Assert.Equal(field.World.Screen.Height - pointer.Y, centre.Y, 2);
    }
}

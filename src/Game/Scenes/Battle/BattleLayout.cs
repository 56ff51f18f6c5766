using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;

namespace Keb.Game.Scenes.Battle;

/// <summary>The sizes of the round's screen pieces: world units for those on the lawn's layer, canvas units for the screen UI.</summary>
internal readonly record struct HudSizes(
    Vector2 Counter,
    Vector2 Shovel,
    Vector2 Progress,
    Vector2 Tray,
    Vector2 Dialog)
{
    /// <summary>The pause button's square, and how far its middle lies from the canvas's right and top edges.</summary>
    public const float PauseSize = 104f;
    public static readonly Vector2 PauseFromCorner = new(72f, 70f);

    public static HudSizes Painted => new(
        BattleArt.Counter.Plaque.WorldSize,
        BattleArt.ShovelSlot.WorldSize,
        BattleArt.ProgressBar.Frame.WorldSize,
        new(BattleArt.CardBar.Tray.Rect.Width, BattleArt.CardBar.Tray.Rect.Height),
        Keb.Game.Cards.CardPieces.DialogSize);
}

/// <summary>What a round without the card bar keeps beside the lawn: the conveyor left of the row chargers, or the won cards.</summary>
internal enum BesideChargers
{
    Nothing,
    Belt,
    WonCards,
}

/// <summary>A rectangle on the round's canvas: its left edge and its top edge's distance under the canvas's top, and its size.</summary>
internal readonly record struct CanvasBox(float Left, float Top, float Width, float Height)
{
    /// <summary>The scale at which a won card fits in the box, at most its own size.</summary>
    public float CardScale => Math.Clamp(MathF.Min(Width / HandleForSlotMachine.CardSize.X, Height / HandleForSlotMachine.CardSize.Y), 0f, 1f);
}

/// <summary>
/// Where the round's pieces go on a screen of a given shape. The screen UI is laid out on canvases 1080
/// units high, as wide as the shape makes them. The lawn camera keeps the size the follower gives it, and
/// grows only where the lawn would not fit across (windows narrower than about 5:4) or where the conveyor would
/// find too little room left of the row chargers (4:3 and narrower). The slot machine's won cards lie in the
/// larger of two rooms: the column under the counter left of the row chargers (wide windows) or the band under
/// the lawn between the chargers and the progress bar (4:3 and taller). Left of the lawn, a
/// column holds the sun counter at the top and the card bar under it, shrunk when the column is narrow or
/// short; right, the shovel sits in the strip above the lawn, well left of the pause button; the progress bar
/// sits in the strip under the lawn at the right. The selection dialog takes the room between the column
/// and the pause button, and the panels over the round shrink to the screen when they would not fit.
/// </summary>
internal readonly record struct BattleLayout
{
    /// <summary>Canvas units between a piece and the screen's edge, and between two pieces.</summary>
    public const float Margin = 12f;

    public const float CanvasHeight = 1080f;

    /// <summary>World units kept free between the pieces of the top and bottom strips and the lawn's cells.</summary>
    private const float LawnClearance = 0.02f;

    /// <summary>World units shown right of the lawn, so that its last column is whole on screen.</summary>
    private const float RoomRightOfLawn = 0.15f;

    /// <summary>World units from the screen's right edge to the shovel's middle, where it is clear of the pause button.</summary>
    private const float ShovelFromRight = 1.63f;

    /// <summary>World units from the row chargers' middle to past their pictures' left edge.</summary>
    private const float ChargerReach = 0.45f;

    /// <summary>World x left of which the row chargers' pictures leave the yard clear, and right of which they do.</summary>
    private const float ChargersLeft = Keb.Game.Projectiles.ProjectileTemplateSet.ChargerX - ChargerReach;
    private const float ChargersRight = Keb.Game.Projectiles.ProjectileTemplateSet.ChargerX + ChargerReach;

    /// <summary>The least the card bar shrinks to.</summary>
    private const float SmallestBar = 0.3f;

    /// <summary>The least the conveyor belt shrinks to; the camera shows more of the yard where it would shrink further.</summary>
    private const float SmallestBelt = 0.6f;

    /// <summary>The least a won slot-machine card shrinks to; the camera shows more of the yard where neither room would hold that.</summary>
    private const float SmallestWonCard = 0.8f;

    private readonly HudSizes sizes;

    private BattleLayout(HudSizes sizes, float aspect, BesideChargers beside)
    {
        this.sizes = sizes;
        Aspect = aspect;
        var fit = FollowWithCamera.For(aspect);
        // Across, the camera must show the counter's column left of the lawn and the whole lawn.
        var counterNeed = (BattleHud.CameraHome.X - StageMap.Left + sizes.Counter.X) / (aspect - (2f * Margin / (CanvasHeight / 2f)));
        var lawnNeed = (StageMap.Right + RoomRightOfLawn - BattleHud.CameraHome.X) / aspect;
        // A round with the conveyor needs it whole left of the row chargers.
        var beltNeed = beside == BesideChargers.Belt ? SizeForRoomBesideChargers(aspect, SmallestBelt * MiniGameArt.ConveyorWidth) : 0f;
        CameraSize = MathF.Max(MathF.Max(fit.Size, beltNeed), MathF.Max(counterNeed, lawnNeed));
        if (beside == BesideChargers.WonCards && LargerRoom(WonCardRooms(sizes, fit, aspect, CameraSize)).CardScale < SmallestWonCard)
        {
            var card = SmallestWonCard * HandleForSlotMachine.CardSize;
            CameraSize = MathF.Max(CameraSize, MathF.Min(SizeForRoomBesideChargers(aspect, card.X), SizeForBandUnderLawn(card.Y)));
        }
        TopY = fit.TopYAt(CameraSize);
        BottomY = fit.BottomYAt(CameraSize);
        CanvasWidth = CanvasHeight * aspect;
        UnitsPerWorld = CanvasHeight / (2f * CameraSize);
        HalfWidth = CameraSize * aspect;

        var gutter = (HalfWidth - (BattleHud.CameraHome.X - StageMap.Left)) * UnitsPerWorld;
        var counter = sizes.Counter * UnitsPerWorld;
        // The counter hangs TopRoom under its point, which the follower puts this far under the screen's top.
        var counterTop = (CameraSize - TopY - BattleArt.TopRoom) * UnitsPerWorld;
        var barTop = counterTop + counter.Y + Margin;
        BarScale = Math.Clamp(MathF.Min(MathF.Min(1f, (gutter - (2f * Margin)) / sizes.Tray.X), (CanvasHeight - barTop - Margin) / sizes.Tray.Y), SmallestBar, 1f);
        var columnWidth = MathF.Max(counter.X, sizes.Tray.X * BarScale);
        ColumnCentre = Margin + (columnWidth / 2f);
        ColumnRight = Margin + columnWidth;
        BarCentreFromTop = barTop + (sizes.Tray.Y * BarScale / 2f);
        WonCardRoom = LargerRoom(WonCardRooms(sizes, fit, aspect, CameraSize));
        var besideChargers = (HalfWidth - (BattleHud.CameraHome.X - ChargersLeft)) * UnitsPerWorld;
        BeltScale = Math.Clamp((besideChargers - (2f * Margin)) / MiniGameArt.ConveyorWidth, 0f, 1f);
        CounterX = -HalfWidth + (ColumnCentre / UnitsPerWorld);

        var pauseLeft = HudSizes.PauseFromCorner.X + (HudSizes.PauseSize / 2f);
        ShovelScale = MathF.Min(1f, (TopY - StageMap.Top - LawnClearance) / (sizes.Shovel.Y - BattleArt.TopRoom));
        ShovelX = HalfWidth - MathF.Max(ShovelFromRight, ((pauseLeft + Margin) / UnitsPerWorld) + (sizes.Shovel.X * ShovelScale / 2f));
        ProgressX = HalfWidth - (Margin / UnitsPerWorld) - (sizes.Progress.X / 2f);

        var dialogLeft = ColumnRight + Margin;
        var dialogRight = CanvasWidth - pauseLeft - Margin;
        DialogScale = MathF.Min(1f, MathF.Min((dialogRight - dialogLeft) / sizes.Dialog.X, (CanvasHeight - (2f * Margin)) / sizes.Dialog.Y));
        DialogCentre = new Vector2(((dialogLeft + dialogRight) / 2f) - (CanvasWidth / 2f), 0f);
    }

    public float Aspect { get; }

    /// <summary>The lawn camera's orthographic size.</summary>
    public float CameraSize { get; }

    /// <summary>Heights of the pieces along the top and the bottom, world units.</summary>
    public float TopY { get; }

    public float BottomY { get; }

    /// <summary>Half the width the camera shows, world units.</summary>
    public float HalfWidth { get; }

    public float CanvasWidth { get; }

    /// <summary>Canvas units a world unit spans on screen.</summary>
    public float UnitsPerWorld { get; }

    /// <summary>The sun counter's x from the camera's, world units.</summary>
    public float CounterX { get; }

    /// <summary>The middle and the right edge of the left column, canvas units from the canvas's left edge.</summary>
    public float ColumnCentre { get; }

    public float ColumnRight { get; }

    public float BarScale { get; }

    /// <summary>How far under the canvas's top the card bar's middle lies.</summary>
    public float BarCentreFromTop { get; }

    /// <summary>Where the slot machine's won cards lie, inside margins and clear of the lawn and the pieces around it.</summary>
    public CanvasBox WonCardRoom { get; }

    /// <summary>The conveyor belt's scale; it stands on the canvas's bottom edge, a margin in from the left, clear of the row chargers.</summary>
    public float BeltScale { get; }

    /// <summary>The shovel's box: its x from the camera's, world units, and its scale.</summary>
    public float ShovelX { get; }

    public float ShovelScale { get; }

    /// <summary>The progress bar's x from the camera's, world units.</summary>
    public float ProgressX { get; }

    /// <summary>The selection dialog's scale and its middle from the canvas's middle.</summary>
    public float DialogScale { get; }

    public Vector2 DialogCentre { get; }

    public static BattleLayout For(float aspect, HudSizes sizes, BesideChargers beside = BesideChargers.Nothing) => new(sizes, aspect, beside);

    /// <summary>
    /// The two rooms for won cards at this camera size: the column under the counter from the screen's left edge to
    /// the row chargers (never reaching the lawn), and the band under the lawn from the chargers to the progress bar.
    /// </summary>
    private static (CanvasBox Column, CanvasBox Band) WonCardRooms(HudSizes sizes, LawnCameraFit fit, float aspect, float cameraSize)
    {
        var unitsPerWorld = CanvasHeight / (2f * cameraSize);
        var halfWidth = cameraSize * aspect;
        var fromLeft = halfWidth - BattleHud.CameraHome.X;
        var columnTop = ((cameraSize - fit.TopYAt(cameraSize) - BattleArt.TopRoom + sizes.Counter.Y) * unitsPerWorld) + Margin;
        var columnRight = MathF.Min(fromLeft + StageMap.Left, fromLeft + ChargersLeft) * unitsPerWorld;
        var column = new CanvasBox(Margin, columnTop, MathF.Max(0f, columnRight - (2f * Margin)), CanvasHeight - columnTop - Margin);
        var bandLeft = ((fromLeft + ChargersRight) * unitsPerWorld) + Margin;
        var progressLeft = (2f * halfWidth * unitsPerWorld) - Margin - (sizes.Progress.X * unitsPerWorld);
        var bandTop = (cameraSize - StageMap.Bottom + LawnClearance) * unitsPerWorld;
        var band = new CanvasBox(bandLeft, bandTop, MathF.Max(0f, progressLeft - Margin - bandLeft), MathF.Max(0f, CanvasHeight - Margin - bandTop));
        return (column, band);
    }

    private static CanvasBox LargerRoom((CanvasBox Column, CanvasBox Band) rooms) =>
        rooms.Band.CardScale > rooms.Column.CardScale ? rooms.Band : rooms.Column;

    /// <summary>The camera size at which the band under the lawn is <paramref name="height"/> canvas units high inside its margin.</summary>
    private static float SizeForBandUnderLawn(float height) =>
        (LawnClearance - StageMap.Bottom) * (CanvasHeight / 2f) / ((CanvasHeight / 2f) - Margin - height);

    /// <summary>The camera size at which the room from the screen's left edge to the row chargers is <paramref name="width"/> canvas units wide inside its margins; 0 where no size gives it.</summary>
    private static float SizeForRoomBesideChargers(float aspect, float width)
    {
        var share = aspect - ((width + (2f * Margin)) / (CanvasHeight / 2f));
        return share > 0f ? (BattleHud.CameraHome.X - ChargersLeft) / share : 0f;
    }

    /// <summary>The scale that fits a panel of this size on the canvas with a margin all round; 1 when it fits as it is.</summary>
    public float PanelScale(Vector2 size) => MathF.Min(1f, MathF.Min((CanvasWidth - (2f * Margin)) / size.X, (CanvasHeight - (2f * Margin)) / size.Y));
}

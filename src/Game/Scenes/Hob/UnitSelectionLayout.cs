using System.Numerics;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// Where the pieces of the unit selection sit on its panel, worked out from how many units the roster and
/// the chosen row hold: the roster goes in rows of at most <see cref="MaxColumns"/>, as even as they can
/// be, each row centred, and the panel grows downwards to hold every row above the two action buttons.
/// Centres are offsets from the panel's top middle (y up, so below the top is negative), except the
/// action buttons', which are offsets from its bottom middle. Canvas units.
/// </summary>
internal readonly record struct UnitSelectionLayout(int RosterLength, int ChosenLength)
{
    public const int MaxColumns = 6;
    public const float Width = 1180f;
    public const float Slot = 120f;
    public const float ChosenLabelY = -150f;
    public const float ChosenRowY = -240f;
    public const float RosterLabelY = -340f;
    public static readonly Vector2 LabelSize = new(900f, 50f);
    public static readonly Vector2 ActionSize = new(380f, 100f);

    private const float ChosenGap = 16f;
    private const float ColumnPitch = Slot + 40f;
    private const float RowPitch = Slot + 24f;
    private const float FirstRowY = -430f;
    private const float GapAboveActions = 40f;
    private const float BottomMargin = 30f;
    private const float ActionsApart = 420f;

    public int Rows => Math.Max(1, (RosterLength + MaxColumns - 1) / MaxColumns);

    public int Columns => Math.Max(1, (RosterLength + Rows - 1) / Rows);

    public Vector2 PanelSize
    {
        get
        {
            var lastRowBottom = -FirstRowY + ((Rows - 1) * RowPitch) + (Slot / 2f);
            return new Vector2(Width, lastRowBottom + GapAboveActions + ActionSize.Y + BottomMargin);
        }
    }

    public Vector2 ChosenCentre(int index) =>
        new((index - ((ChosenLength - 1) / 2f)) * (Slot + ChosenGap), ChosenRowY);

    public Vector2 RosterCentre(int index)
    {
        var row = index / Columns;
        var inRow = Math.Min(Columns, RosterLength - (row * Columns));
        return new Vector2((index % Columns - ((inRow - 1) / 2f)) * ColumnPitch, FirstRowY - (row * RowPitch));
    }

    /// <summary>The ready button's centre above the panel's bottom middle; the way back sits mirrored at its left.</summary>
    public Vector2 ReadyCentre => new(ActionsApart / 2f, BottomMargin + (ActionSize.Y / 2f));

    public Vector2 BackCentre => ReadyCentre with { X = -ReadyCentre.X };
}

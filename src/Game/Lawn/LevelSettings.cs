namespace Keb.Game.Lawn;

/// <summary>The settings of the 40 ordinary lawn levels, entry n − 1 for level n.</summary>
public static class LevelSettings
{
    public const int Count = 40;

    private static readonly int[] InitSun =
    [
        75, 75, 50, 50, 75, 75, 75, 75, 50, 50, 50, 50, 150, 150, 150, 150, 150, 150, 150, 150,
        300, 300, 300, 300, 300, 300, 300, 300, 500, 500, 500, 500, 600, 600, 600, 600, 700, 700, 800, 800,
    ];

    private static readonly float[] ReadyTime =
    [
        35, 35, 35, 35, 40, 40, 40, 40, 35, 35, 35, 35, 45, 45, 45, 45, 60, 60, 60, 60,
        55, 55, 55, 55, 45, 45, 45, 45, 60, 60, 60, 60, 60, 60, 60, 60, 60, 60, 60, 60,
    ];

    private static readonly float[] PlayTime =
    [
        40, 40, 80, 120, 120, 150, 175, 200, 125, 125, 150, 150, 150, 150, 175, 175, 200, 225, 250, 275,
        200, 225, 250, 275, 200, 225, 250, 275, 325, 350, 350, 325, 375, 375, 425, 425, 475, 475, 525, 525,
    ];

    /// <summary>Levels 9–16, 21–24 and 33–36 are fought at night.</summary>
    public static bool IsDay(int level) => level is not ((>= 9 and <= 16) or (>= 21 and <= 24) or (>= 33 and <= 36));

    private static readonly int[] CardSlots =
    [
        2, 3, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9,
        10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10,
    ];

    public static int[] InitSunTable() => (int[])InitSun.Clone();

    /// <summary>How many cards the player may take into each level, 1 to 40.</summary>
    public static int[] CardSlotsTable() => (int[])CardSlots.Clone();

    public static float[] ReadyTimeTable() => (float[])ReadyTime.Clone();

    public static float[] PlayTimeTable() => (float[])PlayTime.Clone();

    public static bool[] InDayTable()
    {
        var table = new bool[Count];
        for (var i = 0; i < Count; i++)
        {
            table[i] = IsDay(i + 1);
        }
        return table;
    }

    /// <summary>Seconds in which the progress bar of level <paramref name="level"/> fills.</summary>
    public static float PlayTimeOf(int level) => PlayTime[level - 1];
}

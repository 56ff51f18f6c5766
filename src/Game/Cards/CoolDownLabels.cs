using System.Globalization;

namespace Keb.Game.Cards;

/// <summary>The cool-down texts ("7.5s"), made once per tenth of a second and kept, so counting down allocates nothing.</summary>
internal static class CoolDownLabels
{
    private static string?[] made = [];

    /// <summary>Seconds rounded to whole tenths, never below zero.</summary>
    public static int Tenths(float seconds) => Math.Max(0, (int)MathF.Round(seconds * 10f, MidpointRounding.AwayFromZero));

    public static string Of(int tenths)
    {
        if (tenths >= made.Length)
        {
            Array.Resize(ref made, Math.Max(tenths + 1, made.Length * 2));
        }
        return made[tenths] ??= string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10}s");
    }
}

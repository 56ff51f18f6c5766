using System.Globalization;

namespace Keb.Desktop;

/// <summary>The size of the window's drawing area in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 200;
    public const int Largest = 16384;

    public static WindowSize Default { get; } = new(1280, 720);

    /// <summary>Reads "WIDTHxHEIGHT" (an "x" or "X" between two whole numbers); null when it is not that or out of range.</summary>
    public static WindowSize? Parse(string text)
    {
        var cross = text.IndexOfAny(['x', 'X']);
        if (cross < 0
            || !int.TryParse(text.AsSpan(0, cross), NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(text.AsSpan(cross + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < Smallest or > Largest
            || height is < Smallest or > Largest)
        {
            return null;
        }
        return new WindowSize(width, height);
    }
}

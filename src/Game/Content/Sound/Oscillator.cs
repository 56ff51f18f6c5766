using System.Runtime.CompilerServices;

namespace Keb.Game.Content.Sound;

/// <summary>
/// Periodic waveforms at a phase given in cycles (0..1). Square and saw are smoothed at their jumps
/// (polynomial band-limited steps) so high notes do not alias into a harsh fizz.
/// </summary>
internal static class Oscillator
{
    private const int TableSize = 2048;
    private static readonly float[] SineTable = BuildSineTable();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double phase)
    {
        double position = phase * TableSize;
        int whole = (int)position;
        float fraction = (float)(position - whole);
        // A phase a hair under 1 can round up onto the table's end.
        int index = whole & (TableSize - 1);
        float a = SineTable[index];
        return a + (SineTable[index + 1] - a) * fraction;
    }

    /// <param name="phase">Position in the cycle, 0..1.</param>
    /// <param name="step">Phase advance per sample, for the smoothing at the jumps.</param>
    /// <param name="pulseWidth">Share of the cycle a square spends high.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sample(Waveform wave, double phase, double step, float pulseWidth) => wave switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => Triangle(phase),
        Waveform.Square => Square(phase, step, pulseWidth),
        Waveform.Saw => Saw(phase, step),
        _ => 0f,
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Wrap(double phase) => phase - Math.Floor(phase);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Triangle(double phase)
    {
        // Starts at zero and rises, like the sine, so a note starts without a step.
        double shifted = Wrap(phase + 0.25);
        return (float)(1.0 - 4.0 * Math.Abs(shifted - 0.5));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(double phase, double step) => (float)(2.0 * phase - 1.0 - SmoothStep(phase, step));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Square(double phase, double step, float pulseWidth)
    {
        double high = phase < pulseWidth ? 1.0 : -1.0;
        double value = high + SmoothStep(phase, step) - SmoothStep(Wrap(phase + 1.0 - pulseWidth), step);
        // A narrow pulse sits off centre; take that offset out so it adds no DC.
        return (float)(value - (2.0 * pulseWidth - 1.0));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double SmoothStep(double phase, double step)
    {
        if (phase < step)
        {
            double t = phase / step;
            return t + t - t * t - 1.0;
        }
        if (phase > 1.0 - step)
        {
            double t = (phase - 1.0) / step;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }

    private static float[] BuildSineTable()
    {
        // One extra entry so interpolation at the last index needs no wrap.
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
        {
            table[i] = (float)Math.Sin(2.0 * Math.PI * i / TableSize);
        }
        return table;
    }
}

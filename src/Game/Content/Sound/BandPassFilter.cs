/*
 * Filters one stream of samples in order: the constructor fixes the coefficients, and Process
 * carries the last two inputs and outputs, so a copied struct continues with its own separate
 * history.
 */
namespace Keb.Game.Content.Sound;

/// <summary>A two-pole resonant band-pass (0 dB at the centre), used for vowel-like formants.</summary>
internal struct BandPassFilter
{
    private readonly float b0, a1, a2;
    private float x1, x2, y1, y2;

    public BandPassFilter(float centreHz, float q, int sampleRate)
    {
        // The clamp keeps the centre below half the sample rate; at 44100 Hz the ceiling is 19845
        // Hz.
        float w0 = 2f * MathF.PI * Math.Clamp(centreHz, 20f, sampleRate * 0.45f) / sampleRate;
        float alpha = MathF.Sin(w0) / (2f * q);
        float a0 = 1f + alpha;
        b0 = alpha / a0;
        a1 = -2f * MathF.Cos(w0) / a0;
        a2 = (1f - alpha) / a0;
    }

    public float Process(float input)
    {
        float output = b0 * (input - x2) - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = input;
        y2 = y1;
        y1 = output;
        return output;
    }
}

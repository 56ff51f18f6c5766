/*
 * Both outputs derive from one running average, so call SetCutoff first: with a coefficient of
 * zero, the state never moves.
 */
using System.Runtime.CompilerServices;

namespace Keb.Game.Content.Sound;

/// <summary>A one-pole smoother: 6 dB per octave, cheap enough to retune every few samples.</summary>
internal struct OnePoleFilter
{
    private float coefficient;
    private float state;

    public void SetCutoff(float cutoffHz, int sampleRate)
    {
        // Keeps the cutoff positive and below half the sample rate.
        float clamped = Math.Clamp(cutoffHz, 1f, sampleRate * 0.45f);
        coefficient = 1f - MathF.Exp(-2f * MathF.PI * clamped / sampleRate);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float input)
    {
        state += coefficient * (input - state);
        return state;
    }

    /// <summary>
    /// Advances the shared state too, so give each signal its own filter.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HighPass(float input) => input - LowPass(input);
}

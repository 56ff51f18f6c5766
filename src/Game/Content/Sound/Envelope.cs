using System.Runtime.CompilerServices;

namespace Keb.Game.Content.Sound;

/// <summary>
/// Attack, decay, sustain, release. Attack rises in a straight line; decay and release fall
/// exponentially, and their times are how long they take to fall 60 dB.
/// </summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">Seconds to fall from full level towards <paramref name="Sustain"/>.</param>
/// <param name="Sustain">Level held while the note is down, 0..1.</param>
/// <param name="Release">Seconds to fade once the note is let go.</param>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: quick rise, then dies away over <paramref name="decay"/>.</summary>
    public static Envelope Strike(float attack, float decay) => new(attack, decay, 0f, 0.02f);
}

/// <summary>Walks an envelope one sample at a time without calling exp per sample.</summary>
internal struct EnvelopeCursor
{
    private const float SixtyDecibels = -6.9077554f; // ln(0.001)

    private readonly int attackFrames;
    private readonly int gateFrames;
    private readonly float sustain;
    private readonly float decayFactor;
    private readonly float releaseFactor;
    private float level;
    private int frame;

    public EnvelopeCursor(Envelope envelope, float gateSeconds, int sampleRate)
    {
        attackFrames = Math.Max(1, (int)(envelope.Attack * sampleRate));
        gateFrames = Math.Max(1, (int)(gateSeconds * sampleRate));
        sustain = envelope.Sustain;
        decayFactor = FallFactor(envelope.Decay, sampleRate);
        releaseFactor = FallFactor(envelope.Release, sampleRate);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        if (frame >= gateFrames)
        {
            level *= releaseFactor;
        }
        else if (frame < attackFrames)
        {
            level = (float)frame / attackFrames;
        }
        else
        {
            if (frame == attackFrames)
            {
                level = 1f;
            }
            level = sustain + (level - sustain) * decayFactor;
        }
        frame++;
        return level;
    }

    private static float FallFactor(float seconds, int sampleRate) =>
        MathF.Exp(SixtyDecibels / Math.Max(1f, seconds * sampleRate));
}

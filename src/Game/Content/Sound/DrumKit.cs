namespace Keb.Game.Content.Sound;

/// <summary>The drum sounds, rendered once per song and copied onto every hit.</summary>
internal sealed class DrumKit
{
    public DrumKit(uint seed)
    {
        // Kick: a sine that drops fast from a knock to a low boom.
        Kick = Hit(seed, canvas =>
        {
            canvas.Play(Tone.Struck(Waveform.Sine, 150f, 0.32f) with { SweepTo = 48f, SweepTime = 0.09f }, 0.0);
            canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.004f) with { LowPass = 3000f }, 0.0, 0.3f);
        });
        // Snare: a short tone for the body, bright noise for the wires.
        Snare = Hit(seed + 1, canvas =>
        {
            canvas.Play(Tone.Struck(Waveform.Triangle, 200f, 0.09f) with { SweepTo = 170f }, 0.0, 0.6f);
            canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.16f) with { HighPass = 1500f, LowPass = 9000f }, 0.0, 0.8f);
        });
        Hat = Hit(seed + 2, canvas => canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.045f) with { HighPass = 7500f }, 0.0));
        OpenHat = Hit(seed + 3, canvas => canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.28f) with { HighPass = 7000f }, 0.0));
    }

    public float[] Kick { get; }

    public float[] Snare { get; }

    public float[] Hat { get; }

    public float[] OpenHat { get; }

    private static float[] Hit(uint seed, Action<SoundCanvas> draw)
    {
        var canvas = SoundCanvas.OneShot(seed);
        draw(canvas);
        return canvas.Samples.ToArray();
    }
}

namespace Keb.Game.Content.Sound;

/// <summary>Buttons, cards and coins.</summary>
internal static class InterfaceSounds
{
    public static void UiClick(SoundCanvas canvas)
    {
        // A tiny downward tick with a crisp edge; well under 60 ms.
        canvas.Play(new Tone
        {
            Frequency = 2200f,
            SweepTo = 1400f,
            SweepTime = 0.02f,
            Duration = 0.028f,
            Envelope = new Envelope(0.0005f, 0.028f, 0f, 0.01f),
        }, 0.0);
        canvas.Play(new Tone
        {
            Wave = Waveform.WhiteNoise,
            HighPass = 3000f,
            Duration = 0.006f,
            Envelope = new Envelope(0.0003f, 0.006f, 0f, 0.004f),
        }, 0.0, 0.5f);
    }

    public static void CardPick(SoundCanvas canvas)
    {
        canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.04f) with { HighPass = 2500f, LowPass = 9000f }, 0.0, 0.6f);
        var blip = Tone.Struck(Waveform.Square, Pitch.Hz("A5"), 0.05f, 0.002f) with { PulseWidth = 0.25f, LowPass = 4500f };
        canvas.Play(blip, 0.01, 0.5f);
        canvas.Play(blip with { Frequency = Pitch.Hz("E6"), Duration = 0.08f, Envelope = Envelope.Strike(0.002f, 0.08f) }, 0.05, 0.5f);
    }

    public static void CardDenied(SoundCanvas canvas)
    {
        // Two detuned low squares beat against each other; the tremolo chops it into a buzz.
        canvas.Play(new Tone
        {
            Wave = Waveform.Square,
            Frequency = 98f,
            Voices = 2,
            DetuneCents = 30f,
            LowPass = 1400f,
            TremoloRate = 22f,
            TremoloDepth = 0.5f,
            Duration = 0.28f,
            Envelope = new Envelope(0.005f, 0.1f, 0.8f, 0.05f),
        }, 0.0);
    }

    public static void Coin(SoundCanvas canvas)
    {
        // Inharmonic modulation gives the "ting" of metal rather than a plain note.
        var ting = Tone.Struck(Waveform.Sine, Pitch.Hz("G6"), 0.3f) with { FmRatio = 2.41f, FmIndex = 0.35f, FmDecay = 0.08f };
        canvas.Play(ting, 0.0, 0.7f);
        canvas.Play(ting with { Frequency = Pitch.Hz("D7"), Duration = 0.4f, Envelope = Envelope.Strike(0.001f, 0.4f) }, 0.055);
    }
}

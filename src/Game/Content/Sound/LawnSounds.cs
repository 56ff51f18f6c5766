/*
 * Builds the one-shot effects of the lawn from short synthesised layers. Most sounds pair a
 * pitched tone, often with a falling sweep for weight, with filtered noise for texture, placed on
 * the canvas by start time and gain. Fast tremolo chops noise into crackle, bumps or engine putts.
 * Methods share no state, and tones reused within one are varied through "with", which carries
 * over each field not named. SunCollect and Freeze end with a reverb pass over what they have
 * played.
 */
namespace Keb.Game.Content.Sound;

/// <summary>Defenders, zombies and everything that happens on the lawn.</summary>
internal static class LawnSounds
{
    public static void Pop(SoundCanvas canvas)
    {
        // A bubble: pitch jumps up as it bursts, over a soft thump.
        canvas.Play(Tone.Struck(Waveform.Sine, 260f, 0.12f, 0.002f) with { SweepTo = 720f, SweepTime = 0.07f }, 0.0);
        canvas.Play(Tone.Struck(Waveform.Sine, 140f, 0.08f) with { SweepTo = 70f }, 0.0, 0.6f);
    }

    public static void Plink(SoundCanvas canvas)
    {
        // A modulator at 2.76 times the pitch, about 4858 Hz, is no whole multiple of 1760 Hz,
        // which gives a glassy, metallic edge. FmDecay of 0.03 confines that edge to the start of
        // the note.
        canvas.Play(Tone.Struck(Waveform.Sine, 1760f, 0.15f) with { FmRatio = 2.76f, FmIndex = 0.4f, FmDecay = 0.03f }, 0.0);
        // Four milliseconds of bright noise serve as the click of contact. Noise has no pitch,
        // hence the frequency of 0.
        canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.004f) with { HighPass = 4000f }, 0.0, 0.4f);
    }

    public static void Shoot(SoundCanvas canvas)
    {
        // A soft puff of air with a falling "thoop" under it.
        canvas.Play(Tone.Struck(Waveform.PinkNoise, 0f, 0.09f, 0.003f) with { LowPass = 1800f, LowPassTo = 400f }, 0.0, 0.8f);
        canvas.Play(Tone.Struck(Waveform.Sine, 520f, 0.08f, 0.002f) with { SweepTo = 260f }, 0.0, 0.5f);
    }

    public static void Bite(SoundCanvas canvas)
    {
        // Teeth clack, then a crunch: gritty noise bursts chopped fast so they crackle.
        canvas.Play(Tone.Struck(Waveform.Sine, 1800f, 0.015f, 0.0005f), 0.0, 0.5f);
        // A 70 Hz tremolo has a period of about 14 ms, so each 50 ms burst is cut roughly three
        // and a half times.
        var crunch = Tone.Struck(Waveform.WhiteNoise, 0f, 0.05f) with
        {
            HighPass = 900f,
            LowPass = 5000f,
            TremoloRate = 70f,
            TremoloDepth = 0.8f,
        };
        // The first burst waits until 0.02 because the clack lasts 0.015 s. The bursts then follow
        // almost end to end, at 0.02, 0.07 and 0.13, each quieter than the last.
        canvas.Play(crunch, 0.02);
        canvas.Play(crunch, 0.07, 0.8f);
        canvas.Play(crunch, 0.13, 0.6f);
        canvas.Play(Tone.Struck(Waveform.Square, 140f, 0.06f) with { SweepTo = 90f, LowPass = 1200f }, 0.02, 0.5f);
    }

    public static void Eat(SoundCanvas canvas)
    {
        // Three slow, low, soft chews: munching rather than one sharp bite.
        for (int chew = 0; chew < 3; chew++)
        {
            // Chews start at 0, 0.22 and 0.44. The longer layer lasts 0.12 s, so about 0.1 s of
            // silence separates them.
            double at = chew * 0.22;
            canvas.Play(Tone.Struck(Waveform.Square, 180f, 0.12f, 0.005f) with { SweepTo = 120f, LowPass = 900f }, at, 0.6f);
            canvas.Play(Tone.Struck(Waveform.PinkNoise, 0f, 0.09f, 0.002f) with { LowPass = 1500f, HighPass = 200f }, at, 0.7f);
        }
    }

    public static void ZombieGroan(SoundCanvas canvas)
    {
        // A buzzy voice through "oh" formants, sagging in pitch, wobbling as it goes.
        canvas.Play(new Tone
        {
            Wave = Waveform.Saw,
            Frequency = 110f,
            SweepTo = 82f,
            Voices = 2,
            DetuneCents = 10f,
            VibratoRate = 4.5f,
            VibratoDepth = 0.35f,
            TremoloRate = 6f,
            TremoloDepth = 0.3f,
            Vowel = new Formants(500f, 850f),
            Duration = 1.0f,
            Envelope = new Envelope(0.15f, 0.5f, 0.8f, 0.3f),
        }, 0.0);
        // Breath under the voice: quiet low-passed noise of the same 1.0 s length, so the two
        // layers end together.
        canvas.Play(new Tone
        {
            Wave = Waveform.PinkNoise,
            LowPass = 700f,
            Duration = 1.0f,
            Envelope = new Envelope(0.2f, 0.5f, 0.6f, 0.3f),
        }, 0.0, 0.15f);
    }

    public static void Boom(SoundCanvas canvas)
    {
        // Three layers start at once: a sine dropping to 32 Hz within 0.5 s and then rumbling on,
        // noise that darkens from 900 to 120 Hz, and an 80 ms crack for the attack.
        canvas.Play(Tone.Struck(Waveform.Sine, 110f, 1.1f, 0.002f) with { SweepTo = 32f, SweepTime = 0.5f }, 0.0);
        canvas.Play(Tone.Struck(Waveform.PinkNoise, 0f, 1.0f, 0.002f) with { LowPass = 900f, LowPassTo = 120f }, 0.0, 0.8f);
        canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.08f) with { HighPass = 1500f }, 0.0, 0.35f);
    }

    public static void SunCollect(SoundCanvas canvas)
    {
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
        {
            // Bells start 0.06 s apart but ring for 0.45 s, so all four overlap into a chord; the
            // last starts at 0.18 and ends at 0.63.
            canvas.Play(Instruments.Bell with { Frequency = Pitch.Hz(notes[i]), Duration = 0.45f, Envelope = Envelope.Strike(0.002f, 0.45f) }, i * 0.06, 0.7f, reverb: 0.3f);
        }
        Reverb.Apply(canvas, new ReverbSettings(0.5f, 0.7f, 0.3f, Tail: 0.2f));
    }

    public static void Shovel(SoundCanvas canvas)
    {
        // The blade scrapes in, then the clod lands.
        canvas.Play(new Tone
        {
            Wave = Waveform.WhiteNoise,
            LowPass = 4000f,
            LowPassTo = 700f,
            HighPass = 300f,
            TremoloRate = 35f,
            TremoloDepth = 0.5f,
            Duration = 0.2f,
            Envelope = new Envelope(0.01f, 0.2f, 0.3f, 0.05f),
        }, 0.0, 0.8f);
        // The landing starts at 0.2, exactly the scrape's Duration; change one and the other must
        // follow.
        canvas.Play(Tone.Struck(Waveform.Sine, 150f, 0.15f) with { SweepTo = 60f }, 0.2);
        canvas.Play(Tone.Struck(Waveform.PinkNoise, 0f, 0.12f) with { LowPass = 500f }, 0.2, 0.7f);
    }

    public static void Freeze(SoundCanvas canvas)
    {
        // Sparkles of high, slightly out-of-tune bells over an icy hiss.
        string[] notes = ["E7", "B6", "G#7", "C#7", "F#7", "D#7", "B7", "G#6", "E7"];
        for (int i = 0; i < notes.Length; i++)
        {
            // A ratio of 1.41 is not a whole number, so the overtones fall outside the harmonic
            // series and the sine sounds like a small bell.
            var sparkle = Tone.Struck(Waveform.Sine, Pitch.Hz(notes[i]), 0.35f) with { FmRatio = 1.41f, FmIndex = 0.2f };
            canvas.Play(sparkle, i * 0.055, 0.45f, reverb: 0.5f);
        }
        // The hiss stops at 0.5 s, while the ninth sparkle starts at 0.44 and rings on to 0.79.
        canvas.Play(new Tone
        {
            Wave = Waveform.WhiteNoise,
            HighPass = 5000f,
            Duration = 0.5f,
            Envelope = new Envelope(0.1f, 0.4f, 0.5f, 0.4f),
        }, 0.0, 0.25f, reverb: 0.3f);
        Reverb.Apply(canvas, new ReverbSettings(0.6f, 0.75f, 0.2f, Tail: 0.25f));
    }

    public static void Splat(SoundCanvas canvas)
    {
        // Tremolo at 40 Hz gives about ten flutters in 0.25 s, while the closing filter turns the
        // spray into a dull slap.
        var wet = Tone.Struck(Waveform.PinkNoise, 0f, 0.25f) with { LowPass = 3000f, LowPassTo = 200f, TremoloRate = 40f, TremoloDepth = 0.4f };
        canvas.Play(wet, 0.0);
        canvas.Play(Tone.Struck(Waveform.Sine, 380f, 0.18f) with { SweepTo = 70f }, 0.0, 0.7f);
    }

    public static void BallRoll(SoundCanvas canvas)
    {
        // A low rumble with regular bumps, like something round and heavy rolling over grass.
        var rumble = new Tone
        {
            Wave = Waveform.PinkNoise,
            LowPass = 350f,
            HighPass = 40f,
            TremoloRate = 11f,
            TremoloDepth = 0.6f,
            Duration = 0.95f,
            Envelope = new Envelope(0.08f, 0.3f, 0.8f, 0.25f),
        };
        canvas.Play(rumble, 0.0);
        // Sharing the tremolo rate and envelope keeps this sine's bumps aligned with the noise.
        // Both filter fields are reset to 0 because "with" would otherwise carry over the noise's
        // 350 and 40 Hz limits.
        canvas.Play(rumble with { Wave = Waveform.Sine, Frequency = 70f, LowPass = 0f, HighPass = 0f, TremoloDepth = 0.7f }, 0.0, 0.5f);
    }

    public static void Lawnmower(SoundCanvas canvas)
    {
        // A small engine revving up: a putting saw plus the rattle of loose metal.
        var engine = new Tone
        {
            Wave = Waveform.Saw,
            Frequency = 50f,
            SweepTo = 75f,
            SweepTime = 1.2f,
            Voices = 2,
            DetuneCents = 15f,
            LowPass = 1500f,
            TremoloRate = 25f,
            TremoloDepth = 0.7f,
            Duration = 1.3f,
            Envelope = new Envelope(0.05f, 0.3f, 0.9f, 0.3f),
        };
        canvas.Play(engine, 0.0);
        // The rattle keeps the engine's tremolo rate, so the metal shakes in time with the putts.
        canvas.Play(engine with { Wave = Waveform.WhiteNoise, HighPass = 2000f, LowPass = 6000f, TremoloDepth = 0.9f }, 0.0, 0.25f);
    }

    public static void PaperRip(SoundCanvas canvas)
    {
        // Paper tearing: a bright, ragged hiss in two pulls, chopped fast so the fibres crackle.
        var tear = new Tone
        {
            Wave = Waveform.WhiteNoise,
            HighPass = 1800f,
            LowPass = 7000f,
            LowPassTo = 3000f,
            TremoloRate = 90f,
            TremoloDepth = 0.85f,
            Duration = 0.14f,
            Envelope = new Envelope(0.005f, 0.05f, 0.7f, 0.06f),
        };
        canvas.Play(tear, 0.0);
        // Starts 0.03 s after the first pull ends at 0.14. The longer duration and lower high-pass
        // make the second pull the bigger one.
        canvas.Play(tear with { Duration = 0.2f, HighPass = 1400f }, 0.17, 0.9f);
    }
}

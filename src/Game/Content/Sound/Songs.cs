/*
 * Holds the music as data: one private factory per mood returns a complete SongPlan, and For
 * chooses between them. Nothing is synthesised here; SongGrid turns a plan's tempo, bars, key,
 * scale and chords into step times and note numbers. Chords advance once per bar and start again
 * when the list runs out, so the eight chords in each plan go round twice in 16 bars and three
 * times in 24. Spaces in the patterns group the steps for the reader's eye. Instruments are
 * adapted with copies, so a change made for one song does not reach another.
 */
namespace Keb.Game.Content.Sound;

/// <summary>The song for each mood. Each differs in key, tempo, band and groove so screens are told apart by ear.</summary>
internal static class Songs
{
    /// <summary>
    /// Builds a new plan on each call. A new mood needs both a factory and an arm here, otherwise
    /// it falls through to the exception. SongGrid rejects a tempo of zero or less and fewer than
    /// one bar. Tempo and bars together set the loop length: TowerDefence at 120 has sixteenths of
    /// 60 / 120 / 4 = 0.125 s, so 24 bars of 16 steps last 48 s. Swing delays the odd steps alone:
    /// Night at 90 has steps of about 0.167 s, and 0.12 of that makes them about 0.02 s late. Plans
    /// that leave out Swing or Reverb take the SongPlan defaults.
    /// </summary>
    public static SongPlan For(MusicMood mood) => mood switch
    {
        MusicMood.Menu => Menu(),
        MusicMood.Day => Day(),
        MusicMood.Night => Night(),
        MusicMood.MiniGame => MiniGame(),
        MusicMood.Maze => Maze(),
        MusicMood.Puzzle => Puzzle(),
        MusicMood.TowerDefence => TowerDefence(),
        _ => throw new ArgumentOutOfRangeException(nameof(mood), mood, "There is no song for this mood."),
    };

    // Friendly and unhurried: bells over marimba, light drums.
    private static SongPlan Menu() => new()
    {
        Name = "Menu",
        Tempo = 110f,
        Bars = 16,
        Key = "C4",
        Scale = Scale.Major,
        Chords = "I V vi IV I V IV V",
        Swing = 0.08f,
        Seed = 11,
        Parts =
        [
            new(Instruments.RoundBass, "1-.1 ..5- 1-.1 ..5-", "F2", 0.55f),
            new(Instruments.Pad, "c--- ---- ---- ----", "E4", 0.25f, 0f, 0.3f),
            new(Instruments.Marimba, "1.3. 5.3. 8.5. 3.5.", "C5", 0.3f, -0.3f, 0.2f),
        ],
        Melody = new(
            Instruments.Bell with { Envelope = Envelope.Strike(0.002f, 0.6f) },
            ["x-x- x--- x-x- x--- x-x- x-x- x--- ----", "x--- x-x- x--- ---- x-x- x-x- x--- ----"],
            "AABA",
            "C5",
            0.7f,
            0.15f),
        Drums = new("X... .... X.x. ....", "....X.......X...", "..x...x...x...x.", Level: 0.75f),
    };

    // Sunny and bouncy: oom-pah bass, off-beat plucked chords, a square-wave tune.
    private static SongPlan Day() => new()
    {
        Name = "Day",
        Tempo = 124f,
        Bars = 16,
        Key = "G3",
        Scale = Scale.Major,
        Chords = "I IV V I vi IV ii V",
        Seed = 23,
        Parts =
        [
            new(Instruments.SawBass, "1.5. 1.5. 1.5. 8.5.", "G2", 0.45f),
            new(Instruments.Pluck with { Envelope = Envelope.Strike(0.002f, 0.2f) }, "..c. ..c. ..c. ..c.", "D4", 0.5f, 0.25f, 0.15f),
            new(Instruments.Marimba, "8.5. 3.5. 8.5. 3.5.", "G5", 0.18f, -0.35f, 0.2f),
        ],
        Melody = new(
            Instruments.ChipLead with { PulseWidth = 0.3f, LowPass = 3500f },
            ["x-.x x-x- x--- x-.. x-.x x-x- x--- ----", "x-x- x-x- x-x- x--- x--- x--- x--- ----"],
            "AABA",
            "G4",
            0.4f),
        Drums = new("X...x...X...x...", "....X.......X...", "x.o.x.o.x.o.x.o.", FillSnare: "....X...X.x.XxXx"),
    };

    // A calm, starry night: slow swing, soft whistle, sparse bells, plenty of room.
    private static SongPlan Night() => new()
    {
        Name = "Night",
        Tempo = 90f,
        Bars = 16,
        Key = "A3",
        Scale = Scale.Dorian,
        Chords = "i IV i VII i IV VI VII",
        Swing = 0.12f,
        Seed = 37,
        Reverb = new ReverbSettings(0.5f, 0.82f, 0.3f),
        Parts =
        [
            new(Instruments.RoundBass, "1--- ---. 5--- -.1.", "A2", 0.5f),
            new(Instruments.Pad with { LowPass = 800f }, "c--- ---- ---- ----", "C4", 0.35f, 0f, 0.4f),
            new(Instruments.Bell with { Envelope = Envelope.Strike(0.002f, 0.8f) }, "1..3 ..5. .8.. 5...", "A4", 0.22f, 0.35f, 0.5f),
        ],
        Melody = new(
            Instruments.Whistle,
            ["x--- x-x- x--- ---- x-x- x--- x--- ----", "x--- ---- x-x- x-x- x--- ---- ---- ----"],
            "A.AB",
            "E4",
            0.45f,
            -0.1f,
            0.45f),
        Drums = new("X....... ..x.....", "........ o.......", "..o. ..o. ..o. ..o.", Level: 0.6f),
    };

    // Quick and busy: running arpeggios and a chirpy lead.
    private static SongPlan MiniGame() => new()
    {
        Name = "MiniGame",
        Tempo = 144f,
        Bars = 16,
        Key = "F3",
        Scale = Scale.Major,
        Chords = "I vi IV V I vi ii V",
        Seed = 41,
        Parts =
        [
            new(Instruments.SawBass, "1.1. 8.1. 1.1. 8.5.", "F2", 0.45f),
            new(Instruments.Pluck with { Envelope = Envelope.Strike(0.002f, 0.18f) }, "1358 8531 1358 8531", "F4", 0.2f, -0.3f, 0.15f),
        ],
        Melody = new(
            Instruments.ChipLead,
            ["x.x. x.x. x-x- x--- x.x. x.x. x--- ----", "x-x- x-x- x-x- x-x- x--- x--- x--- ----"],
            "AABA",
            "C5",
            0.35f,
            0.1f,
            0.2f),
        Drums = new("X...X...X...X...", "....X.......X..x", "xoxoxoxoxoxoxoxo", FillSnare: "....X...XxXxXXXX", Level: 0.8f),
    };

    // A chase: bouncing octave bass, console-style pulses, driving hats.
    private static SongPlan Maze() => new()
    {
        Name = "Maze",
        Tempo = 132f,
        Bars = 16,
        Key = "D4",
        Scale = Scale.Dorian,
        Chords = "i IV i VII i IV VI VII",
        Seed = 53,
        Reverb = new ReverbSettings(0.2f, 0.7f, 0.4f),
        Parts =
        [
            new(Instruments.ChipBass, "1.8. 1.8. 1.8. 1.8.", "D2", 0.3f),
            new(Instruments.ChipLead with { PulseWidth = 0.125f, VibratoDepth = 0f, Envelope = Envelope.Strike(0.002f, 0.12f) }, "1.5. 8.5. 3.5. 8.5.", "D5", 0.25f, 0.3f),
        ],
        Melody = new(
            Instruments.ChipLead,
            ["x-x- x-x- x.x. x--- x-x- x-x- x--- ----", "x.xx x.xx x--- x--- x.xx x.xx x--- ----"],
            "AABA",
            "D5",
            0.35f,
            -0.1f,
            0.15f),
        Drums = new("X...X...X...X...", "....X.......X...", "x.x.x.x.x.x.x.x.", FillSnare: "....X...X.X.XXXX", Level: 0.7f),
    };

    // Thinking music: dreamy raised-fourth harmony, marimba tune, a shaker and no snare.
    private static SongPlan Puzzle() => new()
    {
        Name = "Puzzle",
        Tempo = 96f,
        Bars = 16,
        Key = "F3",
        Scale = Scale.Lydian,
        Chords = "I II iii vi I II V V",
        Seed = 67,
        Reverb = new ReverbSettings(0.45f, 0.8f, 0.35f),
        Parts =
        [
            new(Instruments.RoundBass, "1--- ---- 5--- ----", "F2", 0.45f),
            new(Instruments.Pad, "c--- ---- ---- ----", "A4", 0.28f, 0f, 0.35f),
            new(Instruments.Bell with { Envelope = Envelope.Strike(0.002f, 0.7f) }, "1.5. 8.5. 3.5. 8.5.", "C5", 0.22f, -0.3f, 0.4f),
        ],
        Melody = new(
            Instruments.Marimba with { Envelope = Envelope.Strike(0.002f, 0.7f) },
            ["x--- x--- x-x- x--- x--- x--- x--- ----", "x-x- x--- x-x- x--- x-x- x-x- x--- ----"],
            "ABA.ABAB",
            "C5",
            0.7f,
            0.2f),
        Drums = new("X....... X.......", ".", "o.o.o.o.o.o.o.o.", Level: 0.5f),
    };

    // Plucky and heroic: a dotted march in minor, brass stabs and a rolling snare.
    private static SongPlan TowerDefence() => new()
    {
        Name = "TowerDefence",
        Tempo = 120f,
        Bars = 24,
        Key = "E3",
        Scale = Scale.Minor,
        Chords = "i VI III VII iv VI VII VII",
        Seed = 79,
        Parts =
        [
            new(Instruments.SawBass, "1.1. 1.1. 1.1. 5.8.", "E2", 0.45f),
            new(Instruments.Brass, "c... ..c. c... ....", "B3", 0.28f, 0.15f, 0.2f),
            new(Instruments.Pluck with { Envelope = Envelope.Strike(0.002f, 0.15f) }, "1358 5358 1358 5358", "E4", 0.16f, 0.35f, 0.15f),
        ],
        Melody = new(
            Instruments.Brass with { LowPass = 4200f, LowPassTo = 2200f, Voices = 3 },
            [
                "x--x x-x- x--- x--- x--x x-x- x--- ----",
                "x-x- x-x- x-x- x-x- x--- x--- x--- ----",
                "x--- x--- x--- x--- x-x- x-x- x--- ----",
            ],
            "AABA CCBA AABA",
            "B4",
            0.45f,
            -0.1f,
            0.25f),
        Drums = new("X.......X.x.....", "....X..o....X.oo", "x.x.x.x.x.x.x.x.", FillSnare: "XoxoXoxoXxXxXXXX"),
    };
}

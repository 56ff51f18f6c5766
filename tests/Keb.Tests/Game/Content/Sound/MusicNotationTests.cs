using Keb.Game.Content.Sound;

namespace Keb.Tests.Game.Content.Sound;

public class MusicNotationTests
{
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C-1", 0)]
    public void Note_names_read_as_note_numbers(string name, int expected)
    {
        Assert.Equal(expected, Pitch.Note(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void Bad_note_names_are_refused(string name)
    {
        var error = Assert.Throws<FormatException>(() => Pitch.Note(name));
        Assert.Contains("note name", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Roman_numerals_read_as_scale_degrees_in_either_case()
    {
        Assert.Equal([0, 4, 5, 3, 1, 6, 2], Progression.Parse("I V vi IV ii vii III"));
        Assert.Throws<FormatException>(() => Progression.Parse("I V8 IV"));
        Assert.Throws<FormatException>(() => Progression.Parse("   "));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 7)]
    [InlineData(7, 12)]
    [InlineData(9, 16)]
    [InlineData(-1, -1)]
    [InlineData(-7, -12)]
    public void Major_degrees_count_on_into_other_octaves(int degree, int semitones)
    {
        Assert.Equal(semitones, Scale.Major.Semitone(degree));
    }

    [Theory]
    [InlineData(1, 0, 0)]   // D over C major: C is as near as E, the lower wins
    [InlineData(3, 0, 2)]   // F over C major falls to E
    [InlineData(5, 4, 4)]   // A over G major: G is the lower of G and B
    [InlineData(6, 4, 6)]   // B is in G major already
    [InlineData(-2, 5, -2)] // A below the key over A minor
    public void Melody_notes_snap_to_the_nearest_chord_tone(int degree, int chordRoot, int expected)
    {
        Assert.Equal(expected, Scale.NearestChordTone(degree, chordRoot));
        Assert.True(Scale.IsChordTone(expected, chordRoot));
    }

    [Fact]
    public void Patterns_drop_spacing_and_refuse_unknown_steps()
    {
        Assert.Equal("1-.5", StepPattern.Clean("1- | .5", "15"));
        var error = Assert.Throws<FormatException>(() => StepPattern.Clean("1.q.", "15"));
        Assert.Contains("'q'", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("x---x-..", 0, 4)]
    [InlineData("x---x-..", 4, 2)]
    [InlineData("--x.x-", 4, 4)] // a note held at the end carries round to the start
    public void Holds_lengthen_the_note_before_them(string pattern, int index, int expected)
    {
        Assert.Equal(expected, StepPattern.NoteLength(pattern, index, 32));
    }
}

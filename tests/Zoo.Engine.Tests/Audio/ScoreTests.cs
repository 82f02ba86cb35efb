/*
 * Checks the text notations for music: note names, note lines, drum steps and chord progressions.
 * Note names become MIDI numbers, which in turn give frequencies; the other parsers produce lists
 * with start, length and either velocity or tones. Positions are in beats and accumulate from left
 * to right, so one wrong length shifts everything after it.
 */
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Engine.Tests.Audio;

public class ScoreTests
{
    /// <summary>
    /// Numbers follow 12 * (octave + 1) plus the step within the octave. An accidental is applied
    /// after the octave, so B#3 is 59 + 1 = 60, the same as C4.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb5", 82)]
    [InlineData("c5", 72)]
    [InlineData("B#3", 60)]
    [InlineData("C0", 12)]
    public void Note_names_map_to_midi_numbers(string name, int midi)
    {
        Assert.Equal(midi, Pitch.Parse(name));
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("")]
    public void Malformed_note_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Parse(name));
    }

    [Fact]
    public void Frequencies_are_tuned_to_a440()
    {
        Assert.Equal(440f, Pitch.Frequency(69), 3);
        Assert.Equal(261.626f, Pitch.Frequency(60), 2);
        Assert.Equal(880f, Pitch.Frequency(81), 2);
    }

    [Fact]
    public void Lengths_and_velocities_carry_over_rests_advance_and_chords_sound_together()
    {
        // The rest runs from beat 5 to 5.5 and yields no note. A4 names neither length nor
        // velocity, so it takes 2 and 0.5 from the chord before it.
        var notes = Score.Parse("C4:1 r:.5 E4+G4:2@.5 A4", startBeat: 4f);
        Assert.Equal(
            [
                new Note(4f, 1f, 60, 1f),
                new Note(5.5f, 2f, 64, 0.5f),
                new Note(5.5f, 2f, 67, 0.5f),
                new Note(7.5f, 2f, 69, 0.5f),
            ],
            notes);
        Assert.Throws<FormatException>(() => Score.Parse("C4:x"));
    }

    [Fact]
    public void Steps_and_repeats_lay_out_a_drum_pattern()
    {
        // Each character takes half a beat: x is a full hit, o a softer one at 0.55 and a dot is
        // silent. The o is the third step, hence beat 1.
        var bar = Score.Steps("x.o.", 0.5f);
        Assert.Equal([new Note(0f, 0.5f, 0, 1f), new Note(1f, 0.5f, 0, 0.55f)], bar);
        var two = Score.Repeat(bar, 2, 2f);
        Assert.Equal([0f, 1f, 2f, 3f], two.Select(n => n.Start));
    }

    [Fact]
    public void Accents_soften_only_the_notes_between_beats()
    {
        // The notes start at 0, 0.5, 1, 2 and 2.5. Only D4 and G4 fall off the beat and are
        // halved, G4 from 0.5 to 0.25.
        var notes = Score.Accented(Score.Parse("C4:.5 D4 E4:1@.5 F4:.5 G4:1.5"), offBeat: 0.5f);
        Assert.Equal([1f, 0.5f, 0.5f, 0.5f, 0.25f], notes.Select(n => n.Velocity));
    }

    [Fact]
    public void Chord_symbols_give_their_tones_and_follow_each_other()
    {
        // G7 inherits the length 2 from Am and starts at 4 + 2 = 6; F#dim ends at 8 + 1 = 9, the
        // total.
        var chords = Progression.Parse("C:4 Am:2 G7 F#dim:1");
        Assert.Equal([60, 64, 67], chords[0].Tones);
        Assert.Equal([69, 72, 76], chords[1].Tones);
        Assert.Equal((6f, 2f), (chords[2].Start, chords[2].Length));
        Assert.Equal([67, 71, 74, 77], chords[2].Tones);
        Assert.Equal([66, 69, 72], chords[3].Tones);
        Assert.Equal(9f, Progression.Beats(chords));
        Assert.Throws<FormatException>(() => Progression.Parse("Cblues"));
    }
}

using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

// Turns a chord progression into accompaniment parts, so each tune only writes its melody and its grooves.
static class Arranger
{
    // Pad voicings folded into one octave below this note move by small steps from chord to chord.
    const int PadCeiling = 66;

    // A mastered tune whose clip exists at once and whose samples build when prepared (on a worker thread, so
    // nothing that starts the game waits for the music) or first read.
    public static AudioClip Song(string name, int sampleRate, float seconds, params Action<SynthBuffer>[] parts) =>
        AudioClip.OnDemand(name, SynthBuffer.LengthOf(seconds, sampleRate), sampleRate, () => Master(Parts(sampleRate, seconds, parts)));

    // Renders the parts one after another into one scratch buffer, each mixed into the song as it is done: a
    // buffer per part side by side was a few megabytes each of garbage at the start of every run, and the music
    // builds on a worker thread that nothing waits for.
    static SynthBuffer Parts(int sampleRate, float seconds, Action<SynthBuffer>[] parts)
    {
        var song = new SynthBuffer(sampleRate, seconds, loops: true);
        parts[0](song);
        var part = new SynthBuffer(sampleRate, seconds, loops: true);
        for (var i = 1; i < parts.Length; i++)
        {
            part.Samples.Clear();
            parts[i](part);
            song.Mix(part, 1f);
        }
        return song;
    }

    // A one-bar sixteenth-note pattern ("x" full, "o" soft, "." rest) repeated for the whole tune.
    public static void DrumLoop(SynthBuffer buffer, string pattern, int bars, Drum drum, float bpm, float volume) =>
        Sequencer.Render(buffer, Score.Repeat(Score.Steps(pattern, 0.25f), bars, 4f), drum, bpm, volume);

    // The same loudness and limiting for every tune, so switching scenes never jumps in volume.
    static float[] Master(SynthBuffer song)
    {
        song.Normalize(1.2f);
        song.SoftLimit(0.6f);
        song.Normalize(0.85f);
        return song.TakeSamples();
    }

    public static void Pad(SynthBuffer buffer, IReadOnlyList<ChordEvent> chords, Instrument pad, float bpm)
    {
        foreach (var chord in chords)
        {
            pad.RenderChord(buffer, Sequencer.Seconds(chord.Start, bpm), Voicing(chord, 0),
                (float)Sequencer.Seconds(chord.Length, bpm) * 0.98f);
        }
    }

    // pattern: (beat within the chord, length in beats, semitones above the root, velocity), repeated to fill
    // the chord; steps past the chord's end are left out.
    public static void Bass(SynthBuffer buffer, IReadOnlyList<ChordEvent> chords, Instrument bass, float bpm,
        (float Beat, float Length, int Interval, float Velocity)[] pattern, float patternBeats, int octaveShift = -24)
    {
        foreach (var chord in chords)
        {
            for (var bar = 0f; bar < chord.Length; bar += patternBeats)
            {
                foreach (var step in pattern)
                {
                    var beat = bar + step.Beat;
                    if (beat >= chord.Length)
                        continue;
                    var length = Math.Min(step.Length, chord.Length - beat);
                    bass.Render(buffer, Sequencer.Seconds(chord.Start + beat, bpm),
                        Pitch.Frequency(chord.Root + octaveShift + step.Interval),
                        (float)Sequencer.Seconds(length, bpm) * 0.85f, step.Velocity);
                }
            }
        }
    }

    // Broken chords: the chord's tones in the given order of indices (an index past the last tone is taken an
    // octave up), one every `stepBeats`.
    public static void Arpeggio(SynthBuffer buffer, IReadOnlyList<ChordEvent> chords, Instrument instrument,
        float bpm, int[] order, float stepBeats, int octaveShift = 12)
    {
        foreach (var chord in chords)
        {
            var steps = (int)(chord.Length / stepBeats);
            for (var s = 0; s < steps; s++)
            {
                var index = order[s % order.Length];
                var tone = chord.Tones[index % chord.Tones.Length] + 12 * (index / chord.Tones.Length) + octaveShift;
                var velocity = s % 2 == 0 ? 1f : 0.75f;
                instrument.Render(buffer, Sequencer.Seconds(chord.Start + s * stepBeats, bpm), Pitch.Frequency(tone),
                    (float)Sequencer.Seconds(stepBeats, bpm), velocity);
            }
        }
    }

    // Short chords on the off-beats, the bounce of a busy tune.
    public static void Stabs(SynthBuffer buffer, IReadOnlyList<ChordEvent> chords, Instrument instrument, float bpm)
    {
        foreach (var chord in chords)
        {
            var voicing = Voicing(chord, 12);
            for (var beat = 0.5f; beat < chord.Length; beat += 1f)
                instrument.RenderChord(buffer, Sequencer.Seconds(chord.Start + beat, bpm), voicing, (float)Sequencer.Seconds(0.25f, bpm));
        }
    }

    static float[] Voicing(ChordEvent chord, int shift)
    {
        var frequencies = new float[chord.Tones.Length];
        for (var i = 0; i < frequencies.Length; i++)
        {
            var tone = chord.Tones[i];
            frequencies[i] = Pitch.Frequency((tone > PadCeiling ? tone - 12 : tone) + shift);
        }
        return frequencies;
    }
}

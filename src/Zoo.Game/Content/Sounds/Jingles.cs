/*
 * Plays the short tunes for winning, failing and sad moments. Each method renders scores or single
 * notes with the instruments below into one buffer, where the parts add up, then fades and levels
 * the result. The instruments are shared by the methods, so a tune that needs a variation derives
 * a copy with WithGain or a with expression. Parts are aligned only by their beat counts: a melody
 * that changes length needs the rests and drum times of the other parts changed as well.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

static class Jingles
{
    /// <summary>
    /// The square layer sits 0.08 semitones off the saw, and that slight mistuning thickens the
    /// tone.
    /// </summary>
    static readonly Instrument Brass = new()
    {
        Waveform = Waveform.Saw,
        LayerWaveform = Waveform.Square,
        LayerMix = 0.3f,
        LayerSemitones = 0.08f,
        Envelope = new Envelope(0.02f, 0.15f, 0.7f, 0.2f),
        Cutoff = 900f,
        CutoffFollow = 2200f,
        VibratoDepth = 0.1f,
        VibratoDelay = 0.3f,
        Gain = 0.3f,
    };

    /// <summary>
    /// The second sine lies 24 semitones, two octaves, above the first and adds the shimmer.
    /// </summary>
    static readonly Instrument Bell = new()
    {
        Waveform = Waveform.Sine,
        LayerWaveform = Waveform.Sine,
        LayerMix = 0.3f,
        LayerSemitones = 24f,
        Envelope = Envelope.Pluck(0.9f),
        Gain = 0.25f,
    };

    static readonly Instrument Trombone = new()
    {
        Waveform = Waveform.Saw,
        Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.15f),
        Cutoff = 500f,
        CutoffFollow = 900f,
        Glide = -0.6f,
        Gain = 0.45f,
    };

    /// <summary>
    /// A quieter triangle one octave up gives the plain sine its wooden edge.
    /// </summary>
    static readonly Instrument Marimba = new()
    {
        Waveform = Waveform.Sine,
        LayerWaveform = Waveform.Triangle,
        LayerMix = 0.25f,
        LayerSemitones = 12f,
        Envelope = Envelope.Pluck(0.45f),
        Gain = 0.4f,
    };

    // A rising fanfare that lands on a bright C major chord with bells on top.
    public static AudioClip LevelComplete(int sampleRate)
    {
        const float bpm = 150f;
        var buffer = new SynthBuffer(sampleRate, 2.7f);
        // The run takes 3 beats of 0.4 s, so the chord lands at 1.2 s and is written to 2.4 s,
        // leaving 0.3 s of buffer for it to die away.
        Sequencer.Render(buffer, Score.Parse("G4:.5 C5:.5 E5:.5 G5:1 E5:.5 G5+C5+E5:3"), Brass, bpm, legato: 0.9f);
        // The three-beat rest holds the low fifth back until the chord arrives; the bells and the
        // two drum hits wait for the same beat.
        Sequencer.Render(buffer, Score.Parse("r:3 C3+G3:3"), Brass.WithGain(0.25f), bpm);
        Sequencer.Render(buffer, Score.Parse("r:3 C6:.25 E6:.25 G6:.25 C7:1", 0f), Bell, bpm);
        Percussion.Play(buffer, Drum.Kick, Sequencer.Seconds(3f, bpm), 0.7f);
        Percussion.Play(buffer, Drum.OpenHat, Sequencer.Seconds(3f, bpm), 0.9f);
        buffer.Fade(0.002f, 0.3f);
        buffer.Normalize(0.8f);
        return buffer.IntoClip("LevelComplete");
    }

    // A falling minor line on a marimba ending on a low, unresolved chord.
    public static AudioClip LevelFail(int sampleRate)
    {
        const float bpm = 110f;
        var buffer = new SynthBuffer(sampleRate, 3f);
        // Four half beats and one full beat put the closing chord on beat 3, about 1.64 s in,
        // where the low A2 below joins it. Both end near 2.73 s.
        Sequencer.Render(buffer, Score.Parse("E5:.5 D5:.5 C5:.5 A4:.5 G#4:1 A4+C4+E4:2"), Marimba, bpm);
        Sequencer.Render(buffer, Score.Parse("r:3 A2:2"), Trombone.WithGain(0.35f), bpm);
        buffer.Fade(0.002f, 0.4f);
        buffer.Normalize(0.75f);
        return buffer.IntoClip("LevelFail");
    }

    // The classic sad trombone, four notes sliding down, the last one wobbling.
    public static AudioClip SadTrombone(int sampleRate)
    {
        const float bpm = 100f;
        var buffer = new SynthBuffer(sampleRate, 3.2f);
        // Three notes of 0.8 beats end at beat 2.4, or 1.44 s, which is where the last note
        // starts. That note is rendered on its own because it needs more vibrato and a deeper
        // slide than the shared trombone, and its length is 1.3 seconds, not beats.
        Sequencer.Render(buffer, Score.Parse("G3:.8 F#3:.8 F3:.8"), Trombone, bpm, legato: 0.85f);
        (Trombone with { VibratoDepth = 0.45f, VibratoRate = 5.5f, Glide = -1.2f })
            .Render(buffer, Sequencer.Seconds(2.4f, bpm), Pitch.Frequency(Pitch.Parse("E3")), 1.3f);
        buffer.Fade(0.002f, 0.3f);
        buffer.Normalize(0.5f);
        return buffer.IntoClip("SadTrombone");
    }
}

/*
 * Holds the gameplay music as note text, instrument settings and drum patterns, and turns them
 * into one clip. Build parses the chords first, because their total length sets the clip's
 * duration and the number of drum bars. It then hands five parts to Arranger.Song, which renders
 * each into a buffer of its own on worker threads and mixes them. The parts only read the shared
 * chords and instruments, and must keep to that since they run side by side.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

// A busy, bouncy tune in G major for the zoo walk: sixteen bars at 124 beats a minute (31 s), a plucked lead,
// off-beat chord stabs, a pumping bass and a light kit. The last bar's D7 turns back to G at the loop.
static class GameplayTheme
{
    const float Bpm = 124f;

    /// <summary>
    /// Each entry is a chord and its length in beats. The sixteen add up to 64 beats, which fixes
    /// the length of the tune, so Melody and Counter have to add up to 64 as well.
    /// </summary>
    const string Chords =
        "G:4 D:4 Em:4 C:4 G:4 D:4 C:4 D:4 " +
        "Em:4 C:4 G:4 D:4 Em:4 C:4 Am:4 D7:4";

    const string Melody =
        "D5:.5 G5:.5 B5:1 A5:.5 G5:.5 D5:1  A5:1 F#5:.5 D5:.5 E5:.5 F#5:.5 A5:1 " +
        "G5:.5 B5:.5 G5:.5 E5:.5 B4:1 E5:1  E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1 " +
        "D5:.5 G5:.5 B5:1 A5:.5 G5:.5 D5:1  A5:1 F#5:.5 D5:.5 E5:.5 F#5:.5 A5:1 " +
        "G5:.5 E5:.5 C5:.5 E5:.5 G5:1 A5:1  F#5:1.5 E5:.5 D5:2 " +
        "B5:1 G5:.5 E5:.5 G5:1 B5:1  C6:1 B5:.5 A5:.5 G5:1 E5:1 " +
        "D5:.5 E5:.5 G5:.5 A5:.5 B5:1 G5:1  A5:1.5 F#5:.5 D5:1 r:1 " +
        "E5:.5 G5:.5 B5:1 A5:.5 G5:.5 E5:1  G5:.5 C6:.5 B5:.5 A5:.5 G5:1 E5:1 " +
        "C5:.5 E5:.5 A5:1 G5:.5 E5:.5 C5:1  D5:1 F#5:.5 A5:.5 C6:1 A5:1";

    // A second voice for the last eight bars, so the loop does not sound the same all the way through.
    const string Counter =
        "r:32 B4:4 C5:4 D5:4 A4:4 B4:4 G4:4 E4:4 F#4:4";

    /// <summary>
    /// The triangle layer sounds an octave above the square and brightens the pluck.
    /// </summary>
    static readonly Instrument Pluck = new()
    {
        Waveform = Waveform.Square,
        LayerWaveform = Waveform.Triangle,
        LayerMix = 0.35f,
        LayerSemitones = 12f,
        Envelope = new Envelope(0.004f, 0.3f, 0.3f, 0.1f),
        Cutoff = 1100f,
        CutoffFollow = 2600f,
        Gain = 0.3f,
    };

    /// <summary>
    /// Two saws a tenth of a semitone apart beat slowly against each other, which makes the line
    /// sound like several players.
    /// </summary>
    static readonly Instrument Strings = new()
    {
        Waveform = Waveform.Saw,
        LayerWaveform = Waveform.Saw,
        LayerMix = 0.5f,
        LayerSemitones = 0.1f,
        Envelope = Envelope.Pad(0.5f, 0.6f),
        Cutoff = 1400f,
        VibratoDepth = 0.08f,
        VibratoDelay = 0.4f,
        Gain = 0.12f,
    };

    /// <summary>
    /// The gain is far below that of the lead because each stab sounds all the chord's tones at
    /// once.
    /// </summary>
    static readonly Instrument Stab = new()
    {
        Waveform = Waveform.Square,
        Envelope = new Envelope(0.004f, 0.1f, 0.25f, 0.05f),
        Cutoff = 900f,
        CutoffFollow = 1200f,
        Gain = 0.045f,
    };

    /// <summary>
    /// The sine layer an octave below the saw carries the weight that the low cutoff leaves.
    /// </summary>
    static readonly Instrument Bass = new()
    {
        Waveform = Waveform.Saw,
        LayerWaveform = Waveform.Sine,
        LayerMix = 0.45f,
        LayerSemitones = -12f,
        Envelope = new Envelope(0.004f, 0.16f, 0.45f, 0.05f),
        Cutoff = 300f,
        CutoffFollow = 700f,
        Gain = 0.5f,
    };

    public static AudioClip Build(int sampleRate)
    {
        var chords = Progression.Parse(Chords);
        var beats = Progression.Beats(chords);
        // 64 beats make 16 bars. The cast drops a part bar, so chords that do not fill whole bars
        // would leave the end without drums.
        var bars = (int)(beats / 4f);
        return Arranger.Song("GameplayMusic", sampleRate, (float)Sequencer.Seconds(beats, Bpm),
            lead =>
            {
                Sequencer.Render(lead, Score.Accented(Score.Parse(Melody), 0.75f), Pluck, Bpm, legato: 0.8f);
                // The delay of three quarters of a beat, about 0.36 s, puts the repeats between
                // the beats. Only the lead is in this buffer, so the other parts stay dry.
                lead.Echo((float)Sequencer.Seconds(0.75f, Bpm), 0.25f, repeats: 3);
            },
            strings => Sequencer.Render(strings, Score.Parse(Counter), Strings, Bpm, legato: 0.95f),
            stabs => Arranger.Stabs(stabs, chords, Stab, Bpm),
            bass => Arranger.Bass(bass, chords, Bass, Bpm,
                [(0f, 0.5f, 0, 1f), (0.5f, 0.5f, 0, 0.6f), (1f, 0.5f, 12, 0.8f), (1.5f, 0.5f, 0, 0.6f),
                 (2f, 0.5f, 7, 0.9f), (2.5f, 0.5f, 7, 0.6f), (3f, 0.5f, 12, 0.8f), (3.5f, 0.5f, 7, 0.6f)], 4f),
            drums =>
            {
                // One character is a quarter of a beat: full kicks on beats 0 and 2, a soft one at
                // 3.5 leading into the next bar.
                Arranger.DrumLoop(drums, "x.......x.....o.", bars, Drum.Kick, Bpm, 0.7f);
                Arranger.DrumLoop(drums, "....x.......x...", bars, Drum.Clap, Bpm, 0.35f);
                // The loud strokes fall on the half beats, together with the chord stabs.
                Arranger.DrumLoop(drums, "o.x.o.x.o.x.o.xo", bars, Drum.ClosedHat, Bpm, 0.8f);
                // One stroke every four bars: step 14 is beat 3.5, and with the start at 12 it
                // lands on 15.5, then 31.5, 47.5 and 63.5.
                Sequencer.Render(drums, Score.Repeat(Score.Steps("..............x.", 0.25f, startBeat: 12f), bars / 4, 16f), Drum.OpenHat, Bpm, 0.8f);
            });
    }
}

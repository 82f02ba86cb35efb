/*
 * Renders the looping menu music from one chord list and one melody string. Build parses the
 * chords first, because their total length sets the song's duration and the number of drum bars,
 * and then hands Arranger.Song one callback per part. Pad, arpeggio and bass all follow the parsed
 * chords, while the melody is a separate score that has to add up to the same 64 beats to stay in
 * step.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

// A relaxed stroll in C major: sixteen bars at 100 beats a minute (38.4 s), a flute-like tune over a soft pad,
// broken chords and a walking bass, with a shaker and a gentle kick. The last bar's G7 leads back to the first.
static class MenuTheme
{
    const float Bpm = 100f;

    /// <summary>
    /// The numbers are beats, and each row adds up to 32, or eight bars; the Dm:2 G:2 pair shares
    /// one bar.
    /// </summary>
    const string Chords =
        "C:4 Am:4 F:4 G:4 C:4 Am:4 Dm:2 G:2 C:4 " +
        "F:4 G:4 Em:4 Am:4 F:4 G:4 Dm:4 G7:4";

    const string Melody =
        "E5:1.5 D5:.5 C5:1 E5:1  A5:1.5 G5:.5 E5:2  F5:1 A5:1 G5:1 F5:1  D5:1.5 E5:.5 D5:2 " +
        "E5:1.5 D5:.5 C5:1 G5:1  A5:1 C6:1 B5:.5 A5:.5 G5:1  F5:1 A5:1 G5:1 B4:1  C5:3 r:1 " +
        "A5:1 A5:.5 G5:.5 F5:1 A5:1  B5:1.5 A5:.5 G5:2  G5:1 E5:.5 G5:.5 B5:1 G5:1  A5:1.5 G5:.5 E5:2 " +
        "F5:1 G5:.5 A5:.5 C6:1 A5:1  G5:1.5 F5:.5 E5:1 D5:1  F5:1 E5:1 D5:1 A4:1  B4:1 D5:1 F5:1 G5:1";

    /// <summary>
    /// Vibrato waits 0.25 s, so a half-beat note of 0.3 s stays almost straight and only longer
    /// notes waver.
    /// </summary>
    static readonly Instrument Flute = new()
    {
        Waveform = Waveform.Triangle,
        LayerWaveform = Waveform.Sine,
        LayerMix = 0.3f,
        LayerSemitones = 12f,
        Envelope = new Envelope(0.03f, 0.4f, 0.55f, 0.25f),
        Cutoff = 3200f,
        VibratoRate = 5.2f,
        VibratoDepth = 0.12f,
        VibratoDelay = 0.25f,
        Gain = 0.42f,
    };

    /// <summary>
    /// A layer 19 semitones up is an octave and a fifth, close to three times the base frequency.
    /// </summary>
    static readonly Instrument MusicBox = new()
    {
        Waveform = Waveform.Sine,
        LayerWaveform = Waveform.Sine,
        LayerMix = 0.2f,
        LayerSemitones = 19f,
        Envelope = Envelope.Pluck(0.5f),
        Gain = 0.11f,
    };

    static readonly Instrument Pad = new()
    {
        Waveform = Waveform.Saw,
        LayerWaveform = Waveform.Saw,
        LayerMix = 0.5f,
        LayerSemitones = 0.12f,
        Envelope = Envelope.Pad(0.35f, 0.7f),
        Cutoff = 700f,
        Gain = 0.06f,
    };

    static readonly Instrument Bass = new()
    {
        Waveform = Waveform.Triangle,
        LayerWaveform = Waveform.Sine,
        LayerMix = 0.4f,
        Envelope = new Envelope(0.006f, 0.3f, 0.55f, 0.08f),
        Cutoff = 900f,
        Gain = 0.5f,
    };

    public static AudioClip Build(int sampleRate)
    {
        var chords = Progression.Parse(Chords);
        var beats = Progression.Beats(chords);
        // 64 beats give 16 bars; the cast drops any part bar, so the chords should fill whole bars
        // of four.
        var bars = (int)(beats / 4f);
        // The arpeggio's eight half-beat steps fill one bar. The bass steps also tile it, starting
        // at 0, 1.5, 2 and 3 beats, on the root, fifth (7 semitones), octave (12) and fifth.
        return Arranger.Song("MainMenuMusic", sampleRate, (float)Sequencer.Seconds(beats, Bpm),
            lead =>
            {
                Sequencer.Render(lead, Score.Accented(Score.Parse(Melody)), Flute, Bpm, legato: 0.92f);
                // Echo works on what is already in the buffer, so it follows Render. Its 0.45 s
                // delay is three quarters of a 0.6 s beat, which puts the repeats between the
                // beats.
                lead.Echo(0.45f, 0.28f, repeats: 3);
            },
            pad => Arranger.Pad(pad, chords, Pad, Bpm),
            arpeggio => Arranger.Arpeggio(arpeggio, chords, MusicBox, Bpm, [0, 1, 2, 3, 2, 1, 2, 3], 0.5f),
            bass => Arranger.Bass(bass, chords, Bass, Bpm,
                [(0f, 1.5f, 0, 1f), (1.5f, 0.5f, 7, 0.7f), (2f, 1f, 12, 0.8f), (3f, 1f, 7, 0.75f)], 4f),
            drums =>
            {
                // Sixteen characters make a bar, four to a beat, so the kick falls on beats 1 and
                // 3 and the rim below on 2 and 4.
                Arranger.DrumLoop(drums, "x.......o.......", bars, Drum.Kick, Bpm, 0.5f);
                Arranger.DrumLoop(drums, "o.x.o.x.o.x.o.xo", bars, Drum.Shaker, Bpm, 0.7f);
                Arranger.DrumLoop(drums, "....x.......x...", bars, Drum.Rim, Bpm, 0.6f);
            });
    }
}

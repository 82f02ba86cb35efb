/*
 * Checks oscillators first as bare waveforms and then through rendered instruments. Pitch is
 * measured by counting upward zero crossings, one per cycle for these tones, over a known stretch
 * of time. The chord test compares two buffers sample by sample, so a chord has to match the sum
 * of its separately rendered tones.
 */
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Engine.Tests.Audio;

public class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Pulse)]
    public void Waveforms_stay_near_unit_range_and_average_out(Waveform waveform)
    {
        const float increment = 220f / 44100f;
        double sum = 0;
        var count = 0;
        // Quarter steps cover one cycle with about 44100 / 220 * 4 = 802 points, which samples the
        // waveform edges finely.
        for (var phase = 0f; phase < 1f; phase += increment / 4f, count++)
        {
            // The extra 0.1 leaves room for a slight overshoot beyond unit range.
            var value = Oscillator.Sample(waveform, phase, increment);
            Assert.InRange(value, -1.1f, 1.1f);
            sum += value;
        }
        // The pulse sits off centre by design (a quarter high, three quarters low).
        var expectedMean = waveform == Waveform.Pulse ? -0.5 : 0.0;
        Assert.Equal(expectedMean, sum / count, 1);
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Saw, 110f)]
    public void A_rendered_tone_has_the_requested_pitch(Waveform waveform, float frequency)
    {
        // The buffer outlasts the one-second gate, so the counted samples all lie inside the held
        // note.
        var buffer = new SynthBuffer(44100, 1.2f);
        new Instrument { Waveform = waveform, Envelope = new Envelope(0f, 0f, 1f, 0f) }.Render(buffer, 0, frequency, 1f);
        var crossings = 0;
        var samples = buffer.Samples;
        // 44100 samples are one second, so the number of crossings equals the frequency in hertz.
        for (var i = 1; i < 44100; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                crossings++;
        }
        Assert.InRange(crossings, frequency - 2, frequency + 2);
    }

    [Fact]
    public void A_glide_of_an_octave_doubles_the_pitch_by_the_end_of_the_gate()
    {
        var buffer = new SynthBuffer(44100, 1f);
        // The glide is given in semitones, so 12 raises 200 Hz to 400 Hz over the gate.
        new Instrument { Envelope = new Envelope(0f, 0f, 1f, 0f), Glide = 12f }.Render(buffer, 0, 200f, 1f);
        // A tenth of a second holds 20 cycles at 200 Hz and 40 at 400 Hz. The pitch is still
        // moving inside each window, so the first count may be slightly higher and the last
        // slightly lower.
        Assert.InRange(CrossingsIn(buffer, 0f, 0.1f), 19, 22);
        Assert.InRange(CrossingsIn(buffer, 0.9f, 1f), 37, 40);
    }

    [Fact]
    public void A_chord_sounds_like_its_tones_rendered_one_by_one()
    {
        // Layer, filter and vibrato are all switched on, so a chord path that treats any of them
        // differently per tone shows up as a mismatch.
        var instrument = new Instrument
        {
            Waveform = Waveform.Saw,
            LayerWaveform = Waveform.Square,
            LayerMix = 0.4f,
            LayerSemitones = 12f,
            Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.1f),
            Cutoff = 800f,
            CutoffFollow = 1500f,
            VibratoDepth = 0.2f,
        };
        float[] tones = [261.6f, 329.6f, 392f];
        var chord = new SynthBuffer(44100, 0.6f);
        var separate = new SynthBuffer(44100, 0.6f);
        instrument.RenderChord(chord, 0.05, tones, 0.3f, 0.8f);
        foreach (var tone in tones)
            instrument.Render(separate, 0.05, tone, 0.3f, 0.8f);
        // Two silent buffers would also be equal, so the chord must first be shown to sound.
        Assert.True(chord.Peak() > 0.1f);
        for (var i = 0; i < chord.Length; i++)
            Assert.Equal(separate.Samples[i], chord.Samples[i], 3);
    }

    static int CrossingsIn(SynthBuffer buffer, float from, float to)
    {
        var crossings = 0;
        var samples = buffer.Samples;
        // Starting one sample late keeps the previous sample inside the window and avoids index -1
        // when the window starts at zero.
        for (var i = buffer.IndexOf(from) + 1; i < buffer.IndexOf(to); i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                crossings++;
        }
        return crossings;
    }
}

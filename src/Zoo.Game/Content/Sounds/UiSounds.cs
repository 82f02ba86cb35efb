/*
 * Synthesises four short interface sounds in code, each returned as a named clip at the caller's
 * sample rate. Every method follows the same path: size a buffer in seconds, render voices into
 * it, fade its ends, normalise the peak, then turn it into a clip. The methods share no state, so
 * each call builds its clip afresh.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

static class UiSounds
{
    public static AudioClip Click(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.08f);
        new Instrument
        {
            Waveform = Waveform.Sine,
            LayerWaveform = Waveform.Triangle,
            LayerMix = 0.3f,
            LayerSemitones = 12f,
            Envelope = new Envelope(0.001f, 0.045f, 0f, 0.01f),
            Glide = -5f,
        }.Render(buffer, 0, 1400f, 0.05f, 0.8f);
        // A few milliseconds of high-passed noise at the same start give the tone a sharp attack.
        new NoiseVoice
        {
            Envelope = new Envelope(0.0005f, 0.006f, 0f, 0.002f),
            Filter = FilterMode.HighPass,
            CutoffStart = 4000f,
            CutoffEnd = 4000f,
            Gain = 0.3f,
        }.Render(buffer, 0, 0.002f, 1f, 11u);
        buffer.Fade(0.0005f, 0.01f);
        // Levelling comes after all voices are mixed, so the render gains set only their balance
        // and this figure sets the final loudness.
        buffer.Normalize(0.6f);
        return buffer.IntoClip("ButtonClick");
    }

    // Two bell notes a fifth apart, rising: "got it".
    public static AudioClip Interact(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.8f);
        var chime = new Instrument
        {
            Waveform = Waveform.Sine,
            LayerWaveform = Waveform.Sine,
            LayerMix = 0.25f,
            LayerSemitones = 19f,
            Envelope = Envelope.Pluck(0.55f),
        };
        chime.Render(buffer, 0, Pitch.Frequency(Pitch.Parse("E6")), 0.1f, 0.7f);
        chime.Render(buffer, 0.09, Pitch.Frequency(Pitch.Parse("B6")), 0.1f, 0.8f);
        buffer.Fade(0.001f, 0.05f);
        buffer.Normalize(0.6f);
        return buffer.IntoClip("Interact");
    }

    /// <summary>
    /// Two square notes a fourth apart, B5 then E6, the second starting as the first's 0.07 s hold
    /// ends.
    /// </summary>
    public static AudioClip Coin(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.45f);
        var square = new Instrument
        {
            Waveform = Waveform.Square,
            Envelope = new Envelope(0.001f, 0.3f, 0.15f, 0.08f),
            Cutoff = 5000f,
        };
        square.Render(buffer, 0, Pitch.Frequency(Pitch.Parse("B5")), 0.07f, 0.6f);
        square.Render(buffer, 0.07, Pitch.Frequency(Pitch.Parse("E6")), 0.25f, 0.6f);
        buffer.Fade(0.001f, 0.05f);
        buffer.Normalize(0.5f);
        return buffer.IntoClip("Coin");
    }

    // Two quick rising blips: something has been spotted.
    public static AudioClip Detect(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.35f);
        var blip = new Instrument
        {
            Waveform = Waveform.Pulse,
            Envelope = new Envelope(0.002f, 0.08f, 0.3f, 0.04f),
            Cutoff = 3000f,
        };
        // The 0.07 s hold plus 0.04 s release ends at 0.11 s, just as the next blip starts, so the
        // two stay distinct.
        blip.Render(buffer, 0, 880f, 0.07f, 0.6f);
        blip.Render(buffer, 0.11, 1320f, 0.1f, 0.7f);
        buffer.Fade(0.001f, 0.03f);
        buffer.Normalize(0.5f);
        return buffer.IntoClip("Detect");
    }
}

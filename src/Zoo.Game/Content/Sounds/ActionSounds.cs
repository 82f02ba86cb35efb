/*
 * Synthesises the throw, munch and hit effects, each from noise, a low sine tone or both. Every
 * method fills its own SynthBuffer, shapes it, fades the ends, sets the level last and turns it
 * into a clip, so the methods share no state. The noise seeds are constants, so a rebuild gives
 * the same sound. GameSounds declares each clip's length separately, so a buffer length changed
 * here must be changed there too.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

static class ActionSounds
{
    // Air rushing past: band-passed noise whose centre rises and falls with the swing.
    public static AudioClip Throw(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.55f);
        var noise = new Noise(23u);
        var filter = new StateVariableFilter(sampleRate, 400f, 1.5f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = i / (float)buffer.Length;
            // The power below one brings the peak forward: the sine tops out where x^0.7 is 0.5,
            // at x of about 0.37, or 0.2 s in.
            var swing = MathF.Sin(MathF.PI * MathF.Pow(x, 0.7f));
            // The cutoff moves between 350 and 2650 Hz in steps of 16 samples, which saves
            // retuning the filter for each one. Sample 0 retunes it too, so the 400 Hz given above
            // is never heard.
            if (i % 16 == 0)
                filter.SetCutoff(350f + 2300f * swing);
            filter.Process(noise.Next());
            buffer.Samples[i] = filter.Band * swing * swing;
        }
        // Moving air has little hiss above a few kilohertz; the band-pass alone leaves too much.
        buffer.LowPass(3500f);
        buffer.LowPass(3500f);
        buffer.Fade(0.005f, 0.03f);
        buffer.Normalize(0.6f);
        return buffer.IntoClip("Throw");
    }

    // Three bites, each a cluster of tiny crunches over a soft thump of the jaw.
    public static AudioClip Munch(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 1f);
        // One generator supplies both the timing and the force of the crunches, so adding or
        // reordering draws changes all later ones.
        var scatter = new Noise(101u);
        var crunch = new NoiseVoice
        {
            Envelope = new Envelope(0.001f, 0.012f, 0f, 0.004f),
            Filter = FilterMode.BandPass,
            CutoffStart = 2200f,
            CutoffEnd = 1400f,
            Resonance = 0.9f,
        };
        var jaw = new Instrument
        {
            Waveform = Waveform.Sine,
            Envelope = new Envelope(0.003f, 0.07f, 0f, 0.02f),
            Glide = -7f,
            Gain = 0.5f,
        };
        for (var bite = 0; bite < 3; bite++)
        {
            // Bites start at 0.03, 0.32 and 0.61 s; the last crunch falls before 0.73 s, leaving
            // the rest of the second for the tail.
            var start = 0.03 + bite * 0.29;
            jaw.Render(buffer, start, 140f, 0.05f);
            for (var k = 0; k < 9; k++)
            {
                var at = start + scatter.Range(0f, 0.12f);
                // The seed differs for all 27 crunches, so no two repeat the same grain of noise.
                crunch.Render(buffer, at, 0.003f, scatter.Range(0.4f, 1f), (uint)(bite * 97 + k * 13 + 5));
            }
        }
        buffer.Fade(0.002f, 0.05f);
        buffer.Normalize(0.6f);
        return buffer.IntoClip("Munch");
    }

    /// <summary>
    /// A falling sine gives the weight of the blow and a short noise burst, darkening from 2500 to
    /// 500 Hz, gives its contact; both start at time 0 so they are heard as one impact.
    /// </summary>
    public static AudioClip Hit(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 0.4f);
        new Instrument
        {
            Waveform = Waveform.Sine,
            Envelope = new Envelope(0.001f, 0.25f, 0f, 0.03f),
            Glide = -14f,
        }.Render(buffer, 0, 130f, 0.15f);
        new NoiseVoice
        {
            Envelope = new Envelope(0.001f, 0.08f, 0f, 0.02f),
            Filter = FilterMode.LowPass,
            CutoffStart = 2500f,
            CutoffEnd = 500f,
            Gain = 0.7f,
        }.Render(buffer, 0, 0.01f, 1f, 77u);
        buffer.Fade(0.0005f, 0.03f);
        buffer.Normalize(0.7f);
        return buffer.IntoClip("Hit");
    }
}

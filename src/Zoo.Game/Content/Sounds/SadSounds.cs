/*
 * Makes crying, sympathetic and sighing voices from formant synthesis, with breath either mixed
 * into the voice or rendered as separate noise. Each method sets up its voice, places the notes by
 * hand in seconds, then fades and levels the buffer. Start, length and release must together stay
 * inside the buffer, or the ending is lost. Seeds are fixed, so each clip comes out the same
 * whenever it is built.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

static class SadSounds
{
    // A child's wail, three times, each followed by a catching breath.
    public static AudioClip Crying(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 4.5f);
        var wail = new FormantVoice
        {
            Formants = [1000f, 1700f, 3000f],
            Breath = 0.2f,
            Envelope = new Envelope(0.12f, 0.3f, 0.75f, 0.25f),
            Glide = -4f,
            VibratoRate = 7f,
            VibratoDepth = 0.45f,
        };
        var breath = new NoiseVoice
        {
            Envelope = new Envelope(0.06f, 0.1f, 0.6f, 0.1f),
            Filter = FilterMode.BandPass,
            CutoffStart = 1400f,
            CutoffEnd = 2600f,
            Resonance = 1.2f,
            Gain = 0.35f,
        };
        // The middle wail is the highest, so the three do not sound like one cry repeated.
        float[] pitches = [460f, 520f, 430f];
        for (var i = 0; i < 3; i++)
        {
            // Wails start at 0.05, 1.5 and 2.95 s, each 15 percent of full force weaker than the
            // one before.
            var at = 0.05 + i * 1.45;
            wail.Render(buffer, at, pitches[i], 0.9f, 1f - 0.15f * i, (uint)(i + 1));
            // A wail lasts 0.9 s and takes 0.25 s to release, so a breath at 1.12 s comes in just
            // as the voice dies. The last one starts at 4.07 s and still fits.
            breath.Render(buffer, at + 1.12, 0.12f, 1f, (uint)(i + 50));
        }
        buffer.Fade(0.002f, 0.2f);
        buffer.Normalize(0.65f);
        return buffer.IntoClip("Crying");
    }

    // A sympathetic "awww" from a few voices, sinking together.
    public static AudioClip Aww(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 2f);
        var random = new Noise(5150u);
        var voice = new FormantVoice
        {
            Formants = [500f, 850f, 2400f],
            Breath = 0.25f,
            Envelope = new Envelope(0.15f, 0.2f, 0.8f, 0.35f),
            Glide = -5f,
            VibratoDepth = 0.15f,
        };
        // Voices enter within 0.08 s of each other at unrelated pitches between 170 and 300 Hz,
        // close enough to be heard as a group and not as one singer. The latest is over by about
        // 1.63 s.
        for (var i = 0; i < 5; i++)
            voice.Render(buffer, random.Range(0f, 0.08f), random.Range(170f, 300f), 1.2f, random.Range(0.6f, 1f), (uint)(i + 70));
        buffer.Fade(0.002f, 0.2f);
        buffer.Normalize(0.6f);
        return buffer.IntoClip("Aww");
    }

    // A long sigh: mostly breath, with a faint falling hum under it.
    public static AudioClip Sigh(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 1.8f);
        // With breath at 0.85 little of the 150 Hz tone is left, and the slow 0.3 s attack keeps
        // the sigh from starting like a spoken word.
        new FormantVoice
        {
            Formants = [600f, 1000f],
            Breath = 0.85f,
            Envelope = new Envelope(0.3f, 0.4f, 0.6f, 0.6f),
            Glide = -6f,
        }.Render(buffer, 0.02, 150f, 0.9f, 1f, 606u);
        // Takes the hiss off the breath; it comes before levelling because filtering lowers the
        // peak.
        buffer.LowPass(2500f);
        buffer.Fade(0.002f, 0.15f);
        buffer.Normalize(0.5f);
        return buffer.IntoClip("Sigh");
    }

    // Small sobs, the last one drawn out.
    public static AudioClip Whimper(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 2f);
        var sob = new FormantVoice
        {
            Formants = [900f, 1500f, 2800f],
            Breath = 0.3f,
            Envelope = new Envelope(0.02f, 0.08f, 0.5f, 0.08f),
            Glide = -4f,
        };
        // Sobs start at 0.02, 0.32 and 0.62 s, stepping down from 540 to 500 Hz. The long one that
        // follows at 0.95 s stays at 500 Hz, with its own softer envelope and some vibrato, and is
        // finished by 1.85 s.
        for (var i = 0; i < 3; i++)
            sob.Render(buffer, 0.02 + i * 0.3, 540f - 20f * i, 0.14f, 0.8f, (uint)(i + 90));
        (sob with { VibratoDepth = 0.3f, Glide = -6f, Envelope = new Envelope(0.04f, 0.2f, 0.6f, 0.3f) })
            .Render(buffer, 0.95, 500f, 0.6f, 1f, 99u);
        buffer.Fade(0.002f, 0.15f);
        buffer.Normalize(0.6f);
        return buffer.IntoClip("Whimper");
    }
}

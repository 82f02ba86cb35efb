/*
 * Builds applause and laughter by layering several people, each with a randomly drawn rhythm,
 * pitch or loudness from a fixed seed. Clapping and Laughter use four-second looping buffers and
 * get no fade, since a fade would leave a dip at the seam. MenLaughing plays once, so its buffer
 * does not loop and its ends are faded. Both laughing clips get their voices from Laugh, which
 * adds one person's syllables to the buffer it is given.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Game.Content;

// Crowd sounds are built in looping buffers so a scene can loop them while a celebration lasts.
static class CrowdSounds
{
    /// <summary>
    /// Resonance frequencies in Hz that give each laugh syllable its "ah" colour.
    /// </summary>
    static readonly float[] OpenVowel = [750f, 1200f, 2500f];

    public static AudioClip Clapping(int sampleRate)
    {
        const float seconds = 4f;
        var buffer = new SynthBuffer(sampleRate, seconds, loops: true);
        var random = new Noise(4242u);
        for (var person = 0; person < 14; person++)
        {
            var period = random.Range(0.2f, 0.3f);
            var tone = random.Range(0.7f, 1.5f);
            var loudness = random.Range(0.45f, 1f);
            // A whole number of claps per loop keeps each clapper's rhythm unbroken across the seam.
            var claps = (int)MathF.Round(seconds / period);
            // Stretches the period to fit the whole count: a drawn 0.23 s gives 17.4, rounded to
            // 17 claps, so the period becomes about 0.235 s.
            period = seconds / claps;
            var offset = random.Range(0f, period);
            for (var c = 0; c < claps; c++)
            {
                // The jitter is added to the exact beat and not to the previous clap, so errors do
                // not build up and the rhythm still closes at the loop's end.
                double at = offset + c * period + random.Range(-0.015f, 0.015f);
                // At most 20 claps fit one person, so spacing people 1000 apart keeps every clap's
                // seed different.
                Percussion.Clap(buffer, at, loudness * random.Range(0.75f, 1f), (uint)(person * 1000 + c + 1), tone);
            }
        }
        buffer.HighPass(150f);
        buffer.Normalize(0.7f);
        return buffer.IntoClip("Clapping");
    }

    public static AudioClip Laughter(int sampleRate)
    {
        const float seconds = 4f;
        var buffer = new SynthBuffer(sampleRate, seconds, loops: true);
        var random = new Noise(777u);
        for (var person = 0; person < 6; person++)
        {
            var pitch = random.Range(170f, 320f);
            // Starts are spread over the loop, about 0.67 s apart plus a random delay. The last
            // person begins after 3.33 s and laughs seven syllables, so that laugh runs past 4 s
            // and relies on the buffer looping.
            var start = person * (seconds / 6f) + random.Range(0f, 0.3f);
            Laugh(buffer, start, pitch, 5 + person % 3, random.Range(0.6f, 1f), (uint)(person * 31 + 3));
        }
        buffer.Normalize(0.7f);
        return buffer.IntoClip("Laughter");
    }

    public static AudioClip MenLaughing(int sampleRate)
    {
        var buffer = new SynthBuffer(sampleRate, 3f);
        var random = new Noise(919u);
        // The latest start is 1.05 s and the sixth syllable comes 0.85 s later, so the laughter
        // ends well before the fade.
        for (var person = 0; person < 3; person++)
            Laugh(buffer, person * 0.45f + random.Range(0f, 0.15f), random.Range(100f, 140f), 6, random.Range(0.7f, 1f), (uint)(person * 17 + 9));
        buffer.Fade(0.002f, 0.2f);
        buffer.Normalize(0.7f);
        return buffer.IntoClip("MenLaughing");
    }

    // "Ha ha ha": breathy syllables, each falling a little, the whole laugh running down in pitch and force.
    static void Laugh(SynthBuffer buffer, float start, float pitch, int syllables, float loudness, uint seed)
    {
        var syllable = new FormantVoice
        {
            Formants = OpenVowel,
            Breath = 0.3f,
            Envelope = new Envelope(0.015f, 0.06f, 0.45f, 0.04f),
            Glide = -2f,
            Gain = 0.8f,
        };
        for (var s = 0; s < syllables; s++)
        {
            // Runs from 0 to just under 1. With five syllables it ends at 0.8, taking the pitch
            // factor from 1.25 to 0.97 and the force from 1 to 0.6.
            var fall = s / (float)syllables;
            // Syllables start 0.17 s apart but last only 0.08 s plus a short release, which leaves
            // the gap that separates one "ha" from the next.
            syllable.Render(buffer, start + s * 0.17f, pitch * (1.25f - 0.35f * fall), 0.08f,
                loudness * (1f - 0.5f * fall), seed + (uint)s);
        }
    }
}

/*
 * Turns a Drum value and a start time into sound by rendering preset voices into the caller's
 * buffer. Play picks the presets, pitch and gate for each drum and derives a noise seed, while
 * Clap stacks several renders of its own. The presets are shared, immutable records, and playing a
 * hit changes only the buffer.
 */
namespace Zoo.Engine.Audio.Synthesis;

// A small drum kit made of tones and shaped noise; levels are balanced so a velocity of 1 sits under a melody.
public static class Percussion
{
    /// <summary>
    /// The glide spans the gate, so from 150 Hz over 0.12 s the pitch drops 19 semitones to about
    /// 50 Hz and stays there while the rest of the envelope plays.
    /// </summary>
    static readonly Instrument KickBody = new()
    {
        Waveform = Waveform.Sine,
        Envelope = new Envelope(0.002f, 0.32f, 0f, 0.02f),
        Glide = -19f,
        Gain = 0.9f,
    };

    static readonly Instrument SnareBody = new()
    {
        Waveform = Waveform.Triangle,
        Envelope = new Envelope(0.001f, 0.09f, 0f, 0.01f),
        Glide = -5f,
        Gain = 0.35f,
    };

    static readonly NoiseVoice SnareRattle = new()
    {
        Envelope = new Envelope(0.001f, 0.17f, 0f, 0.02f),
        Filter = FilterMode.HighPass,
        CutoffStart = 1800f,
        CutoffEnd = 1200f,
        Gain = 0.4f,
    };

    /// <summary>
    /// Equal start and end cutoffs keep the filter fixed, so NoiseVoice skips its periodic cutoff
    /// update.
    /// </summary>
    static readonly NoiseVoice ClosedHatNoise = new()
    {
        Envelope = new Envelope(0.001f, 0.045f, 0f, 0.01f),
        Filter = FilterMode.HighPass,
        CutoffStart = 7000f,
        CutoffEnd = 7000f,
        Gain = 0.22f,
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below ClosedHatNoise; above it,
    /// the copy would be taken from null and throw. ClapTail depends on ClapBurst in the same way.
    /// </summary>
    static readonly NoiseVoice OpenHatNoise = ClosedHatNoise with
    {
        Envelope = new Envelope(0.002f, 0.28f, 0f, 0.05f),
        Gain = 0.15f,
    };

    static readonly NoiseVoice ClapBurst = new()
    {
        Envelope = new Envelope(0.001f, 0.012f, 0f, 0.004f),
        Filter = FilterMode.BandPass,
        CutoffStart = 1300f,
        CutoffEnd = 1100f,
        Resonance = 1.2f,
        Gain = 1.3f,
    };

    static readonly NoiseVoice ClapTail = ClapBurst with
    {
        Envelope = new Envelope(0.001f, 0.11f, 0f, 0.02f),
        Gain = 0.9f,
    };

    static readonly NoiseVoice ShakerNoise = new()
    {
        Envelope = new Envelope(0.018f, 0.05f, 0f, 0.02f),
        Filter = FilterMode.BandPass,
        CutoffStart = 5500f,
        CutoffEnd = 6500f,
        Resonance = 0.9f,
        Gain = 0.3f,
    };

    static readonly Instrument RimClick = new()
    {
        Waveform = Waveform.Square,
        Envelope = new Envelope(0.0005f, 0.025f, 0f, 0.005f),
        Cutoff = 2500f,
        Gain = 0.25f,
    };

    public static void Play(SynthBuffer buffer, Drum drum, double startSeconds, float velocity = 1f)
    {
        // Mixing the sample index with the drum gives hits at different times their own noise,
        // while rendering the same tune again repeats it exactly. The products overflow uint by
        // design, and unchecked lets them wrap even in a checked build.
        var seed = unchecked((uint)buffer.IndexOf(startSeconds) * 2654435761u + (uint)drum * 40503u + 1u);
        switch (drum)
        {
            case Drum.Kick:
                KickBody.Render(buffer, startSeconds, 150f, 0.12f, velocity);
                break;
            case Drum.Snare:
                SnareBody.Render(buffer, startSeconds, 200f, 0.02f, velocity);
                SnareRattle.Render(buffer, startSeconds, 0.01f, velocity, seed);
                break;
            case Drum.ClosedHat:
                ClosedHatNoise.Render(buffer, startSeconds, 0.005f, velocity, seed);
                break;
            case Drum.OpenHat:
                OpenHatNoise.Render(buffer, startSeconds, 0.02f, velocity, seed);
                break;
            case Drum.Clap:
                Clap(buffer, startSeconds, velocity, seed);
                break;
            case Drum.Shaker:
                ShakerNoise.Render(buffer, startSeconds, 0.01f, velocity, seed);
                break;
            case Drum.Rim:
                RimClick.Render(buffer, startSeconds, 1700f, 0.005f, velocity);
                break;
        }
    }

    // A hand clap is a few bursts a hundredth of a second apart (the palms meeting unevenly), then a short tail.
    public static void Clap(SynthBuffer buffer, double startSeconds, float velocity, uint seed, float tone = 1f)
    {
        // The tone factor scales both ends of the sweep, so 2 gives 2600 to 2200 Hz; at 1 the
        // shared preset is used without allocating a copy.
        var burst = tone == 1f ? ClapBurst : ClapBurst with { CutoffStart = 1300f * tone, CutoffEnd = 1100f * tone };
        var tail = tone == 1f ? ClapTail : ClapTail with { CutoffStart = 1300f * tone, CutoffEnd = 1100f * tone };
        // Bursts start at 0, 9 and 18 ms with velocity factors 0.7, 0.85 and 1, each with its own
        // seed so that they are not copies of one another. The tail follows at 27 ms, one more
        // step of the same spacing.
        for (var i = 0; i < 3; i++)
            burst.Render(buffer, startSeconds + i * 0.009, 0.002f, velocity * (0.7f + 0.15f * i), seed + (uint)i * 7919u);
        tail.Render(buffer, startSeconds + 0.027, 0.004f, velocity, seed + 104729u);
    }
}

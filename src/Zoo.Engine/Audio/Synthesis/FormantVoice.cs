namespace Zoo.Engine.Audio.Synthesis;

// A crude singing or speaking voice: a buzzing source shaped by band-pass filters at the vowel's formant
// frequencies, with breath noise mixed in. Good enough for laughs, cries, sighs and crowd murmurs.
public sealed record FormantVoice
{
    public float[] Formants { get; init; } = [800f, 1200f];

    public float Breath { get; init; } = 0.1f;

    public Envelope Envelope { get; init; } = new(0.02f, 0.05f, 0.8f, 0.08f);

    // Semitones travelled over the gate (laughs and sobs fall in pitch).
    public float Glide { get; init; }

    public float VibratoRate { get; init; } = 6f;

    public float VibratoDepth { get; init; }

    public float Gain { get; init; } = 1f;

    public void Render(SynthBuffer buffer, double startSeconds, float frequency, float gate, float velocity, uint seed)
    {
        var rate = buffer.SampleRate;
        var start = buffer.IndexOf(startSeconds);
        var count = (int)(Envelope.Duration(gate) * rate);
        var noise = new Noise(seed);
        Span<StateVariableFilter> filters = stackalloc StateVariableFilter[Formants.Length];
        for (var k = 0; k < filters.Length; k++)
            filters[k] = new StateVariableFilter(rate, Formants[k], 4f);
        var phase = 0f;
        var amplitude = Gain * velocity;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)rate;
            var semitones = Glide * Math.Min(1f, gate > 0f ? t / gate : 1f)
                + VibratoDepth * MathF.Sin(MathF.Tau * VibratoRate * t);
            var increment = frequency * MathF.Pow(2f, semitones / 12f) / rate;
            var source = Oscillator.Sample(Waveform.Saw, phase, increment) * (1f - Breath) + noise.Next() * Breath;
            phase += increment;
            if (phase >= 1f)
                phase -= 1f;
            var value = 0f;
            for (var k = 0; k < filters.Length; k++)
            {
                filters[k].Process(source);
                value += filters[k].Band / (k + 1);
            }
            buffer.Add(start + i, value * Envelope.Level(t, gate) * amplitude);
        }
    }
}

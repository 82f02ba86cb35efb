/*
 * Renders a burst of seeded noise into a SynthBuffer: each sample is drawn from Noise, optionally
 * filtered, scaled by the envelope and added to what the buffer already holds. The generator and
 * filter are locals of Render, so one record can play many overlapping hits without them affecting
 * each other. Equal settings, start, gate, velocity and seed add the same samples.
 */
namespace Zoo.Engine.Audio.Synthesis;

// Shaped noise: the body of claps, hats, whooshes, breaths and crunches. The filter cutoff glides from
// CutoffStart to CutoffEnd over the whole sound.
public sealed record NoiseVoice
{
    const int FilterUpdateInterval = 16;

    public Envelope Envelope { get; init; } = new(0.002f, 0.05f, 0f, 0.01f);

    public FilterMode Filter { get; init; } = FilterMode.None;

    public float CutoffStart { get; init; } = 1000f;

    public float CutoffEnd { get; init; } = 1000f;

    public float Resonance { get; init; } = 0.7f;

    public float Gain { get; init; } = 1f;

    public void Render(SynthBuffer buffer, double startSeconds, float gate, float velocity, uint seed)
    {
        var rate = buffer.SampleRate;
        var start = buffer.IndexOf(startSeconds);
        var count = (int)(Envelope.Duration(gate) * rate);
        var noise = new Noise(seed);
        var filter = new StateVariableFilter(rate, CutoffStart, Resonance);
        var amplitude = Gain * velocity;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)rate;
            // Setting the cutoff costs a tangent, so it moves only every 16 samples, and not at
            // all when both ends match. Halfway through a 1800 to 1200 sweep it is 1500.
            if (Filter != FilterMode.None && CutoffEnd != CutoffStart && i % FilterUpdateInterval == 0)
                filter.SetCutoff(CutoffStart + (CutoffEnd - CutoffStart) * i / count);
            var value = noise.Next();
            if (Filter != FilterMode.None)
            {
                filter.Process(value);
                value = Filter switch
                {
                    FilterMode.LowPass => filter.Low,
                    FilterMode.BandPass => filter.Band,
                    _ => filter.High,
                };
            }
            buffer.Add(start + i, value * Envelope.Level(t, gate) * amplitude);
        }
    }
}

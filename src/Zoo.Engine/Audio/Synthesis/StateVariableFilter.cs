namespace Zoo.Engine.Audio.Synthesis;

// A trapezoidal state-variable filter: one cheap pass gives low, band and high outputs, it stays stable up to
// the Nyquist frequency, and its cutoff may move while it runs, which sweeps (whooshes, vowels) need.
// Resonance is the Q: 0.7 is flat, higher rings; the band output peaks at Q times the input.
public struct StateVariableFilter
{
    readonly int sampleRate;
    readonly float damping;
    float a1;
    float a2;
    float a3;
    float state1;
    float state2;

    public StateVariableFilter(int sampleRate, float cutoff, float resonance = 0.7f)
    {
        this.sampleRate = sampleRate;
        damping = 1f / Math.Max(resonance, 0.1f);
        a1 = a2 = a3 = 0f;
        state1 = state2 = 0f;
        Low = Band = High = 0f;
        SetCutoff(cutoff);
    }

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    public void SetCutoff(float cutoff)
    {
        var limited = Math.Clamp(cutoff, 10f, sampleRate * 0.49f);
        var g = MathF.Tan(MathF.PI * limited / sampleRate);
        a1 = 1f / (1f + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void Process(float input)
    {
        var v3 = input - state2;
        var v1 = a1 * state1 + a2 * v3;
        var v2 = state2 + a2 * state1 + a3 * v3;
        state1 = 2f * v1 - state1;
        state2 = 2f * v2 - state2;
        Low = v2;
        Band = v1;
        High = input - damping * v1 - v2;
    }
}

namespace Zoo.Engine.Audio.Synthesis;

// Chamberlin state-variable filter: one cheap pass gives low, band and high outputs, and the cutoff may move
// every sample, which sweeps (whooshes, vowel formants) need.
public struct StateVariableFilter
{
    private readonly int sampleRate;
    private readonly float damping;
    private float low;
    private float band;
    private float f;

    public StateVariableFilter(int sampleRate, float cutoff, float resonance = 0.7f)
    {
        this.sampleRate = sampleRate;
        damping = 1f / Math.Max(resonance, 0.5f);
        low = 0f;
        band = 0f;
        f = 0f;
        SetCutoff(cutoff);
    }

    public float Low => low;

    public float Band => band;

    public float High { get; private set; }

    public void SetCutoff(float cutoff)
    {
        // Above about a sixth of the rate the simple form turns unstable.
        float limited = Math.Clamp(cutoff, 10f, sampleRate / 6f);
        f = 2f * MathF.Sin(MathF.PI * limited / sampleRate);
    }

    public void Process(float input)
    {
        low += f * band;
        High = input - low - damping * band;
        band += f * High;
    }
}

namespace Zoo.Engine.Audio.Synthesis;

// A seeded xorshift source: the same seed gives the same clip on every run and machine.
public struct Noise
{
    uint state;

    public Noise(uint seed)
    {
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    // Uniform in -1..1.
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    // Uniform in 0..1.
    public float NextUnit() => (Next() + 1f) * 0.5f;

    public float Range(float min, float max) => min + (max - min) * NextUnit();
}

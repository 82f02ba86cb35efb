namespace Zoo.Engine.Core;

// The run's random numbers, counting the draws: with the seed, the count says where in its sequence a run is, so
// a replay can tell when it has drawn differently from its recording. The draws are the plain seeded sequence.
public sealed class CountedRandom(int seed) : Random(seed)
{
    public int Seed { get; } = seed;
    public long Draws { get; private set; }

    public override int Next()
    {
        Draws++;
        return base.Next();
    }

    public override int Next(int maxValue)
    {
        Draws++;
        return base.Next(maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws++;
        return base.Next(minValue, maxValue);
    }

    public override double NextDouble()
    {
        Draws++;
        return base.NextDouble();
    }

    public override float NextSingle()
    {
        Draws++;
        return base.NextSingle();
    }

    public override long NextInt64(long minValue, long maxValue)
    {
        Draws++;
        return base.NextInt64(minValue, maxValue);
    }

    public override void NextBytes(Span<byte> buffer)
    {
        Draws++;
        base.NextBytes(buffer);
    }
}

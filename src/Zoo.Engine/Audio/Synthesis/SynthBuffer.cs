namespace Zoo.Engine.Audio.Synthesis;

// A mono mixing buffer. A looping buffer wraps whatever runs past its end back onto its start, so the tails of
// the last notes ring on into the first bar and the loop point cannot be heard.
public sealed class SynthBuffer
{
    float[] samples;

    public SynthBuffer(int sampleRate, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        SampleRate = sampleRate;
        samples = new float[LengthOf(seconds, sampleRate)];
        Loops = loops;
    }

    // The number of samples a buffer of that many seconds holds.
    public static int LengthOf(float seconds, int sampleRate) => Math.Max(1, (int)MathF.Round(seconds * sampleRate));

    public int SampleRate { get; }

    public bool Loops { get; private set; }

    public int Length => samples.Length;

    public float Seconds => samples.Length / (float)SampleRate;

    public Span<float> Samples => samples;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(int index, float value)
    {
        if ((uint)index < (uint)samples.Length)
            samples[index] += value;
        else if (Loops)
            samples[Wrap(index)] += value;
    }

    public void Mix(SynthBuffer other, float gain, double atSeconds = 0)
    {
        if (other.SampleRate != SampleRate)
            throw new ArgumentException("Buffers of different sample rates cannot be mixed.", nameof(other));
        var start = IndexOf(atSeconds);
        for (var i = 0; i < other.samples.Length; i++)
            Add(start + i, other.samples[i] * gain);
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public void LowPass(float cutoff)
    {
        var filter = new OnePole(SampleRate, cutoff);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.LowPass(samples[i]);
    }

    public void HighPass(float cutoff)
    {
        var filter = new OnePole(SampleRate, cutoff);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i]);
    }

    // Short ramps at the ends of one-shot clips keep the first and last sample from clicking.
    public void Fade(float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(samples.Length, IndexOf(inSeconds));
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= i / (float)fadeIn;
        var fadeOut = Math.Min(samples.Length, IndexOf(outSeconds));
        for (var i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }

    // Repeats of the sound, each `delaySeconds` later and `feedback` times softer; a looping buffer's repeats
    // wrap onto its start like everything else.
    public void Echo(float delaySeconds, float feedback, int repeats = 4)
    {
        var delay = IndexOf(delaySeconds);
        if (delay <= 0)
            return;
        var dry = (float[])samples.Clone();
        var gain = 1f;
        for (var r = 1; r <= repeats; r++)
        {
            gain *= feedback;
            var offset = r * delay;
            for (var i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * gain);
        }
    }

    // Bends everything above the threshold smoothly towards 1, so a few loud drum hits do not decide how
    // loud the whole mix can be normalised.
    public void SoftLimit(float threshold)
    {
        var headroom = 1f - threshold;
        for (var i = 0; i < samples.Length; i++)
        {
            var magnitude = MathF.Abs(samples[i]);
            if (magnitude > threshold)
                samples[i] = MathF.CopySign(threshold + headroom * MathF.Tanh((magnitude - threshold) / headroom), samples[i]);
        }
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    public float Rms()
    {
        double sum = 0;
        foreach (var s in samples)
            sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public void Normalize(float peak)
    {
        var current = Peak();
        if (current > 0f)
            Scale(peak / current);
    }

    public AudioClip ToClip(string name) => new(name, ToArray(), SampleRate);

    public float[] ToArray() => (float[])samples.Clone();

    // For a finished sound: the clip takes the samples over instead of a copy of them (a copy was a second
    // whole-length array per sound at every start), and the buffer is left empty.
    public AudioClip IntoClip(string name) => new(name, TakeSamples(), SampleRate);

    public float[] TakeSamples()
    {
        var taken = samples;
        samples = [];
        Loops = false;
        return taken;
    }

    int Wrap(int index)
    {
        var wrapped = index % samples.Length;
        return wrapped < 0 ? wrapped + samples.Length : wrapped;
    }
}
